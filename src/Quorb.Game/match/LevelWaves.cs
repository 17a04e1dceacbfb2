using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A campaign level's fixed wave schedule: sets up the battle, offers the wave button where the next wave enters,
/// spawns each wave entry by entry when called (or when the 17-second window runs out), pays for early calls,
/// opens the last wave with a boss in boss levels, and wins the battle when the last wave is gone.
/// </summary>
public sealed partial class LevelWaves : Component, IUpdate
{
    /// <summary>Length of the window in which the next wave may be called early.</summary>
    public const float CallWindow = 17f;

    public int bossIndex;
    public bool isBossLevel;
    public Levels levelMap = Levels.TestLevel;
    public Enemies enemies = null!;
    public WaveButton buttonWave = null!;
    public UITextWave? uiTextWave;
    public List<oneWave> waves = new();
    public List<oneButtonLocation> locationButton = new();
    public float timer;
    public int index;
    public float maxTimer = CallWindow;
    public int actualWaveIndex = -1;
    public StatusResper statusResper = StatusResper.Wait;
    /// <summary>
    /// The step run each frame; null means nothing is in progress.
    /// </summary>
    public Action? actualAction, pausedAction;
    public List<oneLine> actualWave = new();
    public List<Enemy> lastWaveEnemies = new();

    /// <summary>
    /// Stored by Update because the steps are plain Actions and take no frame argument.
    /// </summary>
    private float _dt;
    private bool _paused;
    private EventHandler? _onClick;
    private EventHandler<pauseArgs>? _onPause;
    private EventHandler<deathArgs>? _onBossDeath;
    /// <summary>
    /// Set from the boss's spawn until its death, so OnDestroy knows whether a handler is still
    /// attached.
    /// </summary>
    private Enemy? _boss;
    private MatchControl? _match;
    private Action? _respController, _respControllerLastWave, _respBoss, _respControllerLastWaveWithBoss,
        _checkForAllDeath, _delayVoid, _waitForNextWave;

    protected override void Awake()
    {
        _respController = respController;
        _respControllerLastWave = respControllerLastWave;
        _respBoss = respBoss;
        _respControllerLastWaveWithBoss = respControllerLastWaveWithBoss;
        _checkForAllDeath = checkForAllDeath;
        _delayVoid = delayVoid;
        _waitForNextWave = waitForNextWave;
        _onClick = ButtonWave_buttonClick;
        _onPause = LevelWaves_pauseGame;
        _onBossDeath = BossEnemy_zombieDeath;
    }

    protected override void Start()
    {
        GameInformation.dajInstancja(World)?.setActualLevel(levelMap);
        StaticMoney.setStartDolars(World, levelMap);
        actualWaveIndex = -1;
        if (enemies != null) enemies.largestCrowd = largestWave();
        locateWaveButton();
        uiTextWave?.setText(returnTextUI());
        buttonWave.buttonClick += _onClick;
        _match = MatchControl.dajInstancja(World);
        _match?.subscribePause(_onPause!);
        var health = GetComponent<HealthGameSystem>();
        if (health != null)
        {
            health.maxHp = health.returnPlayerGameHP(levelMap);
            health.resetGameHealth();
        }
        statusResper = StatusResper.Wait;
        actualAction = null;
    }

    protected override void OnDestroy()
    {
        if (buttonWave != null) buttonWave.buttonClick -= _onClick;
        if (_match != null) _match.pauseGame -= _onPause;
        _match = null;
        if (_boss != null) _boss.zombieDeath -= _onBossDeath;
    }

    private int largestWave()
    {
        var most = 0;
        foreach (var w in waves) most = Math.Max(most, w.wave.Count);
        return most;
    }

    public void Update(Frame frame)
    {
        if (_paused) return;
        _dt = frame.DeltaTime;
        actualAction?.Invoke();
    }

    public string returnTextUI() => counterText(actualWaveIndex + 1);

    public string returnTextUIv2() => counterText(actualWaveIndex);

    // The counter's texts ("3/10") are made together for the whole schedule when it is first shown, so the start
    // of a wave allocates nothing.
    private string[] _counterTexts = Array.Empty<string>();
    private int _counterTotal = -1;

    private string counterText(int shown)
    {
        var total = waves.Count;
        if (_counterTotal != total)
        {
            _counterTotal = total;
            _counterTexts = new string[total + 1];
            for (var i = 0; i <= total; i++) _counterTexts[i] = formatCounter(i, total);
        }
        return (uint)shown < (uint)_counterTexts.Length ? _counterTexts[shown] : formatCounter(shown, total);
    }

    private static string formatCounter(int shown, int total) =>
        shown.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// With maxTimer at 17, 8.5 seconds left gives 0.5.
    /// </summary>
    public float returnNormalisedValue(float normalValue) => normalValue / maxTimer;

    public float waitAfterResping() => CallWindow;

    /// <summary>The button goes where the next wave's first entry enters.</summary>
    public void locateWaveButton()
    {
        var i = actualWaveIndex + 1;
        // Past the last wave, or for a wave without entries, the button stays where it was.
        if (i < 0 || i >= waves.Count || waves[i].wave.Count == 0) return;
        changePositionDirection(waves[i].wave[0].location);
    }

    /// <summary>
    /// An entry's spawn location doubles as the index into locationButton, so that list must follow
    /// the same numbering.
    /// </summary>
    public void changePositionDirection(int position)
    {
        if (position < 0 || position >= locationButton.Count) return;
        var place = locationButton[position];
        buttonWave.setNewPositon(place.position.X, place.position.Y, place.position.Z);
        buttonWave.setDirectionButton(place.rotation);
    }

    private void ButtonWave_buttonClick(object? sender, EventArgs e)
    {
        if (statusResper != StatusResper.Wait) return;
        if (timer > 0f)
        {
            var template = GameAssets.dajInstancja(World)?.dolarBonus;
            if (template != null)
            {
                var popup = World.Instantiate(template, buttonWave.returnButtonLocation());
                popup.GetComponent<DolarBonus>()?.Setup(MathUtil.RoundHalfEven(timer));
            }
            else StaticMoney.addDolars(World, MathUtil.RoundHalfEven(timer));
        }
        statusResper = StatusResper.Resping;
        checkNextWave();
    }

    private void LevelWaves_pauseGame(object? sender, pauseArgs e)
    {
        // The flag and both actions go by reference, so the call can change all three.
        PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction);
    }

    /// <summary>Prints each wave's gold and the level's total (a designer's aid, not part of play).</summary>
    public void countWaveReward()
    {
        var total = 0;
        for (var i = 0; i < waves.Count; i++)
        {
            var sum = 0;
            // Each entry counts once, so escorts repeated during a boss fight are not reflected in
            // the total.
            foreach (var line in waves[i].wave) sum += ZombieStats.row(line.type).gold;
            total += sum;
            World.Log($"Wave {i} Reward: {sum} gold");
        }
        World.Log($"All wave reward: {total}");
    }
}
