using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The upgrade menu as a scene of its own (the main menu holds it as a panel; the level chooser and the autoplayer's
/// campaign open this): opened from anywhere with
/// <see cref="open"/>, it goes back through the doors to the scene that opened it when closed.
/// </summary>
public static class UpgradeMenuScene
{
    public const string Name = "upgrades";

    public static void Register(SceneRegistry r) => r.Register(Name, build);

    /// <summary>Opens the menu on a page; closing it comes back to <paramref name="back"/>. With doors the way
    /// there goes through them (which save the store first).</summary>
    public static void open(World world, string back, UpgradePage page = UpgradePage.Towers, AnimatorLoadingScreen? doors = null)
    {
        var hand = world.GetSystem<UpgradeMenuReturn>();
        hand.scene = back;
        hand.page = page;
        if (doors != null) doors.closeMenu(Name);
        else
        {
            world.Store.Save();
            world.LoadScene(Name);
        }
    }

    public static void build(World world, Scene scene) => assemble(world);

    /// <summary>The scene's objects; the menu opens on the page it was asked for.</summary>
    public static UpgradeSystemUI assemble(World world)
    {
        var kit = new UiKit(world);
        world.CreateObject("SoundMenuManager").AddComponent(new SoundMenuManager());
        var manager = world.CreateObject("GameManager");
        manager.AddComponent(new LanguageManager());
        var upgrades = manager.AddComponent(new UpgradeSystem());
        var diamonds = manager.AddComponent(new DiamondSystem());
        var canvas = UiObjects.CreateCanvas(world, "UpgradeCanvas", 0).GameObject;
        var picture = kit.tryFind(BattleLevelScene.backgroundName(SceneNames.level(1)));
        UiObjects.CreateStretched(world, "backdrop", canvas).AddImage(picture, picture == null ? Color.FromHex("#26302a") : Color.White).RaycastTarget = false;
        var menu = UpgradeMenuBuilder.build(world, kit, canvas, manager, upgrades, diamonds);
        var doors = LoadingScreenBuilder.create(world, kit, isLevel: false);
        var hand = world.GetSystem<UpgradeMenuReturn>();
        var back = world.Scenes.Contains(hand.scene) ? hand.scene : SceneNames.levelChooser;
        menu.openOnStart = hand.page == UpgradePage.None ? UpgradePage.Towers : hand.page;
        menu.onClosed = () =>
        {
            if (!doors.isClosing) doors.closeMenu(back);
        };
        return menu;
    }
}
