/*
 * Builds the clickable trees of both pages, each as an UpgradeTree holding its buttons and
 * connecting lines. The tower tabs have to exist before the tower trees, because each tree looks
 * up its tab by name to use as its background. Both kinds of tree draw their lines first and then
 * make their buttons through the same helper, which sends a click to SingleUpgrade.buttonAction.
 * Utility trees own their padlocks, while the tower page has one set, made by the caller at the
 * same node positions and shared by its four trees.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// The trees: the tower page's tabs and six-button trees, the utility page's three-button trees, their buttons and lines.
public static partial class UpgradeMenuBuilder
{
    /// <summary>Where the six buttons of a tower tree stand: the chain left to right, the specialisations fanned out.</summary>
    public static readonly Vector2[] TowerNodes =
    {
        new(-430f, 0f), new(-210f, 0f), new(10f, 0f), new(300f, 215f), new(300f, 0f), new(300f, -215f),
    };

    /// <summary>
    /// Indexed by the TowerType value, like the actions in towerTabs; the orders must agree or a
    /// tab opens another type's tree.
    /// </summary>
    private static readonly string[] TabRows = { "tab.Fight", "tab.Shoot", "tab.Magic", "tab.Boom" };

    private static void towerTabs(UiKit kit, GameObject page, UpgradeSystemUI ui)
    {
        var actions = new Action[] { ui.enableFighterTree, ui.enableShooterTree, ui.enableMagicTree, ui.enableBoomerTree };
        for (var k = 0; k < 4; k++)
        {
            // A copy for each pass. The lambda would otherwise capture k itself, which is 4 by the
            // time anyone clicks and lies past the end of the array.
            var act = actions[k];
            // Tabs start at x = 10, 278, 546 and 814, with gaps of 16, and the last ends at 1066
            // on a page 1080 wide. The object name is what towerTree searches for, so both must
            // build it the same way.
            tab(kit, page, "tab" + (TowerType)k, new Vector2(10f + k * 268f, -20f), new Vector2(252f, 96f), UiSprites.buttonBlue, UiKit.Slate,
                () => { ui.playTapSound(); act(); }, ui, TabRows[k], UpgradeArt.towerIcon((TowerType)k, 1));
        }
    }

    private static UpgradeTree towerTree(UiKit kit, GameObject parent, TowerType kind, UpgradeSystemUI ui, UpgradeDescription description)
    {
        var w = kit.World;
        var root = UiObjects.CreateStretched(w, "tree" + kind, parent);
        var tree = new UpgradeTree();
        // Pair i leads to button index i + 1, here and in the utility trees, so the line at index
        // i belongs to the button at i + 1. Keep that order when adding pairs.
        var lines = linesOf(kit, root.GameObject, new[] { (0, 1), (1, 2), (2, 3), (2, 4), (2, 5) }, TowerNodes, NodeSize);
        for (var b = 0; b < UpgradeTreeRules.TowerButtons; b++)
            tree.upgrades.Add(node(kit, root.GameObject, "button" + (b + 1), TowerNodes[b], NodeSize, UpgradeArt.towerIcon(kind, b + 1), ui, description));
        tree.lines = lines;
        // The tab of this tree is the page's tab button of its kind.
        var tabObject = parent.Transform.Parent?.GameObject.Find("tab" + kind);
        // The parent is the "trees" holder, so its own parent is the page with the tabs. If the
        // tab is not found, the background stays unset and no error is raised.
        if (tabObject?.GetComponent<RectTransform>() is { } tabRect) tree.parentImagebackground = UiKit.face(tabRect);
        tree.setTabAlpha(UpgradeSystemUI.DimmedTab);
        root.GameObject.AddComponent(tree);
        // All four trees occupy the same area, so each starts hidden.
        root.GameObject.SetActive(false);
        return tree;
    }

    private static readonly Vector2 UtilityCell = new(520f, 230f);

    private static UpgradeTree utilityTree(UiKit kit, GameObject parent, UtilityType type, UpgradeSystemUI ui, UpgradeDescription description)
    {
        var w = kit.World;
        var i = (int)type;
        // Even values go left and odd ones right, with a new row every two. Value 3 gives x = 270
        // and y = 295 - 243 = 52. The rows at 295, 52 and -191 start flush with the top of the
        // 820-high page and leave 104 free at the bottom.
        var centre = new Vector2((i % 2 == 0 ? -1f : 1f) * (UtilityCell.X * 0.5f + 10f), 295f - (i / 2) * (UtilityCell.Y + 13f));
        var cell = kit.panel(parent, "utility" + type, UiSprites.panelStone, new Vector2(0.5f, 0.5f), centre, UtilityCell, UiKit.Slate);
        var cellImage = UiKit.face(cell);
        cellImage.Color = cellImage.Color.WithAlpha(0.85f);
        kit.icon(cell.GameObject, "icon", UpgradeArt.utilityIcon(type), new Vector2(0f, 1f), new Vector2(16f, -8f), new Vector2(58f, 58f), new Vector2(0f, 1f));
        var head = kit.label(cell.GameObject, "head", new Vector2(0f, 1f), new Vector2(84f, -12f), new Vector2(420f, 50f), "", 30f, UiKit.Parchment,
            FontNames.NormalMenu, TextAlignment.MiddleLeft, new Vector2(0f, 1f));
        UiKit.fit(head, 30f, 16f);
        // The text key is made from the enum name, so renaming a UtilityType value also changes
        // the key that is looked up.
        ui.fixedLabels.Add((head, "head." + type, false));
        var nodes = new[] { new Vector2(-170f, -28f), new Vector2(0f, -28f), new Vector2(170f, -28f) };
        var tree = new UpgradeTree();
        var lines = linesOf(kit, cell.GameObject, new[] { (0, 1), (1, 2) }, nodes, UtilityNodeSize);
        for (var b = 0; b < UpgradeTreeRules.UtilityButtons; b++)
        {
            var n = node(kit, cell.GameObject, "button" + (b + 1), nodes[b], UtilityNodeSize, UpgradeArt.utilityIcon(type), ui, description,
                utility: true);
            tree.upgrades.Add(n);
            // The first button gets no padlock, so padlocks[0] belongs to the second button. The
            // tower page's list has one for every button and needs no such shift.
            if (b > 0) tree.padlocks.Add(padlock(kit, cell.GameObject, nodes[b], UtilityNodeSize));
        }
        tree.lines = lines;
        tree.parentImagebackground = cellImage;
        cell.GameObject.AddComponent(tree);
        return tree;
    }

    /// <summary>Connectors drawn square: straight along a row, or out along the row, up or down, and in to the button.</summary>
    private static Lines linesOf(UiKit kit, GameObject parent, (int from, int to)[] pairs, Vector2[] at, float nodeSize)
    {
        var w = kit.World;
        var holder = UiObjects.CreateStretched(w, "lines", parent);
        var lines = holder.GameObject.AddComponent(new Lines());
        var sprite = kit.tryFind(UpgradeArt.line);
        const float thick = 20f;
        foreach (var (from, to) in pairs)
        {
            var a = at[from];
            var b = at[to];
            var rect = UiObjects.CreateStretched(w, $"line{to}", holder.GameObject);
            var segments = new List<(Vector2 centre, Vector2 size)>();
            // Less than half the button, so a line ends a little under its edge: for size 150 it
            // stops 63 from the centre, 12 inside.
            var half = nodeSize * 0.42f;
            // Buttons in one row get a single bar. From x = -430 to -210 it is centred on -320 and
            // 220 - 126 = 94 long. Either direction works, because the distance is absolute.
            if (MathF.Abs(a.Y - b.Y) < 1f)
                segments.Add((new Vector2((a.X + b.X) * 0.5f, a.Y), new Vector2(MathF.Abs(b.X - a.X) - 2f * half, thick)));
            else
            {
                // Out of the source along the row is the straight line's; this one starts at the bend.
                var bend = a.X + (b.X - a.X) * 0.5f;
                // Half a thickness is added only at the target's end, to fill the outer corner.
                // From (10, 0) to (300, 215) the bend is at x = 155 and the upright runs from 0 to
                // 225.
                var top = MathF.Max(a.Y, b.Y) + (b.Y > a.Y ? thick * 0.5f : 0f);
                var bottom = MathF.Min(a.Y, b.Y) - (b.Y < a.Y ? thick * 0.5f : 0f);
                segments.Add((new Vector2(bend, (top + bottom) * 0.5f), new Vector2(thick, top - bottom)));
                // Runs from the bend to the button's near side: 155 to 237 in the same example, so
                // 82 long and centred on 196. This needs the target to lie to the right of the
                // source.
                segments.Add((new Vector2((bend + b.X - half) * 0.5f, b.Y), new Vector2(b.X - half - bend, thick)));
            }
            UiImage? first = null;
            var extra = new List<UiImage>();
            for (var i = 0; i < segments.Count; i++)
            {
                var (centre, size) = segments[i];
                var image = UiObjects.CreateRect(w, i == 0 ? "image" : "segment" + i, rect.GameObject, new Vector2(0.5f, 0.5f), centre, size)
                    .AddImage(sprite, Color.White);
                image.RaycastTarget = false;
                if (first == null) first = image;
                else extra.Add(image);
            }
            // The first piece becomes imageLine and the rest go into segments, which is an empty
            // list for a straight line. A bent line has to be recoloured or hidden through both.
            lines.singleLines.Add(rect.GameObject.AddComponent(new SingleLine { imageLine = first, segments = extra }));
        }
        return lines;
    }

    private static GameObject padlock(UiKit kit, GameObject parent, Vector2 at, float nodeSize)
    {
        var w = kit.World;
        // Sits over the button's upper right corner: for size 150 it is 57 wide and centred 51
        // right and 45 up.
        var holder = UiObjects.CreateRect(w, "padlock", parent, new Vector2(0.5f, 0.5f), at + new Vector2(nodeSize * 0.34f, nodeSize * 0.3f),
            new Vector2(nodeSize * 0.38f, nodeSize * 0.38f));
        if (kit.icon(holder.GameObject, "image", UiSprites.padlock, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(nodeSize * 0.38f, nodeSize * 0.38f)) == null)
            kit.label(holder.GameObject, "image", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(nodeSize * 0.38f, nodeSize * 0.38f), "🔒", 30f, UiKit.Gold);
        // Starts hidden; the caller keeps the returned object so it can be shown for a locked
        // button.
        holder.GameObject.SetActive(false);
        return holder.GameObject;
    }

    /// <summary>A tree button: the tinted plate, the state's frame, its icon, a glow on hover, its title under it
    /// (tower buttons) or level mark (utility buttons), its price tag, a tooltip and the purchase flourish.</summary>
    private static SingleUpgrade node(UiKit kit, GameObject parent, string name, Vector2 at, float size, string icon, UpgradeSystemUI ui,
        UpgradeDescription description, bool utility = false)
    {
        // Children are layered in creation order: glow, ring, plate, icon, frame, then the price
        // tag and title. Their sizes scale with the button, so at 150 the glow is 202.5, the ring
        // 180 and the plate 129.
        var w = kit.World;
        var rect = UiObjects.CreateRect(w, name, parent, new Vector2(0.5f, 0.5f), at, new Vector2(size, size));
        var glow = UiObjects.CreateRect(w, "glow", rect.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 1.35f, size * 1.35f));
        glow.AddImage(kit.tryFind(UpgradeArt.glow), kit.tryFind(UpgradeArt.glow) == null ? new Color(1f, 0.9f, 0.5f, 0.35f) : Color.White).RaycastTarget = false;
        glow.GameObject.SetActive(false);
        var ring = UiObjects.CreateRect(w, "ring", rect.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 1.2f, size * 1.2f));
        var ringImage = ring.AddImage(kit.tryFind(UpgradeArt.ring), kit.tryFind(UpgradeArt.ring) == null ? new Color(1f, 0.95f, 0.6f, 1f) : Color.White);
        ringImage.RaycastTarget = false;
        ring.GameObject.SetActive(false);
        var plate = UiObjects.CreateRect(w, "plate", rect.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(size * 0.86f, size * 0.86f))
            .AddImage(kit.tryFind(UpgradeArt.plate), SingleUpgrade.LockedColor);
        var image = kit.icon(rect.GameObject, "icon", icon, new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(size * 0.62f, size * 0.62f));
        var frame = UiObjects.CreateStretched(w, "frame", rect.GameObject).AddImage(kit.tryFind(UpgradeArt.locked), Color.White);
        // A clear image takes the clicks (the button would otherwise add a white one).
        rect.AddImage(null, new Color(1f, 1f, 1f, 0f));
        var button = rect.AddButton();
        // The hover, press and disabled tints go to the frame alone, leaving the plate's colour
        // free to show the upgrade's state.
        button.TargetGraphic = frame;
        button.Colors = new ColorBlock(Color.White, new Color(1f, 1f, 0.9f), new Color(0.8f, 0.8f, 0.8f), new Color(0.7f, 0.7f, 0.7f, 0.6f));
        rect.GameObject.AddComponent(new HoverGlow { button = button, glow = glow.GameObject });
        var tag = kit.panel(rect.GameObject, "priceTag", UpgradeArt.priceTag, new Vector2(0.5f, 0f), new Vector2(0f, -6f), new Vector2(96f, 40f),
            UiKit.Slate, new Vector2(0.5f, 0.5f));
        var tagImages = new List<UiImage>();
        tag.GameObject.GetComponentsInChildren(tagImages);
        // The tag hangs over the button's lower edge, so its panel images must not catch the
        // pointer.
        foreach (var img in tagImages) img.RaycastTarget = false;
        if (kit.icon(tag.GameObject, "icon", UiSprites.diamond, new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(34f, 30f), new Vector2(0f, 0.5f)) == null)
            kit.label(tag.GameObject, "icon", new Vector2(0f, 0.5f), new Vector2(6f, 0f), new Vector2(30f, 30f), "◆", 24f, BattleHudBuilder.Diamond,
                FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0f, 0.5f));
        var price = kit.label(tag.GameObject, "price", new Vector2(1f, 0.5f), new Vector2(-12f, 1f), new Vector2(50f, 34f), "3", 28f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0.5f));
        // Stays null for utility buttons, and SingleUpgrade is given that null. Tower titles are
        // 214 wide because the closest buttons in a row are 220 apart.
        UiText? titleLabel = null;
        if (!utility)
        {
            // Dark on the parchment, without an outline: clearer for the thin strokes of Chinese and Japanese.
            titleLabel = UiObjects.CreateRect(w, "title", rect.GameObject, new Vector2(0.5f, 0f), new Vector2(0f, -50f), new Vector2(214f, 40f))
                .AddText("", 28f, Ink, TextAlignment.MiddleCenter, FontNames.NormalMenu);
            UiKit.fit(titleLabel, 28f, 14f);
        }
        var tip = rect.GameObject.AddComponent(new TooltipText());
        var pop = rect.GameObject.AddComponent(new NodePop { ring = ring, ringImage = ringImage });
        var single = new SingleUpgrade
        {
            imageButtonBackground = plate, upgradeDescription = description, upgradeSystemUI = ui, level = 0, frame = frame,
            ownedFrame = kit.tryFind(UpgradeArt.owned), buyableFrame = kit.tryFind(UpgradeArt.buyable), lockedFrame = kit.tryFind(UpgradeArt.locked),
            icon = image, priceTag = tag.GameObject, priceText = price, tooltip = tip, pop = pop, titleLabel = titleLabel,
        };
        // Attached only after its references are filled in, so it never runs half set up.
        rect.GameObject.AddComponent(single);
        button.OnClick.AddListener(single.buttonAction);
        return single;
    }
}
