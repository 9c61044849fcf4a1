using Core.Characters.Weapons;
using Core.Inventory.Weapons;

namespace Core.Weapons.Bullets;

public enum EBulletLifeState
{
    Alive,

    /// <summary>Its flight is over, but its view is still fading.</summary>
    Diyng,
    Dead,
}

/// <summary>One pellet, rocket or strike. Its contacts outlive it and still read its owner and weapon, so it is never reused.</summary>
public interface IBullet : IDisposable
{
    BulletId Id { get; }
    PlayerId OwnerId { get; }
    WeaponInstance WeaponInstance { get; }

    /// <summary>The pooled view; a strike has none.</summary>
    SceneObject? View { get; }

    EBulletLifeState LifeState { get; }
    EBulletDeathReason DeathReason { get; }

    void Launch(PlayerId owner, WeaponInstance weapon, Ray direction, IBulletMovingStrategy? movingStrategy);

    /// <summary>Appends the contacts found since the last call, and forgets them.</summary>
    void RetrieveContact(List<BulletContactData> contacts);
}

public abstract class ABullet(BulletId id) : IBullet
{
    /// <summary>What rockets, bolts and strikes can meet: not the capsules that bodies walk in, nor the unseen bounds of a map.</summary>
    protected static readonly LayerMask TangibleLayers = ~LayerMask.Of(Layer.Player, Layer.InvisibleObstacle);

    public BulletId Id => id;
    public PlayerId OwnerId { get; protected set; }
    public WeaponInstance WeaponInstance { get; protected set; } = null!;
    public SceneObject? View { get; protected set; }
    public EBulletLifeState LifeState { get; protected set; }
    public EBulletDeathReason DeathReason { get; protected set; }

    public abstract void Launch(PlayerId owner, WeaponInstance weapon, Ray direction, IBulletMovingStrategy? movingStrategy);

    public abstract void RetrieveContact(List<BulletContactData> contacts);

    public abstract void Dispose();
}
