using System.Globalization;
using System.Text;
using BetTerminal.Games;
using BetTerminal.Games.Scratch;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Connectivity;

// The server's answer to a sale: refused whole, refused in some lines, or accepted with its tickets.
public partial class Client
{
    public const string DuplicatePrintedText = "Already Duplicate Ticket Is Printed !! Now No More Print For Last Ticket";
    public const string BetPlacedText = "Bet Placed Successfully\n Transaction Id = ";

    private const int SaleResultHeaderSize = 20;

    partial void SubmitDataResponseHandler() => HandleSaleReply();

    /// <summary>Handles the sale reply in <see cref="ResultData"/> and <see cref="GameResultBuffer"/>.</summary>
    internal void HandleSaleReply()
    {
        Globals.RAWDATA = "1\n";
        _printFailures.Clear();
        double openBalance = Globals.userMoney;
        Globals.ecount = 0;
        Globals.SelectedAdvanceDraw.Clear();
        int sendCount = ResultData.send_count;
        int saleTran = ResultData.srv_trno;

        if (saleTran < 0)
        {
            RefuseWholeSale(saleTran);
            return;
        }

        var body = GameResultBuffer.AsSpan(0, Math.Min(ResultData.chdr.data_size, GameResultBuffer.Length));

        // First reading: the refused lines, the scratch card's numbers, the code of the last group.
        Globals.Server_Error = "";
        var reader = new SaleReplyReader(body);
        var header = reader.Read<sale_result_header>();
        int groups = Math.Max((int)header.ndetl, 0);
        var errors = new StringBuilder();
        string lastCode = "";
        int lastQty = 0, lastTran = 0;
        for (int g = 0; g < groups; g++)
        {
            var group = reader.Read<sale_result_header1>();
            lastCode = WireText.Ascii(group.lt_code);
            for (int i = 0; i < group.sale_ndetl; i++)
            {
                var line = reader.Read<sale_result_detail>();
                lastQty = line.qty;
                lastTran = line.srv_trno;
                if (line.qty < 0)
                {
                    Globals.ecount++;
                    errors.Append(' ').Append(Globals.ecount.ToString(CultureInfo.InvariantCulture)).Append(" : ")
                        .Append(WireText.Utf8(group.lt_code)).Append(' ')
                        .Append(WireText.Utf8(line.match_pattern)).Append(' ')
                        .Append(SaleErrorText(line.qty)).Append('\n');
                }
                else if (Component.Exists(ScratchMainScript.mainScript))
                {
                    ScratchMainScript.mainScript.SetScratchNumber(WireText.Ascii(line.fno).Trim());
                }
                // Refused lines are expected without numbers; stepping over any keeps the records after in place.
                reader.Skip(line.ndetl, 4);
            }
        }

        if (Globals.ecount != 0)
        {
            Globals.Server_Error = errors.ToString();
            Globals.boolInteractable = true;
            Globals.ecount++;
            ClearScreen();
        }
        else
        {
            AcceptSale(body, saleTran, sendCount, openBalance, lastCode);
        }
        SaleReplyTail(sendCount, lastQty, lastTran);
    }

    private void RefuseWholeSale(int code)
    {
        Globals.Server_Error = SaleErrorText(code);
        MessageBox.Show(Globals.Server_Error);
        // The screens' clears do nothing while input is held; input goes back to how the sale found it.
        bool held = !Globals.boolInteractable;
        Globals.boolInteractable = true;
        Globals.ecount++;
        ClearScreen();
        Globals.boolInteractable = !held;
    }

