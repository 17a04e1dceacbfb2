/*
 * Builds a picture of one zombie kind under a parent element, and returns null without creating an
 * object when the kit has neither a walking set nor a standing picture for it.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A zombie kind drawn on the interface: its walking frames in a loop, or its standing picture.</summary>
public static class ZombiePicture
{
    public static UiImage? add(UiKit kit, GameObject parent, string name, TypPotwora kind, Vector2 anchor, Vector2 position,
        Vector2 size, bool walking = true)
    {
        var art = ZombieAnimations.returnSprites(kind);
        // The side view is preferred, and the downward one is used only when the kit lacks it.
        var walk = walking ? kit.findSet(art.sideSet) ?? kit.findSet(art.downSet) : null;
        var still = kit.tryFind(art.standingSprite) ?? (walk is { Count: > 0 } ? walk[0] : null);
        if (still == null && walk == null) return null;
        var rect = UiObjects.CreateRect(kit.World, name, parent, anchor, position, size);
        var image = rect.AddImage(walk is { Count: > 0 } ? walk[0] : still);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        // A single frame needs no loop; a frame time of 0.02 is raised to 0.06.
        if (walk is { Count: > 1 })
            rect.GameObject.AddComponent(new UiFrameLoop { image = image, frames = walk, frameTime = MathF.Max(0.06f, art.oneFrameTime) });
        return image;
    }
}
