using Core.Database;
using Core.Inventory;
using Core.Inventory.Explosives;
using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons.Bullets;

namespace Core.Explosions;

/// <summary>A blast's reach of one participant, from the epicentre to the centre of the body.</summary>
public sealed record ExplosionContactData(
    PlayerId OwnerId,
    PlayerId TargetId,
    WeaponInstance? Weapon,
    ItemInstanceId ExplosiveInstanceId,
    Vector3 Origin,
    Vector3 Destination,
    Hit HitInfo);

public interface IExplosionContactHandler
{
    void OnProcessContact(ExplosionContactData contact);
}

/// <summary>Finds everyone who is within a blast's radius and not behind cover.</summary>
public sealed class ExplosionContactsEmitter(
    PlayersContext players,
    IExplosiveInstanceDatabase explosives,
    List<IExplosionContactHandler> handlers)
    : IExplosionListener
{
    // Drawn back along the flight, the epicentre lies clear of the surface that was struck.
    private const float EpicentreCorrection = 0.4f;

    private static readonly LayerMask Layers = ~LayerMask.Of(Layer.Player);

    public void OnExplosion(ExplosionSignal signal)
    {
        var epicentre = signal.Position - signal.BulletDirection * EpicentreCorrection;
        var radius = explosives.Get(signal.ExplosiveInstanceId).Radius;
        foreach (var (id, body) in players.AllNonAlloc<Body>())
        {
            var centre = body.CenterPosition;
            if (Vector3.DistanceSquared(epicentre, centre) < radius * radius
                && Physics.Linecast(epicentre, centre, out var hit, Layers)
                && hit.Owner.Tag == BulletContactData.PlayerTag)
            {
                Emit(new(signal.OwnerId, id, signal.Weapon, signal.ExplosiveInstanceId, epicentre, centre, hit));
            }
        }
    }

    private void Emit(ExplosionContactData contact)
    {
        foreach (var handler in handlers)
        {
            handler.OnProcessContact(contact);
        }
    }
}
