using System.Text.Json.Serialization;

namespace Holtane.Server.Storage;

/// <summary>
/// Everything an account owns and has done. The property names are the saved format: renaming one needs a new schema
/// version. Times are unix seconds and days are <see cref="DateOnly.DayNumber"/>s.
/// </summary>
internal sealed class PlayerState
{
    public long CreatedAt { get; set; }
    public string ClientData { get; set; } = "";
    public int Level { get; set; } = 1;
    public int Exp { get; set; }
    public int Energy { get; set; }
    public long EnergySince { get; set; }
    public Dictionary<int, int> Items { get; set; } = [];
    public HashSet<int> Talents { get; set; } = [];

    /// <summary>The furthest main level that may be entered; past the table's end once all are won.</summary>
    public int Frontier { get; set; }

    public int BestWave { get; set; }

    /// <summary>The level whose wave rewards are being collected.</summary>
    public int RewardLevel { get; set; }

    public HashSet<int> WaveRewardsTaken { get; set; } = [];

    /// <summary>Hard and master fights, by level and then by fight type.</summary>
    public Dictionary<int, Dictionary<int, ChallengeState>> Challenges { get; set; } = [];

    /// <summary>The fight entered last. It stays after it is settled, to answer a repeated leave.</summary>
    public Fight? Fight { get; set; }

    public long NextRewardFight { get; set; }
    public long PatrolSince { get; set; }

    /// <summary>The last id given to a piece, a rune or a mail.</summary>
    public int LastUid { get; set; }

    public Dictionary<int, Gear> Equipment { get; set; } = [];
    public Dictionary<int, Slot> Slots { get; set; } = [];
    public Dictionary<int, Rune> Runes { get; set; } = [];

    /// <summary>The uid of the rune in each filled slot.</summary>
    public Dictionary<int, int> WornRunes { get; set; } = [];

    /// <summary>Draws ever made, by forge.</summary>
    public Dictionary<int, int> Draws { get; set; } = [];

    public int CheckIns { get; set; }
    public long LastCheckIn { get; set; }
    public HashSet<string> UsedCodes { get; set; } = [];

    /// <summary>How many of its gifts each tutorial step has handed out.</summary>
    public Dictionary<int, int> GuideGifts { get; set; } = [];

    public List<Letter> Mail { get; set; } = [];

    /// <summary>Progress by achievement type.</summary>
    public Dictionary<int, int> Progress { get; set; } = [];

    /// <summary>Stages claimed, by achievement.</summary>
    public Dictionary<int, int> Stages { get; set; } = [];

    /// <summary>The day of a tower climb whose rank reward is still owed.</summary>
    public int? UnsettledClimbDay { get; set; }

    public DayState Today { get; set; } = new();

    /// <summary>Whether no collection holds a null, which the reader does not look for by itself.</summary>
    public bool HasNoNullEntries() =>
        Equipment.Values.All(gear => gear is not null)
        && Slots.Values.All(slot => slot is not null)
        && Runes.Values.All(rune => rune is not null)
        && Mail.All(letter => letter is not null)
        && Challenges.Values.All(types => types is not null)
        && Today.Offers?.All(offer => offer is not null) != false;
}

internal enum ChallengeState { None, Passed, Rewarded }

/// <summary>A piece of equipment, and how many pieces went into the part of its quality that a reset undoes.</summary>
internal sealed record Gear(int Id, int Quality, int Spent = 0);

/// <summary>An equipment slot; uid 0 means that it is empty.</summary>
internal sealed record Slot(int Uid, int Level);

internal sealed record Rune(int Id, int Quality, bool Locked);

internal sealed record Letter(int Id, string Title, string Content, Dictionary<int, int> Items, long SentAt);

// A null where the type has none is read as damage, not as a hole that a rule would fall into later.
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PlayerState))]
internal sealed partial class StateJson : JsonSerializerContext;
