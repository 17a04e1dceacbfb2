/*
 * Assembles the newsletter sign-up form in code and returns the UINewsletter that drives it. The
 * build method puts the sender, the word table and the form logic on the manager object, creates
 * the widgets under a shaded panel, and stores in the logic's fields those it must read or change
 * later. Captions start empty because UINewsletter.loadTexts writes both text and font for the
 * current language. Input flows back through listeners and button handlers bound to that same
 * UINewsletter, which hands an accepted address to Newsletter and shows the outcome.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Builds the newsletter form over the upgrade menu, and the menu's button that opens it.</summary>
public static class NewsletterPanelBuilder
{
    private static readonly Color Ink = Color.FromHex("#4a3420");

    /// <param name="menuRoot">The upgrade menu's root: the form lies over the whole menu and goes with it.</param>
    /// <param name="window">The upgrade menu's window: the open-panel button sits in its lower row, beside the back button.</param>
    public static UINewsletter build(UiKit kit, GameObject menuRoot, GameObject window, GameObject manager, DiamondSystem? diamonds)
    {
        var w = kit.World;
        // These components sit on the manager, outside the panel, so hiding the panel does not
        // deactivate the object they belong to.
        var newsletter = manager.AddComponent(new Newsletter());
        var words = manager.AddComponent(new NewsletterWords());
        var panel = kit.shade(menuRoot, "Newsletter", 0.6f).GameObject;
        var card = kit.panel(panel, "window", ServiceArtNames.newsletterPanel, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1300f, 960f),
            UiKit.Wood);
        UiKit.face(card).RaycastTarget = true;
        var c = card.GameObject;
        // Created before the widgets because the handlers below bind to its methods. A null
        // diamonds is allowed: UINewsletter looks the system up in Start and otherwise pays
        // through StaticDiamonds.
        var ui = manager.AddComponent(new UINewsletter { newsletter = newsletter, newsletterWords = words, diamondSystem = diamonds, panel = panel });
        // Closes the loop between the two: the form asks words for its strings, and a language
        // change reaches the form through this reference.
        words.newsletter = ui;

        kit.icon(c, "diamond", UiSprites.diamond, new Vector2(0f, 1f), new Vector2(150f, -140f), new Vector2(150f, 150f));
        ui.titleText = kit.label(c, "title", new Vector2(0.5f, 1f), new Vector2(60f, -50f), new Vector2(980f, 190f), "", 46f, UiKit.Gold,
            FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0.5f, 1f));
        UiKit.fit(ui.titleText, 46f, 24f);

        var box = UiObjects.CreateRect(w, "emailBox", c, new Vector2(0.5f, 1f), new Vector2(0f, -265f), new Vector2(1000f, 96f), new Vector2(0.5f, 1f));
        box.AddImage(null, UiKit.Outline);
        // Stretched over the box and 8 smaller each way, 992 by 88 inside 1000 by 96, so the
        // outline colour shows as a thin rim. It ignores raycasts, leaving clicks to the box that
        // carries the input field.
        UiObjects.CreateRectWithAnchors(w, "fill", box.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-8f, -8f))
            .AddImage(null, Color.FromHex("#fbf3dc")).RaycastTarget = false;
        var typed = UiObjects.CreateRectWithAnchors(w, "text", box.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-44f, -10f))
            .AddText("", 40f, Color.FromHex("#2b1d10"), TextAlignment.MiddleLeft, FontNames.Normal);
        ui.placeHolderText = UiObjects.CreateRectWithAnchors(w, "placeholder", box.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero,
            new Vector2(-44f, -10f)).AddText("", 38f, new Color(0.17f, 0.11f, 0.06f, 0.45f), TextAlignment.MiddleLeft, FontNames.Normal);
        // Long enough for any real address; the hook refuses what is not one.
        ui.emailInputField = box.GameObject.AddComponent(new UiInputField { TextComponent = typed, Placeholder = ui.placeHolderText, CharacterLimit = 254 });
        // After a failed sign-up mustChangeEmail blocks sending; this listener is what lifts the
        // block once the address is edited.
        ui.emailInputField.OnValueChanged.AddListener(_ => ui.OnEmailChange());

        var tick = UiObjects.CreateRect(w, "consentBox", c, new Vector2(0f, 1f), new Vector2(150f, -390f), new Vector2(76f, 76f), new Vector2(0f, 1f));
        tick.AddImage(null, UiKit.Outline);
        UiObjects.CreateRectWithAnchors(w, "fill", tick.GameObject, Vector2.Zero, Vector2.One, Vector2.Zero, new Vector2(-10f, -10f))
            .AddImage(null, Color.FromHex("#fbf3dc")).RaycastTarget = false;
        var mark = kit.label(tick.GameObject, "checkmark", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(76f, 76f), "✔", 58f, UiKit.Green);
        ui.toggleAgree = tick.GameObject.AddComponent(new UiToggle { Checkmark = mark.GameObject });
        // Keeps the send button in step with the tick. A failed sign-up unticks the box without
        // notifying, so UINewsletter refreshes the button itself there.
        ui.toggleAgree.OnValueChanged.AddListener(_ => ui.OnToogleChangeState());
        ui.toggleText = kit.label(c, "consent", new Vector2(0f, 1f), new Vector2(250f, -380f), new Vector2(900f, 96f), "", 30f, Ink,
            FontNames.Normal, TextAlignment.MiddleLeft, new Vector2(0f, 1f));
        ui.toggleText.Effect = TextEffect.None;
        ui.toggleText.WordWrap = true;
        UiKit.fit(ui.toggleText, 30f, 16f);

        ui.sendinblueText = kit.label(c, "service", new Vector2(0.5f, 1f), new Vector2(0f, -490f), new Vector2(1080f, 110f), "", 26f, Ink,
            FontNames.Regular, TextAlignment.TopLeft, new Vector2(0.5f, 1f));
        ui.sendinblueText.Effect = TextEffect.None;
        ui.sendinblueText.WordWrap = true;
        UiKit.fit(ui.sendinblueText, 26f, 14f);
        var terms = kit.button(c, "termsButton", UiSprites.buttonBlue, new Vector2(0.5f, 1f), new Vector2(0f, -610f), new Vector2(340f, 60f), "", 0f,
            UiKit.Slate, ui.OpenSendidblueTerms, new Vector2(0.5f, 1f));
        ui.termsText = MenuCaption(kit, terms.GameObject, 26f, new Vector2(270f, 48f));

        ui.warningText = kit.label(c, "warning", new Vector2(0.5f, 0f), new Vector2(0f, 160f), new Vector2(1100f, 80f), "", 30f, UiKit.Red,
            FontNames.Regular, TextAlignment.MiddleCenter, new Vector2(0.5f, 0f));
        ui.warningText.Effect = TextEffect.None;
        ui.warningText.WordWrap = true;
        UiKit.fit(ui.warningText, 30f, 16f);
        // Hidden until there is a result; SetWarningText fills the line and shows it again.
        ui.warningText.GameObject.SetActive(false);

        var send = kit.button(c, "confirmButton", UiSprites.buttonGreen, new Vector2(0.5f, 0f), new Vector2(180f, 48f), new Vector2(340f, 96f), "", 0f,
            UiKit.Green, ui.TryAddEmail, new Vector2(0.5f, 0f));
        // Kept as a field because the form hides this button while a request runs and shows it
        // again only after a failure.
        ui.confirmButton = send;
        ui.confirmButtonText = MenuCaption(kit, send.GameObject, 38f, new Vector2(300f, 76f));
        var back = kit.button(c, "newsletterBack", UiSprites.buttonRed, new Vector2(0.5f, 0f), new Vector2(-180f, 48f), new Vector2(300f, 96f), "", 0f,
            UiKit.Red, ui.close, new Vector2(0.5f, 0f));
        ui.backButtonText = MenuCaption(kit, back.GameObject, 36f, new Vector2(260f, 76f));
        // The form starts closed; UINewsletter.open activates the panel and then loads the texts.
        panel.SetActive(false);

        // Parented to the menu window, not the panel, so it stays reachable while the form is
        // hidden.
        var open = kit.button(window, "openNewsletter", UiSprites.buttonGreen, Vector2.Zero, new Vector2(340f, 36f), new Vector2(420f, 88f), "", 0f,
            UiKit.Green, ui.open, Vector2.Zero);
        kit.icon(open.GameObject, "diamond", UiSprites.diamond, new Vector2(0f, 0.5f), new Vector2(16f, 2f), new Vector2(60f, 60f), new Vector2(0f, 0.5f));
        var openText = kit.label(open.GameObject, "caption", new Vector2(0f, 0.5f), new Vector2(84f, 2f), new Vector2(320f, 70f), "", 30f,
            UiKit.TextLight, FontNames.Normal, TextAlignment.MiddleCenter, new Vector2(0f, 0.5f));
        UiKit.fit(openText, 30f, 14f);
        ui.openFormButtonText = openText;
        // UINewsletter destroys this object once a sign-up is on record, so other code must not
        // count on it staying alive.
        ui.openNewsletterFormButton = open.GameObject;
        return ui;
    }

    private static UiText MenuCaption(UiKit kit, GameObject button, float size, Vector2 box)
    {
        // The caption is a separate label, returned so that the caller can store it for
        // translation. Its fitting range runs from the given size down to 40 percent of it, for
        // example 38 to 15.2 on the send button.
        var t = kit.label(button, "caption", new Vector2(0.5f, 0.5f), new Vector2(0f, 3f), box, "", size, UiKit.TextLight);
        UiKit.fit(t, size, size * 0.4f);
        return t;
    }

}
