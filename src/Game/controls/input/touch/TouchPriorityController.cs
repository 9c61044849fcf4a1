/*
 * Keeps the pointers that are down in a list, in the order of their presses, and tells which one
 * has priority. OnPointerDown appends, OnPointerUp removes, and Init rebuilds the list from mouse
 * buttons already held. Priority is settled at the press and stored with the pointer, so
 * SetLowPriorityControl has to come before the presses it should affect; Clear leaves that control
 * set.
 */
using Engine.Logging;

namespace Game.Common.Input;

public interface ITouchPriorityController
{
    /// <summary>Starts over with the pointers that are already down inside the area.</summary>
    void Init(Widget area);

    void Clear();

    void SetLowPriorityControl(SceneObject control);

    bool IsAnyPointerDown();

    bool IsPriorityPointer(int pointerId);

    void OnPointerDown(int pointerId, SceneObject? objectUnderPointer);

    void OnPointerUp(int pointerId);
}

/// <summary>Decides which finger turns the view: the newest one that is not on the fire button, else the oldest.</summary>
public sealed class TouchPriorityController : ITouchPriorityController
{
    private static readonly (int Id, Key Button)[] _mouseButtons = [(-1, Key.MouseLeft), (-2, Key.MouseRight), (-3, Key.MouseMiddle)];

    private readonly List<PointerInfo> _pointers = [];
    private SceneObject? _lowPriorityControl;

    public void Init(Widget area)
    {
        Clear();
        foreach (var (id, button) in _mouseButtons)
        {
            if (Keyboard.IsDown(button) && area.Contains(Mouse.Position))
            {
                // What the button was pressed on is not known here, so it enters without priority
                // and a later press off the low priority control outranks it.
                _pointers.Add(new PointerInfo(id, Priority: false));
            }
        }
    }

    public void Clear() => _pointers.Clear();

    public void SetLowPriorityControl(SceneObject control) => _lowPriorityControl = control;

    public bool IsAnyPointerDown() => _pointers.Count > 0;

    /// <summary>
    /// FindLastIndex gives -1 when no pointer has priority, and Max turns that into 0, the oldest.
    /// With 5 (priority) and then 7 (low) down, 5 wins; with 7 alone, 7 does. While nothing is
    /// down, any id passes.
    /// </summary>
    public bool IsPriorityPointer(int pointerId) =>
        _pointers.Count == 0 || _pointers[Math.Max(0, _pointers.FindLastIndex(static pointer => pointer.Priority))].Id == pointerId;

    public void OnPointerDown(int pointerId, SceneObject? objectUnderPointer)
    {
        // A missed release would leave the id in the list twice; removing it first also makes this
        // press the newest.
        if (Remove(pointerId))
        {
            D.Warning(
                "We are forced to call OnPointerUp method in OnPointerDown method. This usually happens after the application loses focus.");
        }

        // Matches the control or its direct child; a deeper descendant gets priority, as does any
        // press while no control is set.
        var isLow = _lowPriorityControl is { } control && (objectUnderPointer == control || objectUnderPointer?.Parent == control);
        _pointers.Add(new PointerInfo(pointerId, Priority: !isLow));
    }

    public void OnPointerUp(int pointerId) => Remove(pointerId);

    private bool Remove(int pointerId) => _pointers.RemoveAll(pointer => pointer.Id == pointerId) > 0;

    private readonly record struct PointerInfo(int Id, bool Priority);
}
