namespace Platform.Ui;

/// <summary>Decides once a frame whether the mouse steers the view (captured) or points at the interface.</summary>
public sealed class Cursor
{
    private readonly HashSet<object> _capturing = [];
    private readonly HashSet<object> _freeing = [];
    private int _framesCaptured;

    /// <summary>This frame's movement of the captured mouse, without the jump that capturing itself causes.</summary>
    public Vector2 LookDelta => _framesCaptured > 1 ? Mouse.Delta : Vector2.Zero;

    /// <summary>Asks for the capture, or withdraws the request.</summary>
    public void Capture(object asker, bool wanted) => Note(_capturing, asker, wanted);

    /// <summary>Overrules every request while it lasts; for things that are no widgets (see <see cref="Widget.FreesCursor"/>).</summary>
    public void Free(object asker, bool wanted) => Note(_freeing, asker, wanted);

    internal void Decide(bool isFreedByWidget)
    {
        _capturing.RemoveWhere(static asker => asker is Component { IsDestroyed: true });
        _freeing.RemoveWhere(static asker => asker is Component { IsDestroyed: true });
        var input = Host.Current.Input;
        var isFreed = _freeing.Count > 0 || isFreedByWidget || Keyboard.IsDown(Key.LeftAlt) || !input.HasFocus;
        input.IsCursorCaptured = _capturing.Count > 0 && !isFreed;
        _framesCaptured = input.IsCursorCaptured ? _framesCaptured + 1 : 0;
    }

    private static void Note(HashSet<object> askers, object asker, bool wanted) => _ = wanted ? askers.Add(asker) : askers.Remove(asker);
}
