/*
 * Furnishes the island's five settlements and answers how far the ground and the paving of each
 * reach. Each record in All carries, as its last argument, the private method that furnishes it.
 * LayOn moves both sites to Centre, runs that method and then adds the signs and lamps that the
 * settlements share. Positions in the furnishing methods are therefore offsets from Centre, with Y
 * = 0 at its height, while Edge and Paved take world coordinates. The streets run along the local
 * lines x = 0 and z = 0, and the buildings keep to the four quarters between them.
 */
using Content.Kit;
using static Content.Kit.Compass;

namespace Content.Maps;

/// <summary>
/// A level place on the island with two open streets that cross at its centre. <paramref name="Lay"/> gets two sites: one for what
/// is seen from afar and one for what is only drawn nearby.
/// </summary>
internal sealed record Settlement(string Name, Vector3 Centre, Surface Paving, Color PavingColor, float PavedRadius, Action<Site, Site> Lay)
{
    /// <summary>
    /// The signs at 33 and the widest paving, 35, fit inside this, so a smaller value would leave
    /// them beyond the edge.
    /// </summary>
    private const float Radius = 36;

    /// <summary>
    /// Centre.Y is used as it stands for the frames and for the boxes, so it has to be the height
    /// of the ground: at SKERRY a box stands at 2.6.
    /// </summary>
    public static Settlement[] All { get; } =
    [
        new("KIRKTON", new(0, 13, 0), Surface.Cobbles, Palette.Stone, 17, Village),
        new("SKERRY", new(165, 2.6f, -112), Surface.Concrete, Palette.Concrete, 35, Harbour),
        new("OLD MALT", new(-160, 7, -95), Surface.Cobbles, Palette.Granite, 27, Distillery),
        new("FORT NINE", new(130, 9, 140), Surface.Gravel, Palette.Khaki, 30, Depot),
        new("RED CROFT", new(-170, 8, 120), Surface.Gravel, Palette.Soil, 15, Farm),
    ];

    /// <summary>Along both streets, where a box is met by whoever passes through.</summary>
    public IEnumerable<MapPoint> BoxPoints =>
        from reach in (float[])[8, 23]
        from heading in (float[])[North, East, South, West]
        let at = Centre + Towards(heading) * reach
        select new MapPoint(at.X, at.Z, heading, at.Y);

    public float Edge(Vector2 at) => Zone.Disc(at, Centre.X, Centre.Z, Radius);

    /// <summary>
    /// Swaps one radius for the other by adding their difference, 36 - 17 = 19 for KIRKTON, and
    /// frays the result so that the paving ends in a ragged line.
    /// </summary>
    public float Paved(Vector2 at) => Edge(at) + Radius - PavedRadius + Zone.Fray(at, 2, 12);

    public void LayOn(Site far, Site near)
    {
        // Both frames stay open until the method ends, so the loop after Lay works in local
        // offsets too.
        using var farFrame = far.At(Centre);
        using var nearFrame = near.At(Centre);
        Lay(far, near);
        foreach (var heading in (ReadOnlySpan<float>)[North, East, South, West])
        {
            // Ten degrees aside at 33 out puts the board 5.7 from the street's middle line and
            // 32.5 along it. It faces outwards, to be read by whoever arrives.
            near.Signboard(Towards(heading + 10) * 33, heading, Name, Palette.Navy, 0.35f);
            // At 22 degrees aside and 13 out the post stands 4.9 from the middle line, and heading
            // - 90 turns it back towards the street.
            near.LampPost(Towards(heading + 22) * 13, heading - 90, 4.6f);
        }
    }

