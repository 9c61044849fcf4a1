/*
 * Builds the pooled templates for bullets in flight, each a name and a method that fills an empty
 * root. The three tracers differ only in width, while the bolt and the rocket combine looping
 * flames from Burning with a trail. Each method ends up with a view component on the root that is
 * handed the parts it has to drive, and a DyingDuration for the time the object stays after the
 * bullet has ended.
 */
using Content.Kit;
using Core.Weapons.Bullets;

namespace Content.Effects;

/// <summary>Bullets in flight: streaks, bolts and the rocket.</summary>
internal static class BulletViews
{
    /// <summary>
    /// Both the longest life of a smoke puff and the rocket's dying time. They must stay equal, or
    /// the last puffs would be cut off before they have faded.
    /// </summary>
    private const float SmokeSeconds = 1.3f;

    /// <summary>
    /// Built when the first rocket needs it and then shared by all of them, so the shape is
    /// computed once.
    /// </summary>
    private static readonly Lazy<Model> RocketModel = new(() => Model.Make(RocketShape));

    public static IEnumerable<Template> Templates =>
    [
        new("Bullet.Light", root => Tracer(root, width: 0.03f)),
        new("Bullet.Heavy", root => Tracer(root, width: 0.045f)),
        new("Bullet.Pellet", root => Tracer(root, width: 0.018f)),
        new("Bullet.Bolt", Bolt),
        new("Bullet.Rocket", Rocket),
    ];

    /// <summary>
    /// Width is scaled differently at the two ends: 0.03 gives a line from 0.0075 to 0.042. Both
    /// lines look alike, but each needs its own child because the view takes them separately.
    /// </summary>
    private static void Tracer(SceneObject root, float width)
    {
        root.Add(new TracerView { DyingDuration = TracerView.Seconds, Line = Streak("Strike"), Streak = Streak("Streak") });

        Line Streak(string name) => root.Child(name).Add(new Line
        {
            Material = Sprites.Tracer,
            StartWidth = width * 0.25f,
            EndWidth = width * 1.4f,
            StartColor = Color.Hex(0xFFD070, 0.7f),
            EndColor = Color.Hex(0xFFE9A8),
        });
    }

    private static void Bolt(SceneObject root)
    {
        root.Emit(Burning(Flame.Energy.Tongue, rate: 45) with { Size = (0.16f, 0.2f) });
        var trail = root.Add(new Trail
        {
            Material = Sprites.Beam,
            FadeTime = 0.08f,
            StartWidth = 0.07f,
            EndWidth = 0.01f,
            EndColor = Color.White.WithAlpha(0.4f),
        });
        root.Add(new TrailBulletView { DyingDuration = 0.05f, Trail = trail });
    }

    private static void Rocket(SceneObject root)
    {
        // Carries the body and the nozzle, and is handed to the view as Flames. The smoke hangs
        // from the root instead, so that it can outlast them.
        var head = root.Child("Rocket");
        RocketModel.Value.AttachTo(head);
        // The model's tail is at -0.28, so the flames start 0.04 behind it. Emitters throw along
        // their +Z, hence the turn to face backwards.
        var nozzle = head.Child("Nozzle", Vector3.Back * 0.32f);
        nozzle.LocalRotation = Quaternion.Look(Vector3.Back);
        nozzle.Add(new PointLight { Color = EffectColors.Flame, Intensity = 1.2f, Range = 5, Flicker = 0.3f });
        nozzle.Emit(
            Burning(Flame.Powder.Tongue, rate: 120) with { Speed = (3, 7), Size = (0.16f, 0.24f), Growth = 0.4f, Spread = 7 },
            Burning(Flame.Powder.Burst, rate: 45) with { Size = (0.45f, 0.65f) });

        // Born along a frame's worth of the way, so that the smoke is a column and not a string of beads.
        var smoke = root.Child("Smoke", Vector3.Back * 0.9f).Add(new ParticleEmitter(Particles.Dust(0, EffectColors.Smoke, 1) with
        {
            Rate = 90,
            Loops = true,
            Area = new(0.04f, 0.04f, 0.95f),
            Lifetime = (0.7f, SmokeSeconds),
            Speed = (0.1f, 0.5f),
            Spread = 180,
            Drag = 1,
            Size = (0.2f, 0.3f),
            Growth = 2.8f,
            Acceleration = Vector3.Up * 0.5f,
            Colors = new(
                (0, EffectColors.Flame.WithAlpha(0.3f)),
                (0.08f, EffectColors.Smoke.WithAlpha(0.2f)),
                (1, EffectColors.Smoke.WithAlpha(0))),
        }));
        var trail = root.Add(new Trail
        {
            FadeTime = 0.12f,
            StartWidth = 0.12f,
            EndWidth = 0.03f,
            StartColor = EffectColors.Flame,
            EndColor = EffectColors.Ember.WithAlpha(0),
        });
        root.Add(new RocketView(smoke) { DyingDuration = SmokeSeconds, Trail = trail, Flames = head });
    }

    /// <summary>
    /// The short lives make the rate decide how dense the flame is: with 0.075 seconds on average,
    /// a rate of 120 keeps about nine particles alive and 45 about three. They follow the emitter,
    /// as a fast bullet would otherwise leave them behind.
    /// </summary>
    private static ParticleStyle Burning(Material material, float rate) => new()
    {
        Material = material,
        Burst = 1,
        Rate = rate,
        Loops = true,
        FollowsEmitter = true,
        Lifetime = (0.05f, 0.1f),
    };

    /// <summary>
    /// Modelled along +Z, the direction of flight, from the tail at -0.28 to the tip at 0.3. Each
    /// section starts at the position and radius where the one before ends, so a change to one end
    /// must be made to its neighbour too.
    /// </summary>
    private static void RocketShape(MeshMaker m)
    {
        var olive = Color.Hex(0x56603F);
        m.Paint(olive)
            .Cylinder(new(0, 0, -0.28f), Vector3.Zero, 0.035f, sides: 8).Cylinder(Vector3.Zero, new(0, 0, 0.08f), 0.035f, 0.06f, sides: 8);
        m.Paint(Color.Hex(0xE8B23A)).Cylinder(new(0, 0, 0.08f), new(0, 0, 0.13f), 0.06f, sides: 8);
        m.Paint(Color.Hex(0xB5382C)).Cylinder(new(0, 0, 0.13f), new(0, 0, 0.3f), 0.06f, 0.008f, sides: 8);
        // Two thin crossed boxes make four fins. They reach 0.1 from the axis, well outside the
        // tube's 0.035, and end flush with the tail at -0.28.
        m.Paint(olive.Shade(0.6f)).Box(new(0, 0, -0.23f), new(0.2f, 0.008f, 0.1f)).Box(new(0, 0, -0.23f), new(0.008f, 0.2f, 0.1f));
    }

    /// <summary>Its smoke stops with the motor, and hangs in the air for a while after.</summary>
    private sealed class RocketView(ParticleEmitter smoke) : TrailFlamesBulletView
    {
        public override void Die()
        {
            // The emitter loops, so without this it would go on making puffs at the point of
            // impact for the whole dying time.
            smoke.Stop();
            base.Die();
        }
    }
}
