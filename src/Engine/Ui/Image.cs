namespace Holtane.Engine.Ui;

public enum FillMethod
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in a rectangle: nine-sliced when the sprite has a border, otherwise as large as fits undistorted.</summary>
public class Image(string name = "") : Graphic(name)
{
    /// <summary>Nothing is drawn without one.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Covers the whole rectangle, whatever the sprite's proportions.</summary>
    public bool Stretches { get; set; }

    /// <summary>Repeats the sprite from left to right at the rectangle's height, in whole copies.</summary>
    public bool Tiles { get; set; }

    /// <summary>The share of the picture that is shown.</summary>
    public float FillAmount { get; set; } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>The rectangle behind which nothing can be seen, if there is one.</summary>
    internal Rect? Cover => Sprite is { Raster.IsOpaque: true } && FillAmount >= 1 && Color.A >= 1 && !Tiles
        ? Stretches ? LocalRect : Fit(Sprite.Size, LocalRect)
        : null;

    public void SetNativeSize() => Size = Sprite?.Size ?? Size;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || FillAmount <= 0)
            return;
        var rect = LocalRect;
        if (FillAmount < 1)
            painter.BeginClip(rect, FillMethod, FillAmount);
        if (Tiles)
            DrawTiles(painter, Sprite, rect);
        else if (Sprite.Border != default)
            painter.DrawSliced(Sprite, rect, Color);
        else
            painter.DrawSprite(Sprite, Stretches ? rect : Fit(Sprite.Size, rect), Color);
        if (FillAmount < 1)
            painter.EndClip();
    }

    private static Rect Fit(Vector2 size, Rect rect) =>
        Rect.Around(rect.Center, size * Math.Min(rect.Size.X / size.X, rect.Size.Y / size.Y));

    private void DrawTiles(Painter painter, Sprite sprite, Rect rect)
    {
        var tile = sprite.Size * rect.Size.Y / sprite.Size.Y;
        for (var corner = rect.Min; tile.X > 0 && corner.X + tile.X / 2 <= rect.Max.X; corner.X += tile.X)
            painter.DrawSprite(sprite, new Rect(corner, corner + tile), Color);
    }
}
