using Game.Common.Installers;

namespace Core.Vision;

/// <summary>What the main camera saw at the end of the last frame.</summary>
public interface ILocalPlayerVision : IVisionCone
{
    bool IsUnobstructed(Vector3 point);
}

public sealed class LocalPlayerVision(IMainCameraProvider cameraProvider, UiSettings settings, IVisionLineRayCast lines)
    : ILocalPlayerVision, ILateUpdatable
{
    private const float ApexBehindCamera = 0.3f;

    private readonly VisionCone _cone = new();
    private readonly Camera _camera = cameraProvider.Get();

    public void LateUpdate(float deltaTime)
    {
        var view = new Ray(_camera.Owner.Position, _camera.Owner.Forward);
        _cone.Refresh(view, _camera.FieldOfView, _camera.Aspect, settings.MaxDistanceToShowCharacterIndicators, ApexBehindCamera);
    }

    public bool IsInCone(Vector3 point) => _cone.IsInCone(point);

    public bool IsUnobstructed(Vector3 point) => lines.IsUnobstructed(_camera.Owner.Position, point);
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
