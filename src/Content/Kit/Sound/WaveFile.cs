namespace Content.Kit.Sound;

/// <summary>Writes a clip as a 16-bit WAV file, to be heard or looked at outside the game.</summary>
public static class WaveFile
{
    public static void Write(string path, SoundClip clip)
    {
        using var file = new WaveWriter(path, clip.Channels);
        file.Write(clip.Samples);
    }
}
