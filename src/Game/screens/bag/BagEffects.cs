/*
 * Builds the particle effects of the bag screens, each tied to its path by a Template attribute.
 * Filling a slot plays a single Flash, gold for equipment and pale blue for runes. A reforge first
 * draws particles inwards and then ends in the same Flash, delayed and doubled in size.
 */
namespace Holtane.Game.Screens;

/// <summary>The flash of a slot being filled, and the fire of a reforge.</summary>
internal static class BagEffects
{
    private static readonly Color m_runeLight = Color.Hex(0xB9E8FF);

    [Template(Path.VFX_EquipmentUIVFXPath)]
    private static Node WearEquipment() => Flash(Palette.Gold);

    [Template(Path.VFX_RuneUIVFXPath)]
    private static Node WearRune() => Flash(m_runeLight);

    // Light is drawn into the cauldron, which flares just as the new rune is asked for.
    [Template(Path.VFX_RuneReforgeUIVFXPath)]
    private static Node Reforge()
    {
        // Tied to the panel's own duration, so the gathering stops 0.4 s before its end and the
        // flash below starts 0.3 s before it.
        const float Gathering = RuneReforgePanel.EffectSeconds - 0.4f;
        // The negative speed pulls sparks inwards. One born 340 out travels 700 * 0.46 = 322 and
        // dies just short of the centre, so radius, speed and life must change together.
        var sparks = new ParticleStyle(ParticleSprites.Star)
        {
            Rate = 60, Duration = Gathering, Radius = 340, Speed = -700, Life = 0.46f, Size = (26, 54), EndScale = 0.4f,
            Color = m_runeLight, EndColor = Palette.Gold, FadeIn = 0.2f, FadeOut = 0.1f,
        };
        // Each ring closes in from 760 to 114.
        var rings = new ParticleStyle(ParticleSprites.Ring)
        {
            Rate = 3, Duration = Gathering, Life = 0.6f, Size = 760, EndScale = 0.15f,
            Color = m_runeLight.WithAlpha(0.5f), FadeIn = 0.5f,
        };
        var steam = new ParticleStyle(ParticleSprites.Smoke)
        {
            Rate = 14, Duration = Gathering, Area = new Vector2(140, 10), Speed = (160, 260), Spread = 30, Life = 0.8f,
            Size = (50, 90), EndScale = 1.8f, Color = Palette.Paper.WithAlpha(0.8f), EndColor = Palette.Plum,
        };
        return new Particles(sparks).With(
            new Particles(rings), new Particles(steam).At(0, 70), Flash(Palette.Gold, delay: Gathering + 0.1f).Scaled(2));
    }

    /// <summary>
    /// Both layers take the same delay, so ring and stars burst together. The ring widens from 130
    /// to 364 before any scaling by the caller.
    /// </summary>
    private static Particles Flash(Color color, float delay = 0)
    {
        var ring = new ParticleStyle(ParticleSprites.Ring)
        {
            Burst = 1, Delay = delay, Life = 0.45f, Size = 130, EndScale = 2.8f, Color = color, FadeOut = 0.7f,
        };
        var stars = new ParticleStyle(ParticleSprites.Star)
        {
            Burst = 18, Delay = delay, Radius = 50, Speed = (260, 560), Drag = 4, Life = (0.5f, 0.8f), Size = (26, 50),
            EndScale = 0.3f, Spin = (-200, 200), Color = Color.White, EndColor = color,
        };
        return Layered(ring, stars);
    }
}
