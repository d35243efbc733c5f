/*
 * Boots the game and checks what happens before and around play: the chain of procedures, table
 * loading, a scene that cannot load, and the loading form between scenes. The tests start from a
 * player that is new, booted or signed in, and dispose of it at their end. What happens over many
 * frames is recorded by SceneWatch and ProcedureWatch, components on the stage's root that fill a
 * list for the test to read; they must be attached before the action they watch. FinishedSource
 * answers the loading form's questions.
 */
using System.Globalization;

namespace Holtane.Game.Tests.Shell;

public class StartUpTests
{
    [Theory]
    [InlineData(false, "ko-KR", "ko-kr", "Splash InitResources Preload Login")]
    [InlineData(false, "ja-JP", "zh-cn", "Splash InitResources Preload Login")]
    [InlineData(true, "en-US", null, "Splash Preload Login")]
    public void TheChainOfProceduresEndsAtTheSignIn(bool editorResources, string language, string? variant, string chain)
    {
        using var player = new Player(settings: shipped => shipped with { EditorResourceMode = editorResources });
        // The language is set before Boot because the variant is settled during start-up; ja-JP
        // ends at zh-cn, and with editor resources there is no variant.
        player.Device.Language = CultureInfo.GetCultureInfo(language);
        List<string> seen = [];
        player.Stage.Root.Attach(new ProcedureWatch(seen));

        player.Boot();

        Assert.Equal(chain, string.Join(' ', seen.Except(["Launch"])));
        Assert.Equal(variant, App.Resource.CurrentVariant);
        Assert.Equal(30, player.Log.Count(line => line.Message.Contains("Success", StringComparison.OrdinalIgnoreCase)));
        Assert.True(AppConfig.IsRelease);
    }

    [Fact]
    public void ATableRequestThatFailsAtOnceStillWaitsForTheOthers()
    {
        using var player = Player.Booted();
        var work = TableMgr.CreateTableReadJobs(StaticTables.Preload.Take(2));
        string refused = StaticTables.Preload[0].AssetPath;

        // The throw happens while the argument is evaluated, so the first table's request fails
        // inside Start itself and LoadAsset does not receive its answer callback.
        player.ExpectError("refused", () => work.Start((path, answer) =>
            App.Resource.LoadAsset(path == refused ? throw new IOException("refused") : path, answer)));

        // One failure must neither finish the batch early nor keep it from finishing: the second
        // table is still on its way here, and the work completes later.
        Assert.False(work.IsDone);
        player.WaitUntil(() => work.IsDone);
    }

    [Fact]
    public void AToolsReadGoesOnPastAnAbsentTable()
    {
        using var player = Player.Booted();
        var (length, isDone) = (0, false);
        // The absent table comes first, so length stays 0 unless the read carries on to
        // ItemConfig.
        TDTableMetaData[] tables = [new(_ => { }, "Absent"), new(file => length = file.Length, "ItemConfig")];

        player.ExpectError("Absent.txt", () =>
        {
            App.Mono.StartRoutine(TableMgr.S.ReadAllInEditor(tables, () => isDone = true));
            player.WaitUntil(() => isDone);
        });

        Assert.True(length > 0);
    }

    [Fact]
    public void ASceneThatFailsToLoadIsAnErrorAndACrashReport()
    {
        using var player = Player.Booted();
        var nowhere = new ChangeSceneData(Scenes.GAME_ENTRY, "Nowhere", true, false, typeof(ProcedureMainGame));
        player.Tolerates = line => line.Message.Contains("Nowhere");

        player.Run(() => Log.w("only a warning"));
        player.Run(() => App.ChangeScene(nowhere));
        player.Wait(1);

        Assert.IsType<ProcedureChangeScene>(App.Procedure.CurrentProcedure);
        string reports = File.ReadAllText(FilePath.GetPersistentPath(FileCrashReporter.FileName));
        Assert.Contains("[ExceptionHandle] Error", reports);
        Assert.Contains("failed to load", reports);
        Assert.DoesNotContain("only a warning", reports);
    }

    [Fact]
    public void TheLoadingFormRampsToItsEndAndTellsItsSource()
    {
        using var player = Player.Booted();
        var source = new FinishedSource();
        player.Open<LoadingPanel>(Path.UIForm_LoadingPanel, group: UIGroup.TopPanel).StartLaunchSceneObjects(source);

        player.Wait(0.5f);
        // The source says from the first question on that it has finished, so the form is still
        // open here only because of its own ramp.
        Assert.Equal(0, source.Closings);
        player.Wait(0.25f);

        Assert.Equal(1, source.Closings);
        Assert.Null(player.Form<LoadingPanel>());
    }

    [Fact]
    public void TheLoadingFormCoversAFrameThatClearsTheOldSceneAndALaterOneThatBuildsTheNext()
    {
        using var player = Player.SignedIn();
        var frames = new List<(bool IsCovered, bool HasMainScene, bool IsFighting)>();
        player.Stage.Root.Attach(new SceneWatch(frames));

        player.EnterFight().WaitUntilIn<ProcedureFightGame>().Step(2);

        int cleared = frames.FindIndex(frame => !frame.HasMainScene), entered = frames.FindIndex(frame => frame.IsFighting);
        // FindIndex gives -1 when nothing matches, and the range rejects that for either search;
        // it also demands a frame before the clearing, and that the fight begins in a later frame
        // than the clearing.
        Assert.InRange(cleared, 1, entered - 1);
        Assert.True(frames[cleared - 1].IsCovered, "The old scene went before the loading form had been shown.");
        Assert.True(frames[entered].IsCovered);
    }

    private sealed class SceneWatch(List<(bool, bool, bool)> frames) : Component
    {
        protected override void OnFrame(float deltaTime) => frames.Add((App.UI.HasUIForm(Path.UIForm_LoadingPanel),
            App.Scene.SceneIsLoaded(Scenes.MainGameAsset), App.Procedure.CurrentProcedure is ProcedureFightGame));
    }

    private sealed class ProcedureWatch(List<string> seen) : Component
    {
        protected override void OnFrame(float deltaTime)
        {
            // Names are kept in order of first sight without repeats; ProcedureLogin is noted as
            // Login, and a frame with no current procedure adds nothing.
            if (App.Procedure.CurrentProcedure?.GetType().Name["Procedure".Length..] is { } name && !seen.Contains(name))
                seen.Add(name);
        }
    }

    private sealed class FinishedSource : ILoadingProcedure
    {
        public int Closings { get; private set; }

        public float OnLoadGameObjectsAskProgress() => 0.6f;

        public string OnLoadGameObjectsAskMsg() => "";

        public bool OnLoadGameObjectsAskFinish() => true;

        public void OnLoadPanelClose() => Closings++;
    }
}
