namespace Holtane.Engine;

/// <summary>The screen as the game sees it, whatever the window's size: pixels from the bottom left.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;
    public const float PixelsPerUnit = 100;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;
}

/// <summary>Where the screen lies inside a window of some size, letterboxed.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public float Scale => Math.Min(Width / Screen.Width, Height / Screen.Height);

    public Matrix3x2 ScreenToWindow => new(Scale, 0, 0, -Scale, Margin.X, Margin.Y + Screen.Height * Scale);

    private Vector2 Margin => Vector2.Round((new Vector2(Width, Height) - Screen.Size * Scale) / 2);

    /// <summary>Converts a point counted from the window's top left.</summary>
    public Vector2 ToScreen(Vector2 window) => new((window.X - Margin.X) / Scale, Screen.Height - (window.Y - Margin.Y) / Scale);
}
