/*
 * Puts up closed houses and walk-in halls from the site's blocks, walls, openings and roofs. Each
 * building opens a frame with site.At, which moves and turns what is drawn until it is disposed,
 * so coordinates inside are measured from the middle of the building's floor with the front
 * towards +Z. House is a solid block with doors and windows laid on its faces, while Warehouse
 * calls Room for four real walls with openings. Both then set a gable roof on the eaves, and the
 * warehouse adds trusses under it.
 */
namespace Content.Kit;

/// <summary>Buildings with walls and a roof. Their size is (width, height to the eaves, depth), and the front is a long side.</summary>
public static class Houses
{
    /// <summary>A shut house with a slate roof, chimneys and a row of windows for every storey.</summary>
    public static void House(this Site site, Vector3 at, float facing, Vector3 size, WallStyle walls, Color door, Color? sheetRoof = null)
    {
        using var _ = site.At(at, facing);
        // The rise follows the depth, so the pitch is the same for any size: a house 8 deep rises
        // 3.2 under slate and 1.92 under sheet.
        var rise = size.Z * (sheetRoof is null ? 0.4f : 0.24f);
        site.Paint(walls.Surface, walls.Color).Block(default, size);
        // The plinth starts 2 below the ground and shows 0.5 above it, which closes the gap where
        // the ground falls away.
        site.Paint(Surface.Masonry, Palette.Granite.Shade(0.8f)).Trim(new(0, -2, 0), new(size.X + 0.14f, 2.5f, size.Z + 0.14f));
        site.GableRoof(
            Vector3.Up * size.Y,
            size with { Y = rise },
            sheetRoof is null ? Surface.Slate : Surface.Corrugated,
            sheetRoof ?? Palette.Slate,
            Palette.Chalk,
            walls);
        site.Mesh.BothSides(() =>
        {
            site.Paint(walls.TrimSurface, walls.TrimColor)
                .Trim(new(size.X / 2 - 0.13f, 0, size.Z / 2 - 0.13f), new(0.34f, size.Y, 0.34f))
                .Trim(new(size.X / 2 - 0.13f, 0, 0.13f - size.Z / 2), new(0.34f, size.Y, 0.34f));
            if (sheetRoof is null)
            {
                // The foot is sunk 0.5 below the ridge. Slate falls 0.8 for each unit of depth, so
                // at the chimney's edge, 0.5 from the ridge, the roof is 0.4 down and still covers
                // the foot.
                Chimney(site, new(size.X / 2 - 0.45f, size.Y + rise - 0.5f, 0));
            }
        });

        for (var side = 0; side < 4; side++)
        {
            var (width, depth) = side % 2 == 0 ? (size.X, size.Z) : (size.Z, size.X);
            // Moves the frame to the middle of one face and turns it outwards, so that the code
            // below treats each side as if it were the front, with z = 0 on the wall.
            using var face = site.At(Compass.Towards(side * 90) * depth / 2, side * 90);
            var bays = Math.Max(1, (int)(width / (side == 0 ? 2.3f : 3.4f)));
            for (var bay = 0; bay < bays; bay++)
            {
                var x = width * (bay + 0.5f) / bays - width / 2;
                // Integer division takes the middle bay, or the one past the middle when the count
                // is even: a front 10 wide has 4 bays, and its door is in the third, at x = 1.25.
                var hasDoor = side == 0 && bay == bays / 2;
                if (hasDoor)
                {
                    site.ShutDoor(new(x, 0, 0), new(1.1f, 2.1f), door, Palette.Chalk);
                }

                // Storeys are 2.85 apart. The bay with the door starts at 4.5, one storey up.
                // Walls 6 high get windows at 1.65 and 4.5; walls 5 high get the lower row alone.
                for (var y = hasDoor ? 4.5f : 1.65f; y < size.Y - 0.7f; y += 2.85f)
                {
                    site.Glazing(new(x, y, 0), new(0.95f, 1.15f), Palette.Chalk);
                }
            }
        }
    }

    /// <summary>Four walls to walk between. Openings are measured from the left as seen from outside.</summary>
    public static void Room(this Site site, Vector3 size, WallStyle walls, Opening[] front, Opening[] back, Opening[] left, Opening[] right)
    {
        var (x, z) = (size.X / 2, size.Z / 2);
        // The corners go round from front left, as seen from outside, and the sides below must
        // keep the same order, since wall i runs from corner i to the next. The front therefore
        // starts at +X, which is where its openings are measured from.
        Vector3[] corners = [new(x, 0, z), new(-x, 0, z), new(-x, 0, -z), new(x, 0, -z)];
        Opening[][] sides = [front, right, back, left];
        for (var i = 0; i < 4; i++)
        {
            site.Wall(corners[i], corners[(i + 1) % 4], size.Y, walls, sides[i]);
            site.Paint(walls.TrimSurface, walls.TrimColor)
                .Block(corners[i], new(walls.Thickness + 0.2f, size.Y + 0.2f, walls.Thickness + 0.2f));
        }
    }

