/*
 * Assembles the nodes that projectile entities hang under their own node, mostly a still picture
 * with a trail of particles. Each call builds a new node, so an entity asks once, in its layout,
 * and keeps what it must turn or scale later. The knife is also a template, which its entity loads
 * by path. Trails start from one shared wake style, and each look overrides only what differs.
 */
using static Holtane.Game.Fight.FightEffects;

namespace Holtane.Game.Skills;

/// <summary>How projectiles look in flight. They are drawn heading up, with the point that hits on the origin.</summary>
internal static class ProjectileLooks
{
    /// <summary>
    /// For particle sprites, which take a path; still pictures go through Part instead.
    /// </summary>
    public const string Pictures = Arts + "Projectiles/";

    /// <summary>
    /// Shared with the needle's hit effect, so that trail and hit match in colour.
    /// </summary>
    public static readonly Color Blossom = Color.Hex(0xFFD3E0);

    private static readonly Color m_phantomPink = Color.Hex(0xF58AD8);
    private static readonly Color m_amber = Color.Hex(0xF39A38);
    private static readonly Color m_bamboo = Color.Hex(0x5FAE48);

    public static Image Part(string name) => Picture($"Effects/Projectiles/{name}");

    public static Node Needle() => Group("Needle", Streak(170, 18, Blossom).At(0, -50), Part("needle").At(0, -40));

    [Template(Path.VFX_KnifePath)]
    public static Node Knife() => Group("Knife", Streak(190, 30, Palette.Jade).At(0, -30), Part("knife").At(0, -24));

    public static Node Slash() => Group("Slash",
        new Particles(Wake(ParticleSprites.Star, 60) with { Area = new Vector2(100, 20), Size = (16, 34), EndColor = Ice }),
        Part("slash").At(Anchor.Top, 0, 30));

    public static Node Fist() => Group("Fist",
        new Particles(Wake(ParticleSprites.Smoke, 36) with { Area = new Vector2(80, 10), Size = (40, 62), EndColor = Palette.PaperShade }),
        new Particles(Wake(ParticleSprites.Shard, 26) with { Speed = (160, 320), Size = (20, 34), Color = Color.Hex(0xBC8250) }),
        Part("fist").At(Anchor.Top, 0, 44));

    /// <summary>
    /// No height is set here, so whoever shows the arc has to give it its length; it hangs from its
    /// top.
    /// </summary>
    public static Image Arc() => new("Arc") { Sprite = Art("Effects/Projectiles/arc"), Stretches = true, Pivot = Anchor.Top, Width = 90 };

    public static Node ThunderWake() => new Particles(
        Wake(Pictures + "bolt.png", 50) with { Radius = (0, 16), Size = (36, 60), Life = 0.2f });

    public static Figure Phantom() => new("Figure") { Color = Color.Hex(0xE6B4FF).WithAlpha(0.7f), Brightness = 1.4f };

    /// <summary>
    /// The untinted dot is 50 narrower than the pink one, which leaves a pink rim 25 wide around a
    /// bright core.
    /// </summary>
    public static Node PhantomWake() => Group("Wake",
        Picture("Effects/dot").Sized(170).Tinted(m_phantomPink.WithAlpha(0.8f)),
        Picture("Effects/dot").Sized(120),
        new Particles(Wake(ParticleSprites.Star, 50) with { Radius = (0, 44), Size = (30, 52), EndColor = m_phantomPink }));

    public static Node Fizz() => new Particles(
        Wake(Pictures + "bubble.png", 8) with { Radius = 30, Speed = (30, 70), Size = (12, 22), Life = 0.5f });

    /// <summary>
    /// With no speed the rings stay where they were dropped. At 40 a second and 0.22 seconds of
    /// life, about nine are seen at a time, shrinking and fading as they age.
    /// </summary>
    public static Node BoomerangWake() => new Particles(
        Wake(ParticleSprites.Ring, 40) with { Speed = 0, Size = 96, EndScale = 0.5f, Life = 0.22f, FadeOut = 1, Color = m_amber });

    /// <summary>
    /// One puff instead of a steady trail: 90 a second for 0.35 seconds gives about 31 leaves, and
    /// it stops just before the staff's swing of 0.4 seconds does.
    /// </summary>
    public static Node StaffWake() => new Particles(Wake(ParticleSprites.Leaf, 90) with
    {
        Loops = false, Duration = 0.35f, Area = new Vector2(80), Speed = (80, 260), Size = (34, 54), Color = m_bamboo,
    });

    public static Node OrbWake() => Group("Wake",
        Picture("Effects/dot").Sized(260).Tinted(Ice.WithAlpha(0.5f)),
        new Particles(Wake(ParticleSprites.Dot, 40) with { Radius = (40, 80), Size = (20, 44), Life = (0.3f, 0.5f), EndColor = Ice }));

    /// <summary>Particles that are left lying where the projectile has been.</summary>
    private static ParticleStyle Wake(string sprite, float rate) => new(sprite)
    {
        Rate = rate, Loops = true, Trails = true, Speed = (20, 70), Life = (0.2f, 0.35f), EndScale = 0.3f, Spin = (-300, 300),
    };

    /// <summary>
    /// The pivot is the right end, and the quarter turn makes the length run down from there,
    /// behind a projectile that heads up. The needle's streak thus reaches from -50 to -220.
    /// </summary>
    private static Image Streak(float length, float width, Color color) =>
        new Image("Streak") { Sprite = Art("Effects/trail"), Stretches = true, Pivot = Anchor.Right }
            .Sized(length, width).Turned(90).Tinted(color);
}
