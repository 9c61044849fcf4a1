using StbImageWriteSharp;
using WriteComponents = StbImageWriteSharp.ColorComponents;

namespace Platform.Drawing;

/// <summary>PNG files to and from textures. It needs no window, and reads every kind of PNG the picture library knows.</summary>
public static class Png
{
    private const int LongestSide = 8192;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(Texture texture)
    {
        using var file = new MemoryStream();
        new ImageWriter().WritePng(Rgba(texture), texture.Width, texture.Height, WriteComponents.RedGreenBlueAlpha, file);
        return file.ToArray();
    }

    private static byte[] Rgba(Texture texture)
    {
        if (!texture.IsCoverage)
        {
            return texture.Pixels;
        }

        var rgba = new byte[texture.Pixels.Length * 4];
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            (rgba[i * 4], rgba[(i * 4) + 1], rgba[(i * 4) + 2], rgba[(i * 4) + 3]) = (255, 255, 255, texture.Pixels[i]);
        }

        return rgba;
    }

    /// <summary>Null for anything damaged, cut short, too large or of another kind.</summary>
    public static Texture? TryDecode(byte[] file) =>
        // Mends a damaged file read as other pixels (a cached picture then stays damaged): the library checks no chunk's checksum.
        file.AsSpan().StartsWith(Signature) && PngChunks.AreWhole(file, Signature.Length)
            && PictureFile.TryDecode(file, LongestSide) is { } picture
            ? new(picture.Width, picture.Height, picture.Data)
            : null;
}
