using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The battle's match state: pause and resume broadcast, the end of the battle (won or lost), the
/// interface slide-out after a win, and the ways out of the battle.</summary>
public sealed class MatchControl : Component, IUpdate, IBattlePause
{
    public Enemies? enemies;
    public ITowerCensus? towers;
    public AnimatorLoadingScreen? animatorLoadingScreen;
    public SpeedGameController? speedGameController;
    public PauseController? pauseController;
    public GameObject? loseWindow;
    public GameObject? winWindow;

    /// <summary>The pause broadcast: true when the game pauses or is lost, false when it resumes. Every zombie,
    /// shot and effect subscribes, so its handlers live in a <see cref="Broadcast{TArgs}"/>, whose += and -= copy
    /// nothing (a plain event copies its whole handler list on each).</summary>
    public event EventHandler<pauseArgs>? pauseGame
    {
        add => _pauseGame.Add(value);
        remove => _pauseGame.Remove(value);
    }

    private readonly Broadcast<pauseArgs> _pauseGame = new();

    public SoundMenuManager? soundMenuManager;
    public statusGame actualStatus;
    public Action? actualAction;
    public IAchievementsWrapper? googlePlayAchievements;
    public List<RectTransform> fadeTransforms = new();
    public RectTransform? diamondTransform;
    public Vector2 destinationFade;
    public float speedFade;
    public float speedShow;

    /// <summary>
    /// Non-null only while a win waits for its advert, which is also what makes isOver true during
    /// that time.
    /// </summary>
    private IAdManager? _adManager;
    private bool _killsReported;
    private float _deltaTime;
    private readonly Action _uiFade;

    public MatchControl() => _uiFade = UIFade;

    /// <summary>The match controller of <paramref name="world"/>'s battle, or none.</summary>
    public static MatchControl? dajInstancja(World world) => world.Slots.Get<MatchControl>();

    protected override void Awake()
    {
        World.Slots.Set(this);
        World.Slots.Set<IBattlePause>(this);
        prepareDiamondUI();
        animatorLoadingScreen?.GameObject.SetActive(true);
    }

