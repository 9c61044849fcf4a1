/*
 * Models the freighter and assembles its template. Airframe and Propeller are each built once, on
 * first use, and attached to every plane, the propeller twice. The template then adds the moving
 * parts and the empty mounts that the game's views refer to. The nose points along positive z.
 */
using Content.Kit;
using Core.Players;
using Game.BattleRoyale.Airplane;

namespace Content.Maps;

/// <summary>The crews' high-winged freighter, 20 m long and 28 m across.</summary>
public static class Freightplane
{
    private static readonly Lazy<Model> Airframe = new(() => Model.Make(mesh =>
    {
        // Lathe profiles stand upright, so the pitch lays them along z and the second number of
        // each pair becomes the position along the hull. The red band is 0.03 to 0.04 wider than
        // the hull beneath it, or the two would flicker.
        using (mesh.At(default, pitch: 90))
        {
            mesh.Paint(Palette.Chalk)
                .Lathe(default, [new(0.3f, -11), new(0.9f, -8), new(1.7f, -3), new(1.8f, 1), new(1.75f, 5.5f), new(1.3f, 7.6f)], 14)
                .Paint(Palette.Navy).Lathe(default, [new(1.3f, 7.6f), new(0.8f, 8.7f), new(0.05f, 9.1f)], 14)
                .Paint(Palette.Red).Lathe(default, [new(1.42f, -5), new(1.62f, -3.7f)], 14, caps: false);
        }

        mesh.Paint(Palette.Glass.Shade(0.5f)).TaperedBox(new(0, 1.45f, 6.2f), new(1.9f, 0.8f, 2.2f), new(1.4f, 1.1f), topShift: new(0, -0.4f))
            .Paint(Palette.Red).TaperedBox(new(0, 2.7f, -9), new(0.4f, 4.6f, 3.8f), new(0.2f, 1.7f), 0.05f, new(0, -1.3f));
        mesh.BothSides(() =>
        {
            // The amber tip starts at 11, where the main wing ends, with the same 2.6 chord.
            // Together they make 14 m a side.
            Wing(mesh.Paint(Palette.Chalk), new(0, 1.7f, 1.6f), span: 11, chords: (4, 2.6f));
            Wing(mesh.Paint(Palette.Amber), new(11, 1.7f, 1.6f), span: 3, chords: (2.6f, 2));
            Wing(mesh.Paint(Palette.Red), new(0, 0.5f, -9.3f), span: 5, chords: (2.6f, 1.4f));
            // The engine reaches 3 m forward from z = 2.2, which is where the template hangs the
            // propeller, at 5.2. In the roundel, the chalk disc stands 0.03 above the red one so
            // that it shows.
            mesh.Paint(Palette.Navy).Ellipsoid(new(5, 1.45f, 2.2f), new(0.85f, 0.9f, 3), 10)
                .Paint(Palette.Steel).Ellipsoid(new(1.6f, -1.1f, 1), new(0.6f, 0.6f, 2.4f), 8)
                .Paint(Palette.Red).Cylinder(new(8.8f, 1.8f, 1.6f), new(8.8f, 1.96f, 1.6f), 1, sides: 16)
                .Paint(Palette.Chalk).Cylinder(new(8.8f, 1.8f, 1.6f), new(8.8f, 1.99f, 1.6f), 0.5f, sides: 16);
        });
    }));

    private static readonly Lazy<Model> Propeller = new(() => Model.Make(mesh => mesh
        .Paint(Palette.Amber).Sphere(default, 0.35f)
        .Paint(Palette.Rubber).Box(default, new(4.2f, 0.28f, 0.06f)).Box(default, new(0.28f, 4.2f, 0.06f))));

    public static Template<AirplaneView> Template { get; } = new("Airplane", root =>
    {
        Airframe.Value.AttachTo(root);
        foreach (var side in (float[])[-5, 5])
        {
            Propeller.Value.AttachTo(root.Child("Propeller", new(side, 1.45f, 5.2f)).Add(new Turning(Vector3.Forward, 1130, side * 9)).Owner);
        }

        // Pitch is a child of Yaw, so it tilts about an axis that has already been turned.
        var yawMount = root.Child("Yaw");
        root.Add(new AirplaneAttachPointsView { UpParent = yawMount, RotateParent = yawMount.Child("Pitch") });
        return root.Add(new AirplaneView { Camera = root.Child("Camera"), DropPoint = root.Child("DropPoint", new(0, -4, -6)) });
    });

    private static void Wing(MeshMaker mesh, Vector3 root, float span, (float Root, float Tip) chords)
    {
        // The roll points the box's height along positive x. Its centre is half a span out, so the
        // wide end sits at the given root.
        using var _ = mesh.At(root, roll: -90);
        mesh.TaperedBox(new(0, span / 2, 0), new(0.45f, span, chords.Root), new(0.36f, chords.Tip), 0.1f);
    }
}
