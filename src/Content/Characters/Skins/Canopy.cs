using Content.Kit;

namespace Content.Characters;

/// <summary>The striped wing that a body glides under. Its origin lies between the shoulders.</summary>
public static class Canopy
{
    /// <summary>Where the right hand holds its lines.</summary>
    public static readonly Vector3 Handle = new(0.37f, 0.4f, 0.1f);

    // The sun shines through it, so the underside that a glider sees is never dark.
    public static readonly Material Silk = Material.Plain with { Emission = 0.35f };

    private const int Cells = 9;
    private const float Radius = 2.15f;
    private const float HalfSpread = 56;

    /// <summary>The wing's section, as (forward, up) over one chord.</summary>
    private static readonly Vector2[] Section = [new(0.5f, 0), new(0.42f, 0.1f), new(0.1f, 0.15f), new(-0.6f, -0.04f), new(0.35f, -0.04f)];

    public static Mesh Model(Look look)
    {
        var maker = new MeshMaker();
        for (var cell = 0; cell < Cells; cell++)
        {
            maker.Paint(cell % 2 == 0 ? look.Accent : Color.Hex(0xF3EBD8)).Loft([Rib(cell), Rib(cell + 1)], smooth: false);
        }

        maker.Paint(Stuff.Webbing).BothSides(() =>
        {
            maker.Beam(new(0.13f, 0.05f, 0), Handle, 0.025f);
            foreach (var rib in new[] { Rib(6), Rib(8), Rib(Cells) })
            {
                maker.Cylinder(Handle, rib[3], 0.007f, sides: 3).Cylinder(Handle, rib[4], 0.007f, sides: 3);
            }
        });
        return maker.ToMesh();
    }

    private static Vector3[] Rib(int index)
    {
        var across = 2f * index / Cells - 1;
        var chord = 1.45f - 0.55f * across * across;
        var outward = Quaternion.Euler(0, 0, -across * HalfSpread) * Vector3.Up;
        return [.. Section.Select(point => outward * (Radius + point.Y * chord) + Vector3.Forward * (point.X * chord))];
    }
}
