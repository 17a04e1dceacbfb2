/*
 * Taps the props of a battle field and checks how many taps each behaviour takes, whether the prop
 * goes away, and which achievements and sounds it asks for. Prop builds a single prop in the
 * running level 3 scene with a recording achievements service in place, and Tap calls its handler
 * directly with frames in between. The last test takes the long way instead, with a real pointer
 * click on a prop that level 1 itself places. The recorded list of ids is compared whole in most
 * tests, so a repeated unlock fails as surely as a missing one.
 */
using System.Numerics;
using Quorb.Engine;
using Quorb.Game.Content;

namespace Quorb.Game.Tests.Menus;

/// <summary>The tappable props of the battle fields, on the real level 3 battle.</summary>
public sealed class PropTests
{
    /// <summary>
    /// Records unlock requests and ignores the counting calls, so only normal achievements can be
    /// asserted on.
    /// </summary>
    private sealed class Unlocks : IAchievementsWrapper
    {
        /// <summary>
        /// Keeps order and repeats, which lets a test count how often an id was asked for.
        /// </summary>
        public List<string> Ids { get; } = new();
        public void incrementKillsAchievement(int count) { }
        public void unlockNormalAchievement(string id) => Ids.Add(id);
        public void incrementAchievementWithoutSave(string id, int value) { }
    }

    /// <summary>
    /// Puts one prop into a running level 3 battle and returns it with its fixture and recorder.
    /// The index picks the behaviour; count is the number of taps that some behaviours need, such
    /// as the windmill with 5.
    /// </summary>
    private static (ShellFixture fx, Unlocks unlocks, CatchSystemSprite prop) Prop(int index, int count = 1)
    {
        var fx = new ShellFixture(scene: "level3");
        var unlocks = new Unlocks();
        // Swapped in before the prop exists, so no unlock can reach another service.
        OutsideServices.of(fx.World).achievements = unlocks;
        fx.Run(2);
        var enemies = fx.World.ActiveScene.FindComponent<Quorb.Game.Enemies>()!;
        // A minimal level: one road borrowed from the live battle and one prop, which is why the
        // first built element is the one wanted.
        var level = new LevelData
        {
            Roads = new[] { enemies.returnRoad(0) },
            Props = new[] { new LevelProp(index, new Vector2(0f, -30f), count, new Vector2(0f, -30f), 0, 4) },
        };
        var prop = PropBuilder.build(fx.World, level, enemies)[0];
        fx.Run(2);
        return (fx, unlocks, prop);
    }

    /// <summary>
    /// Runs a frame after each tap, then half a second more, so that a prop which leaves after a
    /// short effect is already gone when the test looks.
    /// </summary>
    private static void Tap(ShellFixture fx, CatchSystemSprite prop, int times)
    {
        for (var i = 0; i < times; i++)
        {
            prop.onTap();
            fx.Run(1);
        }
        fx.RunSeconds(0.5f);
    }

    /// <summary>
    /// These rows use the default count of 1. Behaviours 0 and 4 take three taps yet unlock once
    /// and stay; behaviour 6 goes after one tap and unlocks nothing.
    /// </summary>
    public static TheoryData<int, int, bool, string[], string> Behaviours => new()
    {
        // behaviour, taps, prop gone afterwards, achievements unlocked, a sound it plays
        { 0, 3, false, new[] { GPGSIds.achievement_catch_me_if_you_can }, "" },
        { 1, 1, true, new[] { GPGSIds.achievement_scarecrow }, "" },
        { 3, 1, true, new[] { GPGSIds.achievement_catch_me_if_you_can }, "" },
        { 4, 3, false, new[] { GPGSIds.achievement_brenmo_games }, "quackEffect" },
        { 6, 1, true, Array.Empty<string>(), "" },
        { 7, 2, false, new[] { GPGSIds.achievement_monkeeyyy }, "" },
        { 8, 1, true, new[] { GPGSIds.achievement_murder_weapon }, "" },
        { 12, 2, false, new[] { GPGSIds.achievement_take_cover }, "horseEffect" },
        { 13, 2, false, new[] { GPGSIds.achievement_catch_me_if_you_can }, "" },
    };

    [Theory]
    [MemberData(nameof(Behaviours))]
    public void Each_behaviour_answers_its_taps(int index, int taps, bool gone, string[] unlocked, string sound)
    {
        var (fx, unlocks, prop) = Prop(index);
        // Drops what the battle played while starting, so a matching sound must come from the
        // taps.
        fx.Host.Audio.Log.Clear();
        Tap(fx, prop, taps);
        Assert.Equal(gone, !prop.IsAlive);
        Assert.Equal(unlocked, unlocks.Ids);
        if (sound.Length > 0) Assert.Contains("play " + sound, fx.Host.Audio.Log);
    }

