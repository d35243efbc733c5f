/*
 * Checks when the panel with the skill choices opens. Offers listens for opened forms and notes a
 * counter from the fight each time it is that panel: the count of rounds for levels, the count of
 * waves for the tower. The target stands in column 3, where a straight launch hits it.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class OfferTimingTests
{
    private static readonly Wave m_target = Wave.Of((Wave.Boar, 1, 3)).AsTargets();

    [Theory]
    [InlineData(0, false, new[] { 2, 5 })]
    [InlineData(3, false, new[] { 0, 3, 6 })]
    [InlineData(3, true, new[] { 1, 3, 6 })]
    public void OffersComeEveryThirdRoundInWhichSomethingWasHurt(int roundsEarlier, bool withStory, int[] expected)
    {
        using var player = Player.SignedIn(withStories: withStory);
        // Listening starts before the fight is entered, because the first offer can come at count
        // 0, before the first turn.
        var offers = Offers(player, () => player.Fight.currentRoundCountWithouLimitMoveRound);
        player.EnterFight(waves: [player.AddWave(m_target.ToJson(), m_target.Level)])
            .Fight.AddAttrValue(EAttrName.FirstChoiceSkillInAdvanceRound, roundsEarlier);
        player.WaitForTurn();

        // The target is hidden in every second round, so only six of the twelve rounds hurt
        // something and count. The offers therefore lie three counted rounds apart, not three
        // played ones; a story moves an offer at 0 to 1.
        for (int round = 0; round < 6; round++)
        {
            player.PlayRound(0).Bricks[0].OnStealth(true);
            player.PlayRound(0).Bricks[0].OnStealth(false);
        }

        Assert.Equal(expected, offers());
    }

    [Fact]
    public void TheTowerOffersOnceOnEachFloor()
    {
        using var player = Player.SignedIn();
        var offers = Offers(player, () => player.Fight.currentWaveCount);

        player.StartFight(EFightType.ClimbTower, m_target, m_target).PlayRound(0).PlayRound(0).ClearWave().WaitForTurn().PlayRound(0);

        Assert.Equal([0, 1], offers());
    }

    private static Func<IEnumerable<int>> Offers(Player player, Func<int> when)
    {
        // Other forms give null, which OfType drops. The result is a delegate over the growing
        // list, so each call sees all the offers so far.
        var forms = player.Overhear((OpenUIFormSuccessEventArgs form) =>
            form.AssetName == Path.UIForm_ChoiceSkillPanel ? when() : (int?)null);
        return forms.OfType<int>;
    }
}
