/*
 * Plugs the horse race into the shared link code. A broadcast result is parsed to a number from 0
 * to 999, then handed to the race screen through static globals, one for timed draws and one for
 * spins. Sales go the other way through Lines, which reads the race's static tables, and ticket
 * entries are unpacked into history row arrays. Totals and the point price both rest on DerbyMrp,
 * which StorePayouts sets.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.Derby;

/// <summary>The horse race: a finishing order 000-999, bets on horses by kind.</summary>
internal sealed partial class DerbyGame : GameSeam
{
    public override char Letter => 'D';

    public override void ReadResult(Client.BroadcastResult r) => r.Value = r.Number(r.Last(), 0, 999, "a finishing order");

    public override void HandOver(Client.BroadcastResult r, Client link)
    {
        // A timed result for a draw other than timeLastDraw is dropped before any global changes,
        // so the animation and the receiver restart only once a value is stored.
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

    public override bool ResultScreenOpen => Live(DerbyMainScript.mainScript) is not null;

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    public override void MakeRowArrays(Globals.history_struct row) => Client.NumberRowArrays(row, Client.RowArrayRows, 2);

    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        var row = t.Row;
        Client.EnsureRow(row.tupple!, t.Index);
        row.tupple![t.Index] = Client.KindDigit(t.Slno);
        row.nballs![t.Index, 0] = Client.ParseWire(Client.Clean(t.Slno), "race bet");
        // A race bet is one number, so -1 fills the second column.
        row.nballs[t.Index, 1] = -1;
        row.nbet![t.Index] = t.Line.qty;
    }

    public override int? TicketRowCount(int lines, int kinds) => lines;

    public override int PricedTotal(long total) => Client.WholePart(Globals.DerbyMrp * total);
    public override float PointPrice => Globals.DerbyMrp;

    public override void StorePayouts(ref ZoltReply reply, float mrp, int n)
    {
        Globals.DerbyMrp = mrp;
        Globals.DerbyPay = ZOLT.ReadLines(ref reply, n);
    }

    public override bool SecondLookUsesOrdinaryLoader => true;

    public override int LevelValuesRow => 7;

    public override bool AsksLevelsOnOpen => false;
}
