namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>The vertical line k: pairs 10k to 10k + 9.</summary>
public class DoubleJPVerticalBetbutton : DoubleLineButton
{
    protected override int Pair(int i) => index * 10 + i;
    protected override bool Sounds => false;
}
