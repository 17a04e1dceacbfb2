using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>A zombie walking the shell's road from one side to the other, drawn as a picture on the backdrop: it
/// shows the battle's speed and pause without a battlefield (it follows the pause subscription).</summary>
public sealed class BattleShellWalker : Component, IUpdate
{
    public const float FrameTime = 0.12f;

    public SpriteSet? frames;
    public UiImage? image;
    public float speed = 90f;
    /// <summary>Where a walker starts again once it has left the road's far end (off the left edge).</summary>
    public float startX = -160f;
    public Action? actualAction;
    public Action? pausedAction;

    private RectTransform? _rect;
    private MatchControl? _match;
    private MatchPause _pause;
    private bool _paused;
    private float _deltaTime;
    private float _frameTimer;
    private int _frame;

    protected override void Start()
    {
        _rect = GetComponent<RectTransform>();
        actualAction = walk;
        _match = MatchControl.dajInstancja();
        _pause.subscribe(MatchControl_pauseGame);
    }

    protected override void OnDestroy()
    {
        _pause.unsubscribe();
        _match = null;
    }

    private void MatchControl_pauseGame(object? sender, pauseArgs e) =>
        PauseSwap.apply(e.pause, ref _paused, ref actualAction, ref pausedAction);

    public void Update(Frame frame)
    {
        _deltaTime = frame.DeltaTime;
        actualAction?.Invoke();
    }

    private void walk()
    {
        // A won battle has no zombies left walking.
        if (_rect == null || _match is { actualStatus: statusGame.Win }) return;
        var road = _rect.GameObject.Parent?.GetComponent<RectTransform>();
        var x = _rect.AnchoredPosition.X + speed * _deltaTime;
        if (road != null && x > road.Size.X - startX) x = startX;
        _rect.AnchoredPosition = new Vector2(x, _rect.AnchoredPosition.Y);
        if (frames == null || image == null || frames.Count == 0) return;
        _frameTimer -= _deltaTime;
        if (_frameTimer >= 0f) return;
        _frameTimer += FrameTime;
        _frame = (_frame + 1) % frames.Count;
        image.Sprite = frames[_frame];
    }
}
