/*
 * Makes the templates for the flag and the bomb of a Gunfight. The meshes are modelled on first
 * use and then shared by every copy, while each copy gets its own scene objects and its own
 * Flutter or Blink to move them. The flag's cloth is a chain of strips, each the child of the one
 * before, and both the modelling and the animation depend on that. Views from the game code are
 * attached last, and the flag's view is handed its trigger.
 */
using Content.Kit;
using Game.Gunfight;

namespace Content.Maps;

/// <summary>The flag and the bombs of a Gunfight. Neither is solid, so both can stand on any open ground.</summary>
public static class GunfightProps
{
    /// <summary>
    /// Sizes both the trigger and the drawn ring, so what players see and what counts cannot drift
    /// apart.
    /// </summary>
    public const float CaptureRadius = 2.5f;

    private const float PoleHeight = 4.2f;
    private const int ClothStrips = 8;
    private const float StripWidth = 0.21f;

    private static readonly Material Lit = new() { Emission = 0.45f };
    private static readonly Material Lamp = new() { IsLit = false };
    private static readonly Material Haze = Material.Glow with { Texture = null };
    private static readonly Lazy<Model> Pole = new(() => Model.Make(MakePole));
    private static readonly Lazy<Model[]> Cloth = new(() => [.. Enumerable.Range(0, ClothStrips).Select(MakeStrip)]);
    private static readonly Lazy<Model> Zone = new(() => Model.Make(MakeZone));
    private static readonly Lazy<Model> Charge = new(() => Model.Make(MakeCharge));
    private static readonly Lazy<Model> Beacon = new(() => Model.Make(MakeBeacon));

    public static Template<GunfightFlagView> Flag { get; } = new("GunfightFlag", root =>
    {
        Pole.Value.AttachTo(root);
        Array.ForEach(Zone.Value.AttachTo(root.Child("Zone")), renderer => renderer.CastsShadows = false);

        var strips = new SceneObject[ClothStrips];
        for (var i = 0; i < strips.Length; i++)
        {
            // Hanging each strip on the one before makes turns add up along the cloth. The first
            // is fixed to the pole and the rest start one StripWidth further out, where their
            // parent ends.
            strips[i] = (i == 0 ? root : strips[i - 1]).Child("Cloth");
            strips[i].LocalPosition = i == 0 ? new(0, PoleHeight - 0.65f, 0) : new(StripWidth, 0, 0);
            Cloth.Value[i].AttachTo(strips[i]);
        }

        root.Add(new Flutter(strips));

        var trigger = root.Child("Trigger");
        // A capsule 7.5 high with its centre at 1 has a straight part from -0.25 to 2.25. The full
        // radius therefore holds from the ground to above head height, and the rounded ends narrow
        // only beyond that.
        trigger.Add(new CapsuleCollider { Center = Vector3.Up, Radius = CaptureRadius, Height = 3 * CaptureRadius, IsTrigger = true });
        return root.Add(new GunfightFlagView { FlagRegisterView = trigger.Add(new GunfightFlagRegisterView()) });
    });

    public static Template Bomb { get; } = new("GunfightBomb", root =>
    {
        Charge.Value.AttachTo(root);
        var beacon = root.Child("Beacon");
        Array.ForEach(Beacon.Value.AttachTo(beacon), renderer => renderer.CastsShadows = false);
        root.Add(new Blink(beacon));
        root.Add(new BombItemView());
    });

    private static Vector3 Up(float height) => new(0, height, 0);

    private static void MakePole(MeshMaker m)
    {
        m.Paint(Palette.Iron).Lathe(default, [new(0.42f, 0), new(0.42f, 0.07f), new(0.14f, 0.16f), new(0.08f, 0.5f)]);
        m.Paint(Lit, Palette.Chalk).Cylinder(default, Up(PoleHeight), 0.05f, 0.035f, 8);
        m.Paint(Lit, Palette.Amber).Sphere(Up(PoleHeight + 0.06f), 0.1f);
    }

