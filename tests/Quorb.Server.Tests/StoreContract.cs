/*
 * Holds the checks that a score store has to pass, along with two factories that supply a new
 * store for them. The checks compare whole lists, places and counts, so they need a store that
 * starts empty. Sqlite and Postgres return an initialised store with a cleanup action, and the
 * caller disposes the store before running that action.
 */
using Npgsql;

namespace Quorb.Server.Tests;

/// <summary>What every board store must do the same way; run against SQLite and PostgreSQL.</summary>
internal static class StoreContract
{
    public static async Task AddRaisesButNeverLowers(IScoreStore s)
    {
        await s.AddOrRaiseAsync("Anna", 10);
        await s.AddOrRaiseAsync("Anna", 5);
        Assert.Equal(10, (await s.GetAsync("Anna"))!.Score);
        await s.AddOrRaiseAsync("Anna", 12);
        Assert.Equal(12, (await s.GetAsync("Anna"))!.Score);
        // Three adds of one name must leave a single row, not one per call.
        Assert.Single(await s.TopAsync(50));
    }

    public static async Task HigherFirstTiesByTheEarlierAdd(IScoreStore s)
    {
        await s.AddOrRaiseAsync("a", 50);
        await s.AddOrRaiseAsync("b", 70);
        await s.AddOrRaiseAsync("c", 50);
        await s.AddOrRaiseAsync("d", 0);
        // Places count from 0. At 50 points a comes before c because it was added first.
        Assert.Equal(new[] { ("b", 0L), ("a", 1L), ("c", 2L), ("d", 3L) }, (await s.TopAsync(50)).Select(e => (e.Name, e.Place)));
        Assert.Equal(2, (await s.GetAsync("c"))!.Place);
        // Reaching 70 after b did ranks below b.
        await s.AddOrRaiseAsync("a", 70);
        // Although a was added to the board before b, what counts in a tie is when the present
        // score was reached.
        Assert.Equal(new[] { "b", "a", "c", "d" }, (await s.TopAsync(50)).Select(e => e.Name));
        // The limit applies after ranking, so it keeps the best two.
        Assert.Equal(new[] { "b", "a" }, (await s.TopAsync(2)).Select(e => e.Name));
        Assert.Equal(1, (await s.GetAsync("a"))!.Place);
    }

    public static async Task DeleteRemovesOnlyThatName(IScoreStore s)
    {
        await s.AddOrRaiseAsync("Anna", 3);
        // Names that differ only in case are separate entries, so deleting Anna leaves anna, which
        // moves up to place 0.
        await s.AddOrRaiseAsync("anna", 4);
        Assert.True(await s.DeleteAsync("Anna"));
        // The result says whether a row was removed, so a repeated delete gives false.
        Assert.False(await s.DeleteAsync("Anna"));
        Assert.Null(await s.GetAsync("Anna"));
        Assert.Equal(0, (await s.GetAsync("anna"))!.Place);
    }

    public static async Task NamesAreKeptAsTyped(IScoreStore s)
    {
        var names = new[] { "小明 🧟", "Tom & Jerry", "a+b%c/d", "Zażółć", "  spaced  " };
        // Scores fall from 100 to 96, so the board's order must equal the array's order. The last
        // name checks that outer spaces are not trimmed.
        for (var i = 0; i < names.Length; i++) await s.AddOrRaiseAsync(names[i], 100 - i);
        Assert.Equal(names, (await s.TopAsync(50)).Select(e => e.Name));
        foreach (var n in names) Assert.Equal(n, (await s.GetAsync(n))!.Name);
    }

    public static async Task SubscribersAreKeptOncePerAddress(IScoreStore s)
    {
        var t = new DateTimeOffset(2027, 1, 5, 12, 0, 0, TimeSpan.Zero);
        await s.AddSubscriberAsync("a@b.cd", "QUORB", "", t);
        // The same address with another third argument and a later time must not add a second
        // subscriber.
        await s.AddSubscriberAsync("a@b.cd", "QUORB", "pl", t.AddDays(1));
        await s.AddSubscriberAsync("x@y.zz", "QUORB", "", t);
        Assert.Equal(2, await s.SubscriberCountAsync());
    }

    /// <summary>A fresh SQLite file.</summary>
    public static async Task<(IScoreStore store, Action cleanup)> Sqlite()
    {
        var path = Path.Combine(Path.GetTempPath(), $"quorb-store-{Guid.NewGuid():N}.db");
        var store = new SqliteScoreStore(path);
        await store.InitializeAsync();
        return (store, () =>
        {
            foreach (var f in new[] { path, path + "-wal", path + "-shm" })
                try { File.Delete(f); } catch (IOException) { }
        });
    }

    /// <summary>A fresh schema of the test database, dropped afterwards.</summary>
    public static async Task<(IScoreStore store, Action cleanup, string scoped)> Postgres(string connection)
    {
        // A GUID in N format has only hex digits, so the name can stand unquoted in the SQL, where
        // an identifier cannot be passed as a parameter.
        var schema = "quorb_test_" + Guid.NewGuid().ToString("N");
        await using (var c = new NpgsqlConnection(connection))
        {
            await c.OpenAsync();
            await using var cmd = new NpgsqlCommand($"CREATE SCHEMA {schema}", c);
            await cmd.ExecuteNonQueryAsync();
        }
        // The search path sends unqualified table names to the new schema. The scoped string is
        // also returned so that other connections can reach the same tables.
        var scoped = new NpgsqlConnectionStringBuilder(connection) { SearchPath = schema }.ToString();
        var store = new PostgresScoreStore(scoped);
        await store.InitializeAsync();
        return (store, () =>
        {
            // Cleanup opens its own connection, so it still works after the store is disposed;
            // CASCADE drops the tables along with the schema.
            using var c = new NpgsqlConnection(connection);
            c.Open();
            using var cmd = new NpgsqlCommand($"DROP SCHEMA {schema} CASCADE", c);
            cmd.ExecuteNonQuery();
        }, scoped);
    }
}
