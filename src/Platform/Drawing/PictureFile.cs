using StbImageSharp;

namespace Platform.Drawing;

/// <summary>Reads a picture file of any kind that the picture library knows into RGBA pixels, or gives null.</summary>
internal static class PictureFile
{
    public static ImageResult? TryDecode(byte[] file, int longestSide)
    {
        try
        {
            // The size is read first, so that a few bytes cannot ask for gigabytes of pixels.
            using var header = new MemoryStream(file, writable: false);
            return ImageInfo.FromStream(header) is { Width: > 0, Height: > 0 } info && info.Width <= longestSide && info.Height <= longestSide
                ? ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha)
                : null;
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // The library reports every kind of damage as a plain exception.
            return null;
        }
    }
}
