/*
 * Keeps a count of the colliders inside the area, raised on enter and lowered on exit. Show turns
 * it into the outline's look and the label's text, and also runs from Start so that both are right
 * before anything enters.
 */
using Quorb.Engine;

namespace Quorb.Desktop.Demo;

/// <summary>A trigger area that lights up while something is inside it and says how many are in.</summary>
internal sealed class DemoTriggerZone : Component, ITriggerListener
{
    public static readonly Color Idle = new(0.35f, 0.8f, 0.4f, 0.9f);
    public static readonly Color Occupied = new(0.95f, 0.3f, 0.25f, 0.45f);

    public WorldCircle? Outline { get; set; }
    public WorldText? Label { get; set; }

    private int _inside;

    protected override void Start() => Show();

    public void OnTriggerEnter(Collider2D other)
    {
        _inside++;
        Show();
    }

    public void OnTriggerExit(Collider2D other)
    {
        // An exit without a matching enter stays at 0, so the next enter still counts as 1.
        _inside = Math.Max(0, _inside - 1);
        Show();
    }

    private void Show()
    {
        if (Outline != null)
        {
            Outline.Color = _inside > 0 ? Occupied : Idle;
            Outline.Filled = _inside > 0;
        }
        // Tells only occupied from empty; the number itself is not shown.
        if (Label != null) Label.Text = _inside > 0 ? "Trigger: inside" : "Trigger: empty";
    }
}
