/*
 * Takes the explosive's effect from the pool, shows it at the blast's position and gives it back
 * after a set time. The pool's Despawn is handed over as the callback, so the behaviour itself
 * does not depend on the pool.
 */
using System.Collections;
using Core.Assets;
using Core.Inventory.Weapons;

namespace Core.Explosions;

public sealed class ExplosionEffectHandler(IExplosivesInfoDatabase explosives, IPool pool) : IExplosionListener
{
    public void OnExplosion(ExplosionSignal signal) =>
        pool.Spawn(explosives.Get(signal.ExplosiveItemId).TemplateFx).Get<ExplosionEffectBehaviour>().Show(signal.Position, pool.Despawn);
}

/// <summary>The root of a pooled blast.</summary>
public sealed class ExplosionEffectBehaviour : Component
{
    /// <summary>
    /// Must cover the longest particle, or the effect is cut off when its root is despawned.
    /// </summary>
    public float Duration { get; init; } = 2;

    public void Show(Vector3 position, Action<SceneObject> onComplete)
    {
        Owner.Position = position;
        StartRoutine(Live(onComplete));
    }

    private IEnumerator Live(Action<SceneObject> onComplete)
    {
        yield return Wait.Seconds(Duration);
        onComplete(Owner);
    }
}
