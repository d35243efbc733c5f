namespace Holtane.Balance;

/// <summary>How a bot plays, and when it stops.</summary>
internal sealed record Policy(string Name)
{
    /// <summary>Goes on after the campaign, until the last master fight is won.</summary>
    public static readonly Policy Sensible = new("sensible");

    /// <summary>The sensible player's first levels only, which are cheap enough to play on many seeds.</summary>
    public static readonly Policy Beginner = new("beginner") { LastLevel = 3 };

    public static readonly Policy Miser = new("miser") { Spends = false, Roams = false, Patience = 4 };

    public static readonly Policy Blindfold = new("blindfold") { Aims = false, LastLevel = 30 };

    /// <summary>Plays nothing but the next main level, again and again.</summary>
    public static readonly Policy Rusher = new("rusher") { Roams = false, LastLevel = 30 };

    public static IReadOnlyList<Policy> All { get; } = [Sensible, Blindfold, Rusher, Miser, Beginner];

    public bool Aims { get; init; } = true;

    public bool Spends { get; init; } = true;

    /// <summary>Also plays the monster chest, the tower and the hard and master levels.</summary>
    public bool Roams { get; init; } = true;

    public int LastLevel { get; init; } = int.MaxValue;

    /// <summary>Gives up after this many days on one level.</summary>
    public int Patience { get; init; } = 6;
}
