using Quorb.Engine;

namespace Quorb.Game;

/// <summary>One line of the figures view: a stat title and its value.</summary>
public sealed class SingleLineText : Component
{
    public UiText? text;
    public string defaultWord = "";

    public void Setup(string word, string font)
    {
        defaultWord = word;
        if (text != null) text.FontName = font;
    }

    public void setValue(string v) => show(defaultWord + ": " + v);

    public void setFullValue(string v) => show(v);

    public void setNullValue() => show("");

    private void show(string s)
    {
        if (text != null) text.Text = s;
    }
}
