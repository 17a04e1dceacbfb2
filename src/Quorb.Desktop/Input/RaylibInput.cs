/*
 * Takes a snapshot of raylib's input once per frame, so all queries between two NewFrame calls
 * agree. NewFrame reads the mouse, then the keys and typed characters, and lastly the touches,
 * which fall back on the mouse state just read. Touch phases come from comparing the current
 * points with those kept from the previous frame, matched by id.
 */
using System.Numerics;
using System.Text;
using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Input;

/// <summary>
/// Input from the raylib window: the mouse is the pointer and the first touch, real touch points (where the
/// platform has them) come from raylib's touch API. <see cref="NewFrame"/> copies what raylib polled for the frame.
/// </summary>
internal sealed class RaylibInput : IInput
{
    private const int MaxTouches = 10;
    private readonly bool[] _down = new bool[KeyMap.Count];
    private readonly bool[] _pressed = new bool[KeyMap.Count];
    private readonly bool[] _released = new bool[KeyMap.Count];
    /// <summary>
    /// Twice the limit, because one frame can hold ten new touches and also the endings of ten old
    /// ones.
    /// </summary>
    private readonly Touch[] _touches = new Touch[MaxTouches * 2];
    private readonly Touch[] _previous = new Touch[MaxTouches];
    private readonly StringBuilder _typed = new();
    private int _touchCount;
    private int _previousCount;

    public Vector2 PointerPosition { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerReleased { get; private set; }
    public bool SecondaryPressed { get; private set; }
    public float WheelDelta { get; private set; }
    public string TypedText { get; private set; } = "";
    public int TouchCount => _touchCount;

    public Touch GetTouch(int index) =>
        (uint)index < (uint)_touchCount ? _touches[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public bool IsKeyDown(Key key) => Flag(_down, key);
    public bool IsKeyPressed(Key key) => Flag(_pressed, key);
    public bool IsKeyReleased(Key key) => Flag(_released, key);

    /// <summary>
    /// Keys outside the table read as not pressed instead of throwing.
    /// </summary>
    private static bool Flag(bool[] flags, Key key) => (uint)key < (uint)flags.Length && flags[(int)key];

    public void NewFrame()
    {
        PointerPosition = Raylib.GetMousePosition();
        PointerPressed = Raylib.IsMouseButtonPressed(MouseButton.Left);
        PointerHeld = Raylib.IsMouseButtonDown(MouseButton.Left);
        PointerReleased = Raylib.IsMouseButtonReleased(MouseButton.Left);
        SecondaryPressed = Raylib.IsMouseButtonPressed(MouseButton.Right);
        WheelDelta = Raylib.GetMouseWheelMove();

        // Starts at 1, so the flags of key value 0 stay false.
        for (var i = 1; i < _down.Length; i++)
        {
            var k = KeyMap.ToRaylib((Key)i);
            _down[i] = Raylib.IsKeyDown(k);
            _pressed[i] = Raylib.IsKeyPressed(k);
            _released[i] = Raylib.IsKeyReleased(k);
        }

        _typed.Clear();
        Span<char> units = stackalloc char[2];
        // Drains raylib's queue of typed characters, which returns 0 when empty. Control
        // characters below 32 are dropped, and a codepoint above 0xFFFF is appended as two UTF-16
        // units.
        for (var ch = Raylib.GetCharPressed(); ch != 0; ch = Raylib.GetCharPressed())
            if (Rune.IsValid(ch) && ch >= 32) _typed.Append(units[..new Rune(ch).EncodeToUtf16(units)]);
        // Only typing allocates a new string; a quiet frame reuses the empty one.
        TypedText = _typed.Length == 0 ? "" : _typed.ToString();

        ReadTouches();
    }

    private void ReadTouches()
    {
        // Copy last frame's live touches so movement and phase can be worked out per id.
        _previousCount = 0;
        // Touches that ended last frame are left out, so each ending is reported for one frame
        // only.
        for (var i = 0; i < _touchCount && _previousCount < MaxTouches; i++)
            if (_touches[i].Phase != TouchPhase.Ended) _previous[_previousCount++] = _touches[i];
        _touchCount = 0;

        var raylibCount = Math.Min(Raylib.GetTouchPointCount(), MaxTouches);
        if (raylibCount > 0)
        {
            for (var i = 0; i < raylibCount; i++)
                AddLive(Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i));
        }
        else if (PointerHeld)
        {
            // The held mouse button acts as touch 0. Pressed at (10,10) it is Began; moved to
            // (13,10) it is Moved with delta (3,0); kept there it is Stationary; on release it
            // isn't added, so the loop below reports it as Ended at (13,10).
            AddLive(0, PointerPosition);
        }
        // Touches that went away end this frame, at their last position.
        for (var i = 0; i < _previousCount; i++)
        {
            var p = _previous[i];
            if (IndexOf(p.Id) < 0) _touches[_touchCount++] = new Touch(p.Id, p.Position, Vector2.Zero, TouchPhase.Ended);
        }
    }

    /// <summary>
    /// An id not seen last frame keeps the initial Began phase and zero delta. Relies on
    /// ReadTouches having filled the previous touches first.
    /// </summary>
    private void AddLive(int id, Vector2 position)
    {
        var phase = TouchPhase.Began;
        var delta = Vector2.Zero;
        for (var j = 0; j < _previousCount; j++)
        {
            if (_previous[j].Id != id) continue;
            delta = position - _previous[j].Position;
            phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            break;
        }
        _touches[_touchCount++] = new Touch(id, position, delta, phase);
    }

    /// <summary>
    /// Skips Ended entries, so the endings appended while ReadTouches is still looping are not
    /// taken for live touches.
    /// </summary>
    private int IndexOf(int id)
    {
        for (var i = 0; i < _touchCount; i++)
            if (_touches[i].Id == id && _touches[i].Phase != TouchPhase.Ended) return i;
        return -1;
    }
}
