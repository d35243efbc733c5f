/*
 * Shows one wave's reward inside FightLevelRewardPanel and lets the player claim it. The panel
 * calls SetData, which stores the reward and fills the view; pressing the claim button then sends
 * the request for the stored level and index. On success the cell refreshes its own buttons and
 * reports to the panel, which decides whether to redraw the row or turn to the next level.
 */
namespace Holtane.Game.Screens;

/// <summary>The reward for reaching one wave of a level.</summary>
public sealed class FightLevelRewardItem : View
{
    private readonly BusyFlag m_busy = new();
    private Button m_selfBtn = null!;
    private Label m_nameText = null!;
    private Image m_itemBgImg = null!;
    private Image m_itemIconImg = null!;
    private Label m_itemCountText = null!;
    private Button m_receiveBtn = null!;
    private Widget m_notCompeletObj = null!;
    private Widget m_alreadyReceiveObj = null!;

    private int m_levelID;
    private int m_index;
    private MainLevelRewardData m_levelRewardData = null!;
    private FightLevelRewardPanel m_rewardPanel = null!;

    /// <summary>
    /// Looked up at each use, so it follows the reward last given to SetData, which must have run
    /// before this is read.
    /// </summary>
    private TDItemConfig Item => TDItemConfigTable.Require(m_levelRewardData.itemID);

    public void SetData(int levelID, int index, MainLevelRewardData reward, FightLevelRewardPanel rewardPanel)
    {
        (m_levelID, m_index, m_levelRewardData, m_rewardPanel) = (levelID, index, reward, rewardPanel);
        Node.Name = index.AsKey();
        m_nameText.Text = $"完成波次{reward.wave}";
        m_itemCountText.Text = reward.itemCount.AsKey();
        m_itemBgImg.LoadSprite(Path.UI_ItemBgPath.ToFullPath(Item.quality));
        m_itemIconImg.LoadItemIcon(reward.itemID, isSetNative: true);
        UpdateBtnState();
    }

    protected override Node Layout() => m_selfBtn = new Button { Sinks = false }.Sized(252, 400).With(
        Plate(Palette.PaperShade).Fill(),
        Plate(Palette.Jade).At(Anchor.Top).Sized(0, 76).FillWidth().With(m_nameText = Outlined().Named("Name").Within(228, 56)),
        m_itemBgImg = Picture(CommonItem.Side, CommonItem.Side).At(0, 24).With(
            m_itemIconImg = Picture(0, 0).Named("Icon"),
            m_itemCountText = Outlined(size: 32).Named("Count").At(Anchor.BottomRight, -14, 6)),
        m_receiveBtn = ClaimKit.ClaimButton("ReceiveBtn").At(Anchor.Bottom, 0, 22),
        m_notCompeletObj = ClaimKit.NotYetCover().At(Anchor.Bottom, 0, 22),
        m_alreadyReceiveObj = Row(Icon("check", 60), Text("已领取").Tinted(Palette.DeepJade))
            .Named("Received").Spaced(4).CenteredOn(Anchor.Bottom, 0, 72));

    protected override void OnCreate()
    {
        m_selfBtn.Clicked += () => CommonDesPanel.Open(Item.name, Item.dsc, Widget, UIGroup.MainGame);
        // The fields are read at the press, so a cell that was given another reward claims the new
        // one. Passing them as arguments holds them steady while the request is out.
        m_receiveBtn.Clicked += () => m_busy.Run(() => ReceiveReward(m_levelID, m_index, m_levelRewardData));
    }

    private void UpdateBtnState()
    {
        // The claim button stays active under the cover until the reward is received, and the
        // cover alone stops presses before the wave is reached. Completion is asked by wave
        // number, receipt by the reward's index.
        m_notCompeletObj.Active = !App.saveSystem.IsCompeletFightLevelTask(m_levelID, m_levelRewardData.wave);
        m_alreadyReceiveObj.Active = App.saveSystem.IsReceiveFightLevelReward(m_levelID, m_index);
        m_receiveBtn.Active = !m_alreadyReceiveObj.Active;
    }

    private async Task ReceiveReward(int levelID, int index, MainLevelRewardData reward)
    {
        // The cell may be gone by the time the answer comes, so its existence is checked after the
        // await and before any view is touched.
        if (!GameUtils.IsRequestSuccess(await App.networkUtils.ReceiveFightLevelReward(levelID, index)) || !Exists)
            return;
        TDDataManager.CustomEvent("LevelTreasureReceive", "LevelRewardID", $"{levelID}-{index}-{reward.itemID}-{reward.itemCount}");
        // The cell refreshes itself first because the panel leaves the row as it is when this
        // claim was the level's last, until the reward popup closes.
        UpdateBtnState();
        m_rewardPanel.OnReceiveReward(reward);
    }
}
