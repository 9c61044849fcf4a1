namespace Content;

/// <summary>The pooled models of whatever the hands hold: every weapon in first and third person, and the usable items.</summary>
public static class HeldTemplates
{
    private static readonly string[] _melee = ["Weapon.Fist", "Weapon.Knife"];
    private static readonly string[] _items = ["Consumable.Aid", "Consumable.Shield"];

    private static readonly string[] _guns =
    [
        "Weapon.Pistol", "Weapon.Smg", "Weapon.Shotgun", "Weapon.Rifle", "Weapon.BurstRifle", "Weapon.Sniper", "Weapon.EnergyGun",
        "Weapon.Launcher",
    ];

    public static IReadOnlyList<Template> All =>
    [
        .. _guns.Select(id => new Template(ItemViews.InHands(new(id)), GunInHands)),
        .. _guns.Select(id => new Template(ItemViews.Held(new(id)), Gun)),
        .. _melee.Concat(_items).Select(id => new Template(ItemViews.InHands(new(id)), Bare)),
        .. _melee.Select(id => new Template(ItemViews.Held(new(id)), Bare)),
    ];

    private static void Bare(SceneObject root) => root.Add(new PlayerWeaponView { Muzzle = root, CaseEjector = null });

    private static void GunInHands(SceneObject root)
    {
        var gun = root.Child("Gun");
        gun.LocalPosition = new(0.16f, -0.19f, 0.34f);
        Gun(gun);
        gun.Add(new HandHold { Hands = new(new(new(0, 0.02f, 0.24f), Curl.Cradle), new(new(0, 0, 0), Curl.Trigger)) });
        root.Add(new HandsAnimatorView());
    }

    private static void Gun(SceneObject root)
    {
        new MeshMaker().Paint(new Color(0.2f, 0.22f, 0.25f))
            .Box(Vector3.Zero, new(0.03f, 0.11f, 0.045f), 0.006f)
            .Box(new(0, 0.075f, 0.1f), new(0.045f, 0.07f, 0.4f), 0.008f)
            .Box(new(0, 0.085f, 0.38f), new(0.02f, 0.02f, 0.2f), 0.005f)
            .ToModel().AttachTo(root);
        var muzzle = root.Child("Muzzle");
        muzzle.LocalPosition = new(0, 0.085f, 0.48f);
        root.Add(new PlayerWeaponView { Muzzle = muzzle, CaseEjector = null });
    }
}
