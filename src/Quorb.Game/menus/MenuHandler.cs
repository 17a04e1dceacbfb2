using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The main menu scene's controller: picks the first panel, moves between panels behind the loading-screen doors,
/// starts battles and the endless menu, opens outside links and writes the first-start keys.
/// </summary>
public sealed class MenuHandler : Component
{
    public AnimatorLogo? logoAnimator;
    public AnimatorLoadingScreen? animatorLoadingScreen;
    public SettingsHandler? settingsAnimator;
    public SoundMenuManager? soundMenuManager;
    public GameObject? menuMain;
    public GameObject? menuMap;
    public GameObject? privacyPolicy;
    public GameObject? credits;
    public StoryController? story;
    public StoryController? endStory;
    public GameObject? menuUpgrade;
    public UpgradeSystem? upgradeSystem;
    public DiamondSystem? diamondSystem;
    public FlagsMap? flagSystem;
    public MenuLinks links = new();
    public bool gameLeft;

    /// <summary>The upgrade menus' controller (its panel is <see cref="menuUpgrade"/>).</summary>
    public UpgradeSystemUI? upgradeMenu;

    /// <summary>Shows the games service's achievements screen; none while there is no such screen.</summary>
    public Action? achievementsScreen;

    /// <summary>Raised after every change of panel, with the state entered (tests and the keyboard listen).</summary>
    public event Action<menu>? enteredMenu;

    /// <summary>The state last entered.</summary>
    public menu current { get; private set; } = menu.mainMenu;

    private bool _changing;

    protected override void Start()
    {
        World.Device.FocusChanged += onFocus;
        World.Device.PauseChanged += onPause;
        checkStartMenu();
        if (!World.Store.HasKey(PrefsKeys.ads))
        {
            World.Store.SetInt(PrefsKeys.ads, 1);
            World.Store.Save();
        }
    }

    protected override void OnDestroy()
    {
        World.Device.FocusChanged -= onFocus;
        World.Device.PauseChanged -= onPause;
        if (animatorLoadingScreen != null) animatorLoadingScreen.menuClosed -= finalChangeMenu;
    }

    private void onFocus(bool focused) => gameLeft = !focused;
    private void onPause(bool paused) => gameLeft = paused;

    /// <summary>Which panel the scene opens on: the privacy question, the main menu, or the map after a battle.</summary>
    public void checkStartMenu()
    {
        var store = World.Store;
        if (!store.HasKey(PrefsKeys.policy))
        {
            checkToDo(menu.privacyPolicyMenu);
            return;
        }
        if (!store.HasKey(PrefsKeys.backToMenu))
        {
            firstOpenMenuMain();
            return;
        }
        var back = store.GetInt(PrefsKeys.backToMenu, 0);
        store.DeleteKey(PrefsKeys.backToMenu);
        if (back != 0)
        {
            show(menuMap, true);
            show(menuMain, false);
            current = menu.map;
            flagSystem?.onShown();
            checkEndStory();
        }
        else
        {
            show(menuMain, true);
            show(menuMap, false);
            current = menu.mainMenu;
        }
        animatorLoadingScreen?.loadedLevelSettings();
        enteredMenu?.Invoke(current);
    }

    // ---- the buttons ----------------------------------------------------------------------------

    public void openMenuMain() => startChangeMenu(menu.mainMenu);

    public void openMenuMainFromCredits()
    {
        startChangeMenu(menu.mainMenu);
        settingsAnimator?.showStay();
    }

    public void openMenuMap()
    {
        tap();
        startChangeMenu(menu.map);
    }

    public void openCredits()
    {
        tap();
        startChangeMenu(menu.credits);
    }

    public void openMenuEndless()
    {
        tap();
        checkToDo(menu.endlessMode);
    }

    public void openUpgradeSelect() { tap(); checkToDo(menu.upgradeMenuSelect); }
    public void openUpgradeTowerMenu() { tap(); checkToDo(menu.upgradeMenuTower); }
    public void openUpgradeUtilityMenu() { tap(); checkToDo(menu.upgradeMenuUtility); }
    public void openUpgradeNewsletter() { tap(); checkToDo(menu.upgradeMenuNewsletter); }
    public void openAchievementMenu() { tap(); checkToDo(menu.achievementMenu); }

    /// <summary>The upgrade menu's back button: an open page closes first, then the menu.</summary>
    public void backButtonUpgrade()
    {
        tap();
        if (upgradeMenu == null) return;
        if (upgradeMenu.isUpgradesMenu()) upgradeMenu.disableUpgradeMenu();
        else upgradeMenu.offUpgradeMenu();
    }

    /// <summary>The newsletter panel asks the upgrade menu to put it away.</summary>
    public void DisableNewsletterUI() => upgradeMenu?.triggerAnimator("newsletterOff");

    public void openSettings()
    {
        tap();
        settingsAnimator?.showSettings();
    }

    public void hideSettings()
    {
        tap();
        settingsAnimator?.hideSettings();
    }

    public void firstOpenPrivacePolicy() => checkToDo(menu.privacyPolicyMenu);

    public void firstOpenMenuMain()
    {
        showLoadingScreen();
        show(menuMain, true);
        show(menuMap, false);
        current = menu.mainMenu;
        enteredMenu?.Invoke(current);
    }

    public void acceptPolicyPrivace()
    {
        World.Store.SetInt(PrefsKeys.policy, 1);
        World.Store.Save();
        startChangeMenu(menu.mainMenu);
    }

