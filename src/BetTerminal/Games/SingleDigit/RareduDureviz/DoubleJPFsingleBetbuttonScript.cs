/*
 * Supplies the tag and stake limits of the first-digit buttons and keeps them in a static table by
 * digit, where Button finds them.
 */
namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>A first-digit (open) button, tag "FsingleIn".</summary>
public class DoubleJPFsingleBetbuttonScript : DoubleStakeButton
{
    public static DoubleJPFsingleBetbuttonScript?[] m_DoubleJPFsingleBetbuttonScript = new DoubleJPFsingleBetbuttonScript?[10];

    internal override string StakeTag => DoubleMainSCript.FsingleTag;
    internal override float Min => Globals.m_doubleFSingleMinLimit;
    internal override float Max => Globals.m_doubleFSingleMaxLimit;

    protected override void Register()
    {
        // The cast turns -1 into 4294967295, so one comparison also keeps negatives out of the
        // array.
        if ((uint)currentButton < 10) m_DoubleJPFsingleBetbuttonScript[currentButton] = this;
    }

    internal static DoubleJPFsingleBetbuttonScript? Button(int d) =>
        (uint)d < 10 && Exists(m_DoubleJPFsingleBetbuttonScript[d]) ? m_DoubleJPFsingleBetbuttonScript[d] : null;
}
