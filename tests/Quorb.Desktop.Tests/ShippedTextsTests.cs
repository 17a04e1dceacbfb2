using Quorb.Desktop.Text;

namespace Quorb.Desktop.Tests;

public class ShippedTextsTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorb-texts-" + Guid.NewGuid().ToString("N"));

    public ShippedTextsTests() => Directory.CreateDirectory(Path.Combine(_root, "texts"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void EveryStringOfEveryTableIsHandedOverDecoded()
    {
        File.WriteAllText(Path.Combine(_root, "texts", "a.json"),
            """{ "wave": { "English": "Wave", "Chinese": "\u6CE2", "Japanien": ["ウェーブ", 3] } }""");
        File.WriteAllText(Path.Combine(_root, "texts", "b.json"), """["Zażółć"]""");
        // The closing brace is missing, so this file must contribute nothing, not even the string
        // before the break. The expected 2 therefore counts the files read, not the strings.
        File.WriteAllText(Path.Combine(_root, "texts", "broken.json"), """{ "x": "Жук" """);
        var seen = new List<string>();
        Assert.Equal(2, ShippedTexts.Register(_root, seen.Add));
        Assert.Contains("波", seen);
        Assert.Contains("ウェーブ", seen);
        Assert.Contains("Zażółć", seen);
        // Property names are handed over too, not only values.
        Assert.Contains("wave", seen);
        Assert.DoesNotContain(seen, s => s.Contains('Ж'));
    }

    [Fact]
    public void NoTextsFolderIsNothingToDo() =>
        Assert.Equal(0, ShippedTexts.Register(Path.Combine(_root, "missing"), _ => Assert.Fail("nothing to add")));
}

public class ShippedTextsByLanguageTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quorb-texts-" + Guid.NewGuid().ToString("N"));

    public ShippedTextsByLanguageTests() => Directory.CreateDirectory(Path.Combine(_root, "texts"));

    public void Dispose() => Directory.Delete(_root, recursive: true);

    [Fact]
    public void StringsGoUnderTheLanguageTheyAreWrittenIn()
    {
        File.WriteAllText(Path.Combine(_root, "texts", "a.json"),
            """{ "wave": { "English": "Wave", "Chinese": "\u6CE2", "Japanien": ["ウェーブ", { "note": "波" }] }, "loose": "Жук" }""");
        var texts = ShippedTexts.ByLanguage(_root, ["English", "Chinese", "Japanien", "Russian"]);
        Assert.Equal(["Wave"], texts["English"]);
        Assert.Equal(["波"], texts["Chinese"]);
        Assert.Equal(["ウェーブ", "note", "波"], texts["Japanien"]);
        Assert.Empty(texts["Russian"]);
        // Keys and strings under no language belong to every language.
        Assert.Equal(["wave", "loose", "Жук"], texts[""]);
    }
}
