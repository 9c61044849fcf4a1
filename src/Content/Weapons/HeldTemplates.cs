/*
 * Turns each gun, melee weapon and usable item into templates that build its model under a given
 * root. InHands templates serve the first person, where guns and items get an animated rig, and
 * Held templates serve the third person, with a stouter, still model. Both kinds of weapon also
 * receive a PlayerWeaponView, which tells other code where the muzzle and ejector are. Guns take
 * their timings from GameData once, when All is called, and the builders keep them.
 */
using Content.Cameras;
using Content.Characters;
using Content.Effects;
using Core.Characters.Weapons;
using Core.Inventory.Weapons;
using Core.Players;

namespace Content.Weapons;

/// <summary>The pooled models of whatever the hands hold: every weapon in first and third person, and the usable items.</summary>
public static class HeldTemplates
{
    public static readonly ItemId Fist = new("Weapon.Fist");
    public static readonly ItemId Knife = new("Weapon.Knife");
    public static readonly ItemId Aid = new("Consumable.Aid");
    public static readonly ItemId Shield = new("Consumable.Shield");

    private const float FlashScale = 0.8f;

    // Down the sights a flash sits in the sight picture and a casing flies past the eye, where either, at the size it has from the
    // hip, takes over the view; both are made smaller still.
    private const float AimedFlash = 0.7f;
    private const float AimedCasing = 0.55f;
    /// <summary>
    /// Set in AttachStout alone, so it limits the third-person models and leaves those in the hands
    /// untouched.
    /// </summary>
    private const float DrawDistance = 90;

    // Bodies are stouter than life, and a gun of true size looks like a toy in their hands.
    private static readonly Vector3 Stoutness = new(1.5f, 1.2f, 1.12f);

    /// <summary>
    /// Every gun needs exactly one inventory row with its id and exactly one row of reload
    /// durations for that weapon type. Single throws on none or on two, so a gap in the data stops
    /// the whole list from being made.
    /// </summary>
    public static IReadOnlyList<Template> All(GameData data) =>
    [
        .. Gun.All.SelectMany(gun =>
            Of(gun, data.ReloadDurations.List.Single(row => row.WeaponType == TypeOf(gun, data)), data.CameraLenses)),
        new(ItemViews.InHands(Fist), root => FirstPersonMelee(root, blade: null)),
        new(ItemViews.InHands(Knife), root => FirstPersonMelee(root, Handhelds.Knife)),
        new(ItemViews.Held(Fist), root => AddTrail(root, Vector3.Zero, width: 0.08f, alpha: 0.25f)),
        new(ItemViews.Held(Knife), ThirdPersonKnife),
        new(ItemViews.InHands(Aid), root => Animate(root, new(root, Handhelds.Injector), ItemGraphs.Healing)),
        new(ItemViews.InHands(Shield), root => Animate(root, new(root, Handhelds.ShieldCell), ItemGraphs.Recharging)),
        new(ItemViews.Held(Aid), root => AttachStout(root, Handhelds.Injector)),
        new(ItemViews.Held(Shield), root => AttachStout(root, Handhelds.ShieldCell)),
    ];

    private static EWeaponType TypeOf(Gun gun, GameData data) => data.Inventory.Weapons.Single(row => row.ParentId == gun.Id).Type;

    /// <summary>
    /// The body's reload counts three single shells: durations of 1 to begin, 0.5 a shell and 0.4
    /// to stop give it 1 + 1.5 + 0.4 = 2.9 seconds.
    /// </summary>
    private static Template[] Of(Gun gun, WeaponAnimationDuration durations, CameraLenses lenses)
    {
        // Built once, outside the lambdas, so all first-person models of this gun use the same
        // graph.
        var graph = GunGraph.Build(gun, durations);

        // The body plays one reload, however many shells go in.
        var bodyReloadSeconds = durations.Reloading + 3 * durations.ReloadingOneShell + durations.ReloadingStop;
        return
        [
            new(ItemViews.InHands(gun.Id), root => FirstPersonGun(root, gun, graph, lenses)),
            new(ItemViews.Held(gun.Id), root => ThirdPersonGun(root, gun, bodyReloadSeconds)),
        ];
    }

