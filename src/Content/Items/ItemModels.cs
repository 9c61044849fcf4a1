using Content.Effects;
using Content.Kit;
using Content.Weapons;
using Core.Assets;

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

    // A knife is modelled point up, and is laid on its side like the rest.
    private static readonly (ItemId Id, HeldShape Shape, float Pitch)[] Weapons =
    [
        (HeldTemplates.Fist, Handhelds.Fist, 0),
        (HeldTemplates.Knife, Handhelds.Knife, 90),
        .. Gun.All.Select(gun => (gun.Id, gun.Shape, 0f)),
    ];

    public static PoolTemplatesListAssets Templates => new(
    [
        .. Supplies.Select(item => new Template(ItemViews.Loot(new(item.Id)), root => Supply(root, item.Model.Value))),
        .. Weapons.Select(item => new Template(ItemViews.Loot(item.Id), root => Weapon(root, item.Shape, item.Pitch))),
        Box("ItemBoxGold", Palette.Amber),
        Box("ItemBoxSilver", Palette.Chalk),
    ]);

    public static IconsListAssets Icons => new(
    [
        .. Supplies.Select(item =>
            new Icon(item.Id, new(new Portrait(160, 160, stand => item.Model.Value.AttachTo(stand)) { Pitch = 16 }))),
        .. Weapons.Select((item, i) => new Icon(item.Id.Value, new(WeaponPictures[i]))),
    ]);

    /// <summary>
    /// The weapons' pictures for the panels, one for each weapon, taken once in the process: a match takes them behind its loading
    /// screen, where the frame that first held a weapon took its picture, some 2.3 MB of garbage each.
    /// </summary>
    public static IReadOnlyList<Portrait> WeaponPictures { get; } = [.. Weapons.Select(item => WeaponPicture(item.Shape, item.Pitch))];

    private static Lazy<Model> Shape(Action<MeshMaker> shapes) => new(() => Model.Make(shapes));

    private static (string, Lazy<Model>) Item(string id, Action<MeshMaker> shapes) => (id, Shape(shapes));

    /// <summary>The soft dark patch where a thing meets the ground, which the sun's shadow alone does not give it.</summary>
    private static readonly Texture Contact = Sprites.Round(64, (radius, _, _) =>
        Color.Black.WithAlpha(0.7f * Maths.SmoothStep(1, 0.3f, radius)));

    private static void Supply(SceneObject root, Model model)
    {
        var shape = Lay(root, model, trigger: new(1.2f, 0.8f, 1.2f), DrawDistance);
        shape.LocalScale = new(1.25f);
        shape.Add<Turntable>();
        var footprint = model.Pieces.Select(piece => piece.Mesh.Bounds).Aggregate((all, one) => all.Including(one)).Size * 1.25f;
        ContactShadow(root, new Vector2(MathF.Max(footprint.X, footprint.Z) * 2.2f));
    }

    private static void ContactShadow(SceneObject root, Vector2 size)
    {
        var patch = root.Child("Contact", Vector3.Up * Marks.Lift);
        patch.LocalRotation = Quaternion.Look(Vector3.Up);
        patch.LocalScale = new(size.X, size.Y, 1);
        var decal = patch.Add(new Decal(Contact) { DrawDistance = DrawDistance / 2 });
        decal.Material = decal.Material with { IsTwoSided = true };
    }

    private static void Weapon(SceneObject root, HeldShape shape, float pitch)
    {
        const float Scale = 1.45f;
        AddTrigger(root, new(1.3f, 0.6f, 0.9f));
        var model = root.Child("Model");
        var renderer = shape.AttachTo(model);
        var extent = renderer.Mesh.Bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, 90, 0)));
        renderer.DrawDistance = DrawDistance;
        model.LocalScale = new(Scale);
        model.SetLocalPose(-Scale * (extent.Center with { Y = extent.Min.Y }), Quaternion.Euler(pitch, 90, 0));
        ContactShadow(root, (new Vector2(extent.Size.X, extent.Size.Z) * Scale) + new Vector2(0.25f));
    }

    private static Portrait WeaponPicture(HeldShape shape, float pitch) => new(480, 200, stand =>
    {
        var model = stand.Child("Model");
        model.LocalRotation = Quaternion.Euler(pitch, 0, 0);

        // Dark steel would vanish on a dark panel.
        Array.ForEach(shape.Whole.AttachTo(model), renderer => renderer.Material = renderer.Material with { Emission = 0.9f });
    })
    { Yaw = 270 };

    private static Template Box(string name, Color trim)
    {
        var model = Shape(m => SupplyModels.Chest(m, trim));
        return new(name, root => Lay(root, model.Value, trigger: new(1.6f, 1, 1.4f), 3 * DrawDistance));
    }

    // Only the root becomes an interactable, so the trigger must be there.
    private static void AddTrigger(SceneObject root, Vector3 size) =>
        root.Add(new BoxCollider { Center = new(0, size.Y / 2, 0), Size = size, IsTrigger = true });

    private static SceneObject Lay(SceneObject root, Model model, Vector3 trigger, float drawDistance)
    {
        AddTrigger(root, trigger);
        var shape = root.Child("Model");
        Array.ForEach(model.AttachTo(shape), renderer => renderer.DrawDistance = drawDistance);
        return shape;
    }
}
