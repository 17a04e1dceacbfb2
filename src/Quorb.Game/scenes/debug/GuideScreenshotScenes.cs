using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>Debug scenes for screenshots of the battle's guides, each in English and Japanese ("en", "ja"):
/// "screenshot.guides.tip.&lt;code&gt;" (the first new-zombie card of level 3), "screenshot.guides.tutorial.&lt;page&gt;.&lt;code&gt;"
/// for the long tutorial of level 1 ("question", "confirm", "page1" … "page12") and "screenshot.guides.tutorial.skills.&lt;code&gt;"
/// (level 2's page), "screenshot.guides.encyclopedia.&lt;zombies|towers&gt;.&lt;code&gt;" (over a save that met some
/// kinds, on Easy), "screenshot.guides.encyclopedia.battle.&lt;code&gt;" (opened from level 4's pause window), "screenshot.guides.wavePreview.&lt;code&gt;" (level 5's first wave on the wave button). Take them with a throw-away data folder.</summary>
public static class GuideScreenshotScenes
{
    public const string Prefix = BattleGuidesSetup.ShotPrefix;

    public static readonly (string code, Languages language)[] LanguageCodes =
        { ("en", Languages.English), ("ja", Languages.Japanien), ("zh", Languages.Chinese), ("pl", Languages.Polish) };

    public static void Register(SceneRegistry r)
    {
        foreach (var (code, language) in LanguageCodes)
        {
            var l = language;
            r.Register($"{Prefix}tip.{code}", (world, _) =>
            {
                world.Store.SetInt(PrefsKeys.Language, (int)l);
                BattleLevelScene.build(world, new LevelCatalog(world.AssetsRoot).Load(SceneNames.level(3)));
            });
            r.Register($"{Prefix}wavePreview.{code}", (world, _) =>
            {
                world.Store.SetInt(PrefsKeys.Language, (int)l);
                BattleLevelScene.build(world, new LevelCatalog(world.AssetsRoot).Load(SceneNames.level(5)));
                world.CreateObject("WavePreviewShotDirector").AddComponent(new WavePreviewShotDirector());
            });
            foreach (var bookPage in new[] { Encyclopedia.Page.Zombies, Encyclopedia.Page.Towers })
            {
                var pg = bookPage;
                r.Register($"{Prefix}encyclopedia.{pg.ToString().ToLowerInvariant()}.{code}", (world, _) =>
                {
                    world.Store.SetInt(PrefsKeys.Language, (int)l);
                    world.Store.SetInt(PrefsKeys.difficulty, (int)Difficulty.Easy);
                    // Met: the first nine kinds, lv12 and the first boss.
                    foreach (var k in Enumerable.Range(0, 9).Append((int)TypPotwora.lv12).Append((int)TypPotwora.boss1))
                        MetZombies.note(world.Store, (TypPotwora)k);
                    world.GetSystem<EncyclopediaReturn>().page = pg;
                    var book = EncyclopediaScene.assemble(world);
                    book.selectZombie(TypPotwora.lv5);
                    book.selectTower(TowerType.Magic, LevelTower.Special_2);
                });
            }
            r.Register($"{Prefix}encyclopedia.battle.{code}", (world, _) =>
            {
                world.Store.SetInt(PrefsKeys.Language, (int)l);
                BattleLevelScene.build(world, new LevelCatalog(world.AssetsRoot).Load(SceneNames.level(4)));
                world.CreateObject("EncyclopediaShotDirector").AddComponent(new EncyclopediaShotDirector());
            });
            var shots = new List<string> { "question", "confirm", "skills" };
            for (var p = 1; p <= TutorialWords.LongPageCount; p++) shots.Add("page" + p);
            foreach (var shot in shots)
            {
                var s = shot;
                r.Register($"{Prefix}tutorial.{s}.{code}", (world, _) =>
                {
                    world.Store.SetInt(PrefsKeys.Language, (int)l);
                    BattleLevelScene.build(world, new LevelCatalog(world.AssetsRoot).Load(SceneNames.level(s == "skills" ? 2 : 1)));
                    world.CreateObject("TutorialShotDirector").AddComponent(new TutorialShotDirector { shot = s });
                });
            }
        }
    }
}

/// <summary>Turns the tutorial to the page a screenshot shows, once every part of the scene has started.</summary>
public sealed class TutorialShotDirector : Component, IUpdate
{
    public string shot = "";
    private bool _done;

    public void Update(Frame frame)
    {
        if (_done) return;
        _done = true;
        var tutorial = World.ActiveScene.FindComponent<TutorialManager>();
        if (tutorial == null) return;
        if (shot == "confirm") tutorial.buttonEnableConfirm();
        if (!shot.StartsWith("page", StringComparison.Ordinal)) return;
        tutorial.buttonClickConfirm();
        for (var p = 1; p < int.Parse(shot[4..], System.Globalization.CultureInfo.InvariantCulture); p++) tutorial.nextPage();
    }
}

/// <summary>Puts the tips away and pins the wave button's tooltip and the coming wave's plate, as a resting pointer would.</summary>
public sealed class WavePreviewShotDirector : Component, IUpdate
{
    private int _frames;

    public void Update(Frame frame)
    {
        if (++_frames != 3) return;
        var tips = World.ActiveScene.FindComponent<TipSystem>();
        for (var i = 0; i < 10 && tips != null && tips.shownCard != null; i++) tips.ClickTip();
        var preview = World.ActiveScene.FindComponent<WavePreview>();
        if (preview != null) preview.pinned = true;
        var tip = preview?.button?.buttonWave?.GameObject.GetComponent<TooltipText>();
        World.ActiveScene.FindComponent<MenuTooltip>()?.pin(tip);
    }
}

/// <summary>Reads past the tips, pauses the battle and opens the encyclopedia over the pause window once the doors are open.</summary>
public sealed class EncyclopediaShotDirector : Component, IUpdate
{
    private int _frames;

    public void Update(Frame frame)
    {
        _frames++;
        if (_frames == 3)
        {
            var tips = World.ActiveScene.FindComponent<TipSystem>();
            for (var i = 0; i < 10 && tips != null && tips.shownCard != null; i++) tips.ClickTip();
        }
        if (_frames == 80) MatchControl.dajInstancja(World)?.pauseController?.enablePause();
        if (_frames == 110) World.ActiveScene.FindComponent<Encyclopedia>()?.open();
    }
}