    /// <summary>Refusing the policy ends the game; it asks again next time, since nothing was written.</summary>
    public void disagreePolicyPrivace() => World.Device.Quit();

    /// <summary>Starts campaign level <paramref name="index"/> (0 = level1); an index outside 0 to 15 starts level1.</summary>
    public void loadLevel(int index)
    {
        if (index is < 0 or > 15) index = 0;
        startChangeLevel(SceneNames.level(index + 1));
    }

    public void resetProgress()
    {
        diamondSystem?.setDiamonds(0);
        if (diamondSystem == null) World.Store.SetInt(PrefsKeys.diamonds, 0);
        if (flagSystem != null) flagSystem.resetFlags();
        else FlagsMap.writeResetRecords(World.Store);
        if (upgradeSystem != null) upgradeSystem.startUpgradeSettings();
        else UpgradeSystem.resetUpgrades(new SavedState(World.Store));
        World.Store.DeleteKey(PrefsKeys.story);
        World.Store.DeleteKey(PrefsKeys.EndStory);
        World.Store.DeleteKey(PrefsKeys.addedToNewsletter);
        World.Store.Save();
    }

    public void openPolicyPrivaceLink() => World.Device.OpenUrl(links.privacyPolicy);
    public void openPageLink() => World.Device.OpenUrl(links.makerPage);
    public void GooglePlay() => World.StartRoutine(openWithFallback(links.storeApp, links.storeWeb));
    public void Instagram() => World.StartRoutine(openWithFallback(links.socialApp, links.socialWeb));

    // ---- moving between panels ------------------------------------------------------------------

    /// <summary>Closes the doors and enters <paramref name="newMenu"/> once they are shut.</summary>
    public void startChangeMenu(menu newMenu)
    {
        if (animatorLoadingScreen == null)
        {
            checkToDo(newMenu);
            return;
        }
        if (_changing || animatorLoadingScreen.isClosing) return;
        _changing = true;
        showLoadingScreen();
        animatorLoadingScreen.menuClosed += finalChangeMenu;
        animatorLoadingScreen.closeMenu((int)newMenu);
    }

    private void finalChangeMenu(object? sender, menuArgs e)
    {
        if (animatorLoadingScreen != null) animatorLoadingScreen.menuClosed -= finalChangeMenu;
        _changing = false;
        checkToDo((menu)e.newMenu);
    }

    /// <summary>Enters a state of the menu: the only place that changes which panels show.</summary>
    public void checkToDo(menu newMenu)
    {
        switch (newMenu)
        {
            case menu.mainMenu:
                showLoadingScreen();
                show(menuMain, true);
                show(privacyPolicy, false);
                show(menuMap, false);
                show(credits, false);
                animatorLoadingScreen?.openMenu();
                logoAnimator?.slideMenu();
                break;
            case menu.map:
                showLoadingScreen();
                show(menuMain, false);
                show(menuMap, true);
                flagSystem?.onShown();
                checkStory();
                animatorLoadingScreen?.openMenu();
                break;
            case menu.endlessMode:
                World.Store.SetInt(PrefsKeys.backToMenu, 1);
                World.Store.Save();
                startChangeLevel(SceneNames.MenuEndless);
                break;
            case menu.credits:
                showLoadingScreen();
                animatorLoadingScreen?.openMenu();
                show(menuMain, false);
                show(credits, true);
                break;
            case menu.upgradeMenuSelect:
                upgradeMenu?.open(UpgradePage.Towers);
                break;
            case menu.upgradeMenuTower:
                upgradeMenu?.enableTowerUpgradeMenu();
                break;
            case menu.upgradeMenuUtility:
                upgradeMenu?.enableUtilityUpgradeMenu();
                break;
            case menu.upgradeMenuNewsletter:
                upgradeMenu?.triggerAnimator("newsletterOn");
                break;
            case menu.achievementMenu:
                achievementsScreen?.Invoke();
                break;
            case menu.privacyPolicyMenu:
                showLoadingScreen();
                show(menuMain, false);
                show(menuMap, false);
                show(privacyPolicy, true);
                break;
        }
        current = newMenu;
        enteredMenu?.Invoke(newMenu);
    }

    /// <summary>The opening story, the first time the map opens.</summary>
    public void checkStory()
    {
        if (World.Store.HasKey(PrefsKeys.story)) return;
        World.Store.SetInt(PrefsKeys.story, 1);
        story?.play();
    }

    /// <summary>The end story, once, when the scene opens on the map after the last level was won.</summary>
    public void checkEndStory()
    {
        if (World.Store.GetInt(PrefsKeys.EndStory, 0) != 1) return;
        endStory?.play();
        World.Store.SetInt(PrefsKeys.EndStory, 0);
    }

    /// <summary>Leaves for a scene through the doors (which also save the store).</summary>
    public void startChangeLevel(string name)
    {
        showLoadingScreen();
        if (animatorLoadingScreen != null) animatorLoadingScreen.closeMenu(name);
        else
        {
            World.Store.Save();
            World.LoadScene(name);
        }
    }

    private System.Collections.IEnumerator openWithFallback(string app, string web)
    {
        World.Device.OpenUrl(app);
        yield return new WaitRealSeconds(1f);
        if (gameLeft) gameLeft = false;
        else World.Device.OpenUrl(web);
    }

    private void showLoadingScreen()
    {
        if (animatorLoadingScreen != null) animatorLoadingScreen.GameObject.SetActive(true);
    }

    private void tap() => soundMenuManager?.playTapSound();

    private static void show(GameObject? panel, bool on) => panel?.SetActive(on);
}
