namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>A three-digit ticket's row of the history, as the history reply fills it, for the screens' history pages.</summary>
public static class HistoryRows
{
    /// <summary>A sale of ten points; each bet a kind (1 last digit, 2 ending, 3 number), its number and its stake.</summary>
    public static Globals.history_struct Sale(string draw, string ticket, string open, string close, string result,
        params (int Kind, int Number, int Stake)[] bets)
    {
        var row = new Globals.history_struct
        {
            trantype = 128,
            play_draw = draw,
            trans_id = ticket,
            date = "5/3/2026",
            open_bal = open,
            close_bal = close,
            total_bet = "10",
            total_win = "0",
            bal_cr_dr = "0",
            result = result,
            tupple = new int[bets.Length + 1],
            nbet = new int[bets.Length + 1],
            nballs = new int[bets.Length + 1, 2],
        };
        for (int i = 0; i < bets.Length; i++)
        {
            row.tupple[i] = bets[i].Kind;
            row.nbet[i] = bets[i].Stake;
            row.nballs[i, 0] = bets[i].Number;
            row.nballs[i, 1] = -1;
        }
        return row;
    }
}
