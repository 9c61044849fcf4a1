using Content.Kit;

namespace Content.Effects;

/// <summary>
/// The pictures that particles and ribbons are made of. They are white unless said otherwise, and take their user's colour.
/// </summary>
internal static class Sprites
{
    /// <summary>A dot with a firm middle, which stays bright when it is drawn out.</summary>
    public static Material Spark { get; } =
        Material.Glow with { Texture = Round(32, (radius, _, _) => White(Noise.Step(1, 0.3f, radius))) };

    public static Material Ring { get; } = Material.Glow with
    {
        Texture = Round(128, (radius, _, _) => White(Noise.Step(0.55f, 0.9f, radius) * Noise.Step(1, 0.9f, radius))),
    };

    /// <summary>A billow with lumps of light and shade.</summary>
    public static Material Cloud { get; } = Material.Puff with
    {
        Texture = Round(128, (radius, _, at) =>
        {
            var lumps = Noise.Tiled(at.X, at.Y, 5, 5, 3, seed: 8);
            return Color.White.Shade(0.72f + 0.28f * Noise.Step(0.25f, 0.7f, lumps))
                .WithAlpha(Noise.Step(1, 0.5f, radius + 0.55f * (1 - lumps) - 0.1f));
        }),
    };

    /// <summary>A billow that shines by itself yet covers what is behind it, so it keeps its colour against a bright sky.</summary>
    public static Material Fire { get; } = Cloud with { IsLit = false };

    public static Material Drop { get; } =
        Material.Puff with { Texture = Round(32, (radius, _, _) => White(Noise.Step(1, 0.75f, radius))) };

    /// <summary>A ribbon with a white core and blue edges.</summary>
    public static Material Beam { get; } = Material.Glow with
    {
        Blend = Blend.Transparent,
        Texture = Texture.Paint(
            1,
            32,
            (_, v) => Color.Lerp(Color.White, EffectColors.Energy, Noise.Step(0.04f, 0.22f, MathF.Abs(v - 0.5f)))
                .WithAlpha(Noise.Step(0.5f, 0.15f, MathF.Abs(v - 0.5f))),
            repeats: false),
    };

    public static Material Tracer { get; } = Material.Glow with
    {
        Blend = Blend.Transparent,
        Texture = Texture.Paint(1, 16, (_, v) => White(MathF.Sin(v * MathF.PI)), repeats: false),
    };

    /// <summary>Paints by the distance from the middle (1 at the edge), the share of a full turn, and the uv.</summary>
    public static Texture Round(int size, Func<float, float, Vector2, Color> colorAt) => Texture.Paint(
        size,
        size,
        (u, v) => colorAt(2 * new Vector2(u - 0.5f, v - 0.5f).Length(), MathF.Atan2(v - 0.5f, u - 0.5f) / MathF.Tau + 0.5f, new(u, v)),
        repeats: false);

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);
}

internal static class EffectColors
{
    public static readonly Color WhiteHot = Color.Hex(0xFFF6D8);
    public static readonly Color Flame = Color.Hex(0xFFB43C);
    public static readonly Color Ember = Color.Hex(0xF2561A);
    public static readonly Color Energy = Color.Hex(0x2CC8FF);
    public static readonly Color Blood = Color.Hex(0xC4202A);
    public static readonly Color Smoke = Color.Hex(0xD9D6D0);

    public static Gradient Solid(Color color) => new((0, color), (1, color));

    public static Gradient Thinning(Color color, float alpha) =>
        new((0, color.WithAlpha(alpha)), (0.3f, color.WithAlpha(alpha * 0.7f)), (1, color.WithAlpha(0)));
}
