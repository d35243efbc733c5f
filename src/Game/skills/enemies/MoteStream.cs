namespace Holtane.Game.Skills;

/// <summary>A string of small pictures that arcs from an enemy to whatever its skill acts on, so that the player sees who did it.</summary>
public sealed class MoteStream(string picture, float size, Color color) : Graphic(nameof(MoteStream))
{
    private const int Motes = 7;
    private const float FlightSeconds = 0.3f;
    private const float GapSeconds = 0.045f;

    /// <summary>How far the arc bulges, as a share of its length.</summary>
    private const float Bulge = 0.14f;

    private readonly Sprite m_mote = Art(picture)!;
    private Vector2 m_reach;
    private float m_sentAt;

    public void SendTo(Vector2 target) => (m_reach, m_sentAt) = ((target - WorldPosition) * Screen.PixelsPerUnit, Time.Elapsed);

    protected override void Draw(Painter painter)
    {
        for (int i = Motes - 1; i >= 0; i--)
        {
            float way = (Time.Elapsed - m_sentAt - i * GapSeconds) / FlightSeconds;
            if (way is > 0 and < 1)
                painter.DrawSprite(m_mote, Rect.Around(PointAt(way), new Vector2(size * (1 - 0.6f * i / Motes))), color);
        }
    }

    private Vector2 PointAt(float way) => m_reach * way + m_reach.Rotated(90) * Bulge * MathF.Sin(way * MathF.PI);
}
