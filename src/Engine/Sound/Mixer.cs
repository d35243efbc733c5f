using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Holtane.Engine;

/// <summary>Adds the playing sounds up into one channel. The host's audio device pulls from it, on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Sums louder than this are bent towards full scale, where cutting them off would crackle.</summary>
    private const float Knee = 0.8f;

    /// <summary>More than a game plays at once with its stopped sounds still dying away, so that the list never grows in a fight.</summary>
    private const int RoomForVoices = 64;

    private readonly ConcurrentDictionary<string, Task<Recording>> m_recordings = [];
    private readonly List<Voice> m_voices = new(RoomForVoices);
    private readonly Lock m_lock = new();

    /// <summary>Decodes a file on a worker, unless that has begun already. A sound played meanwhile starts when it is ready.</summary>
    public Task Prepare(string file) => RecordingOf(Path.GetFullPath(file));

    /// <summary>Overwrites <paramref name="output"/> with the next samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (m_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(m_voices))
            {
                voice.AddTo(output);
                if (voice.HasEnded)
                    voice.Release();
            }
            m_voices.RemoveAll(static voice => voice.HasEnded);
        }
        foreach (ref float sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (1 - Knee)), sample);
        }
    }

    internal void Play(int serialId, string file, float volume, bool loop)
    {
        var voice = new Voice(serialId, RecordingOf(file), volume, loop);
        lock (m_lock)
            m_voices.Add(voice);
    }

    internal void Stop(int serialId)
    {
        lock (m_lock)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(m_voices))
            {
                if (voice.SerialId == serialId)
                    voice.FadeOut();
            }
        }
    }

    private Task<Recording> RecordingOf(string file) => m_recordings.GetOrAdd(file, static file => Task.Run(() =>
    {
        try
        {
            return Recording.Decode(file);
        }
        catch (Exception exception)
        {
            EngineLog.Warning($"Cannot decode '{file}': {exception.Message}");
            return new Recording(default, SampleRate);
        }
    }));
}
