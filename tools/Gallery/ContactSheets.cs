/*
 * Gathers picture files into numbered PNG sheets of up to ten, five across and two down. Write
 * cuts the list into pages, WriteSheet sizes and saves one sheet, and DrawCell places one picture
 * with its file name beneath it.
 */
using SkiaSharp;

namespace Holtane.Gallery;

/// <summary>Lays pictures side by side, each above its name.</summary>
internal static class ContactSheets
{
    private const int Columns = 5, Rows = 2;
    private const int PictureWidth = 396, PictureHeight = 704, CaptionHeight = 40, Margin = 8;
    private const int CellWidth = PictureWidth + Margin, CellHeight = PictureHeight + CaptionHeight;

    private static readonly SKColor m_ground = new(0x2B, 0x22, 0x30);

    /// <summary>Returns the sheets' files.</summary>
    public static List<string> Write(IEnumerable<string> pictures, string folder) =>
    [
        .. pictures.Chunk(Columns * Rows)
            .Select((page, index) => WriteSheet(page, System.IO.Path.Combine(folder, $"sheet-{index + 1:00}.png"))),
    ];

    private static string WriteSheet(string[] pictures, string file)
    {
        // A short page gets a smaller sheet. Three pictures make three columns and one row; seven
        // make five columns and (7 + 4) / 5 = 2 rows.
        int columns = Math.Min(Columns, pictures.Length);
        int rows = (pictures.Length + Columns - 1) / Columns;
        // Each cell carries its own right margin, and the extra one is for the left edge: a full
        // sheet is 5 * 404 + 8 = 2,028 wide.
        using var surface = SKSurface.Create(new SKImageInfo(columns * CellWidth + Margin, rows * CellHeight + Margin));
        surface.Canvas.Clear(m_ground);
        foreach (var (index, picture) in pictures.Index())
            DrawCell(surface.Canvas, picture, Margin + index % Columns * CellWidth, Margin + index / Columns * CellHeight);
        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        File.WriteAllBytes(file, png.ToArray());
        return file;
    }

    /// <summary>
    /// The picture is stretched to 396 by 704 whatever its own proportions. The text baseline lies
    /// 27 below it, inside the 40 kept for the caption.
    /// </summary>
    private static void DrawCell(SKCanvas canvas, string picture, float left, float top)
    {
        using var image = SKImage.FromEncodedData(picture);
        using var font = new SKFont(SKTypeface.Default, 22);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var place = SKRect.Create(left, top, PictureWidth, PictureHeight);
        canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.DrawText(System.IO.Path.GetFileNameWithoutExtension(picture), place.MidX, place.Bottom + 27, SKTextAlign.Center, font, ink);
    }
}
