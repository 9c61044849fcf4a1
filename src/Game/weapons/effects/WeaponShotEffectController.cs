using Core.Database;
using Core.Players;
using Game.Common.Cameras;

namespace Core.Characters.Weapons.ShotEffects;

/// <summary>Shows the flash and the casing of one participant's shots. Disposing it returns what it has taken from the pool.</summary>
public interface IWeaponShotEffectPlayer : IDisposable
{
    void Play();
    void OnWeaponChanged(PlayerId playerId, WeaponEntity entity);
}

/// <summary>Tells each participant's shot-effect player of its shots, and of the weapon or view that they come from.</summary>
public sealed class WeaponShotEffectController(PlayersContext players, ILocalPlayerProvider localPlayer)
    : IPlayerShotListener, IWeaponChangedListener, ICameraSwitchedListener
{
    public void OnPlayerShot(PlayerShotSignal signal)
    {
        // A strike lands after a delay, by which time the attacker may have left the match.
        if (players.AllNonAlloc<WeaponEntity>().GetValueOrDefault(signal.OwnerId) is { WeaponInstance.IsSwitched: false } entity)
        {
            entity.ShotEffectPlayer?.Play();
        }
    }

    public void OnWeaponChanged(WeaponChangedSignal signal) => Refresh(signal.PlayerId);

    public void OnCameraSwitched(CameraId currentId, CameraId previousId)
    {
        if (!localPlayer.Id.IsNull())
        {
            Refresh(localPlayer.Id);
        }
    }

    private void Refresh(PlayerId playerId)
    {
        var entity = players.Get<WeaponEntity>(playerId);
        entity.ShotEffectPlayer?.OnWeaponChanged(playerId, entity);
    }
}
