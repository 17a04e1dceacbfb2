/*
 * Runs the waves as a chain of steps: actualAction holds the current one, Update invokes it on
 * each unpaused frame, and the step counts timer down by _dt before it acts. A button click
 * reaches checkNextWave, which picks the first step. An ordinary wave passes through
 * respController, delayVoid and waitForNextWave, whose click starts the next. The last wave ends
 * in checkForAllDeath, in boss levels only once the boss has died.
 */
namespace Quorb.Game;

// Calling, spawning and finishing the waves.
public sealed partial class LevelWaves
{
    public void checkNextWave()
    {
        timer = 0.1f;
        index = 0;
        actualWaveIndex++;
        var k = actualWaveIndex;
        // With 10 waves, indexes 0 to 8 are ordinary, 9 is the last wave, and 10 only marks the
        // schedule as ended.
        if (k < waves.Count - 1)
        {
            startBattleVoids();
            actualAction = _respController;
        }
        else if (k == waves.Count - 1)
        {
            startBattleVoids();
            lastWaveEnemies = new List<Enemy>();
            if (isBossLevel)
            {
                // Replaces the 0.1 s set above, leaving 2.5 s between the warning sound and the
                // boss.
                timer = 2.5f;
                playBeforeBossSound();
                actualAction = _respBoss;
            }
            else actualAction = _respControllerLastWave;
        }
        else
        {
            statusResper = StatusResper.End;
            actualAction = null;
            return;
        }
        statusResper = StatusResper.Resping;
    }

    /// <summary>
    /// Needs actualWaveIndex already raised: the counter then reads "1/10" for the first of 10
    /// waves, and actualWave is that wave's entries.
    /// </summary>
    public void startBattleVoids()
    {
        var sound = SoundMenuManager.dajInstancja(World);
        sound?.stopBeforeBattle();
        sound?.playBattleMusic();
        uiTextWave?.setText(returnTextUI());
        actualWave = waves[actualWaveIndex].wave;
    }

    public void playBeforeBossSound()
    {
        var sound = SoundMenuManager.dajInstancja(World);
        if (bossIndex == 1) sound?.playBeforeBossSpawn2();
        else if (bossIndex == 2) sound?.playBeforeBossSpawn3();
        else sound?.playBeforeBossSpawn();
    }

    // One entry per frame at most; each entry's time is the wait before the next.
    private void respController()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        var line = actualWave[index];
        enemies.createEnemy(line.type, line.location);
        timer = line.time;
        index++;
        if (index >= actualWave.Count) actualAction = _delayVoid;
    }

    /// <summary>
    /// Waits out the last entry's time, still in timer, then opens the call window. The status must
    /// be Wait by the time the button is clicked, because the click handler ignores any other
    /// status.
    /// </summary>
    private void delayVoid()
    {
        timer -= _dt;
        if (timer > 0f) return;
        maxTimer = CallWindow;
        statusResper = StatusResper.Wait;
        timer = CallWindow;
        locateWaveButton();
        buttonWave.enableButtonWave();
        actualAction = _waitForNextWave;
    }

    private void waitForNextWave()
    {
        timer -= _dt;
        buttonWave.setTimerOnScreen(timer / maxTimer);
        // A window that runs out goes through the button too; timer is below zero by then, so the
        // click handler pays no early-call gold.
        if (timer < 0f) buttonWave.clickButton();
    }

    private void respControllerLastWave()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        var line = actualWave[index];
        lastWaveEnemies.Add(enemies.createEnemyReturn(line.type, line.location));
        timer = line.time;
        index++;
        if (index >= actualWave.Count) actualAction = _checkForAllDeath;
    }

    /// <summary>
    /// Entry 0 is the boss, tracked in _boss and not in lastWaveEnemies. Escorts start at entry 1,
    /// so a boss wave needs at least two entries.
    /// </summary>
    private void respBoss()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        var line = actualWave[0];
        _boss = enemies.createEnemyReturn(line.type, line.location);
        _boss.zombieDeath += _onBossDeath;
        timer = 3f;
        index = 1;
        actualAction = _respControllerLastWaveWithBoss;
    }

    // The escorts come again and again for as long as the boss lives.
    private void respControllerLastWaveWithBoss()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        var line = actualWave[index];
        lastWaveEnemies.Add(enemies.createEnemyReturn(line.type, line.location));
        timer = line.time;
        index++;
        if (index >= actualWave.Count)
        {
            index = 1;
            timer = actualWave[1].time;
        }
    }

    private void BossEnemy_zombieDeath(object? sender, deathArgs e)
    {
        OutsideServices.of(World).achievements?.unlockNormalAchievement(GPGSIds.achievement_the_first_bosses_behind_the_fences);
        if (_boss != null) _boss.zombieDeath -= _onBossDeath;
        _boss = null;
        // Stops the escort loop. What is left of the current escort wait runs out before the first
        // check.
        actualAction = _checkForAllDeath;
    }

    /// <summary>From the last spawn on, every 2 s: won once the last wave and every other zombie are gone.</summary>
    private void checkForAllDeath()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        // Dead zombies must go first, since the tests below rely on the list's count.
        deleteNullEnemies();
        var inGame = enemies.returnEnemiesInGame();
        // A lone last zombie already in PreDeath counts as beaten; the win does not wait for it to
        // leave the list.
        if (lastWaveEnemies.Count == 1 && inGame < 2)
        {
            if (checkLastPreDeath())
            {
                actualAction = null;
                levelDoneCorrect();
            }
        }
        else if (lastWaveEnemies.Count == 0 && inGame <= 0)
        {
            actualAction = null;
            levelDoneCorrect();
        }
        timer = 2f;
    }

    public void deleteNullEnemies() => lastWaveEnemies.RemoveAll(e => e == null || !e.IsAlive);

    /// <summary>
    /// Reads entry 0, so the list must not be empty; checkForAllDeath makes sure of one entry
    /// first.
    /// </summary>
    public bool checkLastPreDeath() => lastWaveEnemies[0].returnStatus() == StatusPotwora.PreDeath;

    public void levelDoneCorrect() => MatchControl.dajInstancja(World)?.enableWinWindow();
}