    // The battle starts playing (the status's default value); a pause asked for before this first frame stands.
    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        googlePlayAchievements ??= OutsideServices.of(World).achievements;
    }

    protected override void OnDestroy()
    {
        if (_adManager != null) _adManager.adsEnded -= MatchControl_adsEnded;
        _adManager = null;
        World.Slots.Clear(this);
        World.Slots.Clear<IBattlePause>(this);
    }

    public void Update(Frame frame)
    {
        _deltaTime = frame.DeltaTime;
        actualAction?.Invoke();
    }

    private void prepareDiamondUI()
    {
        if (diamondTransform == null) return;
        // Parks the diamond display at 50, the starting point for its slide to -50 after a win.
        diamondTransform.AnchoredPosition = new Vector2(diamondTransform.AnchoredPosition.X, 50f);
        diamondTransform.GameObject.SetActive(false);
    }

    // ---- state ---------------------------------------------------------------------------------

    private void checkToDo(statusGame status)
    {
        // Sends no pause event itself; callers that need the broadcast raise it. In the two end
        // cases the achievements come before the speed reset, so the boosted time is read first.
        switch (status)
        {
            case statusGame.Playing:
                actualStatus = statusGame.Playing;
                pauseController?.disableWindowPause();
                break;
            case statusGame.Paused:
                actualStatus = statusGame.Paused;
                speedGameController?.changeGameSpeedTox1();
                pauseController?.enableWindowPause();
                break;
            case statusGame.Lose:
                actualStatus = statusGame.Lose;
                endOfBattleAchievements();
                speedGameController?.changeGameSpeedTox1();
                soundMenuManager?.playLoseBattleSound();
                soundMenuManager?.fadeBattleMusic();
                loseWindow?.SetActive(true);
                break;
            case statusGame.Win:
                actualStatus = statusGame.Win;
                endOfBattleAchievements();
                speedGameController?.changeGameSpeedTox1();
                diamondTransform?.GameObject.SetActive(true);
                hideUI();
                break;
        }
    }

    /// <summary>True once the battle has been won or lost, or the win waits on its advert: from then on nothing
    /// pauses, wins or loses it again.</summary>
    public bool isOver => actualStatus is statusGame.Win or statusGame.Lose || _adManager != null;

    /// <summary>True while the battle is paused or lost: what the pause broadcast last said was "hold".</summary>
    public bool isHeld => actualStatus is statusGame.Paused or statusGame.Lose;

    public bool isPlaying => actualStatus == statusGame.Playing;

    private static readonly pauseArgs Held = new(true);

    /// <summary>Subscribes to the pause broadcast. Objects subscribe when they start, which can be a frame after a
    /// pause or a loss (interface clicks come before starts): such a handler hears the hold at once.</summary>
    public void subscribePause(EventHandler<pauseArgs> handler)
    {
        pauseGame += handler;
        if (isHeld) handler(this, Held);
    }

    public void enablePause()
    {
        if (isOver) return;
        checkToDo(statusGame.Paused);
        _pauseGame.Invoke(this, new pauseArgs(true));
    }

    public void disablePause()
    {
        if (isOver) return;
        checkToDo(statusGame.Playing);
        _pauseGame.Invoke(this, new pauseArgs(false));
    }

    // ---- end of the battle ---------------------------------------------------------------------

    public void enableWinWindow()
    {
        if (isOver) return;
        winWindow?.GetComponent<AnimatorWinPanel>()?.recordWin();
        var ads = OutsideServices.of(World).adManager;
        var store = World.Store;
        if (ads != null && store.HasKey(PrefsKeys.ads) && store.GetInt(PrefsKeys.ads, 0) == 1)
        {
            _adManager = ads;
            ads.adsEnded += MatchControl_adsEnded;
            ads.playAd();
            return;
        }
        enableWinWindowPanels();
    }

    private void MatchControl_adsEnded(object? sender, GameEventArgs e)
    {
        if (_adManager != null) _adManager.adsEnded -= MatchControl_adsEnded;
        _adManager = null;
        // Goes straight to the panels, because enableWinWindow would check the advert setting
        // again and play another.
        enableWinWindowPanels();
    }

    /// <summary>
    /// Reached either directly or after the advert, so the guards must already have been passed.
    /// </summary>
    private void enableWinWindowPanels()
    {
        if (googlePlayAchievements != null)
        {
            reportKills();
            firstTime(PrefsKeys.firstWin, GPGSIds.achievement_we_live_in_hope);
        }
        soundMenuManager?.playWinBattle();
        soundMenuManager?.fadeBattleMusic();
        checkToDo(statusGame.Win);
    }

    public void enableLoseWindow()
    {
        if (isOver) return;
        if (googlePlayAchievements != null)
        {
            reportKills();
            firstTime(PrefsKeys.firstLose, GPGSIds.achievement_hope_dies_last);
        }
        _pauseGame.Invoke(this, new pauseArgs(true));
        checkToDo(statusGame.Lose);
    }

    private void firstTime(string key, string achievement)
    {
        var store = World.Store;
        // An absent key or a stored 0 both mean not yet unlocked; the 1 written below stops later
        // battles from repeating it.
        if (store.HasKey(key) && store.GetInt(key, 0) != 0) return;
        unlockNormalAchievement(achievement);
        store.SetInt(key, 1);
    }

    // A battle's kills count once: the end of the battle reports them, and leaving through a panel afterwards
    // must not add them again.
    private void reportKills()
    {
        // Returns before the flag is set when nothing can be sent, so a call without achievements
        // does not use up the single report.
        if (_killsReported || googlePlayAchievements == null || enemies == null) return;
        _killsReported = true;
        googlePlayAchievements.incrementKillsAchievement(enemies.killedEnemies);
    }

    private void endOfBattleAchievements()
    {
        if (googlePlayAchievements == null) return;
        checkMaxCountTowersAchiev();
        googlePlayAchievements.incrementAchievementWithoutSave(GPGSIds.achievement_i_have_no_time,
            speedGameController?.returnBoostedTime() ?? 0);
    }

    private void checkMaxCountTowersAchiev()
    {
        if (towers == null) return;
        towers.returnMaxNumber(out var type, out var count);
        // The award needs four towers of one type: 3 Fight, 2 Shoot and 2 Magic give a count of 3
        // and unlock nothing.
        if (count < 4) return;
        var id = type switch
        {
            TowerType.Fight => GPGSIds.achievement_fight_tower_max,
            TowerType.Shoot => GPGSIds.achievement_shoot_tower_max,
            TowerType.Magic => GPGSIds.achievement_magic_tower_max,
            TowerType.Boom => GPGSIds.achievement_bomberman,
            _ => null,
        };
        // A type outside the four above has no achievement and is passed over.
        if (id != null) unlockNormalAchievement(id);
    }

    public void unlockNormalAchievement(string name) => googlePlayAchievements?.unlockNormalAchievement(name);

    // ---- slide-out after a win -----------------------------------------------------------------

    public void hideUI()
    {
        speedFade = 2f;
        speedShow = 4.5f;
        actualAction = _uiFade;
    }

    private void UIFade()
    {
        // Each frame covers a share of the remaining distance: at 0.02 s, 2 * 0.02 moves 4% of it.
        // The clamp keeps a long frame from overshooting the target.
        var t = Math.Clamp(speedFade * _deltaTime, 0f, 1f);
        for (var i = 0; i < fadeTransforms.Count; i++)
        {
            var rect = fadeTransforms[i];
            var position = rect.AnchoredPosition;
            destinationFade = new Vector2(position.X, 50f);
            rect.AnchoredPosition = position + (destinationFade - position) * t;
        }
        // With no diamond to wait for, the win window opens on the first frame.
        if (diamondTransform == null)
        {
            actualAction = null;
            winWindow?.SetActive(true);
            return;
        }
        var show = Math.Clamp(speedShow * _deltaTime, 0f, 1f);
        var at = diamondTransform.AnchoredPosition;
        destinationFade = new Vector2(at.X, -50f);
        diamondTransform.AnchoredPosition = at + (destinationFade - at) * show;
        // The approach only nears -50, so being within 1 unit counts as arrived. At 0.02 s a frame
        // the gap of 100 shrinks by 9% each time and drops below 1 after 49 frames, about a
        // second. The diamond alone decides the end; the other elements stop where they are.
        if (diamondTransform.AnchoredPosition.Y < -49f)
        {
            actualAction = null;
            winWindow?.SetActive(true);
        }
    }

    // ---- leaving the battle --------------------------------------------------------------------

    public void replayLevel()
    {
        // Sent before the scene is reloaded, for a battle left midway; after a finished one the
        // flag makes this do nothing.
        reportKills();
        soundMenuManager?.playTapSound();
        World.LoadScene(Scene.Name);
    }

    public void backToMenu()
    {
        reportKills();
        leaveTo(SceneNames.MenuMain, 1);
    }

    /// <summary>
    /// Sends no kills itself, unlike backToMenu.
    /// </summary>
    public void backToEndlessMenu() => leaveTo(SceneNames.MenuEndless, 1);

    public void backToEndlessMenuRanking() => leaveTo(SceneNames.MenuEndless, 2);

    /// <summary>
    /// The return value is written and saved before any scene change, so the next scene can read
    /// it. Time scale is reset here only on the direct route; otherwise the loading screen takes
    /// over the change.
    /// </summary>
    private void leaveTo(string scene, int backToMenuValue)
    {
        soundMenuManager?.playTapSound();
        World.Store.SetInt(PrefsKeys.backToMenu, backToMenuValue);
        World.Store.Save();
        if (animatorLoadingScreen != null)
        {
            animatorLoadingScreen.GameObject.SetActive(true);
            animatorLoadingScreen.closeMenu(scene);
        }
        else
        {
            World.TimeScale = 1f;
            World.LoadScene(scene);
        }
    }
}
