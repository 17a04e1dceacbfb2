using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A free build spot of the level. A tap opens the build menu here unless the spot is paused (the match is paused,
/// or the spot is locked until the tutorial ends); building hides it and a sale shows it again.
/// </summary>
public sealed class TowerEmpty : Component, ITapTarget
{
    public const string AppearTrigger = "emptyON";

    public Vector3 positionEmpty;
    public bool enemyUp;
    public int whereIsRoad;
    public int indexEmpty;
    public bool isTutorial;
    public ITutorialManager? tutorialManager;
    public bool isPaused;
    public Animator? animator;
    /// <summary>The battle's registry; set when the registry takes its spots.</summary>
    public Towers? towers;

    private EventHandler<pauseArgs>? _onPause;
    private EventHandler? _onTutorialEnd;
    private bool _subscribed;
    private MatchPause _pause;

    protected override void Awake()
    {
        positionEmpty = Transform.Position;
        animator ??= GetComponent<Animator>();
        _onPause = TowerEmpty_pauseGame;
        _onTutorialEnd = TowerEmpty_tutorialEndPlay;
    }

    protected override void Start()
    {
        // A spot waits for the tutorial only when there is one to end.
        var waitsForTutorial = isTutorial && tutorialManager != null;
        isPaused = waitsForTutorial;
        if (_subscribed) return;
        _subscribed = true;
        if (waitsForTutorial) tutorialManager!.tutorialEndPlay += _onTutorialEnd;
        _pause.subscribe(World, _onPause!);
    }

    protected override void OnDestroy()
    {
        if (!_subscribed) return;
        _pause.unsubscribe();
        if (tutorialManager != null) tutorialManager.tutorialEndPlay -= _onTutorialEnd;
    }

    public void onTap()
    {
        if (isPaused) return;
        towers?.towerUI?.showMenuBuild(positionEmpty, this, enemyUp, whereIsRoad);
    }

    /// <summary>Plays the spot's appear animation.</summary>
    public void showEmptyTower() => animator?.SetTrigger(AppearTrigger);

    public int returnIndex() => indexEmpty;

    // Pausing locks every spot and resuming unlocks them, tutorial spots included.
    private void TowerEmpty_pauseGame(object? sender, pauseArgs e) => isPaused = e.pause;

    private void TowerEmpty_tutorialEndPlay(object? sender, EventArgs e)
    {
        isPaused = false;
        tutorialManager!.tutorialEndPlay -= _onTutorialEnd;
    }
}
