/*
 * Pairs a material with a colour, which the bench hands to its mesh maker as paint. Named finishes
 * are built anew on each read but share four static materials, so two reads of one finish compare
 * equal.
 */
namespace Content.Weapons;

/// <summary>What a part of a weapon is made of.</summary>
public readonly record struct Finish(Material Material, Color Color)
{
    // A little light of their own keeps weapons readable in shade and at night.
    private static readonly Material Metal = new() { Gloss = 0.45f, Emission = 0.2f };
    private static readonly Material Matt = new() { Emission = 0.16f };
    private static readonly Material Light = new() { IsLit = false };
    private static readonly Material Pane = new() { IsLit = false, Blend = Blend.Transparent };

    public static Finish Blued => new(Metal, Color.Hex(0x4B535E));
    public static Finish Black => new(Metal, Color.Hex(0x30343B));
    public static Finish Steel => new(Metal, Color.Hex(0x9AA3AB));
    public static Finish Brass => new(Metal, Color.Hex(0xD2A24C));
    public static Finish Copper => new(Metal, Color.Hex(0xC2713F));
    public static Finish Rubber => new(Matt, Color.Hex(0x2C2E32));
    /// <summary>
    /// Bench.In compares against this by value to set its inset flag, so a painted finish of the
    /// same colour would count as hollow too.
    /// </summary>
    public static Finish Hollow => new(Matt, Color.Hex(0x15171A));
    public static Finish Walnut => new(Matt, Color.Hex(0x7D4A2B));
    public static Finish Lens => new(Pane, Color.Hex(0x7FD0E0).WithAlpha(0.1f));

    public static Finish Painted(Color color) => new(Matt, color);

    public static Finish Glowing(uint color) => new(Light, Color.Hex(color));

    /// <summary>
    /// Works on a copy, so shading a named finish leaves later reads of it unchanged.
    /// </summary>
    public Finish Shade(float factor) => this with { Color = Color.Shade(factor) };
}
