/*
 * Holds the base styles that effect recipes start from, with two helpers: Emit turns styles into
 * emitters under an object, and Shape runs a drawing callback on a new MeshMaker and returns the
 * mesh. Each style method returns a new ParticleStyle, so a recipe can override parts of it and
 * leave other recipes untouched. Nothing is hung in a scene until a style is given to an emitter.
 */
using Content.Kit;

namespace Content.Effects;

/// <summary>The kinds of particle that effects are mixed from; a recipe adjusts them with <c>with</c>.</summary>
internal static class Particles
{
    /// <summary>
    /// About one unit across, because Debris scales its mesh by the particle size: at 0.02 to
    /// 0.045, a Splinter 2.6 long becomes 0.05 to 0.12.
    /// </summary>
    public static readonly Mesh Chip = Shape(m => m.TaperedBox(Vector3.Zero, new(1, 0.6f, 0.8f), new(0.35f, 0.5f), topShift: new(0.2f, 0)));
    public static readonly Mesh Splinter = Shape(m => m.TaperedBox(Vector3.Zero, new(0.4f, 2.6f, 0.2f), new(0.08f, 0.08f)));

    /// <summary>One flare that lasts about two frames.</summary>
    public static ParticleStyle Flash(float size, Flame flame) => new()
    {
        Material = flame.Burst,
        Burst = 1,
        Lifetime = (0.055f, 0.055f),
        Size = (size * 0.8f, size * 1.15f),
        Growth = 0.7f,
    };

    public static ParticleStyle Sparks(int count, Flame flame) => new()
    {
        Material = Sprites.Spark,
        Facing = ParticleFacing.Velocity,
        Burst = count,
        Lifetime = (0.15f, 0.4f),
        Speed = (2.5f, 7),
        Size = (0.018f, 0.03f),
        Spread = 70,
        Acceleration = Physics.Gravity,
        Drag = 2,
        Colors = flame.Cooling,
    };

    public static ParticleStyle Dust(int count, Color color, float alpha) => new()
    {
        Material = Sprites.Cloud,
        Burst = count,
        Lifetime = (0.35f, 0.6f),
        Speed = (0.6f, 3.2f),
        Size = (0.13f, 0.22f),
        Growth = 3,
        Spin = 90,
        Spread = 22,
        Drag = 6,
        Colors = EffectColors.Thinning(color, alpha),
    };

    /// <summary>
    /// The colour stays the same for the whole life of a piece. A mesh with paint of its own is
    /// given white, as the gun casings are.
    /// </summary>
    public static ParticleStyle Debris(int count, Mesh mesh, Color color) => new()
    {
        Material = Material.Plain,
        Mesh = mesh,
        Burst = count,
        Lifetime = (0.35f, 0.6f),
        Speed = (1.8f, 4.2f),
        Size = (0.02f, 0.045f),
        Growth = 0.5f,
        Spin = 900,
        Spread = 45,
        Acceleration = Physics.Gravity,
        Colors = EffectColors.Solid(color),
    };

    /// <summary>Hangs an emitter for each style under the object.</summary>
    public static ParticleEmitter[] Emit(this SceneObject parent, params ParticleStyle[] styles) =>
        Array.ConvertAll(styles, style => parent.Child("Particles").Add(new ParticleEmitter(style)));

    public static Mesh Shape(Action<MeshMaker> shapes)
    {
        var maker = new MeshMaker();
        shapes(maker);
        return maker.ToMesh();
    }
}
