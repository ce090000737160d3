/*
 * Connects the server's Baccarat messages with the table screen and the state kept in Globals. A
 * result passes through ReadResult, which checks and indexes the six cards, and then HandOver,
 * which needs those arrays to start the deal, settle history rows and extend the result list. A
 * sale runs the other way: SaleLines turns the stakes on the screen's spots into coded lines.
 * StorePayouts fills the pay factors that the screen uses in its history details, and
 * DayResultReader adds deals to the same result list.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games.Board;
using BetTerminal.Data;
using BetTerminal.Reports;
using Engine;

namespace BetTerminal.Games.CardTable.Baccarat;

/// <summary>Baccarat: six cards dealt, the table keeps its own result list and settles each ticket's winning.</summary>
internal sealed class BaccaratGame : GameSeam, IResultSteps, IPayoutSteps, IHistorySteps, IAutoPlaySteps
{
    public override char Letter => 'T';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 2) { SendsStakeLevel = true, KeepsPlayerLevel = true };

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.Baccarat, "Baccarat", BaccaratScene.Build)];

    private const int Cards = 6;

    public void ReadResult(Client.BroadcastResult r)
    {
        var d = r.Details;
        if (d.Length != Cards) throw r.Malformed($"{d.Length} cards; a Baccarat deal has {Cards}");
        r.Texts = d.Select(x => r.Text(x)).ToArray();
        // Only positions 4 and 5, the third cards of player and banker, may be absent; the first
        // four must name a card.
        r.Numbers = r.Texts.Select((t, i) => CardDeck.Index(r, t, absentAllowed: i >= 4)).ToArray();
    }

    public bool KeepsOwnResults => true;

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        // Set before the deal starts, because the screen's Winner prefers this letter to comparing
        // the hands' totals.
        Globals.winnerBaccarat = r.Texts[0][..1];
        var screen = Live(BaccaratMainScript.mainScript);
        bool listOnly = false;
        if (r.Timed)
        {
            // A timed result that is not for the current draw is never dealt; it only refreshes
            // the strip of an open screen, after the list below is extended.
            if (!r.IsCurrentDraw(Globals.timeLastDraw)) listOnly = true;
            else if (screen is not null) Deal(Globals.BaccaratTimerResultArray);
        }
        else if (r.OnDemand)
        {
            Deal(Globals.BaccaratSpinResultArray);
        }
        link.SettleHistory(r, (row, win) =>
        {
            row.total_win = TicketText.AmountText(win);
            row.result = Globals.winnerBaccarat;
            // Cloned so that the history rows share no array with each other or with the result.
            row.resultArray = (int[])r.Numbers.Clone();
        });
        if (CardWire.IsLaterResult(r, Globals.BaccaratResultList.Count == 0 ? null : Globals.BaccaratResultList[^1].draw_time))
            Globals.BaccaratResultList.Add(new Globals.baccarat_result { draw_time = ((ReadOnlySpan<byte>)r.Head.dr_time).ToArray(), ResultArray = [.. r.Texts] });
        if (listOnly && screen is not null) screen.ResultBar();

        void Deal(int[] cards)
        {
            // The screen is handed this same Globals array, not a copy, so the next result of the
            // same draw kind overwrites its cards.
            r.Numbers.CopyTo(cards, 0);
            Globals.RestartBroadcastReseiver(true);
            // The deal runs on the screen's own clock: leaving the game ends it with the screen.
            if (Globals.BaccaratStarted && screen is not null) screen.TakeDraw(new BoardDraw(cards.Length > 0 ? cards[0] : -1, -1, r.Timed) { Cards = cards });
        }
    }

    /// <summary>
    /// Both are needed: the level screen sets the flag once a draw kind is chosen, so a table still
    /// waiting for its stake level does not count as open.
    /// </summary>
    public bool ResultScreenOpen => Globals.BaccaratStarted && Live(BaccaratMainScript.mainScript) is not null;

    /// <summary>
    /// The stakes are read when the returned action runs, not when it is made.
    /// </summary>
    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => w => Lines(w, screen);

    public override void ClearScreen() => Live(BaccaratMainScript.mainScript)?.Reset();

    public override bool LeaveIfOpen() => Leave(BaccaratMainScript.mainScript, s => s.ExitToMenu());

    public override void MakeRowArrays(Globals.history_struct row) => CardTicketRows.Make(row);

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        SpotTicket.Entry(t);
        CardTicketRows.Keep(t);
    }

    public HistoryGameSide? HistorySide() => CardTableHistory.Side(Live(BaccaratMainScript.mainScript));

    public bool HistoryListUnderRoot => true;

    public Shell.Widgets.AutoPlayBinding? AutoPlay() => Live(BaccaratMainScript.mainScript)?.AutoPlay();

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.BaccaratMrp * total);
    public override float PointPrice => Globals.BaccaratMrp;

    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        // Cleared first because both factors are built by adding below; without this a second
        // reply would add to the first. With v[8] = 0.5 and v[9] = 1.5 both become 2, while a
        // banker win on a total of 6 pays 1.5 alone.
        Globals.B_PlayerPay = 0;
        Globals.B_BankerPay = 0;
        Globals.BaccaratMrp = mrp;
        float[] v = ZOLT.ReadLines(ref reply, n);
        ZOLT.Store(v, 2, ref Globals.B_AD); ZOLT.Store(v, 3, ref Globals.B_PDBankerPay); ZOLT.Store(v, 4, ref Globals.B_PDPlayerPay);
        ZOLT.Store(v, 5, ref Globals.B_ADBankerPay); ZOLT.Store(v, 6, ref Globals.B_ADPlayerPay); ZOLT.Store(v, 7, ref Globals.B_TiePay);
        if (n > 8)
        {
            Globals.B_PlayerPay += v[8];
            Globals.B_BankerPay += v[8];
        }
        if (n > 9)
        {
            Globals.B_PlayerPay += v[9];
            Globals.B_BankerPay += v[9];
            Globals.B_BankerPayWintotal6 = v[9];
        }
    }

    public bool SecondLookUsesOrdinaryLoader => true;

    /// <summary>The result sheet: every six cards are one deal of the table's own list.</summary>
    public override Action<Globals.zolt_getResults, int>? DayResultReader()
    {
        // The list lives on between calls of the returned reader, so one reader must get a sheet's
        // records in order. A last group of fewer than six is not stored.
        var cards = new List<string>(Cards);
        return (record, _) =>
        {
            cards.Add(WireText.Ascii(record.slno));
            if (cards.Count < Cards) return;
            Globals.BaccaratResultList.Add(new Globals.baccarat_result { draw_time = ((ReadOnlySpan<byte>)record.draw_time).ToArray(), ResultArray = cards });
            // A new list, not a Clear: the entry just stored keeps the old one.
            cards = new List<string>(Cards);
        };
    }

    private static void Lines(SaleWriter w, SceneObject? screen)
    {
        var table = screen?.GetComponent<BaccaratMainScript>();
        if (table is null) return;
        var spots = table.BetButtonsChilds;
        // Every spot of the table is sold: a stake shown on the table is never left out of the sale.
        for (int i = 0; i < spots.Count; i++)
        {
            var spot = spots[i];
            // Tested before the kind, so a spot without a stake cannot abandon the sale.
            if (spot.CurrentBet == 0) continue;
            switch (spot.type)
            {
                case 1: CardWire.Code3(w, 0, spot.CurrentBet); break;
                case 2: CardWire.Code3(w, 52, spot.CurrentBet); break;
                case 3: CardWire.Code3(w, 104, spot.CurrentBet); break;
                case 4: CardWire.Code3(w, 156, spot.CurrentBet); break;
                case 5: CardWire.Code3(w, 208, spot.CurrentBet); break;
                // The rank is added to the kind's base: a King pair (12) sells as 272 for the
                // player and 324 for the banker.
                case 6: w.Line(CardWire.Decimal(260 + spot.value) + " ", spot.CurrentBet); break;
                case 7: w.Line(CardWire.Decimal(312 + spot.value) + " ", spot.CurrentBet); break;
                default: throw new SaleAbandonedException($"A Baccarat spot of kind {spot.type} has no bet code");
            }
        }
    }
}
