/*
 * Writes a three-frame film, damages it in various ways, and checks that `Film.Measure` and
 * `Film.Read` accept and refuse the same files. Damage is done by cutting the bytes or by
 * overwriting one number with `Written`. For the whole film both must give the same shape, and
 * `CountedStream` shows that measuring did not read the frames.
 */
using System.Buffers.Binary;

namespace Platform.Tests.Devices;

public sealed class FilmFileTests
{
    /// <summary>
    /// Each frame is 4 by 2 pixels of 4 bytes, hence 32 bytes of one shade: 0, 90 or 180.
    /// </summary>
    private static readonly byte[][] Frames = [.. Enumerable.Range(0, 3).Select(shade => Jpeg.Encode(4, 2, Enumerable.Repeat((byte)(shade * 90), 32).ToArray()))];

    // Its header lies after its frames: measuring a film reads the header alone, and refuses what reading it whole refuses.
    [Theory]
    [InlineData("whole", true)]
    [InlineData("its header cut short", false)]
    [InlineData("without its header", false)]
    [InlineData("a frame said to run past the end", false)]
    [InlineData("the frames said to start past the end", false)]
    [InlineData("more frames said than the header lists", false)]
    public void A_film_is_measured_from_its_header_alone_and_only_when_whole(string file, bool isWhole)
    {
        var whole = new Film(4, 2, 5, Frames).Write();
        var table = whole.AsSpan().IndexOf("stsz"u8) + 4;
        // `table` points just past the name "stsz": the frame count lies 8 bytes on and the sizes
        // start at 12, so 12 + 8 is the third frame's size. After "stco" the name itself is still
        // counted, so 12 leads to the first offset. Dropping four more bytes before "moov" removes
        // the length that precedes its name.
        var bytes = file switch
        {
            "whole" => whole,
            "its header cut short" => whole[..^9],
            "without its header" => whole[..whole.AsSpan().IndexOf("moov"u8)][..^4],
            "a frame said to run past the end" => Written(whole, table + 12 + 8, 1 << 20),
            "the frames said to start past the end" => Written(whole, whole.AsSpan().IndexOf("stco"u8) + 12, whole.Length),
            "more frames said than the header lists" => Written(whole, table + 8, 4),
            _ => throw new ArgumentException(file),
        };
        using var stream = new CountedStream(bytes);

        if (!isWhole)
        {
            Assert.Throws<InvalidDataException>(() => Film.Read(bytes));
            Assert.Throws<InvalidDataException>(() => Film.Measure(stream));
            return;
        }

        var film = Film.Read(bytes);
        Assert.Equal(new FilmShape(film.Width, film.Height, film.FramesPerSecond, film.Frames.Length), Film.Measure(stream));
        Assert.Equal(new FilmShape(4, 2, 5, 3), Film.Measure(new MemoryStream(bytes)));
        // Measuring may read at most what is left of the file without its frames; one byte from a
        // frame beyond that fails the test.
        Assert.InRange(stream.BytesRead, 1, bytes.Length - Frames.Sum(frame => frame.Length));
    }

    private static byte[] Written(byte[] file, int at, int number)
    {
        var copy = file.ToArray();
        // Numbers in the film's header are big-endian, whatever the machine's own order.
        BinaryPrimitives.WriteInt32BigEndian(copy.AsSpan(at), number);
        return copy;
    }

    private sealed class CountedStream(byte[] bytes) : MemoryStream(bytes)
    {
        public long BytesRead { get; private set; }

        // A stream of its own kind reads spans through this too.
        public override int Read(byte[] buffer, int offset, int count)
        {
            var read = base.Read(buffer, offset, count);
            BytesRead += read;
            return read;
        }
    }
}
