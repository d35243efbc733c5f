namespace Holtane.Headless;

// Doing as the tutorial says.
public sealed partial class Player
{
    /// <summary>The time that a step is looked at, in which forms slide into place and replies arrive.</summary>
    private const float GlanceSeconds = 0.4f;

    /// <summary>Longer than anything that a guide waits for, and shorter than its skip button takes to appear.</summary>
    private const float HandPatience = 2.5f;

    /// <summary>Presses whose prizes come only after a show, which the player watches.</summary>
    private static readonly string[] m_slowRewardButtons = ["TenBtn", "RuneReforgePanel/Bar/ReforgeBtn"];

    /// <summary>Told of each step when it can be followed, just before it is.</summary>
    public event Action<TDGuideConfig>? GuideStepShown;

    public TDGuideConfig? GuideStep => TDGuideConfigTable.Find(App.guideMgr.curSmallStepID);

    /// <summary>Where the tutorial's hand points, while it shows.</summary>
    public Vector2? Hand => FindAll("Click/Hand").FirstOrDefault()?.WorldPosition;

    /// <summary>A line to read or a control to press. The step without a mask only advises, and ends by playing on.</summary>
    private bool IsGuideWaiting => GuideStep is { IsStory: true } or { maskIsHiddle: 0 };

    /// <summary>Declines the teaching slides, which starts the first guide.</summary>
    public Player DeclineSlides() => CloseForm(WaitFor<GreenHandChoosePanel>());

    /// <summary>Reads every line and presses where the hand points, until the tutorial lets go or shows the step <paramref name="until"/>.</summary>
    public Player FollowGuides(int until = 0)
    {
        while (IsGuideWaiting && App.guideMgr.curSmallStepID != until)
            FollowGuideStep();
        return this;
    }

    public Player FollowGuideStep()
    {
        var step = LookAtGuideStep();
        TapAt(Hand ?? App.guideMgr.guidePanel!.juqingNextBtn.WorldRect.Center);
        // A step that leads into a fight ends as the game leaves for it, once the entry has been granted.
        WaitUntil(() => GuideStep != step, HandPatience, $"step {step.guideSmallStepID} to end where it points");
        if (m_slowRewardButtons.Any(step.guideTargetPath.EndsWith))
            WaitFor<GetRewardPanel>();
        return Settle();
    }

    private Player HeedAdvice() => GuideStep is null ? this : Chain(() => LookAtGuideStep());

    private TDGuideConfig LookAtGuideStep()
    {
        var step = WaitUntilClosed<LoadingPanel>().Wait(GlanceSeconds).Settle().GuideStep!;
        WaitUntil(() => step.IsStory || Hand is not null, HandPatience, $"the hand of step {step.guideSmallStepID}");
        GuideStepShown?.Invoke(step);
        return step;
    }
}
