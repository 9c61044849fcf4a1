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
    private Action? _playPressedCallback;

    private LoadoutRow Active => field ??= new(View.Abilities, builder.BuildActiveAbilities(), RefreshPlayButton);
    private LoadoutRow Passive => field ??= new(View.PassiveAbilities, builder.BuildPassiveAbilities(), RefreshPlayButton);

    public void Open(OpenArgs args)
    {
        _playPressedCallback = args.PlayPressedCallback;
        View.BackButton.Owner.IsActive = args.ShowBackButton;
    }

    public override void Show()
    {
        base.Show();
        var saved = settings.Get() ?? new();
        Active.SnapTo(saved.Ability, abilities.Values.FirstOrDefault(row => row.IsEnabled)?.AbilityId ?? AbilityId.Locked);
        Passive.SnapTo(saved.PassiveAbility, PassiveIds.Agility);
    }

    public override void Listen()
    {
        View.PlayButton.ListenClick(OnPlayPressed);
        View.BackButton.ListenClick(windows.Back);
    }

    private void RefreshPlayButton() => View.PlayButton.IsInteractable =
        abilities.Has(Active.Marked)
        && abilities.Get(Active.Marked)!.IsEnabled
        && passives.Has(Passive.Marked)
        && passives.GetPassiveAbility(Passive.Marked, PassiveAbilitiesController.Level) is { IsEnabled: true };

    private void OnPlayPressed()
    {
        settings.Set(new LoadoutSettingsData { Ability = Active.Marked, PassiveAbility = Passive.Marked });
        _playPressedCallback?.Invoke();
        View.Hide();
    }

    public readonly record struct OpenArgs(Action? PlayPressedCallback, bool ShowBackButton);
}
