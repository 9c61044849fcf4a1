using System.Text;

namespace Platform;

/// <summary>
/// Collects what a window or a script does to keyboard and mouse between frames, and holds it still for the next frame.
/// The game reads it through <see cref="Keyboard"/> and <see cref="Mouse"/>.
/// </summary>
public sealed class InputDevices
{
    private readonly KeyState[] _keys = new KeyState[Enum.GetValues<Key>().Length];
    private readonly StringBuilder _typed = new();
    private Vector2 _nextPosition;
    private Vector2 _nextDelta;
    private float _nextScroll;

    // The frames, counting the one in which the focus returns, whose mouse presses belong to the click that gave it.
    private const int FocusClickFrames = 2;

    private int _focusClickFrames;

    /// <summary>
    /// Whether the window has the keyboard. Losing it lets go of every key and button, whose release it will not see. Without it, and
    /// for the click that brings it back, keys, buttons and the wheel do nothing.
    /// </summary>
    public bool HasFocus
    {
        get;
        set
        {
            if (field && !value)
            {
                ReleaseAll();
            }

            _focusClickFrames = !field && value ? FocusClickFrames : _focusClickFrames;
            field = value;
        }
    } = true;

    /// <summary>Whether the cursor is hidden and held by the game. The window follows this.</summary>
    public bool IsCursorCaptured { get; set; }

    internal string Typed { get; private set; } = "";
    internal Vector2 Position { get; private set; }
    internal Vector2 Delta { get; private set; }
    internal float Scroll { get; private set; }

    internal ref KeyState this[Key key] => ref _keys[(int)key];

    public void Press(Key key)
    {
        ref var state = ref this[key];

        // The click that gives the window the focus fires nothing, and nor does the rest of it until the button is let go.
        state.IsSwallowed |= !HasFocus || (_focusClickFrames > 0 && key >= Key.MouseLeft);
        if (!state.IsSwallowed)
        {
            state.HasNewPress |= !state.IsHeld;
            state.IsHeld = true;
        }
    }

    public void Release(Key key) => (this[key].IsHeld, this[key].IsSwallowed) = (false, false);

    private void ReleaseAll()
    {
        foreach (ref var state in _keys.AsSpan())
        {
            (state.IsHeld, state.HasNewPress) = (false, false);
        }
    }

    public void Type(string text)
    {
        if (HasFocus)
        {
            _typed.Append(text);
        }
    }

    /// <summary>Puts the free cursor on a pixel, counted from the bottom left.</summary>
    public void MoveCursorTo(Vector2 position)
    {
        _nextDelta += position - _nextPosition;
        _nextPosition = position;
    }

    /// <summary>Moves the mouse while the cursor is captured; +Y is away from the player.</summary>
    public void MoveMouseBy(Vector2 pixels) => _nextDelta += HasFocus ? pixels : Vector2.Zero;

    /// <summary>Turns the wheel; a window without the focus still hears it, and lets it do nothing.</summary>
    public void TurnWheel(float notches) => _nextScroll += HasFocus ? notches : 0;

    internal void BeginFrame()
    {
        _focusClickFrames = Math.Max(_focusClickFrames - 1, 0);
        foreach (ref var state in _keys.AsSpan())
        {
            // A tap shorter than a frame is down for one frame; a second press waits until the first was seen to end.
            state.WasDown = state.IsDown;
            state.IsDown = state.WasDown ? state.IsHeld && !state.HasNewPress : state.HasNewPress;
            state.HasNewPress &= state.WasDown;
            state.IsConsumed = false;
        }

        (Position, Delta, Scroll, Typed) = (_nextPosition, _nextDelta, _nextScroll, _typed.ToString());
        (_nextDelta, _nextScroll) = (default, 0f);
        _typed.Clear();
    }

    internal struct KeyState
    {
        public bool IsHeld;
        public bool HasNewPress;
        public bool IsDown;
        public bool WasDown;
        public bool IsConsumed;

        /// <summary>Pressed while it could do nothing, so its press is ignored until it is let go.</summary>
        public bool IsSwallowed;
    }
}
