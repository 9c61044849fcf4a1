/*
 * Builds freight props from painted boxes, beams and turned profiles, as extension methods that
 * write into a Site. Most open a placement with site.At and hold it with using until they return,
 * so their shapes are given in the prop's own coordinates, with Y up and the front towards +Z.
 * Paint applies to the shapes that follow it, so its place in the sequence matters. Crates, Drums
 * and CaskPile open a placement for the group and call the single props inside it.
 */
namespace Content.Kit;

/// <summary>Freight: what lies about a harbour, and most of the cover in a fight.</summary>
public static class Cargo
{
    /// <summary>
    /// Walls, roof and top rails are measured from this height, but the door rods and handle have
    /// fixed heights round a middle of 1.3, so a new value needs those changed as well.
    /// </summary>
    public const float ContainerHeight = 2.6f;

    /// <summary>A freight container with its doors to the front. An open one is a tunnel.</summary>
    public static void Container(
        this Site site, Vector3 at, float facing, Color paint, string? mark = null, bool isOpen = false, float length = 6)
    {
        using var _ = site.At(at, facing);
        var (mesh, x, z) = (site.Mesh, 1.25f, length / 2);
        site.Paint(Surface.Corrugated, paint);
        if (isOpen)
        {
            // The wall is described once, at +X, and BothSides repeats it at -X. With centres at
            // 1.17 and a thickness of 0.08 the clear width is 2.26; nothing closes the ends.
            mesh.BothSides(() => site.Block(new(x - 0.08f, 0, 0), new(0.08f, ContainerHeight, length - 0.1f)));
            site.Block(Vector3.Up * (ContainerHeight - 0.1f), new(2.4f, 0.08f, length - 0.1f));
            site.Paint(Surface.Planks, Palette.OldWood).Trim(default, new(2.3f, 0.03f, length));
        }
        else
        {
            // The body is 2.42 wide inside a frame of about 2.5, so the frame stands proud and
            // their faces don't coincide.
            site.Block(default, new(2.42f, ContainerHeight - 0.02f, length - 0.08f));
            mesh.Paint(Surface.Smooth, Palette.Iron).Box(new(0, 1.3f, z - 0.03f), new(0.04f, 2.3f, 0.03f));
            mesh.Paint(Palette.Steel).BothSides(() => mesh
                .Box(new(0.3f, 1.3f, z), new(0.05f, 2.4f, 0.05f))
                .Box(new(0.8f, 1.3f, z), new(0.05f, 2.4f, 0.05f))
                .Box(new(0.55f, 1.05f, z), new(0.45f, 0.05f, 0.04f)));
        }

        site.Paint(Surface.Steel, paint.Shade(0.74f));
        // Each pass builds one end and one long side, and the half turn puts the second pass on
        // the opposite pair. The rail across the foot of an end shrinks from 0.18 to 0.04 on an
        // open container, which keeps the way in low.
        foreach (var facingOut in (ReadOnlySpan<float>)[0, 180])
        {
            using var half = site.At(default, facingOut);
            mesh.BothSides(() => site.Trim(new(x - 0.08f, 0, z - 0.08f), new(0.17f, ContainerHeight, 0.17f)));
            site.Trim(new(x - 0.06f, 0, 0), new(0.12f, 0.18f, length - 0.3f))
                .Trim(new(x - 0.06f, ContainerHeight - 0.14f, 0), new(0.12f, 0.14f, length - 0.3f))
                .Trim(new(0, ContainerHeight - 0.16f, z - 0.06f), new(2.2f, 0.16f, 0.12f))
                .Trim(new(0, 0, z - 0.06f), new(2.2f, isOpen ? 0.04f : 0.18f, 0.12f));
            if (mark is not null)
            {
                // The outer wall lies at 1.21 in both variants (2.42 / 2, or 1.17 + 0.04), so one
                // offset puts the mark on the face of either.
                using var side = site.At(new(1.21f, 1.5f, 0), Compass.East);
                site.Lettering(mark, default, 0.58f, Palette.Chalk.WithAlpha(0.85f));
            }
        }
    }

