using Core.Players;
using Game.Common.Cameras;
using Game.Common.Installers;

namespace Core.Vision;

/// <summary>What the main camera saw at the end of the last frame.</summary>
public interface ILocalPlayerVision : IVisionCone
{
    /// <summary>Whether the line from the camera to the point is free of obstacles; the player's own body stops no line of sight.</summary>
    bool IsUnobstructed(Vector3 point);

    /// <summary>Whether, seen from outside, the player's own body stands between the camera and the point.</summary>
    bool IsBehindOwnBody(Vector3 point);
}

public sealed class LocalPlayerVision(
    IMainCameraProvider cameraProvider, UiSettings settings, IVisionLineRayCast lines, ILocalPlayerProvider localPlayer, IBodyDatabase bodies)
    : ILocalPlayerVision, ILateUpdatable
{
    private const float ApexBehindCamera = 0.3f;
    private const float BodyRadius = 0.6f;
    private const float BodyHeight = 2;

    private readonly VisionCone _cone = new();
    private readonly Camera _camera = cameraProvider.Get();

    public void LateUpdate(float deltaTime)
    {
        var view = new Ray(_camera.Owner.Position, _camera.Owner.Forward);
        _cone.Refresh(view, _camera.FieldOfView, _camera.Aspect, settings.MaxDistanceToShowCharacterIndicators, ApexBehindCamera);
    }

    public bool IsInCone(Vector3 point) => _cone.IsInCone(point);

    public bool IsUnobstructed(Vector3 point) => lines.IsUnobstructed(_camera.Owner.Position, point);

    /// <summary>
    /// Seen from outside, the player's own body hides what lies behind it, though it stops no line of sight: a plate over somebody
    /// behind would sit on the player's chest.
    /// </summary>
    public bool IsBehindOwnBody(Vector3 point)
    {
        if (localPlayer.Id.IsNull() || !bodies.Has(localPlayer.Id))
        {
            return false;
        }

        var feet = bodies.Get(localPlayer.Id).Position;
        var eye = _camera.Owner.Position;
        var across = new Vector2(eye.X - feet.X, eye.Z - feet.Z);
        if (across.LengthSquared() < BodyRadius * BodyRadius * 1.5f)
        {
            return false;
        }

        // The point of the line of sight that passes nearest the body's upright axis, as seen from above.
        var line = point - eye;
        var flat = new Vector2(line.X, line.Z);
        var along = flat.LengthSquared() < 1e-6f ? 0 : Maths.Clamp01(-Vector2.Dot(across, flat) / flat.LengthSquared());
        var nearest = eye + (line * along);
        var off = new Vector2(nearest.X - feet.X, nearest.Z - feet.Z);
        return off.LengthSquared() < BodyRadius * BodyRadius && nearest.Y > feet.Y && nearest.Y < feet.Y + BodyHeight;
    }
}

/// <summary>Whether the main camera sees a participant's chest.</summary>
public interface ILocalPlayerPlayersVision
{
    bool IsInCone(PlayerId other);
    bool IsUnobstructed(PlayerId other);
    VisionData CheckVisibility(PlayerId other);
}

public sealed class LocalPlayerPlayersVision(ILocalPlayerVision vision, IBodyDatabase bodies, BodySettings settings) : ILocalPlayerPlayersVision
{
    public bool IsInCone(PlayerId other) => vision.IsInCone(PointOf(other));

    public bool IsUnobstructed(PlayerId other) => vision.IsUnobstructed(PointOf(other));

    public VisionData CheckVisibility(PlayerId other) => new(IsInCone(other), IsUnobstructed(other));

    private Vector3 PointOf(PlayerId id) => bodies.Get(id).Position + Vector3.Up * settings.CharacterAimHeight;
}