    /// <summary>
    /// BoxPoints puts boxes on the middle lines at 8 and 23 from the centre, so furniture here and
    /// in the other settlements must stay off those spots.
    /// </summary>
    private static void Village(Site far, Site near)
    {
        far.Kiln(new(-15, 0, 15), 135, 7, 13);
        far.House(new(17, 0, 10), South, new(11, 5.6f, 6.5f), WallStyle.Whitewash, Palette.Red);
        far.House(new(10, 0, 24), West, new(9, 3, 6), WallStyle.Whitewash, Palette.Teal);
        far.House(new(18, 0, -10), North, new(10, 3, 6), WallStyle.Stone, Palette.Blue);
        far.House(new(10, 0, -24), West, new(9, 5.6f, 6), WallStyle.Whitewash, Palette.Amber);
        far.House(new(-11, 0, -20), East, new(12, 5.6f, 7), WallStyle.Stone, Palette.Green);
        far.House(new(-26, 0, -10), North, new(8, 3, 6), WallStyle.Whitewash, Palette.Blue, Palette.Rust);
        far.House(new(-10, 0, 28), East, new(8, 3, 5.5f), WallStyle.Tarred, Palette.Red, Palette.Teal);
        near.CompassRose(default, 3);
        near.Flagpole(new(-6, 0, 6), Palette.Amber, 10);
        // The two Pole calls run first, as arguments, and Bunting is strung between what they
        // return: diagonally over the crossing, about 20 long.
        near.Bunting(near.Pole(new(-7, 0, -7), 6), near.Pole(new(7, 0, 7), 6));
        near.Lorry(new(-25, 0, 7.5f), East, Palette.Red, Palette.Canvas);
        near.Crates(new(7, 0, -7), 20);
        near.Cask(new(10, 0, 6));
        near.Table(new(-12, 0, -7), 10);
        near.Wall(new(17, 0, 18), new(29, 0, 18), 1.3f, WallStyle.Stone);
        near.Wall(new(17, 0, -19), new(28, 0, -19), 1.3f, WallStyle.Stone);
        near.LogPile(new(-21, 0, -21), 30);
    }

    private static void Harbour(Site far, Site near)
    {
        far.Warehouse(new(-18, 0, 16), South, new(22, 6.5f, 15), WallStyle.Sheeted(Palette.Teal), Palette.Amber);
        far.Crane(new(22, 0, -20), East, 30, Palette.Amber);
        far.House(new(-12, 0, -12), North, new(9, 5.6f, 6), WallStyle.Brick, Palette.Navy);
        far.Silo(new(-24, 0, -20), 4, 11, Palette.Chalk);
        Color[] paints = [Palette.Orange, Palette.Blue, Palette.Red, Palette.Green, Palette.Amber];
        for (var i = 0; i < 6; i++)
        {
            // Two columns, x = 10 and 21, by three rows, z = 9, 16 and 23; i = 3 lands at (21,
            // 16).
            var at = new Vector3(10 + i % 2 * 11, 0, 9 + i / 2 * 7);
            far.Container(at, East, paints[i % paints.Length], isOpen: i == 1);
            // A second layer goes on three of the six, never on i = 1, which stands open. Its Y of
            // 2.6 has to match the height of the container beneath.
            if (i is 0 or 3 or 4)
            {
                // Shifting the paint by two keeps it unlike the one below: i = 3 is green with (3
                // + 2) % 5 = 0, orange, on top.
                far.Container(at with { Y = 2.6f }, East + 4, paints[(i + 2) % paints.Length]);
            }
        }

        near.Forklift(new(9, 0, -9), 40);
        near.Pallet(new(8, 0, -17), 10, Palette.Blue);
        near.Drums(new(-22, 0, -8), Palette.Red);
        near.CableReel(new(-7, 0, -24), 30);
        near.Crates(new(30, 0, -7));
        near.RoadBlock(new(-29, 0, 5.5f), 5, Palette.Red);
    }

    private static void Distillery(Site far, Site near)
    {
        far.Warehouse(new(18, 0, 15), South, new(20, 5.5f, 13), WallStyle.Brick, Palette.Green);
        far.Kiln(new(-13, 0, 13), South, 8, 9);
        far.Kiln(new(-23, 0, 13), South, 7, 7);
        far.Stack(new(-16, 0, 25), 27);
        far.House(new(-19, 0, -11), North, new(13, 5.6f, 7), WallStyle.Brick, Palette.Green);
        // Three broken walls round the still, the first two meeting at (24, -9). The west side
        // stays open, and the still faces out through it, so these pieces have to move together.
        far.Ruin(new(8, 0, -9), new(24, 0, -9), 4, WallStyle.Brick);
        far.Ruin(new(24, 0, -9), new(24, 0, -21), 5, WallStyle.Brick);
        far.Ruin(new(8, 0, -22), new(17, 0, -22), 3, WallStyle.Brick);
        near.Still(new(18, 0, -15), West);
        near.Rubble(new(10, 0, -15), 20, WallStyle.Brick);
        near.CaskPile(new(-7.5f, 0, -19), East);
        near.CaskPile(new(7.5f, 0, 27), West, 4);
        near.Cask(new(-7, 0, 6.5f));
        near.Lorry(new(-18, 0, -22), 110, Palette.Green);
    }

