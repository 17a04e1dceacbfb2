using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.Extensions.DependencyInjection;

namespace Quorb.Server.Tests;

/// <summary>The real leaderboard service on a free loopback port, over a throw-away SQLite file (or the PostgreSQL
/// database of <see cref="PostgresConnection"/>), with the rate limit far out of the way unless asked.</summary>
internal sealed class BoardServer : IAsyncDisposable
{
    public const string PrivateCode = "Pr1vateCodeForTestsOnly0123456789abcdefghij";
    public const string PublicCode = "0123456789abcdef01234567";

    private readonly WebApplication _app;

    private BoardServer(WebApplication app, string db)
    {
        _app = app;
        Db = db;
    }

    public string Db { get; }
    public string Address { get; private set; } = "";
    public IScoreStore Store { get; private set; } = null!;

    public static async Task<BoardServer> StartAsync(string? db = null, int ratePerSecond = 100_000, int rateBurst = 100_000, string? postgres = null)
    {
        db ??= Path.Combine(Path.GetTempPath(), $"quorb-board-test-{Guid.NewGuid():N}.db");
        var args = new List<string>
        {
            "--urls", "http://127.0.0.1:0", "--private-code", PrivateCode, "--public-code", PublicCode,
            "--rate-per-second", ratePerSecond.ToString(), "--rate-burst", rateBurst.ToString(),
        };
        if (postgres != null) args.AddRange(new[] { "--postgres", postgres });
        else args.AddRange(new[] { "--db", db });
        var app = ServerApp.Create(args.ToArray(), _ => { });
        var server = new BoardServer(app, db) { Store = app.Services.GetRequiredService<IScoreStore>() };
        await app.StartAsync();
        var addresses = app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()!.Addresses;
        server.Address = addresses.First().TrimEnd('/');
        return server;
    }

    public async ValueTask DisposeAsync()
    {
        await _app.StopAsync();
        await _app.DisposeAsync(); // disposes the store too
        foreach (var f in new[] { Db, Db + "-wal", Db + "-shm" })
            try { File.Delete(f); } catch (IOException) { }
    }
}

/// <summary>The PostgreSQL database the contract tests also run against, when one is given (QUORB_TEST_POSTGRES).</summary>
internal static class PostgresConnection
{
    public static string? Value => Environment.GetEnvironmentVariable("QUORB_TEST_POSTGRES") is { Length: > 0 } s ? s : null;
}
