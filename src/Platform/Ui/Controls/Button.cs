namespace Platform.Ui;

/// <summary>Clicked with the pointer or pressed by one of its hotkeys.</summary>
public class Button : Control, IClickReceiver
{
    public event Action? Clicked;

    /// <summary>
    /// A hotkey goes to the topmost usable, listened button that has it; mouse buttons count while the cursor is captured.
    /// </summary>
    public Key[] Hotkeys { get; set; } = [];

    /// <summary>True from the frame in which a hotkey pressed the button until its release, and for at least that frame.</summary>
    public bool IsHotkeyHeld { get; internal set; }

    public virtual bool IsListened => Clicked is not null;

    protected override bool IsHeld => base.IsHeld || IsHotkeyHeld;

    public void OnClick(PointerEvent pointer)
    {
        if (pointer.IsPrimary)
        {
            Click();
        }
    }

    /// <summary>What a click and a hotkey do; nothing unless the button is usable.</summary>
    public virtual void Click()
    {
        if (IsUsable)
        {
            Clicked?.Invoke();
        }
    }

    public void ClearListeners() => Clicked = null;
}
