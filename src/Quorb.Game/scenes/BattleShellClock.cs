using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The shell battle's running clock: counts battle time (twice as fast at ×2) and freezes while paused.</summary>
public sealed class BattleShellClock : ShellPausedStep
{
    public UiText? clockText;
    public float elapsed;

    private int _shownSeconds = -1;

    protected override Action firstStep() => tick;

    protected override void Start()
    {
        base.Start();
        show();
    }

    private void tick()
    {
        // A won battle stops the clock (a win raises no pause).
        if (match != null && match.actualStatus == statusGame.Win)
        {
            actualAction = null;
            return;
        }
        elapsed += deltaTime;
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
