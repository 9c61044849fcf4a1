/*
 * Combines the weapon entity, which knows what is in the hands, with the inventory, which knows
 * what is carried at index 0 and 1. A carried weapon counts when the instance database has it too.
 * The other queries build on GetWeapon and TryGetWeapons.
 */
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Characters.Weapons;

/// <summary>Questions about a participant's two weapons: the one in hands, and the other.</summary>
public interface IPlayerWeaponHelper
{
    bool HasWeapon(PlayerId playerId, bool otherWeapon);
    WeaponInstance? GetWeapon(PlayerId playerId, bool otherWeapon);
    bool HasAmmoInInventory(PlayerId playerId, bool otherWeapon);
    bool HasAmmoInInventory(PlayerId playerId, WeaponInstance weapon);

    /// <summary>True when there is another weapon besides the one in hands.</summary>
    bool TryGetWeaponIds(PlayerId playerId, out ItemInstanceId current, out ItemInstanceId other);

    /// <inheritdoc cref="TryGetWeaponIds"/>
    bool TryGetWeapons(PlayerId playerId, out WeaponInstance? current, out WeaponInstance? other);
}

public sealed class PlayerWeaponHelper(
    IWeaponEntityDatabase entities,
    IWeaponInstancesDatabase weapons,
    IPlayerInventoryDatabase inventories,
    IInventoryWeaponHelper carried) : IPlayerWeaponHelper
{
    public bool HasWeapon(PlayerId playerId, bool otherWeapon) => GetWeapon(playerId, otherWeapon) is not null;

    /// <summary>
    /// The other weapon comes from the inventory, the current one from the entity. Either may be
    /// null.
    /// </summary>
    public WeaponInstance? GetWeapon(PlayerId playerId, bool otherWeapon)
    {
        if (otherWeapon)
        {
            return TryGetWeapons(playerId, out _, out var other) ? other : null;
        }

        // A weapon that was replaced stays in the hands until it has been holstered.
        return entities.Get(playerId).WeaponInstance is { } weapon && weapons.Has(weapon.TargetInstanceId) ? weapon : null;
    }

    public bool HasAmmoInInventory(PlayerId playerId, bool otherWeapon) =>
        GetWeapon(playerId, otherWeapon) is { } weapon && HasAmmoInInventory(playerId, weapon);

    public bool HasAmmoInInventory(PlayerId playerId, WeaponInstance weapon) => carried.TotalAmmo(inventories.Get(playerId), weapon) > 0;

    /// <summary>
    /// Gives ItemInstanceId.None for a weapon that is missing. The current id can be set even when
    /// the result is false.
    /// </summary>
    public bool TryGetWeaponIds(PlayerId playerId, out ItemInstanceId current, out ItemInstanceId other)
    {
        var hasOther = TryGetWeapons(playerId, out var inHands, out var spare);
        current = inHands?.TargetInstanceId ?? ItemInstanceId.None;
        other = spare?.TargetInstanceId ?? ItemInstanceId.None;
        return hasOther;
    }

    public bool TryGetWeapons(PlayerId playerId, out WeaponInstance? current, out WeaponInstance? other)
    {
        // With no weapon at index 0 the answer is no weapons at all, and the hands are not looked
        // at.
        if (TryGetWeapon(playerId, index: 0) is not { } first)
        {
            (current, other) = (null, null);
            return false;
        }

        // Taken from the hands without asking the instance database, so unlike GetWeapon this may
        // be a weapon that has been replaced.
        current = entities.Get(playerId).WeaponInstance;
        // Carrying A and B with A in hands gives B, and with B in hands gives A. Empty hands match
        // neither, so A is the other and the result is true with a null current.
        other = current == first ? TryGetWeapon(playerId, index: 1) : first;
        return other is not null;
    }

    /// <summary>
    /// Both checks are needed: the inventory may have nothing at the index, or name an id without
    /// an instance.
    /// </summary>
    private WeaponInstance? TryGetWeapon(PlayerId playerId, int index) =>
        carried.TryGetWeapon(inventories.Get(playerId), index, out var id) && weapons.Has(id) ? weapons.Get(id) : null;
}
