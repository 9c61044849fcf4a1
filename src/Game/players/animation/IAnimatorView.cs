namespace Core.Players;

/// <summary>The commands that reach every animated view of a participant alike.</summary>
public interface IAnimatorCommands
{
    bool IsQuickAttack { set; }

    void SetEnabled(bool isActive);
    void DrawAtLayer(int layer);
    void Shoot();
    void OutOfAmmo();
    void SetLayer(int layer);
    void SetSheath(float speed);
    void SetUnsheath();
    void StartReload(float speed);
    void StopReload(float speed);
    void StartInspect();
    void StopInspect();
    void SetAimingState(bool isAiming);
    void SetHealingState(bool isHealing, float speed);
    void SetShieldReloadingState(bool isReloading, float speed);
    void SetDead(bool isDead);
    void StartFastAttack();
    void StartMeleeAttack(int type);
}

/// <summary>One animated thing of a participant: its body, its first-person hands, or the weapon or item in them.</summary>
public interface IAnimatorView : IAnimatorCommands
{
    bool IsEnabled { get; }

    void SetState(EHandsAnimationState state);
}

public interface IBodyAnimatorView : IAnimatorView
{
    void SetAnimationState(EAnimationType type, bool state);
    void SetLookPoint(Vector3 point);
    void SetMoveDirection(Vector2 direction);
}
