/*
 * Turns combat signals into sounds placed in the world. Each class asks the id provider for an id,
 * by weapon or surface tag where the sound depends on one, and plays it. Shots and reloads sound
 * at the player's head, blasts and impacts at their own point.
 */
using Core.Characters.Weapons;
using Core.Explosions;
using Core.Weapons.Bullets;
using Engine.Extensions.Audio;

namespace Game.Common.Audio;

public sealed class PlayerShotSoundPlayer(ISoundController sounds, IPlayerPositionHelper positions, ISoundIdProvider ids)
    : IPlayerShotListener
{
    /// <summary>
    /// The id is built from the item and not the instance, so two weapons of one kind sound alike.
    /// </summary>
    public void OnPlayerShot(PlayerShotSignal signal) =>
        sounds.Play(ids.PlayerShotId(signal.WeaponId.TargetItemId), positions.GetHeadPosition(signal.OwnerId));
}

public sealed class WeaponReloadingSoundPlayer(ISoundController sounds, IPlayerPositionHelper positions, ISoundIdProvider ids)
    : IWeaponReloadingListener
{
    public void OnWeaponReloading(WeaponReloadingSignal signal) =>
        sounds.Play(ids.WeaponReloadingId(signal.Weapon.TargetInstanceId.TargetItemId), positions.GetHeadPosition(signal.PlayerId));
}

/// <summary>Sounds every blast, a rocket's as well as a bomb's.</summary>
public sealed class BombExplosionSoundPlayer(ISoundController sounds, ISoundIdProvider ids) : IExplosionListener
{
    public void OnExplosion(ExplosionSignal signal) => sounds.Play(ids.GunfightBombExplosionId(), signal.Position);
}

/// <summary>Sounds the first of a frame's contacts with each kind of surface, so that eight pellets are one impact.</summary>
public sealed class BulletContactSoundPlayer(ISoundController sounds, ISoundIdProvider ids) : IBulletContactHandler
{
    /// <summary>
    /// Reused between calls to spare an allocation, and therefore cleared at the start of each.
    /// </summary>
    private readonly HashSet<string> _soundedTags = [];

    public void OnProcessContacts(List<BulletContactData> contacts)
    {
        _soundedTags.Clear();
        foreach (var contact in contacts)
        {
            // Add is false for a tag already seen: contacts tagged A, A, B give two sounds, at the
            // first and third points.
            if (_soundedTags.Add(contact.Tag))
            {
                sounds.Play(ids.BulletContactedId(contact.Tag), contact.Point);
            }
        }
    }
}
