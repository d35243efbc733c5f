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

    public int SerialId { get; } = serialId;

    public readonly bool HasEnded => m_level <= 0;

    public void FadeOut()
    {
        m_fadePerSample = 1 / ((loop ? LoopFadeSeconds : EffectFadeSeconds) * Mixer.SampleRate);
        if (m_position == 0)
            m_level = 0;
    }

    public void AddTo(Span<float> output)
    {
        if (!recording.IsCompleted)
            return;
        var samples = recording.Result.Samples.Span;
        double step = (double)recording.Result.SampleRate / Mixer.SampleRate;
        float gain = volume / Recording.FullScale;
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

    private void Advance(double step, int length)
    {
        m_level -= m_fadePerSample;
        m_position += step;
        if (m_position < length)
            return;
        m_position %= length;
        if (!loop)
            m_level = 0;
    }
}
