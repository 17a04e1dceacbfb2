using System.Numerics;

namespace Quorb.Engine.Headless;

/// <summary>
/// Input driven by a script: tests set the pointer, touches, wheel and keys for the next frame.
/// Presses and releases last one frame, like a real device's edges.
/// </summary>
public sealed class ScriptedInput : IInput
{
    private readonly HashSet<Key> _down = new();
    private readonly HashSet<Key> _pressed = new();
    private readonly HashSet<Key> _released = new();
    private readonly List<Key> _queuedPress = new();
    private readonly List<Key> _queuedRelease = new();
    private readonly List<Touch> _touches = new();
    private readonly List<Touch> _queuedTouches = new();
    private bool _queuedPointerDown;
    private bool _queuedPointerUp;
    private bool _queuedSecondary;
    private float _queuedWheel;
    private string _queuedText = "";

    public Vector2 PointerPosition { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerReleased { get; private set; }
    public bool SecondaryPressed { get; private set; }
    public int TouchCount => _touches.Count;
    public float WheelDelta { get; private set; }
    public string TypedText { get; private set; } = "";

    private Vector2 _queuedPointer;

    public Touch GetTouch(int index) => _touches[index];
    public bool IsKeyDown(Key key) => _down.Contains(key);
    public bool IsKeyPressed(Key key) => _pressed.Contains(key);
    public bool IsKeyReleased(Key key) => _released.Contains(key);

    /// <summary>Moves the pointer (takes effect next frame).</summary>
    public void MovePointer(Vector2 screen) => _queuedPointer = screen;

    /// <summary>Presses the pointer at a point next frame and keeps it held.</summary>
    public void PressPointer(Vector2 screen) { _queuedPointer = screen; _queuedPointerDown = true; }

    /// <summary>Releases the pointer next frame.</summary>
    public void ReleasePointer() => _queuedPointerUp = true;

    public void PressSecondary(Vector2 screen) { _queuedPointer = screen; _queuedSecondary = true; }

    public void Wheel(float delta) => _queuedWheel += delta;

    public void PressKey(Key key) => _queuedPress.Add(key);

    public void ReleaseKey(Key key) => _queuedRelease.Add(key);

    public void Type(string text) => _queuedText += text;

    /// <summary>Sets the full touch list for the next frame (positions and movements in screen pixels).</summary>
    public void SetTouches(params Touch[] touches)
    {
        _queuedTouches.Clear();
        _queuedTouches.AddRange(touches);
    }

    public void NewFrame()
    {
        PointerPosition = _queuedPointer;
        PointerPressed = _queuedPointerDown && !PointerHeld;
        // A press and a release queued for one frame are a quick tap: both edges, nothing held after it.
        PointerReleased = _queuedPointerUp && (PointerHeld || PointerPressed);
        if (_queuedPointerDown) PointerHeld = true;
        if (_queuedPointerUp) PointerHeld = false;
        _queuedPointerDown = _queuedPointerUp = false;
        SecondaryPressed = _queuedSecondary;
        _queuedSecondary = false;

        WheelDelta = _queuedWheel;
        _queuedWheel = 0f;
        TypedText = _queuedText;
        _queuedText = "";

        _pressed.Clear();
        _released.Clear();
        foreach (var k in _queuedPress) if (_down.Add(k)) _pressed.Add(k);
        foreach (var k in _queuedRelease) if (_down.Remove(k)) _released.Add(k);
        _queuedPress.Clear();
        _queuedRelease.Clear();

        _touches.Clear();
        if (_queuedTouches.Count > 0) _touches.AddRange(_queuedTouches);
        else if (PointerHeld || PointerReleased)
            _touches.Add(new Touch(0, PointerPosition, Vector2.Zero,
                PointerReleased ? TouchPhase.Ended : PointerPressed ? TouchPhase.Began : TouchPhase.Stationary));
    }

    /// <summary>Clears a scripted touch list so the pointer stands in for the first touch again.</summary>
    public void ClearTouches() => _queuedTouches.Clear();
}
