using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A struck zombie flashes red for a moment. Its colour belongs to others too (boost tints, fading in and out), so
/// the flash only multiplies whatever colour it finds and gives back any colour set meanwhile. Looks only; the hit
/// itself has already happened.
/// </summary>
public sealed class HitFlash : Component, ILateUpdate
{
    public const float Seconds = 0.12f;
    public static readonly Color Tint = new(1f, 0.42f, 0.38f, 1f);

    public SpriteRenderer? body;
    public HealthSystem? health;

    private EventHandler<EventHP>? _onDamage;
    private float _lastHp = 1f;
    private float _left;
    private Color _base;
    private Color _written;

    // Made with the zombie (its spawn frame), so subscribing in Start allocates nothing.
    protected override void Awake() => _onDamage = damaged;

    protected override void Start()
    {
        if (health != null)
        {
            health.onDamage += _onDamage;
            _lastHp = health.returnNormalizedHP();
        }
    }

    protected override void OnDestroy()
    {
        if (health != null && _onDamage != null) health.onDamage -= _onDamage;
    }

    /// <summary>True while the flash shows.</summary>
    public bool isFlashing => _left > 0f;

    private void damaged(object? sender, EventHP e)
    {
        var hp = e.normalisedHP;
        var hurt = hp < _lastHp && hp > 0f;
        _lastHp = hp;
        if (!hurt || body == null) return;
        if (_left <= 0f) _base = body.Color;
        _left = Seconds;
        write();
    }

    public void LateUpdate(Frame frame)
    {
        if (_left <= 0f || body == null) return;
        // Someone else changed the colour while it flashed: that colour is the one to come back to.
        var now = body.Color;
        if (now != _written)
        {
            // Only the alpha moved (a fade keeps the red it found): keep the colour, take the alpha.
            if (now.R == _written.R && now.G == _written.G && now.B == _written.B) _base = _base with { A = now.A };
            else _base = now;
        }
        _left -= frame.DeltaTime;
        if (_left > 0f) write();
        else body.Color = _base;
    }

    private void write()
    {
        _written = new Color(_base.R * Tint.R, _base.G * Tint.G, _base.B * Tint.B, _base.A);
        body!.Color = _written;
    }
}
