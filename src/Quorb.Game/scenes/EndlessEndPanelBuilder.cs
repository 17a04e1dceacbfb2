using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The endless battle's end-of-run panel: the defeat banner, the waves reached, and the ways on: play
/// again, the leaderboard, or back to the endless menu. Its <see cref="EndlessScore"/> keeps a new best.</summary>
public static class EndlessEndPanelBuilder
{
    /// <summary>The built panel: its root (shown by the match controller), the banner and the score line.</summary>
    public sealed record Panel(GameObject root, UiText bannerText, UiText scoreText, EndlessScore score);

    public static Panel build(UiKit kit, GameObject canvas, MatchControl match, EndlessRun run)
    {
        var root = kit.shade(canvas, "endlessEndWindow", 0.6f);
        root.GameObject.AddComponent(new CanvasGroup());
        var box = kit.panel(root.GameObject, "panel", UiSprites.window, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(860f, 470f),
            UiKit.Wood);
        var ribbon = kit.panel(box.GameObject, "banner", UiSprites.topBar, new Vector2(0.5f, 1f), new Vector2(0f, 60f), new Vector2(640f, 140f),
            UiKit.Slate, new Vector2(0.5f, 1f));
        var banner = kit.label(ribbon.GameObject, "bannerText", new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(480f, 100f),
            "DEFEAT", 84f, ResultPanelsBuilder.DefeatColor);
        banner.BestFit = true;
        banner.MaxSize = 84f;
        banner.MinSize = 36f;
        var plate = kit.panel(box.GameObject, "scorePlate", UiSprites.panelStone, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f),
            new Vector2(680f, 130f), UiKit.Slate);
        var score = kit.label(plate.GameObject, "scoreText", new Vector2(0.5f, 0.5f), new Vector2(0f, 2f), new Vector2(640f, 110f),
            "YOUR SCORE: 0", 64f, UiKit.Gold);
        score.BestFit = true;
        score.MaxSize = 64f;
        score.MinSize = 28f;
        var buttons = new (string name, string sprite, Color fill, string glyph, string icon, Action act)[]
        {
            ("replayButton", UiSprites.buttonGreen, UiKit.Green, "↻", UiSprites.replay, match.replayLevel),
            ("rankingButton", UiSprites.buttonBlue, UiKit.Slate, "#", UiSprites.ranking, match.backToEndlessMenuRanking),
            ("menuButton", UiSprites.buttonWood, UiKit.WoodLight, "⌂", UiSprites.home, match.backToEndlessMenu),
        };
        for (var i = 0; i < buttons.Length; i++)
        {
            var b = buttons[i];
            kit.button(box.GameObject, b.name, b.sprite, new Vector2(0.5f, 0f), new Vector2((i - 1) * 250f, 46f), new Vector2(220f, 120f),
                b.glyph, 72f, b.fill, b.act, new Vector2(0.5f, 0f), icon: b.icon);
        }
        var keeper = root.GameObject.AddComponent(new EndlessScore { endlessRun = run });
        root.GameObject.AddComponent(new Animator { UseUnscaledTime = true }).Controller = popIn();
        root.GameObject.SetActive(false);
        return new Panel(root.GameObject, banner, score, keeper);
    }

    // Built once and never changed afterwards, so every world can share it.
    private static readonly Lazy<AnimatorController> _popIn = new(makePopIn);

    /// <summary>Shown: the shade fades in and the panel grows into place with a small overshoot.</summary>
    private static AnimatorController popIn() => _popIn.Value;

    private static AnimatorController makePopIn()
    {
        var c = new AnimatorController("endlessEndPanel");
        c.AddState("show", new AnimationClip("show")
            .Alpha("", new Keyframe<float>(0f, 0f), new Keyframe<float>(0.25f, 1f))
            .LocalScale("panel", new Keyframe<float>(0f, 0.6f), new Keyframe<float>(0.4f, 1f, Ease.OutBack)));
        return c;
    }
}
