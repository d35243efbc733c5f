namespace Holtane.Game.Shell;

/// <summary>Where a host starts the game. Games may follow each other in one process, each on a stage of its own.</summary>
public static class GameEntry
{
    /// <summary>Loads the boot scene; the game then runs with the stage's frames.</summary>
    public static void Start(Stage stage, LaunchSettings settings, OutsideServices outside)
    {
        using var scope = stage.MainThread.Enter();
        OutsideServices.Current = outside;
        Log.Level = LogLevel.Normal;
        stage.Content.AddTemplates(typeof(GameEntry).Assembly);
        var bootScene = Content.Template(Scenes.GameEntryAsset)!.Instantiate(stage.Root);
        bootScene.Attach(new App(settings));
    }
}
