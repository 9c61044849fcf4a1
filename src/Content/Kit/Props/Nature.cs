/*
 * Fills a site with natural scenery, drawing its variety from the site's dice. Rocks, heaps and
 * bushes are built from one jittered lump of stacked rings, while cliffs, spruces, grass and water
 * lay their own faces. The moorland builder ties much of this together: it hands areas, tests and
 * builders to a scatter routine that tries random spots. As the dice are shared and drawn in
 * order, adding, removing or reordering a draw changes what comes after it. Code that alters the
 * mesh's edge limit puts it back, because the mesh is shared too.
 */
namespace Content.Kit;

/// <summary>Rock, trees, heather, grass, sea and gulls.</summary>
public static class Nature
{
    /// <summary>
    /// One model shared by the birds. The wing is described for one side, rising to 0.16 at the
    /// elbow and dropping to 0.06 at the tip, and gives a span of 1.8.
    /// </summary>
    private static readonly Model Gull = Model.Make(
        mesh => mesh.Paint(Palette.Chalk).Ellipsoid(default, new(0.1f, 0.09f, 0.32f), 5).BothSides(() => mesh
        .Paint(Palette.Chalk).Sheet(new(0, 0, 0.12f), new(0.4f, 0.16f, 0.16f), new(0.4f, 0.16f, -0.06f), new(0, 0, -0.12f))
        .Paint(Palette.Steel).Sheet(new(0.4f, 0.16f, 0.16f), new(0.9f, 0.06f, -0.1f), new(0.4f, 0.16f, -0.06f))));

    /// <summary>A solid, weathered block of granite.</summary>
    public static void Boulder(this Site site, Vector3 at, Vector3 size, float? facing = null, Color? color = null)
    {
        // The dice are drawn only when no facing is given, so passing one also shifts the random
        // results that follow.
        using var _ = site.At(at, facing ?? site.Dice.Range(0f, 360f));
        // The solid is narrower than the rock, whose widest ring spans about the full size, so one
        // can step slightly into its flanks.
        site.Paint(Surface.Granite, (color ?? Palette.Granite).Shade(site.Dice.Range(0.9f, 1.1f)))
            .Solid(default, size * new Vector3(0.8f, 0.92f, 0.8f));
        // The lowest ring is sunk to 0.4 of the height below ground, which hides the lump's open
        // underside on uneven land.
        Lump(site.Mesh, site.Dice, size, 7, [(-0.4f, 0.85f), (0.3f, 1), (0.78f, 0.88f), (1, 0.55f)]);
    }

