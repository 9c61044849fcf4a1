namespace Game.Common.Debugging;

/// <summary>Destroys its object once its particles, and those of its children, are gone.</summary>
public sealed class ParticlesAutoClean : Component
{
    protected override void OnUpdate()
    {
        if (!Owner.Get<ParticleEmitter>().IsPlaying)
        {
            Owner.Destroy();
        }
    }
}
