using Game.Common.Audio;

namespace Engine.Extensions.Audio;

public enum EUiAudioClip
{
    Nothing,
    Click,
    Close,
}

public interface IUiAudioController
{
    void Play(EUiAudioClip clip);
}

/// <summary>A widget that makes a sound once it has been given the means.</summary>
public interface IUiAudioBehaviour
{
    void Inject(IUiAudioController controller);
}

public sealed class UiAudioController(ISoundIdProvider soundIds, ISoundController sounds) : IUiAudioController
{
    public void Play(EUiAudioClip clip)
    {
        if (clip != EUiAudioClip.Nothing)
        {
            sounds.Play(soundIds.UiAudioClipId(clip));
        }
    }
}
