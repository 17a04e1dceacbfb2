/*
 * Checks that UiWorldAnchor keeps a canvas element over a point in the world while the main camera
 * moves. The expected position is worked out twice, once through the camera and canvas conversions
 * and once by hand, so an error shared by the conversions would still show.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Ui;

public class WorldAnchorTests
{
    [Fact]
    public void A_menu_anchored_to_a_world_point_follows_the_main_camera()
    {
        var f = new UiFixture(1280, 720);
        var camGo = f.World.CreateObject("Main Camera");
        var camera = camGo.AddComponent<Camera>();
        // Half the visible height in world units: 720 px over 100 units gives 7.2 px per unit.
        camera.OrthographicSize = 50f;
        var menu = UiObjects.CreateRect(f.World, "towerMenu", f.Canvas.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(300, 300));
        var anchor = menu.GameObject.AddComponent<UiWorldAnchor>();
        anchor.WorldPoint = new Vector2(10, 5);
        anchor.CanvasOffset = new Vector2(0, 40);

        f.Step(2);
        var expected = f.Canvas.ScreenToCanvas(camera.WorldToScreen(new Vector2(10, 5))) + new Vector2(0, 40);
        Assert.Equal(expected.X, menu.CanvasPosition.X, 2);
        Assert.Equal(expected.Y, menu.CanvasPosition.Y, 2);
        // 10 world units right of centre at 7.2 px per unit is 72 px, 108 canvas units at 720p.
        Assert.Equal(960f + 108f, menu.CanvasPosition.X, 2);

        // With the camera on the anchored point, the menu belongs at the canvas centre, shifted by
        // just the 40-unit offset.
        camera.Position = new Vector2(10, 5);
        f.Step();
        Assert.Equal(960f, menu.CanvasPosition.X, 2);
        Assert.Equal(540f + 40f, menu.CanvasPosition.Y, 2);
    }
}
