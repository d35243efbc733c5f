/*
 * Handles the start, sweep and chest buttons for the selected level and mode. The handlers first
 * check what the saved data can tell and answer with a toast when something is missing; only then
 * do they send a request, whose success callback starts the fight, redraws the sweep button or
 * redraws the chest. Normal fights and sweeps go through SpendEnergyNow, which passes a failed
 * reply to EnergyPanel, while the other modes use Request. The level comes from m_levels and the
 * mode from m_fightType, so the carousel must have been built before a button is pressed.
 */
namespace Holtane.Game.Screens;

// Entering and sweeping the selected level, and its chest. The player knows the hard mode as "elite".
public sealed partial class MainPanel_BattlePanel
{
    private const int WaveRewardGuide = 3;

    /// <summary>The chest of the selected level in the hard or master mode; 0 until the level is won in that mode.</summary>
    private int ChestState => Mirror.GetOtherFightLevelRewardState(m_fightType, m_levels.Selected);

    /// <summary>
    /// Tells hard from master once the normal mode is ruled out, so a false value means master only
    /// where IsNormal has been checked.
    /// </summary>
    private bool IsHard => m_fightType == EFightType.HardFight;

    private void OnStartPressed()
    {
        // The carousel can also rest on the "stay tuned" place, which has no level to enter.
        if (!m_levels.IsOnLevel)
            return;
        if (IsNormal)
            OnFightBtnClick();
        else
            OnFightOtherBtnClick(m_fightType);
    }

    private void OnFightBtnClick()
    {
        // Kept in a local because the callback runs after the server's reply, when the selection
        // may have moved. The fight that starts must be the one that was paid for.
        int levelID = m_levels.Selected;
        if (!IsSelectionOpen)
            App.ShowTips("关卡尚未解锁");
        else if (CanPlay(levelID))
            SpendEnergy(() => App.networkUtils.EnterFightLevelData(levelID), () => StartFight(levelID, EFightType.NormalFight));
    }

    private void OnFightOtherBtnClick(EFightType type)
    {
        int levelID = m_levels.Selected;
        // Each mode is opened by the one before it, so hard names the normal mode and master names
        // "elite".
        if (!IsSelectionOpen)
            App.ShowTips($"通过{(IsHard ? "普通" : "精英")}模式后解锁");
        else if (CanPlay(levelID))
            Request(() => App.networkUtils.EnterOtherFightLevelData(type.ToString("D"), levelID), () => StartFight(levelID, type));
    }

    /// <summary>
    /// Checked before the request, so that energy is not spent on a level whose waves cannot be
    /// played.
    /// </summary>
    private static bool CanPlay(int levelID) => FightWaves.CanEnter(TDMainLevelConfigTable.GetLevelDataByID(levelID));

    private void SpendEnergy<TReply>(Func<Task<TReply?>> send, Action succeeded) where TReply : S2C_DataBase =>
        Busy.Run(() => SpendEnergyNow(send, succeeded));

    private async Task SpendEnergyNow<TReply>(Func<Task<TReply?>> send, Action succeeded) where TReply : S2C_DataBase
    {
        var reply = await send();
        // The panel may have been destroyed during the wait; neither the callback nor the energy
        // offer may run then.
        if (hasDestroy)
            return;
        if (GameUtils.IsRequestSuccess(reply))
            succeeded();
        else
            EnergyPanel.OfferIfShort(reply);
    }

    private static void StartFight(int levelID, EFightType type)
    {
        // The choice is stored before the scene changes, since OnOpen reads it back to select the
        // same level when the tab is opened again.
        Mirror.SetChooseFightLevelID(levelID, type);
        string background = TDMainLevelConfigTable.Require(levelID).battleBgRes;
        var fight = new FightGameData(type, levelID, TDMainLevelConfigTable.GetLevelDataByID(levelID), background);
        App.ChangeScene(BuildToFightChangeSceneData.From(fight));
    }

    private void OnSweepLevelClick()
    {
        int levelID = m_levels.Selected;
        // The sweep depends on the hard mode whichever mode is chosen. State 0 means that the
        // level is not yet won there.
        if (Mirror.GetOtherFightLevelRewardState(EFightType.HardFight, levelID) == 0)
            App.ShowTips("通过精英模式可解锁该关卡的扫荡。");
        else if (!Mirror.GetFightLevelCanSweep(levelID))
            App.ShowTips("这一关今天已经扫过啦。");
        // Not held back by the busy flag: the server sweeps a level once a day and refuses a second press with a toast.
        else
            SpendEnergyNow(() => App.networkUtils.SweepFightLevelData(levelID), UpdateSweepBtn).Forget();
    }

    private void UpdateSweepBtn()
    {
        // With levels passed up to 7, the button shows on level 7 and is hidden on level 8.
        m_sweepBtn.Active = m_levels.IsOnLevel && Mirror.GetPassFightLevelID() >= m_levels.Selected;
        bool canSweep = Mirror.GetFightLevelCanSweep(m_levels.Selected);
        m_sweepImg.LoadSprite(canSweep ? Path.UI_FightLevelSweepIconPath : Path.UI_FightLevelSweepFinishIconPath, isSetNative: true);
    }

    private void UpdateChest()
    {
        bool isEmptied = !IsNormal && ChestState == SaveSystem.ChallengeRewardTaken;
        string picture = isEmptied ? Path.UI_FightLevelRewardOpenIconPath : Path.UI_FightLevelRewardIconPath;
        m_chestImg.LoadSprite(picture.ToFullPath((int)m_fightType), isSetNative: true);
        // The normal mode leaves its badge to the listeners of this event; the other modes set the
        // badge here, lit only while a reward waits to be claimed.
        if (IsNormal)
            App.Event.FireNow(this, OnReceiveFightLevelRewardProgressChangeArgs.Create());
        else
            App.redPointManager.UpdateRedPoint(RedPointType.CityFightLevelReward, ChestState == SaveSystem.ChallengePlayed);
    }

    // The tutorial means the wave rewards, whichever mode is chosen.
    private void GetLevelReward()
    {
        if (IsNormal || App.guideMgr.IsGuiding(WaveRewardGuide))
            Open(Path.UIForm_FightLevelRewardPanel);
        else if (!m_levels.IsOnLevel)
            App.ShowTips("敬请期待");
        else if (ChestState == SaveSystem.ChallengePlayed)
            Request(() => App.networkUtils.ReceiveOtherFightLevelReward(m_fightType.ToString("D"), m_levels.Selected), UpdateChest);
        else if (ChestState == SaveSystem.ChallengeRewardTaken)
            App.ShowTips("奖励已领取");
        else
            PreviewChest(m_levels.Selected);
    }

    /// <summary>
    /// Reached only with the hard or master mode chosen. A level without a reward row opens the
    /// preview with an empty list.
    /// </summary>
    private void PreviewChest(int levelID)
    {
        var (title, rewards) = IsHard
            ? ("精英模式奖励", TDMainLevelConfigTable.GetLevelRewardHardDataByID(levelID))
            : ("大师模式奖励", TDMainLevelConfigTable.GetLevelRewardMasterDataByID(levelID));
        Open(Path.UIForm_ClimbTowerRewardPanel, new ClimbTowerRewardData(title, rewards ?? [], m_fightLevelRewardBtn.WorldPosition));
    }
}
