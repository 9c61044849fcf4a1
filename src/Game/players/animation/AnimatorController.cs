/*
 * Drives one participant's animation by passing commands to the views in its collection. Broadcast
 * sends a command to all views present, while look point, move direction and body flags go to the
 * body alone. SetPlayerState does both, mapping one movement state to body flags and a hands
 * state. No command is remembered here, so a view put into the collection later does not receive
 * the earlier ones.
 */
namespace Core.Players;

public interface IAnimatorController : IAnimatorCommands
{
    void SetPlayerState(EAnimationState state);
    void SetLookPoint(Vector3 point);
    void SetMoveDirection(Vector2 direction);
}

/// <summary>Forwards each command to whichever views its participant has at that moment.</summary>
public sealed class AnimatorController(IAnimatorViewsCollection collection) : IAnimatorController
{
    public bool IsQuickAttack
    {
        set => Broadcast(value, static (view, isQuickAttack) => view.IsQuickAttack = isQuickAttack);
    }

    /// <summary>
    /// Commands that go through here throw while the body slot is empty, and the cast fails for a
    /// view that is not an IBodyAnimatorView. Broadcast commands need no body.
    /// </summary>
    private IBodyAnimatorView Body =>
        (IBodyAnimatorView)(collection.Body ?? throw new InvalidOperationException("The participant has no body view."));

    public void SetEnabled(bool isActive) => Broadcast(isActive, static (view, value) => view.SetEnabled(value));

    public void DrawAtLayer(int layer) => Broadcast(layer, static (view, value) => view.DrawAtLayer(value));

    public void Shoot() => Broadcast(static view => view.Shoot());

    public void OutOfAmmo() => Broadcast(static view => view.OutOfAmmo());

    public void SetLayer(int layer) => Broadcast(layer, static (view, value) => view.SetLayer(value));

    public void SetSheath(float speed) => Broadcast(speed, static (view, value) => view.SetSheath(value));

    public void SetUnsheath() => Broadcast(static view => view.SetUnsheath());

    public void StartReload(float speed) => Broadcast(speed, static (view, value) => view.StartReload(value));

    public void StopReload(float speed) => Broadcast(speed, static (view, value) => view.StopReload(value));

    public void StartInspect() => Broadcast(static view => view.StartInspect());

    public void StopInspect() => Broadcast(static view => view.StopInspect());

    public void SetAimingState(bool isAiming) => Broadcast(isAiming, static (view, value) => view.SetAimingState(value));

    /// <summary>
    /// Broadcast carries a single argument, so the two values travel as a tuple and the lambda
    /// captures nothing.
    /// </summary>
    public void SetHealingState(bool isHealing, float speed) =>
        Broadcast((isHealing, speed), static (view, use) => view.SetHealingState(use.isHealing, use.speed));

    public void SetShieldReloadingState(bool isReloading, float speed) =>
        Broadcast((isReloading, speed), static (view, use) => view.SetShieldReloadingState(use.isReloading, use.speed));

    public void SetDead(bool isDead) => Broadcast(isDead, static (view, value) => view.SetDead(value));

    public void StartFastAttack() => Broadcast(static view => view.StartFastAttack());

    public void StartMeleeAttack(int type) => Broadcast(type, static (view, value) => view.StartMeleeAttack(value));

    public void SetLookPoint(Vector3 point) => Body.SetLookPoint(point);

    public void SetMoveDirection(Vector2 direction) => Body.SetMoveDirection(direction);

    public void SetPlayerState(EAnimationState state)
    {
        switch (state)
        {
            case EAnimationState.Idle:
                ClearAirFlags();
                SetHands(EHandsAnimationState.Idle);
                break;
            case EAnimationState.Dead:
                ClearAirFlags();
                // Die names the same parameter that SetDead writes through IsDeadBool, so
                // SetDead(false) is what lowers it; ClearAirFlags leaves it alone.
                Body.SetAnimationState(EAnimationType.Die, true);
                SetHands(EHandsAnimationState.Hidden);
                break;
            case EAnimationState.Jump:
                Body.SetAnimationState(EAnimationType.Jump, true);
                SetHands(EHandsAnimationState.Jump);
                break;
            case EAnimationState.Walk:
                // Walking and running touch no body flag, because the body's gait follows from
                // SetMoveDirection.
                SetHands(EHandsAnimationState.Walk);
                break;
            case EAnimationState.Run:
                SetHands(EHandsAnimationState.Run);
                break;
            case EAnimationState.IsAirdrop:
                // Airdrop and falling exclude each other, so each of the two states lowers the
                // other's flag before raising its own.
                Body.SetAnimationState(EAnimationType.IsFalling, false);
                Body.SetAnimationState(EAnimationType.IsAirdrop, true);
                SetHands(EHandsAnimationState.Hidden);
                break;
            case EAnimationState.IsFalling:
                Body.SetAnimationState(EAnimationType.IsAirdrop, false);
                Body.SetAnimationState(EAnimationType.IsFalling, true);
                SetHands(EHandsAnimationState.Jump);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }
    }

    private void ClearAirFlags()
    {
        Body.SetAnimationState(EAnimationType.IsAirdrop, false);
        Body.SetAnimationState(EAnimationType.IsFalling, false);
    }

    private void SetHands(EHandsAnimationState state) => Broadcast(state, static (view, value) => view.SetState(value));

    /// <summary>
    /// Passes the command itself as the argument, so the loop below serves both forms without a
    /// closure.
    /// </summary>
    private void Broadcast(Action<IAnimatorView> command) => Broadcast(command, static (view, action) => action(view));

    private void Broadcast<T>(T argument, Action<IAnimatorView, T> command)
    {
        // This is the collection's own list, not a copy. When it is empty, the command does
        // nothing.
        var views = collection.GetAll();
        for (var i = 0; i < views.Count; i++)
        {
            command(views[i], argument);
        }
    }
}
