/*
 * Tests the service that keeps achievements in the local store. A request changes the stored
 * steps, while its answer waits in a queue until deliver is called, which is how the tests stand
 * in for the next frame. SignedIn brings a service past its sign-in with a fixed clock, so unlock
 * times can be compared exactly. A second service on the same store shows what lasts.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Services;

/// <summary>The desktop's games service: what it keeps, what it refuses, and that it answers on a later frame.</summary>
public sealed class LocalGamesServiceTests
{
    private static (LocalGamesService service, List<bool> answers) SignedIn(MemoryStore store)
    {
        var service = new LocalGamesService(store, () => new DateTime(2027, 1, 5, 1, 2, 3, DateTimeKind.Utc));
        service.authenticate(_ => { });
        // The sign-in takes effect through a delivery as well. Its answer goes to an empty
        // callback, so the returned list starts out empty.
        service.deliver();
        return (service, new List<bool>());
    }

    /// <summary>
    /// Progress is a percentage: 50 of a goal of 1000 gives 500 steps. Increments stop at the goal,
    /// so 40 on a goal of 15 gives 15. Unknown ids, NaN, zero or negative steps, and an increment
    /// on an achievement without steps are refused and leave 0.
    /// </summary>
    [Theory]
    [InlineData("progress", GPGSIds.achievement_we_live_in_hope, 100, true, 1)]
    [InlineData("progress", GPGSIds.achievement_hunter, 50, true, 500)]
    [InlineData("progress", "achievement_nobody_knows", 100, false, 0)]
    [InlineData("progress", GPGSIds.achievement_we_live_in_hope, double.NaN, false, 0)]
    [InlineData("increment", GPGSIds.achievement_nameless, 7, true, 7)]
    [InlineData("increment", GPGSIds.achievement_nameless, 40, true, 15)]
    [InlineData("increment", GPGSIds.achievement_nameless, 0, false, 0)]
    [InlineData("increment", GPGSIds.achievement_nameless, -3, false, 0)]
    [InlineData("increment", GPGSIds.achievement_we_live_in_hope, 1, false, 0)]
    public void Requests_are_kept_or_refused(string kind, string id, double amount, bool ok, int steps)
    {
        var store = new MemoryStore();
        var (service, answers) = SignedIn(store);
        if (kind == "progress") service.reportProgress(id, amount, answers.Add);
        else service.incrementAchievement(id, (int)amount, answers.Add);
        // No answer may arrive inside the call itself; it takes the delivery below.
        Assert.Empty(answers);
        service.deliver();
        Assert.Equal(new[] { ok }, answers);
        Assert.Equal(steps, service.steps(id));
    }

    [Fact]
    public void An_unlock_is_announced_once_with_its_time_and_outlives_the_service()
    {
        var store = new MemoryStore();
        var (service, _) = SignedIn(store);
        var seen = new List<string>();
        service.unlocked += a => seen.Add(a.id);
        service.incrementAchievement(GPGSIds.achievement_nameless, 10, _ => { });
        // The count goes 10, then 15 at the cap, so the unlock falls on this second call. The
        // third increment and the full progress report find it unlocked and announce nothing. The
        // event comes without any delivery.
        service.incrementAchievement(GPGSIds.achievement_nameless, 10, _ => { });
        service.incrementAchievement(GPGSIds.achievement_nameless, 10, _ => { });
        service.reportProgress(GPGSIds.achievement_nameless, 100, _ => { });
        Assert.Equal(new[] { GPGSIds.achievement_nameless }, seen);

        // Unlocks can be read back without a sign-in, since they come from the store.
        var again = new LocalGamesService(store);
        Assert.True(again.isUnlocked(GPGSIds.achievement_nameless));
        // Both times are compared in UTC, so the result does not depend on the time zone of the
        // machine.
        Assert.Equal(new DateTime(2027, 1, 5, 1, 2, 3, DateTimeKind.Utc), again.unlockedAt(GPGSIds.achievement_nameless)!.Value.ToUniversalTime());
        Assert.False(again.isUnlocked(GPGSIds.achievement_prospector));
    }

    [Fact]
    public void Before_the_sign_in_every_report_fails_and_nothing_is_kept()
    {
        var store = new MemoryStore();
        var service = new LocalGamesService(store);
        var answers = new List<bool>();
        service.reportProgress(GPGSIds.achievement_we_live_in_hope, 100, answers.Add);
        service.incrementAchievement(GPGSIds.achievement_nameless, 3, answers.Add);
        service.deliver();
        // Refusals take the same path as successes: they are queued and arrive in order with the
        // delivery.
        Assert.Equal(new[] { false, false }, answers);
        Assert.False(service.isUnlocked(GPGSIds.achievement_we_live_in_hope));
    }

    [Fact]
    public void A_request_made_by_a_callback_is_answered_on_the_next_delivery()
    {
        var (service, answers) = SignedIn(new MemoryStore());
        // The inner report is made while the first answer is being delivered. Its own answer must
        // wait for the next round, so a callback that keeps reporting cannot hold one delivery in
        // an endless loop.
        service.reportProgress(GPGSIds.achievement_bomberman, 100, _ => service.reportProgress(GPGSIds.achievement_ripper, 100, answers.Add));
        service.deliver();
        Assert.Empty(answers);
        service.deliver();
        Assert.Equal(new[] { true }, answers);
    }
}
