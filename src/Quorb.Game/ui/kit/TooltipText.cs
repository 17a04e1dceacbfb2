using Quorb.Engine;

namespace Quorb.Game;

/// <summary>What the tooltip shows while the pointer rests on this element (or on anything inside it): a line of
/// text and the keyboard key that does the same.</summary>
public sealed class TooltipText : Component
{
    public string text = "";
    public string key = "";
    /// <summary>Shown under the element rather than over it (buttons on the lower side of a menu ring).</summary>
    public bool below;
}
