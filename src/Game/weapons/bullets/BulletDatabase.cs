/*
 * Keeps bullets in a dictionary by id. Add throws on an id that is already there and Get on an
 * unknown one, while removing an unknown id does nothing.
 */
namespace Core.Weapons.Bullets;

public interface IBulletDatabase
{
    Dictionary<BulletId, IBullet>.ValueCollection All { get; }

    IBullet Get(BulletId id);

    void Add(BulletId id, IBullet bullet);

    void Remove(BulletId id);
}

public sealed class BulletDatabase : IBulletDatabase
{
    private readonly Dictionary<BulletId, IBullet> _bullets = [];

    /// <summary>
    /// A live view, not a copy: adding a bullet during a loop over it makes the loop throw.
    /// </summary>
    public Dictionary<BulletId, IBullet>.ValueCollection All => _bullets.Values;

    public IBullet Get(BulletId id) => _bullets[id];

    public void Add(BulletId id, IBullet bullet) => _bullets.Add(id, bullet);

    public void Remove(BulletId id) => _bullets.Remove(id);
}
