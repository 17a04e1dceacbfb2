using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds a scene's loading-screen doors on a canvas of their own, above everything else.</summary>
public static class LoadingScreenBuilder
{
    public const int SortOrder = 1000;

    // The doors' stage is 1280 × 720 units, scaled to cover the window: closed, the two doors meet in the middle
    // and reach past the stage's edges; open, they stand fully outside it.
    private static readonly Vector2 DoorSize = new(660f, 840f);

    public static AnimatorLoadingScreen create(World world, UiKit kit, bool isLevel)
    {
        var canvas = UiObjects.CreateCanvas(world, "LoadingScreenCanvas", SortOrder);
        var root = UiObjects.CreateStretched(world, "LoadingScreen", canvas.GameObject);
        var stage = UiObjects.CreateRect(world, "doors", root.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1280f, 720f));
        stage.GameObject.AddComponent(new CoverCanvas());

        var left = door(world, kit, stage.GameObject, "leftDoor", AnimatorLoadingScreen.LeftClosed, true);
        var right = door(world, kit, stage.GameObject, "rightDoor", AnimatorLoadingScreen.RightClosed, false);

        var logo = kit.label(stage.GameObject, "logo", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620f, 160f),
            "QUORB", 132f, UiKit.Gold, FontNames.Normal);
        stage.GameObject.AddComponent(new DoorEmblem { leftDoor = left, text = logo });

        return root.GameObject.AddComponent(new AnimatorLoadingScreen { leftImage = left, rightImage = right, isLevel = isLevel });
    }

    private static RectTransform door(World world, UiKit kit, GameObject stage, string name, Vector2 closed, bool isLeft)
    {
        var sprite = isLeft ? "ui_door_left" : "ui_door_right";
        var rect = kit.panel(stage, name, sprite, new Vector2(0.5f, 0.5f), closed, DoorSize, UiKit.Wood);
        if (rect.GameObject.GetComponent<UiImage>()?.Sprite != null) return rect;
        // Planks and an iron band on the inner edge, drawn from plain strips.
        for (var i = 1; i < 6; i++)
        {
            var plank = UiObjects.CreateRect(world, "plank" + i, rect.GameObject, new Vector2(0.5f, i / 6f), Vector2.Zero, new Vector2(DoorSize.X - 10f, 6f));
            plank.AddImage(null, new Color(0f, 0f, 0f, 0.28f)).RaycastTarget = false;
        }
        var band = UiObjects.CreateRect(world, "band", rect.GameObject, new Vector2(isLeft ? 1f : 0f, 0.5f),
            new Vector2(isLeft ? -34f : 34f, 0f), new Vector2(40f, DoorSize.Y - 10f));
        band.AddImage(null, UiKit.Slate).RaycastTarget = false;
        return rect;
    }
}
