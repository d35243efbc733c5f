namespace Holtane.Engine;

/// <summary>A change over engine time. It starts by itself, reads its start value after its delay, and dies with its target.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private float m_delay, m_delayAtStart;
    private int m_loops = 1, m_loopsAtStart = 1;
    private Action? m_completed;

    private protected Tween(Node target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    public bool IsRunning => !IsOver && Target.Exists;

    internal Node Target { get; }

    /// <summary>In the runner's list, which keeps a tween until the advance after it has stopped.</summary>
    internal bool IsListed { get; set; }

    /// <summary>A step of a sequence is advanced by the sequence alone.</summary>
    internal bool IsStep { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected bool IsYoyo { get; private set; }

    private bool IsOver { get; set; }

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        m_delay = m_delayAtStart = seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times; with <paramref name="yoyo"/>, every second time backwards.</summary>
    public Tween Looped(int count = Endless, bool yoyo = false)
    {
        (m_loops, m_loopsAtStart, IsYoyo) = (count, count, yoyo);
        return this;
    }

    /// <summary>Runs on completion, but not when the tween is killed.</summary>
    public Tween Then(Action? completed)
    {
        m_completed += completed;
        return this;
    }

    public void Kill() => IsOver = true;

    /// <summary>
    /// Plays again from its delay, whether it has ended, been killed or is under way, and reads its start value anew: for an
    /// effect that is shown again and again, which would otherwise make a tween each time.
    /// </summary>
    public void Restart()
    {
        Reset();
        (IsOver, m_delay, m_loops) = (false, m_delayAtStart, m_loopsAtStart);
        if (!IsListed)
            Stage.Current.Tweens.Add(this);
    }

    /// <summary>Spends up to <paramref name="seconds"/> and returns what is left over after the end.</summary>
    internal float Advance(float seconds)
    {
        float waited = Math.Min(m_delay, seconds);
        m_delay -= waited;
        seconds -= waited;
        while (m_delay <= 0 && IsRunning && Play(seconds) is { } left)
        {
            if (m_loops != Endless && --m_loops <= 0)
                Complete();
            else if (left >= seconds)
                return 0;
            else
                Rewind();
            seconds = left;
        }
        return IsRunning ? 0 : seconds;
    }

    /// <summary>Advances the current pass; returns the time left over once it has ended, and null before.</summary>
    private protected abstract float? Play(float seconds);

    private protected abstract void Rewind();

    /// <summary>Goes back to before the first step.</summary>
    private protected abstract void Reset();

    private void Complete()
    {
        IsOver = true;
        Guard.Run(m_completed);
    }
}

/// <summary>Hands the eased progress, from 0 to 1, to what <paramref name="begin"/> returns.</summary>
internal class ProgressTween(Node target, float duration, Func<Action<float>>? begin = null) : Tween(target)
{
    private Action<float>? m_apply;
    private bool m_hasBegun;
    private float m_time;
    private bool m_isBackwards;

    /// <summary>Runs on the first step, not on creation, so that what a tween starts from is read when it starts.</summary>
    private protected virtual void Begin() => m_apply = begin!();

    private protected virtual void Apply(float progress) => m_apply!(progress);

    private protected override float? Play(float seconds)
    {
        if (!m_hasBegun)
        {
            m_hasBegun = true;
            Begin();
        }
        m_time += seconds;
        bool hasEnded = m_time >= duration;
        float share = hasEnded ? 1 : m_time / duration;
        Apply(hasEnded && !m_isBackwards ? 1 : Ease.At(m_isBackwards ? 1 - share : share));
        return hasEnded ? m_time - duration : null;
    }

    private protected override void Rewind()
    {
        m_time = 0;
        m_isBackwards ^= IsYoyo;
    }

    private protected override void Reset() => (m_hasBegun, m_time, m_isBackwards) = (false, 0, false);
}

/// <summary>
/// Runs a value from where it is at the first step to <paramref name="to"/>. It keeps its start in a field, so that tweens
/// that begin while balls are in the air allocate nothing then.
/// </summary>
internal sealed class ChangeTween<T>(Node target, float duration, Func<T> read, T to, Func<T, T, float, T> mix, Action<T> write)
    : ProgressTween(target, duration)
{
    private T m_from = default!;

    private protected override void Begin() => m_from = read();

    private protected override void Apply(float progress) => write(progress == 1 ? to : mix(m_from, to, progress));
}

/// <summary>Moves its target from where it is at the first step along straight lines through the points.</summary>
internal sealed class PathTween(Node target, float duration, IReadOnlyList<Vector2> points) : ProgressTween(target, duration)
{
    private readonly Vector2[] m_path = new Vector2[points.Count + 1];

    private protected override void Begin()
    {
        m_path[0] = Target.Position;
        for (int i = 0; i < points.Count; i++)
            m_path[i + 1] = points[i];
    }

    private protected override void Apply(float progress)
    {
        int legs = m_path.Length - 1;
        int leg = Math.Clamp((int)(progress * legs), 0, legs - 1);
        Target.Position = Vector2.Lerp(m_path[leg], m_path[leg + 1], progress * legs - leg);
    }
}

internal sealed class TweenRunner
{
    private readonly List<Tween> m_tweens = [];

    public void Add(Tween tween)
    {
        tween.IsListed = true;
        m_tweens.Add(tween);
    }

    public void Kill(Node target)
    {
        foreach (var tween in m_tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance(float seconds)
    {
        for (int i = 0, count = m_tweens.Count; i < count; i++)
        {
            try
            {
                if (!m_tweens[i].IsStep)
                    m_tweens[i].Advance(seconds);
            }
            catch (Exception exception)
            {
                m_tweens[i].Kill();
                EngineLog.Exception(exception);
            }
        }
        m_tweens.RemoveAll(static tween =>
        {
            tween.IsListed = !tween.IsStep && tween.IsRunning;
            return !tween.IsListed;
        });
    }
}
