/*
 * Builds the nodes for the strike skills' effects. Each builder's Template attribute names a path
 * constant, and skills such as SkillHeiHuoYao and SkillBaGuaZhen return the same constants as
 * their effect paths, so the two must stay in step. Builders either layer particle styles or start
 * from an EffectFigure, to which some add particles. Embers and Twinkles are shared bases that a
 * builder varies through "with", which copies the style and leaves the base as it was.
 */
using static Holtane.Game.Fight.FightEffects;

namespace Holtane.Game.Skills;

/// <summary>What is seen of the skills that strike without a projectile.</summary>
internal static class StrikeEffects
{
    /// <summary>
    /// Ends in a slash because file names are appended to it directly.
    /// </summary>
    private const string Pictures = Arts + "Strikes/";

    /// <summary>An effect that covers the field lies under the effects on single bricks.</summary>
    private const int FieldWide = FieldOrder.Effect - 1;

    private static readonly Color m_soot = Color.Hex(0x9A90A0);

    private static ParticleStyle Embers => Sparks with
    {
        Burst = 12, Radius = 40, Speed = (500, 900), Drag = 6, Size = (40, 64), EndScale = 0.3f, Life = (0.25f, 0.4f),
        Color = Glow, EndColor = Palette.Vermilion,
    };

    /// <summary>
    /// The gravity is negative, so it pulls these stars the opposite way from the paper scraps of
    /// TalismanBurst.
    /// </summary>
    private static ParticleStyle Twinkles => new(ParticleSprites.Star)
    {
        Burst = 10, Radius = (20, 60), Speed = (80, 240), Drag = 4, Gravity = -260, Size = (22, 42), EndScale = 0.3f, Life = (0.4f, 0.8f),
    };

    /// <summary>
    /// SkillHeiHuoYao scales the node it shows for this path by its range, so the layers have to
    /// hang under one root to grow together. The smoke waits 0.1 so that the flash is seen first.
    /// </summary>
    [Template(Path.VFX_ExplosionPath)]
    private static Node Explosion() => Layered(
        Wave with { Size = 120, EndScale = 3, Color = Glow },
        Puff with { Burst = 8, Delay = 0.1f, Radius = (50, 80), Size = (60, 90), Color = m_soot },
        Embers,
        Bang("blast", 160) with { Spin = (-40, 40) });

    /// <summary>
    /// Shown once for each cell in a blast's mask, so a range 1 explosion makes five of these
    /// beside a single Explosion. SkillQiBaoFu uses the same path for its area.
    /// </summary>
    [Template(Path.VFX_BurningCellPath)]
    private static Node BurningCell() => Layered(
        new ParticleStyle(Pictures + "burning_cell.png") { Burst = 1, Size = 120, Life = 0.5f, FadeOut = 0.6f },
        new ParticleStyle(Pictures + "flame.png")
        {
            Burst = 3, Area = new Vector2(84, 50), Radius = -25, Spread = 0, Speed = (60, 150), Size = (34, 52),
            EndScale = 0.45f, Life = (0.35f, 0.55f),
        });

    // Dozens go off together in a chain, so each is kept small.
    [Template(Path.VFX_TalismanBurstPath)]
    private static Node TalismanBurst() => Layered(
        Embers with { Burst = 5, Speed = (350, 600) },
        Bang("sigil", 125),
        Debris with
        {
            Sprite = Pictures + "paper_scrap.png", Burst = 5, Radius = (70, 95), Gravity = 700, Size = (24, 36), Life = (0.5f, 0.8f),
        });

    /// <summary>
    /// A mark that stays on its brick until the brick's view hands it back, unlike the short burst
    /// above.
    /// </summary>
    [Template(Path.VFX_TalismanPath)]
    private static Node Talisman() => new EffectFigure("talisman");

    [Template(Path.VFX_ChainsPath)]
    private static Node Chains() => new EffectFigure("chains");

    [Template(Path.VFX_ReapedSoulPath)]
    private static Node ReapedSoul() =>
        new EffectFigure("soul").With(new Particles(Twinkles with { Color = Ice, EndColor = Palette.Plum }));

    /// <summary>
    /// Gravity is set to 0 to cancel the drift of Twinkles, so that the stars are not pulled out of
    /// their wide ring.
    /// </summary>
    [Template(Path.VFX_TrigramsPath)]
    private static Node Trigrams() => new EffectFigure("trigrams").Ordered(FieldWide).With(
        new Particles(Twinkles with { Burst = 28, Radius = (220, 440), Gravity = 0, Size = (36, 70), Color = Glow }));

    [Template(Path.VFX_TrigramSealPath)]
    private static Node TrigramSeal() => new EffectFigure("trigram_seal");

    [Template(Path.VFX_PalmPath)]
    private static Node Palm() => new EffectFigure("palm").With(
        Layered(Wave with { Size = 90, Color = Glow }, Embers with { Burst = 7, Spread = 130, EndColor = Palette.Gold }));

    /// <summary>
    /// The delays of about 0.15 let the figure appear before the snow, the wave and the shards
    /// break out. The wave grows from 200 to 200 * 4.5 = 900, about the width of the snow's area.
    /// </summary>
    [Template(Path.VFX_FrostPath)]
    private static Node Frost() => new EffectFigure("frost").Ordered(FieldWide).With(
        new Particles(new ParticleStyle(Pictures + "snowflake.png")
        {
            Burst = 36, Delay = 0.15f, Area = new Vector2(880, 1300), Direction = 260, Spread = 40, Speed = (80, 200), Size = (30, 68),
            Spin = (-120, 120), Life = (0.6f, 0.85f), FadeIn = 0.15f,
        }),
        Layered(
            Wave with { Delay = 0.16f, Size = 200, EndScale = 4.5f, Life = 0.4f },
            Debris with { Burst = 18, Delay = 0.16f, Spread = 160, Speed = (500, 1000), Size = (30, 56), Color = Ice }).At(0, -240));

    /// <summary>A picture that bursts open.</summary>
    private static ParticleStyle Bang(string picture, float size) =>
        Flash($"{Pictures}{picture}.png", size, 0.32f) with { EndScale = 1.8f, FadeOut = 0.35f };
}
