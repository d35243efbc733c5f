namespace Holtane.Game.Screens;

/// <summary>The reforge list's order: free runes, locked, then worn. The tutorial spends the poorest first.</summary>
public sealed class RuneReforgeSort : BagOrder<ClientRuneData, (int, int, int)>
{
    private const int ReforgeGuideID = 19;
    private const int Free = 0, Locked = 1, Worn = 2;

    protected override (int, int, int) KeyOf(ClientRuneData rune)
    {
        if (App.saveSystem.IsWearRune(rune.uid))
            return (Worn, 0, 0);
        int quality = App.guideMgr.IsGuiding(ReforgeGuideID) ? rune.runeQuality : -rune.runeQuality;
        return (rune.is_lock ? Locked : Free, quality, -rune.runeID);
    }
}
