using Core.Characters.Weapons;
using Engine.Logging;

namespace Core.Players;

public interface ISpringRotation
{
    void SetTransform(SceneObject transform);
}

public sealed class SpringRotationSettings
{
    /// <summary>How much of the lag outlasts a frame, by the present sway in degrees.</summary>
    public Curve CurvePrevious { get; init; } = Curve.Linear((0, 0.9f), (45, 0));

    /// <summary>How much of the lag is hidden, by the present sway in degrees.</summary>
    public Curve Curve { get; init; } = Curve.Linear((0, 0.9f), (45, 0));

    /// <summary>The share of the sway that is left while aiming.</summary>
    public float AimingMultiplier { get; init; }
}

/// <summary>Sways the first-person hands, by letting them lag behind the turning, rising and falling of the view.</summary>
public sealed class SpringRotation(SpringRotationSettings settings) : ISpringRotation, ILateUpdatable, IWeaponAimingListener
{
    private const float MaxOffset = 0.125f;
    private const float OffsetPerMetre = 0.2f;
    private const float OffsetKept = 0.55f;

    private SceneObject? _transform;
    private Quaternion _previousRotation = Quaternion.Identity;
    private float _angle;
    private Vector3 _defaultPosition;
    private Vector3 _previousPosition;
    private float _previousDifference;
    private float _offsetAccumulator;

    public float Amount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public void SetTransform(SceneObject transform)
    {
        // The mount goes back to the pool with its body, and must not keep a sway as its next resting place.
        _transform?.LocalPosition = _defaultPosition;
        _transform = transform;
        _defaultPosition = transform.LocalPosition;
    }

    public void LateUpdate(float deltaTime)
    {
        if (_transform is not { Parent: { } parent })
        {
            return;
        }

        _transform.LocalRotation = SwayRotation(parent.Rotation);
        _transform.LocalPosition = _defaultPosition + Vector3.Up * SwayOffset(parent.Position);
    }

    public void OnWeaponAiming(WeaponAimingSignal signal)
    {
        Amount = signal.IsAiming ? settings.AimingMultiplier : 1;
        D.Log("[SpringRotation.OnWeaponAiming]", signal.IsAiming, signal.IsSniper, Amount, Amount);
    }

    private Quaternion SwayRotation(Quaternion parentRotation)
    {
        var kept = Math.Clamp(settings.CurvePrevious.Evaluate(_angle), 0, 1);
        _previousRotation = Quaternion.Blend(parentRotation, _previousRotation, kept);

        // The lag is taken in the parent's own axes, so that the hands sway alike whichever way the player faces.
        var lag = parentRotation.Inverted * _previousRotation;
        var shown = Quaternion.Blend(lag, Quaternion.Identity, settings.Curve.Evaluate(_angle));
        var sway = Quaternion.Blend(Quaternion.Identity, shown, Amount);
        _angle = Quaternion.Angle(Quaternion.Identity, sway);
        return sway;
    }

    private float SwayOffset(Vector3 parentPosition)
    {
        var drop = (_previousPosition - parentPosition).Y * OffsetPerMetre;
        _previousDifference = Math.Clamp((_previousDifference + drop) / 2, -MaxOffset, MaxOffset);
        _offsetAccumulator = Math.Clamp(_previousDifference + _offsetAccumulator, -MaxOffset, MaxOffset) * OffsetKept;
        _previousPosition = parentPosition;
        return _offsetAccumulator * Amount;
    }
}
