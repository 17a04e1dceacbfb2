using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The endless battle's waves: each one is made up at random from a budget that grows by one per wave, spawned when
/// called (or when the 17-second window runs out), and followed by the next, without end. The waves started by the
/// time the base falls are the player's score.
/// </summary>
public sealed partial class EndlessRun : Component, IUpdate, IWaveSchedule
{
    /// <summary>Length of the window in which the next wave may be called early.</summary>
    public const float CallWindow = 17f;

    /// <summary>The strongest kind a made-up wave may hold is lv19: kinds are drawn below this index.</summary>
    public const int KindCap = 19;

    /// <summary>Roads a wave may enter on.</summary>
    public const int RoadCount = 9;

    public int wavesPower = 10;
    public Levels levelMap = Levels.EndlessLevel;
    public Enemies enemies = null!;
    public WaveButton buttonWave = null!;
    public UITextWave? uiTextWave;
    public List<oneLine> wave = new();
    public List<oneButtonLocation> locationButton = new();
    public float timer;
    public int index;
    public float maxTimer = CallWindow;
    public int actualWaveIndex;
    public StatusResper statusResper = StatusResper.Wait;
    public Action? actualAction, pausedAction;

    // Collaborators the scene builder hands in.
    public MatchControl? match;
    public MoneySystem? money;
    public HealthGameSystem? health;
    public GameInformation? gameInformation;
    public SoundMenuManager? sound;

    /// <summary>The run's own uniform source; the scene's seeded random source picks its seed when none is given.</summary>
    public Random? random;

    private float _dt;
    private bool _paused;
    private Action? _respController, _delayVoid, _waitForNextWave;
    private EventHandler? _onClick;
    private EventHandler<pauseArgs>? _onPause;

    protected override void Awake()
    {
        _respController = respController;
        _delayVoid = delayVoid;
        _waitForNextWave = waitForNextWave;
        _onClick = ButtonWave_buttonClick;
        _onPause = LevelWaves_pauseGame;
    }

    protected override void Start()
    {
        random ??= new Random(Scene.Random.Next());
        sound ??= SoundMenuManager.dajInstancja(World);
        gameInformation?.setActualLevel(levelMap);
        money?.setDolars(MoneySystem.startDolars(levelMap));
        actualWaveIndex = 0;
        uiTextWave?.setText(returnTextUI());
        buttonWave.buttonClick += _onClick;
        match?.subscribePause(_onPause!);
        health?.setMaxHp(levelMap);
        statusResper = StatusResper.Wait;
        actualAction = null;
        generateFirstWave();
        locateWaveButton();
    }

    protected override void OnDestroy()
    {
        if (buttonWave != null) buttonWave.buttonClick -= _onClick;
        if (match != null) match.pauseGame -= _onPause;
    }

    public void Update(Frame frame)
    {
        _dt = frame.DeltaTime;
        if (_paused) return;
        actualAction?.Invoke();
    }

    public int returnActualWave() => actualWaveIndex;

    public string returnTextUI() => actualWaveIndex.ToString(CultureInfo.InvariantCulture);

    public float returnNormalisedValue(float normalValue) => normalValue / maxTimer;

    public float waitAfterResping() => CallWindow;

    /// <summary>The button goes to the road of the wave's first entry, turned that road's way.</summary>
    public void locateWaveButton()
    {
        if (wave.Count == 0) return;
        var road = wave[0].location;
        if (road < 0 || road >= locationButton.Count) return;
        var place = locationButton[road];
        buttonWave.setNewPositon(place.position.X, place.position.Y, place.position.Z);
        buttonWave.setDirectionButton(place.rotation);
    }

    private void ButtonWave_buttonClick(object? sender, EventArgs e)
    {
        if (statusResper != StatusResper.Wait) return;
        if (timer > 0f) payEarlyCall(MathUtil.RoundHalfEven(timer));
        statusResper = StatusResper.Resping;
        checkNextWave();
    }

    // One gold per second left in the window, shown rising from the button.
    private void payEarlyCall(int reward)
    {
        var template = GameAssets.dajInstancja(World)?.dolarBonus;
        if (template != null)
        {
            var popup = World.Instantiate(template, buttonWave.returnButtonLocation());
            var bonus = popup.GetComponent<DolarBonus>();
            if (bonus != null)
            {
                bonus.Setup(reward);
                return;
            }
        }
        money?.addDolars(reward);
    }

    public void checkNextWave()
    {
        timer = 0.1f;
        index = 0;
        var first = actualWaveIndex == 0;
        actualWaveIndex++;
        if (first) startBattleVoids();
        else uiTextWave?.setText(returnTextUI());
        actualAction = _respController;
    }

    public void startBattleVoids()
    {
        sound?.stopBeforeBattle();
        sound?.playBattleMusic();
        uiTextWave?.setText(returnTextUI());
    }

    private void LevelWaves_pauseGame(object? sender, pauseArgs e) =>
        PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction);

    StatusResper IWaveSchedule.waveStatus => statusResper;
    WaveButton IWaveSchedule.waveButton => buttonWave;
    Enemies IWaveSchedule.spawner => enemies;
    int IWaveSchedule.wavesCalled => actualWaveIndex;
    bool IWaveSchedule.hasWaveLeft => true;
    IReadOnlyList<oneWave> IWaveSchedule.plannedWaves => Array.Empty<oneWave>();
}
