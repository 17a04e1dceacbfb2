/*
 * Starts the game in situations where it must refuse to run, and checks the exit code and the
 * message on stderr. Each test has its own temporary data folder, and GameProcess.Run bounds the
 * wait. Exit code 1 covers both a missing display and a bad level, so the message tells them
 * apart; a held data folder gives 3.
 */
using Quorb.Desktop.Host;

namespace Quorb.Desktop.Tests.Process;

/// <summary>The real game refusing to start, with one clear line and no crash: no display, a second copy, a bad level.</summary>
public sealed class StartupRefusalTests : IDisposable
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(60);
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quorb-start-");

    /// <summary>
    /// The folder may hold symbolic links to the shipped assets; a recursive delete removes the
    /// links, not their targets.
    /// </summary>
    public void Dispose() => _data.Delete(recursive: true);

    [Theory]
    [InlineData(null, "DISPLAY is not set")]
    [InlineData("", "DISPLAY is not set")]
    [InlineData(":987", "cannot connect to the X server at DISPLAY=:987")]
    public void Without_a_display_it_says_so_and_exits_non_zero(string? display, string message)
    {
        if (!OperatingSystem.IsLinux()) return;
        var (code, _, errors) = GameProcess.Run(Timeout, new Dictionary<string, string?> { ["DISPLAY"] = display },
            "--data-dir", _data.FullName, "--frames", "1");
        Assert.Equal(1, code);
        Assert.Contains("no display: " + message, errors);
        // .NET stack trace lines begin with this indented "at".
        Assert.DoesNotContain("   at ", errors);
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_stops_before_touching_it()
    {
        if (!OperatingSystem.IsLinux()) return;
        // The test process itself holds the lock, so the game it starts is the second copy.
        using var first = DataFolderLock.TryAcquire(_data.FullName, out var problem);
        Assert.NotNull(first);
        Assert.True(first.Held, problem);
        File.WriteAllText(Path.Combine(_data.FullName, "store.json"), "{\"version\":1,\"ints\":{\"diamonds\":9},\"texts\":{}}");

        // DISPLAY is removed too, yet 3 is expected and not 1: the folder lock must be checked
        // before the display.
        var (code, _, errors) = GameProcess.Run(Timeout, new Dictionary<string, string?> { ["DISPLAY"] = null },
            "--data-dir", _data.FullName, "--frames", "1");
        Assert.Equal(3, code);
        Assert.Contains("another copy of Quorb is already running", errors);
        Assert.Equal("{\"version\":1,\"ints\":{\"diamonds\":9},\"texts\":{}}", File.ReadAllText(Path.Combine(_data.FullName, "store.json")));

        // Once the first copy is gone the folder is free again.
        first.Dispose();
        using var again = DataFolderLock.TryAcquire(_data.FullName, out _);
        Assert.True(again is { Held: true });
    }

    [Fact]
    public void A_bad_level_on_the_command_line_prints_its_problems_without_a_stack_trace()
    {
        var assets = TempAssets.WithLevel(_data, "level1.json", json => json.Replace("\"lv1\"", "\"lv2, lv3\""));
        // Without a display the level error must still be the one reported, so the level is
        // checked first. The data goes in a subfolder because the assets are built beside it.
        var (code, _, errors) = GameProcess.Run(Timeout, new Dictionary<string, string?> { ["QUORB_ASSETS"] = assets, ["DISPLAY"] = null },
            "--data-dir", Path.Combine(_data.FullName, "data"), "--scene", "level1");
        Assert.Equal(1, code);
        Assert.Contains("scene 'level1' cannot start, its level file is bad:", errors);
        Assert.Contains("level1.json: $.waves[0].entries[0].type: unknown zombie kind 'lv2, lv3'", errors);
        Assert.DoesNotContain("   at ", errors);
    }
}
