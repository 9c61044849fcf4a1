/*
 * Draws the local player's weapon cone from the body's aim, as long as the weapon's distance and
 * with the accuracy model's present value, in red while any player is in aim.
 */
using Core.Characters.Arms;
using Core.Debugging;
using Core.Players;
using Core.Weapons.Aiming;

namespace Game.Common.Debugging;

public sealed class AimingConeDebugGizmo(IArmsContextDatabase arms, ILocalPlayerPlayersInAimProvider inAim)
    : ADebugGizmo("Aiming Weapon Cone"), ILocalPlayerAddedListener
{
    private ArmsContext? _armsContext;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _armsContext = arms.Get(signal.Player.Id);

    public override void OnGizmo()
    {
        // Fails on a null at any step, so nothing is drawn before the local player is added.
        if (_armsContext is { Body.Aim: var aim, Weapon: { WeaponInstance: { } weapon } entity })
        {
            var color = inAim.GetPlayersInAim().Any() ? Color.Red : Color.Yellow;
            DebugExtension.DebugCone(aim.Origin, aim.Direction * weapon.Distance, color, entity.AccuracyModel.Accuracy);
        }
    }
}