    private static void Depot(Site far, Site near)
    {
        far.Warehouse(new(17, 0, -15), North, new(18, 5, 13), WallStyle.Sheeted(Palette.Olive), Palette.Khaki);
        far.Shelter(new(-17, 0, -13), North, new(14, 4, 8), Palette.Olive);
        // Each tower looks back over the yard: 225 from the north-east corner, 45 from the
        // south-west.
        far.Watchtower(new(23, 0, 23), 225, Palette.Olive, 8);
        far.Watchtower(new(-23, 0, -24), 45, Palette.Olive, 8);
        for (var i = 0; i < 6; i++)
        {
            // Two rows of three, at x = -10, -17 and -24. As a row has an odd number of tents, the
            // alternating colours also differ between one row and the next.
            far.Tent(new(-10 - i % 3 * 7, 0, 10 + i / 3 * 10), South, i % 2 == 0 ? Palette.Canvas : Palette.Olive.Shade(1.25f));
        }

        near.Tank(new(12, 0, 12), 200, Palette.Olive);
        // Shares the shelter's position and lies along its length, so it is parked under the roof
        // and has to move with it.
        near.Lorry(new(-17, 0, -13), East, Palette.Olive, Palette.Khaki);
        near.Flagpole(new(6, 0, -6), Palette.Red, 11);
        near.Sandbags(new(22, 0, 7), 10);
        near.Sandbags(new(7, 0, 23), 80);
        near.Sandbags(new(-6.5f, 0, -27), 95);
        near.RoadBlock(new(-29, 0, -6), 0, Palette.Amber);
        near.Crates(new(19, 0, 15), 30);
        near.Drums(new(-7, 0, -6.5f), Palette.Olive);

        // The parade ground: a checkpoint at the south gate, stores along the street, bays painted by the shelter, rain in the ruts.
        near.RoadBlock(new(5, 0, -30), 0, Palette.Amber);
        near.RoadBlock(new(-5, 0, -30), 0, Palette.Amber);
        near.Cone(new(2.5f, 0, -28));
        near.Cone(new(-2.5f, 0, -28));
        near.Case(new(-6, 0, -19), 12, Palette.Olive);
        near.Crates(new(-8.5f, 0, -22), 80);
        near.Pallet(new(7, 0, -21), 95, Palette.Olive.Shade(0.8f));
        near.Drums(new(9, 0, -25), Palette.Rust);
        near.Sandbags(new(-13, 0, 1), 90);
        near.Case(new(11, 0, -4), 40, Palette.Khaki.Shade(0.7f));
        for (var bay = 0; bay < 4; bay++)
        {
            near.Stripe(new(-24 + bay * 4.5f, 0, -8.5f), new(-24 + bay * 4.5f, 0, -4), Palette.Chalk, width: 0.14f);
        }

        // Closes the bays along z = -4. Its far end is the last line's x, -24 + 3 * 4.5, and must
        // follow any change to their number or spacing.
        near.Stripe(new(-24, 0, -4), new(-10.5f, 0, -4), Palette.Chalk, width: 0.14f);
        near.Puddle(new(2.5f, 0, -14), 1.7f);
        near.Puddle(new(-3, 0, 6), 1.2f);
        near.Puddle(new(10, 0, -9), 1.1f);
    }

    /// <summary>
    /// Paving reaches only 15 here, before fraying, and the centre of each building lies beyond
    /// that.
    /// </summary>
    private static void Farm(Site far, Site near)
    {
        far.Warehouse(new(-17, 0, 15), South, new(18, 5.5f, 13), WallStyle.Boarded(Palette.Red), Palette.Chalk, doors: 1);
        far.House(new(15, 0, 11), South, new(11, 5.6f, 6.5f), WallStyle.Boarded(Palette.Red), Palette.Chalk);
        far.House(new(11, 0, -17), West, new(8, 3, 5.5f), WallStyle.Tarred, Palette.Amber, Palette.Rust);
        far.Silo(new(-10, 0, -12), 3, 13, Palette.Steel);
        far.Silo(new(-18, 0, -12), 3, 10, Palette.Red);
        far.WaterTower(new(13, 0, 24));
        near.Fence(new(17, 0, -8), new(31, 0, -8));
        near.Fence(new(17, 0, -25), new(24, 0, -25));
        near.Fence(new(-8, 0, -22), new(-24, 0, -22));
        near.LogPile(new(23, 0, -16), 70);
        near.Lorry(new(26, 0, 12), 170, Palette.Blue);
        near.Pallet(new(-26, 0, -7), 15, Palette.Green);
        near.Tyres(new(6.5f, 0, -7));
    }
}
