using System.Globalization;
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>Three Dice: three faces 1-6, bets by code; the server's pays and what each ticket won.</summary>
internal sealed class ThreeDiceGame : GameSeam, IResultSteps, IHistorySteps, IPayoutSteps, IAutoPlaySteps
{
    public override char Letter => 'I';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 4) { SendsStakeLevel = true };

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.ThreeDice, "Three Dice", ThreeDiceScene.Build)];

    public void ReadResult(Client.BroadcastResult r) => r.Value = r.Digits(r.Last(), 1, 3, '1', '6', "three dice");

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        // The draw's win is what the server says each sold ticket won, once per ticket whatever its rows.
        var won = new Dictionary<string, double>(StringComparer.Ordinal);
        string dice = r.Value.ToString("000", CultureInfo.InvariantCulture);
        link.SettleHistory(r, (row, win) =>
        {
            if (row.trantype == Client.SALETRAN && row.trans_id is { } id) won[id] = win;
            row.total_win = TicketText.AmountText(win);
            row.result = dice;
        });
        var screen = Live(ThreeDiceMainScript.mainScript);
        if (r.Timed)
        {
            if (!r.IsCurrentDraw(Globals.timeLastDraw) || screen is null) return;
            Globals.valTDTimer = r.Value;
        }
        else if (r.OnDemand)
        {
            Globals.valTDSpin = r.Value;
        }
        else
        {
            return;
        }
        Globals.boolTDAnimation = true;
        Globals.RestartBroadcastReseiver(true);
        screen?.TakeDiceDraw([r.Value / 100 % 10, r.Value / 10 % 10, r.Value % 10], r.Timed, won.Values.Sum());
    }

    public Shell.Widgets.AutoPlayBinding? AutoPlay() => Live(ThreeDiceMainScript.mainScript)?.AutoPlay();

    /// <summary>The screen's rows and window on the shared history panel, while the screen is open.</summary>
    public Reports.HistoryGameSide? HistorySide() => Live(ThreeDiceMainScript.mainScript) is null ? null : new Reports.HistoryGameSide
    {
        Loader = ThreeDiceHistoryPanel.LoadHistory,
        Opened = ThreeDiceHistoryPanel.Opened,
        Closed = _ => ThreeDiceHistoryPanel.Closed(),
    };

    public bool HistoryListUnderRoot => true;

    public bool ResultScreenOpen => Live(ThreeDiceMainScript.mainScript) is not null;

    public string? HistoryResult(Client.BroadcastResult r) => r.Value.ToString("000", CultureInfo.InvariantCulture);

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    // The round decides the table by the sale's reply: emptied when refused, held for its draw when sold.
    public override void ClearScreen() { }

    public override void MakeRowArrays(Globals.history_struct row) => TicketText.SpotRowArrays(row);

    /// <summary>Lines carry their bet code; the history panel reads codes and stakes from the row.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        string code = TicketText.Clean(t.Slno);
        if (code.Length == 0) code = TicketText.Clean(WireText.Ascii(t.Line.match_pattern));
        t.Lines.Entry(code + " *" + t.Qty, t.Index % 2 == 1, TicketText.BarSeparator, t.Last);
        TicketText.EnsureRow(t.Row.series!, t.Index);
        t.Row.series![t.Index] = code;
        t.Row.nbet![t.Index] = t.Line.qty;
    }

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.TDMrp * total);
    public override float PointPrice => Globals.TDMrp;

    public bool SecondLookUsesOrdinaryLoader => true;

    /// <summary>
    /// The scheme's rate and its pays, in the order the server lists them: one, two and three dice showing
    /// a named face, the totals from 10/11 out to 4/17, two named dice, a named double, small/big and
    /// odd/even, any triple, a named triple.
    /// </summary>
    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.TDMrp = mrp;
        float[] v = ZOLT.ReadLines(ref reply, n);
        TDPays.Store(v);
    }

    /// <summary>One line per bet on the table, with the code of its box.</summary>
    private static void Lines(SaleWriter w)
    {
        foreach (var bet in ThreeDiceMainScript.cartList)
        {
            string code = TDBetCodes.Of(bet.myBet)
                ?? throw new SaleAbandonedException($"The Three Dice box \"{bet.myBet}\" has no bet code");
            w.Line(code, bet.myQuantity);
        }
    }
}
