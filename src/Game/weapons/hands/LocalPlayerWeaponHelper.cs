/*
 * Binds the local player's id, weapon entity and inventory when that player is added, then answers
 * and forwards weapon requests for it. The entity is kept and not looked up again, because the
 * same record serves the participant throughout while its contents change with the weapon.
 */
using Core.Characters.Arms;
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Characters.Weapons;

/// <summary>The local player's weapons. The properties need one in the hands: ask <see cref="HasWeapon"/> first.</summary>
public interface ILocalPlayerWeaponHelper
{
    int Magazine { get; }

    /// <summary>The rounds in the backpack.</summary>
    int TotalAmmo { get; }

    ItemInstanceId WeaponInstanceId { get; }
    bool IsMelee { get; }

    void Fire(bool uninterruptedBurst);

    /// <summary>False, too, while there is no local player.</summary>
    bool HasWeapon();

    WeaponInstance? GetCurrentWeapon();
    bool TryToSelectNextWeapon();
    bool TryToSelectWeapon(int index);
    bool TryGetWeapons(out ItemInstanceId current, out ItemInstanceId other);
}

public sealed class LocalPlayerWeaponHelper(
    IPlayerWeaponHelper weapons,
    IPlayerArmsHelper arms,
    IInventoryWeaponHelper carried,
    IWeaponEntityDatabase entities,
    IPlayerInventoryDatabase inventories) : ILocalPlayerWeaponHelper, ILocalPlayerAddedListener
{
    private PlayerId _id;
    /// <summary>
    /// Null until the local player is added. HasWeapon and GetCurrentWeapon allow for that; the
    /// properties that read it do not.
    /// </summary>
    private WeaponEntity? _entity;
    private PlayerInventory? _inventory;

    /// <summary>
    /// Held throws InvalidOperationException when the hands are empty.
    /// </summary>
    public int Magazine => _entity!.Held.MagazineAmount;
    public int TotalAmmo => carried.TotalAmmo(_inventory!, _entity!.Held);
    public ItemInstanceId WeaponInstanceId => _entity!.Held.TargetInstanceId;
    public bool IsMelee => _entity!.Held.Type == EWeaponType.Melee;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        _id = signal.Player.Id;
        _entity = entities.Get(_id);
        _inventory = inventories.Get(_id);
    }

    public void Fire(bool uninterruptedBurst) => arms.Shoot(_id, uninterruptedBurst);

    /// <summary>
    /// The null check comes first, so no lookup is made with an unset id. This can be false while
    /// GetCurrentWeapon still returns a weapon: one that was replaced but not yet holstered counts
    /// here as none.
    /// </summary>
    public bool HasWeapon() => _entity is not null && weapons.HasWeapon(_id, otherWeapon: false);

    public WeaponInstance? GetCurrentWeapon() => _entity?.WeaponInstance;

    public bool TryToSelectNextWeapon() => arms.TryToSelectNextWeapon(_id);

    public bool TryToSelectWeapon(int index) => arms.TryToSelectWeapon(_id, index);

    public bool TryGetWeapons(out ItemInstanceId current, out ItemInstanceId other) => weapons.TryGetWeaponIds(_id, out current, out other);
}
