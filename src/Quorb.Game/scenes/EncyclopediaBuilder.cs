/*
 * Assembles the encyclopedia's object tree once and wires it to a single Encyclopedia component,
 * which holds the references and takes the clicks. build makes the shade, the book on it and the
 * window, then the header; zombies and towers add one page each and fill the book's fields and
 * lists as they go. Texts start blank and the large pictures empty, since this code only lays
 * things out. The order matters: the book has to exist before any button or page that refers to
 * it, and the root is switched off last, so a caller has to open the book afterwards.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Builds the encyclopedia on any canvas, hidden until <see cref="Encyclopedia.open"/>: a window with its title, the
/// two page tabs and a back button; the zombie page (a grid of the kinds, the chosen one walking beside its
/// statistics and abilities) and the tower page (a row per kind of its six levels, the chosen one's building and
/// numbers).
/// </summary>
public static class EncyclopediaBuilder
{
    /// <summary>
    /// Positions inside the window are fixed numbers that do not follow this size: both details
    /// panels end at x = 1270 + 430 = 1700 and y = -545 - 385 = -930, which leaves margins of 60
    /// and 50. A smaller window needs the pages laid out again.
    /// </summary>
    public static readonly Vector2 WindowSize = new(1760f, 980f);
    /// <summary>
    /// Anchor for positions counted from the parent's top left corner; y grows upwards, so going
    /// down the window means negative values.
    /// </summary>
    private static readonly Vector2 TopLeft = new(0f, 1f);
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>
    /// Passing null for onClosed is allowed: the encyclopedia scene does so and sets the book's
    /// onClosed after the build.
    /// </summary>
    public static Encyclopedia build(World world, UiKit kit, GameObject canvas, Action? onClosed)
    {
        var root = kit.shade(canvas, "Encyclopedia", 0.75f);
        root.GameObject.AddComponent(new BlockingOverlay());
        var window = kit.panel(root.GameObject, "window", UiSprites.window, Centre, Vector2.Zero, WindowSize, UiKit.Wood);
        // The kit goes in with the initializer because towers already calls book.picture during
        // the build.
        var book = root.GameObject.AddComponent(new Encyclopedia { kit = kit, root = root.GameObject, onClosed = onClosed });
        var w = window.GameObject;

        // Shifted 150 right of the middle to sit between the header's buttons: it spans x = 750 to
        // 1310, while the towers tab ends at 680 and the back button starts at 1420.
        book.titleText = ink(kit, w, new Vector2(0.5f, 1f), new Vector2(150f, -70f), new Vector2(560f, 80f), 58f);
        book.titleText.BestFit = true;
        book.titleText.MinSize = 30f;
        book.titleText.MaxSize = 58f;
        var zombiesTab = kit.button(w, "zombiesTab", UiSprites.buttonGreen, TopLeft, new Vector2(210f, -75f), new Vector2(300f, 90f), " ", 38f,
            UiKit.Green, () => book.showPage(Encyclopedia.Page.Zombies));
        var towersTab = kit.button(w, "towersTab", UiSprites.buttonBlue, TopLeft, new Vector2(530f, -75f), new Vector2(300f, 90f), " ", 38f,
            UiKit.Slate, () => book.showPage(Encyclopedia.Page.Towers));
        book.zombieTab = UiKit.face(zombiesTab.GetComponent<RectTransform>()!);
        book.towerTab = UiKit.face(towersTab.GetComponent<RectTransform>()!);
        // The tab's text object is found by its name, "caption"; if that name changes, the field
        // silently becomes null.
        book.zombieTabText = zombiesTab.GameObject.Find("caption")?.GetComponent<UiText>();
        book.towerTabText = towersTab.GameObject.Find("caption")?.GetComponent<UiText>();
        var back = kit.button(w, "backButton", UiSprites.buttonRed, new Vector2(1f, 1f), new Vector2(-200f, -75f), new Vector2(280f, 90f), " ", 38f,
            UiKit.Red, book.close);
        book.backText = back.GameObject.Find("caption")?.GetComponent<UiText>();

        // Both pages stretch over the same window and are left active here, so they overlap until
        // the book picks one.
        book.zombiePage = zombies(kit, w, book);
        book.towerPage = towers(kit, w, book);
        root.GameObject.SetActive(false);
        return book;
    }

    /// <summary>
    /// Lays the kinds out five to a row and adds frames and pictures in enum order, so a kind's
    /// number is also its index in zombieFrames and zombieCells.
    /// </summary>
    private static GameObject zombies(UiKit kit, GameObject window, Encyclopedia book)
    {
        var page = UiObjects.CreateStretched(kit.World, "zombiePage", window).GameObject;
        const float cell = 142f, gap = 12f;
        for (var k = 0; k < ZombieStats.KindCount; k++)
        {
            // Declared inside the loop so that each click handler captures its own kind; capturing
            // k instead would leave all of them with its final value.
            var kind = (TypPotwora)k;
            // The half cell turns a cell's corner into its centre. Kind 7 is column 2, row 1: x =
            // 80 + 308 + 71 = 459, y = -160 - 154 - 71 = -385. Five columns end at x = 838, just
            // short of the details panel at 840, and a sixth row would run below the window.
            var at = new Vector2(80f + (k % 5) * (cell + gap) + cell * 0.5f, -160f - (k / 5) * (cell + gap) - cell * 0.5f);
            var frame = kit.panel(page, "cell" + kind, UiSprites.panelStone, TopLeft, at, new Vector2(cell, cell), UiKit.Slate);
            var button = frame.AddButton(() => book.selectZombie(kind));
            button.TargetGraphic = UiKit.face(frame);
            book.zombieFrames.Add(UiKit.face(frame));
            var art = ZombieAnimations.returnSprites(kind);
            // First frame of the standing set, or of the downward walk when that set is missing or
            // empty; with neither, the cell keeps a null sprite.
            var still = kit.findSet(art.standingSprite) is { Count: > 0 } idle ? idle[0] : kit.findSet(art.downSet) is { Count: > 0 } walkSet ? walkSet[0] : null;
            var image = UiObjects.CreateRect(kit.World, "picture", frame.GameObject, Centre, Vector2.Zero, new Vector2(cell - 24f, cell - 24f))
                .AddImage(still);
            image.PreserveAspect = true;
            // The picture covers most of the frame, so it must not catch the pointer meant for the
            // frame's button.
            image.RaycastTarget = false;
            book.zombieCells.Add(image);
        }

        var details = kit.panel(page, "details", UiSprites.panelStone, TopLeft, new Vector2(1270f, -545f), new Vector2(860f, 770f), UiKit.Slate);
        var d = details.GameObject;
        var picture = UiObjects.CreateRect(kit.World, "walk", d, new Vector2(0f, 1f), new Vector2(190f, -200f), new Vector2(300f, 320f))
            .AddImage(null);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        book.zombiePicture = picture;
        // The loop draws into the same image that zombiePicture refers to, and gets no frames
        // here.
        book.zombieWalk = picture.GameObject.AddComponent(new UiFrameLoop { image = picture, frameTime = 0.12f });
        book.zombieName = kit.label(d, "name", TopLeft, new Vector2(580f, -60f), new Vector2(520f, 70f), "", 48f, UiKit.Gold);
        book.zombieStats = kit.label(d, "stats", TopLeft, new Vector2(600f, -235f), new Vector2(480f, 300f), "", 32f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleLeft);
        fit(book.zombieStats, 32f);
        book.difficultyText = kit.label(d, "difficulty", TopLeft, new Vector2(190f, -400f), new Vector2(340f, 50f), "", 28f, UiKit.Parchment);
        fit(book.difficultyText, 28f);
        book.zombieAbilities = kit.label(d, "abilities", TopLeft, new Vector2(430f, -590f), new Vector2(780f, 270f), "", 32f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleLeft);
        book.zombieAbilities.WordWrap = true;
        fit(book.zombieAbilities, 32f);
        return page;
    }

    /// <summary>
    /// Lays out one row per tower kind, a label above its level cells. Frames go into one flat
    /// list, row by row: with six levels, row 1, column 2 has index 8.
    /// </summary>
    private static GameObject towers(UiKit kit, GameObject window, Encyclopedia book)
    {
        var page = UiObjects.CreateStretched(kit.World, "towerPage", window).GameObject;
        const float cell = 104f, gap = 10f, rowHeight = 190f;
        for (var r = 0; r < EncyclopediaEntries.TowerKinds.Length; r++)
        {
            var kind = EncyclopediaEntries.TowerKinds[r];
            // Rows are 190 apart: the label takes the first 42 units and the cells run from 50 to
            // 154, leaving 36 before the next row. Four rows end at y = -894; a fifth would leave
            // the window.
            var top = -170f - r * rowHeight;
            var label = kit.label(page, "kind" + kind, TopLeft, new Vector2(80f + 340f, top - 20f), new Vector2(680f, 44f), "", 32f, UiKit.Gold,
                FontNames.Normal, TextAlignment.MiddleLeft);
            book.kindLabels.Add(label);
            for (var c = 0; c < EncyclopediaEntries.TowerLevels.Length; c++)
            {
                var level = EncyclopediaEntries.TowerLevels[c];
                var at = new Vector2(80f + c * (cell + gap) + cell * 0.5f, top - 50f - cell * 0.5f);
                var frame = kit.panel(page, $"cell{kind}{level}", UiSprites.panelStone, TopLeft, at, new Vector2(cell, cell), UiKit.Slate);
                var button = frame.AddButton(() => book.selectTower(kind, level));
                button.TargetGraphic = UiKit.face(frame);
                book.towerFrames.Add(UiKit.face(frame));
                // Unlike the zombie cells, these pictures are set once and not kept in a list.
                var image = UiObjects.CreateRect(kit.World, "picture", frame.GameObject, Centre, Vector2.Zero, new Vector2(cell - 16f, cell - 16f))
                    .AddImage(book.picture(EncyclopediaEntries.towerPicture(kind, level)));
                image.PreserveAspect = true;
                image.RaycastTarget = false;
            }
        }
        // Same rectangle as the zombie page's details, so the panel stays put when the page
        // changes.
        var details = kit.panel(page, "details", UiSprites.panelStone, TopLeft, new Vector2(1270f, -545f), new Vector2(860f, 770f), UiKit.Slate);
        var d = details.GameObject;
        var picture = UiObjects.CreateRect(kit.World, "building", d, new Vector2(0.5f, 1f), new Vector2(0f, -250f), new Vector2(340f, 340f))
            .AddImage(null);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        book.towerImage = picture;
        book.towerTitle = kit.label(d, "title", new Vector2(0.5f, 1f), new Vector2(0f, -50f), new Vector2(800f, 70f), "", 44f, UiKit.Gold);
        fit(book.towerTitle, 44f);
        // Measured from the panel's bottom edge: it reaches up to 310 of 770, which leaves 40
        // units below the building picture.
        book.towerStats = kit.label(d, "stats", new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(560f, 280f), "", 34f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleLeft);
        fit(book.towerStats, 34f);
        return page;
    }

    /// <summary>
    /// A label in the outline colour with its text effect turned off. The object name is fixed to
    /// "title", so a second call under the same parent would duplicate it.
    /// </summary>
    private static UiText ink(UiKit kit, GameObject parent, Vector2 anchor, Vector2 at, Vector2 size, float fontSize)
    {
        var text = kit.label(parent, "title", anchor, at, size, "", fontSize, UiKit.Outline);
        text.Effect = TextEffect.None;
        return text;
    }

    /// <summary>
    /// Lets a text shrink from max down to 16 to fit its box; callers pass the size the label was
    /// made with.
    /// </summary>
    private static void fit(UiText text, float max)
    {
        text.BestFit = true;
        text.MaxSize = max;
        text.MinSize = 16f;
    }
}
