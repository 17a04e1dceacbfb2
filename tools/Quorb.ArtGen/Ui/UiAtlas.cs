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
        Icons(atlas);
        WaveButton(atlas);
        // The "+N" popup floats in the world, so its coin is a world sprite.
        var coin = atlas.Draw("dolarBonusCoin", 44, 44, 22, 22, 24, c => HudIcons.Coin(c, 44));
        atlas.Set("dolarBonusSprites", "icons", new[] { coin });
    }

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
        };
        atlas.Set("uiPanels", "panels", frames);
    }

    private static readonly (string Name, SKColor Face)[] Colours =
    {
        ("green", UiColors.Green), ("red", UiColors.Red), ("blue", UiColors.Blue), ("wood", UiColors.WoodLight),
    };

    private static readonly ButtonState[] States = { ButtonState.Normal, ButtonState.Hover, ButtonState.Pressed, ButtonState.Disabled };

    private static void Buttons(AtlasBuilder atlas)
    {
        foreach (var (name, face) in Colours)
        {
            var frames = States.Select(s => Sliced(atlas, $"ui_button_{name}_{Lower(s)}", 160, 72, new[] { 24, 22, 24, 28 },
                c => ButtonPainter.Slab(c, 160, 72, face, s))).ToList();
            atlas.Set($"ui_button_{name}", "buttons", frames);
        }
        var round = States.Select(s => atlas.Draw($"ui_roundButton_{Lower(s)}", 104, 104, 52, 49, 1, c => ButtonPainter.Round(c, 104, s))).ToList();
        atlas.Set("ui_roundButton", "buttons", round);
        // The tower menu's slots: larger round frames that carry a tower picture or an action icon.
        var slots = States.Select(s => atlas.Draw($"ui_menuSlot_{Lower(s)}", 128, 128, 64, 61, 1, c => ButtonPainter.Round(c, 128, s))).ToList();
        atlas.Set("ui_menuSlot", "buttons", slots);
        var ring = atlas.Draw("ui_menuRing", 300, 300, 150, 150, 1, c =>
        {
            using var shade = Pen.Stroke(Tone.Alpha(new SKColor(20, 16, 28), 0.45f), 26);
            c.DrawCircle(150, 150, 132, shade);
            using var gold = Pen.Stroke(Tone.Alpha(UiColors.Gold, 0.9f), 4);
            c.DrawCircle(150, 150, 144, gold);
            c.DrawCircle(150, 150, 120, gold);
        });
        atlas.Set("ui_menuRingSet", "buttons", new[] { ring });
    }

    private static string Lower(ButtonState s) => s.ToString().ToLowerInvariant();

    private static void Icons(AtlasBuilder atlas)
    {
        const int S = 64;
        ArtFrame Icon(string name, Action<SKCanvas, float> paint) => atlas.Draw(name, S, S, S / 2f, S / 2f, 1, c => paint(c, S));
        var hud = new List<ArtFrame>
        {
            Icon("icon_gold", HudIcons.Coin),
            Icon("icon_heart", HudIcons.Heart),
            Icon("icon_shield", HudIcons.Shield),
            Icon("icon_diamond", HudIcons.Diamond),
            Icon("icon_starFull", (c, s) => HudIcons.Star(c, s, true)),
            Icon("icon_starEmpty", (c, s) => HudIcons.Star(c, s, false)),
            Icon("icon_padlock", HudIcons.Padlock),
        };
        atlas.Set("uiHudIcons", "icons", hud);
        var controls = new List<ArtFrame>
        {
            Icon("icon_pause", ControlIcons.Pause),
            Icon("icon_play", ControlIcons.Play),
            Icon("icon_speed1", (c, s) => ControlIcons.Speed(c, s, 1)),
            Icon("icon_speed2", (c, s) => ControlIcons.Speed(c, s, 2)),
            Icon("icon_settings", ControlIcons.Settings),
            Icon("icon_close", ControlIcons.Close),
            Icon("icon_replay", ControlIcons.Replay),
            Icon("icon_home", ControlIcons.Home),
            Icon("icon_soundOn", (c, s) => ControlIcons.Sound(c, s, true)),
            Icon("icon_soundOff", (c, s) => ControlIcons.Sound(c, s, false)),
            Icon("icon_musicOn", (c, s) => ControlIcons.Music(c, s, true)),
            Icon("icon_musicOff", (c, s) => ControlIcons.Music(c, s, false)),
            Icon("icon_upgrade", ControlIcons.Upgrade),
            Icon("icon_sell", ControlIcons.Sell),
            Icon("icon_rally", ControlIcons.Rally),
            Icon("icon_skull", ControlIcons.Skull),
        };
        atlas.Set("uiControlIcons", "icons", controls);
        // Big stars for the result panel.
        var big = new[] { true, false }.Select(full => atlas.Draw(full ? "icon_starFullBig" : "icon_starEmptyBig", 128, 128, 64, 64, 1,
            c => HudIcons.Star(c, 128, full))).ToList();
        atlas.Set("uiBigStars", "icons", big);
    }

    private static void WaveButton(AtlasBuilder atlas)
    {
        var border = atlas.Draw("waveButton_border", WaveButtonPainter.BorderW, WaveButtonPainter.BorderH,
            WaveButtonPainter.CentreX, WaveButtonPainter.CentreY, 1, WaveButtonPainter.Border);
        int r = WaveButtonPainter.RingSize, c = WaveButtonPainter.CentreSize;
        var ring = atlas.Add(Unsliced("waveButton_ring", r, r, WaveButtonPainter.Ring));
        var centre = atlas.Draw("waveButton_centre", c, c, c / 2f, c / 2f, 1, WaveButtonPainter.Centre);
        var arrow = atlas.Draw("waveButton_arrow", WaveButtonPainter.ArrowW, WaveButtonPainter.ArrowH, 50, WaveButtonPainter.ArrowH / 2f, 1, WaveButtonPainter.Arrow);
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
        return new ArtFrame(name, bitmap, w / 2f, h / 2f, 1) { Trim = false };
    }
}
