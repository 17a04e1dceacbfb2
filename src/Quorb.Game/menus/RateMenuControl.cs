using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The rate-the-game panel, offered at points of progress and shown at most once.</summary>
public sealed class RateMenuControl : Component
{
    public GameObject? rateUsPanel;
    public Animator? animatorRate;
    public MenuHandler? menuHandler;

    public void enableRateUs()
    {
        if (isPlayed()) return;
        rateUsPanel?.SetActive(true);
        animatorRate?.SetTrigger("on");
        World.Store.SetInt(PrefsKeys.rateus, 1);
        World.Store.Save();
    }

    public void disableRateUs()
    {
        animatorRate?.SetTrigger("off");
        rateUsPanel?.SetActive(false);
    }

    /// <summary>The panel's rate button: the store page, then the panel closes.</summary>
    public void rate()
    {
        menuHandler?.GooglePlay();
        disableRateUs();
    }

    public bool isPlayed() => World.Store.GetInt(PrefsKeys.rateus, 0) != 0;
}
