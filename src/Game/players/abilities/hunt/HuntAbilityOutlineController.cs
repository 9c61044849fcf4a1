/*
 * Chooses which enemies are outlined while Active is on. Switching it on sweeps over the bots
 * once; after that, camera visibility signals add or remove single outlines, and a death removes
 * one. Distance and friendship are judged from _hunter, which is set when the local player is
 * added, so that has to happen before the hunt starts.
 */
using Core.Database;
using Core.OutlineEffect;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;

namespace Game.Common.Abilities.Hunt;

/// <summary>Outlines the living enemies near the local player while it hunts.</summary>
public sealed class HuntAbilityOutlineController(PlayersContext players, IOutlineEffectController outlines)
    : ILocalPlayerAddedListener, IPlayerDeadListener, IPlayerCameraVisibilityChangedListener
{
    private PlayerId _hunter;

    public bool Active
    {
        get;
        set
        {
            // Only a real change triggers the sweep; setting the same value again does nothing.
            if (field != value)
            {
                field = value;
                SetOutlineForAll(value);
            }
        }
    }

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _hunter = signal.Player.Id;

    public void OnPlayerDead(PlayerDeadSignal signal) => outlines.DisableOutline(signal.Player.Id);

    public void OnPlayerCameraVisibilityChanged(PlayerCameraVisibilityChangedSignal signal)
    {
        if (!Active || !IsPrey(signal.PlayerId))
        {
            return;
        }

        if (signal.Current.IsInCone)
        {
            outlines.EnableOutline(signal.PlayerId, teammate: false);
        }
        else
        {
            outlines.DisableOutline(signal.PlayerId);
        }
    }

    private void SetOutlineForAll(bool enable)
    {
        foreach (var (id, player) in players.AllNonAlloc<Player>())
        {
            // Switching off skips the prey test, since someone outlined earlier may have died or
            // moved out of range and still has to be cleared.
            if (!enable)
            {
                outlines.DisableOutline(id);
            }
            else if (player.Type == EPlayerType.Bot && IsPrey(id))
            {
                outlines.EnableOutline(id, teammate: false);
            }
        }
    }

    private bool IsPrey(PlayerId id) => IsAliveEnemy(players.Get<Character>(id)) && InRadius(players.Get<Body>(id));

    private bool IsAliveEnemy(Character character) => character.IsAlive() && !character.IsFriend(players.Get<Character>(_hunter));

    /// <summary>
    /// Height counts too, and the limit itself is outside: a body 60 away and 80 up is at exactly
    /// 100 and gets no outline.
    /// </summary>
    private bool InRadius(Body body) =>
        Vector3.Distance(body.Position, players.Get<Body>(_hunter).Position) < HuntAbility.ActiveVisionDistance;
}
