/*
 * Checks the layer between the game's counters and a games service that can refuse. Layer signs a
 * scripted client into a new world and hands back the layer, the client and the store. A test then
 * makes a report, reads the requests the client received, lets AnswerAll deliver the answers and
 * reads what the store holds afterwards. The time between request and answer matters: counts wait
 * in the store until the service has confirmed them.
 */
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Services;

/// <summary>The achievements layer: which achievements a report reaches, and what it keeps in the store until the
/// service has confirmed it.</summary>
public sealed class AchievementReportTests
{
    /// <summary>
    /// The order is by rising goal, because the theory below uses Skip to drop the achievements
    /// already reached from the front.
    /// </summary>
    private static readonly string[] KillIds =
    {
        GPGSIds.achievement_nameless, GPGSIds.achievement_prospector, GPGSIds.achievement_survivor,
        GPGSIds.achievement_hunter, GPGSIds.achievement_hitman, GPGSIds.achievement_ripper,
    };

    private static (GooglePlayAchievements layer, ScriptedGamesClient client, MemoryStore store) Layer(MemoryStore? store = null)
    {
        var client = new ScriptedGamesClient();
        store ??= new MemoryStore();
        var host = new HeadlessHost(new Quorb.Engine.SceneRegistry(), store: store);
        GooglePlayAuthorize.signIn(host.World, () => client);
        // The sign-in is itself answered through the client, so it has to be delivered before the
        // layer can be used for reports.
        client.AnswerAll();
        return (GooglePlayAchievements.returnInstance(host.World)!, client, store);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    [InlineData(120, 2)]
    [InlineData(999, 3)]
    [InlineData(2999, 4)]
    [InlineData(9999, 5)]
    [InlineData(10000, 0)]
    [InlineData(25000, 0)]
    public void Kills_go_to_every_achievement_whose_goal_lies_above_the_kills_counted(int kills, int firstReached)
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.kills, kills);
        var (layer, client, _) = Layer(store);
        layer.incrementKillsAchievement(8);
        // The choice rests on the kills stored before the report. With 14 stored, all six ids get
        // 8, though 14 + 8 passes the first goal of 15; with 15 stored the first is left out. From
        // 10000 on nothing is skipped and all six are sent again.
        Assert.Equal(KillIds.Skip(firstReached).Select(id => $"increment {id} 8"), client.Requests);

        client.AnswerAll();
        Assert.True(layer.isSuccess);
        Assert.Equal(kills + 8, store.GetInt(PrefsKeys.kills));
        Assert.Equal(0, store.GetInt(PrefsKeys.killsToAdd));
    }

    [Fact]
    public void Refused_kills_wait_in_killsToAdd_and_go_with_the_next_report()
    {
        var store = new MemoryStore();
        store.SetInt(PrefsKeys.kills, 40);
        var (layer, client, _) = Layer(store);
        client.answers = false;
        layer.incrementKillsAchievement(12);
        client.AnswerAll();
        Assert.False(layer.isSuccess);
        Assert.Equal(12, store.GetInt(PrefsKeys.killsToAdd));
        Assert.Equal(40, store.GetInt(PrefsKeys.kills));

        client.Requests.Clear();
        client.answers = true;
        layer.incrementKillsAchievement(5);
        // The 12 refused kills and the 5 new ones travel as one request of 17.
        Assert.Contains($"increment {GPGSIds.achievement_prospector} 17", client.Requests);
        // The waiting count is not cleared when the request leaves, only when it is confirmed; the
        // total then becomes 40 + 17 = 57.
        Assert.Equal(12, store.GetInt(PrefsKeys.killsToAdd));
        client.AnswerAll();
        Assert.Equal(57, store.GetInt(PrefsKeys.kills));
        Assert.Equal(0, store.GetInt(PrefsKeys.killsToAdd));
    }

    [Fact]
    public void A_battle_without_kills_and_nothing_waiting_reports_nothing()
    {
        var (layer, client, _) = Layer();
        layer.incrementKillsAchievement(0);
        layer.incrementAchievementWithoutSave(GPGSIds.achievement_i_have_no_time, 0);
        Assert.Empty(client.Requests);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void The_upgrades_achievement_answer_decides_whether_it_is_asked_again(bool ok, int mustAgain)
    {
        var (layer, client, store) = Layer();
        client.answers = ok;
        layer.unlockUpgradesAchievement();
        Assert.Equal(new[] { $"progress {GPGSIds.achievement_i_caught_them_all} 100" }, client.Requests);
        client.AnswerAll();
        Assert.Equal(mustAgain, store.GetInt(PrefsKeys.mustAgainSaveAchievement));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 3)]
    public void Campaign_steps_the_service_refuses_go_back_to_levelToAdd(bool ok, int left)
    {
        var (layer, client, store) = Layer();
        client.answers = ok;
        // As the map does: report, then clear.
        layer.incrementAchievementWithoutSave(GPGSIds.achievement_we_survived, 3);
        // Clearing must come before the answer: a refusal adds the 3 steps back when it is
        // delivered, and a later clear would wipe them out.
        store.SetInt(PrefsKeys.levelToAdd, 0);
        client.AnswerAll();
        Assert.Equal(left, store.GetInt(PrefsKeys.levelToAdd));
    }

    [Fact]
    public void The_sign_in_happens_once_per_world()
    {
        var (layer, client, _) = Layer();
        var world = new HeadlessHost(new Quorb.Engine.SceneRegistry()).World;
        var first = GooglePlayAuthorize.signIn(world, () => client);
        // The factory throws if it is called, so this line passes only when the second sign-in
        // reuses the first one's result.
        var second = GooglePlayAuthorize.signIn(world, () => throw new InvalidOperationException("a second client"));
        Assert.Same(first, second);
        Assert.NotSame(layer, GooglePlayAchievements.returnInstance(world));
    }
}
