namespace Game.BattleRoyale.Windows;

/// <summary>Puts the rules of what may be dragged where in force while the inventory is open.</summary>
public sealed class InventoryFilters(
    ContainerFilterAttachments attachments,
    ContainerFilterWeapons weapons,
    ContainerFilterEquipment equipment,
    CellFiltersPut putFilters,
    CellFiltersSelect selectFilters)
{
    private readonly List<ICellFilterPut> _putRules = [equipment, attachments, weapons];

    public void Register(PlayerInventory inventory)
    {
        equipment.Register(inventory.Equipment);
        attachments.Register(inventory.PrimaryAttachments);
        attachments.Register(inventory.SecondaryAttachments);
        weapons.Register(inventory.Weapons);
        selectFilters.Register(equipment);
        _putRules.ForEach(putFilters.Register);
    }

    public void Unregister()
    {
        equipment.Clear();
        attachments.Clear();
        weapons.Clear();
        selectFilters.Unregister(equipment);
        _putRules.ForEach(putFilters.Unregister);
    }
}
