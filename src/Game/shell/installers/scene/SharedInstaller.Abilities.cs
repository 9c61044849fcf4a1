namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindAbilities()
    {
        BindSelf<HuntAbility>().Transient();
        Bind<HuntAbilityOutlineController>().AndSelf();
        BindSelf<HuntAbilitySoundPlayer>();
        BindSelf<ShieldAbility>().Transient();
        Bind<ShieldObjectSpawner>();
        Bind<ShieldAbilityController>();
        BindSelf<ShieldAbilityHelper>();
        BindSelf<ContactEffectForShieldController>();
        BindSelf<ShieldAbilitySoundPlayer>();
        Bind<ShieldAbilityContactHandler>();
    }

    partial void BindLoadout()
    {
        Bind<BattleRoundStartLoadoutSelector>();
        Bind<LoadoutSettings>();
        Bind<LoadoutWindowPresenter>().AndSelf();
        Bind<LoadoutWindowElementFactory>();
        Bind<LoadoutWindowElementBuilder>();
    }
}
