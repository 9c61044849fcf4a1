/*
 * Starts a blast by firing a signal; finding targets, showing effects and shaking the camera are
 * left to its listeners. Both overloads end in the same signal.
 */
using Core.Inventory.Explosives;
using Core.Inventory.Weapons;

namespace Core.Explosions;

public interface IExplosionsController
{
    void MakeExplosion(PlayerId owner, Vector3 position, Vector3 bulletDirection, WeaponInstance? weapon, ItemId explosiveItemId);

    void MakeExplosion(
        PlayerId owner,
        Vector3 position,
        Vector3 bulletDirection,
        WeaponInstance? weapon,
        ItemInstanceId explosiveInstanceId);

    bool IsWeaponWithExplosive(WeaponInstance weapon);
}

public sealed class ExplosionsController(IExplosiveInstanceDatabase explosives, IExplosionBus bus) : IExplosionsController
{
    /// <summary>
    /// The item id is resolved to an instance id first, because the signal carries only the latter
    /// and listeners find radius and damage by it.
    /// </summary>
    public void MakeExplosion(PlayerId owner, Vector3 position, Vector3 bulletDirection, WeaponInstance? weapon, ItemId explosiveItemId) =>
        MakeExplosion(owner, position, bulletDirection, weapon, explosives.GetInstanceId(explosiveItemId));

    /// <summary>
    /// Owner and weapon are passed on unchecked, since a bomb has an empty owner and a null weapon.
    /// </summary>
    public void MakeExplosion(
        PlayerId owner,
        Vector3 position,
        Vector3 bulletDirection,
        WeaponInstance? weapon,
        ItemInstanceId explosiveInstanceId) =>
        bus.Fire(new ExplosionSignal(owner, position, bulletDirection, weapon, explosiveInstanceId));

    public bool IsWeaponWithExplosive(WeaponInstance weapon) => !string.IsNullOrEmpty(weapon.ExplosiveItemId);
}
