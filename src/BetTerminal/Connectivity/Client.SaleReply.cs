using System.Globalization;
using System.Text;
using BetTerminal.Games.CardTable;
using BetTerminal.Games.Keno;
using BetTerminal.Games.Matka;
using BetTerminal.Games.NumberTable;
using BetTerminal.Games.Roulette;
using BetTerminal.Games.Scratch;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.ThreeDice;
using BetTerminal.Games.ThreeDigit;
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

    /// <summary>The roulette screen's table of sold amounts, from the record-database link after a sale.</summary>
    private void RefreshRouletteSales()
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
        if (Globals.UserType == 0 && lttype.Contains('R')) RefreshRouletteSales();
        if (Globals.UserType == 1 && Globals.HasCurrentGame)
            WriteSaleResult(GameResultBuffer, Globals.GameList![Globals.CurrentGameNumber].lt_type[0]);
        if (OutcomeShown(sendCount)) MessageBox.ShowTransactionMsg(Globals.Server_Error);
        ShowPrintFailures();

        if (lttype.Contains('X') && Component.Exists(ScratchMainScript.mainScript))
        {
            var scratch = ScratchMainScript.mainScript;
            // Without an auto-play window no turn waits for the card to reveal itself.
            scratch.ClearBets();
            scratch.SetTranText(lastTran);
            // Input stays held while a sold card plays; a refused card leaves it free.
            if (Globals.ecount == 0) Globals.RestartBroadcastReseiver(true);
        }

        if (lastQty == TIME_MISMATCH && !IsDestroyed) StartRoutine(ApplicationQuitForce());
    }

    private bool OutcomeShown(int sendCount)
    {
        char kind = drtype.Length > 0 ? drtype[0] : '\0';
        bool rule = sendCount == 1 && (kind is 'F' or 'T' || (kind == 'O' && Globals.ecount != 0));
        if (lttype.Contains('R')) return rule;
        if (lttype.AsSpan().IndexOfAny("CPE4GJKDTNIWMOA") >= 0) return rule;
        if (lttype.Contains('F'))
        {
            string scene = Globals.GetSceneName();
            if (scene is FourDigitScene or FourDigitSkillScene) return rule;
        }
        if (lttype.Contains('X')) return kind == 'F';
        return false;
    }

    /// <summary>Clears the open game's screen, chosen by the open game's own letter.</summary>
    private static void ClearScreen()
    {
        switch (Globals.CurrentGameLetter())
        {
            case '4': if (Component.Exists(FB_GameManager.obj_fb_gamemanager)) FB_GameManager.obj_fb_gamemanager.ResetData(); break;
            case 'A': if (Component.Exists(STMainScript.mainScript)) STMainScript.mainScript.ClearBets(); break;
            case 'C': if (Component.Exists(TripleMainScript.mainScript)) TripleMainScript.mainScript.ClearBets(); break;
            case 'E': if (Component.Exists(DoubleMainSCript.objDoubleMainSCript)) DoubleMainSCript.objDoubleMainSCript.ClearBets(); break;
            case 'F': if (Component.Exists(GameManager4D.objgameManager4D)) GameManager4D.objgameManager4D.Clear(); break;
            case 'G': if (Component.Exists(DDGameManager.instance)) DDGameManager.instance.OnClickedDDClear(); break;
            case 'I': if (Component.Exists(ThreeDiceMainScript.mainScript)) ThreeDiceMainScript.mainScript.ClearButtonOnclickHandler(); break;
            case 'J' or 'W': GAME_PARENT.CLEAR_DATA?.Invoke(); break;
            case 'K': TableScript.ClearCart(); break;
            case 'M': if (Component.Exists(MatkaMainScript.mainScript)) MatkaMainScript.mainScript.ClearBets(); break;
            case 'N': if (Component.Exists(ABMainScript.mainScriptObj)) ABMainScript.mainScriptObj.Clear(); break;
            case 'O': if (Component.Exists(SingleJPMainScript.mainScript)) SingleJPMainScript.mainScript.ClearBets(); break;
            case 'P': if (Component.Exists(TrippleJPMainScript.mainScript)) TrippleJPMainScript.mainScript.ClearBets(); break;
            case 'R': if (Component.Exists(RouletteMainScript.m_roulMainScript)) RouletteMainScript.m_roulMainScript.Reset(); break;
            case 'T': if (Component.Exists(BaccaratMainScript.mainScript)) BaccaratMainScript.mainScript.Reset(); break;
        }
    }

    /// <summary>The sale table's text of a code, or a plain one for a code outside the table.</summary>
    private static string SaleErrorText(int code) =>
        TryGetSaleError(code, out var text) ? text : " Sale refused, error " + code.ToString(CultureInfo.InvariantCulture) + " ";
}
