using System.Numerics;
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Physics;

/// <summary>Writes "self+other" on enter and "self-other" on leave into a shared log.</summary>
internal sealed class TriggerLog : Component, ITriggerListener
{
    public List<string> Log = null!;
    public Action<Collider2D>? OnEnter;

    public void OnTriggerEnter(Collider2D other)
    {
        Log.Add($"{GameObject.Name}+{other.GameObject.Name}");
        OnEnter?.Invoke(other);
    }

    public void OnTriggerExit(Collider2D other) => Log.Add($"{GameObject.Name}-{other.GameObject.Name}");
}

/// <summary>An empty world with helpers to place circle and box areas that log their notifications.</summary>
internal sealed class TriggerFixture
{
    public readonly HeadlessHost Host = new(new SceneRegistry(), assetsRoot: Path.GetTempPath());
    public readonly List<string> Log = new();

    public World World => Host.World;
    public Physics2D Physics => World.GetSystem<Physics2D>();

    public CircleCollider2D Circle(string name, float x, float y, float radius, int layer = 0)
    {
        var go = World.CreateObject(name);
        go.Layer = layer;
        go.Transform.Position = new Vector3(x, y, 0f);
        go.AddComponent(new TriggerLog { Log = Log });
        var c = go.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        return c;
    }

    public BoxCollider2D Box(string name, float x, float y, float w, float h, float rotation = 0f, int layer = 0)
    {
        var go = World.CreateObject(name);
        go.Layer = layer;
        go.Transform.Position = new Vector3(x, y, 0f);
        go.Transform.LocalRotation = rotation;
        go.AddComponent(new TriggerLog { Log = Log });
        var c = go.AddComponent<BoxCollider2D>();
        c.Size = new Vector2(w, h);
        return c;
    }

    /// <summary>Steps one frame and returns what was logged during it.</summary>
    public string[] Step()
    {
        Log.Clear();
        Host.Run(1);
        return Take();
    }

    /// <summary>Returns and clears what was logged outside a frame (immediate leaves).</summary>
    public string[] Take()
    {
        var r = Log.ToArray();
        Log.Clear();
        return r;
    }

    public static void MoveTo(Component c, float x, float y) => c.Transform.Position = new Vector3(x, y, 0f);
}
