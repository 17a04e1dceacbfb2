namespace Quorb.Server;

/// <summary>How the server is set up: from the command line (--db, --postgres, --private-code, --public-code,
/// --rate-per-second, --rate-burst), from QUORB_-prefixed environment variables (QUORB_DB, QUORB_PRIVATECODE...), or
/// from appsettings.json. "--urls" is the usual ASP.NET Core setting.</summary>
public sealed record ServerOptions
{
    public const string DefaultUrl = "http://127.0.0.1:5080";

    /// <summary>The SQLite file; a fresh one in the temp folder when neither it nor a PostgreSQL connection is given.</summary>
    public string? Db { get; init; }

    /// <summary>A PostgreSQL connection string; when set, the board lives there instead of in SQLite.</summary>
    public string? Postgres { get; init; }

    public string? PrivateCode { get; init; }
    public string? PublicCode { get; init; }

    /// <summary>Requests per second each client address may make, after a burst of <see cref="RateBurst"/>.</summary>
    public int RatePerSecond { get; init; } = 20;
    public int RateBurst { get; init; } = 60;

    public static readonly IReadOnlyDictionary<string, string> SwitchMappings = new Dictionary<string, string>
    {
        ["--db"] = "Db",
        ["--postgres"] = "Postgres",
        ["--private-code"] = "PrivateCode",
        ["--public-code"] = "PublicCode",
        ["--rate-per-second"] = "RatePerSecond",
        ["--rate-burst"] = "RateBurst",
    };

    public static ServerOptions From(IConfiguration c) => new()
    {
        Db = Empty(c["Db"]),
        Postgres = Empty(c["Postgres"]),
        PrivateCode = Empty(c["PrivateCode"]),
        PublicCode = Empty(c["PublicCode"]),
        RatePerSecond = int.TryParse(c["RatePerSecond"], out var r) && r > 0 ? r : 20,
        RateBurst = int.TryParse(c["RateBurst"], out var b) && b > 0 ? b : 60,
    };

    private static string? Empty(string? s) => string.IsNullOrWhiteSpace(s) ? null : s.Trim();
}
