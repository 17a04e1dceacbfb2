/*
 * Tests BoardPages on raw answer text, with no scene or network. fromAnswer turns a top list into
 * four pages of twelve numbered places, and place turns the answer for one player into a position.
 * Malformed input must give placeholders instead of exceptions.
 */
namespace Quorb.Game.Tests.Endless;

public class LeaderboardAnswerTests
{
    /// <summary>
    /// Name and score are the first two fields. A plus sign becomes a space and percent escapes are
    /// decoded, while a broken one such as %ZZ stays as sent and an encoded line break becomes a
    /// space. Blank or unreadable lines use up no place, so z is second despite the gap before it.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "1. Loading...", "2. Loading..." })]
    [InlineData("a|5|0||d|0\n", new[] { "1. a - 5", "2. Loading..." })]
    [InlineData("x+y|007|0||d|0\n\n\nz|3|0||d|1\n", new[] { "1. x y - 7", "2. z - 3", "3. Loading..." })]
    [InlineData("a|5|0||d|0\r\nb|4|0||d|1\r\n", new[] { "1. a - 5", "2. b - 4" })]
    [InlineData("a|5|0||d|0\nb|", new[] { "1. a - 5", "2. Loading..." })]          // cut off mid-line
    [InlineData("<html>oops</html>\nb|x|0\n", new[] { "1. Loading...", "2. Loading..." })] // no fields, no number
    [InlineData("J%C3%B3zef|9\n%E5%B0%8F%E6%98%8E+%F0%9F%A7%9F|8\n", new[] { "1. Józef - 9", "2. 小明 🧟 - 8" })]
    [InlineData("100%25+sure|1\nbroken%ZZ|1\na%0Ab|1\n", new[] { "1. 100% sure - 1", "2. broken%ZZ - 1", "3. a b - 1" })]
    public void Top_list_answers_fill_the_places_they_can_and_leave_the_rest_loading(string answer, string[] firstLines)
    {
        var pages = BoardPages.fromAnswer(answer);
        Assert.Equal(4, pages.Length);
        Assert.Equal(firstLines, pages[0].Split('\n')[..firstLines.Length]);
        // Empty pieces are dropped so that a line break at the end of a page is not counted as a
        // place.
        Assert.All(pages, p => Assert.Equal(12, p.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length));
        Assert.Equal("48. Loading...", pages[3].Split('\n')[11]);
    }

    [Fact]
    public void Only_the_first_48_of_50_lines_are_shown()
    {
        var answer = string.Concat(Enumerable.Range(1, 50).Select(i => $"n{i}|{100 - i}|0||d|{i - 1}\n"));
        var pages = BoardPages.fromAnswer(answer);
        // Entry i scores 100 - i, so the last visible one, n48, shows 52.
        Assert.Equal("48. n48 - 52", pages[3].Split('\n')[11]);
        Assert.DoesNotContain("n49", string.Concat(pages));
    }

    /// <summary>
    /// The sixth field counts from zero: a|1|0||d|4 splits into six parts, the last is 4, and the
    /// place is 5. Spaces around the number are allowed, and a failed request gives 999+ even with
    /// a good line.
    /// </summary>
    [Theory]
    [InlineData(true, "a|1|0||d|4\n", "5")]
    [InlineData(true, "a|1|0||d| 6 \n", "7")]
    [InlineData(true, "a|1|0||d\n", "999+")]   // five fields
    [InlineData(true, "", "999+")]             // not on the board
    [InlineData(true, "a|1|0||d|x\n", "999+")]
    [InlineData(false, "a|1|0||d|4\n", "999+")]
    public void The_players_place_is_the_sixth_field_plus_one_or_999_plus(bool ok, string answer, string place) =>
        Assert.Equal(place, BoardPages.place(ok, answer));
}
