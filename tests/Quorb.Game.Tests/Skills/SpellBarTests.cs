/*
 * Covers the spell bar around a cast: utility levels, recharge, aiming, cancelling, tooltips,
 * pausing and the end of a battle. Picking a skill by useSkill, key or click opens the catcher
 * (Spells.nextClick), and a tap on the field then places the item and starts the countdown. Tests
 * therefore read an active catcher as proof that a pick was accepted, and an inactive one as proof
 * that it was refused or dropped. Times are run in whole simulated seconds or fractions just
 * either side of a limit.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Skills;

public sealed class SpellBarTests
{
    // Digits: GameHP, TowerPrice, DynamiteTime, DynamiteDamage, BlockadeTime, BlockadeDamage.
    [Theory]
    [InlineData("000000", 45f, 60, 50f, 80)]
    [InlineData("001000", 43f, 60, 50f, 80)]
    [InlineData("000010", 45f, 60, 48f, 80)]
    [InlineData("003300", 39f, 95, 50f, 80)]
    [InlineData("000120", 45f, 70, 46f, 80)]
    [InlineData("000021", 45f, 60, 46f, 100)]
    [InlineData("000233", 45f, 85, 44f, 140)]
    [InlineData("009999", 45f, 60, 50f, 80)]
    public void Recharge_damage_and_barricade_hit_points_follow_the_utility_levels(string utilities, float tntRecharge, int tntDamage,
        float barricadeRecharge, int barricadeHealth)
    {
        // Each time level takes 2 seconds off: dynamite level 3 gives 45 − 6 = 39. Barricade
        // health gains 20 a level, while dynamite damage goes 60, 70, 85, 95. A digit of 9 gives
        // the same values as level 0.
        using var b = new SkillBattle(utilities);
        Assert.Equal((SkillType.tnt, tntRecharge, tntDamage, 5f), (b.Tnt.skillType, b.Tnt.delay, b.Tnt.damage, b.Tnt.range));
        Assert.Equal((SkillType.blockade, barricadeRecharge, barricadeHealth), (b.Barricade.skillType, b.Barricade.delay, b.Barricade.health));
    }

    [Fact]
    public void A_cast_skill_is_unusable_for_its_whole_recharge_and_its_overlay_empties_as_it_runs()
    {
        using var b = new SkillBattle("001000");
        Assert.True(b.Tnt.isReady);
        b.Tnt.useSkill();
        b.Run(1);
        b.TapWorld(new Vector2(0f, -10f));
        Assert.True(b.Tnt.countdown);
        Assert.Equal(1f, b.Tnt.timerUI!.FillAmount, 2);

        // Half of the 43 second recharge leaves the overlay half full, and a pick made now must
        // not open the catcher.
        b.RunSeconds(21.5f);
        Assert.Equal(0.5f, b.Tnt.timerUI.FillAmount, 2);
        b.Tnt.useSkill();
        Assert.False(b.Catcher.GameObject.ActiveSelf);

        // This brings the total to about 42.9 seconds, just short of 43; the next 0.2 seconds
        // cross the limit.
        b.RunSeconds(21.4f);
        Assert.True(b.Tnt.countdown);
        b.RunSeconds(0.2f);
        Assert.False(b.Tnt.countdown);
        Assert.Equal(0f, b.Tnt.timerUI.FillAmount);
        b.Tnt.useSkill();
        Assert.True(b.Catcher.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_skill_that_does_not_start_ready_waits_its_whole_recharge_from_the_start()
    {
        using var b = new SkillBattle();
        b.Barricade.startReady = false;
        // The bar was already set up with the skill ready, so setup has to run again for
        // startReady = false to take effect.
        b.Spells.setupSpells();
        b.RunSeconds(49.9f);
        b.Barricade.useSkill();
        Assert.False(b.Catcher.GameObject.ActiveSelf);
        b.RunSeconds(0.2f);
        b.Barricade.useSkill();
        Assert.True(b.Barricade.isAimed);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("rightClick")]
    [InlineData("cancelButton")]
    [InlineData("sameKey")]
    public void Cancelled_aiming_leaves_the_skill_ready_and_a_later_tap_places_nothing(string how)
    {
        using var b = new SkillBattle();
        b.Key(Key.Q);
        Assert.True(b.Tnt.isAimed);
        Assert.True(b.Tnt.escButton!.ActiveSelf);
        switch (how)
        {
            case "escape": b.Key(Key.Escape); break;
            case "rightClick":
                b.Level.Host.Input.PressSecondary(b.ScreenOf(new Vector2(0f, -10f)));
                b.Run(2);
                break;
            case "cancelButton": b.Tnt.escButton.Find("Cancel")!.GetComponent<UiButton>()!.OnClick.Invoke(); break;
            case "sameKey": b.Key(Key.Q); break;
        }
        Assert.False(b.Catcher.GameObject.ActiveSelf);
        Assert.False(b.Tnt.escButton.ActiveSelf);
        Assert.Null(b.Spells.returnActualSpell());
        // Esc only dropped the aiming: the battle goes on unpaused.
        Assert.Equal(statusGame.Playing, b.Level.Match.actualStatus);
        // The tap comes after the cancel, at a point where dynamite could otherwise be placed, so
        // an empty charge list shows that no aiming was left behind.
        b.TapWorld(new Vector2(0f, -10f));
        Assert.True(b.Tnt.isReady);
        Assert.Empty(b.Charges());
    }

    [Fact]
    public void Clicking_a_button_picks_its_skill_and_its_tooltip_names_it_with_its_key()
    {
        using var b = new SkillBattle();
        var button = b.ScreenOfElement(b.Barricade.GameObject);
        b.Level.Host.Input.MovePointer(button);
        b.Run(3);
        var tooltip = b.World.ActiveScene.FindComponent<MenuTooltip>()!;
        Assert.Equal(("Barricade", "W"), (tooltip.shown?.text, tooltip.shown?.key));
        // Hovering alone shows the tooltip but no marker, as nothing is aimed yet.
        Assert.False(b.Spells.aimMarker!.isShown);

        b.Level.Host.Input.PressPointer(button);
        b.Run(1);
        b.Level.Host.Input.ReleasePointer();
        b.Run(1);
        Assert.True(b.Barricade.isAimed);
        // Still over the button: the marker waits for the pointer to reach the field.
        Assert.False(b.Spells.aimMarker.isShown);
        b.Level.Host.Input.MovePointer(b.ScreenOf(new Vector2(0f, 30f)));
        b.Run(1);
        Assert.True(b.Spells.aimMarker.isShown && b.Spells.aimMarker.fits);
        // (0, 10) is 20 units from the nearer road, so the barricade no longer fits there.
        b.Level.Host.Input.MovePointer(b.ScreenOf(new Vector2(0f, 10f)));
        b.Run(1);
        Assert.False(b.Spells.aimMarker.fits);
    }

    [Fact]
    public void W_picks_the_barricade_and_picking_another_skill_hides_the_first_ones_cancel_button()
    {
        using var b = new SkillBattle();
        b.Key(Key.Q);
        // W is pressed while the dynamite is still aimed, so the new pick has to replace the old
        // one without a cancel in between.
        b.Key(Key.W);
        Assert.True(b.Barricade.isAimed);
        Assert.False(b.Tnt.escButton!.ActiveSelf);
        Assert.True(b.Barricade.escButton!.ActiveSelf);
        Assert.Same(b.Barricade, b.Spells.returnActualSpell());
    }

    [Fact]
    public void Pausing_drops_the_aiming_and_freezes_the_recharge_and_nothing_can_be_picked_until_the_resume()
    {
        using var b = new SkillBattle();
        b.Tnt.useSkill();
        b.Run(1);
        b.TapWorld(new Vector2(0f, -10f));
        b.RunSeconds(10f);
        // The timer holds the seconds left, about 35 here. The barricade can still be aimed, since
        // the two skills recharge separately.
        var left = b.Tnt.timer;
        b.Barricade.useSkill();
        Assert.True(b.Barricade.isAimed);

        b.Level.Match.enablePause();
        b.Run(1);
        Assert.False(b.Catcher.GameObject.ActiveSelf);
        // The pause is long enough that a running timer would be plainly off; after the resume, 5
        // seconds must take off just 5.
        b.RunSeconds(20f);
        Assert.Equal(left, b.Tnt.timer, 3);
        b.Key(Key.W);
        Assert.False(b.Catcher.GameObject.ActiveSelf);

        b.Level.Match.disablePause();
        b.RunSeconds(5f);
        Assert.Equal(left - 5f, b.Tnt.timer, 1);
    }

    [Fact]
    public void Double_speed_runs_the_recharge_twice_as_fast()
    {
        using var b = new SkillBattle();
        b.Tnt.useSkill();
        b.Run(1);
        b.TapWorld(new Vector2(0f, -10f));
        b.World.TimeScale = 2f;
        // At double speed 22.6 seconds count as 45.2, just over the 45 second recharge; at normal
        // speed about half would be left.
        b.RunSeconds(22.6f);
        Assert.False(b.Tnt.countdown);
    }

    [Fact]
    public void After_a_loss_the_bar_is_hidden_and_no_skill_can_be_picked()
    {
        using var b = new SkillBattle();
        // The loss is forced directly, and the key is tried afterwards because hiding the bar
        // alone would not prove that shortcuts are refused.
        b.Level.Match.enableLoseWindow();
        b.Run(2);
        Assert.False(b.Spells.bar!.ActiveSelf);
        b.Key(Key.Q);
        Assert.False(b.Catcher.GameObject.ActiveSelf);
    }
}
