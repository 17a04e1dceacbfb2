/*
 * Fills in and sends the newsletter form in the running menu, with FakeHook as the server. Menu
 * points the settings at the hook and opens the upgrade menu, Fill enters an address and ticks the
 * box, and WaitForAnswer runs frames until the request is over. The tests then compare the posts
 * the hook received with the diamonds, the stored flag and the state of the form. The request is
 * real network traffic, so its waiting goes by the clock and not by game time.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game.Tests.Menus;

namespace Quorb.Game.Tests.Services;

/// <summary>The newsletter form in the real main menu against a hook on a loopback port: the address rules, the
/// consent box, the one reward, the failure path and what must happen before the next try.</summary>
public sealed class NewsletterTests : IDisposable
{
    private readonly FakeHook _hook = new();

    public void Dispose() => _hook.Dispose();

    private ShellFixture Menu(Languages language = Languages.English, int diamonds = 3)
    {
        var store = MenuFixture.Store(("policy", 1), ("story", 1), ("diamonds", diamonds), ("Language", (int)language));
        var fx = new ShellFixture(store, SceneNames.MenuMain, onWorld: w =>
        {
            // The hook's port is known only at run time, so the addresses are set on the world
            // here. Different paths for the two languages show which one was used.
            w.Slots.Set(new NewsletterSettings(_hook.Address + "/newsletter/en", _hook.Address + "/newsletter/pl"));
            // Shorter than the ten seconds WaitForAnswer allows, so a request that times out
            // reaches the form as a failure before the test gives up.
            w.GetSystem<HttpService>().Timeout = TimeSpan.FromSeconds(5);
        });
        fx.RunSeconds(1.6f);
        fx.Handler().openUpgradeSelect();
        fx.RunSeconds(1f);
        return fx;
    }

    private static UINewsletter Form(ShellFixture fx) => fx.World.ActiveScene.FindComponent<UINewsletter>()!;

    private static void Fill(ShellFixture fx, string address, bool tick = true)
    {
        var form = Form(fx);
        form.emailInputField!.Text = address;
        // A click toggles the box, so it is clicked only when it is off; otherwise a second Fill
        // would remove the consent.
        if (tick && !form.toggleAgree!.IsOn) fx.Click("consentBox");
    }

    private static void WaitForAnswer(ShellFixture fx)
    {
        // The answer comes from another thread in real time. Frames alone could run by faster than
        // the reply, so every turn also sleeps briefly, and the deadline turns a lost answer into
        // a clear error.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (Form(fx).newsletter!.isSending)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("no answer from the hook");
            fx.Run(1);
            Thread.Sleep(2);
        }
        // One more frame lets the form show the outcome before the test looks at it.
        fx.Run(1);
    }

    [Theory]
    [InlineData("a@b.c", true)]
    [InlineData("player@example.com", true)]
    [InlineData("a@b.", false)]
    [InlineData("ab@cd", false)]
    [InlineData("abc.de", false)]
    [InlineData("", false)]
    public void An_address_needs_five_characters_an_at_sign_and_a_point(string address, bool ok) =>
        Assert.Equal(ok, UINewsletter.isAcceptable(address));

    [Theory]
    [InlineData(Languages.English, "/newsletter/en")]
    [InlineData(Languages.Polish, "/newsletter/pl")]
    public void A_sign_up_is_posted_as_a_form_to_the_language_hook_and_pays_ten_diamonds_once(Languages language, string path)
    {
        var fx = Menu(language);
        fx.Click("openNewsletter");
        var form = Form(fx);
        Assert.True(form.isShown);
        Fill(fx, "Ana+Luísa@example.com");
        fx.Click("confirmButton");
        // The button is hidden while the request is under way, so a second click cannot send the
        // address again.
        Assert.False(form.confirmButton!.GameObject.ActiveSelf);
        WaitForAnswer(fx);

        var post = Assert.Single(_hook.Posts);
        Assert.Equal(path, post.path);
        // The plus must be escaped as %2B, because a bare plus means a space in a form. The
        // accented letter becomes its two UTF-8 bytes, C3 and AD, and the at sign becomes %40.
        Assert.Equal("email=Ana%2BLu%C3%ADsa%40example.com&game=QUORB", post.body);
        Assert.StartsWith("application/x-www-form-urlencoded", post.type);
        // The menu starts with 3 diamonds, and the reward of 10 makes 13.
        Assert.Equal(13, fx.Store.GetInt(PrefsKeys.diamonds));
        Assert.Equal(1, fx.Store.GetInt(PrefsKeys.addedToNewsletter));
        Assert.Equal(form.goodInfo, form.warningText!.Text);

        // The form cannot be opened again, and pressing send again posts nothing.
        form.TryAddEmail();
        fx.Click("newsletterBack");
        // Called directly, since the button that opens the form is gone after a sign-up. Even
        // shown this way, it must not pay or post again.
        form.onShown();
        fx.Run(1);
        Assert.Null(fx.World.Find("openNewsletter"));
        Assert.Single(_hook.Posts);
        Assert.Equal(13, fx.Store.GetInt(PrefsKeys.diamonds));
    }

    [Fact]
    public void The_menu_state_of_the_newsletter_opens_the_form_over_the_upgrade_menu()
    {
        var store = MenuFixture.Store(("policy", 1), ("story", 1));
        var fx = new ShellFixture(store, SceneNames.MenuMain);
        fx.RunSeconds(1.6f);
        fx.Handler().openUpgradeNewsletter();
        fx.Run(2);
        Assert.True(fx.Handler().upgradeMenu!.menuRoot!.ActiveSelf);
        Assert.True(Form(fx).isShown);
    }

    [Fact]
    public void After_a_sign_up_the_next_visit_offers_no_form()
    {
        var store = MenuFixture.Store(("policy", 1), ("story", 1), ("addedToNewsletter", 1));
        var fx = new ShellFixture(store, SceneNames.MenuMain);
        fx.RunSeconds(1.6f);
        Assert.Null(fx.World.Find("openNewsletter"));
    }

    [Theory]
    [InlineData(200, "no")]
    [InlineData(200, "ok\n")]
    [InlineData(200, "")]
    [InlineData(500, "ok")]
    public void Any_other_answer_fails_and_the_address_must_change_before_the_next_try(int status, string answer)
    {
        _hook.status = status;
        _hook.answer = answer;
        var fx = Menu();
        fx.Click("openNewsletter");
        var form = Form(fx);
        Fill(fx, "player@example.com");
        fx.Click("confirmButton");
        WaitForAnswer(fx);

        Assert.Equal(form.badInfo, form.warningText!.Text);
        Assert.True(form.warningText.GameObject.ActiveSelf);
        Assert.Equal(3, fx.Store.GetInt(PrefsKeys.diamonds));
        // The flag must stay absent, because its presence would take the form away and leave the
        // player no second try.
        Assert.False(fx.Store.HasKey(PrefsKeys.addedToNewsletter));
        Assert.False(form.toggleAgree!.IsOn);
        Assert.True(form.confirmButton!.GameObject.ActiveSelf);
        Assert.False(form.confirmButton.Interactable);

        fx.Click("consentBox");
        Assert.False(form.confirmButton.Interactable, "ticking again is not enough");
        // The box is cleared by hand so that the new address is tested on its own. The button
        // needs both: a changed address and a ticked box.
        form.toggleAgree.IsOn = false;
        form.emailInputField!.Text = "player@example.org";
        Assert.False(form.confirmButton.Interactable, "editing without the box is not enough");
        fx.Click("consentBox");
        Assert.True(form.confirmButton.Interactable);

        _hook.status = 200;
        _hook.answer = "ok";
        fx.Click("confirmButton");
        WaitForAnswer(fx);
        Assert.Equal(13, fx.Store.GetInt(PrefsKeys.diamonds));
        // One post from the failed try and one from the successful one; the clicks in between sent
        // nothing.
        Assert.Equal(2, _hook.Posts.Count);
    }

    [Fact]
    public void No_post_without_the_consent_box_or_with_a_malformed_address()
    {
        var fx = Menu();
        fx.Click("openNewsletter");
        var form = Form(fx);
        Fill(fx, "player@example.com", tick: false);
        Assert.False(form.confirmButton!.Interactable);
        // A direct call and the Enter key both go round the disabled button, so the sending code
        // has to check the consent itself.
        form.TryAddEmail();
        fx.Press(Key.Enter);

        // This time the box is ticked and the button can be clicked, so the address check alone
        // has to stop the post and show the warning.
        Fill(fx, "ab@cd");
        fx.Click("confirmButton");
        fx.RunSeconds(0.5f);
        Assert.Empty(_hook.Posts);
        Assert.Equal(form.badInfo, form.warningText!.Text);
        Assert.True(form.confirmButton.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_no_hook_listening_the_sign_up_fails_like_a_bad_address()
    {
        // Closing the hook first leaves its port with no listener, while Address still holds the
        // old value for Menu to use.
        _hook.Dispose();
        var fx = Menu();
        fx.Click("openNewsletter");
        var form = Form(fx);
        Fill(fx, "player@example.com");
        fx.Click("confirmButton");
        WaitForAnswer(fx);
        Assert.Equal(form.badInfo, form.warningText!.Text);
        // A failed connection puts the form in the same state as a refused address, so the player
        // has to edit the address before trying again.
        Assert.True(form.mustChangeEmail);
    }

    [Fact]
    public void Esc_closes_the_form_and_leaves_the_upgrade_menu_open()
    {
        var fx = Menu();
        fx.Click("openNewsletter");
        var form = Form(fx);
        fx.Press(Key.Escape);
        Assert.False(form.isShown);
        Assert.True(fx.Handler().upgradeMenu!.menuRoot!.ActiveSelf);
        // With the form gone, the second press reaches the upgrade menu, which gets a second to
        // close.
        fx.Press(Key.Escape);
        fx.RunSeconds(1f);
        Assert.False(fx.Handler().upgradeMenu!.menuRoot!.ActiveSelf);
    }
}
