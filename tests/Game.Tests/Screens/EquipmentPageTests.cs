/*
 * Covers the equipment page and its detail dialog: listing and filtering the bag, wearing,
 * upgrading, resetting and taking off pieces. The tests tap through the page and compare toasts,
 * labels and badges with the mirror and the config tables. Later ones cover a reply that arrives
 * after the dialog was reopened, the match between the shown attack and a fight's, and the number
 * of cells used for a large bag.
 */
namespace Holtane.Game.Tests.Screens;

public class EquipmentPageTests : GearTest
{
    private const string WeaponSlot = "Slots/PlayerBallMainEquipment";

    private List<ClientEquipmentData> Listed() => Listed<ClientEquipmentData>(Player.WaitFor<EquipmentPanel>());

    private Player OpenPage() => Player.Tap("WeaponToggle").Settle();

    private Player OpenWornWeapon() => OpenPage().Tap($"{WeaponSlot}/EquipmentItem").Settle();

    [Fact]
    public void ListsWornThenBestPiecesWithoutMaterialAndForgetsItsFilter()
    {
        // A material of high quality would head the list if materials were shown; the empty sign
        // proves that they are left out.
        Give(SwordMaterial, 501);
        OpenPage();
        Assert.True(Shows("Bag/Well/Empty"));

        var (sword, staff, knife, worn) = (Give(Sword), Give(Staff), Give(Knife, 301), Wear(Sword));
        // The worn sword leads despite its low quality, then the better knife. The pieces arrive
        // while the page is open, so the list must also refresh by itself.
        Assert.Equal([worn, knife, staff, sword], Listed());
        Assert.False(Shows("Bag/Well/Empty"));

        Player.Tap("Filter").Tap("Option3");
        Assert.Equal([knife], Listed());

        Player.Tap("ForgeToggle").Settle();
        OpenPage();
        Assert.Equal((4, "全部"), (Listed().Count, ((Dropdown)Widget("Filter")).Caption!.Text));
    }

    [Fact]
    public void APieceIsWornRaisedAndTakenOffForWhatItReallyGave()
    {
        var staff = Give(Staff);
        Player.SetCount(EItemName.Coin, 5000).SetCount(EItemName.UpCoin1, 100);
        OpenPage();
        Assert.True(HasBadge(Player.CellOf(staff)));

        // The bare captain has 150 attack, so these 30 give the 180 checked below.
        AssertToast("<color=green>队长攻击+30</color>", () => Player.TapCell(staff).Tap("WearBtn").Settle());
        Assert.Null(Player.Form<EquipmentDetailInfoPanel>());
        Assert.Equal(("队长攻击:180", "zhugun"), (TextOf("CaptainAttack"), ((Figure)Widget("Captain")).Skin));
        Assert.True(IsEffectPlaying(Player.Form<EquipmentPanel>()!));
        Assert.Equal((false, true), (HasBadge(Player.CellOf(staff)), HasBadge(Widget(WeaponSlot))));

        // The toast tells the change and not the total: from 35 less 30 comes 5.
        AssertToast("<color=green>队长攻击+5</color>", () => OpenWornWeapon().Tap("UpgradBtn").Settle());
        Assert.Equal(("2级", "队长攻击+35", "2级"), (TextOf("Header/Level"), TextOf("MainAttr"), TextOf($"{WeaponSlot}/Level/Text")));

        // Taking the staff off costs the 30 it brought and the 5 from the upgrade, which leads
        // back to 150.
        AssertToast("<color=red>队长攻击-35</color>", () => Player.Tap("RemoveBtn").Settle());
        Assert.Equal(("队长攻击:150", false), (TextOf("CaptainAttack"), Shows($"{WeaponSlot}/EquipmentItem")));
    }

    [Fact]
    public void CostsTurnRedAndTheBadgeGoesOutWhenShort()
    {
        var cost = TDEquipmentUpgradeConfigTable.Require(1);
        Wear(Sword);
        // The items cover exactly one upgrade, so the one-key button must stop at level 2 and
        // leave none.
        Player.SetCount(EItemName.Coin, 12_400).SetCount(EItemName.UpCoin1, cost.upgradeItemCost);
        OpenWornWeapon();
        Assert.Equal($"{cost.upgradeItemCost}/{cost.upgradeItemCost}", TextOf("ItemCost"));
        Assert.Equal($"12.40K/{cost.upgradeCoinCost}", TextOf("CoinCost"));
        Assert.True(HasBadge(Widget("UpgradBtn")));

        Player.Tap("OneKeyUpgradBtn").Settle();
        Assert.StartsWith("<color=#F17967>0/", TextOf("ItemCost"));
        Assert.False(HasBadge(Widget("UpgradBtn")));

        Player.Tap("UpgradBtn").Settle();
        Assert.EndsWith("不足", Toast);
        Assert.Equal("2级", TextOf("Header/Level"));
    }

