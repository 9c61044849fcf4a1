/*
 * Instantiates the weapon under the back socket, then on each update reads the animator's two
 * flags and lets just one socket be active. The gun is a child of that socket, so it shows and
 * hides with it.
 */
namespace Game.Common.Debugging;

/// <summary>Keeps a gun in the hand or on the back as the animator's "ArmedRifle" says, and hides it on "Death".</summary>
public sealed class SwitchWeaponsSocket : Component
{
    private static readonly AnimationId Armed = "ArmedRifle";
    private static readonly AnimationId Death = "Death";

    private SceneObject _gun = null!;
    private Animator _animator = null!;

    public required SceneObject BackSocket { get; init; }
    public required SceneObject HandSocket { get; init; }
    public required Template Weapon { get; init; }

    protected override void OnCreate()
    {
        _animator = Owner.Get<Animator>();
        _gun = Weapon.Instantiate(BackSocket.Position, BackSocket.Rotation, BackSocket);
    }

    protected override void OnUpdate()
    {
        var parameters = _animator.Parameters;
        if (parameters.GetBool(Death))
        {
            // Clearing the flag makes the gun come back on the back, not in the hand, once "Death"
            // is false again.
            parameters.SetBool(Armed, false);
            HandSocket.IsActive = BackSocket.IsActive = false;
            return;
        }

        var (used, unused) = parameters.GetBool(Armed) ? (HandSocket, BackSocket) : (BackSocket, HandSocket);
        // An inactive socket marks a change, so the gun is moved then and not in every frame.
        if (!used.IsActive)
        {
            used.IsActive = true;
            _gun.SetParent(used);
            _gun.SetPose(used.Position, used.Rotation);
        }

        unused.IsActive = false;
    }
}
