namespace BetTerminal.Games.Wheels;

/// <summary>A row of the three-digit pane on show.</summary>
public abstract class PaneRowBet : WheelLineBet
{
    protected override bool Triple => true;
    protected override int Number(int k) => Board.Pane + 10 * index + k;
}
