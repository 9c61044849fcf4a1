using Core.Inventory.Weapons;

namespace Game.Common.Gameplay;

/// <summary>Says which two weapons make no starting pair.</summary>
public interface IWeaponFillRuler
{
    bool CannotBeFillTogether(WeaponItem firstSelected, WeaponItem secondWeapon);
}

/// <summary>Any two weapons that play differently.</summary>
public sealed class RandomWeaponFillRuler : IWeaponFillRuler
{
    public bool CannotBeFillTogether(WeaponItem firstSelected, WeaponItem secondWeapon) =>
        firstSelected.ParentId == secondWeapon.ParentId
        || (firstSelected.Type == EWeaponType.Melee
            && secondWeapon.Type == EWeaponType.Melee
            && MathF.Abs(firstSelected.Distance[0] - secondWeapon.Distance[0]) <= 1e-6f * firstSelected.Distance[0]);
}

/// <summary>A melee weapon, then one that is not.</summary>
public sealed class RandomAndMeleeFillRuler : IWeaponFillRuler
{
    public bool CannotBeFillTogether(WeaponItem firstSelected, WeaponItem secondWeapon) =>
        firstSelected.Type != EWeaponType.Melee || secondWeapon.Type == EWeaponType.Melee;
}
