using Core.Assets;
using Core.Players;
using Core.Weapons;
using Core.Weapons.BulletEffects;
using Game.Common.Cameras;

namespace Core.Characters.Weapons.ShotEffects;

public interface IWeaponShotEffectFactory
{
    /// <summary>Makes the player that suits how the participant is seen at this moment.</summary>
    IWeaponShotEffectPlayer Create(PlayerId playerId);
}

public sealed class WeaponShotEffectPlayerFactory(
    ILocalPlayerProvider localPlayer,
    IPool pool,
    IBulletEffectsSelector effects,
    IMainCameraProvider mainCamera,
    WeaponsSettings settings,
    ICameraSwitchController cameras) : IWeaponShotEffectFactory
{
    // Down the sights is a first-person view too; with the effects of a gun seen from outside, flash and casing grew huge there.
    public IWeaponShotEffectPlayer Create(PlayerId playerId) =>
        localPlayer.IsLocal(playerId) && (cameras.Current is null || cameras.Current.Id == CameraId.Fps
            || cameras.Current.Id == CameraId.Aim)
            ? new FpsWeaponShotEffectPlayer()
            : new TpsWeaponShotEffectPlayer(pool, effects, mainCamera.Get().Owner, settings.ShotEffectVisibleDistance);
}
