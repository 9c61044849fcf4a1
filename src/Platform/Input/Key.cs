namespace Platform;

/// <summary>Keys by their place on the keyboard, and the mouse's buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End,
    Left, Right, Up, Down, F11,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    MouseLeft, MouseRight, MouseMiddle,
}
