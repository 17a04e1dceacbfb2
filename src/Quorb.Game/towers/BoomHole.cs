using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A blast's scorch mark: the moment it is made, every living zombie whose area reaches into the blast circle
/// takes the full damage as a bomb's; then the mark fades away (5 s from full with the usual fade), and goes back to
/// the world's <see cref="ObjectPools"/> when it came from there.
/// </summary>
public sealed class BoomHole : Component, IUpdate
{
    public const float DefaultFadePower = 0.2f;
    public const float PictureRadius = 9f;

    public SpriteRenderer spriteRenderer = null!;
    public int layerMask = TowerLayers.EnemyMask;
    public float fadePower = DefaultFadePower;
    public float rangeAttack;
    public bool go;
    public Template? bloodParticle;

    private readonly List<Collider2D> _hits = new();
    private readonly List<Enemy> _struck = new();
    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;

    private bool _made;
    private System.Numerics.Vector3 _madeScale;
    private Color _madeColor;

    protected override void Awake()
    {
        _onPause = (_, e) => go = !e.pause;
        _madeScale = Transform.LocalScale;
        _madeColor = spriteRenderer.Color;
        // Made for the level's largest wave: a blast into a bigger crowd than any before does not grow them.
        var crowd = Scene.FindComponent<Enemies>()?.largestCrowd ?? 0;
        if (_hits.Capacity < crowd) _hits.Capacity = crowd;
        if (_struck.Capacity < crowd) _struck.Capacity = crowd;
    }

    // Taken again from a pool: as it was made, unfaded.
    protected override void OnEnable()
    {
        if (_made)
        {
            Transform.LocalScale = _madeScale;
            spriteRenderer.Color = _madeColor;
        }
        _made = true;
    }

    public void Setup(float damage, float fadePower, float rangeAttack)
    {
        this.fadePower = fadePower;
        this.rangeAttack = rangeAttack;
        // The mark's picture is drawn for a blast of about 9 units; other blasts leave marks to their size.
        if (rangeAttack > 0f) Transform.LocalScale = new System.Numerics.Vector3(rangeAttack / PictureRadius, rangeAttack / PictureRadius, 1f);
        go = true;
        strike(damage);
        if (_subscribed) return;
        _pause.subscribe(World, _onPause!);
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
    }

    /// <summary>Hits every living zombie in the circle once (a zombie with two areas inside is still one zombie).</summary>
    public void strike(float damage)
    {
        var blood = bloodParticle ?? GameAssets.dajInstancja(World)?.bloodParicle;
        var centre = Transform.Position2D;
        World.GetSystem<Physics2D>().OverlapCircle(centre, rangeAttack, layerMask, _hits);
        _struck.Clear();
        foreach (var area in _hits)
        {
            var enemy = area.GameObject.GetComponent<Enemy>();
            if (enemy == null || enemy.returnIsDeath() || _struck.Contains(enemy)) continue;
            _struck.Add(enemy);
            enemy.healthSystem.damage(damage, TowerType.Boom);
            if (blood != null) World.GetSystem<ObjectPools>().Take(blood, area.GameObject.Transform.Position);
        }
        _hits.Clear();
        _struck.Clear();
    }

    public void Update(Frame frame)
    {
        if (!go) return;
        var c = spriteRenderer.Color;
        var a = c.A - frame.DeltaTime * fadePower;
        if (a <= 0f)
        {
            go = false;
            if (_subscribed) _pause.unsubscribe();
            _subscribed = false;
            // Back to its pool; one made otherwise is destroyed.
            World.GetSystem<ObjectPools>().Release(GameObject);
            return;
        }
        spriteRenderer.Color = new Color(c.R, c.G, c.B, a);
    }
}
