/*
 * Shows one card per view-filter preset and stores the index of the card pressed. Show builds the
 * cards, Listen attaches them and marks the current one, and Unlisten releases them. The choice
 * lives in the settings, and Refresh redraws the cards from there.
 */
using Core.Shared;
using Game.Common.ViewFilters;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Settings;

public interface ISettingsViewFilterController : IWindowPresenter;

public sealed class SettingsViewFilterTransitions(IWindowsController windows)
{
    public Action Back { get; } = windows.Back;
}

public sealed class SettingsViewFilterView : ASettingsPageView
{
    /// <summary>Holds the presets' cards.</summary>
    public required SceneObject Parent { get; init; }
}

/// <summary>Lets the player pick the view filter that scenes apply when they start.</summary>
public sealed class SettingsViewFilterPresenter(
    SettingsViewFilterView view,
    SettingsViewFilterTransitions transitions,
    ViewFilterElementController.Factory factory,
    IViewFilterDataProvider filters,
    IGameSettings settings) : AWindowPresenter<SettingsViewFilterView>(view), ISettingsViewFilterController
{
    private readonly List<ViewFilterElementController> _elements = [];

    public override void Show()
    {
        // Built cards are kept for later visits; without the check each Show would add another
        // set.
        if (_elements.Count == 0)
        {
            _elements.AddRange(filters.GetAllData().Select(preset => factory.Create(preset, View.Parent)));
        }

        base.Show();
    }

    public override void Listen()
    {
        View.Listen(transitions.Back);
        _elements.ForEach(element => element.Listen(Choose));
        Refresh();
    }

    public override void Unlisten()
    {
        base.Unlisten();
        _elements.ForEach(element => element.Unlisten());
    }

    private void Choose(int presetIndex)
    {
        settings.ViewFilterPreset = presetIndex;
        // Goes over all the cards, since the old choice and the new one both change their look.
        Refresh();
    }

    private void Refresh() => _elements.ForEach(element => element.Refresh(settings.ViewFilterPreset));
}
