namespace Tarvex;

public interface IUINodeFinder
{
    Node? FindNode(bool search);
}

/// <summary>Finds an active widget of an open form. Its parameters are the form's name and the widget's path in it.</summary>
public sealed class UINodeFinder : IUINodeFinder, IRuntimeParam
{
    private const string FormFolder = "Assets/_Test/";

    private string m_TargetPanel = "", m_TargetUINode = "";

    public static Node? FindTransformInPanel(string form, string path)
    {
        var root = App.UI.GetUIForm(FormFolder + form)?.Node;
        return path == "" ? root : root?.Find(path, liveOnly: true) as Widget;
    }

    public void SetParam(object?[] param)
    {
        if (param.Length == 0)
            Log.w("UINodeFinder Init With Invalid Param.");
        m_TargetPanel = param.ElementAtOrDefault(0) as string ?? "";
        m_TargetUINode = param.ElementAtOrDefault(1) as string ?? "";
    }

    public Node? FindNode(bool search) => FindTransformInPanel(m_TargetPanel, m_TargetUINode);

    public override string ToString() => $"Panel:{m_TargetPanel},UI:{m_TargetUINode}";
}
