/*
 * Checks tweens by playing them on a stage whose time moves only as the tests advance it with
 * Stage.Frame, Step and Run. The tests share one node, added anew to the stage for each test, and
 * read its properties or the trace that callbacks write. Most use linear easing, so that an
 * expected value is simply the elapsed share of the distance.
 */
namespace Holtane.Engine.Tests;

public sealed class TweenTests : StageTest
{
    private readonly Node m_node;

    public TweenTests() => m_node = Root.Add(new Node());

    [Fact]
    public void Every_ease_runs_from_nought_to_one()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            AssertNear(new(0, 1), new(ease.At(0), ease.At(1)));
    }

    [Fact]
    public void A_delayed_tween_starts_from_where_its_node_is_by_then_and_ends_exactly()
    {
        // The start is read when the delay ends, not when the tween is made. After 0.5 + 1 seconds
        // the move is half a second in, so it stands halfway between the new 10 and 20, at 15.
        m_node.MoveTo(new(20, 0), 1).Delayed(1).Eased(Ease.Linear).Then(() => Trace("done"));
        Stage.Frame(0.5f);
        m_node.Position = new(10, 0);
        Stage.Frame(1);
        AssertNear(new(15, 0), m_node.Position);
        Run(1);
        Assert.Equal(new(20, 0), m_node.Position);
        AssertTrace("done");
    }

    /// <summary>
    /// An endless loop at 2.25 seconds is a quarter into its third round, so 25. With yoyo, 1.25
    /// seconds is a quarter of the way back, so 75. A finite yoyo rests at 0 after an even number
    /// of rounds and at 100 after an odd one.
    /// </summary>
    [Theory]
    [InlineData(Tween.Endless, false, 2.25f, 25)]
    [InlineData(Tween.Endless, true, 1.25f, 75)]
    [InlineData(2, true, 5, 0)]
    [InlineData(3, true, 5, 100)]
    public void A_loop_carries_the_rest_of_a_long_frame_over(int loops, bool yoyo, float seconds, float expected)
    {
        m_node.RotateTo(100, 1).Eased(Ease.Linear).Looped(loops, yoyo);
        Stage.Frame(seconds);
        Assert.Equal(expected, m_node.Rotation, 0.01f);
    }

    [Fact]
    public void A_path_passes_through_its_points()
    {
        // The path begins at the node's own place, the origin. At 1.5 of 2 seconds it is halfway
        // along the second leg.
        m_node.MoveAlong([new(10, 0), new(10, 10)], 2).Eased(Ease.Linear);
        Stage.Frame(1.5f);
        AssertNear(new(10, 5), m_node.Position);
    }

    [Fact]
    public void A_sequence_waits_for_the_longest_tween_of_each_step()
    {
        // The first step lasts 2 seconds, as the scaling does, and the wait ends at 3. The turn is
        // therefore half done at 3.5 seconds, and the sequence ends at 4.
        m_node.Sequence()
            .Append(m_node.FadeTo(0, 1)).Join(m_node.ScaleTo(2, 2))
            .Call(() => Trace($"{m_node.Alpha}/{m_node.Scale.X}"))
            .Wait(1)
            .Append(m_node.RotateTo(100, 1).Eased(Ease.Linear))
            .Then(() => Trace("done"));
        Stage.Frame(1.5f);
        Stage.Frame(2);
        Assert.Equal(50, m_node.Rotation, 0.01f);
        Stage.Frame(1);
        AssertTrace("0/2 done");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tweens_end_silently_when_killed_or_when_their_target_goes(bool isDestroyed)
    {
        var bystander = Root.Add(new Node());
        bystander.After(1, () => Trace("bystander"));
        m_node.After(1, () => Trace("timer"));
        // The sequence belongs to m_node although it fades the bystander, so it must die with
        // m_node and leave the bystander's alpha at 1.
        m_node.Sequence().Wait(0.5f).Append(bystander.FadeTo(0, 0.1f)).Then(() => Trace("sequence"));
        Step();
        if (isDestroyed)
            m_node.Destroy();
        else
            m_node.KillTweens();
        Run(2);
        AssertTrace("bystander");
        Assert.Equal(1, bystander.Alpha);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tween_played_again_starts_over_from_its_delay_and_where_its_node_is_then(bool isKilledFirst)
    {
        var blink = m_node.FadeTo(0, 1).Delayed(0.5f).Eased(Ease.Linear).Looped(2, yoyo: true);
        Stage.Frame(1);
        if (isKilledFirst)
        {
            m_node.KillTweens();
            Step();
        }
        // Replaying must reuse the tween without allocating. Of the one-second frame, half goes to
        // the delay and half to fading from 0.8, which gives 0.4. The yoyo then returns to 0.8,
        // the new start, not to the old 1.
        AssertAllocatesNothing(() =>
        {
            m_node.Alpha = 0.8f;
            blink.Restart();
            Stage.Frame(1);
        });
        Assert.Equal(0.4f, m_node.Alpha, 0.01f);
        Run(2);
        Assert.Equal(0.8f, m_node.Alpha, 0.01f);
    }

    [Fact]
    public void A_tween_that_throws_is_reported_once_and_the_others_go_on()
    {
        m_node.Animate(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        m_node.FadeTo(0, 1);
        Run(2);
        ExpectError("broken");
        Assert.Equal(0, m_node.Alpha);
    }
}
