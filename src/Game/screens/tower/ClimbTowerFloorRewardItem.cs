/*
 * Draws a floor's chest in one of three states and handles its press. SetData stores the table
 * row, which Floor and IsReached need, and UpdateState picks the state from the save system: a
 * claimed chest shows m_finishBtn, otherwise m_openBtn shows either the ready or the shut chest.
 * Pressing a ready chest asks the server for the reward, a shut one opens a bubble with its
 * contents, and a claimed one only gives a tip.
 */
namespace Holtane.Game.Screens;

/// <summary>The chest that floats beside a floor, and opens once a day for whoever got that far.</summary>
[Template(Path.UIForm_ClimbTowerFloorRewardItem)]
public sealed class ClimbTowerFloorRewardItem : View
{
    private const float DistanceFromTower = 452;

    private static readonly Color m_dusk = Color.Hex(0xB9B0CC);

    private readonly BusyFlag m_busy = new();
    private Button m_openBtn = null!;
    private Button m_finishBtn = null!;
    private Widget m_openTipsObj = null!;
    private Widget m_noEftObj = null!;
    private TDTowerConfig m_config = null!;

    /// <summary>
    /// The table's floorId is offset by FloorIdBase. The claim record is looked up by floorId,
    /// while the reached floor and the request use this plain number.
    /// </summary>
    private int Floor => m_config.floorId - TDTowerConfig.FloorIdBase;
    private bool IsReached => App.saveSystem.GetClimbTowerSelfFloor() >= Floor;

    public void SetData(TDTowerConfig config)
    {
        m_config = config;
        UpdateState();
    }

    public void UpdateState()
    {
        m_finishBtn.Active = App.saveSystem.GetClimbTowerRecvRewardGetInfo(m_config.floorId);
        m_openBtn.Active = !m_finishBtn.Active;
        // Both pictures are children of m_openBtn, so once the chest is claimed these two settings
        // have no visible effect.
        m_openTipsObj.Active = IsReached;
        m_noEftObj.Active = !IsReached;
    }

    protected override Node Layout() => Group("ClimbTowerFloorRewardItem",
        Picture("ClimbTowerUI/cloud").At(DistanceFromTower, -34),
        m_openBtn = new Button("OpenBtn").Sized(110).At(DistanceFromTower, 8).With(
            m_openTipsObj = Group("Ready", Icon("glow", 200).Tinted(Palette.Gold), Sunburst(170), Rattling(Icon("chest", 100))),
            m_noEftObj = Icon("chest", 84).Named("Shut").Tinted(m_dusk).With(Icon("lock", 42).At(30, -22))),
        m_finishBtn = PictureButton("FinishBtn", Icon("chest_open", 88).Tinted(m_dusk)).At(DistanceFromTower, 8)
            .With(Icon("check", 56).At(28, -20)));

    protected override void OnCreate()
    {
        m_openBtn.Clicked += OnOpenBtnClick;
        m_finishBtn.Clicked += () => App.ShowTips($"第{Floor}层今日奖励已领取");
    }

    private static Image Rattling(Image chest)
    {
        chest.Turned(-6).RotateTo(6, 0.35f).Looped(yoyo: true);
        return chest;
    }

    private void OnOpenBtnClick()
    {
        // The handler itself repaints nothing; the chest keeps its look until UpdateState is
        // called again.
        if (IsReached)
            m_busy.Run(() => App.networkUtils.GetTowerDayRewardData(Floor.AsKey()));
        else
            App.OpenUIForm(Path.UIForm_ClimbTowerRewardPanel, UIGroup.MainGame,
                new ClimbTowerRewardData($"通过第{Floor}层可领取", m_config.rewardItemList, m_openBtn.WorldPosition));
    }
}
