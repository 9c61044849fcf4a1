namespace Platform.Drawing;

public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its flight: sparks, rain.</summary>
    Velocity,

    /// <summary>Flat across the emitter's forward axis: a shock ring, a ripple.</summary>
    Emitter,
}

/// <summary>What an emitter throws out along its forward axis. Each pair is a range that every particle picks from.</summary>
public sealed record ParticleStyle
{
    public Material Material { get; init; } = Material.Glow;

    /// <summary>A tumbling mesh, scaled by the size, in place of a flat picture: casings, splinters.</summary>
    public Mesh? Mesh { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>With <see cref="ParticleFacing.Velocity"/>, the seconds of flight that a particle is drawn out over.</summary>
    public float Stretch { get; init; } = 0.03f;

    /// <summary>How many appear at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in each second of the <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    /// <summary>Whether the rate goes on until the emitter is stopped.</summary>
    public bool Loops { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (1, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The width at birth, in metres.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The greatest rate of turning, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The half-angle of the cone they leave in; 180 is every direction.</summary>
    public float Spread { get; init; } = 20;

    /// <summary>The radius of the ball they are born in.</summary>
    public float Radius { get; init; }

    /// <summary>The size of the box they are born in.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the world's axes: gravity, buoyancy, wind.</summary>
    public Vector3 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>The colour from birth to death; by default white that fades out.</summary>
    public Gradient? Colors { get; init; }

    /// <summary>Whether particles move with the emitter, as a muzzle flash does, or stay behind in the world.</summary>
    public bool FollowsEmitter { get; init; }
}

/// <summary>One live particle, in the emitter's space if its style follows the emitter and otherwise in the world.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Size, float Angle, float Spin, float Lifetime, float Age);
