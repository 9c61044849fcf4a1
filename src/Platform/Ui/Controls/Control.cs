namespace Platform.Ui;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>
/// What all controls share: they sit beside a widget, make it take hits, and tell their state to whatever gives them a look.
/// </summary>
public abstract class Control : Component, IUiPart, IPressReceiver
{
    private bool _isPressed;

    public Widget Widget => field ??= Owner.Get<Widget>();

    /// <summary>The control's own switch; see <see cref="IsUsable"/>.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>Active, enabled and interactable, and under no widget that forbids interaction.</summary>
    public bool IsUsable
    {
        get
        {
            var usable = IsInteractable && IsEnabled && Owner.IsActiveInScene;
            for (var widget = Widget; usable && widget is not null; widget = widget.Parent)
            {
                usable = widget.AllowsInteraction;
            }

            return usable;
        }
    }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : IsHeld ? ControlState.Pressed
        : Host.Current.Ui.Hovered == this ? ControlState.Hovered
        : ControlState.Normal;

    protected virtual bool IsHeld => _isPressed;

    public virtual void OnPointerDown(PointerEvent pointer) => _isPressed |= pointer.IsPrimary;

    public virtual void OnPointerUp(PointerEvent pointer) => _isPressed &= !pointer.IsPrimary;

    protected override void OnCreate() => Widget.TakesHits = true;

    protected override void OnDisable() => _isPressed = false;
}
