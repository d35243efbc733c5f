namespace Holtane.Game.Screens;

/// <summary>What a chest holds, what it takes to open it, and where it stands.</summary>
public sealed record ClimbTowerRewardData(string title, IReadOnlyList<RewardItemData> rewardData, Vector2 worldPos);

/// <summary>The bubble over a chest that is not earned yet, in the tower or on the fight tab. It shows the first reward.</summary>
[Template(Path.UIForm_ClimbTowerRewardPanel)]
public sealed class ClimbTowerRewardPanel : ClosableForm
{
    private SpeechBubble m_tipBg = null!;
    private Label m_titleText = null!;
    private ClimbTowerRewardItem m_reward = null!;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (ClimbTowerRewardData)userData!;
        m_titleText.Text = data.title;
        m_reward.SetData(data.rewardData is [var first, ..] ? first : null);
        m_tipBg.PointAt(data.worldPos);
    }

    protected override Node Layout() => Page("ClimbTowerRewardPanel",
        m_closeBtn = AreaButton("CloseBtn"),
        m_tipBg = new SpeechBubble(m_titleText = Text().Named("Title"), m_reward = Create<ClimbTowerRewardItem>()));
}
