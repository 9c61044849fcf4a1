namespace Core.Weapons.Bullets;

/// <summary>Where a bullet touched the level or a body.</summary>
/// <param name="Transform">The object that answers for the collider: for a hitbox, the whole body.</param>
/// <param name="Origin">Where the shot started; damage falls off with the distance from here.</param>
public sealed record BulletContactData(
    IBullet Bullet,
    Collider Collider,
    SceneObject Transform,
    Vector3 Origin,
    Vector3 Point,
    Vector3 Normal)
{
    public const string PlayerTag = "Player";

    public BulletContactData(IBullet bullet, Vector3 origin, Hit hit)
        : this(bullet, hit.Collider, hit.Owner, origin, hit.Point, hit.Normal)
    {
    }

    public string Tag { get; } = Transform.Tag;

    /// <summary>Empty when no participant was hit.</summary>
    public PlayerId DamageablePlayerId { get; set; } = PlayerId.Empty;
}

public interface IBulletContactHandler
{
    /// <summary>All the contacts of one frame. The list is reused, so it must not be kept.</summary>
    void OnProcessContacts(List<BulletContactData> contacts);
}
