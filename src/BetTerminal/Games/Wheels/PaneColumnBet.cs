namespace BetTerminal.Games.Wheels;

/// <summary>A column of the three-digit pane on show.</summary>
public abstract class PaneColumnBet : WheelLineBet
{
    protected override bool Triple => true;
    protected override int Number(int k) => Board.Pane + index + 10 * k;
}
