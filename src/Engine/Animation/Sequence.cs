/*
 * Spends each advance on the current step, a list of tweens played side by side, and carries
 * unused time into the next. The runner advances the sequence, which alone advances its steps.
 * Append opens a step, so it must precede Join.
 */
namespace Holtane.Engine;

/// <summary>Tweens played one after another, once. Killing the sequence, or its target's tweens, stops all its steps.</summary>
public sealed class Sequence(Node target) : Tween(target)
{
    private readonly List<List<Tween>> m_steps = [];
    private int m_current;

    public Sequence Append(Tween tween)
    {
        m_steps.Add([]);
        return Join(tween);
    }

    /// <summary>Plays a tween beside the one appended last.</summary>
    public Sequence Join(Tween tween)
    {
        // The tween's constructor has already listed it with the runner, which would advance it as
        // well without this mark.
        tween.IsStep = true;
        m_steps[^1].Add(tween);
        return this;
    }

    public Sequence Wait(float seconds) => Append(Target.After(seconds, null));

    public Sequence Call(Action action) => Append(Target.After(0, action));

    private protected override float? Play(float seconds)
    {
        for (; m_current < m_steps.Count; m_current++)
        {
            // The slowest tween decides: 0.6 seconds spent on tweens of 0.3 and 0.5 leave 0.1.
            float left = seconds;
            foreach (var tween in m_steps[m_current])
                left = Math.Min(left, tween.Advance(seconds));
            // A step's callback may have killed the sequence, and then no later step may start.
            if (!IsRunning || m_steps[m_current].Exists(static tween => tween.IsRunning))
                return null;
            seconds = left;
        }
        return seconds;
    }

    private protected override void Rewind() => throw new InvalidOperationException("A sequence plays once; loop its steps instead.");

    private protected override void Reset() => throw new InvalidOperationException("A sequence plays once; make a new one instead.");
}
