namespace Content.Effects;

/// <summary>Lights the surroundings for as long as an emitter's newest particle lives, dimming as it ages.</summary>
internal sealed class FlashLight(ParticleEmitter emitter, PointLight light) : Component
{
    private readonly float _intensity = light.Intensity;

    // After the emitter, whose particles are born in its own late update.
    protected override int UpdateOrder => UpdateOrders.Default + 1;

    public static void Add(ParticleEmitter emitter, Color color, float intensity, float range, Vector3 offset = default)
    {
        var lamp = emitter.Owner.Child("Light", offset);
        lamp.Add(new FlashLight(emitter, lamp.Add(new PointLight
        {
            Color = color,
            Intensity = intensity,
            Range = range,
            IsEnabled = false,
        })));
    }

    protected override void OnLateUpdate()
    {
        light.IsEnabled = !emitter.Particles.IsEmpty;
        if (emitter.Particles is [.., var newest])
        {
            light.Intensity = _intensity * (1 - newest.Age / newest.Lifetime);
        }
    }
}
