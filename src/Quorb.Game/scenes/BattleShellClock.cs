using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The shell battle's running clock: counts battle time (twice as fast at ×2) and freezes while paused,
/// following the pause subscription every moving battle object uses.</summary>
public sealed class BattleShellClock : Component, IUpdate
{
    public UiText? clockText;
    public float elapsed;
    public Action? actualAction;
    public Action? pausedAction;

    private MatchControl? _match;
    private MatchPause _pause;
    private bool _paused;
    private float _deltaTime;
    private int _shownSeconds = -1;

    protected override void Start()
    {
        actualAction = tick;
        _match = MatchControl.dajInstancja();
        _pause.subscribe(MatchControl_pauseGame);
        show();
    }

    protected override void OnDestroy()
    {
        _pause.unsubscribe();
        _match = null;
    }

    private void MatchControl_pauseGame(object? sender, pauseArgs e) =>
        PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction);

    public void Update(Frame frame)
    {
        _deltaTime = frame.DeltaTime;
        actualAction?.Invoke();
    }

    private void tick()
    {
        // A won battle stops the clock (a win raises no pause).
        if (_match != null && _match.actualStatus == statusGame.Win)
        {
            actualAction = null;
            return;
        }
        elapsed += _deltaTime;
        show();
    }

    private void show()
    {
        var seconds = (int)elapsed;
        if (clockText == null || seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        clockText.Text = (seconds / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (seconds % 60).ToString("00", CultureInfo.InvariantCulture);
    }
}
