namespace Holtane.Benchmark;

/// <summary>
/// Every form's first and second opening in the real window, and a long list being scrolled. An opening is watched from the
/// frame that asks for it until the form has sprung open, and costs what its slowest frame costs.
/// </summary>
internal sealed class FormFigures
{
    public const int WatchedFrames = 20;

    private const int SlowestShown = 4;
    private const double FrameBudget = 16.7;

    private readonly List<double> m_frames = [];
    private readonly Dictionary<int, (string Form, int Frame)> m_openings = [];

    public static IEnumerable<Reading> Measure()
    {
        using var game = new WindowedGame();
        return [.. new FormFigures().Watch(game)];
    }

    private IEnumerable<Reading> Watch(WindowedGame game)
    {
        game.FrameEnded += Note;
        var tour = new FormTour(game);
        tour.OpenEveryFormTwice();
        var costs = m_openings.Values.ToLookup(opening => opening.Form, opening =>
            m_frames.Skip(opening.Frame - 1).Take(WatchedFrames).Max());
        var forms = typeof(App).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(UIFormLogic)) && !type.IsAbstract).ToList();
        foreach (var form in forms.Where(form => costs[form.Name].Count() < OpeningsDue(form)))
            yield return Reading.AtLeast($"openings of {form.Name} on the tour", costs[form.Name].Count(), OpeningsDue(form), "");
        foreach (var reading in Rank(costs, 0, "first", 50).Concat(Rank(costs, 1, "second", FrameBudget)))
            yield return reading;

        tour.OpenLongList();
        m_frames.Clear();
        tour.ScrollLongList();
        yield return Reading.AtMost($"scrolling {FormTour.Pieces} pieces, p99 of a frame", Reading.Percentile(m_frames, 99),
            FrameBudget, "ms");
    }

    // These two open at the start and never close.
    private static int OpeningsDue(Type form) => form == typeof(TipsPanel) || form == typeof(GuidePanel) ? 1 : 2;

    /// <summary>The slowest few, and every one that misses.</summary>
    private static IEnumerable<Reading> Rank(ILookup<string, double> costs, int opening, string ordinal, double limit) => costs
        .Where(form => form.Count() > opening)
        .Select(form => Reading.AtMost($"{ordinal} opening of {form.Key}", form.ElementAt(opening), limit, "ms"))
        .OrderByDescending(reading => reading.Value)
        .Where((reading, rank) => rank < SlowestShown || !reading.Met);

    private void Note(FrameCost cost)
    {
        foreach (var form in App.UI.OpenForms)
            m_openings.TryAdd(form.SerialId, (form.GetType().Name, m_frames.Count));
        m_frames.Add(cost.Milliseconds);
    }
}
