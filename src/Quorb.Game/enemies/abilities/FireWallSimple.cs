using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// lv9's fire wall: a child area, hidden while not in use, shown when its zombie starts a blow. Its blow burns
/// every fighter that entered the wall meanwhile, whoever its zombie was fighting.
/// </summary>
public sealed class FireWallSimple : Component, ITriggerListener, IZombieAbility
{
    /// <summary>Radius of the wall, in the zombie's local units (about its engage distance of 10).</summary>
    public const float Radius = 9f;

    public List<IFighter> fightersInRange = new(8);
    public int damageMin, damageMax;
    public CircleCollider2D area = null!;
    /// <summary>The flames drawn while the wall stands.</summary>
    public GameObject? flames;

    private Enemy? _enemy;
    private EventHandler<changeArgs>? _onStatus;

    protected override void Awake()
    {
        AbilityLayers.configure(World.GetSystem<Physics2D>());
        _onStatus = Enemy_onStatusChanged;
    }

    protected override void OnDestroy()
    {
        if (_enemy != null) _enemy.onStatusChanged -= _onStatus;
    }

    public void Setup(int damageMin, int damageMax)
    {
        this.damageMin = damageMin;
        this.damageMax = damageMax;
        justClose();
    }

    public void abilitySpawned(Enemy enemy)
    {
        _enemy = enemy;
        enemy.actionPreAttack = true;
        enemy.onStatusChanged -= _onStatus;
        enemy.onStatusChanged += _onStatus;
        Setup(enemy.singleEnemy.damageMin, enemy.singleEnemy.damageMax);
    }

    // The wall rises with every blow and falls with the zombie.
    private void Enemy_onStatusChanged(object? sender, changeArgs e)
    {
        if (e.statusPotwora == StatusPotwora.Attack) show();
        else if (e.statusPotwora is StatusPotwora.PreDeath or StatusPotwora.Death) justClose();
    }

    private void show()
    {
        area.Enabled = true;
        flames?.SetActive(true);
    }

    public void abilityBlow(Enemy enemy, bool blockade)
    {
        if (blockade)
        {
            if (enemy.blockadeSkill is { IsAlive: true } b) b.damage(enemy.singleEnemy.returnRandomDamage());
            enemy.unsubscribeAttacked();
            justClose();
            var destroyed = enemy.blockadeSkill is not { IsAlive: true } || enemy.blockadeSkill.returnStatus() == blockadeStatus.destroy;
            enemy.setStatus(destroyed ? StatusPotwora.Walking : StatusPotwora.Stay);
            return;
        }
        damageRangedFighters();
        enemy.unsubscribeAttacked();
        var first = enemy.fightersAttackers[0];
        enemy.setStatus(first != null && first.IsAlive && first.returnHP() > 0f || enemy.tryChangePriotitet()
            ? StatusPotwora.Stay : StatusPotwora.Walking);
    }

    /// <summary>Every fighter still standing in the wall takes a roll of the wall's damage; then it falls.</summary>
    public void damageRangedFighters()
    {
        for (var i = 0; i < fightersInRange.Count; i++)
        {
            var f = fightersInRange[i];
            if (AbilityLayers.isStanding(f)) f.damage(AbilityLayers.roll(World, damageMin, damageMax));
        }
        justClose();
    }

    /// <summary>Empties the list and hides the wall.</summary>
    public void justClose()
    {
        fightersInRange.Clear();
        area.Enabled = false;
        flames?.SetActive(false);
    }

    public void OnTriggerEnter(Collider2D other)
    {
        var go = other.GameObject;
        if (!go.CompareTag(Enemy.FighterTag)) return;
        var f = go.GetComponent<IFighter>();
        if (AbilityLayers.isStanding(f) && !fightersInRange.Contains(f!)) fightersInRange.Add(f!);
    }

    public void OnTriggerExit(Collider2D other) { }
}
