using Quorb.Engine;

namespace Quorb.Game;

// The two casts: a lit charge, or a barricade counted until it falls.
public sealed partial class Spell
{
    /// <summary>Places a lit charge where the map was tapped and starts the recharge.</summary>
    public void setupTNT()
    {
        mouseClick.Z = 1f;
        if (spells?.placeSmallTemplate is { } effect) World.Instantiate(effect, mouseClick);
        if (template != null)
        {
            var charge = World.Instantiate(template, mouseClick).GetComponent<TNTmap>();
            charge?.Setup(damage, range, SkillValues.TntFuse, spells);
        }
        countdown = true;
        timer = delay;
        escButton?.SetActive(false);
    }

    /// <summary>Places a barricade where the map was tapped, counts it until it falls, and starts the recharge.</summary>
    public void setupBlockade()
    {
        amountBlockade++;
        mouseClick.Z = 1f;
        if (spells?.placeBigTemplate is { } effect) World.Instantiate(effect, mouseClick);
        if (template != null && World.Instantiate(template, mouseClick).GetComponent<BlockadeSkill>() is { } barricade)
        {
            barricade.soundMenuManager ??= spells?.soundMenuManager;
            barricade.fallEffect ??= spells?.placeBigTemplate;
            barricade.Setup(health);
            barricade.onDestroy += _onBlockadeDestroy;
        }
        else amountBlockade--;
        countdown = true;
        timer = delay;
        escButton?.SetActive(false);
    }

    private void BlockadeSkill_onDestroy(object? sender, argsBlockade e)
    {
        e.blockadeSkill.onDestroy -= _onBlockadeDestroy;
        destroyBlockade();
    }
}
