/*
 * Checks the on-screen notice that appears when the store fails to save. Host installs it on the
 * world before a scene is loaded, and the tests make MemoryStore fail on demand through
 * FailSavesWith, then run a frame so the notice can react. The failure text decides which message
 * is shown, and the stored language decides its wording.
 */
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Menus;

public sealed class SaveProblemNoticeTests
{
    private static (HeadlessHost host, MemoryStore store, SaveProblemNotice notice) Host()
    {
        var store = new MemoryStore();
        var scenes = new SceneRegistry();
        // Two empty scenes are enough, since the test only needs something to change between.
        scenes.Register("a", (_, _) => { });
        scenes.Register("b", (_, _) => { });
        var host = new HeadlessHost(scenes, assetsRoot: RepoPaths.Assets(), store: store);
        var notice = SaveProblemNotice.install(host.World);
        host.World.LoadSceneNow("a");
        host.Run(1);
        return (host, store, notice);
    }

    [Fact]
    public void A_failed_save_shows_once_over_every_scene_and_fades_by_itself()
    {
        var (host, store, notice) = Host();
        Assert.False(notice.isShowing);

        // From here on a call to Save fails with this text, until it is set back to null.
        store.FailSavesWith = "Could not save '/ro/store.json': Read-only file system";
        store.Save();
        host.Run(1);
        Assert.True(notice.isShowing);
        Assert.Equal("Your progress could not be saved. The game goes on and tries again.", notice.text!.Text);
        Assert.Equal(1f, notice.group!.Alpha);

        // A scene change does not take it away; time does, in real seconds even at double speed.
        host.World.LoadSceneNow("b");
        // At double speed, 180 frames are 3 real seconds but 6 of game time, and the notice must
        // still be up. After 240 more, 7 real seconds in all, it must be gone.
        host.World.TimeScale = 2f;
        host.Run(60 * 3);
        Assert.True(notice.IsAlive && notice.isShowing);
        host.Run(60 * 4);
        Assert.False(notice.isShowing);
        Assert.Equal(0f, notice.group.Alpha);

        // The next failure shows again; a success alone shows nothing.
        store.Save();
        host.Run(1);
        Assert.True(notice.isShowing);
        // Lets the second notice run out, so that the success which follows is judged with nothing
        // on screen.
        host.Run(60 * 7);
        store.FailSavesWith = null;
        store.Save();
        host.Run(1);
        Assert.False(notice.isShowing);
    }

    [Fact]
    public void An_unreadable_save_is_told_in_the_chosen_language()
    {
        var (host, store, notice) = Host();
        // Set after the notice was installed, so the language has to be looked up when the message
        // is shown.
        store.SetInt(PrefsKeys.Language, (int)Languages.Polish);
        store.FailSavesWith = "Not saving to '/x/store.json': it could not be read at start, and saving would replace it.";
        store.Save();
        host.Run(1);
        Assert.StartsWith("Nie można odczytać zapisanych postępów.", notice.text!.Text);
    }
}
