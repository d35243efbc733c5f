namespace Holtane.Server.Storage;

/// <summary>A fight from its entry to its settlement.</summary>
internal sealed class Fight
{
    public EFightType Type { get; set; }
    public int LevelId { get; set; }
    public int Day { get; set; }
    public long StartedAt { get; set; }
    public int Revives { get; set; }
    public int SkillRefreshes { get; set; }

    /// <summary>Null while the fight is open.</summary>
    public FightOutcome? Outcome { get; set; }
}

/// <summary>What a fight was settled with: waves or floors cleared, experience, and the ids of the items paid.</summary>
internal sealed record FightOutcome(int Cleared, bool Won, int Exp, int[] Items);
