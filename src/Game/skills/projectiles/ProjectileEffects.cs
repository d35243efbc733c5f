/*
 * Builds the particle pictures for hits, bursts and the gathering of an orb. The template methods
 * are not called here; their attributes tie each one to a path, and each layers a few styles into
 * one node. The two area bursts take their disc and shockwaves from shared helpers measured by one
 * unit disc, so that scaling the node by a radius makes the picture cover that radius.
 */
using static Holtane.Game.Fight.FightEffects;
using static Holtane.Game.Skills.ProjectileLooks;

namespace Holtane.Game.Skills;

/// <summary>What is seen where projectiles hit, burst or gather.</summary>
internal static class ProjectileEffects
{
    /// <summary>The width of a burst before it is scaled by its radius.</summary>
    private const float UnitDisc = 2 * Screen.PixelsPerUnit;

    [Template(Path.VFX_NeedleHitPath)]
    private static Node NeedleHit() => Layered(
        Flash(Pictures + "blossom.png", 56, 0.3f) with { Spin = (120, 260) },
        new ParticleStyle(ParticleSprites.Leaf)
        {
            Burst = 4, Speed = (140, 260), Drag = 5, Gravity = 300, Size = (18, 28), Spin = (-400, 400), Color = Blossom,
        });

    [Template(Path.VFX_ThunderHitPath)]
    private static Node ThunderHit() => Layered(
        Flash(ParticleSprites.Dot, 130, 0.12f) with { Color = Glow },
        Flash(ParticleSprites.Ring, 80, 0.25f) with { EndScale = 1.9f, Color = Ice },
        Sparks with { Sprite = Pictures + "bolt.png", Burst = 5, Radius = 44, Size = (76, 100), EndScale = 0.7f });

    [Template(Path.VFX_KnifeHitPath)]
    private static Node KnifeHit() => Layered(
        Sparks with { EndColor = Palette.Jade },
        Flash(Pictures + "cut.png", 110, 0.25f) with { Spin = 30 });

    [Template(Path.VFX_BubbleBurstPath)]
    private static Node BubbleBurst() => Layered(
        Reach("splash", 0.4f),
        Shockwave(0.25f),
        new ParticleStyle(Pictures + "bubble.png")
        {
            Burst = 12, Radius = (15, 35), Speed = (180, 420), Drag = 6, Size = (10, 26), Life = (0.35f, 0.6f),
        });

    /// <summary>
    /// The negative speed draws the sparks inwards. Without drag they cover 138 to 168 in their 0.3
    /// seconds, so even one that starts at 190 stops 22 short of the centre instead of shooting out
    /// on the far side.
    /// </summary>
    [Template(Path.VFX_OrbChargePath)]
    private static Node OrbCharge() => Layered(
        Flash(ParticleSprites.Ring, 400, 0.3f) with { EndScale = 0.35f, FadeIn = 0.3f, Color = Ice },
        Sparks with
        {
            Burst = 12, Radius = (190, 250), Speed = (-560, -460), Drag = 0, Size = (50, 70), Life = 0.3f, FadeIn = 0.3f, EndColor = Ice,
        });

    /// <summary>
    /// The second ring starts 0.1 seconds after the first, so two fronts spread one behind the
    /// other.
    /// </summary>
    [Template(Path.VFX_OrbBurstPath)]
    private static Node OrbBurst() => Layered(
        Reach("blast", 0.5f),
        Shockwave(0.3f),
        Shockwave(0.3f) with { Delay = 0.1f, Color = Ice },
        Flash(ParticleSprites.Dot, 90, 0.25f),
        Sparks with { Burst = 22, Speed = (250, 520), Drag = 6, Size = (16, 30), Life = (0.3f, 0.5f), EndColor = Ice });

    /// <summary>A disc that covers exactly what a burst hits.</summary>
    private static ParticleStyle Reach(string picture, float life) =>
        new($"{Pictures}{picture}.png") { Burst = 1, Size = UnitDisc, Life = life, FadeIn = 0.1f, FadeOut = 0.6f, Spin = 40 };

    /// <summary>
    /// Starts at a quarter of the disc and grows fourfold, so the ring ends exactly on the rim of
    /// what the burst covers.
    /// </summary>
    private static ParticleStyle Shockwave(float life) => Flash(ParticleSprites.Ring, UnitDisc / 4, life) with { EndScale = 4 };
}
