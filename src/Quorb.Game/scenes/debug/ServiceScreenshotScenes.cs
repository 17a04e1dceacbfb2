using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The outside services' screens for screenshots: "screenshot.services.achievements.&lt;en|ja&gt;" (the
/// achievements screen over the menu with some progress), "screenshot.services.toast" (an unlock toast over a
/// level 1 battle), "screenshot.services.break.&lt;en|ja&gt;" (the advert break card over a battle). Take them with a throw-away data folder.</summary>
public static class ServiceScreenshotScenes
{
    public static void Register(SceneRegistry r)
    {
        registerBreak(r);
        foreach (var (code, language) in new[] { ("en", Languages.English), ("ja", Languages.Japanien) })
        {
            var l = language;
            r.Register($"{ScreenshotScenes.Prefix}services.achievements.{code}", (world, _) =>
            {
                MenuScreenshotScenes.seed(world.Store, l, MenuShot.main);
                seedAchievements(world);
                var parts = MenuMainScene.assemble(world);
                world.CreateObject("ServiceShotDirector").AddComponent(new ServiceShotDirector { act = () => parts.handler.openAchievementMenu() });
            });
        }
        r.Register($"{ScreenshotScenes.Prefix}services.toast", (world, _) =>
        {
            CampaignScenes.build(world, SceneNames.level(1));
            world.CreateObject("ServiceShotDirector").AddComponent(new ServiceShotDirector
            {
                act = () =>
                {
                    var toast = world.Slots.Get<AchievementToast>();
                    toast?.pin(AchievementCatalog.find(GPGSIds.achievement_we_live_in_hope)!);
                },
            });
        });
    }

    private static void registerBreak(SceneRegistry r)
    {
        foreach (var (code, language) in new[] { ("en", Languages.English), ("ja", Languages.Japanien) })
        {
            var l = language;
            r.Register($"{ScreenshotScenes.Prefix}services.break.{code}", (world, _) =>
            {
                world.Store.SetInt(PrefsKeys.Language, (int)l);
                CampaignScenes.build(world, SceneNames.level(1));
                world.CreateObject("ServiceShotDirector").AddComponent(new ServiceShotDirector
                {
                    act = () => world.Slots.Get<AdBreakCard>()?.open(TypPotwora.lv7),
                });
            });
        }
    }

    /// <summary>A player some way into the game: a few unlocks and half-done counters.</summary>
    public static void seedAchievements(World world)
    {
        var store = world.Store;
        void unlock(string id, string when)
        {
            store.SetInt(LocalGamesService.StepsKeyPrefix + id, AchievementCatalog.find(id)!.goal);
            store.SetString(LocalGamesService.TimeKeyPrefix + id, when);
        }
        unlock(GPGSIds.achievement_we_live_in_hope, "2026-12-28T18:04:00.0000000Z");
        unlock(GPGSIds.achievement_hope_dies_last, "2026-12-29T20:11:00.0000000Z");
        unlock(GPGSIds.achievement_shoot_tower_max, "2027-01-02T10:30:00.0000000Z");
        unlock(GPGSIds.achievement_nameless, "2026-12-28T18:03:00.0000000Z");
        unlock(GPGSIds.achievement_prospector, "2026-12-30T09:45:00.0000000Z");
        store.SetInt(LocalGamesService.StepsKeyPrefix + GPGSIds.achievement_survivor, 137);
        store.SetInt(LocalGamesService.StepsKeyPrefix + GPGSIds.achievement_hunter, 137);
        store.SetInt(LocalGamesService.StepsKeyPrefix + GPGSIds.achievement_we_survived, 5);
        store.SetInt(LocalGamesService.StepsKeyPrefix + GPGSIds.achievement_i_have_no_time, 12);
    }
}

/// <summary>Runs one action a few frames after the scene was built.</summary>
public sealed class ServiceShotDirector : Component, IUpdate
{
    public Action? act;
    public int frame = 3;

    private int _frames;

    public void Update(Frame frame)
    {
        if (++_frames == this.frame) act?.Invoke();
    }
}
