using Quorb.Engine;

namespace Quorb.Game;

/// <summary>The spell bar's desktop keys: Q and W pick the first and second skill, a right click drops the aiming
/// (Esc does too, through the battle's keys).</summary>
public sealed class SkillKeys : Component, IUpdate
{
    public static readonly Key[] SkillKeyList = { Key.Q, Key.W };
    public static readonly string[] SkillKeyNames = { "Q", "W" };

    public Spells spells = null!;

    public void Update(Frame frame)
    {
        var input = frame.Input;
        if (input.SecondaryPressed && spells.cancelAiming()) return;
        if (!spells.canSelect || World.GetSystem<UiSystem>().HasKeyboardFocus) return;
        for (var i = 0; i < SkillKeyList.Length && i < spells.actualSpells.Count; i++)
            if (input.IsKeyPressed(SkillKeyList[i])) spells.actualSpells[i].useSkill();
    }
}
