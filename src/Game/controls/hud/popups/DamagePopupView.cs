using Game.Common.Ui.WorldPositions;
using Game.Common.Windows;

namespace Game.Common.Ui.DamagePopups;

/// <summary>A rising number. Its curves run over the progress of a run, from 0 to 1.</summary>
public sealed class DamagePopupView : APassivePanelView
{
    private Vector2 _anchor;
    private Vector2 _offsetAnimated;
    private float _fontSizeAnchor;
    private Vector2? _sizeAtCreation;

    public required Label Damage { get; init; }
    public required Gradient Color { get; init; }
    public required Curve Position { get; init; }

    /// <summary>The full rise, in canvas units.</summary>
    public required float PositionMultiplier { get; init; }

    public required Curve FontSize { get; init; }

    /// <summary>The factor on the font's size, over the run's hits as a share of <see cref="TextSizeCounterMaximum"/>.</summary>
    public required Curve FontSizeCounter { get; init; }

    public required int TextSizeCounterMaximum { get; init; }

    /// <summary>The share of its size that the box loses with each metre.</summary>
    public Vector2 SizeDeltaFactor { get; init; } = new(0.03f, 0.05f);

    /// <summary>From the victim's feet.</summary>
    public required Vector3 Offset { get; init; }

    public float Duration { get; init; } = 1;

    public void SetDamage(int damage, int counter)
    {
        Damage.Text = $"-{damage}";
        _fontSizeAnchor = FontSizeCounter.Evaluate((float)counter / TextSizeCounterMaximum);
    }

    /// <summary>Pixels by which the number is raised over its place, to stand clear above a plate or a sign it would cover.</summary>
    public float Lift
    {
        get;
        set
        {
            field = value;
            Damage.Position = _anchor + _offsetAnimated + new Vector2(0, value);
        }
    }

    /// <summary>Where the digits themselves lie on the screen, in pixels, as they would without the lift.</summary>
    public Rect DigitsBox
    {
        get
        {
            var box = Damage.ScreenRect;
            var pixels = Damage.Rect.Width > 0 ? box.Width / Damage.Rect.Width : Canvas.ScaleFactor;
            var size = new Vector2(Damage.Text.Length * 0.62f, 1.1f) * (Damage.FontSize * pixels);
            return new(box.Center - size / 2 - new Vector2(0, Lift), size);
        }
    }

    public void Refresh(float progress)
    {
        _offsetAnimated = new Vector2(0, PositionMultiplier * Position.Evaluate(progress) * Canvas.ScaleFactor);
        Damage.Position = _anchor + _offsetAnimated + new Vector2(0, Lift);
        Damage.Color = Color.Evaluate(progress);
        Damage.FontSize = FontSize.Evaluate(progress) * _fontSizeAnchor;
    }

    public void SetPosition(Vector2 screenPoint, float distance)
    {
        _anchor = screenPoint;
        var size = _sizeAtCreation ??= Damage.Size;
        Damage.Size = new(
            APlayerMarkerView.Shrunk(size.X, distance, SizeDeltaFactor.X),
            APlayerMarkerView.Shrunk(size.Y, distance, SizeDeltaFactor.Y));
        Damage.Position = _anchor + _offsetAnimated + new Vector2(0, Lift);
    }

    public void SetVisible(bool isVisible) => Owner.IsActive = isVisible;
}
