/*
 * Builds the description panel to the right of the trees and returns the UpgradeDescription that
 * holds its texts, bars and price row. The texts handed over start empty, and no upgrade is read
 * here. The three buttons call straight into the UpgradeSystemUI, which also receives references
 * to them. That object must already have its upgradeWords, because the tooltips copy the reference
 * while the panel is being built.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

// The description panel: title, price, the stat bars or figures, the free text of a utility, the buy, select and
// bars/figures buttons.
public static partial class UpgradeMenuBuilder
{
    /// <summary>
    /// Also colours the titles under the tower buttons, so a change here shows in the trees too.
    /// </summary>
    public static readonly Color Ink = Color.FromHex("#3a2a1c");

    private static UpgradeDescription descriptionPanel(UiKit kit, GameObject window, UpgradeSystemUI ui)
    {
        var w = kit.World;
        // The panel art is optional: when it can't be found, the general panel sprite is used.
        var sprite = kit.tryFind(UpgradeArt.panel) != null ? UpgradeArt.panel : UiSprites.panel;
        var panel = kit.panel(window, "description", sprite, new Vector2(0.5f, 0.5f), PanelPosition, PanelSize, UiKit.Parchment);
        var p = panel.GameObject;
        var d = p.AddComponent(new UpgradeDescription());

        d.titleText = ink(kit, p, "title", new Vector2(0f, -80f), new Vector2(540f, 110f), 46f, 20f);
        d.titleText.WordWrap = true;

        var priceRow = UiObjects.CreateRect(w, "priceRow", p, new Vector2(0.5f, 1f), new Vector2(0f, -186f), new Vector2(540f, 60f));
        d.priceRow = priceRow.GameObject;
        d.priceText = ink(kit, priceRow.GameObject, "priceLabel", new Vector2(-80f, 0f), new Vector2(300f, 56f), 36f, 18f, TextAlignment.MiddleRight,
            new Vector2(0.5f, 0.5f), anchor: new Vector2(0.5f, 0.5f));
        // A null icon means the sprite is missing, so a text glyph takes its place under the same
        // object name.
        if (kit.icon(priceRow.GameObject, "diamond", UiSprites.diamond, new Vector2(0.5f, 0.5f), new Vector2(110f, 0f), new Vector2(52f, 46f)) == null)
            kit.label(priceRow.GameObject, "diamond", new Vector2(0.5f, 0.5f), new Vector2(110f, 0f), new Vector2(52f, 52f), "◆", 40f, BattleHudBuilder.Diamond);
        d.price = ink(kit, priceRow.GameObject, "price", new Vector2(190f, 0f), new Vector2(100f, 56f), 40f, 20f, TextAlignment.MiddleLeft,
            new Vector2(0.5f, 0.5f), anchor: new Vector2(0.5f, 0.5f));

        // Bars.
        var bars = UiObjects.CreateRect(w, "bars", p, new Vector2(0.5f, 1f), new Vector2(0f, -390f), new Vector2(560f, 300f));
        d.parentDescription = bars.GameObject;
        for (var i = 0; i < 3; i++)
        {
            // Rows are centred at 100, 0 and -100. The first has its label at 128 and its bar at
            // 84, which leaves a gap of 7 between a label 40 high and a bar 34 high.
            var y = 100f - i * 100f;
            var label = ink(kit, bars.GameObject, "stat" + (i + 1), new Vector2(0f, y + 28f), new Vector2(540f, 40f), 30f, 16f, TextAlignment.MiddleLeft,
                new Vector2(0.5f, 0.5f), anchor: new Vector2(0.5f, 0.5f));
            // linesText and valueBars grow together, so one index means the same row in both.
            d.linesText.Add(label);
            var back = UiObjects.CreateRect(w, "bar" + (i + 1), bars.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0f, y - 16f), new Vector2(540f, 34f));
            // White leaves found art untinted, while the dark colour stands alone when there is no
            // sprite.
            back.AddImage(kit.tryFind(UpgradeArt.barBack), kit.tryFind(UpgradeArt.barBack) == null ? new Color(0.2f, 0.15f, 0.1f, 0.8f) : Color.White)
                .RaycastTarget = false;
            // Stretched over the back and 8 smaller each way, so a border of 4 shows around it:
            // 532 by 26 inside 540 by 34.
            var fill = UiObjects.CreateRectWithAnchors(w, "fill", back.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-8f, -8f))
                .AddImage(kit.tryFind(UpgradeArt.barFill), kit.tryFind(UpgradeArt.barFill) == null ? UiKit.Green : Color.White);
            fill.RaycastTarget = false;
            fill.FillMethod = FillMethod.Horizontal;
            fill.FillOrigin = FillOrigin.Left;
            fill.FillAmount = 0f;
            d.valueBars.Add(fill);
        }

        // Figures.
        var figures = UiObjects.CreateRect(w, "figures", p, new Vector2(0.5f, 1f), new Vector2(0f, -400f), new Vector2(560f, 380f));
        d.parentExtendedDescription = figures.GameObject;
        // Two groups of three lines. The gap between 60 and -60 leaves room for the hideout line
        // at 2, which spans -20 to 24 while its neighbours end at 38 and -38.
        float[] ys = { 160f, 110f, 60f, -60f, -110f, -160f };
        for (var i = 0; i < 6; i++)
        {
            var t = ink(kit, figures.GameObject, "line" + (i + 1), new Vector2(0f, ys[i]), new Vector2(540f, 44f), 30f, 16f, TextAlignment.MiddleLeft,
                new Vector2(0.5f, 0.5f), anchor: new Vector2(0.5f, 0.5f));
            d.linesTextExtended.Add(figures.GameObject.AddComponent(new SingleLineText { text = t }));
        }
        d.hideoutText = ink(kit, figures.GameObject, "hideout", new Vector2(0f, 2f), new Vector2(540f, 44f), 32f, 16f, TextAlignment.MiddleCenter,
            new Vector2(0.5f, 0.5f), anchor: new Vector2(0.5f, 0.5f));
        d.hideoutText.Color = Color.FromHex("#7a4a1c");
        // Spans -90 to 170, across the same space as most of the lines, so the two are not meant
        // to be read together.
        d.bigText = ink(kit, figures.GameObject, "bigText", new Vector2(0f, 40f), new Vector2(540f, 260f), 30f, 18f, TextAlignment.MiddleCenter,
            new Vector2(0.5f, 0.5f), anchor: new Vector2(0.5f, 0.5f));
        d.bigText.WordWrap = true;
        // Both views start hidden; the panel shows neither until one is switched on from outside
        // this method.
        bars.GameObject.SetActive(false);
        figures.GameObject.SetActive(false);

        // Buttons.
        var buy = kit.button(p, "buyButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(-60f, 50f), new Vector2(380f, 100f), "", 36f,
            UiKit.Green, ui.upgradeButtonAction, new Vector2(0.5f, 0f));
        // The kit button gets an empty caption of its own; the visible words go into this
        // separate, outlined text.
        d.upgradeText = caption(kit, buy.GameObject, 38f);
        buy.GameObject.AddComponent(new TooltipText());
        ui.buttonUpgrade = buy;
        ui.buttonUpgradeColor = buy.GameObject.AddComponent(new ButtonColorChange { imageButton = UiKit.face(buy.GameObject.GetComponent<RectTransform>()!) });
        // Has the same place and size as the buy button, so whoever shows one has to hide the
        // other.
        var select = kit.button(p, "selectButton", UiSprites.buttonBlue, new Vector2(0.5f, 0f), new Vector2(-60f, 50f), new Vector2(380f, 100f), "", 36f,
            UiKit.Slate, ui.selectSpecButtonAction, new Vector2(0.5f, 0f));
        d.selectText = caption(kit, select.GameObject, 38f);
        select.GameObject.AddComponent(new UpgradeTooltipWords { row = "tip.selectButton", words = ui.upgradeWords });
        ui.buttonSelectSpec = select;
        var toggle = kit.button(p, "toggleButton", UiSprites.roundButton, new Vector2(0.5f, 0f), new Vector2(200f, 50f), new Vector2(100f, 100f), "",
            30f, UiKit.WoodLight, ui.changeDescription, new Vector2(0.5f, 0f), icon: UpgradeArt.toggle);
        toggle.GameObject.AddComponent(new UpgradeTooltipWords { row = "tip.toggle", words = ui.upgradeWords });
        ui.buttonChangeDesc = toggle;
        return d;
    }

    /// <summary>
    /// A missing anchor means the parent's top centre, so positions count down from the top edge.
    /// Rows placed around their parent's middle pass a centred anchor and pivot instead.
    /// </summary>
    private static UiText ink(UiKit kit, GameObject parent, string name, Vector2 position, Vector2 size, float max, float min,
        TextAlignment alignment = TextAlignment.MiddleCenter, Vector2? pivot = null, Vector2? anchor = null)
    {
        var t = UiObjects.CreateRect(kit.World, name, parent, anchor ?? new Vector2(0.5f, 1f), position, size, pivot)
            .AddText("", max, Ink, alignment, FontNames.NormalMenu);
        // Gives the text a size range, so longer translations can shrink from max towards min.
        UiKit.fit(t, max, min);
        return t;
    }

    private static UiText caption(UiKit kit, GameObject button, float size)
    {
        // Keeps the words off the button's edges: a 380 by 100 button leaves 344 by 80, raised by
        // 3.
        var t = UiObjects.CreateRectWithAnchors(kit.World, "caption", button, Vector2.Zero, Vector2.One, new Vector2(0f, 3f), new Vector2(-36f, -20f))
            .AddText("", size, UiKit.TextLight, TextAlignment.MiddleCenter, FontNames.NormalMenu);
        t.Effect = TextEffect.Outline;
        t.EffectColor = UiKit.Outline;
        UiKit.fit(t, size, 16f);
        return t;
    }
}
