namespace Game.Inventory.Applicators;

/// <summary>A new weapon comes loaded and goes into the hands; one that leaves is thrown down a step ahead.</summary>
public sealed class WeaponItemApplicator(IWeaponInstancesDatabase weapons, IPlayerArmsHelper arms) : IWeaponItemApplicator
{
    public EItemType Target => EItemType.Weapon;

    public void OnAdded(PlayerId playerId, ItemInstanceId instanceId)
    {
        var weapon = weapons.Get(instanceId);
        weapon.MagazineAmount = weapon.MagazineMax;
        arms.TryToSelectWeapon(playerId, instanceId);
    }

    public void OnRemoved(PlayerId playerId, ItemInstanceId instanceId)
    {
        arms.TryToThrowWeapon(playerId, instanceId);
        if (weapons.Get(instanceId).Flags.IsSet(EWeaponFlags.NonDroppable))
        {
            return;
        }
    }
}
