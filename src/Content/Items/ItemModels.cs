namespace Content;

/// <summary>Every item as it lies on the ground and as it is pictured, and the boxes that items come in.</summary>
public static class ItemModels
{
    private const float DrawDistance = 60;

    private static readonly (string Id, Lazy<Model> Model)[] Supplies =
    [
        Item("Ammunition.Light", SupplyModels.LightRounds),
        Item("Ammunition.Heavy", SupplyModels.HeavyRounds),
        Item("Ammunition.Fraction", SupplyModels.Shells),
        Item("Ammunition.Energy", SupplyModels.ArcCells),
        Item("Ammunition.Rocket", SupplyModels.Rockets),
        Item("Consumable.HealthDrop", SupplyModels.Tonic),
        Item("Consumable.Aid", SupplyModels.AidKit),
        Item("Consumable.Shield", SupplyModels.ShieldCell),
        Item("Equipment.Armor", SupplyModels.Vest),
        Item("Attachment.Optic", SupplyModels.Sight),
        Item("Explosive.Rocket", SupplyModels.Warhead),
        Item("Explosive.Bomb", SupplyModels.Bomb),
    ];

    private static readonly (string Id, Lazy<Model> Model)[] Weapons =
    [
        Item("Weapon.Fist", Fist),
        Item("Weapon.Knife", Knife),
        Item("Weapon.Pistol", m => Gun(m, Palette.Steel, length: 0.24f, bore: 0.012f)),
        Item("Weapon.Smg", m => Gun(m, Palette.Teal, length: 0.42f, bore: 0.014f)),
        Item("Weapon.Shotgun", m => Gun(m, Palette.Wood, length: 0.62f, bore: 0.022f)),
        Item("Weapon.Rifle", m => Gun(m, Palette.Olive, length: 0.64f, bore: 0.013f)),
        Item("Weapon.BurstRifle", m => Gun(m, Palette.Khaki, length: 0.56f, bore: 0.013f)),
        Item("Weapon.Sniper", m => Gun(m, Palette.Navy, length: 0.85f, bore: 0.012f)),
        Item("Weapon.EnergyGun", m => Gun(m, Palette.Blue, length: 0.6f, bore: 0.035f)),
        Item("Weapon.Launcher", m => Gun(m, Palette.Red, length: 0.7f, bore: 0.06f)),
    ];

    public static PoolTemplatesListAssets Templates => new(
    [
        .. Supplies.Select(item => new Template(ItemViews.Loot(new(item.Id)), root => Supply(root, item.Model.Value))),
        .. Weapons.Select(item => new Template(ItemViews.Loot(new(item.Id)), root => Weapon(root, item.Model.Value))),
        Box("ItemBoxGold", Palette.Amber),
        Box("ItemBoxSilver", Palette.Chalk),
    ]);

    public static IconsListAssets Icons => new(
    [
        .. Supplies.Select(item =>
            new Icon(item.Id, new(new Portrait(160, 160, stand => item.Model.Value.AttachTo(stand)) { Pitch = 16 }))),
        .. Weapons.Select(item => new Icon(item.Id, new(new Portrait(480, 200, stand => item.Model.Value.AttachTo(stand)) { Yaw = 270 }))),
    ]);

    private static Lazy<Model> Shape(Action<MeshMaker> shapes) => new(() => Model.Make(shapes));

    private static (string, Lazy<Model>) Item(string id, Action<MeshMaker> shapes) => (id, Shape(shapes));

    private static void Supply(SceneObject root, Model model)
    {
        var shape = Lay(root, model, trigger: new(1.2f, 0.8f, 1.2f), DrawDistance);
        shape.LocalScale = new(1.25f);
        shape.Add<Turntable>();
    }

    private static void Weapon(SceneObject root, Model model) =>
        Lay(root, model, trigger: new(1.3f, 0.6f, 0.9f), DrawDistance).LocalRotation = Quaternion.Euler(0, 90, 0);

    private static Template Box(string name, Color trim)
    {
        var model = Shape(m => SupplyModels.Chest(m, trim));
        return new(name, root => Lay(root, model.Value, trigger: new(1.6f, 1, 1.4f), 3 * DrawDistance));
    }

    // Only the root becomes an interactable, so the trigger must be there.
    private static SceneObject Lay(SceneObject root, Model model, Vector3 trigger, float drawDistance)
    {
        root.Add(new BoxCollider { Center = new(0, trigger.Y / 2, 0), Size = trigger, IsTrigger = true });
        var shape = root.Child("Model");
        Array.ForEach(model.AttachTo(shape), renderer => renderer.DrawDistance = drawDistance);
        return shape;
    }

    private static void Fist(MeshMaker m)
    {
        m.Paint(Palette.Orange).Box(new(0, 0.08f, -0.12f), new(0.09f, 0.12f, 0.07f), 0.015f);
        m.Paint(Palette.Khaki).Box(new(0, 0.08f, -0.02f), new(0.08f, 0.15f, 0.15f), 0.025f)
            .Beam(new(0.04f, 0.14f, -0.04f), new(0.07f, 0.11f, 0.06f), 0.04f, chamfer: 0.012f);
        for (var finger = 0; finger < 4; finger++)
        {
            m.Paint(Palette.Sand).Box(new(0.01f, 0.023f + finger * 0.038f, 0.06f), new(0.1f, 0.036f, 0.08f), 0.012f);
        }
    }

    private static void Knife(MeshMaker m)
    {
        m.Paint(Palette.Wood).Box(new(0, 0.03f, -0.09f), new(0.025f, 0.04f, 0.13f), 0.008f);
        m.Paint(Palette.Steel).Profile(default, [new(-0.03f, 0.005f), new(0.12f, 0.005f), new(0.19f, 0.055f), new(-0.03f, 0.055f)], 0.006f);
    }

    private static void Gun(MeshMaker m, Color color, float length, float bore)
    {
        using var _ = m.At(new(0, 0.08f, -0.3f * length));
        m.Paint(color).Box(new(0, 0.075f, 0.3f * length), new(0.05f, 0.07f, 0.75f * length), 0.01f);
        m.Paint(Palette.Iron).Box(new(0, -0.01f, 0), new(0.035f, 0.13f, 0.05f), 0.008f)
            .Cylinder(new(0, 0.085f, 0), new(0, 0.085f, length), bore);
        if (length > 0.3f)
        {
            m.Box(new(0, -0.02f, 0.15f), new(0.03f, 0.12f, 0.06f), 0.005f);
            m.Paint(color)
                .Profile(default, [new(-0.28f, -0.03f), new(-0.03f, 0.05f), new(-0.03f, 0.1f), new(-0.28f, 0.09f)], 0.04f, 0.008f);
        }
    }
}
