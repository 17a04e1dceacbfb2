using Quorb.Engine;

namespace Quorb.Desktop.Demo;

/// <summary>Counts the clicks of the demo button and shows the count.</summary>
internal sealed class DemoClickCounter : Component
{
    public UiText? Label { get; set; }
    public int Clicks { get; private set; }

    public void Click()
    {
        Clicks++;
        if (Label != null) Label.Text = Clicks == 1 ? "Clicked once" : $"Clicked {Clicks} times";
    }
}
