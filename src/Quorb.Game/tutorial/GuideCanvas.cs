using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The canvas of the tutorial pages and the tip cards: over the battle's windows, under the loading doors.</summary>
public static class GuideCanvas
{
    public const int Order = 40;
    public const string Name = "GuideCanvas";

    /// <summary>The scene's guide canvas, made on first use.</summary>
    public static GameObject of(World world, int order = Order)
    {
        var found = world.ActiveScene.Find(Name);
        return found ?? UiObjects.CreateCanvas(world, Name, order).GameObject;
    }
}
