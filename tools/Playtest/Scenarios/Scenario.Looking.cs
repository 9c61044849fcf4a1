using Content.Screens;
using Core.Characters.Weapons;
using Core.Database;
using Game.Common.Cameras;
using Game.Common.Input;

namespace Playtest;

// Aiming with the mouse.
public sealed partial class Scenario
{
    private const float AimToleranceDegrees = 0.1f;

    public ICameraController CurrentCamera => Get<ICameraSwitchController>().Current ?? throw Failure("No camera is current yet.");

    /// <summary>
    /// Moves the mouse, for the next frame, to bring the centre of the view onto a point, and returns how many degrees it was off.
    /// It takes no time, so a script can keep aiming while it walks and fires.
    /// </summary>
    public float SteerTowards(Vector3 point)
    {
        var controls = Get<PlayerControls>();
        var angles = Quaternion.Look(point - CurrentCamera.GetAim().Origin).EulerAngles;
        var error = new Vector2(Maths.DeltaAngle(Me.Controls.Look.X, angles.Y), Maths.DeltaAngle(controls.CameraRotation.Pitch, -angles.X));
        var weapon = Get<PlayersContext>().Get<WeaponEntity>(Me.Player.Id);
        Host.Input.MoveMouseBy(error / controls.SensitivityFor(weapon) * ControlsHud.LookRadius);
        return error.Length();
    }

    /// <summary>Puts the centre of the view on a point, in first or third person.</summary>
    public void LookAt(Vector3 point)
    {
        Note($"look at {point}");

        // A third-person camera moves as it turns, so the aim must hold for a few frames.
        var steadyFrames = 0;
        if (!TryWaitUntil(() => (steadyFrames = SteerTowards(point) < AimToleranceDegrees ? steadyFrames + 1 : 0) > 2, seconds: 4f))
        {
            throw Failure($"The view never came to rest on {point}.");
        }

        Step();
    }
}
