using System.Globalization;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The keystroke rule of a digit-only plain text field: digits only, no leading 0 (or a leading 0 shown
/// as "Z"), and a text whose value is zero emptied.
/// </summary>
public class ValidateInputScript : Component
{
    public InputTypes1 inputType;

    protected override void Start()
    {
        if (GetComponent<InputField>() is not { } field) return;
        field.OnValidateInput = MyValidate;
        field.OnValueChanged.AddListener(CheckForZero);
    }

    public char MyValidate(string text, int charIndex, char addedChar) => Validate(inputType, text, charIndex, addedChar);

    public static char Validate(InputTypes1 type, string text, int charIndex, char addedChar)
    {
        bool first = charIndex == 0;
        switch (type)
        {
            case InputTypes1.PositiveIntegers:
                return char.IsAsciiDigit(addedChar) ? addedChar : '\0';
            case InputTypes1.PositiveIntegersExceptPreceding0:
                return char.IsAsciiDigit(addedChar) && !(first && addedChar == '0') ? addedChar : '\0';
            case InputTypes1.PositiveIntegersWithZCharacter:
                if (first && addedChar is '0' or 'Z' or 'z') return 'Z';
                return char.IsAsciiDigit(addedChar) ? addedChar : '\0';
            default:
                return '\0';
        }
    }

    /// <summary>A text that is a number equal to zero (0, 00) is emptied; another text stays.</summary>
    public void CheckForZero(string text)
    {
        if (text.Length == 0 || !long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long v) || v != 0) return;
        if (GetComponent<InputField>() is { } field) field.Text = "";
    }
}
