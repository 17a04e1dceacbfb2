using System.Numerics;

namespace Quorb.Engine;

/// <summary>Phase of a touch in the current frame.</summary>
public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>One touch (or the mouse as the first touch): screen position and movement since the last frame.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>
/// Input as the game sees it. Screen coordinates are pixels with the origin at the top-left, y down.
/// "Pressed"/"Released" are true only in the frame the change happened.
/// </summary>
public interface IInput
{
    Vector2 PointerPosition { get; }
    bool PointerPressed { get; }
    bool PointerHeld { get; }
    bool PointerReleased { get; }

    /// <summary>Right mouse button pressed this frame (desktop only; false on touch).</summary>
    bool SecondaryPressed { get; }

    int TouchCount { get; }
    Touch GetTouch(int index);

    /// <summary>Wheel movement this frame; positive is away from the user (up).</summary>
    float WheelDelta { get; }

    bool IsKeyDown(Key key);
    bool IsKeyPressed(Key key);
    bool IsKeyReleased(Key key);

    /// <summary>Characters typed this frame, in order (for text input fields).</summary>
    string TypedText { get; }

    /// <summary>Called by the world once at the start of each frame to take the new input state.</summary>
    void NewFrame();
}

/// <summary>Keys the game may ask about.</summary>
public enum Key
{
    None = 0,
    Escape, Enter, Space, Backspace, Delete, Tab, Left, Right, Up, Down, Home, End,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Minus, Equal, PageUp, PageDown,
}
