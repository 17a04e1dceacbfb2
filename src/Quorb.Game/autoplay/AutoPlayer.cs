using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A simple, honest player for a level battle. It uses only what a player has: the wave button, and the tower
/// menu's build and upgrade (in the other part). It calls the first wave once its first towers stand, and calls
/// each later wave early when it is strong enough (see <see cref="isStrong"/>). An idle player calls the first wave
/// and nothing else.
/// </summary>
public sealed partial class AutoPlayer : Component, IUpdate
{
    public IWaveSchedule? waves;
    public bool idle;

    /// <summary>Seconds of looking at the field before the first wave is called.</summary>
    public float firstCallAfter = 1f;

    /// <summary>The first wave is called by then even if something still seems worth buying.</summary>
    public float firstCallBy = 10f;

    /// <summary>Waves after the first that it called before their window ran out.</summary>
    public int earlyCalls { get; private set; }

    /// <summary>How many zombies may still be on the field when it calls the next wave early.</summary>
    public int stragglers = 2;

    private float _clock;
    private float _hpAtCall;

    protected override void Start() => waves ??= (IWaveSchedule?)Scene.FindComponent<LevelWaves>() ?? Scene.FindComponent<EndlessRun>();

    public void Update(Frame frame)
    {
        if (waves == null) return;
        // A paused battle takes no taps, and neither does its player.
        if (MatchControl.dajInstancja(World) is { } match && (match.isOver || match.actualStatus == statusGame.Paused)) return;
        readGuides();
        _clock += frame.DeltaTime;
        if (!idle) spendGold(frame.DeltaTime);
        callWave();
    }

    // Like a player, it first reads past the tutorial and the new-zombie cards laid over the battle.
    private void readGuides()
    {
        if (_guidesRead) return;
        World.ActiveScene.FindComponent<TutorialManager>()?.buttonDisableTutorial();
        var tips = World.ActiveScene.FindComponent<TipSystem>();
        if (tips != null && tips.GameObject.ActiveInHierarchy) tips.ClickTip();
        _guidesRead = World.ActiveScene.FindComponent<TutorialManager>() is not { hasEnded: false } && tips == null;
    }

    private bool _guidesRead;

    private void callWave()
    {
        var w = waves!;
        if (w.waveStatus != StatusResper.Wait || !w.waveButton.isShown) return;
        if (!w.hasWaveLeft) return;
        if (w.wavesCalled == 0)
        {
            // The first wave only comes when called: look first, build what the gold allows, then call.
            if (_clock < firstCallAfter || (!idle && _clock < firstCallBy && canSpend())) return;
        }
        else if (idle || !isStrong()) return; // otherwise the window runs out and the wave comes by itself

        if (w.wavesCalled > 0) earlyCalls++;
        _hpAtCall = StaticDamage.returnHealthSystem(World)?.returnHp() ?? 0f;
        w.waveButton.clickButton();
    }

    /// <summary>Seconds of the towers' whole fire that the zombies left on the field may take, to call early.</summary>
    public float mopUpSeconds = 4f;

    private readonly List<Enemy> _zombies = new();

    /// <summary>Strong enough to call early: the field is clear; or the base has not been hit since the last call
    /// and what is left is a straggler or two, or little enough for the towers to finish in a few seconds.</summary>
    private bool isStrong()
    {
        var alive = waves!.spawner.returnEnemiesInGame();
        if (alive == 0) return true;
        if ((StaticDamage.returnHealthSystem(World)?.returnHp() ?? 0f) < _hpAtCall) return false;
        if (alive <= stragglers) return true;
        var fire = 0f;
        if (towers != null)
            foreach (var tower in towers.listaTowerActive)
                if (tower.IsAlive) fire += TowerRating.damagePerSecond(tower.returnTowerType(), tower.returnTowerLevel());
        if (fire <= 0f) return false;
        _zombies.Clear();
        Scene.FindComponents(_zombies);
        var left = 0f;
        foreach (var z in _zombies)
            if (z.IsAlive && !z.returnIsDeath()) left += z.healthSystem.actualHP;
        return left <= fire * mopUpSeconds;
    }
}
