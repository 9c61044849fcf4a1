using Content.Kit;

namespace Content.Effects;

/// <summary>
/// The look of one kind of fire, from its white core to its rim. It covers what is behind it instead of adding to it,
/// because added light turns plain white against a sunlit wall.
/// </summary>
internal sealed class Flame
{
    private Flame(Color core, Color body, Color rim)
    {
        Color = body;
        Cooling = new((0, core), (0.35f, body), (1, rim.WithAlpha(0)));
        var heat = new Gradient((0.18f, Color.White), (0.42f, core), (0.7f, body.WithAlpha(0.7f)), (1, rim.WithAlpha(0)));
        Burst = Sprites.Fire with { Texture = Sprites.Round(128, (radius, turn, _) => heat.Evaluate(radius / Reach(turn))) };
        Tongue = Sprites.Fire with { Texture = Sprites.Round(64, (radius, _, _) => heat.Evaluate(radius)) };
    }

    public static Flame Powder { get; } = new(EffectColors.WhiteHot, EffectColors.Flame, EffectColors.Ember);
    public static Flame Energy { get; } = new(Color.Hex(0xD8F8FF), EffectColors.Energy, Color.Hex(0x2A5CFF));

    public Color Color { get; }

    /// <summary>The colour of a spark over its life.</summary>
    public Gradient Cooling { get; }

    /// <summary>Ragged spikes all round.</summary>
    public Material Burst { get; }

    /// <summary>A smooth flame, to be drawn out along its flight.</summary>
    public Material Tongue { get; }

    private static float Reach(float turn)
    {
        const int Spikes = 9;

        var along = turn * Spikes + 0.7f * Noise.Value(turn * 5, 0, 1, 5);
        var peak = 1 - MathF.Abs(along % 1 * 2 - 1);
        var length = 0.2f + 0.8f * Noise.Hash((int)along % Spikes, seed: 6);
        return 0.38f + 0.1f * Noise.Value(turn * 40, 0, 2, 40) + 0.52f * peak * peak * length;
    }
}
