using Quorb.Engine;

namespace Quorb.Game;

/// <summary>For the endless screenshots: starts the run as if <see cref="fromWave"/> waves had gone by, with the gold
/// a defence would have by then, and calls the wave; with <see cref="fall"/> the base falls soon after.</summary>
public sealed class LateWaveDirector : Component, IUpdate
{
    public EndlessRun? run;
    public int fromWave;
    public bool fall;
    private float _clock;
    private int _step;

    public void Update(Frame frame)
    {
        if (run == null) return;
        _clock += frame.DeltaTime;
        if (_step == 0 && _clock > 0.2f)
        {
            _step = 1;
            run.actualWaveIndex = fromWave;
            run.generateFirstWave();
            run.locateWaveButton();
            run.money?.addDolars(fall ? 0 : 4000);
        }
        else if (_step == 1 && _clock > 0.5f)
        {
            _step = 2;
            run.buttonWave.clickButton();
        }
        else if (_step == 2 && fall && _clock > 1.2f)
        {
            _step = 3;
            run.health?.damagePlayer(run.health.returnHp());
        }
    }
}
