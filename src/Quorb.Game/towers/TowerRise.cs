using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A tower just built grows up out of its spot (its building's picture only, from the ground up, with a little
/// overshoot) while a ring of dust puffs out around its foot. Looks only: the tower is whole and working from its
/// first frame; the dust is a fixed ring of circles made with the tower.
/// </summary>
public sealed class TowerRise : Component, ILateUpdate
{
    public const float Seconds = 0.4f;
    public const float DustSeconds = 0.55f;

    public Transform? building;
    public List<WorldCircle> dust = new();

    private float _t = -1f;
    private Vector3 _home = Vector3.One;

    public bool isRising => _t >= 0f;

    /// <summary>Starts the rise (the registry calls it for a tower the player builds).</summary>
    public void rise()
    {
        if (building == null) return;
        if (_t < 0f) _home = building.LocalScale;
        _t = 0f;
        foreach (var d in dust) d.GameObject.SetActive(true);
        place(0f);
    }

    public void LateUpdate(Frame frame)
    {
        if (_t < 0f || building == null) return;
        _t += frame.UnscaledDeltaTime;
        place(_t);
        if (_t < MathF.Max(Seconds, DustSeconds)) return;
        _t = -1f;
        building.LocalScale = _home;
        foreach (var d in dust) d.GameObject.SetActive(false);
    }

    private void place(float t)
    {
        var k = Math.Clamp(t / Seconds, 0f, 1f);
        // Out-back: a touch past full height, then settling.
        var c = 1.70158f;
        var e = 1f + (c + 1f) * MathF.Pow(k - 1f, 3f) + c * MathF.Pow(k - 1f, 2f);
        building!.LocalScale = new Vector3(_home.X * (0.85f + 0.15f * k), _home.Y * MathF.Max(0.05f, e), _home.Z);
        var d = Math.Clamp(t / DustSeconds, 0f, 1f);
        for (var i = 0; i < dust.Count; i++)
        {
            var angle = i * MathF.Tau / dust.Count;
            var reach = 2.5f + 4.5f * MathF.Sqrt(d);
            var puff = dust[i];
            puff.Transform.LocalPosition = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach * 0.45f, 0f);
            puff.Radius = 0.9f + 1.3f * d;
            puff.Color = new Color(0.78f, 0.68f, 0.52f, 0.55f * (1f - d));
        }
    }

    /// <summary>Gives a tower's shell its rise and its ring of dust.</summary>
    public static TowerRise attach(GameObject root, Transform building)
    {
        var rise = root.AddComponent(new TowerRise { building = building });
        for (var i = 0; i < 8; i++)
        {
            var puff = root.World.CreateObject("Dust", root);
            rise.dust.Add(puff.AddComponent(new WorldCircle { Radius = 1f, Filled = true, SortingLayer = "Shadows", Color = Color.Clear }));
            puff.SetActive(false);
        }
        return rise;
    }
}
