namespace Platform.Drawing;

public enum Blend
{
    Opaque,

    /// <summary>Opaque where the alpha is above one half, absent elsewhere: leaves, wire fences.</summary>
    Cutout,
    Transparent,
    Additive,
}

/// <summary>How a surface looks. Its colour is material × texture × vertex colour × the renderer's tint, all as seen on a screen.</summary>
public sealed record Material
{
    public static Material Plain { get; } = new();

    /// <summary>A soft round dot that adds light: flashes, sparks, halos.</summary>
    public static Material Glow { get; } = new() { Texture = SoftDot(2.2f), IsLit = false, Blend = Blend.Additive, IsTwoSided = true };

    /// <summary>A soft round dot that covers what is behind it and dims at night: smoke, dust.</summary>
    public static Material Puff { get; } = new() { Texture = SoftDot(1.1f), Blend = Blend.Transparent, IsTwoSided = true };

    public Color Color { get; init; } = Color.White;
    public Texture? Texture { get; init; }

    /// <summary>Multiplies the mesh's uvs.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>An unlit surface shows its own colour, changed only by fog.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>The light a lit surface gives off, as a multiple of its own colour: 1 is a sign, 3 a lamp's glass.</summary>
    public float Emission { get; init; }

    /// <summary>From 0 (matt, and cheapest) to 1 (a tight highlight and a sheen of sky).</summary>
    public float Gloss { get; init; }

    public Blend Blend { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>Level water: moving waves that mirror sky and sun over the surface's colour. Needs neither uvs nor a texture.</summary>
    public bool IsWater { get; init; }

    /// <summary>Drawn over a surface that it lies on without flickering: markings, puddles, bullet holes.</summary>
    public bool IsDecal { get; init; }

    /// <summary>How far the texture slides in a second, in uv.</summary>
    public Vector2 Scroll { get; init; }

    public bool IsSolid => Blend is Blend.Opaque or Blend.Cutout;

    private static Texture SoftDot(float falloff) => Texture.Paint(
        64,
        64,
        (u, v) => new Color(1, 1, 1, MathF.Pow(Math.Max(0, 1 - (2 * new Vector2(u - 0.5f, v - 0.5f).Length())), falloff)),
        repeats: false);
}
