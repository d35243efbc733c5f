namespace Holtane.Game.Tutorial;

/// <summary>Waits for a release over the collider of a scene object.</summary>
public sealed class Guide2DClickCommand(Node targetObj) : IGuideClickBaseCommand(targetObj)
{
    private const int EveryLayer = ~0;

    public override bool IsClickTargetObj(bool isApplyClick)
    {
        if (Stage.Current.Camera is not { } camera)
            return false;
        List<BoxCollider> hits = [];
        Physics.OverlapPoint(camera.ScreenToWorld(Pointer.Position), EveryLayer, hits);
        if (!hits.Exists(collider => collider.Node == m_targetObj))
            return false;
        if (isApplyClick)
            m_targetObj.Get<IClick>()?.OnClick();
        return true;
    }
}

/// <summary>A scene object that answers the pointer.</summary>
public interface IClick
{
    void OnClickDown();

    void OnClick();

    void OnClickUp();

    void OnLongClick();
}
