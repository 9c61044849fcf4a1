/*
 * Hands out background names by a counter for each mode, which is loaded at construction and
 * stored again after each step.
 */
using Orvo.DataService;

namespace Core.Assets;

public interface IBackgroundDataService
{
    string GetNextBackground(EGameMode mode);
}

/// <summary>Walks each mode's tutorial cards in a circle, going on where the last run stopped.</summary>
public sealed class BackgroundDataService(IBackgroundDatabase database, IDataService dataService) : IBackgroundDataService
{
    public const string DataKeyName = "BackgroundDatabase.Data";

    private readonly SerializableDictionary<EGameMode, int> _counters =
        dataService.GetReadableObject<SerializableDictionary<EGameMode, int>>(DataKeyName) ?? [];

    public string GetNextBackground(EGameMode mode)
    {
        // A mode without a row, or with an empty list, gets the default and moves no counter; this
        // also keeps the modulo below from dividing by zero.
        if (!database.Has(mode) || database.Get(mode).Backgrounds is not [_, ..] backgrounds)
        {
            return database.Default;
        }

        var shown = _counters.GetValueOrDefault(mode);
        _counters[mode] = shown + 1;
        dataService.SetObject(DataKeyName, _counters);
        dataService.Save();
        // The counter itself is not wrapped: with three cards, a count of 4 gives index 1.
        return backgrounds[shown % backgrounds.Length];
    }
}
