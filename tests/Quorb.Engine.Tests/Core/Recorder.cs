/*
 * Supplies the probe component and the headless world used by the core tests. The fixture hands
 * its one Log list to each Recorder it adds, so hooks of different objects form a single ordered
 * sequence. Step clears that list on both sides of a frame, and Take drains what was written
 * outside one.
 */
using Quorb.Engine.Headless;

namespace Quorb.Engine.Tests.Core;

/// <summary>Writes "name:Hook" for every lifecycle call into a shared log.</summary>
internal class Recorder : Component, IUpdate, ILateUpdate
{
    public List<string> Log = null!;
    public string Label = "";
    public Action<Frame>? OnUpdate;

    private void Write(string what) => Log.Add($"{(Label.Length > 0 ? Label : GameObject.Name)}:{what}");

    protected internal override void Awake() => Write("Awake");
    protected internal override void OnEnable() => Write("OnEnable");
    protected internal override void Start() => Write("Start");
    protected internal override void OnDisable() => Write("OnDisable");
    protected internal override void OnDestroy() => Write("OnDestroy");

    public void Update(Frame frame)
    {
        Write("Update");
        // Runs after the line is logged, so whatever the callback sets off, such as another
        // object's Awake, appears below this Update.
        OnUpdate?.Invoke(frame);
    }

    public void LateUpdate(Frame frame) => Write("LateUpdate");
}

/// <summary>A headless world with a shared lifecycle log.</summary>
internal sealed class CoreFixture
{
    public readonly SceneRegistry Scenes = new();
    public readonly HeadlessHost Host;
    public readonly List<string> Log = new();

    public CoreFixture() => Host = new HeadlessHost(Scenes, assetsRoot: Path.GetTempPath());

    public World World => Host.World;

    /// <summary>
    /// Log and Label are set before the component is added, because adding it can run Awake at once
    /// and Awake already writes to Log.
    /// </summary>
    public Recorder Add(GameObject go, string label = "") => go.AddComponent(new Recorder { Log = Log, Label = label });

    public GameObject Object(string name, GameObject? parent = null)
    {
        var go = World.CreateObject(name, parent);
        Add(go);
        return go;
    }

    /// <summary>Steps one frame and returns the log lines written during it.</summary>
    public string[] Step(float dt = 1f / 60f)
    {
        Log.Clear();
        Host.Run(1, dt);
        // Copied to an array so that the clear below does not empty the result.
        var r = Log.ToArray();
        Log.Clear();
        return r;
    }

    public string[] Take()
    {
        var r = Log.ToArray();
        Log.Clear();
        return r;
    }
}
