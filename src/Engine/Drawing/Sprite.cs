using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>A picture that can be drawn at any size.</summary>
public sealed class Sprite
{
    private const long MostDecodedPixels = 4096 * 4096;
    private static readonly ConcurrentDictionary<string, Sprite> m_byFile = new();

    private readonly Lazy<SKPicture> m_picture;

    private Sprite(string name, SKRect bounds, Insets border, Func<SKPicture> record, float detail = 1)
    {
        (Name, Size, Border) = (name, new Vector2(bounds.Width, bounds.Height), border);
        m_picture = new Lazy<SKPicture>(record);
        Raster = new Raster(bounds, canvas => canvas.DrawPicture(m_picture.Value)) { StandsAlone = border != default, Detail = detail };
    }

    /// <summary>The file's name without folder or extension.</summary>
    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The edges that keep their size when the picture is stretched; none for most sprites.</summary>
    public Insets Border { get; }

    /// <summary>
    /// Keeps its bitmaps for good once they are painted, over and above what the cache holds: for the picture of a form that
    /// opens at any moment and covers the screen at once, such as the loading form's.
    /// </summary>
    public bool StaysPainted { get => Raster.StaysPainted; set => Raster.StaysPainted = value; }

    internal Raster Raster { get; }

    /// <summary>The sprite of an SVG file. Safe on any thread.</summary>
    public static Sprite FromFile(string file) => m_byFile.GetOrAdd(Path.GetFullPath(file), static file =>
    {
        var root = XElement.Load(file);
        var border = SvgSource.Numbers(root, "data-slice") is [var left, var top, var right, var bottom]
            ? new Insets(left, top, right, bottom)
            : default;
        // A picture without fine lines, such as a glow, may ask for coarser bitmaps.
        float detail = SvgSource.Numbers(root, "data-detail") is [> 0 and <= 1 and var share] ? share : 1;
        return new Sprite(Path.GetFileNameWithoutExtension(file), SvgSource.ViewBox(root), border, () =>
        {
            var source = XElement.Load(file);
            return SvgSource.Record(source, source.Elements());
        }, detail);
    });

    /// <summary>The sprite of a downloaded PNG or JPEG; null when the bytes are no picture, or an unreasonably large one.</summary>
    public static Sprite? FromEncoded(byte[] bytes)
    {
        if (bytes.Length == 0 || SKImage.FromEncodedData(bytes) is not { } image || (long)image.Width * image.Height > MostDecodedPixels)
            return null;
        var bounds = SKRect.Create(image.Width, image.Height);
        return new Sprite("", bounds, default, () =>
        {
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(bounds).DrawImage(image, bounds, new SKSamplingOptions(SKCubicResampler.Mitchell));
            return recorder.EndRecording();
        });
    }

    /// <summary>Reads the shapes now instead of at the first drawing, and throws if they are malformed. Safe on any thread.</summary>
    public void Prepare() => _ = m_picture.Value;

    /// <summary>Draws it at its native size outside any stage, as a host does for its icon. Safe on any thread.</summary>
    public void DrawOn(SKCanvas canvas) => canvas.DrawPicture(m_picture.Value, -Raster.Bounds.Left, -Raster.Bounds.Top);
}
