using System.Runtime.InteropServices;

namespace Quorb.Desktop.Host;

/// <summary>
/// Looks for a display before the window is made: raylib's window code crashes the process when there is none,
/// so the reason would never be shown.
/// </summary>
internal static class DisplayCheck
{
    /// <summary>Null when a window can be opened (or we cannot tell), else why not.</summary>
    public static string? Problem() => OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
        ? Problem(Environment.GetEnvironmentVariable("DISPLAY"), CanConnect)
        : null;

    internal static string? Problem(string? display, Func<string, bool?> canConnect)
    {
        if (string.IsNullOrWhiteSpace(display))
            return "no display: DISPLAY is not set (start the game from a desktop session, or under xvfb-run)";
        return canConnect(display) == false ? $"no display: cannot connect to the X server at DISPLAY={display}" : null;
    }

    // Asks Xlib itself, as the window code will; null when Xlib is not there to ask.
    internal static bool? CanConnect(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var lib)) return null;
        try
        {
            if (!NativeLibrary.TryGetExport(lib, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(lib, "XCloseDisplay", out var close)) return null;
            var connection = OpenDisplay(open, display);
            if (connection == IntPtr.Zero) return false;
            CloseDisplay(close, connection);
            return true;
        }
        finally { NativeLibrary.Free(lib); }
    }

    private static unsafe IntPtr OpenDisplay(IntPtr fn, string name)
    {
        var bytes = System.Text.Encoding.UTF8.GetBytes(name + "\0");
        fixed (byte* p = bytes) return ((delegate* unmanaged<byte*, IntPtr>)fn)(p);
    }

    private static unsafe void CloseDisplay(IntPtr fn, IntPtr connection) => ((delegate* unmanaged<IntPtr, int>)fn)(connection);
}
