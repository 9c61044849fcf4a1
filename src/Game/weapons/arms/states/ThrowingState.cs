/*
 * Does its work in Enter and leaves on the first Update. The first filled cell, if any, is
 * selected; then the old weapon's info and model are removed, and the signal with a null weapon
 * tells listeners that the hands are empty.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Characters.Arms;

/// <summary>Empties the hands of a weapon that has left the inventory, and chooses the one that is left.</summary>
public sealed class ThrowingState(
    IInventoryWeaponHelper inventory,
    IPlayerArmsHelper arms,
    IWeaponEntityHelper entities,
    IWeaponSpawner spawner,
    IPlayerBus bus) : AArmsState(EArmsState.Throwing)
{
    public override void Enter(ArmsContext context)
    {
        var index = inventory.FindIndexOfWeaponCell(context.Inventory, static cell => !cell.IsEmpty);
        if (index >= 0)
        {
            arms.TryToSelectWeapon(context.PlayerId, index);
        }

        // Replaces Throw, which would make EmptyHandsState send the arms straight back here.
        context.TargetActivity = index >= 0 ? EArmsActivity.ChangeWeapon : EArmsActivity.Empty;
        entities.RemoveWeaponInfo(context.PlayerId, context.Weapon);
        spawner.DespawnWeapon(context.PlayerId);
        bus.Fire(new WeaponChangedSignal(context.PlayerId, Weapon: null));
    }

    public override EArmsState Update(ArmsContext context, float deltaTime) => EArmsState.EmptyHands;
}
