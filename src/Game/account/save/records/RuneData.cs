namespace Holtane.Game.Account;

/// <summary>An owned rune.</summary>
public sealed class ClientRuneData
{
    public string uid { get; set; } = "";
    public int runeID { get; set; }
    public int runeQuality { get; set; }
    public bool wear { get; set; }

    /// <summary>Locked against reforging.</summary>
    public bool is_lock { get; set; }

    public TDRuneConfig Row => TDRuneConfigTable.Require(runeID);

    public TDRuneQualityConfig Quality => TDRuneQualityConfigTable.Require(runeQuality);

    public ClientRuneData DeepCopy() => (ClientRuneData)MemberwiseClone();
}

/// <summary>One of the five rune slots.</summary>
public sealed class RunePositonData
{
    public ERuneSlotType position { get; init; }

    /// <summary>Empty while the slot is free.</summary>
    public string runeUID { get; set; } = "";
}
