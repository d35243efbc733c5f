/*
 * Builds the guide's two pages: a story page, where a speaker stands behind a framed line of text,
 * and a click page, where a dimming mask leaves a hole around a target. The sizes and places given
 * here are mostly starting values. RaiseLine and PlaceSpeaker adjust the story page, and PointAt
 * moves the hole, ring, hint, hand and skip button, all through the fields that Layout fills.
 */
namespace Holtane.Game.Tutorial;

[Template(Path.Path_UIForm_GuidePanel)]
public sealed partial class GuidePanel
{
    private const float IdleHintY = 200, HandSize = 170;

    /// <summary>How high the line's frame reaches, and so the strip beneath it; it may reach as far again as the slack, lower or higher.</summary>
    private const float LineTop = 350, LineTopSlack = 70, LineTopStep = 10, LineLift = 30;

    private static readonly Vector2 SpeakerStart = new(-250, -400);

    /// <summary>
    /// A share of the picture's size from its lower left corner: at 170 pixels the fingertip lies
    /// about 27 across and 141 up. HandArea reckons with the same point.
    /// </summary>
    private static readonly Vector2 m_fingertip = new(0.156f, 0.831f);

    private Widget m_juqingPanel = null!, m_clickObjPanel = null!, m_handRT = null!, m_hint = null!;
    private Box m_juqingMaskImg = null!, m_juqingBottomMask = null!, m_halo = null!, m_juqingFrame = null!;
    private Label m_juqingNameText = null!, m_juqingText = null!, m_clickObjText = null!;
    private Button m_juqingNextBtn = null!, m_jumpCurrentGuideBtn = null!;
    private Figure m_juqingSpine = null!, m_hintPortrait = null!;
    private HoleMask m_clickObjMaskImg = null!;
    /// <summary>
    /// Its pivot is the fingertip, so mirroring it by its scale leaves the tip in place, while
    /// m_handRT carries the position.
    /// </summary>
    private Image m_handPicture = null!;

    protected override Node Layout() => Page("GuidePanel", m_juqingPanel = StoryPart(), m_clickObjPanel = ClickPart());

    private static Widget NextCue()
    {
        var arrow = Icon("arrow_down", 56);
        // The arrow moves within a group of fixed size, so the row keeps its spacing.
        arrow.MoveTo(new Vector2(0, -10), 0.45f).Looped(yoyo: true);
        return Row(Text("点击继续", SmallType).Tinted(Palette.Wood), Group("Arrow", arrow).Sized(56)).Spaced(8);
    }

    private static Box Halo()
    {
        // The fill is transparent, so the target shows through and only the outline is seen.
        // PointAt resizes the ring with each hole.
        var ring = Plate(Palette.Gold.WithAlpha(0), Box.Round).Named("Halo").Sized(2 * (OriginMaskLen + RingReach));
        (ring.OutlineColor, ring.OutlineWidth) = (Palette.Gold, RingWidth);
        // Crossed tests holes against RingBeatWidth, so a beat thicker than that could run over
        // the target.
        ring.Animate(RingWidth, RingBeatWidth, HandTapSeconds, width => ring.OutlineWidth = width).Looped(yoyo: true);
        return ring;
    }

    /// <summary>
    /// The speaker comes before the frame, which must hide its lower part. The frame is 350 - 30 =
    /// 320 high and lifted by 30, so its top meets the strip's. The name text must stay a direct
    /// child of its plate, because CutsAcross measures its parent. The next button gets its height
    /// from RaiseLine.
    /// </summary>
    private Widget StoryPart() => Page("Story",
        m_juqingMaskImg = Dimmer(),
        m_juqingBottomMask = Shape(Palette.Dim).Named("Strip").At(Anchor.Bottom).Sized(0, LineTop).FillWidth().Blocking(),
        m_juqingSpine = new Figure("Speaker").At(SpeakerStart.X, SpeakerStart.Y).Hidden(),
        m_juqingFrame = Frame().At(Anchor.Bottom, 0, LineLift).Sized(1000, LineTop - LineLift).With(
            Plate(Palette.Vermilion, 20).Named("NamePlate").Sized(300, 88).CenteredOn(Anchor.TopLeft, 200, -6).With(
                m_juqingNameText = Outlined("", LargeType).Within(260, 64)),
            m_juqingText = Text("", 42).Within(880, 150).Aligned(Anchor.TopLeft).At(Anchor.Top, 0, -72),
            NextCue().At(Anchor.BottomRight, -50, 40)),
        m_juqingNextBtn = new Button("NextBtn") { Sinks = false }.At(Anchor.Bottom).FillWidth());

    private Widget ClickPart() => Page("Click",
        m_clickObjMaskImg = new HoleMask("Mask").Tinted(Palette.Dim).Fill(),
        m_halo = Halo(),
        m_hint = Row(
                Group("Portrait", m_hintPortrait = Figure("Assets/Game/Animation/Story/mentor.asset").Scaled(0.42f).At(0, 34)).Sized(160, 130),
                m_clickObjText = Text("", 40).Wrapped(560).Aligned(Anchor.Left))
            .Named("Hint").Padded(new Insets(30, 22, 40, 22)).Over(Plate(Palette.Paper, 36)),
        m_handRT = Group("Hand", m_handPicture = new Image("Picture") { Sprite = Art("Icons/hand"), Pivot = m_fingertip }.Sized(HandSize)),
        m_jumpCurrentGuideBtn = Button("SkipBtn", "跳过", Tone.Quiet, 190, TargetSize).At(Anchor.TopRight, -30, -150));
}
