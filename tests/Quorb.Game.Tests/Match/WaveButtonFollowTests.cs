using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

public sealed class WaveButtonFollowTests
{
    [Fact]
    public void The_wave_button_stays_on_its_road_entrance_when_the_view_zooms_and_pans()
    {
        using var b = new LevelBattle(LevelFixtures.Level(new[] { LevelFixtures.Wave(("lv1", 0, 0f)) }));
        var rect = b.Button.buttonWave!;
        var camera = b.World.GetSystem<SpriteRenderSystem>().MainCamera!;
        Vector2 fieldUnder() => camera.ScreenToWorld(rect.ScreenRect.Center);
        var atRest = fieldUnder();
        Assert.Equal(new Vector2(-820, 320), rect.AnchoredPosition);

        // Zoomed in on the upper left, where the entrance is.
        camera.OrthographicSize = 25f;
        camera.Position = new Vector2(-50f, 20f);
        b.Run(1);
        Assert.Equal(atRest.X, fieldUnder().X, 1);
        Assert.Equal(atRest.Y, fieldUnder().Y, 1);
        // Panned away: it waits at the screen's edge nearest its entrance rather than leaving the screen.
        camera.Position = new Vector2(60f, -20f);
        b.Run(1);
        var canvas = rect.Canvas!;
        var r = rect.CanvasRect;
        Assert.True(r.X >= -0.5f && r.Y >= -0.5f && r.XMax <= canvas.Size.X + 0.5f && r.YMax <= canvas.Size.Y + 0.5f);
        Assert.True(r.X < 1f);
    }
}
