using System.Diagnostics;

namespace Quorb.Desktop.Tests.Process;

/// <summary>A private Xvfb server for window tests, started and stopped by the test itself; absent without Xvfb.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly System.Diagnostics.Process _server;

    private VirtualDisplay(System.Diagnostics.Process server, string name)
    {
        _server = server;
        Name = name;
    }

    /// <summary>The DISPLAY value, e.g. ":123".</summary>
    public string Name { get; }

    /// <summary>A running server, or null when this machine has no Xvfb (the caller then skips).</summary>
    public static VirtualDisplay? TryStart()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/Xvfb")) return null;
        // -displayfd lets the server pick a free display itself and tell us, so parallel runs never share one.
        var psi = new ProcessStartInfo("/usr/bin/Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp" }) psi.ArgumentList.Add(a);
        var server = System.Diagnostics.Process.Start(psi)!;
        server.BeginErrorReadLine();
        var line = server.StandardOutput.ReadLineAsync();
        if (!line.Wait(TimeSpan.FromSeconds(15)) || !int.TryParse(line.Result, out var number))
        {
            if (!server.HasExited) server.Kill();
            server.Dispose();
            return null;
        }
        var name = $":{number}";
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < TimeSpan.FromSeconds(10) && !server.HasExited)
        {
            if (Quorb.Desktop.Host.DisplayCheck.CanConnect(name) != false) return new VirtualDisplay(server, name);
            Thread.Sleep(50);
        }
        if (!server.HasExited) server.Kill();
        server.Dispose();
        return null;
    }

    public void Dispose()
    {
        if (!_server.HasExited)
        {
            _server.Kill();
            _server.WaitForExit(5000);
        }
        _server.Dispose();
    }
}
