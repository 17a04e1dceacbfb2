/*
 * Drives an already built menu through its own handler, settings, flags and quit parts. The
 * creating scene hands over the shot and the parts; one single Update then applies the state, and
 * a shot with no case, main, leaves the menu as built.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Puts the main menu into one state for a screenshot, a few frames after it was built.</summary>
public sealed class MenuShotDirector : Component, IUpdate
{
    public MenuShot shot;
    public MenuParts? parts;

    private int _frames;

    protected override void Start()
    {
        // The seed marks the policy as answered for every shot, so this one takes the key out
        // again.
        if (shot == MenuShot.privacy) World.Store.DeleteKey(PrefsKeys.policy);
    }

    public void Update(Frame frame)
    {
        // Frames count only while parts is set, because the null test short-circuits the
        // increment.
        if (parts == null || ++_frames != 3) return;
        var h = parts.handler;
        switch (shot)
        {
            case MenuShot.map:
                h.checkToDo(menu.map);
                break;
            case MenuShot.preview:
                h.checkToDo(menu.map);
                parts.flags.flagLevel[3].click();
                break;
            case MenuShot.locked:
                h.checkToDo(menu.map);
                // The seed opens nothing past level 6, so index 7 lies beyond the open levels
                // whether the list counts from 0 or 1.
                parts.flags.flagLevel[7].click();
                break;
            case MenuShot.settings:
                h.openSettings();
                break;
            case MenuShot.language:
                h.openSettings();
                parts.settings.openLanguageMenu();
                break;
            case MenuShot.difficulty:
                h.openSettings();
                parts.settings.openDifficultyMenu();
                break;
            case MenuShot.reset:
                h.openSettings();
                parts.settings.openResetMenu();
                break;
            case MenuShot.credits:
                h.checkToDo(menu.credits);
                break;
            case MenuShot.story:
                // Same call as the map shot; the difference is in the store, where the seed leaves
                // the story key unset for this shot.
                h.checkToDo(menu.map);
                break;
            case MenuShot.endStory:
                h.checkToDo(menu.map);
                h.endStory?.play();
                break;
            case MenuShot.quit:
                parts.quit.ask();
                break;
            case MenuShot.privacy:
                h.checkToDo(menu.privacyPolicyMenu);
                break;
        }
    }
}
