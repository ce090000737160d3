/*
 * Gives the two-digit buttons their stake table, tag and limits, while placing, typing and
 * clearing come from NumberButtonScript. Each button enters itself in a shared array under its
 * number, and the column, row, lucky-pick and tab scripts redraw the grid through that array.
 */
using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A two-digit button, named by its ending 0-99.</summary>
public sealed class DoubleBetButtonsScript : NumberButtonScript, IDeselectHandler
{
    public static DoubleBetButtonsScript?[] m_doubleButtonScript = new DoubleBetButtonsScript?[100];

    internal override int[] Table => TripleMainScript.doubleBet;
    internal override string ButtonTag => TripleMainScript.DoubleTag;
    internal override float Lower => Globals.m_trippleDoubleMinLimit;
    internal override float Upper => Globals.m_trippleDoubleMaxLimit;
    internal override string FieldName => "InputFieldDouble";

    protected override void Register()
    {
        // The unsigned cast turns the -1 of an unreadable name into a huge value, so one
        // comparison rejects both ends of the range.
        if ((uint)currentButton < (uint)m_doubleButtonScript.Length) m_doubleButtonScript[currentButton] = this;
    }

    public static DoubleBetButtonsScript? Button(int n) =>
        (uint)n < (uint)m_doubleButtonScript.Length && Exists(m_doubleButtonScript[n]) ? m_doubleButtonScript[n] : null;

    /// <summary>Warns when the button is left with a stake below the lower limit.</summary>
    public void OnDeselect(BaseEventData e)
    {
        int stake = Stake;
        // Zero means an empty number, not a low stake, so it passes without a message.
        if (stake != 0 && stake < Globals.m_trippleDoubleMinLimit)
            MessageBox.Show(LowerLimitText + TripleMainScript.Number(Globals.m_trippleDoubleMinLimit));
    }
}
