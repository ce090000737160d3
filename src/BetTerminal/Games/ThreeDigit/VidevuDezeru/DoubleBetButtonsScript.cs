using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>A two-digit button of Videvu dezeru, named by its ending 0-99.</summary>
public sealed class DoubleBetButtonsScript : EndingButton, IDeselectHandler
{
    public static DoubleBetButtonsScript?[] m_doubleButtonScript = new DoubleBetButtonsScript?[100];

    protected override ThreeDigitBoard Board => TripleBoard.Instance;

    public static DoubleBetButtonsScript? Button(int n) =>
        (uint)n < (uint)m_doubleButtonScript.Length && Exists(m_doubleButtonScript[n]) ? m_doubleButtonScript[n] : null;

    /// <summary>Warns when the button is left with a stake below the lower limit.</summary>
    public void OnDeselect(BaseEventData e)
    {
        int stake = Stake;
        if (stake != 0 && stake < Globals.m_trippleDoubleMinLimit)
            MessageBox.Show(LowerLimitText + TripleMainScript.Number(Globals.m_trippleDoubleMinLimit));
    }
}
