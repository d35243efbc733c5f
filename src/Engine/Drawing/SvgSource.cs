using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Holtane.Engine.Drawing;

/// <summary>Reads the SVG files that sprites and figures are drawn from.</summary>
internal static class SvgSource
{
    public static float[] Numbers(XElement element, string attribute) =>
    [
        .. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    public static SKRect ViewBox(XElement root) => Numbers(root, "viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
        ? SKRect.Create(x, y, width, height)
        : throw new InvalidDataException("the picture has no viewBox");

    /// <summary>Records some elements of a file in the file's own coordinates. The picture's cull rectangle is what they cover.</summary>
    public static SKPicture Record(XElement root, IEnumerable<XElement> elements)
    {
        var box = ViewBox(root);
        var document = new XElement(root.Name, root.Attributes(), elements);
        document.SetAttributeValue("width", box.Width);
        document.SetAttributeValue("height", box.Height);
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting)) ?? throw new InvalidDataException("the picture is empty");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(box, useRTree: true);
        canvas.Translate(box.Left, box.Top);
        picture.Playback(canvas);
        return recorder.EndRecording();
    }
}
