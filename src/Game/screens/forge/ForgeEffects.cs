namespace Holtane.Game.Screens;

/// <summary>What flies about a smithy.</summary>
internal static class ForgeEffects
{
    /// <summary>When the hammer lands in the smiths' clips, and where on their figures.</summary>
    private static readonly float[] m_blowSeconds = [0.4f, 0.75f, 1.1f];
    private static readonly Vector2 m_anvil = new(-185, -105);

    private static readonly ParticleStyle m_sparks = new(ParticleSprites.Spark)
    {
        Burst = 26,
        Spread = 150,
        Speed = (450, 1100),
        Gravity = 1700,
        Life = (0.4f, 0.8f),
        Size = (36, 72),
        EndScale = 0.4f,
        FacesMotion = true,
    };

    private static readonly ParticleStyle m_motes = new(ParticleSprites.Dot)
    {
        Rate = 7,
        Loops = true,
        Area = new Vector2(760, 300),
        Spread = 50,
        Speed = (50, 130),
        Life = (2, 3.5f),
        Size = (8, 20),
        FadeIn = 0.2f,
    };

    /// <summary>A burst for each blow of the hammer; played when the clip starts.</summary>
    public static Particles Sparks(Color color) => Blow(m_blowSeconds[0], color).At(m_anvil.X, m_anvil.Y)
        .With([.. m_blowSeconds.Skip(1).Select(seconds => Blow(seconds, color))]);

    /// <summary>Embers that rise all the time.</summary>
    public static Particles Motes(Color color) => new Particles(m_motes, "Motes").Tinted(color);

    private static Particles Blow(float seconds, Color color)
    {
        var style = m_sparks with { Delay = seconds, Color = Color.Lerp(color, Color.White, 0.6f), EndColor = color };
        return new Particles(style, "Sparks") { PlaysWhenShown = false };
    }
}
