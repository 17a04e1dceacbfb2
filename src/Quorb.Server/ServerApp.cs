/*
 * Turns the configuration sources into a ready application. The order matters: the sources are
 * added first, the options are read from them, the codes and the store made from those options are
 * registered, and then the application is built. The tables are created before Create returns, so
 * requests cannot arrive ahead of them; running the application is left to the caller.
 */
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Quorb.Server;

/// <summary>Builds the leaderboard service: configuration, store, codes, the per-client rate limiter and the routes.</summary>
public static class ServerApp
{
    /// <param name="announce">Where the one-time notes go (a generated code, a fresh database's path).</param>
    public static WebApplication Create(string[] args, Action<string>? announce = null)
    {
        announce ??= Console.WriteLine;
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { Args = args });
        builder.Configuration.AddEnvironmentVariables("QUORB_");
        // Added last, so a switch beats the same setting from the environment. The copy is made
        // because AddCommandLine wants an IDictionary.
        builder.Configuration.AddCommandLine(args, ServerOptions.SwitchMappings.ToDictionary(p => p.Key, p => p.Value));
        // Request lines carry the access codes: the framework's request logging stays off.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        // UseUrls would replace a configured address, so the default is set just when neither key
        // has one.
        if (string.IsNullOrEmpty(builder.Configuration["urls"]) && string.IsNullOrEmpty(builder.Configuration["ASPNETCORE_URLS"]))
            builder.WebHost.UseUrls(ServerOptions.DefaultUrl);

        var options = ServerOptions.From(builder.Configuration);
        var privateCode = options.PrivateCode;
        var publicCode = options.PublicCode;
        // A blank code arrives here as null, so blank also means generate. Nothing here saves the
        // new code; the next start makes another.
        if (privateCode == null)
        {
            privateCode = AccessCodes.NewPrivateCode();
            announce($"private code (for adding and deleting, keep it secret): {privateCode}");
        }
        if (publicCode == null)
        {
            publicCode = AccessCodes.NewPublicCode();
            announce($"public code (for reading): {publicCode}");
        }
        builder.Services.AddSingleton(new AccessCodes(privateCode, publicCode));

        IScoreStore store;
        // PostgreSQL wins when both stores are configured.
        if (options.Postgres != null) store = new PostgresScoreStore(options.Postgres);
        else
        {
            var db = options.Db;
            if (db == null)
            {
                db = Path.Combine(Path.GetTempPath(), $"quorb-leaderboard-{Guid.NewGuid():N}.db");
                announce($"fresh database: {db}");
            }
            store = new SqliteScoreStore(db);
        }
        builder.Services.AddSingleton(store);

        builder.Services.AddRateLimiter(o =>
        {
            o.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            // Each client address has its own bucket. With the default options 60 requests pass at
            // once, the next gets 429 because nothing queues, and 20 tokens come back per second,
            // so an empty bucket is full after 3 seconds.
            o.GlobalLimiter = PartitionedRateLimiter.Create<HttpContext, string>(context =>
                RateLimitPartition.GetTokenBucketLimiter(context.Connection.RemoteIpAddress?.ToString() ?? "unknown", _ =>
                    new TokenBucketRateLimiterOptions
                    {
                        TokenLimit = options.RateBurst,
                        TokensPerPeriod = options.RatePerSecond,
                        ReplenishmentPeriod = TimeSpan.FromSeconds(1),
                        QueueLimit = 0,
                        AutoReplenishment = true,
                    }));
        });

        var app = builder.Build();
        app.UseRateLimiter();
        BoardEndpoints.Map(app);
        NewsletterEndpoint.Map(app);
        store.InitializeAsync().GetAwaiter().GetResult();
        return app;
    }
}
