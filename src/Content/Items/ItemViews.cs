using Content.Effects;
using Content.Maps;
using Content.Sounds;
using Core.Assets;
using Core.Inventory;
using Core.Inventory.Explosives;
using Core.Inventory.Installers;
using Core.Inventory.Items;
using Core.Inventory.Weapons;

namespace Content;

/// <summary>Ties every item to its pooled models, which are named after its id.</summary>
public static class ItemViews
{
    /// <summary>The model that lies on the ground.</summary>
    public static string Loot(ItemId id) => $"Loot.{id}";

    /// <summary>The animated model in the first-person hands.</summary>
    public static string InHands(ItemId id) => $"Hands.{id}";

    /// <summary>The model that a body is seen to hold.</summary>
    public static string Held(ItemId id) => $"Held.{id}";

    public static ItemsDatabaseInstaller Installer(GameData data) => new()
    {
        Inventory = data.Inventory,
        Templates = new() { Templates = [.. data.Inventory.Items.Select(LootRow)] },
        WeaponInfo = new([.. data.Inventory.Weapons.Select(row => Weapon(row.ParentId))], [.. data.Inventory.Explosives.Select(Explosive)]),
        AnimationDurations = data.ReloadDurations,
        ItemInfo = new() { ItemsInfo = [.. data.Inventory.Consumables.Select(row => Consumable(row.ParentId))] },
    };

    private static TemplatesDatabaseAssets.Template LootRow(Item item) => new() { Id = item.Id, TemplateName = Loot(item.Id) };

    private static ExplosivesInfo Explosive(ExplosiveItem row) =>
        new(row.ParentId, new("Explosion"), Armed(row.ParentId), Blasts.Of(row.ParentId), row.Radius);

    private static string Armed(ItemId id) => id.Value == "Explosive.Bomb" ? GunfightProps.Bomb.Name : Loot(id);

    private static ItemInfo Consumable(ItemId id) => new(id, InHands(id)) { TemplateStatic = Held(id) };

    private static WeaponInfo Weapon(ItemId id) => new(id, InHands(id), Held(id), SoundBank.OfWeapon(id));
}
