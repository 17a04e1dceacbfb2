/*
 * Runs the built game through the dotnet host as a child process and gathers what it prints. The
 * constructor starts it and begins reading both streams in the background; WaitForExit must return
 * before Output and Errors are sure to be complete. Run does all of this for a game that ends by
 * itself, while a test that needs it alive keeps the object, sends signals and disposes it, which
 * kills a game still running.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorb.Desktop.Tests.Process;

/// <summary>Starts the real game binary (the Quorb.dll built next to the tests) and waits for it, bounded in time.</summary>
internal sealed class GameProcess : IDisposable
{
    private readonly System.Diagnostics.Process _process;
    private readonly System.Text.StringBuilder _out = new();
    private readonly System.Text.StringBuilder _err = new();

    public GameProcess(IEnumerable<string> args, IDictionary<string, string?>? env = null)
    {
        var psi = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Quorb.dll"));
        foreach (var a in args) psi.ArgumentList.Add(a);
        // The child inherits the test's environment. A null value removes a variable, while an
        // empty string replaces its value.
        if (env != null)
            foreach (var (k, v) in env)
                if (v == null) psi.Environment.Remove(k);
                else psi.Environment[k] = v;
        _process = System.Diagnostics.Process.Start(psi)!;
        // These handlers run on other threads, hence the lock shared with the getters; null data
        // marks the end of the stream. Both pipes must be read, or a full one would block the
        // game.
        _process.OutputDataReceived += (_, e) => { if (e.Data != null) lock (_out) _out.AppendLine(e.Data); };
        _process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (_err) _err.AppendLine(e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string Output { get { lock (_out) return _out.ToString(); } }
    public string Errors { get { lock (_err) return _err.ToString(); } }

    /// <summary>The exit code once the process ended within <paramref name="timeout"/>; the test fails otherwise.</summary>
    public int WaitForExit(TimeSpan timeout)
    {
        if (!_process.WaitForExit(timeout))
        {
            _process.Kill(entireProcessTree: true);
            Assert.Fail($"the game did not exit within {timeout.TotalSeconds} s; stderr: {Errors}");
        }
        _process.WaitForExit(); // drains the output readers
        return _process.ExitCode;
    }

    public bool HasExited => _process.HasExited;

    /// <summary>
    /// kill returns 0 on success, so a signal that could not be sent fails the test.
    /// </summary>
    public void Signal(int signal) => Assert.Equal(0, kill(_process.Id, signal));

    public void Dispose()
    {
        if (!_process.HasExited) _process.Kill(entireProcessTree: true);
        _process.Dispose();
    }

    public static (int code, string output, string errors) Run(TimeSpan timeout, IDictionary<string, string?>? env, params string[] args)
    {
        using var p = new GameProcess(args, env);
        var code = p.WaitForExit(timeout);
        return (code, p.Output, p.Errors);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int kill(int pid, int sig);
}
