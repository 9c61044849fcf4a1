using Content.Weapons;
using Xunit.Abstractions;
using Tests;

namespace Content.Tests;

public sealed class HeldShadowTests(ITestOutputHelper output) : HostTest
{
    // Fine enough that parts under a centimetre are seen, in the gun's own metres.
    private const float Cell = 0.005f;

    // Half a texel of the sharpest shadow, in cells, as a held gun is drawn a fifth larger.
    private const int Slack = 3;

    // Every gun's shadow is plain; a small thing's may be its simpler mesh, where a plain one would save too little.
    private static readonly Dictionary<string, (HeldShape Shape, bool IsGun)> Shapes =
        new(Gun.All.Select(gun => KeyValuePair.Create(gun.Id.Value, (gun.Shape, true))))
        {
            ["Knife"] = (Handhelds.Knife, false),
            ["Fist"] = (Handhelds.Fist, false),
            ["Injector"] = (Handhelds.Injector, false),
            ["ShieldCell"] = (Handhelds.ShieldCell, false),
        };

    // From the side, from above, from the front, and slants between: the sun can stand anywhere. The last three are none of those
    // that the plain form judges its hidden parts from, so a part it left out as hidden from those alone fails here.
    private static readonly Vector3[] Suns =
        [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, new(1, 1, 0.3f), new(-0.4f, 1, -1), new(-1, 0.5f, 0.7f), new(0.3f, 0.8f, -1), new(1, 0.2f, -0.6f)];

    public static TheoryData<string> Names => [.. Shapes.Keys];

    /// <summary>
    /// Seen from the sun, with the faces turned from it left out as the shadow pass leaves them, the plain mesh's outline lies within
    /// half a texel of the simpler one's: a part lost or a face wound inside out would leave cells of the simpler one far from any of
    /// the plain one's. A box that stands for a rounded shape drawn by hand may cover a little more.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void AHeldThingsShadowMeshIsFarSmallerWithinItsBoundsAndKeepsItsOutline(string name)
    {
        var renderer = Shapes[name].Shape.AttachTo(new SceneObject(name));
        var (shadow, far, near) = (renderer.ShadowMesh!, renderer.FarMesh!, renderer.Mesh.Bounds.Grown(0.001f));
        output.WriteLine($"{name}: {shadow.TriangleCount} triangles against {far.TriangleCount}");
        Assert.True(shadow.TriangleCount * 2 <= far.TriangleCount || (!Shapes[name].IsGun && shadow == far));
        Assert.True(near.Contains(shadow.Bounds.Min) && near.Contains(shadow.Bounds.Max), $"{shadow.Bounds} lies outside {near}.");

        foreach (var sun in Suns)
        {
            var (plain, full) = (Covered(shadow, Vector3.Normalize(sun)), Covered(far, Vector3.Normalize(sun)));
            var (lost, gained) = (Beyond(full, plain), Beyond(plain, full));
            output.WriteLine($"  sun {sun}: {full.Count} cells, {lost} lost, {gained} gained");
            Assert.InRange(lost, 0, 8);
            // The boxes that stand for a glove's fingers cover some 5 % more, seen slantwise; the rest stay within 4 %.
            Assert.InRange(gained, 0, Math.Max(full.Count / (name == "Fist" ? 15 : 25), 16));
        }
    }

    /// <summary>How many of the cells lie farther than the slack from all the others.</summary>
    private static int Beyond(HashSet<(int X, int Y)> cells, HashSet<(int X, int Y)> others) =>
        cells.Count(cell => !Enumerable.Range(-Slack, (2 * Slack) + 1)
            .Any(dx => Enumerable.Range(-Slack, (2 * Slack) + 1).Any(dy => others.Contains((cell.X + dx, cell.Y + dy)))));

    /// <summary>The cells whose middles some face towards the sun covers, seen from it.</summary>
    private static HashSet<(int X, int Y)> Covered(Mesh mesh, Vector3 sun)
    {
        var across = Vector3.Normalize(Vector3.Cross(sun, MathF.Abs(sun.Y) > 0.9f ? Vector3.UnitX : Vector3.UnitY));
        var up = Vector3.Cross(across, sun);
        Vector2 Seen(Vector3 point) => new Vector2(Vector3.Dot(point, across), Vector3.Dot(point, up)) / Cell;

        HashSet<(int X, int Y)> cells = [];
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), sun) <= 0)
            {
                continue;
            }

            var (p, q, r) = (Seen(a), Seen(b), Seen(c));
            var (low, high) = (Vector2.Min(p, Vector2.Min(q, r)), Vector2.Max(p, Vector2.Max(q, r)));
            for (var y = (int)MathF.Floor(low.Y); y <= high.Y; y++)
            {
                for (var x = (int)MathF.Floor(low.X); x <= high.X; x++)
                {
                    var middle = new Vector2(x + 0.5f, y + 0.5f);
                    var (e0, e1, e2) = (Edge(p, q, middle), Edge(q, r, middle), Edge(r, p, middle));
                    if ((e0 >= 0 && e1 >= 0 && e2 >= 0) || (e0 <= 0 && e1 <= 0 && e2 <= 0))
                    {
                        cells.Add((x, y));
                    }
                }
            }
        }

        return cells;

        static float Edge(Vector2 from, Vector2 to, Vector2 point) => ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
    }
}
