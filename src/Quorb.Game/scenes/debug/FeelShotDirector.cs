/*
 * Plays a two-step script on a battle already built: `setUp` on frame 100 places zombies or builds
 * a tower, and `act` on frame 130 triggers the effect to be captured. `Update` counts frames, not
 * seconds, and works out the stage as the road point nearest a fixed tower spot. From the first
 * step on it also holds the camera there, except for `zh` and `undo`. `_zombies` carries the
 * actors from one step to the other, so `act` relies on `setUp` having run.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Stages one of the effect screenshots: zombies stood on the test level's first road, then the blast, the
/// kill, the barracks, the card or the Chinese sale, always on the same frames.</summary>
public sealed class FeelShotDirector : Component, IUpdate
{
    /// <summary>After the loading doors have opened.</summary>
    public const int SetUpFrame = 100;
    /// <summary>
    /// Leaves 30 frames after the set-up for zombies, tower and menus to get going.
    /// </summary>
    public const int ActFrame = 130;

    public FeelShot shot;

    private int _frame;
    private readonly List<Enemy> _zombies = new();

    public void Update(Frame frame)
    {
        // Counted before the null check, so frames without enemies or towers still count. Both
        // must be present on exactly frames 100 and 130 for the two steps to run.
        _frame++;
        var enemies = Scene.FindComponent<Enemies>();
        var towers = Scene.FindComponent<Towers>();
        if (enemies == null || towers == null) return;
        var road = enemies.returnRoad(0);
        var spot = towers.listEmptyTower[TowerMenuShotDirector.SpotIndex];
        // Where the road passes nearest the spot: the crowd stands there.
        var at = road[0];
        // Compares the road's listed points, not the stretches between them; on a tie the earlier
        // point wins.
        foreach (var p in road)
            if (Vector3.Distance(p, spot.positionEmpty) < Vector3.Distance(at, spot.positionEmpty)) at = p;
        if (_frame == SetUpFrame) setUp(enemies, towers, spot, at);
        if (_frame == ActFrame) act(towers, at);
        // Zoomed in over the crowd (not for the Chinese shot, which shows the whole bar and field).
        if (_frame >= SetUpFrame && shot is not (FeelShot.zh or FeelShot.undo)) zoomTo(at);
    }

    private void setUp(Enemies enemies, Towers towers, TowerEmpty spot, Vector3 at)
    {
        // Money comes first, since the tower shots build further down.
        StaticMoney.returnMoneySystem(World)?.setDolars(800);
        var count = shot switch { FeelShot.blast => 6, FeelShot.clump => 7, FeelShot.undo => 0, _ => 1 };
        TypPotwora[] kinds = { TypPotwora.lv2, TypPotwora.lv4, TypPotwora.lv1, TypPotwora.lv10, TypPotwora.lv7, TypPotwora.lv3, TypPotwora.lv12 };
        for (var i = 0; i < count; i++)
        {
            var z = enemies.createEnemyReturn(shot == FeelShot.card ? TypPotwora.lv17 : kinds[i % kinds.Length], 0);
            // Rows of four, with odd zombies 0.8 lower. For i = 5 the offset is (2.2 - 3, 1.6 -
            // 0.8), that is (-0.8, 0.8).
            z.Transform.Position = at + new Vector3((i % 4) * 2.2f - 3f, (i / 4) * 1.6f - (i % 2) * 0.8f, 0f);
            if (shot is FeelShot.blast or FeelShot.coin) z.singleEnemy.speed = 0f;
            _zombies.Add(z);
        }
        spot.isPaused = false;
        if (shot == FeelShot.clump && towers.towerUI is TowerUI ui)
        {
            // The tap comes before the build call so that the menu is working on this spot.
            spot.onTap();
            ui.buildFight();
        }
        if (shot is FeelShot.zh or FeelShot.undo && towers.towerUI is TowerUI menu)
        {
            spot.onTap();
            menu.buildArcher();
        }
    }

    private void act(Towers towers, Vector3 at)
    {
        // `undo` has no case: its tower was built in `setUp` and nothing more is triggered.
        switch (shot)
        {
            case FeelShot.blast:
                var boom = GameAssetsPersonal.dajInstancja(World)?.boomParticle;
                if (boom != null) World.Instantiate(boom, at).GetComponent<BoomEffect>()?.Setup(30f, 6f, null, true);
                break;
            case FeelShot.coin:
                foreach (var z in _zombies) z.damage(100000f, TowerType.Shoot);
                break;
            case FeelShot.clump:
                foreach (var z in _zombies) z.damage(z.healthSystem.returnMaxHp() * 0.35f, TowerType.Shoot);
                break;
            case FeelShot.card:
                _zombies[0].damage(_zombies[0].healthSystem.returnMaxHp() * 0.4f, TowerType.Shoot);
                Scene.FindComponent<ZombieInfoCard>()?.follow(_zombies[0]);
                break;
            case FeelShot.zh:
                if (towers.listaTowerActive.Count > 0 && towers.towerUI is TowerUI menu)
                {
                    // Taps the last tower in the active list, then calls `sell` a single time,
                    // which leaves the sale waiting for its second press.
                    towers.listaTowerActive[^1].onTap();
                    menu.GetComponent<TowerMenuKeys>()?.sell(menu);
                }
                break;
        }
    }

    /// <summary>
    /// Called on every frame from the set-up on, so it overrides other camera movement. The
    /// position check comes last, after both size and position are set.
    /// </summary>
    private void zoomTo(Vector3 at)
    {
        var zoom = Scene.FindComponent<ZoomController>();
        if (zoom?.mainCamera is not { } camera) return;
        camera.OrthographicSize = zoom.maxZoom + 4f;
        camera.Position = new Vector2(at.X, at.Y + 2f);
        zoom.checkPositionCamera();
    }
}
