/*
 * Turns the weapon's accuracy angle into a distance on screen by projecting two points in front of
 * the camera and measuring between them.
 */
using Core.Characters.Weapons;
using Core.Players;
using Game.Common.Cameras;

namespace Game.Common.Ui.Crosshair;

public interface ICrosshairRadiusProvider
{
    /// <summary>How far from the centre of the screen, in pixels, the weapon's present spread reaches.</summary>
    float GetRadius();
}

public sealed class CrosshairRadiusProvider(IWeaponEntityDatabase entities, IMainCameraProvider cameraProvider)
    : ICrosshairRadiusProvider, ILocalPlayerAddedListener
{
    private WeaponEntity? _entity;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _entity = entities.Get(signal.Player.Id);

    public float GetRadius()
    {
        // Nought before the local player is added and while no weapon is held.
        if (_entity?.WeaponInstance is not { } weapon)
        {
            return 0;
        }

        var camera = cameraProvider.Get();
        var eye = camera.Owner;
        var centre = eye.Forward * (weapon.Distance / 2);
        // Turning keeps the length: with a Distance of 100, both points lie 50 from the eye.
        var rim = Quaternion.AngleAxis(_entity.AccuracyModel.Accuracy, eye.Up) * centre;
        return Vector3.Distance(camera.WorldToScreen(eye.Position + centre), camera.WorldToScreen(eye.Position + rim));
    }
}
