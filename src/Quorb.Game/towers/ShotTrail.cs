using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A short fading trail behind a projectile: a few fainter copies of its picture drawn where it was a few frames
/// ago. Only a look; the flight and the hit stay the shot's. The copies and the trail's memory are made with the
/// shot, so its frames in flight allocate nothing.
/// </summary>
public sealed class ShotTrail : Component, ILateUpdate
{
    /// <summary>Frames between two copies: the gap reads as speed without the copies merging into the shot.</summary>
    public const int Spacing = 2;

    public SpriteRenderer source = null!;
    public Arrow? owner;

    private SpriteRenderer[] _copies = Array.Empty<SpriteRenderer>();
    private float[] _alphas = Array.Empty<float>();
    private Vector3[] _positions = Array.Empty<Vector3>();
    private float[] _rotations = Array.Empty<float>();
    private int _head;
    private int _filled;

    /// <summary>The copies, nearest first; each is drawn below the shot with its own alpha.</summary>
    public IReadOnlyList<SpriteRenderer> Copies => _copies;

    /// <summary>Adds <paramref name="count"/> copies under <paramref name="root"/>, from half as opaque as the shot down.</summary>
    public void build(GameObject root, int count, string sortingLayer, int sortingOrder)
    {
        _copies = new SpriteRenderer[count];
        _alphas = new float[count];
        for (var i = 0; i < count; i++)
        {
            var child = root.World.CreateObject("Trail", root);
            _copies[i] = child.AddComponent(new SpriteRenderer
            {
                Sprite = source.Sprite,
                SortingLayer = sortingLayer,
                SortingOrder = sortingOrder,
                Color = Color.White.WithAlpha(0f),
            });
            _alphas[i] = 0.5f * (count - i) / count;
        }
        _positions = new Vector3[count * Spacing + 1];
        _rotations = new float[_positions.Length];
    }

    // A shot taken again from a pool starts without a trail.
    protected override void OnEnable()
    {
        _filled = 0;
        _head = 0;
        for (var i = 0; i < _copies.Length; i++) _copies[i].Color = Color.White.WithAlpha(0f);
    }

    public void LateUpdate(Frame frame)
    {
        if (_positions.Length == 0 || owner is { go: false }) return;
        _head = (_head + 1) % _positions.Length;
        _positions[_head] = Transform.Position;
        _rotations[_head] = Transform.Rotation;
        if (_filled < _positions.Length) _filled++;
        var sprite = source.Sprite;
        var tint = source.Color;
        for (var i = 0; i < _copies.Length; i++)
        {
            var back = (i + 1) * Spacing;
            var copy = _copies[i];
            if (back >= _filled)
            {
                copy.Color = tint.WithAlpha(0f);
                continue;
            }
            var at = (_head - back + _positions.Length) % _positions.Length;
            copy.Sprite = sprite;
            copy.Transform.Position = _positions[at];
            copy.Transform.Rotation = _rotations[at];
            copy.Color = tint.WithAlpha(tint.A * _alphas[i]);
        }
    }
}
