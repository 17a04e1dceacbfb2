using System.Numerics;

namespace Quorb.Engine;

/// <summary>The pointer at the moment of an interface event: where it is on screen and on the hit canvas.</summary>
public readonly record struct UiPointerEvent(Vector2 ScreenPosition, Vector2 CanvasPosition, GameObject? HitObject);

/// <summary>
/// Raw pointer events of an interface element. The event goes to the topmost raycast target under the pointer, or
/// to its nearest ancestor that has a handler. A click is a release over the same element that was pressed.
/// Implement only the methods you need.
/// </summary>
public interface IUiPointerHandler
{
    void OnPointerEnter(in UiPointerEvent e) { }
    void OnPointerExit(in UiPointerEvent e) { }
    void OnPointerDown(in UiPointerEvent e) { }
    void OnPointerUp(in UiPointerEvent e) { }
    void OnPointerClick(in UiPointerEvent e) { }
}
