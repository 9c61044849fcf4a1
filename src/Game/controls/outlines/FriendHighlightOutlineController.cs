/*
 * Turns player signals into teammate outlines: OutlineTimerController holds the time limit, and
 * the outline controller is switched directly as visibility changes within that time. Until
 * OnLocalPlayerAdded has stored the local character, nobody counts as a friend and no outline
 * starts.
 */
using Core.OutlineEffect;
using Core.Players;
using Core.PlayersCharacter;
using Core.PlayersDamage;
using Core.Shared;
using Engine.Mediators;

namespace Game.Common.Outlines;

public interface IFriendHighlightOutlineController
{
    bool Enabled { get; set; }
}

/// <summary>Outlines a teammate for a few seconds when it spawns, and when it goes out of sight behind an obstacle.</summary>
public sealed class FriendHighlightOutlineController(
    ICharacterDatabase characters, IOutlineEffectController outlines, OutlineTimerController timers, IGameSettings settings)
    : IFriendHighlightOutlineController, IInitializable, ILocalPlayerAddedListener, IPlayerEnableListener, IPlayerDeadListener,
        IPlayerCameraVisibilityChangedListener
{
    private Character? _localCharacter;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                // Switching off ends running outlines at once; switching on shows nothing until
                // the next signal.
                timers.RemoveAll();
            }
        }
    }

    public void Initialize() => Enabled = settings.TeammateOutlines;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _localCharacter = characters.Get(signal.Player.Id);

    public void OnPlayerEnable(PlayerEnableSignal signal)
    {
        if (Enabled && signal.Player.Type != EPlayerType.Local && IsAliveFriend(signal.Player.Id))
        {
            timers.Start(signal.Player.Id);
        }
    }

    public void OnPlayerDead(PlayerDeadSignal signal) => timers.Remove(signal.Player.Id);

    public void OnPlayerCameraVisibilityChanged(PlayerCameraVisibilityChangedSignal signal)
    {
        var (id, previous, current) = signal;
        if (!Enabled || !IsAliveFriend(id))
        {
            return;
        }

        // Has to come before the check below, which reads the timer that may just have been
        // started here.
        if (previous.IsVisible && !current.IsVisible)
        {
            timers.Start(id);
        }

        // Start has already switched the outline on, so the else branch takes it off again for a
        // teammate who left the cone. The timer runs on: one who comes back into the cone behind
        // an obstacle after 1 of 3 seconds is outlined for the other 2.
        if (current is { IsInCone: true, IsUnobstructed: false } && timers.IsEnable(id))
        {
            outlines.EnableOutline(id, teammate: true);
        }
        else
        {
            outlines.DisableOutline(id);
        }
    }

    /// <summary>
    /// The null test comes first because IsFriend needs a local character to compare with.
    /// </summary>
    private bool IsAliveFriend(PlayerId id) =>
        _localCharacter is not null && characters.Get(id).IsFriend(_localCharacter) && characters.IsAlive(id);
}
