namespace Content.Kit.Sound;

/// <summary>Writes a clip as a 16-bit WAV file, to be heard or looked at outside the game.</summary>
public static class WaveFile
{
    public static void Write(string path, SoundClip clip)
    {
        const short BytesPerSample = 2;
        const short Uncompressed = 1;
        var dataLength = clip.Samples.Length * BytesPerSample;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(36 + dataLength);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write(Uncompressed);
        file.Write((short)clip.Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * clip.Channels * BytesPerSample);
        file.Write((short)(clip.Channels * BytesPerSample));
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(dataLength);
        foreach (var sample in clip.Samples)
        {
            file.Write(sample);
        }
    }
}
