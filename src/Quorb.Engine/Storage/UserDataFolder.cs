using System.Runtime.InteropServices;

namespace Quorb.Engine;

/// <summary>Where the player's data lives on this system, unless the command line says otherwise.</summary>
public static class UserDataFolder
{
    /// <summary>
    /// The folder for <paramref name="appName"/>'s data: <paramref name="dataDirOverride"/> (the <c>--data-dir</c>
    /// value) when given; else $XDG_DATA_HOME (or ~/.local/share) on Linux, %APPDATA% on Windows and
    /// ~/Library/Application Support on macOS. The folder is not created here.
    /// </summary>
    public static string Resolve(string? dataDirOverride, string appName = "Quorb")
    {
        var os = OperatingSystem.IsWindows() ? OSPlatform.Windows
            : OperatingSystem.IsMacOS() ? OSPlatform.OSX
            : OSPlatform.Linux;
        return Resolve(dataDirOverride, appName, os, Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
    }

    internal static string Resolve(string? dataDirOverride, string appName, OSPlatform os,
        Func<string, string?> env, string home, string appData)
    {
        if (!string.IsNullOrWhiteSpace(dataDirOverride)) return Path.GetFullPath(dataDirOverride);
        ArgumentException.ThrowIfNullOrWhiteSpace(appName);
        if (appName.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || appName is "." or "..")
            throw new ArgumentException($"'{appName}' is not a folder name", nameof(appName));

        string root;
        if (os == OSPlatform.Windows)
        {
            root = NonEmpty(appData) ?? NonEmpty(env("APPDATA")) ?? Path.Combine(Home(home), "AppData", "Roaming");
        }
        else if (os == OSPlatform.OSX)
        {
            root = Path.Combine(Home(home), "Library", "Application Support");
        }
        else
        {
            // Only an absolute XDG_DATA_HOME counts; a relative one is to be ignored.
            var xdg = NonEmpty(env("XDG_DATA_HOME"));
            root = xdg != null && Path.IsPathRooted(xdg) ? xdg : Path.Combine(Home(home), ".local", "share");
        }
        return Path.Combine(root, appName);
    }

    private static string? NonEmpty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s;

    private static string Home(string home) => NonEmpty(home)
        ?? throw new InvalidOperationException("No home folder is known for this user; pass --data-dir to choose where to keep saved data.");
}
