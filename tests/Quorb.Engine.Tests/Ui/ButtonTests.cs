/*
 * Drives two buttons with a simulated pointer and checks clicks, selection states, tints, sprites
 * and raw pointer events. The constructor puts A left and B right of the canvas centre, each
 * adding to its own click counter. Tests then press, move and release through the fixture, which
 * advances frames, and read the counters, the button's State or its image. xUnit builds a new
 * instance for each test case, so fixture and counters start fresh.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Ui;

public class ButtonTests
{
    private readonly UiFixture _f = new();
    private readonly UiButton _a;
    private readonly UiButton _b;
    private int _clicksA, _clicksB;
    /// <summary>
    /// Pointer positions for the tests. A covers x -300 to -100 and B 100 to 300 around the centre,
    /// both within 50 units of it vertically, so a point 400 units up misses both.
    /// </summary>
    private readonly Vector2 _onA, _onB, _nowhere;

    public ButtonTests()
    {
        _a = _f.Box("A", new Vector2(-200, 0), new Vector2(200, 100)).AddButton(() => _clicksA++);
        _b = _f.Box("B", new Vector2(200, 0), new Vector2(200, 100)).AddButton(() => _clicksB++);
        _onA = _f.AtCentre(new Vector2(-200, 0));
        _onB = _f.AtCentre(new Vector2(200, 0));
        _nowhere = _f.AtCentre(new Vector2(0, 400));
    }

    [Fact]
    public void Click_fires_once_on_release_over_the_pressed_button()
    {
        _f.Press(_onA);
        // The press alone must not click; the click belongs to the release.
        Assert.Equal(0, _clicksA);
        _f.Step(3);
        _f.Release();
        Assert.Equal(1, _clicksA);
        // Further idle frames show that the click is not repeated while the pointer rests on A.
        _f.Step(3);
        Assert.Equal(1, _clicksA);
        Assert.Equal(0, _clicksB);
    }

    [Fact]
    public void A_tap_pressed_and_released_within_one_frame_clicks()
    {
        // Both events reach the input before a single frame runs, so a button that only compared
        // the held state between frames would miss this tap.
        _f.Input.PressPointer(_onA);
        _f.Input.ReleasePointer();
        _f.Step();
        Assert.Equal(1, _clicksA);
        Assert.False(_f.Input.PointerHeld);
        _f.Step(3);
        Assert.Equal(1, _clicksA);
    }

    /// <summary>
    /// A click needs press and release on the same button, so each row breaks one half of that
    /// pair; B is checked too, because the first row releases over it.
    /// </summary>
    [Theory]
    [InlineData("press A, release over B")]
    [InlineData("press outside, release over A")]
    [InlineData("press A, release outside")]
    public void Release_elsewhere_clicks_nothing(string how)
    {
        var (press, release) = how switch
        {
            "press A, release over B" => (_onA, _onB),
            "press outside, release over A" => (_nowhere, _onA),
            _ => (_onA, _nowhere),
        };
        _f.Press(press);
        _f.MoveTo(release);
        _f.Release();
        Assert.Equal(0, _clicksA);
        Assert.Equal(0, _clicksB);
    }

    [Fact]
    public void Dragging_off_and_back_before_release_still_clicks()
    {
        _f.Press(_onA);
        _f.MoveTo(_nowhere);
        // Leaving while held drops the Pressed look but not the press itself: coming back shows
        // Pressed again, and the release then clicks.
        Assert.Equal(SelectionState.Normal, _a.State);
        _f.MoveTo(_onA);
        Assert.Equal(SelectionState.Pressed, _a.State);
        _f.Release();
        Assert.Equal(1, _clicksA);
    }

    [Theory]
    [InlineData("button")]
    [InlineData("group")]
    public void Non_interactable_buttons_do_not_click_and_show_disabled(string where)
    {
        if (where == "button") _a.Interactable = false;
        else _a.GameObject.AddComponent<CanvasGroup>().Interactable = false;
        _f.Click(_onA);
        Assert.Equal(0, _clicksA);
        Assert.Equal(SelectionState.Disabled, _a.State);
        // Twenty frames of 1/60 s are a third of a second, time for the fade to the disabled
        // colour to finish before the exact comparison.
        _f.Step(20);
        Assert.Equal(ColorBlock.Default.Disabled, _a.TargetGraphic!.Tint);
    }

    [Fact]
    public void Hover_and_press_tint_the_target_image()
    {
        // With a zero fade the tint arrives in the same frame as the state change, so each step
        // can be compared exactly.
        var colors = new ColorBlock(Color.White, Color.Yellow, Color.Red, Color.Grey, FadeDuration: 0f);
        _a.Colors = colors;
        var image = _a.GetComponent<UiImage>()!;
        _f.MoveTo(_onA);
        Assert.Equal(SelectionState.Highlighted, _a.State);
        Assert.Equal(Color.Yellow, image.Tint);
        _f.Press(_onA);
        Assert.Equal(Color.Red, image.Tint);
        _f.Release();
        // The pointer is still over A after the release, so the tint returns to the highlight
        // colour, not to normal.
        Assert.Equal(Color.Yellow, image.Tint);
        _f.MoveTo(_nowhere);
        Assert.Equal(Color.White, image.Tint);
        Assert.Equal(Color.White, image.Color); // the image's own colour is never touched
    }

    [Fact]
    public void Tint_fades_over_the_fade_duration()
    {
        _a.Colors = new ColorBlock(Color.White, Color.Black, Color.Red, Color.Grey, FadeDuration: 0.1f);
        var image = _a.GetComponent<UiImage>()!;
        _f.Step();
        _f.MoveTo(_onA); // 1/60 s into the fade
        // One frame is 1/6 of the 0.1 s fade, so red going from 1 to 0 should be near 0.83; the
        // range leaves room for rounding.
        Assert.InRange(image.Tint.R, 0.7f, 0.9f);
        // Seven frames in total make about 0.117 s, past the end of the fade, so the tint must be
        // exactly the target.
        _f.Step(6);
        Assert.Equal(Color.Black, image.Tint);
    }

    [Fact]
    public void Sprite_swap_shows_the_pressed_sprite_while_held()
    {
        var normal = new Sprite("n", new TextureHandle(1, 64, 64), new RectF(0, 0, 32, 32), new Vector2(0.5f, 0.5f), 1f);
        var pressed = new Sprite("p", new TextureHandle(1, 64, 64), new RectF(32, 0, 32, 32), new Vector2(0.5f, 0.5f), 1f);
        var image = _a.GetComponent<UiImage>()!;
        image.Sprite = normal;
        _a.Transition = UiTransition.SpriteSwap;
        // Only the pressed sprite is set. After the release the pointer still hovers, and with no
        // sprite for that state the image shows its own again.
        _a.SpriteState = new SpriteState(null, pressed, null);
        _f.Press(_onA);
        Assert.Same(pressed, image.ActiveSprite);
        _f.Release();
        Assert.Same(normal, image.ActiveSprite);
    }

    [Fact]
    public void A_button_hidden_by_its_own_click_forgets_hover_and_press()
    {
        // This listener hides the button in the middle of its own click, so hover must be cleared
        // without the pointer ever moving away.
        _a.OnClick.AddListener(() => _a.GameObject.SetActive(false));
        _f.Click(_onA);
        Assert.Equal(1, _clicksA);
        Assert.False(_a.IsHovered);
        _a.GameObject.SetActive(true);
        _f.Step();
        Assert.Equal(SelectionState.Highlighted, _a.State); // the pointer is still over it
    }

    [Fact]
    public void Raw_pointer_events_bubble_from_a_child_image_to_the_nearest_handler()
    {
        // The icon lies at the panel's centre and has no handler, so events that hit it must climb
        // to the log on the panel. The panel covers y 150 to 450, which makes the later move to y
        // -300 a true exit.
        var panel = _f.Box("panel", new Vector2(0, 300), new Vector2(300, 300));
        var log = panel.GameObject.AddComponent<PointerLog>();
        var icon = _f.Box("icon", Vector2.Zero, new Vector2(50, 50), panel.GameObject);
        var onIcon = _f.AtCentre(new Vector2(0, 300));

        _f.MoveTo(onIcon);
        _f.Press(onIcon);
        _f.Release();
        _f.MoveTo(_f.AtCentre(new Vector2(0, -300)));
        Assert.Equal(["enter", "down", "up", "click", "exit"], log.Events);
        // The event names the object that was hit, the icon, not the panel that handled it.
        Assert.Same(icon.GameObject, log.LastHit);
    }

    private sealed class PointerLog : Component, IUiPointerHandler
    {
        public List<string> Events { get; } = new();
        public GameObject? LastHit { get; private set; }
        public void OnPointerEnter(in UiPointerEvent e) => Events.Add("enter");
        public void OnPointerExit(in UiPointerEvent e) => Events.Add("exit");
        public void OnPointerDown(in UiPointerEvent e) { Events.Add("down"); LastHit = e.HitObject; }
        public void OnPointerUp(in UiPointerEvent e) => Events.Add("up");
        public void OnPointerClick(in UiPointerEvent e) => Events.Add("click");
    }
}
