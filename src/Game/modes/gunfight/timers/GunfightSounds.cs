/*
 * Holds the sounds tied to Gunfight's clocks and to its end. The match clock and the end of the
 * match only feed settings to shared bases, while the capture sound listens to the timer itself
 * between Start and Stop.
 */
using Core.Players;
using Engine.Extensions.Audio;
using Game.Common.Audio;

namespace Game.Gunfight;

public interface IGunfightTimeSoundController : IGameTimeSoundController;

public interface ICaptureTimeSoundController : IGameTimeSoundController;

public sealed class GunfightTimeSoundController(ITimer timer, ISoundController sounds, GunfightSettings settings)
    : ASimpleTimeSoundController(timer, sounds, new("GunfightTimer_Tick"), settings.SecondsBeforeTimerExpired), IGunfightTimeSoundController;

/// <summary>Sounds every second of a capture, and tells by ear whose it is.</summary>
public sealed class CaptureTimeSoundController(
    ITimer timer,
    ICaptureFlagController flag,
    ISoundController sounds,
    ILocalPlayerTeamProvider localTeam) : ICaptureTimeSoundController
{
    private static readonly SoundId GunfightTimerOurFlagId = new("GunfightTimer_OurFlag");
    private static readonly SoundId GunfightTimerTheirFlagId = new("GunfightTimer_TheirFlag");

    /// <summary>
    /// Each Start needs its own Stop: a second Start would add the handler again and sound every
    /// tick twice.
    /// </summary>
    public void Start() => timer.OnTimeChange += OnTimeChange;

    public void Stop() => timer.OnTimeChange -= OnTimeChange;

    /// <summary>
    /// The holder is looked up at each tick, so when the flag changes hands the next tick already
    /// has the other sound. A holder other than the local team gives the second one.
    /// </summary>
    private void OnTimeChange(int seconds) =>
        sounds.Play(flag.CurrentCaptureTeam == localTeam.GetTeam() ? GunfightTimerOurFlagId : GunfightTimerTheirFlagId);
}

public sealed class GunfightGameOverSoundController(
    ISoundController sounds,
    ISoundIdProvider ids,
    IMusicController music,
    GunfightSettings settings) : AGameOverSoundController(sounds, ids, music, settings.DelayBeforeShowBattleResult);
