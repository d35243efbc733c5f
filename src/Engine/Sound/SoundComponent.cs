namespace Holtane.Engine.Framework;

/// <summary>
/// Plays sounds in groups with a fixed number of channels. A channel is busy for as long as its sound lasts in engine time,
/// so the same sounds are accepted and refused whether or not anything can be heard.
/// </summary>
public sealed class SoundComponent
{
    private readonly Dictionary<string, Group> m_groups = [];
    private readonly Dictionary<string, SoundFile?> m_files = [];
    private readonly List<PlayingSound> m_playing = [];
    private int m_lastSerialId;

    /// <summary>The sounds that hold a channel now, oldest first.</summary>
    public IReadOnlyList<PlayingSound> Playing => m_playing;

    private static Mixer? Mixer => Stage.Current.Options.Mixer;

    /// <param name="replacesWhenBusy">With every channel busy, a new sound replaces the oldest instead of being dropped.</param>
    public void AddSoundGroup(string name, int channels, bool replacesWhenBusy = false)
    {
        m_groups[name] = new Group(name, channels, replacesWhenBusy);
        // Room for every channel at once, so that the first volley that fills them does not grow the list.
        m_playing.EnsureCapacity(m_groups.Values.Sum(group => group.Channels));
    }

    public bool IsPlaying(int serialId) => IndexOf(serialId) >= 0;

    /// <summary>Decodes a long sound ahead, on a worker.</summary>
    public void Prepare(string path)
    {
        if (Mixer is { } mixer && Open(path) is { } file)
            _ = mixer.Prepare(file.Path);
    }

    /// <summary>Returns a new serial id, even for a sound that found no channel or no file.</summary>
    public int PlaySound(string path, string groupName, float volume = 1, bool loop = false)
    {
        int serialId = ++m_lastSerialId;
        if (!m_groups.TryGetValue(groupName, out var group))
            EngineLog.Error($"Cannot play '{path}': there is no sound group '{groupName}'.");
        else if (Open(path) is { } file && FreeChannel(group))
        {
            double end = loop ? double.PositiveInfinity : Stage.Current.Elapsed + file.Seconds;
            m_playing.Add(new PlayingSound(serialId, path, groupName, volume, end));
            Mixer?.Play(serialId, file.Path, volume, loop);
        }
        return serialId;
    }

    /// <summary>Does nothing for a sound that has ended.</summary>
    public void StopSound(int serialId)
    {
        if (IndexOf(serialId) is not (var index and >= 0))
            return;
        m_playing.RemoveAt(index);
        Mixer?.Stop(serialId);
    }

    internal void Update() => m_playing.RemoveAll(static sound => sound.EndTime <= Stage.Current.Elapsed);

    private int IndexOf(int serialId)
    {
        int index = m_playing.Count - 1;
        while (index >= 0 && m_playing[index].SerialId != serialId)
            index--;
        return index;
    }

    private bool FreeChannel(Group group)
    {
        int busy = 0;
        int oldest = 0;
        foreach (var sound in m_playing)
        {
            if (sound.GroupName == group.Name && busy++ == 0)
                oldest = sound.SerialId;
        }
        if (busy >= group.Channels && group.ReplacesWhenBusy)
            StopSound(oldest);
        return busy < group.Channels || group.ReplacesWhenBusy;
    }

    // A bad file is reported once, not at each of the hundreds of hits that ask for it.
    private SoundFile? Open(string path) =>
        m_files.TryGetValue(path, out var file) ? file : m_files[path] = Stage.Current.Content.Load(path) as SoundFile;

    private sealed record Group(string Name, int Channels, bool ReplacesWhenBusy);
}

/// <summary>A sound that holds a channel until <paramref name="EndTime"/>, in engine seconds.</summary>
public readonly record struct PlayingSound(int SerialId, string AssetName, string GroupName, float Volume, double EndTime);
