using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The battle's tower menu: the build panel over a free spot, the upgrade-and-sell panel of a tower (the fighter
/// variant with a rally button for barracks and the bomber's flamethrower branch), and the rally panel. Tapping the
/// same spot or tower again closes its panel; touching outside closes it too (each panel's <see cref="DisableUI"/>).
/// </summary>
public sealed partial class TowerUI : Component, ITowerMenu
{
    public const string OpenTrigger = "TriggerOn";
    public const string CloseTrigger = "TriggerOff";

    /// <summary>The endless battle. Panels are placed through the camera (<see cref="MenuAnchor"/>), which already
    /// follows the endless field's wider, panned view, so both battles share one placement.</summary>
    public bool isEndless;
    public MoneySystem? moneySystem;
    public Towers? towers;
    public GameObject? towerMenuTemplate;
    public GameObject? towerMenuSellnormal;
    public GameObject? towerMenuSellfighter;
    public GameObject? towerPositionFighter;
    /// <summary>The build panel's price labels: Fight, Boom, Shoot, Magic.</summary>
    public List<UiText> priceText = new();
    public GameObject? exitRangeButton;
    public Buttons? buttonsUI;
    /// <summary>The battle camera; its zoom is taken into account by placing panels through the camera.</summary>
    public ZoomController? zoomController;
    public Animator? animator;
    public RectTransform? actualCanvasRect;
    public DisableUI? buildMenuDisableUI;
    public DisableUI? normalSellMenuDisableUI;
    public DisableUI? fighterSellMenuDisableUI;
    public DisableUI? positionMenuDisableUI;

    public Vector3 lastPos;
    public Vector3 lastPos2;
    public TowerEmpty? lastEmpty;
    public bool lastEnemyBoolUp;
    public int whereIsRoad;
    public Tower? lastTower;
    public Tower? previousTower;

    /// <summary>The refund labels on the sell buttons of the normal and fighter panels.</summary>
    public UiText? normalSellText;
    public UiText? fighterSellText;
    /// <summary>The fighter panel's rally button: shown only for a tower that has a rally area.</summary>
    public GameObject? rallyButton;
    /// <summary>Tooltips of the upgrade and sell buttons of the normal and fighter panels.</summary>
    public TooltipText? normalUpgradeTip;
    public TooltipText? fighterUpgradeTip;
    public TooltipText? normalSellTip;
    public TooltipText? fighterSellTip;

    private SoundMenuManager? _sound;

    public static TowerUI? returnInstance(World world) => world.Slots.Get<TowerUI>();

    protected override void Awake()
    {
        World.Slots.Set(this);
        animator ??= towerMenuTemplate?.GetComponent<Animator>();
        towerMenuTemplate?.SetActive(false);
    }

    protected override void Start()
    {
        _sound = SoundMenuManager.dajInstancja(World);
        towers ??= Scene.FindComponent<Towers>();
        moneySystem ??= StaticMoney.returnMoneySystem(World);
        writeBuildPrices();
    }

    protected override void OnDestroy()
    {
        World.Slots.Clear(this);
    }

    // ---- opening ------------------------------------------------------------------------------------------------

    public void showMenuBuild(Vector3 pos, TowerEmpty towerEmpty, bool isUp, int whereIsRoad)
    {
        var panel = towerMenuTemplate;
        if (panel == null) return;
        if (isOpen(panel) && lastPos == pos)
        {
            // A touch outside may already have started the closing with its own tap sound.
            if (buildMenuDisableUI is not { isClosing: true }) playTap();
            animator?.SetTrigger(CloseTrigger);
            return;
        }
        buildMenuDisableUI?.setGrowUp(false);
        playTap();
        returnActualTower()?.tryDisableRange();
        lastPos = pos;
        place(panel, pos);
        this.whereIsRoad = whereIsRoad;
        lastEnemyBoolUp = isUp;
        lastEmpty = towerEmpty;
        writeBuildPrices();
        open(panel);
    }

    public void showMenuSellNormal(Vector3 pos, Tower actualTower) => showTowerMenu(pos, actualTower, fighter: false);

    public void showMenuSellfighter(Vector3 pos, Tower actualTower) => showTowerMenu(pos, actualTower, fighter: true);

