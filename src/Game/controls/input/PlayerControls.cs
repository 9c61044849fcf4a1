using Core.Characters.Weapons;

namespace Game.Common.Input;

/// <summary>What the player asks of the body and the weapon. The HUD's controls write here and <see cref="IPlayerInput"/> reads.</summary>
public sealed class PlayerControls : IDisposable
{
    /// <summary>A factor on every sensitivity, by which the aim assist slows the view.</summary>
    public float AssistSensitivityMultiplier { get; set; } = 1;

    /// <summary>Degrees turned by a full deflection of <see cref="Look"/>.</summary>
    public Vector2 Sensitivity { get; set; } = new(80, 30);

    public Vector2 AimingSensitivity { get; set; } = new(50, 20);
    public Vector2 SniperAimingSensitivity { get; set; } = new(30, 10);

    public DoubleAxis Move { get; init; } = new();

    /// <summary>This frame's displacement; never scale it by time.</summary>
    public DoubleAxis Look { get; init; } = new();

    public DeferredSignal Jump { get; } = new();
    public DeferredSignal<bool> Sprint { get; } = new();
    public DeferredSignal Shoot { get; } = new();
    public DeferredSignal Act { get; } = new();
    public DeferredSignal Aim { get; } = new();
    public DeferredSignal Reload { get; } = new();
    public DeferredSignal QuickAttack { get; } = new();
    public DeferredSignal ChangeWeapon { get; } = new();

    public CameraRotation CameraRotation { get; } = new();

    /// <summary>The sensitivity that holds now, the aim assist's slow-down included.</summary>
    public Vector2 SensitivityFor(WeaponEntity weapon)
    {
        var sensitivity = !weapon.WasAiming ? Sensitivity
            : weapon.WeaponInstance?.Type == EWeaponType.SniperRifle ? SniperAimingSensitivity
            : AimingSensitivity;
        return sensitivity * AssistSensitivityMultiplier;
    }

    public void Dispose()
    {
        foreach (var signal in (IDisposable[])[Jump, Sprint, Shoot, Act, Aim, Reload, QuickAttack, ChangeWeapon])
        {
            signal.Dispose();
        }
    }
}
