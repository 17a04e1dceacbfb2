/*
 * Measures the managed memory allocated by stepping and drawing a battle with its build menu open.
 * The scene is first brought to a steady state, then 120 frames run between two readings of the
 * current thread's allocation counter.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Towers;

[Collection(Quorb.Game.Tests.TestSupport.AllocationCollection.Name)]
public sealed class MenuAllocationTests
{
    [Fact]
    public void An_open_menu_with_its_tooltip_range_preview_and_a_panning_camera_allocates_nothing_per_frame()
    {
        var b = new MenuBattle(gold: 1000);
        var tower = b.BuildArcher(1);
        b.TapTower(tower);
        b.Settle();
        b.TapSpot(0);
        b.Settle();
        b.Input.MovePointer(b.ScreenOf(b.Slot("BuildPanel", "BuildShoot")));
        b.Zoom.zoom(30f);
        // Sixty drawn frames come first, so that one-time allocations land before the baseline is
        // read.
        b.Host.Run(60, MenuBattle.Dt, draw: true);

        var archer = b.ScreenOf(b.Slot("BuildPanel", "BuildShoot"));
        var magic = b.ScreenOf(b.Slot("BuildPanel", "BuildMagic"));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            // The pointer wanders over the buttons and the wheel keeps nudging the view.
            b.Input.MovePointer(i % 40 < 20 ? archer : magic);
            // The wheel turns one way on frames 0 and 60 and back on 30 and 90, so the zoom keeps
            // changing without drifting.
            if (i % 30 == 0) b.Input.Wheel(i % 60 == 0 ? 1f : -1f);
            b.World.Step(MenuBattle.Dt);
            b.World.Draw(Color.Black);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a hollow pass: a menu that had closed would cost nothing to update.
        Assert.True(b.Menu.isBuildMenuOpen);
    }
}
