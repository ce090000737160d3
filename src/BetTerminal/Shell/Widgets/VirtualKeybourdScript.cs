using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The on-screen keyboard: a letter keyboard and a number pad that show while a text field is selected
/// and type into it with the field's own rules. Its Enter submits the screen: the submit target gets the
/// message <see cref="onSubmitDelegate"/> (login, password change, auto play). Each key is a button named
/// after the text it types, plus "Enter" and "Backspace"; a press on a key leaves the field selected.
/// </summary>
public class VirtualKeybourdScript : Component
{
    public const string EnterKey = "Enter", BackspaceKey = "Backspace";
    /// <summary>Switches the letter keys between small and capital letters.</summary>
    public const string CapsKey = "Caps";
    public const string KeyboardTag = "Keyboard", NumKeyboardTag = "Num Keyboard";

    public SceneObject? Keybourd, keyboardNumber;
    /// <summary>Where the next key goes in the current field; never past its text.</summary>
    public int caretposition;
    /// <summary>Non-zero when the build shows on-screen keyboards.</summary>
    public int m_keyVisible = 1;

    public static VirtualKeybourdScript? virtualKeyboardscriptobj;
    public static EventSystem? current;
    public static InputField? currentInputfield;
    /// <summary>The object that receives the submit message, and the message's name.</summary>
    public static SceneObject? onSubmitTarget;
    public static string onSubmitDelegate = "";

    /// <summary>
    /// True while the keyboard's Enter ends a field's edit: a stake field reads it as its commit (as it
    /// reads the physical Return), whichever board the field is on. The keyboard owns it; nothing else
    /// raises it.
    /// </summary>
    public static bool Committing { get; private set; }

    /// <summary>Points the keyboard's Enter at <paramref name="target"/>'s <paramref name="message"/>.</summary>
    public static void SetSubmit(SceneObject? target, string message)
    {
        onSubmitTarget = target;
        onSubmitDelegate = message;
    }

    protected override void Start()
    {
        if (BetTerminal.Data.FileReader.m_fileReader is { IsDestroyed: false } reader) m_keyVisible = reader.mkeyVal;
        virtualKeyboardscriptobj = this;
        Show(Keybourd, false);
        Show(keyboardNumber, false);
        current = EventSystem.For(World);
    }

    protected override void OnDestroy()
    {
        if (virtualKeyboardscriptobj == this) virtualKeyboardscriptobj = null;
    }

    private static void Show(SceneObject? o, bool shown)
    {
        if (SceneObject.Exists(o) && o.ActiveSelf != shown) o.SetActive(shown);
    }

    /// <summary>The field whose keyboard Escape put away: it shows again once another field is selected.</summary>
    private SceneObject? _dismissedFor;

    /// <summary>The keyboard canvas's own draw order, before a window above it raised it.</summary>
    private int? _ownSortOrder;

    protected override void Step()
    {
        var selected = (current ?? EventSystem.For(World)).CurrentSelectedGameObject;
        if (selected == null || !selected.ActiveInHierarchy)
        {
            _dismissedFor = null;
            Show(Keybourd, false);
            Show(keyboardNumber, false);
            return;
        }
        if (selected.Tag == KeyboardTag) return;
        var field = selected.GetComponent<InputField>();
        if (field == null)
        {
            Show(Keybourd, false);
            if (selected.Tag != NumKeyboardTag) Show(keyboardNumber, false);
            return;
        }
        // A field whose window was closed (its canvas disabled) is not seen, and takes no keys from here.
        if (!OnEnabledCanvases(field))
        {
            Show(Keybourd, false);
            Show(keyboardNumber, false);
            return;
        }
        if (selected != _dismissedFor) _dismissedFor = null;
        bool shown = Shown(Keybourd) || Shown(keyboardNumber);
        // Escape puts the keyboard away and leaves the field as it is, for a physical keyboard.
        if (shown && Input.GetKeyDown(Key.Escape)) _dismissedFor = selected;
        bool letters = IsLetterField(field);
        if (!letters && Globals.isMobile) return;
        Take(field);
        if (m_keyVisible == 0 || _dismissedFor != null)
        {
            Show(Keybourd, false);
            Show(keyboardNumber, false);
            return;
        }
        var board = letters ? Keybourd : keyboardNumber;
        if (SceneObject.Exists(board) && !board.ActiveSelf)
        {
            caretposition = field.Text.Length;
            field.CaretPosition = caretposition;
            DrawAbove(field);
            Show(board, true);
        }
        Show(letters ? keyboardNumber : Keybourd, false);
    }

