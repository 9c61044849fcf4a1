namespace Platform.Ui;

/// <summary>An active widget as last arranged, with the opacity and the clip rectangle that it inherits.</summary>
public readonly record struct ShownWidget(Widget Widget, float Opacity, Rect? Clip);

/// <summary>Arranges the active canvases, hands them the mouse and the keys, and turns them into draw lists.</summary>
public sealed class UiSystem
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<ShownWidget> _overlay = [];
    private readonly List<ShownWidget> _world = [];
    private readonly HotkeyDispatcher _hotkeys = new();
    private readonly PointerTrack[] _pointers = [new(-1, Key.MouseLeft), new(-2, Key.MouseRight), new(-3, Key.MouseMiddle)];
    private (UiBrush Overlay, UiBrush World)? _brushes;
    private bool _isCursorFreed;

    /// <summary>While off, neither pointer nor hotkeys reach the interface.</summary>
    public bool IsInputEnabled { get; set; } = true;

    /// <summary>Set while something that is no widget, such as a debug window, lies under the pointer.</summary>
    public bool IsPointerCovered { get; set; }

    public Cursor Cursor { get; } = new();

    /// <summary>Whoever reads keys directly must not while this is true.</summary>
    public bool IsTyping => Focused is not null || Host.Current.DebugGui.IsTyping;

    public Control? Hovered { get; private set; }

    /// <summary>The overlay's widgets from back to front.</summary>
    public IReadOnlyList<ShownWidget> Shown => _overlay;

    /// <summary>In pixels from the screen's bottom left; filled by <see cref="Draw"/>.</summary>
    public UiDrawList Overlay { get; } = new();

    /// <summary>The canvases that stand in the world, in world positions; filled by <see cref="Draw"/>.</summary>
    public UiDrawList World { get; } = new();

    internal TextField? Focused { get; set; }

    /// <summary>The topmost overlay widget that takes hits at a screen point.</summary>
    public Widget? HitTest(Vector2 point)
    {
        for (var i = _overlay.Count - 1; i >= 0; i--)
        {
            var (widget, _, clip) = _overlay[i];
            if (widget is { TakesHits: true, IsEnabled: true, Owner.IsActiveInScene: true }
                && clip?.Contains(point) != false
                && widget.Placed.Contains(widget.ToLocal(point)))
            {
                return widget;
            }
        }

        return null;
    }

    /// <summary>The first step of a frame. It works on the last arrangement, which is what the player saw.</summary>
    public void ProcessInput()
    {
        var wasTyping = IsTyping;
        _hotkeys.Update(_overlay, isSilent: wasTyping || !IsInputEnabled);
        if (IsInputEnabled && Focused is not null)
        {
            Log.Guard(Focused, static field => field.ReadKeys());
        }

        if (IsInputEnabled && !Mouse.IsCaptured)
        {
            ProcessPointer();
            return;
        }

        Hovered = null;
        foreach (var pointer in _pointers)
        {
            pointer.Cancel();
        }
    }

    /// <summary>The last step of a frame: places every active widget and decides about the cursor.</summary>
    public void Arrange()
    {
        _overlay.Clear();
        _world.Clear();
        _isCursorFreed = false;
        foreach (var canvas in _canvases)
        {
            canvas.PlaceByAnchors(default);
            Arrange(canvas, 1, null, canvas.IsInWorld ? _world : _overlay);
        }

        Cursor.Decide(_isCursorFreed);
    }

    public void Draw()
    {
        _brushes ??= (new UiBrush(Overlay, inWorld: false), new UiBrush(World, inWorld: true));
        Draw(_overlay, _brushes.Value.Overlay);
        Draw(_world, _brushes.Value.World);
    }

    /// <summary>Forgets the letters painted so far, keeping their textures' room, when a new level is first drawn.</summary>
    public void StartLettersAfresh()
    {
        _brushes?.Overlay.StartLettersAfresh();
        _brushes?.World.StartLettersAfresh();
    }

    internal void Add(Canvas canvas) => _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private static void Draw(List<ShownWidget> widgets, UiBrush brush)
    {
        Fill(widgets, brush);
        for (var redraws = 0; brush.MakeRoomForLetters(mustGrow: redraws > 0); redraws++)
        {
            Fill(widgets, brush);
        }
    }

    private static void Fill(List<ShownWidget> widgets, UiBrush brush)
    {
        brush.List.Clear();
        foreach (var (widget, opacity, clip) in widgets)
        {
            if (opacity > 0 && widget is Graphic { IsEnabled: true })
            {
                brush.MoveTo(widget, opacity, clip);
                widget.Draw(brush);
            }
        }
    }

    private void Arrange(Widget widget, float opacity, Rect? clip, List<ShownWidget> shown)
    {
        opacity *= Math.Clamp(widget.Opacity, 0, 1);
        shown.Add(new ShownWidget(widget, opacity, clip));
        _isCursorFreed |= widget.FreesCursor && shown == _overlay;
        if (widget.Clips && shown == _overlay)
        {
            clip = clip?.Intersection(widget.PlacedOnScreen) ?? widget.PlacedOnScreen;
        }

        widget.Layout?.Arrange(widget);
        var children = widget.Owner.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive && children[i].Find<Widget>() is { } child and not Canvas)
            {
                if (widget.Layout is null || child.Floats)
                {
                    child.PlaceByAnchors(widget.Placed);
                }

                Arrange(child, opacity, clip, shown);
            }
        }
    }

    private void ProcessPointer()
    {
        var under = IsPointerCovered ? null : HitTest(Mouse.Position)?.Owner;
        Hovered = PointerTrack.Nearest<Control>(under)?.Find<Control>();
        if (Keyboard.WasPressed(Key.MouseLeft) && Focused is not null && Hovered != Focused)
        {
            Log.Guard(Focused, static field => field.EndEditing());
        }

        if (Mouse.Scroll != 0)
        {
            PointerTrack.Nearest<IWheelReceiver>(under)?.Find<IWheelReceiver>()?.OnWheel(Mouse.Scroll);
        }

        foreach (var pointer in _pointers)
        {
            pointer.Update(Mouse.Position, under);
        }
    }
}
