using Game.Common.Windows;
using Orvo.VazUdivuz;

namespace Game.Common.Ui.WorldPositions;

/// <summary>A widget that floats over a participant, and rises and shrinks with the distance.</summary>
public abstract class APlayerMarkerView : APassivePanelView
{
    /// <summary>From the participant's feet.</summary>
    public required Vector3 Offset { get; init; }

    public Vector3 OffsetByDistanceFactor { get; init; } = new(0, 0.03f, 0);

    protected Widget Widget => field ??= Owner.Get<Widget>();

    /// <summary>The participant that the marker follows.</summary>
    public PlayerId Target { get; set; }

    public Vector3 GetOffset(float distance) => Offset + distance * OffsetByDistanceFactor;

    public void SetVisible(bool isVisible) => Owner.IsActive = isVisible;

    public virtual void SetIndicatorPosition(Vector2 screenPoint, float distance)
    {
        Widget.Position = screenPoint;
        Shrink(distance);
    }

    // Clamped at nought, so that a marker far enough away never gets a negative size.
    public static float Shrunk(float length, float distance, float factor) => length * MathF.Max(0, 1 - distance * factor);

    protected abstract void Shrink(float distance);
}

/// <summary>A marker whose rectangle loses, with each metre, a share of its width and another of its height.</summary>
public abstract class ASizedPlayerMarkerView : APlayerMarkerView
{
    private Vector2? _sizeAtCreation;

    /// <summary>The shares of its width and of its height that the marker loses with each metre.</summary>
    public Vector2 SizeDeltaFactor { get; init; } = new(0.03f, 0.05f);

    protected override void Shrink(float distance)
    {
        var size = _sizeAtCreation ??= Widget.Size;
        Widget.Size = new(Shrunk(size.X, distance, SizeDeltaFactor.X), Shrunk(size.Y, distance, SizeDeltaFactor.Y));
    }
}

public abstract class APlayerMarker<TView>(TView view, EPointVisibility visibility) : APanelPresenter<TView>(view), IPlayerPositionToScreen
    where TView : APlayerMarkerView
{
    private Vector3 _point;
    private float _distance;

    public PlayerId TargetId { get; private set; }
    public bool IsVisible { get; private set; }
    public EPointVisibility VisibilityType => visibility;
    public virtual bool HidesBehindOwnBody => false;
    public Vector3 WorldPosition => _point + View.GetOffset(_distance);

    /// <summary>Follows this participant from now on, unseen until the next verdict on its visibility.</summary>
    public void AnchorTo(PlayerId id)
    {
        TargetId = View.Target = id;
        SetVisible(false);
    }

    public void SetWorldPosition(Vector3 position) => _point = position;

    public void SetDistance(float distance) => _distance = distance;

    public void SetScreenPosition(Vector2 position) => View.SetIndicatorPosition(position, _distance);

    public void SetVisible(bool isVisible)
    {
        IsVisible = isVisible;
        View.SetVisible(isVisible);
    }

    public override void Listen()
    {
    }
}
