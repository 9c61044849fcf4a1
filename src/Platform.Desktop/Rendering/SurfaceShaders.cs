namespace Platform.Desktop.Rendering;

/// <summary>
/// What tells one variant of the surface shader from another. In software each variant holds over a megabyte of the driver's,
/// so gloss is a number rather than a variant (a matte surface adds a highlight of nothing), and what is seen through, which
/// covers few pixels, shares the textured variants (a plain one samples a white texel) and has them for no lamps or all.
/// </summary>
internal readonly record struct SurfaceKind(
    bool IsLit, bool IsTextured, bool IsWater, bool IsCutout, bool IsBlended, int Lamps, bool HasSoftShadows)
{
    /// <summary>The numbers of lamps that there are variants for.</summary>
    public static ReadOnlySpan<int> LampSteps => [0, 1, 3, LampSet.MostPerDraw];

    public static SurfaceKind Of(Material material, bool isLit, int lamps, bool hasSoftShadows) => new(
        isLit,
        !material.IsWater && (material.Texture is not null || !material.IsSolid),
        material.IsWater,
        material.Blend == Blend.Cutout,
        !material.IsSolid,
        !isLit || material.IsWater || lamps == 0 ? 0
        : !material.IsSolid ? LampSet.MostPerDraw
        : LampSteps[LampSteps.IndexOfAnyInRange(lamps, int.MaxValue)],
        hasSoftShadows && isLit && !material.IsWater);
}

internal sealed class SurfaceShaders
{
    private readonly Dictionary<SurfaceKind, Shader> _shaders = [];

    public Shader this[SurfaceKind kind] => _shaders.TryGetValue(kind, out var shader) ? shader : _shaders[kind] = Compile(kind);

    private static Shader Compile(SurfaceKind kind)
    {
        (string Name, bool IsOn)[] switches =
        [
            ("LIT", kind.IsLit), ("TEXTURED", kind.IsTextured), ("WATER", kind.IsWater),
            ("CUTOUT", kind.IsCutout), ("BLENDED", kind.IsBlended),
            ($"LAMPS {kind.Lamps}", true), ("SOFT_SHADOWS", kind.HasSoftShadows),
        ];
        return new Shader("Surface", string.Concat(switches.Where(define => define.IsOn).Select(define => $"#define {define.Name}\n")));
    }
}
