/*
 * Finds the flash and casing emitters under the weapon's view at each weapon change and plays them
 * at each shot. Nothing is spawned, so Dispose only drops the references.
 */
namespace Core.Characters.Weapons.ShotEffects;

/// <summary>Plays the effects that are built into the first-person model.</summary>
public sealed class FpsWeaponShotEffectPlayer : IWeaponShotEffectPlayer
{
    private ParticleEmitter? _flash;
    private ParticleEmitter? _casing;

    public void Play()
    {
        _flash?.Play();
        _casing?.Play();
    }

    public void OnWeaponChanged(PlayerId playerId, WeaponEntity entity)
    {
        // Without a gun the view is null, which empties both fields and leaves Play with nothing
        // to do.
        var view = entity.WeaponInstance is { Type: not EWeaponType.Melee } ? entity.ViewProvider.Get() : null;
        _flash = view?.Muzzle.FindInChildren<ParticleEmitter>();
        _casing = view?.CaseEjector?.FindInChildren<ParticleEmitter>();
    }

    public void Dispose() => (_flash, _casing) = (null, null);
}
