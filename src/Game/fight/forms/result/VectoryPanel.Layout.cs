/*
 * Builds the look of the victory form: a celebration with three figures, the reward shelf, the
 * close button and confetti. Layout also fills the two fields that the form's logic relies on, so
 * it must have run before OnInit hooks up the button. The particle styles are static and shared,
 * with colour added for each emitter where it differs.
 */
namespace Holtane.Game.Fight;

[Template(Path.UIForm_VectoryPanel)]
public sealed partial class VectoryPanel
{
    private static readonly ParticleStyle m_confetti = new(ParticleSprites.Leaf)
    {
        Burst = 22,
        Speed = (700, 1700),
        Spread = 130,
        Gravity = 900,
        Drag = 2,
        Life = (2.2f, 3.4f),
        Size = (34, 58),
        Spin = (-400, 400),
        FadeOut = 0.25f,
    };

    private static readonly ParticleStyle m_twinkles = new(ParticleSprites.Star)
    {
        Rate = 9,
        Loops = true,
        Radius = (260, 480),
        Speed = (10, 40),
        Life = (0.7f, 1.2f),
        Size = (30, 70),
        Color = Palette.Paper,
        FadeIn = 0.3f,
    };

    private Button m_closeBtn = null!;
    private RewardShelf m_rewardParent = null!;

    /// <summary>
    /// The button and the shelf are assigned inside the expression that places them, so dropping
    /// either from the tree leaves its field null.
    /// </summary>
    protected override Node Layout() => Page("VectoryPanel",
        Dimmer(),
        Column(Celebration(), m_rewardParent = Create<RewardShelf>(), m_closeBtn = Button("CloseBtn", "确定", width: 420, height: 130))
            .Spaced(44).PoppingIn(),
        Confetti(Palette.Gold, Palette.Vermilion, Palette.Jade, Palette.Sky).At(0, 200));

    private static Widget Celebration() => Group("Celebration",
        Sunburst(1500).Faded(0.8f).At(0, 20),
        Icon("glow", 1100).Tinted(Palette.Gold).At(0, 20),
        new Particles(m_twinkles).At(0, 40),
        Cheering("guard", delay: 0.2f).Scaled(0.72f).At(-270, -10),
        Cheering("guard", delay: 0.3f).Scaled(0.72f).Mirrored().At(270, -10),
        Cheering("hero", delay: 0).At(0, 60),
        Ribbon(Outlined("胜 利", 68).Tinted(Palette.Gold), 460).Scaled(1.5f).At(0, -215)).Sized(900, 640);

    /// <summary>
    /// The figure moves inside its own group, so the caller can scale, mirror and place the group
    /// without disturbing the bounce. The differing delays, 0, 0.2 and 0.3, keep the three figures
    /// out of step.
    /// </summary>
    private static Widget Cheering(string who, float delay)
    {
        var figure = Figure(Path.Figure_RootPath.ToFullPath($"Story/{who}"), StoryPanel.SpeakerClip);
        figure.MoveTo(new Vector2(0, 44), 0.32f).Looped(yoyo: true).Delayed(delay);
        return Group(who, figure);
    }

    /// <summary>
    /// A tint applies to a whole emitter, so each colour gets its own: four colours make four
    /// emitters, each with a Burst of 22.
    /// </summary>
    private static Widget Confetti(params Color[] colors) =>
        Group("Confetti", [.. colors.Select(color => new Particles(m_confetti).Tinted(color))]);
}
