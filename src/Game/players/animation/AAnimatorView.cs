/*
 * Turns animator commands into parameter writes, as the common base of the body's view and the
 * first-person views. OnCreate must run first: it finds the animator and gathers the renderers
 * that SetEnabled later switches. Subclasses supply the weapon, from which the muzzle and case
 * ejector are read, and override the commands that need more than this.
 */
using static Core.Players.AnimatorIds;

namespace Core.Players;

/// <summary>What the body's view and the first-person views do alike. Commands that only one of them heeds do nothing here.</summary>
public abstract class AAnimatorView : Component, IAnimatorView, IWeaponView
{
    private readonly List<Renderer> _meshes = [];
    private bool _isShown = true;

    bool IAnimatorView.IsEnabled => _isShown;

    public virtual bool IsQuickAttack { set { } }

    /// <summary>
    /// Falls back to the view's own object, so a caller gets a place for the shot even when no
    /// weapon is found.
    /// </summary>
    public SceneObject Muzzle => WeaponView?.Muzzle ?? Owner;
    public SceneObject? CaseEjector => WeaponView?.CaseEjector;

    protected abstract PlayerWeaponView? WeaponView { get; }

    /// <summary>None for an item that is held still.</summary>
    protected Animator? Animator { get; private set; }

    /// <summary>
    /// Without an animator, a private set is made on first use and kept, so commands can write to
    /// it without a null check and without visible effect.
    /// </summary>
    protected AnimationParameters Parameters => Animator?.Parameters ?? (field ??= new());

    public void SetEnabled(bool isActive)
    {
        _isShown = isActive;
        foreach (var mesh in _meshes)
        {
            mesh.IsEnabled = isActive;
        }
    }

    public void Shoot() => Parameters.SetTrigger(ShootTrigger);

    public void OutOfAmmo() => Shoot();

    public void SetDead(bool isDead) => Parameters.SetBool(IsDeadBool, isDead);

    /// <summary>
    /// The remainder wraps the type into the list: with three attacks, 4 gives index 1,
    /// MeleeAttack2. A negative type can give a negative index, which throws.
    /// </summary>
    public void StartMeleeAttack(int type) => Parameters.SetTrigger(MeleeAttacks[type % MeleeAttacks.Count]);

    public void StartFastAttack() => Parameters.SetTrigger(FastAttackTrigger);

    public void SetHealingState(bool isHealing, float speed) => SetItemUse(IsHealingBool, isHealing, speed);

    public void SetShieldReloadingState(bool isReloading, float speed) => SetItemUse(IsShieldReloadingBool, isReloading, speed);

    public virtual void SetLayer(int layer) => Parameters.SetInteger(WeaponTypeInteger, layer);

    public abstract void SetSheath(float multiplier);

    public abstract void StartReload(float speed);

    public virtual void DrawAtLayer(int layer) { }

    public virtual void SetState(EHandsAnimationState state) { }

    public virtual void SetUnsheath() { }

    public virtual void StopReload(float multiplier) { }

    public virtual void StartInspect() { }

    public virtual void StopInspect() { }

    public virtual void SetAimingState(bool isAiming) { }

    protected override void OnCreate()
    {
        Animator = Owner.FindInChildren<Animator>();
        Owner.FindAllInChildren(includeInactive: true, _meshes);
    }

    protected virtual void SetItemUse(AnimationId flag, bool isInUse, float speed)
    {
        Parameters.SetFloat(SpeedMultiplier, speed);
        Parameters.SetBool(flag, isInUse);
    }
}