    /// <summary>
    /// A quarried face of uneven blocks. Its foot runs between the points, and the rock lies to their left. A rim is ragged on top.
    /// </summary>
    public static void RockFace(this Site site, Vector3 from, Vector3 to, float height, float? endHeight = null, bool isRim = false)
    {
        // Local X now runs along the foot from one point to the other, and the blocks extend
        // towards local +Z.
        using var _ = site.At(from, Compass.Heading(from, to) - 90);
        var (length, dice, maxEdge) = (Vector3.Distance(from, to), site.Dice, site.Mesh.MaxEdge);
        // Lifts the edge limit while the blocks are laid. The old value must be put back below, or
        // later builders on this mesh would inherit it.
        site.Mesh.MaxEdge = float.PositiveInfinity;
        for (var (x, width) = (0f, 0f); x < length; x += width)
        {
            // When under 4.5 is left, the column takes it all, plus 0.01 so that rounding cannot
            // leave a sliver. Otherwise at most 3.8 is taken from at least 4.5, so 0.7 or more
            // remains. For a length of 10, widths of 3 and 3 leave 4, and the last column is 4.01
            // wide.
            width = length - x < 4.5f ? length - x + 0.01f : dice.Range(1.6f, 3.8f);
            var top = float.Lerp(height, endHeight ?? height, x / length) + dice.Range(0.02f, 0.07f);
            for (var (y, tall) = (0f, 0f); y < top - 0.01f; y += tall)
            {
                // The same rule upwards: at least 2.9 less at most 2.6 leaves 0.3 or more for the
                // last block.
                tall = top - y < 2.9f ? top - y : dice.Range(1f, 2.6f);
                var color = Color.Lerp(Palette.Granite, Palette.Sand, dice.Range(0f, 0.5f)).Shade(dice.Range(0.8f, 1.1f));
                var depth = dice.Range(0.9f, 1.9f) + (isRim ? 0.9f : 0);
                // Only the topmost block of a rim column gets extra height. The 0.01 allows for
                // rounding in the summed heights.
                var crag = isRim && y + tall >= top - 0.01f ? dice.Range(0f, 1.4f) : 0;
                using var block = site.At(new(x + width / 2, y, -dice.Range(0.1f, 0.3f)), dice.Range(-4f, 4f));
                // The extra 0.3 of width makes neighbours overlap, which covers the gaps opened by
                // turning blocks up to 4 degrees.
                var size = new Vector3(width + 0.3f, tall + crag, depth);
                site.Paint(Surface.Granite, color).Mesh.TaperedBox(
                    new(0, size.Y / 2, depth / 2), size, new(size.X - dice.Range(0f, 0.25f) - crag * 0.6f, depth - crag * 0.4f),
                    topShift: new(dice.Range(-0.2f, 0.2f), dice.Range(-0.1f, 0.1f)));
            }
        }

        site.Mesh.MaxEdge = maxEdge;
        // One box stands in for the whole face, from 0.2 before the foot line to 1.8 behind it. It
        // is as tall as the lower end: a face going from 6 down to 4 is solid to 4.
        site.Solid(new(length / 2, 0, 0.8f), new(length, MathF.Min(height, endHeight ?? height), 2));
    }

    /// <summary>A tipped heap of broken rock and grit, solid up to about half its height, with a few stones rolled off its foot.</summary>
    public static void SpoilHeap(this Site site, Vector3 at, Vector3 size, float facing)
    {
        // The placement closes before the loose stones are laid, because their spots are worked
        // out from the heap's position in the outer frame.
        using (site.At(at, facing))
        {
            site.Paint(Surface.Gravel, Color.Lerp(Palette.Gravel, Palette.Granite, site.Dice.Range(0.2f, 0.5f)))
                .Solid(default, new(size.X * 0.7f, size.Y * 0.55f, size.Z * 0.7f));
            Lump(site.Mesh, site.Dice, size, 9, [(-0.3f, 1.1f), (0.2f, 0.9f), (0.55f, 0.55f), (0.85f, 0.22f)]);
        }

        for (var i = 0; i < 5; i++)
        {
            // Steps of 72 degrees with up to 20 either way keep neighbouring stones at least 32
            // degrees apart in bearing. The factor 0.55 puts them just past half the heap's size,
            // at its foot.
            var spot = Compass.Towards(facing + i * 72 + site.Dice.Range(-20f, 20f)) * new Vector3(size.X, 0, size.Z) * 0.55f;
            site.Stone(at + spot, site.Dice.Range(0.18f, 0.4f));
        }
    }

    /// <summary>A stone small enough to walk through unnoticed.</summary>
    public static void Stone(this Site site, Vector3 at, float size)
    {
        using var _ = site.At(at, site.Dice.Range(0f, 360f));
        site.Mesh.Paint(Surface.Granite, Palette.Granite.Shade(site.Dice.Range(0.8f, 1.1f)));
        // Height and depth are shares of the size, so a stone of 0.4 is about 0.4 wide and 0.2
        // tall.
        Lump(site.Mesh, site.Dice, new(size, size * 0.5f, size * 0.8f), 5, [(-0.3f, 0.9f), (0.55f, 1), (1, 0.55f)]);
    }

