/*
 * Keeps a text element equal to the base's hit points. Start finds the health system if none was
 * assigned, subscribes and shows the current value; each healthChanged event then rewrites the
 * text until OnDestroy unsubscribes.
 */
using System.Globalization;
using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The base's hit points as a number (whole values without a fraction).</summary>
public sealed class HealthGameUI : Component
{
    public HealthGameSystem? HealthGameSystem;
    public UiText? textValue;

    private EventHandler<healthArgs>? _onChange;
    private readonly NumberTexts _texts = new(1000);

    protected override void Start()
    {
        HealthGameSystem ??= StaticDamage.returnHealthSystem(World);
        if (HealthGameSystem == null) return;
        _onChange = HealthGameSystem_healthChanged;
        HealthGameSystem.healthChanged += _onChange;
        // Whichever starts first, the text shows the starting hit points.
        show(HealthGameSystem.returnHp());
    }

    protected override void OnDestroy()
    {
        if (HealthGameSystem != null && _onChange != null) HealthGameSystem.healthChanged -= _onChange;
    }

    private void HealthGameSystem_healthChanged(object? sender, healthArgs e) => show(e.actualHP);

    private void show(float hp)
    {
        if (textValue == null) return;
        var whole = (int)hp;
        // Whole values from zero up take their text from _texts; the rest are formatted with at
        // most two decimals and a point in any culture, so 12.5 gives "12.5".
        textValue.Text = whole == hp && whole >= 0 ? _texts.of(whole) : hp.ToString("0.##", CultureInfo.InvariantCulture);
    }
}
