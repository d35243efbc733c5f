namespace Holtane.Game.Shell;

/// <summary>Item totals changed.</summary>
public sealed class OnItemChangeArgs() : DefaultArgs<OnItemChangeArgs>(EGameEvent.OnItemChange);

/// <summary>Equipment was gained or used up.</summary>
public sealed class OnEquipmentDataChangeArgs()
    : DefaultArgs<OnEquipmentDataChangeArgs, IReadOnlyList<int>>(EGameEvent.OnEquipmentDataChange)
{
    public IReadOnlyList<int> costEquipmentUIDList => Data;
}

/// <summary>A forge's counters changed.</summary>
public sealed class OnDrawCardDataChangeArgs() : DefaultArgs<OnDrawCardDataChangeArgs>(EGameEvent.OnDrawCardDataChangeArgs);

/// <summary>A shop's offers changed.</summary>
public sealed class OnShopDataChangeArgs() : DefaultArgs<OnShopDataChangeArgs>(EGameEvent.OnShopDataChangeArgs);

/// <summary>The list of mail arrived.</summary>
public sealed class OnUpdateMailListArgs() : DefaultArgs<OnUpdateMailListArgs, bool>(EGameEvent.OnUpdateMailListArgs)
{
    public bool isForce => Data;
}

/// <summary>Mail was claimed. It is created from the ids, separated by ";".</summary>
public sealed class OnDeleteMailListArgs() : DefaultArgs<OnDeleteMailListArgs, string>(EGameEvent.OnDeleteMailListArgs)
{
    public IReadOnlyList<string> mailIDList => Data.Split(';');
}

/// <summary>A rune was locked or unlocked.</summary>
public sealed class OnUpdateRuneArgs() : DefaultArgs<OnUpdateRuneArgs>(EGameEvent.OnUpdateRuneArgs);

/// <summary>Runes were merged.</summary>
public sealed class OnUpdateRuneChangeArgs() : DefaultArgs<OnUpdateRuneChangeArgs>(EGameEvent.OnUpdateRuneChangeArgs);

/// <summary>A rune was put on or taken off.</summary>
public sealed class OnUpdateWareRuneArgs()
    : DefaultArgs<OnUpdateWareRuneArgs, (bool wear, int slot)>(EGameEvent.OnUpdateWareRuneArgs)
{
    public bool wear => Data.wear;
    public int slot => Data.slot;
}
