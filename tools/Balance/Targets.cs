namespace Holtane.Balance;

/// <summary>What a well-balanced campaign looks like, checked against what the bots did.</summary>
internal sealed class Targets(Report report)
{
    private static readonly ESkillName[] m_plainHits = [ESkillName.PlayerNormalAttack, ESkillName.MinionNormalAttack];

    /// <summary>Answers whether all are met.</summary>
    public bool Print()
    {
        Verdict[] verdicts = [.. FirstLevels(), .. Campaign(), .. Contrasts(), .. Skills(), Currencies()];
        Report.Table("Targets", "target|measured|verdict", verdicts.Select(verdict => verdict.Row));
        return verdicts.All(verdict => verdict.IsMet);
    }

    private static Verdict Within(string target, IEnumerable<double> values, double least, double most, string format = "0.#")
    {
        var (low, high) = (values.Min(), values.Max());
        string range = string.Join(" to ", new[] { low, high }.Distinct().Select(value => Report.Format(value, format)));
        return new Verdict(target, range, low >= least && high <= most);
    }

    private IEnumerable<Verdict> FirstLevels()
    {
        var beginners = report.Of(Policy.Beginner);
        double flawless = beginners.Average(diary => diary.Fights.All(fight => fight.IsWon) ? 1 : 0);
        yield return Within($"Levels 1 to 3 all won at the first try, by nine in ten (of {beginners.Count})", [flawless], 0.9, 1, "0%");
        yield return Within("Level 1 takes under 4 minutes", beginners.Select(diary => diary.Fights[0].Minutes), 0, 4);
    }

    private IEnumerable<Verdict> Campaign()
    {
        var days = report.Sensible.Select(diary => diary.CampaignDays ?? double.PositiveInfinity);
        var stuck = report.Sensible.Select(diary => (double)report.Levels.Max(diary.DaysStuckOn));
        var minutes = report.Levels.Select(level => Fights(Policy.Sensible, level).Where(fight => fight.IsWon).Average(fight => fight.Minutes));
        yield return Within("The campaign takes 10 to 30 days", days, 10, 30);
        yield return Within("Never more than 3 days stuck on a level", stuck, 0, 3);
        yield return Within("No level takes over 12 minutes on average", minutes, 0, 12);
    }

    private IEnumerable<Verdict> Contrasts()
    {
        var stalls = report.Of(Policy.Miser).Select(diary => diary.LevelsPassed + 1.0);
        yield return Within("Never upgrading stalls between levels 5 and 10", stalls, 5, 10);
        yield return Within(
            $"Random aim needs at least half as many tries again for levels 1 to {Policy.Blindfold.LastLevel}",
            [TriesPerWin(Policy.Blindfold) / TriesPerWin(Policy.Sensible)], 1.5, double.PositiveInfinity, "0.0'x'");
    }

    private IEnumerable<Verdict> Skills()
    {
        var skills = report.Shares.Where(shares => !m_plainHits.Contains(shares.Key)).ToList();
        yield return Within("Every damage skill deals 15% or more in its best build", skills.Select(shares => (double)shares.Max()), 0.15, 1, "0%");
        yield return Within("None deals over 40% on average", skills.Select(shares => (double)shares.Average()), 0, 0.4, "0%");
    }

    // Experience is never paid out: its use is the account's level.
    private Verdict Currencies()
    {
        var currencies = Enum.GetValues<EItemName>().Except([EItemName.Exp]).ToList();
        int flowing = currencies.Count(item => report.Ledger[item].DistinctBy(entry => entry.Amount > 0).Count() == 2);
        return new Verdict("Every currency has a source and a use", $"{flowing} of {currencies.Count}", flowing == currencies.Count);
    }

    private double TriesPerWin(Policy policy) =>
        1 / Enumerable.Range(1, Policy.Blindfold.LastLevel).SelectMany(level => Fights(policy, level)).Average(fight => fight.IsWon ? 1 : 0);

    private IEnumerable<FightEntry> Fights(Policy policy, int level) => report.Of(policy).SelectMany(diary => diary.Tries(level));

    private sealed record Verdict(string Target, string Measured, bool IsMet)
    {
        public FormattableString Row => $"{Target}|{Measured}|{(IsMet ? "met" : "MISSED")}";
    }
}
