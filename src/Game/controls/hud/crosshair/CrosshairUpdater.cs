/*
 * Feeds the crosshair last announced by the handler: its radius every late update, its state when
 * the target changes, and a mark when the local player deals damage or kills. Until the first
 * announcement _current is null and each of these does nothing.
 */
using Core.Damageable;
using Core.Database;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Game.Common.Ui.CharacterIndicators;

namespace Game.Common.Ui.Crosshair;

/// <summary>Lets the current crosshair show the spread, the target, and the local player's hits and kills.</summary>
public sealed class CrosshairUpdater(ICrosshairRadiusProvider radius, PlayersContext players, ILocalPlayerProvider localPlayer)
    : ILateUpdatable, ICrosshairChangeListener, ICrosshairChangeStateListener, IPlayerDamageListener, IPlayerDeadListener
{
    private CrosshairPresenter? _current;

    public void LateUpdate(float deltaTime) => _current?.SetRadius(radius.GetRadius());

    public void OnCrosshairChange(CrosshairPresenter crosshair) => _current = crosshair;

    public void OnCrosshairChangeState(ECrosshairState state, IDamageable? damageable) => _current?.SetState(state);

    public void OnDamageApplied(PlayerDamageSignal signal)
    {
        if (localPlayer.IsLocal(signal.Damage.Dealer))
        {
            _current?.ShowHit();
        }
    }

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        // The last damage applied to the dead decides whose kill it is. With hits by A and then by
        // the local player, the skull shows; in the reverse order it does not. An empty list
        // matches nothing, and the local player's own death is left out.
        if (signal.Player.Type != EPlayerType.Local
            && players.Get<Character>(signal.Player.Id).DamageApplied is [.., var last]
            && localPlayer.IsLocal(last.Dealer))
        {
            _current?.ShowDead();
        }
    }
}
