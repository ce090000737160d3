namespace BetTerminal.Games.NumberTable.FourDigit;

/// <summary>How a typed quantity spreads over the 4-digit grid: to its cell alone, its family, or only the even or odd cells take it.</summary>
public enum FourDigitFill
{
    None,
    Family1,
    Family2,
    Even,
    Odd,
}
