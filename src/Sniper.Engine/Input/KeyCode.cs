namespace Sniper.Engine;

/// <summary>The keys the game reads. Escape doubles as the device back key.</summary>
public enum KeyCode
{
    None = 0,
    Escape,
    Space,
    Return,
    Backspace,
    Tab,
    LeftShift,
    LeftControl,
    UpArrow,
    DownArrow,
    LeftArrow,
    RightArrow,
    F1,
    F11,
    F12,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Alpha0, Alpha1, Alpha2, Alpha3, Alpha4, Alpha5, Alpha6, Alpha7, Alpha8, Alpha9,
}
