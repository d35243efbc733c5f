namespace Holtane.Game.Account;

/// <summary>Something happened to one piece of equipment.</summary>
public abstract class EquipmentArgs<TSelf>(EGameEvent gameEvent) : DefaultArgs<TSelf, ClientEquipmentData>(gameEvent)
    where TSelf : EquipmentArgs<TSelf>, new()
{
    public ClientEquipmentData data => Data;
}

/// <summary>A piece was put on.</summary>
public sealed class OnWearEquipmentArgs() : EquipmentArgs<OnWearEquipmentArgs>(EGameEvent.OnWearEquipment);

/// <summary>A piece was taken off.</summary>
public sealed class OnRemoveEquipmentArgs() : EquipmentArgs<OnRemoveEquipmentArgs>(EGameEvent.OnRemoveEquipment);

/// <summary>The slot of a piece was upgraded.</summary>
public sealed class OnUpgradEquipmentArgs() : EquipmentArgs<OnUpgradEquipmentArgs>(EGameEvent.OnUpgradEquipment);
