using StbImageWriteSharp;

namespace Platform.Drawing;

/// <summary>JPEG pictures to and from RGBA pixels, the same with a window or without.</summary>
public static class Jpeg
{
    private const int LongestSide = 4096;
    private const int Quality = 90;

    /// <summary>Null for a broken picture, or one cut short.</summary>
    public static byte[]? Decode(byte[] jpeg) =>
        // The library fills a picture cut short with grey, so a file that lacks its end marker is refused here.
        jpeg is [0xFF, 0xD8, 0xFF, .., 0xFF, 0xD9] ? PictureFile.TryDecode(jpeg, LongestSide)?.Data : null;

    public static byte[] Encode(int width, int height, byte[] pixels)
    {
        using var file = new MemoryStream();
        new ImageWriter().WriteJpg(pixels, width, height, ColorComponents.RedGreenBlueAlpha, file, Quality);
        return file.ToArray();
    }
}
