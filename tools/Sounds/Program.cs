// Synthesises all of the game's music and effects. Needs the "lame" encoder on the PATH.
//   dotnet run --project tools/Sounds -- Assets/Game/Audio
using System.ComponentModel;
using Holtane.Sounds;

if (args is not [var folder])
{
    Console.Error.WriteLine("Usage: Sounds OUTPUT_FOLDER");
    return 2;
}

try
{
    Directory.CreateDirectory(folder);
    Mp3.WriteLoop(folder, "bgm_main1", MainTheme.Compose());
    Mp3.WriteLoop(folder, "bgm_battle2", BattleTheme.Compose());
    foreach (var effect in Effects.All())
        Mp3.Write(folder, effect.Name, effect.Render());
    return 0;
}
catch (Exception error) when (error is Win32Exception or IOException)
{
    Console.Error.WriteLine($"Could not encode the sounds (is lame installed?): {error.Message}");
    return 1;
}
