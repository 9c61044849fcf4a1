/*
 * Shows the aiming assist of the local player's weapon: balls at the players in its three zones,
 * and three frustums along the camera's aim. OnLocalPlayerAdded supplies the weapon entity;
 * without it, a weapon instance or a current camera, nothing is drawn.
 */
using Core.Characters.Weapons;
using Core.Players;
using Game.Common.Cameras;
using Game.Common.Input;

namespace Game.Common.Debugging;

public sealed class AimingAssistDebugGizmo(
    IBodyDatabase bodies,
    IArmsContextDatabase arms,
    BodySettings bodySettings,
    ICameraSwitchController cameras,
    IAimingAssistController assist) : ADebugGizmo("Aiming Assist"), ILocalPlayerAddedListener
{
    private WeaponEntity? _weaponEntity;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _weaponEntity = arms.Get(signal.Player.Id).Weapon;

    public override void OnGizmo()
    {
        if (cameras.Current is not { } camera || _weaponEntity?.WeaponInstance is not { } weapon)
        {
            return;
        }

        // The sine rises from 0 to 1 and falls back within each second, so the blue ball swells
        // from 0.3 to 0.5 and shrinks again.
        var pulse = MathF.Sin(MathF.PI * (Time.Now % 1));
        DrawMarker(Color.Blue, assist.RedZone, bodySettings.CharacterAimHeight, 0.3f + 0.2f * pulse);
        // Rising offsets and shrinking radii keep the three colours apart on a player who is in
        // several zones.
        DrawMarker(Color.Red, assist.RedZone, 2, 0.125f);
        DrawMarker(Color.Yellow, assist.YellowZone, 2.125f, 0.1f);
        DrawMarker(Color.Green, assist.GreenZone, 2.25f, 0.0625f);

        var aim = camera.GetAim();
        var angle = assist.HorizontalAimAngle(weapon.AimingAssist);
        DrawFrustum(angle, Color.Red);
        // On the weapon the zones are factors of the full angle, unlike the id lists of the same
        // name on assist: 20 degrees with 0.5 gives 10.
        DrawFrustum(angle * weapon.AimingAssist.YellowZone, Color.Yellow);
        DrawFrustum(angle * weapon.AimingAssist.GreenZone, Color.Black);

        void DrawFrustum(float degrees, Color color) =>
            DebugLines.Current.AddFrustum(aim.Origin, Quaternion.Look(aim.Direction), degrees, -1, weapon.Distance, color);
    }

    private void DrawMarker(Color color, IReadOnlyList<PlayerId> ids, float offset, float radius)
    {
        foreach (var id in ids)
        {
            DebugLines.Current.AddBall(bodies.Get(id).Position + Vector3.Up * offset, radius, color);
        }
    }
}
