/*
 * Translates commands into parameters and direct state changes of a first-person animator. The
 * inherited SetLayer stores the weapon type, which StartReload reads back to choose state and
 * layer, so it has to be called before a reload. Reloading and holstering are bools that stay up
 * until StopReload and SetUnsheath lower them. Without an animator, writes land in the base
 * class's spare parameters and Play is skipped.
 */
using static Core.Players.AnimatorIds;

namespace Core.Players;

/// <summary>
/// Steers the animator of the first-person hands, or of a weapon or item in them. Each weapon type has a layer of
/// its own.
/// </summary>
public sealed class HandsAnimatorView : AAnimatorView
{
    private const int ShotgunLayer = 3;

    private PlayerWeaponView? _playerWeaponView;

    public override bool IsQuickAttack
    {
        set => Parameters.SetBool(QuickAttackBool, value);
    }

    protected override PlayerWeaponView? WeaponView => _playerWeaponView;

    public override void DrawAtLayer(int layer) => Animator?.Play(DrawState, layer);

    public override void SetState(EHandsAnimationState state)
    {
        if (!Enum.IsDefined(state))
        {
            throw new ArgumentOutOfRangeException(nameof(state), state, null);
        }

        // Hidden leaves both flags as they were; Idle and Jump lower both, as neither comparison
        // holds.
        if (state != EHandsAnimationState.Hidden)
        {
            Parameters.SetBool(RunBool, state == EHandsAnimationState.Run);
            Parameters.SetBool(WalkBool, state == EHandsAnimationState.Walk);
        }
    }

    public override void SetSheath(float multiplier)
    {
        Parameters.SetFloat(SpeedMultiplier, multiplier);
        Parameters.SetBool(HolsterBool, true);
    }

    public override void SetUnsheath() => Parameters.SetBool(HolsterBool, false);

    public override void StartReload(float speed)
    {
        var layer = Parameters.GetInteger(WeaponTypeInteger);
        // A shot still pending could otherwise fire during the reload.
        Parameters.ResetTrigger(ShootTrigger);
        Parameters.SetFloat(SpeedMultiplier, speed);
        Parameters.SetBool(IsReloadingBool, true);
        // The weapon type doubles as the layer index: 3 plays Reload Open on layer 3, 1 plays
        // Reload Ammo Left on layer 1.
        Animator?.Play(layer == ShotgunLayer ? ReloadOpen : ReloadAmmoLeft, layer);
    }

    public override void StopReload(float multiplier)
    {
        Parameters.SetFloat(SpeedMultiplier, multiplier);
        Parameters.SetBool(IsReloadingBool, false);
    }

    public override void StartInspect()
    {
        // Clears the opposite trigger first, so that a start and an unused stop are not pending
        // together.
        Parameters.ResetTrigger(StopInspecting);
        Parameters.SetTrigger(StartInspecting);
    }

    public override void StopInspect()
    {
        Parameters.ResetTrigger(StartInspecting);
        Parameters.SetTrigger(StopInspecting);
    }

    public override void SetAimingState(bool isAiming) => Parameters.SetBool(AimBool, isAiming);

    protected override void OnCreate()
    {
        base.OnCreate();
        _playerWeaponView = Owner.FindInChildren<PlayerWeaponView>();
    }

    protected override void SetItemUse(AnimationId flag, bool isInUse, float speed)
    {
        base.SetItemUse(flag, isInUse, speed);
        // Plays both when the use begins and when it ends, as isInUse is not checked.
        Animator?.Play(DrawState);
    }
}
