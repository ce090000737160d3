using System.Globalization;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The keystroke validator of the advance-draw count field and the head of the number games' entry-field
/// rules (which characters go in, an upper limit on the value, the focus moving on when the field is
/// full). A screen's member adds a guard (<see cref="Guarded"/>) under which the screen writes many
/// cells at once without normalising or focus moves; the limit still holds.
/// </summary>
public class AdvanceCanvasInputFeild : Component
{
    public InputTypes inputType;
    public MoveDirection moveDirection;
    /// <summary>The largest value the field takes; 0 for no limit.</summary>
    public int upperLimit;
    public InputField? inputfiled;

    protected override void Start()
    {
        inputfiled = GetComponent<InputField>();
        if (inputfiled == null) return;
        inputfiled.OnValidateInput = MyValidate;
        if (inputType != InputTypes.UpperCaseChars)
            inputfiled.OnValueChanged.AddListener(text =>
            {
                CheckForZero(text);
                CheckLimit();
            });
    }

    /// <summary>The character to insert at <paramref name="pos"/>, or '\0' to refuse it.</summary>
    public char MyValidate(string text, int pos, char ch) => Admit(text, pos, ch);

    /// <summary>The member's own character test; the head applies the rule of its <see cref="inputType"/>.</summary>
    protected virtual char Admit(string text, int pos, char ch) => Validate(inputType, text, pos, ch, inputfiled);

    /// <summary>Whether a full field hands the focus on; a member whose cells are filled in any order keeps it.</summary>
    protected virtual bool MovesFocus => true;

    /// <summary>The rule of <paramref name="type"/> for one typed character; a refused leading 0 also empties a field.</summary>
    public static char Validate(InputTypes type, string text, int pos, char ch, InputField? field = null)
    {
        switch (type)
        {
            case InputTypes.PositiveIntegers:
                return char.IsAsciiDigit(ch) ? ch : '\0';
            case InputTypes.PositiveIntegersWithoutPreceding0:
                if (!char.IsAsciiDigit(ch)) return '\0';
                if (ch == '0' && pos == 0)
                {
                    if (field != null && text.Length > 0) field.Text = "";
                    return '\0';
                }
                return ch;
            case InputTypes.PositiveIntegersWithZCharacter:
                if (ch is '0' or 'Z' or 'z') ch = 'Z';
                if (text.Contains(ch)) return '\0';
                return char.IsAsciiDigit(ch) || ch == 'Z' ? ch : '\0';
            case InputTypes.UpperCaseChars:
                if (char.IsAsciiLetterLower(ch)) return char.ToUpperInvariant(ch);
                return char.IsAsciiLetterOrDigit(ch) ? ch : '\0';
            default:
                return ch;
        }
    }

    /// <summary>Set while the owning screen writes its cells itself.</summary>
    protected virtual bool Guarded => false;

    /// <summary>Drops a zero value and leading zeros, then moves the focus on once the field is full.</summary>
    public void CheckForZero(string text)
    {
        if (inputfiled == null || Guarded) return;
        if (inputType == InputTypes.PositiveIntegersWithoutPreceding0 && text.Length > 0 && text.All(char.IsAsciiDigit))
        {
            // Read as digits, not as a number: a run of any length cannot overflow. Zeros alone empty the field.
            string plain = text.TrimStart('0');
            if (plain != text)
            {
                // The new text runs this step again, which then moves the focus.
                inputfiled.Text = plain;
                return;
            }
        }
        if (!MovesFocus || !inputfiled.IsFocused) return;
        int limit = inputfiled.CharacterLimit;
        if (limit != 0 && inputfiled.Text.Length < limit) return;
        var next = moveDirection switch
        {
            MoveDirection.Down => inputfiled.FindSelectableOnDown() as InputField,
            MoveDirection.Right => inputfiled.FindSelectableOnRight() as InputField ?? RowStartBelow(inputfiled),
            _ => null,
        };
        if (next == null) return;
        EventSystem.For(World).SetSelectedGameObject(next.SceneObject);
        next.ActivateInputField();
    }

    /// <summary>The left-most field of the row below, found by stepping left from the field below.</summary>
    private static InputField? RowStartBelow(InputField field)
    {
        if (field.FindSelectableOnDown() is not InputField below) return null;
        if (below.FindSelectableOnLeft() is not InputField) return null;
        var at = below;
        for (int guard = 0; guard < 1000 && at.FindSelectableOnLeft() is InputField left; guard++) at = left;
        return at;
    }

    /// <summary>A whole number above a non-zero limit becomes the limit, however many digits it has; other texts stay.</summary>
    public void CheckLimit()
    {
        if (inputfiled == null || upperLimit <= 0) return;
        string text = inputfiled.Text;
        if (text.Length == 0 || !text.All(char.IsAsciiDigit)) return;
        string limit = upperLimit.ToString(CultureInfo.InvariantCulture), digits = text.TrimStart('0');
        bool above = digits.Length > limit.Length || digits.Length == limit.Length && string.CompareOrdinal(digits, limit) > 0;
        if (above) inputfiled.Text = limit;
    }
}
