namespace Holtane.Balance;

/// <summary>Everything that one bot did with one account.</summary>
internal sealed record Diary(string Policy, int Seed)
{
    public List<FightEntry> Fights { get; init; } = [];

    public List<LedgerEntry> Ledger { get; init; } = [];

    public int Days { get; set; }

    public double Minutes { get; set; }

    public int LevelsPassed { get; set; }

    /// <summary>The day on which the last level was won, if it was.</summary>
    public int? CampaignDays { get; set; }

    public IEnumerable<FightEntry> Of(EFightType type) => Fights.Where(fight => fight.Type == type);

    public List<FightEntry> Tries(int level, EFightType type = EFightType.NormalFight) =>
        [.. Of(type).Where(fight => fight.Level == level)];

    /// <summary>The whole days between the first try at a level and the last.</summary>
    public int DaysStuckOn(int level) => Tries(level) is [var first, .., var last] ? last.Day - first.Day : 0;
}

/// <summary>One fight. <c>Frontier</c> is the main level reached by then, <c>Attack</c> the captain's and a guard's.</summary>
internal sealed record FightEntry(EFightType Type, int Level, int Day, int Frontier, int AccountLevel, int[] Attack)
{
    public bool IsWon { get; set; }

    public int WavesCleared { get; set; }

    public int HomeHp { get; set; }

    public double Minutes { get; set; }

    /// <summary>The rounds spent on each wave that was reached.</summary>
    public List<int> Rounds { get; init; } = [];

    public List<SkillEntry> Skills { get; init; } = [];
}

/// <summary>A source of damage in a fight: the level that it ended at, if it is a skill, and its share of all damage.</summary>
internal sealed record SkillEntry(ESkillName Skill, int Level, float Share);

/// <summary>A gain, or as a negative amount a payment.</summary>
internal sealed record LedgerEntry(EItemName Item, string Activity, int Amount);
