using System.Collections.Concurrent;

namespace Holtane.Engine;

/// <summary>Serves a template path with a <see cref="View"/> class, or with a static method that returns a node.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>A recipe for a subtree, from which any number of copies can be made.</summary>
public sealed class Template(string name, Func<Node> build)
{
    private const string Extension = ".prefab";

    private static readonly ConcurrentDictionary<string, string> m_keys = new(StringComparer.Ordinal);

    /// <summary>The name that every copy is given.</summary>
    public string Name { get; } = name;

    public static Template Of<T>() where T : View, new() => new(typeof(T).Name, () => View.Create<T>());

    /// <summary>Builds a view below <paramref name="parent"/>, named after its class.</summary>
    public static T Spawn<T>(Node parent) where T : View, new() => Of<T>().Instantiate<T>(parent);

    /// <summary>
    /// A path means the same with or without its extension. The keys are kept, since pools and entities ask for one at each
    /// copy that they hand out.
    /// </summary>
    public static string Key(string path) =>
        path.EndsWith(Extension, StringComparison.Ordinal) ? m_keys.GetOrAdd(path, static path => path[..^Extension.Length]) : path;

    /// <summary>Builds a copy below <paramref name="parent"/>, or in the active scene.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var copy = build();
        copy.Name = Name;
        return (parent ?? Stage.Current.ActiveScene).Add(copy);
    }

    /// <summary>Builds a copy and returns the <typeparamref name="T"/> at its root.</summary>
    public T Instantiate<T>(Node? parent = null) where T : class =>
        Instantiate(parent).Get<T>() ?? throw new InvalidOperationException($"The template {Name} has no {typeof(T).Name}.");
}
