using System.Diagnostics;
using Quorb.Engine;
using Raylib_cs;

namespace Quorb.Desktop.Device;

/// <summary>The desktop around the game: opens links with the system's handler (no shell), quits, and reports
/// focus and minimise changes of the window once per change.</summary>
internal sealed class DesktopDevice(Action<string> log) : IDevice
{
    // The window's state when the game starts is not a change: only later edges are raised.
    private bool _focused = Raylib.IsWindowFocused();
    private bool _minimized = Raylib.IsWindowMinimized();

    public bool QuitRequested { get; private set; }

    /// <summary>F11 / Alt+Enter and the settings' switch share one window state.</summary>
    public Host.WindowMode Window { get; } = new();

    public bool Fullscreen
    {
        get => Window.IsFullscreen;
        set
        {
            if (value != Window.IsFullscreen) Window.Toggle();
        }
    }

    public event Action<bool>? FocusChanged;
    public event Action<bool>? PauseChanged;

    public void OpenUrl(string url)
    {
        if (!UrlPolicy.TryAccept(url, out var accepted))
        {
            log($"link refused (only http, https and mailto open): '{UrlPolicy.ForLog(url)}'");
            return;
        }
        try
        {
            using var p = Process.Start(StartInfo(accepted));
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log($"could not open '{UrlPolicy.ForLog(accepted)}': {e.Message}");
        }
    }

    private static ProcessStartInfo StartInfo(string url)
    {
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(url) { UseShellExecute = true }; // the shell's URL association, no command line
        var psi = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        psi.ArgumentList.Add(url);
        return psi;
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Called once a frame by the host: raises the events when the window's state changed.</summary>
    public void Poll()
    {
        var focused = Raylib.IsWindowFocused();
        if (focused != _focused)
        {
            _focused = focused;
            FocusChanged?.Invoke(focused);
        }
        var minimized = Raylib.IsWindowMinimized();
        if (minimized != _minimized)
        {
            _minimized = minimized;
            PauseChanged?.Invoke(minimized);
        }
    }
}
