using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The endless mode's one-time explanation: shown when the menu opens until the player has closed it once.</summary>
public sealed class TutorialEndless : Component
{
    public GameObject? overlay;

    protected override void Start()
    {
        overlay ??= GameObject;
        overlay.SetActive(!World.Store.HasKey(PrefsKeys.endlesstutorial));
    }

    public void disableTutorial()
    {
        World.Store.SetInt(PrefsKeys.endlesstutorial, 1);
        World.Store.Save();
        overlay?.SetActive(false);
    }
}
