using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The upgrade menu: the tower page (a tree per tower type, chosen by its tab) and the utility page (a small tree per
/// utility), the description panel, buying, choosing the specialisation battles use, and the purchase counter.
/// It reads and writes the stored state only through <see cref="UpgradeSystem"/>.
/// </summary>
public sealed partial class UpgradeSystemUI : Component
{
    public const int UpgradesAchievementCount = 37;
    public const float DimmedTab = 0.6f;

    public IAchievementsWrapper? googlePlayAchievements;
    public Animator? animator;
    public DiamondSystem? diamondSystem;
    public UpgradeSystem? upgradeSystem;
    /// <summary>Ten trees: 0–3 the towers Fight, Shoot, Magic, Boom; 4–9 the utilities in <see cref="UtilityType"/> order.</summary>
    public List<UpgradeTree> upgradeTrees = new();
    /// <summary>The tower page's padlocks, by button − 1.</summary>
    public List<GameObject> padlocks = new();
    public UpgradeWords? upgradeWords;
    public UpgradeDescription? upgradeDescriptionTexts;
    public UiButton? buttonUpgrade;
    public ButtonColorChange? buttonUpgradeColor;
    public UiButton? buttonSelectSpec;
    public UiButton? buttonChangeDesc;
    public TowerStats towerStats = new();
    /// <summary>The tower page's container.</summary>
    public GameObject? towerPage;
    /// <summary>The utility page.</summary>
    public GameObject? anotherTree;
    public GameObject? towerLines;
    public GameObject? padlocksParent;
    public SoundMenuManager? soundMenuManager;
    public UpgradeTree? actualTree;
    public SingleUpgrade? lastButton;
    public int lastPrice;
    public bool isNormalStats = true;
    public bool startChecked;
    public bool isTowerMenu;
    public bool isUtilityMenu;

    /// <summary>The object shown while the menu is open.</summary>
    public GameObject? menuRoot;
    /// <summary>The page to open once the menu has started; none leaves it closed until asked.</summary>
    public UpgradePage openOnStart = UpgradePage.None;
    /// <summary>Called after the menu has closed (Esc, right click or its back button).</summary>
    public Action? onClosed;
    /// <summary>The page tabs' images, dimmed while the other page is shown.</summary>
    public UiImage? towersTab, utilitiesTab;

    protected override void Awake()
    {
        for (var i = 0; i < upgradeTrees.Count; i++)
        {
            if (i < 4) upgradeTrees[i].setupTower((TowerType)i, padlocks, this);
            else upgradeTrees[i].setupUtility((UtilityType)(i - 4), this);
        }
    }

    protected override void Start()
    {
        googlePlayAchievements ??= OutsideServices.of(World).achievements;
        enableFighterTree();
        setStartDescription();
        if (upgradeWords != null) upgradeWords.relabel += relabel;
        checkLanguageButtons();
        towerPage?.SetActive(false);
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        menuRoot?.SetActive(false);
        startChecked = true;
        checkUnlockAchievement();
        if (openOnStart != UpgradePage.None) open(openOnStart);
    }

    protected override void OnDestroy()
    {
        if (upgradeWords != null) upgradeWords.relabel -= relabel;
    }

    /// <summary>Shows the menu on a page (what the level chooser's and the main menu's buttons call).</summary>
    public void open(UpgradePage page)
    {
        if (!startChecked) { openOnStart = page; return; }
        menuRoot?.SetActive(true);
        triggerAnimator("onUpgrade");
        if (page == UpgradePage.Utilities) enableUtilityUpgradeMenu();
        else enableTowerUpgradeMenu();
    }

    public void enableTowerUpgradeMenu()
    {
        if (!startChecked) return;
        var big = upgradeDescriptionTexts?.bigText;
        if (big != null)
        {
            big.Text = "";
            big.GameObject.SetActive(false);
        }
        anotherTree?.SetActive(false);
        towerPage?.SetActive(true);
        towerLines?.SetActive(true);
        isUtilityMenu = false;
        enableFighterTree();
        setStartDescription();
        checkLanguageButtons();
        isTowerMenu = true;
        setPageTabs();
        triggerAnimator("panelsOn");
    }

    public void enableUtilityUpgradeMenu()
    {
        if (!startChecked) return;
        forgetLastButton();
        if (actualTree != null && !actualTree.isUtility)
        {
            actualTree.GameObject.SetActive(false);
            actualTree.setTabAlpha(DimmedTab);
        }
        towerLines?.SetActive(false);
        padlocksParent?.SetActive(false);
        towerPage?.SetActive(false);
        setStartDescription();
        for (var i = 4; i < upgradeTrees.Count; i++) drawTree(upgradeTrees[i]);
        anotherTree?.SetActive(true);
        upgradeDescriptionTexts?.bigText?.GameObject.SetActive(true);
        buttonChangeDesc?.GameObject.SetActive(false);
        isTowerMenu = false;
        isUtilityMenu = true;
        setPageTabs();
        triggerAnimator("panelsOnWithout");
    }

    /// <summary>Closes whichever page is open, then the menu.</summary>
    public void disableUpgradeMenu()
    {
        if (isTowerMenu)
        {
            triggerAnimator("panelsOff");
            isTowerMenu = false;
        }
        else
        {
            triggerAnimator("panelsOffWithout");
            isUtilityMenu = false;
        }
        offUpgradeMenu();
    }

    public void offUpgradeMenu()
    {
        isTowerMenu = false;
        isUtilityMenu = false;
        forgetLastButton();
        triggerAnimator("offUpgrade");
        menuRoot?.SetActive(false);
        onClosed?.Invoke();
    }

    public bool isUpgradesMenu() => isTowerMenu || isUtilityMenu;

    public void triggerAnimator(string name) => animator?.SetTrigger(name);

    public void checkLanguage() => checkLanguageButtons();

    // ---- tower tabs ---------------------------------------------------------------------------

    public void enableFighterTree() => enableTree(0);
    public void enableShooterTree() => enableTree(1);
    public void enableMagicTree() => enableTree(2);
    public void enableBoomerTree() => enableTree(3);

    /// <summary>The tab of tower type <paramref name="index"/> (0 to 3).</summary>
    public void enableTree(int index)
    {
        if (index < 0 || index >= Math.Min(4, upgradeTrees.Count)) return;
        if (actualTree != null && (index != 0 || !actualTree.isUtility))
        {
            forgetLastButton();
            actualTree.setTabAlpha(DimmedTab);
            actualTree.GameObject.SetActive(false);
        }
        setStartDescription();
        actualTree = upgradeTrees[index];
        padlocksParent?.SetActive(true);
        drawTree(actualTree);
        actualTree.GameObject.SetActive(true);
        actualTree.setTabAlpha(1f);
    }

    /// <summary>Draws a tree from the stored state as it reads.</summary>
    public void drawTree(UpgradeTree tree)
    {
        if (upgradeSystem == null) return;
        if (tree.isUtility) tree.checkUtility(upgradeSystem.returnUtility(tree.thisUtility));
        else tree.checkSprites(upgradeSystem.returnTreeState(tree.thisType), upgradeSystem.returnSelectedSpec(tree.thisType));
        refreshNodeTexts(tree);
    }

    private void forgetLastButton()
    {
        lastButton?.restoreColor();
        lastButton = null;
    }

    private void setPageTabs()
    {
        if (towersTab != null) towersTab.Color = towersTab.Color.WithAlpha(isTowerMenu ? 1f : DimmedTab);
        if (utilitiesTab != null) utilitiesTab.Color = utilitiesTab.Color.WithAlpha(isUtilityMenu ? 1f : DimmedTab);
    }

    public void playTapSound() => (soundMenuManager ?? SoundMenuManager.dajInstancja(World))?.playTapSound();

    private void playClosedSound() => (soundMenuManager ?? SoundMenuManager.dajInstancja(World))?.playTapSoundClosed();
}
