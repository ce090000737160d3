using System.Numerics;

namespace Engine;

/// <summary>
/// A one-line text field. It takes typing while it has the focus: a left click (or
/// <see cref="SimulateClick"/>, or selecting it, or <see cref="ActivateInputField"/>) focuses it
/// and, by default, selects all its text, so that the next character replaces it. Each inserted
/// character goes through the validator (<see cref="OnValidateInput"/> when set, else the content
/// type's rule; '\0' refuses it) and the character limit (0 = none), and raises
/// <see cref="OnValueChanged"/> once, so a burst typed in one frame raises it per character.
/// Handlers may set <see cref="Text"/> again inside it; the next character then goes in at the
/// clamped caret. Setting <see cref="Text"/> from code runs the validator over the new text too,
/// as the platform does. Return or keypad Enter ends the edit (<see cref="OnSubmit"/>, then
/// <see cref="OnEndEdit"/>; the field stays selected); so does losing the focus or the
/// selection. Escape ends it and restores the text it had when focused. Backspace, Delete, the
/// arrows (with Shift to select), Home, End, and Ctrl+A/C/X/V work as usual.
/// </summary>
public sealed class InputField : Selectable, IPointerClickHandler, IUiDrawHook
{
    private string _text = "";
    private int _anchor, _focus;
    private int _characterLimit;
    private ContentType _contentType;
    private string _originalText = "";
    private bool _wasCanceled;
    private double _blinkStart;
    private string _mask = "";
    private Text? _textComponent;

    public InputField() : base(UiRole.DrawHook) { }

