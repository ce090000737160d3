/*
 * Turns a numbered input field into a betting cell. Start takes the cell number from the object's
 * name and hooks the field's events; from then on typing stores the parsed stake in TableBet
 * before DDTable.instance is told, a call that is skipped while no table exists.
 */
using System.Globalization;
using Engine;

namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>A double-digit cell: its number is its object's name; its changes, selection and deselection go to the table.</summary>
public class DDTableElement : Component
{
    public int TableNumber;
    public int TableBet;
    public InputField? inputField;

    protected override void Start()
    {
        inputField = GetComponent<InputField>();
        if (inputField == null) return;
        // Accepts digits only: "07" gives 7, while a name with a sign or space leaves 0.
        int.TryParse(SceneObject.Name, NumberStyles.None, CultureInfo.InvariantCulture, out TableNumber);
        inputField.OnValueChanged.AddListener(ValueChanged);
        inputField.OnSelected.AddListener(_ => Onselect());
        inputField.OnDeselected.AddListener(_ => ondeselect());
    }

    public void ValueChanged(string text)
    {
        TableBet = DDTable.Value(text);
        DDTable.instance?.CellChanged(TableNumber);
    }

    public void Onselect() => DDTable.instance?.CellSelected(TableNumber);

    public void ondeselect() => DDTable.instance?.CellDeselected(TableNumber);
}
