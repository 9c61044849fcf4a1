using System.Runtime.InteropServices;

namespace Platform.Drawing;

/// <summary>
/// Emits particles. Playing, stopping and <see cref="IsPlaying"/> include the emitters beneath it, and go by the clock alone,
/// so they behave the same whether or not anyone watches.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int Capacity = 1000;

    private readonly List<Particle> _particles = [];
    private List<ParticleEmitter>? _family;
    private float _emitsUntil = float.NegativeInfinity;
    private float _owed;

    public ParticleEmitter(ParticleStyle style)
    {
        Style = style;
        Material = style.Material;
        Colors = style.Colors;
    }

    public ParticleStyle Style { get; }

    /// <summary>The colour over a particle's life; the style's at first.</summary>
    public Gradient? Colors { get; set; }

    /// <summary>Whether it plays by itself each time it becomes active.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>True while particles are still to come or may still be alive.</summary>
    public bool IsPlaying => Family.Exists(static emitter => Time.Now < emitter._emitsUntil + emitter.Style.Lifetime.Max);

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    private List<ParticleEmitter> Family
    {
        get
        {
            if (_family is null)
            {
                Stage.Gather(Owner, _family = []);
            }

            return _family;
        }
    }

    /// <summary>Starts again from the burst; particles that are alive go on.</summary>
    public void Play() => Family.ForEach(static emitter => emitter.Start());

    /// <summary>Emits no more; particles that are alive go on.</summary>
    public void Stop() => Family.ForEach(static emitter => emitter._emitsUntil = Math.Min(emitter._emitsUntil, Time.Now));

    /// <summary>Stops, and removes the particles that are alive.</summary>
    public void Clear() => Family.ForEach(static emitter => emitter.Reset());

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
        {
            Start();
        }
    }

    protected override void OnDisable()
    {
        Reset();
        base.OnDisable();
    }

    protected internal override void OnLateUpdate()
    {
        if (!Host.Current.Options.HasWindow)
        {
            return;
        }

        Advance(Time.Delta);
        if (Time.Now <= _emitsUntil)
        {
            _owed += Style.Rate * Time.Delta;
        }

        for (; _owed >= 1; _owed--)
        {
            Emit();
        }
    }

    // The burst waits for the late update: pooled effects are switched on first and put in their place afterwards.
    private void Start()
    {
        _emitsUntil = Style.Loops ? float.PositiveInfinity : Time.Now + Style.Duration;
        _owed = Style.Burst;
    }

    private void Reset()
    {
        _emitsUntil = float.NegativeInfinity;
        _owed = 0;
        _particles.Clear();
    }

    private void Advance(float seconds)
    {
        var push = Style.Acceleration * seconds;
        if (Style.FollowsEmitter && _particles.Count > 0)
        {
            push = Vector3.Transform(push, Quaternion.Conjugate(Owner.Rotation));
        }

        var particles = CollectionsMarshal.AsSpan(_particles);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + push) * Math.Max(0, 1 - (Style.Drag * seconds));
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (particle.Age < particle.Lifetime)
            {
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    private void Emit()
    {
        if (_particles.Count == Capacity)
        {
            return;
        }

        var inBox = new Vector3(Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)), Pick((-0.5f, 0.5f)));
        var position = (InCone(180) * Pick((0, Style.Radius))) + (inBox * Style.Area);
        var velocity = InCone(Style.Spread) * Pick(Style.Speed);
        if (!Style.FollowsEmitter)
        {
            position = Vector3.Transform(position, Owner.WorldMatrix);
            velocity = Vector3.Transform(velocity, Owner.Rotation);
        }

        var spin = Pick((-Style.Spin, Style.Spin));
        _particles.Add(new Particle(position, velocity, Pick(Style.Size), Pick((0, 360)), spin, Pick(Style.Lifetime), Age: 0));
    }

    private static float Pick((float Min, float Max) range) => Rng.Show.Range(range.Min, range.Max);

    private static Vector3 InCone(float halfAngle)
    {
        var ahead = Pick((MathF.Cos(float.DegreesToRadians(halfAngle)), 1));
        var (sin, cos) = MathF.SinCos(Pick((0, MathF.Tau)));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(Math.Max(0, 1 - (ahead * ahead))), ahead);
    }
}
