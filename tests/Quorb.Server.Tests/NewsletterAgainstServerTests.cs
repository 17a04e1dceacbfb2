/*
 * Fills in and sends the main menu's newsletter form against a server started for the test, then
 * checks the stored subscribers, the reward and the message shown. Menu builds the scene and opens
 * the form, and Send submits an address and steps frames until the form's newsletter is no longer
 * sending.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;
using Quorb.Game;

namespace Quorb.Server.Tests;

/// <summary>The main menu's newsletter form against the real service's hooks on a loopback port.</summary>
public class NewsletterAgainstServerTests
{
    private static (HeadlessHost host, UINewsletter form) Menu(BoardServer server)
    {
        var scenes = new SceneRegistry();
        scenes.Register(SceneNames.MenuMain, MenuMainScene.build);
        var host = new HeadlessHost(scenes, AssetPaths.FindAssetsRoot());
        host.Store.SetInt(PrefsKeys.policy, 1);
        host.Store.SetInt(PrefsKeys.story, 1);
        // Both language addresses lead to the same server, so the test does not depend on the
        // language the menu picks.
        host.World.Slots.Set(new NewsletterSettings(server.Address + "/newsletter/en", server.Address + "/newsletter/pl"));
        host.World.GetSystem<HttpService>().Timeout = TimeSpan.FromSeconds(5);
        host.World.LoadSceneNow(SceneNames.MenuMain);
        host.Run(90);
        var form = host.World.ActiveScene.FindComponent<UINewsletter>()!;
        form.open();
        host.Run(1);
        return (host, form);
    }

    private static void Send(HeadlessHost host, UINewsletter form, string address)
    {
        form.emailInputField!.Text = address;
        form.toggleAgree!.IsOn = true;
        form.TryAddEmail();
        var deadline = DateTime.UtcNow.AddSeconds(10);
        // If nothing is being sent, this loop ends at once, so Send returning does not mean the
        // address was accepted; the caller has to check the outcome.
        while (form.newsletter!.isSending)
        {
            if (DateTime.UtcNow > deadline) throw new TimeoutException("the service did not answer");
            host.Run(1);
            Thread.Sleep(2);
        }
    }

    [Fact]
    public async Task The_service_keeps_the_address_and_the_form_pays_the_reward()
    {
        await using var server = await BoardServer.StartAsync();
        var (host, form) = Menu(server);
        Send(host, form, "player@example.com");
        // The server is new, so a count of 1 can only be this address.
        Assert.Equal(1, await server.Store.SubscriberCountAsync());
        Assert.Equal(10, host.Store.GetInt(PrefsKeys.diamonds));
        Assert.Equal(form.goodInfo, form.warningText!.Text);
    }

    [Fact]
    public async Task An_address_the_service_refuses_fails_without_a_reward()
    {
        await using var server = await BoardServer.StartAsync();
        var (host, form) = Menu(server);
        // Passes the form's own rule, not the service's.
        Send(host, form, "@@..@");
        // No subscriber, no diamonds and the form's bad message together show that the reward
        // depends on the service's answer, not on the form's own check.
        Assert.Equal(0, await server.Store.SubscriberCountAsync());
        Assert.Equal(0, host.Store.GetInt(PrefsKeys.diamonds));
        Assert.Equal(form.badInfo, form.warningText!.Text);
        Assert.True(form.mustChangeEmail);
    }
}
