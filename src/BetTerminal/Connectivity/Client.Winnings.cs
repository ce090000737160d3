using System.Globalization;

namespace BetTerminal.Connectivity;

// Winnings and commissions that the server credits by itself after a draw: the balance rises and the
// credited ticket's row in the open game's history shows the amount.
public partial class Client
{
    public const int CreditHeadSize = 18;
    public const int CreditDetailSize = 16;

    /// <summary>Kinds of credit: a winning and a rolling commission; other kinds only move the balance.</summary>
    public const byte CreditWinning = (byte)'3', CreditCommission = (byte)'4';

    /// <summary>
    /// One credit push, read from <see cref="ResultBuffer"/>. The whole body is checked first: a push
    /// that announces more credits than it carries is refused and changes nothing.
    /// </summary>
    internal void HandleAutoCredit()
    {
        var head = BodyRecord<crwinning_reshdr>();
        int n = head.ndetl;
        if (n < 0) throw new WireFormatException($"The winning credit counts {n} tickets");
        if (!IsWireTime(head.dr_time))
            throw new WireFormatException($"The winning credit's draw time \"{WireText.Ascii(head.dr_time).TrimEnd('\0')}\" is not a time");
        NeedBody(CreditHeadSize + (long)n * CreditDetailSize, $"{n} credited tickets");
        var credits = new crwinning_resdetl[n];
        for (int i = 0; i < n; i++)
        {
            credits[i] = WireRecord.Read<crwinning_resdetl>(ResultBuffer.AsSpan(CreditHeadSize + i * CreditDetailSize, CreditDetailSize));
            double amount = CheckedAmount(credits[i].pwtamt, $"the winning credit of ticket {credits[i].srv_trno}");
            if (amount < 0)
                throw new WireFormatException($"The winning credit of ticket {credits[i].srv_trno} is negative ({amount.ToString(CultureInfo.InvariantCulture)})");
        }

        bool openMenu = Globals.HasCurrentGame && IsGameOfOpenMenu(head.lt_code);
        bool rows = openMenu && Globals.listHistory.Count > 0;
        // The draw of a sale whose reply is still out credits tickets that have no row yet: it is this
        // screen's draw all the same, and its rows take the credit when the reply brings them.
        bool saleDraw = openMenu && IsSaleDrawCredit(head);
        bool inBalance = InAskedBalance(head);
        double won = 0;
        bool anyWin = false;
        foreach (var credit in credits)
        {
            double amount = Globals.get2Decimal(credit.pwtamt);
            if (!inBalance) Globals.tran_bal -= amount;
            CreditTaken(credit, amount);
            bool onRow = rows && CreditTicketRows(credit, amount);
            if (onRow || (saleDraw && credit.tr_type == CreditWinning))
            {
                won += amount;
                anyWin = true;
            }
        }
        // The shown win is the draw's winnings together: every ticket of a push, and a further push for the
        // same draw adds to it (the screen's clear at the end of the round starts it again from 0).
        if (anyWin)
        {
            Globals.totalWin += (float)won;
            Globals.grandwin += won;
        }

        if (Globals.boolInteractable)
        {
            Globals.tran_bal = Globals.get2Decimal(Globals.tran_bal);
            RecomputeBalance();
        }
    }

    /// <summary>
    /// Whether the credited game is one of the open menu's games, whose tickets the history holds (the
    /// 4-digit menu sells several series codes on one screen).
    /// </summary>
    private static bool IsGameOfOpenMenu(ReadOnlySpan<byte> code)
    {
        foreach (var game in Globals.GameList!)
            if (code.SequenceEqual(((ReadOnlySpan<byte>)game.lt_code)[..5])) return true;
        return false;
    }

    /// <summary>Writes the credit into every sale row of its ticket, last to first; true when it was a winning.</summary>
    private static bool CreditTicketRows(in crwinning_resdetl credit, double amount)
    {
        var list = Globals.listHistory;
        bool credited = false;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var old = list[i];
            if (old.trantype != SALETRAN
                || !uint.TryParse(old.trans_id, NumberStyles.None, CultureInfo.InvariantCulture, out uint ticket)
                || ticket != credit.srv_trno)
                continue;
            var row = CopyOf(old);
            if (credit.tr_type == CreditWinning)
            {
                row.total_win = TicketText.AmountText(amount);
                credited = true;
            }
            else if (credit.tr_type == CreditCommission)
            {
                // The row takes the commission as the balance does, so that its closing balance is the balance.
                row.rolling_com = TicketText.AmountText(amount);
            }
            calculateHistoryClosingBal(ref row);
            list[i] = row;
        }
        return credited;
    }
}
