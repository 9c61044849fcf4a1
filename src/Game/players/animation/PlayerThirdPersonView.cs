/*
 * Animates a body directly, without a view collection or AnimatorController. It shares
 * BodyMovementParameters with BodyAnimatorView, so both move alike: SetMoveDirection stores the
 * input and OnUpdate applies it. Methods that touch the animator need OnCreate to have run, which
 * throws if there is none.
 */
namespace Core.Players;

/// <summary>Steers the animator of a body that belongs to no participant, such as a figure on display.</summary>
public sealed class PlayerThirdPersonView : Component
{
    private readonly BodyMovementParameters _movement = new();
    private Animator _animator = null!;

    public Vector3 LookPoint { get; private set; }

    public void SetAnimationState(EAnimationType type, bool state) => BodyMovementParameters.SetFlag(_animator, type, state);

    public void PlayAnimation(EAnimationType type)
    {
        // Turns off the upper layer, which the ArmedRifle flag raises, so that it does not play
        // over the death; setting that flag again brings it back.
        if (type == EAnimationType.Die)
        {
            _animator.SetLayerWeight(BodyMovementParameters.UpperLayerIndex, 0);
        }

        _animator.Parameters.SetTrigger(AnimatorIds.Of(type));
    }

    public void SetMoveDirection(Vector2 direction) => _movement.Direction = direction;

    public void SetLookPoint(Vector3 point) => LookPoint = point;

    protected override void OnCreate() =>
        _animator = Owner.FindInChildren<Animator>() ?? throw new InvalidOperationException($"'{Owner.Name}' has no animator.");

    protected override void OnUpdate() => _movement.Update(_animator.Parameters);
}
