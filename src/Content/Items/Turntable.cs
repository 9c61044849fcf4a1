namespace Content;

/// <summary>Keeps an item slowly turning where it stands on the ground, which tells it from the scenery.</summary>
internal sealed class Turntable : Component
{
    private const float DegreesPerSecond = 50;

    private readonly float _phase = Rng.Show.Range(0f, 360f);

    protected override void OnUpdate() => Owner.LocalRotation = Quaternion.Euler(0, (_phase + Time.Now * DegreesPerSecond) % 360, 0);
}
