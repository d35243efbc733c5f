/*
 * Tests the main screen: its tab bar, header, level-rise popup, red badges and the lessons that
 * start there. Tests sign a player in at a chosen level, change stock or send requests, and read
 * the outcome from widgets or from badge counts addressed by dotted paths. AssertShown is the
 * common check that page and tab bar agree. The lesson tests instead boot from an overlay folder
 * holding a small guide table, which must be written before the boot.
 */
using Holtane.Game.Tests.Tutorial;

namespace Holtane.Game.Tests.Screens;

public sealed class MainScreenTests
{
    private const int Sword = 10101, Staff = 10102, WeaponBlank = 10199;

    [Fact]
    public void EachTabShowsItsOwnPageAloneUnderTheBars()
    {
        using var player = Player.SignedIn(passedLevels: 5);
        AssertShown<MainPanel_BattlePanel>(player, "FightToggle");
        AssertShown<GiftPanel>(player.Tap("GiftToggle"), "GiftToggle");
        AssertShown<EquipmentPanel>(player.Tap("WeaponToggle"), "WeaponToggle");
        AssertShown<ForgePanel>(player.Tap("ForgeToggle"), "ForgeToggle");
        AssertShown<ShopPanel>(player.Tap("CoinBtn"), "ShopToggle");

        // The serial number identifies one opening of the form. If it is unchanged after tapping
        // the tab that is already on, the page was neither closed nor reopened.
        int opening = player.Form<ShopPanel>()!.SerialId;
        Assert.Equal(opening, player.Tap("ShopToggle").Settle().Form<ShopPanel>()!.SerialId);

        // Both switches happen in one run with no settling between them, so the gift page is
        // overtaken while it is still being opened. The last tab chosen must win.
        player.Run(() =>
        {
            Tab(player, "GiftToggle").IsOn = true;
            Tab(player, "FightToggle").IsOn = true;
        });
        AssertShown<MainPanel_BattlePanel>(player, "FightToggle");
    }

    [Fact]
    public void ALockedTabOrAFailedOpeningLeavesTheBarAsItWas()
    {
        using var player = Player.SignedIn(passedLevels: 1);
        // The three taps give the three toasts in order: the forge needs level 2, the coin shop's
        // tab needs level 5, and the last button has no feature behind it yet. None of them may
        // move the bar.
        AssertShown<MainPanel_BattlePanel>(player.Tap("ForgeToggle").Tap("GoldBtn").Tap("MainPanel/ShopBtn"), "FightToggle");
        Assert.Equal(["通过第2关后解锁锻造。", "通过第5关后解锁商店。", "功能暂未开启"], player.Toasts);

        player.Run(() =>
        {
            Tab(player, "GiftToggle").Click();
            // The gift page requested just above is still opening, so its serial is taken to be
            // one above the top form's. Closing it by that number makes the opening fail, and the
            // bar must fall back to the fight tab. This relies on serials rising by one.
            App.UI.CloseUIForm(player.TopForm!.SerialId + 1);
        });
        AssertShown<MainPanel_BattlePanel>(player, "FightToggle");
        AssertShown<GiftPanel>(player.Tap("GiftToggle"), "GiftToggle");
    }

    [Fact]
    public void TheHeaderFollowsTheAccountAndCountsDownToTheNextEnergy()
    {
        using var player = Player.SignedIn().SetCount(EItemName.Coin, 12_400).SetCount(EItemName.Gold, 260);
        Assert.Equal(["60/60", "12.40K", "260"], player.FindAll("Pill/Text").OfType<Label>().Select(label => label.Text));
        Assert.Empty(player.FindAll("EnergyCountdown"));

        // One energy short of 60 starts a ten-minute countdown, which reads 06:00 after four
        // minutes. Seven more overrun it by one minute; with the energy check dropped the label
        // holds at 00:00. After the further wait the energy is full and the countdown disappears.
        Assert.Equal("10:00", player.SetEnergy(59).TextOf("EnergyCountdown/Text"));
        Assert.Equal("06:00", player.PassTime(minutes: 4).TextOf("EnergyCountdown/Text"));
        player.Wire.Drop(Endpoints.CheckEnergy);
        Assert.Equal("00:00", player.PassTime(minutes: 7).TextOf("EnergyCountdown/Text"));
        Assert.Equal("60/60", player.Wait(11).TextOf("StrengthBtn/Pill/Text"));
        Assert.Empty(player.FindAll("EnergyCountdown"));
    }

