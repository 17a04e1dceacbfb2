using System.Globalization;
using Quorb.Desktop.Device;
using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Host;

/// <summary>The window comes back as it was left: its size (unless the command line names one) and fullscreen.</summary>
internal static class WindowSettings
{
    public const string FullscreenKey = "fullscreen";
    public const string SizeKey = "windowSize";

    public static void Restore(IKeyValueStore store, DesktopDevice device, bool sizeGiven)
    {
        if (!sizeGiven && TryParse(store.GetString(SizeKey, ""), out var w, out var h))
        {
            var monitor = Raylib.GetCurrentMonitor();
            // A size from a bigger screen than this one would put the window's edges out of reach.
            w = Math.Min(w, Math.Max(640, Raylib.GetMonitorWidth(monitor)));
            h = Math.Min(h, Math.Max(360, Raylib.GetMonitorHeight(monitor)));
            Raylib.SetWindowSize(w, h);
        }
        if (store.GetInt(FullscreenKey, 0) == 1) device.Fullscreen = true;
    }

    public static void Remember(IKeyValueStore store, DesktopDevice device)
    {
        var (w, h) = device.Window.WindowedSize;
        if (w >= 640 && h >= 360) store.SetString(SizeKey, string.Create(CultureInfo.InvariantCulture, $"{w}x{h}"));
        store.SetInt(FullscreenKey, device.Fullscreen ? 1 : 0);
    }

    /// <summary>"WIDTHxHEIGHT" with sides from 640×360 up to 16384.</summary>
    public static bool TryParse(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x');
        return parts.Length == 2
               && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
               && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
               && width is >= 640 and <= 16384 && height is >= 360 and <= 16384;
    }
}
