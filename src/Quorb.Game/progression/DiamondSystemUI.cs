/*
 * Paints the stored amount once at start, then repaints from each change event until the component
 * is destroyed.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Shows the diamond amount and follows every change of it.</summary>
public sealed class DiamondSystemUI : Component
{
    public DiamondSystem? diamondSystem;
    public UiText? textValue;

    /// <summary>
    /// The instance actually subscribed to, so OnDestroy detaches from it even if the public field
    /// was reassigned meanwhile.
    /// </summary>
    private DiamondSystem? _subscribed;

    protected override void Start()
    {
        if (diamondSystem == null) return;
        // Reads the store itself, so DiamondSystem's own Start need not have run yet.
        show(diamondSystem.returnActualDiamonds());
        _subscribed = diamondSystem;
        diamondSystem.changedAmount += DiamondSystem_changedAmount;
    }

    protected override void OnDestroy()
    {
        if (_subscribed != null) _subscribed.changedAmount -= DiamondSystem_changedAmount;
        _subscribed = null;
    }

    private void DiamondSystem_changedAmount(object? sender, diamondArgs e) => show(e.newValue);

    private void show(int value)
    {
        if (textValue != null) textValue.Text = Counter.shown(value);
    }
}
