using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A barracks' squad: places its fighters on the rally point in front of the tower, sends free fighters against a
/// zombie in its detection area every 1.5 s, moves the rally point when the player picks a new one, and passes the
/// tower's level-ups on to the fighters. The target choice and level-ups are in the other parts.
/// </summary>
public sealed partial class Fighters : Component, IUpdate
{
    public const string SpawnPointsName = "PointsSpawn";
    public const float timeToSearch = 1.5f;

    public List<FighterController> fighterControllers = new();
    public bool isBigEdition;
    public GameObject pointsIdle = null!;
    public Tower tower = null!;
    public TowerRange towerRange = null!;
    public SoundMenuManager? soundMenuManager;
    public List<FighterController> fighterSearch = null!;
    public int whereIsRoad;
    public Vector3 pointResp;
    public List<Enemy?>? receivedList;
    public Enemy? nearest;
    public float distancee;
    public float timer;
    public bool secondary;
    public bool go = true;
    /// <summary>The ranged level's muzzle flash (template data).</summary>
    public Template? shootParticle;

    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;
    private EventHandler<lvlUPArgs>? _onLevelUp;
    private EventHandler? _onRallyMoved;
    private bool _subscribed;

    protected override void Awake()
    {
        fighterSearch = new List<FighterController>(fighterControllers.Count);
        FighterLayers.configure(World.GetSystem<Physics2D>());
        _onPause = Fighters_pauseGame;
        _onLevelUp = Tower_lvlUP;
        _onRallyMoved = TowerRange_positionStartChanged;
    }

    protected override void Start()
    {
        whereIsRoad = tower.returnWhereIsRoad();
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        placeRallyPoint();
        locateRange();
        TowerBattleValues.returnLevelFighterOneStats(TowerType.Fight, out var armor, out var resist, out var respawn,
            out var hp, out var attackSpeed, out _, out var min, out var max);
        towerRange.Setup(1f, tower);
        var match = IBattlePause.of(World);
        var blood = GameAssets.dajInstancja(World)?.bloodParicle;
        var look = FighterLevels.returnRow(LevelTower.Lv1);
        for (var i = 0; i < fighterControllers.Count; i++)
        {
            var f = fighterControllers[i];
            f.setPointIdle(idlePoint(i), min, max, attackSpeed, respawn, FighterLevels.StartSpeed, hp, armor, resist,
                pointResp, match, blood, false);
            setupLook(f, look);
            f.changeStatus(StatusFighter.Resp);
        }
        timer = timeToSearch;
        _pause.subscribe(World, _onPause!);
        tower.lvlUP += _onLevelUp;
        towerRange.positionStartChanged += _onRallyMoved;
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (!_subscribed) return;
        _subscribed = false;
        _pause.unsubscribe();
        tower.lvlUP -= _onLevelUp;
        towerRange.positionStartChanged -= _onRallyMoved;
    }

    public void Update(Frame frame)
    {
        timer -= frame.DeltaTime;
        // With nobody free the timer stays run out, so a fighter that comes free is served on the next frame.
        if (timer < 0f && go && checkSearchFighter()) setEnemyToFighter();
    }

    /// <summary>The rally point goes in front of the tower on the road's side; fighters reappear at that side's door.</summary>
    private void placeRallyPoint()
    {
        var (side, offset) = whereIsRoad switch
        {
            1 => ("Right", new Vector3(isBigEdition ? 18f : 16f, 0f, 0f)),
            2 => ("Down", new Vector3(0f, isBigEdition ? -15f : -11f, 0f)),
            3 => ("Left", new Vector3(isBigEdition ? -18f : -13.5f, 0f, 0f)),
            _ => ("Up", new Vector3(0f, isBigEdition ? 11f : 12f, 0f)),
        };
        var spawn = Transform.Find($"{SpawnPointsName}/{side}")
            ?? throw new InvalidOperationException($"squad '{GameObject.Name}' has no spawn point '{SpawnPointsName}/{side}'");
        pointResp = spawn.Position;
        pointsIdle.Transform.Position += offset;
    }

    /// <summary>The detection area stands on the rally point (its own depth kept).</summary>
    public void locateRange()
    {
        var p = pointsIdle.Transform.Position;
        towerRange.Transform.Position = new Vector3(p.X, p.Y, towerRange.Transform.Position.Z);
    }

    /// <summary>The player moved the rally point: the idle points follow, and idle fighters walk there now.</summary>
    private void TowerRange_positionStartChanged(object? sender, EventArgs e)
    {
        pointsIdle.Transform.Position = towerRange.Transform.Position;
        relocateFingers();
    }

    public void relocateFingers()
    {
        for (var i = 0; i < fighterControllers.Count; i++)
        {
            var f = fighterControllers[i];
            f.newPositionIdle(idlePoint(i));
            if (f.returnStatus() == StatusFighter.Search) f.changeStatus(StatusFighter.Comeback);
        }
    }

    private Vector3 idlePoint(int i)
    {
        var name = (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var point = pointsIdle.Transform.Find(name)
            ?? throw new InvalidOperationException($"rally point '{pointsIdle.Name}' has no idle point '{name}'");
        return point.Position;
    }

    private void Fighters_pauseGame(object? sender, pauseArgs e) => go = !e.pause;

    public Vector3 returnRallyPoint() => pointsIdle.Transform.Position;
}
