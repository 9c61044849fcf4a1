namespace Content.Kit;

/// <summary>What something is made of: how it is drawn, and the tag that chooses the dust and sound of a hit.</summary>
public sealed record Surface(Material Material, string Tag)
{
    public const string StoneTag = "DefaultEffect";
    public const string MetalTag = "Metal";
    public const string WoodTag = "Wood";
    public const string EarthTag = "Earth";

    public static readonly Surface Planks = Wall(Patterns.Planks, WoodTag);
    public static readonly Surface Boards = Wall(Patterns.Boards, WoodTag);
    public static readonly Surface Timber = new(
        new() { Texture = new PatternTexture(Patterns.Timber, 2, 256) { HasGrain = true, IsCompressible = true } }, WoodTag);
    public static readonly Surface Plywood = Wall(Patterns.Plywood, WoodTag, metres: 2.5f);
    public static readonly Surface Brick = Wall(Patterns.Brick, StoneTag);
    public static readonly Surface Masonry = Wall(Patterns.Masonry, StoneTag);
    public static readonly Surface Plaster = Wall(Patterns.Plaster, StoneTag);
    public static readonly Surface Concrete = Wall(Patterns.Concrete, StoneTag, metres: 3);
    public static readonly Surface Slate = Wall(Patterns.Slate, StoneTag);
    public static readonly Surface Corrugated = Wall(Patterns.Corrugated, MetalTag);
    public static readonly Surface Steel = Wall(Patterns.Steel, MetalTag);
    public static readonly Surface Rust = Wall(Patterns.Rust, MetalTag, metres: 3);
    public static readonly Surface TreadPlate = Wall(Patterns.TreadPlate, MetalTag);
    public static readonly Surface Hazard = Wall(Patterns.Hazard, MetalTag);
    public static readonly Surface Canvas = Wall(Patterns.Canvas, EarthTag);
    public static readonly Surface Foliage = Wall(Patterns.Foliage, EarthTag, metres: 3);
    // Granite is also the crags', boulders', cut blocks' and walls' caps, and gravel the spoil heaps': both are drawn standing, so
    // they keep their full size where the ground's patterns alone are halved.
    public static readonly Surface Granite = Floor(Patterns.Granite, StoneTag, metres: 6, isGroundAlone: false);
    public static readonly Surface Slabs = Floor(Patterns.Slabs, StoneTag, metres: 5);
    public static readonly Surface Asphalt = Floor(Patterns.Asphalt, StoneTag);
    public static readonly Surface Cobbles = Floor(Patterns.Cobbles, StoneTag);
    public static readonly Surface Gravel = Floor(Patterns.Gravel, EarthTag, isGroundAlone: false);
    public static readonly Surface Turf = Floor(Patterns.Turf, EarthTag);

    /// <summary>Without a texture, for what is too small or too far to show one.</summary>
    public static readonly Surface Smooth = new(Material.Plain, StoneTag);

    public static readonly Surface Copper = new(Plaster.Material with { Gloss = 0.75f }, MetalTag);

    /// <summary>Chain-link, blended so that it thins to a haze in the distance and does not sparkle.</summary>
    public static readonly Surface Netting = new(
        new() { Texture = Texture.Paint(128, 128, Patterns.Netting), Blend = Blend.Transparent, IsTwoSided = true },
        MetalTag);

    public static readonly Surface Glass = new(new() { Gloss = 0.9f }, MetalTag);

    /// <summary>Lamp glass, lit windows and embers.</summary>
    public static readonly Surface Glowing = new(new() { Emission = 2.2f }, MetalTag);

    public static readonly Surface Water = new(new() { IsWater = true }, EarthTag);

    /// <summary>Road paint and stains that lie on another surface.</summary>
    public static readonly Surface Marking = new(Plaster.Material with { IsDecal = true }, StoneTag);

    public static readonly Surface Puddle = new(new() { IsDecal = true, Blend = Blend.Transparent, Gloss = 0.95f }, EarthTag);

    /// <summary>A dull shade that fades into the ground under it: ruts, wet patches, spilt oil.</summary>
    public static readonly Surface Stain = new(new() { IsDecal = true, Blend = Blend.Transparent }, EarthTag);

    public static implicit operator Material(Surface surface) => surface.Material;

    private static Surface Wall(Pattern pattern, string tag, float metres = 2) =>
        new(new() { Texture = new PatternTexture(pattern, metres, 256) { IsCompressible = true } }, tag);

    private static Surface Floor(Pattern pattern, string tag, float metres = 4, bool isGroundAlone = true) =>
        new(new() { Texture = new PatternTexture(pattern, metres, 512) { IsGround = isGroundAlone, IsCompressible = true } }, tag);
}
