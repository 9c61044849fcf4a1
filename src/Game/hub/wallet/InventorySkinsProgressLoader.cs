using System.Text.Json;
using Core.Trade;
using Engine.Mediators;
using Engine.PluginWrappers.SecureData.Prefs;

namespace Core.TradeImplementation;

/// <summary>Carries the skins and watched advertisements of the older skin store over into the wallet.</summary>
public sealed class InventorySkinsProgressLoader(ISecurePrefs prefs, IInventory wallet) : IInitializablePriority
{
    public EInitializePriority InitializePriority => EInitializePriority.High;

    public void Initialize()
    {
        var skins = prefs.GetString("skin.storage");
        if (skins.Length > 0)
        {
            Log.Info($"[ProductDatabase] \"{skins}\"");
        }

        foreach (var skin in Parse<string?[]>(skins)?.OfType<string>() ?? [])
        {
            Log.Info($"[ShopSkinsStorage] {skin}");
            wallet.Set(new TradeItemId(skin), 1);
        }

        foreach (var (skin, views) in Parse<Dictionary<string, int>>(prefs.GetString("skin.getprogress")) ?? [])
        {
            Log.Info($"[ShopSkinsStorage] {skin} {views}");

            // The old values are read at every start, and the counter may have grown since.
            var counter = AdvertisePrice.CounterOf(skin);
            wallet.Set(counter, Math.Max(views, wallet.Count(counter)));
        }
    }

    private static T? Parse<T>(string json) where T : class
    {
        try
        {
            return json.Length > 0 ? JsonSerializer.Deserialize<T>(json) : null;
        }
        catch (JsonException error)
        {
            Log.Warning($"The older skin store cannot be read and is ignored: {error.Message}");
            return null;
        }
    }
}
