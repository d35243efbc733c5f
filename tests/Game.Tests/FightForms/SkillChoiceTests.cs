/*
 * Checks the form that offers skill cards: how many picks it grants, what a refresh costs and when
 * it is allowed, and how a card marks extra levels, recommended skills and worn runes. Two tests
 * reach the form through play; the others open it with Offer. Where a test needs a certain skill,
 * it either overwrites a card with SetData or reopens the form until the draw contains it.
 */
namespace Holtane.Game.Tests.FightForms;

public class SkillChoiceTests : FightFormTest
{
    /// <summary>
    /// Looked up again on every use, so it reflects the cards after a refresh.
    /// </summary>
    private SkillItem[] Cards => Shown<SkillItem>();

    [Fact]
    public void AMainLevelOffersThreeCardsAndOnePick()
    {
        Player.StartFight(Targets).PlayRound().Launch().WaitFor<ChoiceSkillPanel>();

        Assert.Equal(3, Cards.DistinctBy(card => card.skillID).Count());
        Assert.False(IsShown("RemainChoiceCount"));

        Player.Tap("SkillItem").WaitUntilClosed<ChoiceSkillPanel>(seconds: 0.1f);
        Assert.Equal(EFightGameState.StartDrag, Fight.State);
    }

    [Fact]
    public void TheRewardFightCountsDownFivePicksAndIgnoresHastyTaps()
    {
        Player.EnterFight(EFightType.RewardFight).WaitFor<ChoiceSkillPanel>();

        // Counts 5, 4, 3, 2. The fifth pick stands after the loop because it closes the form.
        for (int left = 5; left > 1; left--)
        {
            Assert.Equal($"还可选<color=#9399E7>{left}</color>次技能", TextOf("RemainChoiceCount"));
            // The taps 0.25 seconds after a pick come too early and must do nothing; otherwise the
            // counter would drop by two or a refresh would be sent. The further 0.3 seconds make
            // the next pick count.
            Player.Tap("SkillItem").Wait(0.25f).Tap("SkillItem").Tap("RefreshSkillBtn").Wait(0.3f);
        }
        Assert.Empty(Player.Wire.To(Endpoints.RefreshSkill));

        Player.Tap("SkillItem").WaitUntilClosed<ChoiceSkillPanel>(seconds: 0.1f);
    }

    [Fact]
    public void ARunningRefreshIsNeitherPaidTwiceNorWastedOnAPick()
    {
        Player.SetCount(EItemName.Gold, 100).StartFight(Targets);
        Offer();
        var answer = Player.Wire.Hold(Endpoints.RefreshSkill);

        // While the refresh is unanswered, neither the second tap on it nor the pick may take
        // effect.
        Player.Tap("RefreshSkillBtn").Tap("RefreshSkillBtn").Tap("SkillItem");
        answer();
        Player.Settle();

        Assert.Single(Player.Wire.To(Endpoints.RefreshSkill));
        // The gold stays at 100 because the first refresh is free.
        Assert.Equal((1, 100), (Fight.alreadyRefreshSkillCount, Player.Count(EItemName.Gold)));
        Assert.NotNull(Player.Form<ChoiceSkillPanel>());
    }

    [Fact]
    public void RefreshingIsFreeAtFirstOncePerRoundAndLimitedInAFight()
    {
        Player.SetCount(EItemName.Gold, 100).StartFight(Targets);
        // Each entry is the button's text at the start of an offer: refreshes left out of 3, then
        // the price.
        string[][] faces = [["刷新（3/3）", "免费"], ["刷新（2/3）", "x10"], ["刷新（1/3）", "x10"]];

        foreach (string[] face in faces)
        {
            Offer();
            // The first request is lost, and the button must keep its face, so a failure uses up
            // neither the free refresh nor gold. The second tap goes through.
            Player.Wire.Drop(Endpoints.RefreshSkill);
            Player.Tap("RefreshSkillBtn").Settle();
            Assert.Equal(face, TextsOf(Player.FindAll("RefreshSkillBtn").Single()));

            var before = Cards.Select(card => card.skillID).ToList();
            Player.Tap("RefreshSkillBtn").Settle();
            Assert.NotEqual(before, Cards.Select(card => card.skillID));
            Assert.False(IsShown("RefreshSkillBtn"));
            Player.Run(() => Player.Form<ChoiceSkillPanel>()!.CloseSelf());
            // A new round is needed because the button disappears after one successful refresh.
            Player.PlayRound();
        }

        Offer();
        Assert.False(IsShown("RefreshSkillBtn"));
        // One free refresh and two at 10 gold leave 80 of 100.
        Assert.Equal(80, Player.Count(EItemName.Gold));
    }

