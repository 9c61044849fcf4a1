namespace Content.Effects;

/// <summary>Explosions: a flash and a shock ring, a fireball that cools into smoke, flying debris, and a scorch that stays.</summary>
public static class Blasts
{
    private const float Seconds = 12;

    private static readonly Color Soot = Color.Hex(0x4A4542);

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
        var emitters = burst.Child("Lift", Vector3.Forward * 0.45f)
            .Emit(Smoke(scale), Skirt(scale), Fireball(scale), Debris(), Embers(), Shock(scale), Flare(scale));
        FlashLight.Add(emitters[^1], EffectColors.Flame, intensity: 4, range: 11 * scale, Vector3.Forward);

        var ground = root.Child("Scorch");
        var face = ground.Child("Face", Vector3.Forward * Marks.Lift);
        face.Add(new FadingMark(face.Add(new Decal(Marks.Scorch)), size: 1, Seconds));
        root.Add(new BlastSite(burst, ground, widestScorch: 3.8f * scale));
        root.Add(new ExplosionEffectBehaviour { Duration = Seconds });
    }

    private static ParticleStyle Flare(float scale) => Particles.Flash(5 * scale, EffectColors.Cooling) with { Lifetime = (0.2f, 0.2f) };

    private static ParticleStyle Shock(float scale) => new()
    {
        Material = Sprites.Ring,
        Facing = ParticleFacing.Emitter,
        Burst = 1,
        Lifetime = (0.25f, 0.25f),
        Size = (1.5f * scale, 1.5f * scale),
        Growth = 6,
        Colors = EffectColors.Thinning(EffectColors.WhiteHot, 0.45f),
    };

    private static ParticleStyle Fireball(float scale) => Billows(16, scale) with
    {
        Material = Sprites.Fire,
        Lifetime = (0.35f, 0.75f),
        Colors = new(
            (0, EffectColors.WhiteHot),
            (0.2f, Color.Hex(0xFFD24A)),
            (0.45f, Color.Hex(0xFF7A1E)),
            (0.75f, Color.Hex(0x8A2E16, 0.7f)),
            (1, Soot.WithAlpha(0))),
    };

    private static ParticleStyle Smoke(float scale) => Billows(11, scale) with
    {
        Lifetime = (1.4f, 2.6f),
        Size = (1.2f * scale, 1.7f * scale),
        Acceleration = new(1, 5, 0),
        Colors = new((0, Soot.WithAlpha(0)), (0.1f, Soot.WithAlpha(0.8f)), (0.45f, Soot.Shade(1.5f).WithAlpha(0.5f)), (1, Soot.Shade(2).WithAlpha(0))),
    };

    private static ParticleStyle Skirt(float scale) => Billows(10, scale) with
    {
        Lifetime = (0.6f, 1.1f),
        Speed = (12 * scale, 16 * scale),
        Size = (0.5f, 0.8f),
        Growth = 2.6f,
        Colors = EffectColors.Thinning(Soot.Shade(1.6f), 0.5f),
    };

    private static ParticleStyle Billows(int count, float scale) => new()
    {
        Material = Sprites.Cloud,
        Burst = count,
        Radius = 0.3f * scale,
        Speed = (2 * scale, 8 * scale),
        Size = (0.9f * scale, 1.5f * scale),
        Growth = 2,
        Spin = 50,
        Spread = 95,
        Drag = 5,
        Acceleration = Vector3.Up * 5,
    };

    private static ParticleStyle Embers() => Particles.Sparks(36, EffectColors.Cooling) with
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
