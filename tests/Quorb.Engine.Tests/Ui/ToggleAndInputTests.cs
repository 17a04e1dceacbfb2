/*
 * Drives the toggle and the text input field through scripted pointer and keyboard input, as a
 * player would. Tests queue input on the fixture, step the world so that the controls react, and
 * then check the control's state and the values its listeners collected. The Field helper builds a
 * complete input field with its text, placeholder and two recording lists. Key presses stay held
 * until released, which matters because a held Backspace repeats.
 */
using System.Numerics;

namespace Quorb.Engine.Tests.Ui;

public class ToggleAndInputTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no world, focus or held key
    /// carries over between them.
    /// </summary>
    private readonly UiFixture _f = new();

    [Fact]
    public void Toggle_flips_on_click_shows_its_checkmark_and_reports_the_new_value()
    {
        var box = _f.Box("agree", Vector2.Zero, new Vector2(60, 60));
        var check = _f.Box("check", Vector2.Zero, new Vector2(40, 40), box.GameObject);
        var toggle = box.GameObject.AddComponent<UiToggle>();
        // The toggle starts off, so its checkmark is already hidden after this, before any frame
        // has run.
        toggle.Checkmark = check.GameObject;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);
        Assert.False(check.GameObject.ActiveSelf);

        _f.Click(_f.AtCentre(Vector2.Zero)); // the checkmark is hidden: the box itself is hit
        Assert.True(toggle.IsOn);
        Assert.True(check.GameObject.ActiveSelf);
        _f.Click(_f.AtCentre(Vector2.Zero)); // now the checkmark is hit; the press reaches the toggle above it
        Assert.False(toggle.IsOn);
        Assert.Equal([true, false], seen);

        // Setting the value this way still updates the checkmark, without waiting for a frame, but
        // the listener hears nothing: the list keeps its two entries.
        toggle.SetIsOnWithoutNotify(true);
        Assert.True(check.GameObject.ActiveSelf);
        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// Builds a 600 × 80 field at the canvas centre, which is where the tests click to focus it.
    /// The listeners append to the returned lists, so these show the order and number of the
    /// events. A limit of 0 leaves the length unrestricted.
    /// </summary>
    private (UiInputField field, UiText text, UiText placeholder, List<string> changes, List<string> ends) Field(int limit = 0)
    {
        var rt = _f.Box("email", Vector2.Zero, new Vector2(600, 80));
        var textRt = UiObjects.CreateStretched(_f.World, "Text", rt.GameObject);
        var text = textRt.AddText("", 40, Color.Black, TextAlignment.MiddleLeft);
        var phRt = UiObjects.CreateStretched(_f.World, "Placeholder", rt.GameObject);
        var placeholder = phRt.AddText("Enter your email here...", 40, Color.Grey, TextAlignment.MiddleLeft);
        var field = rt.GameObject.AddComponent<UiInputField>();
        field.TextComponent = text;
        field.Placeholder = placeholder;
        field.CharacterLimit = limit;
        var changes = new List<string>();
        var ends = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        field.OnEndEdit.AddListener(ends.Add);
        return (field, text, placeholder, changes, ends);
    }

    [Fact]
    public void Typing_goes_in_only_after_a_click_focuses_the_field()
    {
        var (field, text, placeholder, changes, _) = Field();
        // Typed without focus, the letter is dropped and not kept for later: it is missing from
        // the final "abc".
        _f.Input.Type("x");
        _f.Step();
        Assert.Equal("", field.Text);
        Assert.True(placeholder.Enabled);

        _f.Click(_f.AtCentre(Vector2.Zero));
        Assert.True(field.IsFocused);
        Assert.True(_f.Ui.HasKeyboardFocus);
        // Two letters arriving in one frame are inserted one at a time, so the listener gets "a"
        // and then "ab".
        _f.Input.Type("ab");
        _f.Step();
        // The tab is filtered out and raises no change of its own.
        _f.Input.Type("c\t");
        _f.Step();
        Assert.Equal("abc", field.Text);
        Assert.Equal("abc", text.Text);
        Assert.False(placeholder.Enabled);
        Assert.Equal(["a", "ab", "abc"], changes);
    }

    [Fact]
    public void Backspace_removes_before_the_caret_and_repeats_while_held()
    {
        var (field, _, _, _, _) = Field();
        field.Text = "abcdefghij";
        // Focusing puts the caret after the last letter, so the first Backspace removes the "j".
        field.Focus();
        _f.Input.PressKey(Key.Backspace);
        _f.Step();
        Assert.Equal("abcdefghi", field.Text);
        _f.Step(20, 1f / 60f); // 0.33 s: still inside the repeat delay
        Assert.Equal("abcdefghi", field.Text);
        // The key has now been held for 33 frames, 0.55 s, which is 0.1 s past the delay. About
        // two repeats are due, leaving around seven letters; the wider range allows for frame
        // rounding.
        _f.Step(12, 1f / 60f); // past 0.45 s, repeating every 0.05 s
        Assert.InRange(field.Text.Length, 5, 8);
        _f.Input.ReleaseKey(Key.Backspace);
        _f.Step();
        var left = field.Text;
        _f.Step(30);
        Assert.Equal(left, field.Text);
    }

    [Fact]
    public void Caret_moves_and_inserts_in_the_middle()
    {
        var (field, _, _, _, _) = Field();
        field.Text = "ac";
        field.Focus();
        // The caret goes from 2 to 1, so "b" lands between the two letters and moves the caret
        // back to 2. Left is released before the next step so that it acts once.
        _f.Input.PressKey(Key.Left);
        _f.Step();
        _f.Input.ReleaseKey(Key.Left);
        _f.Input.Type("b");
        _f.Step();
        Assert.Equal("abc", field.Text);
        Assert.Equal(2, field.CaretPosition);
        _f.Input.PressKey(Key.Home);
        _f.Step();
        // Delete removes the character after the caret, which Home has put in front of the "a".
        _f.Input.PressKey(Key.Delete);
        _f.Step();
        Assert.Equal("bc", field.Text);
    }

    [Fact]
    public void Character_limit_stops_typing_and_cuts_set_text()
    {
        var (field, _, _, _, _) = Field(limit: 5);
        field.Focus();
        _f.Input.Type("abcdefg");
        _f.Step();
        Assert.Equal("abcde", field.Text);
        // Assigned text is cut at once, with no step in between, whereas typed text is handled in
        // the next frame.
        field.Text = "1234567890";
        Assert.Equal("12345", field.Text);
    }

    [Theory]
    [InlineData("enter", "nick")]
    [InlineData("click elsewhere", "nick")]
    [InlineData("escape", "old")]
    [InlineData("hidden", "nick")]
    public void Edit_ends_once_with_the_text(string how, string expected)
    {
        // Each way of ending the edit must raise OnEndEdit exactly once, which comparing the whole
        // list checks. Escape brings back the text from before the edit, while the others keep
        // what was typed.
        var (field, _, _, _, ends) = Field();
        field.SetTextWithoutNotify("old");
        _f.Click(_f.AtCentre(Vector2.Zero));
        // Empties the field of "old", one letter per press. Releasing the key between presses
        // keeps the hold-to-repeat out of it.
        for (var i = 0; i < 3; i++) { _f.Input.PressKey(Key.Backspace); _f.Step(); _f.Input.ReleaseKey(Key.Backspace); _f.Step(); }
        _f.Input.Type("nick");
        _f.Step();
        switch (how)
        {
            case "enter": _f.Input.PressKey(Key.Enter); _f.Step(); break;
            // 400 units above the centre is well outside the field, which reaches 40 units up, but
            // still on the canvas.
            case "click elsewhere": _f.Click(_f.AtCentre(new Vector2(0, 400))); break;
            case "escape": _f.Input.PressKey(Key.Escape); _f.Step(); break;
            // No step follows: deactivating the object has to end the edit immediately.
            case "hidden": field.GameObject.SetActive(false); break;
        }
        Assert.False(field.IsFocused);
        Assert.False(_f.Ui.HasKeyboardFocus);
        Assert.Equal([expected], ends);
        Assert.Equal(expected, field.Text);
        _f.Input.Type("zzz");
        _f.Step();
        Assert.Equal(expected, field.Text);
    }

    [Fact]
    public void Focused_field_draws_a_blinking_caret()
    {
        var (field, _, _, _, _) = Field();
        field.Text = "hi";
        field.Focus();
        _f.Step();
        _f.Draw();
        // The box image may add rects of its own, so the test compares two frames instead of
        // expecting a fixed count. The recorder holds the calls of the latest draw, so the hidden
        // caret shows as exactly one rect fewer.
        var withCaret = _f.Renderer.Calls.Count(c => c.Kind == "rect");
        _f.Step(40); // 0.67 s: in the hidden half of the blink
        _f.Draw();
        var without = _f.Renderer.Calls.Count(c => c.Kind == "rect");
        Assert.Equal(withCaret - 1, without);
    }
}
