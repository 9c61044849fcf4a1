using Core.Inventory.Weapons;

namespace Core.Characters.Arms.Strategies;

/// <summary>Changes the whole magazine. No round moves until the very end.</summary>
public sealed class ReloadingStateRifleStrategy(IInventoryWeaponHelper ammunition) : IReloadingStateStrategy
{
    public void Enter(ArmsContext context) => Reloads.Begin(context);

    public void Exit(ArmsContext context) => context.AnimatorController.StopReload(1);

    public EArmsState Update(ArmsContext context, float deltaTime)
    {
        // Even in the last frame: the command is not repeated, and the weapon may already have left the inventory.
        if (context.Command == EArmsCommand.Sheath)
        {
            return EArmsState.Sheathing;
        }

        var weapon = context.Weapon.Held;
        if (context.Pause <= 0)
        {
            ammunition.Reload(context.Inventory, weapon, weapon.MagazineMax);
            return Reloads.StateAfter(context);
        }

        context.Pause -= deltaTime;
        return context.Command == EArmsCommand.Fire && weapon.HasAmmoInMagazine() ? EArmsState.Armed : EArmsState.Reloading;
    }
}
