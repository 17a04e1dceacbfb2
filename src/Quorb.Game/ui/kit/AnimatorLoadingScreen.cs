using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The loading-screen doors: they slide together before a scene or menu panel changes and apart again
/// after it. Closing for a scene puts time back to normal and saves the store before the load.</summary>
public sealed class AnimatorLoadingScreen : Component, IUpdate
{
    public static readonly Vector2 LeftClosed = new(-324f, 54f);
    public static readonly Vector2 RightClosed = new(324f, 54f);
    public static readonly Vector2 LeftOpen = new(-1200f, 54f);
    public static readonly Vector2 RightOpen = new(1200f, 54f);

    public RectTransform? leftImage;
    public RectTransform? rightImage;
    public SoundMenuManager? soundMenuManager;
    public bool isLevel;

    /// <summary>Raised once the doors have shut for a panel change and a second has passed.</summary>
    public event EventHandler<menuArgs>? menuClosed;

    /// <summary>Raised while opening once the left door is past −300, and again when both doors are open.</summary>
    public event EventHandler<GameEventArgs>? menuAlmostOpen;

    public Action? actualAction;
    public float speedClose = 850f;
    public float speedClose2 = 950f;
    public float timer;
    public int newMenu;
    public string newLevel = "";

    /// <summary>True while the doors close towards a scene load.</summary>
    public bool isClosing => actualAction == _closingForScene;

    private static readonly GameEventArgs NoArgs = new();
    private readonly Action _countDown, _opening, _closingForPanel, _closingForScene;
    private float _deltaTime;

    public AnimatorLoadingScreen()
    {
        _countDown = countDown;
        _opening = opening;
        _closingForPanel = closingForPanel;
        _closingForScene = closingForScene;
    }

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        // A close asked for before the first frame (the object was hidden until then) is kept.
        if (actualAction != null) return;
        timer = isLevel ? 0.3f : 0.4f;
        actualAction = _countDown;
    }

    public void Update(Frame frame)
    {
        _deltaTime = frame.DeltaTime;
        actualAction?.Invoke();
    }

    // ---- operations -----------------------------------------------------------------------------

    public void openMenu()
    {
        show();
        actualAction = _opening;
        soundMenuManager?.playOpenDoor();
    }

    /// <summary>Closes for a change of menu panel; <see cref="menuClosed"/> follows a second after the doors shut.</summary>
    public void closeMenu(int newMenu)
    {
        closeMenuWithout(newMenu);
        soundMenuManager?.playCloseDoor();
    }

    public void closeMenuWithout(int newMenu)
    {
        show();
        timer = 1f;
        this.newMenu = newMenu;
        actualAction = _closingForPanel;
    }

    /// <summary>Closes for a scene load: normal time, the store flushed, then the scene loads behind the doors.</summary>
    public void closeMenu(string levelName)
    {
        show();
        World.TimeScale = 1f;
        newLevel = levelName;
        World.Store.Save();
        actualAction = _closingForScene;
        soundMenuManager?.playCloseDoor();
    }

    public void loadedLevelSettings()
    {
        show();
        timer = 0.3f;
        actualAction = _countDown;
    }

    public void prepareLoading()
    {
        if (leftImage != null) leftImage.AnchoredPosition = LeftOpen;
        if (rightImage != null) rightImage.AnchoredPosition = RightOpen;
    }

    // ---- steps ----------------------------------------------------------------------------------

    private void countDown()
    {
        timer -= _deltaTime;
        if (timer >= 0f) return;
        soundMenuManager?.playOpenDoor();
        actualAction = _opening;
    }

    private void opening()
    {
        var step = speedClose * _deltaTime;
        var leftArrived = move(leftImage, LeftOpen, step);
        var rightArrived = move(rightImage, RightOpen, step);
        if (leftImage != null && leftImage.AnchoredPosition.X < -300f) menuAlmostOpen?.Invoke(this, NoArgs);
        if (!leftArrived || !rightArrived) return;
        menuAlmostOpen?.Invoke(this, NoArgs);
        actualAction = null;
        GameObject.SetActive(false);
    }

    private void closingForPanel()
    {
        var step = speedClose2 * _deltaTime;
        var leftArrived = move(leftImage, LeftClosed, step);
        move(rightImage, RightClosed, step);
        if (!leftArrived) return;
        timer -= _deltaTime;
        if (timer >= 0f) return;
        actualAction = null;
        menuClosed?.Invoke(this, new menuArgs(newMenu));
    }

    private void closingForScene()
    {
        var step = speedClose2 * _deltaTime;
        move(leftImage, LeftClosed, step);
        if (!move(rightImage, RightClosed, step)) return;
        actualAction = null;
        World.LoadScene(newLevel);
    }

    private void show()
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
    }

    /// <summary>Moves a door towards its target by at most <paramref name="step"/>; true once it has arrived.</summary>
    private static bool move(RectTransform? door, Vector2 target, float step)
    {
        if (door == null) return true;
        var now = MathUtil.MoveTowards(door.AnchoredPosition, target, step);
        door.AnchoredPosition = now;
        return Vector2.DistanceSquared(now, target) < 1e-10f;
    }
}
