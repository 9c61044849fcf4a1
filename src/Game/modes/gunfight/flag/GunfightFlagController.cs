/*
 * Puts the flag on the map and keeps the list of players standing at it, which decides who is
 * capturing. Initialize hides the flag; Show places it and subscribes to the view's trigger
 * events, which then add and remove ids. Deaths remove ids as well.
 */
using Core.Damageable;
using Core.Players;
using Core.PlayersDamage;
using Engine.Mediators;

namespace Game.Gunfight;

public interface IGunfightFlagController
{
    /// <summary>Who stands at the flag, in order of arrival.</summary>
    IReadOnlyList<PlayerId> Players { get; }

    bool IsFlagVisible();
    Vector3 GetFlagPosition();
    void Show();
    void Hide();
}

/// <summary>Raises the flag and keeps track of who stands at it.</summary>
public sealed class GunfightFlagController(
    GunfightFlagView view,
    ISpawnPointsFlagProvider points,
    IDamageablePlayerDatabase damageablePlayers,
    GunfightSettings settings) : IGunfightFlagController, IInitializable, IPlayerDeadListener
{
    /// <summary>
    /// Holds each id at most once, so a single Remove is enough to take a player off the flag.
    /// </summary>
    private readonly List<PlayerId> _players = [];

    public IReadOnlyList<PlayerId> Players => _players;

    public void Initialize() => Hide();

    public bool IsFlagVisible() => view.Owner.IsActiveInScene && view.IsEnabled;

    public Vector3 GetFlagPosition()
    {
        if (IsFlagVisible())
        {
            return view.Owner.Position;
        }

        Log.Warning("The flag is invisible !");
        return Vector3.Zero;
    }

    public void Show()
    {
        view.Show();
        // GetRandom prefers places already given to bombs, so bombs have to be laid before Show
        // for the flag to stand at one of them.
        var point = settings.VictoryCondition == EVictoryCondition.Capture ? points.GetForCaptureMode() : points.GetRandom();
        if (point is null)
        {
            Log.Error("Flag Spawn Point not found on scene !");
            return;
        }

        view.Owner.Position = point.Position;
        view.Owner.Rotation = point.Rotation;
        // Subscribed last, once the flag is in place; when no point is found the method has
        // already returned and no arrivals are recorded.
        view.Listen(OnTrigger);
    }

    public void Hide()
    {
        view.Hide();
        view.Unlisten();
    }

    // A dead body's capsule is switched off, and that raises no exit.
    public void OnPlayerDead(PlayerDeadSignal signal) => _players.Remove(signal.Player.Id);

    private void OnTrigger(ECollisionState state, Collider other)
    {
        // The damageable is looked up from the collider's parent, so a collider without a parent,
        // or one belonging to something other than a player, is ignored.
        if (other.Owner.Parent?.Find<IDamageable>() is not { DamageableType: EDamageableType.Player } damageable)
        {
            return;
        }

        var id = damageablePlayers.Get(damageable.DamageableId);
        if (state == ECollisionState.Exit)
        {
            _players.Remove(id);
        }
        else if (!_players.Contains(id))
        {
            _players.Add(id);
        }
    }
}
