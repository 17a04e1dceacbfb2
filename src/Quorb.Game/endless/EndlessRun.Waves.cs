using System.Collections;

namespace Quorb.Game;

// Making up the waves and spawning them.
public sealed partial class EndlessRun
{
    /// <summary>Budget of the wave made now: the first wave's plus one for every wave started so far.</summary>
    public int returnPower() => wavesPower + actualWaveIndex;

    /// <summary>The first wave, made in one go when the battle starts; its delays are any real from 0 to 2.5 s.</summary>
    public void generateFirstWave()
    {
        startWave();
        var power = returnPower();
        while (power > 1) power = addEntry(power, firstWave: true);
    }

    /// <summary>A later wave, one entry per frame; then the button is placed and the delay step comes next (after
    /// the pause, if the game is paused by then).</summary>
    public IEnumerator generateWaveCorutine()
    {
        startWave();
        var power = returnPower();
        while (power > 1)
        {
            power = addEntry(power, firstWave: false);
            yield return null;
        }
        locateWaveButton();
        if (_paused) pausedAction = _delayVoid;
        else actualAction = _delayVoid;
    }

    private void startWave()
    {
        if (actualWaveIndex == 0) wave = new List<oneLine>();
        else wave.Clear();
    }

    // A kind costs its index, so lv1 is free and the loop ends exactly when the budget is down to 1.
    private int addEntry(int power, bool firstWave)
    {
        var rng = random ??= new Random(Scene.Random.Next());
        var kind = rng.Next(0, Math.Min(power, KindCap));
        var road = rng.Next(0, RoadCount);
        var time = firstWave ? (float)(rng.Next(0, 1_000_001) / 1_000_000.0 * 2.5) : rng.Next(0, 2);
        wave.Add(new oneLine((TypPotwora)kind, road, time));
        return power - kind;
    }

    // At most one zombie a frame; each entry's time is the wait before the next, set afresh.
    private void respController()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        var line = wave[index];
        enemies.createEnemy(line.type, line.location);
        timer = line.time;
        index++;
        if (index < wave.Count) return;
        actualAction = null;
        World.StartRoutine(generateWaveCorutine(), this);
    }

    private void delayVoid()
    {
        timer -= _dt;
        if (timer > 0f) return;
        maxTimer = CallWindow;
        timer = CallWindow;
        statusResper = StatusResper.Wait;
        locateWaveButton();
        buttonWave.enableButtonWave();
        actualAction = _waitForNextWave;
    }

    private void waitForNextWave()
    {
        timer -= _dt;
        buttonWave.setTimerOnScreen(timer / maxTimer);
        if (timer < 0f) buttonWave.clickButton();
    }
}
