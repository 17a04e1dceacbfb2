using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Quorb.Server;

/// <summary>The board in one SQLite file, in write-ahead-log mode with a full sync on every commit, so an answered
/// add survives the process being killed (or the machine losing power) right after. Writes go one at a time.</summary>
public sealed class SqliteScoreStore : IScoreStore
{
    private readonly string _connectionString;
    /// <summary>
    /// Queues the writers of this instance in memory instead of letting them collide on SQLite's
    /// single write lock; writers in other processes are covered by busy_timeout.
    /// </summary>
    private readonly SemaphoreSlim _writer = new(1, 1);

    public SqliteScoreStore(string path)
    {
        // GetFullPath ties a relative path to the working directory of this moment, so a later
        // change of directory cannot lead to another file.
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path.GetFullPath(path),
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            DefaultTimeout = 30,
        }.ToString();
    }

    private async Task<SqliteConnection> OpenAsync(CancellationToken ct)
    {
        var c = new SqliteConnection(_connectionString);
        await c.OpenAsync(ct).ConfigureAwait(false);
        await ExecAsync(c, "PRAGMA synchronous=FULL; PRAGMA busy_timeout=30000;", ct).ConfigureAwait(false);
        return c;
    }

    public async Task InitializeAsync(CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct).ConfigureAwait(false);
        // WAL mode is recorded in the file, so setting it here also serves later connections.
        await ExecAsync(c, """
            PRAGMA journal_mode=WAL;
            CREATE TABLE IF NOT EXISTS scores (
                name TEXT NOT NULL PRIMARY KEY,
                score INTEGER NOT NULL,
                seq INTEGER NOT NULL,
                added TEXT NOT NULL);
            CREATE INDEX IF NOT EXISTS scores_rank ON scores (score DESC, seq ASC);
            CREATE TABLE IF NOT EXISTS subscribers (
                email TEXT NOT NULL PRIMARY KEY,
                game TEXT NOT NULL,
                hook TEXT NOT NULL,
                consented TEXT NOT NULL);
            """, ct).ConfigureAwait(false);
    }

    /// <summary>
    /// An existing row changes only for a strictly higher score. If the largest seq is 7, a new or
    /// raised score gets 8; in an empty table COALESCE gives 0 + 1 = 1. A raise to 700 thus ranks
    /// below players who had 700 before. Finding the number and writing it are one statement, so no
    /// other write falls between.
    /// </summary>
    public async Task AddOrRaiseAsync(string name, long score, CancellationToken ct = default)
    {
        // The wait stands outside the try: if it is cancelled, no slot was taken, and a Release in
        // finally would let a second writer in or throw.
        await _writer.WaitAsync(ct).ConfigureAwait(false);
        try
        {
            await using var c = await OpenAsync(ct).ConfigureAwait(false);
            await using var cmd = c.CreateCommand();
            // The sequence number orders ties: a later add of the same score ranks below.
            cmd.CommandText = """
                INSERT INTO scores (name, score, seq, added)
                VALUES ($name, $score, (SELECT COALESCE(MAX(seq), 0) + 1 FROM scores), $added)
                ON CONFLICT (name) DO UPDATE SET score = excluded.score, seq = excluded.seq, added = excluded.added
                WHERE excluded.score > scores.score;
                """;
            cmd.Parameters.AddWithValue("$name", name);
            cmd.Parameters.AddWithValue("$score", score);
            cmd.Parameters.AddWithValue("$added", DateTimeOffset.UtcNow.ToString("O", CultureInfo.InvariantCulture));
            await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
        }
        finally { _writer.Release(); }
    }

    public async Task<bool> DeleteAsync(string name, CancellationToken ct = default)
    {
        await _writer.WaitAsync(ct).ConfigureAwait(false);
        try
        {
            await using var c = await OpenAsync(ct).ConfigureAwait(false);
            await using var cmd = c.CreateCommand();
            cmd.CommandText = "DELETE FROM scores WHERE name = $name;";
            cmd.Parameters.AddWithValue("$name", name);
            // The await completes before finally runs, so the slot is held until the row is gone.
            // False means that the name was not there.
            return await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false) > 0;
        }
        finally { _writer.Release(); }
    }

    public async Task<IReadOnlyList<ScoreEntry>> TopAsync(int count, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct).ConfigureAwait(false);
        await using var cmd = c.CreateCommand();
        // A count of 0 gives an empty list; SQLite reads a negative LIMIT as no limit.
        cmd.CommandText = "SELECT name, score, added FROM scores ORDER BY score DESC, seq ASC LIMIT $count;";
        cmd.Parameters.AddWithValue("$count", count);
        var list = new List<ScoreEntry>();
        await using var r = await cmd.ExecuteReaderAsync(ct).ConfigureAwait(false);
        while (await r.ReadAsync(ct).ConfigureAwait(false))
            list.Add(new ScoreEntry(r.GetString(0), r.GetInt64(1), ParseTime(r.GetString(2)), list.Count));
        return list;
    }

    public async Task<ScoreEntry?> GetAsync(string name, CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct).ConfigureAwait(false);
        await using var cmd = c.CreateCommand();
        // Counts the rows ahead by TopAsync's order, so both give a player the same place. Scores
        // 900, 700, 700 give places 0, 1 and 2, the lower seq first among equals.
        cmd.CommandText = """
            SELECT s.name, s.score, s.added,
                   (SELECT COUNT(*) FROM scores o WHERE o.score > s.score OR (o.score = s.score AND o.seq < s.seq))
            FROM scores s WHERE s.name = $name;
            """;
        cmd.Parameters.AddWithValue("$name", name);
        await using var r = await cmd.ExecuteReaderAsync(ct).ConfigureAwait(false);
        if (!await r.ReadAsync(ct).ConfigureAwait(false)) return null;
        return new ScoreEntry(r.GetString(0), r.GetInt64(1), ParseTime(r.GetString(2)), r.GetInt64(3));
    }

    public async Task AddSubscriberAsync(string email, string game, string hook, DateTimeOffset consented, CancellationToken ct = default)
    {
        await _writer.WaitAsync(ct).ConfigureAwait(false);
        try
        {
            await using var c = await OpenAsync(ct).ConfigureAwait(false);
            await using var cmd = c.CreateCommand();
            // The email is the key: subscribing again overwrites game, hook and consent time
            // instead of adding a row.
            cmd.CommandText = """
                INSERT INTO subscribers (email, game, hook, consented) VALUES ($email, $game, $hook, $consented)
                ON CONFLICT (email) DO UPDATE SET game = excluded.game, hook = excluded.hook, consented = excluded.consented;
                """;
            cmd.Parameters.AddWithValue("$email", email);
            cmd.Parameters.AddWithValue("$game", game);
            cmd.Parameters.AddWithValue("$hook", hook);
            cmd.Parameters.AddWithValue("$consented", consented.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
            await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
        }
        finally { _writer.Release(); }
    }

    public async Task<long> SubscriberCountAsync(CancellationToken ct = default)
    {
        await using var c = await OpenAsync(ct).ConfigureAwait(false);
        await using var cmd = c.CreateCommand();
        cmd.CommandText = "SELECT COUNT(*) FROM subscribers;";
        return (long)(await cmd.ExecuteScalarAsync(ct).ConfigureAwait(false))!;
    }

    /// <summary>
    /// Text that cannot be read gives the Unix epoch, so one bad row does not make a whole listing
    /// fail.
    /// </summary>
    private static DateTimeOffset ParseTime(string s) =>
        DateTimeOffset.TryParse(s, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var t) ? t : DateTimeOffset.UnixEpoch;

    /// <summary>
    /// Runs the statements of sql in order and drops their results. It binds no parameters, so pass
    /// fixed text.
    /// </summary>
    private static async Task ExecAsync(SqliteConnection c, string sql, CancellationToken ct)
    {
        await using var cmd = c.CreateCommand();
        cmd.CommandText = sql;
        await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
    }

    public ValueTask DisposeAsync()
    {
        _writer.Dispose();
        // Pooled connections keep the file open after they are disposed. Clearing closes the idle
        // ones, and does so for the whole process, not just for this store.
        SqliteConnection.ClearAllPools();
        return ValueTask.CompletedTask;
    }
}
