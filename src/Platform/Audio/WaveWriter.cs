/*
 * Streams samples to disk behind a 44-byte header whose two length fields depend on the total. The
 * constructor writes that header with a data length of zero, both Write overloads append and
 * count, and Dispose rewinds and writes the header again over the first. Until then the file
 * claims to hold no samples.
 */
namespace Platform.Audio;

/// <summary>Writes 16-bit samples at <see cref="SoundClip.SampleRate"/> to a WAV file as they come; the lengths are set on disposal.</summary>
public sealed class WaveWriter : IDisposable
{
    private const short BytesPerSample = 2;
    private const short Uncompressed = 1;
    private const int HeaderLength = 44;

    private readonly BinaryWriter _file;
    private readonly int _channels;

    public WaveWriter(string path, int channels)
    {
        _file = new BinaryWriter(File.Create(path));
        _channels = channels;
        WriteHeader(dataLength: 0);
    }

    /// <summary>
    /// Counts single values across channels, not frames: one second of stereo adds 88200.
    /// </summary>
    public long Samples { get; private set; }

    /// <summary>Levels from -1 to 1, channels interleaved; anything beyond is held at full level.</summary>
    public void Write(ReadOnlySpan<float> levels)
    {
        foreach (var level in levels)
        {
            _file.Write((short)MathF.Round(Math.Clamp(level, -1, 1) * SoundClip.FullScale));
        }

        Samples += levels.Length;
    }

    public void Write(ReadOnlySpan<short> samples)
    {
        foreach (var sample in samples)
        {
            _file.Write(sample);
        }

        Samples += samples.Length;
    }

    public void Dispose()
    {
        _file.Seek(0, SeekOrigin.Begin);
        WriteHeader((int)(Samples * BytesPerSample));
        _file.Dispose();
    }

    private void WriteHeader(int dataLength)
    {
        _file.Write("RIFF"u8);
        // The RIFF length leaves out the 8 bytes of its own tag and length, so an empty file
        // states 36.
        _file.Write(HeaderLength - 8 + dataLength);
        _file.Write("WAVEfmt "u8);
        // An int literal, so it fills four bytes; the casts to short below matter likewise, as the
        // widths must add up to 44.
        _file.Write(16);
        _file.Write(Uncompressed);
        _file.Write((short)_channels);
        _file.Write(SoundClip.SampleRate);
        _file.Write(SoundClip.SampleRate * _channels * BytesPerSample);
        _file.Write((short)(_channels * BytesPerSample));
        _file.Write((short)(8 * BytesPerSample));
        _file.Write("data"u8);
        _file.Write(dataLength);
    }
}
