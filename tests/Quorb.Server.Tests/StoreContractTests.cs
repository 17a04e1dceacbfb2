/*
 * Runs the shared StoreContract checks against SQLite and PostgreSQL, so both stores are held to
 * the same behaviour. In both classes With creates a new store, passes it to one check, then
 * disposes it and cleans up. The PostgreSQL tests are skipped when no connection is given, and one
 * more of them runs two servers on a single database.
 */
namespace Quorb.Server.Tests;

/// <summary>A fact that runs only when a PostgreSQL test database is given (QUORB_TEST_POSTGRES).</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        // xUnit reports a test as skipped, with this text as the reason, when Skip is set.
        if (PostgresConnection.Value == null) Skip = "no PostgreSQL test database (set QUORB_TEST_POSTGRES)";
    }
}

public class SqliteStoreContractTests
{
    private static async Task With(Func<IScoreStore, Task> check)
    {
        var (store, cleanup) = await StoreContract.Sqlite();
        // The store is closed before cleanup deletes its files, and this happens even when a check
        // fails.
        try { await check(store); }
        finally { await store.DisposeAsync(); cleanup(); }
    }

    [Fact] public Task Add_raises_but_never_lowers() => With(StoreContract.AddRaisesButNeverLowers);
    [Fact] public Task Higher_scores_first_and_ties_by_the_earlier_add() => With(StoreContract.HigherFirstTiesByTheEarlierAdd);
    [Fact] public Task Delete_removes_only_that_name() => With(StoreContract.DeleteRemovesOnlyThatName);
    [Fact] public Task Names_are_kept_as_typed() => With(StoreContract.NamesAreKeptAsTyped);
    [Fact] public Task Subscribers_are_kept_once_per_address() => With(StoreContract.SubscribersAreKeptOncePerAddress);
}

public class PostgresStoreContractTests
{
    private static async Task With(Func<IScoreStore, Task> check)
    {
        // The value cannot be null here, because the tests that call With carry PostgresFact and
        // are skipped without a connection.
        var (store, cleanup, _) = await StoreContract.Postgres(PostgresConnection.Value!);
        try { await check(store); }
        finally { await store.DisposeAsync(); cleanup(); }
    }

    [PostgresFact] public Task Add_raises_but_never_lowers() => With(StoreContract.AddRaisesButNeverLowers);
    [PostgresFact] public Task Higher_scores_first_and_ties_by_the_earlier_add() => With(StoreContract.HigherFirstTiesByTheEarlierAdd);
    [PostgresFact] public Task Delete_removes_only_that_name() => With(StoreContract.DeleteRemovesOnlyThatName);
    [PostgresFact] public Task Names_are_kept_as_typed() => With(StoreContract.NamesAreKeptAsTyped);
    [PostgresFact] public Task Subscribers_are_kept_once_per_address() => With(StoreContract.SubscribersAreKeptOncePerAddress);

    [PostgresFact]
    public async Task Two_servers_on_one_database_share_the_board()
    {
        var (store, cleanup, scoped) = await StoreContract.Postgres(PostgresConnection.Value!);
        // This store was needed only to set up the schema; the servers connect through the scoped
        // string.
        await store.DisposeAsync();
        try
        {
            // Both servers are declared inside the try, so they are disposed before cleanup drops
            // the schema they use.
            await using var a = await BoardServer.StartAsync(postgres: scoped);
            await using var b = await BoardServer.StartAsync(postgres: scoped);
            using var http = new HttpClient();
            await http.GetStringAsync($"{a.Address}/lb/{BoardServer.PrivateCode}/add/first/10");
            await http.GetStringAsync($"{b.Address}/lb/{BoardServer.PrivateCode}/add/second/20");
            // Reading from a alone shows that it sees the row written through b, which has the
            // higher score and so comes first.
            var fromA = await http.GetStringAsync($"{a.Address}/lb/{BoardServer.PublicCode}/pipe/50");
            Assert.StartsWith("second|20|", fromA);
            Assert.Contains("\nfirst|10|", fromA);
        }
        finally { cleanup(); }
    }
}
