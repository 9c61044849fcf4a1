namespace Platform.Ui;

/// <param name="Id">The mouse's left, right and middle buttons are -1, -2 and -3.</param>
/// <param name="Position">In pixels from the screen's bottom left.</param>
/// <param name="Delta">The movement since the frame before.</param>
/// <param name="TapCount">1 for a single press, 2 for the second of a double one, and so on.</param>
/// <param name="Under">What the pointer hits now.</param>
public readonly record struct PointerEvent(int Id, Vector2 Position, Vector2 Delta, int TapCount, SceneObject? Under)
{
    public bool IsPrimary => Id == -1;
}

/// <summary>Hears presses on its widget or on one below it; the release goes to whoever took the press.</summary>
public interface IPressReceiver
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer)
    {
    }
}

/// <summary>Hears a press and a release that both happen over its widget.</summary>
public interface IClickReceiver
{
    void OnClick(PointerEvent pointer);
}

/// <summary>Follows a pointer that went down on its widget, or on one below it, and then moved.</summary>
public interface IDragReceiver
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}

public interface IWheelReceiver
{
    void OnWheel(float notches);
}
