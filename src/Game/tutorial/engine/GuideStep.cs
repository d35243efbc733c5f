/*
 * Runs the commands of one engine step while its triggers hold. Tracking reports to
 * OnAllTriggerEvent, which starts the commands or, when a trigger lapses, interrupts them; the
 * triggers stay watched, so the step can start again. A command ends the step through
 * OnCommandFinish, and the guide then calls Finish here.
 */
namespace Tarvex;

/// <summary>A step of an engine guide: it runs its commands for as long as all its triggers are ready, until one of them ends it.</summary>
public sealed class GuideStep(int id) : GuideTriggerHandler
{
    private List<AbstractGuideCommand>? m_Commands;

    public int stepID => id;

    public Guide guide { get; internal set; } = null!;

    public bool IsActive { get; private set; }

    private TDGuideStep? Row => TDGuideStepTable.GetData(id);

    public bool ActiveSelf()
    {
        if (IsActive)
            return true;
        // Loaded once and kept, so a step that restarts reuses the same command objects.
        if ((m_Commands ??= LoadCommands()) is not { } commands)
            return false;
        Log.i("#GuideStep Start:" + id);
        IsActive = true;
        // A command may end the step as it starts.
        foreach (var command in commands.TakeWhile(_ => IsActive))
        {
            command.guideStep = this;
            command.Start();
        }
        return true;
    }

    public List<AbstractGuideCommand>? LoadCommands() => Row is { } row
        ? GuideCommandFactory.S.CreateAll(row.command, row.commonParam, "Create RuntimeParam Failed:", "Create Command Failed:")
        : null;

    public void Finish()
    {
        // Comes before the check, as a step that never became active may still be watching its
        // triggers.
        StopTrack();
        if (!IsActive)
            return;
        StopCommands(forceClean: false);
        Log.i("#GuideStep Finish:" + id);
    }

    public void OnCommandFinish() => guide.OnStepFinish(this, forceFinishAllSteps: false);

    public void OnUpdate(float deltaTime) => m_Commands?.ForEach(command => command.Update(deltaTime));

    protected override List<ITrigger>? GetTriggerArray() => Row is { } row ? LoadTrigger(row.trigger, row.commonParam) : null;

    /// <summary>
    /// A step held back by requireStepId gets another chance: while the guide goes on, each
    /// finished step makes it call StartTrack again, which leads here.
    /// </summary>
    protected override void OnAllTriggerEvent(bool ready)
    {
        if (!ready)
            StopCommands(forceClean: true);
        else if (Row is { } row && (row.requireStepId <= 0 || guide.IsStepFinish(row.requireStepId)))
            ActiveSelf();
    }

    private void StopCommands(bool forceClean)
    {
        // Also ends the loop in ActiveSelf if a command finishes the step while starting.
        IsActive = false;
        m_Commands?.ForEach(command => command.Finish(forceClean));
    }
}