    private void AcceptSale(ReadOnlySpan<byte> body, int saleTran, int sendCount, double openBalance, string lastCode)
    {
        Globals.Server_Error = BetPlacedText + saleTran.ToString(CultureInfo.InvariantCulture);

        char groupKind = '*';
        foreach (var menu in Globals.MenuItems)
        {
            foreach (var item in menu.menuitems)
            {
                if (WireText.Ascii(item.lt_code) != lastCode) continue;
                lttype = ((char)item.lt_type).ToString();
                groupKind = (char)item.dr_type;
            }
        }
        trans_id = saleTran;

        var reader = new SaleReplyReader(body);
        var header = reader.Read<sale_result_header>();
        int position = reader.Position;
        Globals.history_struct? previous = null;
        for (int g = 0; g < Math.Max((int)header.ndetl, 0); g++)
        {
            reader = new SaleReplyReader(body, position);
            var group = reader.Read<sale_result_header1>();
            var ticket = BuildTicket(body, reader.Position, group, groupKind, openBalance, header, sendCount, previous);
            position = ticket.NextPosition;
            previous = ticket.Row;

            if (sendCount == 1)
            {
                var history = Globals.listHistory;
                if (ticket.ReplaceIndex >= 0 && ticket.ReplaceIndex < history.Count)
                {
                    history.RemoveAt(ticket.ReplaceIndex);
                    history.Insert(ticket.ReplaceIndex, ticket.Row);
                }
                else
                {
                    history.Add(ticket.Row);
                }
            }
            if (Globals.TempCh == 'R')
            {
                if (sendCount >= 3)
                {
                    MessageBox.Show(DuplicatePrintedText);
                }
                else
                {
                    Globals.RAWDATA += "call print \n";
                    CallPrintExe(ticket.Barcode, ticket.Text, false);
                }
            }
        }

        if (sendCount == 1)
        {
            Globals.tran_bal = Globals.get2Decimal(header.tranamt);
            Globals.UserMoney = Globals.get2Decimal(Globals.MaxDebitBalance - Globals.tran_bal);
        }
        // A resent copy is a reprint of a sale already counted.
        if (sendCount <= 1)
        {
            Globals.grandbet += Globals.totalBet;
            ClearScreen();
        }
    }

    /// <summary>The screen's table of sold amounts, from the record-database link after a sale.</summary>
    private void RefreshSoldAmounts()
    {
        if (GetComponent<ZOLT>() is not { } zolt) return;
        try
        {
            zolt.Get_Sale();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // The sale stands; only the upper-limit check works from older amounts until the next refresh.
            DebugLog(e.Message);
        }
    }

    private void SaleReplyTail(int sendCount, int lastQty, int lastTran)
    {
        var seam = GameSeams.Of(lttype);
        if (Globals.UserType == 0 && seam.RefreshesSoldAmounts) RefreshSoldAmounts();
        if (Globals.UserType == 1 && Globals.HasCurrentGame)
            WriteSaleResult(GameResultBuffer, Globals.GameList![Globals.CurrentGameNumber].lt_type[0]);
        if (OutcomeShown(sendCount)) MessageBox.ShowTransactionMsg(Globals.Server_Error);
        ShowPrintFailures();

        seam.SaleReplied(lastTran);

        if (lastQty == TIME_MISMATCH && !IsDestroyed) StartRoutine(ApplicationQuitForce());
    }

    private bool OutcomeShown(int sendCount)
    {
        char kind = drtype.Length > 0 ? drtype[0] : '\0';
        bool rule = sendCount == 1 && (kind == Globals.DRTYPE_TIMER[0] || kind == Globals.DRTYPE_TABLE[0]
            || (kind == Globals.DRTYPE_SPIN[0] && Globals.ecount != 0));
        return GameSeams.Of(lttype).ShowsSaleOutcome(rule, kind);
    }

    /// <summary>Clears the open game's screen, as its seam does.</summary>
    private static void ClearScreen() => GameSeams.Current.ClearScreen();

    /// <summary>The sale table's text of a code, or a plain one for a code outside the table.</summary>
    private static string SaleErrorText(int code) =>
        TryGetSaleError(code, out var text) ? text : " Sale refused, error " + code.ToString(CultureInfo.InvariantCulture) + " ";
}
