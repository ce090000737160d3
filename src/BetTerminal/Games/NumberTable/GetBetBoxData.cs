namespace BetTerminal.Games.NumberTable;

/// <summary>The answer to one chip on a bet box: refused with its message, or the box's new amount.</summary>
public struct GetBetBoxData
{
    public bool IsEroor;
    public string Error;
    public int Amount;
}
