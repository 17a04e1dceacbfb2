using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The endless menu's controller: on arrival it opens the leaderboard when the battle asked for it, checks the
/// internet and, for a player without a name, leads to the name form; its buttons start a run, open and close the
/// leaderboard and the settings, and go back to the main menu.
/// </summary>
public sealed class EndlessMenu : Component
{
    public const string ShowShop = "showShop", HideShop = "hideShop", ShowSettings = "showSettings", HideSettings = "hideSettings";

    public GameObject? backgroundInfoMenu;
    public GameObject? internetMenu;
    public UiButton? internetTap;
    public GameObject? nicknameMenu;
    public Animator? settingsAnimator;
    public Animator? laderboardAnimator;
    public DreamLoUI? dreamLoUI;
    public SoundMenuManager? soundMenuManager;
    public AnimatorLoadingScreen? animatorLoadingScreen;
    public DreamLo? dreamLo;

    /// <summary>What the probe answered, once it has (for the window's status and for tests).</summary>
    public bool? connected { get; private set; }

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        var store = World.Store;
        if (store.HasKey(PrefsKeys.backToMenu))
        {
            animatorLoadingScreen?.GameObject.SetActive(true);
            var value = store.GetInt(PrefsKeys.backToMenu, 0);
            store.DeleteKey(PrefsKeys.backToMenu);
            if (value == 2) showRanking();
            animatorLoadingScreen?.loadedLevelSettings();
        }
        if (dreamLo != null) dreamLo.checkInternetConnection(internetAnswered);
        else internetAnswered(false);
    }

    private void internetAnswered(bool isConnected)
    {
        connected = isConnected;
        var hasNick = World.Store.HasKey(PrefsKeys.nick);
        if (isConnected && hasNick) return;
        backgroundInfoMenu?.SetActive(true);
        internetMenu?.SetActive(true);
        internetTap?.OnClick.RemoveAllListeners();
        // Without a name the note leads to the name form; with one it only goes away.
        internetTap?.OnClick.AddListener(hasNick ? closeInternetInfo : openNicknameForm);
    }

    private void openNicknameForm()
    {
        playTap();
        internetMenu?.SetActive(false);
        nicknameMenu?.SetActive(true);
    }

    private void closeInternetInfo()
    {
        playTap();
        internetMenu?.SetActive(false);
        backgroundInfoMenu?.SetActive(false);
    }

    public void openSettings()
    {
        playTap();
        showPanel(settingsAnimator);
        settingsAnimator?.SetTrigger(ShowSettings);
    }

    public void hideSettings()
    {
        playTap();
        settingsAnimator?.SetTrigger(HideSettings);
    }

    public void showRanking()
    {
        playTap();
        dreamLoUI?.addScore();
        showPanel(laderboardAnimator);
        laderboardAnimator?.SetTrigger(ShowShop);
    }

    public void hideRanking()
    {
        playTap();
        laderboardAnimator?.SetTrigger(HideShop);
    }

    public void startEndlessPlay()
    {
        playTap();
        if (animatorLoadingScreen is { isClosing: true }) return;
        leave(SceneNames.endlessMap);
    }

    public void backToMenu()
    {
        playTap();
        if (animatorLoadingScreen is { isClosing: true }) return;
        World.Store.SetInt(PrefsKeys.backToMenu, 0);
        World.Store.Save();
        leave(SceneNames.MenuMain);
    }

    public void playTap() => soundMenuManager?.playTapSound();

    private void leave(string scene)
    {
        if (animatorLoadingScreen == null)
        {
            World.TimeScale = 1f;
            World.LoadScene(scene);
            return;
        }
        animatorLoadingScreen.GameObject.SetActive(true);
        animatorLoadingScreen.closeMenu(scene);
    }

    // A panel's closing clip switches its marker off, and its DisableUIV2 then hides it.
    private static void showPanel(Animator? animator)
    {
        if (animator == null) return;
        if (animator.GetComponent<Test>() is { } test) test.Enabled = true;
        animator.GameObject.SetActive(true);
    }
}