    /// <summary>A battened wooden crate.</summary>
    public static void Crate(this Site site, Vector3 at, float facing = 0, float size = 1.2f, Color? paint = null)
    {
        using var _ = site.At(at, facing);
        var (color, half, batten) = ((paint ?? Palette.Wood).Shade(site.Dice.Range(0.88f, 1.06f)), size / 2, size * 0.11f);
        site.Paint(Surface.Planks, color).Block(default, new(size - 0.06f, size - 0.02f, size - 0.06f));
        site.Paint(Surface.Timber, color.Shade(0.82f));
        // Each quarter turn adds one corner post, two rails and a brace, so four passes give four
        // posts with none doubled.
        for (var side = 0; side < 4; side++)
        {
            using var face = site.At(default, side * 90);
            // Rails and brace stop at the posts: for size 1.2 the batten is 0.132, inner 0.468 and
            // the rail 0.936, which with two posts makes 1.2 again.
            var inner = half - batten;
            site.Trim(new(half - batten / 2, 0, half - batten / 2), new(batten, size, batten))
                .Trim(new(0, 0, half - batten / 2), new(inner * 2, batten, batten))
                .Trim(new(0, size - batten, half - batten / 2), new(inner * 2, batten, batten));
            site.Mesh.Beam(new(-inner, batten, half - 0.03f), new(inner, size - batten, half - 0.03f), 0.045f, batten);
        }
    }

    /// <summary>Two crates side by side and a smaller one on top: cover to stand behind.</summary>
    public static void Crates(this Site site, Vector3 at, float facing = 0)
    {
        using var _ = site.At(at, facing);
        site.Crate(new(-0.66f, 0, 0), 3, 1.3f);
        site.Crate(new(0.66f, 0, 0.08f), -4, 1.3f, site.Dice.Chance(0.4f) ? Palette.Olive.Shade(1.2f) : null);
        // The foot at 1.3 equals the size of the crates below, so these numbers must change
        // together.
        site.Crate(new(-0.3f, 1.3f, 0), site.Dice.Range(-20f, 20f), 0.95f);
    }

    /// <summary>A low steel case with clasps, as ammunition comes in.</summary>
    public static void Case(this Site site, Vector3 at, float facing = 0, Color? paint = null)
    {
        using var _ = site.At(at, facing);
        var color = paint ?? Palette.Olive;
        // Seam, clasps and label below are deeper than this body by 0.04, 0.06 and 0.015, so they
        // show on its faces instead of lying flush.
        site.Paint(Surface.Steel, color).Block(default, new(1.1f, 0.45f, 0.55f), 0.03f);
        site.Paint(Surface.Steel, color.Shade(0.8f)).Trim(Vector3.Up * 0.31f, new(1.14f, 0.04f, 0.59f));
        site.Paint(Surface.Smooth, Palette.Iron).Mesh.BothSides(() => site.Trim(new(0.35f, 0, 0), new(0.07f, 0.465f, 0.61f)));
        site.Paint(Surface.Smooth, Palette.Amber).Trim(Vector3.Up * 0.12f, new(0.3f, 0.1f, 0.565f));
    }

    public static void Drum(this Site site, Vector3 at, Color paint)
    {
        // Profile points are radius and height. The body rises to 0.95, turns in to 0.3 and drops
        // to 0.92, which leaves a rim round a lid sunk by 0.03. The hoops go without caps because
        // the drum fills their middle.
        site.Paint(Surface.Steel, paint).SolidColumn(at, 0.34f, 0.95f).Mesh
            .Lathe(at, [new(0.33f, 0), new(0.33f, 0.95f), new(0.3f, 0.95f), new(0.3f, 0.92f)], 10)
            .Paint(paint.Shade(0.7f))
            .Lathe(at, [new(0.35f, 0.29f), new(0.335f, 0.34f)], 10, caps: false)
            .Lathe(at, [new(0.35f, 0.61f), new(0.335f, 0.66f)], 10, caps: false);
    }

    public static void Drums(this Site site, Vector3 at, Color paint)
    {
        // One random turn serves the whole group. The centres lie about 0.72 apart, just over the
        // 0.7 across a hoop, so the drums stand close without cutting into one another.
        using var _ = site.At(at, site.Dice.Range(0f, 360f));
        site.Drum(new(-0.36f, 0, -0.2f), paint);
        site.Drum(new(0.36f, 0, -0.2f), paint.Shade(0.85f));
        site.Drum(new(0, 0, 0.42f), site.Dice.Chance(0.5f) ? Palette.Rust : paint);
    }

