/*
 * Defines how a bullet drives its view, and gives views a common ending. The bullet subscribes,
 * calls Launch and Move, then Die, which waits out the fade before Complete reports back.
 * Subscribe must precede Die, because without a callback no fade starts.
 */
using System.Collections;

namespace Core.Weapons.Bullets;

public interface IRaycastBulletView
{
    SceneObject Owner { get; }

    void Launch(Vector3 from, Vector3 direction);

    void Move(Vector3 position, Vector3 direction);

    /// <summary>Starts to fade; the subscriber is called once when that is over.</summary>
    void Die();

    void Subscribe(Action<SceneObject> onComplete);
}

public abstract class ABulletView : Component, IRaycastBulletView
{
    private const float ShortestFade = 0.05f;

    private Action<SceneObject>? _onComplete;

    public float DyingDuration { get; init; }

    public abstract void Launch(Vector3 from, Vector3 direction);

    public abstract void Move(Vector3 position, Vector3 direction);

    public virtual void Die()
    {
        if (_onComplete is not null)
        {
            StartRoutine(Fade());
        }
    }

    public void Subscribe(Action<SceneObject> onComplete) => _onComplete = onComplete;

    protected virtual void Complete()
    {
        _onComplete?.Invoke(Owner);
        // Forgotten after the call, so that a reused view cannot report to its previous bullet.
        _onComplete = null;
    }

    private IEnumerator Fade()
    {
        // A DyingDuration of 0 still waits 0.05 seconds.
        yield return Wait.Seconds(MathF.Max(ShortestFade, DyingDuration));
        Complete();
    }
}
