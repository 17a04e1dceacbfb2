using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Each campaign field with its new-kind cards put away and its props answering taps, for screenshots:
/// "screenshot.props.level1" spins the windmill up and bounces the squirrel, "screenshot.props.level3" digs the grave
/// open so its convict walks out.</summary>
public static class PropScreenshotScenes
{
    public static void Register(SceneRegistry r)
    {
        foreach (var level in CampaignScenes.Names)
        {
            var scene = level;
            r.Register($"{SceneNames.screenshotPrefix}props.{scene}", (world, _) =>
            {
                world.Store.SetInt(PrefsKeys.policy, 1);
                CampaignScenes.build(world, scene);
                world.CreateObject("PropShotDirector").AddComponent(new PropShotDirector());
            });
        }
    }
}

/// <summary>Puts the new-kind cards away, then taps every prop of the field a few times.</summary>
public sealed class PropShotDirector : Component, IUpdate
{
    private int _frames;
    private readonly List<CatchSystemSprite> _props = new();

    public void Update(Frame frame)
    {
        _frames++;
        if (_frames == 2)
        {
            var tips = World.ActiveScene.FindComponent<TipSystem>();
            for (var i = 0; i < 10 && tips is { IsAlive: true }; i++) tips.ClickTip();
        }
        if (_frames is not (40 or 55 or 70 or 100)) return;
        _props.Clear();
        World.ActiveScene.FindComponents(_props);
        foreach (var prop in _props)
            if (prop.IsAlive && (prop.indexElement != 5 || _frames >= 55)) prop.onTap();
    }
}