    [Fact]
    public void ALevelRiseListsEverySkillThatItUnlockedAndNoEarlierOnes()
    {
        using var player = Player.SignedIn();
        // The starting level is excluded and the new one included: going from 2 to 5 lists three
        // skills, and from 5 to 6 only the one that level 6 adds. Going from 6 to 6 opens no
        // panel.
        Assert.Equal(["蜂王浆", "幻影项链", "飞刀功法"], SkillsAfterRise(2, 5));
        Assert.Equal("蜂王浆", player.Tap("LevelUpSkillItem").Settle().FindAll("Bubble/Text").OfType<Label>().First().Text);
        player.Tap("CommonDesPanel/CloseBtn").TakeRewards();
        Assert.Equal(["分身术"], SkillsAfterRise(5, 6));
        Assert.Equal(("6级", "6"), (player.TextOf("Medal/Level"), player.TextOf("HeadBtn/Plate/Level")));
        player.TakeRewards();
        SkillsAfterRise(6, 6);
        Assert.Null(player.Form<LevelUpPanel>());

        // The mirror is updated before the event fires, so handlers that read the level already
        // see the new one, while the event's pair supplies the range of levels gained.
        List<string> SkillsAfterRise(int from, int to)
        {
            player.Mirror.UpdateLevelAndExp(to, 0);
            player.Run(() => App.Event.FireNow(this, OnLevelExpChangeArgs.Create((from, to))));
            return [.. player.Settle().FindAll("LevelUpSkillItem/Text").OfType<Label>().Select(label => label.Text)];
        }
    }

    [Fact]
    public void ForgeAndTalentBadgesFollowTheBag()
    {
        using var player = Player.SignedIn(passedLevels: 2);
        int[] stocks = [0, 1, 9, 10];
        // One to nine forging stones light a single badge, and the tenth lights a second.
        Assert.Equal([0, 1, 1, 2], stocks.Select(stones => player.SetCount(EItemName.DuanZaoShi, stones).Badge("City.Forge")));

        Assert.Equal(0, player.SetCount(EItemName.Coin, 99).Badge("City.Gift"));
        // The badge follows the next talent in line: 99 coins light nothing, 5000 light talent 1,
        // and once that is unlocked the badge moves on to talent 2.
        Assert.Equal((1, 1), (player.SetCount(EItemName.Coin, 5000).Badge("City.Gift"), player.Badge("City.Gift.1")));
        player.Do(client => client.UnlockGift(1, EGiftLine.MainLine, default));
        Assert.Equal((1, 1), (player.Badge("City.Gift"), player.Badge("City.Gift.2")));
        player.Do(client => client.UnlockGift(2, EGiftLine.MainLine, default));
        player.Do(client => client.UnlockGift(3, EGiftLine.MainLine, default));
        Assert.Equal(0, player.Badge("City.Gift")); // The next one wants account level 3.
    }

    [Fact]
    public void SlotBadgesOfferAPieceForAnEmptySlotAndThenAnUpgradeThatIsPossible()
    {
        using var player = Player.SignedIn(passedLevels: 2);
        var sword = player.GiveEquipment(Sword)[0];
        Assert.Equal(1, player.Badge($"City.Weapon.EquipmentItem.{sword.uid}"));
        player.Do(client => client.WearEquipment(sword));
        // The upgrade costs one material and 80 coins, so 79 coins leave the slot dark and 80
        // light it.
        Assert.Equal(0, player.SetCount(EItemName.UpCoin1, 1).SetCount(EItemName.Coin, 79).Badge("City.Weapon"));
        Assert.Equal(1, player.SetCount(EItemName.Coin, 80).Badge($"City.Weapon.EquipmentPosition_{sword.equipmentType}.Upgrad"));

        // At the last level in the upgrade table no stock, however large, may light the badge.
        var slot = player.Mirror.GetEquipmentPositionDataByType(sword.equipmentType);
        slot.level = TDEquipmentUpgradeConfigTable.dataList[^1].eLevel;
        Assert.Equal(0, player.SetCount(EItemName.UpCoin1, 999).SetCount(EItemName.Coin, 99_999).Badge("City.Weapon"));

        (slot.level, slot.equipmentUID) = (1, "4242");
        // The slot now names a piece the player does not own. The refresh must log the error and
        // leave the badge at zero, although level 1 and the ample stock would otherwise permit an
        // upgrade.
        player.ExpectError("更新装备红点错误", () => App.Event.FireNow(this, OnItemChangeArgs.Create()));
        Assert.Equal(0, player.Badge("City.Weapon"));
    }

    /// <summary>
    /// A merge takes a piece and two others. Two swords therefore light nothing, while three light
    /// three badges, since each could be the one kept. Material pieces and quality 601 stay dark
    /// even with three.
    /// </summary>
    [Theory]
    [InlineData(Sword, 101, 2, 0)]
    [InlineData(Sword, 101, 3, 3)]
    [InlineData(WeaponBlank, 101, 3, 0)]
    [InlineData(Sword, 601, 3, 0)]
    public void MergeBadgesNeedEnoughOtherPiecesAndIgnoreMaterialAndTheTopQuality(int piece, int quality, int count, int lit)
    {
        using var player = Player.SignedIn(passedLevels: 2);
        player.GiveEquipment(piece, quality, count);
        Assert.Equal(lit, player.Badge("City.Weapon.HeChengBtn"));
    }

