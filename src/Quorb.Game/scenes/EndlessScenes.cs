using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>The endless battle ("endlessMap"): the level file's nine-road field with an <see cref="EndlessRun"/>
/// in place of a wave schedule, and its end-of-run panel; the battle playing itself is a developer's scene (<see cref="DebugScenes"/>).</summary>
public static class EndlessScenes
{
    /// <summary>Where the view opens: over the gate's half of the twice-as-wide field.</summary>
    public const float StartViewX = 50f;

    public static void Register(SceneRegistry r)
    {
        if (r.Contains(SceneNames.endlessMap)) return;
        r.Register(SceneNames.endlessMap, (world, _) => build(world));
    }

    /// <summary>Builds the endless battle; a missing or broken level file stops the load with its messages.</summary>
    public static EndlessRun build(World world) =>
        build(world, new LevelCatalog(world.AssetsRoot).Load(SceneNames.endlessMap));

    public static EndlessRun build(World world, LevelData level)
    {
        if (!level.IsEndless)
            throw new LevelDataException(new[] { new LevelError(level.Scene + ".json", "$.wavesPower", "the endless battle needs a first-wave budget") });
        var f = BattleLevelScene.field(world, level);
        var camera = f.zoom.mainCamera;
        if (camera != null) camera.Transform.Position = new System.Numerics.Vector3(StartViewX, 0f, camera.Transform.Position.Z);
        var ui = f.ui;
        var run = f.battle.AddComponent(new EndlessRun
        {
            wavesPower = level.WavesPower,
            levelMap = level.Level,
            enemies = f.enemies,
            buttonWave = ui.waveButton!,
            uiTextWave = ui.waveCounter,
            locationButton = level.WaveButtons.ToList(),
            match = ui.match,
            money = f.money,
            health = f.health,
            gameInformation = ui.manager.GetComponent<GameInformation>(),
        });

        // Leaving an endless run from the pause window goes back to the endless menu, not to the level map.
        var yes = ui.pause.confirmWindow?.Find("yesButton")?.GetComponent<UiButton>();
        if (yes != null)
        {
            yes.OnClick.RemoveAllListeners();
            yes.OnClick.AddListener(ui.match.backToEndlessMenu);
        }

        var canvas = UiObjects.CreateCanvas(world, "EndlessEndCanvas", BattleInterfaceBuilder.ResultOrder + 1);
        var panel = EndlessEndPanelBuilder.build(ui.kit, canvas.GameObject, ui.match, run);
        ui.match.loseWindow = panel.root;
        var words = ui.manager.GetComponent<GameWords>();
        if (words != null)
        {
            words.loseText = panel.bannerText;
            words.scoreText = panel.scoreText;
            panel.score.gameWords = words;
        }
        return run;
    }
}