    /// <summary>A spruce of ragged tiers: about 110 triangles, or 30 for one that is only seen from afar.</summary>
    public static void Pine(this Site site, Vector3 at, float height, bool isDistant = false)
    {
        // The frame is scaled by the height, so the numbers below are shares of the tree, with 1
        // near its top.
        using var _ = site.Mesh.At(at, site.Dice.Range(-3f, 3f), site.Dice.Range(0f, 360f), scale: new(height));
        var green = Color.Lerp(Palette.Pine, Palette.Moss, site.Dice.Value);
        var (tiers, sides) = isDistant ? (3, 5) : (5, 10);
        site.Paint(Surface.Timber, Palette.Tar.Shade(1.3f));
        // A distant tree has no trunk and no solid. Its lowest tier starts at the ground instead
        // of at 0.22, so the missing trunk does not show.
        if (!isDistant)
        {
            site.SolidColumn(default, 0.03f, 0.6f).Mesh.Lathe(default, [new(0.04f, -0.1f), new(0.022f, 0.35f)], 5, caps: false);
        }

        for (var tier = 0; tier < tiers; tier++)
        {
            var share = (float)tier / tiers;
            // Each tier is a cone that overlaps the one above. Near by, the first has its hem at
            // 0.22, radius 0.28 and tip at 0.56, while the second starts at 0.37. The last would
            // end at 1.14 but is held to 1.04.
            var (hem, radius) = (float.Lerp(isDistant ? 0 : 0.22f, 0.95f, share), 0.27f * (1.05f - share));
            var tip = Vector3.Up * MathF.Min(1.04f, hem + 1.7f / tiers);
            // On a near tree the odd points are pulled in to 0.72 and raised, which makes the hem
            // jagged. This needs an even number of sides to alternate all the way round; a distant
            // tree has five and skips the pulling in.
            var ring = MeshMaker.Ring(default, radius, radius, sides)
                .Select(
                    (point, i) => point * (i % 2 == 0 || isDistant ? site.Dice.Range(0.9f, 1.1f) : 0.72f) + Vector3.Up
                        * (hem + i % 2 * 0.03f))
                .ToArray();
            for (var i = 0; i < sides; i++)
            {
                site.Mesh.Paint(Surface.Foliage, green.Shade(0.85f + 0.4f * share)).Face(ring[i], ring[(i + 1) % sides], tip);
                if (!isDistant)
                {
                    // Reversed corners make this face look down, and the darker green shades the
                    // underside. A near tree lays 5 x 10 x 2 = 100 foliage faces, a distant one 3
                    // x 5 = 15.
                    site.Mesh.Paint(green.Shade(0.6f)).Face(ring[(i + 1) % sides], ring[i], Vector3.Up * (hem + 0.05f));
                }
            }
        }
    }

    /// <summary>A clump of heather, gorse or juniper: green below and <paramref name="bloom"/> on top.</summary>
    public static void Bush(this Site site, Vector3 at, float size, Color bloom)
    {
        var mesh = site.Mesh.Paint(Surface.Foliage, bloom);
        for (var i = 0; i < 2; i++)
        {
            // The vertex count is taken before the lump is added, so that the recolouring touches
            // only this lump's vertices. A bush of size 1 has lumps 0.95 and 0.65 wide.
            var (first, lump) = (mesh.Vertices.Count, size * (0.95f - 0.3f * i));
            using var _ = site.At(at + Compass.Towards(i * 180 + site.Dice.Range(0f, 60f)) * size * 0.28f, i * 50);
            // Vertex positions are compared in the mesh's own space, so the ground height is read
            // from the current frame after the placement opens.
            var foot = mesh.Frame.Translation.Y;
            Lump(mesh, site.Dice, new(lump, lump * 0.55f, lump), 5, [(-0.2f, 0.75f), (0.5f, 1), (1, 0.5f)]);
            mesh.Rework(
                first,
                vertex => vertex with { Color = Color.Lerp(Palette.Moss, bloom.Shade(1.2f), (vertex.Position.Y - foot) / lump * 2.2f) });
        }
    }