    private static bool OnEnabledCanvases(InputField field)
    {
        for (var c = field.GetComponentInParent<Canvas>(); c != null; c = c.ParentCanvas)
            if (!c.Enabled) return false;
        return true;
    }

    private static bool Shown(SceneObject? board) => SceneObject.Exists(board) && board.ActiveSelf;

    /// <summary>Where the boards stand on their screen, before a window above the screen moved them.</summary>
    private System.Numerics.Vector2? _lettersHome, _padHome;

    /// <summary>Gap between a raised board and the picture's bottom edge.</summary>
    private const float BottomGap = 6;

    /// <summary>
    /// The keyboard draws above the window that holds the field it types into (a password window over
    /// the screens): under it, part of its keys could not be pressed. Raised, the boards stand at the
    /// bottom centre of the picture, where such windows leave room; for the screen's own fields they
    /// go back to their place on it.
    /// </summary>
    private void DrawAbove(InputField field)
    {
        if (GetComponent<Canvas>() is not { } own) return;
        _ownSortOrder ??= own.SortOrder;
        int order = _ownSortOrder.Value;
        for (var c = field.GetComponentInParent<Canvas>(); c != null; c = c.ParentCanvas)
        {
            if (c.IsRootCanvas || c.OverrideSorting)
            {
                if (c.SortOrder >= order) order = c.SortOrder + 1;
                break;
            }
        }
        own.SortOrder = order;
        bool raised = order != _ownSortOrder.Value;
        _lettersHome = Stand(Keybourd, _lettersHome, raised);
        _padHome = Stand(keyboardNumber, _padHome, raised);
    }

    private static System.Numerics.Vector2? Stand(SceneObject? board, System.Numerics.Vector2? home, bool raised)
    {
        if (!SceneObject.Exists(board)) return home;
        var t = board.Transform;
        home ??= t.AnchoredPosition;
        if (!raised)
        {
            t.AnchoredPosition = home.Value;
            return home;
        }
        var root = Ui.ScreenRoot.Of(board);
        float width = root?.Width ?? Transform.ReferenceWidth, height = root?.Height ?? Transform.ReferenceHeight;
        // The boards are placed by their top-left corner from their screen's top-left (y down, negated).
        t.AnchoredPosition = new System.Numerics.Vector2((width - t.SizeDelta.X) / 2, -(height - t.SizeDelta.Y - BottomGap));
        return home;
    }

    /// <summary>Fields of words and passwords take the letter keyboard; number fields the number pad.</summary>
    public static bool IsLetterField(InputField field) => field.ContentType is ContentType.Standard or ContentType.Autocorrected
        or ContentType.Alphanumeric or ContentType.Name or ContentType.EmailAddress or ContentType.Password;

    /// <summary>
    /// Makes <paramref name="field"/> the one typed into. The keys go where the field's own caret is, so a
    /// caret moved by hand (to the start too) is followed, and a caret carried over from another field
    /// never points past this one's text.
    /// </summary>
    private void Take(InputField field)
    {
        currentInputfield = field;
        caretposition = Math.Clamp(field.CaretPosition, 0, field.Text.Length);
    }

    /// <summary>A key of either keyboard was pressed.</summary>
    public void PrintLettAndNUmb(Button key) => Press(key.SceneObject.Name);

