/*
 * Turns the diaries into Markdown tables on the console, and supplies the figures that Targets
 * judges. Of picks the diaries of one policy; Sensible, the basis of the level, skill and currency
 * figures, is filtered anew at each read. Print works down from campaigns to levels, skills and
 * currencies: the row methods yield FormattableStrings, which Table writes in the invariant
 * culture. A mean over nothing passes as null from Mean to Format, which shows a dash.
 */
using System.Globalization;

namespace Holtane.Balance;

/// <summary>Sums up the diaries as Markdown tables. Figures are means over the sensible players.</summary>
internal sealed class Report(List<Diary> diaries)
{
    /// <summary>A skill raised this far counts as part of a build.</summary>
    private const int BuildLevel = 3;

    private const string CampaignHeader = "policy|seed|levels|won on day|days played|minutes a day|main fights won|tower floors";
    /// <summary>
    /// The cells in LevelRow must keep this order, since names and values meet by position alone.
    /// </summary>
    private const string LevelHeader = "level|day won|attack|tries|days stuck|rounds|boss rounds|minutes|home HP|hard|master";

    public List<Diary> Of(Policy policy) => diaries.FindAll(diary => diary.Policy == policy.Name);

    public List<Diary> Sensible => Of(Policy.Sensible);

    /// <summary>
    /// Runs from 1 to the furthest level that a sensible diary passed: with 12, 15 and 14 passed, 1
    /// to 15. Max throws if there are no sensible diaries.
    /// </summary>
    public IEnumerable<int> Levels => Enumerable.Range(1, Sensible.Max(diary => diary.LevelsPassed));

    /// <summary>The shares of damage that each source had in the main fights whose build it was part of.</summary>
    public IEnumerable<IGrouping<ESkillName, float>> Shares => Sensible
        .SelectMany(diary => diary.Fights)
        .Where(fight => fight.Type <= EFightType.MasterFight)
        .SelectMany(fight => fight.Skills)
        .Where(skill => skill is { Level: >= BuildLevel } or { Skill: <= ESkillName.MinionNormalAttack })
        .GroupBy(skill => skill.Skill, skill => skill.Share)
        .Where(shares => shares.Max() > 0)
        .OrderBy(shares => shares.Key);

    /// <summary>
    /// Reading an item that no diary mentions gives an empty sequence, as lookups do, and Targets
    /// relies on that.
    /// </summary>
    public ILookup<EItemName, LedgerEntry> Ledger => Sensible.SelectMany(diary => diary.Ledger).ToLookup(entry => entry.Item);

    public List<FightEntry> Wins(int level) => [.. Sensible.SelectMany(diary => diary.Tries(level)).Where(fight => fight.IsWon)];

    public static void Table(string title, string header, IEnumerable<FormattableString> rows)
    {
        Console.WriteLine($"\n## {title}\n\n|{header}|\n|{string.Concat(header.Split('|').Select(_ => "-|"))}");
        foreach (var row in rows)
            Console.WriteLine($"|{row.ToString(CultureInfo.InvariantCulture)}|");
    }

    public void Print()
    {
        Table("Campaigns", CampaignHeader, CampaignRows());
        Table("Levels", LevelHeader, Levels.Select(LevelRow));
        Console.WriteLine("\nHard and master: fights won of those tried, and the main level that the winners had reached.");
        Table($"Share of damage, for skills at level {BuildLevel} or more", "source|fights|mean|best", Shares.Select(SkillRow));
        Table("Currencies, per campaign", "item|sources|uses", Ledger.OrderBy(item => item.Key).Select(CurrencyRow));
        Console.WriteLine("\nOvernight: energy that came back, and the reward for yesterday's rank in the tower.");
    }

    /// <summary>
    /// The cast to a nullable double makes Average return null for no items; over plain doubles it
    /// would throw.
    /// </summary>
    private static double? Mean<T>(IEnumerable<T> items, Func<T, double> value) => items.Average(item => (double?)value(item));

    private static FormattableString SkillRow(IGrouping<ESkillName, float> shares) =>
        $"{shares.Key}|{shares.Count()}|{shares.Average():0%}|{shares.Max():0%}";

    /// <summary>
    /// The days value fills three columns and won fills one, in the order of CampaignHeader. A null
    /// CampaignDays leaves its cell blank.
    /// </summary>
    private IEnumerable<FormattableString> CampaignRows() =>
        from diary in diaries
        where diary.Policy != Policy.Beginner.Name
        let fights = diary.Of(EFightType.NormalFight)
        let floors = string.Join(' ', diary.Of(EFightType.ClimbTower).Select(climb => climb.WavesCleared))
        let won = $"{fights.Count(fight => fight.IsWon)}/{fights.Count()}"
        let days = $"{diary.CampaignDays}|{diary.Days}|{Format(diary.Minutes / diary.Days, "0")}"
        select (FormattableString)$"{diary.Policy}|{diary.Seed}|{diary.LevelsPassed}|{days}|{won}|{floors}";

    /// <summary>
    /// Cell averages over the wins at this level only, while tries are averaged over all sensible
    /// diaries and days stuck shows the worst of them.
    /// </summary>
    private FormattableString LevelRow(int level)
    {
        var wins = Wins(level);
        string[] cells =
        [
            Cell(fight => fight.Day),
            $"{Cell(fight => fight.Attack[0], "0")}/{Cell(fight => fight.Attack[1], "0")}",
            Format(Mean(Sensible, diary => diary.Tries(level).Count)),
            Format(Sensible.Max(diary => diary.DaysStuckOn(level)), "0"),
            Cell(fight => fight.Rounds.Sum(), "0"),
            Cell(fight => fight.Rounds[^1]),
            Cell(fight => fight.Minutes),
            Cell(fight => fight.HomeHp),
            Challenge(level, EFightType.HardFight),
            Challenge(level, EFightType.MasterFight),
        ];
        return $"{level}|{string.Join('|', cells)}";

        string Cell(Func<FightEntry, double> value, string format = "0.0") => Format(Mean(wins, value), format);
    }

    /// <summary>
    /// Blank if nobody tried. Two wins in five tries, at frontiers 14 and 16, give "2/5 at 15";
    /// five tries without a win give "0/5 at -".
    /// </summary>
    private string Challenge(int level, EFightType type)
    {
        var tries = Sensible.SelectMany(diary => diary.Tries(level, type)).ToList();
        var wins = tries.FindAll(fight => fight.IsWon);
        return tries.Count == 0 ? "" : $"{wins.Count}/{tries.Count} at {Format(Mean(wins, fight => fight.Frontier), "0")}";
    }

    private FormattableString CurrencyRow(IGrouping<EItemName, LedgerEntry> item) =>
        $"{item.Key}|{Flows(item, 1)}|{Flows(item, -1)}";

    /// <summary>
    /// The sign picks the side and makes its amounts positive: with -1, entries of -30 and -20 for
    /// one activity sum to 50, which over 10 sensible diaries prints as 5. The largest flow comes
    /// first.
    /// </summary>
    private string Flows(IEnumerable<LedgerEntry> entries, int sign) => string.Join(", ", entries
        .Where(entry => entry.Amount * sign > 0)
        .GroupBy(entry => entry.Activity, (activity, all) => (activity, amount: all.Sum(entry => entry.Amount * sign)))
        .OrderByDescending(flow => flow.amount)
        .Select(flow => $"{flow.activity} {Format((double)flow.amount / Sensible.Count, "0")}"));

    public static string Format(double? number, string format = "0.0") =>
        number?.ToString(format, CultureInfo.InvariantCulture) ?? "-";
}
