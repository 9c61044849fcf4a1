namespace Engine.Extensions.Audio.Animations;

/// <summary>Hands a sound player to every state of an animator that has a sound.</summary>
public sealed class AnimationSoundPlayerBehaviour : Component
{
    public required Animator Animator { get; init; }

    public void Initialize(IAnimationSoundPlayer player) => Bind(player);

    public void DeInitialize() => Bind(null);

    private void Bind(IAnimationSoundPlayer? player)
    {
        foreach (var state in Animator.GetBehaviours<PlaySoundAnimationBehaviour>())
        {
            state.Initialize(player);
        }
    }
}

/// <summary>Plays a sound when its animator state is entered.</summary>
public sealed class PlaySoundAnimationBehaviour(SoundId sound) : IStateBehaviour
{
    private IAnimationSoundPlayer? _soundPlayer;

    public SoundId Sound => sound;

    public void Initialize(IAnimationSoundPlayer? player) => _soundPlayer = player;

    public void OnStateEnter()
    {
        if (!sound.IsEmpty)
        {
            _soundPlayer?.Play(sound);
        }
    }
}
