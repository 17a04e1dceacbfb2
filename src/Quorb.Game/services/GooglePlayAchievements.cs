using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The thin layer through which the game unlocks achievements and adds steps, keeping in the store what is still to
/// be reported: "killsToAdd" for kills, "levelToAdd" for campaign progress, "mustAgainSaveAchievement" for the
/// upgrades achievement. Every outcome comes back later through the client's callback.
/// </summary>
public sealed class GooglePlayAchievements : IAchievementsWrapper
{
    private readonly World _world;

    public GooglePlayAchievements(World world) => _world = world;

    /// <summary>The outcome of the latest kill report, as the service last answered it.</summary>
    public bool isSuccess { get; private set; }

    public static GooglePlayAchievements? returnInstance(World world) => OutsideServices.of(world).achievements as GooglePlayAchievements;

    private IGamesClient? client => GooglePlayAuthorize.instance(_world)?.platform;
    private IKeyValueStore store => _world.Store;

    public void unlockNormalAchievement(string id) => client?.reportProgress(id, 100, ok => logOutcome(id, ok));

    public void incrementAchievementWithoutSave(string id, int value)
    {
        if (value <= 0) return;
        var c = client;
        if (c == null)
        {
            keepCampaignSteps(id, value);
            return;
        }
        c.incrementAchievement(id, value, ok =>
        {
            logOutcome(id, ok);
            // The map clears "levelToAdd" when it reports; a refused report puts the steps back for the next time.
            if (!ok) keepCampaignSteps(id, value);
        });
    }

    public void incrementLevelsAchievement(int value)
    {
        if (value <= 0) return;
        client?.incrementAchievement(GPGSIds.achievement_we_survived, value, ok =>
        {
            if (ok) store.SetInt(PrefsKeys.levelToAdd, 0);
        });
    }

    /// <summary>
    /// Adds a battle's kills, with those still waiting from failed reports, to every kill achievement whose goal lies
    /// above the kills counted so far. The latest answer decides: success counts them into "kills" and takes the
    /// sent waiting kills off "killsToAdd"; failure adds this battle's kills to "killsToAdd" for the next report.
    /// </summary>
    public void incrementKillsAchievement(int value)
    {
        var k = Math.Max(0, store.GetInt(PrefsKeys.kills, 0));
        var waiting = store.HasKey(PrefsKeys.killsToAdd) ? Math.Max(0, store.GetInt(PrefsKeys.killsToAdd, 0)) : 0;
        value = Math.Max(0, value);
        var v = (int)Math.Min(int.MaxValue, (long)value + waiting);
        if (v == 0) return;
        var ids = AchievementCatalog.Kills.Where(a => a.limit > k).Select(a => a.id).ToList();
        // Past the last goal every one of them gets the steps.
        if (ids.Count == 0) ids.AddRange(AchievementCatalog.Kills.Select(a => a.id));
        if (client == null)
        {
            store.SetInt(PrefsKeys.killsToAdd, v);
            return;
        }
        var answered = 0;
        foreach (var id in ids)
            incrementAchievementKills(id, v, k, () =>
            {
                if (++answered < ids.Count) return;
                if (isSuccess)
                {
                    store.SetInt(PrefsKeys.kills, (int)Math.Min(int.MaxValue, (long)Math.Max(0, store.GetInt(PrefsKeys.kills, 0)) + v));
                    store.SetInt(PrefsKeys.killsToAdd, Math.Max(0, store.GetInt(PrefsKeys.killsToAdd, 0) - waiting));
                }
                else store.SetInt(PrefsKeys.killsToAdd, (int)Math.Min(int.MaxValue, (long)Math.Max(0, store.GetInt(PrefsKeys.killsToAdd, 0)) + value));
            });
    }

    /// <param name="savedKills">The kills counted when the report was made (they chose the achievements).</param>
    public void incrementAchievementKills(string id, int value, int savedKills, Action? answered = null) =>
        client?.incrementAchievement(id, value, ok =>
        {
            isSuccess = ok;
            answered?.Invoke();
        });

    public void unlockUpgradesAchievement()
    {
        var c = client;
        if (c == null)
        {
            store.SetInt(PrefsKeys.mustAgainSaveAchievement, 1);
            return;
        }
        c.reportProgress(GPGSIds.achievement_i_caught_them_all, 100, ok => store.SetInt(PrefsKeys.mustAgainSaveAchievement, ok ? 0 : 1));
    }

    public void openAchievementsMenu() => client?.showAchievementsUI();

    private void keepCampaignSteps(string id, int value)
    {
        if (id != GPGSIds.achievement_we_survived) return;
        store.SetInt(PrefsKeys.levelToAdd, (int)Math.Min(int.MaxValue, (long)Math.Max(0, store.GetInt(PrefsKeys.levelToAdd, 0)) + value));
    }

    private void logOutcome(string id, bool ok)
    {
        if (!ok) _world.Log($"games service: report of {id} failed");
    }
}
