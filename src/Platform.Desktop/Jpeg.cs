using Raylib_cs;

namespace Platform.Desktop;

/// <summary>JPEG pictures to and from RGBA pixels. It needs no open window.</summary>
public static unsafe class Jpeg
{
    /// <summary>Null for a broken picture.</summary>
    public static byte[]? Decode(byte[] jpeg)
    {
        var image = Raylib.LoadImageFromMemory(".jpg", jpeg);
        if (image.Data is null)
        {
            return null;
        }

        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var pixels = new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray();
        Raylib.UnloadImage(image);
        return pixels;
    }

    public static byte[] Encode(int width, int height, byte[] pixels)
    {
        // The library writes this format only to a file.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            var path = Path.Combine(folder.FullName, "picture.jpg");
            ImageFile.Write(path, width, height, pixels);
            return File.ReadAllBytes(path);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}

internal static unsafe class ImageFile
{
    /// <summary>Writes RGBA pixels in the format that the path's ending names.</summary>
    public static void Write(string path, int width, int height, byte[] pixels)
    {
        fixed (byte* data = pixels)
        {
            var image = new Raylib_cs.Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, path))
            {
                throw new IOException($"The picture {path} could not be written.");
            }
        }
    }
}
