/*
 * Builds barriers, screens, targets and rubble in a Site, mostly inside a placement that using
 * closes on return. Where a prop is made of many small pieces, such as bags, tyres or fallen
 * blocks, one plain Solid or SolidColumn stands for the stack and the pieces are drawn over it
 * with random tints and turns. TyreWall calls Tyres for each stack, and Tyres calls Tyre, which
 * uses whatever paint was set last.
 */
namespace Content.Kit;

/// <summary>Cover that was put there to be cover.</summary>
public static class Defences
{
    /// <summary>A breastwork of bags, its length along X.</summary>
    public static void Sandbags(this Site site, Vector3 at, float facing = 0, int bags = 4, int courses = 4)
    {
        using var _ = site.At(at, facing);
        // These are the spacings of the bags, not their size: a bag runs from -0.43 to 0.43, so
        // neighbours 0.76 apart overlap by 0.1 and leave no gap.
        const float length = 0.76f, height = 0.27f;
        site.Paint(Surface.Canvas, Palette.Khaki).Solid(default, new(bags * length - 0.15f, courses * height, 0.55f));
        for (var course = 0; course < courses; course++)
        {
            // Odd courses have one bag fewer, which staggers the joints: four bags lie at -1.14,
            // -0.38, 0.38 and 1.14, the three above at -0.76, 0 and 0.76. With bags at 1 the odd
            // courses are empty.
            var count = bags - course % 2;
            for (var i = 0; i < count; i++)
            {
                using var bag = site.Mesh.At(
                    new((i - (count - 1) / 2f) * length, (course + 0.5f) * height, 0), yaw: site.Dice.Range(-6f, 6f), roll: 90);
                // The bag is modelled upright and laid along X by the roll above. At a girth of
                // 0.55 one radius falls to 55% but the other to 73%, so the ends flatten more than
                // they narrow.
                Vector3[] Slice(float along, float girth) =>
                    MeshMaker.Ring(Vector3.Up * along, 0.185f * girth, 0.36f * (0.4f + 0.6f * girth), 6);
                site.Mesh.Paint(Palette.Khaki.Shade(site.Dice.Range(0.92f, 1.15f)))
                    .Loft([Slice(-0.43f, 0.55f), Slice(-0.3f, 1), Slice(0.3f, 1), Slice(0.43f, 0.55f)], crease: 90);
            }
        }
    }

