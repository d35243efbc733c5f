using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Holtane.Data.Wire;

/// <summary>The envelope of every reply. Amounts of items in a reply are new totals, never changes.</summary>
public record S2C_DataBase
{
    /// <summary>The key of <see cref="trigger"/> under which achievement types map to their new progress.</summary>
    public const string AchievementTrigger = "acv";

    /// <summary>An <see cref="EReplyCode"/>; 0 is success.</summary>
    public int code { get; set; }

    public string? des { get; set; }

    /// <summary>With <see cref="EReplyCode.ItemShort"/>, the item that is short.</summary>
    public int extra { get; set; }

    public Dictionary<string, Dictionary<string, int>?>? trigger { get; set; }

    [JsonIgnore]
    public EReplyCode Result => (EReplyCode)code;

    /// <summary>True when this kind of reply needs a value and came without one.</summary>
    public virtual bool LacksValue() => false;
}

/// <summary>A reply that carries a value when it is a success.</summary>
public abstract record S2C_Reply<TValue> : S2C_DataBase
    where TValue : class
{
    /// <summary>A refusal may leave it out or send null.</summary>
    [AllowNull]
    public TValue value { get; set; } = null!;

    public override bool LacksValue() => value is null;
}

/// <summary>A reply whose value is a text that nobody reads.</summary>
public abstract record S2C_Acknowledgement : S2C_DataBase
{
    public string? value { get; set; } = "";
}
