namespace Holtane.Game.Fight;

/// <summary>
/// The phase of the application that plays one fight. This file holds its life and its logic step; the files beside it
/// hold the roster, the bonuses, the board and its queries, the waves, the rounds and the home line.
/// </summary>
public sealed partial class ProcedureFightGame : MainGameProcedureBase
{
    private const float FastSpeed = 1.5f;

    private LogicClock m_clock = new();
    private int m_fightPanelID;
    private bool m_isOfferBuilt;

    /// <summary>True from entering a fight to leaving it. The objects below belong to the latest fight.</summary>
    public bool IsRunning { get; private set; }

    public BuildToFightChangeSceneData changeSceneData { get; private set; } = null!;

    /// <summary>Null until the first wave has been read.</summary>
    public FightGameFSM? fightGameFSM { get; private set; }

    public EFightGameState State => fightGameFSM?.GetCurrentState().gameState ?? EFightGameState.Preload;

    public FightManagerBase fightManagerBase { get; private set; } = null!;

    public SkillManager skillManager { get; private set; } = null!;

    public RuneSkillManager runeSkillManager { get; private set; } = null!;

    public EquipmentManager equipmentManager { get; private set; } = null!;

    public SkillDamageDataManager damageDataManager { get; private set; } = null!;

    public EnemySkillManagerData enemySkillManagerData { get; private set; } = null!;

    public ObjectPool objectPool { get; private set; } = null!;

    public ResultData resultData { get; private set; } = null!;

    public float gameSpeed { get; private set; } = 1;

    /// <summary>The balls fly at double speed, as they do late in a long volley.</summary>
    public bool isAddSpeedUp { get; set; }

    public int alreadyRefreshSkillCount { get; set; }

    public bool currentRoundIsRefresh { get; set; }

    /// <summary>Game speed changes how many steps a frame runs, never their length.</summary>
    public void UpdateGameLogic(float seconds)
    {
        for (int steps = m_clock.Advance(seconds, gameSpeed); steps > 0 && IsRunning; steps--)
            OnLogicUpdate(LogicClock.fpLockedTimeStep);
    }

    public void OnLogicUpdate(float gameDelta)
    {
        objectPool.OnUpdate(gameDelta);

        // By index: a ball that splits off during the walk takes its first step at once.
        for (int i = 0; i < m_allBallFSMList.Count; i++)
            m_allBallFSMList[i].OnLogicUpdate(gameDelta);
        foreach (var brick in m_allDataBricksList)
            brick.OnUpdate(gameDelta);
        fightGameFSM?.OnLogicUpdate(gameDelta);
        skillManager.OnLogicUpdate(gameDelta);
        fightManagerBase.OnUpdate(gameDelta);

        AddWaitingBricks();
        RemoveWaitingBalls();
        RemoveWaitingBricks();
    }

    /// <summary>The clock runs on; the states and the balls decide what stands still.</summary>
    public void OnGamePause()
    {
        fightGameFSM?.OnGamePause();
        m_allBallFSMList.ForEach(ball => ball.OnGamePause());
    }

    public void OnGameResume()
    {
        fightGameFSM?.OnGameResume();
        m_allBallFSMList.ForEach(ball => ball.OnGameResume());
    }

    public void ChangeGameSpeed()
    {
        gameSpeed = gameSpeed == 1 ? FastSpeed : 1;
        fightManagerBase.SaveGameSpeed(gameSpeed);
    }

    public void ChoiceSkillFinished() => fightGameFSM?.OnChoiceSkillFinished();

    public void OnStoryFinished() => fightGameFSM?.OnStoryFinished();

    public void AddSkill(ESkillName skillName, out bool isQiangHuaStudy, int defaultLevel) =>
        skillManager.AddSkill(skillName, out isQiangHuaStudy, defaultLevel);

    public void RemoveAllSkill() => skillManager.RemoveAllSkill();

    public bool IsAllSkillAttackFinished() => skillManager.IsAllSkilAttackFinished();

    protected override void OnEnter(ProcedureOwner owner)
    {
        base.OnEnter(owner);
        FightGameUtils.InitGameProcedure(this);
        changeSceneData = owner.GetData<BuildToFightChangeSceneData>(ChangeSceneDataKey.key)
            ?? throw new InvalidOperationException("A fight needs a launch record.");
        App.saveSystem.StopRequestServerTime();
        App.soundMgr.PlayFightSceneBg();
        App.soundMgr.PrepareFightSounds();
        Subscribe();
        OpenScene();
        Reset();
        CreateDataBall();
        ApplyGift();
        ApplyRuneAttr();
        CreateManagers();
        IsRunning = true;

        StartNextWaveBricks();
        CheckShowGuideStarDrag();
        UpdateBg(changeSceneData.fightGameData.bgPath);
        fightManagerBase.OnGameStart();
        m_isOfferBuilt = false;
    }

    protected override void OnUpdate(ProcedureOwner owner, float deltaTime)
    {
        if (!m_isOfferBuilt)
            BuildOfferAhead();
        base.OnUpdate(owner, deltaTime);
        UpdateGameLogic(deltaTime);
    }

    protected override void OnLeave(ProcedureOwner owner, bool isShutdown)
    {
        base.OnLeave(owner, isShutdown);
        IsRunning = false;
        skillManager.OnStop();
        runeSkillManager.OnStop();
        fightManagerBase.OnLeave();
        fightGameFSM?.OnStop();
        fightGameFSM = null;
        ClearRoster();
        ClearBoard();
        App.UI.CloseUIForm(m_fightPanelID);
        objectPool.Clear();
    }

    private static FightManagerBase CreateFightManager(FightGameData data) => data.fightType switch
    {
        EFightType.HardFight or EFightType.MasterFight => new DifficultyFightManager(data),
        EFightType.RewardFight => new RewardFightManager(data),
        EFightType.ClimbTower => new ClimbTowerFightManager(data),
        _ => new NormalFightManager(data),
    };

    private void Subscribe()
    {
        Listen<OnNewRoundArgs>(OnNewRoundCallBack);
        Listen<OnNewWaveArgs>(OnNewWaveCallBack);
        Listen<OnRestartLoginArgs>(OnRestartLoginCallBack);
        Listen<FightGameStateArgs>(OnFightGameStateChangeCallBack);
    }

    private void Reset()
    {
        m_clock = new LogicClock();
        objectPool = new ObjectPool();
        resultData = new ResultData();
        damageDataManager = new SkillDamageDataManager();
        enemySkillManagerData = new EnemySkillManagerData();
        isAddSpeedUp = currentRoundIsRefresh = false;
        alreadyRefreshSkillCount = 0;
        ResetWaves();
        ResetRounds();
        ResetHome();
    }

    // The order matters: the mode reads the talents' bonuses, and skills hear of a round after the runes do.
    private void CreateManagers()
    {
        fightManagerBase = CreateFightManager(changeSceneData.fightGameData);
        gameSpeed = fightManagerBase.GetGameSpeed();
        equipmentManager = new EquipmentManager();
        equipmentManager.OnInit();
        runeSkillManager = new RuneSkillManager();
        runeSkillManager.OnStart();
        skillManager = new SkillManager();
    }
}
