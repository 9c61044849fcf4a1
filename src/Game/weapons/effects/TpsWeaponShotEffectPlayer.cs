/*
 * OnWeaponChanged spawns the effects for the gun's ammunition and remembers its view; Play places
 * them at muzzle and ejector and starts them. Dispose returns them to the pool and also serves as
 * the reset for a melee weapon or empty hands, so the object can be used again afterwards.
 */
using Core.Assets;
using Core.Inventory.Weapons;
using Core.Players;
using Core.Weapons.BulletEffects;

namespace Core.Characters.Weapons.ShotEffects;

/// <summary>Keeps one pooled flash and one casing for the ammunition in hand, and moves them to the weapon at each shot.</summary>
public sealed class TpsWeaponShotEffectPlayer(IPool pool, IBulletEffectsSelector effects, SceneObject camera, float visibleDistance)
    : IWeaponShotEffectPlayer
{
    private IWeaponView? _view;
    private EWeaponAmmunition? _ammunition;
    private Effect? _flash;
    private Effect? _casing;

    public void Play()
    {
        // Squares are compared to spare a root. With a visible distance of 50, a muzzle exactly 50
        // away is already skipped.
        if (_view is null || Vector3.DistanceSquared(_view.Muzzle.Position, camera.Position) >= visibleDistance * visibleDistance)
        {
            return;
        }

        _flash?.PlayAt(_view.Muzzle);
        if (_view.CaseEjector is { } ejector)
        {
            _casing?.PlayAt(ejector);
        }
    }

    public void OnWeaponChanged(PlayerId playerId, WeaponEntity entity)
    {
        if (entity.WeaponInstance is not { Type: not EWeaponType.Melee } gun)
        {
            Dispose();
            return;
        }

        // The field is null at first and after Dispose, so the next gun spawns its effects
        // whatever its ammunition.
        if (_ammunition != gun.AmmoItem.Type)
        {
            Dispose();
            var row = effects.SelectWith(gun.AmmoItem.Type);
            _ammunition = gun.AmmoItem.Type;
            _flash = Spawn(row.MuzzleFlashEffect);
            _casing = string.IsNullOrEmpty(row.CaseEjectionEffect) ? null : Spawn(row.CaseEjectionEffect);
        }

        // Set last, because the Dispose above clears it, and set even for unchanged ammunition,
        // because another gun has another view.
        _view = entity.ViewProvider.Get();
    }

    public void Dispose()
    {
        // The objects go back before the fields are cleared; with the fields null, a second call
        // returns nothing twice.
        Despawn(_flash);
        Despawn(_casing);
        (_view, _ammunition, _flash, _casing) = (null, null, null, null);
    }

    private Effect Spawn(string template)
    {
        var spawned = pool.Spawn(template);
        var emitter = spawned.FindInChildren<ParticleEmitter>();

        // Leaving the pool is no shot, even for an emitter that starts by itself.
        emitter?.Clear();
        return new Effect(spawned, emitter);
    }

    private void Despawn(Effect? effect)
    {
        if (effect is not null)
        {
            pool.Despawn(effect.Root);
        }
    }

    /// <summary>
    /// The root is kept beside the emitter because it is what the pool takes back, even when the
    /// template has no emitter.
    /// </summary>
    private sealed record Effect(SceneObject Root, ParticleEmitter? Emitter)
    {
        public void PlayAt(SceneObject point)
        {
            Root.Position = point.Position;
            Root.Rotation = Quaternion.Look(point.Forward);
            Emitter?.Play();
        }
    }
}
