namespace Holtane.Game.Fight;

/// <summary>A row of dots in the world that march away from its start.</summary>
public sealed class DottedLine(string name) : Graphic(name)
{
    private const float Spacing = 34;
    private const float DotSize = 17;
    private const float PixelsPerSecond = 70;

    private static readonly Color m_rim = Palette.Ink.WithAlpha(0.55f);

    /// <summary>In world units.</summary>
    public float Length { get; private set; }

    /// <summary>The dots dwindle towards the end.</summary>
    public bool Tapers { get; init; }

    public void Lay(Vector2 start, Vector2 direction, float length) => (Position, Right, Length) = (start, direction, length);

    protected override void Draw(Painter painter)
    {
        float end = Length * Screen.PixelsPerUnit;
        for (float x = Time.Elapsed * PixelsPerSecond % Spacing; x < end; x += Spacing)
        {
            float size = Tapers ? DotSize * (1 - 0.5f * x / end) : DotSize;
            painter.DrawBox(Rect.Around(new Vector2(x, 0), new Vector2(size)), Box.Round, Color, 2.5f, m_rim);
        }
    }
}
