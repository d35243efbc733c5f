using System.Reflection;

namespace Tarvex;

/// <summary>Calls a component's method by name. Its parameters: a node finder, the full type name, the method, then texts for it.</summary>
public sealed class MonoFuncCall : AbstractGuideCommand, IUINodeFinder
{
    private UINodeFinder? m_Finder;
    private string m_TypeName = "", m_FuncName = "";
    private object?[] m_FuncParam = [];

    public override void SetParam(object?[] param)
    {
        if (param is [UINodeFinder finder, string typeName, string funcName, .. var texts])
            (m_Finder, m_TypeName, m_FuncName, m_FuncParam) = (finder, typeName, funcName, texts);
    }

    /// <summary>Makes the call, and gives the node that it returns, if any.</summary>
    public Node? FindNode(bool search)
    {
        if (m_Finder?.FindNode(search) is not { } node)
            return null;
        if (FindType(m_TypeName) is not { } type)
            return Fail("Not Find Type Class:" + m_TypeName);
        if (node.Get(type) is not { } component)
            return Fail("Not Find Componment:" + m_TypeName);

        Node? result = null;
        Guard.Run(() => result = type.GetMethod(m_FuncName, BindingFlags.Public | BindingFlags.Instance) is { } method
            ? method.Invoke(component, m_FuncParam) as Node
            : Fail("Not Find Method Info:" + m_FuncName));
        return result;
    }

    public override string ToString() => $"Panel:{m_TypeName},UI:{m_FuncName}";

    protected override void OnStart() => FindNode(search: true);

    private static Type? FindType(string name) =>
        AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).OfType<Type>().FirstOrDefault();

    private static Node? Fail(string error)
    {
        Log.e(error);
        return null;
    }
}
