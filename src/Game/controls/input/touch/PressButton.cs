/*
 * Holds one callback and calls it with the held state in each update while the button is usable.
 * Pointer events drive the flag, which Unlisten and disabling also clear, so no press outlives
 * them.
 */
namespace Game.Common.Components;

/// <summary>A button that reports every frame whether a pointer or its hotkey holds it down.</summary>
public class PressButton : Button
{
    private Action<bool>? _onPress;
    private bool _isPressed;

    public override bool IsListened => _onPress is not null;

    protected override int UpdateOrder => UpdateOrders.Controls;

    /// <summary>
    /// Replaces the earlier callback; only one is kept.
    /// </summary>
    public void ListenPress(Action<bool> onPress) => _onPress = onPress;

    public virtual void Unlisten()
    {
        _isPressed = false;
        _onPress = null;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _isPressed |= IsUsable;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _isPressed = false;
    }

    protected override void OnUpdate()
    {
        if (IsUsable)
        {
            // Called with false as well, which is how a listener learns of the release.
            _onPress?.Invoke(_isPressed || IsHotkeyHeld);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isPressed = false;
    }
}
