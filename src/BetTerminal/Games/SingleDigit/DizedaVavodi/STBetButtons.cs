namespace BetTerminal.Games.SingleDigit.DizedaVavodi;

/// <summary>A digit button of the Dizeda Vavodi board (tag "SingleBetButton").</summary>
public class STBetButtons : DigitButton
{
    /// <summary>The button of each digit, filled as the buttons wake.</summary>
    public static STBetButtons?[] m_singleBUtScript = new STBetButtons?[10];

    protected override DigitScreen? Screen => Exists(STMainScript.mainScript) ? STMainScript.mainScript : null;

    protected override void Register() => RegisterIn(m_singleBUtScript);

    internal static STBetButtons? Button(int digit) => LiveIn(m_singleBUtScript, digit);
}
