using Core.Players;
using Game.Inventory;

namespace Core.Inventory;

public sealed record StartingInventoryDatabaseAssets(InventoryItem[] StartItems);

/// <summary>Gives every new participant the current package; what is refused is skipped.</summary>
public sealed class StartingInventoryFiller(IStartingInventoryPackageProvider package, IInventoryGiveController give) : IPlayerAddedListener
{
    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        foreach (var item in package.Get().List)
        {
            give.TryGive(signal.Player.Id, item.Id, item.Count);
        }
    }
}
