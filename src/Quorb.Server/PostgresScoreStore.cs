/*
 * Keeps scores and subscribers in PostgreSQL. InitializeAsync has to finish first, since the
 * queries expect its tables. After that the methods share nothing but the pooled data source, and
 * each sends a single statement, so the database settles concurrent calls. A name has one row; its
 * place is not stored but worked out on reading, by higher score and then by lower sequence
 * number.
 */
using Npgsql;

namespace Quorb.Server;

/// <summary>The board in PostgreSQL, so several server instances can share it: the database orders ties by a
/// shared sequence and does the add-or-raise in one statement, so the instances need no coordination.</summary>
public sealed class PostgresScoreStore : IScoreStore
{
    private readonly NpgsqlDataSource _db;

    /// <summary>
    /// Create opens no connection yet, so an unreachable server shows up first in InitializeAsync.
    /// </summary>
    public PostgresScoreStore(string connectionString) => _db = NpgsqlDataSource.Create(connectionString);

    /// <summary>
    /// Can be repeated on every start: IF NOT EXISTS keeps existing tables and rows, and leaves
    /// their columns as they are.
    /// </summary>
    public async Task InitializeAsync(CancellationToken ct = default)
    {
        await using var c = await _db.OpenConnectionAsync(ct).ConfigureAwait(false);
        await using var tx = await c.BeginTransactionAsync(ct).ConfigureAwait(false);
        // Instances starting together take turns creating the tables.
        await using (var lockCmd = new NpgsqlCommand("SELECT pg_advisory_xact_lock(70931)", c, tx))
            await lockCmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
        await using (var cmd = new NpgsqlCommand("""
            CREATE SEQUENCE IF NOT EXISTS scores_seq;
            CREATE TABLE IF NOT EXISTS scores (
                name TEXT NOT NULL PRIMARY KEY,
                score BIGINT NOT NULL,
                seq BIGINT NOT NULL,
                added TIMESTAMPTZ NOT NULL);
            CREATE INDEX IF NOT EXISTS scores_rank ON scores (score DESC, seq ASC);
            CREATE TABLE IF NOT EXISTS subscribers (
                email TEXT NOT NULL PRIMARY KEY,
                game TEXT NOT NULL,
                hook TEXT NOT NULL,
                consented TIMESTAMPTZ NOT NULL);
            """, c, tx))
            await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
        // The commit publishes the tables and releases the lock together; if a step before it
        // throws, disposing tx rolls back and frees the lock too.
        await tx.CommitAsync(ct).ConfigureAwait(false);
    }

    /// <summary>
    /// With 500 stored, adding 400 or 500 fails the WHERE and leaves the row as it was; 700
    /// replaces score, time and sequence number, so the player ranks below those who already had
    /// 700. nextval also advances when nothing is updated, so gaps in seq are normal.
    /// </summary>
    public async Task AddOrRaiseAsync(string name, long score, CancellationToken ct = default)
    {
        await using var cmd = _db.CreateCommand("""
            INSERT INTO scores (name, score, seq, added) VALUES ($1, $2, nextval('scores_seq'), now())
            ON CONFLICT (name) DO UPDATE SET score = EXCLUDED.score, seq = EXCLUDED.seq, added = EXCLUDED.added
            WHERE scores.score < EXCLUDED.score
            """);
        // The parameters are unnamed, so the order of adding them must match $1, $2.
        cmd.Parameters.Add(new NpgsqlParameter { Value = name });
        cmd.Parameters.Add(new NpgsqlParameter { Value = score });
        await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
    }

    public async Task<bool> DeleteAsync(string name, CancellationToken ct = default)
    {
        await using var cmd = _db.CreateCommand("DELETE FROM scores WHERE name = $1");
        cmd.Parameters.Add(new NpgsqlParameter { Value = name });
        return await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false) > 0;
    }

    public async Task<IReadOnlyList<ScoreEntry>> TopAsync(int count, CancellationToken ct = default)
    {
        await using var cmd = _db.CreateCommand("SELECT name, score, added FROM scores ORDER BY score DESC, seq ASC LIMIT $1");
        cmd.Parameters.Add(new NpgsqlParameter { Value = count });
        var list = new List<ScoreEntry>();
        await using var r = await cmd.ExecuteReaderAsync(ct).ConfigureAwait(false);
        // list.Count is read before the entry is added, so the places run 0, 1, 2.
        while (await r.ReadAsync(ct).ConfigureAwait(false))
            list.Add(new ScoreEntry(r.GetString(0), r.GetInt64(1), r.GetFieldValue<DateTimeOffset>(2), list.Count));
        return list;
    }

    public async Task<ScoreEntry?> GetAsync(string name, CancellationToken ct = default)
    {
        // The place is the number of rows ahead, by the same order as in TopAsync; change both
        // together. With A at 900, B at 700 (seq 3) and C at 700 (seq 5), C has two rows ahead and
        // gets place 2.
        await using var cmd = _db.CreateCommand("""
            SELECT s.name, s.score, s.added,
                   (SELECT COUNT(*) FROM scores o WHERE o.score > s.score OR (o.score = s.score AND o.seq < s.seq))
            FROM scores s WHERE s.name = $1
            """);
        cmd.Parameters.Add(new NpgsqlParameter { Value = name });
        await using var r = await cmd.ExecuteReaderAsync(ct).ConfigureAwait(false);
        if (!await r.ReadAsync(ct).ConfigureAwait(false)) return null;
        return new ScoreEntry(r.GetString(0), r.GetInt64(1), r.GetFieldValue<DateTimeOffset>(2), r.GetInt64(3));
    }

    public async Task AddSubscriberAsync(string email, string game, string hook, DateTimeOffset consented, CancellationToken ct = default)
    {
        await using var cmd = _db.CreateCommand("""
            INSERT INTO subscribers (email, game, hook, consented) VALUES ($1, $2, $3, $4)
            ON CONFLICT (email) DO UPDATE SET game = EXCLUDED.game, hook = EXCLUDED.hook, consented = EXCLUDED.consented
            """);
        cmd.Parameters.Add(new NpgsqlParameter { Value = email });
        cmd.Parameters.Add(new NpgsqlParameter { Value = game });
        cmd.Parameters.Add(new NpgsqlParameter { Value = hook });
        // Npgsql takes a DateTimeOffset for TIMESTAMPTZ only at offset 0: 14:00 +02:00 is sent as
        // 12:00 UTC.
        cmd.Parameters.Add(new NpgsqlParameter { Value = consented.ToUniversalTime() });
        await cmd.ExecuteNonQueryAsync(ct).ConfigureAwait(false);
    }

    public async Task<long> SubscriberCountAsync(CancellationToken ct = default)
    {
        await using var cmd = _db.CreateCommand("SELECT COUNT(*) FROM subscribers");
        // COUNT returns one bigint even for an empty table, so the cast meets a boxed long, not
        // null.
        return (long)(await cmd.ExecuteScalarAsync(ct).ConfigureAwait(false))!;
    }

    public ValueTask DisposeAsync() => _db.DisposeAsync();
}
