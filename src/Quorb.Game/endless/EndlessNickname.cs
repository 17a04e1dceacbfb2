using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// One of the two name forms of the endless menu: the first-name form (check, then claim with score 0) or the
/// change-name form in the settings (check, then delete the old name and add the new one with the kept best). A
/// name must be checked free before the confirm button does anything, and any edit asks for a new check.
/// </summary>
public sealed class EndlessNickname : Component
{
    /// <summary>Longest name the forms send, in UTF-16 units.</summary>
    public const int MaxNameLength = 11;

    public static readonly Color TickLit = new(1f, 1f, 1f, 0.82f);
    public static readonly Color TickDim = new(1f, 1f, 1f, 0.07f);
    public static readonly Color CheckLit = new(1f, 1f, 1f, 1f);
    public static readonly Color CheckDim = new(1f, 1f, 1f, 0.2f);

    public UiInputField? input;
    public UiImage? tickImage;
    public DreamLo? dreamLo;
    public EndlessModeWords? endlessModeWords;
    public UiText? checkNicknameImage;
    public SoundMenuManager? soundMenuManager;
    public bool isCheckNickEnabled;
    public bool tickState;

    /// <summary>The form that holds this component closes when the first name has been claimed.</summary>
    public GameObject? formPanel;

    private bool _changeForm;
    private readonly EventHandler<checkname> _checked, _added, _deleted, _changedAdded;

    public EndlessNickname()
    {
        _checked = DreamLo_checkedName;
        _added = DreamLo_addedScore;
        _deleted = DreamLo_deletedScore;
        _changedAdded = DreamLo_addedChangedScore;
    }


    protected override void Start()
    {
        dimTick();
        // Both start dim; text already in the box (typed before the form's first frame) lights the check.
        if (text.Length > 0) lightCheck();
        else dimCheck();
    }

    protected override void OnDestroy()
    {
        if (dreamLo == null) return;
        dreamLo.checkedName -= _checked;
        dreamLo.addedScore -= _added;
        dreamLo.deletedScore -= _deleted;
        dreamLo.addedScore -= _changedAdded;
    }

    private string text => input?.Text ?? "";

    private SoundMenuManager? sound => soundMenuManager ??= SoundMenuManager.dajInstancja(World);

    public void checkNickname() => check(changeForm: false);

    public void checkNicknameChangeMenu() => check(changeForm: true);

    private void check(bool changeForm)
    {
        if (text.Length == 0)
        {
            sound?.playTapSoundClosed();
            return;
        }
        sound?.playTapSound();
        _changeForm = changeForm;
        if (text.Length > MaxNameLength)
        {
            endlessModeWords?.setInformation(changeForm, EndlessModeWords.NameTooLong);
            return;
        }
        endlessModeWords?.setInformation(changeForm, EndlessModeWords.Checking);
        if (dreamLo == null) return;
        dreamLo.checkedName += _checked;
        dreamLo.checkNick(text);
    }

    private void DreamLo_checkedName(object? sender, checkname e)
    {
        dreamLo!.checkedName -= _checked;
        if (e.isFree)
        {
            endlessModeWords?.setInformation(_changeForm, EndlessModeWords.NameFree);
            tickState = true;
            dimCheck();
            lightTick();
        }
        else
        {
            endlessModeWords?.setInformation(_changeForm, EndlessModeWords.NameTaken);
            tickState = false;
        }
    }

    /// <summary>Claims the checked name on the board with the score 0.</summary>
    public void setNewNick()
    {
        if (!confirmPressed()) return;
        if (dreamLo == null) return;
        dreamLo.addedScore += _added;
        dreamLo.addScore(text, 0);
    }

    private void DreamLo_addedScore(object? sender, checkname e)
    {
        dreamLo!.addedScore -= _added;
        if (e.isFree)
        {
            World.Store.SetString(PrefsKeys.nick, e.checkedName);
            World.Store.Save();
            (formPanel ?? GameObject.Parent)?.SetActive(false);
        }
        else endlessModeWords?.setInformation(false, EndlessModeWords.InternetProblem);
    }

    /// <summary>Moves the player's board entry to the checked name, keeping the best score.</summary>
    public void changeNick()
    {
        if (!confirmPressed()) return;
        if (dreamLo == null) return;
        dreamLo.deletedScore += _deleted;
        dreamLo.deleteNick(World.Store.GetString(PrefsKeys.nick, ""), text);
    }

    private void DreamLo_deletedScore(object? sender, checkname e)
    {
        dreamLo!.deletedScore -= _deleted;
        if (!e.isFree)
        {
            endlessModeWords?.setInformation(true, EndlessModeWords.InternetProblem);
            return;
        }
        var store = World.Store;
        if (!store.HasKey(PrefsKeys.score)) store.SetInt(PrefsKeys.score, 0);
        dreamLo.addedScore += _changedAdded;
        dreamLo.addScore(e.checkedName, store.GetInt(PrefsKeys.score, 0));
    }

    private void DreamLo_addedChangedScore(object? sender, checkname e)
    {
        dreamLo!.addedScore -= _changedAdded;
        World.Store.SetString(PrefsKeys.nick, e.checkedName);
        World.Store.Save();
        tickState = false;
        dimTick();
        endlessModeWords?.setInformation(true, EndlessModeWords.NameChanged);
    }

    // Only a name checked free may be sent, once.
    private bool confirmPressed()
    {
        if (!tickState)
        {
            sound?.playTapSoundClosed();
            return false;
        }
        sound?.playTapSound();
        tickState = false;
        return true;
    }

    /// <summary>Every edit: a free name must be checked again; the check button lights while there is text.</summary>
    public void checkInputState()
    {
        if (tickState)
        {
            tickState = false;
            dimTick();
        }
        if (isCheckNickEnabled && text.Length == 0) dimCheck();
        else if (!isCheckNickEnabled && text.Length > 0) lightCheck();
    }

    private void lightTick() { if (tickImage != null) tickImage.Color = TickLit; }

    private void dimTick() { if (tickImage != null) tickImage.Color = TickDim; }

    private void lightCheck()
    {
        isCheckNickEnabled = true;
        if (checkNicknameImage != null) checkNicknameImage.Color = CheckLit;
    }

    private void dimCheck()
    {
        isCheckNickEnabled = false;
        if (checkNicknameImage != null) checkNicknameImage.Color = CheckDim;
    }
}
