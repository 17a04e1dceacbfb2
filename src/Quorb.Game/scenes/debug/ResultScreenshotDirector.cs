using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Ends a level battle for a screenshot a few frames in: the base loses some hit points, then the battle is
/// won or lost the way the game ends it.</summary>
public sealed class ResultScreenshotDirector : Component, IUpdate
{
    public const int EndFrame = 5;

    public bool win = true;
    public float hitPointsLost = 5f;

    private int _frames;

    public void Update(Frame frame)
    {
        if (++_frames != EndFrame) return;
        Enabled = false;
        var match = MatchControl.dajInstancja(World);
        if (match == null) return;
        // The new-zombie cards would stand over the panel: the player has read them by the end of a battle.
        if (Scene.FindComponent<TipSystem>() is { } tips)
            for (var i = 0; i < tips.tipSystems.Count + 1 && tips.shownCard != null; i++) tips.ClickTip();
        if (!win)
        {
            match.enableLoseWindow();
            return;
        }
        StaticDamage.returnHealthSystem(World)?.damagePlayer(hitPointsLost);
        // A battle is won after its last wave was called, when the wave button is no longer offered.
        Scene.FindComponent<WaveButton>()?.buttonWave?.GameObject.SetActive(false);
        match.enableWinWindow();
    }
}
