/*
 * Follows balls through whole flights: the staggered launch, the end of a run, speeding up,
 * piercing, splitting and the return home. Most tests launch straight up at three boars in one
 * column, so hits and damage can be counted by hand, and critical hits are switched off where
 * exact damage matters. Positions are read between steps of the running game, while damage is
 * summed up by its source.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class BallTests
{
    private static readonly Wave m_overhead = Wave.Of((Wave.Boar, 2, 3), (Wave.Boar, 3, 3), (Wave.Boar, 6, 3)).AsTargets();

    [Fact]
    public void BallsLeaveOneAfterAnotherAndComeBackToTheirOwnPlaces()
    {
        using var player = Player.InFight(m_overhead).WithoutCriticalHits().Launch(0);
        var (fight, third) = (player.Fight, player.Fight.GetDataBall("ball_3")!);

        // The third minion is still waiting after 0.35 seconds and is on its way by 0.4, which
        // pins its place in the launch order.
        player.Wait(0.35f);
        Assert.Equal(fight.playerBallStartPos, third.position);
        player.Wait(0.05f);
        Assert.True(third.position.Y > fight.playerBallStartPos.Y);

        player.WaitForTurn();
        Assert.Equal(fight.minionBallStartPos, third.position);
        // The hero hits once for 150, and eight minions hit once each for 50.
        Assert.Equal((150, 8 * 50), (player.DamageBy(ESkillName.PlayerNormalAttack), player.DamageBy(ESkillName.MinionNormalAttack)));
    }

    /// <summary>
    /// With two lives the ball rises three times and hits once each time. With 99 the wall no
    /// longer ends the run; the limit of 24 hits does, and only that shows the popup.
    /// </summary>
    [Theory]
    [InlineData(2, 3, false)]
    [InlineData(99, 24, true)]
    public void ARunEndsAtTheBottomWallOrAtTheLastHit(int lives, int hits, bool showsMax)
    {
        using var player = Player.InFight(m_overhead).WithoutCriticalHits();
        var popups = player.Popups();
        player.Fight.AddAttrValue(EAttrName.PlayerBallCantDeadCount, lives);

        player.PlayRound(0);

        Assert.Equal(hits * 150, player.DamageBy(ESkillName.PlayerNormalAttack));
        Assert.Equal(showsMax, popups.Contains(Path.Img_MaxCountImgPath));
    }

    [Fact]
    public void ALongVolleyDoublesItsSpeedUntilAPause()
    {
        using var player = Player.InFight(m_overhead);
        player.Fight.playerBallAttrData.UpdateCantDeadCount(99);
        // The hit limit is raised as well as the lives, or the volley would end before it lasts
        // long enough to speed up.
        player.Fight.playerBallAttrData.maxHitCount = 999;

        Assert.Equal(0.3f, LongestStep(player.Launch(0).Wait(6.5f)), 0.001f);
        Assert.Equal(0.6f, LongestStep(player.Wait(0.5f)), 0.001f);

        player.Run(player.Fight.OnGamePause);
        Assert.Equal(0, LongestStep(player));
        player.Run(player.Fight.OnGameResume);
        // Resuming goes back to the single speed of 0.3 a step; the doubling does not carry over
        // the pause.
        Assert.Equal(0.3f, LongestStep(player), 0.001f);
    }

    [Fact]
    public void APiercingBallHurtsEachBrickOnceAndThenCoolsDown()
    {
        using var player = Player.InFight(m_overhead).WithoutCriticalHits();
        var (ball, second) = (player.Fight.PlayerBall, player.BrickAt(3, 3));
        ball.UpdateChuanTouCount(1);

        // Waits only for the first rebound, so nothing struck on the way down can blur the count.
        player.Launch(0).WaitUntil(() => ball.moveDir.Y < 0);
        Assert.Equal(150, second.startHP - second.hp);
        // All three bricks have taken 150, yet the hit count stands at 2: damage and counted hits
        // differ while piercing.
        Assert.Equal((3 * 150, 2), (player.DamageBy(ESkillName.PlayerNormalAttack), ball.hitCount));

        // The round after the piercing one ends with it still unavailable, and one more round
        // brings it back.
        Assert.False(player.WaitForTurn().PlayRound(0).Fight.PlayerBall.IsCanChuanTou());
        Assert.True(player.PlayRound(0).Fight.PlayerBall.IsCanChuanTou());
    }

    [Fact]
    public void ASplitBallMakesOneRunWithItsOwnAttributesAndGoes()
    {
        using var player = Player.InFight(m_overhead);
        var fight = player.Fight;

        player.Run(() => fight.AddEnemyChangeDataBallAndCreateEntity(new Vector2(4.2f, 1), Vector2.UnitY, 7, 1, 0.5f, 0));
        // Nine balls exist already, so the new one is the tenth. Its critical chance is the
        // minions' 0.1 plus the 0.5 given here.
        Assert.Equal(0.6f, fight.GetDataBall("EnemyChangeBall_10")!.attr.baoJiRadio, 0.001f);
        player.Wait(0.3f);

        Assert.Equal(7, player.DamageBy(ESkillName.SkillFenShenShu));
        Assert.Equal((9, 9), (fight.GetAllDataBall().Count, App.Entity.Shown.OfType<EntityBall>().Count()));
        // The added chance must stay with the split ball; the attributes the minions share are
        // unchanged.
        Assert.Equal((50, 0.1f), (fight.minionBallAttrData.attack.Value, fight.minionBallAttrData.baoJiRadio));
    }

    [Fact]
    public void ABallThatIsSentBackFliesHomeAndOneThatIsLostIsFetched()
    {
        using var player = Player.InFight(m_overhead).Launch(40).Wait(0.4f);
        var (fight, ball) = (player.Fight, player.Fight.PlayerBall);
        float away = Vector2.Distance(ball.position, fight.playerBallStartPos);

        player.Run(() => fight.GetBallFSM("ball_1")!.OnForceBackToStartPos(isMoveLerp: true));
        // The second ball is put far outside the field, where it could hit nothing that would
        // bring it back.
        fight.GetDataBall("ball_2")!.position = new Vector2(-50, 50);
        player.Step();

        // Being sent back is a flight, not a jump: one step brings the ball 0.3 nearer to its
        // start.
        Assert.Equal(away - 0.3f, Vector2.Distance(ball.position, fight.playerBallStartPos), 0.001f);
        Assert.Equal(fight.minionBallStartPos, player.WaitForTurn().Fight.GetDataBall("ball_2")!.position);
    }

    /// <summary>
    /// A step that contains a rebound covers less distance in a straight line, so the longest of
    /// five is taken as the speed. Measuring also moves the game on by those five steps.
    /// </summary>
    private static float LongestStep(Player player) => Enumerable.Range(0, 5).Max(_ =>
    {
        var from = player.Fight.PlayerBall.position;
        player.Step();
        return Vector2.Distance(from, player.Fight.PlayerBall.position);
    });
}
