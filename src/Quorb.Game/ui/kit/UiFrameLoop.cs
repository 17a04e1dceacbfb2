using Quorb.Engine;

namespace Quorb.Game;

/// <summary>Plays a sprite set's frames on an interface image in a loop (a zombie walking on a card).</summary>
public sealed class UiFrameLoop : Component, IUpdate
{
    public UiImage? image;
    public SpriteSet? frames;
    public float frameTime = 0.12f;

    private float _timer;
    private int _frame;

    protected override void Start()
    {
        _timer = frameTime;
        if (image != null && frames is { Count: > 0 }) image.Sprite = frames[0];
    }

    public void Update(Frame frame)
    {
        if (image == null || frames is not { Count: > 1 }) return;
        _timer -= frame.DeltaTime;
        if (_timer >= 0f) return;
        _timer += frameTime;
        if (_timer < 0f) _timer = frameTime;
        _frame = (_frame + 1) % frames.Count;
        image.Sprite = frames[_frame];
    }
}
