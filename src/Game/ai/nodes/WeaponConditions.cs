/*
 * Yes-or-no checks on a bot's weapons and ammunition, computed afresh on each call from the bot's
 * components and helpers. Some read the weapon in hand from WeaponEntity; those with an
 * otherWeapon switch ask IPlayerWeaponHelper for one of two weapons. Where a weapon instance is
 * looked up, its absence makes the check false.
 */
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;

namespace Core.Ai.Behaviours.Nodes;

public sealed class HasWeapon : BotCondition
{
    public override string Caption => "Has weapon";

    protected override bool Check() => Own<WeaponEntity>().HasWeaponInHands;
}

public sealed class HasAnyWeaponInInventory : BotCondition
{
    public override string Caption => "Has any weapon in inventory";

    protected override bool Check() => Own<IInventoryWeaponHelper>().HasAnyWeapon(Own<PlayerInventory>());
}

public sealed class HasAmmoInMagazine : BotCondition
{
    public override string Caption => "Has ammo in magazine";

    /// <summary>
    /// Comparing with true turns the null of a missing weapon into false.
    /// </summary>
    protected override bool Check() => Own<WeaponEntity>().WeaponInstance?.HasAmmoInMagazine() == true;
}

public sealed class HasAmmoInInventory : BotCondition
{
    public override string Caption => "Has any ammo in inventory";

    protected override bool Check() => Own<IPlayerWeaponHelper>().HasAmmoInInventory(Bot.PlayerId, otherWeapon: false);
}

public sealed class IsLowAmmoInMagazine(Parameter<float> lowLimit, bool otherWeapon = false) : BotCondition
{
    public override string Caption => $"Is ammo in magazine < {lowLimit} %";

    /// <summary>
    /// The limit is a percentage and the comparison is strict: 6 rounds of 30 make 20, so a limit
    /// of 20 gives false and 21 gives true. A magazine size of zero counts as 0 percent, which
    /// avoids the division and is low for any positive limit.
    /// </summary>
    protected override bool Check() =>
        Own<IPlayerWeaponHelper>().GetWeapon(Bot.PlayerId, otherWeapon) is { } weapon
        && lowLimit.Value > (weapon.MagazineMax == 0 ? 0 : weapon.MagazineAmount * 100f / weapon.MagazineMax);
}

/// <summary>The weapon can attack, now or after a reload.</summary>
public sealed class IsWeaponReady(bool otherWeapon = false) : BotCondition
{
    private IPlayerWeaponHelper Weapons => field ??= Own<IPlayerWeaponHelper>();

    public override string Caption => $"Is {(otherWeapon ? "Other" : "Current")} Weapon Ready";

    /// <summary>
    /// Loaded rounds are tested first, so the inventory is searched only when the magazine is
    /// empty.
    /// </summary>
    protected override bool Check() =>
        Weapons.GetWeapon(Bot.PlayerId, otherWeapon) is { } weapon
        && (weapon.HasAmmoInMagazine() || Weapons.HasAmmoInInventory(Bot.PlayerId, weapon));
}

public sealed class IsMeleeWeapon : BotCondition
{
    public override string Caption => "Is melee weapon";

    /// <summary>
    /// The pattern does not match null, so a missing weapon is not melee.
    /// </summary>
    protected override bool Check() => Own<WeaponEntity>().WeaponInstance is { Type: EWeaponType.Melee };
}

public sealed class IsSingleWeaponFireMode : BotCondition
{
    public override string Caption => "Is weapon Fire Mode == Single";

    protected override bool Check() => Own<WeaponEntity>().WeaponInstance is { FireMode: EWeaponFireMode.Single };
}
