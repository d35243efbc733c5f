/*
 * Turns the text of table cells into commands, triggers and runtime parameters. Types are
 * registered first, under their class names; CreateAll then splits a cell into entries, and
 * CreateEntry looks up each name and hands over its values. Each factory keeps its own creators,
 * so a type has to be registered with the one that will make it.
 */
namespace Tarvex;

/// <summary>Something that a table cell creates by name and gives its parameters.</summary>
public interface IRuntimeParam
{
    void SetParam(object?[] param);
}

public sealed class RuntimeParamFactory : GuideFactory<RuntimeParamFactory, IRuntimeParam>;

public sealed class GuideTriggerFactory : GuideFactory<GuideTriggerFactory, ITrigger>;

public sealed class GuideCommandFactory : GuideFactory<GuideCommandFactory, AbstractGuideCommand>;

/// <summary>Creates one kind of the guide engine's objects by name.</summary>
public abstract class GuideFactory<TSelf, TProduct> : TSingleton<TSelf>
    where TSelf : GuideFactory<TSelf, TProduct>, new()
    where TProduct : class, IRuntimeParam
{
    private readonly Dictionary<string, Func<TProduct?>> m_creators = [];

    public void RegisterCreator(string name, Func<TProduct?> creator)
    {
        // The first creator of a name stays; a later one is dropped with a warning.
        if (!m_creators.TryAdd(name, creator))
            Log.w("Already Add Creator for :" + name);
    }

    public TProduct? Create(string name) => m_creators.GetValueOrDefault(name)?.Invoke();

    internal void Register(Type type)
    {
        // A type without a public parameterless constructor is passed over silently.
        if (type.GetConstructor(Type.EmptyTypes) is { } constructor)
            RegisterCreator(type.Name, () => constructor.Invoke(null) as TProduct);
    }

    /// <summary>Creates the entries of a cell such as "Name:a,#0;Other"; null when none could be made.</summary>
    internal List<TProduct>? CreateAll(string cell, string commonCell, string paramFailure, string failure)
    {
        if (cell == "")
            return null;
        var common = GuideConfigParamProcess.CreateCommonParams(commonCell, paramFailure);
        var products = cell.Split(';', StringSplitOptions.RemoveEmptyEntries).Select(entry => CreateEntry(entry, common, failure));
        // Entries that could not be made drop out, so the caller gets a shorter list, not one with
        // gaps.
        return products.OfType<TProduct>().ToList() is { Count: > 0 } made ? made : null;
    }

    internal TProduct? CreateEntry(string entry, IReadOnlyList<object?>? common, string failure)
    {
        // Only the first colon splits. With "x" as common parameter 0, "Name:a,#0" gives Name the
        // values "a" and "x", while "Other" gets no SetParam call and keeps its defaults.
        string[] parts = entry.Split(':', 2);
        var product = Create(parts[0]);
        if (product is null)
            Log.e(failure + parts[0]);
        else if (parts is [_, var text] && GuideConfigParamProcess.ProcessParam(text, common) is { } values)
            product.SetParam(values);
        return product;
    }
}
