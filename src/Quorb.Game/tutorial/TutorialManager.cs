using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Turns the pages of a battle's tutorial and ends it. The long tutorial opens on a question ("yes" reads the pages,
/// "no" asks for confirmation and ends it at once); the short one ends on its first tap. However it ends, it raises
/// <see cref="tutorialEndPlay"/> once (the locked build spots open), shows the tips and leaves the scene; reading the
/// long one to its last page unlocks its achievement first.
/// </summary>
public sealed class TutorialManager : Component, ITutorialManager
{
    public IAchievementsWrapper? googlePlayAchievements;
    public bool isLongVersion;
    public List<GameObject> singlePage = new();
    public GameObject? confirmExit;
    public GameObject? tapToNext;
    public GameObject? tipObject;
    public int actualIndexPage;
    /// <summary>The whole tutorial, removed when it ends; the manager's own object when unset.</summary>
    public GameObject? root;

    public event EventHandler? tutorialEndPlay;

    private bool _ended;

    public bool hasEnded => _ended;

    protected override void Awake()
    {
        actualIndexPage = 0;
        for (var i = 0; i < singlePage.Count; i++) singlePage[i].SetActive(i == 0);
        confirmExit?.SetActive(false);
        tapToNext?.SetActive(!isLongVersion);
    }

    /// <summary>"Yes" to the question: the pages begin.</summary>
    public void buttonClickConfirm()
    {
        if (_ended || !onQuestion) return;
        tapToNext?.SetActive(true);
        nextPage();
    }

    /// <summary>"No" to the question: asks whether to skip the tutorial.</summary>
    public void buttonEnableConfirm()
    {
        if (_ended || !onQuestion) return;
        page(0)?.SetActive(false);
        confirmExit?.SetActive(true);
    }

    /// <summary>Confirmed "no": the tutorial ends at once.</summary>
    public void buttonDisableTutorial()
    {
        if (_ended) return;
        endTutorial();
    }

    /// <summary>Back from the confirmation to the question.</summary>
    public void buttonBackQuestion()
    {
        if (_ended) return;
        confirmExit?.SetActive(false);
        page(0)?.SetActive(true);
    }

    /// <summary>A tap anywhere on the tutorial.</summary>
    public void buttonClickAction()
    {
        if (_ended || confirmExit is { ActiveSelf: true }) return;
        if (!isLongVersion)
        {
            endTutorial();
            return;
        }
        if (actualIndexPage == 0) return; // the question waits for its answer
        nextPage();
    }

    public void nextPage()
    {
        if (_ended) return;
        if (actualIndexPage < singlePage.Count - 1)
        {
            page(actualIndexPage)?.SetActive(false);
            actualIndexPage++;
            page(actualIndexPage)?.SetActive(true);
            return;
        }
        if (isLongVersion)
            (googlePlayAchievements ?? OutsideServices.of(World).achievements)?.unlockNormalAchievement(GPGSIds.achievement_welcome_to_the_colony);
        endTutorial();
    }

    private bool onQuestion => isLongVersion && actualIndexPage == 0 && confirmExit is not { ActiveSelf: true };

    private GameObject? page(int index) => index >= 0 && index < singlePage.Count ? singlePage[index] : null;

    private void endTutorial()
    {
        _ended = true;
        tutorialEndPlay?.Invoke(this, EventArgs.Empty);
        tipObject?.SetActive(true);
        World.Destroy(root ?? GameObject);
    }
}
