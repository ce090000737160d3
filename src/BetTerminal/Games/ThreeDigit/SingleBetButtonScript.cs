/*
 * Binds the shared number button to bets on a last digit by supplying the stake table, tag, limits
 * and input field that the base class asks for. Each button enters itself in a static array,
 * through which the win display finds a digit's button.
 */
using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.ThreeDigit;

/// <summary>A last-digit button, named by its digit.</summary>
public sealed class SingleBetButtonScript : NumberButtonScript
{
    public static SingleBetButtonScript?[] m_singleBUtScript = new SingleBetButtonScript?[10];

    internal override int[] Table => TripleMainScript.singleBet;
    internal override string ButtonTag => TripleMainScript.SingleTag;
    internal override float Lower => Globals.m_trippleSingleMinLimit;
    internal override float Upper => Globals.m_trippleSingleMaxLimit;
    internal override string FieldName => "InputFieldSingle";
    protected override bool OpensFieldOnMiddle => true;

    protected override void Register()
    {
        // Cast to uint, a negative currentButton becomes a huge value, so one comparison rejects
        // both -1 and 10.
        if ((uint)currentButton < (uint)m_singleBUtScript.Length) m_singleBUtScript[currentButton] = this;
    }

    /// <summary>The live button of a digit, if any.</summary>
    public static SingleBetButtonScript? Button(int n) =>
        (uint)n < (uint)m_singleBUtScript.Length && Exists(m_singleBUtScript[n]) ? m_singleBUtScript[n] : null;

    protected override void AfterClear()
    {
        if (SceneObject.ChildCount > 1) SceneObject.GetChild(1).SetActive(false);
    }
}
