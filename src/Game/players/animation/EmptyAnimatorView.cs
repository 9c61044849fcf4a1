/*
 * Fills a view slot for something without an animator, so that AnimatorController can broadcast to
 * it like to the other views. Animation commands are accepted and ignored; SetEnabled alone has an
 * effect.
 */
namespace Core.Players;

/// <summary>The view of a weapon or item that has no animation: it can only be shown and hidden.</summary>
public sealed class EmptyAnimatorView : Component, IAnimatorView
{
    /// <summary>
    /// Stays false even after SetEnabled(true), so it does not tell whether the object is shown.
    /// </summary>
    bool IAnimatorView.IsEnabled => false;

    public bool IsQuickAttack { set { } }

    /// <summary>
    /// Switches the whole object, where AAnimatorView switches the renderers and leaves the object
    /// active.
    /// </summary>
    public void SetEnabled(bool isActive) => Owner.IsActive = isActive;

    public void DrawAtLayer(int layer) { }
    public void Shoot() { }
    public void OutOfAmmo() { }
    public void SetLayer(int layer) { }
    public void SetSheath(float speed) { }
    public void SetUnsheath() { }
    public void StartReload(float speed) { }
    public void StopReload(float speed) { }
    public void StartInspect() { }
    public void StopInspect() { }
    public void SetAimingState(bool isAiming) { }
    public void SetHealingState(bool isHealing, float speed) { }
    public void SetShieldReloadingState(bool isReloading, float speed) { }
    public void SetDead(bool isDead) { }
    public void StartFastAttack() { }
    public void StartMeleeAttack(int type) { }
    public void SetState(EHandsAnimationState state) { }
}
