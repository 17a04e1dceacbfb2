/*
 * Drives the tower menu through simulated input in a scene without a level around it. The
 * constructor registers build as the scene's callback, fills the store, loads the scene, which
 * sets Towers, Money, Menu, Camera and Zoom, and then sets the gold. Tests act through Tap, Click
 * and Key, which advance frames themselves, and call Settle where a panel has to finish moving.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Engine.Headless;

namespace Quorb.Game.Tests.Towers;

/// <summary>
/// A headless battle with the real tower menu: fitted camera, gold, upgrade store, build spots, the tap router and
/// the menu built as a level builds it. Taps and keys go through the scripted pointer and keyboard.
/// </summary>
internal sealed class MenuBattle
{
    public const float Dt = 1f / 60f;

    public static readonly Vector2[] DefaultSpots = { new(-30f, 10f), new(30f, 10f), new(84f, -40f) };

    public MenuBattle(int gold = 1000, int shootTree = 3, Action<IKeyValueStore>? store = null, Vector2[]? spots = null)
    {
        var scenes = new SceneRegistry();
        // The callback runs when the scene loads, not here, which leaves time to fill the store
        // after the host exists.
        scenes.Register("battle", (world, _) => build(world, spots ?? DefaultSpots));
        Host = new HeadlessHost(scenes, Path.Combine(AppContext.BaseDirectory, "no-assets"), seed: 99);
        Host.Store.SetInt(PrefsKeys.levelFighter, 1);
        Host.Store.SetInt(PrefsKeys.levelShooter, shootTree);
        // The caller's action runs after the two defaults, so it can overwrite them, and before
        // the load, so the scene is built with its values.
        store?.Invoke(Host.Store);
        Host.World.LoadSceneNow("battle");
        // Money is null until the load has run build, so the gold cannot be set earlier.
        Money.setDolars(gold);
        Run(2);
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public ScriptedInput Input => Host.Input;
    public Quorb.Game.Towers Towers { get; private set; } = null!;
    public MoneySystem Money { get; private set; } = null!;
    public TowerUI Menu { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public ZoomController Zoom { get; private set; } = null!;

    /// <summary>
    /// The order follows the references: the camera comes before the zoom that holds it, the spots
    /// before the registry that lists them, and the menu last because it takes both the registry
    /// and the zoom.
    /// </summary>
    private void build(World world, Vector2[] spots)
    {
        world.GetSystem<SpriteRenderSystem>().SortingLayers.Add(ArtNames.battleLayers);
        world.CreateObject("GameAssets").AddComponent(new GameAssets());
        var cameraObject = world.CreateObject("Main Camera");
        Camera = cameraObject.AddComponent(new Camera { IsMain = true });
        Zoom = cameraObject.AddComponent(new ZoomController { mainCamera = Camera });
        var root = world.CreateObject("Battle");
        root.AddComponent(new MatchControl());
        root.AddComponent(new Utils());
        Money = root.AddComponent(new MoneySystem());
        root.AddComponent(new StaticMoney());
        root.AddComponent(new UpgradeSystem());
        root.AddComponent(new GameAssetsPersonal());
        var registry = world.CreateObject("Towers", root);
        var list = new List<TowerEmpty>();
        // The index passed to a spot equals its place in the list, so TapSpot(2) taps the spot
        // whose index is 2.
        for (var i = 0; i < spots.Length; i++)
            list.Add(TowerSpots.create(world, registry, spots[i], enemyUp: false, whereIsRoad: 0, index: i, isTutorial: false, tutorialManager: null));
        Towers = registry.AddComponent(new Quorb.Game.Towers { listEmptyTower = list });
        registry.AddComponent(new TapRouter());
        Menu = TowerMenuBuilder.build(world, new UiKit(world), Towers, Zoom);
    }

    public void Run(int frames = 1) => Host.Run(frames, Dt);

    /// <summary>Long enough for any panel animation to finish and its guard to act.</summary>
    public void Settle() => Run(30);

    /// <summary>
    /// Uses the camera as it stands now, so a point worked out before a zoom or pan may no longer
    /// match the object.
    /// </summary>
    public Vector2 ScreenOf(Vector3 world) => Camera.WorldToScreen(world);

    public Vector2 ScreenOf(GameObject element) => element.GetComponent<RectTransform>()!.ScreenRect.Center;

    /// <summary>A press and release at one screen point, a frame each.</summary>
    public void Tap(Vector2 screen)
    {
        Input.PressPointer(screen);
        Run();
        Input.ReleasePointer();
        Run();
    }

    public void TapSpot(int index) => Tap(ScreenOf(Towers.listEmptyTower[index].positionEmpty));

    /// <summary>A tap on a tower's building, a little above its foot.</summary>
    public void TapTower(Tower tower) => Tap(ScreenOf(tower.Transform.Position + new Vector3(0f, 4f, 0f)));

    public void Click(GameObject element) => Tap(ScreenOf(element));

    public void Key(Key key)
    {
        Input.PressKey(key);
        Run();
        Input.ReleaseKey(key);
        Run();
    }

    public GameObject Panel(string name) => Menu.GameObject.Find(name)!;

    public GameObject Slot(string panel, string slot) => Panel(panel).Find(slot)!;

    /// <summary>
    /// Goes the way a player does: tap the spot, wait for the panel, click the archer slot, wait
    /// again. The new tower is taken from the end of the active list, so the spot must be free and
    /// the gold sufficient; with an empty list the index throws.
    /// </summary>
    public Tower BuildArcher(int spot = 0)
    {
        TapSpot(spot);
        Settle();
        Click(Slot("BuildPanel", "BuildShoot"));
        Settle();
        return Towers.listaTowerActive[^1];
    }
}
