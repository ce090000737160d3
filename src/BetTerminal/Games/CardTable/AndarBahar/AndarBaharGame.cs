/*
 * Connects Andar Bahar to the terminal's shared steps for results, sales, tickets, history and
 * payouts. A broadcast passes through ReadResult, which checks and converts the cards, and then
 * HandOver, which starts the deal, settles history rows and extends the result list. A sale goes
 * the other way: Lines turns the table's staked spots into coded lines. State is shared with the
 * screen through Globals and ABMainScript.mainScriptObj, and the steps that need a live screen do
 * nothing when there is none.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Data;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.CardTable.AndarBahar;

/// <summary>Andar Bahar: cards dealt until one matches, the table keeps its own result list and settles each ticket.</summary>
internal sealed class AndarBaharGame : GameSeam, IResultSteps, IPayoutSteps, IHistorySteps, IAutoPlaySteps
{
    public override char Letter => 'N';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 3) { SendsStakeLevel = true };

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.AndarBahar, "Andar Bahar", AndarBaharScene.Build)];

    public override GameReports Reports { get; } = new AndarBaharReports();

    private const int CardsInDeck = 52;

    /// <summary>
    /// Fills Texts and Numbers in parallel, so index 0 is the house card in both. HandOver reads
    /// Texts[0] without a check and so relies on the refusal of an empty deal here.
    /// </summary>
    public void ReadResult(Client.BroadcastResult r)
    {
        var d = r.Details;
        if (d.Length is 0 or > CardsInDeck) throw r.Malformed($"{d.Length} cards; an Andar Bahar deal has 1 to {CardsInDeck}");
        r.Texts = d.Select(x => r.Text(x)).ToArray();
        r.Numbers = r.Texts.Select(t => CardDeck.Index(r, t, absentAllowed: false)).ToArray();
    }

    public bool KeepsOwnResults => true;

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        // The first character of the house card's text is the winning side. It is set before the
        // deal because ABMainScript.Side prefers it to counting cards.
        Globals.winnerAndarBahar = r.Texts[0][..1];
        var screen = Live(ABMainScript.mainScriptObj);
        bool listOnly = false;
        if (r.Timed)
        {
            // A timed result for another draw goes to the list without a deal. One for the current
            // draw is stored and dealt only with the screen open, while an on-demand result is
            // stored either way.
            if (!r.IsCurrentDraw(Globals.timeLastDraw)) listOnly = true;
            else if (screen is not null)
            {
                Globals.AB_TimerResultArray = r.Numbers;
                Deal();
            }
        }
        else if (r.OnDemand)
        {
            Globals.AB_SpinResultArray = r.Numbers;
            Deal();
        }
        if (Globals.listHistory.Count > 0) Globals.resultAndarBahar = r.Texts[0].ToCharArray();
        // The history screen reads these fields back by position: result "AH7" means side A,
        // hearts, rank 7, and resultArray shows whether the side won on its first card.
        link.SettleHistory(r, (row, win) =>
        {
            row.total_win = TicketText.AmountText(Globals.get2Decimal(win));
            row.result = r.Texts[0];
            row.resultArray = r.Numbers;
        });
        if (CardWire.IsLaterResult(r, Globals.AB_ResultList.Count == 0 ? null : Globals.AB_ResultList[^1].draw_time))
            Globals.AB_ResultList.Add(new Globals.ab_result { draw_time = ((ReadOnlySpan<byte>)r.Head.dr_time).ToArray(), ResultArray = [.. r.Texts] });
        // Runs after the append above, so that the strip can include the new draw.
        if (listOnly && screen is not null) screen.ResultBar();

        void Deal()
        {
            Globals.boolABAnimation = true;
            Globals.RestartBroadcastReseiver(true);
            // The deal runs on the screen's own clock: leaving the game ends it with the screen.
            screen?.TakeDraw(new BoardDraw(r.Numbers.Length > 0 ? r.Numbers[0] : -1, -1, r.Timed) { Cards = r.Numbers });
        }
    }

    public bool ResultScreenOpen => Live(ABMainScript.mainScriptObj) is not null;

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => w => Lines(w, screen);

    public override void ClearScreen() => Live(ABMainScript.mainScriptObj)?.ClearBets();

    public override bool LeaveIfOpen() => Leave(ABMainScript.mainScriptObj, s => s.ExitToMenu());

    public override void MakeRowArrays(Globals.history_struct row) => CardTicketRows.Make(row);

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        SpotTicket.Entry(t);
        CardTicketRows.Keep(t);
    }

    public HistoryGameSide? HistorySide() => CardTableHistory.Side(Live(ABMainScript.mainScriptObj));

    public bool HistoryListUnderRoot => true;

    public Shell.Widgets.AutoPlayBinding? AutoPlay() => Live(ABMainScript.mainScriptObj)?.AutoPlay();

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.ABMrp * total);
    public override float PointPrice => Globals.ABMrp;

    /// <summary>
    /// AB_ABPay is a sum of v[4] and v[5], so it is zeroed first; otherwise a second reply would
    /// add to the previous one. With five values it is v[4] alone, with fewer it stays 0.
    /// </summary>
    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.AB_ABPay = 0;
        Globals.ABMrp = mrp;
        float[] v = ZOLT.ReadLines(ref reply, n);
        ZOLT.Store(v, 0, ref Globals.AB_SixCardPay); ZOLT.Store(v, 1, ref Globals.AB_ColorPay);
        ZOLT.Store(v, 2, ref Globals.AB_CardTypePay); ZOLT.Store(v, 3, ref Globals.AB_PCardPay);
        if (n > 4) Globals.AB_ABPay += v[4];
        if (n > 5)
        {
            Globals.AB_ABPay1stCard = v[5];
            Globals.AB_ABPay += v[5];
        }
    }

    /// <summary>The result sheet: each record is one deal's winning card, into the table's own list.</summary>
    public override Action<Globals.zolt_getResults, int>? DayResultReader() => static (record, _) =>
        Globals.AB_ResultList.Add(new Globals.ab_result
        {
            draw_time = ((ReadOnlySpan<byte>)record.draw_time).ToArray(),
            ResultArray = [WireText.Ascii(record.slno)],
        });

    /// <summary>
    /// Codes are 0 or 52 for a side and 104 plus the rank for a card, so an Ace is 104 and a King
    /// 116. Suits, colours and ranges already hold their code in value.
    /// </summary>
    private static void Lines(SaleWriter w, SceneObject? screen)
    {
        var table = screen?.GetComponent<ABMainScript>();
        if (table is null) return;
        var spots = table.betButtonsChilds;
        // Every spot of the table is sold: a stake shown on the table is never left out of the sale.
        for (int i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            if (spot.currentBet == 0) continue;
            switch (spot.type)
            {
                case 1: CardWire.Code3(w, spot.value == 52 ? 52 : 0, spot.currentBet); break;
                case 2: w.Line(CardWire.Decimal(104 + spot.value) + " ", spot.currentBet); break;
                case 3 or 4 or 5: w.Line(CardWire.Decimal(spot.value) + " ", spot.currentBet); break;
                // Abandons the whole sale rather than dropping a staked spot; an unstaked spot of
                // unknown kind was skipped above.
                default: throw new SaleAbandonedException($"An Andar Bahar spot of kind {spot.type} has no bet code");
            }
        }
    }
}