    private static void FirstPersonGun(SceneObject root, Gun gun, AnimationGraph<HeldPose> graph, CameraLenses lenses)
    {
        // AimedLens compares the two views by their spread: 0.5 aimed against 1 from the hip gives
        // 0.5, a picture twice as large.
        var rig = new HeldRig(root, gun.Shape, gun.LoadGrip.Position)
        {
            AimedLens = Spread(lenses.Aim) / Spread(lenses.Fps),
            AimedCut = gun.AimedCut,
            AimedCutSlant = gun.IsCutUnderSights ? 1 / Gun.AimedFloor : 0,
            AimedDrops = (gun.AimedDrop(gun.Support.Grip.Position, Spread(lenses.Fps)), gun.AimedDrop(gun.Trigger.Grip.Position, Spread(lenses.Fps))),
        };
        // The rig's frame is not made stouter, so the points go on it at their true size.
        var points = AddPoints(rig.Frame, gun, Vector3.One);
        rig.DrawInFromHip(points.Muzzle);
        // AddPoints put the muzzle at gun.Muzzle, so this offset is zero unless DrawInFromHip has
        // moved it. The tip undoes that move and keeps the flash at the barrel's real end, which
        // is why it has to be made afterwards.
        var tip = points.Muzzle.Child("Tip", gun.Muzzle - points.Muzzle.LocalPosition);
        ShotEffects.MuzzleFlash(tip, gun.Ammunition, FlashScale);
        rig.ShrinkWhenAimed(tip, AimedFlash * AimedLook(gun, gun.Muzzle));
        if (points.CaseEjector is { } ejector)
        {
            // A child of its own, so that shrinking and turning the casings leaves the published
            // ejector as it was.
            var casings = ejector.Child("Aimed");
            ShotEffects.Casings(casings, gun.Ammunition, scale: 0.8f);
            // The inverse cancels the ejector's own turn, so the direction is read in the gun's
            // frame. It points much further forward than the one in AddPoints, 1.2 against 0.25.
            var clearOfTheEye = ejector.LocalRotation.Inverted * Quaternion.Look(new(1, 0.1f, 1.2f));
            rig.ShrinkWhenAimed(casings, AimedCasing * AimedLook(gun, ejector.LocalPosition), clearOfTheEye);
        }

        Animate(root, rig, graph);
    }

    /// <summary>
    /// The scale at which what leaves a point of the gun looks as large aimed, nearer the eye, as it does from the hip. The hands are
    /// drawn through the hip's lens either way.
    /// </summary>
    private static float AimedLook(Gun gun, Vector3 point)
    {
        // Apparent size falls with distance, so the ratio of the distances is the scale that evens
        // it out: 0.45 aimed against 0.5 from the hip gives 0.9. The point is turned by the hip's
        // rotation before its position is added.
        var fromHip = (gun.Hip.Position + gun.Hip.Rotation * point).Length();
        var aimed = (point - gun.Eye).Length();
        return aimed / fromHip;
    }

    /// <summary>
    /// The tangent of half the angle grows in step with the width seen at a given distance, which
    /// the angle itself does not, so spreads can be divided to compare zoom.
    /// </summary>
    private static float Spread(CameraLens lens) => Maths.Tan(lens.FieldOfView / 2);

    private static void ThirdPersonGun(SceneObject root, Gun gun, float reloadSeconds)
    {
        AttachStout(root, gun.Shape);
        root.Add(new WeaponGrip { ForeGrip = gun.Support.Grip.Position, ReloadSeconds = reloadSeconds });
        AddPoints(root, gun, Stoutness);
    }

    private static void AttachStout(SceneObject root, HeldShape shape)
    {
        // Only this child is scaled. Whatever hangs from the root keeps its own size, and its
        // position has to be multiplied by Stoutness to meet the model.
        var model = root.Child("Model");
        model.LocalScale = Stoutness;
        shape.AttachTo(model).DrawDistance = DrawDistance;
    }

    private static PlayerWeaponView AddPoints(SceneObject frame, Gun gun, Vector3 scale)
    {
        // A rifle's muzzle at (0, 0.085, 0.59) becomes (0, 0.102, 0.66) on the stout model. A gun
        // without an ejector gets null here, and the next line then does nothing.
        var ejector = gun.Ejector is { } port ? frame.Child("Case Ejector", port * scale) : null;
        ejector?.LocalRotation = Quaternion.Look(new(1, 0.8f, 0.25f));
        return frame.Add(new PlayerWeaponView { Muzzle = frame.Child("Muzzle", gun.Muzzle * scale), CaseEjector = ejector });
    }

    private static void Animate(SceneObject root, HeldRig rig, AnimationGraph<HeldPose> graph)
    {
        root.Add(new RigAnimator<HeldPose>(graph, rig));
        root.Add(new HandsAnimatorView());
    }

    private static void FirstPersonMelee(SceneObject root, HeldShape? blade)
    {
        // No blade means the bare fist, which adds no model and trails from the root itself.
        if (blade is null)
        {
            AddTrail(root, Vector3.Zero, width: 0.05f, alpha: 0.1f);
        }
        else
        {
            blade.Frame.AttachTo(root);
            root.Add(new Blade());
            AddTrail(root, Handhelds.KnifePoint, width: 0.045f, alpha: 0.55f);
        }

        root.Add(new HandsAnimatorView());
    }

    private static void ThirdPersonKnife(SceneObject root)
    {
        AttachStout(root, Handhelds.Knife);
        AddTrail(root, Handhelds.KnifePoint * Stoutness, width: 0.12f, alpha: 0.6f);
    }

    /// <summary>
    /// Also adds the PlayerWeaponView that guns get from AddPoints, with the root as muzzle, so
    /// call it once for a root and not for a gun.
    /// </summary>
    private static void AddTrail(SceneObject root, Vector3 point, float width, float alpha)
    {
        var tip = root.Child("Tip", point);
        var trail = tip.Add(new Trail
        {
            FadeTime = 0.1f,
            Spacing = 0.02f,
            StartWidth = width,
            EndWidth = 0,
            StartColor = Color.White.WithAlpha(alpha),
            EndColor = Color.White.WithAlpha(0),
        });
        tip.Add(new MeleeWeaponTrail { Trail = trail });
        root.Add(new PlayerWeaponView { Muzzle = root, CaseEjector = null });
    }
}
