namespace Holtane.Headless;

// Getting into a fight. Every start is entered with the real server, and returns when the player may aim.
public sealed partial class Player
{
    private const string RewardFightWave = "fl01";
    private const int TowerFeature = 108, RunesFeature = 109, RewardFightFeature = 110;

    private int m_madeUpWaves;

    public ProcedureFightGame Fight => FightGameUtils.fightGame;

    /// <summary>A signed-in player who is about to aim at made-up waves.</summary>
    public static Player InFight(params Wave[] waves) => SignedIn().StartFight(waves);

    public Player StartFight(params Wave[] waves) => StartFight(EFightType.NormalFight, waves);

    /// <summary>Made-up waves under the rules of a fight type, in the name of the first level.</summary>
    public Player StartFight(EFightType type, params Wave[] waves)
    {
        EnterFight(type, waves: [.. waves.Select(wave => AddWave(wave.ToJson(), wave.Level))]).WaitForTurn();
        if (Fight.currentWaveCount == 0)
            Run(() => Fight.MoveAllBricksDown(Fight.GetAllDataBricks()[0].StartRow - waves[0].Enemies.Min(enemy => enemy.Row), out _));
        return Wait(GameSetting.enemyMoveTime);
    }

    /// <summary>A shipped level, today's tower or the reward fight.</summary>
    public Player StartLevel(int levelID = 1, EFightType type = EFightType.NormalFight) => EnterFight(type, levelID).WaitForTurn();

    /// <summary>Unlocks what the fight needs and goes as far as the loading form; stories and offers are left to the caller.</summary>
    public Player EnterFight(EFightType type = EFightType.NormalFight, int levelID = 1, IReadOnlyList<MainLevelData>? waves = null)
    {
        var launch = Admit(type, levelID);
        Run(() => App.ChangeScene(BuildToFightChangeSceneData.From(launch with { allLevelDataList = waves ?? launch.allLevelDataList })));
        return WaitUntilIn<ProcedureFightGame>();
    }

    /// <summary>Serves a wave file with this text.</summary>
    public MainLevelData AddWave(string json, int level = 1)
    {
        var wave = new MainLevelData(level, $"made_up_{++m_madeUpWaves}");
        AddAsset(WaveFile.AssetPath(wave.fileName), json);
        return wave;
    }

    /// <summary>Before a fight: gets a rune of each kind and wears it, after passing the levels that open the slots.</summary>
    public Player WearRunes(params ERuneSkillName[] runes)
    {
        foreach (var (rune, slot) in runes.Zip(TDRuneSlotConfigTable.dataList))
        {
            PassAtLeast(Math.Max(slot.unlockRequirement, LevelThatUnlocks(RunesFeature)));
            string uid = GiveRunes((int)rune)[0].uid;
            Do(client => client.WearRuneInfoData(slot.slotId, uid, wear: true));
        }
        return this;
    }

    private FightGameData Admit(EFightType type, int levelID)
    {
        if (type == EFightType.ClimbTower)
            return AdmitToTower();
        if (type == EFightType.RewardFight)
        {
            PassAtLeast(LevelThatUnlocks(RewardFightFeature));
            Do(client => client.EnterOtherFightLevelData(type.ToString("D"), 0));
            return new FightGameData(type, -1, [new MainLevelData(0, RewardFightWave)], "");
        }
        var level = TDMainLevelConfigTable.Require(levelID);
        PassAtLeast(type == EFightType.NormalFight ? level.preId : level.id);
        if (type == EFightType.MasterFight && !Mirror.GetOtherFightLevelUnlockInfo(type, levelID))
            PassHardMode(level);
        if (type == EFightType.NormalFight)
            Do(client => client.EnterFightLevelData(levelID));
        else
            Do(client => client.EnterOtherFightLevelData(type.ToString("D"), levelID));
        return new FightGameData(type, levelID, level.Waves, level.battleBgRes);
    }

    private FightGameData AdmitToTower()
    {
        PassAtLeast(LevelThatUnlocks(TowerFeature));
        var floors = Do(client => client.GetClimbTowerData()).value.cfg!;
        Do(client => client.EnterTowerData());
        return new FightGameData(EFightType.ClimbTower, -1,
            [.. floors.Select((file, index) => new MainLevelData(2 * index + 2, file))], "");
    }

    private void PassHardMode(TDMainLevelConfig level)
    {
        string hard = EFightType.HardFight.ToString("D");
        Do(client => client.EnterOtherFightLevelData(hard, level.id));
        Await(() => Client.LeaveOtherFightLevelData(hard, level.id, 0, null, level.Waves.Count, isPassLevel: true, 0, 0, 0));
    }

    private void PassAtLeast(int levels)
    {
        if (Mirror.GetPassFightLevelID() < levels)
            PassLevels(levels);
    }

    private static int LevelThatUnlocks(int feature) => TDSystemUnlockConfigTable.Require(feature).unlockLevelID;
}
