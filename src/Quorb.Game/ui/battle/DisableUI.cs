using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Closes a tower menu panel when the player touches outside it: the first touch outside plays the tap sound and
/// starts the closing animation; once that animation has switched the panel's <see cref="Test"/> marker off, a sell
/// menu lets its tower drop the menu (and its range markers) and the panel hides.
/// </summary>
public sealed class DisableUI : Component, IUpdate
{
    public const string CloseTrigger = "TriggerOff";

    public bool isSellmenu;
    /// <summary>The area that counts as inside besides the panel itself (a world marker or another element).</summary>
    public GameObject? rangeObject;
    public bool disableRangeToo;
    public Animator? animator;
    public Test? test;
    public SoundMenuManager? soundMenuManager;
    public TowerUI? towerUI;
    public Tower? actualTower;
    public bool onePlay;
    public bool onlyUI;
    public bool endGrowUp = true;

    private RectTransform? _rect;
    private SpriteRenderSystem? _sprites;

    protected override void Awake()
    {
        animator ??= GetComponent<Animator>();
        test ??= GetComponent<Test>();
        towerUI ??= Transform.Parent?.GameObject.GetComponentInParent<TowerUI>();
        _rect = GetComponent<RectTransform>();
        _sprites = World.GetSystem<SpriteRenderSystem>();
    }

    protected override void OnEnable()
    {
        onePlay = false;
        if (towerUI != null && isSellmenu) actualTower = towerUI.returnActualTower();
    }

    public void Update(Frame frame)
    {
        var input = frame.Input;
        if (input.PointerHeld && endGrowUp && !onePlay && isRangeShown() && !isInside(input.PointerPosition))
        {
            // Outside the rally circle the squad cannot go: say so rather than only closing.
            if (disableRangeToo && towerUI?.refusal is { } no) no.refuseAt(input.PointerPosition, "rallyOutside");
            else (soundMenuManager ??= SoundMenuManager.dajInstancja(World))?.playTapSound();
            onePlay = true;
            animator?.SetTrigger(CloseTrigger);
        }
        if (test == null || test.Enabled) return;
        if (isSellmenu && towerUI != null) releaseTower();
        GameObject.SetActive(false);
    }

    /// <summary>True once a touch outside has started this panel's closing.</summary>
    public bool isClosing => onePlay;

    public void setNewActualTower(Tower? tower) => actualTower = tower;

    public void changeIsSellMenu() => isSellmenu = !isSellmenu;

    public void setOnlyUI(bool flag) => onlyUI = flag;

    public void setRangeDisable(GameObject? panel) => rangeObject = panel;

    /// <summary>False while the opening animation plays (touches outside are ignored); re-opening a panel passes
    /// false, which also lets a touch outside close it again.</summary>
    public void setGrowUp(bool flag)
    {
        endGrowUp = flag;
        if (!flag) onePlay = false;
    }

    /// <summary>Hides the panel at once.</summary>
    public void disableTemplate() => GameObject.SetActive(false);

    private void releaseTower()
    {
        var tower = actualTower;
        if (tower == null || !tower.IsAlive) return;
        if (onlyUI)
        {
            onlyUI = false;
            tower.tryDisableUI();
            return;
        }
        tower.disableMenuAndRange();
        if (disableRangeToo) tower.disableSecondRange();
    }

    private bool isRangeShown() => rangeObject == null || rangeObject.ActiveInHierarchy;

    private bool isInside(Vector2 screen)
    {
        if (_rect != null && _rect.ContainsScreenPoint(screen)) return true;
        if (rangeObject == null || rangeObject == GameObject) return false;
        if (rangeObject.GetComponent<RectTransform>() is { } other) return other.ContainsScreenPoint(screen);
        // A world marker: inside its circle as the main camera shows it.
        var camera = _sprites!.MainCamera;
        if (camera == null) return false;
        var world = camera.ScreenToWorld(screen);
        var area = rangeObject.GetComponent<CircleCollider2D>() ?? rangeObject.Transform.Parent?.GameObject.GetComponent<CircleCollider2D>();
        if (area != null) return area.ContainsPoint(world);
        if (rangeObject.GetComponent<WorldCircle>() is { } circle)
        {
            var s = rangeObject.Transform.LossyScale;
            var r = circle.Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
            return Vector2.DistanceSquared(world, rangeObject.Transform.Position2D) <= r * r;
        }
        return false;
    }
}
