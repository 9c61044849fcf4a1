using Core.Inventory.Cells;
using Core.Inventory.Items;
using Core.Inventory.Weapons;
using Game.Inventory;

namespace Core.Inventory;

/// <summary>Weapons stay in the weapon cells, and nothing else gets in.</summary>
public sealed class ContainerFilterWeapons(IItemInstancesDatabase instances) : ARegistry<ContainerId>, ICellFilterPut
{
    public bool IsBlocked(ICell departure, ICell destination)
    {
        var arrives = Registered.Contains(destination.ContainerId);
        return Registered.Contains(departure.ContainerId) ? !arrives : arrives && instances.Get(departure.Item).Type != EItemType.Weapon;
    }
}

/// <summary>Nothing but attachments gets into the attachment cells, not by a swap either.</summary>
public sealed class ContainerFilterAttachments(IItemInstancesDatabase instances) : ARegistry<ContainerId>, ICellFilterPut
{
    public bool IsBlocked(ICell departure, ICell destination) =>
        (Registered.Contains(departure.ContainerId), Registered.Contains(destination.ContainerId)) switch
        {
            (false, true) => !HoldsAttachment(departure),
            (true, false) => !destination.IsEmpty && !HoldsAttachment(destination),
            _ => false,
        };

    private bool HoldsAttachment(ICell cell) => instances.Get(cell.Item).Type == EItemType.Attachment;
}

/// <summary>An attachment goes only into the cell of its kind, under a weapon that takes it; a swap is held to the same.</summary>
public sealed class ContainerFilterMounts(IItemInstancesDatabase instances, IAttachmentItemsDatabase attachments, IWeaponItemsDatabase weapons)
    : ICellFilterPut
{
    private readonly Dictionary<ContainerId, ICell> _weaponOf = [];

    public void Register(ContainerId mounts, ICell weapon) => _weaponOf[mounts] = weapon;

    public void Clear() => _weaponOf.Clear();

    public bool IsBlocked(ICell departure, ICell destination) => !Fits(departure, destination) || !Fits(destination, departure);

    // Whether what one cell holds may end up in the other.
    private bool Fits(ICell from, ICell into) =>
        from.IsEmpty
        || !_weaponOf.TryGetValue(into.ContainerId, out var weapon)
        || (weapons.TakesAttachments(weapon)
            && instances.Get(from.Item).Type == EItemType.Attachment
            && (int)attachments.Get(from.Item.TargetItemId).Type == into.Index);
}

/// <summary>What is worn cannot be handled.</summary>
public sealed class ContainerFilterEquipment : ARegistry<ContainerId>, ICellFilterPut, ICellFilterSelect
{
    public bool IsBlocked(ICell cell) => Registered.Contains(cell.ContainerId);

    public bool IsBlocked(ICell departure, ICell destination) =>
        IsBlocked(destination) || (IsBlocked(departure) && destination.Id != CellId.Drop);
}

/// <summary>Locks one container.</summary>
public sealed class ContainerFilterBlocked : ICellFilterPut, ICellFilterSelect
{
    private ContainerId? _container;

    public void Register(ContainerId container) => _container = container;

    public bool IsBlocked(ICell cell) => cell.ContainerId == _container;

    public bool IsBlocked(ICell departure, ICell destination) => IsBlocked(destination);
}
