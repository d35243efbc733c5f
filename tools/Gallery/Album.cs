namespace Holtane.Gallery;

/// <summary>The scenes of one family of forms. Every subclass is found by itself.</summary>
internal abstract class Album
{
    protected abstract IEnumerable<Shot> Shots { get; }

    public static IEnumerable<Shot> AllShots() => typeof(Album).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Album)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((Album)Activator.CreateInstance(type)!).Shots);
}
