/*
 * Runs the game in a window on a private Xvfb display and watches it from outside, through its
 * files, stderr and exit code. Every test case gets a new instance, so its own display and data
 * folder. Tests that need the game at a certain point poll a file it writes, with a time limit,
 * before they send a signal or start a second copy; the others run it for a few frames with
 * GameProcess.Run.
 */
using System.Diagnostics;
using Quorb.Engine;

namespace Quorb.Desktop.Tests.Process;

/// <summary>The real game in a window on a private virtual display: closing on a signal, odd fonts.</summary>
public sealed class WindowProcessTests : IDisposable
{
    private const int SigTerm = 15;
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("quorb-window-");
    /// <summary>
    /// Null when no server could be started, so a test must check it before using Env.
    /// </summary>
    private readonly VirtualDisplay? _display = VirtualDisplay.TryStart();

    public void Dispose()
    {
        _display?.Dispose();
        _data.Delete(recursive: true);
    }

    /// <summary>
    /// Builds a new dictionary on each read, so a caller can add entries to its own copy.
    /// </summary>
    private Dictionary<string, string?> Env => new() { ["DISPLAY"] = _display!.Name };

    // Shutdown, Ctrl+C and logout all close the game the way its close button does.
    [Theory]
    [InlineData(SigTerm, "SIGTERM")]
    [InlineData(2, "SIGINT")]
    [InlineData(1, "SIGHUP")]
    public void A_signal_on_the_victory_panel_keeps_the_win_and_closes_cleanly(int signal, string name)
    {
        // Without a display this test fails, where the others return early.
        Assert.NotNull(_display);
        var store = Path.Combine(_data.FullName, "store.json");
        using var game = new GameProcess(new[] { "--scene", "screenshot.level1.won", "--data-dir", _data.FullName, "--seed", "1" }, Env);

        // The result is on disk as soon as the battle is won, while the panel still counts.
        var clock = Stopwatch.StartNew();
        // "Level2" in the store is the sign that the win was saved; the signal must not go out
        // earlier.
        while (!File.Exists(store) || !File.ReadAllText(store).Contains("\"Level2\""))
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(90), "the win was never saved; stderr: " + game.Errors);
            // An early exit is reported at once with its code, instead of after the full 90
            // seconds.
            if (game.HasExited) Assert.Fail($"the game ended early with {game.WaitForExit(TimeSpan.FromSeconds(5))}; stderr: {game.Errors}");
            Thread.Sleep(100);
        }
        game.Signal(signal);
        Assert.Equal(0, game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Contains($"closing on {name}", game.Errors);

        // Read after the exit, so the values also show that closing neither lost the win nor
        // counted it twice.
        var saved = new JsonFileStore(store);
        Assert.Equal("12", saved.GetString("Level1"));
        Assert.Equal("10", saved.GetString("Level2"));
        Assert.Equal(2, saved.GetInt("diamonds"));
    }

    [Fact]
    public void A_device_named_as_the_font_falls_back_to_the_system_fonts()
    {
        if (_display == null) return;
        // /dev/zero exists but never ends, so loading it whole would never finish; the time limit
        // turns such a hang into a failure.
        var (code, _, errors) = GameProcess.Run(TimeSpan.FromSeconds(90), Env,
            "--font", "/dev/zero", "--frames", "3", "--data-dir", _data.FullName);
        Assert.Equal(0, code);
        Assert.Contains("font for 'sans' not used: '/dev/zero'", errors);
    }

    [Theory]
    [InlineData("truncated page", "effects.json: $.pages[0]: page file 'effects_0.png' is not a readable PNG")]
    [InlineData("missing page", "effects.json: $.pages[0]: page file 'effects_0.png' not found")]
    [InlineData("garbled index", "effects.json: line")]
    public void Damaged_art_stops_with_the_file_named_and_no_stack_trace(string damage, string message)
    {
        if (_display == null) return;
        var assets = TempAssets.WithSprites(_data, sprites =>
        {
            var page = Path.Combine(sprites, "effects_0.png");
            var index = Path.Combine(sprites, "effects.json");
            switch (damage)
            {
                // The bytes are read through the link before Write deletes it, so the cut copy
                // replaces the link and the shipped page stays whole.
                case "truncated page": TempAssets.Write(page, File.ReadAllBytes(page)[..4000]); break;
                // Deletes only the link.
                case "missing page": File.Delete(page); break;
                default: TempAssets.Write(index, File.ReadAllBytes(index)[..300]); break;
            }
        });
        var env = Env;
        env["QUORB_ASSETS"] = assets;
        var (code, _, errors) = GameProcess.Run(TimeSpan.FromSeconds(90), env, "--frames", "3", "--data-dir", Path.Combine(_data.FullName, "data"));
        // Assert.True is used so that a wrong code is shown together with stderr.
        Assert.True(code == 1, $"exit code {code}; stderr: {errors}");
        Assert.Contains("quorb: stopped: ", errors);
        Assert.Contains(message, errors);
        Assert.DoesNotContain("   at ", errors);
    }

    [Fact]
    public void A_second_copy_started_beside_a_running_game_says_so_and_the_first_plays_on()
    {
        if (_display == null) return;
        using var first = new GameProcess(new[] { "--data-dir", _data.FullName }, Env);
        var lockFile = Path.Combine(_data.FullName, "quorb.lock");
        var clock = Stopwatch.StartNew();
        // The file can exist before anything is written to it, so the wait is for content.
        while (!File.Exists(lockFile) || new FileInfo(lockFile).Length == 0)
        {
            Assert.True(clock.Elapsed < TimeSpan.FromSeconds(60), "the first copy never took the data folder; stderr: " + first.Errors);
            Thread.Sleep(50);
        }

        var (code, _, errors) = GameProcess.Run(TimeSpan.FromSeconds(60), Env, "--data-dir", _data.FullName, "--frames", "3");
        Assert.Equal(3, code);
        Assert.Contains("another copy of Quorb is already running", errors);
        Assert.False(first.HasExited);

        // A clean exit shows that the first copy still responds after the refusal.
        first.Signal(SigTerm);
        Assert.Equal(0, first.WaitForExit(TimeSpan.FromSeconds(30)));
    }
}
