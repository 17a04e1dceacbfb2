using System.Diagnostics;

namespace Quorb.Desktop.Host;

/// <summary>
/// With QUORB_STARTUP_TRACE=1, prints how long each step of start-up took (and the time since the process
/// started) to stderr; otherwise does nothing. For finding what the first frame waits for.
/// </summary>
internal sealed class StartupTrace
{
    private readonly long _started = Stopwatch.GetTimestamp();
    private long _last;
    private readonly object _gate = new();

    private StartupTrace(bool on)
    {
        On = on;
        _last = _started;
    }

    public static StartupTrace FromEnvironment() => new(Environment.GetEnvironmentVariable("QUORB_STARTUP_TRACE") == "1");

    public static readonly StartupTrace Off = new(false);

    public bool On { get; }

    /// <summary>Prints the step just finished: its own time and the time since <see cref="Main"/> began.</summary>
    public void Mark(string step)
    {
        if (!On) return;
        lock (_gate)
        {
            var now = Stopwatch.GetTimestamp();
            Console.Error.WriteLine($"startup: {Stopwatch.GetElapsedTime(_last, now).TotalMilliseconds,7:0.0} ms  {step}  (at {Stopwatch.GetElapsedTime(_started, now).TotalMilliseconds:0.0} ms)");
            _last = now;
        }
    }

    /// <summary>Prints a step timed on its own (worker threads, one upload), not counted into the main sequence.</summary>
    public void Span(string step, long startedTimestamp)
    {
        if (!On) return;
        lock (_gate)
            Console.Error.WriteLine($"startup:   [{Stopwatch.GetElapsedTime(startedTimestamp).TotalMilliseconds,7:0.0} ms  {step} on thread {Environment.CurrentManagedThreadId}]");
    }

    /// <summary>How long the runtime took before Main (process start to now).</summary>
    public void MarkProcessStart()
    {
        if (!On) return;
        var sinceStart = DateTime.Now - Process.GetCurrentProcess().StartTime;
        Console.Error.WriteLine($"startup: {sinceStart.TotalMilliseconds,7:0.0} ms  process start to Main");
    }
}
