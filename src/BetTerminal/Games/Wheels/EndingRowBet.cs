namespace BetTerminal.Games.Wheels;

/// <summary>A row of the two-digit grid: 10 x index to 10 x index + 9.</summary>
public abstract class EndingRowBet : WheelLineBet
{
    protected override bool Triple => false;
    protected override int Number(int k) => 10 * index + k;
}
