/*
 * Builds the equipment page and the rune page of the forge, and fills the fields through which the
 * rest of the class drives them. Both pages are assembled from the same helpers: a smith with his
 * sparks, a card with a title band and purse, a guarantee line and priced draw buttons. Labels
 * come out of the helpers empty through out parameters; ShowCosts, UpdateRemainCount and
 * OnItemChangeCallBack write their numbers later. The tabs, info button and arrows are siblings of
 * the pages, so they stay when a page is hidden.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_ForgePanel)]
public sealed partial class ForgePanel
{
    private const float CardHeight = 520, CardBottom = 260, BandHeight = 104;
    /// <summary>
    /// The smiths and their embers share this height, and the page arrows sit 40 above it, so the
    /// three move together.
    /// </summary>
    private const float SmithY = 150;

    private Button m_infoBtn = null!, m_leftBtn = null!, m_rightBtn = null!;
    private Widget m_pageTabs = null!, m_equipmentObj = null!, m_runeObj = null!;
    private Toggle m_equipmentToggle = null!, m_runeToggle = null!;
    private Button m_normalOneBtn = null!, m_normalTenBtn = null!;
    private Button m_qiangHuaOneBtn = null!, m_qiangHuaTenBtn = null!;
    private Button m_runeOneBtn = null!, m_runeTenBtn = null!;
    private Label m_normalOneCostCountText = null!, m_normalTenCostCountText = null!, m_normalDrawCardRemainCountText = null!;
    private Label m_qiangHuaOneCostCountText = null!, m_qiangHuaTenCostCountText = null!;
    private Label m_qiangHuaDrawCardRemainCountText = null!;
    private Label m_runeOneCostCountText = null!, m_runeTenCostCountText = null!, m_runeDrawCardRemainCountText = null!;
    private Label m_duanZaoShiText = null!, m_qiangHuaDuanZaoShiText = null!, m_goldText = null!;
    /// <summary>
    /// Each figure needs an "idle" clip; Hammer also plays "qiaoda" on the men's and "datie" on the
    /// women's.
    /// </summary>
    private Figure m_skeletonMen = null!, m_skeletonWomen = null!;

    protected override Node Layout()
    {
        // TurnPage only switches a toggle on and leaves it to this shared group to switch the
        // other one off.
        var pages = new ToggleGroup();
        return Page("ForgePanel",
            m_equipmentObj = EquipmentPage(),
            m_runeObj = RunePage().Hidden(),
            m_pageTabs = TabBar(
                m_equipmentToggle = Tab("EquipmentToggle", "装备锻造", pages, 240),
                m_runeToggle = Tab("RuneToggle", "符石锻造", pages, 240)).CenteredOn(Anchor.Top, 0, -240),
            m_infoBtn = RoundButton("InfoBtn", Icon("info"), "概率").CenteredOn(Anchor.TopRight, -95, -250),
            m_leftBtn = PictureButton("LeftBtn", Icon("arrow_left", 120)).At(Anchor.Left, 10, SmithY + 40),
            m_rightBtn = PictureButton("RightBtn", Icon("arrow_right", 120)).At(Anchor.Right, -10, SmithY + 40));
    }

    /// <summary>
    /// The sparks hang on the figure because Hammer starts them through it; they do not play by
    /// themselves when shown.
    /// </summary>
    private static Figure Smith(string name, Color sparks) =>
        Figure(Path.Figure_RootPath.ToFullPath($"Forge/{name}")).Named("Smith").At(0, SmithY).With(ForgeEffects.Sparks(sparks));

    /// <summary>
    /// The band starts 14 below the card's top and is 104 high, so it ends at 118, and content has
    /// to stay below that. Positions in content are relative to the card.
    /// </summary>
    private static Widget ForgeCard(
        string name, string title, Color color, float width, Widget purse, params ReadOnlySpan<Node> content) =>
        Plate(Palette.Wood, 36).Named(name).Sized(width, CardHeight).With(
            Plate(Palette.Paper, 24).Fill(14),
            Plate(color, 24).At(Anchor.Top, 0, -14).Sized(0, BandHeight).FillWidth(14).With(
                Outlined(title, 48).At(Anchor.Left, 24),
                purse.At(Anchor.Right, -20))).With(content);

    /// <summary>
    /// The quality is a literal, while the number of draws comes from the forge table. It has to
    /// agree with the last quality that ForgeHistoryInfoPanel passes to Odds for the same forge.
    /// </summary>
    private static Widget Guarantee(string quality, Color color, out Label drawsLeft) => Row(
        Text("再锻造"),
        drawsLeft = Text(size: 48).Named("Remain").Tinted(Palette.Vermilion),
        Text("次必出"),
        Plate(color, 14).Sized(104, 58).With(Outlined(quality, 34))).Named("Guarantee").Spaced(8).CenteredOn(Anchor.Top, 0, -172);

    /// <summary>
    /// The material only picks the icon. The amount stays blank until ShowCosts writes it into the
    /// label handed out here.
    /// </summary>
    private static Button DrawButton(string name, string text, Tone tone, EItemName material, out Label cost)
    {
        cost = Outlined(size: 38).Named("Cost");
        return Button(name, Row(Outlined(text, 40), Price(ItemIcon(material), cost)).Spaced(16), tone, 420, 120);
    }

    /// <summary>
    /// Draw buttons are 120 high: the lower one spans 36 to 156 from the card's bottom, and the
    /// upper one starts at 174, which leaves a gap of 18.
    /// </summary>
    private Widget EquipmentPage() => Page("EquipmentPage",
        Scenery("forge"),
        ForgeEffects.Motes(Palette.Gold).At(0, SmithY),
        m_skeletonMen = Smith("smith", Palette.Gold),
        ForgeCard("NormalForge", "普通锻造", Palette.Sky, 504, Purses.Of(EItemName.DuanZaoShi, out m_duanZaoShiText, 190),
            Guarantee("稀有", Palette.Sky, out m_normalDrawCardRemainCountText),
            m_normalOneBtn = DrawButton("NormalOneBtn", "锻造1次", Tone.Quiet, EItemName.DuanZaoShi, out m_normalOneCostCountText)
                .At(Anchor.Bottom, 0, 174),
            m_normalTenBtn = DrawButton("NormalTenBtn", "锻造10次", Tone.Primary, EItemName.DuanZaoShi, out m_normalTenCostCountText)
                .At(Anchor.Bottom, 0, 36)).At(Anchor.BottomLeft, 24, CardBottom),
        ForgeCard("QiangHuaForge", "强化锻造", Palette.Plum, 504,
            Purses.Of(EItemName.QiangHuaDuanZaoShi, out m_qiangHuaDuanZaoShiText, 190),
            Guarantee("精英", Palette.Plum, out m_qiangHuaDrawCardRemainCountText),
            m_qiangHuaOneBtn = DrawButton("QiangHuaOneBtn", "锻造1次", Tone.Quiet, EItemName.QiangHuaDuanZaoShi,
                out m_qiangHuaOneCostCountText).At(Anchor.Bottom, 0, 174),
            m_qiangHuaTenBtn = DrawButton("QiangHuaTenBtn", "锻造10次", Tone.Positive, EItemName.QiangHuaDuanZaoShi,
                out m_qiangHuaTenCostCountText).At(Anchor.Bottom, 0, 36)).At(Anchor.BottomRight, -24, CardBottom));

    /// <summary>
    /// The card is as wide as both equipment cards with a gap of 24: 504 + 24 + 504 = 1032. The
    /// page is built even while runes are locked, so the rune forge's row and its qualities must be
    /// in the tables.
    /// </summary>
    private Widget RunePage() => Page("RunePage",
        Scenery("rune"),
        ForgeEffects.Motes(Palette.Sky).At(0, SmithY),
        m_skeletonWomen = Smith("runesmith", Palette.Sky),
        ForgeCard("RuneForge", "符石锻造", Palette.Plum, 1032, Purses.Of(EItemName.Gold, out m_goldText),
            Guarantee("精英", Palette.Plum, out m_runeDrawCardRemainCountText),
            RuneStones().At(Anchor.Bottom, 0, 176),
            m_runeOneBtn = DrawButton("RuneOneBtn", "锻造1次", Tone.Quiet, EItemName.Gold, out m_runeOneCostCountText)
                .At(Anchor.Bottom, -240, 36),
            m_runeTenBtn = DrawButton("RuneTenBtn", "锻造10次", Tone.Primary, EItemName.Gold, out m_runeTenCostCountText)
                .At(Anchor.Bottom, 240, 36)).At(Anchor.Bottom, 0, CardBottom));

    /// <summary>One stone of each quality that the rune forge can give.</summary>
    private static Stack RuneStones() => Row([.. Cell.Pairs(RowOf(EDrawCard.Rune).eQualityList)
        .Select(odds => TDRuneQualityConfigTable.Require(odds.Int(0)))
        .Select(quality => Picture(120, 120).LoadSprite(Path.UI_ItemBgRunePath.ToFullPath(quality.runeRes)))])
            .Named("Stones").Spaced(48);
}
