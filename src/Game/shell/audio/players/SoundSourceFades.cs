namespace Game.Common.Audio;

/// <summary>Fades of a source's volume. Each replaces the one under way.</summary>
public static class SoundSourceFades
{
    public static Tween FadeTo(this SoundSource source, float volume, float seconds)
    {
        Tween.KillAll(source);
        return Tween.Value(source, source.Volume, volume, seconds, value => source.Volume = value);
    }

    public static void FadeOutAndStop(this SoundSource source, float volume, float seconds)
    {
        if (source.IsPlaying)
        {
            source.FadeTo(volume, seconds).Then(source.Stop);
        }
    }

    /// <summary>Stops at once, and leaves the source ready to fade in.</summary>
    public static void Silence(this SoundSource source)
    {
        Tween.KillAll(source);
        source.Stop();
        source.Volume = 0;
    }
}
