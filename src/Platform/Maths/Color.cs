/*
 * Holds a colour as four floats and converts it to and from hex text. Multiplying and shading do
 * not clamp, so channels may pass 1 until ToByte brings them into range. Blending works directly
 * on the stored sRGB values.
 */
using System.Globalization;

namespace Platform;

/// <summary>A colour as a screen shows it (sRGB), channels from 0 to 1, alpha not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    public static Color Clear => new(0f, 0f, 0f, 0f);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1f, 0f, 0f);
    public static Color Green => new(0f, 1f, 0f);
    public static Color Blue => new(0f, 0f, 1f);
    public static Color Yellow => new(1f, 0.92156863f, 0.015686275f);
    public static Color Cyan => new(0f, 1f, 1f);

    /// <summary>
    /// Alpha is multiplied too, unlike in Shade.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The hex style accepts digits alone, without sign, space or 0x, so at most eight digits
        // reach the parser and always fit the uint.
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
        {
            return false;
        }

        // For "#FF000080" the shift leaves FF0000 for Hex, and the low byte, 128, gives an alpha
        // of about 0.502.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and lighter above it, with the same alpha.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    public override string ToString() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{ToByte(A):X2}";

    /// <summary>
    /// The cast truncates, so adding a half first rounds to the nearest byte: 0.5 becomes 127.5,
    /// then 128, written as 80.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