    [Fact]
    public void AWornPieceIsNoMaterialAndAMergePutsOutTheBadgesOfWhatItUsedUp()
    {
        using var player = Player.SignedIn(passedLevels: 2);
        var sword = player.GiveEquipment(Sword)[0];
        var staves = player.GiveEquipment(Staff, count: 2);
        player.Do(client => client.WearEquipment(sword));
        // The worn sword can still be the piece kept, with the two staves as material. Each staff
        // has only one free partner, because the worn sword may not be used up, so a single badge
        // is lit. Taking the sword off raises that to three.
        Assert.Equal((1, 1), (player.Badge("City.Weapon.HeChengBtn"), player.Badge($"City.Weapon.HeChengBtn.{sword.uid}")));
        player.Do(client => client.RemoveEquipment(sword));
        Assert.Equal(3, player.Badge("City.Weapon.HeChengBtn"));
        player.Do(client => client.HeChengEquipment(sword.uid, staves.Select(staff => staff.uid)));
        Assert.Equal(0, player.Badge("City.Weapon.HeChengBtn"));
    }

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(1, new[] { 3001 })]
    [InlineData(2, new[] { 5001 })]
    [InlineData(8, new[] { 5001, 14001 })]
    public void LessonsStartOnceTheirFeatureCanBeUsedAndTheFightTabsWaitTheirTurn(int passedLevels, int[] started)
    {
        using var player = WithOneLineLessons(passedLevels);
        Assert.Equal(started, player.Mirror.GetWaitGuideIDListStr());
        player.SetCount(EItemName.Coin, 100);
        // Lesson 4001 also waits for coins: 100 of them bring it in, but not while no level has
        // been passed.
        Assert.Equal(passedLevels > 0, player.Mirror.GetWaitGuideIDListStr().Contains(4001));
    }

    [Fact]
    public void EachOpeningOfTheFightTabStartsOneOfItsLessons()
    {
        using var player = WithOneLineLessons(passedLevels: 5);
        // Finishing the running lesson and returning to the fight tab starts just one more. The
        // order is 3001, 13001, 12001, not that of the ids, and a fourth visit finds none left.
        foreach (int next in (int[])[3001, 13001, 12001, GuideManager.NoStep])
        {
            player.Run(App.guideMgr.FinishCurrentGuide);
            player.Settle().Tap("GiftToggle").Settle().Tap("FightToggle").Settle();
            Assert.Equal(next, App.guideMgr.curSmallStepID);
        }
    }

    /// <summary>
    /// Sets the account's level through a second client before the player under test signs in, so
    /// that sign-in already sees it. The level sent is one above those passed: 0 passed means level
    /// 1. The second client is disposed only after the sign-in returns.
    /// </summary>
    private static Player WithOneLineLessons(int passedLevels)
    {
        string overlay = $"{AppContext.BaseDirectory}/HomeLessons";
        // The third column is the id divided by 1000 as a whole number, so 12001 gives 12, while
        // 4001 and 4002 share 4.
        var rows = ((int[])[3001, 4001, 4002, 5001, 12001, 13001, 14001])
            .Select(id => $"{id}|0|{id / 1000}|{(id == 4001 ? 1 : 2)}||0|1|师父|来。||||0|0|");
        var table = new FileInfo($"{overlay}/{TDGuideConfigTable.metaData.AssetPath}");
        table.Directory!.Create();
        File.WriteAllBytes(table.FullName, GuideFixture.Table(GuideFixture.Columns, string.Join('\n', rows)));
        var player = Player.Booted(overlay: overlay);
        using var earlier = player.SignInElsewhere();
        player.Await(() => earlier.Do(Endpoints.CheatSetLevel, passedLevels + 1));
        return player.SignIn();
    }

    private static MainTab Tab(Player player, string name) => player.FindAll(name).OfType<MainTab>().Single();

    /// <summary>
    /// Settles first, then requires exactly one open tab page of exactly this type and one tab that
    /// is on. The selected tab must be the larger one, and all tabs must stay tappable, which fails
    /// if the page covers the bar.
    /// </summary>
    private static void AssertShown<TPage>(Player player, string toggle) where TPage : TabPage
    {
        player.Settle();
        Assert.IsType<TPage>(Assert.Single(App.UI.OpenForms.OfType<TabPage>()));
        var tabs = player.Form<MainPanel>()!.Node.All<MainTab>().ToList();
        Assert.Equal(toggle, Assert.Single(tabs, tab => tab.IsOn).Name);
        Assert.All(tabs, tab => Assert.Equal(tab.IsOn ? new Vector2(250, 247) : new Vector2(181, 174), tab.Size));
        Assert.All(tabs, tab => Assert.True(Player.CanTap(tab)));
    }
}
