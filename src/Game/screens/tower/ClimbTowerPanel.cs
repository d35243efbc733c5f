/*
 * Runs the tower contest screen. Each opening stands the heads at their last shown places, sends
 * them to today's, sets up the chests and listens for claims to repaint the chest concerned. The
 * fight button leads through OnFightBtnClick, with a confirmation late in the day, to EnterTower,
 * which asks the server and on success lets StartClimb change the scene. Heads are made anew at
 * each opening and destroyed in OnClose, while chests stay and are reused.
 */
namespace Holtane.Game.Screens;

/// <summary>The daily contest: where everybody stands on the tower, each floor's chest, and the way in.</summary>
public sealed partial class ClimbTowerPanel : ClosableForm
{
    /// <summary>A climb counts only on the day that it began, so the last minutes ask first.</summary>
    private const int LastCallMinutes = 15;

    private const int EnemyLevelsPerFloor = 2;
    private const int FightLevelID = -1;

    /// <summary>
    /// Keyed by the table's floorId, not by the floor number that keys m_floors, so FloorIdBase
    /// must be added or taken off between the two.
    /// </summary>
    private readonly Dictionary<int, ClimbTowerFloorRewardItem> m_floorRewardItemDic = [];

    private static SaveSystem Mirror => App.saveSystem;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        m_fightBtn.Clicked += OnFightBtnClick;
        m_ruleBtn.Clicked += () => App.OpenUIForm(Path.UIForm_ClimbTowerRulePanel, UIGroup.MainGame);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        UpdateTowerInfo();
        UpdateTowerRewardInfo();
        Listen<OnUpdateClimbTowerRewardInfoArgs>(claim =>
            m_floorRewardItemDic.GetValueOrDefault(TDTowerConfig.FloorIdBase + claim.floor_index)?.UpdateState());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // Arrange starts a fresh headList without destroying the old heads, so heads left here
        // would linger behind those of the next opening.
        foreach (var floor in m_floors.Values)
            floor.Clear();
    }

    private static void StartClimb(List<string> floors)
    {
        if (floors.Count == 0)
        {
            App.ShowTips("今日的宝塔还没有开放，请稍后再试");
            return;
        }
        // Counting starts at one, so the first file gets 2 and the second 4.
        var waves = floors.Select((file, index) => new MainLevelData((index + 1) * EnemyLevelsPerFloor, file));
        App.ChangeScene(BuildToFightChangeSceneData.From(new FightGameData(EFightType.ClimbTower, FightLevelID, [.. waves], bgPath: "")));
    }

    // Heads start where they stood at the last showing, so only what has changed moves.
    private void UpdateTowerInfo()
    {
        var (before, today) = (Mirror.GetClimbTowerTeamOldData(), Mirror.GetClimbTowerTeamData());
        foreach (var (number, floor) in m_floors)
            floor.SetData(before.GetValueOrDefault(number, []));
        // Gathered before the second pass, because SetDataWithAnim replaces each headList and
        // takes the heads that it reuses out of this dictionary. What remains afterwards belongs
        // to climbers who are no longer shown on the tower. An account listed twice in the old
        // data would make ToDictionary throw.
        var standing = m_floors.Values.SelectMany(floor => floor.headList).ToDictionary(head => head.data.account);
        foreach (var (number, floor) in m_floors)
            floor.SetDataWithAnim(today.GetValueOrDefault(number, []), standing, m_fightBtn.WorldPosition);
        foreach (var droppedOut in standing.Values)
            droppedOut.Node.Destroy();

        m_fightTitleText.Text = today.Count > 0 ? "再次挑战" : "开始挑战";
        Mirror.SyncClimbTowerOldTeamData();
    }

    private void UpdateTowerRewardInfo()
    {
        foreach (var row in TDTowerConfigTable.dataList.Where(row => row.rewardItemList.Count > 0))
        {
            if (!m_floors.TryGetValue(row.floorId - TDTowerConfig.FloorIdBase, out var floor))
                continue;
            if (!m_floorRewardItemDic.TryGetValue(row.floorId, out var chest))
                m_floorRewardItemDic[row.floorId] = chest = Template.Spawn<ClimbTowerFloorRewardItem>(floor);
            chest.SetData(row);
        }
    }

    private void OnFightBtnClick()
    {
        // Counts to 23:59:59 and drops part minutes. At 23:50:00 that leaves 599 seconds, shown as
        // 9 minutes; the question first appears at 23:44:00, where 959 seconds give 15.
        long secondsLeft = TimeSpan.SecondsPerDay - 1 - (long)Mirror.GetDateTimeNow().TimeOfDay.TotalSeconds;
        long minutesLeft = secondsLeft / TimeSpan.SecondsPerMinute;
        if (minutesLeft > LastCallMinutes)
            EnterTower();
        else
            App.OpenUIForm(Path.UIForm_ConfirmPanel, UIGroup.MainGame,
                new ConfirmPanelData("爬塔大赛", $"今日爬塔大赛还有{minutesLeft}分钟关闭，确定要继续挑战吗？", EnterTower));
    }

    private void EnterTower() => Busy.Run(async () =>
    {
        if (!FightWaves.CanEnter(Mirror.m_climbTowerData.levelCfgList))
            return;
        var reply = await App.networkUtils.EnterTowerData();
        // The form may have been destroyed during the wait, so nothing may touch it before this
        // check.
        if (hasDestroy)
            return;
        // No reply, a closed tower or an outdated one closes the form; other failures leave it
        // open.
        if (GameUtils.IsRequestSuccess(reply))
            StartClimb(Mirror.GetClimbTowerLevelCfgData());
        else if (reply?.Result is null or EReplyCode.TowerClosed or EReplyCode.TowerOutdated)
            CloseSelf();
    });
}
