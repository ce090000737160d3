using System.Globalization;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>
/// The filter of a field of the race screen: digits for quantities (no leading zero where the field says
/// so), horses "1" to "9" and "Z" (typed as "0", "z" or "Z") for a box combination, each horse once. After
/// every change a quantity loses its leading zeros, a combination opens its quantity only when complete,
/// and a full field hands the focus on, so that typing runs through a grid.
/// </summary>
public class DerbyValidateInput : Component
{
    public const string BoxCombinationsTag = "BoxCombinationsInputField";

    public DerbyInputTypes inputType;

    private InputField? _field;

    protected override void Start()
    {
        _field = GetComponent<InputField>();
        if (_field == null) return;
        var before = _field.OnValidateInput;
        _field.OnValidateInput = (text, pos, ch) =>
        {
            if (before != null)
            {
                ch = before(text, pos, ch);
                if (ch == '\0') return ch;
            }
            return MyValidate(text, pos, ch);
        };
        _field.OnValueChanged.AddListener(CheckForZero);
    }

    public char MyValidate(string text, int charIndex, char addedChar) => inputType switch
    {
        DerbyInputTypes.PositiveIntegers => CheckForPositiveIntegers(addedChar),
        DerbyInputTypes.PositiveIntegersWithoutPreceding0 => CheckForPositiveIntegersExceptPreceding0(charIndex, addedChar),
        DerbyInputTypes.PositiveIntegersWithZCharacter => CheckForPositiveIntegersWithZCharacter(text, addedChar),
        _ => '\0',
    };

    public static char CheckForPositiveIntegers(char c) => c is >= '0' and <= '9' ? c : '\0';

    public static char CheckForPositiveIntegersExceptPreceding0(int index, char c) =>
        c is >= '0' and <= '9' && !(index == 0 && c == '0') ? c : '\0';

    public static char CheckForPositiveIntegersWithZCharacter(string text, char c)
    {
        char horse = c is '0' or 'z' or 'Z' ? 'Z' : c;
        if (horse is not ((>= '1' and <= '9') or 'Z')) return '\0';
        return text.Contains(horse) ? '\0' : horse;
    }

    public void CheckForZero(string text)
    {
        if (_field == null) return;
        if (inputType == DerbyInputTypes.PositiveIntegersWithoutPreceding0 && text.Length > 0)
        {
            string clean = long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long n) && n != 0
                ? n.ToString(CultureInfo.InvariantCulture)
                : "";
            if (clean != text)
            {
                // The change runs this again with the clean text, which then stands.
                _field.Text = clean;
                return;
            }
        }
        // The combination's quantity is its neighbour even while it is closed.
        var right = _field.Navigation == NavigationMode.Explicit ? _field.SelectOnRight : _field.FindSelectableOnRight();
        if (SceneObject.Tag == BoxCombinationsTag && right is InputField quantity)
        {
            int limit = _field.CharacterLimit;
            bool complete = limit > 2 ? text.Length == limit : text.Length > 0;
            if (complete)
            {
                quantity.Interactable = true;
            }
            else
            {
                if (quantity.Text.Length > 0) quantity.Text = "";
                quantity.Interactable = false;
            }
        }
        if (text.Length >= _field.CharacterLimit && right is { } r && r.IsInteractable() && _field.IsFocused)
        {
            Selectable next = r;
            if (SceneObject.Parent?.Name == "Vertical" && _field.FindSelectableOnDown() is { } down) next = down;
            EventSystem.For(World).SetSelectedGameObject(next.SceneObject);
            if (next is InputField f) f.ActivateInputField();
        }
    }
}
