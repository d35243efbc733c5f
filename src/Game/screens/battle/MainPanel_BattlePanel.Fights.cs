namespace Holtane.Game.Screens;

// Entering and sweeping the selected level, and its chest. The player knows the hard mode as "elite".
public sealed partial class MainPanel_BattlePanel
{
    /// <summary>The chest of the selected level in the hard or master mode; 0 until the level is won in that mode.</summary>
    private int ChestState => Mirror.GetOtherFightLevelRewardState(m_fightType, m_levels.Selected);

    private bool IsHard => m_fightType == EFightType.HardFight;

    private void OnFightBtnClick()
    {
        if (!m_levels.IsOnLevel)
            return;
        if (IsSelectionOpen)
            Busy.Run(() => EnterFight(m_levels.Selected, m_fightType));
        else
            App.ShowTips(IsNormal ? "关卡尚未解锁" : $"通过{(IsHard ? "普通" : "精英")}模式后解锁");
    }

    private async Task EnterFight(int levelID, EFightType type)
    {
        bool costsEnergy = type == EFightType.NormalFight;
        S2C_DataBase? reply = costsEnergy
            ? await App.networkUtils.EnterFightLevelData(levelID)
            : await App.networkUtils.EnterOtherFightLevelData(type.ToString("D"), levelID);
        if (hasDestroy)
            return;
        if (GameUtils.IsRequestSuccess(reply))
            StartFight(levelID, type);
        else if (costsEnergy)
            EnergyPanel.OfferIfShort(reply);
    }

    private static void StartFight(int levelID, EFightType type)
    {
        Mirror.SetChooseFightLevelID(levelID, type);
        var level = TDMainLevelConfigTable.Require(levelID);
        App.ChangeScene(BuildToFightChangeSceneData.From(new FightGameData(type, levelID, level.Waves, level.battleBgRes)));
    }

    private void OnSweepLevelClick()
    {
        int levelID = m_levels.Selected;
        if (Mirror.GetOtherFightLevelRewardState(EFightType.HardFight, levelID) == 0)
            App.ShowTips("通过精英模式可解锁该关卡的扫荡。");
        else if (!Mirror.GetFightLevelCanSweep(levelID))
            App.ShowTips("这一关今天已经扫过啦。");
        else
            Busy.Run(() => Sweep(levelID));
    }

    private async Task Sweep(int levelID)
    {
        var reply = await App.networkUtils.SweepFightLevelData(levelID);
        if (hasDestroy)
            return;
        UpdateSweepBtn();
        EnergyPanel.OfferIfShort(reply);
    }

    private void UpdateSweepBtn()
    {
        m_sweepBtn.Active = m_levels.IsOnLevel && Mirror.GetPassFightLevelID() >= m_levels.Selected;
        bool canSweep = Mirror.GetFightLevelCanSweep(m_levels.Selected);
        m_sweepImg.LoadSprite(canSweep ? Path.UI_FightLevelSweepIconPath : Path.UI_FightLevelSweepFinishIconPath, isSetNative: true);
    }

    private void UpdateChest()
    {
        bool isEmptied = !IsNormal && ChestState == SaveSystem.ChallengeRewardTaken;
        string picture = isEmptied ? Path.UI_FightLevelRewardOpenIconPath : Path.UI_FightLevelRewardIconPath;
        m_chestImg.LoadSprite(picture.ToFullPath((int)m_fightType), isSetNative: true);
        if (IsNormal)
            App.Event.FireNow(this, OnReceiveFightLevelRewardProgressChangeArgs.Create());
        else
            App.redPointManager.UpdateRedPoint(RedPointType.CityFightLevelReward, ChestState == SaveSystem.ChallengePlayed);
    }

    private void GetLevelReward()
    {
        if (IsNormal)
            Open(Path.UIForm_FightLevelRewardPanel);
        else if (!m_levels.IsOnLevel)
            App.ShowTips("敬请期待");
        else if (ChestState == SaveSystem.ChallengePlayed)
            Request(() => App.networkUtils.ReceiveOtherFightLevelReward(m_fightType.ToString("D"), m_levels.Selected), UpdateChest);
        else if (ChestState == SaveSystem.ChallengeRewardTaken)
            App.ShowTips("奖励已领取");
        else
            PreviewChest(TDMainLevelConfigTable.Require(m_levels.Selected));
    }

    private void PreviewChest(TDMainLevelConfig level)
    {
        var (title, rewards) = IsHard ? ("精英模式奖励", level.HardRewards) : ("大师模式奖励", level.MasterRewards);
        Open(Path.UIForm_ClimbTowerRewardPanel, new ClimbTowerRewardData(title, rewards, m_fightLevelRewardBtn.WorldPosition));
    }
}