    [Fact]
    public void ASlotAtTheHighestLevelSaysSoAndOffersNoUpgrade()
    {
        Wear(Sword);
        Player.SetCount(EItemName.Coin, 9_000_000).SetCount(EItemName.UpCoin1, 9000);
        OpenWornWeapon().Tap("OneKeyUpgradBtn").Settle();

        // The last row of the upgrade table holds the highest level; coins and items were given in
        // plenty to reach it.
        Assert.Equal($"{TDEquipmentUpgradeConfigTable.dataList[^1].eLevel}级", TextOf("Header/Level"));
        Assert.Equal("已达最高等级", TextOf("TopLevel"));
        Assert.False(Shows("UpgradBtn") || Shows("OneKeyUpgradBtn") || Shows("Cost") || HasBadge(Widget(WeaponSlot)));
    }

    [Fact]
    public void TheDialogShowsLockedEffectsAndResetsOnlyAStarredPiece()
    {
        // Only the second piece has stars to lose: its reset goes from 402 back to 401, while the
        // piece at 301 is offered no reset.
        var (plain, starred) = (Give(Sword, 301), Give(Staff, 402));
        OpenPage().TapCell(plain);
        Assert.Equal((2, 3), (Player.FindAll("Unlocked").Count(), Player.FindAll("EquipmentAttrItem/Locked").Count()));
        Assert.False(Shows("ResetBtn"));

        AssertToast("重置成功", () => Player.Tap("Sheet/CloseBtn").TapCell(starred).Tap("ResetBtn").Settle());
        Assert.Equal(401, starred.equipmentQuality);
        Assert.Null(Player.Form<EquipmentDetailInfoPanel>());
    }

    [Fact]
    public void ASlowRequestIsSentOnceAndItsReplyLeavesTheNextOpeningAlone()
    {
        var (sword, knife) = (Give(Sword), Give(Knife));
        OpenPage().TapCell(sword);
        var release = Player.Wire.Hold(Endpoints.WearEquipment);
        var dialog = Player.Form<EquipmentDetailInfoPanel>()!;
        // The second press calls the button's handler directly, so the request count tests the
        // dialog's own guard against a double press.
        Player.Tap("WearBtn").Run(((Button)Widget("WearBtn")).Click);
        Player.Run(() => dialog.CloseSelf());
        // The same dialog is now open for the knife while the sword's reply is still held back.
        Player.Open<EquipmentDetailInfoPanel>(Path.UIForm_EquipmentDetailinfoPanel, knife);

        release();
        Player.Settle();
        Assert.Single(Player.Wire.To(Endpoints.WearEquipment));
        // A successful wear closes the dialog, but this reply belongs to the earlier opening and
        // must not close the new one.
        Assert.True(dialog.Available);

        Player.Tap("WearBtn").Settle();
        Assert.True(Player.Mirror.IsWearEquipment(knife.uid));
    }

    [Fact]
    public void TheAttackShownIsTheAttackThatAFightStartsWith()
    {
        // Gear, a rune, two talents and slot upgrades are combined, so a source counted by only
        // one side would make the page and the fight differ.
        Player.SetCount(EItemName.Coin, 50_000).SetCount(EItemName.UpCoin1, 20);
        Wear(Sword, 502);
        var knife = Wear(Knife, 301);
        Player.WearRunes((ERuneSkillName)101);
        Player.Do(client => client.UnlockGift(1, EGiftLine.MainLine, default));
        Player.Do(client => client.UnlockGift(2, EGiftLine.MainLine, default));
        OpenWornWeapon().Tap("OneKeyUpgradBtn").Settle().Tap("Sheet/CloseBtn");
        // Read before the fight starts, because the page can no longer be read there.
        var shown = (TextOf("CaptainAttack"), TextOf("GuardAttack"));

        var fight = Player.StartFight(Wave.Of((Wave.Boar, 5, 3))).Fight;
        Assert.Equal(($"队长攻击:{fight.playerBallAttrData.attack.Value}", $"卫兵攻击:{fight.minionBallAttrData.attack.Value}"), shown);

        // Beside the knife: 50 bare, 4 for a talent, 10 for the rune.
        Assert.Equal($"卫兵攻击:{64 + GameUtils.GetEquipmentTotalAttack(knife)}", shown.Item2);
    }

    [Fact]
    public void TwoThousandPiecesNeedNoMoreCellsThanFitTheView()
    {
        for (int i = 1; i <= 2000; i++)
            Player.Mirror.AddSingleEquipmentData($"{i}", i == 1 ? Sword : Staff, 101);
        OpenPage();
        var list = (ScrollView)Widget("Bag/List");
        list.JumpTo(list.MaxOffset);
        Player.Step();

        Assert.Equal("1", Listed()[^1].uid);
        // The bounds fit a view's worth of cells that are reused while scrolling; one cell for
        // each piece would give 2000.
        Assert.InRange(list.Content.Children.Count, 15, 30);
    }
}
