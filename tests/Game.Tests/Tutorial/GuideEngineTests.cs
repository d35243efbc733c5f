/*
 * Checks the table-driven guide engine in a booted game, with two small tables and a trigger,
 * Flag, that a test raises and lowers by hand. StartEngine opens the practice form, loads the
 * tables, registers the types that they name and only then starts the tracking. From there a test
 * drives the guides by flags and taps, and reads progress from the engine and the saved record.
 * Two tests need no running guide: one hands the parsers bad text, the other renders the screen
 * and reads its pixels.
 */
namespace Holtane.Game.Tests.Tutorial;

public sealed class GuideEngineTests : IDisposable
{
    // Guide 2 waits for 1 and is then skipped, which frees 3.
    private const string Guides = """
        3|Flag:on||2|
        2|Flag:off||1|Flag:on
        1|Flag:#0;Flag:open|on|0|
        """;

    /// <summary>
    /// A #n stands for the n-th part of CommonParam, counted from 0 and split at semicolons: in
    /// step 12, #1 is the finder for Practice. Only step 11 is a key frame.
    /// </summary>
    private const string Steps = """
        11|1|Flag:open|GuideButtonCommand:#0,2|UINodeFinder:Practice,GoBtn|0|1
        12|1|Flag:on|MonoFuncCall:#1,#2,SetCaption,好;GuideButtonCommand:#1,0|Practice;UINodeFinder:#0;Holtane.Game.Tests.Tutorial.PracticeForm|11|0
        31|3|Flag:off|GuideButtonCommand||0|0
        """;

    private Player m_player = Player.Booted();

    private static GuideMgr Engine => GuideMgr.S!;

    public void Dispose() => m_player.Dispose();

    [Fact]
    public void GuidesFollowTheirTriggersResumeAfterAKeyStepAndFreeThoseThatWait()
    {
        var form = StartEngine();
        Assert.False(Engine.IsGuiding(1));
        Flag.Set("open", true);
        m_player.Tap("GoBtn");
        Flag.Set("open", false);
        m_player.Tap("GoBtn").Tap("GoBtn");
        Flag.Set("open", true);
        // Step 11 wants two taps. The tap before the flag fell is forgotten, or this one would be
        // the second and finish the step.
        m_player.Tap("GoBtn");
        Assert.Equal((-1, "出发"), (Engine.GetGuideLastStep(1), form.GoBtn.Caption!.Text));
        m_player.Tap("GoBtn");
        Assert.Equal((11, "好"), (Engine.GetGuideLastStep(1), form.GoBtn.Caption.Text));

        m_player = m_player.Restart();
        form = StartEngine();
        Flag.Set("open", true);
        Assert.Equal("好", form.GoBtn.Caption!.Text);
        // Step 12 ends on a tap in the corner, away from the button. Guide 2 is then recorded as
        // done though nothing raised its own flag.
        m_player.TapAt(Vector2.One);
        Assert.Equal("|guidekey_1:11|guide_1:1|guide_2:1", m_player.Stage.Preferences.GetString("DataRecord"));
        Assert.Equal((false, true), (Engine.IsGuiding(1), Engine.IsGuiding(3)));
    }

    [Fact]
    public void UnknownNamesAndParametersAreReportedAndPassedOver()
    {
        Engine.RegisterGuideTrigger(typeof(Flag));
        m_player.ExpectError("Create Trigger Failed:Nope", () => Assert.Single(GuideTriggerHandler.LoadTrigger("Nope:1;;Flag:on", "")!));
        // #1 lies past the single parameter and becomes null, while b has no # and stays as it is.
        Assert.Equal(["x", null, "b"], GuideConfigParamProcess.ProcessParam("#0,#1,b", ["x"]));
        Assert.Equal(["#0"], GuideConfigParamProcess.ProcessParam("#0", null));
    }

    [Fact]
    public void TheHighlightsLeaveTheirTargetLit()
    {
        var top = App.UI.GetUIGroup(nameof(UIGroup.TopPanel))!.Root;
        top.Add(Shape(Color.White).Fill());
        var target = top.Add(new Widget().Sized(300, 400).At(200, 500));
        var square = top.Add(new GuideHighlightMask { target = target }.Fill());
        // The target spans 50 to 350 by 300 to 700, so the first point is just inside its corner
        // and the second 30 above its top.
        Assert.Equal((true, false), (IsLit(330, 680), IsLit(200, 730)));

        square.Destroy();
        var circle = top.Add(new CircleShaderControl().Fill());
        circle.InitTwoTarget(target, new Vector2(-200, -500));
        m_player.Wait(0.55f);
        Assert.Equal((true, true, false), (IsLit(200, 730), IsLit(-200, -500), IsLit(0, 0)));

        bool IsLit(int x, int y)
        {
            using var picture = m_player.Render(108, 192);
            using var pixels = picture.PeekPixels();
            // Ten units make a pixel, counted from the screen's centre with y upwards: (330, 680)
            // is read at (87, 28).
            return pixels.GetPixelColor(54 + x / 10, 96 - y / 10).Red > 250;
        }
    }

    private PracticeForm StartEngine()
    {
        var form = PracticeForm.OpenIn(m_player);
        TDGuideTable.Reload(GuideFixture.Table("Id|Trigger|CommonParam|RequireGuideId|JumpTrigger", Guides));
        TDGuideStepTable.Reload(GuideFixture.Table("Id|GuideID|Trigger|Command|CommonParam|RequireStepId|KeyFrame", Steps));
        Engine.RegisterGuideTrigger(typeof(Flag));
        Engine.RegisterGuideCommand(typeof(GuideButtonCommand));
        Engine.RegisterGuideCommand(typeof(MonoFuncCall));
        m_player.Run(Engine.StartGuideTrack);
        return form;
    }

    /// <summary>Ready while the flag that it names is set; "on" is set from the start.</summary>
    private sealed class Flag : ITrigger
    {
        private static readonly PerGame<HashSet<string>> m_raised = new(() => ["on"]);
        private static readonly PerGame<List<Flag>> m_all = new(() => []);

        private string m_name = "";
        private Action<bool, ITrigger>? m_callback;

        public Flag() => m_all.Value.Add(this);

        public bool isReady => m_raised.Value.Contains(m_name);

        public static void Set(string name, bool isRaised)
        {
            _ = isRaised ? m_raised.Value.Add(name) : m_raised.Value.Remove(name);
            // Runs on a copy, because a callback may create flags, and their constructor adds to
            // this list. Each flag is told, whatever its name.
            foreach (var flag in m_all.Value.ToArray())
                flag.m_callback?.Invoke(flag.isReady, flag);
        }

        public void SetParam(object?[] param) => m_name = (string)param[0]!;

        /// <summary>
        /// Does not report a flag that is raised already; only a later Set calls back.
        /// </summary>
        public void Start(Action<bool, ITrigger> callback) => m_callback = callback;

        public void Stop() => m_callback = null;
    }
}
