namespace Content.Effects;

/// <summary>
/// The pictures that shots, hits and blasts are made of. They are painted only when first drawn, which would stall the frame of
/// the first shot and of the first blast, so a map paints them while it loads.
/// </summary>
internal static class EffectPictures
{
    private static IEnumerable<Texture?> All =>
    [
        Sprites.Spark.Texture, Sprites.Ring.Texture, Sprites.Cloud.Texture, Sprites.Drop.Texture, Sprites.Beam.Texture,
        Sprites.Tracer.Texture, Flame.Powder.Burst.Texture, Flame.Powder.Tongue.Texture, Flame.Energy.Burst.Texture,
        Flame.Energy.Tongue.Texture, Marks.Scorch, Marks.Splash,
    ];

    public static void PaintAhead() => Parallel.ForEach(All.OfType<Texture>(), texture => _ = texture.Pixels);
}
