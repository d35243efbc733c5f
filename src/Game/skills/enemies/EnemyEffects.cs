/*
 * Builds the looks of enemy skills as nodes, with one parameterless method behind each Template
 * path. Effects share base styles, which a with-expression copies, so a change for one effect
 * leaves the others alone. A skill names a path as its EffectPath; ReportUse then plays it at the
 * brick and, if it finds a MoteStream there, sends that to the target. The spear and the stone
 * ride on EntityFlyGo instead, which loads them by path.
 */
using static Holtane.Game.Fight.FightEffects;

namespace Holtane.Game.Skills;

/// <summary>What is seen when enemies use their skills.</summary>
internal static class EnemyEffects
{
    public const string Dust = Folder + "Dust";
    public const string Dash = Folder + "Dash";
    public const string Trample = Folder + "Trample";
    public const string WarDrum = Folder + "WarDrum";
    public const string Roar = Folder + "Roar";
    public const string Sunshine = Folder + "Sunshine";
    public const string Honey = Folder + "Honey";
    public const string Unveiling = Folder + "Unveiling";
    public const string Venom = Folder + "Venom";
    public const string Lifeline = Folder + "Lifeline";
    public const string Ward = Folder + "Ward";
    public const string Call = Folder + "Call";

    /// <summary>
    /// Has to stay a constant, like the paths built on it, because attribute arguments such as
    /// those of Template are fixed at compile time.
    /// </summary>
    private const string Folder = "Assets/Game/VFX/Enemies/";

    private static readonly Color m_sand = Color.Hex(0xF0DDB0);
    private static readonly Color m_flame = Color.Hex(0xF58A3C);

    private static ParticleStyle Clouds => Puff with { Burst = 7, Size = (56, 78), Gravity = 0 };

    private static ParticleStyle Streaks => new(Arts + "streak.png")
    {
        Burst = 5, Area = new Vector2(110, 50), Radius = (70, 110), Spread = 0, Speed = (120, 260), Size = (90, 140), Life = (0.35f, 0.5f),
        FacesMotion = true,
    };

    /// <summary>
    /// Loops because a missile's flight lasts as long as its distance demands, and a single burst
    /// could run out on the way. At 70 a second, each living 0.25 seconds, about 17 are alive at
    /// once.
    /// </summary>
    private static ParticleStyle Embers => new(ParticleSprites.Dot)
    {
        Rate = 70, Loops = true, Trails = true, Radius = (0, 26), Size = (40, 70), EndScale = 0.2f, Life = 0.25f, Color = Palette.Gold,
        EndColor = Palette.Vermilion,
    };

    [Template(Dust)]
    private static Node KickedDust() => Layered(Clouds with { Direction = 270, Spread = 200, Radius = (45, 55), Color = m_sand });

    [Template(Dash)]
    private static Node SpeedLines() => Layered(Clouds with { Burst = 3, Spread = 90, Radius = (75, 95), Color = m_sand }, Streaks);

    [Template(Trample)]
    private static Node Trampling() => Layered(
        Streaks with { Burst = 7, Area = new Vector2(180, 50), Color = m_flame },
        Clouds with { Burst = 9, Direction = 270, Spread = 190, Radius = (70, 90), Speed = (300, 520), Color = m_sand });

    /// <summary>
    /// The rings spread from the middle, while the twelve sprites start all over a 520 by 300 area
    /// and, with no spread, move in parallel.
    /// </summary>
    [Template(WarDrum)]
    private static Node Drumbeats() => Layered(
        Rings(ParticleSprites.Ring, 5, Palette.Vermilion),
        new ParticleStyle(Arts + "sink.png")
        {
            Burst = 12, Area = new Vector2(520, 300), Direction = 270, Spread = 0, Speed = (320, 420), Size = (56, 76),
            Life = 0.7f, FadeIn = 0.15f, Color = Palette.Vermilion,
        });

    [Template(Roar)]
    private static Node Roaring() => Layered(Rings(Arts + "roar.png", 4.5f, m_flame) with { Spin = 20 });

    [Template(Sunshine)]
    private static Node Sunburst() => Layered(
        Flash(Arts + "sunrays.png", 320, 0.9f) with { EndScale = 2.4f, Spin = 45, FadeIn = 0.15f, FadeOut = 0.6f },
        Clouds with { Sprite = ParticleSprites.Star, Burst = 12, Speed = (500, 1100), Drag = 4, Life = 0.7f, Color = Palette.Gold });

    [Template(Honey)]
    private static Node HoneyDrops() => Layered(new ParticleStyle(Arts + "honey.png")
    {
        Burst = 8, Radius = 60, Spread = 160, Speed = (380, 560), Gravity = 1300, Size = (44, 60), Life = (0.55f, 0.75f), FadeOut = 0.25f,
    });

    [Template(Unveiling)]
    private static Node SmokeScreen() =>
        Layered(Clouds with { Burst = 12, Radius = (40, 60), Speed = (220, 340), Color = Color.Hex(0xB9C2DE) });

    /// <summary>
    /// The size is that of the leading mote. Those behind it shrink, down to 104 * (1 - 0.6 * 6 /
    /// 7), about 51, for the seventh.
    /// </summary>
    [Template(Venom)]
    private static Node VenomStream() => new MoteStream("Effects/venom", 104, Color.White);

    [Template(Lifeline)]
    private static Node HealingStream() => new MoteStream("Effects/cross", 66, HealGreen);

    [Template(Ward)]
    private static Node ShieldStream() => new MoteStream("Icons/shield", 76, Color.White);

    [Template(Call)]
    private static Node SummoningStream() => new MoteStream("Icons/sparkle", 72, Color.White);

    /// <summary>
    /// Needs no turning of its own, since EntityFlyGo rotates the node that carries it until its
    /// top points along the flight.
    /// </summary>
    [Template(Path.VFX_SpearPath)]
    private static Node Spear() => new Node().With(
        new Particles(Embers with { Radius = 0, Size = 26, Color = Color.White, EndColor = Color.White }),
        Picture("Effects/spear"));

    /// <summary>
    /// Only the boulder turns, so the embers are not swung round with it. Linear easing keeps the
    /// speed even where one turn runs into the next.
    /// </summary>
    [Template(Path.VFX_StonePath)]
    private static Node Stone()
    {
        var boulder = Picture("Effects/boulder");
        boulder.RotateTo(360, 0.6f).Eased(Ease.Linear).Looped();
        return new Node().With(new Particles(Embers with { Size = (80, 130) }), boulder);
    }

    /// <summary>Three rings that spread one after another.</summary>
    private static ParticleStyle Rings(string sprite, float growth, Color color) =>
        new(sprite) { Burst = 1, Rate = 7, Duration = 0.3f, Size = 130, EndScale = growth, Life = 0.55f, FadeOut = 0.6f, Color = color };
}
