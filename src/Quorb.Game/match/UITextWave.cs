using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The wave counter: waves called so far, a slash, the number of waves.</summary>
public sealed class UITextWave : Component
{
    public UiText? waveText;

    public void setText(string text)
    {
        if (waveText != null) waveText.Text = text;
    }
}
