using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Puts the battle shell into one state for a screenshot: the language at once, the state a few frames in
/// (through the same buttons a player presses).</summary>
public sealed class ShellScreenshotDirector : Component, IUpdate
{
    public const int StateFrame = 5;

    public ShellShot shot;
    public Languages language;

    private int _frames;

    public void Update(Frame frame)
    {
        _frames++;
        if (_frames == 1 && language != Languages.English) LanguageManager.dajInstancja(World)?.setActualLanguage(language);
        if (_frames != StateFrame) return;
        var match = MatchControl.dajInstancja(World);
        var pause = match?.pauseController;
        if (match == null || pause == null) return;
        switch (shot)
        {
            case ShellShot.paused: pause.enablePause(); break;
            case ShellShot.settings: pause.enablePause(); pause.enableWindowSettings(); break;
            case ShellShot.confirm: pause.enablePause(); pause.enableConfirmWindow(); break;
            case ShellShot.x2: match.speedGameController?.changeGameSpeed(); break;
            case ShellShot.won: match.enableWinWindow(); break;
            case ShellShot.lost: match.enableLoseWindow(); break;
        }
        Enabled = false;
    }
}
