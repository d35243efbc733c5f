namespace Holtane.Game.Shell;

/// <summary>The shine of something just won: rays behind its icon and a few drifting stars.</summary>
internal static class ItemGlow
{
    private static readonly ParticleStyle m_stars = new(ParticleSprites.Star)
    {
        Rate = 3,
        Loops = true,
        Radius = 76,
        Speed = (6, 20),
        Life = (0.7f, 1.1f),
        Size = (16, 30),
        Color = Palette.Paper,
        FadeIn = 0.3f,
    };

    [Template(Path.VFX_ItemUIEffectPath)]
    private static Node Build() => Group("ItemGlow", Sunburst(170).Tinted(Color.White), new Particles(m_stars));
}
