/*
 * Keeps a pressed flag that pointer-down sets and that pointer-up, disabling or a query while not
 * interactable clears.
 */
namespace Game.Common.Components;

/// <summary>A button that can be asked whether it is down.</summary>
public sealed class CustomButton : Button
{
    private bool _isPressed;

    /// <summary>
    /// Reading also writes: a press read while not interactable is lost until the next
    /// pointer-down.
    /// </summary>
    public bool IsButtonPressed => _isPressed &= IsInteractable;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        _isPressed = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        _isPressed = false;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _isPressed = false;
    }
}
