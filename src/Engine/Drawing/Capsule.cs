using SkiaSharp;

namespace Holtane.Engine.Drawing;

/// <summary>
/// A white bar with round ends. Stretched in the middle and tinted, it draws a board's many hit-point bars from the atlas,
/// where a shape of their own would take a call each.
/// </summary>
internal static class Capsule
{
    public const float Height = 32;

    /// <summary>Blank room round it, into which its edge is smoothed.</summary>
    public const float Margin = 4;

    /// <summary>The straight part is as long as the bar is high.</summary>
    public static Raster Raster { get; } = new(new SKRect(-Margin, -Margin, 2 * Height + Margin, Height + Margin), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawRoundRect(SKRect.Create(2 * Height, Height), Height / 2, Height / 2, paint);
    });
}
