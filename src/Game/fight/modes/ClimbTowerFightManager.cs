/*
 * Runs the tower by mapping the current wave to a floor ID and looking that floor up in the save
 * system and the tower table. Saved values come first, then the table row, then a fixed default.
 * The base class turns Difficulty into enemy levels and calls OnNewWaveCallBack, which changes the
 * background. Settling sends the last cleared floor and never yields rewards to show.
 */
using System.Globalization;

namespace Holtane.Game.Fight;

/// <summary>The climbing tower: every wave is a floor, and the server has a say in its difficulty and its offers.</summary>
public sealed class ClimbTowerFightManager(FightGameData data) : ChallengeFightManager(data)
{
    private const int DefaultSkillCount = 3;

    // Its form group lies above the main screen's, so a player who has left by then is still told.
    private static readonly ConfirmPanelData m_rejectionNotice =
        new("作弊检测通知", "系统检测到你本次爬塔有作弊行为，本次爬塔记录将作废，如有疑问可联系客服。");

    /// <summary>
    /// Only a saved value above zero counts; otherwise the floor's row decides, and a floor without
    /// a row gets 1.
    /// </summary>
    protected override float Difficulty => App.saveSystem.GetClimbTowerFloorDifficulty(FloorKey) is > 0 and var difficulty
        ? difficulty
        : Floor?.floorDifficulty ?? 1;

    private TDTowerConfig? Floor => TDTowerConfigTable.Find(GetFloorID());

    private string FloorKey => GetFloorID().ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Wave is an index from zero, so the first floor is FloorIdBase + 1.
    /// </summary>
    public int GetFloorID() => TDTowerConfig.FloorIdBase + Wave + 1;

    public override int GetNumberOfSkillSelectedOnceTime() =>
        App.saveSystem.GetClimbTowerChoiceSkillCount(FloorKey) is > 0 and var count ? count : Floor?.skillCount ?? DefaultSkillCount;

    public override string GetRemainChoiceSkillCountDes(int alreadyChoiceCount) =>
        "本层" + base.GetRemainChoiceSkillCountDes(alreadyChoiceCount);

    public override string GetFailPanelDes() => $"第{Wave + 1}层";

    public override string GetFightPanelWaveTextDes() => $"第{WaveNumber}层";

    public override Task<S2C_ChangeGameSpeedData?> ChangeGameSpeed() => App.networkUtils.ChangeGameSpeed();

    public override float GetGameSpeed() => 1;

    /// <summary>
    /// Nothing is stored, because GetGameSpeed starts each climb at 1 whatever was chosen before.
    /// </summary>
    public override void SaveGameSpeed(float gameSpeed)
    {
    }

    /// <summary>Reports the last floor cleared. The tower pays elsewhere, so a settled climb has no rewards to show.</summary>
    public override async Task<List<RewardDataBase>?> RequestLeaveFightRewarData(bool isWin)
    {
        // On a loss the wave index equals the number of floors cleared: losing in wave index 3
        // means three cleared, and the entry at index 2 names the last of them. With none cleared
        // there is no entry to read, so "0" is sent.
        int cleared = isWin ? Data.allLevelDataList.Count : Wave;
        string floor = cleared == 0 ? "0" : Data.allLevelDataList[cleared - 1].fileName;
        var reply = await App.networkUtils.LeaveTowerData(floor, Result.killCount, Result.killBoss, Fight.skillManager.GetMaxSkillCount());
        // A missing reply also takes this branch, since null differs from the rejected code. Other
        // failures return null, which makes the victory form ask again.
        if (reply?.Result != EReplyCode.TowerResultRejected)
            return GameUtils.IsRequestSuccess(reply) ? [] : null;
        App.OpenUIForm(Path.UIForm_ConfirmPanel, UIGroup.FightGame, m_rejectionNotice);
        // A rejection is a final answer, so it returns an empty list; null would make the victory
        // form repeat the request.
        return [];
    }

    public override void OnGameStart()
    {
        ShowFloor();
        TDDataManager.CustomEvent("TowerFight", "climbTowerCount", App.saveSystem.GetClimbTowerCount());
    }

    public override void OnVectory() => SendTowerEnterTD();

    public override void OnFailOrExit(EExitType type)
    {
        // Leaving by choice skips the TowerEnter report, but both ways out send TowerFail.
        if (type == EExitType.Fail)
            SendTowerEnterTD();
        TDDataManager.CustomEvent("TowerFail", "FloorIndex", Wave);
    }

    protected override void OnNewWaveCallBack(OnNewWaveArgs args)
    {
        ShowFloor();
        TDDataManager.CustomEvent("TowerFloorPass", "FloorCount", Wave);
    }

    private void ShowFloor() => Fight.UpdateBg(Floor?.battleBgRes ?? "");

    private static void SendTowerEnterTD()
    {
        // Only sent while the saved climb count is zero.
        if (App.saveSystem.GetClimbTowerCount() == 0)
            TDDataManager.CustomEvent("TowerEnter");
    }
}
