using System.Runtime.InteropServices;

namespace Platform.Desktop.Gpu;

/// <summary>
/// How many channels a picture keeps on the card. Colours are multiplied by alpha there, so a picture whose every texel has
/// equal channels needs only one or two of them: the card reads the rest back from those, to the same colour.
/// </summary>
internal enum TexelForm
{
    /// <summary>Red, green, blue and alpha, a byte each.</summary>
    Colour,

    /// <summary>White of some coverage, such as letters and masks: one byte, read as grey and alpha alike.</summary>
    Coverage,

    /// <summary>Opaque grey, such as a pattern tinted by its surface: one byte, read as grey with full alpha.</summary>
    Grey,

    /// <summary>Grey of some coverage: two bytes, grey and alpha.</summary>
    GreyAndAlpha,
}

/// <summary>Tells the fewest channels that hold a picture's texels whole, and packs them.</summary>
internal static class TexelForms
{
    /// <summary>The smallest form that keeps every texel of RGBA bytes multiplied by alpha as it is.</summary>
    public static TexelForm Of(ReadOnlySpan<byte> multiplied)
    {
        var (isCoverage, isGrey, isGreyAndAlpha) = (true, true, true);
        foreach (var texel in MemoryMarshal.Cast<byte, uint>(multiplied))
        {
            var red = texel & 0xFF;
            isGreyAndAlpha &= (texel & 0xFFFFFF) == red * 0x010101;
            isCoverage &= texel == red * 0x01010101;
            isGrey &= texel == ((red * 0x010101) | 0xFF000000);
            if (!isGreyAndAlpha)
            {
                return TexelForm.Colour;
            }
        }

        return isCoverage ? TexelForm.Coverage : isGrey ? TexelForm.Grey : TexelForm.GreyAndAlpha;
    }

    /// <summary>Whether every texel of <paramref name="multiplied"/> fits the form unchanged.</summary>
    public static bool Fits(ReadOnlySpan<byte> multiplied, TexelForm form) => (form, Of(multiplied)) switch
    {
        (TexelForm.Colour, _) => true,
        (TexelForm.GreyAndAlpha, var found) => found != TexelForm.Colour,
        (TexelForm.Grey, TexelForm.Coverage) => IsOpaque(multiplied),
        var (wanted, found) => found == wanted,
    };

    public static int BytesPerTexel(TexelForm form) => form switch
    {
        TexelForm.Colour => 4,
        TexelForm.GreyAndAlpha => 2,
        _ => 1,
    };

    /// <summary>The channels that the form keeps of each texel: grey (which is also the coverage), then alpha if it keeps two.</summary>
    public static void Pack(ReadOnlySpan<byte> multiplied, TexelForm form, Span<byte> packed)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(multiplied);
        if (form == TexelForm.GreyAndAlpha)
        {
            for (var i = 0; i < texels.Length; i++)
            {
                packed[2 * i] = (byte)texels[i];
                packed[(2 * i) + 1] = (byte)(texels[i] >> 24);
            }

            return;
        }

        for (var i = 0; i < texels.Length; i++)
        {
            packed[i] = (byte)texels[i];
        }
    }

    private static bool IsOpaque(ReadOnlySpan<byte> multiplied)
    {
        foreach (var texel in MemoryMarshal.Cast<byte, uint>(multiplied))
        {
            if (texel >> 24 != 0xFF)
            {
                return false;
            }
        }

        return true;
    }
}
