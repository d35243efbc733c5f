namespace Holtane.Game.Screens;

/// <summary>An order given by a key, lowest first.</summary>
public abstract class BagOrder<T, TKey> : IComparer<T> where TKey : IComparable<TKey>
{
    public int Compare(T? x, T? y) => KeyOf(x!).CompareTo(KeyOf(y!));

    /// <summary>Works out each key once. Equals keep their places, so that cells do not jump about when a list is redrawn.</summary>
    public List<T> Sorted(IEnumerable<T> items) => [.. items.OrderBy(KeyOf)];

    protected abstract TKey KeyOf(T item);
}
