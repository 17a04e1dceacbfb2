/*
 * Mirrors a HealthSystem onto a bar by listening to its onDamage event, which healing raises too.
 * HealthSystem.Setup attaches itself here through setHealthSystem.
 */
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The small bar over a zombie or fighter: its fill follows the hit points.</summary>
public sealed class HealthSystemUI : Component
{
    public GameObject? barTransform;
    public SpriteRenderer? barValue;
    public HealthSystem? healthSystem;

    private EventHandler<EventHP>? _onDamage;

    public void setHealthSystem(HealthSystem record)
    {
        _onDamage ??= HealthSystem_onDamage;
        // Detaching first keeps a repeated Setup from subscribing twice.
        if (healthSystem != null) healthSystem.onDamage -= _onDamage;
        healthSystem = record;
        record.onDamage += _onDamage;
        // The event reports changes only, so the starting fill must be set by hand.
        setValue(record.returnNormalizedHP());
    }

    public void setValue(float fraction)
    {
        if (barValue != null) barValue.FillAmount = fraction;
    }

    public void enableBar() => barTransform?.SetActive(true);

    public void disableBar() => barTransform?.SetActive(false);

    protected override void OnDestroy()
    {
        if (healthSystem != null && _onDamage != null) healthSystem.onDamage -= _onDamage;
    }

    private void HealthSystem_onDamage(object? sender, EventHP e) => setValue(e.normalisedHP);
}
