using Quorb.Engine;

namespace Quorb.Desktop.Demo;

/// <summary>The engine demo: shows the backend's drawing and text until the game's menu exists.</summary>
internal static class DemoScene
{
    public const string Name = "EngineDemo";

    public static void Register(SceneRegistry scenes) => scenes.Register(Name, Build);

    private static void Build(World world, Scene scene)
    {
        var sys = world.GetSystem<DemoDrawSystem>();
        sys.Reset();
    }
}
