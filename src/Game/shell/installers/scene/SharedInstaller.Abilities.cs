/*
 * Binds the Hunt and Shield abilities with their controllers, sounds and handlers, and the
 * services of the loadout window. The two ability classes are transient, so each request gives a
 * new object, while their helpers are shared. The two methods do not depend on each other.
 */
using Game.Common.Abilities.Hunt;
using Game.Common.Abilities.Shield;
using Game.Common.Loadout;

namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    private void BindAbilities()
    {
        BindSelf<HuntAbility>().Transient();
        Bind<HuntAbilityOutlineController>().AndSelf();
        BindSelf<HuntAbilitySoundPlayer>();
        BindSelf<ShieldAbility>().Transient();
        Bind<ShieldObjectSpawner>().AndSelf();
        Bind<ShieldAbilityController>().AndSelf();
        BindSelf<ShieldAbilityHelper>();
        BindSelf<ContactEffectForShieldController>();
        BindSelf<ShieldAbilitySoundPlayer>();
        Bind<ShieldAbilityContactHandler>();
    }

    private void BindLoadout()
    {
        Bind<BattleRoundStartLoadoutSelector>();
        Bind<LoadoutSettings>();
        Bind<LoadoutWindowPresenter>().AndSelf();
        Bind<LoadoutWindowElementFactory>();
        Bind<LoadoutWindowElementBuilder>();
    }
}
