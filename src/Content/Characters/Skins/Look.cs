namespace Content.Characters;

/// <summary>The colours and build of a skin, shared by its body and its first-person arms.</summary>
public sealed record Look
{
    public required Color Flesh { get; init; }
    public required Color Top { get; init; }
    public required Color Trousers { get; init; }
    public required Color Boots { get; init; }
    public required Color Gloves { get; init; }
    public required Color Cuffs { get; init; }

    /// <summary>The one loud colour: badges, trim and the stripes of the canopy.</summary>
    public required Color Accent { get; init; }

    /// <summary>How thick trunk and limbs are; the bones stay the same.</summary>
    public float Girth { get; init; } = 1;

    public bool HasRolledSleeves { get; init; }
    public bool HasBareFingers { get; init; }
}

/// <summary>Materials that everybody's kit is made of.</summary>
internal static class Stuff
{
    public static readonly Material Lamp = Material.Plain with { Emission = 0.9f };

    public static readonly Color Leather = Color.Hex(0x6B4428);
    public static readonly Color Webbing = Color.Hex(0x3A3631);
    public static readonly Color Rubber = Color.Hex(0x26282C);
    public static readonly Color Steel = Color.Hex(0xA9B2B8);
    public static readonly Color Brass = Color.Hex(0xD2A043);
    public static readonly Color Canvas = Color.Hex(0xD9CBA6);
}
