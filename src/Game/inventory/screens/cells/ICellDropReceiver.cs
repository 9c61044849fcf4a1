namespace Game.Inventory.Panels;

/// <summary>Something that a dragged stack can be let go on.</summary>
public interface ICellDropReceiver
{
    CellId CellId { get; }
}

public sealed class TrashBinView : Component, ICellDropReceiver
{
    public CellId CellId => CellId.Drop;
}
