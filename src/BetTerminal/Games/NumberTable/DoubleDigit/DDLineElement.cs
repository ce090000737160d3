using System.Globalization;
using Engine;

namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>A column or row input of the double-digit table: its digit is its object's name.</summary>
public abstract class DDLineElement : Component
{
    public int TableNumber;
    public int TableBet;
    public InputField? inputField;

    /// <summary>A column input (a units digit) or a row input (a tens digit).</summary>
    protected abstract bool IsColumn { get; }

    protected override void Start()
    {
        inputField = GetComponent<InputField>();
        if (inputField == null) return;
        int.TryParse(SceneObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out TableNumber);
        inputField.OnValueChanged.AddListener(ValueChanged);
        inputField.OnSelected.AddListener(_ => Shell.Widgets.CustomKeyboard.SetIP?.Invoke(inputField));
    }

    public void ValueChanged(string text)
    {
        TableBet = DDTable.Value(text);
        DDTable.instance?.LineChanged(IsColumn, TableNumber);
    }
}
