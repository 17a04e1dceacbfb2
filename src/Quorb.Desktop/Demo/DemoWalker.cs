/*
 * Moves its object along x at a steady speed, turning at MinX and MaxX, and picks the walk frame
 * from the time elapsed. Position comes first, so an object without a SpriteRenderer still walks.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Desktop.Demo;

/// <summary>Walks its object back and forth between two x positions, flipping and stepping through walk frames.</summary>
internal sealed class DemoWalker : Component, IUpdate
{
    public float MinX { get; set; } = -10f;
    public float MaxX { get; set; } = 60f;
    public float Speed { get; set; } = 12f;
    public SpriteSet? Frames { get; set; }
    public float FramesPerSecond { get; set; } = 8f;

    private SpriteRenderer? _renderer;
    private float _direction = 1f;
    private float _frameTime;

    protected override void Start() => _renderer = GetComponent<SpriteRenderer>();

    public void Update(Frame frame)
    {
        var p = Transform.LocalPosition;
        p.X += _direction * Speed * frame.DeltaTime;
        // Putting the overshoot back on the limit keeps a long frame from leaving the object
        // outside the range.
        if (p.X > MaxX) { p.X = MaxX; _direction = -1f; }
        if (p.X < MinX) { p.X = MinX; _direction = 1f; }
        Transform.LocalPosition = p;
        if (_renderer == null) return;
        _renderer.FlipX = _direction < 0f;
        if (Frames == null || Frames.Count == 0) return;
        _frameTime += frame.DeltaTime;
        // At 8 frames per second, 0.5 s gives step 4, which in a set of 3 is frame 1.
        _renderer.Sprite = Frames[(int)(_frameTime * FramesPerSecond) % Frames.Count];
    }
}
