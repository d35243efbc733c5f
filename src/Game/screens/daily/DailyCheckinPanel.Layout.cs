/*
 * Lays out the week as a grid of six plain days with a wide seventh below, and the claim button
 * under them. Cells enter m_itemList as they are made, and Redraw takes their index as the day.
 */
namespace Holtane.Game.Screens;

[Template(Path.UIForm_DailyCheckInPanel)]
public sealed partial class DailyCheckinPanel
{
    private const int PlainDays = 6;
    private const float DayWidth = 252, DayHeight = 280, DaySpacing = 22;

    private readonly List<DailyCheckinRewardItem> m_itemList = [];
    private Button m_signInBtn = null!;

    protected override Node Layout() => Dialog("DailyCheckinPanel",
        Title("七日签到"),
        m_closeBtn = CloseButton(),
        Column(
            Grid(3, DayWidth, DayHeight, DaySpacing).With([.. Enumerable.Range(0, PlainDays).Select(_ => Day(Palette.Jade, DayWidth))]),
            LastDay()).Named("Days").Spaced(DaySpacing),
        m_signInBtn = Button("SignInBtn", "签到", width: 400));

    private DailyCheckinRewardItem Day(Color banner, float width)
    {
        // The name is taken before the cell is added, so an empty list gives Day1. Making cells
        // out of day order would show the wrong rewards.
        m_itemList.Add(new DailyCheckinRewardItem($"Day{m_itemList.Count + 1}", banner).Sized(width, DayHeight));
        return m_itemList[^1];
    }

    private DailyCheckinRewardItem LastDay()
    {
        // As wide as the three columns and two gaps above it: 3 * 252 + 2 * 22 = 800.
        var day = Day(Palette.Vermilion, 3 * DayWidth + 2 * DaySpacing);
        day.Face.With(Icon("gift", 150).At(-296, -32), Icon("chest_open", 160).At(296, -32));
        return day;
    }
}
