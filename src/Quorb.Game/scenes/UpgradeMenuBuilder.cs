using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds the upgrade menu on a canvas: a window with the page tabs (towers, utilities), the tower page (a tab and a
/// tree per tower type), the utility page (six small trees), the description panel, the diamonds owned and the way
/// back. Any scene can hold it; the scene decides what closing does.
/// <code>
/// var menu = UpgradeMenuBuilder.build(world, kit, canvas, manager, upgradeSystem, diamonds);
/// menu.onClosed = () => doors.closeMenu(SceneNames.levelChooser);
/// menu.open(UpgradePage.Towers);
/// </code>
/// </summary>
public static partial class UpgradeMenuBuilder
{
    public static readonly Vector2 WindowSize = new(1840f, 1000f);
    public const float NodeSize = 150f;
    public const float UtilityNodeSize = 118f;

    /// <summary>The left part of the window holding the trees, centred here (window coordinates).</summary>
    public static readonly Vector2 TreeArea = new(-330f, -40f);
    public static readonly Vector2 PanelPosition = new(560f, -30f);
    public static readonly Vector2 PanelSize = new(620f, 840f);

    public static UpgradeSystemUI build(World world, UiKit kit, GameObject canvas, GameObject manager, UpgradeSystem upgradeSystem,
        DiamondSystem diamonds)
    {
        var words = manager.AddComponent(new UpgradeWords());
        var root = UiObjects.CreateStretched(world, "UpgradeMenu", canvas);
        kit.shade(root.GameObject, "shade", 0.6f);
        var window = kit.panel(root.GameObject, "window", UiSprites.window, new Vector2(0.5f, 0.5f), new Vector2(0f, -10f), WindowSize, UiKit.Wood);
        var w = window.GameObject;
        var ui = new UpgradeSystemUI
        {
            upgradeSystem = upgradeSystem, diamondSystem = diamonds, upgradeWords = words, menuRoot = root.GameObject,
        };

        // Between the page tabs and the diamonds, whatever the language.
        var title = kit.label(w, "title", new Vector2(0.5f, 1f), new Vector2(50f, -64f), new Vector2(480f, 84f), "UPGRADES", 60f, UiKit.Gold,
            FontNames.NormalMenu);
        UiKit.fit(title, 60f, 30f);
        ui.fixedLabels.Add((title, "menuTitle", true));
        DiamondCounter.build(kit, w, manager, diamonds, new Vector2(-60f, -30f), 0.92f);

        var description = descriptionPanel(kit, w, ui);
        ui.upgradeDescriptionTexts = description;
        pageTabs(kit, w, ui);
        var towerPage = UiObjects.CreateRect(world, "towerPage", w, new Vector2(0.5f, 0.5f), TreeArea, new Vector2(1080f, 820f));
        ui.towerPage = towerPage.GameObject;
        ui.towerLines = towerPage.GameObject;
        towerTabs(kit, towerPage.GameObject, ui);
        var trees = UiObjects.CreateRect(world, "trees", towerPage.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(1080f, 640f));
        var padlocks = UiObjects.CreateRect(world, "padlocks", towerPage.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0f, -60f), new Vector2(1080f, 640f));
        ui.padlocksParent = padlocks.GameObject;
        for (var b = 0; b < UpgradeTreeRules.TowerButtons; b++) ui.padlocks.Add(padlock(kit, padlocks.GameObject, TowerNodes[b], NodeSize));
        for (var k = 0; k < 4; k++) ui.upgradeTrees.Add(towerTree(kit, trees.GameObject, (TowerType)k, ui, description));

        var utilityPage = UiObjects.CreateRect(world, "utilityPage", w, new Vector2(0.5f, 0.5f), TreeArea, new Vector2(1080f, 820f));
        ui.anotherTree = utilityPage.GameObject;
        for (var u = 0; u < 6; u++) ui.upgradeTrees.Add(utilityTree(kit, utilityPage.GameObject, (UtilityType)u, ui, description));
        utilityPage.GameObject.SetActive(false);

        backButton(kit, w, ui, description);
        var newsletter = NewsletterPanelBuilder.build(kit, root.GameObject, w, manager, diamonds);
        root.GameObject.AddComponent(new UpgradeMenuKeys { menu = ui, newsletter = newsletter });
        root.GameObject.AddComponent(new CanvasGroup());
        ui.animator = root.GameObject.AddComponent(new Animator { UseUnscaledTime = true });
        ui.animator.Controller = menuAnimation();
        manager.AddComponent(ui);
        tooltip(kit, canvas);
        return ui;
    }

    /// <summary>The menu's tooltip: a dark plate of two lines, the button's name over what it is or waits for.</summary>
    private static MenuTooltip tooltip(UiKit kit, GameObject canvas)
    {
        var w = kit.World;
        var root = UiObjects.CreateRect(w, "Tooltip", canvas, Vector2.Zero, Vector2.Zero, new Vector2(560f, 104f));
        var body = kit.panel(root.GameObject, "body", TowerMenuArt.tooltip, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(560f, 104f), UiKit.Slate);
        body.SetAnchors(Vector2.Zero, Vector2.One);
        body.SizeDelta = Vector2.Zero;
        var images = new List<UiImage>();
        body.GameObject.GetComponentsInChildren(images);
        foreach (var img in images) img.RaycastTarget = false;
        var label = UiObjects.CreateRectWithAnchors(w, "text", body.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-36f, -16f))
            .AddText("", 26f, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.NormalMenu);
        label.WordWrap = true;
        UiKit.fit(label, 26f, 15f);
        label.Effect = TextEffect.Outline;
        label.EffectColor = UiKit.Outline;
        body.GameObject.SetActive(false);
        return root.GameObject.AddComponent(new MenuTooltip { label = label, maxWidth = 720f, topReserve = 0f });
    }

    // Built once and never changed afterwards, so every world can share it.
    private static readonly Lazy<AnimatorController> _animation = new(makeAnimation);

    /// <summary>"onUpgrade": the shade fades in and the window grows into place; the other triggers of the menu
    /// (pages, purchases, closing) leave it as it is, the buttons' own flourish showing a purchase.</summary>
    public static AnimatorController menuAnimation() => _animation.Value;

    private static AnimatorController makeAnimation()
    {
        var c = new AnimatorController("upgradeMenu");
        var idle = c.AddState("idle");
        var open = c.AddState("open", new AnimationClip("open")
            .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.18f, 1f))
            .LocalScale("window", new Keyframe<float>(0f, 0.9f), new Keyframe<float>(0.3f, 1f, Ease.OutBack)));
        c.DefaultState = idle;
        c.AddAnyStateTransition(open).OnTrigger("onUpgrade");
        return c;
    }


    private static void pageTabs(UiKit kit, GameObject window, UpgradeSystemUI ui)
    {
        var towers = tab(kit, window, "towersTab", new Vector2(60f, -30f), new Vector2(300f, 88f), UiSprites.buttonWood, UiKit.WoodLight,
            () => { ui.playTapSound(); ui.enableTowerUpgradeMenu(); }, ui, "towersPage", UpgradeArt.towerIcon(TowerType.Shoot, 3));
        var utilities = tab(kit, window, "utilitiesTab", new Vector2(380f, -30f), new Vector2(300f, 88f), UiSprites.buttonWood, UiKit.WoodLight,
            () => { ui.playTapSound(); ui.enableUtilityUpgradeMenu(); }, ui, "utilitiesPage", UpgradeArt.utilityIcon(UtilityType.GameHP));
        ui.towersTab = UiKit.face(towers);
        ui.utilitiesTab = UiKit.face(utilities);
    }

    /// <summary>A tab: a button with a small icon on its left and a label, relabelled with the language.</summary>
    private static RectTransform tab(UiKit kit, GameObject parent, string name, Vector2 position, Vector2 size, string sprite, Color fill,
        Action onClick, UpgradeSystemUI ui, string row, string icon)
    {
        var b = kit.button(parent, name, sprite, new Vector2(0f, 1f), position, size, "", 30f, fill, onClick, new Vector2(0f, 1f));
        var rect = b.GameObject.GetComponent<RectTransform>()!;
        var hasIcon = kit.icon(b.GameObject, "icon", icon, new Vector2(0f, 0.5f), new Vector2(14f, 2f), new Vector2(size.Y - 22f, size.Y - 22f),
            new Vector2(0f, 0.5f)) != null;
        var left = hasIcon ? size.Y - 4f : 14f;
        var label = UiObjects.CreateRectWithAnchors(kit.World, "caption", b.GameObject, Vector2.Zero, Vector2.One, new Vector2(left * 0.5f - 6f, 2f),
            new Vector2(-left - 20f, -16f)).AddText(row, 30f, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.NormalMenu);
        label.Effect = TextEffect.Outline;
        label.EffectColor = UiKit.Outline;
        UiKit.fit(label, 30f, 14f);
        ui.fixedLabels.Add((label, row, true));
        b.GameObject.AddComponent(new UpgradeTooltipWords { row = row, words = ui.upgradeWords });
        return rect;
    }

    private static void backButton(UiKit kit, GameObject window, UpgradeSystemUI ui, UpgradeDescription description)
    {
        var b = kit.button(window, "backButton", UiSprites.buttonRed, new Vector2(0f, 0f), new Vector2(60f, 36f), new Vector2(260f, 88f), "", 32f,
            UiKit.Red, () => { ui.playTapSound(); ui.disableUpgradeMenu(); }, new Vector2(0f, 0f));
        var label = UiObjects.CreateRectWithAnchors(kit.World, "caption", b.GameObject, Vector2.Zero, Vector2.One, new Vector2(0f, 2f), new Vector2(-30f, -16f))
            .AddText("BACK", 34f, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.NormalMenu);
        label.Effect = TextEffect.Outline;
        label.EffectColor = UiKit.Outline;
        UiKit.fit(label, 34f, 16f);
        description.backText = label;
        b.GameObject.AddComponent(new UpgradeTooltipWords { row = "back", key = "Esc", words = ui.upgradeWords });
    }
}