    private void showTowerMenu(Vector3 pos, Tower tower, bool fighter)
    {
        var panel = fighter ? towerMenuSellfighter : towerMenuSellnormal;
        if (panel == null) return;
        if (isOpen(panel) && lastPos2 == pos)
        {
            playTap();
            tower.disableMenuAndRange();
            return;
        }
        (fighter ? fighterSellMenuDisableUI : normalSellMenuDisableUI)?.setGrowUp(false);
        if (fighter) refreshUpgrade(tower, isNormal: false, TowerType.Fight);
        else if (refreshNormal(tower)) return; // a bomber on its flamethrower branch got the fighter panel instead
        playTap();
        lastPos2 = pos;
        place(panel, pos);
        buttonsUI?.setDisableTower(!fighter, tower);
        previousTower = returnActualTower() ?? tower;
        if (previousTower != tower) previousTower.tryDisableRange();
        lastTower = tower;
        writeSellPrice(tower, fighter);
        open(panel);
    }

    /// <summary>The fighter panel's rally button: shows the tower's rally area and the rally panel over the tower.</summary>
    public void showMenuPositionFighter()
    {
        var panel = towerPositionFighter;
        var tower = lastTower;
        if (panel == null || tower == null || !tower.IsAlive) return;
        positionMenuDisableUI?.setGrowUp(false);
        tower.enableSecondRange();
        disableMenuSellfighterBool();
        playTap();
        lastPos2 = tower.Transform.Position;
        place(panel, lastPos2);
        positionMenuDisableUI?.setRangeDisable(tower.returnSecondRange());
        open(panel);
    }

    // ---- closing ------------------------------------------------------------------------------------------------

    public void disableMenuBuild() => close(towerMenuTemplate);
    public void disableMenuSellnormal() => close(towerMenuSellnormal);
    public void disableMenuSellfighter() => close(towerMenuSellfighter);

    /// <summary>Closes the fighter panel telling its guard to let the tower drop only its menu (the range stays).</summary>
    public void disableMenuSellfighterBool()
    {
        buttonsUI?.setDisableOnlyUI(false, true);
        close(towerMenuSellfighter);
    }

    /// <summary>Hides the rally area and closes the rally panel; the tower is left unselected too, or its range
    /// marker would linger and the next tap on it would only hide that marker.</summary>
    public void disableMenuFighter()
    {
        if (lastTower is { IsAlive: true } t)
        {
            t.disableSecondRange();
            t.disableMenuAndRange();
        }
        close(towerPositionFighter);
    }

    public void disableNormalMenuRange()
    {
        if (lastTower is { IsAlive: true } t) t.disableMenuAndRange();
    }

    /// <summary>Hides the normal panel at once, without its closing animation.</summary>
    public void disableForceMenuSellnormal()
    {
        if (towerMenuSellnormal == null) return;
        setOpenFlag(towerMenuSellnormal, false);
        towerMenuSellnormal.SetActive(false);
    }

    // ---- accessors ----------------------------------------------------------------------------------------------

    public Tower? returnActualTower() => lastTower is { IsAlive: true } t ? t : null;
    public Tower? returnPreviousTower() => previousTower is { IsAlive: true } t ? t : null;
    public GameObject? returnButtonExit() => exitRangeButton;

    /// <summary>True while a panel is shown and not yet closed by its animation.</summary>
    public static bool isOpen(GameObject? panel) => panel is { ActiveSelf: true } && panel.GetComponent<Test>() is { Enabled: true };

    public bool isBuildMenuOpen => isOpen(towerMenuTemplate);
    public bool isNormalMenuOpen => isOpen(towerMenuSellnormal);
    public bool isFighterMenuOpen => isOpen(towerMenuSellfighter);
    public bool isPositionMenuOpen => isOpen(towerPositionFighter);

    // ---- panels -------------------------------------------------------------------------------------------------

    private void open(GameObject panel)
    {
        setOpenFlag(panel, true);
        panel.SetActive(true);
        panel.GetComponent<Animator>()?.SetTrigger(OpenTrigger);
    }

    private static void close(GameObject? panel) => panel?.GetComponent<Animator>()?.SetTrigger(CloseTrigger);

    private static void setOpenFlag(GameObject panel, bool on)
    {
        if (panel.GetComponent<Test>() is { } test) test.Enabled = on;
    }

    private static void place(GameObject panel, Vector3 pos)
    {
        var anchor = panel.GetComponent<MenuAnchor>() ?? panel.AddComponent<MenuAnchor>();
        anchor.place(pos);
    }

    private void playTap() => (_sound ??= SoundMenuManager.dajInstancja(World))?.playTapSound();
}
