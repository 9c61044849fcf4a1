/*
 * Keeps the drawn offer and its match count in the secure preferences as a two-number JSON array,
 * such as [2,7] for bundle 2 drawn after 7 matches.
 */
using System.Text.Json;
using Engine.PluginWrappers.SecureData.Prefs;

namespace Game.Camp.Windows.Controllers;

/// <param name="OfferIndex">The offered bundle's position in the catalogue.</param>
/// <param name="GamesCount">How many matches had been completed when it was drawn.</param>
public readonly record struct OfferStorageData(int OfferIndex, int GamesCount);

public interface IOfferStorage
{
    OfferStorageData Get();

    void Set(OfferStorageData data);
}

public sealed class OfferStorage(ISecurePrefs prefs) : IOfferStorage
{
    private const string Key = "OfferStorage.Data";

    public OfferStorageData Get()
    {
        var text = prefs.GetString(Key);
        if (text.Length == 0)
        {
            // The first read stores the default, so bundle 0 with 0 matches becomes the starting
            // offer.
            Set(default);
            return default;
        }

        try
        {
            // Exactly two numbers are accepted; [2] or null falls back to the default.
            return JsonSerializer.Deserialize<int[]>(text) is [var index, var games] ? new(index, games) : default;
        }
        catch (JsonException)
        {
            // Text that is not valid JSON reads as the default too, but stays stored until the
            // next Set.
            return default;
        }
    }

    /// <summary>
    /// The order must match the pattern in Get.
    /// </summary>
    public void Set(OfferStorageData data) => prefs.SetString(Key, $"[{data.OfferIndex},{data.GamesCount}]");
}
