using Core.Players;

namespace Core.Weapons.Bullets;

public interface IBodyHitCollidersHelper
{
    bool IsContactWithBodyCollider(Hit hit);

    BulletContactData ProjectOnBody(IBullet bullet, Vector3 origin, Hit hit);
}

/// <summary>Thickens hitboxes so that bodies are easier to hit, and moves a contact back onto the body that is seen.</summary>
public sealed class BodyHitCollidersHelper(IBodyViewDatabase bodyViews, WeaponsSettings settings)
    : IBodyHitCollidersHelper, IPlayerAddedListener
{
    // A body that comes back from the pool is thick already.
    private readonly HashSet<SceneObject> _enlarged = [];

    public void OnPlayerAdded(PlayerAddedSignal signal)
    {
        var body = bodyViews.Get(signal.Player.Id).BodyObject;
        if (!_enlarged.Add(body))
        {
            return;
        }

        foreach (var limb in body.FindAllInChildren<BodyLimbBehaviour>(includeInactive: true))
        {
            Scale(limb.Owner.Get<Collider>(), settings.BodyHitCollidersScale);
        }
    }

    public bool IsContactWithBodyCollider(Hit hit) => hit.Collider.Owner.Find<BodyLimbBehaviour>() is not null;

    public BulletContactData ProjectOnBody(IBullet bullet, Vector3 origin, Hit hit)
    {
        var point = hit.Point;
        if (settings.BodyHitCollidersScale > 1)
        {
            var hitbox = hit.Collider.Owner;
            var enlarged = hitbox.LocalScale;
            Scale(hit.Collider, 1 / settings.BodyHitCollidersScale);
            point = hit.Collider.ClosestPoint(point);
            hitbox.LocalScale = enlarged;
        }

        return new(bullet, hit.Collider, hit.Owner, origin, point, hit.Normal);
    }

    // Limbs grow in girth only, not in length.
    private static void Scale(Collider collider, float factor) => collider.Owner.LocalScale *= collider switch
    {
        CapsuleCollider => new Vector3(1, 1, factor),
        BoxCollider => new Vector3(1, factor, factor),
        _ => new Vector3(factor),
    };
}

public static class BodyHitCollidersExtensions
{
    /// <summary>The contact for a hit, on the visible body if a hitbox was hit.</summary>
    public static BulletContactData MakeContact(
        this IBodyHitCollidersHelper hitboxes,
        IBullet bullet,
        Vector3 origin,
        Hit hit,
        PlayerId victim)
    {
        var contact = hitboxes.IsContactWithBodyCollider(hit) ? hitboxes.ProjectOnBody(bullet, origin, hit) : new(bullet, origin, hit);
        contact.DamageablePlayerId = victim;
        return contact;
    }
}
