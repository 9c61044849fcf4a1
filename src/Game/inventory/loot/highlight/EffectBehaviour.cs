/*
 * Sets out what each part of a highlight must be able to do, and implements it for particles.
 */
namespace Core.Game.Common.ItemLoots;

/// <summary>One part of a highlight.</summary>
public abstract class EffectBehaviour : Component
{
    public abstract void OnEnabled();

    public abstract void OnDisabled();

    public abstract void SetColor(Color color);

    /// <summary>Goes out at once, without the animation of <see cref="OnDisabled"/>.</summary>
    public abstract void Extinguish();
}

public sealed class ParticleSystemEffectBehaviour : EffectBehaviour
{
    public required ParticleEmitter Particles { get; init; }

    public override void OnEnabled() => Particles.Play();

    public override void OnDisabled() => Particles.Stop();

    /// <summary>
    /// The colour is transparent at 0, full at 0.25 and transparent again at 1, so particles fade
    /// in and out.
    /// </summary>
    public override void SetColor(Color color) => Particles.Colors = new((0, color.WithAlpha(0)), (0.25f, color), (1, color.WithAlpha(0)));

    public override void Extinguish()
    {
        // Clearing as well as stopping is what sets this apart from OnDisabled.
        Particles.Stop();
        Particles.Clear();
    }
}
