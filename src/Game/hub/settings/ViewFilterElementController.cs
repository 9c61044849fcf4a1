/*
 * Draws one view-filter preset as a card and reports the preset's index when pressed. The factory
 * resolves a view, gives it the icon and the parent, and wraps it in a controller. The window's
 * presenter then calls Listen, Refresh and Unlisten on the cards.
 */
using Core.Assets;
using Engine.PluginWrappers.Localization;
using Game.Common.ViewFilters;
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Settings;

public sealed class ViewFilterElementView : Component
{
    public required Image Border { get; init; }
    public required Image PresetImage { get; init; }
    public required Label NameText { get; init; }
    public required Button Button { get; init; }
}

/// <summary>One preset's card in the view-filter window.</summary>
public sealed class ViewFilterElementController(ViewFilterElementView view, ViewFilterData preset, ITranslator translator)
{
    private static readonly Color Unselected = new(0.3f, 0.3f, 0.3f);

    public void Listen(Action<int> onPress) => view.Button.ListenClick(onPress, preset.PresetIndex);

    public void Unlisten() => view.Button.Unlisten();

    public void Refresh(int currentPreset)
    {
        var isSelected = currentPreset == preset.PresetIndex;
        // With currentPreset 2, the card of index 2 gets a white border and cannot be pressed,
        // while the others turn grey and can.
        view.Button.IsInteractable = !isSelected;
        view.Border.Color = isSelected ? Color.White : Unselected;
        // Translated on each refresh, so a language changed since the last one shows here.
        view.NameText.Text = translator.Get(preset.PresetName);
    }

    public sealed class Factory(ServiceContainer services, IIconsDatabase icons, ITranslator translator)
    {
        public ViewFilterElementController Create(ViewFilterData preset, SceneObject parent)
        {
            var view = services.Resolve<ViewFilterElementView>();
            // An icon missing from the database leaves the sprite null, and the card is still
            // made.
            view.PresetImage.Sprite = icons.Get(preset.IconPath)?.Sprite;
            view.Owner.SetParent(parent, keepWorldPose: false);
            return new(view, preset, translator);
        }
    }
}
