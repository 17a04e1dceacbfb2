using Quorb.Engine;

namespace Quorb.Game;

/// <summary>
/// The base gate where the roads end: a zombie that walks in costs the base its damage and dies there (lv8 passes
/// harmlessly); the gate's picture shows how badly the base is hurt, one step per change.
/// </summary>
public sealed class Blockade : Component, ITriggerListener
{
    public SpriteRenderer? spriteBlockade;
    public HealthGameSystem? healthGameSystem;
    public blockadeStatus actualStatus;

    private EventHandler<healthArgs>? _onHealth;

    protected override void Start()
    {
        actualStatus = blockadeStatus.nice;
        healthGameSystem ??= StaticDamage.returnHealthSystem(World);
        _onHealth = HealthGameSystem_healthChanged;
        if (healthGameSystem != null) healthGameSystem.healthChanged += _onHealth;
        // The shake is made with the gate, not by the first zombie walking in.
        if (spriteBlockade != null && spriteBlockade.GetComponent<HitShake>() == null)
            spriteBlockade.GameObject.AddComponent(new HitShake { reach = 0.5f });
        showSprite(0);
    }

    protected override void OnDestroy()
    {
        if (healthGameSystem != null && _onHealth != null) healthGameSystem.healthChanged -= _onHealth;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (!other.GameObject.CompareTag(Enemy.EnemyTag)) return;
        var enemy = other.GameObject.GetComponent<Enemy>();
        // A zombie that is already dying (its death jump can carry it in) has had its death; lv8 does no harm.
        if (enemy == null || enemy.returnIsDeath() || enemy.returnType() == TypPotwora.lv8) return;
        BattleTally.of(World)?.noteLeak(enemy.roadIndex);
        StaticDamage.damagePlayer(World, enemy.singleEnemy.returnPlayerDamage());
        SoundMenuManager.dajInstancja(World)?.playDamagePlayerSound();
        if (spriteBlockade != null)
            (spriteBlockade.GetComponent<HitShake>() ?? spriteBlockade.GameObject.AddComponent(new HitShake { reach = 0.5f })).kick();
        enemy.DestroyEnemy();
    }

    public void OnTriggerExit(Collider2D other) { }

    private void HealthGameSystem_healthChanged(object? sender, healthArgs e)
    {
        var n = e.normalisedHP;
        switch (actualStatus)
        {
            case blockadeStatus.nice when n < 0.7f:
                actualStatus = blockadeStatus.good;
                showSprite(1);
                break;
            case blockadeStatus.good when n < 0.32f:
                actualStatus = blockadeStatus.bad;
                showSprite(2);
                break;
            case blockadeStatus.bad when n == 0f:
                actualStatus = blockadeStatus.destroy;
                if (spriteBlockade != null) spriteBlockade.Sprite = null;
                break;
        }
    }

    private void showSprite(int index)
    {
        if (spriteBlockade == null) return;
        var list = GameAssets.dajInstancja(World)?.blockade;
        spriteBlockade.Sprite = list != null && index < list.Count ? list[index] : null;
    }
}
