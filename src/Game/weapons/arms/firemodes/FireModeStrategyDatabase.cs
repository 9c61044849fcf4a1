/*
 * Maps one fire mode to its strategy, the same object each time, so its state outlives a change of
 * mode. Unlisted modes throw.
 */
using Core.Characters.Arms;

namespace Core.Characters.Weapons;

public sealed class FireModeStrategyDatabase(SmartFireModeStrategy smart, SprayFireModeStrategy spray, SingleFireModeStrategy single)
    : IFireModeStrategyDatabase
{
    public IFireModeStrategy Get(EWeaponFireMode mode) => mode switch
    {
        EWeaponFireMode.Smart => smart,
        EWeaponFireMode.Spray => spray,
        EWeaponFireMode.Single => single,
        _ => throw new ArgumentException(StrategyErrors.Unlisted(mode)),
    };
}
