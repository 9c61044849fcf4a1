/*
 * Builds one template, under the name that HighlightEffectView gives, out of two upright beams and
 * two looping particle emitters. Its builder makes the beams first, because their lines go to
 * FadesNearTheEye and the beams themselves join the emitters in the ChildrenEffects of a single
 * HighlightEffectView on the root. Materials and particle styles are static, so their textures are
 * painted once and shared by whatever the template builds.
 */
using Core.Game.Common.ItemLoots;

namespace Content.Effects;

/// <summary>The beam, halo and rising motes over a weapon that lies about. The game gives them the colour of its rarity.</summary>
public static class LootHighlight
{
    private const float Height = 1.7f;

    private static readonly Material Core = Material.Glow with { Blend = Blend.Transparent, Texture = Across(0.9f) };
    private static readonly Material Haze = Material.Glow with { Texture = Across(0.5f) };

    private static readonly ParticleStyle Motes = new()
    {
        Material = Sprites.Spark,
        Rate = 7,
        Loops = true,
        Lifetime = (1.1f, 1.7f),
        Speed = (0.3f, 0.6f),
        Size = (0.025f, 0.05f),
        Spread = 4,
        Area = new(0.6f, 0.4f, 0),
    };

    /// <summary>
    /// Rings overlap a little: 0.8 a second, living 1.8 seconds, gives about 1.4 at once. Facing
    /// the emitter, which Upwards turns to the sky, lays them flat.
    /// </summary>
    private static readonly ParticleStyle Halo = new()
    {
        Material = Sprites.Ring with { Blend = Blend.Transparent },
        Facing = ParticleFacing.Emitter,
        Rate = 0.8f,
        Loops = true,
        Lifetime = (1.8f, 1.8f),
        Size = (0.4f, 0.4f),
        Growth = 2,
        Spread = 0,
        FollowsEmitter = true,
    };

    public static Template Template { get; } = new(HighlightEffectView.TemplateName, root =>
    {
        LineRendererEffectBehaviour[] beams = [Beam(root, Haze, width: 0.4f), Beam(root, Core, width: 0.07f)];
        root.Add(new FadesNearTheEye([.. beams.Select(beam => beam.Line)]));
        root.Add(new HighlightEffectView { ChildrenEffects = [.. beams, Upwards(root, Motes), Upwards(root, Halo)] });
    });

    /// <summary>
    /// Depends on v alone, so one texel of width is enough. The squared sine is 0 at both edges and
    /// 1 in the middle; at v = 0.25 it is 0.5, which makes an alpha of 0.45 for Core.
    /// </summary>
    private static Texture Across(float strength) =>
        Texture.Paint(1, 32, (_, v) => Color.White.WithAlpha(strength * MathF.Pow(MathF.Sin(v * MathF.PI), 2)), repeats: false);

    private static LineRendererEffectBehaviour Beam(SceneObject root, Material material, float width)
    {
        var beam = root.Child("Beam");
        return beam.Add(new LineRendererEffectBehaviour
        {
            Line = beam.Add(new Line
            {
                Material = material,
                Points = [Vector3.Zero, new(0, Height, 0)],
                IsInWorldSpace = false,
                StartWidth = width,
                EndWidth = width / 2,
            }),
            Multiplier = Curve.Eased((0, 0), (1, 1)),
            AppearDuration = 0.5f,
            DisappearDuration = 0.3f,
        });
    }

    /// <summary>
    /// Emitters throw along their own +Z, so the child is turned until that points up.
    /// </summary>
    private static ParticleSystemEffectBehaviour Upwards(SceneObject root, ParticleStyle style)
    {
        var source = root.Child("Particles");
        source.SetLocalPose(new(0, 0.02f, 0), Quaternion.Look(Vector3.Up));
        var emitter = source.Add(new ParticleEmitter(style) { PlaysOnEnable = false });
        return source.Add(new ParticleSystemEffectBehaviour { Particles = emitter });
    }
}
