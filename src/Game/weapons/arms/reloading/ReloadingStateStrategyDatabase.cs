/*
 * Chooses how a weapon type reloads: shell by shell, by magazine, or not at all. The strategies
 * are shared, so the progress of a reload lives in the context.
 */
using Engine.Logging;

namespace Core.Characters.Arms.Strategies;

public sealed class ReloadingStateStrategyDatabase(
    ReloadingStateRifleStrategy magazine,
    ReloadingStateShotgunStrategy shells,
    EmptyReloadingStateStrategy none) : IReloadingStateStrategyDatabase
{
    public IReloadingStateStrategy Get(EWeaponType type)
    {
        switch (type)
        {
            case EWeaponType.Shotgun:
                return shells;
            case >= EWeaponType.Rifle and <= EWeaponType.RocketLauncher:
                return magazine;
            case EWeaponType.Melee:
                return none;
            default:
                // Unlike the aiming lookup, this logs an unlisted type and carries on without a
                // reload.
                D.Error(StrategyErrors.Unlisted(type));
                return none;
        }
    }
}

public sealed class EmptyReloadingStateStrategy : IReloadingStateStrategy
{
    public void Enter(ArmsContext context)
    {
    }

    public void Exit(ArmsContext context)
    {
    }

    /// <summary>
    /// Hands back the earlier state on the first update, so no time is spent reloading.
    /// </summary>
    public EArmsState Update(ArmsContext context, float deltaTime) => context.PreviousState;
}
