/*
 * Turns a skin into a tree of scene objects. The template's Build puts physics on the root, then
 * has Model hang the meshes, rig and animator on a child, and passes that animator and rig to the
 * steps for sounds, hitboxes and attach points, so Model must run before them. Figure runs Model
 * alone, without a rigid body, and gives the animator to its caller to drive. The sounds rely on
 * the state names that BodyGraph uses.
 */
using Core.OutlineEffect;
using Core.Players;
using Engine.Extensions.Audio;
using Engine.Extensions.Audio.Animations;
using Game.Common.Components;

namespace Content.Characters;

/// <summary>Builds a skin into a participant's body, or into a figure that is only looked at.</summary>
public static class Bodies
{
    public static readonly SoundId JumpSound = new("PlayerJump");
    public static readonly SoundId LandSound = new("PlayerLand");
    public static readonly SoundId HealSound = new("PlayerHeal");
    public static readonly SoundId ShieldSound = new("PlayerShieldUse");

    private const string PlayerTag = "Player";
    private const float FarDistance = 22;

    public static Template Template(Skin skin) => new(skin.Id.Value, root => Build(root, skin));

    /// <summary>An animated figure without physics. It moves its legs as <see cref="BodySenses.TravelZ"/> and its like are set.</summary>
    public static (Animator Animator, BodyRig Rig) Figure(SceneObject root, Skin skin) => Model(root, skin, body: null);

    private static void Build(SceneObject root, Skin skin)
    {
        Mark(root, Layer.Player);
        var body = root.Add(new RigidBody { Mass = 100, Interpolates = true });
        root.Add(new PlayerCollisionView());
        // The centre lies half the height up, so the capsule stands on the root's origin, where
        // the feet are, instead of reaching below the ground.
        Mark(root.Child("Capsule"), Layer.Player)
            .Add(new CapsuleCollider
            {
                Center = Vector3.Up * (Body.PlayerHeight / 2),
                Radius = Body.PlayerRadius,
                Height = Body.PlayerHeight
            });

        // The model comes before the camera's mount, so that the body's animator is found before that of the hands.
        var (animator, rig) = Model(root, skin, body);
        AddSounds(animator);
        AddHitboxes(rig);
        AddAttachPoints(root, rig);
        animator.Owner.Add<OutlineView>();
        // The components are spread over two objects: physics and attach points on the root, the
        // animator, outline and sound players on the model. The provider therefore needs both as
        // sources.
        root.Add(new ComponentsProviderBehaviour()).SetSourceObjects([root, animator.Owner]);
    }

    private static (Animator Animator, BodyRig Rig) Model(SceneObject root, Skin skin, RigidBody? body)
    {
        var model = root.Child("Model");
        // The senses read from the root, which is what travels, while the rig poses the model
        // below it. A null body marks a figure without physics.
        var rig = new BodyRig(model, new BodySenses(root, body));
        var meshes = skin.Meshes;
        model.Add(new MeshRenderer(meshes.Near, Material.Plain) { Rig = rig.Skinning, FarMesh = meshes.Far, FarDistance = FarDistance });
        if (meshes.Lights is { } lights)
        {
            // The lamps share the body's skinning, so they bend with it, but have a renderer of
            // their own for another material and no shadow.
            model.Child("Lights").Add(new MeshRenderer(lights, Stuff.Lamp) { Rig = rig.Skinning, CastsShadows = false });
        }

        rig.CanopyMount.Add(new MeshRenderer(meshes.Canopy, Canopy.Silk));
        return (model.Add(new RigAnimator<BodyPose>(BodyGraph.Shared, rig)), rig);
    }

    /// <summary>
    /// Each sound is tied to a state by its id. Healing and shield states have no constant in
    /// BodyGraph because they are named after the flag that starts them, so the flag serves as the
    /// key here.
    /// </summary>
    private static void AddSounds(Animator animator)
    {
        animator.AddBehaviour(BodyGraph.JumpState, new PlaySoundAnimationBehaviour(JumpSound));
        animator.AddBehaviour(BodyGraph.LandState, new PlaySoundAnimationBehaviour(LandSound));
        animator.AddBehaviour(AnimatorIds.IsHealingBool, new PlaySoundAnimationBehaviour(HealSound));
        animator.AddBehaviour(AnimatorIds.IsShieldReloadingBool, new PlaySoundAnimationBehaviour(ShieldSound));
        animator.Owner.Add(new AnimationSoundPlayerBehaviour { Animator = animator });
        animator.Owner.Add(new AnimationWalkSoundPlayer());
    }

