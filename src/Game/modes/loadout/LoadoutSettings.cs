/*
 * Keeps the chosen loadout in memory and in the data service. It is read from the service once, at
 * construction, and later reads come from the field.
 */
using Orvo.DataService;

namespace Game.Common.Loadout;

public sealed class LoadoutSettingsData
{
    public AbilityId Ability;
    public AbilityId PassiveAbility;
}

public interface ILoadoutSettings
{
    /// <summary>Null until a loadout has been chosen.</summary>
    LoadoutSettingsData? Get();

    void Set(LoadoutSettingsData data);
}

public sealed class LoadoutSettings(IDataService dataService) : ILoadoutSettings
{
    public const string DataKeyName = "LoadoutSettings.Data";

    private LoadoutSettingsData? _data = dataService.GetReadableObject<LoadoutSettingsData>(DataKeyName);

    public LoadoutSettingsData? Get() => _data;

    public void Set(LoadoutSettingsData data)
    {
        // The object itself is kept, not a copy, so a caller that changes it after this call also
        // changes what Get returns.
        _data = data;
        dataService.SetObject(DataKeyName, data);
        dataService.Save();
    }
}
