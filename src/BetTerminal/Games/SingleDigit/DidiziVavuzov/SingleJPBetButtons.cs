namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>A digit button (or a picture of the board) of the Didizi Vavuzov screen.</summary>
public class SingleJPBetButtons : DigitButton
{
    public static SingleJPBetButtons?[] m_singleBUtScript = new SingleJPBetButtons?[10];

    protected override DigitScreen? Screen => Exists(SingleJPMainScript.mainScript) ? SingleJPMainScript.mainScript : null;

    protected override void Register() => RegisterIn(m_singleBUtScript);

    internal static SingleJPBetButtons? Button(int digit) => LiveIn(m_singleBUtScript, digit);
}
