namespace BetTerminal.Games.Board;

// The sale of a table's board as its last bet: what goes out becomes the last bet before the reply (which
// may clear the table), and a sale that never went out leaves the last sale's bet as it was.
public abstract partial class TableRound
{
    /// <summary>
    /// Sends the sale (<see cref="BoardRound.SendSale"/>), the board first saved as the last bet when
    /// <paramref name="save"/>; returns whether it went out. When nothing went out, every kind's last
    /// stakes, their total and whether there is one are put back as they were before the press.
    /// </summary>
    protected bool SendSaleAsLastBet(bool save = true)
    {
        var board = StakeBoard;
        var kinds = board.Kinds;
        var kept = new int[kinds.Count][];
        for (int k = 0; k < kinds.Count; k++) kept[k] = (int[])kinds[k].Last.Clone();
        (int total, bool present) = (board.TotalLastBet, board.LastBetPresent);
        if (save) board.SaveLastBet();
        if (SendSale()) return true;
        for (int k = 0; k < kept.Length; k++) kept[k].CopyTo(kinds[k].Last, 0);
        (board.TotalLastBet, board.LastBetPresent) = (total, present);
        return false;
    }
}
