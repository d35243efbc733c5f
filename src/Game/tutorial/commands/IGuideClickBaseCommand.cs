namespace Holtane.Game.Tutorial;

/// <summary>Notices the press that ends a step. The overlay keeps that press from the target, so the command passes it on.</summary>
public abstract class IGuideClickBaseCommand(Node targetObj)
{
    protected readonly Node m_targetObj = targetObj;

    public virtual void OnInit()
    {
    }

    public virtual void OnFinished()
    {
    }

    /// <summary>Whether the pointer is on the target; if so, <paramref name="isApplyClick"/> also presses it.</summary>
    public abstract bool IsClickTargetObj(bool isApplyClick);
}
