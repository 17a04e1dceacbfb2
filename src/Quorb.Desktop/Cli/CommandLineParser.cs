/*
 * Turns the argument list into a LaunchOptions record or the first error found. Parse walks the
 * arguments once: it splits off an inline value, deals with the flags that take none, then checks
 * that a value flag is known and new before it fetches and converts the value. Combinations of
 * options are judged after the walk, so the order of flags does not matter to them. The TryParse
 * helpers enforce the accepted forms and ranges, and each failure leaves through Fail with null
 * options.
 */
using System.Globalization;
using Quorb.Game;

namespace Quorb.Desktop.Cli;

/// <summary>Result of reading the command line: the options, or the message to show before exiting with code 2.</summary>
internal sealed record ParseResult(LaunchOptions? Options, string? Error)
{
    /// <summary>
    /// Parse returns either options with a null error or a message with null options, so Options
    /// may be used when this is true.
    /// </summary>
    public bool Ok => Error == null;
}

/// <summary>Reads "--flag value" and "--flag=value" arguments; anything it does not know is an error.</summary>
internal static class CommandLineParser
{
    /// <summary>
    /// The window limits apply to width and height separately, and the limits themselves are
    /// accepted values.
    /// </summary>
    public const int MinWindow = 320, MaxWindow = 16384, MaxFrames = 1_000_000;

    public static ParseResult Parse(IReadOnlyList<string> args)
    {
        // The record's properties are init-only, so each accepted flag replaces o with a changed
        // copy.
        var o = new LaunchOptions();
        // Holds value flags by name alone, so "--seed 1 --seed=2" is a duplicate. The switches
        // without a value continue before this check and may be repeated.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            var flag = arg;
            string? inline = null;
            var eq = arg.IndexOf('=');
            // Splits at the first '=' only, so "--data-dir=a=b" gives the value "a=b". The test eq
            // > 2 demands a name between the dashes and the sign; "--=x" stays whole and ends as
            // an unknown option.
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2) { flag = arg[..eq]; inline = arg[(eq + 1)..]; }
            if (flag is "-h" or "--help") { if (inline != null) return Fail($"{flag} takes no value"); o = o with { Help = true }; continue; }
            if (flag == "--check-levels") { if (inline != null) return Fail($"{flag} takes no value"); o = o with { CheckLevels = true }; continue; }
            if (flag == "--check-content") { if (inline != null) return Fail($"{flag} takes no value"); o = o with { CheckContent = true }; continue; }
            if (flag == "--autoplay-campaign") { if (inline != null) return Fail($"{flag} takes no value"); o = o with { AutoplayCampaign = true }; continue; }
            if (flag == "--idle") { if (inline != null) return Fail($"{flag} takes no value"); o = o with { Idle = true }; continue; }
            // Catches stray words, such as the b in "--scene a b".
            if (!flag.StartsWith('-')) return Fail($"unexpected argument '{arg}'");
            if (!IsKnown(flag)) return Fail($"unknown option '{flag}'");
            if (!seen.Add(flag)) return Fail($"{flag} is given more than once");

