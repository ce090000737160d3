namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>The family button F1: a pair click stakes the pair's family.</summary>
public class OnPointerClickScript : FamilyButton
{
    public OnPointerClickScriptt? F2Button;
    protected override FamilyButton? Other => F2Button;
}