    /// <summary>Calls <paramref name="put"/> for those of so many random spots of an area that are clear and suit it.</summary>
    public static void Scatter(this Site site, Rect area, int tries, Func<Vector2, bool> suits, Action<Vector3> put, float clearance = 0.3f)
    {
        for (var i = 0; i < tries; i++)
        {
            var at = area.Min + area.Size * new Vector2(site.Dice.Value, site.Dice.Value);
            // The caller's test runs first, so the ground and clearance are looked up only for
            // spots that suit. A failed try is not repeated, so the number put is at most the
            // number of tries.
            if (suits(at) && site.OnGround(at.X, at.Y) is var spot && site.IsClear(spot, clearance))
            {
                put(spot);
            }
        }
    }

    /// <summary>Grass, heather and stones in and round a yard, and boulders and woods beyond it, wherever things can grow.</summary>
    public static void Moorland(this Site site, Rect yard, Func<Vector2, bool> grows, Func<Vector2, bool>? isOpen = null)
    {
        var dice = site.Dice;
        Rect Widened(float margin) => Rect.Between(yard.Min - new Vector2(margin), yard.Max + new Vector2(margin));
        // Margin is the distance outside the yard; a negative one lets things in, so -2.5 admits
        // spots up to 2.5 inside the edge.
        bool Beyond(Vector2 at, float margin) => Zone.Box(at, yard) > margin && grows(at);
        // Without an isOpen test nothing counts as open. Only the pines ask this; boulders and
        // bushes may stand on open ground.
        bool Wooded(Vector2 at) => Noise.Patches(at, 34, 21) > 0.52f && isOpen?.Invoke(at) != true;

        var near = Widened(2);
        // Two tries per unit of area: a yard of 40 by 30 widens to 44 by 34 and gets 2992. Noise
        // then gathers the tufts in patches.
        site.Scatter(
            near, (int)(near.Width * near.Height * 2f), at => Noise.Patches(at, 3, 8) > 0.54f && grows(at), site.Tuft, clearance: 0);
        site.Scatter(near, 30, grows, at => site.Stone(at, dice.Range(0.15f, 0.4f)));
        site.Scatter(
            Widened(9),
            90,
            at => Beyond(at, -2.5f),
            at => site.Bush(at, dice.Range(0.8f, 1.6f), dice.Pick([Palette.Heather, Palette.Heather, Palette.Gorse, Palette.Grass])),
            0.6f);
        site.Scatter(
            Widened(30),
            36,
            at => Beyond(at, 4),
            at => site.Boulder(at, new Vector3(1.4f, dice.Range(0.5f, 0.9f), 1) * dice.Range(1.2f, 3.4f)),
            2);
        site.Scatter(Widened(20), 90, at => Beyond(at, 4) && Wooded(at), at => site.Pine(at, dice.Range(6f, 11f)), 2.5f);
        // The cheap pines begin 20 out, where the sides of the near belt end. They are sunk by 0.5
        // to bury their hems, since they have no trunk to stand on.
        site.Scatter(
            Widened(95),
            720,
            at => Beyond(at, 20) && Wooded(at),
            at => site.Pine(at + Vector3.Down * 0.5f, dice.Range(7f, 12f), isDistant: true));
    }

