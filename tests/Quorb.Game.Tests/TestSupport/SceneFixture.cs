using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests;

/// <summary>A headless world with one scene built by the test, over a store the test may keep between worlds.</summary>
public sealed class SceneFixture
{
    public SceneFixture(Action<World, Scene> build, MemoryStore? store = null, string scene = "testScene", SceneRegistry? extra = null)
    {
        Store = store ?? new MemoryStore();
        var registry = extra ?? new SceneRegistry();
        registry.Register(scene, build);
        Host = new HeadlessHost(registry, assetsRoot: Path.Combine(AppContext.BaseDirectory, "no-assets"), store: Store);
        Host.World.LoadSceneNow(scene);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public MemoryStore Store { get; }

    public void Run(int frames, float dt = 1f / 60f) => Host.Run(frames, dt);

    /// <summary>A world over an empty scene, for components added by the test itself.</summary>
    public static SceneFixture Empty(MemoryStore? store = null) => new((_, _) => { }, store);
}
