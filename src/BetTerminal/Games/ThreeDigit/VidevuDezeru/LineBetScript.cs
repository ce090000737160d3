using BetTerminal.Games.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

/// <summary>The texts and name reading of the line bets, shared with every three-digit board.</summary>
public static class LineBetScript
{
    public const string NoEnoughBalanceText = WheelLineBet.NoEnoughBalanceText;
    public const string UpperLimitRichedText = WheelLineBet.UpperLimitRichedText;

    /// <summary>The object name without its leading letters of "Button", read as a whole number.</summary>
    public static int ReadLine(string name) => WheelLineBet.ReadLine(name);
}
