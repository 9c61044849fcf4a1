using Content.Weapons;
using Core.Players;

namespace Content.Characters;

/// <summary>
/// The local player's arms. They follow the <see cref="HandHold"/> of whatever hangs beside them, or else their
/// own animator.
/// </summary>
public sealed class FirstPersonArms : Component, IRig<ArmsPose>
{
    // As bright in the shade as the weapons they hold.
    private static readonly Material Cloth = new() { Emission = 0.18f };

    private readonly ArmRig _left;
    private readonly ArmRig _right;
    private readonly SceneObject _weaponMount;

    private FirstPersonArms(SceneObject root)
    {
        _left = new(root, Side.Left);
        _right = new(root, Side.Right);
        _weaponMount = _right.Bones[ArmRig.Hand].Child("weapons");
    }

    public static Template Template(Skin skin) => new(skin.ArmsName, root =>
    {
        var arms = root.Add(new FirstPersonArms(root));
        root.Add(new MeshRenderer(skin.Meshes.Arms, Cloth)
        {
            Rig = Rig.OfParts([.. arms._left.Bones, .. arms._right.Bones]),
            FarMesh = skin.Meshes.PlainArms,
        });
        root.Add(new RigAnimator<ArmsPose>(ArmsGraph.Shared, arms));
        root.Add(new ArmsAttachPointsView { RightHand = arms._weaponMount });
    });

    public void Sense(Animator animator, float seconds)
    {
        animator.Parameters.SetBool(MeleeClips.HasBlade, _weaponMount.FindInDirectChildren<Blade>() is not null);
        Carriage.SenseSprint(animator);
    }

    public void Apply(in ArmsPose pose, Animator animator) => Place(pose, Vector3.Zero, Quaternion.Identity);

    /// <summary>Puts the hands on what is held. It runs after all animators, once the weapon has its pose for the frame.</summary>
    public void FollowHold()
    {
        if (FindHold() is { } hold)
        {
            Place(hold.Hands, Owner.ToLocalPoint(hold.Owner.Position), Owner.Rotation.Inverted * hold.Owner.Rotation);
        }
    }

    protected override void OnLateUpdate() => FollowHold();

    // The one attached last wins: an item is taken up while a weapon may still hang there.
    private HandHold? FindHold()
    {
        var siblings = Owner.Parent?.Children ?? [];
        for (var i = siblings.Count - 1; i >= 0; i--)
        {
            if (siblings[i] != Owner && siblings[i].IsActive && siblings[i].FindInChildren<HandHold>() is { IsEnabled: true } hold)
            {
                return hold;
            }
        }

        return null;
    }

    private void Place(in ArmsPose pose, Vector3 origin, Quaternion frame)
    {
        _left.Place(origin + frame * pose.Left.Grip.Position, frame * pose.Left.Grip.Rotation, pose.Left.Curl);
        _right.Place(origin + frame * pose.Right.Grip.Position, frame * pose.Right.Grip.Rotation, pose.Right.Curl);
    }
}
