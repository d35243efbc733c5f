/*
 * Checks that a fight runs in fixed logic steps that do not depend on the frames that drive them.
 * LogicClock turns frame time and game speed into a number of steps, whole fights are compared at
 * different frame rates through the summary that Play returns, and single steps are measured for
 * memory they allocate.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class ClockTests
{
    [Fact]
    public void TheClockCapsAFrameCarriesTheRestAndDropsAHitch()
    {
        var clock = new LogicClock();
        float[] frames = [0.201f, 1.2f, 0, 0];

        // At speed 1.5 the first frame is worth 0.201 * 1.5 * 60, about 18 steps. Nine run at once
        // and nine are carried over. The frame of 1.2 seconds adds nothing and runs nothing, and
        // the carried nine come out in the frame after it.
        Assert.Equal([9, 0, 9, 0], frames.Select(frame => clock.Advance(frame, 1.5f)));
        Assert.Equal(90, Enumerable.Range(0, 60).Sum(_ => clock.Advance(1f / 60, 1.5f)));
    }

    [Fact]
    public void TheSameSeedAndAimGiveTheSameFightAtAnyFrameRateWithOrWithoutEffects()
    {
        string fight = Play(seed: 5, framesPerSecond: 60, withEffects: true);

        Assert.Equal(fight, Play(seed: 5, framesPerSecond: 23, withEffects: false));
        // Another seed must change the summary; otherwise the equality above would prove nothing.
        Assert.NotEqual(fight, Play(seed: 6, framesPerSecond: 60, withEffects: true));
    }

    [Fact]
    public void AStepInWhichNothingIsHitAllocatesNothing()
    {
        // One full round is played first, so that allocations made on first use fall before the
        // measuring.
        using var player = Player.InFight(Wave.Rows(Wave.Boar, 8, 9, 10, 11).AsTargets()).PlayRound(60).Launch(60);
        var walls = player.Overhear((OnBallHitWallArgs _) => 0);
        var bricks = player.Overhear((OnBeforeHitBricksArgs _) => 0);
        var returns = player.Overhear((OnDataBallBackToStartPosArgs _) => 0);
        List<long> quietSteps = [];

        for (int step = 0; step < 150; step++)
        {
            // The three lists only grow, so an unchanged sum means that no ball hit a wall or a
            // brick or came back during the step. Steps with such an event are left out, since
            // noting it can itself allocate.
            long events = walls.Count + bricks.Count + returns.Count;
            long before = GC.GetAllocatedBytesForCurrentThread();
            player.Fight.OnLogicUpdate(LogicClock.fpLockedTimeStep);
            long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            if (events == walls.Count + bricks.Count + returns.Count)
                quietSteps.Add(allocated);
        }

        // Guards against an empty result: without enough quiet steps, a sum of zero would say
        // nothing.
        Assert.True(quietSteps.Count > 100);
        Assert.Equal(0, quietSteps.Sum());
    }

    private static string Play(int seed, int framesPerSecond, bool withEffects)
    {
        using var player = Player.SignedIn(seed);
        (player.FrameTime, GameSetting.isEffectOpen) = (1f / framesPerSecond, withEffects);

        // No skills are taken: their projectiles move by frames.
        var fight = player.StartLevel(2).Fight;
        // Every round uses the same default aim, so seed, frame rate and effects are all that
        // differ between two calls.
        while (fight.State != EFightGameState.Result)
            player.PlayRound();
        var damage = string.Join(' ', fight.damageDataManager.GetAllSkillDamageList());
        return $"{fight.currentRoundCount} {fight.homeData.hp} {fight.resultData.dropCoinCount} {damage}";
    }
}
