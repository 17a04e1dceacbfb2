using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The newsletter form of the upgrade menu: an address, the consent box and the send button. The button works only
/// while the box is ticked; an address must be longer than 4 characters and hold an at sign and a point. A success
/// pays 10 diamonds, once; a failure unticks the box and wants the address edited before the next try. Once a
/// sign-up has succeeded the menu's open-panel button goes for good.
/// </summary>
public sealed class UINewsletter : Component, IUpdate
{
    public const int Reward = 10;

    public DiamondSystem? diamondSystem;
    public UiInputField? emailInputField;
    public Newsletter? newsletter;
    public UiToggle? toggleAgree;
    public UiText? warningText;
    public UiButton? confirmButton;
    public GameObject? openNewsletterFormButton;
    public NewsletterWords? newsletterWords;
    public string sendidblueTermsLink = "";
    public bool mustChangeEmail;
    public bool isPolish;
    public string goodInfo = "";
    public string badInfo = "";
    public UiText? titleText;
    public UiText? placeHolderText;
    public UiText? toggleText;
    public UiText? sendinblueText;
    public UiText? openFormButtonText;
    public UiText? backButtonText;
    public UiText? confirmButtonText;
    public UiText? termsText;
    /// <summary>The panel this form fills; shown over the upgrade menu.</summary>
    public GameObject? panel;
    public SoundMenuManager? soundMenuManager;

    private bool _subscribed;
    private bool _wasShown;

    public bool isShown => panel is { ActiveInHierarchy: true };

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        diamondSystem ??= StaticDiamonds.returnDiamondSystem(World);
        if (sendidblueTermsLink.Length == 0) sendidblueTermsLink = NewsletterSettings.of(World).sendidblueTermsLink;
        // A player who has already signed up is not offered the form again.
        if (newsletter != null && !newsletter.CanAddEmail()) removeOpenButton();
        refreshConfirm();
    }

    protected override void OnDestroy()
    {
        if (_subscribed && newsletter != null) newsletter.OnTriedEmailAdd -= onTried;
        _subscribed = false;
    }

    /// <summary>The menu's open-panel button.</summary>
    public void open()
    {
        if (panel == null) return;
        soundMenuManager?.playTapSound();
        panel.SetActive(true);
        onShown();
    }

    /// <summary>The back button (and Esc): the form goes, the upgrade menu stays.</summary>
    public void close()
    {
        if (!isShown) return;
        soundMenuManager?.playTapSound();
        panel!.SetActive(false);
    }

    /// <summary>Each time the panel is shown.</summary>
    public void onShown()
    {
        SetWarningTextState(false);
        if (newsletter != null && newsletter.CanAddEmail())
        {
            var language = currentLanguage();
            loadTexts(language);
            isPolish = language == Languages.Polish;
        }
        else removeOpenButton();
        refreshConfirm();
    }

    public void Update(Frame frame)
    {
        // Esc shuts the form before the upgrade menu sees it; the menu waits a frame after the form was open.
        var shown = isShown;
        if (shown && _wasShown && (frame.Input.IsKeyPressed(Key.Escape) || frame.Input.SecondaryPressed)) close();
        else if (shown && frame.Input.IsKeyPressed(Key.Enter) && confirmButton is { Interactable: true } && confirmButton.GameObject.ActiveSelf)
            TryAddEmail();
        _wasShown = shown;
    }

    /// <summary>True while the form is open or closed only this frame (the upgrade menu leaves Esc to it).</summary>
    public bool holdsKeys => isShown || _wasShown;

    public void loadTexts(Languages language)
    {
        if (newsletterWords == null) return;
        var words = newsletterWords.GetNewsletterFormWords(language);
        var title = NewsletterWords.titleFont(language);
        var small = NewsletterWords.smallFont(language);
        set(titleText, words[0], title);
        set(placeHolderText, words[1], NewsletterWords.fieldFont(language));
        if (emailInputField?.TextComponent != null) emailInputField.TextComponent.FontName = NewsletterWords.fieldFont(language);
        set(toggleText, words[2], title);
        set(sendinblueText, words[3], small);
        badInfo = words[4];
        goodInfo = words[5];
        set(openFormButtonText, words[6], title);
        set(backButtonText, words[7], title);
        set(confirmButtonText, newsletterWords.text("send", language), title);
        set(termsText, newsletterWords.text("terms", language), small);
        if (warningText != null) warningText.FontName = small;
    }

    /// <summary>The consent box changed.</summary>
    public void OnToogleChangeState() => refreshConfirm();

    /// <summary>The address was edited.</summary>
    public void OnEmailChange()
    {
        mustChangeEmail = false;
        refreshConfirm();
    }

    /// <summary>The address may be sent: longer than 4 characters, with an at sign and a point.</summary>
    public static bool isAcceptable(string address) => address.Length > 4 && address.Contains('@') && address.Contains('.');

    /// <summary>The send button.</summary>
    public void TryAddEmail()
    {
        if (newsletter == null || emailInputField == null || toggleAgree is not { IsOn: true } || mustChangeEmail) return;
        if (!newsletter.CanAddEmail() || newsletter.isSending) return;
        soundMenuManager?.playTapSound();
        var address = emailInputField.Text;
        if (!isAcceptable(address))
        {
            showOutcome(false);
            return;
        }
        SetWarningTextState(false);
        newsletter.OnTriedEmailAdd += onTried;
        _subscribed = true;
        newsletter.AddEmailToNewsletter(address, isEnglish: !isPolish);
        confirmButton?.GameObject.SetActive(false);
    }

    private void onTried(object? sender, EmailEventArgs e)
    {
        if (newsletter != null) newsletter.OnTriedEmailAdd -= onTried;
        _subscribed = false;
        showOutcome(e.isAddedProperly);
        if (e.isAddedProperly)
        {
            if (diamondSystem != null) diamondSystem.addDiamonds(Reward);
            else StaticDiamonds.addDiamonds(World, Reward);
            return;
        }
        mustChangeEmail = true;
        // Unticking also switches the send button off until the address is edited and the box ticked anew.
        toggleAgree?.SetIsOnWithoutNotify(false);
        confirmButton?.GameObject.SetActive(true);
        refreshConfirm();
    }

    public void OpenSendidblueTerms()
    {
        if (sendidblueTermsLink.Length > 0) World.Device.OpenUrl(sendidblueTermsLink);
    }

    /// <summary>The result line: the success text in green or the failure text in red.</summary>
    public void showOutcome(bool ok)
    {
        if (warningText != null) warningText.Color = ok ? GoodColor : UiKit.Red;
        SetWarningText(ok ? goodInfo : badInfo);
    }

    public static readonly Color GoodColor = Color.FromHex("#2f7a22");

    public void SetWarningText(string newText)
    {
        if (warningText == null) return;
        warningText.Text = newText;
        SetWarningTextState(true);
    }

    public void SetWarningTextState(bool newState) => warningText?.GameObject.SetActive(newState);

    private void refreshConfirm()
    {
        if (confirmButton != null) confirmButton.Interactable = toggleAgree is { IsOn: true } && !mustChangeEmail;
    }

    private void removeOpenButton()
    {
        if (openNewsletterFormButton is { IsAlive: true }) openNewsletterFormButton.Destroy();
        openNewsletterFormButton = null;
    }

    private Languages currentLanguage() => (Languages)(LanguageManager.dajInstancja(World)?.returnActualLanguage()
                                                       ?? new SavedState(World.Store).readLanguage());

    private static void set(UiText? text, string value, string font)
    {
        if (text == null) return;
        text.Text = value;
        text.FontName = font;
    }
}
