using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The endless menu's keys: Esc closes the open panel (leaderboard or settings), else goes back to the main
/// menu; Enter starts a run while no panel is open.</summary>
public sealed class EndlessMenuKeys : Component, IUpdate
{
    public EndlessMenu? menu;

    public void Update(Frame frame)
    {
        if (menu == null || World.GetSystem<UiSystem>().HasKeyboardFocus) return;
        var input = frame.Input;
        if (input.IsKeyPressed(Key.Escape))
        {
            if (isOpen(menu.laderboardAnimator)) menu.hideRanking();
            else if (isOpen(menu.settingsAnimator)) menu.hideSettings();
            else if (menu.backgroundInfoMenu is not { ActiveSelf: true }) menu.backToMenu();
        }
        else if (input.IsKeyPressed(Key.Enter) && !anyPanel()) menu.startEndlessPlay();
    }

    private bool anyPanel() =>
        isOpen(menu!.laderboardAnimator) || isOpen(menu.settingsAnimator) || menu.backgroundInfoMenu is { ActiveSelf: true };

    private static bool isOpen(Animator? a) => a != null && a.GameObject.ActiveSelf && a.GetComponent<Test>() is { Enabled: true };
}
