using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Holtane.Engine;

/// <summary>
/// A figure as its SVG describes it. Each top-level group is a part, with an optional data-pivot, data-parent, data-skin and
/// data-part (the name that clips know it by, if not its id). The root's data-clips names the clip file.
/// </summary>
public sealed class FigureData
{
    internal const string Folder = "Assets/Game/Animation/";

    private const string ClipFolder = Folder + "Clips/";
    private static readonly ConcurrentDictionary<string, FigureData> m_byFile = new();

    private FigureData(string file, Content content)
    {
        var root = XElement.Load(file);
        var box = SvgSource.ViewBox(root);
        Bounds = new Rect(new Vector2(box.Left, -box.Bottom), new Vector2(box.Right, -box.Top));
        Parts = [.. root.Elements().Where(element => element.Name.LocalName == "g")
            .Select((group, index) => new FigurePart(file, group, index))];
        foreach (var part in Parts)
            part.Parent = Array.Find(Parts, other => other != part && (other.Name == part.ParentName || other.Id == part.ParentName));
        Skins = [.. Parts.Select(part => part.Skin).OfType<string>().Distinct()];
        string? clips = root.Attribute("data-clips")?.Value is { } name ? $"{ClipFolder}{name}.json" : null;
        Clips = clips is null
            ? []
            : Clip.ReadAll(File.ReadAllText(content.FindFile(clips) ?? throw new FileNotFoundException($"{clips} is missing")));
    }

    /// <summary>What the picture covers, in pixels from its anchor, y up.</summary>
    public Rect Bounds { get; }

    /// <summary>The first is the default.</summary>
    public IReadOnlyList<string> Skins { get; }

    public IEnumerable<string> ClipNames => Clips.Keys;

    internal FigurePart[] Parts { get; }

    internal Dictionary<string, Clip> Clips { get; }

    /// <summary>Safe on any thread.</summary>
    public static FigureData FromFile(string file, Content content) =>
        m_byFile.GetOrAdd(Path.GetFullPath(file), static (file, content) => new FigureData(file, content), content);

    /// <summary>Reads the shapes now instead of at the first drawing, and throws if they are malformed. Safe on any thread.</summary>
    public void Prepare()
    {
        foreach (var part in Parts)
            _ = part.Raster;
    }
}

internal sealed class FigurePart(string file, XElement group, int index)
{
    private readonly Lazy<Raster> m_raster = new(() => Record(file, index));

    public string Id { get; } = group.Attribute("id")?.Value ?? "";

    public string Name { get; } = (group.Attribute("data-part") ?? group.Attribute("id"))?.Value ?? "";

    public string? Skin { get; } = group.Attribute("data-skin")?.Value;

    public string? ParentName { get; } = group.Attribute("data-parent")?.Value;

    public Vector2 Pivot { get; } = SvgSource.Numbers(group, "data-pivot") is [var x, var y] ? new Vector2(x, y) : Vector2.Zero;

    public FigurePart? Parent { get; set; }

    public Raster Raster => m_raster.Value;

    private static Raster Record(string file, int index)
    {
        var root = XElement.Load(file);
        var byKind = root.Elements().ToLookup(element => element.Name.LocalName);
        var picture = SvgSource.Record(root, [.. byKind["defs"], byKind["g"].ElementAt(index)]);
        var raster = new Raster(SKRect.Inflate(picture.CullRect, 2, 2), canvas => canvas.DrawPicture(picture));
        // A part flashes when its figure is hit; made now, its lit drawing is no garbage in the frame of the first flash.
        _ = raster.Bright;
        return raster;
    }
}
