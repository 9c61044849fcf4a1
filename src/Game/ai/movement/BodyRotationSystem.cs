using Core.Ai.Sensors;
using Core.Characters;
using Core.Characters.Weapons;
using Core.Database;
using Core.Players;
using Core.Vision;

namespace Core.Ai.Movement;

/// <summary>Turns a bot at a limited speed, and points its weapon.</summary>
public interface IBodyRotationSystem
{
    Vector3 Target { get; set; }

    /// <summary>Degrees a second.</summary>
    float RotationSpeed { get; set; }

    /// <summary>The target is too near the feet to have a direction. Merely facing it does not count.</summary>
    bool IsRotationComplete { get; }

    /// <summary>Turns for one frame; true when there was nothing to turn to.</summary>
    bool Update();

    bool IsTargetInFireCone(float fov, Vector3 aimTarget);

    /// <summary>Aims at the chest above <paramref name="aimTarget"/>, missing it by up to so many degrees.</summary>
    void AimBody(Vector3 aimTarget, float noiseAngle);
}

public sealed class BodyRotationSystem(PlayerId id, PlayersContext players, BodySettings settings, IVisionLineRayCast visionLine)
    : IBodyRotationSystem
{
    private const float ReachedRotationEpsilon = 0.1f;

    private readonly Body _body = players.Get<Body>(id);
    private readonly CharacterControls _controls = players.Get<CharacterControls>(id);
    private readonly WeaponEntity _weaponEntity = players.Get<WeaponEntity>(id);

    public Vector3 Target { get; set; }
    public float RotationSpeed { get; set; }
    public bool IsRotationComplete => Vector3.DistanceSquared(Target, _body.Position) < ReachedRotationEpsilon;

    public bool Update()
    {
        if (IsRotationComplete)
        {
            return true;
        }

        var goal = Quaternion.Look((Target - _body.Position).Normalized);
        var angles = Quaternion.RotateTowards(_body.Rotation, goal, RotationSpeed * Time.Delta).EulerAngles;
        _controls.LookAt = Target + Body.HeadOffset;
        _controls.Look.Set(angles.Y, angles.X);
        return false;
    }

    public bool IsTargetInFireCone(float fov, Vector3 aimTarget) =>
        VisionAiSensor.IsTargetInFireHCone(visionLine, settings, fov, _body, aimTarget);

    public void AimBody(Vector3 aimTarget, float noiseAngle)
    {
        var chest = aimTarget + Vector3.Up * settings.CharacterAimHeight;
        var muzzle = ShotOrigin(chest);
        _controls.LookAt = chest;
        _body.Aim = new(muzzle, Quaternion.AngleAxis(noiseAngle, Rng.Play.InsideUnitSphere) * (chest - muzzle).Normalized);
    }

    // The tip of a long barrel can lie inside or beyond a wall or a near enemy; the shot then starts at the eye.
    private Vector3 ShotOrigin(Vector3 chest)
    {
        var eye = SensedArea.EyeOf(_body, settings);
        var tip = _weaponEntity.ViewProvider.Get()?.Muzzle.Position ?? eye;
        var fallsShort = Vector3.Distance(eye, tip) + Body.PlayerRadius < Vector3.Distance(eye, chest);
        return fallsShort && visionLine.IsUnobstructed(eye, tip) ? tip : eye;
    }

    public sealed class Factory(ServiceContainer services) : InjectedFactory<PlayerId, BodyRotationSystem>(services);
}
