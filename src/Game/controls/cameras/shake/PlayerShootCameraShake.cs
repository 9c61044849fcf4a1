/*
 * Shakes the camera when the local player fires, using the preset named by the weapon in hand. The
 * player's id is learnt from the signal that adds them.
 */
using Core.Characters.Weapons;
using Core.Database;
using Core.Players;

namespace Game.Common.Cameras.Rig.Shake;

public sealed class PlayerShootCameraShake(IShakeCameraController shaker, PlayersContext players)
    : ILocalPlayerAddedListener, IPlayerShotListener
{
    private PlayerId _localPlayerId = PlayerId.Empty;

    public void OnLocalPlayerAdded(PlayerAddedSignal signal) => _localPlayerId = signal.Player.Id;

    public void OnPlayerShot(PlayerShotSignal signal)
    {
        // Shots by others are ignored, as are those for which no weapon instance is found.
        if (signal.OwnerId == _localPlayerId && players.Get<WeaponEntity>(_localPlayerId) is { WeaponInstance: { } instance } weapon)
        {
            shaker.Shake(instance.Shake, weapon.WasAiming ? instance.AimingShakeMultiplier : 1);
        }
    }
}
