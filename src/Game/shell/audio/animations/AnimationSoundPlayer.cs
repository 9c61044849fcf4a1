/*
 * Carries the sounds of animator states to the sound controller, placed at the object of the bound
 * behaviour. Initialize hands this player to that behaviour, whose states then call Play; after
 * DeInitialize a Play is dropped until the next Initialize.
 */
namespace Engine.Extensions.Audio.Animations;

public interface IAnimationSoundPlayer
{
    void Enable();
    void Disable();
    void Play(SoundId id);
}

/// <summary>Plays the sounds of an animator's states at the object that it is bound to.</summary>
public sealed class AnimationSoundPlayer(ISoundController soundController) : IAnimationSoundPlayer
{
    private AnimationSoundPlayerBehaviour? _behaviour;
    private bool _disabled;

    public void Initialize(AnimationSoundPlayerBehaviour behaviour)
    {
        _behaviour = behaviour;
        behaviour.Initialize(this);
    }

    public void DeInitialize()
    {
        _behaviour?.DeInitialize();
        _behaviour = null;
    }

    public void Enable() => _disabled = false;

    /// <summary>
    /// A sound asked for while disabled is lost, not queued for Enable.
    /// </summary>
    public void Disable() => _disabled = true;

    public void Play(SoundId id)
    {
        if (!_disabled && _behaviour is not null)
        {
            soundController.Play(id, _behaviour.Owner.Position);
        }
    }
}
