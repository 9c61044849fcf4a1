using Core.Assets;

namespace Core.Weapons.Bullets;

/// <summary>Gathers the frame's contacts, hands them out, and only then removes the dead bullets.</summary>
public sealed class BulletLifetimeSystem(IBulletDatabase bullets, List<IBulletContactHandler> handlers, IPool pool) : IUpdatable
{
    private readonly List<BulletContactData> _contacts = [];
    private readonly List<IBullet> _dead = [];

    public void Update(float deltaTime)
    {
        // Cleared first, so that a handler's failure cannot deal the same hits again in every later frame.
        _contacts.Clear();
        _dead.Clear();
        foreach (var bullet in bullets.All)
        {
            bullet.RetrieveContact(_contacts);
            if (bullet.LifeState == EBulletLifeState.Dead)
            {
                _dead.Add(bullet);
            }
        }

        if (_contacts.Count > 0)
        {
            foreach (var handler in handlers)
            {
                handler.OnProcessContacts(_contacts);
            }
        }

        foreach (var bullet in _dead)
        {
            Remove(bullet);
        }
    }

    private void Remove(IBullet bullet)
    {
        bullets.Remove(bullet.Id);
        if (bullet.View is { } view)
        {
            pool.Despawn(view);
        }

        bullet.Dispose();
    }
}
