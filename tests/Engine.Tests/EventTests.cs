/*
 * Checks that an EventPool stays in order while its handlers subscribe, unsubscribe, fire again or
 * throw. Handlers leave words through Trace or count their calls, and Fire sends each Ping
 * straight away, so results can be read without a Step.
 */
namespace Holtane.Engine.Tests;

public sealed class EventTests : StageTest
{
    private readonly EventPool m_events = new();

    [Fact]
    public void A_firing_skips_a_handler_removed_during_it_and_one_added_during_it()
    {
        Action<Ping> removed = _ => Trace("removed");
        Action<Ping> added = _ => Trace("added");
        m_events.Subscribe<Ping>(First);
        m_events.Subscribe(removed);
        m_events.Subscribe<Ping>(_ => Trace("kept"));
        Fire(1);
        Fire(2);
        AssertTrace("first kept kept added");

        void First(Ping ping)
        {
            Trace("first");
            // This makes a new delegate, which still matches because delegates of the same method
            // and target are equal.
            m_events.Unsubscribe<Ping>(First);
            m_events.Unsubscribe(removed);
            m_events.Subscribe(added);
        }
    }

    [Fact]
    public void A_nested_firing_and_a_failing_handler_leave_the_outer_firing_whole()
    {
        m_events.Subscribe<Ping>(ping =>
        {
            if (ping.Number == 1)
                Fire(2);
            else
                throw new InvalidOperationException("broken");
        });
        m_events.Subscribe<Ping>(ping => Trace($"{ping.Number}"));
        // The first handler fires 2 within 1 and throws there. The second handler still gets 2,
        // and then the outer 1 with its number untouched.
        Fire(1);
        AssertTrace("2 1");
        ExpectError("broken");
    }

    [Fact]
    public void A_handler_is_subscribed_once_and_firing_allocates_nothing()
    {
        int calls = 0;
        Action<Ping> count = _ => calls++;
        m_events.Subscribe(count);
        m_events.Subscribe(count);
        ExpectError("duplicate");
        Fire(1);
        Assert.Equal(1, calls);
        // The first firing above has already made a Ping, so this holds as long as a fired one
        // goes back to the pool.
        AssertAllocatesNothing(() => Fire(1));
    }

    [Fact]
    public void Coming_and_going_allocates_nothing_and_a_scope_ends_only_its_own_subscriptions()
    {
        Action<Ping> count = _ => Trace("counted");
        AssertAllocatesNothing(() =>
        {
            m_events.Subscribe(count);
            m_events.Unsubscribe(count);
        });

        var scope = new EventScope(m_events);
        scope.Listen(count);
        // The same handler is taken out behind the scope's back and subscribed again by someone
        // else. Clear must leave this newer subscription alone.
        m_events.Unsubscribe(count);
        m_events.Subscribe(count);
        scope.Clear();
        Fire(1);
        AssertTrace("counted");
    }

    private void Fire(int number)
    {
        var ping = ReferencePool.Acquire<Ping>();
        ping.Number = number;
        m_events.FireNow(this, ping);
    }
}

internal sealed class Ping : GameEventArgs
{
    public override int Id => 1;

    public int Number { get; set; }

    /// <summary>
    /// Keeps a pooled Ping from carrying its old number into the next use.
    /// </summary>
    public override void Clear() => Number = 0;
}
