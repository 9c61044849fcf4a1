namespace Platform.Desktop.Gpu;

/// <summary>
/// A vertex of a mesh that never changes, in 28 bytes instead of 48: its normal in ten bits an axis, its colour in a byte a channel.
/// Level geometry is most of what lies on the card, and the driver of a software renderer keeps it in the process's memory.
/// </summary>
internal readonly record struct PackedVertex(Vector3 Position, uint Normal, Vector2 Uv, uint Rgba)
{
    /// <summary>Whether a byte a channel holds the colour: it must lie between black and white, and be opaque or not.</summary>
    public static bool Holds(Color color) =>
        color.R is >= 0 and <= 1 && color.G is >= 0 and <= 1 && color.B is >= 0 and <= 1 && color.A is >= 0 and <= 1;

    public static PackedVertex Of(Vector3 position, Vector3 normal, Vector2 uv, Color color) => new(
        position,
        Axis(normal.X) | (Axis(normal.Y) << 10) | (Axis(normal.Z) << 20),
        uv,
        Color.ToByte(color.R) | ((uint)Color.ToByte(color.G) << 8) | ((uint)Color.ToByte(color.B) << 16) | ((uint)Color.ToByte(color.A) << 24));

    /// <summary>The normal as the card reads it, which packs again into the same bits.</summary>
    public Vector3 UnpackedNormal => new(Unpacked(Normal), Unpacked(Normal >> 10), Unpacked(Normal >> 20));

    public Color UnpackedColor => new((Rgba & 0xFF) / 255f, ((Rgba >> 8) & 0xFF) / 255f, ((Rgba >> 16) & 0xFF) / 255f, (Rgba >> 24) / 255f);

    private static float Unpacked(uint axis) => Math.Max(((int)(axis << 22) >> 22) / 511f, -1);

    private static uint Axis(float value) => (uint)(int)MathF.Round(Math.Clamp(value, -1, 1) * 511) & 0x3FF;
}
