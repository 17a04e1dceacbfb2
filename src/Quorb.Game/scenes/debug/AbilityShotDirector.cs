/*
 * Stages a chosen zombie ability on a battle that is already built. The second `Update` runs
 * `setUp`, which finds the scene's `Enemies` and `Towers`, frames the camera and places the actors
 * for most families. After that a timer calls `step` about every 0.35 seconds, and its round
 * counter scripts the "blast" and "spawners" families, which `setUp` leaves empty. The helpers
 * `zombie`, `sturdy` and `fighter` create actors with raised health so that they last long enough
 * to be watched. `family` has to be set before the second update, and a name without a case stages
 * nothing.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Sets one ability family going in the middle of the test level, timed so that its effect is on screen
/// between one and three seconds in, and repeated so that a window shows it again and again.
/// </summary>
public sealed class AbilityShotDirector : Component, IUpdate
{
    public string family = "";

    /// <summary>
    /// Cycled with `k % 3`, so both rows of a rally group show the same three kinds in the same
    /// columns.
    /// </summary>
    private static readonly TypPotwora[] Rallied = { TypPotwora.lv1, TypPotwora.lv6, TypPotwora.lv11 };

    private int _frame;
    private float _timer;
    private int _round;
    private Enemies? _enemies;
    private Towers? _towers;
    private readonly List<Enemy> _blasts = new();
    private readonly List<Enemy> _found = new();
    private readonly List<Enemy> _screamers = new();

    public void Update(Frame frame)
    {
        _frame++;
        // Runs once. If no `Enemies` is found then, the field stays null and the following line
        // ends this and later updates early.
        if (_frame == 2) setUp();
        if (_enemies == null) return;
        _timer -= frame.DeltaTime;
        if (_timer >= 0f) return;
        // Set to the full interval rather than added to, so time overshot by a long frame is
        // dropped and rounds never bunch up. The timer starts at 0, so round 1 normally falls in
        // the same update as `setUp`.
        _timer = 0.35f;
        step();
    }

    private void setUp()
    {
        _enemies = Scene.FindComponent<Enemies>();
        _towers = Scene.FindComponent<Towers>();
        if (_enemies == null) return;
        // Close enough that a zombie's effect reads at a glance; the bosses' road needs the whole field.
        if (World.GetSystem<SpriteRenderSystem>().MainCamera is { } camera)
        {
            camera.OrthographicSize = family == "bosses" ? 44f : 32f;
            camera.Transform.Position = new Vector3(0f, family == "bosses" ? 4f : 10f, camera.Transform.Position.Z);
        }
        switch (family)
        {
            case "rally":
                foreach (var (x, y) in new[] { (-24f, 26f), (34f, 2f) })
                {
                    var lv13 = zombie(TypPotwora.lv13, x, y);
                    lv13.timer = 0.3f;
                    // Two rows of three around the lv13 zombie: k = 0 to 2 stand 6 above it at x -
                    // 8, x and x + 8, and k = 3 to 5 stand 6 below.
                    for (var k = 0; k < 6; k++)
                        zombie(Rallied[k % 3], x - 8f + (k % 3) * 8f, y + (k < 3 ? 6f : -6f), speed: 0.5f);
                }
                break;
            case "poison":
                fightersAgainst(TypPotwora.lv14, 1, new Vector2(-30f, 18f), new Vector2(10f, 10f), new Vector2(40f, -4f));
                break;
            case "cure":
                foreach (var (x, y) in new[] { (-26f, 22f), (30f, -6f) })
                {
                    var healer = zombie(TypPotwora.lv17, x, y);
                    healer.timer = 0.2f;
                    for (var k = 0; k < 4; k++)
                    {
                        var hurt = zombie(k % 2 == 0 ? TypPotwora.lv4 : TypPotwora.lv12, x - 9f + k * 6f, y + (k % 2 == 0 ? 7f : -7f), speed: 0f);
                        // `zombie` has already multiplied `hpMAX` by 30, so this is 30 percent of
                        // the raised maximum. Setting it before that call's health change would be
                        // undone, because `sturdy` refills the health.
                        hurt.healthSystem.actualHP = hurt.healthSystem.hpMAX * 0.3f;
                        hurt.healthSystem.heal(0f);
                    }
                }
                break;
            case "firewall":
                fightersAgainst(TypPotwora.lv9, 3, new Vector2(-26f, 20f), new Vector2(30f, 0f));
                break;
            case "rope":
                fightersAgainst(TypPotwora.lv19, 1, new Vector2(-30f, 18f), new Vector2(10f, 10f), new Vector2(40f, -4f));
                break;
            case "bosses":
                // The road and its fighters are laid before the bosses are created.
                bossRoad();
                foreach (var kind in new[] { TypPotwora.boss1, TypPotwora.boss2, TypPotwora.boss3 })
                {
                    var boss = sturdy(_enemies.createEnemyReturn(kind, 0));
                    // The kind's number less 22 serves as both place and index: a result of 1
                    // gives x = -15 and index 1. The bosses stand at y = -22, the height of the
                    // road's first stretch. They bypass `zombie`, which would derive the index
                    // from x instead.
                    boss.Transform.Position = new Vector3(-60f + ((int)kind - 22) * 45f, -22f, 0f);
                    boss.singleEnemy.setIndex((int)kind - 22);
                    boss.timer = kind == TypPotwora.boss1 ? 0.4f : 1.6f;
                }
                break;
            case "raised":
                raised();
                break;
        }
    }

    // The families that repeat: blasts go off one after another, spawners and gluttons keep busy.
    private void step()
    {
        _round++;
        switch (family)
        {
            case "blast":
                // Round 1 only places the actors; the kills start in round 2. Six lv5 zombies
                // stand at x = -40 to 40 in steps of 16, each with a fighter 4 to the right and 4
                // above.
                if (_round == 1)
                {
                    for (var k = 0; k < 6; k++)
                    {
                        var x = -40f + k * 16f;
                        var lv5 = zombie(TypPotwora.lv5, x, 12f - k * 2f, speed: 0f);
                        _blasts.Add(lv5);
                        fighter(new Vector3(x + 4f, 16f - k * 2f, 0f));
                    }
                    // Screamers die among them, their extra animation rising from the body.
                    _screamers.Add(zombie(TypPotwora.lv11, -30f, 24f, speed: 0f));
                    _screamers.Add(zombie(TypPotwora.lv11, 18f, 20f, speed: 0f));
                }
                else if (_round == 4 || _round == 5)
                {
                    // Rounds 4 and 5 take screamers 0 and 1, together with lv5 zombies 2 and 3.
                    _screamers[_round - 4].damage(1e6f);
                    if (_blasts[_round - 2].IsAlive) _blasts[_round - 2].damage(1e6f);
                }
                else if (_round - 2 < _blasts.Count && _blasts[_round - 2].IsAlive) _blasts[_round - 2].damage(1e6f);
                break;
            case "spawners":
                if (_round == 1)
                {
                    zombie(TypPotwora.lv16, -30f, 22f).timer = 0.6f;
                    zombie(TypPotwora.lv16, 20f, 8f).timer = 1.2f;
                    var glutton = zombie(TypPotwora.lv20v1, 40f, -4f, speed: 0f);
                    // This one and the next keep their normal health.
                    zombie(TypPotwora.lv1, 36f, 0f, speed: 0f, sturdyZombie: false);
                    zombie(TypPotwora.lv2, 44f, -8f, speed: 0f, sturdyZombie: false);
                    _blasts.Add(glutton);
                }
                else if (_round == 4 || _round == 5)
                {
                    _found.Clear();
                    Scene.FindComponents(_found);
                    // Kills the first living lv1 or lv2 found anywhere in the scene, then stops,
                    // so rounds 4 and 5 take at most one each.
                    foreach (var e in _found)
                        if (e.returnType() is TypPotwora.lv1 or TypPotwora.lv2 && !e.returnIsDeath())
                        {
                            e.damage(1e6f);
                            break;
                        }
                }
                break;
        }
    }

    /// <summary>
    /// Creates a zombie and moves it to the given point. A null `speed` keeps the value it was
    /// created with, and 0 makes it stand still.
    /// </summary>
    private Enemy zombie(TypPotwora kind, float x, float y, float? speed = null, bool sturdyZombie = true)
    {
        var e = _enemies!.createEnemyReturn(kind, 0);
        e.Transform.Position = new Vector3(x, y, 0f);
        // The index is picked from x to go with the new place: x = -30 gives 4, x = 10 gives 5 and
        // x = 40 gives 7.
        e.singleEnemy.setIndex(x < -20f ? 4 : x < 24f ? 5 : 7);
        if (speed is { } s) e.singleEnemy.speed = s;
        return sturdyZombie ? sturdy(e) : e;
    }

    /// <summary>
    /// Multiplies the current maximum by 30 and refills it, so calling it twice on one enemy would
    /// give 900 times the health.
    /// </summary>
    private static Enemy sturdy(Enemy e)
    {
        e.healthSystem.hpMAX *= 30f;
        e.healthSystem.actualHP = e.healthSystem.hpMAX;
        return e;
    }

    /// <summary>A barracks fighter standing at a point, free for a zombie.</summary>
    private FighterController fighter(Vector3 at)
    {
        var go = World.Instantiate(FighterTemplates.fighter(World, "ShotFighter"), at);
        var f = go.GetComponent<FighterController>()!;
        TowerBattleValues.returnLevelFighterOneStats(TowerType.Fight, out var armor, out var resist, out _, out var hp,
            out var attackSpeed, out _, out var min, out var max);
        // Uses the level one barracks values but 20 times the health, so the fighter outlasts the
        // shot. `at` is passed both as the idle point and as the later position argument.
        f.setPointIdle(at, min, max, attackSpeed, 10f, FighterLevels.StartSpeed, hp * 20f, armor, resist, at,
            MatchControl.dajInstancja(World), GameAssets.dajInstancja(World)?.bloodParicle, false);
        f.setupAnimator(TowerArt.set(World, FighterLevels.walkSet(3)), TowerArt.set(World, FighterLevels.attackSet(3)),
            TowerArt.set(World, FighterLevels.deathSet(3)), TowerArt.sprite(World, FighterLevels.idleSet(3)),
            TowerArt.sprite(World, FighterLevels.bloodSprite), TowerArt.sprite(World, FighterLevels.shadowSprite),
            FighterSound.playFighterAttack, false);
        // Left until the values and animations are in place, since this sets the fighter
        // searching.
        f.changeStatus(StatusFighter.Search);
        return f;
    }

    // One zombie of the kind at each point with fighters sent against it, as a squad sends them.
    private void fightersAgainst(TypPotwora kind, int fighters, params Vector2[] points)
    {
        foreach (var p in points)
        {
            var z = zombie(kind, p.X, p.Y, speed: 0f);
            for (var k = 0; k < fighters; k++)
            {
                // Offsets from the zombie step right and down: (5, 3), (7.5, 0) and (10, -3) for k
                // = 0, 1 and 2.
                var f = fighter(new Vector3(p.X + 5f + k * 2.5f, p.Y + 3f - k * 3f, 0f));
                f.setEnemy(z);
                // Both sides have to know each other: the fighter gets its enemy above, the zombie
                // gets the first fighter as its opponent and the others as secondaries. Only then
                // is the fighter sent walking.
                if (k == 0) z.battlePrepare(f, StatusPotwora.WalkToFighter);
                else z.setSecondary(f);
                f.changeStatus(StatusFighter.WalkToEnemy);
            }
        }
    }

    private void bossRoad()
    {
        // Reuses a `BossSystem` already on the `Enemies` object and adds one only if it is
        // missing. The markers are appended to `roadBoss`, so their order here is the order of the
        // road.
        var boss = _enemies!.GameObject.GetComponent<BossSystem>() ?? _enemies.GameObject.AddComponent(new BossSystem());
        foreach (var p in new[] { new Vector3(-60, -22, 0), new Vector3(30, -22, 0), new Vector3(60, 10, 0), new Vector3(0, 30, 0), new Vector3(-60, 20, 0) })
        {
            var marker = World.CreateObject("BossPoint", _enemies.GameObject);
            marker.Transform.Position = p;
            boss.roadBoss.Add(marker.Transform);
        }
        // Fighters on the road for the charge to run into.
        for (var k = 0; k < 3; k++) fighter(new Vector3(-10f + k * 8f, -22f + k * 2f, 0f));
    }

    // A raised squad on a barracks spot: three zombies rise out of the ground next to the road's walkers.
    private void raised()
    {
        // Index 2 is used below, so at least three empty spots are needed; otherwise the whole
        // scene is skipped, walkers included.
        if (_towers == null || _towers.listEmptyTower.Count < 3) return;
        var spot = _towers.listEmptyTower[2];
        // The empty spot is hidden because the new tower, built from its position and road data,
        // takes its place.
        spot.GameObject.SetActive(false);
        var tower = _towers.CreateTower(_towers.towerUI, spot.positionEmpty, TowerType.Shoot, LevelTower.Lv1, spot.enemyUp,
            spot.whereIsRoad, spot.indexEmpty);
        var squad = World.Instantiate(ZombieFighterTemplates.squad(World), tower.Transform.Position, tower.GameObject)
            .GetComponent<ZombieFighters>()!;
        // The squad gets its tower, centre and range before any zombie is raised from it.
        squad.setup(tower, tower.Transform.Position, tower.towerRange);
        foreach (var p in new[] { new Vector3(-22f, 16f, 0f), new Vector3(-12f, 20f, 0f), new Vector3(-2f, 12f, 0f) })
            squad.instantiateZombieFighter(p);
        // Adding k to the enum value steps through four consecutive kinds, placed at x = -40, -34,
        // -28 and -22.
        for (var k = 0; k < 4; k++) zombie(TypPotwora.lv1 + k, -40f + k * 6f, 22f - k, speed: 1.5f);
    }
}
