/*
 * Starts the leaderboard server inside this process, loads it over real HTTP and then checks the
 * result against its store. RunAsync prepares the database, starts the app on a free port and
 * sends the adds and then the reads through Phase, whose sorted latencies Report turns into
 * percentiles. The reads come second so that they query a filled board. The exit code is 0 only
 * when no add is missing and no request failed, so a script can rely on it.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;
using Quorb.Server;

namespace Quorb.Bench;

/// <summary>
/// The leaderboard service on a loopback port under load: 10,000 adds from 50 concurrent clients, then 2,000
/// top-list reads; requests per second and p50/p99 latency of each phase, and a check that no add was lost. SQLite
/// by default, PostgreSQL with --postgres CONNECTION (a throw-away database: its tables are emptied first).
/// </summary>
internal static class LeaderboardLoadBench
{
    public static int Run(string[] args)
    {
        var adds = 10_000;
        var reads = 2_000;
        var clients = 50;
        string? postgres = null;
        for (var i = 0; i < args.Length; i++)
        {
            // A count outside its range fails the pattern and falls through to the usage error,
            // exit code 2.
            if (args[i] == "--adds" && i + 1 < args.Length && int.TryParse(args[i + 1], out var a) && a is > 0 and <= 100_000) { adds = a; i++; }
            else if (args[i] == "--reads" && i + 1 < args.Length && int.TryParse(args[i + 1], out var r) && r is > 0 and <= 100_000) { reads = r; i++; }
            else if (args[i] == "--clients" && i + 1 < args.Length && int.TryParse(args[i + 1], out var c) && c is > 0 and <= 500) { clients = c; i++; }
            else if (args[i] == "--postgres" && i + 1 < args.Length) { postgres = args[++i]; }
            else { Console.Error.WriteLine($"unknown option '{args[i]}' (known: --adds N, --reads N, --clients N, --postgres CONNECTION)"); return 2; }
        }
        return RunAsync(adds, reads, clients, postgres).GetAwaiter().GetResult();
    }

    private static async Task<int> RunAsync(int adds, int reads, int clients, string? postgres)
    {
        const string priv = "BenchPrivateCode0123456789abcdefghijklmnopqr", pub = "0123456789abcdef01234567";
        // A fresh GUID gives each run its own database file, so rows of an earlier run cannot be
        // counted as kept.
        var db = Path.Combine(Path.GetTempPath(), $"quorb-bench-{Guid.NewGuid():N}.db");
        // Port 0 lets the system pick a free port. The rate options are set to a million so that
        // the limiter does not become what is measured.
        var argv = new List<string> { "--urls", "http://127.0.0.1:0", "--private-code", priv, "--public-code", pub,
            "--rate-per-second", "1000000", "--rate-burst", "1000000" };
        argv.AddRange(postgres != null ? new[] { "--postgres", postgres } : new[] { "--db", db });
        await using var app = ServerApp.Create(argv.ToArray(), _ => { });
        var store = app.Services.GetRequiredService<IScoreStore>();
        // TRUNCATE fails on a missing table, so the tables must exist by now; emptying before
        // StartAsync means no request can arrive in between.
        if (postgres != null) await Empty(postgres);
        await app.StartAsync();
        // The real port is known only after StartAsync, when the server replaces port 0 with the
        // one it bound.
        var address = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses.First().TrimEnd('/');
        Console.WriteLine($"leaderboard-load: {(postgres != null ? "PostgreSQL" : "SQLite (WAL, full sync)")}, {adds} adds from {clients} clients, " +
                          $"then {reads} top-list reads, {Environment.ProcessorCount} cores, {Environment.Version}");
        // One connection per client; with fewer, requests would queue inside the handler and that
        // wait would count as server latency.
        using var http = new HttpClient(new SocketsHttpHandler { MaxConnectionsPerServer = clients }) { Timeout = TimeSpan.FromSeconds(30) };

        // Every add has its own player name, which lets the check below look for each one. Request
        // 1234 adds player1234 with score 234.
        var addPhase = await Phase(clients, adds, i => $"{address}/lb/{priv}/add/player{i}/{i % 1000}", http);
        Report("add", addPhase);
        var readPhase = await Phase(clients, reads, _ => $"{address}/lb/{pub}/pipe/50", http);
        Report("top list", readPhase);

        // Asks the store directly instead of going through HTTP, after both phases, so the check
        // affects no timing.
        var kept = 0;
        for (var i = 0; i < adds; i++)
            if (await store.GetAsync($"player{i}") != null) kept++;
        var lost = adds - kept;
        Console.WriteLine(lost == 0 ? $"all {adds} adds are on the board" : $"LOST {lost} of {adds} adds");
        await app.StopAsync();
        // SQLite in WAL mode keeps -wal and -shm files beside the database. One that cannot be
        // deleted is left in the temp folder without changing the result.
        if (postgres == null)
            foreach (var f in new[] { db, db + "-wal", db + "-shm" })
                try { File.Delete(f); } catch (IOException) { }
        return lost == 0 && addPhase.errors == 0 && readPhase.errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// Splits total requests over the clients through one shared counter: a client takes the next
    /// number as soon as its last answer is in, so a slow client simply does fewer.
    /// </summary>
    private static async Task<(double seconds, List<double> ms, int errors)> Phase(int clients, int total, Func<int, string> url, HttpClient http)
    {
        // Interlocked.Increment returns the new value, so starting at -1 makes 0 the first request
        // number.
        var next = -1;
        // Each client fills only the list in its own slot, so recording a latency needs no lock.
        var latencies = new List<double>[clients];
        var errors = 0;
        var watch = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, clients).Select(c => Task.Run(async () =>
        {
            var mine = latencies[c] = new List<double>();
            int i;
            while ((i = Interlocked.Increment(ref next)) < total)
            {
                // The latency runs from sending to the whole body being read; requests that failed
                // are recorded too.
                var t = Stopwatch.GetTimestamp();
                try
                {
                    using var answer = await http.GetAsync(url(i));
                    await answer.Content.ReadAsStringAsync();
                    if (!answer.IsSuccessStatusCode) Interlocked.Increment(ref errors);
                }
                catch (HttpRequestException) { Interlocked.Increment(ref errors); }
                mine.Add(Stopwatch.GetElapsedTime(t).TotalMilliseconds);
            }
        })));
        watch.Stop();
        // Sorted ascending because Report picks percentiles by position.
        return (watch.Elapsed.TotalSeconds, latencies.SelectMany(l => l).OrderBy(x => x).ToList(), errors);
    }

    private static void Report(string name, (double seconds, List<double> ms, int errors) p)
    {
        // With 2,000 latencies p50 is index 1000 and p99 index 1980. Min keeps the index on the
        // last element, and an empty list gives 0.
        double at(double q) => p.ms.Count == 0 ? 0 : p.ms[Math.Min(p.ms.Count - 1, (int)(q * p.ms.Count))];
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{name,-9} {p.ms.Count,6} requests in {p.seconds,6:0.00} s: {p.ms.Count / p.seconds,8:0} req/s, p50 {at(0.5),6:0.00} ms, p99 {at(0.99),7:0.00} ms, {p.errors} errors"));
    }

    /// <summary>
    /// Removes earlier rows, since a player left by a previous run would be found by the final
    /// check and hide a lost add.
    /// </summary>
    private static async Task Empty(string connection)
    {
        await using var c = new Npgsql.NpgsqlConnection(connection);
        await c.OpenAsync();
        await using var cmd = new Npgsql.NpgsqlCommand("TRUNCATE scores, subscribers", c);
        await cmd.ExecuteNonQueryAsync();
    }
}
