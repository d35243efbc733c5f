/*
 * Draws one band of the ranking as a striped row with its places and rewards. Layout makes the row
 * and the CellList that fills its right end, so it must have run before SetData, which can then
 * fill the same cell again for another band.
 */
namespace Holtane.Game.Screens;

/// <summary>A band of the ranking and what it wins.</summary>
[Template(Path.UIForm_ClimbTowerRankItem)]
public sealed class ClimbTowerRankItem : View
{
    private const int Medals = 3;
    private const float OddRowAlpha = 0.3f;

    private Box m_bgImg = null!;
    private Widget m_podium = null!;
    private Image m_rankImg = null!;
    private Label m_rankText = null!;
    private CellList<ClimbTowerRewardItem> m_rewards = null!;

    public void SetData(TDTowerRankRewardConfig band, int index)
    {
        // Judged by the band's first place alone, so a band of 3 to 5 would also get a medal, that
        // of place 3.
        bool hasMedal = band.rank <= Medals;
        // A band from 4 to 10 reads 4-10, one from 2 to 2 just 2.
        string places = band.rank == band.rankEnd ? $"{band.rank}" : $"{band.rank}-{band.rankEnd}";
        m_bgImg.Color = m_bgImg.Color.WithAlpha(index % 2 == 0 ? 1 : OddRowAlpha);
        m_rankText.Text = $"第{places}名".Colored(hasMedal ? "EEE9CF" : "2B2B2B");
        m_podium.Active = hasMedal;
        if (hasMedal)
            m_rankImg.LoadSprite(Path.UI_TowerRankBgPath.ToFullPath(band.rank));
        m_rewards.Show(band.rewardItemList, (cell, reward) => cell.SetData(reward));
    }

    protected override Node Layout()
    {
        var rewards = Row().Named("Rewards").At(Anchor.Right, -30);
        m_rewards = new(rewards);
        return m_bgImg = Shape(Palette.PaperShade, 24).Named("ClimbTowerRankItem").Sized(800, 166).With(
            m_podium = Plate(Palette.ShadeOf(Palette.Vermilion), Box.Round).Named("Podium").Sized(270, 76).At(-200, 0)
                .With(m_rankImg = Picture(120, 120).Named("Medal").CenteredOn(Anchor.Left, 10)),
            m_rankText = Text(size: 40).Named("Rank").At(-176, 0),
            rewards);
    }
}
