using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The level chooser's way into the endless mode (standing in for the main menu's button): opens the
/// endless menu behind the doors, as leaving a menu towards it does.</summary>
public static class ChooserEndlessButton
{
    public static UiText build(UiKit kit, GameObject canvas, LevelChooser chooser)
    {
        var world = kit.World;
        var button = kit.button(canvas, "endlessButton", UiSprites.buttonBlue, new Vector2(0f, 1f), new Vector2(30f, -30f), new Vector2(470f, 100f),
            "", 34f, UiKit.Slate, () =>
            {
                world.Store.SetInt(PrefsKeys.backToMenu, 1);
                chooser.open(SceneNames.MenuEndless);
            }, new Vector2(0f, 1f));
        kit.icon(button.GameObject, "icon", UiSprites.ranking, new Vector2(0f, 0.5f), new Vector2(18f, 2f), new Vector2(66f, 66f), new Vector2(0f, 0.5f));
        var caption = kit.label(button.GameObject, "caption", new Vector2(0f, 0.5f), new Vector2(96f, 2f), new Vector2(350f, 64f), "ENDLESS MODE",
            34f, UiKit.TextLight, FontNames.NormalMenu, TextAlignment.MiddleLeft, new Vector2(0f, 0.5f));
        caption.BestFit = true;
        caption.MaxSize = 34f;
        caption.MinSize = 16f;
        return caption;
    }
}
