/*
 * Starts the real server as a child process on a temporary database, lets four writers send adds,
 * kills the process mid-stream, then starts it again on the same file and port and compares the
 * board with the adds that were answered. Start launches the process, WaitUp polls it until it
 * responds and FreePort supplies the port. The writers share one bag of answered names, which is
 * compared only after they have all finished.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Quorb.Server.Tests;

/// <summary>The server process killed outright (SIGKILL) in the middle of a stream of adds: every add it answered
/// is on the board when it comes back.</summary>
public class KillDurabilityTests
{
    [Fact]
    public async Task Every_answered_add_survives_the_server_being_killed()
    {
        var db = Path.Combine(Path.GetTempPath(), $"quorb-kill-{Guid.NewGuid():N}.db");
        var port = FreePort();
        var address = $"http://127.0.0.1:{port}";
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        // Four tasks add to this while the test reads its count, so it has to be a concurrent
        // collection.
        var acknowledged = new System.Collections.Concurrent.ConcurrentBag<string>();
        var server = Start(port, db);
        try
        {
            await WaitUp(http, address);
            using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(30));
            // Each writer sends up to 240 adds, 960 in all. Names such as w2n17 are unique, so one
            // answered add stands for one row.
            var writers = Enumerable.Range(0, 4).Select(w => Task.Run(async () =>
            {
                for (var i = 0; i < 240 && !stop.IsCancellationRequested; i++)
                {
                    var name = $"w{w}n{i}";
                    try
                    {
                        var answer = await http.GetAsync($"{address}/lb/{BoardServer.PrivateCode}/add/{name}/{i}", stop.Token);
                        // A name is recorded only once its OK has arrived. An add stored just
                        // before the kill may lack an answer, so the board can hold more names
                        // than the bag, and the final check runs one way only.
                        if (answer.StatusCode == HttpStatusCode.OK) acknowledged.Add(name);
                    }
                    // The server dying mid-connect can surface as any of these (the socket's own error is not always
                    // wrapped): either way that writer's stream ends there.
                    catch (Exception e) when (e is HttpRequestException or TaskCanceledException or SocketException or IOException) { return; }
                }
            })).ToArray();
            while (acknowledged.Count < 200 && !stop.IsCancellationRequested && !writers.All(t => t.IsCompleted)) await Task.Delay(5);
            server.Kill(); // SIGKILL: no shutdown, no flush
            // The old process must be gone before the second one takes over its port and database
            // file.
            await server.WaitForExitAsync();
            await Task.WhenAll(writers);
        }
        finally
        {
            // Matters when something above threw, such as a startup timeout; otherwise the process
            // has already exited.
            if (!server.HasExited) server.Kill();
            server.Dispose();
        }
        // Without this floor, a run whose writers failed early would pass with almost nothing to
        // check.
        Assert.True(acknowledged.Count >= 200, $"only {acknowledged.Count} adds were answered before the kill");
        Assert.True(acknowledged.Count < 4 * 240, "the stream had ended before the kill");

        // Started again on the same file, the server has every answered add on its board.
        var again = Start(port, db);
        try
        {
            await WaitUp(http, address);
            // Needs MaxTop to cover the stored rows, since a shorter list would drop low scores,
            // which are the writers' first adds.
            var board = await http.GetStringAsync($"{address}/lb/{BoardServer.PublicCode}/pipe/{BoardRules.MaxTop}");
            var names = board.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.Split('|')[0]).ToHashSet();
            Assert.DoesNotContain(acknowledged, n => !names.Contains(n));
        }
        finally
        {
            again.Kill();
            await again.WaitForExitAsync();
            again.Dispose();
        }
        // SQLite may leave the -wal and -shm files beside the database. A file that cannot be
        // deleted does not fail the test.
        foreach (var f in new[] { db, db + "-wal", db + "-shm" })
            try { File.Delete(f); } catch (IOException) { }
    }

    private static Process Start(int port, string db)
    {
        var dll = Path.Combine(AppContext.BaseDirectory, "Quorb.Server.dll");
        var info = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                dll, "--urls", $"http://127.0.0.1:{port}", "--db", db, "--private-code", BoardServer.PrivateCode,
                "--public-code", BoardServer.PublicCode, "--rate-per-second", "100000", "--rate-burst", "100000",
            },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        var p = Process.Start(info)!;
        // The redirected output must be read even though it is discarded, or the child would block
        // once a pipe's buffer filled up.
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    private static async Task WaitUp(HttpClient http, string address)
    {
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < deadline)
        {
            try
            {
                // A refused connection and a non-success status both lead to another try 100 ms
                // later.
                if ((await http.GetAsync(address + "/")).IsSuccessStatusCode) return;
            }
            catch (HttpRequestException) { }
            await Task.Delay(100);
        }
        throw new TimeoutException("the server did not come up");
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The number is read while the listener is
        // open, and the listener is then stopped so the server can bind to it.
        var l = new TcpListener(IPAddress.Loopback, 0);
        l.Start();
        var port = ((IPEndPoint)l.LocalEndpoint).Port;
        l.Stop();
        return port;
    }
}
