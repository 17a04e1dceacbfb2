/*
 * Works out the folder's path from the override, the system and the environment, without creating
 * it.
 */
namespace Quorb.Desktop.Host;

/// <summary>Where saved progress lives: --data-dir if given, else the user's data folder of the OS.</summary>
internal static class DataFolder
{
    public static string Resolve(string? overridePath)
    {
        // A relative path is resolved against the current directory; a blank one counts as not
        // given.
        if (!string.IsNullOrWhiteSpace(overridePath)) return Path.GetFullPath(overridePath);
        if (OperatingSystem.IsWindows())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), "Quorb");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS()) return Path.Combine(home, "Library", "Application Support", "Quorb");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative XDG_DATA_HOME is ignored, as the XDG convention asks, in favour of
        // .local/share in the home folder.
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(root, "quorb");
    }
}
