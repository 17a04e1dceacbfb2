using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds the battle's tower menu on a canvas of its own, under the battle's bar and windows: the build ring with
/// the four kinds, the upgrade-and-sell ring of a tower (and its fighter variant with the rally button), the rally
/// panel, the tooltip, the keys, the range preview and the hover feedback on the field.
/// </summary>
public static class TowerMenuBuilder
{
    public const int CanvasSortOrder = -10;
    /// <summary>The zombie card: over the top bar and the wave buttons, under the pause window (10).</summary>
    public const int CardSortOrder = 5;
    public const float RingSize = 330f;
    /// <summary>
    /// Distance from the ring's centre to a slot's centre. Half the ring is 165, so a slot wider
    /// than 30 sticks out past the edge.
    /// </summary>
    public const float SlotReach = 150f;

    /// <summary>Tower panels centre on the building rather than on its foot (field units).</summary>
    public static readonly Vector2 TowerPanelOffset = new(0f, 5.5f);

    /// <summary>The rally panel floats over the tower (field units).</summary>
    public static readonly Vector2 RallyPanelOffset = new(0f, 17f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static TowerUI build(World world, UiKit kit, Towers? towers, ZoomController? zoomController)
    {
        var canvas = UiObjects.CreateCanvas(world, "TowerMenuCanvas", CanvasSortOrder);
        var rootRect = UiObjects.CreateStretched(world, "TowerUI", canvas.GameObject);
        var root = rootRect.GameObject;
        var ui = root.AddComponent(new TowerUI { towers = towers, zoomController = zoomController, actualCanvasRect = canvas.RectTransform });
        if (towers != null) towers.towerUI = ui;

        // The sell buttons arm and sell through the keys' component, so a click and S behave alike.
        TowerMenuKeys? keys = null;
        void sell()
        {
            if (keys != null) keys.sell(ui);
        }
        buildPanel(kit, root, ui);
        var normal = towerPanel(kit, root, ui, fighter: false, sell);
        var fighter = towerPanel(kit, root, ui, fighter: true, sell);
        rallyPanel(kit, root, ui);

        var buttons = root.AddComponent(new Buttons { normalUpgradeButton = normal.upgrade, fighterUpgradeButton = fighter.upgrade });
        ui.buttonsUI = buttons;
        var tooltip = MenuTooltipBuilder.build(kit, canvas.GameObject);
        ui.refusal = RefusalFeedbackBuilder.build(kit, canvas.GameObject);
        if (towers != null) towers.towerUndo = towers.GameObject.AddComponent(new TowerUndo { towers = towers, feedback = ui.refusal });
        keys = root.AddComponent(new TowerMenuKeys
        {
            towerUI = ui, tooltip = tooltip, normalSell = ui.normalSellTip, fighterSell = ui.fighterSellTip,
            normalSellFrame = normal.sellFrame, fighterSellFrame = fighter.sellFrame,
        });
        var preview = BuildRangePreview.create(world, root, ui);
        preview.ringPicture = ui.towerMenuTemplate!.Find("ring")?.GetComponent<UiImage>();
        TapHover.create(world, root);
        zombieHover(kit, world, canvas.GameObject, root);
        return ui;
    }

    private static void buildPanel(UiKit kit, GameObject root, TowerUI ui)
    {
        var panel = ring(kit, root, "BuildPanel");
        ui.towerMenuTemplate = panel;
        ui.buildMenuDisableUI = TowerMenuPanels.equip(panel, isSellmenu: false);
        ui.buildMenuDisableUI.towerUI = ui;
        ui.animator = panel.GetComponent<Animator>();
        var labels = new UiText?[4];
        var positions = new[] { new Vector2(-1f, 1f), new Vector2(1f, 1f), new Vector2(-1f, -1f), new Vector2(1f, -1f) };
        for (var i = 0; i < TowerMenuKeys.BuildKeys.Length; i++)
        {
            var (_, kind) = TowerMenuKeys.BuildKeys[i];
            var k = kind;
            var slot = MenuSlot.create(kit, panel, $"Build{kind}", positions[i] * SlotReach * 0.7071f, TowerMenuArt.buildIcon(kind),
                glyph(kind), withPrice: true, key: (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), () => ui.build(k));
            slot.tooltip.GameObject.AddComponent(new TowerTitleWords { kind = kind });
            slot.root.GameObject.AddComponent(new BuildSlot
            {
                kind = kind, towerUI = ui, frame = slot.frame, icon = slot.icon, press = slot.press, price = slot.price, padlock = slot.padlock,
            });
            labels[Array.IndexOf(TowerUI.PriceLabelKinds, kind)] = slot.price;
            refusedClick(slot, () => ui.build(k));
        }
        foreach (var label in labels) ui.priceText.Add(label!);
        panel.SetActive(false);
    }

    /// <summary>
    /// Hands back the parts build still needs that are not kept on TowerUI by the panel method.
    /// </summary>
    private sealed record TowerPanel(ButtonController upgrade, UiImage sellFrame);

    /// <summary>The ring and name plate of the zombie under the mouse, and the card a click on it opens (under the
    /// top bar on the left, clear of the spell bar and the gate).</summary>
    private static void zombieHover(UiKit kit, World world, GameObject canvas, GameObject root)
    {
        var ring = world.CreateObject("ZombieHoverRing");
        ring.AddComponent(new WorldCircle { Radius = 3.2f, Color = new Color(1f, 0.35f, 0.3f, 0.85f), Filled = false, SortingLayer = "Shadows" });
        var plate = kit.panel(canvas, "ZombiePlate", TowerMenuArt.tooltip, Vector2.Zero, Vector2.Zero, new Vector2(300f, 50f), UiKit.Slate);
        var images = new List<UiImage>();
        plate.GameObject.GetComponentsInChildren(images);
        foreach (var img in images) img.RaycastTarget = false;
        var label = UiObjects.CreateRectWithAnchors(world, "text", plate.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-20f, -6f))
            .AddText("", 26f, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.Normal);
        label.BestFit = true;
        label.MinSize = 14f;
        label.MaxSize = 26f;
        label.Effect = TextEffect.Outline;
        label.EffectColor = UiKit.Outline;
        // Its own canvas over the top bar's level, so the wave buttons at the road entrances never cover it.
        var cardCanvas = UiObjects.CreateCanvas(world, "ZombieCardCanvas", CardSortOrder);
        var card = ZombieCardBuilder.build(kit, cardCanvas.GameObject, new Vector2(0f, 1f),
            new Vector2(24f, -(BattleBarLayout.Margin + BattleBarLayout.BarHeight + 24f)));
        root.AddComponent(new ZombieHover { ring = ring, plate = plate, label = label, card = card });
    }

