/*
 * Holds shared particle styles and the templates that build effects from them. A template takes a
 * base style, changes a few values using a with expression and stacks the results through Layered.
 * Preloaded is also a count to wait for: FightGameStatePreload holds each wave until as many
 * callbacks have come as the list has entries, so an entry that never reports back would stop the
 * fight there.
 */
namespace Holtane.Game.Fight;

/// <summary>The effects that every fight needs, whatever its skills.</summary>
internal static class FightEffects
{
    public const string Arts = "Assets/Game/Arts/Effects/";

    public static readonly Color HealGreen = Color.Hex(0x7BE08A);
    public static readonly Color Glow = Color.Hex(0xFFE98A);
    public static readonly Color Ice = Color.Hex(0x8FE3FF);
    private static readonly Color m_shieldBlue = Color.Hex(0xBFE6FA);

    /// <summary>Those that the fight's pool makes ready before the first wave. The display readies its own.</summary>
    public static readonly string[] Preloaded =
    [
        Path.VFX_HuDunPath, Path.VFX_HuDunBreakPath, Path.PopupDamageItem, Path.CommonPopupImgItem, Path.VFX_AddEnemyPath,
        Path.VFX_DebuffPath,
    ];

    /// <summary>
    /// Pairs give a range, here 75 to 105 for the size, while a single number is fixed.
    /// </summary>
    public static ParticleStyle Puff => new(Arts + "puff.png")
    {
        Burst = 9, Radius = (15, 35), Speed = (140, 300), Drag = 6, Gravity = -160, Size = (75, 105), EndScale = 0.5f,
        Life = (0.4f, 0.65f), Spin = (-90, 90), FadeOut = 0.3f,
    };

    public static ParticleStyle Debris => new(ParticleSprites.Shard)
    {
        Burst = 9, Radius = (10, 45), Speed = (220, 460), Gravity = 1100, Drag = 1.5f, Size = (18, 32), Life = (0.35f, 0.6f),
        Spin = (-500, 500),
    };

    /// <summary>
    /// One ring that grows from 70 to 2.6 times that, 182. Templates that set EndScale below 1 make
    /// it close in instead.
    /// </summary>
    public static ParticleStyle Wave => new(ParticleSprites.Ring) { Burst = 1, Size = 70, EndScale = 2.6f, Life = 0.3f, FadeOut = 0.7f };

    public static ParticleStyle Sparks => new(ParticleSprites.Spark)
    {
        Burst = 6, Radius = 20, Speed = (300, 560), Drag = 7, Size = (30, 48), EndScale = 0.4f, Life = (0.18f, 0.3f), FacesMotion = true,
    };

    /// <summary>One picture that swells and is gone.</summary>
    public static ParticleStyle Flash(string sprite, float size, float life) =>
        new(sprite) { Burst = 1, Size = size, EndScale = 1.4f, Life = life };

    /// <summary>
    /// Three pictures come at once and about four more follow, at 12 a second for 0.35 s. With no
    /// spread they all keep to the given direction, which is what tells healing at 90 from
    /// weakening at 270.
    /// </summary>
    private static ParticleStyle Drift(string sprite, float direction) => new(sprite)
    {
        Burst = 3, Rate = 12, Duration = 0.35f, Area = new Vector2(100, 60), Direction = direction, Spread = 0, Speed = (90, 170),
        Size = (30, 46), Life = (0.5f, 0.7f), FadeIn = 0.15f,
    };

    [Template(Path.VFX_HuDunPath)]
    private static Node Shield()
    {
        var bubble = Picture("Effects/shield_bubble");
        // Fades to 0.7 in 0.9 s and back in the same time, over and over, because a shield stays
        // on its brick until the view recycles it.
        bubble.FadeTo(0.7f, 0.9f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return bubble;
    }

    [Template(Path.VFX_HuDunBreakPath)]
    private static Node ShieldBreak() => Layered(
        Wave with { Color = m_shieldBlue },
        Debris with { Burst = 14, Color = m_shieldBlue, EndColor = Palette.Sky });

    /// <summary>
    /// Values that are not named keep the base style's setting: the shards drop from 9 to 6 but fly
    /// as fast and last as long as in Debris.
    /// </summary>
    [Template(Path.VFX_EnemyDeadPath)]
    private static Node DeathSmoke() => Layered(Wave with { Size = 100 }, Debris with { Burst = 6, Color = Palette.Gold }, Puff);

    /// <summary>
    /// The ring shrinks from 220 to 66, drawing in on the spot where the enemy appears.
    /// </summary>
    [Template(Path.VFX_AddEnemyPath)]
    private static Node Summon() => Layered(
        Wave with { Size = 220, EndScale = 0.3f, Life = 0.4f, Color = Palette.Plum },
        Puff with { Radius = (30, 50), Speed = (60, 140), Color = Color.Hex(0xD9C8F0) });

    /// <summary>
    /// The flash ends at 1.6 times its size, 240, in place of the 1.4 that Flash sets for itself.
    /// </summary>
    [Template(Path.VFX_PlayerHitVFXPath)]
    private static Node HomeHit() => Layered(
        Wave with { Size = 130, Life = 0.4f, Color = Palette.Vermilion },
        Debris with { Burst = 14, Spread = 150, Speed = (350, 700), Color = Palette.Vermilion },
        Flash(Arts + "impact.png", 150, 0.22f) with { EndScale = 1.6f });

    [Template(Path.VFX_AddHPPath)]
    private static Node Healing() => Layered(
        Wave with { Life = 0.45f, Color = HealGreen },
        Drift(Arts + "cross.png", 90) with { Color = HealGreen });

    /// <summary>
    /// The ring closes from 260 to 104, the reverse of the one in Healing, which spreads.
    /// </summary>
    [Template(Path.VFX_DebuffPath)]
    private static Node Weakening() => Layered(
        Wave with { Size = 260, EndScale = 0.4f, Life = 0.5f, Color = Palette.Plum },
        Drift(Arts + "sink.png", 270) with { Area = new Vector2(170, 80), Radius = -70, Size = (40, 54), Color = Color.Hex(0xB995E6) });
}
