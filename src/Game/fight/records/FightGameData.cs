namespace Holtane.Game.Fight;

/// <summary>What a screen hands over to start a fight. An empty <c>bgPath</c> keeps the scene's own background.</summary>
public sealed record FightGameData(
    EFightType fightType, int levelOrFloorID, IReadOnlyList<MainLevelData> allLevelDataList, string bgPath);

/// <summary>The scene change that starts a fight.</summary>
public sealed class BuildToFightChangeSceneData(
    FightGameData fightGameData, string prevSceneName, string sceneName, bool sceneAddtive, bool isShowLoadingPanel, Type procedureType,
    bool isUnloadUIForm = true, bool isUnloadEntity = true)
    : ChangeSceneData(prevSceneName, sceneName, sceneAddtive, isShowLoadingPanel, procedureType, isUnloadUIForm, isUnloadEntity)
{
    public FightGameData fightGameData { get; } = fightGameData;

    /// <summary>From the main screen, behind the loading form.</summary>
    public static BuildToFightChangeSceneData From(FightGameData fight) =>
        new(fight, Scenes.MAIN_GAME, Scenes.FIGHT_GAME, sceneAddtive: false, isShowLoadingPanel: true, typeof(ProcedureFightGame));
}
