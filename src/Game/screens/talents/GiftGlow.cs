/*
 * Provides two unlock effects, one for main-line talents and one for side talents, which differ
 * only in outline and colour. Each is a ripple emitter with a burst of stars as its child, built
 * from the two shared styles.
 */
namespace Holtane.Game.Screens;

/// <summary>The flash on a talent as it is unlocked: a spreading outline of its node and a shower of stars.</summary>
internal static class GiftGlow
{
    private static readonly ParticleStyle m_ripples = new(ParticleSprites.Ring)
    {
        Burst = 1,
        Rate = 6,
        Duration = 0.4f,
        Life = 0.6f,
        Size = 170,
        EndScale = 2.6f,
        FadeOut = 0.8f,
    };

    private static readonly ParticleStyle m_stars = new(ParticleSprites.Star)
    {
        Burst = 22,
        Radius = 60,
        Speed = (260, 620),
        Drag = 3,
        Life = (0.6f, 1),
        Size = (26, 56),
        Spin = (-200, 200),
    };

    [Template(Path.VFX_GiftMainLineUIVFXPath)]
    private static Node MainLine() => Build(ParticleSprites.Ring, Palette.Gold);

    [Template(Path.VFX_GiftChildLineUIVFXPath)]
    private static Node ChildLine() => Build(Path.UI_RootPath.ToFullPath("Effects/hexagon"), Color.Hex(0xE3C8FF));

    /// <summary>
    /// The with expression copies the style, so swapping the outline leaves the shared m_ripples
    /// unchanged.
    /// </summary>
    private static Particles Build(string outline, Color color) =>
        Once(m_ripples with { Sprite = outline }, color).With(Once(m_stars, color));

    /// <summary>
    /// Doesn't start by itself when shown; whoever places the effect has to play it.
    /// </summary>
    private static Particles Once(ParticleStyle style, Color color) =>
        new Particles(style) { PlaysWhenShown = false }.Tinted(color);
}
