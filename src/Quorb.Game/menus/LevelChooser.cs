using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game;

/// <summary>
/// The developer's level chooser: level 1 is opened when its record is missing, each card shows
/// its level's record, an open card starts its level through the doors, a locked one only answers with the closed tap.
/// </summary>
public sealed class LevelChooser : Component
{
    public List<LevelCardUI> cards = new();
    public AnimatorLoadingScreen? loadingScreen;
    public SoundMenuManager? soundMenuManager;

    protected override void Awake() => checkCards();

    protected override void Start() => soundMenuManager ??= SoundMenuManager.dajInstancja(World);

    /// <summary>Reads every card's record again (level 1 is open from the start).</summary>
    public void checkCards()
    {
        var state = new SavedState(World.Store);
        LevelRecords.openFirstLevel(state);
        var catalog = new LevelCatalog(World.AssetsRoot);
        var missing = missingWord(state);
        foreach (var card in cards)
        {
            card.available = catalog.Contains(card.sceneName);
            if (card.missingText != null) card.missingText.Text = missing;
            card.setup(state.readLevel(card.levelKey));
        }
    }

    public void clickCard(LevelCardUI card)
    {
        if (loadingScreen is { isClosing: true }) return;
        var sound = soundMenuManager ?? SoundMenuManager.dajInstancja(World);
        if (!card.canOpen)
        {
            sound?.playTapSoundClosed();
            return;
        }
        open(card.sceneName);
    }

    private string missingWord(SavedState state)
    {
        return NoticeWords.load(World.AssetsRoot).text("unavailable", (Languages)state.readLanguage());
    }

    /// <summary>Leaves for a scene through the doors (which save the store first).</summary>
    public void open(string scene)
    {
        if (loadingScreen is { isClosing: true }) return;
        (soundMenuManager ?? SoundMenuManager.dajInstancja(World))?.playTapSound();
        if (loadingScreen != null) loadingScreen.closeMenu(scene);
        else World.LoadScene(scene);
    }
}
