using Core.Weapons.Bullets;

namespace Core.Weapons.BulletEffects;

public interface IPenetrationBulletsProjector
{
    /// <summary>Where the shot would have met the level had it gone on through the body.</summary>
    (Vector3 Point, Vector3 Normal)? Project(BulletContactData contact);
}

public sealed class PenetrationBulletsProjector : IPenetrationBulletsProjector
{
    private const float Reach = 12;

    private static readonly LayerMask Layers = ~LayerMask.Of(Layer.InvisibleObstacle, Layer.Player, Layer.BodyHitboxes);

    public (Vector3 Point, Vector3 Normal)? Project(BulletContactData contact) =>
        Physics.Raycast(new(contact.Point, contact.Point - contact.Origin), out var hit, Reach, Layers) ? (hit.Point, hit.Normal) : null;
}
