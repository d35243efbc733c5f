/*
 * Compares the aiming line with the flight that follows, checks which drags launch nothing, and
 * sweeps the launch angles in search of a ball that escapes. The first two work through the
 * player's input. The sweep drives the ball's state machine directly, step by step, which makes
 * well over a thousand flights affordable and lets it check the position after every step.
 */
namespace Holtane.Game.Tests.Fight;

public sealed class AimTests
{
    /// <summary>
    /// The remainder spreads bricks unevenly over 12 rows of 8 columns; row 0, for instance, gets
    /// columns 0, 5 and 7.
    /// </summary>
    private static readonly Wave m_scattered = new Wave(
        [.. from row in Enumerable.Range(0, 12) from col in Enumerable.Range(0, 8) where (row * 5 + col * 3) % 7 < 2
            select (Wave.Boar, row, col)]).AsTargets();

    private static EntityLine Line => App.Entity.Shown.OfType<EntityLine>().Single();

    /// <summary>
    /// Angles beyond 74 degrees to either side are held at 74, in the line as well as in the
    /// launch.
    /// </summary>
    [Theory]
    [InlineData(10, 10)]
    [InlineData(-33, -33)]
    [InlineData(80, 74)]
    [InlineData(-77, -74)]
    public void TheFirstBallGoesWhereTheLineShows(float aimed, float launched)
    {
        using var player = Player.InFight(m_scattered).Aim(aimed);
        // The line's values are copied before the launch, because it is no longer live afterwards.
        var (length, turn, onward) = (Line.Approach.Length, Line.Rebound.Position, Line.Rebound.Right);
        var ball = player.Fight.PlayerBall;
        Assert.Equal(launched, Vector2.UnitY.SignedAngleTo(Line.Approach.Right), 0.01f);

        player.Launch(aimed);
        Assert.Equal(launched, Vector2.UnitY.SignedAngleTo(ball.moveDir), 0.01f);
        var first = ball.moveDir;
        // The first change of direction marks the first rebound, the point the line has predicted.
        player.WaitUntil(() => Vector2.Distance(ball.moveDir, first) > 0.01f);

        Assert.InRange(Vector2.Distance(turn, ball.position), 0, 0.001f);
        Assert.InRange(Vector2.Distance(onward, ball.moveDir), 0, 0.001f);
        // The line reaches to the surface that is struck, while the ball's position is its centre,
        // so the two lie one radius apart.
        Assert.Equal(DataBall.Radius, Vector2.Distance(player.Fight.playerBallStartPos + first * length, ball.position), 0.001f);
        Assert.False(Line.Approach.IsLive);
    }

    [Fact]
    public void ADragThatIsCancelledOrLeavesTheFieldOrBeganOnAButtonLaunchesNothing()
    {
        using var player = Player.InFight(m_scattered).Aim(0);
        var cancel = player.FindAll("CancelBtn").Single().WorldRect.Center;
        var pause = player.FindAll("PauseBtn").Single().WorldRect.Center;
        var aboveField = new Vector2(540, 1900);

        // The line must vanish as soon as the pointer is above the field, and letting go there
        // must not launch.
        player.Stage.Input.Move(aboveField);
        player.Step();
        Assert.False(Line.Approach.IsLive);
        player.Stage.Input.Release(aboveField);
        player.Wait(0.2f).Drag(Screen.Center, cancel);
        player.Wait(0.2f).Drag(pause, Screen.Center);

        Assert.Equal(EFightGameState.StartDrag, player.Wait(0.2f).Fight.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoLaunchAngleLosesABall(bool isCrowded)
    {
        using var player = Player.InFight(isCrowded ? m_scattered : Wave.Of((Wave.Boar, 8, 0)).AsTargets());
        var (fight, ball) = (player.Fight, player.Fight.PlayerBall);
        var machine = fight.GetBallFSM(ball.PlayerID)!;
        var returns = player.Overhear((OnDataBallBackToStartPosArgs back) => back.dataBall);
        // The field is enlarged by a hundredth in all, so that rounding at a wall does not count
        // as an escape.
        var room = Rect.Around(FightGameManager.Field.Center, FightGameManager.Field.Size + new Vector2(0.01f));
        GameSetting.isEffectOpen = false;
        // Without damage the bricks stay standing, and each angle meets the same board.
        ball.attr.attack.baseValue = 0;

        // Counting in whole tenths avoids accumulated rounding. From -74 to 74 degrees that makes
        // 1481 launches, the number of returns expected at the end; a ball that never came back
        // would keep the inner loop running.
        for (int tenths = -740; tenths <= 740; tenths++)
        {
            // Even tenths fly at the raised speed and odd ones at the normal speed, so both step
            // lengths are covered in one sweep.
            fight.isAddSpeedUp = tenths % 2 == 0;
            ball.moveDir = Vector2.UnitY.Rotated(tenths / 10f);
            player.Run(machine.OnStartMove);
            while (machine.GetCurrentState().ballState != EBallState.Wait)
            {
                machine.OnLogicUpdate(LogicClock.fpLockedTimeStep);
                if (!room.Contains(ball.position))
                    Assert.Fail($"At {tenths / 10f} degrees the ball reached {ball.position}.");
            }
        }

        Assert.Equal(1481, returns.Count);
    }
}
