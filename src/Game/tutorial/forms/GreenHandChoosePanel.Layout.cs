/*
 * Builds two sheets over a dimmer, the choice and the slides, and draws the slides' page dots.
 * Layout fills the widget fields, so it has to run before OnInit hooks up the buttons and OnOpen
 * picks the visible sheet. ShowNextAnim later fills the slide's figure and text and has the dots
 * redrawn.
 */
namespace Holtane.Game.Tutorial;

[Template(AssetPath)]
public sealed partial class GreenHandChoosePanel
{
    private Widget m_chooseNodeObj = null!, m_animNodeObj = null!, m_pageDots = null!;
    private Button m_teachBtn = null!, m_nextBtn = null!;
    private Figure m_skeleton = null!;
    private Label m_tipsText = null!;

    protected override Node Layout() => Page("GreenHandChoosePanel",
        Dimmer(),
        m_chooseNodeObj = Sheet(DialogWidth, Title("初入江湖"),
            Well().Sized(800, 560).Clipped().With(Sunburst(620), Figure("Assets/Game/Animation/Story/mentor.asset")),
            Paragraph("徒儿，头一回下山吧？\n为师演示几招，一看就会。", 40),
            Row(m_closeBtn = Button("CloseBtn", "我是老手", Tone.Quiet, 340),
                m_teachBtn = Button("TeachBtn", "请教几招", Tone.Primary, 340))).Named("Choice"),
        m_animNodeObj = Sheet(DialogWidth, Title("入门心法"),
            m_skeleton = new Figure("Lesson") { Data = Content.Figure("Assets/Game/Animation/Teach/lesson.asset") }.Sized(650, 730),
            Well().Sized(800, 130).With(m_tipsText = Text("", 42).Within(750, 110)),
            m_pageDots = Row().Named("Pages").Spaced(16),
            m_nextBtn = Button("NextBtn", "下一页", Tone.Primary, 340)).Named("Slides"));

    /// <summary>
    /// Pages count from 1, as m_showID does, which must already be advanced. With three slides and
    /// m_showID at 2, the dots are 30, 60 and 30 wide, the middle one gold.
    /// </summary>
    private void ShowPageDots()
    {
        // Without this, each slide would add its dots to those of the last.
        m_pageDots.DestroyChildren();
        for (int page = 1; page <= TDGreenHandTeachConfigTable.count; page++)
            m_pageDots.Add(Plate(page == m_showID ? Palette.Gold : Palette.PaperShade, Box.Round).Sized(page == m_showID ? 60 : 30, 30));
    }
}
