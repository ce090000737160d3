using System.Globalization;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>An Up/Down bet button: its kind (1-9) and its value within the kind.</summary>
public class UpDownBetButton : Component, IButtonData
{
    public int type;
    public int value;

    /// <summary>The wire code of the bet.</summary>
    public int SaleCode => value + 36 * type;

    public void AddOnBet(int bet)
    {
        int current = UpDownGameHolder.UpDown_LIST.TryGetValue(this, out var text)
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int v) ? v : 0;
        UpDownGameHolder.UpDown_LIST[this] = (current + bet).ToString(CultureInfo.InvariantCulture);
        Globals.CALCULATION?.Invoke();
    }

    public void ButtonClickedActions(int bet) => AddOnBet(bet);
}