    [Fact]
    public void A_windmill_spins_faster_with_each_tap_and_goes_on_the_last()
    {
        // With a count of 5, four taps raise the speed from 1 to 2, 3, 4 and 5, and the fifth
        // removes the mill and unlocks the achievement.
        var (fx, unlocks, prop) = Prop(2, count: 5);
        for (var i = 1; i <= 4; i++)
        {
            prop.onTap();
            fx.Run(1);
            Assert.Equal(1f + i, prop.spinner!.speed);
            Assert.Empty(unlocks.Ids);
        }
        Tap(fx, prop, 1);
        Assert.False(prop.IsAlive);
        Assert.Equal(new[] { GPGSIds.achievement_demolisher }, unlocks.Ids);
    }

    [Fact]
    public void The_helicopter_counts_only_from_its_second_tap()
    {
        var (fx, unlocks, prop) = Prop(9, count: 2);
        // The count is 2, but the first tap is not counted: two taps leave the helicopter alive
        // and the third one finishes it.
        Tap(fx, prop, 2);
        Assert.True(prop.IsAlive);
        Tap(fx, prop, 1);
        Assert.False(prop.IsAlive);
        Assert.Equal(new[] { GPGSIds.achievement_mechanic }, unlocks.Ids);
    }

    [Fact]
    public void The_person_asks_for_the_achievement_at_every_tap_and_stays()
    {
        var (fx, unlocks, prop) = Prop(10);
        Tap(fx, prop, 10);
        Assert.True(prop.IsAlive);
        // Nothing here filters repeats: ten taps make ten requests for the same id.
        Assert.Equal(10, unlocks.Ids.Count(i => i == GPGSIds.achievement_someone_is_watching_me));
    }

    [Fact]
    public void The_monster_door_knocks_until_its_count_and_then_roars_and_goes()
    {
        var (fx, unlocks, prop) = Prop(11, count: 3);
        fx.Host.Audio.Log.Clear();
        // Two taps stay below the count of 3, so the door must still be there with nothing
        // unlocked; the third reaches it.
        Tap(fx, prop, 2);
        Assert.True(prop.IsAlive);
        Assert.Empty(unlocks.Ids);
        Tap(fx, prop, 1);
        Assert.False(prop.IsAlive);
        Assert.Contains("play monsterEffect", fx.Host.Audio.Log);
        Assert.Equal(new[] { GPGSIds.achievement_better_dont_open }, unlocks.Ids);
    }

    [Fact]
    public void The_grave_dug_up_lets_a_convict_out_onto_the_road_that_fights_like_any_other()
    {
        var (fx, unlocks, prop) = Prop(5, count: 3);
        var enemies = fx.World.ActiveScene.FindComponent<Quorb.Game.Enemies>()!;
        // The battle's own number of enemies is taken as the base, so the test checks the
        // difference and not a fixed total.
        var before = enemies.returnEnemiesInGame();
        Tap(fx, prop, 2);
        Assert.Equal(before, enemies.returnEnemiesInGame());
        // Tapped directly, without Tap's frames, to show that the enemy is counted within the call
        // itself.
        prop.onTap();
        Assert.Equal(before + 1, enemies.returnEnemiesInGame());
        fx.RunSeconds(0.5f);
        var zombies = new List<Enemy>();
        fx.World.ActiveScene.FindComponents(zombies);
        // Single throws unless the scene holds exactly one Enemy, so the one examined is the
        // convict and not part of a wave.
        var zombie = zombies.Single();
        Assert.Equal(TypPotwora.lv7, zombie.returnType());
        Assert.Equal(new[] { GPGSIds.achievement_gravedigger }, unlocks.Ids);
        Assert.False(prop.IsAlive);
    }

    [Fact]
    public void A_click_on_the_field_reaches_a_prop_of_the_level_file()
    {
        var fx = new ShellFixture(scene: "level1");
        var unlocks = new Unlocks();
        OutsideServices.of(fx.World).achievements = unlocks;
        fx.RunSeconds(1.6f);
        // The tutorial and the new-kind cards come first: skip the one and page through the other.
        fx.World.ActiveScene.FindComponent<TutorialManager>()?.buttonDisableTutorial();
        fx.Run(2);
        var tips = fx.World.ActiveScene.FindComponent<TipSystem>();
        // The limit of ten keeps a card that will not close from hanging the test, and the pattern
        // also ends the loop when there is no tip system or it has been destroyed.
        for (var i = 0; i < 10 && tips is { IsAlive: true }; i++)
        {
            tips.ClickTip();
            fx.Run(2);
        }
        var props = new List<CatchSystemSprite>();
        fx.World.ActiveScene.FindComponents(props);
        // Needs level 1 to hold exactly one prop with index 0; a second one would make Single
        // throw.
        var squirrel = props.Single(p => p.indexElement == 0);
        var camera = fx.World.GetSystem<SpriteRenderSystem>().MainCamera!;
        // The pointer works in screen coordinates, so the world position is converted through the
        // scene's camera. The aim is 3 units above the prop's own position.
        var at = camera.WorldToScreen(squirrel.Transform.Position + new Vector3(0f, 3f, 0f));
        fx.Host.Input.PressPointer(at);
        fx.Run(1);
        fx.Host.Input.ReleasePointer();
        fx.Run(1);
        Assert.Equal(new[] { GPGSIds.achievement_catch_me_if_you_can }, unlocks.Ids);
    }
}
