using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv5's blast (a child of the lv5): plays its frames and, as the third shows, hurts every fighter within
/// <see cref="range"/> (or, set up against a barricade, strikes the barricade); then removes itself. Freezes
/// with its zombie's pause.
/// </summary>
public sealed class BoomParticleZombie : Component, IUpdate
{
    /// <summary>Frames a blast counts through when there are no pictures (headless battles).</summary>
    public const int FramesWithoutArt = 6;
    public const int StrikeFrame = 2;

    public SpriteRenderer? spriteRenderer;
    public int layerMask = AbilityLayers.FighterMask;
    public float damage;
    public float range = 8f;
    public float oneSpriteTime = 0.1f;
    public float timer;
    public Action? actualAttack;
    public int index;
    public SpriteSet? sprites;
    public bool go;

    private Action? _damageRange;
    private Enemy? _owner;

    protected override void Awake() => _damageRange = damageRange;

    public void Setup(float damage, float range, SpriteSet? sprites, float oneSpriteTime, bool attackBlockade,
        Action? damageBlockade)
    {
        this.damage = damage;
        this.range = range;
        this.sprites = sprites;
        this.oneSpriteTime = oneSpriteTime;
        actualAttack = attackBlockade ? damageBlockade : _damageRange;
        timer = oneSpriteTime;
        index = 0;
        go = true;
        _owner = GameObject.GetComponentInParent<Enemy>();
    }

    public void Update(Frame frame)
    {
        if (!go || _owner is { isPaused: true }) return;
        timer -= frame.DeltaTime;
        if (timer >= 0f) return;
        var count = sprites?.Count ?? FramesWithoutArt;
        if (index >= count)
        {
            go = false;
            World.Destroy(GameObject);
            return;
        }
        if (sprites != null && spriteRenderer != null) spriteRenderer.Sprite = sprites[index];
        timer = oneSpriteTime;
        index++;
        if (index - 1 == StrikeFrame) actualAttack?.Invoke();
    }

    /// <summary>Every fighter within range, still standing, takes the blast's damage (untyped).</summary>
    public void damageRange()
    {
        var found = AreaQuery.of(World).circle(World, Transform.Position, range, layerMask);
        for (var i = 0; i < found.Count; i++)
        {
            var f = found[i].GameObject.GetComponent<IFighter>();
            if (AbilityLayers.isStanding(f)) f!.damage(damage);
        }
    }
}
