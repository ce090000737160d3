using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>The horse race: a finishing order 000-999, bets on horses by kind.</summary>
internal sealed partial class DerbyGame : GameSeam, IResultSteps, IPayoutSteps, IHistorySteps
{
    public override char Letter => 'D';

    // A grid sale can hold a thousand lines and more: it keeps to the one cap of every sale.
    public override SalePolicy Sale => SalePolicy.Lines with { CountsTowardLineLimit = true };

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 7) { AsksLevelsOnOpen = false };

    public override IReadOnlyList<GameScene> Scenes { get; } = [
        new(Shell.Menu.SceneNames.Derby, "Derby", Scene.DerbyScene.Build),
        new(Shell.Menu.SceneNames.DerbyRace, "Derby race", Race.RaceScene.Build),
    ];

    public void ReadResult(Client.BroadcastResult r) => r.Value = r.Number(r.Last(), 0, 999, "a finishing order");

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (r.Timed)
        {
            if (!r.IsCurrentDraw(Globals.timeLastDraw)) return;
            Globals.valDerbyTimer = r.Value;
        }
        else if (r.OnDemand)
        {
            Globals.valDerbySpin = r.Value;
        }
        else
        {
            return;
        }
        Globals.startDerbyAnimation = true;
        Globals.RestartBroadcastReseiver(true);
    }

    /// <summary>The draw's order in the rows it settles: a blank place, then the three horse indexes ("0209").</summary>
    public string? HistoryResult(Client.BroadcastResult r) => "0" + r.Value.ToString("000", System.Globalization.CultureInfo.InvariantCulture);

    public bool ResultScreenOpen => Live(DerbyMainScript.mainScript) is not null;

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void MakeRowArrays(Globals.history_struct row) => TicketText.NumberRowArrays(row, TicketText.RowArrayRows, 2);

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        var row = t.Row;
        TicketText.EnsureRow(row.tupple!, t.Index);
        row.tupple![t.Index] = TicketText.KindDigit(t.Slno);
        row.nballs![t.Index, 0] = TicketText.ParseWire(TicketText.Clean(t.Slno), "race bet");
        row.nballs[t.Index, 1] = -1;
        row.nbet![t.Index] = t.Line.qty;
    }

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.DerbyMrp * total);
    public override float PointPrice => Globals.DerbyMrp;

    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.DerbyMrp = mrp;
        Globals.DerbyPay = ZOLT.ReadLines(ref reply, n);
    }

    public bool SecondLookUsesOrdinaryLoader => true;

    /// <summary>The screen's rows and window on the shared history panel, while the betting screen is open.</summary>
    public Reports.HistoryGameSide? HistorySide() => Live(DerbyMainScript.mainScript) is null ? null : new Reports.HistoryGameSide
    {
        Loader = Scene.DerbyHistoryPanel.LoadHistory,
        Opened = Scene.DerbyHistoryPanel.Opened,
        Closed = _ => Scene.DerbyHistoryPanel.Closed(),
    };

    public bool HistoryListUnderRoot => true;
}
