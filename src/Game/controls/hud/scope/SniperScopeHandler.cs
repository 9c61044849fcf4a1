using Core.Characters.Weapons;

namespace Game.Common.Windows;

public sealed class SniperScopePanelView : APassivePanelView;

public sealed class SniperScopePanelPresenter(SniperScopePanelView view)
    : APassiveHudPanel<SniperScopePanelView>(view, EPanelType.SniperPanel)
{
    // Beneath the other panels, which the scope's black rim would hide.
    public override void Listen() => View.Owner.SiblingIndex = 0;
}

/// <summary>Shows the weapon's overlay while the local player looks through a scope.</summary>
public sealed class SniperScopeHandler(ISniperScopePool pool, SniperScopePanelView panel) : ILocalPlayerAddedListener, IWeaponAimingListener
{
    private PlayerId? _playerId;
    private SniperScopePresenter? _current;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _playerId = signal.Player.Id;

    public void OnWeaponAiming(WeaponAimingSignal signal)
    {
        if (signal.PlayerId != _playerId || !signal.IsSniper)
        {
            return;
        }

        if (_current is not null)
        {
            _current.Detach();
            pool.Return(_current);
        }

        _current = signal.IsAiming ? pool.Get(signal.WeaponEntity.Held.TargetInstanceId.TargetItemId) : null;
        _current?.Attach(panel.Owner);
    }
}
