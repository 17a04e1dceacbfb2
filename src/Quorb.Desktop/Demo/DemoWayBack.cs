using Quorb.Engine;

namespace Quorb.Desktop.Demo;

/// <summary>Esc leaves the engine demo for the level chooser, where developers came from.</summary>
internal sealed class DemoWayBack : Component, IUpdate
{
    public void Update(Frame frame)
    {
        if (frame.Input.IsKeyPressed(Key.Escape) && World.Scenes.Contains(Quorb.Game.SceneNames.levelChooser))
            World.LoadScene(Quorb.Game.SceneNames.levelChooser);
    }
}
