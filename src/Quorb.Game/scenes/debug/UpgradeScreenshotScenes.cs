using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Debug variants of the upgrade menu for screenshots: "screenshot.upgrades.&lt;towers|utilities&gt;.&lt;language&gt;"
/// (en, pl, ru, zh, ja, de, fr, es, pt, tr, uk). Each stores a save with owned, buyable and locked buttons on both pages, opens the page and
/// taps a buyable button so the description shows. Take them with a throw-away data folder.</summary>
public static class UpgradeScreenshotScenes
{
    public static readonly (string code, Languages language)[] LanguageCodes =
    {
        ("en", Languages.English), ("pl", Languages.Polish), ("ru", Languages.Russian), ("zh", Languages.Chinese), ("ja", Languages.Japanien),
        ("de", Languages.Deutch), ("fr", Languages.France), ("es", Languages.Spanish), ("pt", Languages.Portugal), ("tr", Languages.Turkish),
        ("uk", Languages.Ukrainien),
    };

    public static void Register(SceneRegistry r)
    {
        RegisterFigures(r);
        foreach (var page in new[] { UpgradePage.Towers, UpgradePage.Utilities })
            foreach (var (code, language) in LanguageCodes)
            {
                var (p, l) = (page, language);
                r.Register($"{ScreenshotScenes.Prefix}{UpgradeMenuScene.Name}.{page.ToString().ToLowerInvariant()}.{code}", (world, _) =>
                {
                    sampleSave(world.Store, l);
                    world.GetSystem<UpgradeMenuReturn>().page = p;
                    var menu = UpgradeMenuScene.assemble(world);
                    world.CreateObject("ShotDirector").AddComponent(new UpgradeShotDirector { menu = menu, page = p });
                });
            }
    }

    /// <summary>The figures view of the barracks' knight: "screenshot.upgrades.figures.en".</summary>
    public static void RegisterFigures(SceneRegistry r) =>
        r.Register($"{ScreenshotScenes.Prefix}{UpgradeMenuScene.Name}.figures.en", (world, _) =>
        {
            sampleSave(world.Store, Languages.English);
            world.GetSystem<UpgradeMenuReturn>().page = UpgradePage.Towers;
            var menu = UpgradeMenuScene.assemble(world);
            world.CreateObject("ShotDirector").AddComponent(new UpgradeShotDirector { menu = menu, page = UpgradePage.Towers, figures = true });
        });

    /// <summary>Barracks with two specialisations (the second in use), archers at level 2, wizards at 3, bombers at
    /// 1; utilities at every level; seven diamonds.</summary>
    public static void sampleSave(IKeyValueStore store, Languages language)
    {
        store.SetInt(PrefsKeys.Language, (int)language);
        store.SetInt(PrefsKeys.levelFighter, 7);
        store.SetInt(PrefsKeys.levelShooter, 2);
        store.SetInt(PrefsKeys.levelMagic, 3);
        store.SetInt(PrefsKeys.levelBoomer, 1);
        store.SetString(PrefsKeys.actualSpec, "5000");
        store.SetString(PrefsKeys.utilitySave, "120310");
        store.SetInt(PrefsKeys.diamonds, 7);
    }
}

/// <summary>Puts the screenshot's menu into its state: on the tower page the archers' tree with a buyable button
/// tapped, on the utility page a buyable utility tapped.</summary>
public sealed class UpgradeShotDirector : Component, IUpdate
{
    public UpgradeSystemUI? menu;
    public UpgradePage page;
    public bool figures;
    private int _frames;

    public void Update(Frame frame)
    {
        if (menu == null || ++_frames != 3) return;
        // The tooltip of a locked button is held up, as under the pointer, to show what it waits for.
        var tooltip = Scene.FindComponent<MenuTooltip>();
        if (figures)
        {
            menu.upgradeTrees[0].upgrades[2].buttonAction();
            menu.changeDescription();
            return;
        }
        if (page == UpgradePage.Towers)
        {
            menu.enableShooterTree();
            menu.upgradeTrees[1].upgrades[2].buttonAction();
            tooltip?.pin(menu.upgradeTrees[1].upgrades[3].tooltip);
        }
        else
        {
            menu.upgradeTrees[4 + (int)UtilityType.DynamiteTime].upgrades[0].buttonAction();
            tooltip?.pin(menu.upgradeTrees[4 + (int)UtilityType.BlockadeDamage].upgrades[2].tooltip);
        }
    }
}
