/*
 * Adds the look axis to the shared camera rotation every frame between Activate, which starts the
 * view at StartPitch, and Deactivate, which leaves it level.
 */
namespace Game.Common.Input;

public sealed class AirplaneInput(PlayerControls controls) : IAirplaneInput, IUpdatable
{
    private const float StartPitch = -45;

    private bool _isActive;

    public void Activate()
    {
        _isActive = true;
        controls.CameraRotation.Pitch = StartPitch;
    }

    public void Deactivate()
    {
        controls.CameraRotation.Yaw = 0;
        controls.CameraRotation.Pitch = 0;
        _isActive = false;
    }

    public void Update(float deltaTime)
    {
        if (_isActive)
        {
            // deltaTime is left out because Look already holds one frame's displacement.
            controls.CameraRotation.Add(controls.Look.X * controls.Sensitivity.X, controls.Look.Y * controls.Sensitivity.Y);
        }
    }
}
