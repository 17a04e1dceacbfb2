/*
 * Checks which folder UserDataFolder.Resolve picks for a game's data. The table test passes in the
 * platform, the environment lookup, the home folder and the roaming folder, so its Linux, macOS
 * and Windows rows run on whatever system hosts the tests. The other tests leave those arguments
 * out and check the path shape or the refusal.
 */
using System.Runtime.InteropServices;

namespace Quorb.Engine.Tests.Storage;

public class UserDataFolderTests
{
    /// <summary>
    /// XDG_DATA_HOME counts only on Linux and only when absolute: the relative and empty rows fall
    /// back to ~/.local/share. A --data-dir value is used as given, with no game name appended.
    /// </summary>
    public static TheoryData<string, string?, string?, string> Cases => new()
    {
        // os, --data-dir, XDG_DATA_HOME, expected (relative to home unless absolute)
        { "linux", null, null, "~/.local/share/Quorb" },
        { "linux", null, "/data/xdg", "/data/xdg/Quorb" },
        { "linux", null, "relative/xdg", "~/.local/share/Quorb" },
        { "linux", null, "", "~/.local/share/Quorb" },
        { "osx", null, "/data/xdg", "~/Library/Application Support/Quorb" },
        { "windows", null, null, "/appdata/roaming/Quorb" },
        { "linux", "/games/save", "/data/xdg", "/games/save" },
        { "windows", "/games/save", null, "/games/save" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_system_has_its_usual_place_and_the_command_line_wins(string os, string? dataDir, string? xdg, string expected)
    {
        var platform = os switch { "linux" => OSPlatform.Linux, "osx" => OSPlatform.OSX, _ => OSPlatform.Windows };
        var home = "/home/player";
        var got = UserDataFolder.Resolve(dataDir, "Quorb", platform,
            name => name == "XDG_DATA_HOME" ? xdg : null, home, "/appdata/roaming");
        // "~/.local/share/Quorb" becomes "/home/player/.local/share/Quorb"; absolute rows pass
        // unchanged.
        var want = expected.StartsWith('~') ? home + expected[1..] : expected;
        // Normalising both sides keeps separators and drive prefixes of the host system from
        // failing the comparison.
        Assert.Equal(Path.GetFullPath(want), Path.GetFullPath(got));
    }

    [Fact]
    public void A_relative_data_dir_is_made_absolute()
    {
        var got = UserDataFolder.Resolve("saves");
        Assert.True(Path.IsPathRooted(got));
        Assert.Equal(Path.Combine(Environment.CurrentDirectory, "saves"), got);
    }

    [Theory]
    [InlineData("")]
    [InlineData("..")]
    [InlineData("a/b")]
    public void A_bad_app_name_is_refused(string appName)
    {
        Assert.Throws<ArgumentException>(() => UserDataFolder.Resolve(null, appName));
    }

    [Fact]
    public void The_real_system_gives_an_absolute_folder_named_after_the_game()
    {
        var got = UserDataFolder.Resolve(null);
        Assert.True(Path.IsPathRooted(got));
        Assert.Equal("Quorb", Path.GetFileName(got));
    }
}
