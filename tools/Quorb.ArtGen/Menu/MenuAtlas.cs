/*
 * Builds the menu atlas from the map layout and the level files. Generate first reads the layout
 * and one theme per flag, then queues the big pictures as paint jobs, runs them in parallel and
 * adds the finished frames in list order. The story sets and the small flag and sword pictures
 * follow on the calling thread.
 */
using Quorb.ArtGen.Core;
using Quorb.ArtGen.Field;
using SkiaSharp;

namespace Quorb.ArtGen.Menu;

/// <summary>The main menu's pictures (ppu 1): the title backdrop, the level map with its flags and swords, the story pictures.</summary>
public sealed class MenuAtlas : IAtlasGenerator
{
    public string AtlasName => "menu";

    public void Generate(AtlasBuilder atlas)
    {
        var levels = RepoPaths.Levels();
        var layout = MapLayoutFile.Read(Path.Combine(Path.GetDirectoryName(levels)!, "menus", "map.json"));
        // Level files are numbered from 1 and there is one theme for each flag. A level without a
        // file yet counts as meadow.
        var themes = Enumerable.Range(1, layout.Flags.Count)
            .Select(n => Path.Combine(levels, $"level{n}.json"))
            .Select(p => File.Exists(p) ? LevelFile.Read(p).Theme : "meadow")
            .ToList();
        // The big pictures are independent: paint them side by side, add them in a fixed order.
        var jobs = new List<(string Name, int W, int H, Action<SKCanvas> Paint)>
        {
            ("menu_background", MenuBackdropPainter.W, MenuBackdropPainter.H, MenuBackdropPainter.Paint),
            ("menu_map", layout.Width, layout.Height, c => MapPainter.Paint(c, layout, themes)),
        };
        for (int i = 0; i < StoryPainter.Names.Length; i++)
        {
            // The lambda runs only after this loop has ended, so it needs its own copy; capturing
            // i would hand every story picture the final index.
            int k = i;
            jobs.Add((StoryPainter.Names[i], StoryPainter.W, StoryPainter.H, c => StoryPainter.Paint(c, k)));
        }
        var frames = new ArtFrame[jobs.Count];
        // Jobs may run at the same time, so a painter must not change shared state. Each has its
        // own bitmap and canvas and writes only its own slot in frames.
        Parallel.For(0, jobs.Count, i =>
        {
            var (name, w, h, paint) = jobs[i];
            // The bitmap is not disposed here because the frame keeps using it; only the canvas is
            // closed.
            var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
            using (var canvas = new SKCanvas(bitmap)) paint(canvas);
            frames[i] = new ArtFrame(name, bitmap, w / 2f, h / 2f, 1) { Trim = false };
        });
        foreach (var frame in frames) atlas.Add(frame);
        // The split is by position: the first three story names form the start set and the rest
        // the end set.
        atlas.Set("storyStart", "story", StoryPainter.Names.Take(3));
        atlas.Set("storyEnd", "story", StoryPainter.Names.Skip(3));

        atlas.Draw("menu_flag_open", FlagPainter.FlagW, FlagPainter.FlagH, FlagPainter.FlagW / 2f, FlagPainter.FlagH - 12, 1, c => FlagPainter.Flag(c, true));
        atlas.Draw("menu_flag_locked", FlagPainter.FlagW, FlagPainter.FlagH, FlagPainter.FlagW / 2f, FlagPainter.FlagH - 12, 1, c => FlagPainter.Flag(c, false));
        atlas.Draw("menu_swords", FlagPainter.SwordsSize, FlagPainter.SwordsSize, FlagPainter.SwordsSize / 2f, FlagPainter.SwordsSize / 2f, 1, FlagPainter.Swords);
    }
}
