namespace Engine;

/// <summary>The keys that developer shortcuts and text fields react to.</summary>
public enum EKey
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    SPACE, ENTER, ESCAPE, TAB, BACKSPACE, DELETE, BACKQUOTE,
    LEFT, RIGHT, UP, DOWN, HOME, END,
    SHIFT, CONTROL,
}
