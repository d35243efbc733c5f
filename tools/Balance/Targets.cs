/*
 * Holds the figures from Report against fixed bounds. Print gathers the verdicts of the check
 * methods, has Report.Table write them, and returns true only if all are met. Checks on measured
 * values go through Within, while Currencies builds its Verdict from a count. The bots of each
 * policy named here must have played, because Average and Min throw on an empty sequence.
 */
namespace Holtane.Balance;

/// <summary>What a well-balanced campaign looks like, checked against what the bots did.</summary>
internal sealed class Targets(Report report)
{
    /// <summary>These appear in the damage statistics, but are plain hits or only work against shields.</summary>
    private static readonly ESkillName[] m_noDamageSkills =
        [ESkillName.PlayerNormalAttack, ESkillName.MinionNormalAttack, ESkillName.SkillPoDunShu, ESkillName.SkillXinPoDunShu];

    /// <summary>Answers whether all are met.</summary>
    public bool Print()
    {
        Verdict[] verdicts = [.. FirstLevels(), .. Campaign(), .. SideFights(), .. Contrasts(), .. Skills(), Currencies()];
        Report.Table("Targets", "target|measured|verdict", verdicts.Select(verdict => verdict.Row));
        return verdicts.All(verdict => verdict.IsMet);
    }

    /// <summary>
    /// Both bounds are inclusive and apply to the extremes, so one outlier misses the target.
    /// Values of 12, 18 and 25 against 10 to 30 print as "12 to 25" and are met; Distinct shortens
    /// a lone value to one number.
    /// </summary>
    private static Verdict Within(string target, IEnumerable<double> values, double least, double most, string format = "0.#")
    {
        var (low, high) = (values.Min(), values.Max());
        string range = string.Join(" to ", new[] { low, high }.Distinct().Select(value => Report.Format(value, format)));
        return new Verdict(target, range, low >= least && high <= most);
    }

    private IEnumerable<Verdict> FirstLevels()
    {
        var beginners = report.Of(Policy.Beginner);
        // A diary counts 1 if it has no lost fight and 0 otherwise, so 18 flawless beginners of 20
        // give 0.9, just enough.
        double flawless = beginners.Average(diary => diary.Fights.All(fight => fight.IsWon) ? 1 : 0);
        yield return Within($"Nine in ten (of {beginners.Count}) win levels 1 to 3 at first try", [flawless], 0.9, 1, "0%");
        yield return Within("Level 1 takes under 4 minutes", beginners.Select(diary => diary.Fights[0].Minutes), 0, 4);
    }

    private IEnumerable<Verdict> Campaign()
    {
        // A campaign with no winning day counts as infinitely long, which breaks the upper bound
        // instead of dropping out of the check.
        var days = report.Sensible.Select(diary => diary.CampaignDays ?? double.PositiveInfinity);
        var stuck = report.Sensible.Select(diary => (double)report.Levels.Max(diary.DaysStuckOn));
        var minutes = report.Levels.Select(level => report.Wins(level).Average(fight => fight.Minutes));
        yield return Within("The campaign takes 10 to 30 days", days, 10, 30);
        yield return Within("Never more than 3 days stuck on a level", stuck, 0, 3);
        yield return Within("No level takes over 12 minutes on average", minutes, 0, 12);
    }

    private IEnumerable<Verdict> SideFights()
    {
        foreach (var type in (EFightType[])[EFightType.HardFight, EFightType.MasterFight])
            yield return Within($"{type}: most are won a few levels later", [WinRate(type)], 0.5, 1, "0%");
        yield return Within("The tower's top is reached on some days", [WinRate(EFightType.ClimbTower)], 0.1, 0.7, "0%");
    }

    private IEnumerable<Verdict> Contrasts()
    {
        // The level after the last one passed is where the bot stalled: 6 passed means stuck on 7.
        var stalls = report.Of(Policy.Miser).Select(diary => diary.LevelsPassed + 1.0);
        yield return Within("Never upgrading stalls between levels 5 and 10", stalls, 5, 10);
        double defeats = RandomToSensible(diary => diary.Of(EFightType.NormalFight).Count(fight => !fight.IsWon));
        // A campaign without a winning day counts the days it was played, which keeps the average
        // finite.
        double days = RandomToSensible(diary => diary.CampaignDays ?? diary.Days);
        yield return Within("Random aim loses at least twice as many main fights", [defeats], 2, double.PositiveInfinity, "0.0x");
        yield return Within("Random aim needs at least a fifth more days", [days], 1.2, double.PositiveInfinity, "0.00x");
    }

    private IEnumerable<Verdict> Skills()
    {
        var skills = report.Shares.Where(shares => !m_noDamageSkills.Contains(shares.Key)).ToList();
        var best = skills.Select(shares => (double)shares.Max());
        yield return Within("Every damage skill deals 15% or more in its best build", best, 0.15, 1, "0%");
        yield return Within("None deals over 40% on average", skills.Select(shares => (double)shares.Average()), 0, 0.4, "0%");
    }

    // Experience is never paid out: its use is the account's level.
    private Verdict Currencies()
    {
        var currencies = Enum.GetValues<EItemName>().Except([EItemName.Exp]).ToList();
        // DistinctBy leaves at most one entry a side, so two remain only if the item moves both
        // ways. An item without entries leaves none and is not counted.
        int flowing = currencies.Count(item => report.Ledger[item].DistinctBy(entry => entry.Amount > 0).Count() == 2);
        string measured = $"{flowing} of {currencies.Count}";
        return new Verdict("Every currency has a source and a use", measured, flowing == currencies.Count);
    }

    private double WinRate(EFightType type) =>
        report.Sensible.SelectMany(diary => diary.Of(type)).Average(fight => fight.IsWon ? 1 : 0);

    /// <summary>
    /// Divides mean by mean: 12 defeats against 5 give 2.4. If only the sensible mean is 0, the
    /// result is infinity, which still meets a target with no upper bound.
    /// </summary>
    private double RandomToSensible(Func<Diary, int> measure) =>
        report.Of(Policy.Blindfold).Average(measure) / report.Sensible.Average(measure);

    private sealed record Verdict(string Target, string Measured, bool IsMet)
    {
        public FormattableString Row => $"{Target}|{Measured}|{(IsMet ? "met" : "MISSED")}";
    }
}
