namespace Game.Common.Ui.WorldPositions;

/// <summary>A widget that floats over a participant, and rises and shrinks with the distance.</summary>
public abstract class APlayerMarkerView : APassivePanelView
{
    private const float SmallestShare = 0.4f;

    /// <summary>From the participant's feet.</summary>
    public required Vector3 Offset { get; init; }

    public Vector3 OffsetByDistanceFactor { get; init; } = new(0, 0.03f, 0);

    /// <summary>The share of its size that the marker loses with each metre.</summary>
    public float SizeDeltaFactor { get; init; } = 0.03f;

    protected Widget Widget => field ??= Owner.Get<Widget>();

    public Vector3 GetOffset(float distance) => Offset + distance * OffsetByDistanceFactor;

    public void SetVisible(bool isVisible) => Owner.IsActive = isVisible;

    public virtual void SetIndicatorPosition(Vector2 screenPoint, float distance)
    {
        Widget.Position = screenPoint;
        Shrink(MathF.Max(SmallestShare, 1 - distance * SizeDeltaFactor));
    }

    protected abstract void Shrink(float share);
}

public abstract class APlayerMarker<TView>(TView view, EPointVisibility visibility) : APanelPresenter<TView>(view), IPlayerPositionToScreen
    where TView : APlayerMarkerView
{
    private Vector3 _point;
    private float _distance;

    public PlayerId TargetId { get; private set; }
    public bool IsVisible { get; private set; }
    public EPointVisibility VisibilityType => visibility;
    public Vector3 WorldPosition => _point + View.GetOffset(_distance);

    /// <summary>Follows this participant from now on, unseen until the next verdict on its visibility.</summary>
    public void AnchorTo(PlayerId id)
    {
        TargetId = id;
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