    /// <summary>The label that shows the text (the field writes the shown text into it).</summary>
    public Text? TextComponent
    {
        get => _textComponent;
        set
        {
            _textComponent = value;
            UpdateLabel();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The placeholder's text when it is a label (screens keep a cell's number there).</summary>
    public string PlaceholderText
    {
        get => (Placeholder as Text)?.Content ?? "";
        set { if (Placeholder is Text t) t.Content = value; }
    }

    public UiEvent<string> OnValueChanged { get; private set; } = new();
    public UiEvent<string> OnEndEdit { get; private set; } = new();
    /// <summary>Raised by Return or keypad Enter, before the end of the edit.</summary>
    public UiEvent<string> OnSubmit { get; private set; } = new();
    /// <summary>Raised when the field becomes the selected object.</summary>
    public UiEvent<string> OnSelected { get; private set; } = new();
    public UiEvent<string> OnDeselected { get; private set; } = new();

    /// <summary>Decides each inserted character: (text, index, character) to the character to insert, or '\0' to refuse it.</summary>
    public Func<string, int, char, char>? OnValidateInput { get; set; }

    public ContentType ContentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            (InputType, CharacterValidation) = value switch
            {
                ContentType.Standard => (InputType.Standard, CharacterValidation.None),
                ContentType.Autocorrected => (InputType.AutoCorrect, CharacterValidation.None),
                ContentType.IntegerNumber => (InputType.Standard, CharacterValidation.Integer),
                ContentType.DecimalNumber => (InputType.Standard, CharacterValidation.Decimal),
                ContentType.Alphanumeric => (InputType.Standard, CharacterValidation.Alphanumeric),
                ContentType.Name => (InputType.Standard, CharacterValidation.Name),
                ContentType.EmailAddress => (InputType.Standard, CharacterValidation.EmailAddress),
                ContentType.Password => (InputType.Password, CharacterValidation.None),
                ContentType.Pin => (InputType.Password, CharacterValidation.Integer),
                _ => (InputType, CharacterValidation),
            };
            UpdateLabel();
        }
    }

    public CharacterValidation CharacterValidation { get; set; }
    public InputType InputType { get; set; }

    /// <summary>The most characters typing can bring in; 0 means no limit.</summary>
    public int CharacterLimit { get => _characterLimit; set => _characterLimit = Math.Max(0, value); }

    public bool ReadOnly { get; set; }
    /// <summary>Lets markup in the text style the shown label (a rich-text field).</summary>
    public bool RichText { get; set; }
    public char AsteriskChar { get; set; } = '*';
    public bool OnFocusSelectAll { get; set; } = true;
    public Color SelectionColor { get; set; } = Color.FromBytes(168, 206, 255, 192);
    public Color CaretColor { get; set; } = Color.FromBytes(50, 50, 50);
    public float CaretWidth { get; set; } = 2f;
    /// <summary>Blinks per second; 0 keeps the caret on.</summary>
    public float CaretBlinkRate { get; set; } = 0.85f;

    public bool IsFocused { get; private set; }

    /// <summary>The caret (the moving end of the selection). Setting it drops the selection.</summary>
    public int CaretPosition
    {
        get => _focus;
        set { _focus = _anchor = Math.Clamp(value, 0, _text.Length); RestartBlink(); }
    }

    /// <summary>The fixed end of the selection; the selection runs between it and the caret.</summary>
    public int SelectionAnchorPosition
    {
        get => _anchor;
        set => _anchor = Math.Clamp(value, 0, _text.Length);
    }

    public int SelectionFocusPosition
    {
        get => _focus;
        set => _focus = Math.Clamp(value, 0, _text.Length);
    }

    public bool HasSelectedText => _anchor != _focus;

    public string SelectedText
    {
        get
        {
            int a = Math.Min(_anchor, _focus), b = Math.Max(_anchor, _focus);
            return _text.Substring(a, b - a);
        }
    }

    /// <summary>The text; setting it from code raises <see cref="OnValueChanged"/> when it changes.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, true);
    }

    public void SetTextWithoutNotify(string value) => SetText(value, false);

    /// <summary>What the label shows: the text, or a mask of it for passwords and PINs.</summary>
    public string DisplayText => InputType == InputType.Password ? Mask(_text.Length) : _text;

    private string Mask(int length)
    {
        if (_mask.Length != length || (length > 0 && _mask[0] != AsteriskChar)) _mask = new string(AsteriskChar, length);
        return _mask;
    }

    private void SetText(string? value, bool notify)
    {
        value ??= "";
        if (_text == value) return;
        if (value.AsSpan().IndexOfAny('\0', '\n', '\t') >= 0 || value.Contains('\r'))
            value = value.Replace("\0", "").Replace("\n", "").Replace("\r", "").Replace("\t", "");
        if (OnValidateInput != null || CharacterValidation != CharacterValidation.None)
        {
            _text = "";
            _anchor = _focus = value.Length;
            int n = _characterLimit > 0 ? Math.Min(_characterLimit, value.Length) : value.Length;
            for (int i = 0; i < n; i++)
            {
                char c = OnValidateInput != null ? OnValidateInput(_text, _text.Length, value[i]) : Validate(_text, _text.Length, value[i]);
                if (c != '\0') _text += c;
            }
        }
        else
        {
            _text = _characterLimit > 0 && value.Length > _characterLimit ? value[.._characterLimit] : value;
        }
        if (_anchor > _text.Length) _anchor = _focus = _text.Length;
        else if (_focus > _text.Length) _focus = _text.Length;
        UpdateLabel();
        if (notify) OnValueChanged.Invoke(_text);
    }

    // ---------------------------------------------------------------- focus

    /// <summary>Focuses the field for typing (and selects it); selects all its text when <see cref="OnFocusSelectAll"/>.</summary>
    public void ActivateInputField()
    {
        if (IsFocused || !IsActiveAndEnabled || !IsInteractable()) return;
        var es = EventSystem.For(World);
        var other = es.FocusedField;
        if (other != null && other != this) other.DeactivateInputField();
        IsFocused = true;
        es.FocusedField = this;
        _originalText = _text;
        _wasCanceled = false;
        if (OnFocusSelectAll) SelectAll();
        else CaretPosition = _focus;
        RestartBlink();
        if (es.CurrentSelectedGameObject != SceneObject) es.SetSelectedGameObject(SceneObject);
    }

    /// <summary>Ends the edit: the focus goes, <see cref="OnEndEdit"/> is raised with the text.</summary>
    public void DeactivateInputField()
    {
        if (!IsFocused) return;
        IsFocused = false;
        var es = World.GetSystem<EventSystem>();
        if (es != null && es.FocusedField == this) es.FocusedField = null;
        if (_wasCanceled) SetText(_originalText, true);
        _wasCanceled = false;
        _anchor = _focus = 0;
        OnEndEdit.Invoke(_text);
    }

    /// <summary>Focuses the field as a mouse click on it would.</summary>
    public void SimulateClick() => EventSystem.For(World).SimulateClick(SceneObject);

    public void SelectAll()
    {
        _anchor = _text.Length;
        _focus = 0;
    }

    public void MoveTextEnd(bool shift)
    {
        _focus = _text.Length;
        if (!shift) _anchor = _focus;
        RestartBlink();
    }

    public void MoveTextStart(bool shift)
    {
        _focus = 0;
        if (!shift) _anchor = 0;
        RestartBlink();
    }

    public override void OnSelect(BaseEventData e)
    {
        base.OnSelect(e);
        OnSelected.Invoke(_text);
        ActivateInputField();
    }

    public override void OnDeselect(BaseEventData e)
    {
        DeactivateInputField();
        base.OnDeselect(e);
        OnDeselected.Invoke(_text);
    }

    public override void OnPointerDown(PointerEventData e)
    {
        bool hadFocus = IsFocused;
        base.OnPointerDown(e);
        if (hadFocus && IsFocused && e.Button == PointerButton.Left && _textComponent != null)
            CaretPosition = _textComponent.IndexAtX(e.Position.X - _textComponent.LastScreenRect.X);
    }

    public void OnPointerClick(PointerEventData e)
    {
        if (e.Button != PointerButton.Left) return;
        ActivateInputField();
    }

    // ---------------------------------------------------------------- editing

    /// <summary>One typed character, from the event system's keyboard pass.</summary>
    internal void TypeCharacter(char c)
    {
        if (c < ' ' || c == '\u007f' || !IsFocused) return;
        Append(c);
    }

    private void Append(char c)
    {
        if (ReadOnly) return;
        int at = Math.Min(_anchor, _focus);
        c = OnValidateInput != null ? OnValidateInput(_text, at, c) : Validate(_text, at, c);
        if (c == '\0') return;
        Insert(c);
    }

    private void Insert(char c)
    {
        if (ReadOnly) return;
        DeleteSelection();
        if (_characterLimit > 0 && _text.Length >= _characterLimit) return;
        int at = Math.Min(_focus, _text.Length);
        _text = _text.Insert(at, c.ToString());
        _anchor = _focus = at + 1;
        Changed();
    }

    private bool DeleteSelection()
    {
        if (ReadOnly || _anchor == _focus) return false;
        int a = Math.Min(_anchor, _focus), b = Math.Max(_anchor, _focus);
        _text = _text.Remove(a, b - a);
        _anchor = _focus = a;
        return true;
    }

    private void Changed()
    {
        RestartBlink();
        UpdateLabel();
        OnValueChanged.Invoke(_text);
    }

    private void Backspace()
    {
        if (ReadOnly) return;
        if (DeleteSelection()) { Changed(); return; }
        if (_focus <= 0) return;
        _text = _text.Remove(_focus - 1, 1);
        _anchor = _focus = _focus - 1;
        Changed();
    }

    private void ForwardDelete()
    {
        if (ReadOnly) return;
        if (DeleteSelection()) { Changed(); return; }
        if (_focus >= _text.Length) return;
        _text = _text.Remove(_focus, 1);
        Changed();
    }

    /// <summary>The editing keys of this frame, after its typed characters.</summary>
    internal void ProcessKeys(InputState input)
    {
        if (!IsFocused) return;
        bool ctrl = input.GetKey(Key.LeftControl) || input.GetKey(Key.RightControl);
        bool shift = input.GetKey(Key.LeftShift) || input.GetKey(Key.RightShift);

        if (input.GetKeyDown(Key.Backspace)) Backspace();
        if (IsFocused && input.GetKeyDown(Key.Delete)) ForwardDelete();
        if (IsFocused && input.GetKeyDown(Key.LeftArrow))
        {
            if (!shift && HasSelectedText) _anchor = _focus = Math.Min(_anchor, _focus);
            else { _focus = Math.Max(0, _focus - 1); if (!shift) _anchor = _focus; }
            RestartBlink();
        }
        if (IsFocused && input.GetKeyDown(Key.RightArrow))
        {
            if (!shift && HasSelectedText) _anchor = _focus = Math.Max(_anchor, _focus);
            else { _focus = Math.Min(_text.Length, _focus + 1); if (!shift) _anchor = _focus; }
            RestartBlink();
        }
        if (IsFocused && input.GetKeyDown(Key.Home)) MoveTextStart(shift);
        if (IsFocused && input.GetKeyDown(Key.End)) MoveTextEnd(shift);
        if (IsFocused && ctrl)
        {
            var platform = World.Platform;
            if (input.GetKeyDown(Key.A)) SelectAll();
            if (input.GetKeyDown(Key.C) && InputType != InputType.Password && HasSelectedText) platform.ClipboardText = SelectedText;
            if (input.GetKeyDown(Key.X) && !ReadOnly && HasSelectedText)
            {
                if (InputType != InputType.Password) platform.ClipboardText = SelectedText;
                DeleteSelection();
                Changed();
            }
            if (input.GetKeyDown(Key.V))
            {
                foreach (var c in platform.ClipboardText ?? "")
                {
                    if (!IsFocused) break;
                    TypeCharacter(c);
                }
            }
        }
        if (IsFocused && (input.GetKeyDown(Key.Return) || input.GetKeyDown(Key.KeypadEnter)))
        {
            OnSubmit.Invoke(_text);
            DeactivateInputField();
        }
        if (IsFocused && input.GetKeyDown(Key.Escape))
        {
            _wasCanceled = true;
            DeactivateInputField();
        }
    }

    /// <summary>The content type's rule for one character inserted at <paramref name="pos"/>; '\0' refuses it.</summary>
    public char Validate(string text, int pos, char ch)
    {
        switch (CharacterValidation)
        {
            case CharacterValidation.None:
                return ch;
            case CharacterValidation.Integer:
            case CharacterValidation.Decimal:
            {
                bool cursorBeforeDash = pos == 0 && text.Length > 0 && text[0] == '-';
                bool dashInSelection = text.Length > 0 && text[0] == '-' && ((_anchor == 0 && _focus > 0) || (_focus == 0 && _anchor > 0));
                bool selectionAtStart = _anchor == 0 || _focus == 0;
                if (!cursorBeforeDash || dashInSelection)
                {
                    if (ch is >= '0' and <= '9') return ch;
                    if (ch == '-' && (pos == 0 || selectionAtStart)) return ch;
                    if (ch == '.' && CharacterValidation == CharacterValidation.Decimal && !text.Contains('.')) return ch;
                }
                return '\0';
            }
            case CharacterValidation.Alphanumeric:
                return ch is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9' ? ch : '\0';
            case CharacterValidation.Name:
            {
                if (char.IsLetter(ch))
                {
                    bool wordStart = pos == 0 || text[pos - 1] == ' ';
                    return wordStart ? char.ToUpperInvariant(ch) : char.ToLowerInvariant(ch);
                }
                if (ch == '\'' && pos > 0 && char.IsLetter(text[pos - 1]) && !text.Contains('\'')) return ch;
                if (ch == ' ' && pos > 0 && text[pos - 1] != ' ' && (pos >= text.Length || text[pos] != ' ')) return ch;
                return '\0';
            }
            case CharacterValidation.EmailAddress:
            {
                if (ch is >= 'A' and <= 'Z' or >= 'a' and <= 'z' or >= '0' and <= '9') return ch;
                if (ch == '@') return text.Contains('@') ? '\0' : ch;
                if ("!#$%&'*+-/=?^_`{|}~".Contains(ch)) return ch;
                if (ch == '.')
                {
                    char before = pos > 0 ? text[Math.Min(pos, text.Length) - 1] : ' ';
                    char after = pos < text.Length ? text[pos] : '\n';
                    return before != '.' && after != '.' ? ch : '\0';
                }
                return '\0';
            }
        }
        return '\0';
    }

    // ---------------------------------------------------------------- showing

    private void UpdateLabel()
    {
        if (_textComponent != null)
        {
            _textComponent.RichText = RichText && InputType != InputType.Password;
            _textComponent.Content = DisplayText;
        }
        if (Placeholder != null) Placeholder.Enabled = _text.Length == 0;
    }

    private void RestartBlink() => _blinkStart = SceneObjectOrNull?.World.Time.RealtimeSinceStartup ?? 0;

    void IUiDrawHook.DrawBeforeChildren(in UiDrawContext ctx)
    {
        if (!IsFocused || _anchor == _focus || _textComponent == null) return;
        if (!LineBox(ctx.Renderer, out var box)) return;
        float x0 = _textComponent.CaretX(Math.Min(_anchor, _focus)), x1 = _textComponent.CaretX(Math.Max(_anchor, _focus));
        var c = SelectionColor.Clamped;
        c = c with { A = c.A * ctx.Alpha };
        if (c.A > 0) ctx.Renderer.FillRect(new RectF(box.X + x0, box.Y, x1 - x0, box.Height), c);
    }

    void IUiDrawHook.DrawAfterChildren(in UiDrawContext ctx)
    {
        if (!IsFocused || _anchor != _focus || _textComponent == null) return;
        if (CaretBlinkRate > 0)
        {
            double phase = (ctx.RealTime - _blinkStart) * CaretBlinkRate;
            if (phase - Math.Floor(phase) >= 0.5) return;
        }
        if (!LineBox(ctx.Renderer, out var box)) return;
        float x = box.X + _textComponent.CaretX(_focus);
        var c = CaretColor.Clamped;
        c = c with { A = c.A * ctx.Alpha };
        if (c.A > 0) ctx.Renderer.FillRect(new RectF(x, box.Y, CaretWidth, box.Height), c);
    }

    /// <summary>The text line's box in drawing space (x at the label's left edge), from the label's layout.</summary>
    private bool LineBox(IRenderer r, out RectF box)
    {
        var label = _textComponent!;
        var rect = label.LastScreenRect;
        box = default;
        if (rect.Width <= 0 && rect.Height <= 0) return false;
        var layout = label.EnsureLayout(r, rect.Width, rect.Height);
        float size = layout.FontSize;
        float h = r.MeasureText(ReadOnlySpan<char>.Empty, size, label.FontStyle).Y;
        if (h <= 0) h = size;
        float y;
        if (layout.Runs.Count > 0) y = layout.Runs[0].Y + layout.Runs[0].Height - h;
        else y = (rect.Height - h) * ((int)label.Alignment / 3) * 0.5f;
        box = new RectF(rect.X, rect.Y + y, rect.Width, h);
        return true;
    }

    // ---------------------------------------------------------------- lifecycle

    protected internal override void Wake()
    {
        base.Wake();
        if (_textComponent == null)
        {
            foreach (var child in SceneObject.Children)
            {
                var t = child.GetComponent<Text>();
                if (t != null && !ReferenceEquals(t, Placeholder)) { _textComponent = t; break; }
            }
        }
        UpdateLabel();
    }

    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    protected internal override void OnCopied(CopyMap map)
    {
        base.OnCopied(map);
        IsFocused = false;
        _wasCanceled = false;
        OnValueChanged = OnValueChanged.CopyForClone();
        OnEndEdit = OnEndEdit.CopyForClone();
        OnSubmit = OnSubmit.CopyForClone();
        OnSelected = OnSelected.CopyForClone();
        OnDeselected = OnDeselected.CopyForClone();
    }
}
