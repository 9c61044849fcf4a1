/*
 * Builds two templates, the barrier and the burst where it is hit, under the names that Settings
 * hands to the shield ability. Reading Templates starts a background task that weaves the
 * honeycomb, then returns the templates at once; the barrier's builder takes the finished model
 * from the same Lazy. Weave lays out a grid of hexagons, drops those outside a rounded outline and
 * lets Cell draw the rest into one MeshMaker. Unfolding sits on the child that carries the model,
 * so its scaling leaves the root alone.
 */
using Content.Kit;
using Core.Weapons.BulletEffects;
using Game.Common.Abilities.Shield;

namespace Content.Effects;

/// <summary>The shield ability's barrier: a curved honeycomb of light, nearly clear where its owner looks through it.</summary>
internal static class ShieldEffects
{
    private const float CellRadius = 0.05f;
    private const float HalfWidth = 0.46f;
    private const float Top = 0.44f;
    private const float Bottom = -0.85f;
    private const float Bend = 0.35f;

    private static readonly Vector2 LineOfSight = new(0, 0.2f);
    private static readonly Material Light = new() { IsLit = false, Blend = Blend.Transparent, IsTwoSided = true };
    private static readonly Material OuterGlow = Light with { IsTwoSided = false };
    /// <summary>
    /// Lazy locks by default: a barrier built while the background task is still weaving waits for
    /// that result rather than weaving a second one. An exception from Weave would be kept and
    /// thrown again at each read.
    /// </summary>
    private static readonly Lazy<Model> Honeycomb = new(Weave);

    public static ShieldAbilitySettings Settings { get; } =
        new(ShieldImpactEffectTemplate: "Shield.Impact", ShieldTemplate: "Shield.Barrier");

    public static IEnumerable<Template> Templates
    {
        get
        {
            // The barrier is made in the background now, rather than in the frame in which the first shield goes up.
            _ = Task.Run(() => Honeycomb.Value);
            return Made();
        }
    }

    private static IEnumerable<Template> Made() =>
    [
        new(Settings.ShieldTemplate, root =>
        {
            var barrier = root.Child("Barrier");
            Honeycomb.Value.AttachTo(barrier);
            barrier.Add(new Unfolding());
        }),
        new(Settings.ShieldImpactEffectTemplate, root =>
        {
            root.Child("Burst", Vector3.Forward * 0.35f).Emit(
                Particles.Sparks(12, Flame.Energy), Particles.Flash(0.5f, Flame.Energy) with { Lifetime = (0.1f, 0.1f) });
            root.Add(new ContactEffectBehaviour { Duration = 0.5f });
        }),
    ];

    private static Model Weave()
    {
        var maker = new MeshMaker();
        // Spacing of hexagons that stand on a corner: sqrt(3) radii across and 1.5 radii up, so
        // about 0.087 by 0.075.
        var step = new Vector2(MathF.Sqrt(3), 1.5f) * CellRadius;
        var (middle, reach) = (new Vector2(0, (Top + Bottom) / 2), new Vector2(HalfWidth, (Top - Bottom) / 2));
        for (var row = 0; Bottom + row * step.Y <= Top; row++)
        {
            // Six steps of 0.087 reach 0.52, past HalfWidth even in the odd rows, which are moved
            // by half a cell. A smaller CellRadius or a wider barrier needs more columns.
            for (var column = -6; column <= 6; column++)
            {
                var centre = new Vector2((column + row % 2 / 2f) * step.X, Bottom + row * step.Y);
                var share = (centre - middle) / reach;
                var outwards = MathF.Pow(share.X, 4) + MathF.Pow(share.Y, 6);
                if (outwards <= 1)
                {
                    // Strength is 0.08 within 0.1 of the line of sight and 0.48 to 0.98 from 0.42
                    // outwards, growing towards the border.
                    var clearing = Maths.SmoothStep(0.1f, 0.42f, Vector2.Distance(centre, LineOfSight));
                    Cell(maker, centre, 0.08f + clearing * (0.4f + 0.5f * outwards));
                }
            }
        }

        return maker.ToModel();
    }

    private static void Cell(MeshMaker maker, Vector2 centre, float strength)
    {
        // Six wedges share this hub, with a band between 84 and 96 percent of the radius that
        // brightens outwards; these triangles leave the last 4 percent empty, which parts the
        // cells.
        var hub = Vertex(centre, 0.14f);
        for (var side = 0; side < 6; side++)
        {
            var (from, to) = (Spoke(side), Spoke(side + 1));
            var (innerFrom, innerTo) = (Vertex(centre + from * 0.84f, 0.36f), Vertex(centre + to * 0.84f, 0.36f));
            var (outerFrom, outerTo) = (Vertex(centre + from * 0.96f, 1), Vertex(centre + to * 0.96f, 1));
            maker.Triangle(hub, innerFrom, innerTo);
            maker.Triangle(innerFrom, outerFrom, outerTo);
            maker.Triangle(innerFrom, outerTo, innerTo);
        }

        // Seen only from outside, so that enemies see a solid barrier and its owner still sees them.
        maker.Paint(OuterGlow, Color.Hex(0x58C4FF, 0.5f))
            .FaceTowards(Vector3.Forward, [.. Enumerable.Range(0, 6).Select(side => OnBarrier(centre + Spoke(side) * 0.9f))]);

        // Bends back towards the sides and not in height: z is 0.08 in the middle and about 0.006
        // at x = 0.46.
        static Vector3 OnBarrier(Vector2 point) => new(point, 0.08f - Bend * point.X * point.X);

        // Corner 0 points up and the others follow in steps of 60 degrees; index 6 lands on corner
        // 0 again, which closes the last side.
        static Vector2 Spoke(int index) => new Vector2(float.SinPi(index / 3f), float.CosPi(index / 3f)) * CellRadius;

        // Sets the paint before each vertex, since the cell before this one ended on OuterGlow.
        int Vertex(Vector2 point, float glow) => maker
            .Paint(Light, Color.Lerp(Color.Hex(0x2F9BFF), Color.Hex(0xA8F0FF), glow).WithAlpha(glow * strength))
            .Vertex(OnBarrier(point), Vector3.Forward, Vector2.Zero);
    }

    /// <summary>Springs the barrier open.</summary>
    private sealed class Unfolding : Component
    {
        private const float Seconds = 0.25f;

        private float _age;

        protected override void OnEnable() => _age = 0;

        protected override void OnLateUpdate()
        {
            _age += Time.Delta;
            // The ease overshoots and float.Lerp does not clamp, so the scale passes 1 before it
            // settles.
            Owner.LocalScale = new Vector3(float.Lerp(0.3f, 1, Ease.BackOut.At(_age / Seconds)));
        }
    }
}
