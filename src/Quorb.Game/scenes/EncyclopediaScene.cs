using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The encyclopedia as a scene of its own for the menus: <see cref="open"/> records where to come back and goes
/// there through the doors; closing it (its back button, Esc or a right click) returns there. In a battle the same
/// screen opens over the pause window instead (<see cref="EncyclopediaBuilder"/>).
/// </summary>
public static class EncyclopediaScene
{
    public const string Name = "encyclopedia";

    public static void Register(SceneRegistry r) => r.Register(Name, (world, _) => assemble(world));

    /// <summary>Opens the encyclopedia on a page; closing it comes back to <paramref name="back"/>.</summary>
    public static void open(World world, string back, Encyclopedia.Page page = Encyclopedia.Page.Zombies, AnimatorLoadingScreen? doors = null)
    {
        var hand = world.GetSystem<EncyclopediaReturn>();
        hand.scene = back;
        hand.page = page;
        if (doors != null) doors.closeMenu(Name);
        else
        {
            world.Store.Save();
            world.LoadScene(Name);
        }
    }

    public static Encyclopedia assemble(World world)
    {
        var kit = new UiKit(world);
        world.CreateObject("SoundMenuManager").AddComponent(new SoundMenuManager());
        world.CreateObject("GameManager").AddComponent(new LanguageManager());
        var canvas = UiObjects.CreateCanvas(world, "EncyclopediaCanvas", 0).GameObject;
        var picture = kit.tryFind(BattleLevelScene.backgroundName(SceneNames.level(1)));
        UiObjects.CreateStretched(world, "backdrop", canvas).AddImage(picture, picture == null ? Color.FromHex("#26302a") : Color.White).RaycastTarget = false;
        var doors = LoadingScreenBuilder.create(world, kit, isLevel: false);
        var hand = world.GetSystem<EncyclopediaReturn>();
        var back = world.Scenes.Contains(hand.scene) ? hand.scene : SceneNames.levelChooser;
        var book = EncyclopediaBuilder.build(world, kit, canvas, null);
        book.onClosed = () =>
        {
            if (!doors.isClosing) doors.closeMenu(back);
        };
        book.open(hand.page);
        return book;
    }
}

/// <summary>Where the encyclopedia scene goes back to, and which page it opens on; kept by the world across the load.</summary>
public sealed class EncyclopediaReturn : IWorldSystem, IWorldSystemFactory<EncyclopediaReturn>
{
    public int Order => int.MaxValue;

    public string scene = SceneNames.levelChooser;
    public Encyclopedia.Page page = Encyclopedia.Page.Zombies;

    public static EncyclopediaReturn Create(World world) => new();
}
