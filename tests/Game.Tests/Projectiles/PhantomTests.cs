/*
 * Checks the phantoms that trail the player ball and repeat its hits some logic steps later.
 * LaunchUntilTheHit stops right after the step in which the ball first deals damage, so the steps
 * counted afterwards start from that hit. DoesStepReplay advances the fight by one logic step and
 * tells from the skill's total damage whether a phantom struck.
 */
namespace Holtane.Game.Tests.Projectiles;

public class PhantomTests : ProjectileTest
{
    private float Replayed => Player.DamageBy(ESkillName.SkillHuanYingXiangLian);

    [Theory]
    [InlineData(1, false, new[] { 5 })]
    [InlineData(5, false, new[] { 5, 11, 17 })]
    [InlineData(3, true, new[] { 5, 11 })]
    public void EachPhantomRepeatsAHitOnceSomeStepsLaterEvenTheLastOfARun(int level, bool isLastHit, int[] steps)
    {
        Begin((6, 3));
        Learn<SkillHuanYingXiangLian>(level);
        if (isLastHit)
            Captain.attr.maxHitCount = 1;
        LaunchUntilTheHit();

        // Phantoms follow 6 steps apart, so three of them strike at 5, 11 and 17. Running on to 35
        // shows that none strikes twice.
        Assert.Equal(steps, Enumerable.Range(1, 35).Where(_ => DoesStepReplay()));
    }

    [Fact]
    public void APauseNeitherRecordsNorReplaysAndANewRoundForgets()
    {
        Begin((6, 3));
        var skill = Learn<SkillHuanYingXiangLian>(3);
        LaunchUntilTheHit();
        Player.Run(Fight.OnGamePause);
        Player.Wait(1);
        Assert.Equal(0, Replayed);

        Player.Run(Fight.OnGameResume);
        // The pause must not use up steps: the first replay still comes at 5. The second is due at
        // 11, after the 8 steps counted here, and the new round has to drop it.
        Assert.Equal([5], Enumerable.Range(1, 8).Where(_ => DoesStepReplay()));
        NewRounds();
        Player.Wait(0.5f);
        // The total equals a single replay, which proves that the second phantom's hit was
        // forgotten.
        Assert.Equal(Captain.attack * skill.GetValue() * 1.4f, Replayed, 0.01f);
    }

    [Fact]
    public void PhantomsAreSeenBehindThePlayerBallOnlyWhileItFlies()
    {
        Begin((9, 0));
        Learn<SkillHuanYingXiangLian>(3);
        var phantoms = Flying<EntityBallPhantom>();
        Assert.Equal([false, false], phantoms.Select(phantom => phantom.Node.Active));

        Player.Launch(0).Wait(0.5f);
        Assert.Equal([true, true], phantoms.Select(phantom => phantom.Node.Active));
        Assert.Equal(6 * DataBall.Speed / 60, phantoms[0].Node.Position.Y - phantoms[1].Node.Position.Y, 0.001f);
        Player.WaitForTurn();
        Assert.Equal([false, false], phantoms.Select(phantom => phantom.Node.Active));
    }

    private void LaunchUntilTheHit()
    {
        Player.Launch(Player.AngleTo(Player.Bricks[0].posWS));
        for (int step = 0; step < 60 && Player.DamageBy(ESkillName.PlayerNormalAttack) == 0; step++)
            Assert.False(DoesStepReplay());
    }

    private bool DoesStepReplay()
    {
        float before = Replayed;
        Player.Run(() => Fight.OnLogicUpdate(LogicClock.fpLockedTimeStep));
        return Replayed > before;
    }
}
