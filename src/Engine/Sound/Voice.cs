namespace Holtane.Engine;

/// <summary>One playing of a recording.</summary>
internal struct Voice(int serialId, Task<Recording> recording, float volume, bool loop)
{
    // A sound that is cut off clicks, so a stopped one dies away: an effect at once, music gently.
    private const float EffectFadeSeconds = 0.005f;
    private const float LoopFadeSeconds = 0.25f;

    private double m_position;
    private float m_level = 1;
    private float m_fadePerSample;
    private Tape? m_tape;

    public int SerialId { get; } = serialId;

    public readonly bool HasEnded => m_level <= 0;

    public void FadeOut()
    {
        m_fadePerSample = 1 / ((loop ? LoopFadeSeconds : EffectFadeSeconds) * Mixer.SampleRate);
        if (m_position == 0)
            m_level = 0;
    }

    /// <summary>Lets go of the codec of a recording that is read as it plays, once the voice has ended.</summary>
    public readonly void Release() => m_tape?.Dispose();

    public void AddTo(Span<float> output)
    {
        if (!recording.IsCompleted || HasEnded)
            return;
        double step = (double)recording.Result.SampleRate / Mixer.SampleRate;
        float gain = volume / Recording.FullScale;
        if (recording.Result.File is { } file)
        {
            AddTo(output, m_tape ??= new Tape(file), step, gain);
            return;
        }
        var samples = recording.Result.Samples.Span;
        if (samples.IsEmpty)
            m_level = 0;
        for (int i = 0; i < output.Length && !HasEnded; i++)
        {
            int index = (int)m_position;
            float next = samples[index + 1 < samples.Length ? index + 1 : 0];
            output[i] += float.Lerp(samples[index], next, (float)(m_position - index)) * gain * m_level;
            Advance(step, samples.Length);
        }
    }

    // The tape learns its length only at the end, so a step can land past it before it is known.
    private void AddTo(Span<float> output, Tape tape, double step, float gain)
    {
        for (int i = 0; i < output.Length && !HasEnded; i++)
        {
            int index = (int)m_position;
            if (!tape.TryRead(index, out short sample, out short next))
            {
                if (tape.Length == 0 || !Wrap(tape.Length))
                {
                    m_level = 0;
                    return;
                }
                index = (int)m_position;
                tape.TryRead(index, out sample, out next);
            }
            output[i] += float.Lerp(sample, next, (float)(m_position - index)) * gain * m_level;
            Advance(step, tape.Length);
        }
    }

    private void Advance(double step, int length)
    {
        m_level -= m_fadePerSample;
        m_position += step;
        if (m_position >= length && !Wrap(length))
            m_level = 0;
    }

    /// <summary>Goes back by a length; false when the voice does not loop.</summary>
    private bool Wrap(int length)
    {
        m_position %= length;
        return loop;
    }
}
