using Core.Assets;
using Engine.Mediators;

namespace Core.Weapons.BulletEffects;

/// <summary>
/// Parks a few of every bullet and of every effect that a contact may show in the pool while the level loads: the first shots and
/// impacts of a fight made them new in the frames that showed them, some 30 KB of garbage in such a frame and a hitch.
/// </summary>
public sealed class ContactEffectsAhead(IPool pool, BulletEffectsDatabaseAssets effects) : IInitializable
{
    // About as many as a fight has out at once: a flash or a wound goes within a second, a shotgun's shot is eight pellets, and a
    // mark stays for nine seconds, so that a few bursts at one wall leave some thirty of them.
    private const int Hits = 8;

    private const int Bullets = 12;

    private const int Marks = 32;

    public void Initialize()
    {
        List<(string Template, int Count)> wanted = [];
        foreach (var ammo in effects.List)
        {
            wanted.AddRange([(ammo.BulletTemplate, Bullets), (ammo.PlayerImpactEffect, Hits), (ammo.PlayerDeathImpactEffect, Hits), (ammo.BloodSplash, Marks)]);
            foreach (var surface in ammo.Tags)
            {
                wanted.AddRange([(surface.ImpactEffect, Hits), (surface.DecalEffect, Marks)]);
            }
        }

        foreach (var effect in wanted.Where(static effect => effect.Template.Length > 0).GroupBy(static effect => effect.Template))
        {
            SceneObject[] spawned = [.. Enumerable.Range(0, effect.Max(static one => one.Count)).Select(_ => pool.Spawn(effect.Key))];
            Array.ForEach(spawned, pool.Despawn);
        }
    }
}
