/*
 * Keeps two collections: who is on camera, and who of them was in the cone at the last scan.
 * Visibility signals feed the first, and Update scans it at intervals while the local player is
 * enabled. SetInAim records each result and fires a signal on the bus only when it differs from
 * the last one.
 */
using Core.Characters.Weapons;
using Core.Players;
using Core.PlayersDamage;

namespace Core.Weapons.Aiming;

public interface ILocalPlayerPlayersInAimProvider
{
    IEnumerable<PlayerId> GetPlayersInAim();
}

/// <summary>Tests the participants on screen against the local player's aiming cone a few times a second, and announces changes.</summary>
public sealed class LocalPlayerPlayersInAimProvider(ILocalPlayerAimingConeChecker cone, IPlayerBus bus, WeaponsSettings settings)
    : ILocalPlayerPlayersInAimProvider, IUpdatable, IPlayerCameraVisibilityChangedListener, IPlayerEnableListener, IPlayerDeadListener,
        IPlayerRemovedListener
{
    // Kept between lives as well: whoever is already on screen at a respawn is never reported again.
    private readonly List<PlayerId> _visible = [];
    private readonly HashSet<PlayerId> _inAim = [];
    private bool _ownerEnabled;
    private float _elapsed;

    /// <summary>
    /// Evaluated lazily, so the caller sees the state at the time of enumeration, not of the call.
    /// </summary>
    public IEnumerable<PlayerId> GetPlayersInAim() => _visible.Where(_inAim.Contains);

    public void Update(float deltaTime)
    {
        if (!_ownerEnabled)
        {
            return;
        }

        _elapsed += deltaTime;
        if (_elapsed < settings.PlayersInAimProviderRefreshRate)
        {
            return;
        }

        // The surplus is dropped: with a rate of 0.2 s and frames of 0.15 s, a scan comes every
        // 0.3 s.
        _elapsed = 0;
        // Signals fire inside this loop, so a listener must not cause _visible to change, or the
        // enumeration throws.
        foreach (var id in _visible)
        {
            SetInAim(id, cone.IsInAimingCone(id));
        }
    }

    public void OnPlayerCameraVisibilityChanged(PlayerCameraVisibilityChangedSignal signal)
    {
        if (!signal.Current.IsVisible)
        {
            SetInAim(signal.PlayerId, inAim: false);
            _visible.Remove(signal.PlayerId);
        }
        else if (!_visible.Contains(signal.PlayerId))
        {
            _visible.Add(signal.PlayerId);
        }
    }

    /// <summary>
    /// The |= keeps the flag when some other participant is enabled later.
    /// </summary>
    public void OnPlayerEnable(PlayerEnableSignal signal) => _ownerEnabled |= signal.Player.Type == EPlayerType.Local;

    public void OnPlayerDead(PlayerDeadSignal signal)
    {
        if (signal.Player.Type == EPlayerType.Local)
        {
            _ownerEnabled = false;
            _elapsed = 0;
            // No signals are fired here. As the set is empty, the first scan of the next life
            // announces again everyone who is in the cone.
            _inAim.Clear();
        }
    }

    public void OnPlayerRemoved(PlayerRemovedSignal signal)
    {
        _visible.Remove(signal.Player.Id);
        _inAim.Remove(signal.Player.Id);
    }

    private void SetInAim(PlayerId id, bool inAim)
    {
        // Add and Remove return whether the set changed, which filters out repeated results.
        if (inAim ? _inAim.Add(id) : _inAim.Remove(id))
        {
            bus.Fire(new PlayerInAimChangedSignal(id, inAim));
        }
    }
}
