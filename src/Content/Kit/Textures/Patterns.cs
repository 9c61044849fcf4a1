/*
 * Gives the colour and relief of tiling surfaces as functions of a point in the unit square.
 * PatternTexture.Render calls a pattern for each texel from parallel loops, so a pattern must not
 * write shared state. Light then compares each texel's height with its neighbours', so only
 * differences in Height show. Course lays out rows of blocks, Cells irregular pieces, and Tiled
 * adds the noise; their counts are whole numbers so that opposite edges meet. Netting differs in
 * returning a finished colour, which Texture.Paint takes without any lighting.
 */
using static Content.Kit.Noise;

namespace Content.Kit;

/// <summary>A point of a pattern: how light it is, how high it stands, and how far it leans to brown (above 0) or blue.</summary>
public readonly record struct Texel(float Tone, float Height = 0, float Warmth = 0);

/// <summary>Gives the texel at (u, v) of the unit square; v runs down a wall.</summary>
public delegate Texel Pattern(float u, float v);

/// <summary>Tiling patterns. They are pale and nearly grey, so that vertex colours can paint one of them in any hue.</summary>
public static class Patterns
{
    public static Texel Planks(float u, float v)
    {
        var (edge, id) = Course(u, v, across: 1, down: 10, aspect: 10, stagger: true);
        // Adding id slides the noise along the plank, so the grain breaks off at a joint instead
        // of running on into the next plank.
        var grain = Tiled(u + id, v, 3, 110, 2);
        var board = Step(0.015f, 0.07f, edge);
        var tone = 0.68f + 0.17f * id + 0.2f * grain - 0.1f * Step(0.55f, 0.8f, Tiled(u, v, 4, 6, 3, 5));
        return new(tone * (0.45f + 0.55f * board), board * 0.5f + grain * 0.12f, (id - 0.5f) * 0.12f);
    }

    /// <summary>Planks stood on end.</summary>
    public static Texel Boards(float u, float v) => Planks(v, u);

    public static Texel Timber(float u, float v) => new(0.7f + 0.28f * Tiled(u, v, 44, 3, 3), Tiled(u, v, 60, 4) * 0.2f);

    public static Texel Plywood(float u, float v)
    {
        var (edge, id) = Course(u, v, across: 2, down: 1, aspect: 0.5f);
        // The sine turns smooth noise into rings: a rise of 1 in the noise sweeps 46 radians,
        // about seven light and dark bands.
        var grain = 0.5f + 0.5f * MathF.Sin(Tiled(u, v + id, 7, 2, 2) * 46);
        var sheet = Step(0.001f, 0.006f, edge);
        return new((0.82f + 0.07f * id + 0.07f * grain) * (0.6f + 0.4f * sheet), sheet * 0.3f, grain * -0.04f);
    }

    public static Texel Brick(float u, float v)
    {
        var (edge, id) = Course(u, v, across: 6, down: 16, aspect: 16 / 6f);
        var grit = Tiled(u, v, 48, 48, 2);
        var brick = Step(0.04f, 0.13f, edge + (grit - 0.5f) * 0.06f);
        var tone = (0.66f + 0.28f * id + 0.1f * grit) * (0.86f + 0.2f * Tiled(u, v, 3, 3, 2, 7));
        // Taking id * 7 % 1 draws a second number from id, so warmth does not simply follow tone:
        // ids 0.1 and 0.2 give 0.7 and 0.4. Joints lean to blue at -0.35, which Light turns into
        // 0.86 of the red and 1.28 of the blue, so they look greyer than the bricks under a red
        // vertex colour.
        return new(float.Lerp(0.66f, tone, brick), brick * 0.5f, float.Lerp(-0.35f, (id * 7 % 1 - 0.4f) * 0.16f, brick));
    }

    public static Texel Masonry(float u, float v)
    {
        var wobble = Tiled(u, v, 12, 12, 2) - 0.5f;
        // The wobble makes the joints uneven. It can push u or v just below 0, which Course allows
        // for by adding 1.
        var (edge, id) = Course(u + wobble * 0.012f, v + wobble * 0.014f, across: 3, down: 6, aspect: 2, stagger: true);
        var grit = Tiled(u, v, 20, 20, 3, 3);
        var stone = Step(0.015f, 0.09f, edge);
        return new((0.64f + 0.22f * id + 0.2f * grit) * (0.6f + 0.4f * stone), stone * 0.7f + grit * 0.45f, (id * 9 % 1 - 0.45f) * 0.14f);
    }

    public static Texel Plaster(float u, float v) =>
        new(0.84f + 0.1f * Tiled(u, v, 4, 4, 4) + 0.06f * Tiled(u, v, 22, 2, 2, 3), Tiled(u, v, 40, 40, 2, 9) * 0.16f);

