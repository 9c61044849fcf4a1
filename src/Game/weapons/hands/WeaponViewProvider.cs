using Core.Players;

namespace Core.Characters.Weapons;

public interface IWeaponViewProvider
{
    IWeaponView? Get();
}

/// <summary>Finds muzzle and case ejector on the weapon that is on show: the first-person one, else the one on the body.</summary>
public sealed class WeaponViewProvider(IAnimatorViewsCollection views) : IWeaponViewProvider
{
    public IWeaponView? Get() => (views.Weapon is { IsEnabled: true } weapon ? weapon : views.Body) as IWeaponView;
}