    public void Press(string key)
    {
        var field = currentInputfield is { IsDestroyed: false } f ? f : null;
        if (field != null) caretposition = Math.Clamp(caretposition, 0, field.Text.Length);
        switch (key)
        {
            case EnterKey:
                Submit(field);
                return;
            case CapsKey:
                SwitchCase();
                return;
            case BackspaceKey:
                if (field == null || field.Text.Length == 0 || caretposition <= 0) return;
                field.Text = field.Text.Remove(caretposition - 1, 1);
                caretposition = Math.Clamp(caretposition - 1, 0, field.Text.Length);
                Reselect(field);
                return;
        }
        if (field == null || key.Length == 0) return;
        // A field whose limit is 0 takes no keys from the on-screen keyboard.
        if (field.CharacterLimit == 0 || field.Text.Length >= field.CharacterLimit) return;
        string text = field.Text;
        string typed = "";
        foreach (char ch in key)
        {
            char c = field.OnValidateInput != null ? field.OnValidateInput(text + typed, caretposition + typed.Length, ch) : field.Validate(text, caretposition, ch);
            if (c == '\0') return;
            typed += c;
        }
        field.SelectionColor = field.SelectionColor.WithAlpha(0);
        string before = field.Text;
        field.Text = before.Length == 0 ? typed : before.Insert(caretposition, typed);
        if (field.Text != before) caretposition = Math.Clamp(caretposition + typed.Length, 0, field.Text.Length);
        Reselect(field);
    }

    /// <summary>Every one-letter key types the other case from now on, and shows it.</summary>
    private void SwitchCase()
    {
        if (!SceneObject.Exists(Keybourd)) return;
        foreach (var key in Keybourd.GetComponentsInChildren<KeyboardKey>(true))
        {
            var o = key.SceneObject;
            if (o.Name.Length != 1 || !char.IsAsciiLetter(o.Name[0])) continue;
            char c = o.Name[0];
            o.Name = (char.IsAsciiLetterLower(c) ? char.ToUpperInvariant(c) : char.ToLowerInvariant(c)).ToString();
            if (o.Find("Text")?.GetComponent<Text>() is { } caption) caption.Content = o.Name;
        }
    }

    private void Reselect(InputField field)
    {
        var es = current ?? EventSystem.For(World);
        if (es.CurrentSelectedGameObject != field.SceneObject) es.SetSelectedGameObject(field.SceneObject);
        field.ActivateInputField();
        field.CaretPosition = caretposition;
    }

    /// <summary>
    /// Enter: a field with text submits the screen and ends its edit once. The submit message goes to the
    /// target only from a field of the target's own (the auto-play count under the auto-play window, the
    /// login fields under the login screen): a stake typed on the board ends its edit and is placed, and
    /// does not start auto play.
    /// </summary>
    private void Submit(InputField? field)
    {
        if (field == null || field.Text.Length == 0)
        {
            Deselect(field);
            return;
        }
        if (SceneObject.Exists(onSubmitTarget) && onSubmitDelegate.Length > 0 && IsUnder(field.SceneObject, onSubmitTarget))
            onSubmitTarget.SendMessage(onSubmitDelegate);
        Committing = true;
        try
        {
            if (field.IsFocused) field.DeactivateInputField();
            else field.OnEndEdit.Invoke("");
        }
        finally
        {
            // The flag speaks for this Enter only: left set, it would make the next stake field place its
            // amount on a mere loss of focus.
            Committing = false;
        }
        Deselect(null);
    }

    private void Deselect(InputField? field)
    {
        field?.DeactivateInputField();
        var es = current ?? EventSystem.For(World);
        es.SetSelectedGameObject(null);
    }

    private static bool IsUnder(SceneObject o, SceneObject root)
    {
        for (var p = o; p != null; p = p.Parent)
            if (p == root) return true;
        return false;
    }
}
