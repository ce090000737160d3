using BetTerminal.Connectivity;
using BetTerminal.Data;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>The scratch card: a card per sale, revealed by the screen; the prize table comes per game code.</summary>
internal sealed class ScratchGame : GameSeam, IResultSteps, IPayoutSteps, IAutoPlaySteps, IHistorySteps
{
    public override char Letter => 'X';

    public override SalePolicy Sale => SalePolicy.Lines with { RefusesPastDraw = false, TakesDrawBalanceRow = false };

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 11);

    public override void TakeSaleNumbers(IReadOnlyList<string> numbers)
    {
        foreach (var number in numbers)
            if (Live(ScratchMainScript.mainScript) is { } screen) screen.SetScratchNumber(number);
    }

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.Scratch, "Scratch Card", Scene.ScratchScene.Build)];

    public bool KeepsOwnResults => true;

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        Globals.DrawResultList.Clear();
        foreach (var detail in r.Details) Globals.DrawResultList.Add(r.ListEntry(detail));
        // The draw's display is the prize table, rebuilt at once: nothing is left to end it, so input is
        // not held for it (a card being played holds input on its own until its reset).
        if (r.Timed && r.IsCurrentDraw(Globals.timeLastDraw) && Live(ScratchMainScript.mainScript) is { } screen) screen.ResultBar();
        link.SettleHistory(r, (row, win) =>
        {
            row.total_win = TicketText.AmountText(Globals.get2Decimal(win));
            row.result = "-";
        });
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    // A card is sold for the day's game, whatever the draw clock says.
    public override bool ShowsSaleOutcome(bool rule, char drawKind) => drawKind == Globals.DRTYPE_TIMER[0];

    public override void SaleReplied(int lastTran)
    {
        if (Live(ScratchMainScript.mainScript) is { } scratch) scratch.SaleReplied(lastTran);
    }

    public override bool LeaveIfOpen() => Leave(ScratchMainScript.mainScript, s => s.ExitGame());

    public override void MakeRowArrays(Globals.history_struct row) => TicketText.SpotRowArrays(row);

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        TicketText.EnsureRow(t.Row.series!, t.Index);
        t.Row.series![t.Index] = WireText.Ascii(t.Line.fno);
        t.Row.nbet![t.Index] = t.Line.qty;
    }

    /// <summary>The card's price, which is also the screen's total bet.</summary>
    public override int PricedTotal(long total)
    {
        int card = TicketText.WholePart(Globals.scratchMrp * total);
        Globals.TotalBet = card;
        return card;
    }

    public void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.prize.Clear();
        Globals.scratchMrp = mrp;
        for (int k = 0; k < n; k++) Globals.prize.Add(reply.Record<Globals.zolt_win_struct_detail>());
    }

    public bool HasCardCodes => true;

    // A card is for the day it is bought on.
    public override bool StaysOnTodayAfterLastDraw => true;

    public bool AutoPlayStartsTurns => true;

    /// <summary>One card per group.</summary>
    private static void Lines(SaleWriter w) => w.ScratchLine();

    public AutoPlayBinding? AutoPlay()
    {
        if (Live(ScratchMainScript.mainScript) is not { } s) return null;
        return new AutoPlayBinding
        {
            Clear = s.ClearBets,
            Play = s.Play,
            Spin = s.buyButton,
            History = s.historyButton,
            Info = s.infoButton,
        };
    }

    /// <summary>The shared history panel pages through the open lottery's cards; the screen draws each page.</summary>
    public Reports.HistoryGameSide? HistorySide() => Live(ScratchMainScript.mainScript) is { } s ? new Reports.HistoryGameSide
    {
        Loader = s.LoadHistory,
        Opened = s.HistoryOpened,
        Closed = _ => s.CloseHistory(),
    } : null;

    public bool HistoryListUnderRoot => true;
}
