/*
 * Builds the story page, with a speaker, a framed line of text and a button to go on, and keeps in
 * fields the parts that change.
 */
namespace Holtane.Game.Fight;

[Template(Path.UIForm_NPCStoryPanel)]
public sealed partial class StoryPanel
{
    private Button m_nextBtn = null!;
    private Label m_text = null!;
    private Figure m_npcSpine = null!;

    protected override Node Layout() => Page("StoryPanel",
        Dimmer().Faded(0.8f),
        Group("Stage", m_npcSpine = new Figure("Speaker")).At(Anchor.Bottom, 0, 790),
        Frame().Sized(1020, 360).At(Anchor.Bottom, 0, 210).PoppingIn().With(
            m_text = Text(size: LargeType).Named("Line").Within(890, 220).Aligned(Anchor.TopLeft).At(Anchor.Top, 0, -56),
            Row(Text("点击继续", SmallType).Tinted(Palette.Wood), NoddingArrow()).Spaced(8).At(Anchor.BottomRight, -50, 36)),
        m_nextBtn = AreaButton("NextBtn"));

    /// <summary>
    /// The arrow swings between 5 above and 5 below without end. The row lays out the group of
    /// fixed size around it, so the text beside it stays still.
    /// </summary>
    private static Widget NoddingArrow()
    {
        var arrow = Icon("arrow_down", 48).At(0, 5);
        arrow.MoveTo(new Vector2(0, -5), 0.4f).Eased(Ease.InOutSine).Looped(yoyo: true);
        return Group("Arrow", arrow).Sized(48);
    }
}
