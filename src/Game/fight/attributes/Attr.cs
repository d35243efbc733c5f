namespace Holtane.Game.Fight;

/// <summary>A number that bonuses raise by a flat amount or by a share of its base.</summary>
public sealed class Attr(EPlayerAttrType type, float origin)
{
    private readonly float m_originValue = origin;

    public EPlayerAttrType attrType => type;

    public float baseValue { get; set; } = origin;

    public float bufferValue { get; set; }

    public float bufferRatio { get; set; }

    public float MinValue { get; set; }

    public float MaxValue { get; set; } = float.MaxValue;

    /// <summary>Where the limits cross, the minimum wins.</summary>
    public float Value => Math.Max(MinValue, Math.Min(MaxValue, baseValue + bufferValue + baseValue * bufferRatio));

    public void RecoverOriginValue() => baseValue = m_originValue;

    /// <summary>A new number that starts from this one's base and ratio.</summary>
    public Attr Copy() => new(type, baseValue) { bufferRatio = bufferRatio };
}
