/*
 * Waits for the doors' first menuAlmostOpen event and then fires the logo's slideDown trigger;
 * loadingScreen must be set before Awake runs, or nothing is subscribed.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Lets the game logo slide down the first time the loading-screen doors are nearly open.</summary>
public sealed class AnimatorLogo : Component
{
    public AnimatorLoadingScreen? loadingScreen;
    public Animator? animatorLogo;

    private AnimatorLoadingScreen? _subscribed;

    protected override void Awake()
    {
        if (loadingScreen == null) return;
        _subscribed = loadingScreen;
        _subscribed.menuAlmostOpen += AnimatorLoadingScreen_menuAlmostOpen;
    }

    protected override void OnDestroy() => unsubscribe();

    private void AnimatorLoadingScreen_menuAlmostOpen(object? sender, GameEventArgs e)
    {
        // The doors raise this event on each opening frame past −300 and again at the end, so
        // detaching first keeps the slide from being triggered repeatedly.
        unsubscribe();
        slideMenu();
    }

    public void slideMenu() => animatorLogo?.SetTrigger("slideDown");

    private void unsubscribe()
    {
        if (_subscribed != null) _subscribed.menuAlmostOpen -= AnimatorLoadingScreen_menuAlmostOpen;
        _subscribed = null;
    }
}
