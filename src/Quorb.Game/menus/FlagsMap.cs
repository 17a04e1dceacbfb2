using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The level map's flags: reads each level's record, shows it open or locked with its stars, places the swords and
/// the preview on the pressed flag, offers the rate panel and the upgrade hint at their points of progress, and
/// reports newly opened levels to the campaign achievement.
/// </summary>
public sealed class FlagsMap : Component
{
    public MenuHandler? menuHandler;
    public List<FlagController> flagLevel = new();
    public List<string> levelKeys = new();
    public MenuSwordsUI? menuSwords;
    public MapPreviewSystem? mapPreviewSystem;
    public GameObject? tutorialSkillPage;
    public RateMenuControl? ratePanel;
    public SoundMenuManager? soundMenuManager;
    public GameAssetsMenu? assets;

    /// <summary>Says why a locked flag does not open (a shake, the closed tap and a line); none in a bare test world.</summary>
    public RefusalFeedback? refusal;
    public int savedIndex;


    protected override void Awake()
    {
        LevelRecords.openFirstLevel(new SavedState(World.Store));
        checkFlagsStatus();
    }

    /// <summary>Reads every flag's record again and offers the panels that belong to this much progress.</summary>
    public void checkFlagsStatus()
    {
        var state = new SavedState(World.Store);
        var open = 0;
        for (var i = 0; i < flagLevel.Count; i++)
        {
            var flag = flagLevel[i];
            flag.flagsMap = this;
            flag.index = i;
            var record = i < levelKeys.Count ? state.readLevel(levelKeys[i]) : default;
            if (record.unlocked)
            {
                flag.setFlagStatus(FlagStatus.Unlocked);
                open++;
            }
            else flag.setFlagStatus(FlagStatus.Locked);
            flag.enableStars(record.unlocked ? Math.Clamp(record.stars, 0, 3) : 0);
        }
        if (open is 3 or 15) ratePanel?.enableRateUs();
        else if (open == 2) tutorialSkillPage?.SetActive(true);
    }

    /// <summary>Every time the map panel is shown: levels opened since the last report go to the achievement.</summary>
    public void onShown()
    {
        var store = World.Store;
        var pending = store.GetInt(PrefsKeys.levelToAdd, 0);
        if (!store.HasKey(PrefsKeys.levelToAdd) || pending <= 0) return;
        var service = OutsideServices.of(World).achievements;
        if (service == null) return;
        service.incrementAchievementWithoutSave(GPGSIds.achievement_we_survived, pending);
        store.SetInt(PrefsKeys.levelToAdd, 0);
    }

    public void clickOnFlag(FlagStatus flagStatus, Vector2 position, int indexFlag, int starAmount)
    {
        switch (flagStatus)
        {
            case FlagStatus.Unlocked:
                if (indexFlag != savedIndex && savedIndex < flagLevel.Count) flagLevel[savedIndex].enableFlagStars();
                soundMenuManager?.playTapSound();
                savedIndex = indexFlag;
                menuSwords?.setup(position, loadLevel);
                mapPreviewSystem?.keepClearOf(position.X);
                mapPreviewSystem?.enablePreview(indexFlag, starAmount);
                if (menuSwords != null)
                {
                    menuSwords.GameObject.SetActive(true);
                    menuSwords.setTrigger("TriggerOn");
                }
                break;
            case FlagStatus.Locked:
                var flag = indexFlag >= 0 && indexFlag < flagLevel.Count ? flagLevel[indexFlag] : null;
                if (refusal != null) refusal.refuse(flag?.GetComponent<RectTransform>(), "levelLocked");
                else soundMenuManager?.playTapSoundClosed();
                break;
        }
    }

    public void loadLevel() => menuHandler?.loadLevel(savedIndex);

    public void enableSavedFlagStars()
    {
        if (savedIndex >= 0 && savedIndex < flagLevel.Count) flagLevel[savedIndex].enableFlagStars();
    }

    /// <summary>The progress reset: every level locked, then the first open, and the flags read again.</summary>
    public void resetFlags()
    {
        writeResetRecords(World.Store);
        checkFlagsStatus();
    }

    public static void writeResetRecords(IKeyValueStore store)
    {
        for (var n = 1; n <= LevelKeys.CampaignLevels; n++) store.SetString(LevelKeys.ofNumber(n), "00");
        store.SetString(LevelKeys.ofNumber(1), "10");
    }

    /// <summary>Opens every level with one star (kept for testing; nothing in the game calls it).</summary>
    public void unlockAllLevels()
    {
        LevelRecords.unlockAll(new SavedState(World.Store));
        checkFlagsStatus();
    }
}
