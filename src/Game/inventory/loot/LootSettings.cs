using Core.Inventory.Weapons;

namespace Core.Game.Common.ItemLoots;

public sealed record LootHighlightEffectInfo(EItemRarity Rarity, Color Color);

public sealed class LootSettings
{
    public float DistanceToHighlightLootWeapons { get; set; } = 20;
    public float DistanceToGetLootWeapons { get; set; } = 5;

    /// <summary>How many dropped weapons may lie in the world at once.</summary>
    public int WeaponDropLootLimit { get; set; } = 5;

    public required List<LootHighlightEffectInfo> HighlightEffects { get; init; }
}
