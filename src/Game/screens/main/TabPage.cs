namespace Holtane.Game.Screens;

/// <summary>A page of the main screen. It lies under the screen's two bars and under every popup, whenever it was opened.</summary>
public abstract class TabPage : UGuiFormLogicBase
{
    protected override void OnDepthChanged(int uiGroupDepth, int depthInUIGroup)
    {
        foreach (var (index, canvas) in Node.Subtree().Where(node => node.SortingOrder is not null).Index())
            canvas.SortingOrder = index * DepthFactor;
    }
}
