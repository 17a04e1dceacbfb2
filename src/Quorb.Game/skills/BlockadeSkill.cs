using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// A placed barricade: zombies that walk into it stop and hit it (the runner and the first boss pass through), it
/// shows its damage in three pictures, and when it falls it sends the zombies it held on their way and says so.
/// </summary>
public sealed class BlockadeSkill : Component, ITriggerListener, IBarricade
{
    public const string BarricadeTag = "Barricade";

    public SpriteRenderer? spriteBlockade;
    public HealthSystem healthSystem = null!;
    /// <summary>Its pictures: whole, damaged, badly damaged.</summary>
    public SpriteSet? sprites;
    public List<Enemy> actualAttackers = new();
    public blockadeStatus actualStatus;
    public bool firstPlayed;
    public event EventHandler<argsBlockade>? onDestroy;
    public SoundMenuManager? soundMenuManager;
    /// <summary>The dust left where it stood when it falls.</summary>
    public Template? fallEffect;

    private EventHandler<EventHP>? _onDamage;
    private bool _fallen;

    protected override void Awake()
    {
        healthSystem ??= GetComponent<HealthSystem>()!;
        _onDamage = HealthSystem_onDamage;
    }

    /// <summary>Its hit points, with no armour or resistance.</summary>
    public void Setup(int HPBlockade) => healthSystem.Setup(HPBlockade);

    protected override void Start()
    {
        soundMenuManager ??= SoundMenuManager.dajInstancja(World);
        soundMenuManager?.playBuild();
        actualStatus = blockadeStatus.nice;
        showStatus();
        healthSystem.onDamage += _onDamage;
    }

    protected override void OnDestroy()
    {
        if (_onDamage != null) healthSystem.onDamage -= _onDamage;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (_fallen || !other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var enemy = other.GameObject.GetComponent<Enemy>();
        if (enemy == null || enemy.returnIsDeath() || actualAttackers.Contains(enemy)) return;
        if (enemy.returnType() is TypPotwora.lv8 or TypPotwora.boss1) return;
        // A zombie already held by another standing barricade stays with that one.
        if (enemy.attackBlockade && enemy.blockadeSkill is { IsAlive: true } held && !ReferenceEquals(held, this) && held.returnStatus() != blockadeStatus.destroy) return;
        actualAttackers.Add(enemy);
        enemy.setlockade(this);
        enemy.setAttackBlockade(true);
    }

    public void OnTriggerExit(Collider2D other) { }

    /// <summary>A blow from a zombie: no armour, never below 0; the two hit sounds take turns.</summary>
    public void damage(float damage)
    {
        healthSystem.damageNoEnemy(damage);
        if (firstPlayed)
        {
            soundMenuManager?.playBlockadeAttack2();
            firstPlayed = false;
        }
        else
        {
            soundMenuManager?.playBlockadeAttack1();
            firstPlayed = true;
        }
    }

    public blockadeStatus returnStatus() => actualStatus;

    // One step of condition per change of hit points, so a blow from whole to nothing still needs two more to fall.
    private void HealthSystem_onDamage(object? sender, EventHP e)
    {
        var n = e.normalisedHP;
        switch (actualStatus)
        {
            case blockadeStatus.nice:
                if (n < 0.7f) actualStatus = blockadeStatus.good;
                break;
            case blockadeStatus.good:
                if (n < 0.32f) actualStatus = blockadeStatus.bad;
                break;
            case blockadeStatus.bad:
                if (n <= 0f)
                {
                    actualStatus = blockadeStatus.destroy;
                    fall();
                }
                break;
            case blockadeStatus.destroy:
                fall();
                break;
        }
        showStatus();
    }

    /// <summary>Lets every held zombie that still lives walk on, says it fell, and goes.</summary>
    public void fall()
    {
        if (_fallen) return;
        _fallen = true;
        actualStatus = blockadeStatus.destroy;
        foreach (var enemy in actualAttackers)
        {
            if (enemy == null || !enemy.IsAlive || enemy.returnIsDeath()) continue;
            enemy.setAttackBlockade(false);
            enemy.setStatus(StatusPotwora.Walking);
        }
        onDestroy?.Invoke(this, new argsBlockade(this));
        if (fallEffect != null) World.Instantiate(fallEffect, Transform.Position);
        World.Destroy(GameObject);
    }

    private void showStatus()
    {
        if (spriteBlockade == null || sprites is not { Count: > 0 } s) return;
        spriteBlockade.Sprite = s[Math.Min(s.Count - 1, Math.Min((int)actualStatus, 2))];
    }
}
