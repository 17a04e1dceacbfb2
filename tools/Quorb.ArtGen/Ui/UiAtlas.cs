/*
 * Draws the interface sprites and registers them with the atlas builder in named sets. Generate
 * runs one method per group, and each follows the same path: make the frames, collect them in a
 * fixed order, then hand the list to atlas.Set under a key and a category. Frames come from
 * atlas.Draw, from Sliced, which keeps the full size and records a border, or from Unsliced, which
 * keeps the full size without one. Sliced adds its frame to the atlas itself, but a frame from
 * Unsliced must be passed to atlas.Add by the caller.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Draw;
using SkiaSharp;

namespace Quorb.ArtGen.Ui;

/// <summary>The battle interface kit on the 1920×1080 reference canvas (ppu 1): panels, buttons, icons, the wave button.</summary>
public sealed class UiAtlas : IAtlasGenerator
{
    public string AtlasName => "ui";

    public void Generate(AtlasBuilder atlas)
    {
        Panels(atlas);
        Buttons(atlas);
        IconButtons(atlas);
        Icons(atlas);
        WaveButton(atlas);
        // The left door comes first in the set. Select is lazy, so ToList makes both doors be
        // painted and added here, once, before the list is handed on.
        var doors = new[] { true, false }.Select(left => atlas.Add(Unsliced(left ? "ui_door_left" : "ui_door_right", DoorPainter.W, DoorPainter.H,
            c => DoorPainter.Paint(c, left)))).ToList();
        atlas.Set("uiDoors", "doors", doors);
        // The "+N" popup floats in the world, so its coin is a world sprite.
        var coin = atlas.Draw("dolarBonusCoin", 44, 44, 22, 22, 24, c => HudIcons.Coin(c, 44));
        atlas.Set("dolarBonusSprites", "icons", new[] { coin });
    }

    /// <summary>
    /// The border holds four insets in pixels of the untrimmed picture, so Trim stays false;
    /// cutting off empty edges would shift what they measure. Opposite insets must leave a middle
    /// to stretch: the price tag is 36 high with 14 and 14, which leaves 8.
    /// </summary>
    private static ArtFrame Sliced(AtlasBuilder atlas, string name, int w, int h, int[] border, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        return atlas.Add(new ArtFrame(name, bitmap, w / 2f, h / 2f, 1) { Border = border, Trim = false });
    }

    private static void Panels(AtlasBuilder atlas)
    {
        var frames = new List<ArtFrame>
        {
            Sliced(atlas, "ui_window", 192, 192, new[] { 48, 48, 48, 48 }, c => PanelPainter.Window(c, 192, 44)),
            Sliced(atlas, "ui_panel", 96, 96, new[] { 24, 24, 24, 24 }, c => PanelPainter.Plate(c, 96, 96, 16, UiColors.Wood, 5)),
            Sliced(atlas, "ui_panelStone", 96, 96, new[] { 24, 24, 24, 24 }, c => PanelPainter.Plate(c, 96, 96, 14, UiColors.StoneDark, 5)),
            Sliced(atlas, "ui_topBar", 160, 64, new[] { 40, 26, 40, 26 }, c => PanelPainter.TopBar(c, 160, 64)),
            Sliced(atlas, "ui_tooltip", 64, 64, new[] { 18, 18, 18, 18 }, c => PanelPainter.Plate(c, 64, 64, 12, Tone.Hex("2e2430"), 0)),
            Sliced(atlas, "ui_priceTag", 80, 36, new[] { 14, 14, 14, 14 }, c => PanelPainter.Plate(c, 80, 36, 10, UiColors.WoodDark, 3)),
            Sliced(atlas, "ui_ribbon", 200, 96, new[] { 64, 30, 64, 40 }, c => PanelPainter.Ribbon(c, 200, 96)),
        };
        atlas.Set("uiPanels", "panels", frames);
    }

    /// <summary>
    /// Each name goes into both the sprite names and the set key, so renaming one changes both:
    /// "green" gives ui_button_green_normal and the key uiButtonGreen.
    /// </summary>
    private static readonly (string Name, SKColor Face)[] Colours =
    {
        ("green", UiColors.Green), ("red", UiColors.Red), ("blue", UiColors.Blue), ("wood", UiColors.WoodLight),
    };

    /// <summary>
    /// This order is the order of the frames in every set built from it, so moving an entry changes
    /// which state sits at which index.
    /// </summary>
    private static readonly ButtonState[] States = { ButtonState.Normal, ButtonState.Hover, ButtonState.Pressed, ButtonState.Disabled };

    private static void Buttons(AtlasBuilder atlas)
    {
        foreach (var (name, face) in Colours)
        {
            var frames = States.Select(s => Sliced(atlas, $"ui_button_{name}_{Lower(s)}", 160, 72, new[] { 24, 22, 24, 28 },
                c => ButtonPainter.Slab(c, 160, 72, face, s))).ToList();
            atlas.Set($"uiButton{char.ToUpperInvariant(name[0])}{name[1..]}", "buttons", frames);
        }
        // The plain button the interface code asks for by one name: wood with a gold rim, tinted for its states.
        var plain = Sliced(atlas, "ui_button", 160, 72, new[] { 24, 22, 24, 28 }, c => ButtonPainter.Slab(c, 160, 72, UiColors.WoodLight, ButtonState.Normal));
        atlas.Set("uiButtonPlain", "buttons", new[] { plain });
        // The pivot's second coordinate is 3 less than half the height, 49 of 104 here and 61 of
        // 128 for the menu slots, so keep that offset if a size changes.
        var round = States.Select(s => atlas.Draw($"ui_roundButton_{Lower(s)}", 104, 104, 52, 49, 1, c => ButtonPainter.Round(c, 104, s))).ToList();
        atlas.Set("uiRoundButton", "buttons", round);
        // The tower menu's slots: larger round frames that carry a tower picture or an action icon.
        var slots = States.Select(s => atlas.Draw($"ui_menuSlot_{Lower(s)}", 128, 128, 64, 61, 1, c => ButtonPainter.Round(c, 128, s))).ToList();
        atlas.Set("uiMenuSlot", "buttons", slots);
        // The dark stroke covers radii 119 to 145, and the gold lines at 144 and 120 lie over its
        // two edges. The outermost radius, 146, stays inside the picture's half size of 150.
        var ring = atlas.Draw("ui_menuRing", 300, 300, 150, 150, 1, c =>
        {
            using var shade = Pen.Stroke(Tone.Alpha(new SKColor(20, 16, 28), 0.45f), 26);
            c.DrawCircle(150, 150, 132, shade);
            using var gold = Pen.Stroke(Tone.Alpha(UiColors.Gold, 0.9f), 4);
            c.DrawCircle(150, 150, 144, gold);
            c.DrawCircle(150, 150, 120, gold);
        });
        atlas.Set("uiMenuRing", "buttons", new[] { ring });
    }

    /// <summary>Round buttons that already carry their symbol, for the controls the interface names by purpose.</summary>
    private static void IconButtons(AtlasBuilder atlas)
    {
        const int S = 104;
        // Paints the plate first, then a 60-pixel symbol moved to (22, 15), which puts its middle
        // at (52, 45), 7 pixels above the picture's centre. Save and Restore keep that shift to
        // the symbol alone.
        ArtFrame Button(string name, Action<SKCanvas, float> icon) => atlas.Draw(name, S, S, S / 2f, 49, 1, c =>
        {
            ButtonPainter.Round(c, S, ButtonState.Normal);
            c.Save();
            c.Translate(S / 2f - 30, 45 - 30);
            icon(c, 60);
            c.Restore();
        });
        var frames = new List<ArtFrame>
        {
            Button("ui_button_pause", ControlIcons.Pause),
            Button("ui_button_play", ControlIcons.Play),
            Button("ui_button_close", ControlIcons.Close),
            Button("ui_button_settings", ControlIcons.Settings),
            Button("ui_button_replay", ControlIcons.Replay),
            Button("ui_button_home", ControlIcons.Home),
            Button("ui_button_soundOn", (c, s) => ControlIcons.Sound(c, s, true)),
            Button("ui_button_soundOff", (c, s) => ControlIcons.Sound(c, s, false)),
            Button("ui_button_musicOn", (c, s) => ControlIcons.Music(c, s, true)),
            Button("ui_button_musicOff", (c, s) => ControlIcons.Music(c, s, false)),
            Button("ui_speed_x1", (c, s) => ControlIcons.Speed(c, s, 1)),
            Button("ui_speed_x2", (c, s) => ControlIcons.Speed(c, s, 2)),
        };
        atlas.Set("uiIconButtons", "buttons", frames);
    }

    /// <summary>
    /// Sprite names are built from the enum member names, so renaming a ButtonState member renames
    /// its sprites. The invariant form keeps the names the same under any system culture.
    /// </summary>
    private static string Lower(ButtonState s) => s.ToString().ToLowerInvariant();

    private static void Icons(AtlasBuilder atlas)
    {
        const int S = 64;
        // Painters take the canvas and a side length, so the same ones serve here at 64 and on the
        // round buttons at 60.
        ArtFrame Icon(string name, Action<SKCanvas, float> paint) => atlas.Draw(name, S, S, S / 2f, S / 2f, 1, c => paint(c, S));
        var hud = new List<ArtFrame>
        {
            Icon("ui_icon_gold", HudIcons.Coin),
            Icon("ui_icon_heart", HudIcons.Heart),
            Icon("ui_icon_shield", HudIcons.Shield),
            Icon("ui_icon_diamond", HudIcons.Diamond),
            Icon("ui_icon_starFull", (c, s) => HudIcons.Star(c, s, true)),
            Icon("ui_icon_starEmpty", (c, s) => HudIcons.Star(c, s, false)),
            Icon("ui_icon_padlock", HudIcons.Padlock),
        };
        atlas.Set("uiHudIcons", "icons", hud);
        var controls = new List<ArtFrame>
        {
            Icon("ui_icon_pause", ControlIcons.Pause),
            Icon("ui_icon_play", ControlIcons.Play),
            Icon("ui_icon_speed1", (c, s) => ControlIcons.Speed(c, s, 1)),
            Icon("ui_icon_speed2", (c, s) => ControlIcons.Speed(c, s, 2)),
            Icon("ui_icon_settings", ControlIcons.Settings),
            Icon("ui_icon_close", ControlIcons.Close),
            Icon("ui_icon_replay", ControlIcons.Replay),
            Icon("ui_icon_home", ControlIcons.Home),
            Icon("ui_icon_soundOn", (c, s) => ControlIcons.Sound(c, s, true)),
            Icon("ui_icon_soundOff", (c, s) => ControlIcons.Sound(c, s, false)),
            Icon("ui_icon_musicOn", (c, s) => ControlIcons.Music(c, s, true)),
            Icon("ui_icon_musicOff", (c, s) => ControlIcons.Music(c, s, false)),
            Icon("ui_icon_upgrade", ControlIcons.Upgrade),
            Icon("ui_icon_sell", ControlIcons.Sell),
            Icon("ui_icon_rally", ControlIcons.Rally),
            Icon("ui_icon_skull", ControlIcons.Skull),
            Icon("ui_icon_ranking", RankingIcon.Paint),
        };
        atlas.Set("uiControlIcons", "icons", controls);
        // Big stars for the result panel.
        var big = new[] { true, false }.Select(full => atlas.Draw(full ? "ui_icon_starFullBig" : "ui_icon_starEmptyBig", 128, 128, 64, 64, 1,
            c => HudIcons.Star(c, 128, full))).ToList();
        // The full star is first and the empty one second. Both are painted at 128 rather than
        // enlarged from the 64-pixel icons.
        atlas.Set("uiBigStars", "icons", big);
    }

    private static void WaveButton(AtlasBuilder atlas)
    {
        // The pivot is the centre of the border's circle, (128, 80), not the picture's middle at
        // 103 across, because the pointer takes up extra room on the left. Turning the border
        // therefore keeps its circle in place over the ring and centre.
        var border = atlas.Draw("ui_wave_border", WaveButtonPainter.BorderW, WaveButtonPainter.BorderH,
            WaveButtonPainter.CentreX, WaveButtonPainter.CentreY, 1, WaveButtonPainter.Border);
        int r = WaveButtonPainter.RingSize, c = WaveButtonPainter.CentreSize;
        var ring = atlas.Add(Unsliced("ui_wave_ring", r, r, WaveButtonPainter.Ring));
        var centre = atlas.Draw("ui_wave_center", c, c, c / 2f, c / 2f, 1, WaveButtonPainter.Centre);
        // The pivot at 50 across is the right end of the chevron, not the edge of the 56-pixel
        // picture.
        var arrow = atlas.Draw("ui_wave_arrow", WaveButtonPainter.ArrowW, WaveButtonPainter.ArrowH, 50, WaveButtonPainter.ArrowH / 2f, 1, WaveButtonPainter.Arrow);
        // The set's order is border, ring, centre, arrow; a reader that picks parts by index
        // depends on it.
        atlas.Set("waveButtonParts", "waveButton", new[] { border, ring, centre, arrow });
    }

    /// <summary>A picture kept at its full square size, so a radial fill turns about its exact centre.</summary>
    private static ArtFrame Unsliced(string name, int w, int h, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
        }
        // With trimming off, half the width and height remain the true centre even where the edges
        // are empty.
        return new ArtFrame(name, bitmap, w / 2f, h / 2f, 1) { Trim = false };
    }
}
