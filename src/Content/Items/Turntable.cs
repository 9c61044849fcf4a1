namespace Content;

/// <summary>Keeps an item turning and bobbing, which tells it from the scenery.</summary>
internal sealed class Turntable : Component
{
    private const float DegreesPerSecond = 50;
    private const float Hover = 0.06f;

    private readonly float _phase = Rng.Show.Range(0f, 360f);

    protected override void OnUpdate()
    {
        var angle = (_phase + Time.Now * DegreesPerSecond) % 360;
        Owner.SetLocalPose(new(0, Hover * (1 + 0.4f * MathF.Sin(float.DegreesToRadians(2 * angle))), 0), Quaternion.Euler(0, angle, 0));
    }
}
