/*
 * Builds the Camp's settings windows: the general one, the language choice and the colour filter
 * choice, plus the card for one filter. Installer hands the private builders over as templates.
 * The filter window gives its view an empty grid as the parent for filter cards. FilterIcons takes
 * a picture of the Camp for each filter and names it by the filter's icon path. Language and
 * filter cards share Pressable, which marks a card as chosen when its button is not interactable.
 */
using Core.Assets;
using Game.Camp.Windows.Settings;
using Game.Common.ViewFilters;

namespace Content.Screens;

/// <summary>The Camp's settings, and the two windows behind them.</summary>
public static class SettingsScreens
{
    public static SettingsWindowsTemplatesInstaller Installer() => new()
    {
        General = new("SettingsGeneral", General),
        Language = new("SettingsLanguage", Language),
        ViewFilter = new("SettingsViewFilter", ViewFilter),
        ViewFilterElement = new("ViewFilterElement", ViewFilterCard),
    };

    /// <summary>The Camp as each filter colours it.</summary>
    public static IconsListAssets FilterIcons(ViewFilterDatabaseAssets filters) => new([.. filters.ViewFiltersData.Select(
        filter => new Icon(filter.IconPath, new Sprite(MapScenes.Of(EScene.Camp).Picture(528, 288, filter.ApplyTo))))]);

    private static SettingsGeneralView General(SceneObject root)
    {
        var window = root.Dialog("MatchSettings.Title", 660);
        var rows = window.Body.Column(4);
        var name = rows.IconRow(Icons.Person).Setting("Settings.Nickname", nameWidth: 130).Grown();
        // The initializer also builds the window: its lines add the rows from top to bottom. The
        // box for the nickname's error is 20 high even when empty, so the rows below stay put when
        // a message appears.
        var view = new SettingsGeneralView
        {
            Close = window.CloseButton(),
            Nickname = name.Field().Grown(),
            ChangeNickname = name.IconButton(Icons.Pencil),
            NicknameError = rows.Box(0, 20).Label(size: 15).Colored(Theme.Enemy).Stretched(new Insets(180, 0, 0, 0)),
            MusicVolume = rows.VolumeSlider("MatchSettings.Music", Icons.Music),
            SoundVolume = rows.VolumeSlider("MatchSettings.Sound", Icons.Sound),
            QualityLevel = rows.QualitySlider("MatchSettings.Quality"),
            Teammates = rows.IconRow(Icons.Shield).Switch("Settings.Teammates").Grown(),
            Enemies = rows.IconRow(Icons.Aim).Switch("Settings.Enemies").Grown(),
            Language = window.Footer.Button("Settings.Language", Icons.Globe).Grown(),
            ViewFilter = window.Footer.Button("Settings.ViewFilter", Icons.Camera).Grown(),
        };
        return root.Add(view);
    }

    private static SettingsLanguageView Language(SceneObject root)
    {
        var window = root.Dialog("Settings.Language", 480);
        return root.Add(new SettingsLanguageView
        {
            Close = window.CloseButton(),
            English = Choice(window.Body.Card(), "English"),
            Russian = Choice(window.Body.Card(), "Русский"),
            Back = Back(window),
        });

        static Button Choice(Image card, string name)
        {
            // The name is shown as plain text and not as a term, so each language keeps its own
            // spelling whatever language is in use.
            card.Tall(64).Heading(size: 22).Showing(name).At(Anchor.Left, Theme.Margin);
            card.Border(Theme.Control);
            return Pressable(card);
        }
    }

    private static SettingsViewFilterView ViewFilter(SceneObject root)
    {
        var window = root.Dialog("Settings.ViewFilter", 760);
        window.Body.Label("Settings.ViewFilter.Hint", 16).Muted();
        return root.Add(new SettingsViewFilterView
        {
            Close = window.CloseButton(),
            Parent = window.Body.Grid(2, 0, 196, 2 * Theme.Gap).Owner,
            Back = Back(window),
        });
    }

    private static ViewFilterElementView ViewFilterCard(SceneObject root)
    {
        var card = root.AsCard();
        // The picture starts as null and is left to the view. Button comes last because
        // Pressable's cover has to lie over the rest of the card.
        return root.Add(new ViewFilterElementView
        {
            PresetImage = card.Backdrop(picture: null, duskHeight: 80),
            NameText = card.Heading(size: 20).At(Anchor.BottomLeft, 16, 12),
            Border = card.Border(Color.White, 4),
            Button = Pressable(card),
        });
    }

    private static Button Back(WindowFrame window) => window.Footer.Aligned(Anchor.Left).Button("ModeSettings.Back", Icons.Back);

    // The chosen card cannot be pressed, so its button is a clear cover: the card gets a tick instead of fading.
    private static Button Pressable(Image card)
    {
        var tick = card.Icon(Surfaces.Disc, 32).At(Anchor.BottomRight, 16, 16).Colored(Theme.Amber);
        tick.Icon(Icons.Check, 18).At(Anchor.Center).Colored(Theme.Ink);
        var cover = card.Cover(Color.White.WithAlpha(0), Surfaces.Rounded());
        var button = cover.Clickable();
        // The tick follows the button's state, so the view marks a choice by turning the button
        // off and needs no reference to the tick.
        card.Owner.Add(new SwitchLook(() => !button.IsInteractable, chosen => tick.Opacity = chosen));
        // Hover whitens the card to at most 0.1 opacity; halfway, at 0.5, the cover has 0.05. A
        // pressed card isn't counted as hovered, so the tint goes while it is held.
        card.Owner.Add(new SwitchLook(() => button.State == ControlState.Hovered, hover => cover.Color = Color.White.WithAlpha(0.1f * hover)));
        return button;
    }
}
