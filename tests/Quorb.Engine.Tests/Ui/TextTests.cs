/*
 * Tests how text is broken into lines, sized to its box and drawn. The line-breaking tests call
 * TextLayout directly through the Lines helper, with the fixed character widths of the headless
 * renderer, so expected breaks can be worked out by hand. The best-fit and effect tests instead
 * place a UiText on a UiFixture canvas through Label, draw a frame, and then read the resolved
 * size or the recorded draw calls.
 */
using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Ui;

public class TextTests
{
    // The headless renderer measures a Latin character as 0.56 em and a CJK one as a full em.
    private static readonly HeadlessRenderer Measure = new();

    /// <summary>
    /// Returns the text of the laid-out lines. A line is a start and length into the source string,
    /// so a break tag or newline shows up as a gap between lines. A maxWidth of 0 turns wrapping
    /// off, leaving just the hard breaks.
    /// </summary>
    private static List<string> Lines(string text, float maxWidth, float size = 10f)
    {
        var layout = new TextLayout();
        layout.Build(text, maxWidth, Measure, default, size);
        return layout.Lines.Select(l => text.Substring(l.Start, l.Length)).ToList();
    }

    [Theory]
    [InlineData("one<br>two", new[] { "one", "two" })]
    [InlineData("one\ntwo\r\nthree", new[] { "one", "two", "three" })]
    [InlineData("a<br><br>b", new[] { "a", "", "b" })]
    [InlineData("<br>", new[] { "", "" })]
    [InlineData("x <b> y", new[] { "x <b> y" })]
    public void Hard_breaks(string text, string[] expected) => Assert.Equal(expected, Lines(text, 0f));

    [Fact]
    public void Words_wrap_at_spaces_inside_the_width()
    {
        // 5.6 px per character: 40 px holds 7 characters.
        Assert.Equal(["aaa bbb", "ccc", "ddddd"], Lines("aaa bbb ccc ddddd", 40f));
        // Three characters take 16.8 px of the 20, so the break falls in the run of spaces, and
        // all three spaces are dropped instead of starting the next line.
        Assert.Equal(["aaa", "bbb"], Lines("aaa   bbb", 20f));
    }

    [Fact]
    public void A_word_longer_than_the_line_breaks_between_characters()
    {
        // 30 px hold five characters of 5.6 px (28 px). The word has no space to break at, so it
        // is cut after the fifth letter and SplitWord records that.
        var layout = new TextLayout();
        layout.Build("abcdefghij", 30f, Measure, default, 10f);
        Assert.True(layout.SplitWord);
        Assert.Equal(["abcde", "fghij"], Lines("abcdefghij", 30f));
    }

    [Fact]
    public void Text_without_spaces_such_as_chinese_wraps_by_character() =>
        Assert.Equal(["开始游", "戏"], Lines("开始游戏", 35f));

    [Fact]
    public void Break_tags_and_wrapping_combine()
    {
        // Eight characters fit in 50 px. "CONTINUE" takes 44.8 px and fills a line alone, then the
        // tag forces the break before "NOW".
        Assert.Equal(["TAP TO", "CONTINUE", "NOW"], Lines("TAP TO CONTINUE<br>NOW", 50f));
    }

    private static UiText Label(UiFixture f, string text, Vector2 size)
    {
        var rt = UiObjects.CreateRect(f.World, "label", f.Canvas.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, size);
        return rt.AddText(text, 40, Color.White, TextAlignment.TopLeft);
    }

    [Fact]
    public void Drawn_lines_stack_downwards_from_the_top_left_of_the_rect()
    {
        var f = new UiFixture();
        var t = Label(f, "first<br>second", new Vector2(400, 200));
        f.Draw();
        var texts = f.Renderer.Calls.Where(c => c.Kind == "text").ToList();
        Assert.Equal(["first", "second"], texts.Select(c => c.Text));
        // A 400 × 200 rect centred on the 1920 × 1080 screen has its left edge at 960 - 200 = 760
        // and its top at 540 - 100 = 440.
        Assert.Equal(760f, texts[0].Dest.X);
        Assert.Equal(440f, texts[0].Dest.Y);
        Assert.Equal(440f + 40f * t.LineSpacing, texts[1].Dest.Y, 0);
    }

    [Fact]
    public void Best_fit_shrinks_until_the_text_fits_and_not_below_the_minimum()
    {
        var f = new UiFixture();
        var t = Label(f, "a very long upgrade description that cannot fit", new Vector2(300, 100));
        t.BestFit = true;
        t.MinSize = 12;
        t.MaxSize = 60;
        f.Draw();
        // The size is resolved during the draw, so it is read after Draw, here and after each
        // change of text below.
        Assert.InRange(t.ResolvedFontSize, 12, 59);
        var lines = t.Layout.Lines.Count;
        var px = t.ResolvedFontSize;
        // Height of the block: line spacing applies between lines, while the last line adds just
        // its own size. The extra 0.01 absorbs float rounding.
        Assert.True((lines - 1) * px * t.LineSpacing + px <= 100.01f);

        t.Text = "short";
        f.Draw();
        Assert.Equal(60f, t.ResolvedFontSize); // 5 × 0.56 × 60 = 168 wide, 60 tall: the largest size fits

        // At 12 px a 300 px line holds nine of these words, so 200 words need 23 lines, far more
        // than 100 px can take. The size still stops at MinSize and the text overflows.
        t.Text = string.Concat(Enumerable.Repeat("word ", 200));
        f.Draw();
        Assert.Equal(12f, t.ResolvedFontSize);
    }

    [Fact]
    public void Best_fit_wraps_chinese_between_characters_without_counting_it_as_a_split_word()
    {
        var f = new UiFixture();
        // Twenty characters of 40 px: seven a line, three lines of 40 px fit the 300 × 200 box at the largest size.
        var t = Label(f, string.Concat(Enumerable.Repeat("开始游戏", 5)), new Vector2(300, 200));
        t.BestFit = true;
        t.MinSize = 12;
        t.MaxSize = 40;
        f.Draw();
        Assert.Equal(40f, t.ResolvedFontSize);
        Assert.Equal(3, t.Layout.Lines.Count);
        // Unlike the long Latin word above, a break between two Chinese characters leaves
        // SplitWord unset.
        Assert.False(t.Layout.SplitWord);
    }

    [Theory]
    [InlineData(TextEffect.None, 1)]
    [InlineData(TextEffect.Shadow, 2)]
    [InlineData(TextEffect.Outline, 5)]
    public void Effects_draw_under_the_face(TextEffect effect, int draws)
    {
        var f = new UiFixture();
        var t = Label(f, "GOLD", new Vector2(400, 100));
        t.Effect = effect;
        t.Color = Color.Yellow;
        f.Draw();
        // The label is a single line, so the number of text calls is the face plus its copies: one
        // for a shadow, four for an outline. The face comes last, on top, and carries the label's
        // own colour.
        var texts = f.Renderer.Calls.Where(c => c.Kind == "text").ToList();
        Assert.Equal(draws, texts.Count);
        Assert.Equal(Color.Yellow, texts[^1].Color);
    }
}
