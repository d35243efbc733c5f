/*
 * Reads animation clips from JSON and samples them. ReadAll maps each clip's name to a duration
 * and a set of tracks, one for each part name, and Track.At blends the keyframes of every channel
 * into a Pose for a given time. Nothing changes after loading, so sampling depends on the time
 * alone.
 */
using System.Text.Json;

namespace Holtane.Engine;

/// <summary>How a part stands against its drawn place: SVG pixels with y down, degrees clockwise.</summary>
internal readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Alpha)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1);
}

/// <summary>A named movement: keyframes for the parts of any figure that has them.</summary>
internal sealed record Clip(float Duration, Dictionary<string, Track> Tracks)
{
    public static Dictionary<string, Clip> ReadAll(string json)
    {
        using var document = JsonDocument.Parse(json);
        return document.RootElement.EnumerateObject().ToDictionary(clip => clip.Name, clip => Read(clip.Value));
    }

    private static Clip Read(JsonElement clip) => new(
        clip.GetProperty("duration").GetSingle(),
        clip.GetProperty("tracks").EnumerateObject().ToDictionary(track => track.Name, track => new Track(track.Value)));
}

/// <summary>The keyframes of one part: for each channel, (seconds, value) pairs eased into each other.</summary>
internal sealed class Track(JsonElement channels)
{
    private readonly Vector2[] m_x = Keys(channels, "x"), m_y = Keys(channels, "y");
    private readonly Vector2[] m_scaleX = Keys(channels, "scaleX"), m_scaleY = Keys(channels, "scaleY");
    private readonly Vector2[] m_rotation = Keys(channels, "rotation"), m_alpha = Keys(channels, "alpha");

    /// <summary>
    /// A channel without keys falls back to 0 for offset and rotation and to 1 for scale and alpha,
    /// the same values as Pose.Rest.
    /// </summary>
    public Pose At(float time) => new(
        new Vector2(Sample(m_x, time, 0), Sample(m_y, time, 0)),
        Sample(m_rotation, time, 0),
        new Vector2(Sample(m_scaleX, time, 1), Sample(m_scaleY, time, 1)),
        Sample(m_alpha, time, 1));

    private static Vector2[] Keys(JsonElement channels, string name) => channels.TryGetProperty(name, out var keys)
        ? [.. keys.EnumerateArray().Select(key => new Vector2(key[0].GetSingle(), key[1].GetSingle()))]
        : [];

    /// <summary>
    /// Keys must stand in ascending time, since the first one later than the given time ends the
    /// search. Before the first key and after the last, the nearest value holds.
    /// </summary>
    private static float Sample(Vector2[] keys, float time, float rest)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            if (time >= keys[i].X)
                continue;
            // The gap is never zero here, as time lies at or past the previous key and before this
            // one. With keys (0, 0) and (1, 10), time 0.25 eases to about 0.146 and gives 1.46.
            return i == 0
                ? keys[0].Y
                : float.Lerp(keys[i - 1].Y, keys[i].Y, Ease.InOutSine.At((time - keys[i - 1].X) / (keys[i].X - keys[i - 1].X)));
        }
        return keys.Length == 0 ? rest : keys[^1].Y;
    }
}