    public static Texel Corrugated(float u, float v)
    {
        // Sixteen half turns make eight whole ribs, so the edges meet. Scaling by 1.6 before the
        // clamp flattens the crests and troughs.
        var wave = Math.Clamp(float.SinPi(u * 16) * 1.6f, -1, 1);
        // The slope of a rib, 0 on the flats where wave is 1 or -1. It brightens one side and
        // darkens the other in the tone itself, because the height returned is 0.
        var flank = float.CosPi(u * 16) * (1 - wave * wave);
        var rust = Step(0.6f, 0.82f, 0.55f * Tiled(u, v, 26, 2, 3) + 0.45f * Tiled(u, v, 3, 3, 3, 4));
        return new(0.84f + 0.055f * wave + 0.13f * flank + 0.06f * Tiled(u, v, 5, 3, 2, 8) - 0.2f * rust, 0, rust * 0.45f);
    }

    public static Texel Steel(float u, float v)
    {
        // Multiplying fine noise by broad noise gathers the chips in patches and leaves the paint
        // between them whole.
        var chips = Step(0.7f, 0.76f, Tiled(u, v, 22, 16, 3, 2)) * Step(0.35f, 0.65f, Tiled(u, v, 3, 3, 1, 6));
        return new(0.86f + 0.12f * Tiled(u, v, 6, 3, 3) - 0.24f * chips, chips * -0.12f, chips * 0.3f);
    }

    public static Texel Rust(float u, float v)
    {
        var rust = Step(0.45f, 0.68f, 0.65f * Tiled(u, v, 5, 4, 4) + 0.35f * Tiled(u, v, 30, 2, 2, 6));
        return new(0.92f - rust * (0.2f + 0.2f * Tiled(u, v, 50, 50)), rust * -0.15f, rust * 0.55f);
    }

    public static Texel TreadPlate(float u, float v)
    {
        var (x, y) = (u * 20 % 1 - 0.5f, v * 20 % 1 - 0.5f);
        // The factor is -1 where column and row add up to an even number and 1 where odd, so
        // neighbouring studs lean opposite ways. As 20 is even, the alternation carries on across
        // the tile's edge.
        y *= ((int)(u * 20) + (int)(v * 20)) % 2 * 2 - 1;
        // An ellipse, long where x equals y, since distance across that diagonal counts 2.2 and
        // along it only 0.65. The limits run from high to low so that the middle is the raised
        // part.
        var stud = Step(0.42f, 0.28f, new Vector2((x + y) * 0.65f, (x - y) * 2.2f).Length());
        return new(0.7f + 0.12f * stud + 0.18f * Tiled(u, v, 4, 4, 3), stud * 0.3f);
    }

    public static Texel Concrete(float u, float v)
    {
        var (edge, _) = Course(u, v, across: 1, down: 2, aspect: 2, shift: 0);
        // One hole in the middle of each quarter of the tile. Distance is in half tiles times 1.5,
        // so the rim at 0.045 lies 0.03 half tiles out, or 4.5 cm on a 3 m tile.
        var hole = Step(0.045f, 0.025f, new Vector2(u * 2 % 1 - 0.5f, v * 2 % 1 - 0.5f).Length() * 1.5f);
        var slab = Step(0.002f, 0.016f, edge) * (1 - hole);
        var tone = 0.74f + 0.13f * Tiled(u, v, 4, 4, 4) + 0.08f * Tiled(u, v, 24, 2, 2, 5) + 0.05f * Tiled(u, v, 128, 128);
        return new(tone * (0.7f + 0.3f * slab), slab * 0.3f);
    }

    public static Texel Slabs(float u, float v)
    {
        var (edge, id) = Course(u, v, across: 2, down: 2, aspect: 1, shift: 0);
        var slab = Step(0.002f, 0.01f, edge);
        // Cracks follow the borders of noise-bent cells, and the second factor keeps them to some
        // patches of the tile.
        var crack = Step(
            0.014f, 0.002f, Cells(u + Tiled(u, v, 20, 20, 2) * 0.025f, v, 4, 4).Edge) * Step(0.52f, 0.66f, Tiled(u, v, 3, 3, 1, 8));
        var tone = 0.66f + 0.07f * id + 0.17f * Tiled(u, v, 5, 5, 4) + 0.08f * Tiled(u, v, 200, 200) + 0.04f * Step(0, 0.08f, edge);
        return new(tone * (0.55f + 0.45f * slab) * (1 - 0.3f * crack), slab * 0.25f);
    }

    public static Texel Asphalt(float u, float v) =>
        new(0.66f + 0.16f * Tiled(u, v, 5, 5, 3) + 0.22f * Tiled(u, v, 170, 170), Tiled(u, v, 110, 110, 1, 4) * 0.15f);

    public static Texel Cobbles(float u, float v)
    {
        var (_, edge, id) = Cells(u, v, 14, 18, jitter: 0.55f);
        var stone = Step(0.03f, 0.2f, edge);
        var tone = 0.7f + 0.2f * id + 0.1f * Tiled(u, v, 90, 90);
        // Height goes on rising to an edge distance of 0.45, well after the tone has levelled off
        // at 0.2, which rounds the stones.
        return new(tone * (0.62f + 0.38f * stone), Step(0, 0.45f, edge) * 0.7f, (id * 11 % 1 - 0.5f) * 0.1f + (1 - stone) * 0.12f);
    }

