using System.Net.Sockets;

namespace Quorb.Desktop.Host;

/// <summary>
/// Looks for a display before the window is made: raylib's window code crashes the process when there is none,
/// so the reason would never be shown. It only knocks on the X server's socket: calling Xlib here, before the
/// window code has set Xlib up for threads, makes that later set-up crash now and then.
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

    /// <summary>True when an X server answers at <paramref name="display"/> ("[host]:N[.S]"); null when the name
    /// is not one we can read.</summary>
    internal static bool? CanConnect(string display)
    {
        var colon = display.LastIndexOf(':');
        if (colon < 0) return null;
        var host = display[..colon];
        var rest = display[(colon + 1)..];
        var dot = rest.IndexOf('.');
        if (!int.TryParse(dot >= 0 ? rest[..dot] : rest, out var number) || number is < 0 or > 60000) return null;
        if (host.Length == 0 || host == "unix")
        {
            var path = $"/tmp/.X11-unix/X{number}";
            return Knock(new UnixDomainSocketEndPoint(path), AddressFamily.Unix)
                || Knock(new UnixDomainSocketEndPoint("\0" + path), AddressFamily.Unix)
                || host.Length == 0 && Knock(new System.Net.DnsEndPoint("localhost", 6000 + number), AddressFamily.Unspecified);
        }
        return Knock(new System.Net.DnsEndPoint(host, 6000 + number), AddressFamily.Unspecified);
    }

    private static bool Knock(System.Net.EndPoint at, AddressFamily family)
    {
        try
        {
            using var socket = family == AddressFamily.Unix
                ? new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified)
                : new Socket(SocketType.Stream, ProtocolType.Tcp);
            var connect = socket.ConnectAsync(at);
            return connect.Wait(TimeSpan.FromSeconds(2)) && socket.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException or IOException or ArgumentException)
        {
            return false;
        }
    }
}
