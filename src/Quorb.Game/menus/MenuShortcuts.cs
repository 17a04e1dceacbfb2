using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The menu's keys: Esc closes whatever lies on top (a story, the rate panel, the upgrade hint, a settings
/// sub-panel, the settings, the quit question), then goes back from the map or the credits to the title, and on
/// the title asks whether to quit; Enter answers the quit question with yes.</summary>
public sealed class MenuShortcuts : Component, IUpdate
{
    public MenuParts? parts;
    public StoryController? story;
    public StoryController? endStory;
    public RateMenuControl? rate;
    public GameObject? hint;
    /// <summary>Screens that answer Esc themselves while open (the upgrade menu, the achievements, the encyclopedia).</summary>
    public List<GameObject> selfClosing = new();

    private bool _selfClosingWasOpen;

    public void askQuit() => parts?.quit.ask();

    public void Update(Frame frame)
    {
        // Whichever of us runs first this frame, the Esc that closes such a screen closes nothing else.
        var open = false;
        foreach (var screen in selfClosing) open |= screen.ActiveInHierarchy;
        var skip = open || _selfClosingWasOpen;
        _selfClosingWasOpen = open;
        if (parts == null || skip) return;
        var handler = parts.handler;
        if (handler.animatorLoadingScreen is { isClosing: true }) return;
        if (frame.Input.IsKeyPressed(Key.Enter) && parts.quit.isShown)
        {
            parts.quit.quit();
            return;
        }
        if (!frame.Input.IsKeyPressed(Key.Escape)) return;
        escape(handler);
    }

    /// <summary>What one press of Esc does, from the top of the screen down.</summary>
    public void escape(MenuHandler handler)
    {
        if (story is { isPlaying: true }) story.skip();
        else if (endStory is { isPlaying: true }) endStory.skip();
        else if (parts!.quit.isShown) parts.quit.stay();
        else if (rate?.rateUsPanel is { ActiveSelf: true }) rate.disableRateUs();
        else if (hint is { ActiveSelf: true }) hint.SetActive(false);
        else if (parts.settings.isShown) parts.settings.back();
        else if (handler.current is menu.map or menu.credits) handler.openMenuMain();
        else if (handler.current == menu.mainMenu) parts.quit.ask();
    }
}
