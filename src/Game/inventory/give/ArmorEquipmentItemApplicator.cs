/*
 * Raises a character's shield to the armour's value when armour is put on, and restores the base
 * maximum when it is taken off. The maximum from before is remembered per player between the two
 * calls. Equipment that is not armour is ignored.
 */
using Core.Inventory;
using Core.Inventory.Weapons;
using Core.Players;

namespace Game.Inventory.Applicators;

/// <summary>Armour is a larger shield, full when put on.</summary>
public sealed class ArmorEquipmentItemApplicator(IEquipmentItemsDatabase equipment, ICharacterDatabase characters) : IEquipmentItemApplicator
{
    private readonly List<EquipmentItem> _armors = equipment.GetAllByType(EEquipmentType.Armor);
    private readonly Dictionary<PlayerId, float> _maximumWithoutArmor = [];

    public EItemType Target => EItemType.Equipment;

    public void OnAdded(PlayerId playerId, ItemInstanceId instanceId)
    {
        if (FindArmor(instanceId) is { } armor)
        {
            // The base model too, or the next change of buffs would take the armour's shield away.
            var character = characters.Get(playerId);
            // Keeps the first value if armour is added again without a removal. From a base of 50,
            // armour of 100 and then 150 still leaves 50 remembered, not 100.
            _maximumWithoutArmor.TryAdd(playerId, character.BaseModel.ShieldMaximum);
            character.CurrentModel.Shield = character.CurrentModel.ShieldMaximum = character.BaseModel.ShieldMaximum = armor.DamageReduction;
        }
    }

    public void OnRemoved(PlayerId playerId, ItemInstanceId instanceId)
    {
        // Taking the remembered value out also makes a repeated removal do nothing.
        if (FindArmor(instanceId) is not null && _maximumWithoutArmor.Remove(playerId, out var maximum))
        {
            var character = characters.Get(playerId);
            character.CurrentModel.Shield = character.CurrentModel.ShieldMaximum = 0f;
            character.BaseModel.ShieldMaximum = maximum;
        }
    }

    /// <summary>
    /// Matches by the kind of item, so all instances of one armour share a row.
    /// </summary>
    private EquipmentItem? FindArmor(ItemInstanceId instanceId) => _armors.Find(row => row.ParentId == instanceId.TargetItemId);
}
