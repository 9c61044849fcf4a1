using Engine.Extensions.Audio;

namespace Game.Common.Audio;

/// <summary>Quietens a match when it ends, and plays the jingle of victory or defeat after a delay.</summary>
public abstract class AGameOverSoundController(ISoundController sounds, ISoundIdProvider ids, IMusicController music, float timerValue)
    : IGameOverListener, IUpdatable
{
    private const float MusicFadeSeconds = 1;

    private float? _timer;
    private bool _isGameWin;

    public void OnGameOver(GameOverSignal signal)
    {
        _timer = timerValue;
        _isGameWin = signal.IsGameWin;
        music.Fade(0, MusicFadeSeconds);
        sounds.StopAll();
    }

    public void Update(float deltaTime)
    {
        _timer -= deltaTime;
        if (_timer <= 0)
        {
            _timer = null;
            sounds.Play(ids.GameOverId(_isGameWin));
        }
    }
}
