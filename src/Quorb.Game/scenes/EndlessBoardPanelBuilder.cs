/*
 * Builds the leaderboard panel under a shade and returns the DreamLoUI that runs it, leaving the
 * panel inactive. The shade carries the slide animator and a Test component, which DisableUIV2 and
 * DreamLoUI share; the DreamLoUI sits on the window below it. That component is made before the
 * score pages and arrows, because the pages go into its list and the arrows call its goUp and
 * goDown. The back button only runs the hide action given by the caller.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The endless menu's leaderboard panel: title, four pages of twelve places with up and down buttons, the
/// player's best and place, and the back button; it slides in on "showShop" and out on "hideShop".</summary>
public static class EndlessBoardPanelBuilder
{
    public static readonly Vector2 Size = new(1180f, 960f);

    public static DreamLoUI build(UiKit kit, GameObject canvas, DreamLo dreamLo, DreamLoWords words, Action hide)
    {
        var root = kit.shade(canvas, "leaderboardPanel", 0.5f);
        root.GameObject.AddComponent(new CanvasGroup());
        var test = root.GameObject.AddComponent(new Test());
        root.GameObject.AddComponent(new DisableUIV2 { test = test });
        var box = kit.panel(root.GameObject, "window", UiSprites.window, new Vector2(0.5f, 0.5f), new Vector2(0f, -20f), Size, UiKit.Wood);
        // Hung from its top edge 56 above the window's, so 74 of its 130 units overlap the window.
        var ribbon = kit.panel(box.GameObject, "banner", UiSprites.topBar, new Vector2(0.5f, 1f), new Vector2(0f, 56f), new Vector2(700f, 130f),
            UiKit.Slate, new Vector2(0.5f, 1f));
        var title = kit.label(ribbon.GameObject, "title", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(600f, 96f), "LEADERBOARD",
            64f, UiKit.Gold);
        title.BestFit = true;
        title.MaxSize = 64f;
        title.MinSize = 30f;

        // Moved 60 left of the middle to make room for the arrows: it ends at x = 980 and they
        // start at 1000.
        var sheet = kit.panel(box.GameObject, "sheet", UiSprites.panelStone, new Vector2(0.5f, 1f), new Vector2(-60f, -110f),
            new Vector2(900f, 620f), UiKit.Slate, new Vector2(0.5f, 1f));
        var ui = box.GameObject.AddComponent(new DreamLoUI { dreamLo = dreamLo, dreamLoWords = words, leaderBoardText = title, test = test });
        // The pages lie on top of each other in the sheet, and a page's number is its index in
        // scoresList.
        for (var p = 0; p < BoardPages.Pages; p++)
        {
            var page = kit.label(sheet.GameObject, "page" + p, new Vector2(0.5f, 0.5f), new Vector2(0f, 0f), new Vector2(840f, 580f),
                "", 36f, UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleLeft);
            page.LineSpacing = 1.05f;
            page.BestFit = true;
            page.MaxSize = 38f;
            page.MinSize = 20f;
            ui.scoresList.Add(page);
        }
        // Only the first page gets the loading text. Concat puts nothing between the pieces, so
        // line breaks have to be part of them.
        ui.scoresList[0].Text = string.Concat(BoardPages.loadingPages()[0]);
        var up = arrow(kit, box.GameObject, "upButton", new Vector2(470f, 150f), "▲", ui.goUp);
        var down = arrow(kit, box.GameObject, "downButton", new Vector2(470f, -150f), "▼", ui.goDown);
        // Up goes in first, so it has index 0 and down index 1.
        ui.buttons.Add(up);
        ui.buttons.Add(down);

        var stat = kit.label(box.GameObject, "yourStat", new Vector2(0f, 0f), new Vector2(70f, 50f), new Vector2(700f, 140f),
            "", 38f, UiKit.Parchment, FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0f, 0f));
        stat.BestFit = true;
        stat.MaxSize = 38f;
        stat.MinSize = 20f;
        ui.yourStatText = MenuInk.onParchment(stat);
        var back = kit.button(box.GameObject, "backButton", UiSprites.buttonWood, new Vector2(1f, 0f), new Vector2(-60f, 50f), new Vector2(300f, 110f),
            "BACK", 44f, UiKit.WoodLight, hide, new Vector2(1f, 0f));
        ui.backText = back.GameObject.Find("caption")?.GetComponent<UiText>();

        // Runs on unscaled time, so the slides do not depend on the game's time scale.
        root.GameObject.AddComponent(new Animator { UseUnscaledTime = true }).Controller =
            MenuPanelSlides.controller(EndlessMenu.ShowShop, EndlessMenu.HideShop);
        // The returned component is on the window, so activating its own object does not show the
        // panel; the shade above it has to be activated.
        root.GameObject.SetActive(false);
        return ui;
    }

    /// <summary>
    /// Makes a square glyph button and records its face colour as built as standardColor, so any
    /// recolouring of the face has to come after this.
    /// </summary>
    private static ButtonColorChange arrow(UiKit kit, GameObject parent, string name, Vector2 at, string glyph, Action act)
    {
        var b = kit.button(parent, name, UiSprites.buttonBlue, new Vector2(0.5f, 0.5f), at, new Vector2(120f, 120f), glyph, 54f, UiKit.Slate, act);
        var face = UiKit.face(b.GameObject.GetComponent<RectTransform>()!);
        return b.GameObject.AddComponent(new ButtonColorChange { imageButton = face, standardColor = face.Color });
    }
}
