/*
 * Fills the starting inventory package for a team match. It picks the weapons by mode, turns each
 * into ammunition and a weapon item, and puts the whole list into the package. The ruler for the
 * mode says which pairs are allowed, and IsWeaponSelected tells waiting code that the package is
 * filled.
 */
using Core.Inventory;
using Core.Inventory.Weapons;
using Engine.Logging;

namespace Game.Common.Gameplay;

/// <summary>Decides what everybody starts a team match with.</summary>
public interface IChooseWeaponStrategy
{
    bool IsWeaponSelected { get; }
    void ChooseWeapon(EWeaponPickMode mode);
}

public sealed class RandomWeaponStrategy(IChangeableStartingInventoryPackageProvider package, IWeaponItemsDatabase weapons)
    : IChooseWeaponStrategy
{
    private const int Magazines = 2;
    private const int SpareRounds = 200;

    private static readonly EWeaponAmmunition[] SpareKinds =
    [
        EWeaponAmmunition.Energy, EWeaponAmmunition.Fraction, EWeaponAmmunition.Heavy, EWeaponAmmunition.Light, EWeaponAmmunition.Rocket,
    ];

    public bool IsWeaponSelected { get; private set; }

    public void ChooseWeapon(EWeaponPickMode mode)
    {
        List<InventoryItem> items = [.. SelectWeapons(mode).SelectMany(WithAmmunition)];
        // Only Random adds spare rounds of every listed kind, on top of what came with the
        // weapons. A kind that a drawn weapon uses therefore appears in the list more than once.
        if (mode == EWeaponPickMode.Random)
        {
            items.AddRange(SpareKinds.Select(kind => new InventoryItem(GetAmmoItemId(kind), SpareRounds)));
        }

        package.Set([.. items]);
        // Set last, so a draw that throws does not report a selection.
        IsWeaponSelected = true;
    }

    /// <summary>
    /// The rounds come before their weapon in the list. Their number follows from the first
    /// magazine entry: a magazine of 30 gives 2 * 30 = 60 rounds.
    /// </summary>
    private static InventoryItem[] WithAmmunition(WeaponItem weapon) =>
        [new(GetAmmoItemId(weapon.Ammunition), Magazines * weapon.Magazine[0]), new(weapon.ParentId, 1)];

    /// <summary>The item of a kind of rounds; a kind without one is logged and gets the light rounds.</summary>
    public static ItemId GetAmmoItemId(EWeaponAmmunition kind)
    {
        if (!Enum.IsDefined(kind))
        {
            // Logged and not thrown, so the match still starts.
            D.Error("необработанный тип патронов\n", Environment.StackTrace);
            kind = EWeaponAmmunition.Light;
        }

        return new($"Ammunition.{kind}");
    }

    private static IWeaponFillRuler MakeFillRuler(EWeaponPickMode mode)
    {
        if (mode is not (EWeaponPickMode.Random or EWeaponPickMode.RandomAndMelee))
        {
            D.Error("Not implemented\n", Environment.StackTrace);
        }

        return mode == EWeaponPickMode.RandomAndMelee ? new RandomAndMeleeFillRuler() : new RandomWeaponFillRuler();
    }

    private WeaponItem[] SelectWeapons(EWeaponPickMode mode)
    {
        // Starting with the fist alone needs no pair, so this mode returns before a ruler is made.
        if (mode == EWeaponPickMode.ProcureOnSite)
        {
            return [weapons.Get(ItemId.Fist)];
        }

        // One draw among the allowed pairs gives the same odds as drawing until a pair is allowed, and it always ends.
        var ruler = MakeFillRuler(mode);
        // Every ordered pair is tested, a weapon with itself included, so the ruler has to refuse
        // those. Order counts: with two melee weapons and three others, RandomAndMelee leaves 2 *
        // 3 = 6 pairs, each with the melee weapon first.
        WeaponItem[][] pairs =
        [
            .. from first in weapons.GetItems()
               from second in weapons.GetItems()
               where !ruler.CannotBeFillTogether(first, second)
               select new[] { first, second },
        ];
        return pairs.Length > 0 ? Rng.Play.Pick(pairs) : throw new InvalidOperationException($"No two weapons make a pair for {mode}.");
    }
}
