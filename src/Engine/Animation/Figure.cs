namespace Holtane.Engine;

/// <summary>An animated figure, in the world or in the interface, with its anchor on this widget's centre.</summary>
public class Figure(string name = "") : Graphic(name)
{
    private static readonly Matrix3x2 m_flip = Matrix3x2.CreateScale(1, -1);

    private Clip? m_clip;
    private Action? m_completed;
    private bool m_loops;

    /// <summary>Setting it stops the clip and goes back to the default skin.</summary>
    public FigureData? Data
    {
        get;
        set
        {
            field = value;
            (m_clip, m_completed, ClipName, Skin) = (null, null, null, null);
        }
    }

    /// <summary>Null, or a skin that the figure lacks, gives the default one.</summary>
    public string? Skin
    {
        get;
        set => field = Data?.Skins is [var first, ..] skins ? skins.Contains(value) ? value : first : null;
    }

    /// <summary>Above 1 the figure flashes.</summary>
    public float Brightness { get; set; } = 1;

    public float TimeScale { get; set; } = 1;

    public string? ClipName { get; private set; }

    /// <summary>Seconds into the clip. Setting it keeps a crowd from breathing in step.</summary>
    public float ClipTime { get; set; }

    public bool HasClip(string name) => Data?.Clips.ContainsKey(name) == true;

    public float ClipLength(string name) => Data?.Clips.GetValueOrDefault(name)?.Duration ?? 0;

    /// <summary>
    /// Starts a clip in place of the running one, whose callback is dropped. <paramref name="completed"/> runs at the end of
    /// each pass. A clip that the figure lacks is an error and ends in the next frame, so that nobody waits for it.
    /// </summary>
    public void Play(string name, bool loop = false, Action? completed = null)
    {
        m_clip = Data?.Clips.GetValueOrDefault(name);
        (ClipName, ClipTime, m_loops, m_completed) = (name, 0, loop && m_clip is not null, completed);
        if (m_clip is null && Data is not null)
            EngineLog.Error($"The figure {FullPath} has no clip '{name}'.");
    }

    protected internal override void Advance(float deltaTime)
    {
        float duration = m_clip?.Duration ?? 0;
        ClipTime += deltaTime * TimeScale;
        if (ClipTime < duration)
            return;
        var completed = m_completed;
        ClipTime = m_loops && duration > 0 ? ClipTime % duration : duration;
        if (!m_loops)
            m_completed = null;
        completed?.Invoke();
    }

    protected internal override void Draw(Painter painter)
    {
        var toWidget = m_flip * Matrix3x2.CreateTranslation(LocalRect.Center);
        var tint = Color.Times(Brightness);
        foreach (var part in Data?.Parts ?? [])
        {
            if (part.Skin is not null && part.Skin != Skin)
                continue;
            var (matrix, alpha) = Place(part);
            painter.DrawRaster(part.Raster, matrix * toWidget, tint.WithAlpha(tint.A * alpha));
        }
    }

    private (Matrix3x2 Matrix, float Alpha) Place(FigurePart part)
    {
        var pose = m_clip?.Tracks.GetValueOrDefault(part.Name)?.At(ClipTime) ?? Pose.Rest;
        var matrix = Matrix3x2.CreateScale(pose.Scale, part.Pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(pose.Rotation), part.Pivot);
        matrix.Translation += pose.Offset;
        if (part.Parent is null)
            return (matrix, pose.Alpha);
        var parent = Place(part.Parent);
        return (matrix * parent.Matrix, pose.Alpha * parent.Alpha);
    }
}
