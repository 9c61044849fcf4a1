/*
 * Drives the loadout window from opening to Play. Open settles the two selections and, after a
 * short delay, snaps both rows to them. A snap acts as a click, and each click runs through
 * SelectElement, which updates the selection, the Play button and the row's texts. Play stores the
 * pair and calls back to whoever opened the window.
 */
using Core.Abilities;
using Core.Abilities.Database;
using Orvo.VazUdivuz;

namespace Game.Common.Loadout;

/// <summary>The last step before a match: one active and one passive ability are chosen, and remembered.</summary>
public sealed class LoadoutWindowPresenter(
    LoadoutWindowView view,
    IWindowsController windows,
    ILoadoutSettings settings,
    ILoadoutWindowElementBuilder builder,
    IAbilityItemsDatabase abilities,
    IPassiveAbilityItemsDatabase passives) : AWindowPresenter<LoadoutWindowView>(view), IOpen<LoadoutWindowPresenter.OpenArgs>
{
    public const float SnapDelay = 0.1f;

    private Action? _playPressedCallback;
    private AbilityId _selectedAbility;
    private AbilityId _selectedPassiveAbility;

    /// <summary>
    /// Built at first use and then kept, so the tiles are made once. The lambda names the property
    /// it is building, which works because it runs only on a click, when the row already exists.
    /// </summary>
    private LoadoutRow Active => field ??= new(
        View.Abilities, builder.BuildActiveAbilities(), id => SelectElement(Active, ref _selectedAbility, id), View.DeltaX);
    private LoadoutRow Passive => field ??= new(
        View.PassiveAbilities,
        builder.BuildPassiveAbilities(),
        id => SelectElement(Passive, ref _selectedPassiveAbility, id),
        View.PassivesDeltaX);

    public void Open(OpenArgs args)
    {
        _playPressedCallback = args.PlayPressedCallback;
        // Reading the properties builds both rows now, ahead of the delayed snap that needs their
        // tiles.
        _ = (Active, Passive);
        if (settings.Get() is { } saved)
        {
            (_selectedAbility, _selectedPassiveAbility) = (saved.Ability, saved.PassiveAbility);
        }

        // With nothing saved or chosen before, the first enabled ability in the table is taken, or
        // the null id when none is enabled.
        if (_selectedAbility.IsNull())
        {
            _selectedAbility = abilities.Values.FirstOrDefault(row => row.IsEnabled)?.AbilityId ?? AbilityId.Null;
        }

        if (_selectedPassiveAbility.IsNull())
        {
            _selectedPassiveAbility = PassiveIds.Agility;
        }

        View.BackButton.Owner.IsActive = args.ShowBackButton;
        Tween.Delay(SnapDelay, SnapToSelectedAbilities, View);
    }

    public override void Listen()
    {
        View.PlayButton.ListenClick(OnPlayPressed);
        View.BackButton.ListenClick(windows.Back);
    }

    private void SnapToSelectedAbilities()
    {
        // SnapTo clicks the tile it finds, so this step also fills in the texts and settles
        // whether Play is enabled.
        Active.SnapTo(_selectedAbility);
        Passive.SnapTo(_selectedPassiveAbility);
    }

    // A locked tile shows what it is and stops Play, but the choice stays the one before it.
    private void SelectElement(LoadoutRow row, ref AbilityId selection, AbilityId id)
    {
        if (id == AbilityId.Locked)
        {
            View.SetPlayButtonEnabled(false);
        }
        else
        {
            // The reference points at one of the two selection fields, which must be written
            // before the refresh because that reads them both.
            selection = id;
            RefreshPlayButton();
        }

        // This unmarks every tile, and the row marks the clicked one only after this handler
        // returns.
        row.ShowInfo(id);
    }

    /// <summary>
    /// Play needs both choices to be known and enabled. Has comes before Get, which is what the
    /// null-forgiving mark relies on, and the pattern at the end also turns down a null passive
    /// row.
    /// </summary>
    private void RefreshPlayButton() => View.SetPlayButtonEnabled(
        abilities.Has(_selectedAbility)
        && abilities.Get(_selectedAbility)!.IsEnabled
        && passives.Has(_selectedPassiveAbility)
        && passives.GetPassiveAbility(_selectedPassiveAbility, PassiveAbilitiesController.Level) is { IsEnabled: true });

    private void OnPlayPressed()
    {
        // Saved before the callback, so a match started from it already reads the new loadout.
        settings.Set(new LoadoutSettingsData { Ability = _selectedAbility, PassiveAbility = _selectedPassiveAbility });
        _playPressedCallback?.Invoke();
        View.Hide();
    }

    public readonly record struct OpenArgs(Action? PlayPressedCallback, bool ShowBackButton);
}
