/*
 * Holds the presets of fog, sunlight and sky colour and hands them out by index. The provider
 * builds its lookup once from the asset array, and the preset it returns can copy itself onto an
 * Atmosphere.
 */
namespace Game.Common.ViewFilters;

/// <summary>A preset of fog, sun and sky. Distances are in metres.</summary>
public sealed class ViewFilterData
{
    public required int FogEndDistance { get; init; }
    public required int FogStartDistance { get; init; }
    public required int PresetIndex { get; init; }
    public required FogMode FogMode { get; init; }
    public required string IconPath { get; init; }

    /// <summary>A term.</summary>
    public required string PresetName { get; init; }

    public required Color FogColor { get; init; }
    public required Color LightColor { get; init; }
    public required Color SkyboxColor { get; init; }

    public void ApplyTo(Atmosphere atmosphere)
    {
        // Every preset turns fog on, so a clear view has to be made with far distances rather than
        // by leaving fog out.
        atmosphere.HasFog = true;
        (atmosphere.FogMode, atmosphere.FogStart, atmosphere.FogEnd) = (FogMode, FogStartDistance, FogEndDistance);
        (atmosphere.FogColor, atmosphere.SunColor, atmosphere.SkyColor) = (FogColor, LightColor, SkyboxColor);
    }
}

public sealed class ViewFilterDatabaseAssets
{
    public required ViewFilterData[] ViewFiltersData { get; init; }
}

public interface IViewFilterDataProvider
{
    /// <summary>An index without a preset, as an old save may hold, gives the first preset.</summary>
    ViewFilterData GetFilterData(int presetIndex);

    IEnumerable<ViewFilterData> GetAllData();
}

public sealed class ViewFilterDataProvider(ViewFilterDatabaseAssets assets) : IViewFilterDataProvider
{
    /// <summary>
    /// Keyed by PresetIndex, not by position in the array, so gaps and any order are fine, but two
    /// presets with the same index make the constructor throw.
    /// </summary>
    private readonly Dictionary<int, ViewFilterData> _presets = assets.ViewFiltersData.ToDictionary(preset => preset.PresetIndex);

    public ViewFilterData GetFilterData(int presetIndex)
    {
        if (_presets.TryGetValue(presetIndex, out var preset))
        {
            return preset;
        }

        Log.Warning($"There is no view filter {presetIndex}; the first one is used.");
        // First by position, not by lowest index: with presets 5 and 2 in that order, asking for 9
        // gives preset 5. The array must hold at least one preset.
        return assets.ViewFiltersData[0];
    }

    public IEnumerable<ViewFilterData> GetAllData() => assets.ViewFiltersData;
}
