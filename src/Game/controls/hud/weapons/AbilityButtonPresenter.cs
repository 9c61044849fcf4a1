/*
 * Connects the ability button with the local player's selected ability. The constructor attaches
 * the press handler and hides the button, which appears once FollowSelection finds an ability.
 * Update polls for a new selection and refreshes the countdown, while changes of state arrive by
 * signal. A press only acts on the ability; the button's look follows from the signal.
 */
using Core.Abilities;
using Core.Assets;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;

namespace Game.Common.Windows;

/// <summary>Starts and stops the local player's active ability, and counts its cooldown down.</summary>
public sealed class AbilityButtonPresenter : ILocalPlayerAddedListener, IAbilityStateChangedListener, IUpdatable
{
    private readonly AbilityButtonView _view;
    private readonly PlayersContext _players;
    private readonly IIconsDatabase _icons;
    private PlayerId? _playerId;
    private IAbility? _ability;

    public AbilityButtonPresenter(IAbilityButtonViewProvider provider, PlayersContext players, IIconsDatabase icons)
    {
        (_view, _players, _icons) = (provider.GetAbilityButtonView(), players, icons);
        _view.Listen(OnPressed);
        _view.SetAbilityButtonVisibility(false);
    }

    public void OnLocalPlayerAdded(PlayerAddedSignal signal)
    {
        _playerId = signal.Player.Id;
        FollowSelection();
    }

    public void OnAbilityStateChanged(AbilityStateChangedSignal signal)
    {
        if (signal.OwnerId == _playerId)
        {
            _view.SetAbilityButtonState(signal.State, signal.Deactivation);
        }
    }

    public void Update(float deltaTime)
    {
        FollowSelection();
        if (_ability is { State: EAbilityState.Cooldown })
        {
            // Rounded up, so 2.3 seconds left reads 3, and 0 is not shown while any time remains.
            _view.SetCooldownTime(MathF.Ceiling(_ability.StateTimer));
            // The share still to wait: 2.5 of 10 seconds gives 0.25, so the image empties as the
            // cooldown ends.
            _view.SetCooldownProgress(_ability.StateTimer / _ability.CooldownTime);
        }
    }

    // The ability may be selected after the player is added, and again at a respawn.
    private void FollowSelection()
    {
        var selected = _playerId is { } id && _players.Has<AbilityEntity>(id) ? _players.Get<AbilityEntity>(id).Ability : null;
        // Update comes here each time, so everything below runs only when the selection has really
        // changed, including a change to none.
        if (selected == _ability)
        {
            return;
        }

        _ability = selected;
        _view.SetAbilityButtonVisibility(selected is not null);
        if (selected is not null)
        {
            _view.SetAbilityButtonSprite(_icons.Get(selected.Id)?.Sprite);
            // The new ability may already be active or cooling down, so its present state is shown
            // at once. Nothing was broken off, hence no deactivation.
            _view.SetAbilityButtonState(selected.State, deactivation: false);
        }
    }

    private void OnPressed()
    {
        // _ability is set only when _playerId is, so testing the ability first makes the id's
        // Value valid.
        if (_ability is null || !_players.Get<Character>(_playerId!.Value).IsAlive())
        {
            return;
        }

        // A ready ability starts, and an active endless one is ended by sending it into cooldown.
        // In other states, such as an active ability that ends by itself, the press is ignored.
        if (_ability.State == EAbilityState.Ready)
        {
            _ability.Activate();
        }
        else if (_ability is { State: EAbilityState.Active, IsEndless: true })
        {
            _ability.Cooldown();
        }
    }
}
