/*
 * Holds the values that Walls reads: a WallStyle for materials and thickness, and an Opening for
 * each hole to leave in a wall. Both are immutable, so a with expression makes a variant of a
 * shared style such as Stone and leaves the shared one unchanged.
 */
namespace Content.Kit;

/// <summary>What a wall is made of, and what its base, cap and frames are made of.</summary>
public sealed record WallStyle(Surface Surface, Color Color, Surface TrimSurface, Color TrimColor)
{
    public static readonly WallStyle Stone = new(Surface.Masonry, Palette.Stone, Surface.Plaster, Palette.Stone) { Thickness = 0.6f };
    public static readonly WallStyle Brick = new(Surface.Brick, Palette.Brick, Surface.Plaster, Palette.Stone.Shade(1.08f));
    public static readonly WallStyle Whitewash = new(Surface.Plaster, Palette.Whitewash, Surface.Masonry, Palette.Granite.Shade(0.85f));
    public static readonly WallStyle Concrete = new(Surface.Concrete, Palette.Concrete, Surface.Plaster, Palette.Concrete.Shade(0.72f));
    public static readonly WallStyle Tarred = Boarded(Palette.Tar);

    public float Thickness { get; init; } = 0.4f;
    /// <summary>
    /// An upper limit: Stretch lowers the base to a third of a piece's height where that is less.
    /// </summary>
    public float BaseHeight { get; init; } = 0.55f;

    public static WallStyle Boarded(Color color) => new(Surface.Boards, color, Surface.Timber, Palette.Chalk) { BaseHeight = 0.25f };

    public static WallStyle Sheeted(Color color) => new(Surface.Corrugated, color, Surface.Steel, Palette.Iron) { Thickness = 0.25f };

    public static WallStyle Plywood(Color color) =>
        new(Surface.Plywood, color, Surface.Timber, Palette.Wood) { Thickness = 0.2f, BaseHeight = 0.2f };
}

/// <summary>A hole in a wall, its middle <paramref name="Along"/> metres from the wall's start.</summary>
public readonly record struct Opening(float Along, float Width, float Top, float Sill = 0, bool IsArched = false)
{
    public static Opening Door(float along, float width = 2.4f, float top = 2.7f) => new(along, width, top);

    /// <summary>
    /// Heights count from the wall's foot, so this hole runs from 1.1 to 2.3.
    /// </summary>
    public static Opening Window(float along, float width = 1.6f) => new(along, width, 2.3f, 1.1f);

    /// <summary>
    /// Here the top is the crown; Surround starts the half circle half a width lower.
    /// </summary>
    public static Opening Arch(float along, float width = 3, float top = 3.8f, float sill = 0) => new(along, width, top, sill, true);
}
