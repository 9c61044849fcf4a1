using Core.Characters;
using Core.Characters.Arms;
using Core.Characters.Weapons;
using Core.Players;
using Game.Common.Cameras;

namespace Game.Common.Input;

public interface IPlayerInputHelper
{
    void UpdateLook(WeaponEntity weapon, CharacterControls character, ArmsContext arms);

    void UpdateWeaponAim(WeaponEntity weapon, CharacterControls character, ArmsContext arms);
}

/// <summary>The arithmetic of looking, and of pointing the weapon at what lies under the crosshair.</summary>
public sealed class PlayerInputHelper(PlayerControls controls, ICameraSwitchController cameras, PlayerInputHelper.Settings settings)
    : IPlayerInputHelper
{
    private const float NearestTarget = 1;
    private const float PointBlankDistance = 5;
    private const float OpenSkyDistance = 100;

    // Without the capsules that bodies walk in: from a muzzle off to one side, a line to the capsule misses the body within.
    private static readonly LayerMask Shootable = ~LayerMask.Of(Layer.IgnoreRaycast, Layer.Player);

    public void UpdateLook(WeaponEntity weapon, CharacterControls character, ArmsContext arms)
    {
        var delta = controls.Look.AsVector2 * controls.SensitivityFor(weapon) * settings.LerpPower;
        character.Look.Set(character.Look.AsVector2 + delta);
        character.LookDelta.Set(delta);
    }

    public void UpdateWeaponAim(WeaponEntity weapon, CharacterControls character, ArmsContext arms)
    {
        if (cameras.Current is not { } camera)
        {
            return;
        }

        var aim = camera.GetAim();
        var muzzle = Barrel.ShotOrigin(arms.Body, weapon.ViewProvider.Get()?.Muzzle.Position ?? arms.Body.Position + Body.HeadOffset);
        var target = TargetPoint(aim, Vector3.Distance(aim.Origin, muzzle));
        character.LookAt = target;
        arms.Body.Aim = weapon.WasAiming ? aim : new Ray(muzzle, target - muzzle);
    }

    /// <summary>The cast starts level with the muzzle, so that nothing between camera and weapon becomes the target.</summary>
    private static Vector3 TargetPoint(Ray aim, float muzzleDistance)
    {
        if (!Physics.Raycast(new Ray(aim.GetPoint(muzzleDistance), aim.Direction), out var hit, mask: Shootable))
        {
            return aim.GetPoint(OpenSkyDistance);
        }

        return Vector3.Distance(hit.Point, aim.Origin) >= NearestTarget ? hit.Point : aim.GetPoint(PointBlankDistance);
    }

    /// <param name="LerpPower">A factor on every look delta.</param>
    public sealed record Settings(float LerpPower);
}
