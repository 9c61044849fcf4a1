/*
 * Applies commands to a body's animator and updates its movement and gaze each frame.
 * SetMoveDirection and SetLookPoint just store their values, which OnUpdate then applies. Flags
 * and triggers are written at once, and SetAnimationState requires OnCreate to have run.
 */
using static Core.Players.AnimatorIds;

namespace Core.Players;

/// <summary>Steers the animator of a participant's body, and finds the weapon in its right hand.</summary>
public sealed class BodyAnimatorView : AAnimatorView, IBodyAnimatorView
{
    public const string RightHandBone = "RightHand";

    private readonly BodyMovementParameters _movement = new();
    private Animator _animator = null!;
    private SceneObject? _rightHand;
    private PlayerWeaponView? _playerWeaponView;
    private Vector3? _lookPoint;

    /// <summary>
    /// Searched for on first need and then kept; while nothing is found, each read searches again.
    /// </summary>
    protected override PlayerWeaponView? WeaponView =>
        _playerWeaponView ??= _rightHand?.FindInChildren<PlayerWeaponView>(includeInactive: true);

    public void SetAnimationState(EAnimationType type, bool state) => BodyMovementParameters.SetFlag(_animator, type, state);

    public void SetLookPoint(Vector3 point) => _lookPoint = point;

    public void SetMoveDirection(Vector2 direction) => _movement.Direction = direction;

    public override void SetLayer(int layer)
    {
        // The layer stands for the weapon type, so the cached weapon may be the wrong one after a
        // change; the next read searches the hand anew.
        _playerWeaponView = null;
        base.SetLayer(layer);
    }

    public override void SetSheath(float multiplier)
    {
        Parameters.SetFloat(SpeedMultiplier, multiplier);
        Parameters.SetTrigger(SheathingTrigger);
    }

    public override void StartReload(float speed)
    {
        Parameters.SetFloat(SpeedMultiplier, speed);
        Parameters.SetTrigger(ReloadTrigger);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _animator = Animator ?? throw new InvalidOperationException($"The body '{Owner.Name}' has no animator.");
        _rightHand = _animator.FindBone(RightHandBone);
    }

    protected override void OnUpdate()
    {
        _movement.Update(Parameters);
        // The gaze is left alone until a look point has been set, and from then on renewed each
        // frame.
        if (_lookPoint is { } point)
        {
            _animator.Gaze = new(point, BodyWeight: 0.3f, HeadWeight: 1);
        }
    }
}
