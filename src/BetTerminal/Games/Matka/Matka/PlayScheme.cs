namespace BetTerminal.Games.Matka.Matka;

/// <summary>The play schemes of the board; <see cref="Else"/> names no single scheme (a row or column step).</summary>
public enum PlayScheme
{
    Akda = 0,
    SP = 1,
    DP = 2,
    Triple = 3,
    Else = 4,
}