    /// <summary>An oak cask, stood on end.</summary>
    public static void Cask(this Site site, Vector3 at, float height = 1.15f)
    {
        // Modelled one unit high and scaled evenly, so girth grows with height: 1.15 gives a belly
        // radius of 0.46.
        using var _ = site.Mesh.At(at, scale: new(height));
        site.Paint(Surface.Boards, Palette.Wood.Shade(site.Dice.Range(0.68f, 0.9f))).SolidColumn(default, 0.39f, 1).Mesh
            .Lathe(default, [new(0.32f, 0), new(0.4f, 0.33f), new(0.4f, 0.67f), new(0.32f, 1)], 10)
            .Paint(Surface.Smooth, Palette.Iron)
            .Lathe(default, [new(0.36f, 0.13f), new(0.382f, 0.21f)], 10, caps: false)
            .Lathe(default, [new(0.382f, 0.79f), new(0.36f, 0.87f)], 10, caps: false);
    }

    /// <summary>Casks on their sides in a pyramid, their ends to the front.</summary>
    public static void CaskPile(this Site site, Vector3 at, float facing, int bottomRow = 3)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Timber, Palette.Tar)
            .Block(default, new(bottomRow * 0.96f, 0.12f, 0.9f))
            .Barrier(default, new(bottomRow * 0.96f, 1.7f, 1.2f));
        for (var row = 0; row < 2; row++)
        {
            for (var i = 0; i < bottomRow - row; i++)
            {
                // Taking off half of the count less one centres a row: three casks lie at -0.94, 0
                // and 0.94, the two above at -0.47 and 0.47, over the gaps. The pitch lays the
                // cask along Z, and the start at -0.6 centres its length of 1.2.
                using var lying = site.Mesh.At(new((i - (bottomRow - row - 1) / 2f) * 0.94f, 0.56f + row * 0.8f, -0.6f), pitch: 90);
                site.Cask(default, 1.2f);
            }
        }
    }

    /// <summary>A pallet of sacks, or of something under a roped tarpaulin.</summary>
    public static void Pallet(this Site site, Vector3 at, float facing = 0, Color? tarpaulin = null)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Planks, Palette.Wood).Trim(Vector3.Up * 0.11f, new(1.7f, 0.05f, 1.4f));
        for (var i = -1; i <= 1; i++)
        {
            site.Trim(new(i * 0.76f, 0, 0), new(0.14f, 0.11f, 1.36f));
        }

        // One solid stands for the load, sacks or tarpaulin. The paint set here reaches the sheet;
        // sacks set their own.
        site.Paint(Surface.Canvas, tarpaulin ?? Palette.Canvas).Solid(default, new(1.6f, 1.36f, 1.3f));
        if (tarpaulin is not null)
        {
            site.Mesh.TaperedBox(Vector3.Up * 0.76f, new(1.66f, 1.24f, 1.36f), new(1.5f, 1.2f), 0.1f).Paint(Surface.Smooth, Palette.Canvas)
                .BothSides(
                    () => site.Mesh.Tube(
                        [
                            new(0.4f, 0.14f, 0.7f), new(0.4f, 1.3f, 0.62f), new(0.4f, 1.39f, 0.5f), new(0.4f, 1.39f, -0.5f),
                            new(0.4f, 1.3f, -0.62f), new(0.4f, 0.14f, -0.7f),
                        ],
                        0.025f,
                        sides: 3));
            return;
        }

        // Integer division makes four layers of two: i / 2 is the layer, i % 2 the side. Sack 5 is
        // in layer 2, at height 0.76 and 0.39 towards +X. Layers alternate between a split along X
        // and one along Z.
        for (var i = 0; i < 8; i++)
        {
            using var layer = site.At(Vector3.Up * (0.16f + i / 2 * 0.3f), site.Dice.Range(-4f, 4f));
            var (isAcross, side) = (i / 2 % 2 == 0, i % 2 - 0.5f);
            site.Paint(Surface.Canvas, Palette.Canvas.Shade(site.Dice.Range(0.85f, 1.05f)))
                .Trim(
                    isAcross ? new(side * 0.78f, 0, 0) : new(0, 0, side * 0.65f),
                    isAcross ? new(0.77f, 0.32f, 1.28f) : new(1.54f, 0.32f, 0.64f),
                    0.1f);
        }
    }

    /// <summary>Squared granite on timber skids: two blocks side by side and one on top.</summary>
    public static void CutBlocks(this Site site, Vector3 at, float facing = 0)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Timber, Palette.OldWood)
            .Trim(new(0, 0, 0.4f), new(3.9f, 0.14f, 0.2f))
            .Trim(new(0, 0, -0.4f), new(3.9f, 0.14f, 0.2f));
        site.Paint(Surface.Granite, Palette.Concrete).Solid(default, new(3.5f, 1.2f, 1.3f));
        site.Trim(new(-0.9f, 0.14f, 0), new(1.7f, 1.1f, 1.35f), 0.05f).Trim(new(0.88f, 0.14f, 0.04f), new(1.7f, 1.05f, 1.25f), 0.05f);
        // Rests on the left block, whose top is 0.14 + 1.1 = 1.24; the right one ends at 1.19,
        // just clear of it.
        site.Paint(Surface.Granite, Palette.Stone.Shade(1.1f)).Block(new(-0.7f, 1.24f, 0), new(1.6f, 0.95f, 1.15f), 0.05f);
        site.Lettering($"{site.Dice.Range(4, 8) * 12}", new(-0.7f, 1.7f, 0.575f), 0.4f, Palette.Red);
    }

    /// <summary>A reel of cable standing on its rims.</summary>
    public static void CableReel(this Site site, Vector3 at, float facing = 0)
    {
        using var _ = site.At(at, facing);
        var mesh = site.Paint(Surface.Planks, Palette.Wood).Solid(default, new(1.2f, 1.7f, 1.6f)).Mesh;
        mesh.BothSides(() => mesh.Cylinder(new(0.5f, 0.9f, 0), new(0.6f, 0.9f, 0), 0.92f, sides: 14));
        mesh.Paint(Surface.Corrugated, Palette.Rubber.Shade(1.4f)).Cylinder(new(-0.5f, 0.9f, 0), new(0.5f, 0.9f, 0), 0.7f, sides: 12);
        mesh.Paint(Surface.Smooth, Palette.Iron).Cylinder(new(-0.64f, 0.9f, 0), new(0.64f, 0.9f, 0), 0.16f, sides: 8);
    }

    /// <summary>Steel shelving, loaded with boxes, its length along X.</summary>
    public static void Rack(this Site site, Vector3 at, float facing, int bays = 2)
    {
        using var _ = site.At(at, facing);
        var length = bays * 2.2f;
        site.Paint(Surface.Steel, Palette.Blue).Solid(default, new(length, 3.4f, 1.1f));
        for (var i = 0; i <= bays; i++)
        {
            site.Trim(new(i * 2.2f - length / 2, 0, 0.55f), new(0.1f, 3.7f, 0.1f))
                .Trim(new(i * 2.2f - length / 2, 0, -0.55f), new(0.1f, 3.7f, 0.1f));
        }

        // Gives shelves at 0.1, 1.25 and 2.4. A box of height 1 on a shelf 0.12 thick ends 0.03
        // below the next shelf.
        for (var y = 0.1f; y < 3; y += 1.15f)
        {
            site.Paint(Surface.Steel, Palette.Orange).Trim(Vector3.Up * y, new(length, 0.12f, 1.14f));
            // Two boxes to a bay: two bays have them at -1.65, -0.55, 0.55 and 1.65. The next step
            // falls well past the end at 2.2, so rounding can't add a fifth.
            for (var x = 0.55f - length / 2; x < length / 2; x += 1.1f)
            {
                site.Paint(Surface.Planks, site.Dice.Pick([Palette.Wood, Palette.Khaki, Palette.Olive, Palette.Wood.Shade(0.8f)]))
                    .Trim(new(x, y + 0.12f, 0), new(site.Dice.Range(0.85f, 1f), site.Dice.Range(0.7f, 1f), site.Dice.Range(0.85f, 1.05f)));
            }
        }
    }
}
