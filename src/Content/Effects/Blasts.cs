/*
 * Builds the pooled blast templates for two explosives, which differ only in name and scale. Blast
 * hangs the emitters under one child and the scorch under another, then adds a BlastSite to the
 * root, which turns the first and places the second in a late update that comes before the
 * emitters release their bursts. The style methods below describe one layer each, and the cloudy
 * layers share Billows as their base. Scale acts on sizes, speeds and the light's range, but not
 * on durations.
 */
using Core.Explosions;
using Core.Inventory;

namespace Content.Effects;

/// <summary>Explosions: a flash and a shock ring, a fireball that cools into smoke, flying debris, and a scorch that stays.</summary>
public static class Blasts
{
    /// <summary>
    /// Shared by the scorch's fading and the whole effect's duration, so that the mark lasts as
    /// long as the blast. The longest-lived particles here, the smoke, are gone after 2.6 seconds.
    /// </summary>
    private const float Seconds = 12;

    private static readonly Color Soot = Color.Hex(0x47433A);

    public static IEnumerable<Template> Templates =>
    [
        new(Of(new("Explosive.Rocket")), root => Blast(root, 1)),
        new(Of(new("Explosive.Bomb")), root => Blast(root, 1.25f)),
    ];

    /// <summary>The name of an explosive's pooled blast.</summary>
    public static string Of(ItemId explosive) => $"Blast.{explosive}";

    private static void Blast(SceneObject root, float scale)
    {
        // Emitters throw along their +Z, which is turned away from the nearest surface, or up in open air.
        var burst = root.Child("Burst");
        burst.Child("Shock", Vector3.Forward * 0.15f).Emit(Shock(scale));
        burst.Child("Core", Vector3.Forward * 0.35f).Emit(Smoke(scale), Skirt(scale), Fireball(scale), Spikes(scale), Debris(), Embers());
        // An emitter of its own, because FlashLight dims with the newest particle of the emitter
        // it follows. The flare lives 0.3 seconds, so the intensity of 3 has dropped to 1.5 after
        // 0.15 seconds.
        var flare = burst.Child("Flare", Vector3.Forward * 1.3f).Add(new ParticleEmitter(Flare(scale)));
        FlashLight.Add(flare, Color.Hex(0xFF9A48), intensity: 3, range: 10 * scale);

        var ground = root.Child("Scorch");
        // BlastSite overwrites the pose and scale of the parent, so the lift off the surface has
        // to sit on a child. It leaves the Z scale at 1, which keeps the lift the same for every
        // size of scorch, and the mark's own size stays 1 because the parent carries the real one.
        var face = ground.Child("Face", Vector3.Forward * Marks.Lift);
        face.Add(new FadingMark(face.Add(new Decal(Marks.Scorch)), size: 1, Seconds));
        // At scale 1 the sizes tried are 3.8, 2.66, 1.86, 1.30, 0.91 and 0.64; if none is backed
        // by the surface, the scorch is switched off. The component sits on the root, outside the
        // object it switches.
        root.Add(new BlastSite(burst, ground, widestScorch: 3.8f * scale));
        root.Add(new ExplosionEffectBehaviour { Duration = Seconds });
    }

    private static ParticleStyle Flare(float scale) => new()
    {
        Burst = 1,
        Lifetime = (0.3f, 0.3f),
        Size = (5 * scale, 5 * scale),
        Colors = Flame.Powder.Cooling,
    };

    private static ParticleStyle Spikes(float scale) => new()
    {
        Material = Flame.Powder.Tongue,
        Facing = ParticleFacing.Velocity,
        Burst = 14,
        Lifetime = (0.08f, 0.16f),
        Speed = (12 * scale, 22 * scale),
        Stretch = 0.12f,
        Size = (0.3f, 0.6f),
        Growth = 0.3f,
        Spread = 85,
    };

    /// <summary>
    /// Faces along the emitter's axis, so the ring spreads parallel to the surface that the burst
    /// was turned away from.
    /// </summary>
    private static ParticleStyle Shock(float scale) => new()
    {
        Material = Sprites.Ring,
        Facing = ParticleFacing.Emitter,
        Burst = 1,
        Lifetime = (0.25f, 0.25f),
        Size = (1.5f * scale, 1.5f * scale),
        Growth = 6,
        Colors = EffectColors.Thinning(EffectColors.WhiteHot, 0.25f),
    };

    private static ParticleStyle Fireball(float scale) => Billows(20, scale) with
    {
        Material = Sprites.Fire,
        Lifetime = (0.3f, 0.85f),
        Colors = new(
            (0, EffectColors.WhiteHot),
            (0.25f, Color.Hex(0xFFD65A)),
            (0.55f, Color.Hex(0xFF8A24, 0.9f)),
            (0.75f, Color.Hex(0x9A4A22, 0.45f)),
            (1, Soot.WithAlpha(0))),
    };

    /// <summary>
    /// Starts clear and is thickest at a tenth of its life, 0.14 to 0.26 seconds in, while the
    /// fireball still burns. The smoke is thus already there when the fire, which ends in the same
    /// soot colour, fades out.
    /// </summary>
    private static ParticleStyle Smoke(float scale) => Billows(14, scale) with
    {
        Lifetime = (1.4f, 2.6f),
        Size = (1.4f * scale, 2 * scale),
        Acceleration = new(1, 5, 0),
        Colors = new((0, Soot.WithAlpha(0)), (0.1f, Soot.WithAlpha(0.8f)), (0.45f, Soot.Shade(1.5f)
            .WithAlpha(0.5f)), (1, Soot.Shade(2).WithAlpha(0))),
    };

    /// <summary>
    /// Its slowest puffs start at the top speed of the other billows, 12 times the scale, so it
    /// runs out ahead of them.
    /// </summary>
    private static ParticleStyle Skirt(float scale) => Billows(10, scale) with
    {
        Lifetime = (0.6f, 1.1f),
        Speed = (12 * scale, 16 * scale),
        Size = (0.5f, 0.8f),
        Growth = 2.6f,
        Colors = EffectColors.Thinning(Soot.Shade(1.6f), 0.5f),
    };

    /// <summary>
    /// Sets neither Lifetime nor Colors; each style built on it has to give both.
    /// </summary>
    private static ParticleStyle Billows(int count, float scale) => new()
    {
        Material = Sprites.Cloud,
        Burst = count,
        Radius = 0.3f * scale,
        Speed = (3 * scale, 12 * scale),
        Size = (0.9f * scale, 1.5f * scale),
        Growth = 2,
        Spin = 50,
        Spread = 95,
        Drag = 5,
        Acceleration = Vector3.Up * 5,
    };

    /// <summary>
    /// Takes no scale, and neither does Debris: both explosives throw the same number of pieces at
    /// the same speeds.
    /// </summary>
    private static ParticleStyle Embers() => Particles.Sparks(36, Flame.Powder) with
    {
        Lifetime = (0.4f, 1.1f),
        Speed = (7, 19),
        Size = (0.04f, 0.08f),
        Spread = 90,
    };

    private static ParticleStyle Debris() => Particles.Debris(18, Particles.Chip, Soot.Shade(0.7f)) with
    {
        Lifetime = (0.8f, 1.5f),
        Speed = (4, 10),
        Size = (0.06f, 0.18f),
        Spread = 70,
    };
}
