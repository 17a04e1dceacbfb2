using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Hands the game's sound manager (which may be one kept from an earlier scene) to the menu's parts once the
/// scene has started.</summary>
public sealed class MenuSoundWiring : Component
{
    public MenuHandler? handler;
    public FlagsMap? flags;
    public SettingsHandler? settings;

    protected override void Start()
    {
        var sound = SoundMenuManager.dajInstancja(World);
        if (handler != null)
        {
            handler.soundMenuManager = sound;
            if (handler.story != null) handler.story.soundMenuManager = sound;
            if (handler.endStory != null) handler.endStory.soundMenuManager = sound;
            var quit = handler.GetComponent<MenuShortcuts>()?.parts?.quit;
            if (quit != null) quit.soundMenuManager = sound;
        }
        if (flags != null) flags.soundMenuManager = sound;
        if (settings != null)
        {
            settings.soundMenuManager = sound;
            settings.checkSwitches();
        }
    }
}
