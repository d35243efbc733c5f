/*
 * Ends a step on clicks of a widget that the finder looks up when the command starts. It listens
 * to the widget itself if that is a Button, or else to a button laid over it, and counts up to
 * m_NeedClickTime. Finishing the command removes the listener and resets the count, so it can
 * start again.
 */
namespace Holtane.Game.Tutorial;

/// <summary>Ends its step after some clicks on a widget. Its parameters: a node finder and the clicks, where 0 means any press.</summary>
public sealed class GuideButtonCommand : AbstractGuideCommand
{
    private IUINodeFinder? m_Finder;
    private int m_NeedClickTime = 1;
    private int m_ClickTime;
    private Button? m_GuideBtn;
    private Button? m_addedBtn;

    public override void SetParam(object?[] param)
    {
        // The finder has to come as "#n", since plain text stays a string and leaves this null.
        m_Finder = param.ElementAtOrDefault(0) as IUINodeFinder;
        if (param is [_, string clicks, ..])
            m_NeedClickTime = Helper.String2Int(clicks);
    }

    /// <summary>Starts listening if <paramref name="stepID"/> is this command's step.</summary>
    public void StartCommand(int stepID)
    {
        if (stepID != guideStep?.stepID)
            return;
        StopListening();
        // With no widget to click, the step ends at once and does not hold up the guide.
        if (m_Finder?.FindNode(search: true) is not Widget target)
            FinishStep();
        else if (m_NeedClickTime > 0)
            ListenTo(target as Button ?? (m_addedBtn = target.Add(new Button("GuideBtn").Fill())));
    }

    protected override void OnStart() => StartCommand(guideStep!.stepID);

    protected override void OnUpdate(float deltaTime)
    {
        if (m_NeedClickTime <= 0 && Pointer.WentDown)
            FinishStep();
    }

    protected override void OnFinish(bool forceClean) => StopListening();

    private void ListenTo(Button button)
    {
        m_GuideBtn = button;
        button.Clicked += OnClicked;
    }

    private void StopListening()
    {
        m_GuideBtn?.Clicked -= OnClicked;
        // Destroys only the button added here; a Button that the finder returned stays.
        m_addedBtn?.Destroy();
        (m_GuideBtn, m_addedBtn, m_ClickTime) = (null, null, 0);
    }

    private void OnClicked()
    {
        if (++m_ClickTime >= m_NeedClickTime)
            FinishStep();
    }
}
