/*
 * Builds the pooled templates for bullet strikes, on surfaces and on bodies. Surface is a short
 * form of Wound with the type Other and the longer duration, so every template is made in Wound,
 * which puts all the particle styles on one raised child and the timing on the root. The styles
 * come from the shared Particles makers, adjusted with copies where a material needs it, and from
 * Mist and Drops for blood.
 */
using Core.Weapons.BulletEffects;

namespace Content.Effects;

/// <summary>What flies up where a bullet strikes.</summary>
internal static class Impacts
{
    private const float Seconds = 0.6f;
    /// <summary>
    /// Given to Wound and again to Mist and Drops in the same entry; the two must agree for the
    /// blood to fade within the effect's duration.
    /// </summary>
    private const float WoundSeconds = 0.35f;

    /// <summary>
    /// The names are the keys by which effects are found, so a renamed entry must be renamed
    /// wherever it is referred to. Both blood styles are given a Spread of 180 for the fatal hit,
    /// in place of their narrower defaults, so that it bursts to all sides.
    /// </summary>
    public static IEnumerable<Template> Templates =>
    [
        Surface(
            "Impact.Stone",
            Particles.Dust(5, Color.Hex(0xD6D0C4), 0.75f),
            Particles.Debris(6, Particles.Chip, Color.Hex(0x9B968C)),
            Particles.Flash(0.3f, Flame.Powder)),
        Surface(
            "Impact.Metal",
            Particles.Dust(2, Color.Hex(0xA9ADB2), 0.35f),
            Particles.Sparks(14, Flame.Powder),
            Particles.Flash(0.5f, Flame.Powder)),
        Surface("Impact.Wood", Particles.Dust(4, Color.Hex(0xD2B283), 0.65f), Particles.Debris(8, Particles.Splinter, Color.Hex(0xE0BB80))),
        Surface(
            "Impact.Earth",
            Particles.Dust(7, Color.Hex(0x8F775A), 0.85f) with { Speed = (1, 5.5f), Spread = 12, Acceleration = Vector3.Down * 3 },
            Particles.Debris(8, Particles.Chip, Color.Hex(0x54402C)) with { Spread = 25 }),
        Surface(
            "Impact.Energy",
            Particles.Dust(2, Color.Hex(0x8FA6B4), 0.35f),
            Particles.Sparks(10, Flame.Energy),
            Particles.Flash(0.6f, Flame.Energy) with { Lifetime = (0.09f, 0.09f) }),
        Wound(
            "Hit.Body",
            ETypeEffect.Blood,
            WoundSeconds,
            Mist(3, WoundSeconds),
            Drops(7, WoundSeconds),
            Particles.Flash(0.45f, Flame.Powder)),
        Wound(
            "Hit.Energy",
            ETypeEffect.Blood,
            WoundSeconds,
            Mist(2, WoundSeconds),
            Particles.Sparks(8, Flame.Energy),
            Particles.Flash(0.5f, Flame.Energy)),
        Wound(
            "Hit.Fatal",
            ETypeEffect.DeathBlood,
            Seconds,
            Mist(6, Seconds) with { Spread = 180, Growth = 2.6f },
            Drops(18, Seconds) with { Spread = 180 }),
    ];

    /// <summary>
    /// Lifetimes are taken from the effect's duration: 0.35 gives 0.21 to 0.35 seconds and 0.6
    /// gives 0.36 to 0.6, so no puff outlives the effect.
    /// </summary>
    private static ParticleStyle Mist(int count, float seconds) => Particles.Dust(count, EffectColors.Blood, 0.85f) with
    {
        Lifetime = (seconds * 0.6f, seconds),
        Size = (0.22f, 0.32f),
        Growth = 2,
        Spread = 75,
    };

    /// <summary>
    /// Unlike the mist, the drops fall under gravity and are drawn along their flight, which makes
    /// them read as liquid.
    /// </summary>
    private static ParticleStyle Drops(int count, float seconds) => new()
    {
        Facing = ParticleFacing.Velocity,
        Burst = count,
        Spread = 70,
        Acceleration = Physics.Gravity,
        Colors = EffectColors.Solid(EffectColors.Blood),
        Material = Sprites.Drop,
        Lifetime = (seconds * 0.6f, seconds),
        Speed = (1.5f, 3.8f),
        Size = (0.035f, 0.06f),
        Growth = 0.3f,
        Stretch = 0.02f,
    };

    /// <summary>
    /// The name Wound is narrower than its use: it is the common builder, and the type passed here
    /// is what marks the effect as no blood.
    /// </summary>
    private static Template Surface(string name, params ParticleStyle[] styles) => Wound(name, ETypeEffect.Other, Seconds, styles);

    // Set off from the surface, which would otherwise cut the pictures in half.
    private static Template Wound(string name, ETypeEffect type, float seconds, params ParticleStyle[] styles) => new(name, root =>
    {
        // The offset runs along the root's +Z, so whoever places the effect must turn that axis
        // out of the surface; otherwise the burst would start inside it.
        root.Child("Burst", Vector3.Forward * 0.06f).Emit(styles);
        root.Add(new ContactEffectBehaviour { Duration = seconds, IsDifficult = true, TypeEffect = type });
    });
}
