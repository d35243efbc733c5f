/*
 * Tests the rune page: putting runes into slots, taking them off, locking them and the badge that
 * leads to reforging. Runes are granted first, then OpenPage shows the page and cells are tapped
 * by their rune data. Results are read from the slots, the list order, the toasts and the badges.
 * The base class's player starts with two of the slots open.
 */
namespace Holtane.Game.Tests.Screens;

public class RunePageTests : GearTest
{
    private RunePanel Page => Player.WaitFor<RunePanel>();

    private Player OpenPage() => Player.Tap("RuneBtn").Settle();

    [Fact]
    public void RunesFillTheOpenSlotsAndComeOffAgain()
    {
        var runes = GiveRunes(101, 102, 103);
        OpenPage();
        // Runes are listed best quality first, the reverse of the order given. A worn rune then
        // moves to the front even though its quality is the lowest.
        Assert.Equal([runes[2], runes[1], runes[0]], Listed<ClientRuneData>(Page));
        Assert.True(HasBadge(Player.CellOf(runes[1])));

        AssertToast("<color=green>队长攻击+18</color> <color=green>卫兵攻击+10</color>",
            () => Player.TapCell(runes[0]).Tap("WearBtn").Settle());
        Assert.Equal(("队长攻击:168", "卫兵攻击:60"), (TextOf("Attack/Plate/CaptainAttack"), TextOf("Attack/Plate/GuardAttack")));
        Assert.Equal(runes[0], Listed<ClientRuneData>(Page)[0]);

        Player.TapCell(runes[2]).Tap("WearBtn").Settle();
        Assert.Equal(Widget("Slot2").WorldPosition, Page.Node.All<Particles>().First().WorldPosition);
        // With both open slots filled, the spare rune loses its badge, and trying to wear it only
        // raises the toast.
        Assert.False(HasBadge(Player.CellOf(runes[1])));
        AssertToast("没有空闲的符石槽位了。", () => Player.TapCell(runes[1]).Tap("WearBtn").Tap("Sheet/CloseBtn").Wait(1));

        AssertToast("<color=red>队长攻击-18</color> <color=red>卫兵攻击-10</color>", () => Player.Tap("Slot1").Tap("RemoveBtn").Settle());
        Assert.Equal((false, true, false), (Shows("Slot1/Held"), Shows("Slot2/Held"), IsEffectPlaying(Page)));
    }

    [Fact]
    public void ALockedSlotTellsItsLevelUntilThatIsPassed()
    {
        OpenPage();
        Assert.True(Shows("Bag/Well/Empty"));
        // Slot 2 is open and empty, so tapping it raises nothing; the single toast comes from slot
        // 3.
        AssertToast("通过第13关后解锁该槽位。", () => Player.Tap("Slot2").Tap("Slot3"));

        Player.Tap("Bar/CloseBtn").PassLevels(13);
        OpenPage();
        Assert.Equal((false, true), (Shows("Slot3/Locked"), Shows("Slot4/Locked")));
    }

    [Fact]
    public void LockingLeavesTheDialogOpenAndMarksTheCell()
    {
        var rune = GiveRunes(101)[0];
        AssertToast("符石已锁定。", () => OpenPage().TapCell(rune).Tap("LockBtn").Settle());
        Assert.True(Shows(Player.CellOf(rune), "Locked"));

        AssertToast("符石已解除锁定。", () => Player.Tap("UnlockBtn").Settle());
        Assert.False(Shows(Player.CellOf(rune), "Locked"));
    }

    [Fact]
    public void ARuneMarkedWornThatNoSlotHoldsCanBePutInOne()
    {
        var stray = GiveRunes(101)[0];
        // Sets the flag on the client's copy alone, so no slot refers to the rune. The dialog must
        // go by the slots and offer to wear it, not to remove it.
        stray.wear = true;
        OpenPage().TapCell(stray);
        Assert.False(Shows("RemoveBtn"));

        Player.Tap("WearBtn").Settle();
        Assert.True(Shows("Slot1/Held"));
    }

    [Fact]
    public void TheReforgeBadgeComesBackFromEveryVisitToTheReforgeForm()
    {
        Player.WearRunes([.. TDRuneConfigTable.dataList.Take(5).Select(rune => (ERuneSkillName)rune.runeId)]);
        // Three runes of 101 beside a better 102 give something to reforge. Two visits show that
        // opening and closing the form does not put the badge out for good.
        GiveRunes(101, 101, 101, 102);
        OpenPage();
        for (int visit = 0; visit < 2; visit++)
        {
            Player.Tap("ReforgeBtn").Tap("InfoBtn").Tap("Sheet/CloseBtn");
            Assert.True(HasBadge(Widget("AutoReforgeBtn")));

            Player.Tap("RuneReforgePanel/Bar/CloseBtn");
            Assert.True(HasBadge(Widget("ReforgeBtn")));
        }
    }
}
