using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle shell: a battle scene with the match controller, its interface and windows, the doors and
/// the shared managers, but no battlefield yet. Keys: Esc / P pause, F speed, W win, L lose.</summary>
public static class BattleShellScene
{
    public const string Name = "battleShell";

    public static void build(World world, Scene scene) => assemble(world);

    /// <summary>Builds the shell and returns its match controller (the screenshot variants drive it).</summary>
    public static MatchControl assemble(World world)
    {
        var ui = BattleInterfaceBuilder.build(world, new BattleInterfaceBuilder.Options(Levels.TestLevel, waveButton: false, clock: true));
        background(world, ui.kit);
        hint(ui.kit, ui.hudCanvas);
        ui.manager.AddComponent(new BattleShellDebugKeys());
        return ui.match;
    }

    private static void background(World world, UiKit kit)
    {
        var canvas = UiObjects.CreateCanvas(world, "BackgroundCanvas", -100);
        UiObjects.CreateStretched(world, "field", canvas.GameObject).AddImage(null, Color.FromHex("#3d5a34")).RaycastTarget = false;
        var road = UiObjects.CreateRectWithAnchors(world, "road", canvas.GameObject, new Vector2(0f, 0.5f), new Vector2(1f, 0.5f),
            new Vector2(0f, -60f), new Vector2(0f, 170f));
        road.AddImage(null, Color.FromHex("#8a7350")).RaycastTarget = false;
        var edge = UiObjects.CreateRectWithAnchors(world, "roadEdge", road.GameObject, new Vector2(0f, 1f), new Vector2(1f, 1f),
            Vector2.Zero, new Vector2(0f, 10f), new Vector2(0.5f, 1f));
        edge.AddImage(null, Color.FromHex("#6c5a3d")).RaycastTarget = false;

        // A few zombies walk the road, so speed and pause show without a battlefield.
        var set = kit.findSet("Lv1ZombieVertical");
        if (set == null || set.Count == 0) return;
        var size = new Vector2(set[0].Source.Width, set[0].Source.Height) * 1.1f;
        for (var i = 0; i < 4; i++)
        {
            var rect = UiObjects.CreateRect(world, "walker" + i, road.GameObject, new Vector2(0f, 0.5f),
                new Vector2(120f + i * 520f, 10f + (i % 2) * 24f), size, new Vector2(0.5f, 0.1f));
            var image = rect.AddImage(set[i % set.Count]);
            image.RaycastTarget = false;
            rect.GameObject.AddComponent(new BattleShellWalker { frames = set, image = image, speed = 80f + i * 9f });
        }
    }

    private static void hint(UiKit kit, GameObject canvas)
    {
        var t = kit.label(canvas, "shellKeys", new Vector2(0f, 0f), new Vector2(28f, 20f), new Vector2(1100f, 44f),
            "Esc / P  pause     F  speed     W  win     L  lose", 26f, new Color(1f, 0.97f, 0.88f, 0.7f), FontNames.Regular,
            TextAlignment.MiddleLeft, new Vector2(0f, 0f));
        t.RaycastTarget = false;
    }
}