            string value;
            // Only a double dash marks the next argument as a flag, so "--seed -5" reads -5 as the
            // value. A value that itself begins with two dashes has to be written inline, as in
            // "--scene=--x".
            if (inline != null) value = inline;
            else if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)) value = args[++i];
            else return Fail($"{flag} needs a value");
            // Reached by "--scene=" or an empty quoted argument, so no option is stored as an
            // empty string.
            if (value.Length == 0) return Fail($"{flag} needs a value");

            // Keep these cases in step with IsKnown: a flag missing there is rejected before it
            // gets here, and one missing here would be read and then ignored.
            switch (flag)
            {
                case "--data-dir": o = o with { DataDir = value }; break;
                case "--scene": o = o with { Scene = value }; break;
                case "--screenshot": o = o with { Screenshot = value }; break;
                case "--font": o = o with { Font = value }; break;
                case "--font-bold": o = o with { FontBold = value }; break;
                case "--font-cjk": o = o with { FontCjk = value }; break;
                case "--check-png": o = o with { CheckPng = value }; break;
                case "--autoplay": o = o with { Autoplay = value }; break;
                case "--leaderboard":
                    // The scheme is tested as well because an absolute Uri can also be ftp or
                    // file.
                    if (!Uri.TryCreate(value, UriKind.Absolute, out var board) || board.Scheme is not ("http" or "https"))
                        return Fail($"--leaderboard wants an http or https address, e.g. http://127.0.0.1:5080 (got '{value}')");
                    o = o with { Leaderboard = value };
                    break;
                case "--difficulty":
                    if (!TryParseDifficulty(value, out var difficulty)) return Fail($"--difficulty wants easy, medium or hard (got '{value}')");
                    o = o with { Difficulty = difficulty };
                    break;
                case "--windowed":
                    if (!TryParseSize(value, out var size)) return Fail($"--windowed wants WIDTHxHEIGHT between {MinWindow} and {MaxWindow}, e.g. 1280x720 (got '{value}')");
                    o = o with { Windowed = size };
                    break;
                case "--frames":
                    if (!TryParseInt(value, 1, MaxFrames, out var frames)) return Fail($"--frames wants a whole number from 1 to {MaxFrames} (got '{value}')");
                    o = o with { Frames = frames };
                    break;
                case "--seed":
                    // A seed may be negative, hence the sign style; spaces and group separators
                    // are still refused.
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed)) return Fail($"--seed wants a whole number (got '{value}')");
                    o = o with { Seed = seed };
                    break;
            }
        }
        // Nullable options stay null until their flag is given, so the checks below react to what
        // was typed and not to defaults that are filled in later.
        if (o.Autoplay != null && (o.Scene != null || o.Screenshot != null || o.Frames != null || o.Windowed != null))
            return Fail("--autoplay runs without a window: leave out --scene, --screenshot, --frames and --windowed");
        if (o.AutoplayCampaign && (o.Autoplay != null || o.Idle))
            return Fail("--autoplay-campaign plays every level itself: leave out --autoplay and --idle");
        if (o.AutoplayCampaign && (o.Scene != null || o.Screenshot != null || o.Frames != null || o.Windowed != null))
            return Fail("--autoplay-campaign runs without a window: leave out --scene, --screenshot, --frames and --windowed");
        if (o.Autoplay == null && !o.AutoplayCampaign && o.Difficulty != null)
            return Fail("--difficulty only goes with --autoplay LEVEL or --autoplay-campaign");
        if (o.Autoplay == null && o.Idle) return Fail("--idle only goes with --autoplay LEVEL");
        return new ParseResult(o, null);
    }

    /// <summary>
    /// Compares with the enum's names instead of using Enum.TryParse, which would also accept
    /// numbers such as "1". On failure the out value is Medium, so the caller must look at the
    /// return value.
    /// </summary>
    public static bool TryParseDifficulty(string value, out Difficulty difficulty)
    {
        difficulty = Difficulty.Medium;
        foreach (var d in Enum.GetValues<Difficulty>())
            if (string.Equals(d.ToString(), value, StringComparison.OrdinalIgnoreCase)) { difficulty = d; return true; }
        return false;
    }

    private static bool IsKnown(string flag) => flag is "--data-dir" or "--scene" or "--windowed" or "--screenshot" or "--frames"
        or "--seed" or "--font" or "--font-bold" or "--font-cjk" or "--check-png" or "--autoplay" or "--difficulty" or "--leaderboard";

    private static ParseResult Fail(string message) => new(null, message);

    /// <summary>
    /// Takes "1280x720" or "1280X720". Both "1280" and "1280x720x2" fail because there must be
    /// exactly two parts, and size stays (0, 0) on failure.
    /// </summary>
    public static bool TryParseSize(string value, out (int Width, int Height) size)
    {
        size = default;
        var parts = value.Split('x', 'X');
        if (parts.Length != 2) return false;
        if (!TryParseInt(parts[0], MinWindow, MaxWindow, out var w) || !TryParseInt(parts[1], MinWindow, MaxWindow, out var h)) return false;
        size = (w, h);
        return true;
    }

    /// <summary>
    /// NumberStyles.None admits digits only, so "+60" and " 60" fail, and a number too large for
    /// int fails instead of wrapping. When the range test fails, value still holds the parsed
    /// number.
    /// </summary>
    private static bool TryParseInt(string s, int min, int max, out int value) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min && value <= max;

    /// <summary>
    /// This text is kept by hand: the 120 frames named here come from
    /// LaunchOptions.DefaultScreenshotFrames, so a changed default or flag needs an edit in both
    /// places.
    /// </summary>
    public const string Usage = """
        Usage: quorb [options]

          --data-dir DIR        keep saved progress in DIR instead of the user data folder
          --scene NAME          start in scene NAME
          --windowed WxH        open a window of WxH pixels (default 1280x720)
          --screenshot FILE     render some frames, save the window as a PNG to FILE and exit
          --frames N            render N frames with a fixed 1/60 s step, then exit (default 120 with --screenshot)
          --seed N              seed of each scene's random source (default: from the clock)
          --font FILE           font file for Latin and Cyrillic text (also QUORB_FONT)
          --font-bold FILE      bold font file (also QUORB_FONT_BOLD)
          --font-cjk FILE       font file for Chinese and Japanese text (also QUORB_FONT_CJK)
          --check-levels        validate every level file, print what is wrong and exit (1 when any is bad)
          --check-content       check everything the game ships (levels, texts, pictures, sounds), exit 1 on a problem
          --check-png FILE      check that FILE is a PNG that is not one flat colour, then exit
          --autoplay LEVEL      play LEVEL (e.g. level1) headless with the autoplayer, print the outcome and exit
                                (exit code 0 when it won, 1 when it lost); no window opens
          --difficulty D        difficulty of the autoplayed battle: easy, medium (default) or hard
          --idle                the autoplayer calls the first wave and then does nothing
          --autoplay-campaign   play every campaign level in order from a fresh save, buying upgrades between
                                battles; one line per level and a closing line; takes --difficulty and --seed
          --leaderboard URL     the endless mode's leaderboard service (its codes come from leaderboard.json
                                beside the saved state)
          -h, --help            show this help

        Keys: F11 or Alt+Enter toggles fullscreen.
        """;
}
