namespace Quorb.Engine;

/// <summary>One laid-out line: a slice of the source text and its width in pixels.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>
/// Breaks a text into lines: hard breaks at "\n" and "&lt;br&gt;", then (when a width is given) greedy word
/// wrapping at spaces; a word wider than the line, or a run without spaces (Chinese, Japanese), breaks between
/// characters. Reuses its line list, so laying out again allocates nothing.
/// </summary>
public sealed class TextLayout
{
    private const string Break = "<br>";
    private readonly List<TextLine> _lines = new();

    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>Width of the widest line, in pixels.</summary>
    public float Width { get; private set; }

    /// <summary>True when some word had to be split because it was wider than the line (breaking Chinese or
    /// Japanese between characters is ordinary wrapping, not a split).</summary>
    public bool SplitWord { get; private set; }

    public void Build(string text, float maxWidth, IRenderBackend renderer, FontHandle font, float size)
    {
        _lines.Clear();
        Width = 0f;
        SplitWord = false;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            var breakLen = i == text.Length ? 0 : BreakLength(text, i);
            if (i < text.Length && breakLen == 0) continue;
            var end = i > start && text[i - 1] == '\r' ? i - 1 : i;
            AddParagraph(text, start, end, maxWidth, renderer, font, size);
            if (i == text.Length) break;
            start = i + breakLen;
            i = start - 1;
        }
    }

    /// <summary>The line that holds character <paramref name="index"/> (a caret at the very end counts as on the last line).</summary>
    public int LineOf(int index)
    {
        var best = 0;
        for (var i = 0; i < _lines.Count && _lines[i].Start <= index; i++) best = i;
        return best;
    }

    private static int BreakLength(string text, int i)
    {
        if (text[i] == '\n') return 1;
        if (text[i] == '<' && string.CompareOrdinal(text, i, Break, 0, Break.Length) == 0) return Break.Length;
        return 0;
    }

    private void AddParagraph(string text, int start, int end, float maxWidth, IRenderBackend r, FontHandle font, float size)
    {
        if (maxWidth <= 0f || start == end)
        {
            AddLine(start, end - start, r.MeasureText(text.AsSpan(start, end - start), size, font).X);
            return;
        }
        var pos = start;
        while (pos < end)
        {
            var lineStart = pos;
            var lineEnd = pos;
            var lineWidth = 0f;
            var i = pos;
            while (i < end)
            {
                var wordEnd = i;
                while (wordEnd < end && text[wordEnd] != ' ') wordEnd++;
                var w = r.MeasureText(text.AsSpan(lineStart, wordEnd - lineStart), size, font).X;
                if (w <= maxWidth)
                {
                    lineEnd = wordEnd;
                    lineWidth = w;
                    i = wordEnd;
                    while (i < end && text[i] == ' ') i++;
                    continue;
                }
                if (lineEnd == lineStart)
                {
                    // Nothing fits yet: split this word at the last character that fits (at least one).
                    var cut = FitChars(text, lineStart, wordEnd, maxWidth, r, font, size);
                    lineEnd = lineStart + cut;
                    lineWidth = r.MeasureText(text.AsSpan(lineStart, cut), size, font).X;
                    i = lineEnd;
                    if (lineEnd >= end || !BreaksAnywhere(text[lineEnd - 1]) && !BreaksAnywhere(text[lineEnd])) SplitWord = true;
                }
                break;
            }
            AddLine(lineStart, lineEnd - lineStart, lineWidth);
            pos = i;
            while (pos < end && text[pos] == ' ') pos++;
        }
    }

    private static int FitChars(string text, int start, int end, float maxWidth, IRenderBackend r, FontHandle font, float size)
    {
        var n = 1;
        while (start + n < end && r.MeasureText(text.AsSpan(start, n + 1), size, font).X <= maxWidth) n++;
        // Keep surrogate pairs together.
        if (start + n < end && char.IsHighSurrogate(text[start + n - 1])) n++;
        return n;
    }

    // Chinese and Japanese (and Korean syllables) may break beside any character; Latin words may not.
    private static bool BreaksAnywhere(char c) =>
        c is >= '\u2E80' and <= '\u9FFF' or >= '\uAC00' and <= '\uD7AF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';

    private void AddLine(int start, int length, float width)
    {
        _lines.Add(new TextLine(start, length, width));
        if (width > Width) Width = width;
    }
}
