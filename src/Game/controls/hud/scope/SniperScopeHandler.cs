using Core.Characters.Weapons;
using Core.Players;
using Game.Common.Ui.CharacterIndicators;
using Game.Common.Ui.TargetCaptureIndicators;

namespace Game.Common.Windows;

public sealed class SniperScopePanelView : APassivePanelView
{
    /// <summary>
    /// Goes beneath the other panels, which the scope's black rim would hide, but over the markers that float over people: they
    /// belong to the world, which the rim hides outside the lens.
    /// </summary>
    public void GoBelowTheHud()
    {
        Owner.SiblingIndex = 0;
        if (Owner.Parent is not { } parent)
        {
            return;
        }

        foreach (var sibling in parent.Children.ToArray())
        {
            if (sibling.Find<CharacterIndicatorsPanelView>() is not null || sibling.Find<TargetCaptureIndicatorsPanelView>() is not null
                || sibling.Find<CharacterDeathIndicatorsPanelView>() is not null)
            {
                sibling.SiblingIndex = 0;
            }
        }
    }
}

public sealed class SniperScopePanelPresenter(SniperScopePanelView view)
    : APassiveHudPanel<SniperScopePanelView>(view, EPanelType.SniperPanel)
{
    public override void Listen() => View.GoBelowTheHud();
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

        // A marker panel that was attached since the last look through the scope lies over it.
        if (_current is not null)
        {
            panel.GoBelowTheHud();
        }
    }
}
