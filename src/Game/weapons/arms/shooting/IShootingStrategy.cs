using Core.Characters.Weapons;

namespace Core.Characters.Arms.Strategies;

/// <summary>How one kind of weapon fires. Each round sets the context's pause to the time until the next.</summary>
public interface IShootingStrategy
{
    /// <summary>Whether a burst must be finished although the fire command has stopped.</summary>
    bool ShootingNeedToComplete(ArmsContext context, WeaponEntity weapon);

    void FirstShot(ArmsContext context, WeaponEntity weapon);
    void Stop(ArmsContext context, WeaponEntity weapon);

    /// <summary>False when there is nothing left to fire.</summary>
    bool NextShot(ArmsContext context, WeaponEntity weapon);
}

public interface IShootingStrategyDatabase
{
    IShootingStrategy Get(ItemInstanceId weaponId, bool localPlayer);
}
