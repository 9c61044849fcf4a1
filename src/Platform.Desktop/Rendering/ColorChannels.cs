/*
 * Gives a colour's red, green and blue without its alpha.
 */
namespace Platform.Desktop.Rendering;

internal static class ColorChannels
{
    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
    }
}
