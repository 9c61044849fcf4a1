using Core.Characters.Arms;
using Core.Game.Common.ItemLoots;
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;

namespace Game.Inventory.Applicators;

/// <summary>A new weapon comes loaded and goes into the hands; one that leaves is thrown down a step ahead.</summary>
public sealed class WeaponItemApplicator(
    IWeaponInstancesDatabase weapons,
    IItemLootSpawner loot,
    IBodyDatabase bodies,
    IPlayerArmsHelper arms) : IWeaponItemApplicator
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

        // Whoever swaps weapons is looking down at one, and a step along that aim would end under the table or the slope.
        var body = bodies.Get(playerId);
        var step = body.Aim.Direction with { Y = MathF.Max(body.Aim.Direction.Y, 0) };
        loot.SpawnFromItem(body.Position + step, instanceId.TargetItemId, count: 1, dropped: true);
    }
}