    public static Texel Gravel(float u, float v)
    {
        var (middle, _, id) = Cells(u, v, 64, 64);
        // The second factor decides which cells hold a pebble: with an id of 0.5 the patch noise
        // must pass a third before one starts to show.
        var pebble = Step(0.5f, 0.3f, middle) * Step(0.75f, 1.05f, id + 0.75f * Tiled(u, v, 5, 5, 2, 3));
        var soil = 0.68f + 0.16f * Tiled(u, v, 7, 7, 3) + 0.12f * Tiled(u, v, 190, 190);
        return new(float.Lerp(soil, 0.68f + 0.32f * (id * 13 % 1), pebble), pebble * 0.35f, pebble * -0.09f);
    }

    public static Texel Turf(float u, float v)
    {
        var bend = Tiled(u, v, 14, 14, 1, 2) * 0.03f;
        var blades = MathF.Max(Tiled(u + bend, v, 190, 40), Tiled(u, v + bend, 44, 180, 1, 5));
        var clumps = Tiled(u, v, 9, 9, 3, 7);
        return new(0.5f + 0.3f * blades + 0.26f * clumps, 0, (clumps + blades - 1.1f) * 0.22f);
    }

    public static Texel Granite(float u, float v)
    {
        var grit = Tiled(u, v, 8, 12, 4);
        var (_, edge, id) = Cells(u + grit * 0.05f, v + grit * 0.04f, 3, 6);
        // Where the patch noise is high, 0.05 is added to edge, which already reaches the upper
        // limit, so the joint vanishes there and blocks run together.
        var face = Step(0, 0.05f, edge + 0.05f * Step(0.4f, 0.6f, Tiled(u, v, 4, 4, 1, 9)));
        var tone = 0.62f + 0.13f * id + 0.2f * grit + 0.08f * Tiled(u, v, 150, 150);
        return new(tone * (0.68f + 0.32f * face), face * 0.3f + grit * 1.3f + id * 0.25f, (id - 0.5f) * 0.08f);
    }

    public static Texel Slate(float u, float v)
    {
        var (edge, id) = Course(u, v, across: 7, down: 8, aspect: 8 / 7f);
        // Darkest at the top of each row, as v runs down, like the shadow of the course above. The
        // 8 must equal the rows given to Course.
        var lap = 0.72f + 0.28f * Step(0, 0.4f, v * 8 % 1);
        return new(
            (0.7f + 0.22f * id + 0.1f * Tiled(u, v, 30, 12, 2)) * lap * (0.6f + 0.4f * Step(0, 0.05f, edge)),
            0,
            (id * 5 % 1 - 0.5f) * 0.08f);
    }

    public static Texel Canvas(float u, float v)
    {
        // Seams fall at u = 0.25 and 0.75, clear of the tile's edge.
        var seam = Step(0.03f, 0.01f, MathF.Abs(u * 2 % 1 - 0.5f));
        var weave = Tiled(u, v, 128, 16) + Tiled(u, v, 16, 128);
        return new(0.8f + 0.045f * weave + 0.13f * Tiled(u, v, 7, 2, 3) - 0.13f * seam, Tiled(u, v, 5, 9, 2, 4) * 0.8f);
    }

    public static Texel Foliage(float u, float v)
    {
        var (middle, _, id) = Cells(u, v, 22, 16);
        return new(0.72f + 0.28f * id - 0.2f * middle, -middle * 0.5f, (id - 0.5f) * 0.15f);
    }

    public static Texel Hazard(float u, float v) =>
        new(float.Lerp(0.14f, 0.85f + 0.15f * Tiled(u, v, 8, 8, 3), Step(-0.1f, 0.1f, float.SinPi((u + v) * 8))));

    /// <summary>
    /// The lesser sine is 0 on either set of diagonals, so alpha is high along the wires and falls
    /// to 0 in the meshes.
    /// </summary>
    public static Color Netting(float u, float v) =>
        Color.White.WithAlpha(Step(0.3f, 0.12f, MathF.Min(MathF.Abs(float.SinPi((u + v) * 6)), MathF.Abs(float.SinPi((u - v) * 6)))));

    /// <summary>Rows of blocks: the distance to the nearest joint, in block heights, and a number for the block.</summary>
    private static (float Edge, float Id) Course(
        float u, float v, int across, int down, float aspect, bool stagger = false, float shift = 0.5f)
    {
        // Adding 1 keeps y positive for a v just below 0, where the cast and % would mirror the
        // rows.
        var y = (v + 1) * down;
        var row = (int)y % down;
        var x = (u + 1) * across + (stagger ? Hash(row, 3) : row * shift);
        // The aspect, a block's width over its height, brings both distances into block heights,
        // so upright and level joints are equally wide. Brick at (0.5, 0.1) has x = 9.5 and y =
        // 17.6, giving 1.33 and 0.4, so edge is 0.4.
        var edge = MathF.Min((0.5f - MathF.Abs(x % 1 - 0.5f)) * aspect, 0.5f - MathF.Abs(y % 1 - 0.5f));
        // The column wraps at across, so a block cut by the tile's side has one number on both
        // halves.
        return (edge, Hash((int)x % across, row, 11));
    }
}
