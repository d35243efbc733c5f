namespace Holtane.Game.Screens;

/// <summary>The order of runes: worn ones, then the others from the best down.</summary>
public sealed class RuneSort : BagOrder<ClientRuneData, (bool, int, int)>
{
    protected override (bool, int, int) KeyOf(ClientRuneData rune) =>
        App.saveSystem.IsWearRune(rune.uid) ? (false, 0, 0) : (true, -rune.runeQuality, -rune.runeID);
}
