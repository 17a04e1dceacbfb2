/*
 * Checks the text tables: the shipped JSON files against the loader, and broken files against its
 * error reports. A table holds rows, and a row has one text per language. The first tests read the
 * assets folder, demand a text in all languages and pin some exact wordings. The later ones write
 * small broken files to a temporary folder and expect a ContentException whose JsonPath points at
 * the fault.
 */
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Localization;

public sealed class TextTableTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("quorb-texts").FullName;

    /// <summary>
    /// xUnit makes a new instance for each test case, so each has its own folder; true also removes
    /// the file written inside.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, true);

    public static TheoryData<string> ShippedTextFiles()
    {
        var data = new TheoryData<string>();
        // The files are found on disk, so a new text file is covered without touching the test.
        foreach (var f in Directory.GetFiles(Path.Combine(RepoPaths.Assets(), "texts"), "*.json")) data.Add(Path.GetFileName(f));
        return data;
    }

    [Theory]
    [MemberData(nameof(ShippedTextFiles))]
    public void Every_entry_of_every_shipped_text_file_has_all_eleven_languages(string file)
    {
        var path = Path.Combine(RepoPaths.Assets(), "texts", file);
        Assert.Empty(TextTableLoader.validate(path));
        var table = TextTableLoader.loadFile(path);
        foreach (var row in table.Rows)
            foreach (var language in Enum.GetValues<Languages>())
                Assert.False(string.IsNullOrWhiteSpace(table.text(row, language)), $"{file}: {row} in {language}");
    }

    [Theory]
    [InlineData("wave", "WAVE")]
    [InlineData("defeat", "DEFEAT")]
    [InlineData("victory", "VICTORY")]
    [InlineData("language", "LANGUAGE:")]
    [InlineData("exitQuestion", "DO YOU WANT TO EXIT?")]
    [InlineData("score", "YOUR SCORE: ")]
    public void Battle_texts_in_english_are_exactly_the_game_s_own(string row, string english) =>
        Assert.Equal(english, TextTableLoader.load(RepoPaths.Assets(), "GameWords").text(row, Languages.English));

    /// <summary>
    /// 11 and -1 lie just outside the enum, where text answers in English instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(Languages.Deutch, "MÖCHTEST DU AUSSTEIGEN?")]
    [InlineData(Languages.Polish, "KONIEC GRY?")]
    [InlineData((Languages)11, "DO YOU WANT TO EXIT?")]
    [InlineData((Languages)(-1), "DO YOU WANT TO EXIT?")]
    public void The_exit_question_per_language_with_english_for_unknown_values(Languages language, string expected) =>
        Assert.Equal(expected, TextTableLoader.load(RepoPaths.Assets(), "GameWords").text("exitQuestion", language));

    [Fact]
    public void Translations_are_real_translations_not_copies_of_english()
    {
        var table = TextTableLoader.load(RepoPaths.Assets(), "GameWords");
        foreach (var row in table.Rows)
        {
            var distinct = Enum.GetValues<Languages>().Select(l => table.text(row, l)).Distinct().Count();
            // Some languages may share a word, but not many: four alike still give 1 + 7 = 8, five
            // alike give 7 and fail.
            Assert.True(distinct >= 8, $"{row}: only {distinct} different texts over eleven languages");
        }
    }

    private string Write(string json)
    {
        var path = Path.Combine(_dir, "Broken.json");
        File.WriteAllText(path, json);
        return path;
    }

    /// <summary>
    /// Builds a row's language entries with "x" as their text. An empty missing leaves none out,
    /// and extra has to bring its own leading comma.
    /// </summary>
    private static string AllBut(string missing, string extra = "") =>
        string.Join(", ", Enum.GetNames<Languages>().Where(n => n != missing).Select(n => $"\"{n}\": \"x\"")) + extra;

    /// <summary>
    /// The key "4" is tried because .NET enum parsing also accepts digits, so a plain enum lookup
    /// would take it for Polish.
    /// </summary>
    [Theory]
    [InlineData("Polish", "", "$.row.Polish")]
    [InlineData("", ", \"Klingon\": \"x\"", "$.row.Klingon")]
    [InlineData("", ", \"4\": \"x\"", "$.row.4")]
    public void Errors_name_the_file_and_the_json_path(string missing, string extra, string path)
    {
        var file = Write("{ \"row\": { " + AllBut(missing, extra) + " } }");
        var e = Assert.Throws<ContentException>(() => TextTableLoader.loadFile(file));
        Assert.Equal(path, e.JsonPath);
        Assert.Equal(file, e.File);
        Assert.Contains("Broken.json", e.Message);
    }

    /// <summary>
    /// The path goes as deep as can be named: a bad row name stops at $, a bad language name at
    /// $.row, and a bad text reaches $.row.English.
    /// </summary>
    [Theory]
    [InlineData("{ \"row\": \"WAVE\" }", "$.row")]
    [InlineData("[]", "$")]
    [InlineData("{ \"row\": ", "$")]
    // A lone surrogate escape parses as JSON but is no text, in a row name or a translation.
    [InlineData("{ \"r\\ud800\": { \"English\": \"x\" } }", "$")]
    [InlineData("{ \"row\": { \"English\": \"a\\udc00\" } }", "$.row.English")]
    [InlineData("{ \"row\": { \"\\ud800\": \"x\" } }", "$.row")]
    public void Malformed_files_are_reported_not_thrown_deep_inside(string json, string path)
    {
        // Assert.Throws wants exactly ContentException, so a JsonException that slips out fails
        // the test.
        var e = Assert.Throws<ContentException>(() => TextTableLoader.loadFile(Write(json)));
        Assert.Equal(path, e.JsonPath);
    }

    [Fact]
    public void An_empty_text_is_an_error()
    {
        // Turkish is left out of the valid entries and added by hand with a single space, so blank
        // counts as empty.
        var json = "{ \"row\": { " + AllBut("Turkish") + ", \"Turkish\": \" \" } }";
        var e = Assert.Throws<ContentException>(() => TextTableLoader.loadFile(Write(json)));
        Assert.Equal("$.row.Turkish", e.JsonPath);
    }
}
