using Core.Characters.Weapons;

namespace Core.Characters.Arms.Strategies;

/// <summary>Lets a gun strike with its butt in the frame of the quick-attack command.</summary>
public sealed class QuickAttackStrategyDecorator(IShootingStrategy standard, IShootingStrategy quickAttack) : IShootingStrategy
{
    public bool ShootingNeedToComplete(ArmsContext context, WeaponEntity weapon) => For(context).ShootingNeedToComplete(context, weapon);

    public void FirstShot(ArmsContext context, WeaponEntity weapon)
    {
        // The strike's bullet switches the parameters back when it ends.
        if (context.Command == EArmsCommand.QuickAttackWithGun && !weapon.Held.IsSwitched)
        {
            weapon.Held.SwitchAttackParams();
        }

        For(context).FirstShot(context, weapon);
    }

    public void Stop(ArmsContext context, WeaponEntity weapon) => For(context).Stop(context, weapon);

    public bool NextShot(ArmsContext context, WeaponEntity weapon) => For(context).NextShot(context, weapon);

    private IShootingStrategy For(ArmsContext context) => context.Command == EArmsCommand.QuickAttackWithGun ? quickAttack : standard;
}
