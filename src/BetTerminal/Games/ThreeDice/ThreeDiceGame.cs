/*
 * Joins the Three Dice screen to the shared sale, result and history code. ReadResult puts the
 * drawn faces in r.Value; HandOver copies that value to the global of its draw kind and starts the
 * throw on the live screen, whose AnimationStart reads the global back. For a sale, Lines turns
 * the screen's static cart into coded lines, and TicketEntry writes ticket lines back as text and
 * row arrays.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.ThreeDice;

/// <summary>Three Dice: three faces 1-6, bets by code.</summary>
internal sealed class ThreeDiceGame : GameSeam, IResultSteps, IHistorySteps
{
    public override char Letter => 'I';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 4) { SendsStakeLevel = true };

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.ThreeDice, "Three Dice")];

    /// <summary>
    /// The three faces travel as one number: AnimationStart splits 426 into 4, 2 and 6.
    /// </summary>
    public void ReadResult(Client.BroadcastResult r) => r.Value = r.Digits(r.Last(), 1, 3, '1', '6', "three dice");

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        var screen = Live(ThreeDiceMainScript.mainScript);
        if (r.Timed)
        {
            // A timed result for another draw, or one that finds no live screen, is dropped before
            // any global changes.
            if (!r.IsCurrentDraw(Globals.timeLastDraw) || screen is null) return;
            Globals.valTDTimer = r.Value;
        }
        else if (r.OnDemand)
        {
            // Unlike a timed result, this one is stored even with no live screen; only the throw
            // below is skipped.
            Globals.valTDSpin = r.Value;
        }
        else
        {
            return;
        }
        Globals.boolTDAnimation = true;
        Globals.RestartBroadcastReseiver(true);
        if (screen is not null) link.StartHostedRoutine(screen.AnimationStart());
    }

    public bool ResultScreenOpen => Live(ThreeDiceMainScript.mainScript) is not null;

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void ClearScreen() => Live(ThreeDiceMainScript.mainScript)?.ClearButtonOnclickHandler();

    public override void MakeRowArrays(Globals.history_struct row) => TicketText.SpotRowArrays(row);

    /// <summary>Lines carry their bet code; the history panel reads codes and stakes from the row.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        // The cleaned Slno is the code; when it comes out empty, the line's match_pattern takes
        // its place.
        string code = TicketText.Clean(t.Slno);
        if (code.Length == 0) code = TicketText.Clean(WireText.Ascii(t.Line.match_pattern));
        t.Lines.Entry(code + " *" + t.Qty, t.Index % 2 == 1, TicketText.BarSeparator, t.Last);
        TicketText.EnsureRow(t.Row.series!, t.Index);
        t.Row.series![t.Index] = code;
        t.Row.nbet![t.Index] = t.Line.qty;
    }

    public override int? TicketRowCount(int lines, int kinds) => lines;

    /// <summary>
    /// The whole part is taken once, on the full total: at a price of 0.5, a total of 3 makes 1.5
    /// first.
    /// </summary>
    public override int PricedTotal(long total) => TicketText.WholePart(Globals.TDMrp * total);
    public override float PointPrice => Globals.TDMrp;

    public bool SecondLookUsesOrdinaryLoader => true;

    /// <summary>One line per bet on the table, with the code of its box.</summary>
    private static void Lines(SaleWriter w)
    {
        foreach (var bet in ThreeDiceMainScript.cartList)
        {
            // The throw ends the loop at the first box without a code, instead of skipping that
            // bet and writing the others.
            string code = TDBetCodes.Of(bet.myBet)
                ?? throw new SaleAbandonedException($"The Three Dice box \"{bet.myBet}\" has no bet code");
            w.Line(code, bet.myQuantity);
        }
    }
}
