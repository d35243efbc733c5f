namespace Holtane.Engine;

/// <summary>A component that builds the node it sits on: a form, a list cell, an entity.</summary>
public abstract class View : Component, IPlaceable
{
    /// <summary>The root, for a view that is part of the interface.</summary>
    public Widget Widget => (Widget)Node;

    /// <summary>Builds a view that has no parent yet, for use inside another layout.</summary>
    public static T Create<T>() where T : View, new() => (T)Assemble(new T());

    internal static View Assemble(View view) => view.Layout().Attach(view);

    /// <summary>Builds the nodes and stores in fields those that the logic needs. <see cref="Component.Node"/> is not set yet.</summary>
    protected abstract Node Layout();
}
