namespace BetTerminal.Games.Wheels;

/// <summary>A column of the two-digit grid: index, index + 10, ..., index + 90.</summary>
public abstract class EndingColumnBet : WheelLineBet
{
    protected override bool Triple => false;
    protected override int Number(int k) => index + 10 * k;
}
