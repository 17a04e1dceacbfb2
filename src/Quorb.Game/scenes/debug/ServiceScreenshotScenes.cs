/*
 * Registers scenes that show achievements, an unlock toast, the advert break card and the
 * newsletter form without any of the real services taking part. Each scene callback first writes
 * the store values it needs, then builds the real menu or level 1, and last adds a
 * ServiceShotDirector. That component holds the remaining step as a delegate and runs it some
 * updates later, so components are looked up in the built scene and not at registration. Progress
 * comes from the menu seed plus the achievement counters written here.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The outside services' screens for screenshots: "screenshot.services.achievements.&lt;en|ja&gt;[.page3]" (the
/// achievements screen over the menu with some progress), "screenshot.services.toast" (an unlock toast over a
/// level 1 battle), "screenshot.services.break.&lt;en|ja&gt;" (the advert break card over a battle), "screenshot.services.newsletter.&lt;failed|done&gt;.&lt;en|pl|ja&gt;" (the
/// newsletter form after a refused and after an accepted sign-up). Take them with a throw-away data folder.</summary>
public static class ServiceScreenshotScenes
{
    public static void Register(SceneRegistry r)
    {
        registerBreak(r);
        registerNewsletter(r);
        foreach (var (code, language) in new[] { ("en", Languages.English), ("ja", Languages.Japanien) })
            foreach (var page in new[] { 1, 3 })
            {
                var (l, p) = (language, page);
                // Page 1 adds no suffix to the scene name, while page 3 gives names such as
                // "services.achievements.en.page3".
                r.Register($"{ScreenshotScenes.Prefix}services.achievements.{code}{(p == 1 ? "" : ".page" + p)}", (world, _) =>
                {
                    MenuScreenshotScenes.seed(world.Store, l, MenuShot.main);
                    // Both seeds go in before the menu is assembled, so whatever reads the store
                    // while it is built already finds the progress.
                    seedAchievements(world);
                    var parts = MenuMainScene.assemble(world);
                    world.CreateObject("ServiceShotDirector").AddComponent(new ServiceShotDirector
                    {
                        act = () =>
                        {
                            parts.handler.openAchievementMenu();
                            // turn takes a step count from the first page: 0 for page 1, 2 for
                            // page 3.
                            world.ActiveScene.FindComponent<AchievementsScreen>()?.turn(p - 1);
                        },
                    });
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
                    // Pins the toast directly, so no achievement is unlocked and no step count is
                    // written by this callback.
                    toast?.pin(AchievementCatalog.find(GPGSIds.achievement_we_live_in_hope)!);
                },
            });
        });
    }

    private static void registerNewsletter(SceneRegistry r)
    {
        foreach (var outcome in new[] { "failed", "done" })
            foreach (var (code, language) in new[] { ("en", Languages.English), ("pl", Languages.Polish), ("ja", Languages.Japanien) })
            {
                var (o, l) = (outcome, language);
                r.Register($"{ScreenshotScenes.Prefix}services.newsletter.{o}.{code}", (world, _) =>
                {
                    // Any shot other than story would do here: seed looks at the shot only to
                    // decide whether the story key is set.
                    MenuScreenshotScenes.seed(world.Store, l, MenuShot.main);
                    // Nothing listens here, so the post fails at once.
                    world.Slots.Set(new NewsletterSettings("http://127.0.0.1:9/newsletter/en", "http://127.0.0.1:9/newsletter/pl"));
                    var parts = MenuMainScene.assemble(world);
                    UINewsletter? form = null;
                    world.CreateObject("ServiceShotDirector").AddComponent(new ServiceShotDirector
                    {
                        frame = 60,
                        act = () =>
                        {
                            parts.handler.openUpgradeSelect();
                            form = world.ActiveScene.FindComponent<UINewsletter>();
                            form?.open();
                            // Address and consent are filled in for both outcomes, before the
                            // branch, so the failed one submits a completed form and the done one
                            // shows its result over the same entries.
                            form!.emailInputField!.Text = "player@example.com";
                            form.toggleAgree!.IsOn = true;
                            // The failed shot goes through the form's own submission and gets its
                            // message from the post that fails; the done shot sends nothing and
                            // calls the outcome display itself.
                            if (o == "failed") form.TryAddEmail();
                            else
                            {
                                // The shown success, without a hook to answer it.
                                form.confirmButton!.GameObject.SetActive(false);
                                form.showOutcome(true);
                            }
                        },
                    });
                });
            }
    }

    private static void registerBreak(SceneRegistry r)
    {
        foreach (var (code, language) in new[] { ("en", Languages.English), ("ja", Languages.Japanien) })
        {
            var l = language;
            r.Register($"{ScreenshotScenes.Prefix}services.break.{code}", (world, _) =>
            {
                // Only the language is seeded here, and it must be stored before the level is
                // built; the card itself opens later, from the director.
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
        // An unlocked achievement takes two entries under its id: the step count, set to the
        // catalog's goal, and the time as UTC text. The id has to be in the catalog, as the goal
        // is read straight from the entry found.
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
        unlock(GPGSIds.achievement_brenmo_games, "2027-01-03T16:20:00.0000000Z");
        // These four get a step count but no time entry, which leaves them as counters in progress
        // beside the unlocked ones.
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
    /// <summary>
    /// Number of the Update that runs act, counted from 1; with 0 or less the count starts past it
    /// and act is not reached. Slower scenes raise it, as the newsletter does with 60.
    /// </summary>
    public int frame = 3;

    private int _frames;

    public void Update(Frame frame)
    {
        // The parameter hides the field of the same name, so this. is needed to compare with the
        // chosen number. Testing for equality makes act run once, not on every later update.
        if (++_frames == this.frame) act?.Invoke();
    }
}
