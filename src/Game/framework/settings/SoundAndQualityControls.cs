using Orvo.VazUdivuz;

namespace Core.Shared;

/// <summary>The controls that the Camp's settings and a match's settings share.</summary>
public interface ISoundAndQualityControls
{
    Button Close { get; }
    Slider MusicVolume { get; }
    Slider SoundVolume { get; }
    Slider QualityLevel { get; }
}

/// <summary>Every change to a shared control acts at once, in whichever window it is made.</summary>
public static class SoundAndQualityControls
{
    extension(ISoundAndQualityControls view)
    {
        public void ShowSoundAndQuality(IAudioSettingsController audio, IQualityChoice quality)
        {
            view.MusicVolume.Value = audio.MusicVolume;
            view.SoundVolume.Value = audio.SoundVolume;
            quality.Fill(view.QualityLevel);
        }

        public void ListenSoundAndQuality(Action back, IAudioSettingsController audio, IQualityChoice quality)
        {
            view.Close.ListenClick(back);
            view.SoundVolume.ListenChanged(volume => audio.SoundVolume = volume);
            view.MusicVolume.ListenChanged(volume => audio.MusicVolume = volume);
            view.QualityLevel.ListenChanged(quality.Choose);
        }
    }
}
