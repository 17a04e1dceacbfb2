using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Skills;

/// <summary>A real level battle with its spell bar: one straight road along y = 30 (and one along y = −30).</summary>
internal sealed class SkillBattle : IDisposable
{
    private static readonly string Json = LevelFixtures.Level(new[] { LevelFixtures.Wave(("lv1", 0, 0f)) });

    public SkillBattle(string utilities = "000000")
    {
        Level = new LevelBattle(Json, prepare: store => store.SetString(PrefsKeys.utilitySave, utilities));
        Spells = World.ActiveScene.FindComponent<Spells>()!;
        // The loading doors cover the field until they have opened.
        Level.RunUntil(() => !underDoors(World.GetSystem<UiSystem>().Raycast(new Vector2(2f, 540f))), 10f);
    }

    public LevelBattle Level { get; }
    public World World => Level.World;
    public Spells Spells { get; }
    public Spell Tnt => Spells.actualSpells[0];
    public Spell Barricade => Spells.actualSpells[1];
    public PositionMouse Catcher => Spells.nextClick!;
    public Camera Camera => World.GetSystem<SpriteRenderSystem>().MainCamera!;

    public void Run(int frames) => Level.Run(frames);
    public void RunSeconds(float seconds) => Level.RunSeconds(seconds);

    public Vector2 ScreenOf(Vector2 world) => Camera.WorldToScreen(world);

    /// <summary>The screen point at the middle of an interface element.</summary>
    public Vector2 ScreenOfElement(GameObject element)
    {
        var rect = element.GetComponent<RectTransform>()!;
        var r = rect.CanvasRect;
        return World.GetSystem<UiSystem>().CanvasToScreen(new Vector2(r.X + r.Width / 2f, r.Y + r.Height / 2f), rect.Canvas);
    }

    /// <summary>A press and release of the pointer over a world point.</summary>
    public void TapWorld(Vector2 world)
    {
        var screen = ScreenOf(world);
        Level.Host.Input.PressPointer(screen);
        Run(1);
        Level.Host.Input.ReleasePointer();
        Run(1);
    }

    public void Key(Key key)
    {
        Level.Host.Input.PressKey(key);
        Run(1);
        Level.Host.Input.ReleaseKey(key);
        Run(1);
    }

    /// <summary>A zombie standing still on the first road at x, with hit points to spare.</summary>
    public Enemy StandingZombie(float x, TypPotwora kind = TypPotwora.lv1)
    {
        var zombie = Level.Spawner.createEnemyReturn(kind, 0);
        zombie.Transform.Position = new Vector3(x, 30f, 0f);
        zombie.singleEnemy.speed = 0f;
        zombie.healthSystem.hpMAX = zombie.healthSystem.actualHP = 10000f;
        return zombie;
    }

    public List<BlockadeSkill> Barricades()
    {
        var list = new List<BlockadeSkill>();
        World.ActiveScene.FindComponents(list);
        return list.Where(b => b.IsAlive).ToList();
    }

    public List<TNTmap> Charges()
    {
        var list = new List<TNTmap>();
        World.ActiveScene.FindComponents(list);
        return list.Where(c => c.IsAlive).ToList();
    }

    private static bool underDoors(GameObject? hit)
    {
        for (var t = hit?.Transform; t != null; t = t.Parent)
            if (t.GameObject.Name == "LoadingScreen") return true;
        return false;
    }

    public void Dispose() => Level.Dispose();
}
