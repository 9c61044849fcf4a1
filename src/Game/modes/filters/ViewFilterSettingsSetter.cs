using Core.Shared;
using Engine.Mediators;

namespace Game.Common.ViewFilters;

public interface IViewFilterSettingsSetter;

/// <summary>Colours a scene by the chosen view filter, once, at its start.</summary>
public sealed class ViewFilterSettingsSetter(IGameSettings settings, IViewFilterDataProvider filters)
    : IViewFilterSettingsSetter, IInitializable
{
    public void Initialize() => filters.GetFilterData(settings.ViewFilterPreset).ApplyTo(Atmosphere.Current);
}
