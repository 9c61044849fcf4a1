using Orvo.DataService;

namespace Core.Trade;

/// <summary>The wallet: currencies, owned skins and counts of watched advertisements. Every change is saved at once.</summary>
public interface IInventory
{
    IEnumerable<KeyValuePair<TradeItemId, int>> Items { get; }

    void Add(TradeItemId id, int quantity);

    /// <summary>Has no lower bound: the caller checks the count first.</summary>
    void Remove(TradeItemId id, int quantity);

    void Set(TradeItemId id, int quantity);

    int Count(TradeItemId id);

    /// <summary>Saves all the changes together at their end, so that a game killed midway keeps all of them or none.</summary>
    void SaveOnce(Action changes);
}

public sealed class InventoryController(IDataService dataService) : IInventory
{
    private const string DataKey = "Inventory";

    private readonly Table _table = dataService.GetReadableObject<Table>(DataKey) ?? [];
    private bool _isSaveHeld;

    public IEnumerable<KeyValuePair<TradeItemId, int>> Items => _table;

    public void Add(TradeItemId id, int quantity) => Set(id, Count(id) + quantity);

    public void Remove(TradeItemId id, int quantity) => Set(id, Count(id) - quantity);

    public void Set(TradeItemId id, int quantity)
    {
        _table[id] = quantity;
        Save();
    }

    public int Count(TradeItemId id) => _table.GetValueOrDefault(id);

    public void SaveOnce(Action changes)
    {
        var wasHeld = _isSaveHeld;
        _isSaveHeld = true;
        try
        {
            changes();
        }
        finally
        {
            _isSaveHeld = wasHeld;
        }

        Save();
    }

    private void Save()
    {
        if (!_isSaveHeld)
        {
            dataService.SetObject(DataKey, _table);
            dataService.Save();
        }
    }

    private sealed class Table : SerializableDictionary<TradeItemId, int>;
}