    /// <summary>A click on a slot whose pressable part is hidden (shut, locked or too dear) still reaches the
    /// action, which then says why it refuses.</summary>
    private static void refusedClick(MenuSlot slot, Action action)
    {
        var fallback = slot.root.GameObject.AddComponent<UiButton>();
        fallback.Transition = UiTransition.None;
        fallback.OnClick.AddListener(action);
    }

    private static TowerPanel towerPanel(UiKit kit, GameObject root, TowerUI ui, bool fighter, Action sellAction)
    {
        // The tower's own range marker already circles it: no ring picture here.
        var panel = ring(kit, root, fighter ? "FighterPanel" : "NormalPanel", withPicture: false);
        var guard = TowerMenuPanels.equip(panel, isSellmenu: true);
        guard.towerUI = ui;
        var anchor = panel.GetComponent<MenuAnchor>()!;
        anchor.worldOffset = TowerPanelOffset;
        anchor.topOverhang = MathF.Max(0f, SlotReach + MenuSlot.Size / 2f - RingSize / 2f);

        var up = MenuSlot.create(kit, panel, "Upgrade", new Vector2(0f, SlotReach), TowerMenuArt.upgrade, "▲", withPrice: true,
            key: "U", ui.upgrade);
        var controller = up.root.GameObject.AddComponent(new ButtonController
        {
            buttonImage = up.frame, buttonButton = up.press, priceText = up.price, padlock = up.padlock, disableUI = guard,
            icon = up.icon, priceTag = up.priceTag,
        });
        refusedClick(up, ui.upgrade);
        var sell = MenuSlot.create(kit, panel, "Sell", new Vector2(0f, -SlotReach), TowerMenuArt.sell, "$", withPrice: true,
            key: "S", sellAction);
        if (fighter)
        {
            ui.towerMenuSellfighter = panel;
            ui.fighterSellMenuDisableUI = guard;
            ui.fighterSellText = sell.price;
            ui.fighterUpgradeTip = up.tooltip;
            ui.fighterSellTip = sell.tooltip;
            var rally = MenuSlot.create(kit, panel, "Rally", new Vector2(SlotReach, 0f), TowerMenuArt.rally, "⚑", withPrice: false,
                key: "", ui.showMenuPositionFighter);
            ui.rallyButton = rally.root.GameObject;
        }
        else
        {
            ui.towerMenuSellnormal = panel;
            ui.normalSellMenuDisableUI = guard;
            ui.normalSellText = sell.price;
            ui.normalUpgradeTip = up.tooltip;
            ui.normalSellTip = sell.tooltip;
        }
        panel.SetActive(false);
        return new TowerPanel(controller, sell.frame);
    }

