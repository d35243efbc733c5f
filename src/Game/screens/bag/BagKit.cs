namespace Holtane.Game.Screens;

/// <summary>The pieces that the pages of equipment and runes share.</summary>
public static class BagKit
{
    public const float CellSide = 160;
    public const int Columns = 5;

    /// <summary>The height of the row of buttons at the foot of a page.</summary>
    public const float BarHeight = 190;

    /// <summary>The room for a title, a filter and a button at the top of a bag.</summary>
    public const float ToolsHeight = 116;

    private const float Rim = 34;

    /// <summary>The room between a bag and the sides of its page.</summary>
    private const float Margin = 8;

    /// <summary>The width of a bag's list, which runs from rim to rim across a page.</summary>
    private const float ListWidth = Screen.Width - 2 * (Margin + Rim);

    private static readonly Vector2 m_cellSpacing = new(32, 26);

    /// <summary>A frame from <paramref name="top"/> down to the page's foot, round a list and its empty note.</summary>
    public static Widget Bag(float top, InfinityScrollView2 list, Widget empty, params ReadOnlySpan<Node> tools)
    {
        var inside = new Insets(Rim, Rim + (tools.IsEmpty ? 0 : ToolsHeight), Rim, Rim);
        return Group("Bag", Frame().Fill(), Well().Fill(inside).With(empty), list.Fill(inside)).With(tools)
            .Fill(new Insets(Margin, top, Margin, BarHeight + 6));
    }

    public static InfinityScrollView2 CellList() => new("List")
    {
        itemColumn = Columns,
        Spacing = m_cellSpacing,
        Padding = InfinityScrollView2.Centring(ListWidth, Columns, CellSide, m_cellSpacing.X) with { Top = 22, Bottom = 22 },
    };

    /// <summary>Puts a tool on the strip above a bag's list, at its left or right end.</summary>
    public static T OnTools<T>(this T tool, Vector2 corner, float x) where T : Widget =>
        tool.At(corner, x, 6 - Rim - (ToolsHeight - tool.Height) / 2);

    public static Label BagTitle(string text) =>
        Text(text, LargeType).Within(240, 60).Aligned(Anchor.Left).OnTools(Anchor.TopLeft, 56);

    /// <summary>The foot of a page that covers the main screen.</summary>
    public static Widget ButtonBar(params ReadOnlySpan<Node> buttons) =>
        Plate(Palette.DarkWood, 0).Named("Bar").Sized(0, BarHeight + InkWidth).At(Anchor.Bottom, 0, -InkWidth)
            .FillWidth(-InkWidth).With(buttons);

    public static Button BackButton() => IconButton("CloseBtn", "back", Tone.Danger, 120).At(Anchor.Left, 44);

    public static Widget PageTitle(string text) => Ribbon(Title(text), 460).At(Anchor.Top, 0, -36);

    /// <summary>The captain's and the guards' attack, side by side.</summary>
    public static Stack AttackTotals(Label captain, Label guard, float width = 470) => Row(
        AttackPill(Palette.Vermilion, captain.Named("CaptainAttack"), width),
        AttackPill(Palette.Sky, guard.Named("GuardAttack"), width)).Named("Attack").Spaced(40);

    public static void UpdateAttackText(Label captain, Label guard)
    {
        captain.Text = $"队长攻击:{GameUtils.GetTotalAttackByJob(EBallJob.PlayerBall)}";
        guard.Text = $"卫兵攻击:{GameUtils.GetTotalAttackByJob(EBallJob.MinionBall)}";
    }

    /// <summary>A strip in the colour of a quality, with its name.</summary>
    public static Image QualityBanner(Label name, float width) => Picture(width, 84).Named("Quality").With(name.At(0, 4));

    public static void ShowQuality(this Image banner, int stage) =>
        banner.LoadSprite(Path.UI_EquipmentQualityBgPath.ToFullPath(stage));

    private static Box AttackPill(Color side, Label text, float width) => Plate(Palette.Night, Box.Round).Sized(width, 76).With(
        Plate(side, Box.Round).Sized(88).At(Anchor.Left, -6).With(Icon("sword", 66)),
        text.Within(width - 110, 56).At(36, 0));
}
