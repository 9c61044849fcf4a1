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

    /// <summary>Whether the window has the keyboard. Losing it lets go of every key and button, whose release it will not see.</summary>
    public bool HasFocus
    {
        get;
        set
        {
            if (field && !value)
            {
                ReleaseAll();
            }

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
        state.HasNewPress |= !state.IsHeld;
        state.IsHeld = true;
    }

    public void Release(Key key) => this[key].IsHeld = false;

    private void ReleaseAll()
    {
        foreach (ref var state in _keys.AsSpan())
        {
            state.IsHeld = false;
        }
    }

    public void Type(string text) => _typed.Append(text);

    /// <summary>Puts the free cursor on a pixel, counted from the bottom left.</summary>
    public void MoveCursorTo(Vector2 position)
    {
        _nextDelta += position - _nextPosition;
        _nextPosition = position;
    }

    /// <summary>Moves the mouse while the cursor is captured; +Y is away from the player.</summary>
    public void MoveMouseBy(Vector2 pixels) => _nextDelta += pixels;

    public void TurnWheel(float notches) => _nextScroll += notches;

    internal void BeginFrame()
    {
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
    }
}
