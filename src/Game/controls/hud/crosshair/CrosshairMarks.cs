/*
 * Plays the hit and kill animations of the crosshair. A public Play method of a mark starts the
 * shared tween, which hands its progress to Show, and Show turns that progress into opacity and
 * scale through curves.
 */
namespace Game.Common.Ui.Crosshair;

/// <summary>A short animation on the crosshair. Playing it again starts it over.</summary>
public abstract class ACrosshairMark : Component
{
    /// <summary>
    /// Made by the first Play and kept, so later ones reuse it.
    /// </summary>
    private Tween? _tween;

    public required float Duration { get; init; }

    protected void Play()
    {
        // Restart comes before creation: the first call finds null and only creates the tween, and
        // later calls only restart it. In the other order the first play would start twice.
        _tween?.Restart();
        _tween ??= Tween.Run(this, Duration, Show);
    }

    protected abstract void Show(float progress);
}

public sealed class CrosshairHitBehaviour : ACrosshairMark
{
    public required Widget Group { get; init; }
    public required Curve CurveAlpha { get; init; }

    public void PlayHit() => Play();

    protected override void Show(float progress) => Group.Opacity = CurveAlpha.Evaluate(progress);
}

/// <summary>The skull of a kill, and the wave that spreads from it.</summary>
public sealed class CrosshairDeadBehaviour : ACrosshairMark
{
    public required Widget Skull { get; init; }
    public required Widget Falloff { get; init; }
    public required Curve AlphaCurve { get; init; }
    public required Curve ScaleCurve { get; init; }
    public required Curve FalloffAlphaCurve { get; init; }
    public required Curve FalloffCurve { get; init; }

    public void PlayDead() => Play();

    protected override void Show(float progress)
    {
        (Skull.Scale, Skull.Opacity) = (ScaleCurve.Evaluate(progress), AlphaCurve.Evaluate(progress));
        (Falloff.Scale, Falloff.Opacity) = (FalloffCurve.Evaluate(progress), FalloffAlphaCurve.Evaluate(progress));
    }
}
