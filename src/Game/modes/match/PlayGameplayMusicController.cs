/*
 * Adds itself to the frame mediator when constructed, runs a timer down by each frame's delta, and
 * starts the looping track when nothing is left of it.
 */
using Engine.Extensions.Audio;
using Engine.Mediators;

namespace Game.Common.Gameplay;

/// <summary>Starts the match music a breath after the scene has come up.</summary>
public sealed class PlayGameplayMusicController : IDynamicUpdatable
{
    private const float PauseBeforeMusic = 0.65f;
    private static readonly SoundId GameMusicId = new("GameMusic");

    private readonly IMusicController _music;
    private float _timer = PauseBeforeMusic;

    public PlayGameplayMusicController(IDynamicEngineEventMediator mediator, IMusicController music)
    {
        _music = music;
        mediator.Add(this);
    }

    public bool Update(float deltaTime)
    {
        _timer -= deltaTime;
        if (_timer > 0)
        {
            return true;
        }

        _music.PlayMusic(GameMusicId, loop: true);
        // The timer stays at or below zero, so a further call would start the track again; false
        // reports that the work is done.
        return false;
    }
}