    /// <summary>A tuft of blades, now and then in flower. They are lit as the ground is, so they melt into it.</summary>
    public static void Tuft(this Site site, Vector3 at)
    {
        var (mesh, dice) = (site.Litter, site.Dice);
        // The colour comes from the moor's own colour at this spot, so the roots match the ground
        // there.
        var (green, height) = (Cover.MoorColor(new(at.X, at.Z)), dice.Range(0.16f, 0.36f));
        var flower = dice.Chance(0.12f) ? dice.Pick([Palette.Heather.Shade(1.35f), Palette.Gorse, Palette.Chalk]) : (Color?)null;
        for (var blade = 0; blade < 4; blade++)
        {
            var lean = Compass.Towards(blade * 90 + dice.Range(0f, 50f));
            var (root, side) = (at + lean * 0.06f, new Vector3(lean.Z, 0, -lean.X) * 0.028f);
            // The triangles below count on this vertex and the next two being added in unbroken
            // order.
            var first = mesh.Paint(green.Shade(0.68f)).Vertex(root - side, Vector3.Up, default);
            mesh.Vertex(root + side, Vector3.Up, default);
            mesh.Paint(flower ?? Color.Lerp(green, Palette.DryGrass, 0.35f))
                .Vertex(root + (lean * dice.Range(0.2f, 0.6f) + Vector3.Up * dice.Range(0.7f, 1.1f)) * height, Vector3.Up, default);
            mesh.Triangle(first, first + 1, first + 2);
            // The same corners in reverse order, so the blade can be seen from behind.
            mesh.Triangle(first, first + 2, first + 1);
        }
    }

    /// <summary>Open water to the horizon.</summary>
    public static void Sea(this Site site, float level, float reach = 1400)
    {
        var mesh = site.Mesh.Paint(Surface.Water, Palette.Sea);
        var (maxEdge, corner) = (mesh.MaxEdge, new Vector3(reach, level, reach));
        // The sheet is 2 x reach across, so a limit of a quarter of the reach allows about eight
        // pieces a side, 350 each by default. The mesh's previous limit is restored after the
        // face.
        mesh.MaxEdge = reach / 4;
        mesh.Face(corner, corner with { Z = -reach }, new(-reach, level, -reach), corner with { X = -reach });
        mesh.MaxEdge = maxEdge;
    }

    /// <summary>A few gulls that wheel round a point.</summary>
    public static void Gulls(this Site site, Vector3 centre, float radius)
    {
        for (var i = 0; i < 4; i++)
        {
            // Starts 97 degrees apart, with differing speeds and distances, keep the birds from
            // flying in formation.
            var (start, reach, speed) = (i * 97f, radius * site.Dice.Range(0.6f, 1.2f), site.Dice.Range(14f, 22f));
            site.Fixture("Gull", centre + Vector3.Up * i * 1.3f, pivot =>
            {
                pivot.Add(new Turning(Vector3.Up, speed, start));
                // The bird hangs to one side of the turning pivot, so it is carried round in a
                // circle without moving by itself.
                var gull = pivot.Child("Bird", Vector3.Left * reach);
                gull.LocalRotation = Quaternion.Euler(0, 0, -18);
                Gull.AttachTo(gull)[0].CastsShadows = false;
            });
        }
    }

    /// <summary>
    /// Levels run from the bottom up, as shares of the size, and girth is a full width, so 1 gives
    /// a radius of half the size. At least one level is needed. The underside stays open, which is
    /// why callers put the first level below ground.
    /// </summary>
    private static void Lump(MeshMaker mesh, Rng dice, Vector3 size, int sides, (float Height, float Girth)[] levels)
    {
        // Each point is jittered once and kept, so the faces that meet there share a corner and
        // leave no cracks.
        var rings = Array.ConvertAll(levels, level => Array.ConvertAll(
            MeshMaker.Ring(Vector3.Up * level.Height, level.Girth / 2, level.Girth / 2, sides, 0.35f),
            point => (point + dice.InsideUnitSphere * 0.08f) * size));
        for (var i = 0; i < sides; i++)
        {
            var next = (i + 1) % sides;
            mesh.Face(rings[^1][i], rings[^1][next], Vector3.Up * size.Y * 1.04f);
            for (var level = 1; level < rings.Length; level++)
            {
                var (low, high) = (rings[level - 1], rings[level]);
                // Jittered corners seldom lie in one plane, so each patch is laid as two triangles
                // split along the same diagonal.
                mesh.Face(low[i], low[next], high[next]).Face(low[i], high[next], high[i]);
            }
        }
    }
}
