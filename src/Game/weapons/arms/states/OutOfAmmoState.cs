using Core.Inventory.Weapons;

namespace Core.Characters.Arms;

/// <summary>The trigger was pulled with nothing in the magazine or the backpack. It lasts until there is something again.</summary>
public sealed class OutOfAmmoState(IInventoryWeaponHelper ammunition, IAimingHelper aiming) : AArmsState(EArmsState.OutOfAmmo)
{
    public override void Enter(ArmsContext context)
    {
        aiming.StopAiming(context);
        context.AnimatorController.OutOfAmmo();
    }

    public override EArmsState Update(ArmsContext context, float deltaTime)
    {
        if (TryBeginHolstering(context))
        {
            return EArmsState.Sheathing;
        }

        var weapon = context.Weapon.Held;
        return weapon.HasAmmoInMagazine() || ammunition.CanReload(context.Inventory, weapon) ? EArmsState.Armed : Id;
    }
}
