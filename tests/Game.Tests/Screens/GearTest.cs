/*
 * Shared setup and helpers for tests of equipment and rune screens. The base class signs a player
 * in with ten levels passed. Subclasses hand out pieces or runes, act on the screen, then read
 * back list cells, toasts and particle effects. Gifts go through the player's server-backed
 * helpers, and the returned objects are the ones that list cells are compared with.
 */
using Holtane.Game.Tests.Tutorial;

namespace Holtane.Game.Tests.Screens;

/// <summary>A player with equipment, runes and the first two rune slots unlocked.</summary>
public abstract class GearTest() : ScreenTest(passedLevels: 10)
{
    protected const int Sword = 10101, Staff = 10102, SwordMaterial = 10199, Knife = 10401;

    protected string Toast => Player.Toasts[^1];

    protected static List<TData> Listed<TData>(UIFormLogic form) where TData : class =>
        [.. Player.CellsOf<TData>(form).Select(cell => cell.m_data!)];

    protected Widget Widget(string path) => Player.FindAll(path).Single();

    protected static bool IsEffectPlaying(UIFormLogic form) => form.Node.All<Particles>().Any(effect => effect.IsPlaying);

    /// <summary>
    /// Clears earlier toasts first, so the action must raise exactly this one; none, or a second
    /// one, fails.
    /// </summary>
    protected void AssertToast(string expected, Action action)
    {
        Player.Toasts.Clear();
        action();
        Assert.Equal([expected], Player.Toasts);
    }

    protected ClientEquipmentData Give(int equipmentID, int quality = 101) => Player.GiveEquipment(equipmentID, quality)[0];

    protected ClientEquipmentData Wear(int equipmentID, int quality = 101)
    {
        var piece = Give(equipmentID, quality);
        Player.Do(client => client.WearEquipment(piece));
        return piece;
    }

    /// <summary>One rune of each of these qualities, in the order given.</summary>
    protected List<ClientRuneData> GiveRunes(params int[] qualities)
    {
        // ToList finishes all the grants before the first lookup, so the runes returned come from
        // the mirror as it stands after the last grant.
        var uids = qualities.Select(quality => Player.GiveRunes(runeID: 101, quality)[0].uid).ToList();
        return [.. uids.Select(uid => Player.Mirror.GetRuneDataByUID(uid)!)];
    }

    /// <summary>Starts a lesson that never ends and leaves the screen free.</summary>
    protected void StartLesson(int bigStep)
    {
        TDGuideConfigTable.Reload(GuideFixture.Table(GuideFixture.Columns, $"1|0|{bigStep}|2||1|2|||||Nowhere|0|0|"));
        Player.Mirror.GetGuideData().alreadyGuideIDList.Clear();
        Player.Run(() => App.guideMgr.StartGuide(1));
        Player.Settle();
    }
}
