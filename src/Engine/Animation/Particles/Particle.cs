/*
 * Holds the state of one particle from birth to death. The constructor draws its random values
 * from the style, Age moves it on by a frame, and Draw works out size, colour and fade from the
 * share of life spent.
 */
namespace Holtane.Engine;

/// <summary>One particle, in its emitter's space.</summary>
internal struct Particle
{
    private readonly float m_life;
    private readonly float m_size;
    private readonly float m_spin;
    private Vector2 m_position;
    private Vector2 m_velocity;
    private float m_rotation;
    private float m_age;

    public Particle(ParticleStyle style)
    {
        var chance = Chance.Looks;
        // The fan is centred on the direction: 90 with a spread of 60 gives headings from 60 to
        // 120.
        var heading = Vector2.UnitX.Rotated(style.Direction + style.Spread * (chance.Value() - 0.5f));
        m_position = style.Area * new Vector2(chance.Value() - 0.5f, chance.Value() - 0.5f) + heading * style.Radius.Draw();
        m_velocity = heading * style.Speed.Draw();
        (m_life, m_size, m_spin) = (style.Life.Draw(), style.Size.Draw(), style.Spin.Draw());
        m_rotation = m_spin == 0 ? 0 : chance.Range(0f, 360f);
    }

    /// <summary>
    /// A life of zero counts as dead at birth, so the emitter removes it before Draw divides by it.
    /// </summary>
    public readonly bool IsDead => m_age >= m_life;

    public void Age(float seconds, float speedKept, float gravity)
    {
        m_age += seconds;
        // Velocity changes before position, so this frame's drag and gravity already count in the
        // move.
        m_velocity = m_velocity * speedKept - Vector2.UnitY * gravity * seconds;
        m_position += m_velocity * seconds;
        m_rotation += m_spin * seconds;
    }

    /// <summary>
    /// The velocity is turned and scaled but not shifted, as it is a direction and not a place.
    /// </summary>
    public void Carry(in Matrix3x2 change) =>
        (m_position, m_velocity) = (Vector2.Transform(m_position, change), Vector2.TransformNormal(m_velocity, change));

    public readonly void Draw(Painter painter, Sprite sprite, ParticleStyle style, Color tint)
    {
        float progress = m_age / m_life;
        float width = m_size * float.Lerp(1, style.EndScale, Ease.OutQuad.At(progress));
        float angle = style.FacesMotion ? MathF.Atan2(m_velocity.Y, m_velocity.X) : float.DegreesToRadians(m_rotation);
        var own = Color.Lerp(style.Color, style.EndColor ?? style.Color, progress);
        float alpha = own.A * tint.A * Ramp(progress, style.FadeIn) * Ramp(1 - progress, style.FadeOut);
        painter.DrawSprite(
            sprite,
            Rect.Around(Vector2.Zero, sprite.Size * (width / sprite.Size.X)),
            new Color(own.R * tint.R, own.G * tint.G, own.B * tint.B, alpha),
            Matrix3x2.CreateRotation(angle) with { Translation = m_position });
    }

    /// <summary>
    /// A length of 0 gives 1 without dividing. With a FadeOut of 0.4, a particle at 0.8 of its life
    /// has 0.2 left and is half faded.
    /// </summary>
    private static float Ramp(float progress, float length) => progress >= length ? 1 : progress / length;
}
