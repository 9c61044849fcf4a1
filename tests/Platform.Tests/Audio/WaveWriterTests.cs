/*
 * Three calls to `WaveWriter.Write`, two with floats and one with shorts, go to one stereo file,
 * which is then read back field by field in the order it lies on disk. The inner `using` has to
 * end first, so that the file is closed before the reader opens it.
 */
using Tests;

namespace Platform.Tests;

public sealed class WaveWriterTests
{
    [Fact]
    public void AWrittenFileSaysItsFormatAndLengthAndHoldsTheSamplesHeldAtFullLevel()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "mix.wav");
        using (var file = new WaveWriter(path, channels: 2))
        {
            file.Write([0f, 1, -1, 2]);
            file.Write([-0.5f, 0.25f]);
            file.Write([(short)-7, 7]);
        }

        using var read = new BinaryReader(File.OpenRead(path));
        Assert.Equal("RIFF", new string(read.ReadChars(4)));
        Assert.Equal(36 + 16, read.ReadInt32());
        Assert.Equal("WAVEfmt ", new string(read.ReadChars(8)));
        Assert.Equal([16, 1, 2, SoundClip.SampleRate, SoundClip.SampleRate * 4, 4, 16], new[]
        {
            read.ReadInt32(), read.ReadInt16(), read.ReadInt16(), read.ReadInt32(), read.ReadInt32(), read.ReadInt16(), read.ReadInt16(),
        });
        Assert.Equal("data", new string(read.ReadChars(4)));
        Assert.Equal(16, read.ReadInt32());
        // Floats are scaled by 32767 and held within one: 2 gives 32767, -0.5 gives -16383.5 and
        // so -16384, 0.25 gives 8191.75 and so 8192. Shorts pass unscaled.
        Assert.Equal([0, 32767, -32767, 32767, -16384, 8192, -7, 7], Enumerable.Range(0, 8).Select(_ => (int)read.ReadInt16()));
        Assert.Equal(read.BaseStream.Length, read.BaseStream.Position);
    }
}
