using Core.Players;
using Core.Trade;

namespace Core.TradeImplementation;

/// <summary>Sees to it that the player owns the skin they are wearing.</summary>
public sealed class InventoryFirstSkinFiller(IInventory wallet, IProfileDatabase profiles) : ILocalPlayerAddedListener
{
    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        var skin = new TradeItemId(profiles.Get(signal.Player.Id).Skin.Value);
        if (wallet.Count(skin) == 0)
        {
            wallet.Add(skin, 1);
        }
    }
}
