using System.Globalization;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>
/// The keystroke rule of a number-table entry cell: it decides character by character what the field
/// admits, writes a number back without leading zeros, caps it at <see cref="upperLimit"/> and moves the
/// focus on when the field is full, so that a ticket is keyed in without the mouse. The screen-owned
/// members differ only by their guard (<see cref="Guarded"/>), under which a screen writing many cells
/// at once is neither normalised nor followed by focus moves; the cap still holds.
/// </summary>
public class ValidateInput : Component
{
    public InputTypes inputType;
    public MoveDirection moveDirection;

    /// <summary>Largest value the field may hold; 0 for none.</summary>
    public int upperLimit;

    public InputField? inputfiled;

    /// <summary>Set while the owning screen writes cells itself.</summary>
    protected virtual bool Guarded => false;

    protected override void Start()
    {
        inputfiled = GetComponent<InputField>();
        if (inputfiled == null) return;
        inputfiled.OnValidateInput = MyValidate;
        if (inputType != InputTypes.UpperCaseChars) inputfiled.OnValueChanged.AddListener(OnChanged);
    }

    private void OnChanged(string text)
    {
        CheckForZero(text);
        CheckLimit();
    }

    public char MyValidate(string inputString, int characterIndex, char charToValidate)
    {
        char c = Validate(inputType, inputString, characterIndex, charToValidate, out bool empty);
        if (empty && inputfiled != null) inputfiled.Text = "";
        return c;
    }

    /// <summary>
    /// The character to insert for <paramref name="c"/> typed at <paramref name="index"/> into
    /// <paramref name="text"/>, or '\0' to drop it; <paramref name="emptyField"/> when the keystroke also
    /// empties the field (a zero typed in front of a number that may not start with one).
    /// </summary>
    public static char Validate(InputTypes type, string text, int index, char c, out bool emptyField)
    {
        emptyField = false;
        switch (type)
        {
            case InputTypes.PositiveIntegers:
                return char.IsAsciiDigit(c) ? c : '\0';
            case InputTypes.PositiveIntegersWithoutPreceding0:
                if (!char.IsAsciiDigit(c)) return '\0';
                if (c != '0' || index != 0) return c;
                emptyField = text.Length > 0;
                return '\0';
            case InputTypes.PositiveIntegersWithZCharacter:
                if (c is '0' or 'z' or 'Z') c = 'Z';
                if (text.Contains(c)) return '\0';
                return char.IsAsciiDigit(c) || c == 'Z' ? c : '\0';
            case InputTypes.UpperCaseChars:
                if (char.IsAsciiLetterLower(c)) return char.ToUpperInvariant(c);
                return char.IsAsciiDigit(c) || char.IsAsciiLetterUpper(c) ? c : '\0';
            default:
                return c;
        }
    }

    /// <summary>The text written back without leading zeros (a zero value empties it), then the focus moved on when the field is full.</summary>
    public void CheckForZero(string inputString)
    {
        if (Guarded || inputfiled == null) return;
        if (inputType == InputTypes.PositiveIntegersWithoutPreceding0 && inputString.Length > 0 && inputString.All(char.IsAsciiDigit))
        {
            // Read as digits, not as an int: a long run cannot overflow. Zeros alone empty the field.
            string trimmed = inputString.TrimStart('0');
            if (trimmed != inputString)
            {
                // The new text raises this step again, which then moves the focus.
                inputfiled.Text = trimmed;
                return;
            }
        }
        MoveFocus();
    }

    /// <summary>Whether the text has filled the field, so that the focus moves on.</summary>
    protected virtual bool IsFull(int length, int limit) => limit == 0 || length >= limit;

    private void MoveFocus()
    {
        var field = inputfiled!;
        if (EventSystem.For(World).CurrentSelectedGameObject != SceneObject) return;
        if (!IsFull(field.Text.Length, field.CharacterLimit)) return;
        Selectable? target = moveDirection switch
        {
            MoveDirection.Down => AsField(field.FindSelectableOnDown()),
            MoveDirection.Right => AsField(field.FindSelectableOnRight()) ?? RowStartBelow(field),
            _ => null,
        };
        if (target == null) return;
        EventSystem.For(World).SetSelectedGameObject(target.SceneObject);
        if (target is InputField f) f.ActivateInputField();
    }

    /// <summary>The first field of the next row: from the field below, as far left as the fields go.</summary>
    private static Selectable? RowStartBelow(InputField field)
    {
        var below = AsField(field.FindSelectableOnDown());
        if (below == null) return null;
        Selectable? at = AsField(below.FindSelectableOnLeft());
        if (at == null) return null;
        for (int guard = 0; guard < 1000; guard++)
        {
            var left = AsField(at.FindSelectableOnLeft());
            if (left == null) break;
            at = left;
        }
        return at;
    }

    private static Selectable? AsField(Selectable? s) => s is InputField ? s : null;

    /// <summary>A value above <see cref="upperLimit"/> is replaced by it; a text that is not a whole number stays.</summary>
    public void CheckLimit()
    {
        if (inputfiled == null || upperLimit == 0) return;
        string text = inputfiled.Text;
        if (text.Length == 0 || !text.All(char.IsAsciiDigit)) return;
        // Any run of digits longer than the limit's is above it; shorter ones are read safely.
        string limit = upperLimit.ToString(CultureInfo.InvariantCulture);
        string digits = text.TrimStart('0');
        bool above = digits.Length > limit.Length
            || digits.Length == limit.Length && string.CompareOrdinal(digits, limit) > 0;
        if (above) inputfiled.Text = limit;
    }
}
