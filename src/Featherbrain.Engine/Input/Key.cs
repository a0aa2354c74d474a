namespace Featherbrain.Engine.Input;

/// <summary>Whatever can be pressed: keys, named by their place on a US keyboard, and mouse buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Shift, Control, F11,
    MouseLeft, MouseRight,
}
