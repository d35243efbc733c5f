/*
 * Loads each wave's file, builds its bricks and counts the waves until the fight is won.
 * StartNextWaveBricks asks for the file, and OnLoaded hands it to BeginWave or gives the fight up.
 * Once the bricks are broken, CheckCanChangeToNextWave leads through ChangeToNextWave to the next
 * load or to victory. currentWaveCount picks the file, so it must be raised before the load
 * starts.
 */
namespace Holtane.Game.Fight;

// Loading the waves and passing from one to the next.
public sealed partial class ProcedureFightGame
{
    private int m_lastShowBossEnterWaveCount;

    public IReadOnlyList<MainLevelData> allLevelDataList => changeSceneData.fightGameData.allLevelDataList;

    public int totalWaveCount => allLevelDataList.Count;

    /// <summary>The index of the wave being played, which is also the number of waves cleared.</summary>
    public int currentWaveCount { get; private set; }

    /// <summary>The current wave; empty until the first has been read.</summary>
    public EnemyData enemyData { get; private set; } = new();

    /// <summary>The number of enemies that the current wave began with.</summary>
    public int totalRoundCount => enemyData.enemyItemDataList.Count;

    /// <summary>
    /// True from the request until the bricks have been created; a file that cannot be read leaves
    /// it set.
    /// </summary>
    public bool isLoadingLevelFileJson { get; private set; }

    public bool CurrentWaveHaveBoss() => enemyData.isHaveBoss;

    /// <summary>The boss banner shows once in a wave.</summary>
    public bool IsCanShowBossEnterAnimation() => m_lastShowBossEnterWaveCount != currentWaveCount;

    public void UpdateLastShowBossEnterWaveCount() => m_lastShowBossEnterWaveCount = currentWaveCount;

    /// <summary>Moves on if the wave is cleared.</summary>
    public bool CheckCanChangeToNextWave()
    {
        if (!IsBreakAllBricks())
            return false;
        ChangeToNextWave();
        return true;
    }

    private void ResetWaves()
    {
        currentWaveCount = 0;
        m_totalEnemyCount = 0;
        // No wave has index -1, so the first wave may show its banner.
        m_lastShowBossEnterWaveCount = -1;
        enemyData = new EnemyData();
        CreateGridData();
    }

    private void ChangeToNextWave()
    {
        // Raised before the comparison: with 3 waves, clearing the third makes it 3, which ends
        // the fight.
        if (++currentWaveCount < totalWaveCount)
        {
            m_allBallFSMList.ForEach(ball => ball.OnNextWave());
            StartNextWaveBricks();
            fightGameFSM?.OnNextWaveBricks();
        }
        else
        {
            resultData.isWin = true;
            fightGameFSM?.OnFightFinished();
            m_allBallFSMList.ForEach(ball => ball.OnFightFinished());
        }
        // Fires after the last wave too, and does not wait for the next file to load.
        App.Event.FireNow(this, OnNewWaveArgs.Create());
    }

    private void StartNextWaveBricks()
    {
        isLoadingLevelFileJson = true;
        // Kept to tell this fight from a later one: an answer that comes after the fight was left,
        // or after another was entered, is ignored.
        var launch = changeSceneData;
        string fileName = allLevelDataList.ElementAtOrDefault(currentWaveCount)?.fileName ?? "";
        App.assetsManager.LoadAssetsByPath(WaveFile.AssetPath(fileName), OnLoaded, false);

        void OnLoaded(object? asset)
        {
            if (!IsRunning || changeSceneData != launch)
                return;
            if (FightWaves.Read(fileName, asset as string) is { } wave)
                BeginWave(wave);
            else
                AbandonFight();
        }
    }

    private void BeginWave(EnemyData wave)
    {
        enemyData = wave;
        wave.InitData(TDEnemyConfigTable.table, new Random(Chance.Rules.Range(0, int.MaxValue)));
        CreateGridData();
        CreateDataBricks();
        isLoadingLevelFileJson = false;
        // Made with the first wave; later waves keep the same machine until OnLeave clears it.
        fightGameFSM ??= new FightGameFSM();
    }

    private void AbandonFight()
    {
        ReturnToMainGame();
        App.ShowTips(FightWaves.BadWaveToast);
    }

    private void OnNewWaveCallBack(OnNewWaveArgs args)
    {
        enemySkillManagerData.OnNewWaveCallBack();
        ForEachLiveBrick(args, static (brick, args) => brick.OnNewWaveCallBack(args));
    }
}
