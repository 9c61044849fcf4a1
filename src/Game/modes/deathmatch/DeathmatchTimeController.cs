/*
 * Fits the shared match clock, tick sound and game-over sound to Deathmatch by passing them values
 * from DeathmatchSettings; the behaviour itself lives in the base classes.
 */
using Engine.Extensions.Audio;
using Game.Common.Audio;
using Game.Common.Timers;

namespace Game.Deathmatch;

public interface IDeathmatchTimeController : IGameTimeController;

public sealed class DeathmatchTimeController(ITimer timer, DeathmatchSettings settings) : AMatchTimeController(timer), IDeathmatchTimeController
{
    /// <summary>
    /// Read from the settings at each access, so a duration changed before the base asks for it
    /// still counts.
    /// </summary>
    protected override float Duration => settings.MatchDuration;
}

public interface IDeathmatchTimeSoundController : IGameTimeSoundController;

/// <summary>
/// The tick threshold is read once, during construction; a later change to the setting does not
/// reach this object.
/// </summary>
public sealed class DeathmatchTimeSoundController(ITimer timer, ISoundController sounds, DeathmatchSettings settings)
    : ASimpleTimeSoundController(timer, sounds, new("DeathmatchTimer_Tick"), settings.SecondsBeforeTimerExpired), IDeathmatchTimeSoundController;

public sealed class DeathmatchGameOverSoundController(
    ISoundController sounds, ISoundIdProvider ids, IMusicController music, DeathmatchSettings settings)
    : AGameOverSoundController(sounds, ids, music, settings.DelayBeforeShowBattleResult);
