using Core.Assets;
using Core.Inventory.Weapons;
using Engine.Mediators;

namespace Core.Characters.Arms;

/// <summary>
/// Parks one first-person and one third-person model of every weapon in the pool while the level loads. Each was made when a
/// weapon was first held, in the frame that changed to it: the knife's hands some 0.7 MB of garbage, and with its meshes sent to
/// the card a hitch of up to 20 ms. Parked, their meshes go to the card with the level's.
/// </summary>
public sealed class HeldViewsAhead(IPool pool, IWeaponInfoDatabase weapons) : IInitializable
{
    public void Initialize()
    {
        string[] templates = [.. weapons.GetItems().SelectMany(static weapon => new[] { weapon.Template, weapon.TemplateStatic }).Distinct()];
        SceneObject[] spawned = [.. templates.Select(pool.Spawn)];
        Array.ForEach(spawned, pool.Despawn);
    }
}
