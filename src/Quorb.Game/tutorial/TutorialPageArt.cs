/*
 * Fills a page's picture box with sprites, animations and marks; TutorialBuilder calls longPage,
 * skills and question while it builds the cards. Each scene is a list of fixed offsets from the
 * box's centre, x to the right and y upwards, mostly placed through picture, animation and label.
 * Nothing is kept between calls: the methods only add children to the box. Later children are
 * meant to cover earlier ones, so the order of the calls is part of the picture. Panels and
 * pictures made here take no raycasts, which leaves taps to the shade behind the card.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The pictures of the tutorial's pages, put together from the game's own sprites inside a page's picture
/// box (positions from the box's centre): what each page explains is what it shows.</summary>
public static class TutorialPageArt
{
    /// <summary>
    /// Serves as the anchor, so offsets count from the middle. A tutorial page's box of 1180 by 430
    /// reaches 590 to each side and 215 up and down.
    /// </summary>
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A barracks fighter swinging his weapon.</summary>
    public const string fighterBlow = "Lv1FighterAttack";
    /// <summary>The barracks' building at its first level.</summary>
    public const string barracks = "fightTower_Lv1";
    /// <summary>A standing zombie, the picture of the way into the encyclopedia.</summary>
    public const string zombieIcon = "lv1_idle";

    /// <summary>Draws the picture of long page <paramref name="page"/> (1 … 12).</summary>
    public static void longPage(UiKit kit, GameObject box, int page)
    {
        // Pages count from 1. Page 12 has no case of its own and falls to default, as does any
        // number outside the list, so a further page needs a case or it repeats the towers.
        switch (page)
        {
            case 1: counters(kit, box); break;
            case 2: speedAndPause(kit, box); break;
            case 3: gate(kit, box); break;
            case 4: spots(kit, box); break;
            case 5: buildMenu(kit, box); break;
            case 6: price(kit, box); break;
            case 7: fighters(kit, box); break;
            case 8: hunters(kit, box); break;
            case 9: bomber(kit, box); break;
            case 10: wizard(kit, box); break;
            case 11: waveButton(kit, box); break;
            default: allTowers(kit, box); break;
        }
    }

    /// <summary>The skills page: both skill buttons with their keys, and what each puts on the map.</summary>
    public static void skills(UiKit kit, GameObject box)
    {
        // Two groups read left to right, each as button, arrow, result: -430, -290, -160 for the
        // first and 150, 290, 440 for the second. The key letters are written out here, not read
        // from the input.
        picture(kit, box, SkillArtNames.buttonTnt, new Vector2(-430f, 20f), new Vector2(170f, 170f));
        label(kit, box, "Q", new Vector2(-430f, -100f), 44f, UiKit.Gold);
        label(kit, box, "→", new Vector2(-290f, 20f), 80f, UiKit.Gold);
        animation(kit, box, SkillArtNames.tntCharge, new Vector2(-160f, 20f), new Vector2(150f, 150f), 0.15f);
        picture(kit, box, SkillArtNames.buttonBlockade, new Vector2(150f, 20f), new Vector2(170f, 170f));
        label(kit, box, "W", new Vector2(150f, -100f), 44f, UiKit.Gold);
        label(kit, box, "→", new Vector2(290f, 20f), 80f, UiKit.Gold);
        picture(kit, box, SkillArtNames.barricade, new Vector2(440f, 20f), new Vector2(220f, 200f));
    }

    /// <summary>The question's picture: a zombie facing an archer tower.</summary>
    public static void question(UiKit kit, GameObject box)
    {
        // This box is only 240 high, or 120 each way from the centre, so the pictures stay within
        // 200.
        ZombiePicture.add(kit, box, "zombie", TypPotwora.lv1, Centre, new Vector2(-140f, 0f), new Vector2(170f, 190f));
        picture(kit, box, TowerArtNames.archerTower[0], new Vector2(140f, 0f), new Vector2(190f, 200f));
    }

    /// <summary>The endless mode's page: a crowd of zombies of every sort on its way.</summary>
    public static void endless(UiKit kit, GameObject box)
    {
        TypPotwora[] crowd = { TypPotwora.lv1, TypPotwora.lv4, TypPotwora.lv9, TypPotwora.lv12, TypPotwora.boss1 };
        // The centres step by 200 from -480: -480, -280, -80, 120 and 320. At a width of 190, 10
        // remain between neighbours.
        for (var i = 0; i < crowd.Length; i++)
            ZombiePicture.add(kit, box, "zombie" + i, crowd[i], Centre, new Vector2(-480f + i * 200f, 0f), new Vector2(190f, 220f));
    }

    /// <summary>
    /// The figures are fixed samples, not the running battle's counters. Plates 320 wide at steps
    /// of 380 leave gaps of 60.
    /// </summary>
    private static void counters(UiKit kit, GameObject box)
    {
        plate(kit, box, new Vector2(-380f, 0f), UiSprites.skull, "1/10");
        plate(kit, box, new Vector2(0f, 0f), UiSprites.heart, "20");
        plate(kit, box, new Vector2(380f, 0f), UiSprites.gold, "300");
    }

    private static void plate(UiKit kit, GameObject box, Vector2 at, string icon, string value)
    {
        var p = kit.panel(box, "plate", UiSprites.panel, Centre, at, new Vector2(320f, 130f), UiKit.Slate);
        p.GameObject.GetComponent<UiImage>()!.RaycastTarget = false;
        kit.icon(p.GameObject, "icon", icon, new Vector2(0f, 0.5f), new Vector2(70f, 0f), new Vector2(84f, 84f));
        // Shifted 45 right of the plate's middle to make room for the icon at the left edge.
        kit.label(p.GameObject, "value", new Vector2(0.5f, 0.5f), new Vector2(45f, 0f), new Vector2(190f, 90f), value, 56f, UiKit.TextLight);
    }

    /// <summary>
    /// The arrow and the caption stand at -200, halfway between the two speed buttons at -330 and
    /// -70.
    /// </summary>
    private static void speedAndPause(UiKit kit, GameObject box)
    {
        picture(kit, box, UiSprites.speedX1, new Vector2(-330f, 10f), new Vector2(170f, 170f));
        label(kit, box, "⇄", new Vector2(-200f, 10f), 64f, UiKit.Gold);
        picture(kit, box, UiSprites.speedX2, new Vector2(-70f, 10f), new Vector2(170f, 170f));
        label(kit, box, "×1 / ×2", new Vector2(-200f, -130f), 44f, UiKit.TextLight);
        picture(kit, box, UiSprites.pauseButton, new Vector2(300f, 10f), new Vector2(190f, 190f));
        label(kit, box, "II", new Vector2(300f, -130f), 44f, UiKit.TextLight);
    }

    /// <summary>
    /// Reads left to right as cause and effect: zombies, arrow, gate, then the heart with the life
    /// it costs.
    /// </summary>
    private static void gate(UiKit kit, GameObject box)
    {
        ZombiePicture.add(kit, box, "zombie0", TypPotwora.lv1, Centre, new Vector2(-420f, -20f), new Vector2(170f, 190f));
        ZombiePicture.add(kit, box, "zombie1", TypPotwora.lv2, Centre, new Vector2(-180f, -20f), new Vector2(170f, 190f));
        label(kit, box, "→", new Vector2(20f, -20f), 90f, UiKit.Gold);
        picture(kit, box, ArtNames.gateWhole, new Vector2(230f, -20f), new Vector2(160f, 300f));
        kit.icon(box, "heart", UiSprites.heart, Centre, new Vector2(420f, 40f), new Vector2(100f, 100f));
        label(kit, box, "−1", new Vector2(420f, -70f), 60f, UiKit.Red);
    }

    private static void spots(UiKit kit, GameObject box)
    {
        for (var i = 0; i < 3; i++)
        {
            // Gives -360, 0 and 360, one spot in the middle and one on each side; the marker
            // shares its spot's x.
            var x = -360f + i * 360f;
            picture(kit, box, TowerArtNames.buildSpot, new Vector2(x, -60f), new Vector2(230f, 160f));
            label(kit, box, "▼", new Vector2(x, 100f), 70f, UiKit.Gold);
        }
    }

    private static void buildMenu(UiKit kit, GameObject box)
    {
        picture(kit, box, TowerArtNames.buildSpot, new Vector2(0f, -10f), new Vector2(170f, 120f));
        // Drawn over the spot and before the slots, so that the slots lie on the ring.
        picture(kit, box, TowerMenuArt.ring, new Vector2(0f, 0f), new Vector2(400f, 400f));
        TowerType[] kinds = { TowerType.Fight, TowerType.Shoot, TowerType.Magic, TowerType.Boom };
        // Runs parallel to kinds: Fight upper left, Shoot upper right, Magic lower left, Boom
        // lower right. Each kind needs a place at the same index, or the loop runs past the end of
        // the array.
        Vector2[] places = { new(-150f, 120f), new(150f, 120f), new(-150f, -120f), new(150f, -120f) };
        for (var i = 0; i < kinds.Length; i++) slot(kit, box, kinds[i], places[i], 130f);
    }

    private static RectTransform slot(UiKit kit, GameObject box, TowerType kind, Vector2 at, float size)
    {
        var s = kit.panel(box, "slot" + kind, TowerMenuArt.slot, Centre, at, new Vector2(size, size), UiKit.Wood);
        s.GameObject.GetComponent<UiImage>()!.RaycastTarget = false;
        // The icon takes 72 percent of the slot and scales with it: 93.6 for a slot of 130, 151.2
        // for the price page's 210.
        kit.icon(s.GameObject, "icon", TowerMenuArt.buildIcon(kind), Centre, Vector2.Zero, new Vector2(size * 0.72f, size * 0.72f));
        return s;
    }

    private static void price(UiKit kit, GameObject box)
    {
        slot(kit, box, TowerType.Shoot, new Vector2(-160f, 40f), 210f);
        var tag = kit.panel(box, "priceTag", TowerMenuArt.priceTag, Centre, new Vector2(-160f, -120f), new Vector2(200f, 76f), UiKit.Wood);
        tag.GameObject.GetComponent<UiImage>()!.RaycastTarget = false;
        kit.icon(tag.GameObject, "gold", TowerMenuArt.gold, new Vector2(0f, 0.5f), new Vector2(38f, 0f), new Vector2(48f, 48f));
        // Asks TowerPrices for the archer tower's price, so the page follows a change of that
        // price without an edit here.
        kit.label(tag.GameObject, "price", Centre, new Vector2(22f, 0f), new Vector2(130f, 64f),
            TipStatsText.whole(TowerPrices.returnPriceSwitch(TowerType.Shoot)), 44f, UiKit.Gold);
        label(kit, box, "◀", new Vector2(30f, -120f), 64f, UiKit.Gold);
        kit.icon(box, "coins", UiSprites.gold, Centre, new Vector2(220f, -120f), new Vector2(110f, 110f));
    }

    private static void fighters(UiKit kit, GameObject box)
    {
        // Zombies and fighters trade blows face to face.
        animation(kit, box, ZombieAnimations.returnSprites(TypPotwora.lv1).attackSet!, new Vector2(-330f, -30f), new Vector2(170f, 190f), 0.2f);
        // The attack set is nullable and the ! skips the check, so only a kind that has one may
        // stand here.
        animation(kit, box, ZombieAnimations.returnSprites(TypPotwora.lv3).attackSet!, new Vector2(-160f, -30f), new Vector2(170f, 190f), 0.22f);
        // The fighters turn to face the zombies coming from the left.
        facingLeft(animation(kit, box, fighterBlow, new Vector2(10f, -30f), new Vector2(190f, 210f), 0.12f));
        // A slower frame time than its neighbour's keeps the two fighters out of step: in 0.84 of
        // time the first plays 7 frames and this one 6.
        facingLeft(animation(kit, box, fighterBlow, new Vector2(160f, -50f), new Vector2(190f, 210f), 0.14f));
        picture(kit, box, barracks, new Vector2(380f, 0f), new Vector2(300f, 290f));
    }

    private static void hunters(UiKit kit, GameObject box)
    {
        ZombiePicture.add(kit, box, "zombie", TypPotwora.lv2, Centre, new Vector2(-380f, -30f), new Vector2(180f, 200f));
        // The arrows lie at (-200, 20), (-80, 40) and (40, 60), a line that climbs from the
        // zombie's side towards the tower.
        for (var i = 0; i < 3; i++)
            picture(kit, box, TowerArtNames.arrow, new Vector2(-200f + i * 120f, 20f + i * 20f), new Vector2(90f, 40f));
        picture(kit, box, TowerArtNames.archerTower[0], new Vector2(330f, 0f), new Vector2(300f, 320f));
        // Added after the tower and 130 above its centre, so the shooter appears on it and not
        // behind it.
        animation(kit, box, TowerArtNames.shooters(LevelTower.Lv1), new Vector2(330f, 130f), new Vector2(90f, 100f), 0.2f);
    }

    private static void bomber(UiKit kit, GameObject box)
    {
        // The zombies stand at x -430, -320 and -210; i % 2 lifts only the middle one, from -40 to
        // -10, which breaks up the row.
        for (var i = 0; i < 3; i++)
            ZombiePicture.add(kit, box, "zombie" + i, TypPotwora.lv1, Centre, new Vector2(-430f + i * 110f, -40f + (i % 2) * 30f),
                new Vector2(150f, 170f));
        // Centred exactly on the middle zombie and 300 wide, it spans -470 to -170 and so reaches
        // over all three centres; it is added after them to lie on top.
        animation(kit, box, TowerArtNames.boomCloud, new Vector2(-320f, -10f), new Vector2(300f, 240f), 0.12f);
        picture(kit, box, TowerArtNames.lv1Bomb, new Vector2(0f, 90f), new Vector2(100f, 100f));
        picture(kit, box, TowerArtNames.boomTower[0], new Vector2(330f, 0f), new Vector2(300f, 320f));
    }

    private static void wizard(UiKit kit, GameObject box)
    {
        ZombiePicture.add(kit, box, "zombie", TypPotwora.lv4, Centre, new Vector2(-360f, -30f), new Vector2(210f, 230f));
        // The orbs hang between the zombie and the tower, slightly above both centres.
        animation(kit, box, TowerArtNames.holes(LevelTower.Lv1), new Vector2(-60f, 30f), new Vector2(130f, 130f), 0.1f);
        picture(kit, box, TowerArtNames.magicTower[0], new Vector2(330f, 0f), new Vector2(300f, 320f));
    }

    /// <summary>
    /// The button is three layers on one centre, border, ring and middle, followed by a plus and
    /// the money icon.
    /// </summary>
    private static void waveButton(UiKit kit, GameObject box)
    {
        var at = new Vector2(-120f, 0f);
        picture(kit, box, UiSprites.waveBorder, at, new Vector2(240f, 240f));
        var ring = picture(kit, box, UiSprites.waveRing, at, new Vector2(240f, 240f));
        // Without the ring's sprite there is no image to set, and the remaining layers are still
        // drawn.
        if (ring != null)
        {
            // A fill of 0.65 shows 360 * 0.65 = 234 degrees of the ring, a countdown caught
            // midway; nothing here moves it.
            ring.FillMethod = FillMethod.Radial360;
            ring.FillAmount = 0.65f;
        }
        picture(kit, box, UiSprites.waveCentre, at, new Vector2(150f, 150f));
        label(kit, box, "+", new Vector2(120f, 0f), 90f, UiKit.Gold);
        picture(kit, box, ArtNames.dolarIcon, new Vector2(270f, 0f), new Vector2(140f, 140f));
    }

    private static void allTowers(UiKit kit, GameObject box)
    {
        string[] towers = { barracks, TowerArtNames.archerTower[0], TowerArtNames.magicTower[0], TowerArtNames.boomTower[0] };
        // The four centres are -420, -140, 140 and 420, symmetric about the middle, with 280 - 250
        // = 30 between the pictures.
        for (var i = 0; i < towers.Length; i++) picture(kit, box, towers[i], new Vector2(-420f + i * 280f, 0f), new Vector2(250f, 290f));
    }

    /// <summary>A sprite (or the first frame of a set) at its own proportions.</summary>
    private static UiImage? picture(UiKit kit, GameObject box, string name, Vector2 at, Vector2 size)
    {
        // A single sprite of that name wins over a set. When neither exists the result is null and
        // the picture is left out, so callers must check before they use the image.
        var sprite = kit.tryFind(name) ?? (kit.findSet(name) is { Count: > 0 } set ? set[0] : null);
        if (sprite == null) return null;
        var image = UiObjects.CreateRect(kit.World, name, box, Centre, at, size).AddImage(sprite);
        // Makes size a limit and not the exact measure: a sprite of other proportions fills only
        // one of its sides.
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A sprite set playing in a loop.</summary>
    private static UiImage? animation(UiKit kit, GameObject box, string set, Vector2 at, Vector2 size, float frameTime)
    {
        var image = picture(kit, box, set, at, size);
        var frames = kit.findSet(set);
        // A set of one frame stays a still picture, as does a name that belongs only to a single
        // sprite; the loop is added when there are at least two frames to alternate.
        if (image != null && frames is { Count: > 1 })
            image.GameObject.AddComponent(new UiFrameLoop { image = image, frames = frames, frameTime = frameTime });
        return image;
    }

    /// <summary>
    /// Mirrors the image by a negative x scale, and accepts null so that the result of animation
    /// can be passed in directly even when its art is missing.
    /// </summary>
    private static void facingLeft(UiImage? image)
    {
        if (image != null) image.Transform.LocalScale = new Vector3(-1f, 1f, 1f);
    }

    /// <summary>
    /// The height follows the font size, 112 for size 80, while the width stays 260, so this suits
    /// short marks and not sentences. The font must contain the arrows and triangles used as text.
    /// </summary>
    private static void label(UiKit kit, GameObject box, string text, Vector2 at, float size, Color color) =>
        kit.label(box, "mark", Centre, at, new Vector2(260f, size * 1.4f), text, size, color);
}
