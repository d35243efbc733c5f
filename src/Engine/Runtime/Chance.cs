namespace Holtane.Engine;

/// <summary>A seeded source of random draws.</summary>
public sealed class Chance(int seed)
{
    private readonly Random m_random = new(seed);

    /// <summary>For whatever decides the game.</summary>
    public static Chance Rules => Stage.Current.RuleChance;

    /// <summary>For whatever only changes how it looks, so that effects never disturb a fight's outcome.</summary>
    public static Chance Looks => Stage.Current.CosmeticChance;

    /// <summary>Uniform between 0 and 1.</summary>
    public float Value() => m_random.NextSingle();

    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : m_random.Next(min, max);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>Removes random items until at most <paramref name="most"/> are left, and returns the same list.</summary>
    public List<T> Thin<T>(List<T> items, int most)
    {
        while (items.Count > Math.Max(most, 0))
            items.RemoveAt(Range(0, items.Count));
        return items;
    }

    public void Shuffle<T>(IList<T> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            int other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
