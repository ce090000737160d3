/*
 * Supplies the tag and stake limits of the second-digit buttons and files them in a static table
 * of their own, apart from the first-digit one.
 */
namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>A second-digit (close) button, tag "SsingleIn".</summary>
public class DoubleJPSsingleBetbuttonScript : DoubleStakeButton
{
    public static DoubleJPSsingleBetbuttonScript?[] m_DoubleJPSsingleBetbuttonScript = new DoubleJPSsingleBetbuttonScript?[10];

    internal override string StakeTag => DoubleMainSCript.SsingleTag;
    internal override float Min => Globals.m_doubleSSingleMinLimit;
    internal override float Max => Globals.m_doubleSSingleMaxLimit;

    protected override void Register()
    {
        if ((uint)currentButton < 10) m_DoubleJPSsingleBetbuttonScript[currentButton] = this;
    }

    /// <summary>
    /// Returns null for a digit outside 0 to 9 or a slot without an existing button, so callers
    /// must test the result.
    /// </summary>
    internal static DoubleJPSsingleBetbuttonScript? Button(int d) =>
        (uint)d < 10 && Exists(m_DoubleJPSsingleBetbuttonScript[d]) ? m_DoubleJPSsingleBetbuttonScript[d] : null;
}
