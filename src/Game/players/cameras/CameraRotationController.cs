/*
 * Each frame the current camera clamps the rotation requested by the controls, a smoothed copy
 * moves part of the way towards it, and the registered influencers edit that copy before the
 * camera is turned to it. The copy lives on between frames, so whatever an influencer adds is the
 * starting point of the next easing and fades unless it is added again. Without a current camera
 * nothing moves.
 */
using Game.Common.Cameras;
using Game.Common.Input;

namespace Core.Characters;

public interface ICameraRotationInfluencer
{
    void InfluenceCamera(CameraRotation rotation);
}

/// <summary>Eases the current camera towards the rotation that the input asks for.</summary>
public sealed class CameraRotationController(
    PlayerControls playerControls,
    ICameraSwitchController cameras,
    CameraRotationController.Settings settings) : IUpdatable, IDisposable
{
    private readonly List<ICameraRotationInfluencer> _influencers = [];
    private readonly CameraRotation _rotationWithInfluences = new();

    public void RegisterInfluencer(ICameraRotationInfluencer influencer) => _influencers.Add(influencer);

    public void Update(float deltaTime)
    {
        if (cameras.Current is not { } camera)
        {
            return;
        }

        var requested = playerControls.CameraRotation;
        camera.Clamp(requested);
        // With LerpPower at 0.25, a yaw of 0 and a request of 40 give 10 in this frame and 17.5 in
        // the next.
        _rotationWithInfluences.Yaw = Maths.Lerp(_rotationWithInfluences.Yaw, requested.Yaw, settings.LerpPower);
        _rotationWithInfluences.Pitch = Maths.Lerp(_rotationWithInfluences.Pitch, requested.Pitch, settings.LerpPower);
        foreach (var influencer in _influencers)
        {
            influencer.InfluenceCamera(_rotationWithInfluences);
        }

        camera.Rotate(_rotationWithInfluences);
    }

    public void Dispose() => _influencers.Clear();

    public sealed class Settings
    {
        /// <summary>The share of the remaining turn made in each frame; 1 follows the input exactly.</summary>
        public float LerpPower { get; init; }
    }
}
