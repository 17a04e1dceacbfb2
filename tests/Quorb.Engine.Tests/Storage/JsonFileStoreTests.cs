/*
 * Exercises JsonFileStore against real files in a temporary folder that belongs to one test case.
 * Most tests open a store, change values, save, then open a second store on the same path, because
 * only a fresh load shows what reached the disk. The damage tests write the file first and
 * construct the store afterwards, since loading happens in the constructor. Messages from the
 * stores opened with the log callback gather in one list, so its count covers the whole test.
 */
using System.Text;

namespace Quorb.Engine.Tests.Storage;

public sealed class JsonFileStoreTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the Guid keeps cases apart. Only the path
    /// is made here: tests that write a file directly must create the folder first.
    /// </summary>
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "quorb-store-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _log = new();

    private string FilePath => Path.Combine(_dir, "store.json");

    private JsonFileStore Open() => new(FilePath, _log.Add);

    public void Dispose()
    {
        // A test that never saves leaves no folder, and deleting a missing one would throw.
        if (Directory.Exists(_dir)) Directory.Delete(_dir, recursive: true);
    }

    [Fact]
    public void Values_survive_a_save_and_a_new_store_over_the_same_file()
    {
        var s = Open();
        s.SetInt("level1Stars", 3);
        s.SetInt("neg", int.MinValue);
        // Quotes, a backslash, a line break and non-ASCII letters must all come through JSON
        // escaping and UTF-8 unchanged.
        s.SetString("nick", "Zażółć \"gęślą\" 日本 \\ \n");
        s.SetString("empty", "");
        s.Save();

        var again = Open();
        Assert.Equal(3, again.GetInt("level1Stars"));
        Assert.Equal(int.MinValue, again.GetInt("neg"));
        Assert.Equal("Zażółć \"gęślą\" 日本 \\ \n", again.GetString("nick"));
        Assert.True(again.HasKey("empty"));
        // The default differs from the stored text, so an empty value mistaken for a missing key
        // would return "x" and fail.
        Assert.Equal("", again.GetString("empty", "x"));
        Assert.Empty(_log);
    }

    [Fact]
    public void Nothing_reaches_the_disk_until_save()
    {
        var s = Open();
        s.SetInt("a", 1);
        Assert.False(File.Exists(FilePath));
        // The second store sees only the disk, not the value pending in the first.
        Assert.False(Open().HasKey("a"));
    }

    [Fact]
    public void Save_leaves_only_the_finished_file()
    {
        var s = Open();
        s.SetInt("a", 1);
        s.Save();
        // The second save has to replace an existing file, where the first only had to create one.
        s.SetInt("a", 2);
        s.Save();
        Assert.Equal(new[] { "store.json" }, Directory.GetFiles(_dir).Select(Path.GetFileName));
        Assert.Equal(2, Open().GetInt("a"));
    }

    [Fact]
    public void A_stale_temporary_file_from_a_crash_is_ignored()
    {
        var s = Open();
        s.SetInt("a", 1);
        s.Save();
        // Half a JSON object under the temporary name. The load must not read it, and the next
        // save must get past it and leave nothing under that name.
        File.WriteAllText(FilePath + ".tmp", "{\"version\":1,\"ints\":{\"a\":");

        var again = Open();
        Assert.Equal(1, again.GetInt("a"));
        Assert.Empty(_log);
        again.SetInt("a", 5);
        again.Save();
        Assert.Equal(5, Open().GetInt("a"));
        Assert.False(File.Exists(FilePath + ".tmp"));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_says_so()
    {
        var s = Open();
        s.SetInt("a", 1);
        s.Save();
        Directory.CreateDirectory(FilePath + ".tmp"); // the temporary file cannot be written
        s.SetInt("a", 2);
        s.Save();

        Assert.Single(_log);
        Assert.Contains("Could not save", _log[0]);
        Assert.Equal(1, new JsonFileStore(FilePath).GetInt("a"));
        // The failed save leaves 1 on disk and 2 in memory, so the new value is not lost.
        Assert.Equal(2, s.GetInt("a"));
        Assert.Contains("Could not save", s.Problem);
        Assert.Equal(1, s.ProblemCount);

        Directory.Delete(FilePath + ".tmp");
        // No value is set again before this save: the change that failed to reach the disk must
        // still count as unsaved. Success also clears Problem.
        s.Save();
        Assert.Null(s.Problem);
        Assert.Equal(2, Open().GetInt("a"));
    }

    // A file whose frame is broken cannot be salvaged: it goes aside whole.
    public static TheoryData<string> DamagedFiles => new()
    {
        "",
        "{\"version\":1,\"ints\":{\"a\":",
        "[1,2]",
        "{\"ints\":{},\"texts\":{}}",
        "{\"version\":7,\"ints\":{},\"texts\":{}}",
        "{\"version\":\"1\",\"ints\":{},\"texts\":{}}",
        "{\"version\":true,\"ints\":{},\"texts\":{}}",
        "{\"version\":1.5,\"ints\":{},\"texts\":{}}",
        "{\"version\":1,\"ints\":[],\"texts\":{}}",
        "{\"version\":1,\"ints\":{}}",
        "\u0000\u0001garbage\u00ff",
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_logged_once_and_the_store_starts_empty(string content)
    {
        Directory.CreateDirectory(_dir);
        // Without a byte order mark the file holds just the case's own bytes, so the empty case is
        // a file of zero bytes.
        File.WriteAllText(FilePath, content, new UTF8Encoding(false));
        // The fixed clock makes the name predictable: 19:30:05 UTC on 22 December 2026 becomes the
        // suffix 20261222T193005Z.
        var s = new JsonFileStore(FilePath, _log.Add, () => new DateTime(2026, 12, 22, 19, 30, 5, DateTimeKind.Utc));

        Assert.Single(_log);
        Assert.Contains("damaged", _log[0]);
        Assert.False(s.HasKey("a"));
        // The damaged file is moved, not copied, which frees the path for the next save.
        Assert.False(File.Exists(FilePath));
        var aside = Path.Combine(_dir, "store.json.damaged-20261222T193005Z");
        Assert.Equal(aside, s.SetAsidePath);
        Assert.Equal(content, File.ReadAllText(aside));

        s.SetInt("fresh", 1);
        s.Save();
        Assert.Equal(1, Open().GetInt("fresh"));
        // Still one line after the reopening, so the newly saved file loaded without complaint.
        Assert.Single(_log);
    }

    // One bad value inside a sound frame: only that key reads as its default. "keep" and "nick" always survive.
    public static TheoryData<string, string> PartlyDamagedFiles => new()
    {
        { "\"diamonds\":3.5", "ints.diamonds" },
        { "\"diamonds\":\"7\"", "ints.diamonds" },
        { "\"diamonds\":true", "ints.diamonds" },
        { "\"diamonds\":null", "ints.diamonds" },
        { "\"diamonds\":99999999999", "ints.diamonds" },
        { "\"diamonds\":-2147483649", "ints.diamonds" },
        { "\"diamonds\":1e3", "ints.diamonds" },
        { "\"diamonds\":5,\"diamonds\":6", "'diamonds' appears more than once" },
        { "\"diamonds\":{}", "ints.diamonds" },
    };

    /// <summary>
    /// The refused forms include numbers outside the int range, such as -2147483649, one below
    /// int.MinValue, and 1e3, which is a whole number written with an exponent. The second argument
    /// is the fragment the log line must contain to point at the bad key.
    /// </summary>
    [Theory]
    [MemberData(nameof(PartlyDamagedFiles))]
    public void A_bad_value_costs_only_its_own_key_and_the_original_is_copied_aside(string diamonds, string named)
    {
        Directory.CreateDirectory(_dir);
        var content = "{\"version\":1,\"ints\":{\"keep\":4," + diamonds + "},\"texts\":{\"nick\":\"Ola\"}}";
        File.WriteAllText(FilePath, content, new UTF8Encoding(false));
        var s = new JsonFileStore(FilePath, _log.Add, () => new DateTime(2026, 12, 22, 19, 30, 5, DateTimeKind.Utc));

        Assert.Equal(4, s.GetInt("keep"));
        Assert.Equal("Ola", s.GetString("nick"));
        // For the duplicated key neither 5 nor 6 wins: the key counts as absent and reads as 0.
        Assert.False(s.HasKey("diamonds"));
        Assert.Equal(0, s.GetInt("diamonds"));
        Assert.Single(_log);
        Assert.Contains(named, _log[0]);
        Assert.Equal(content, File.ReadAllText(s.SetAsidePath!));
        // Unlike a file with a broken frame, this one stays in place and only a copy goes aside.
        Assert.True(File.Exists(FilePath));
        Assert.Null(s.Problem);

        // Nothing was set, yet this save must write the salvaged values: otherwise the next load
        // would meet the bad value again and log a second line.
        s.Save();
        var again = Open();
        Assert.Equal(4, again.GetInt("keep"));
        Assert.Single(_log);
    }

    // Bytes that are JSON but not text: invalid UTF-8 and a lone surrogate, in a value and in a key.
    public static TheoryData<byte[]> BadTextFiles => new()
    {
        { Bytes("{\"version\":1,\"ints\":{\"keep\":4},\"texts\":{\"nick\":\"a", 0xC3, 0x28, "\"}}") },
        { Bytes("{\"version\":1,\"ints\":{\"keep\":4},\"texts\":{\"nick\":\"\\ud800\"}}") },
        { Bytes("{\"version\":1,\"ints\":{\"keep\":4},\"texts\":{\"\\udc00\":\"x\"}}") },
        { Bytes("{\"version\":1,\"ints\":{\"keep\":4,\"", 0xFF, "\":1},\"texts\":{}}") },
        { Bytes("{\"version\":1,\"ints\":{\"keep\":4},\"texts\":{\"nick\":\"", 0xED, 0xA0, 0x80, "\"}}") },
    };

    [Theory]
    [MemberData(nameof(BadTextFiles))]
    public void Text_that_is_not_unicode_never_stops_the_load(byte[] content)
    {
        Directory.CreateDirectory(_dir);
        // Written as raw bytes, because encoding a string would replace the invalid sequences
        // under test.
        File.WriteAllBytes(FilePath, content);
        var s = Open();
        Assert.Single(_log);
        Assert.NotNull(s.SetAsidePath);
        // Either the rest was salvaged or the file went aside whole; both leave a working store.
        Assert.True(s.GetInt("keep") is 4 or 0);
        s.SetInt("fresh", 1);
        s.Save();
        Assert.Equal(1, Open().GetInt("fresh"));
    }

    /// <summary>
    /// Builds a file from ASCII strings and single byte values: "a", 0xC3, 0x28 gives 61 C3 28.
    /// Bytes above 7F must be passed as numbers, since ASCII encoding turns other characters into
    /// question marks. A number above 255 throws.
    /// </summary>
    private static byte[] Bytes(params object[] parts)
    {
        var list = new List<byte>();
        foreach (var p in parts)
            if (p is string t) list.AddRange(Encoding.ASCII.GetBytes(t));
            else list.Add(Convert.ToByte(p));
        return list.ToArray();
    }

    [Fact]
    public void An_unreadable_file_is_left_alone_never_overwritten_and_reported()
    {
        Directory.CreateDirectory(_dir);
        const string content = "{\"version\":1,\"ints\":{\"diamonds\":40},\"texts\":{}}";
        File.WriteAllText(FilePath, content);
        // The last argument stands in for reading the file, so a denied read can be simulated
        // without changing permissions.
        var s = new JsonFileStore(FilePath, _log.Add, () => DateTime.UtcNow,
            _ => throw new UnauthorizedAccessException("Access to the path is denied."));

        Assert.True(s.ReadFailed);
        Assert.Null(s.SetAsidePath);
        Assert.Contains("denied", s.Problem);
        Assert.Equal(1, s.ProblemCount);
        Assert.Equal(new[] { "store.json" }, Directory.GetFiles(_dir).Select(Path.GetFileName));

        s.SetInt("diamonds", 0);
        s.Save();
        // The store never learned what the file holds, so saving over it would destroy the 40
        // diamonds.
        Assert.Equal(content, File.ReadAllText(FilePath));
        Assert.Equal(2, s.ProblemCount);
        s.Save();
        // The refused save raised the count from 1 to 2, and repeating it adds nothing.
        Assert.Equal(2, s.ProblemCount);
        Assert.Equal(40, Open().GetInt("diamonds"));
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_does_not_overwrite_the_first()
    {
        Directory.CreateDirectory(_dir);
        var now = new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        File.WriteAllText(FilePath, "first");
        // Constructed only for its effect: loading moves "first" aside and frees the path for
        // "second".
        _ = new JsonFileStore(FilePath, _log.Add, () => now);
        File.WriteAllText(FilePath, "second");
        var s = new JsonFileStore(FilePath, _log.Add, () => now);
        // Both loads see the same second, so the plain name is taken and the later file gets "-1".
        Assert.EndsWith(".damaged-20260102T030405Z-1", s.SetAsidePath);
        Assert.Equal("first", File.ReadAllText(FilePath + ".damaged-20260102T030405Z"));
        Assert.Equal("second", File.ReadAllText(s.SetAsidePath!));
    }

    [Fact]
    public void A_file_with_a_byte_order_mark_loads()
    {
        Directory.CreateDirectory(_dir);
        // This encoding puts EF BB BF before the opening brace, which must not count as damage.
        File.WriteAllText(FilePath, "{\"version\":1,\"ints\":{\"a\":4},\"texts\":{\"b\":\"c\"}}", new UTF8Encoding(true));
        var s = Open();
        Assert.Equal(4, s.GetInt("a"));
        Assert.Equal("c", s.GetString("b"));
        Assert.Empty(_log);
    }

    [Fact]
    public void Numbers_and_texts_are_kept_apart()
    {
        var s = Open();
        s.SetString("k", "12");
        // The text "12" is not parsed as a number, so the default comes back.
        Assert.Equal(-1, s.GetInt("k", -1));
        Assert.Equal("12", s.GetString("k"));

        // A key holds one kind at a time: setting the number drops the text, and the reopened
        // store confirms the text is gone from the file too.
        s.SetInt("k", 7);
        Assert.Equal("def", s.GetString("k", "def"));
        Assert.Equal(7, s.GetInt("k"));
        s.Save();

        var again = Open();
        Assert.Equal(7, again.GetInt("k"));
        Assert.Equal("", again.GetString("k"));
    }

    [Fact]
    public void Delete_key_and_delete_all_remove_values_of_both_kinds()
    {
        var s = Open();
        s.SetInt("i", 1);
        s.SetString("t", "x");
        s.SetInt("keep", 2);
        Assert.True(s.HasKey("i") && s.HasKey("t"));

        s.DeleteKey("i");
        s.DeleteKey("t");
        // Deleting an absent key must pass quietly.
        s.DeleteKey("missing");
        Assert.False(s.HasKey("i"));
        Assert.False(s.HasKey("t"));
        Assert.Equal(0, s.GetInt("i"));
        s.Save();
        Assert.True(Open().HasKey("keep"));
        Assert.False(Open().HasKey("t"));

        s.DeleteAll();
        Assert.False(s.HasKey("keep"));
        // DeleteAll changes memory only, so the empty state needs a save before a new store can
        // see it.
        s.Save();
        Assert.False(Open().HasKey("keep"));
    }

    [Fact]
    public void The_folder_is_made_on_the_first_save()
    {
        // None of these folders exist yet, so the save must create the whole chain.
        var nested = Path.Combine(_dir, "deep", "er", "store.json");
        var s = new JsonFileStore(nested);
        s.SetInt("a", 1);
        s.Save();
        Assert.Equal(1, new JsonFileStore(nested).GetInt("a"));
    }
}