    private static void AddAttachPoints(SceneObject root, BodyRig rig)
    {
        // The camera hangs on the root at head height and not on the head bone, so the clips that
        // bend the body do not shake the view.
        var camera = root.Child(nameof(EAttachPointKeys.DefaultCamera), Vector3.Up * Body.PlayerHeadHeight);
        var firstPerson = camera.Child(nameof(EAttachPointKeys.WeaponFps));
        firstPerson.Add(new FirstPersonRoot());

        var points = root.Add(new PlayerAttachPointsView());
        points.SetTransform(EAttachPointKeys.WeaponFps, firstPerson);
        points.SetTransform(EAttachPointKeys.WeaponTps, rig.WeaponMount);
        points.SetTransform(EAttachPointKeys.DefaultCamera, camera);
        points.SetTransform(EAttachPointKeys.AirdropCamera, root.Child(nameof(EAttachPointKeys.AirdropCamera), new(0, 2.5f, -4)));
    }

    // A match doubles their thickness, so they are a little slimmer than the model: the chest must not swallow the head.
    private static void AddHitboxes(BodyRig rig)
    {
        Hitbox(Bone.Head, EBodyLimb.Head, new(0, 0.18f, 0), new SphereCollider { Radius = 0.1f });
        Hitbox(Bone.Head, EBodyLimb.Neck, Vector3.Zero, new SphereCollider { Radius = 0.055f });
        Hitbox(Bone.Chest, EBodyLimb.Body, new(0, 0.16f, 0), new CapsuleCollider { Radius = 0.135f, Height = 0.62f });
        Hitbox(Bone.Hips, EBodyLimb.Body, new(0, 0.04f, 0), new SphereCollider { Radius = 0.13f });
        // Bones are named for the left and taken to the side by On. The hand and foot centres have
        // an X of 0, so the same offsets fit both sides.
        foreach (var side in Enum.GetValues<Side>())
        {
            Limb(Bone.LeftUpperArm.On(side), EBodyLimb.Arm, Skeleton.Arm.UpperLength, 0.05f);
            Limb(Bone.LeftForearm.On(side), EBodyLimb.Arm, Skeleton.Arm.LowerLength, 0.04f);
            Limb(Bone.LeftThigh.On(side), EBodyLimb.Leg, Skeleton.Leg.UpperLength, 0.075f);
            Limb(Bone.LeftShin.On(side), EBodyLimb.Leg, Skeleton.Leg.LowerLength, 0.06f);
            Hitbox(Bone.LeftHand.On(side), EBodyLimb.Hand, new(0, 0, -0.02f), new SphereCollider { Radius = 0.04f });
            Hitbox(Bone.LeftFoot.On(side), EBodyLimb.Foot, new(0, -0.03f, 0.05f), new SphereCollider { Radius = 0.07f });
        }

        // A limb's bone sits at its upper joint and the limb runs down from it, hence the centre
        // at half the length. The height includes the round ends: a length of 0.3 with a radius of
        // 0.05 gives 0.4, which puts the middle of each end on a joint.
        void Limb(Bone bone, EBodyLimb limb, float length, float radius) =>
            Hitbox(bone, limb, Vector3.Down * (length / 2), new CapsuleCollider { Radius = radius, Height = length + 2 * radius });

        void Hitbox(Bone bone, EBodyLimb limb, Vector3 centre, Collider shape)
        {
            // As a child of the bone the hitbox follows the animation. It has its own layer, which
            // keeps it apart from the capsule that collides for the whole body.
            var hitbox = Mark(rig[bone].Child($"{limb} Hitbox", centre), Layer.BodyHitboxes);
            hitbox.Add(shape);
            hitbox.Add(new BodyLimbBehaviour { Limb = limb });
        }
    }

    /// <summary>
    /// Returns the part it was given, so that a call can go straight on to add components.
    /// </summary>
    private static SceneObject Mark(SceneObject part, Layer layer)
    {
        part.Layer = layer;
        part.Tag = PlayerTag;
        return part;
    }
}