    [Fact]
    public void ALuckyPickShowsItsExtraLevelBeforeTheFormCloses()
    {
        Player.StartFight(Targets);
        var skill = Player.Learn(ESkillName.SkillTiGuDaoFa);
        // Adding 1 to the chance makes the extra level certain, so the test does not depend on
        // luck.
        Fight.homeData.AddSkillUpgradTwoLevelRadio(1);
        var form = Offer();
        Cards[0].SetData((int)ESkillName.SkillTiGuDaoFa, isQiangHuaSkill: false, form);

        Player.Wait(0.1f);
        Assert.False(Cards[0].Node.Find("New")!.Active);
        // Two lit stars are what the card shows before the pick; the skill then ends at level 3,
        // one higher.
        Assert.Equal(2, Cards[0].Node.All<Image>().Count(star => star.Sprite == Content.Sprite(StarManager.LightStarPath)));
        Assert.Single(Shown<SkillNode>());

        Player.Tap(Cards[0].Widget).Wait(0.8f);
        Assert.Equal(3, skill.GetLevel());
        Assert.True(IsShown("QiangHuaStudy"));
        Player.WaitUntilClosed<ChoiceSkillPanel>(seconds: 0.3f);
    }

    [Theory]
    [InlineData(101, false)]
    [InlineData(201, true)]
    public void FineEquipmentRecommendsItsSkill(int quality, bool isRecommended)
    {
        var weapon = TDEquipmentConfigTable.dataList.First(row => row.skillRelated == (int)ESkillName.SkillTiGuDaoFa);
        var piece = Player.PassLevels(2).GiveEquipment(weapon.iD, quality)[0];
        Player.Do(client => client.WearEquipment(piece));
        Player.StartFight(Targets);

        SkillItem? card;
        // Cards are drawn, so the form is closed and offered again until the weapon's skill is
        // among them.
        while ((card = Offer().Node.All<SkillItem>().FirstOrDefault(item => item.skillID == weapon.skillRelated)) is null)
            Player.Run(() => Player.Form<ChoiceSkillPanel>()!.CloseSelf());

        // The two badges exclude each other: quality 201 shows TuiJian, quality 101 leaves New in
        // its place.
        Assert.Equal((isRecommended, !isRecommended), (card.Node.Find("TuiJian")!.Active, card.Node.Find("New")!.Active));
        Assert.False(card.Node.Find("CombineSkillBtn")!.Active);
    }

    [Fact]
    public void ACardsRuneButtonExplainsTheWornRuneWithoutTakingTheSkill()
    {
        var rune = TDRuneConfigTable.Require((int)ERuneSkillName.SkillQiBaoZhen);
        Player.WearRunes(ERuneSkillName.SkillQiBaoZhen).StartFight(Targets);
        var form = Offer();

        // The drawn cards are overwritten with fixed skills. The worn rune concerns the first two
        // and not the third, so the button must appear on exactly those.
        foreach (var (card, skill) in Cards.Zip([ESkillName.SkillBaGuaZhen, ESkillName.SkillQiBaoFu, ESkillName.SkillHeiHuoYao]))
            card.SetData((int)skill, isQiangHuaSkill: false, form);
        Assert.Equal([true, true, false], Cards.Select(card => card.Node.Find("CombineSkillBtn")!.Active));

        Player.Tap("CombineSkillBtn").WaitFor<CommonDesPanel>();
        Assert.Contains(rune.dsc, Player.Texts);
        // A skill count of zero shows that the tap was not taken as a pick of the card beneath the
        // button.
        Assert.Equal(0, Fight.skillManager.GetSkillCount());
    }

    private ChoiceSkillPanel Offer()
    {
        var form = Player.Open<ChoiceSkillPanel>(Path.UIForm_ChoiceSkillPanel, group: UIGroup.FightGame);
        // Gives the form time to come up, since callers tap or read it straight away.
        Player.Wait(0.4f);
        return form;
    }
}