    /// <summary>
    /// Makes the small panel shown while a rally point is picked, with an icon and an exit button
    /// that calls disableMenuFighter. It is not built on ring, so its background is a picture of
    /// its own.
    /// </summary>
    private static void rallyPanel(UiKit kit, GameObject root, TowerUI ui)
    {
        var rect = kit.panel(root, "PositionPanel", TowerMenuArt.tooltip, Centre, Vector2.Zero, new Vector2(210f, 96f), UiKit.Slate);
        var panel = rect.GameObject;
        // A touch outside the circle closes the panel and lets the barracks go, circle and range marker too.
        var guard = TowerMenuPanels.equip(panel, isSellmenu: true);
        guard.disableRangeToo = true;
        guard.towerUI = ui;
        panel.GetComponent<MenuAnchor>()!.worldOffset = RallyPanelOffset;
        var iconRect = UiObjects.CreateRect(kit.World, "rallyIcon", panel, new Vector2(0f, 0.5f), new Vector2(56f, 0f), new Vector2(64f, 64f));
        // The icon is only decoration and must not catch the pointer.
        iconRect.AddImage(kit.find(TowerMenuArt.rally), Color.White).RaycastTarget = false;
        // The "×" is written only when the close picture is missing, so the two never overlap.
        var exit = kit.button(panel, "exit", TowerMenuArt.close, new Vector2(1f, 0.5f), new Vector2(-56f, 0f), new Vector2(64f, 64f),
            kit.find(TowerMenuArt.close) == null ? "×" : "", 40f, UiKit.Red, ui.disableMenuFighter);
        ui.towerPositionFighter = panel;
        ui.positionMenuDisableUI = guard;
        ui.exitRangeButton = exit.GameObject;
        panel.SetActive(false);
    }

    /// <summary>A panel the size of the ring around a spot or tower; only its buttons catch the pointer, so the spot
    /// or tower in its middle can still be tapped to close it.</summary>
    private static GameObject ring(UiKit kit, GameObject root, string name, bool withPicture = true)
    {
        var rect = UiObjects.CreateRect(kit.World, name, root, Centre, Vector2.Zero, new Vector2(RingSize, RingSize));
        // Null both when no picture is wanted and when the atlas lacks it; the panel then keeps
        // its size but has no ring child.
        var ringSprite = withPicture ? kit.find(TowerMenuArt.ring) : null;
        if (ringSprite != null)
        {
            var ringRect = UiObjects.CreateRect(kit.World, "ring", rect.GameObject, Centre, Vector2.Zero, new Vector2(300f, 300f));
            ringRect.AddImage(ringSprite).RaycastTarget = false;
        }
        return rect.GameObject;
    }

    /// <summary>
    /// The text handed to MenuSlot.create beside the icon name. The default arm takes Shoot and any
    /// kind without an arm, as in TowerMenuArt.buildIcon, so a new kind needs an entry in both.
    /// </summary>
    private static string glyph(TowerType kind) => kind switch
    {
        TowerType.Fight => "⚔",
        TowerType.Magic => "✦",
        TowerType.Boom => "✹",
        _ => "➶",
    };
}
