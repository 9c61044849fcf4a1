/*
 * Plays the raising and lowering sounds through the fading player, without a position, and impacts
 * through the sound controller at the point given.
 */
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Game.Common.Abilities.Shield;

public sealed class ShieldAbilitySoundPlayer(ISoundPlayerWithFade player, ISoundDatabase database, ISoundController sounds)
{
    private static readonly SoundId ShieldOnSoundId = new("ShieldAbilityOn");
    private static readonly SoundId ShieldOffSoundId = new("ShieldAbilityOff");
    private static readonly SoundId ShieldImpactSoundId = new("ShieldAbilityImpact");

    public void PlayOnActivate() => Play(ShieldOnSoundId);

    public void PlayOnDeactivate() => Play(ShieldOffSoundId);

    public void PlayOnImpact(Vector3 position) => sounds.Play(ShieldImpactSoundId, position);

    /// <summary>
    /// The "!" checks nothing at run time, so the on and off ids need entries in the sound
    /// database.
    /// </summary>
    private void Play(SoundId id) => player.PlayWithFade(database.Get(id)!, loop: false, fade: false, duration: 1);
}
