using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>A last-digit button of Videvu dezeru, named by its digit.</summary>
public sealed class SingleBetButtonScript : LastDigitButton
{
    public static SingleBetButtonScript?[] m_singleBUtScript = new SingleBetButtonScript?[10];

    protected override ThreeDigitBoard Board => TripleBoard.Instance;

    /// <summary>The live button of a digit, if any.</summary>
    public static SingleBetButtonScript? Button(int n) =>
        (uint)n < (uint)m_singleBUtScript.Length && Exists(m_singleBUtScript[n]) ? m_singleBUtScript[n] : null;
}
