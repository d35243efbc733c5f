using System.CommandLine;
using System.Diagnostics;
using System.IO;
using Holtane.Server.Harness;

namespace Holtane.Soak;

/// <summary>
/// Kills the whole game, embedded server and all, while it counts upwards in its preferences and in its coins. Every number
/// that it has announced must be in both when it starts again.
/// </summary>
internal static class GameKills
{
    private const string VictimCommand = "count";
    private const string CountKey = "count";
    private const int LongestLifeMs = 400, LongestStartMs = 2500;

    public static Command Create(Option<int> seed)
    {
        var count = new Option<int>("--count") { Description = "How many kills", DefaultValueFactory = _ => 100 };
        var command = new Command("game-kills", "Kill the whole game at random moments and check its save and preferences") { count };
        command.SetAction(given => Run(given.GetValue(count), new Chance(given.GetValue(seed))));
        return command;
    }

    public static Command CreateVictim()
    {
        var folder = new Argument<string>("folder");
        var announced = new Argument<int>("announced");
        var command = new Command(VictimCommand) { folder, announced };
        command.Hidden = true;
        command.SetAction(given => CountUntilKilled(given.GetRequiredValue(folder), given.GetValue(announced)));
        return command;
    }

    private static void Run(int kills, Chance chance)
    {
        using var folder = new ScratchFolder();
        int announced = 0;
        // One kill in four strikes while the game starts. The extra life at the end checks what the last kill left.
        for (int life = 0; life <= kills; life++)
            announced = Live(folder.Path, announced, isKilledEarly: life < kills && life % 4 == 0, chance);
        Console.WriteLine($"{kills} kills: the save and the preferences opened every time, and held all {announced} changes.");
    }

    /// <summary>Answers with the last number that the game announced.</summary>
    private static int Live(string folder, int announced, bool isKilledEarly, Chance chance)
    {
        string[] arguments = [typeof(GameKills).Assembly.Location, VictimCommand, folder, announced.AsKey()];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        string? firstLine = isKilledEarly ? null : game.StandardOutput.ReadLine();
        var rest = game.StandardOutput.ReadToEndAsync();
        if (game.WaitForExit(chance.Range(0, isKilledEarly ? LongestStartMs : LongestLifeMs)))
            throw new InvalidDataException("The game ended by itself.");
        game.Kill();
        game.WaitForExit();
        return $"{announced}\n{firstLine}\n{rest.Result}".Split('\n').Max(Cell.ToInt);
    }

    private static void CountUntilKilled(string folder, int announced)
    {
        using var player = new Player(dataFolder: folder).Boot();
        if (Device.Preferences.DamagedCopy is not null)
            throw new InvalidDataException("The preferences were damaged.");
        player.SignIn();
        var (remembered, coins) = (Device.Preferences.GetInt(CountKey), player.Count(EItemName.Coin));
        if (remembered < announced || coins < announced)
            throw new InvalidDataException($"After {announced} changes the preferences hold {remembered} and the save {coins}.");

        for (int count = announced + 1; ; count++)
        {
            Device.Preferences.SetInt(CountKey, count);
            player.SetCount(EItemName.Coin, count);
            Console.WriteLine(count.AsKey());
        }
    }
}
