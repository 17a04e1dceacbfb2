using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Keys of the battle shell only (it has no waves and no base yet): W wins the battle, L loses it.</summary>
public sealed class BattleShellDebugKeys : Component, IUpdate
{
    public const Key WinKey = Key.W;
    public const Key LoseKey = Key.L;

    public void Update(Frame frame)
    {
        var match = MatchControl.dajInstancja(World);
        if (match == null || match.actualStatus != statusGame.Playing) return;
        if (frame.Input.IsKeyPressed(WinKey)) match.enableWinWindow();
        else if (frame.Input.IsKeyPressed(LoseKey)) match.enableLoseWindow();
    }
}
