using System.Buffers.Binary;
using System.Text;

namespace Platform.Devices;

/// <summary>A film's size in pixels, its rate and its number of frames.</summary>
public sealed record FilmShape(int Width, int Height, int FramesPerSecond, int Frames);

/// <summary>A silent Motion-JPEG film, and its form as an MP4 file with one track whose frames lie in one run.</summary>
public sealed record Film(int Width, int Height, int FramesPerSecond, byte[][] Frames)
{
    private static readonly byte[] Unmoved = Numbers(0x10000, 0, 0, 0, 0x10000, 0, 0, 0, 0x40000000);

    /// <exception cref="InvalidDataException">It is not such a file, or not a whole one.</exception>
    public static Film Read(byte[] file)
    {
        var (shape, first, lengths) = Header(file, file.Length);
        List<byte[]> frames = [];
        foreach (var length in lengths)
        {
            frames.Add(file.AsSpan(first, length).ToArray());
            first += length;
        }

        return new(shape.Width, shape.Height, shape.FramesPerSecond, [.. frames]);
    }

    /// <summary>
    /// Reads a film's header alone, passing over its frames, which lie before the header in such a file: its size and rate, and
    /// whether every frame lies within the file.
    /// </summary>
    /// <exception cref="InvalidDataException">It is not such a file, or not a whole one.</exception>
    public static FilmShape Measure(Stream file)
    {
        Span<byte> head = stackalloc byte[8];
        while (true)
        {
            if (file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) < head.Length)
            {
                throw new InvalidDataException("The file is not a whole Motion-JPEG film.");
            }

            var size = BinaryPrimitives.ReadUInt32BigEndian(head);
            if (size < head.Length || size > file.Length - file.Position + head.Length)
            {
                throw new InvalidDataException("The file is not a whole Motion-JPEG film.");
            }

            if (head[4..].SequenceEqual("moov"u8))
            {
                var box = new byte[size];
                head.CopyTo(box);
                file.ReadExactly(box.AsSpan(head.Length));
                return Header(box, file.Length).Shape;
            }

            file.Seek(size - head.Length, SeekOrigin.Current);
        }
    }

    /// <summary>What the header inside <paramref name="boxes"/> tells, and where the frames lie, one after the other, in the file.</summary>
    private static (FilmShape Shape, int First, int[] Lengths) Header(ReadOnlySpan<byte> boxes, long fileLength)
    {
        var media = Find(boxes, "moov", "trak", "mdia");
        var table = Find(media, "minf", "stbl");
        var descriptions = Find(table, "stsd");
        var format = Find(Part(descriptions, 8, descriptions.Length - 8), "jpeg");
        var sizes = Find(table, "stsz");
        var (rate, frameTime) = (Number(Find(media, "mdhd"), 3), Number(Find(table, "stts"), 3));
        var (first, count) = (Number(Find(table, "stco"), 2), Number(sizes, 2));
        var lengths = count >= 0 && count <= (sizes.Length / 4) - 3
            ? new int[count]
            : throw new InvalidDataException("The file is not a whole Motion-JPEG film.");
        for (long i = 0, end = first; i < count; end += lengths[i++])
        {
            lengths[i] = Number(sizes, 3 + (int)i);
            if (first < 0 || lengths[i] < 0 || end + lengths[i] > fileLength)
            {
                throw new InvalidDataException("The file is not a whole Motion-JPEG film.");
            }
        }

        return lengths.Length > 0 && frameTime > 0 && rate >= frameTime
            ? (new(Number(format, 6) >>> 16, Number(format, 6) & 0xFFFF, rate / frameTime, lengths.Length), first, lengths)
            : throw new InvalidDataException("The film has no frames.");
    }

    public byte[] Write()
    {
        var (count, brand) = (Frames.Length, Box("ftyp", Text("isom"), Numbers(0), Text("isom")));
        var format = Box("jpeg", Numbers(0, 1, 0, 0, 0, 0, Width << 16 | Height, 72 << 16, 72 << 16, 0), [0, 1], new byte[32], [0, 24, 255, 255]);
        var table = Box(
            "stbl",
            Box("stsd", Numbers(0, 1), format),
            Box("stts", Numbers(0, 1, count, 1)),
            Box("stsc", Numbers(0, 1, 1, count, 1)),
            Box("stsz", Numbers([0, 0, count, .. Frames.Select(frame => frame.Length)])),
            Box("stco", Numbers(0, 1, brand.Length + 8)));
        var media = Box(
            "mdia",
            Box("mdhd", Numbers(0, 0, 0, FramesPerSecond, count, 0x55C40000)),
            Box("hdlr", Numbers(0, 0), Text("vide"), new byte[13]),
            Box("minf", Box("vmhd", Numbers(1, 0, 0)), Box("dinf", Box("dref", Numbers(0, 1), Box("url ", Numbers(1)))), table));
        var track = Box("trak", Box("tkhd", Numbers(3, 0, 0, 1, 0, count, 0, 0, 0, 0), Unmoved, Numbers(Width << 16, Height << 16)), media);
        var header = Box("mvhd", Numbers(0, 0, 0, FramesPerSecond, count, 0x10000, 0x1000000, 0, 0), Unmoved, new byte[24], Numbers(2));
        return [.. brand, .. Box("mdat", Frames), .. Box("moov", header, track)];
    }

    private static byte[] Box(string type, params byte[][] contents) =>
        [.. Numbers(8 + contents.Sum(part => part.Length)), .. Text(type), .. contents.SelectMany(part => part)];

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text);

    private static byte[] Numbers(params int[] numbers) =>
        [.. numbers.SelectMany(number => new[] { (byte)(number >> 24), (byte)(number >> 16), (byte)(number >> 8), (byte)number })];

    private static int Number(ReadOnlySpan<byte> box, int index) => BinaryPrimitives.ReadInt32BigEndian(Part(box, index * 4, 4));

    /// <summary>The contents of the box at the end of a path of box types.</summary>
    private static ReadOnlySpan<byte> Find(ReadOnlySpan<byte> boxes, params string[] path)
    {
        while (path.Length > 0)
        {
            var contents = Part(boxes, 8, Number(boxes, 0) - 8);
            var isWanted = boxes[4..8].SequenceEqual(Text(path[0]));
            boxes = isWanted ? contents : boxes[(8 + contents.Length)..];
            path = isWanted ? path[1..] : path;
        }

        return boxes;
    }

    private static ReadOnlySpan<byte> Part(ReadOnlySpan<byte> bytes, int start, int length) =>
        start >= 0 && length >= 0 && length <= bytes.Length - start
            ? bytes.Slice(start, length)
            : throw new InvalidDataException("The file is not a whole Motion-JPEG film.");
}
