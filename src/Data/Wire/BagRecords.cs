/*
 * Carries the replies of the /bag paths: the bag as a string-keyed dictionary of counts, a
 * tutorial gift, and a bare acknowledgement.
 */
namespace Holtane.Data.Wire;

public sealed record S2C_GetAllItemData : S2C_Reply<Dictionary<string, int>>;
public sealed record S2C_GuideAddItemData : S2C_Reply<S2C_GuildeAddItemValue>;
public sealed record S2C_AddItemData : S2C_Acknowledgement;

/// <summary>A gift from the tutorial.</summary>
public sealed record S2C_GuildeAddItemValue
{
    public int item_id { get; set; }
    public int item_count { get; set; }
    public int guide_id { get; set; }
}
