/*
 * Turns explosive items into runtime instances that hold radius, damage and a resolved falloff
 * curve. The filler asks the factory for one item per explosive at initialisation, and the builder
 * registers or removes the instance that belongs to an item.
 */
using Core.Assets.Curves;
using Core.Inventory.Items;
using Core.Inventory.Weapons;
using Engine.Mediators;

namespace Core.Inventory.Explosives;

public sealed class ExplosiveBuilder(IExplosiveItemsDatabase explosives, IExplosiveInstanceDatabase instances, ICurveDatabase curves)
    : IItemBuilder
{
    /// <summary>
    /// Checks for the same row that Build reads, so Build should run only on items accepted here.
    /// </summary>
    public bool IsAccepts(ItemInstance instance) => explosives.Has(instance.InstanceId.TargetItemId);

    public void Build(ItemInstance instance)
    {
        var row = explosives.Get(instance.InstanceId.TargetItemId);
        instances.Add(new(instance.InstanceId, row.Radius, row.Damage, curves.Get(row.Curve)!));
    }

    public void Destroy(ItemInstance instance) => instances.Remove(instance.InstanceId);
}

/// <summary>Explosives never lie in a cell, so each gets one instance for the whole scene.</summary>
public sealed class DefaultExplosivesFiller(IItemsFactory factory, IExplosivesInfoDatabase explosives) : IInitializable
{
    /// <summary>
    /// Walks the info rows, not the item rows, so an explosive without an info row gets no instance
    /// from here.
    /// </summary>
    public void Initialize() => Array.ForEach(explosives.Items, row => factory.Create(row.ItemId));
}
