/*
 * Checks TimerManager by stepping it by hand in updates of 0.375 seconds, which add up without
 * rounding; Record notes the number of the step in which a timer fires.
 */
namespace Holtane.Game.Tests.Shell;

public class TimerTests : ShellTest
{
    private readonly TimerManager m_timers = new();
    private readonly List<int> m_firedAt = [];
    private int m_step;

    [Theory]
    [InlineData(TimerManager.Endless, new[] { 3, 6, 8, 11 })]
    [InlineData(2, new[] { 3, 6 })]
    public void AnIntervalCarriesItsExcess(int count, int[] steps)
    {
        // Three steps make 1.125, so 0.125 carries over; the sum passes 2 in step 6 and is exactly
        // 3 in step 8, where dropping the excess would give 9.
        m_timers.SetInterval(Record, 1, count);
        Step(12);
        Assert.Equal(steps, m_firedAt);
    }

    [Fact]
    public void CallbacksMayCancelThemselvesAndSetOthers()
    {
        int id = 0;
        id = m_timers.SetInterval(() =>
        {
            m_timers.ClearInterval(id);
            m_timers.SetTimeout(Record, 0);
            m_timers.ClearTimeOut(m_timers.SetTimeout(Record, 0));
        }, 0.3f);

        Step(5);

        // The interval fires in step 1, and the timeout it sets waits for the next update even
        // with a delay of 0.
        Assert.Equal([2], m_firedAt);
    }

    [Fact]
    public void ClearingAllSparesTimersThatHaveNotStarted()
    {
        m_timers.SetTimeout(Record, 1);
        Step(1);
        m_timers.SetTimeout(Record, 1);

        m_timers.ClearAllTimer();
        Step(5);

        // The first timer would have fired in step 3; the second, not yet updated when all were
        // cleared, gathers 1.125 over steps 2 to 4.
        Assert.Equal([4], m_firedAt);
    }

    private void Record() => m_firedAt.Add(m_step);

    private void Step(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            m_step++;
            m_timers.OnUpdate(0.375f);
        }
    }
}
