namespace Content.Screens;

/// <summary>The colours and measures of every screen. Spacing goes in steps of 8, and no text is smaller than 14.</summary>
public static class Theme
{
    public const float Gap = 8;
    public const float Margin = 24;
    public const float Corner = 8;
    public const float ControlHeight = 48;

    public static readonly Color Ink = Color.Hex(0x0E141B);
    public static readonly Color Well = Color.Hex(0x131B24);
    public static readonly Color Slate = Color.Hex(0x1E2935);
    public static readonly Color Raised = Color.Hex(0x2B3A4A);
    public static readonly Color Control = Color.Hex(0x3A4D62);
    public static readonly Color Line = Color.White.WithAlpha(0.1f);

    /// <summary>Behind the HUD's texts and buttons, so that the world shows through.</summary>
    public static readonly Color Glass = Color.Hex(0x141C26, 0.62f);

    public static readonly Color Text = Color.Hex(0xF3EFE6);
    public static readonly Color Muted = Color.Hex(0x9FB0C0);

    /// <summary>For the one main action of a screen, and for what is chosen.</summary>
    public static readonly Color Amber = Color.Hex(0xF7B13B);

    public static readonly Color Ally = Color.Hex(0x4AA5F5);
    public static readonly Color Enemy = Color.Hex(0xEE5648);
    public static readonly Color Good = Color.Hex(0x66CC80);

    /// <summary>From the commonest to the rarest.</summary>
    public static readonly IReadOnlyList<Color> Rarities =
        [Color.Hex(0xAEBAC4), Color.Hex(0x4AA5F5), Color.Hex(0xB57BF2), Color.Hex(0xF7B13B)];

    /// <summary>An image's shade that gives a face some body.</summary>
    public static readonly Color Sheen = new(0.88f, 0.86f, 0.84f);
}
