/*
 * Tests how a spell is aimed with the pointer. The catcher covers the screen once setup hands it a
 * spell, turns the next tap into a world position, passes it to setMouseClick, runs the spell's
 * action and switches itself off. Battle builds a small scene with a camera, a canvas and the
 * catcher, and Tap plays one press and release.
 */
using System.Numerics;
using Quorb.Engine;

namespace Quorb.Game.Tests.Match;

public class PositionMouseTests
{
    private sealed class AimedSpell : IAimedSpell
    {
        public Vector3? mouseClick;
        public int casts;
        public Vector3? landedAtCast;

        /// <summary>
        /// Copies the position at the moment of the cast, so a cast that ran before setMouseClick
        /// would leave landedAtCast null.
        /// </summary>
        public AimedSpell() => actualSetupTemplate = () => { casts++; landedAtCast = mouseClick; };

        public void setMouseClick(Vector3 position) => mouseClick = position;
        public Action? actualSetupTemplate { get; }
    }

    private static (SceneFixture, PositionMouse, Camera) Battle()
    {
        PositionMouse catcher = null!;
        Camera camera = null!;
        var f = new SceneFixture((world, _) =>
        {
            camera = world.CreateObject("Main Camera").AddComponent<Camera>();
            // The size and the shifted position make world points differ from screen points, so an
            // unconverted tap would not match.
            camera.OrthographicSize = 30f;
            camera.Position = new Vector2(12f, -5f);
            var canvas = UiObjects.CreateCanvas(world, "Canvas");
            catcher = PositionMouse.create(world, canvas.GameObject);
        });
        f.Run(1);
        return (f, catcher, camera);
    }

    private static void Tap(SceneFixture f, Vector2 screen)
    {
        f.Host.Input.PressPointer(screen);
        // The press gets a frame of its own; otherwise press and release would fall into the same
        // step.
        f.Run(1);
        f.Host.Input.ReleasePointer();
        f.Run(1);
    }

    [Fact]
    public void A_spell_aimed_by_a_tap_lands_at_the_world_point_under_the_tap_and_casts_once()
    {
        var (f, catcher, camera) = Battle();
        var spell = new AimedSpell();
        catcher.setup(spell);
        f.Run(1);
        var tap = new Vector2(1500f, 200f);
        Tap(f, tap);
        var expected = camera.ScreenToWorld(tap);
        Assert.Equal(1, spell.casts);
        Assert.Equal(new Vector3(expected, 0f), spell.landedAtCast);
        Assert.False(catcher.GameObject.ActiveSelf);

        // The catcher has switched itself off, so a second tap must not cast again.
        Tap(f, new Vector2(300f, 300f));
        Assert.Equal(1, spell.casts);
    }

    [Fact]
    public void Cancelled_aiming_hides_the_catcher_and_no_tap_casts()
    {
        var (f, catcher, _) = Battle();
        var spell = new AimedSpell();
        catcher.setup(spell);
        f.Run(1);
        // Shows that the catcher was taking the pointer before it was cancelled; without this the
        // test could pass with a catcher that never worked.
        Assert.True(f.World.GetSystem<UiSystem>().IsPointerOverUi);
        catcher.disableCheck();
        Tap(f, new Vector2(800f, 400f));
        Assert.Equal(0, spell.casts);
        Assert.Null(spell.mouseClick);
    }
}
