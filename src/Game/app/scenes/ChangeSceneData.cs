namespace Holtane.Game.Shell;

/// <summary>Where a scene change's request is kept in the procedure machine's data.</summary>
public static class ChangeSceneDataKey
{
    public const string key = "chang scene key";
}

/// <summary>A request to change scene.</summary>
public interface IChangeSceneData
{
    string GetPrevSceneName();

    string GetPrevSceneAssets();

    string GetSceneName();

    string GetSceneAssets();

    /// <summary>Load on top, keeping the scene being left.</summary>
    bool GetSceneAdditive();

    Type GetSceneProcedure();

    bool IsUnloadUIForm();

    bool IsUnloadEntity();

    bool IsShowLoadingPanel();
}

/// <summary>A request that carries nothing for the procedure it enters.</summary>
public class ChangeSceneData(
    string prevSceneName, string sceneName, bool sceneAddtive, bool isShowLoadingPanel, Type procedureType,
    bool isUnloadUIForm = true, bool isUnloadEntity = true) : IChangeSceneData
{
    /// <summary>After signing in, on top of the boot scene; after a fight, in its place.</summary>
    public static ChangeSceneData ToMainGame(string from) =>
        new(from, Scenes.MAIN_GAME, sceneAddtive: from == Scenes.GAME_ENTRY, isShowLoadingPanel: true, typeof(ProcedureMainGame));

    /// <summary>After a forced sign-out.</summary>
    public static ChangeSceneData ToLogin(string from) =>
        new(from, Scenes.GAME_ENTRY, sceneAddtive: false, isShowLoadingPanel: false, typeof(ProcedureLogin));

    public string GetPrevSceneName() => prevSceneName;

    public string GetPrevSceneAssets() => AssetUtility.GetSceneAsset(prevSceneName);

    public string GetSceneName() => sceneName;

    public string GetSceneAssets() => AssetUtility.GetSceneAsset(sceneName);

    public bool GetSceneAdditive() => sceneAddtive;

    public Type GetSceneProcedure() => procedureType;

    public bool IsUnloadUIForm() => isUnloadUIForm;

    public bool IsUnloadEntity() => isUnloadEntity;

    public bool IsShowLoadingPanel() => isShowLoadingPanel;
}
