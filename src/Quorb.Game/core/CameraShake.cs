using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// Shakes the battle's view a little when something blows up: each kick adds trauma (0..1) that dies away in about
/// half a second, and the view is nudged by its square through the camera's shake offset, so panning, zoom limits
/// and every position in the battle stay untouched. The player can switch it off ("screenShake" = 0).
/// </summary>
public sealed class CameraShake : Component, ILateUpdate
{
    public const string SettingKey = "screenShake";
    /// <summary>The largest nudge, in field units.</summary>
    public const float MaxOffset = 0.9f;
    public const float DecayPerSecond = 2.2f;

    public Camera? camera;

    private float _trauma;
    private float _clock;

    public float trauma => _trauma;

    public static bool isOn(IKeyValueStore store) => store.GetInt(SettingKey, 1) != 0;

    public static void kick(World world, float amount) => world.Slots.Get<CameraShake>()?.add(amount);

    protected override void Awake()
    {
        camera ??= GetComponent<Camera>();
        World.Slots.Set(this);
    }

    protected override void OnDestroy() => World.Slots.Clear(this);

    public void add(float amount)
    {
        if (!isOn(World.Store)) return;
        _trauma = MathF.Min(1f, _trauma + amount);
    }

    public void LateUpdate(Frame frame)
    {
        if (camera == null) return;
        if (_trauma <= 0f)
        {
            if (camera.ShakeOffset != Vector2.Zero) camera.ShakeOffset = Vector2.Zero;
            return;
        }
        var dt = frame.UnscaledDeltaTime;
        _clock += dt;
        _trauma = MathF.Max(0f, _trauma - DecayPerSecond * dt);
        var s = _trauma * _trauma * MaxOffset;
        // Two unrelated waves per axis read as a rattle rather than a sway.
        var x = MathF.Sin(_clock * 53f) * 0.6f + MathF.Sin(_clock * 31f + 1.3f) * 0.4f;
        var y = MathF.Sin(_clock * 47f + 0.7f) * 0.6f + MathF.Sin(_clock * 29f + 2.1f) * 0.4f;
        camera.ShakeOffset = new Vector2(x, y) * s;
    }
}
