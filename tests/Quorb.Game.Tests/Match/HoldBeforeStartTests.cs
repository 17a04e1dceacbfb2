/*
 * Each theory runs once with a pause and once with a loss, on something made around the moment of
 * the hold: a zombie, an arrow, the fighters of new barracks or the wave schedule. The steps are
 * alike: apply the hold, run frames and see nothing happen, then release and run again. The last
 * assertion compares the outcome with how == Hold.Pause, so one line expects movement after a
 * pause and stillness after a loss.
 */
using Quorb.Game.Tests.TestSupport;

namespace Quorb.Game.Tests.Match;

/// <summary>
/// Objects subscribe to the pause when they start, a frame after they are made, while interface clicks come
/// before starts: what is made on the frame of a pause or a loss must hold all the same.
/// </summary>
public sealed class HoldBeforeStartTests
{
    public enum Hold { Pause, Loss }

    private static void hold(ShippedBattle b, Hold how)
    {
        if (how == Hold.Pause) b.Match.enablePause();
        else b.Match.enableLoseWindow();
    }

    private static void release(ShippedBattle b, Hold how)
    {
        // A loss cannot be undone, so nothing is called for it and the frames that follow must
        // still show no movement.
        if (how == Hold.Pause) b.Match.disablePause();
    }

    [Theory]
    [InlineData(Hold.Pause)]
    [InlineData(Hold.Loss)]
    public void A_zombie_made_just_before_the_hold_stands_still(Hold how)
    {
        var b = new ShippedBattle();
        var zombie = b.Spawner.createEnemyReturn(TypPotwora.lv1, 0);
        // No frame runs between making the zombie and the hold, so its components have not started
        // yet.
        hold(b, how);
        var at = zombie.Transform.Position;
        b.Run(90);
        Assert.Equal(at, zombie.Transform.Position);

        release(b, how);
        b.Run(30);
        Assert.Equal(how == Hold.Pause, zombie.Transform.Position != at);
    }

    [Theory]
    [InlineData(Hold.Pause)]
    [InlineData(Hold.Loss)]
    public void A_shot_fired_just_after_the_hold_stays_in_the_air(Hold how)
    {
        var b = new ShippedBattle();
        var zombie = b.Spawner.createEnemyReturn(TypPotwora.lv1, 0);
        // These frames let the zombie start, which leaves the arrow as the only new object under
        // the hold.
        b.Run(30);
        hold(b, how);
        var arrow = b.World.Instantiate(GameAssetsPersonal.dajInstancja(b.World)!.arrow!, zombie.Transform.Position + new System.Numerics.Vector3(-30f, 0f, 0f))
            .GetComponent<Arrow>()!;
        arrow.Setup(1f, zombie, 20f, 4f, null);
        var at = arrow.Transform.Position;
        b.Run(60);
        Assert.True(arrow.IsAlive);
        Assert.Equal(at, arrow.Transform.Position);

        release(b, how);
        b.Run(5);
        // Within five frames the arrow may already have hit and gone, so being dead counts as
        // having moved on.
        Assert.Equal(how == Hold.Pause, !arrow.IsAlive || arrow.Transform.Position != at);
    }

    [Theory]
    [InlineData(Hold.Pause)]
    [InlineData(Hold.Loss)]
    public void Fighters_of_barracks_built_on_the_frame_of_the_hold_stay_at_their_door(Hold how)
    {
        var b = new ShippedBattle();
        b.Money.setDolars(1000);
        Assert.True(b.Towers.buildTower(b.Towers.towerUI, b.Towers.listEmptyTower[0], TowerType.Fight));
        hold(b, how);
        b.Run(2);
        var fighters = new List<FighterController>();
        b.World.ActiveScene.FindComponents(fighters);
        Assert.NotEmpty(fighters);
        // ToList reads the positions now; a lazy query would be evaluated later and compare the
        // new positions with themselves.
        var at = fighters.Select(f => f.Transform.Position).ToList();
        b.Run(240);
        Assert.Equal(at, fighters.Select(f => f.Transform.Position));

        release(b, how);
        b.Run(240);
        Assert.Equal(how == Hold.Pause, !at.SequenceEqual(fighters.Select(f => f.Transform.Position)));
    }

    [Theory]
    [InlineData(Hold.Pause)]
    [InlineData(Hold.Loss)]
    public void A_battle_held_before_its_first_frame_spawns_no_wave_until_it_resumes(Hold how)
    {
        // With no first frames run, the hold comes before anything in the battle has started.
        var b = new ShippedBattle(firstFrames: 0);
        hold(b, how);
        b.Run(2);
        b.Waves.buttonWave.clickButton();
        b.Run(180);
        Assert.Equal(0, b.ZombiesInGame());
        Assert.True(b.Match.isHeld);

        release(b, how);
        b.Run(180);
        Assert.Equal(how == Hold.Pause, b.ZombiesInGame() > 0);
    }
}
