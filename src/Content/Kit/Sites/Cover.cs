namespace Content.Kit;

/// <summary>A point of the land.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Normal)
{
    public Vector2 At => new(Position.X, Position.Z);

    public static Spot Between(Spot from, Spot to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Vector3.Lerp(from.Normal, to.Normal, t).Normalized);
}

/// <summary>One kind of ground. It lies where <paramref name="Distance"/> is negative and no earlier cover does.</summary>
public sealed record Cover(Surface Surface, Func<Spot, float> Distance, Func<Spot, Color> ColorAt)
{
    /// <summary>Lit face by face, with the texture standing up on steep ones: for rock.</summary>
    public bool IsFaceted { get; init; }

    /// <summary>Bare granite wherever the land is steep, dark and weedy down by the water.</summary>
    public static Cover Crags(float seaLevel, float steepness = 0.8f) => new(
        Surface.Granite,
        spot => MathF.Min(spot.Normal.Y - steepness + Zone.Fray(spot.At, 0.06f, 7), (spot.Position.Y - seaLevel - 2) * 0.1f),
        spot => Color.Lerp(
            Palette.Tar,
            Palette.Granite.Shade(0.62f + 0.42f * Noise.Patches(spot.At, 11)),
            Noise.Step(-0.5f, 2.5f, spot.Position.Y - seaLevel)))
    {
        IsFaceted = true,
    };

    /// <summary>
    /// Turf with drifts of dry grass and heather, worn brown along the edge of <paramref name="worn"/>. It takes all that is left.
    /// </summary>
    public static Cover Moor(Func<Vector2, float>? worn = null) => new(
        Surface.Turf,
        _ => -1,
        spot => Color.Lerp(MoorColor(spot.At), Palette.Khaki, 0.7f * Noise.Step(1.4f, -0.2f, worn?.Invoke(spot.At) ?? 9)));

    /// <summary>A beaten track, palest along its middle.</summary>
    public static Cover Track(Func<Vector2, float> distance) => new(
        Surface.Gravel,
        spot => distance(spot.At),
        spot => Color.Lerp(
            Palette.Soil,
            Palette.Gravel,
            0.05f + 0.55f * Noise.Step(0, -1.2f, distance(spot.At)) + 0.45f * Noise.Patches(spot.At, 4)));

    /// <summary>Slabs, setts or tarmac, blotched with age.</summary>
    public static Cover Paving(Surface surface, Color color, Func<Vector2, float>? distance = null) => new(
        surface,
        spot => distance?.Invoke(spot.At) ?? -1,
        spot => Color.Lerp(color, Palette.Soil, 0.5f * Noise.Step(0.45f, 0.78f, Noise.Patches(spot.At, 7, 5)))
            .Shade(0.76f + 0.32f * Noise.Patches(spot.At, 4)));

    public static Color MoorColor(Vector2 at)
    {
        var green = Color.Lerp(Palette.Moss, Palette.Grass, Noise.Step(0.25f, 0.55f, Noise.Patches(at, 8, 3)));
        var grass = Color.Lerp(green, Palette.DryGrass, 0.8f * Noise.Step(0.48f, 0.75f, Noise.Patches(at, 17, 9)));
        return Color.Lerp(
            grass,
            Palette.Heather.Shade(0.9f),
            0.68f * Noise.Step(0.5f, 0.66f, Noise.Patches(at, 38, 14)) * Noise.Step(60, 85, at.Length()));
    }
}
