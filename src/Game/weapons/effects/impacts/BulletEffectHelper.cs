/*
 * Answers from the main camera whether an effect is near enough and within the picture. The camera
 * is fetched once, at construction, and kept.
 */
using Game.Common.Cameras;

namespace Core.Weapons.BulletEffects;

/// <summary>Whether an effect would be seen at all.</summary>
public interface IBulletEffectHelper
{
    bool CanShowAtThatDistance(Vector3 position);

    bool WorldPositionInScreen(Vector3 position);
}

public sealed class BulletEffectHelper(IMainCameraProvider cameraProvider, WeaponsSettings settings) : IBulletEffectHelper
{
    private readonly Camera _camera = cameraProvider.Get();

    public bool CanShowAtThatDistance(Vector3 position) =>
        Vector3.Distance(_camera.Owner.Position, position) < settings.ShotEffectVisibleDistance;

    /// <summary>
    /// Viewport coordinates run from 0 to 1 across the picture. Z must be positive as well, since a
    /// point behind the camera can still project into that range.
    /// </summary>
    public bool WorldPositionInScreen(Vector3 position) =>
        _camera.WorldToViewport(position) is { X: >= 0 and <= 1, Y: >= 0 and <= 1, Z: > 0 };
}
