using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.Keno;

/// <summary>Keno: 20 numbers of 80 drawn; the game settles each ticket's winning itself.</summary>
internal sealed class KenoGame : GameSeam, IResultSteps, IPayoutSteps, IHistorySteps, IAutoPlaySteps
{
    public override char Letter => 'K';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 5) { AsksLevelsOnOpen = false };

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.Keno, "Keno", Scene.KenoScene.Build)];

    private const int Drawn = 20, Highest = 80, PayTableSide = 10;

    public void ReadResult(Client.BroadcastResult r)
    {
        var d = r.Details;
        if (d.Length > Drawn) throw r.Malformed($"{d.Length} numbers; a Keno draw has {Drawn}");
        r.Numbers = new int[Drawn];
        for (int i = 0; i < d.Length; i++) r.Numbers[i] = r.Number(d[i], 1, Highest, "a Keno number");
    }

    public bool KeepsOwnResults => true;

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        // The draw's win is what the server says each sold ticket won, once per ticket whatever its rows.
        var won = new Dictionary<string, double>(StringComparer.Ordinal);
        link.SettleHistory(r, (row, win) =>
        {
            if (row.trantype == Client.SALETRAN && row.trans_id is { } id) won[id] = win;
            row.total_win = Math.Truncate(win).ToString(System.Globalization.CultureInfo.InvariantCulture);
            row.resultArray = (int[])r.Numbers.Clone();
        });
        var screen = Live(KenoMainScript.mainScript);
        if (r.Timed)
        {
            if (!r.IsCurrentDraw(Globals.timeLastDraw) || screen is null) return;
            Globals.CurrentTimerResultArray = (int[])r.Numbers.Clone();
        }
        else if (r.OnDemand)
        {
            Globals.CurrentSpinResultArray = (int[])r.Numbers.Clone();
        }
        else
        {
            return;
        }
        Globals.boolKenoAnimation = true;
        Globals.RestartBroadcastReseiver(true);
        screen?.TakeKenoDraw(r.Numbers, r.Timed, won.Values.Sum());
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    // The round decides the cart by the sale's reply: kept when refused, held for its draw when sold.
    public override void ClearScreen() { }

    public override void MakeRowArrays(Globals.history_struct row) => TicketText.NumberRowArrays(row, TicketText.RowArrayRows, TicketText.KenoColumns);

    /// <summary>A ticket of the cart: its picks into the row, its bet code and stake.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        TicketText.RowNumbers(t.Row, t.Index, ref reader, t.Line.ndetl, TicketText.KenoColumns);
        t.Row.tupple![t.Index] = TicketText.ParseWire(TicketText.Clean(WireText.Ascii(t.Line.match_pattern)).Replace(" ", ""), "Keno bet code");
        t.Row.nbet![t.Index] = t.Line.qty;
    }

    /// <summary>The screen's rows and window on the shared history panel, while the screen is open.</summary>
    public Reports.HistoryGameSide? HistorySide() => Live(KenoMainScript.mainScript) is null ? null : new Reports.HistoryGameSide
    {
        Loader = Scene.KenoHistoryPanel.LoadHistory,
        Opened = Scene.KenoHistoryPanel.Opened,
        Closed = _ => Scene.KenoHistoryPanel.Closed(),
    };

    public bool HistoryListUnderRoot => true;

    public bool ResultScreenOpen => Live(KenoMainScript.mainScript) is not null;

    public override bool ReadsLineNumbers => true;

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.KenoMrp * total);
    public override float PointPrice => Globals.KenoMrp;

    /// <summary>The pay table: a line per count of picks and count of hits.</summary>
    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.KenoMrp = mrp;
        var table = new float[PayTableSide, PayTableSide];
        Globals.KenoPay = table;
        for (int k = 0; k < n; k++)
        {
            var line = reply.Record<Globals.zolt_win_struct_detail>();
            int row = PayIndex(line.nres, "nres", k), column = PayIndex(line.nprizes, "nprizes", k);
            table[row - 1, column - 1] = (float)line.win_amt;
        }
    }

    private static int PayIndex(ReadOnlySpan<byte> text, string field, int line)
    {
        string s = WireText.Ascii(text);
        if (!WireText.TryParseInt(s, out int v) || v < 1 || v > PayTableSide)
            throw new WireFormatException($"Keno prize line {line} has {field} \"{s.TrimEnd('\0')}\"; a number from 1 to {PayTableSide} is needed");
        return v;
    }

    public bool SecondLookUsesOrdinaryLoader => true;

    public Shell.Widgets.AutoPlayBinding? AutoPlay() => Live(KenoMainScript.mainScript)?.AutoPlay();

    /// <summary>The result sheet: every 20 numbers are one draw of Keno's own list.</summary>
    public override Action<Globals.zolt_getResults, int>? DayResultReader()
    {
        var numbers = new List<int>(Drawn);
        return (record, k) =>
        {
            string text = WireText.Ascii(record.slno);
            if (!WireText.TryParseInt(text, out int number))
                throw new WireFormatException($"Keno result {k} holds \"{text.TrimEnd('\0')}\", not a number");
            numbers.Add(number);
            if (numbers.Count < Drawn) return;
            Globals.KenoResultList.Add(new Globals.keno_result { draw_time = ((ReadOnlySpan<byte>)record.draw_time).ToArray(), ResultArray = numbers });
            numbers = new List<int>(Drawn);
        };
    }

    /// <summary>Every ticket of the cart that holds a stake, as a numbers line of its picks 1 to 80.</summary>
    private static void Lines(SaleWriter w)
    {
        Span<int> numbers = stackalloc int[KenoMainScript.MostPicks];
        foreach (var ticket in KenoMainScript.cartList)
        {
            // A ticket without a stake is no bet, as an empty spot of the other tables is none.
            if (ticket.myQuantity == 0) continue;
            var picks = ticket.myBets;
            // Only a ticket the server can take goes out: 1 to 10 different numbers of 1-80 and a stake.
            if (ticket.myQuantity < 0)
                throw new SaleAbandonedException($"A Keno ticket has a stake of {ticket.myQuantity}");
            if (picks.Count is 0 or > KenoMainScript.MostPicks)
                throw new SaleAbandonedException($"A Keno ticket holds {picks.Count} numbers; 1 to {KenoMainScript.MostPicks} are played");
            for (int i = 0; i < picks.Count; i++)
            {
                if ((uint)picks[i] >= KenoMainScript.Numbers)
                    throw new SaleAbandonedException($"A Keno ticket holds the number {picks[i] + 1}; the numbers are 1 to {KenoMainScript.Numbers}");
                numbers[i] = picks[i] + 1;
            }
            if (picks.Distinct().Count() != picks.Count)
                throw new SaleAbandonedException("A Keno ticket holds a number twice");
            w.NumbersLine(ticket.myQuantity, numbers[..picks.Count]);
        }
    }
}
