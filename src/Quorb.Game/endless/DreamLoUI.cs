using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The leaderboard panel of the endless menu: on opening it first sends a best score that has not reached the service
/// yet ("mustadd"), then shows four pages of twelve places and the player's own best and place.
/// </summary>
public sealed class DreamLoUI : Component
{
    /// <summary>The four page texts, page 0 first.</summary>
    public List<UiText> scoresList = new();
    public DreamLo? dreamLo;
    /// <summary>0 the up button, 1 the down button.</summary>
    public List<ButtonColorChange> buttons = new();
    public int actualList;
    public DreamLoWords? dreamLoWords;
    public UiText? backText;
    public UiText? leaderBoardText;
    public UiText? yourStatText;
    public string yourScore = "YOUR SCORE: ";
    public string yourPosition = "YOUR POSITION: ";
    public Test? test;

    // Made with the component: the panel may be asked to load while it is still hidden (not yet awake).
    private readonly EventHandler<checkname> _added, _scores, _score;

    public DreamLoUI()
    {
        _added = DreamLo_addedScore;
        _scores = DreamLo_downloadedScores;
        _score = DreamLo_downloadedScore;
    }

    protected override void Start()
    {
        setWords();
        actualList = 0;
        for (var p = 0; p < scoresList.Count; p++) scoresList[p].GameObject.SetActive(p == 0);
        if (buttons.Count > 0) buttons[0].buttonOffColor();
    }

    protected override void OnDestroy()
    {
        if (dreamLo == null) return;
        dreamLo.addedScore -= _added;
        dreamLo.downloadedScores -= _scores;
        dreamLo.downloadedScore -= _score;
    }

    /// <summary>Texts in the language current when the panel is made.</summary>
    public void setWords()
    {
        if (dreamLoWords == null) return;
        var language = (Languages)(LanguageManager.dajInstancja(World)?.returnActualLanguage() ?? 0);
        var words = dreamLoWords.returnRankingTexts(language);
        if (leaderBoardText != null)
        {
            leaderBoardText.Text = words[0];
            leaderBoardText.FontName = dreamLoWords.titleFont(language);
        }
        yourScore = words[1];
        yourPosition = words[2];
        if (backText != null)
        {
            backText.Text = words[3];
            backText.FontName = dreamLoWords.textFont(language);
        }
        if (yourStatText != null) yourStatText.FontName = dreamLoWords.textFont(language);
    }

    public void refreshScores() => addScore();

    /// <summary>Sends the pending best first (when "mustadd" is 1), then loads the board and the player's place.</summary>
    public void addScore()
    {
        var store = World.Store;
        if (dreamLo != null && store.HasKey(PrefsKeys.mustadd) && store.GetInt(PrefsKeys.mustadd) == 1)
        {
            dreamLo.addedScore += _added;
            dreamLo.addScore(store.GetString(PrefsKeys.nick, ""), store.GetInt(PrefsKeys.score, 0));
            return;
        }
        loadBoard();
    }

    private void DreamLo_addedScore(object? sender, checkname e)
    {
        dreamLo!.addedScore -= _added;
        if (e.isFree)
        {
            World.Store.SetInt(PrefsKeys.mustadd, 0);
            World.Store.Save();
        }
        loadBoard();
    }

    private void loadBoard()
    {
        if (dreamLo == null)
        {
            showPages(BoardPages.loadingPages());
            showStat(BoardPages.Unranked);
            return;
        }
        dreamLo.downloadedScores += _scores;
        dreamLo.downloadScores();
        showPosition();
    }

    private void DreamLo_downloadedScores(object? sender, checkname e)
    {
        dreamLo!.downloadedScores -= _scores;
        showPages(e.isFree ? BoardPages.fromAnswer(e.checkedName) : BoardPages.loadingPages());
    }

    private void showPages(string[] pages)
    {
        for (var p = 0; p < scoresList.Count && p < pages.Length; p++) scoresList[p].Text = pages[p];
    }

    public void showPosition()
    {
        if (!World.Store.HasKey(PrefsKeys.nick))
        {
            showStat(BoardPages.Unranked);
            return;
        }
        dreamLo!.downloadedScore += _score;
        dreamLo.downloadScore(World.Store.GetString(PrefsKeys.nick, ""));
    }

    private void DreamLo_downloadedScore(object? sender, checkname e)
    {
        dreamLo!.downloadedScore -= _score;
        showStat(BoardPages.place(e.isFree, e.checkedName));
    }

    /// <summary>The locally kept best, not the service's, and the place.</summary>
    private void showStat(string place)
    {
        if (yourStatText == null) return;
        var best = World.Store.GetInt(PrefsKeys.score, 0).ToString(CultureInfo.InvariantCulture);
        yourStatText.Text = yourScore + best + "\n" + yourPosition + place;
    }

    public void goDown()
    {
        if (actualList > 2) return;
        page(actualList, false);
        actualList++;
        page(actualList, true);
        if (actualList > 2) button(1)?.buttonOffColor();
        if (actualList == 1) button(0)?.buttonOnColor();
    }

    public void goUp()
    {
        if (actualList < 1) return;
        page(actualList, false);
        actualList--;
        page(actualList, true);
        if (actualList <= 0) button(0)?.buttonOffColor();
        if (actualList == 2) button(1)?.buttonOnColor();
    }

    private void page(int index, bool shown)
    {
        if (index >= 0 && index < scoresList.Count) scoresList[index].GameObject.SetActive(shown);
    }

    private ButtonColorChange? button(int index) => index < buttons.Count ? buttons[index] : null;

    /// <summary>Switches the panel's marker and shows or hides the panel.</summary>
    public void changeTestState(bool newState)
    {
        if (test != null) test.Enabled = newState;
        GameObject.SetActive(newState);
    }
}
