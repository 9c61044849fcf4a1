/*
 * Attaches a damageable component to a player's body and registers it under a fresh id in two
 * databases, one for the component and one for its player. The two entries are added and removed
 * together, since a hit is traced from the component's id to the player.
 */
namespace Core.Damageable;

public interface IDamageableFactory
{
    IDamageable CreatePlayer(SceneObject body, PlayerId player);

    void RemovePlayer(SceneObject body);
}

public sealed class DamageableFactory(IDamageablePlayerDatabase players, IGeneratorDamageableId ids, IDamageableDatabase damageables)
    : IDamageableFactory
{
    public IDamageable CreatePlayer(SceneObject body, PlayerId player)
    {
        // A body that comes back from the pool still answers for whoever wore it last.
        if (body.Find<DamageableInstanceBehaviour>() is not null)
        {
            RemovePlayer(body);
        }

        var damageable = body.Add(new DamageableInstanceBehaviour());
        // Build comes before the registration because both databases are keyed by the id it sets.
        damageable.Build(ids.Next(), EDamageableType.Player);
        damageables.Add(damageable.DamageableId, damageable);
        players.Add(damageable.DamageableId, player);
        return damageable;
    }

    public void RemovePlayer(SceneObject body)
    {
        if (body.Find<DamageableInstanceBehaviour>() is not { } damageable)
        {
            Log.Error("Trying to remove Damageable instance which is null.");
            return;
        }

        // The id is read from the component, so the entries are removed before it is destroyed.
        damageables.Remove(damageable.DamageableId);
        players.Remove(damageable.DamageableId);
        damageable.Destroy();
    }
}