    /// <summary>A hall to fight through: loading doors along the front, one in each gable, high windows, trusses and lamps.</summary>
    public static void Warehouse(this Site site, Vector3 at, float facing, Vector3 size, WallStyle walls, Color paint, int doors = 2)
    {
        using var _ = site.At(at, facing);
        var rise = size.Z * 0.22f;
        Opening[] loading = [.. Enumerable.Range(0, doors).Select(i => Opening.Door(size.X * (i + 0.5f) / doors, 3.6f, 3.5f))];
        site.Room(size, walls, loading, [], [Opening.Arch(size.Z / 2, 3.6f, 4.2f)], [Opening.Arch(size.Z / 2, 3.6f, 4.2f)]);
        site.GableRoof(
            Vector3.Up * size.Y,
            new(size.X + walls.Thickness, rise, size.Z + walls.Thickness),
            Surface.Corrugated,
            Palette.Slate.Shade(1.25f),
            paint,
            walls);
        for (var i = 0; i < doors; i++)
        {
            // Along counts from the +X end, so it is taken from half the width. In a hall 20 wide,
            // two doors at 5 and 15 along stand at x = 5 and -5.
            var door = new Vector3(size.X / 2 - loading[i].Along, 0, size.Z / 2 + walls.Thickness / 2);
            site.ShutDoor(door + new Vector3(3.2f, 0, 0), new(2.1f, 3.4f), paint, Palette.Iron);
            site.Lettering($"{i + 1}", door + new Vector3(3.2f, 2.3f, 0.14f), 0.8f, Palette.Chalk);
            site.WallLamp(door + Vector3.Up * 4.1f);
            // At night a lamp lights a pool under it, and the hall is dark between them.
            site.HangingLamp(new(door.X, size.Y - 1.2f, 0), 1.2f, range: size.Z * (site.IsNight ? 0.5f : 0.72f), isLit: true);
        }

        // Rounded down with no minimum: a hall shorter than 4 gets neither high windows nor
        // trusses.
        var bays = (int)(size.X / 4);
        for (var bay = 0; bay < bays; bay++)
        {
            var x = size.X * (bay + 0.5f) / bays - size.X / 2;
            for (var side = 0; side < 4; side++)
            {
                // The four passes cover the outer and inner face of both long walls, so each
                // window is seen from either side. Here outward means towards +Z, not out of the
                // building: on the back wall it picks the inner face.
                var (wall, outward) = (side < 2 ? 1 : -1, side % 2 == 0 ? 1 : -1);
                using var face = site.At(new(x, size.Y - 1.1f, wall * size.Z / 2 + outward * walls.Thickness / 2), outward > 0 ? 0 : 180);
                site.Glazing(default, new(2, 0.9f), Palette.Chalk.Shade(0.85f), panes: 3);
            }

            if (bay > 0)
            {
                // Trusses stand on the lines between bays, so five bays have four.
                Truss(site, new(x - size.X / bays / 2, size.Y, 0), size.Z / 2 - 0.3f, rise - 0.15f);
            }
        }
    }

    /// <summary>
    /// The frame is turned so that its X runs across the hall. The posts hang from the eaves by
    /// at.Y, which brings them to the floor as long as the caller's frame has its floor at zero.
    /// The king post lies on the mirror line and is drawn once, outside BothSides.
    /// </summary>
    private static void Truss(Site site, Vector3 at, float half, float rise)
    {
        using var _ = site.At(at, Compass.East);
        site.Paint(Surface.Steel, Palette.Rust.Shade(0.8f)).Mesh.BothSides(() => site.Mesh
            .Beam(default, new(half, 0, 0), 0.16f)
            .Beam(new(half, 0, 0), new(0, rise, 0), 0.16f)
            .Beam(default, new(half / 2, rise / 2, 0), 0.1f)
            .Box(new(half, -at.Y / 2, 0), new(0.22f, at.Y, 0.28f)));
        site.Mesh.Beam(default, Vector3.Up * rise, 0.1f);
    }

    private static void Chimney(Site site, Vector3 foot)
    {
        site.Paint(Surface.Masonry, Palette.Stone).Trim(foot, new(0.7f, 1.4f, 1)).Trim(foot + Vector3.Up * 1.4f, new(0.84f, 0.14f, 1.14f));
        site.Paint(Surface.Smooth, Palette.Brick).Mesh.Cylinder(foot + Vector3.Up * 1.5f, foot + Vector3.Up * 2, 0.17f, 0.13f, sides: 6);
    }
}