    /// <summary>A concrete road barrier with a painted band, its length along X.</summary>
    public static void RoadBlock(this Site site, Vector3 at, float facing = 0, Color? band = null)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Concrete, Palette.Concrete).Solid(default, new(3, 1.1f, 0.5f)).Mesh.Profile(
            default,
            [
                new(-0.4f, 0), new(0.4f, 0), new(0.4f, 0.18f), new(0.18f, 0.45f), new(0.15f, 1.1f), new(-0.15f, 1.1f), new(-0.18f, 0.45f),
                new(-0.4f, 0.18f),
            ],
            3,
            0.03f);
        // At this height the barrier is about 0.335 thick, so a band of 0.36 stands out a little
        // on both faces.
        site.Paint(Surface.Hazard, band ?? Palette.Amber).Trim(Vector3.Up * 0.72f, new(2.7f, 0.24f, 0.36f));
    }

    public static void Tyres(this Site site, Vector3 at, int count = 4, Color? top = null)
    {
        site.Paint(Surface.Smooth, Palette.Rubber).SolidColumn(at, 0.52f, count * 0.3f);
        for (var i = 0; i < count; i++)
        {
            var foot = at + new Vector3(site.Dice.Range(-0.05f, 0.05f), i * 0.3f, site.Dice.Range(-0.05f, 0.05f));
            // The top colour goes on the last tyre and just when one is given. Paint has to come
            // before Tyre, which sets none.
            site.Mesh.Paint(i == count - 1 && top is { } paint ? paint : Palette.Rubber.Shade(site.Dice.Range(1.1f, 1.6f)));
            // Lower tyres are covered by the next one, so the top one alone gets an inside.
            site.Tyre(foot, isHollow: i == count - 1);
        }
    }

    /// <summary>Stacks of tyres in a row along X.</summary>
    public static void TyreWall(this Site site, Vector3 at, float facing, Color top, int stacks = 3)
    {
        using var _ = site.At(at, facing);
        for (var i = 0; i < stacks; i++)
        {
            site.Tyres(new((i - (stacks - 1) / 2f) * 1.02f, 0, 0), i % 2 == 0 ? 4 : 5, i % 2 == 0 ? top : Palette.Chalk);
        }

        // Fills the notches between the round columns. It runs from the first centre to the last,
        // 2.04 for three stacks, and the columns cover the rest.
        site.Solid(default, new((stacks - 1) * 1.02f, 1.2f, 0.9f));
    }

    /// <summary>One tyre lying flat, in the present paint.</summary>
    public static void Tyre(this Site site, Vector3 foot, bool isHollow = true)
    {
        ReadOnlySpan<Vector2> profile =
        [
            new(0.44f, 0), new(0.55f, 0.08f), new(0.55f, 0.22f), new(0.44f, 0.3f), new(0.27f, 0.27f), new(0.3f, 0.02f), new(0, 0.02f),
        ];
        // The first four points are the outer wall from foot to top; the others go down the inside
        // and across the bottom to the centre.
        site.Mesh.Lathe(foot, isHollow ? profile : profile[..4], 10, caps: false);
    }

    /// <summary>A propped plywood screen with a number on both faces.</summary>
    public static void NumberedWall(
        this Site site, Vector3 at, float facing, string number, Color paint, float width = 4, float height = 2.6f)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Plywood, Palette.Wood.Shade(1.15f)).Block(default, new(width, height, 0.2f));
        // The band covers 36% to 86% of the height, so the number at 61% is in its middle, and its
        // depth of 0.23 puts the lettering at 0.115.
        site.Paint(Surface.Plywood, paint).Trim(Vector3.Up * height * 0.36f, new(width, height * 0.5f, 0.23f));
        site.Paint(Surface.Timber, Palette.OldWood).Trim(Vector3.Up * height, new(width + 0.2f, 0.1f, 0.3f));
        site.Mesh.BothSides(
            () => site.Trim(new(width / 2, 0, 0), new(0.14f, height, 0.3f)).Trim(new(width / 2, 0, 0), new(0.18f, 0.14f, 1.2f)));
        foreach (var side in (ReadOnlySpan<float>)[0, 180])
        {
            using var face = site.At(default, side);
            site.Lettering(number, new(0, height * 0.61f, 0.115f), height * 0.33f, Palette.Chalk);
        }
    }

    /// <summary>A ringed paper target on a board between two stakes.</summary>
    public static void Target(this Site site, Vector3 at, float facing, float size = 1.3f)
    {
        using var _ = site.At(at, facing);
        site.Paint(Surface.Timber, Palette.OldWood).Mesh.BothSides(() => site.Trim(new(size / 2, -0.5f, 0), new(0.1f, size + 1.45f, 0.1f)));
        site.Paint(Surface.Plywood, Palette.Chalk).Block(Vector3.Up * 0.85f, new(size, size, 0.06f));
        // Lathe makes the rings flat on the ground; the pitch stands them up facing the front,
        // 0.01 before the board's face at 0.03 so that they don't flicker against it.
        using var face = site.Mesh.At(new(0, 0.85f + size / 2, 0.04f), pitch: 90);
        (float, float, Color)[] rings = [(0, 0.1f, Palette.Red), (0.17f, 0.26f, Palette.Navy), (0.34f, 0.42f, Palette.Navy)];
        foreach (var (inner, outer, color) in rings)
        {
            site.Mesh.Paint(Surface.Marking, color).Lathe(default, [new(outer * size, 0), new(inner * size, 0)], 18, caps: false);
        }
    }

    /// <summary>Fallen blocks of a wall: a waist-high heap with strays round it.</summary>
    public static void Rubble(this Site site, Vector3 at, float facing, WallStyle style)
    {
        using var _ = site.At(at, facing);
        site.Paint(style.Surface, style.Color).Solid(default, new(2.2f, 0.95f, 1.2f));
        for (var i = 0; i < 13; i++)
        {
            var isHeap = i < 8;
            // The first six blocks form two rows of three; blocks 6 and 7 lie on top at x -0.35
            // and 0.4. The last five are strays, 77 degrees apart and 1.6 from the middle, outside
            // the solid.
            var spot = isHeap
                ? new Vector3((i % 3 - 1) * 0.75f + i / 6 * 0.4f, i < 6 ? 0.25f : 0.72f, i < 6 ? i / 3 * 0.6f - 0.3f : 0)
                : Compass.Towards(i * 77) * 1.6f;
            using var block = site.Mesh.At(spot, site.Dice.Range(-12f, 12f), site.Dice.Range(-25f, 25f), site.Dice.Range(-12f, 12f));
            site.Mesh.Paint(style.Color.Shade(site.Dice.Range(0.85f, 1.1f)))
                .Box(default, new Vector3(0.85f, 0.55f, 0.62f) * (isHeap ? 1 : 0.4f), isHeap ? 0.05f : 0);
        }
    }
}
