/*
 * Assembles the screen's object tree once, hidden, and returns the component that drives it. The
 * holder carries the words and the screen component and stays active, while its child root holds
 * all that is visible and is what gets switched on and off. Tiles are laid out in a grid of three
 * columns and left without content; the screen's refresh fills them each time it draws. The local
 * games service must already be in the world's slots when build is called.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds the achievements screen on a canvas of its own, over the menu; none when this run has no local
/// games service to show.</summary>
public static class AchievementsScreenBuilder
{
    /// <summary>
    /// Three columns take 3 * 560 + 2 * 12 = 1704 of the window's 1800 width. Four rows take 4 *
    /// 170 + 3 * 12 = 716 and, starting 140 down, end at 856 of 1040, which leaves room for the
    /// page buttons below. Change these together with the window's size or PerPage.
    /// </summary>
    private const float TileW = 560f, TileH = 170f, Gap = 12f;

    public static AchievementsScreen? build(World world, UiKit kit)
    {
        if (world.Slots.Get<LocalGamesService>() is not { } service) return null;
        var canvas = UiObjects.CreateCanvas(world, "AchievementsCanvas", 20).GameObject;
        var holder = UiObjects.CreateStretched(world, "AchievementsScreen", canvas).GameObject;
        // Added before the screen, which receives it in its initializer and subscribes to its
        // relabel event in Start.
        var words = holder.AddComponent(new AchievementWords());
        var root = UiObjects.CreateStretched(world, "screen", holder).GameObject;
        kit.shade(root, "shade", 0.7f);
        var window = kit.panel(root, "window", ServiceArtNames.screenPanel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1800f, 1040f),
            UiKit.Wood);
        // The window takes pointer hits itself, whereas the images of the tiles on it have them
        // turned off.
        UiKit.face(window).RaycastTarget = true;
        var w = window.GameObject;
        // These four are set before the component is added because Awake already uses the service.
        // The labels, buttons and tiles follow afterwards, which works because refresh touches
        // none of them until the screen is opened.
        var screen = holder.AddComponent(new AchievementsScreen { root = root, words = words, service = service, kit = kit });
        // The English title is only a placeholder; refresh replaces it with the current language's
        // text on opening.
        screen.titleText = kit.label(w, "title", new Vector2(0.5f, 1f), new Vector2(0f, -30f), new Vector2(1000f, 84f), "ACHIEVEMENTS", 64f,
            UiKit.Gold, FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        screen.countText = kit.label(w, "count", new Vector2(0f, 1f), new Vector2(60f, -44f), new Vector2(420f, 56f), "", 32f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0f, 1f));
        // Goes through the same close as Esc and the right click, tap sound included.
        kit.button(w, "close", UiSprites.closeButton, new Vector2(1f, 1f), new Vector2(-34f, -30f), new Vector2(90f, 94f), "✕", 48f, UiKit.Red,
            screen.close, new Vector2(1f, 1f), iconSprite: true);

        var gridWidth = 3 * TileW + 2 * Gap;
        for (var i = 0; i < AchievementsScreen.PerPage; i++)
        {
            var col = i % 3;
            var row = i / 3;
            // Gives the tile's top left corner, measured from the window's top centre. Tile 4 is
            // in column 1, row 1: x = -852 + 572 = -280, y = -140 - 182 = -322.
            var position = new Vector2(-gridWidth / 2f + col * (TileW + Gap), -140f - row * (TileH + Gap));
            screen.tiles.Add(tile(kit, w, i, position));
        }

        // Neither button checks for the first or last page itself: turn clamps the page, and
        // refresh sets which of the two can be pressed.
        screen.previousButton = kit.button(w, "previous", UiSprites.buttonWood, new Vector2(0.5f, 0f), new Vector2(-200f, 34f), new Vector2(120f, 84f), "◀", 44f,
            UiKit.WoodLight, () => screen.turn(-1), new Vector2(0.5f, 0f));
        screen.nextButton = kit.button(w, "next", UiSprites.buttonWood, new Vector2(0.5f, 0f), new Vector2(200f, 34f), new Vector2(120f, 84f), "▶", 44f,
            UiKit.WoodLight, () => screen.turn(1), new Vector2(0.5f, 0f));
        screen.pageText = kit.label(w, "page", new Vector2(0.5f, 0f), new Vector2(0f, 34f), new Vector2(240f, 84f), "", 38f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f));
        // Hidden last; the first call of open shows the root and fills it.
        root.SetActive(false);
        return screen;
    }

    /// <summary>
    /// Makes one empty tile. Colours and sizes given here hold only until the screen's first redraw
    /// wherever show sets them again, so a lasting change to those belongs in show as well.
    /// </summary>
    private static AchievementTile tile(UiKit kit, GameObject window, int index, Vector2 position)
    {
        var world = kit.World;
        // The anchor is the window's top centre and the pivot the tile's top left corner, which is
        // what the grid's positions are reckoned from.
        var rect = UiObjects.CreateRect(world, "tile" + index, window, new Vector2(0.5f, 1f), position, new Vector2(TileW, TileH), new Vector2(0f, 1f));
        var back = rect.AddImage(kit.tryFind(ServiceArtNames.tile), UiKit.Wood);
        back.RaycastTarget = false;
        var t = rect.GameObject;
        var icon = UiObjects.CreateRect(world, "icon", t, new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(124f, 124f), new Vector2(0f, 0.5f))
            .AddImage(null);
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        // A child of the icon, pinned to its bottom right corner and pushed 6 units beyond it;
        // show switches it off once the achievement is unlocked.
        var padlock = kit.icon(icon.GameObject, "padlock", UiSprites.padlock, new Vector2(1f, 0f), new Vector2(6f, -6f), new Vector2(50f, 50f),
            new Vector2(1f, 0f));
        // The texts start at 162: the icon's 22 margin, its 124 width and a gap of 16. At 380 wide
        // they end at 542 of the tile's 560.
        var title = kit.label(t, "title", new Vector2(0f, 1f), new Vector2(162f, -12f), new Vector2(380f, 42f), "", 30f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0f, 1f));
        // Lets a long translated title shrink down to MinSize instead of overrunning its box; show
        // later changes MaxSize by font but leaves MinSize alone.
        title.BestFit = true;
        title.MaxSize = 30f;
        title.MinSize = 16f;
        var description = kit.label(t, "description", new Vector2(0f, 1f), new Vector2(162f, -56f), new Vector2(380f, 66f), "", 22f,
            new Color(0.95f, 0.92f, 0.84f, 1f), FontNames.Regular, TextAlignment.TopLeft, new Vector2(0f, 1f));
        description.Effect = TextEffect.Shadow;
        description.WordWrap = true;
        description.BestFit = true;
        description.MaxSize = 22f;
        description.MinSize = 13f;

        var bar = UiObjects.CreateRect(world, "bar", t, new Vector2(0f, 0f), new Vector2(162f, 14f), new Vector2(200f, 28f), Vector2.Zero);
        bar.AddImage(kit.tryFind(ServiceArtNames.barBack), new Color(0.12f, 0.09f, 0.07f, 1f)).RaycastTarget = false;
        // Stretched over the bar and 6 units smaller each way, so 194 by 22 inside 200 by 28,
        // leaving the bar's back visible as a rim.
        var fillRect = UiObjects.CreateRectWithAnchors(world, "fill", bar.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-6f, -6f));
        var fill = fillRect.AddImage(kit.tryFind(ServiceArtNames.barFill), UiKit.Green);
        // Needed for the FillAmount that show sets from 0 to 1 to cut the image from the side.
        fill.FillMethod = FillMethod.Horizontal;
        fill.RaycastTarget = false;
        // With a sprite the green is dropped so that it does not tint the art; without one it is
        // the bar's only colour.
        if (fill.Sprite != null) fill.Color = Color.White;
        // Sits on the bar, so it disappears with it when show hides the bar of an achievement that
        // isn't incremental.
        var barText = kit.label(bar.GameObject, "steps", new Vector2(0f, 0.5f), new Vector2(0f, 0f), new Vector2(200f, 28f), "", 20f, UiKit.TextLight,
            FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0f, 0.5f));
        var state = kit.label(t, "state", new Vector2(1f, 0f), new Vector2(-16f, 12f), new Vector2(190f, 32f), "", 21f, UiKit.Gold,
            FontNames.Normal, TextAlignment.MiddleRight, new Vector2(1f, 0f));
        state.BestFit = true;
        state.MaxSize = 21f;
        state.MinSize = 12f;
        // The bar is handed over as its object, not its image, since show switches it on and off
        // whole, fill and step count included.
        return new AchievementTile
        {
            root = t, back = back, icon = icon, padlock = padlock, title = title, description = description, bar = bar.GameObject,
            barFill = fill, barText = barText, state = state,
        };
    }
}
