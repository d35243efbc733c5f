namespace Holtane.Game.Shell;

/// <summary>What the loading form waits for.</summary>
public interface ILoadingProcedure
{
    /// <summary>From 0 to 1.</summary>
    float OnLoadGameObjectsAskProgress();

    string OnLoadGameObjectsAskMsg();

    bool OnLoadGameObjectsAskFinish();

    void OnLoadPanelClose();
}
