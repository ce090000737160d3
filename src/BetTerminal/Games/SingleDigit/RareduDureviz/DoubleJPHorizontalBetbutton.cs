namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>The horizontal line k: pairs k, 10 + k, ..., 90 + k.</summary>
public class DoubleJPHorizontalBetbutton : DoubleLineButton
{
    protected override int Pair(int i) => i * 10 + index;
}
