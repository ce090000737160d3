using Engine;

namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>
/// A cell of the 4-digit grid: its position is its object's name; selecting it makes it the keypad's
/// target and shows it in focus; its value goes to the screen.
/// </summary>
public sealed class FourDigitCell : Component
{
    public InputField? _InputField;

    /// <summary>The cell's position 0-99 on the grid.</summary>
    public int Key;

    private static GameManager4D? Screen => GameManager4D.objgameManager4D;

    protected override void Start()
    {
        _InputField = GetComponent<InputField>();
        if (_InputField == null) return;
        int.TryParse(SceneObject.Name, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out Key);
        _InputField.OnSelected.AddListener(_ => onselect());
        _InputField.OnDeselected.AddListener(_ => ondeselect());
        _InputField.OnValueChanged.AddListener(_ => onvaluechange());
    }

    public void onselect()
    {
        if (_InputField == null) return;
        Screen?.Paint(Key, true);
        Shell.Widgets.CustomKeyboard.SetIP?.Invoke(_InputField);
    }

    public void ondeselect() => Screen?.Paint(Key, false);

    public void onvaluechange() => Screen?.CellChanged(Key);
}
