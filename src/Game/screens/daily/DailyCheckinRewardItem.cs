/*
 * Draws one day as three layers: a gold outline behind, the card with its rewards, and a dark mask
 * with a tick in front. The constructor builds them once, and SetData then switches outline and
 * mask and refills the rewards, so it can be called again after each claim.
 */
namespace Holtane.Game.Screens;

/// <summary>One day of the check-in week: its rewards, outlined when it is next and ticked off when it is claimed.</summary>
public sealed class DailyCheckinRewardItem : Button
{
    private const float Radius = 26, BannerHeight = 70;

    private readonly CellList<CommonItem> m_itemList;
    private readonly Label m_dayText;
    private readonly Widget m_outlineReady;
    private readonly Widget m_itemParent;
    private readonly Widget m_mask;

    public DailyCheckinRewardItem(string name, Color banner) : base(name)
    {
        Sinks = false;
        this.With(
            m_outlineReady = Plate(Palette.Gold, Radius + 10).Named("Ready").Fill(-14),
            Face = Plate(Palette.PaperShade, Radius).Named("Face").Fill().With(
                Plate(banner, Radius).At(Anchor.Top).Sized(0, BannerHeight).FillWidth().With(m_dayText = Outlined()),
                m_itemParent = Row().Named("Rewards").At(0, -BannerHeight / 2 + 2)),
            m_mask = Shape(Palette.Ink.WithAlpha(0.45f), Radius).Named("Claimed").Fill().With(Icon("check", 150).At(0, -30)));
        // Needs the row that the layout above has just created, so it cannot be set earlier.
        m_itemList = new(m_itemParent);
    }

    /// <summary>The card itself, for ornaments that the claimed mask should cover.</summary>
    public Widget Face { get; }

    public void SetData(int day, IReadOnlyList<DailyCheckRewardData> rewards, bool isGlowing)
    {
        var mirror = App.saveSystem;
        int count = mirror.GetSignInCount();
        // A count of 0 on a day already signed means that the seventh claim has started the count
        // over. All days are then ticked and none is outlined until tomorrow, instead of showing
        // an untouched week.
        bool isWeekJustDone = count == 0 && mirror.IsSignInToday();
        m_dayText.Text = $"第{day}天";
        m_mask.Active = isWeekJustDone || mirror.IsReceivedDailyCheckReward(day);
        // With 2 days claimed, day 3 is outlined, even if today's claim is already made.
        m_outlineReady.Active = !isWeekJustDone && day == count + 1;
        m_itemList.Show(rewards, (cell, reward) => cell.SetData(new RewardItemData(reward.itemID, reward.itemCount), isGlowing));
    }
}