    private static Model MakeStrip(int index) => Model.Make(m =>
    {
        // Half heights at the two edges of the strip. The far edge of one equals the near edge of
        // the next, so the cloth tapers without steps, from 0.56 at the pole to 0.36 at the end.
        var (near, far) = (0.56f - index * 0.025f, 0.56f - (index + 1) * 0.025f);
        void Band(Color color, float from, float to) => m.Paint(Lit, color)
            .Sheet(new(0, near * to, 0), new(StripWidth, far * to, 0), new(StripWidth, far * from, 0), new(0, near * from, 0));

        const int rows = 5;
        for (var row = 0; row < rows; row++)
        {
            // Rows run from bottom to top, each covering 0.4 of the range from -1 to 1. Strip 1 is
            // chalk in rows 1 and 3, strip 2 in rows 0, 2 and 4, which makes a small chequer near
            // the pole.
            var isCheck = index is 1 or 2 && (index + row) % 2 == 0;
            Band(isCheck ? Palette.Chalk : Palette.Orange, 2f * row / rows - 1, 2f * (row + 1) / rows - 1);
        }
    });

    // A ring to stand in, and a shaft of light that shows over the walls.
    private static void MakeZone(MeshMaker m)
    {
        m.Paint(Lamp, Palette.Amber)
            .Lathe(default, [new(CaptureRadius + 0.06f, 0.02f), new(CaptureRadius, 0.07f), new(CaptureRadius - 0.06f, 0.02f)], 40, caps: false);
        Fading(m, radius: CaptureRadius, from: 0, to: 0.6f, sides: 40, strength: 0.4f);
        // The shaft starts at the top of the pole, so it does not wash out the cloth.
        Fading(m, radius: 0.16f, from: PoleHeight, to: 30, sides: 8, strength: 0.55f);
    }

    private static void Fading(MeshMaker m, float radius, float from, float to, int sides, float strength)
    {
        // Remembers where the new vertices begin, so that the fade leaves alone what the mesh
        // already holds.
        var first = m.Vertices.Count;
        // The limits are passed in reverse, so alpha is full at the bottom and zero at the top:
        // the ring's glow goes from 0.4 at the ground to 0 at 0.6 m. Two rows of vertices are
        // enough, since colour blends between them.
        m.Paint(Haze, Palette.Amber).Lathe(default, [new(radius, from), new(radius, to)], sides, caps: false).Rework(
            first,
            vertex => vertex with { Color = Palette.Amber.WithAlpha(strength * Maths.InverseLerp(to, from, vertex.Position.Y)) });
    }

    private static void MakeCharge(MeshMaker m)
    {
        m.Paint(Palette.OldWood).Box(Up(0.04f), new(0.8f, 0.08f, 0.6f), 0.015f);
        m.Paint(Palette.Iron).Cylinder(Up(0.5f), Up(0.82f), 0.02f);
        // Two bombs back to back. The shift of 0.05 lies inside the doubled scale, so each stands
        // 0.1 m from the centre, on its own side because the turn comes first.
        foreach (var yaw in (float[])[0, 180])
        {
            using var half = m.At(Up(0.08f), yaw: yaw, scale: new(2));
            using var forward = m.At(new(0, 0, 0.05f));
            SupplyModels.Bomb(m);
        }
    }

    private static void MakeBeacon(MeshMaker m)
    {
        m.Paint(Lamp, Color.Hex(0xFF5040)).Sphere(Up(0.85f), 0.05f, 8);
        m.Paint(Haze, Color.Hex(0xFF3020, 0.25f)).Sphere(Up(0.85f), 0.12f, 8);
    }

    /// <summary>Sends a wave along a chain of strips.</summary>
    private sealed class Flutter(SceneObject[] strips) : Component
    {
        // Askew to the lanes, so that nobody who comes down one sees the cloth edge on.
        private const float Wind = 45;

        protected override void OnUpdate()
        {
            for (var i = 0; i < strips.Length; i++)
            {
                // Each strip lags the one before by 0.95 radians, so the wave runs outwards, and
                // its swing grows from 12 to 26 degrees. Only the first adds Wind, as the rest
                // inherit it through the chain.
                strips[i].LocalRotation = Quaternion.Euler(0, (i == 0 ? Wind : 0) + (12 + 2 * i) * MathF.Sin(Time.Now * 5 - i * 0.95f), 0);
            }
        }
    }

    /// <summary>
    /// Lit for the first half of each second. It belongs to the root and switches a child, so the
    /// bomb itself stays active while its lamp is off.
    /// </summary>
    private sealed class Blink(SceneObject lamp) : Component
    {
        protected override void OnUpdate() => lamp.IsActive = Time.Now % 1 < 0.5f;
    }
}
