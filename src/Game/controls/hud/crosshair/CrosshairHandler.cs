/*
 * Swaps the crosshair on its HUD panel as the local player changes weapons. OnLocalPlayerAdded
 * records whose signals count, OnWeaponChanged trades the old crosshair for one from the pool and
 * announces it to the change listener, and OnWeaponAiming passes aiming on to the one in use.
 */
using Core.Characters.Weapons;
using Core.Players;
using Game.Common.Windows;

namespace Game.Common.Ui.Crosshair;

public sealed class CrosshairPanelView : APassivePanelView;

public sealed class CrosshairPanelPresenter(CrosshairPanelView view)
    : APassiveHudPanel<CrosshairPanelView>(view, EPanelType.GameOtherPanel), IGameplayHudPanel;

public interface ICrosshairChangeListener
{
    void OnCrosshairChange(CrosshairPresenter crosshair);
}

/// <summary>Shows the crosshair of the local player's weapon, except while its sights are used.</summary>
public sealed class CrosshairHandler(ICrosshairPool pool, ICrosshairChangeListener changeListener, CrosshairPanelView panel)
    : ILocalPlayerAddedListener, IWeaponChangedListener, IWeaponAimingListener
{
    private PlayerId? _playerId;
    private CrosshairPresenter? _current;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _playerId = signal.Player.Id;

    public void OnWeaponChanged(WeaponChangedSignal signal)
    {
        // Before the local player is added _playerId is null, so a signal that carries an id is
        // ignored.
        if (signal.PlayerId != _playerId)
        {
            return;
        }

        if (_current is not null)
        {
            // Detached before it goes back, so the pool does not receive a crosshair still hanging
            // under the panel.
            _current.Detach();
            pool.Return(_current);
        }

        // Null for empty hands or a type without a crosshair; then nothing is attached or
        // announced.
        _current = signal.Weapon is null ? null : pool.Get(signal.Weapon.Type);
        if (_current is not null)
        {
            _current.Attach(panel.Owner);
            changeListener.OnCrosshairChange(_current);
        }
    }

    public void OnWeaponAiming(WeaponAimingSignal signal)
    {
        if (signal.PlayerId == _playerId)
        {
            _current?.SetAimedDownSights(signal.IsAiming);
        }
    }
}
