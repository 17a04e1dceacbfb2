/*
 * Runs one flame at a time as a small state machine held in actualAction. Setup stores the
 * pictures, launch points, timing and damage, so it has to come before instantiateAttack, which
 * places the jet, switches its collider on and arms the animation. Update then drives animate
 * until the pictures run out, while OnTriggerEnter fills enemiesInRange. Finally burn deals the
 * damage, switches the collider off and raises attackDone.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The flamethrower's jet: put at the launch point of a direction and turned that way, it plays its pictures while
/// its area notes every zombie that walks in (twice if it comes in twice); after the last picture each noted zombie
/// still alive takes one roll of plain damage, which neither armour nor resistance reduces.
/// </summary>
public sealed class FireWallSystem : Component, IUpdate, ITriggerListener
{
    /// <summary>How many pictures a flame lasts when it has none.</summary>
    public const int FramesWithoutArt = 6;

    public SpriteRenderer spriteRenderer = null!;
    public BoxCollider2D boxColidier = null!;
    public SpriteSet? spritesAttack;
    public List<Transform> pointShoot = new();
    public Action? soundAttack;
    public float oneFrameTime = 0.2f;
    public float timer;
    public int index;
    public int damageMin, damageMax;
    public List<Enemy> enemiesInRange = new(16);
    public event EventHandler? attackDone;
    public Action? actualAction;

    private Action? _animate;
    private float _dt;
    private bool _paused;
    private bool _subscribed;
    private MatchPause _pause;
    private EventHandler<pauseArgs>? _onPause;

    protected override void Awake()
    {
        _animate = animate;
        _onPause = (_, e) => _paused = e.pause;
        boxColidier.Enabled = false;
    }

    protected override void Start()
    {
        _pause.subscribe(World, _onPause!);
        _subscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_subscribed) _pause.unsubscribe();
        _subscribed = false;
    }

    public void Setup(SpriteSet? sprites, List<Transform> pointShoot, Action? soundAttack, float oneFrameTime, int damageMin, int damageMax)
    {
        spritesAttack = sprites;
        this.pointShoot = pointShoot;
        this.soundAttack = soundAttack;
        this.oneFrameTime = oneFrameTime;
        this.damageMin = damageMin;
        this.damageMax = damageMax;
    }

    /// <summary>Starts a flame in a direction: 0 up, 1 right, 2 down, 3 left.</summary>
    public void instantiateAttack(int indexRotation)
    {
        if (indexRotation >= 0 && indexRotation < pointShoot.Count)
            Transform.Position = pointShoot[indexRotation].Position;
        // Left is a mirrored X scale rather than a half turn, which would show the picture upside
        // down. Any other value points right.
        var (rotation, mirrored) = indexRotation switch
        {
            BomberDirection.Up => (90f, false),
            BomberDirection.Down => (-90f, false),
            BomberDirection.Left => (0f, true),
            _ => (0f, false),
        };
        Transform.LocalRotation = rotation;
        var s = Transform.LocalScale;
        // Abs keeps repeated flames from flipping back: a scale of 1.5 becomes -1.5 for left and
        // stays -1.5 on the next left.
        Transform.LocalScale = new Vector3(mirrored ? -MathF.Abs(s.X) : MathF.Abs(s.X), s.Y, s.Z);
        index = 0;
        timer = oneFrameTime;
        if (spritesAttack is { Count: > 0 }) spriteRenderer.Sprite = spritesAttack[0];
        enemiesInRange.Clear();
        boxColidier.Enabled = true;
        soundAttack?.Invoke();
        actualAction = _animate;
    }

    public void Update(Frame f)
    {
        if (_paused) return;
        _dt = f.DeltaTime;
        actualAction?.Invoke();
    }

    private void animate()
    {
        timer -= _dt;
        if (timer >= 0f) return;
        timer = oneFrameTime;
        index++;
        // A null set counts as six steps, so at 0.2 s each the burn comes just after 1.2 s; an
        // empty set burns after the first step.
        var count = spritesAttack?.Count ?? FramesWithoutArt;
        if (index < count)
        {
            if (spritesAttack != null) spriteRenderer.Sprite = spritesAttack[index];
            return;
        }
        spriteRenderer.Sprite = null;
        // Cleared before burn, so that an attackDone handler may start the next flame at once
        // without its new action being wiped.
        actualAction = null;
        burn();
    }

    private void burn()
    {
        for (var i = 0; i < enemiesInRange.Count; i++)
        {
            var enemy = enemiesInRange[i];
            // Enemies were noted earlier in the flame and may have died or been removed since.
            if (!enemy.IsAlive || enemy.returnIsDeath()) continue;
            enemy.damage(TowerDamage.roll(World, damageMin, damageMax));
        }
        enemiesInRange.Clear();
        boxColidier.Enabled = false;
        // Raised last, when the list is empty and the collider off, so a flame started by a
        // handler keeps its own state.
        attackDone?.Invoke(this, EventArgs.Empty);
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (!boxColidier.Enabled || !other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var enemy = other.GameObject.GetComponent<Enemy>();
        if (enemy != null && !enemy.returnIsDeath()) enemiesInRange.Add(enemy);
    }

    /// <summary>
    /// Leaving does not take a zombie off the list: once touched, it still burns at the end.
    /// </summary>
    public void OnTriggerExit(Collider2D other) { }
}
