using Core.Assets;
using Core.Inventory;
using Core.Inventory.Items;
using Core.Inventory.Weapons;
using Engine.PluginWrappers.Localization;
using Game.Inventory;

namespace Game.BattleRoyale.Windows;

/// <param name="Ammunition">The rounds in magazine and backpack together; null for a melee weapon.</param>
/// <param name="TakesAttachments">Whether the slot's attachment cells are offered.</param>
public readonly record struct WeaponSlotContent(string Name, Sprite? Icon, Sprite? AmmunitionIcon, int? Ammunition, bool TakesAttachments);

/// <summary>Gathers what a weapon slot shows.</summary>
public sealed class WeaponSlotDescriber(
    IItemInstancesDatabase instances,
    IWeaponInstancesDatabase weapons,
    ITranslator translator,
    IIconsDatabase icons,
    IStackManipulator stacks)
{
    public WeaponSlotContent Describe(ItemInstanceId id, ContainerId backpack)
    {
        var weapon = weapons.Get(id);
        int? rounds = weapon.Type == EWeaponType.Melee ? null : stacks.Count(backpack, weapon.AmmoId) + weapon.MagazineAmount;
        return new(translator.Get(id.TargetItemId), instances.Get(id).Icon, icons.Get(weapon.AmmoId)?.Sprite, rounds, weapon.Type.TakesAttachments());
    }
}
