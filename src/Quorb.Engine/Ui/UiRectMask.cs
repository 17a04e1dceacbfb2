namespace Quorb.Engine;

/// <summary>
/// Clips the element's children to its rectangle (scrolling lists, counters that roll): they are drawn only
/// inside it and catch the pointer only there. Rotated elements clip to their bounds on screen.
/// </summary>
public sealed class UiRectMask : Component;
