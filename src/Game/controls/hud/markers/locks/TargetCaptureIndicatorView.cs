using Core.Characters.Weapons;
using Game.Common.Ui.WorldPositions;

namespace Game.Common.Ui.TargetCaptureIndicators;

/// <summary>How the frame looks when a lock begins, and when it is complete.</summary>
public sealed record IndicatorAnimationSettings
{
    public float StartAngle { get; init; } = 60;
    public float EndAngle { get; init; }
    public float StartSize { get; init; } = 10;
    public float EndSize { get; init; } = 1;
    public Vector2 LineStartSize { get; init; } = new(3, 5);
    public Vector2 LineEndSize { get; init; } = Vector2.One;
    public Color NormalColor { get; init; } = Color.White;
    public Color CapturedColor { get; init; } = new(1, 0, 0);
}

/// <summary>A frame that turns and closes in on a launcher's target.</summary>
public sealed class TargetCaptureIndicatorView : APlayerMarkerView
{
    private Vector2? _sizeAtCreation;
    private Vector2? _hintRest;

    /// <summary>The share of its scale that the frame loses with each metre.</summary>
    public float SizeDeltaFactor { get; init; } = 0.03f;

    public required Image[] LineImages { get; init; }

    /// <summary>The hint that takes the frame's place when the lock has problems.</summary>
    public required Label Text { get; init; }

    /// <summary>Pixels by which the hint is lowered, out of the way of the plates and frames over it.</summary>
    public float HintDrop
    {
        get;
        set
        {
            field = value;
            var rest = _hintRest ??= Text.AnchoredPosition;
            Text.AnchoredPosition = rest - new Vector2(0, value / Canvas.ScaleFactor);
        }
    }

    public required Widget IndicatorArea { get; init; }
    public IndicatorAnimationSettings AnimationSettings { get; init; } = new();

    public void SetIndicatorAnimationProgress(float progress)
    {
        var (look, p) = (AnimationSettings, Maths.Clamp01(progress));
        IndicatorArea.Size = (_sizeAtCreation ??= IndicatorArea.Size) * float.Lerp(look.StartSize, look.EndSize, p);
        IndicatorArea.SetAngle(float.Lerp(look.StartAngle, look.EndAngle, p));
        foreach (var line in LineImages)
        {
            line.Owner.LocalScale = new Vector3(Vector2.Lerp(look.LineStartSize, look.LineEndSize, p), 1);
        }
    }

    public void SetCaptureAnimationState(ECaptureStatus status)
    {
        Text.Owner.IsActive = status == ECaptureStatus.Problems;
        IndicatorArea.Owner.IsActive = status is ECaptureStatus.Capturing or ECaptureStatus.Captured;

        // A hidden frame keeps the colour it had.
        if (status is ECaptureStatus.Capturing or ECaptureStatus.Captured)
        {
            foreach (var line in LineImages)
            {
                line.Color = status == ECaptureStatus.Captured ? AnimationSettings.CapturedColor : AnimationSettings.NormalColor;
            }
        }
    }

    protected override void Shrink(float distance) => IndicatorArea.Scale = Shrunk(1, distance, SizeDeltaFactor);
}

public sealed class TargetCaptureIndicatorPresenter(TargetCaptureIndicatorView view)
    : APlayerMarker<TargetCaptureIndicatorView>(view, EPointVisibility.Always)
{
    public override void Listen() => SetCaptureProgress(0);

    public void SetCaptureState(ECaptureStatus status) => View.SetCaptureAnimationState(status);

    public void SetCaptureProgress(float progress) => View.SetIndicatorAnimationProgress(progress);
}
