using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A kill's gold flies as a coin from where the zombie fell to the gold counter, on an arc, and the counter's icon
/// gives a little pop as it lands. The coins are a fixed pool of interface images made when the battle is built
/// (the oldest is reused when all are flying), so a battle full of kills allocates nothing. Looks only: the gold
/// itself is paid at the kill.
/// </summary>
public sealed class CoinFlights : Component, IUpdate
{
    public const float Seconds = 0.6f;
    public const float CoinSize = 44f;

    /// <summary>Where the coins go (the gold counter's icon), and the canvas they fly on.</summary>
    public RectTransform? target;
    public List<RectTransform> coins = new();

    private float[] _t = Array.Empty<float>();
    private Vector2[] _from = Array.Empty<Vector2>();
    private int _next;
    private float _pop;
    private Vector3 _targetScale = Vector3.One;
    private SpriteRenderSystem? _sprites;

    public static void launch(World world, Vector3 at) => world.Slots.Get<CoinFlights>()?.fly(at);

    /// <summary>How many coins are in the air.</summary>
    public int flying
    {
        get
        {
            var n = 0;
            foreach (var t in _t) if (t >= 0f) n++;
            return n;
        }
    }

    protected override void Awake()
    {
        World.Slots.Set(this);
        _sprites = World.GetSystem<SpriteRenderSystem>();
        _t = new float[coins.Count];
        _from = new Vector2[coins.Count];
        Array.Fill(_t, -1f);
        foreach (var c in coins) c.GameObject.SetActive(false);
        if (target != null) _targetScale = target.Transform.LocalScale;
    }

    protected override void OnDestroy() => World.Slots.Clear(this);

    public void fly(Vector3 at)
    {
        if (coins.Count == 0 || target == null) return;
        var camera = _sprites!.MainCamera;
        var canvas = target.Canvas;
        if (camera == null || canvas == null) return;
        var i = _next;
        _next = (_next + 1) % coins.Count;
        _from[i] = canvas.ScreenToCanvas(camera.WorldToScreen(at + new Vector3(0f, 3f, 0f)));
        _t[i] = 0f;
        coins[i].GameObject.SetActive(true);
        place(i);
    }

    public void Update(Frame frame)
    {
        var dt = frame.UnscaledDeltaTime;
        for (var i = 0; i < _t.Length; i++)
        {
            if (_t[i] < 0f) continue;
            _t[i] += dt / Seconds;
            if (_t[i] >= 1f)
            {
                _t[i] = -1f;
                coins[i].GameObject.SetActive(false);
                _pop = 1f;
                continue;
            }
            place(i);
        }
        if (target == null) return;
        if (_pop > 0f) _pop = MathF.Max(0f, _pop - dt * 5f);
        target.Transform.LocalScale = _targetScale * (1f + 0.22f * _pop);
    }

    private void place(int i)
    {
        var t = _t[i];
        var to = target!.CanvasRect.Center;
        var from = _from[i];
        // Up first, then across: a quadratic arc with its bend above the start.
        var bend = new Vector2(from.X + (to.X - from.X) * 0.2f, MathF.Max(from.Y, to.Y) + 120f);
        var e = t * t * (3f - 2f * t);
        var a = Vector2.Lerp(from, bend, e);
        var b = Vector2.Lerp(bend, to, e);
        var rect = coins[i];
        rect.CanvasPosition = Vector2.Lerp(a, b, e);
        var s = t < 0.15f ? 0.6f + t / 0.15f * 0.5f : 1.1f - (t - 0.15f) * 0.4f;
        rect.Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
