namespace Holtane.Data.Wire;

public sealed record S2C_GetAllEquipmentData : S2C_Reply<Dictionary<string, S2C_EquipmentData>>;
public sealed record S2C_GetAllEquipmentPositionData : S2C_Reply<Dictionary<string, S2C_EquipmentPositionData>>;
public sealed record S2C_WearEquipmentData : S2C_Acknowledgement;
public sealed record S2C_UpgradEquipmentPosition : S2C_Reply<S2C_UpgradEquipmentPositionRemainData>;
public sealed record S2C_OneKeyUpgradEquipmentPositionData : S2C_Reply<S2C_UpgradEquipmentPositionRemainData>;
public sealed record S2C_HeChengEquipmentData : S2C_Reply<S2C_HeChengEquipmentResultData>;
public sealed record S2C_OneKeyHeChengEquipmentData : S2C_Reply<S2C_OneKeyHeChengResultData>;
public sealed record S2C_ResetEquipmentData : S2C_Reply<S2C_ResetEquipmentResultData>;
public sealed record S2C_AddEquipmentData : S2C_Reply<Dictionary<string, S2C_EquipmentData>>;

/// <summary>One piece of equipment: its table id and quality.</summary>
public sealed record S2C_EquipmentData
{
    public int tid { get; set; }
    public int qid { get; set; }
    public int wear { get; set; }
}

/// <summary>A piece whose quality changed.</summary>
public sealed record S2C_TargetEquipmentData
{
    public int uid { get; set; }
    public int qid { get; set; }
}

/// <summary>One equipment slot.</summary>
public sealed record S2C_EquipmentPositionData
{
    /// <summary>The worn piece; "0" when the slot is empty.</summary>
    public string uid { get; set; } = "";

    public int level { get; set; }
}

/// <summary>A slot after an upgrade, and what is left of its material and of the coins.</summary>
public sealed record S2C_UpgradEquipmentPositionRemainData
{
    public int cost_item_id { get; set; }
    public int rest_item { get; set; }
    public int rest_coin { get; set; }
    public int cur_level { get; set; }
}

/// <summary>A merge: the raised piece and the pieces used up.</summary>
public sealed record S2C_HeChengEquipmentResultData
{
    public S2C_TargetEquipmentData target { get; set; } = new();
    public List<int> cost { get; set; } = [];
}

/// <summary>Every possible merge made at once.</summary>
public sealed record S2C_OneKeyHeChengResultData
{
    public List<S2C_TargetEquipmentData> merge { get; set; } = [];
    public List<int> cost { get; set; } = [];
}

/// <summary>A reset: the lowered piece and the pieces given back.</summary>
public sealed record S2C_ResetEquipmentResultData
{
    public S2C_TargetEquipmentData target { get; set; } = new();
    public Dictionary<string, S2C_EquipmentData> add { get; set; } = [];
}
