/*
 * Renders the app's SVG icon into a bitmap and hands it to SDL as a window's icon. Draw makes the
 * bitmap and Show uses it up, so each bitmap can be shown only once.
 */
using Holtane.Engine.Drawing;
using SkiaSharp;

namespace Holtane.Desktop;

/// <summary>The picture in the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const string IconFile = "Assets/Game/Arts/Icons/app.svg";

    public static SKBitmap Draw()
    {
        string file = Path.Combine(AppContext.BaseDirectory, IconFile);
        if (!File.Exists(file))
            throw new StartFailure($"The game's files are incomplete: {file} is missing.");
        var sprite = Sprite.FromFile(file);
        var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.DrawOn(canvas);
        return bitmap;
    }

    public static void Show(SDL_Window* window, SKBitmap bitmap)
    {
        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap is
        // disposed of last.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width, bitmap.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
        bitmap.Dispose();
    }
}
