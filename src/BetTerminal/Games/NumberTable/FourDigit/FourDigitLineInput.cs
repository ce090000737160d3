using Engine;

namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>A row or column input of the 4-digit grid (its digit is its object's name): typing into it fills its line.</summary>
public sealed class FourDigitLineInput : Component
{
    public bool Row;
    private int _digit;

    protected override void Start()
    {
        int.TryParse(SceneObject.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out _digit);
        if (GetComponent<InputField>() is not { } field) return;
        field.OnValueChanged.AddListener(_ =>
        {
            // Only the player's typing fills: the screen emptying its inputs leaves the cells alone.
            if (!field.IsFocused || GameManager4D.objgameManager4D is not { } screen) return;
            if (Row) screen.FillAllRow(_digit); else screen.FillAllColumn(_digit);
        });
        field.OnSelected.AddListener(_ => Shell.Widgets.CustomKeyboard.SetIP?.Invoke(field));
    }
}
