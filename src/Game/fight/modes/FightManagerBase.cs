namespace Holtane.Game.Fight;

/// <summary>Answers everything that depends on the kind of fight, so that the rest of the fight never asks which it is.</summary>
public abstract class FightManagerBase(FightGameData data, IChoiceSkillManager offers)
{
    private const int UnlimitedSpeedChanges = 99999;

    public IChoiceSkillManager choiceSkillManager => offers;

    protected static ProcedureFightGame Fight => FightGameUtils.fightGame;

    protected static ResultData Result => Fight.resultData;

    /// <summary>The index of the current wave.</summary>
    protected static int Wave => Fight.currentWaveCount;

    /// <summary>The wave's number as the player reads it; it stays at the last one after the win.</summary>
    protected static int WaveNumber => Math.Min(Fight.totalWaveCount, Wave + 1);

    protected FightGameData Data => data;

    public abstract void OnGameStart();

    public abstract void OnVectory();

    public abstract void OnFailOrExit(EExitType type);

    public abstract int GetEnemyLevel();

    public abstract string GetFailPanelDes();

    public abstract string GetFightPanelWaveTextDes();

    /// <summary>Settles the fight with the server: the rewards to show, or null when the request failed.</summary>
    public abstract Task<List<RewardDataBase>?> RequestLeaveFightRewarData(bool isWin);

    public virtual void OnUpdate(float gameDelta)
    {
    }

    public virtual void OnLeave()
    {
    }

    public virtual void DropCoin(DataBricks dataBricks)
    {
    }

    public virtual bool IsPlayedStory(EStoryPosition position) => true;

    public virtual string? GetStory(EStoryPosition position) => null;

    public virtual void SaveStoryState(EStoryPosition position)
    {
    }

    /// <summary>The home hit points that an enemy other than a boss takes when it reaches home.</summary>
    public virtual int GetSmallEnemyAttack() => 1;

    public virtual int GetNumberOfSkillSelectedOnceTime() => 1;

    public virtual string? GetRemainChoiceSkillCountDes(int alreadyChoiceCount) => null;

    public int GetSkillDefaultLevel() => 1;

    public int ReliftMaxCount() => 1;

    public Task<S2C_RelifeData?> RelifeFight() => App.networkUtils.RelifeFightLevel();

    /// <summary>Asks for leave to change the speed, which most modes grant at once.</summary>
    public virtual Task<S2C_ChangeGameSpeedData?> ChangeGameSpeed() =>
        Task.FromResult<S2C_ChangeGameSpeedData?>(new() { value = new() { rest_count = UnlimitedSpeedChanges } });

    public virtual void SaveGameSpeed(float gameSpeed) => SDK.SDKPlayerPref.SetFloat(GetGameSpeedKey(), gameSpeed);

    public virtual float GetGameSpeed() => SDK.SDKPlayerPref.GetFloat(GetGameSpeedKey(), 1);

    public string GetGameSpeedKey() => $"{App.saveSystem.loginData?.value?.account}_{data.fightType}_gameSpeed";

    protected Task<List<RewardDataBase>?> LeaveOtherFight(bool isWin) => App.networkUtils.LeaveOtherFightLevelData(
        data.fightType.ToString("D"), data.levelOrFloorID, Result.dropCoinCount, Result.bossDropItemDic, Wave, isWin,
        Result.killCount, Result.killBoss, Fight.skillManager.GetMaxSkillCount());
}
