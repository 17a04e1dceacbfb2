/*
 * Compares what the hover plate promises with what the wave really spawns. The test hovers the
 * button, reads the plate, starts the wave, counts the zombies by kind, then hovers again for the
 * second wave. Pointer moves go through the headless host's input, so frames must run before the
 * plate can react.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

/// <summary>Resting the pointer on the wave button shows what the coming wave sends.</summary>
public sealed class WavePreviewTests : IDisposable
{
    /// <summary>
    /// The kinds are interleaved on purpose: lv1 comes first, third and fifth, lv3 second and
    /// fourth, lv12 last. The plate must therefore merge entries across both roads into 3, 2 and 1,
    /// in order of first appearance.
    /// </summary>
    private readonly LevelBattle _b = new(LevelFixtures.Level(new[]
    {
        LevelFixtures.Wave(("lv1", 0, 0.2f), ("lv3", 1, 0.2f), ("lv1", 1, 0.2f), ("lv3", 0, 0.2f), ("lv1", 0, 0.2f), ("lv12", 1, 0.2f)),
        LevelFixtures.Wave(("lv2", 0, 0.2f), ("lv2", 1, 0.2f)),
    }));

    public void Dispose() => _b.Dispose();

    private WavePreview Preview => _b.World.ActiveScene.FindComponent<WavePreview>()!;

    private void Hover(bool on)
    {
        var at = on ? _b.Button.buttonWave!.ScreenRect.Center : new System.Numerics.Vector2(960f, 900f);
        _b.Host.Input.MovePointer(at);
        _b.Run(2);
    }

    private Dictionary<TypPotwora, int> Spawned() =>
        _b.Zombies().GroupBy(z => z.returnType()).ToDictionary(g => g.Key, g => g.Count());

    [Fact]
    public void The_plate_lists_each_kind_of_the_coming_wave_with_the_number_the_wave_then_spawns()
    {
        _b.RunSeconds(2f); // the loading doors open
        Assert.False(Preview.isShown);
        Hover(true);
        Assert.True(Preview.isShown);
        Assert.Equal(new[] { (TypPotwora.lv1, 3), (TypPotwora.lv3, 2), (TypPotwora.lv12, 1) }, Preview.shownWave);
        // Only active counters are read, because the list can also hold slots this wave does not
        // use.
        var counts = Preview.counts.Where(c => c.GameObject.ActiveSelf).Select(c => c.Text);
        Assert.Equal(new[] { "×3", "×2", "×1" }, counts);
        Hover(false);
        Assert.False(Preview.isShown);

        // The promise is copied before the click, since shownWave later describes the second wave.
        var expected = Preview.shownWave.ToDictionary(e => e.kind, e => e.count);
        _b.Button.clickButton();
        _b.RunUntil(() => _b.Waves.statusResper == StatusResper.End || _b.Button.isShown, 20f);
        _b.RunSeconds(0.5f);
        Assert.Equal(expected, Spawned());

        _b.RunUntil(() => _b.Button.isShown, 30f);
        Hover(true);
        Assert.Equal(new[] { (TypPotwora.lv2, 2) }, Preview.shownWave);
    }
}
