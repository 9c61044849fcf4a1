using Core.Inventory;
using Core.Inventory.Items;

namespace Core.Inventory.Explosives;

public sealed class ExplosiveItem : AItemExtension
{
    public required float Damage { get; init; }
    public required float Radius { get; init; }

    /// <summary>The id of the falloff curve, which is read at 1 in the centre and at 0 on the rim.</summary>
    public required string Curve { get; init; }
}

public interface IExplosiveItemsDatabase : IInventoryItemsDatabase<ExplosiveItem>;

public sealed class ExplosiveItemDatabase(ExplosivesData data) : AInventoryItemsDatabase<ExplosiveItem>(data.List), IExplosiveItemsDatabase;
