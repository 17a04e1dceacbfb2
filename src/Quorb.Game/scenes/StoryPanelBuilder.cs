/*
 * Creates a hidden story panel whose pages, animator and click handling are driven by the
 * StoryController it returns. The root is a dark shade that takes the clicks, and the stage inside
 * it holds the pages. Panel and pages start inactive, so whoever uses the controller has to bring
 * them up. The animator sits on the stage, so its punch moves and fades the page but leaves the
 * shade still.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds a story panel: three painted pictures with a line each, shown one after another over a dark stage.</summary>
public static class StoryPanelBuilder
{
    /// <summary>
    /// Picture i is shown with row i of the matching text list in the build method, so both must
    /// keep the same order and length.
    /// </summary>
    public static readonly string[] StartPictures = { "story_start_1", "story_start_2", "story_start_3" };
    public static readonly string[] EndPictures = { "story_end_1", "story_end_2", "story_end_3" };
    public static readonly Vector2 PictureSize = new(1472f, 828f);

    public static StoryController build(UiKit kit, GameObject overlay, string name, bool isStart, GameAssetsMenu assets, MenuPanelWords words)
    {
        var w = kit.World;
        var root = kit.shade(overlay, name, 0.92f);
        var stage = UiObjects.CreateRect(w, "stage", root.GameObject, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920f, 1080f));
        // The punch clip's alpha track fades the stage as a whole, which needs a group on the
        // object that carries the animator.
        stage.GameObject.AddComponent(new CanvasGroup());
        var pictures = isStart ? StartPictures : EndPictures;
        var rows = isStart ? new[] { "storyStart1", "storyStart2", "storyStart3" } : new[] { "storyEnd1", "storyEnd2", "storyEnd3" };
        var pages = new List<GameObject>();
        for (var i = 0; i < pictures.Length; i++)
        {
            var page = UiObjects.CreateStretched(w, "page" + (i + 1), stage.GameObject);
            var sprite = kit.tryFind(pictures[i]);
            // Raised by 70, the picture ends 344 below the stage's centre; the caption's top is at
            // -400, so the two do not overlap.
            var picture = UiObjects.CreateRect(w, "picture", page.GameObject, new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), PictureSize);
            picture.AddImage(sprite, sprite == null ? UiKit.Slate : Color.White).RaycastTarget = false;
            var line = words.bind(kit.label(page.GameObject, "caption", new Vector2(0.5f, 0f), new Vector2(0f, 30f), new Vector2(1600f, 110f), "",
                46f, UiKit.Parchment, FontNames.NormalMenu, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f)), rows[i]);
            UiKit.fit(line, 46f, 22f);
            page.GameObject.SetActive(false);
            pages.Add(page.GameObject);
        }
        var skip = words.bind(kit.label(root.GameObject, "skip", new Vector2(1f, 1f), new Vector2(-30f, -24f), new Vector2(520f, 44f), "Click to skip",
            26f, new Color(1f, 1f, 1f, 0.6f), FontNames.Regular, TextAlignment.MiddleRight, new Vector2(1f, 1f)), "skip", FontNames.Regular);
        skip.RaycastTarget = false;
        // Unscaled time lets the punch play even while the game's time scale is zero.
        var animator = stage.GameObject.AddComponent(new Animator { UseUnscaledTime = true, Controller = punchController() });
        var story = root.GameObject.AddComponent(new StoryController { animator = animator, isStartStory = isStart, assets = assets, pages = pages });
        // The button is the whole root, so a click on the shade skips too. The pictures and the
        // skip text do not catch the pointer and so do not block it.
        root.AddButton(story.skip);
        root.GameObject.SetActive(false);
        return story;
    }

    /// <summary>
    /// Fires from any state, so the trigger can play the punch for each page without a way back to
    /// idle. The stage grows from 0.9 to full size in half a second and is fully opaque after 0.4.
    /// Idle, the default, holds the scale at 1 until the first trigger.
    /// </summary>
    private static AnimatorController punchController()
    {
        var c = new AnimatorController("storyPunch");
        c.AddTrigger("Punch");
        var idle = c.AddState("idle", new AnimationClip("idle").LocalScale("", new Keyframe<float>(0f, 1f)));
        var punch = c.AddState("Punch", new AnimationClip("Punch")
            .LocalScale("", new Keyframe<float>(0f, 0.9f), new Keyframe<float>(0.5f, 1f, Ease.OutBack))
            .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.4f, 1f)));
        c.DefaultState = idle;
        c.AddAnyStateTransition(punch).OnTrigger("Punch");
        return c;
    }
}
