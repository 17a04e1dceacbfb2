namespace Quorb.Engine;

/// <summary>
/// A one-line text box. A press on it takes the keyboard; typed characters go in at the caret (up to
/// <see cref="CharacterLimit"/>), Backspace/Delete remove (repeating while held), arrows/Home/End move the caret,
/// Enter ends the edit (<see cref="OnEndEdit"/>), Escape ends it and puts back the text it started with, and a
/// press anywhere else ends it too. The placeholder shows while the text is empty.
/// </summary>
public sealed class UiInputField : UiSelectable
{
    private const float RepeatDelay = 0.45f;
    private const float RepeatInterval = 0.05f;
    private const float BlinkPeriod = 1.06f;

    private string _text = "";
    private string _textAtFocus = "";
    private int _caret;
    private float _blink;
    private Key _repeatKey;
    private float _repeatTimer;

    /// <summary>Shows the typed text (kept to one line and scrolled to the caret).</summary>
    public UiText? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            if (value != null) value.ScrollToCaret = true;
            Refresh();
        }
    }
    private UiText? _textComponent;

    /// <summary>Shown while the text is empty (for example "Enter your email here...").</summary>
    public UiGraphic? Placeholder { get => _placeholder; set { _placeholder = value; Refresh(); } }
    private UiGraphic? _placeholder;

    /// <summary>Most characters the text may hold; 0 means no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Every change of the text, typed or set.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>The edit ended (Enter, Escape, a press elsewhere, or the field hidden).</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    public bool IsFocused { get; internal set; }

    public int CaretPosition => _caret;

    protected override bool IsFocusedState => IsFocused;

    public string Text
    {
        get => _text;
        set
        {
            var v = Limit(value ?? "");
            if (v == _text) return;
            SetTextWithoutNotify(v);
            OnValueChanged.Invoke(_text);
        }
    }

    public void SetTextWithoutNotify(string value)
    {
        _text = Limit(value ?? "");
        _caret = Math.Min(_caret, _text.Length);
        Refresh();
    }

    /// <summary>Takes the keyboard (as a press on the field does).</summary>
    public void Focus() => World.GetSystem<UiSystem>().Focus(this);

    protected internal override void OnDisable()
    {
        if (IsFocused) World.GetSystem<UiSystem>().Focus(null);
        base.OnDisable();
    }

    public override void OnPointerDown(in UiPointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsInteractable()) Focus();
    }

    internal void BeginEdit()
    {
        IsFocused = true;
        _textAtFocus = _text;
        _caret = _text.Length;
        _blink = 0f;
        Refresh();
    }

    internal void EndEdit()
    {
        IsFocused = false;
        _repeatKey = Key.None;
        Refresh();
        OnEndEdit.Invoke(_text);
    }

    /// <summary>Applies this frame's typing; called by the interface while the field has the keyboard.</summary>
    internal void ProcessKeyboard(IInput input, float dt)
    {
        _blink += dt;
        if (input.IsKeyPressed(Key.Enter)) { World.GetSystem<UiSystem>().Focus(null); return; }
        if (input.IsKeyPressed(Key.Escape))
        {
            SetTextKeepCaret(_textAtFocus);
            World.GetSystem<UiSystem>().Focus(null);
            return;
        }
        var typed = input.TypedText;
        for (var i = 0; i < typed.Length; i++)
        {
            var ch = typed[i];
            if (char.IsControl(ch)) continue;
            if (char.IsHighSurrogate(ch) && i + 1 < typed.Length)
            {
                Insert(typed.Substring(i, 2));
                i++;
            }
            else if (!char.IsSurrogate(ch)) Insert(ch.ToString());
        }
        HandleKey(input, Key.Backspace, dt);
        HandleKey(input, Key.Delete, dt);
        HandleKey(input, Key.Left, dt);
        HandleKey(input, Key.Right, dt);
        if (input.IsKeyPressed(Key.Home)) MoveCaret(0);
        if (input.IsKeyPressed(Key.End)) MoveCaret(_text.Length);
        Refresh();
    }

    private void HandleKey(IInput input, Key key, float dt)
    {
        if (input.IsKeyPressed(key))
        {
            _repeatKey = key;
            _repeatTimer = RepeatDelay;
            Apply(key);
            return;
        }
        if (_repeatKey != key) return;
        if (!input.IsKeyDown(key)) { _repeatKey = Key.None; return; }
        _repeatTimer -= dt;
        while (_repeatTimer <= 0f)
        {
            Apply(key);
            _repeatTimer += RepeatInterval;
        }
    }

    private void Apply(Key key)
    {
        switch (key)
        {
            case Key.Backspace when _caret > 0:
                var back = _caret >= 2 && char.IsLowSurrogate(_text[_caret - 1]) ? 2 : 1;
                _caret -= back;
                SetTextKeepCaret(_text.Remove(_caret, back));
                break;
            case Key.Delete when _caret < _text.Length:
                var fwd = char.IsHighSurrogate(_text[_caret]) && _caret + 1 < _text.Length ? 2 : 1;
                SetTextKeepCaret(_text.Remove(_caret, fwd));
                break;
            case Key.Left: MoveCaret(_caret >= 2 && char.IsLowSurrogate(_text[_caret - 1]) ? _caret - 2 : _caret - 1); break;
            case Key.Right: MoveCaret(_caret < _text.Length && char.IsHighSurrogate(_text[_caret]) ? _caret + 2 : _caret + 1); break;
        }
    }

    private void Insert(string s)
    {
        if (CharacterLimit > 0 && _text.Length + s.Length > CharacterLimit) return;
        var next = _text.Insert(_caret, s);
        _caret += s.Length;
        SetTextKeepCaret(next);
    }

    private void SetTextKeepCaret(string value)
    {
        if (value == _text) return;
        _text = value;
        _caret = Math.Clamp(_caret, 0, _text.Length);
        _blink = 0f;
        Refresh();
        OnValueChanged.Invoke(_text);
    }

    private void MoveCaret(int to)
    {
        _caret = Math.Clamp(to, 0, _text.Length);
        _blink = 0f;
    }

    private string Limit(string s) =>
        CharacterLimit > 0 && s.Length > CharacterLimit
            ? s[..(char.IsHighSurrogate(s[CharacterLimit - 1]) ? CharacterLimit - 1 : CharacterLimit)]
            : s;

    private void Refresh()
    {
        if (TextComponent != null)
        {
            TextComponent.Text = _text;
            TextComponent.CaretIndex = IsFocused ? _caret : -1;
            TextComponent.CaretVisible = IsFocused && _blink % BlinkPeriod < BlinkPeriod * 0.5f;
        }
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0;
    }
}
