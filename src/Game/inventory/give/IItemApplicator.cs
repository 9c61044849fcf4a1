namespace Game.Inventory;

/// <summary>Reacts when an item of one kind enters or leaves a participant's inventory.</summary>
public interface IItemApplicator
{
    EItemType Target { get; }

    void OnAdded(PlayerId playerId, ItemInstanceId instanceId);

    void OnRemoved(PlayerId playerId, ItemInstanceId instanceId);
}

public interface IWeaponItemApplicator : IItemApplicator;

public interface IEquipmentItemApplicator : IItemApplicator;
