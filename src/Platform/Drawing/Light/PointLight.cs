namespace Platform.Drawing;

/// <summary>A lamp, a fire or a flash. It casts no shadows, so keep its range short of the far side of a wall.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = new(1, 0.78f, 0.5f);

    /// <summary>At 1, what stands near it is about as bright as in sunlight.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Where its light has faded to nothing, in metres.</summary>
    public float Range { get; set; } = 8;

    /// <summary>How much of the intensity wavers: about 0.3 for a fire.</summary>
    public float Flicker { get; set; }

    protected override void OnEnable() => Stage.Current.Lights.Add(this);

    protected override void OnDisable() => Stage.Current.Lights.Remove(this);
}
