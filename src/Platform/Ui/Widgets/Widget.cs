namespace Platform.Ui;

/// <summary>A widget, or a control that sits on one.</summary>
public interface IUiPart
{
    Widget Widget { get; }
}

/// <summary>
/// A rectangle of the interface, one to a scene object. It hangs between two anchors of its parent's rectangle, unless the parent has a
/// <see cref="Layout"/> that places it. Moving the scene object moves the widget, and the other way round.
/// </summary>
public class Widget : Component, IUiPart
{
    private Vector2 _offset;
    private Vector2? _placedAt;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point that the widget is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowOwner();
            return _offset;
        }

        set => (_offset, _placedAt) = (value, null);
    }

    /// <summary>Added to the span of the anchors. On an axis with neither size nor span, the widget is as large as its content.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Places the children; without one they go by their anchors.</summary>
    public Layout? Layout { get; set; }

    /// <summary>This widget's share of the room left over in a row or column.</summary>
    public float Grow { get; set; }

    /// <summary>Goes by its anchors although the parent has a layout.</summary>
    public bool Floats { get; set; }

    /// <summary>Fades the widget and all below it, apart from their colours. A clear widget still takes hits.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>When false, no control at or below this widget reacts.</summary>
    public bool AllowsInteraction { get; set; } = true;

    /// <summary>Whether the pointer stops here. Controls turn it on.</summary>
    public bool TakesHits { get; set; }

    /// <summary>Nothing below this widget is drawn or hit outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>While this widget is active, the cursor is not captured.</summary>
    public bool FreesCursor { get; set; }

    /// <summary>While this widget is active, buttons beneath it get no hotkeys.</summary>
    public bool BlocksHotkeys { get; set; }

    public Widget? Parent => Owner.Parent?.Find<Widget>();

    /// <summary>The rectangle about the pivot, in canvas units, up to date whenever it is read.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return Placed;
        }
    }

    /// <summary>Where the pivot is; on an overlay canvas, in pixels from the screen's bottom left.</summary>
    public Vector2 Position
    {
        get
        {
            Settle();
            return Owner.Position.AsVector2();
        }

        set
        {
            Settle();
            Owner.Position = new Vector3(value, 0);
            FollowOwner();
        }
    }

    public float Scale
    {
        get => Owner.LocalScale.X;
        set => Owner.LocalScale = new Vector3(value);
    }

    /// <summary>The upright box around the widget, in screen pixels.</summary>
    public Rect ScreenRect
    {
        get
        {
            Settle();
            return PlacedOnScreen;
        }
    }

    Widget IUiPart.Widget => this;

    /// <summary>The rectangle as of the last arrangement.</summary>
    protected internal Rect Placed { get; private set; }

    internal Rect PlacedOnScreen
    {
        get
        {
            var matrix = Owner.WorldMatrix;
            var centre = Vector2.Transform(Placed.Min + Placed.Size / 2, matrix);
            var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Placed.Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Placed.Size.Y;
            return new Rect(centre - size / 2, size);
        }
    }

    public bool Contains(Vector2 screenPoint) => Rect.Contains(ToLocal(screenPoint));

    /// <summary>A screen point in canvas units from the pivot.</summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix4x4.Invert(Owner.WorldMatrix, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.MaxValue);

    /// <summary>Turns the widget anticlockwise about its pivot, to an angle from upright.</summary>
    public void SetAngle(float degrees) =>
        Owner.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));

    internal float WantedWidth() => Size.X > 0 ? Size.X : ContentWidth();

    internal float WantedHeight(float width) => Size.Y > 0 ? Size.Y : ContentHeight(width);

    internal virtual void PlaceByAnchors(Rect parent)
    {
        FollowOwner();
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var width = AnchorMin.X == AnchorMax.X ? WantedWidth() : span.X + Size.X;
        var height = AnchorMin.Y == AnchorMax.Y ? WantedHeight(width) : span.Y + Size.Y;
        Place(parent.Min + AnchorMin * parent.Size + span * Pivot + _offset, new Vector2(width, height));
    }

    internal void PlaceInSlot(Vector2 corner, Vector2 size) => Place(corner + size * Pivot, size);

    internal void Resize(Vector2 size)
    {
        size = Vector2.Max(size, Vector2.Zero);
        Placed = new Rect(-size * Pivot, size);
    }

    protected internal virtual void Draw(UiBrush brush)
    {
    }

    protected virtual float ContentWidth() => Layout?.Width(this) ?? 0;

    protected virtual float ContentHeight(float width) => Layout?.Height(this, width) ?? 0;

    private void Place(Vector2 pivot, Vector2 size)
    {
        Resize(size);
        _placedAt = pivot;
        if (Owner.LocalPosition.AsVector2() != pivot)
        {
            Owner.LocalPosition = new Vector3(pivot, 0);
        }
    }

    private void FollowOwner()
    {
        if (_placedAt is { } placedAt)
        {
            _placedAt = Owner.LocalPosition.AsVector2();
            _offset += _placedAt.Value - placedAt;
        }
    }

    private void Settle()
    {
        var parent = Parent;
        parent?.Settle();
        if (parent?.Layout is { } layout && !Floats)
        {
            layout.Arrange(parent);
        }
        else
        {
            PlaceByAnchors(parent?.Placed ?? default);
        }
    }
}
