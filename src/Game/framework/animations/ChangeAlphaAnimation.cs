namespace Game.Common.Components;

/// <summary>Runs an image's alpha from its maximum down to its minimum and back, over and over.</summary>
public sealed class ChangeAlphaAnimation : Component
{
    private float _counterTime;

    public required Image Image { get; init; }
    public float MinAlpha { get; init; }
    public float MaxAlpha { get; init; } = 1;

    /// <summary>Seconds from one end to the other.</summary>
    public float TimePhase { get; init; } = 1;

    public bool IsPlaying { get; private set; }

    public void Play() => (IsPlaying, _counterTime) = (true, -TimePhase);

    public void Stop() => (IsPlaying, Image.Alpha) = (false, 0);

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        _counterTime += Time.Delta;
        if (_counterTime > TimePhase)
        {
            _counterTime -= 2 * TimePhase;
        }

        Image.Alpha = Maths.Lerp(MinAlpha, MaxAlpha, MathF.Abs(_counterTime / TimePhase));
    }
}
