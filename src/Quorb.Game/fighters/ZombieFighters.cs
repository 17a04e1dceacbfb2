using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The zombies a Magic tower on its grave branch raises to fight for the player: at most three at a time, each
/// rising where its zombie fell and sent, every 2 s, against the zombie nearest the tower in the tower's range.
/// Build it with <see cref="ZombieFighterTemplates.squad"/> as a child of the tower, then <see cref="setup"/>.
/// </summary>
public sealed class ZombieFighters : Component, IUpdate, IZombieSquad
{
    /// <summary>How many raised zombies may stand at once.</summary>
    public const int MaxFighters = 3;
    public const float RespawnTime = 10f, WalkSpeed = 4f, StopDistance = 2.3f;
    public const float FrameWalk = 0.2f, FrameAttack = 0.12f, FrameDeath = 0.15f;
    public const string walkSet = "FighterZombieWalk", attackSet = "FighterZombieAttack",
        deathSet = "FighterZombieDeath", idleSet = "FighterZombieIdle";

    public const float timeToSearch = 2f;

    public SoundMenuManager? soundMenuManager;
    public List<FighterController> fighterControllers = new(MaxFighters);
    public List<FighterController> fighterSearch = new(MaxFighters);
    public Tower? tower;
    public Vector3 towerLocation;
    public TowerRange? towerRange;
    public List<Enemy?>? receivedList;
    public Enemy? nearest;
    public float distancee;
    public float timer;
    public bool secondary;
    public bool go;
    /// <summary>The raised fighter's template (template data; the plain fighter body when none is given).</summary>
    public Template? zombieFighter;

    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;
    private bool _paused;

    protected override void Awake()
    {
        FighterLayers.configure(World.GetSystem<Physics2D>());
        _onPause = ZombieFighters_pauseGame;
    }

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        timer = timeToSearch;
        _pause.subscribe(World, _onPause!);
    }

    protected override void OnDestroy() => _pause.unsubscribe();

    /// <summary>Where the raised zombies measure from and which area they search.</summary>
    public void setup(Tower tower, Vector3 locationTower, TowerRange towerRange)
    {
        this.tower = tower;
        towerLocation = locationTower;
        this.towerRange = towerRange;
    }

    /// <summary>True while fewer than three raised zombies stand.</summary>
    public bool canRespFighter() => fighterControllers.Count < MaxFighters;

    /// <summary>Raises one zombie at a point (where its victim fell); it climbs out and waits there.</summary>
    public FighterController? instantiateZombieFighter(Vector3 position)
    {
        if (!canRespFighter()) return null;
        zombieFighter ??= ZombieFighterTemplates.fighter(World);
        var raised = World.Instantiate(zombieFighter, position, GameObject);
        var f = raised.GetComponent<FighterController>()
            ?? throw new InvalidOperationException($"template '{zombieFighter.Name}' has no FighterController");
        giveFighterPointIdleSprites(f, position);
        fighterControllers.Add(f);
        TowerBattleValues.returnLevelFighterOneStats(TowerType.Zombie, out _, out _, out _, out _, out _, out var range, out _, out _);
        towerRange?.Setup(range, tower);
        f.changeStatus(StatusFighter.Resp);
        go = true;
        return f;
    }

    /// <summary>The raised zombie's values, looks and spawn point: its own spot, zombie mode, this squad.</summary>
    public void giveFighterPointIdleSprites(FighterController zombieFighterController, Vector3 pointResp)
    {
        TowerBattleValues.returnLevelFighterOneStats(TowerType.Zombie, out var armor, out var resist, out _, out var hp,
            out var attackSpeed, out _, out var min, out var max);
        var blood = GameAssets.dajInstancja(World)?.bloodParicle;
        zombieFighterController.setPointIdle(pointResp, min, max, attackSpeed, RespawnTime, WalkSpeed, hp, armor, resist,
            pointResp, IBattlePause.of(World), blood, true, this);
        zombieFighterController.setupAnimator(FrameWalk, FrameAttack, FrameDeath, false);
        zombieFighterController.setupDistance(StopDistance);
        zombieFighterController.setupAnimator(TowerArt.set(World, walkSet), TowerArt.set(World, attackSet),
            TowerArt.set(World, deathSet), TowerArt.sprite(World, idleSet), TowerArt.sprite(World, FighterLevels.bloodSprite),
            TowerArt.sprite(World, FighterLevels.shadowSprite), FighterSound.playFighterAttack, true);
    }

    /// <summary>A raised zombie's death frames are over: it is forgotten; with none left the squad rests.</summary>
    public void deleteZombieFighter(FighterController fighterController)
    {
        fighterControllers.Remove(fighterController);
        if (fighterControllers.Count == 0) go = false;
    }

    public void Update(Frame frame)
    {
        if (!go || _paused) return;
        timer -= frame.DeltaTime;
        if (timer < 0f && checkSearchFighter()) setEnemyToFighter();
    }

    /// <summary>The raised zombies that may take a target now: risen and not already some zombie's first attacker.</summary>
    public bool checkSearchFighter()
    {
        fighterSearch.Clear();
        foreach (var f in fighterControllers)
            if (f.returnStatus() != StatusFighter.Resp && f.returnStatus() != StatusFighter.Death
                && f.returnPrioritet() != Prioritet.firstly)
                fighterSearch.Add(f);
        return fighterSearch.Count > 0;
    }

    /// <summary>The first free zombie pins the target; the others join it as supporters.</summary>
    public void setEnemyToFighter()
    {
        if (checkSearchFighter() && enemyInRange() is { } target)
        {
            SquadTargetChoice.sendAgainst(fighterSearch, target, ref secondary);
        }
        timer = timeToSearch;
    }

    /// <summary>The zombie nearest the tower among those in its range, preferring those still walking.</summary>
    public Enemy? enemyInRange()
    {
        if (towerRange == null) return null;
        receivedList = towerRange.returnEnemiesInRange();
        nearest = SquadTargetChoice.nearest(receivedList, towerLocation, ref secondary, ref distancee);
        return nearest;
    }

    private void ZombieFighters_pauseGame(object? sender, pauseArgs e) => _paused = e.pause;
}
