/*
 * Connects Pick 3 to the code shared by the games: draw results, sales, ticket text and prices.
 * HandOver marks an arriving result for refresh, and EndResult later acts on that mark by having
 * the open screen show it. StorePayouts keeps the price that PricedTotal multiplies by, so it must
 * have run before a total means anything.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.NumberTable;

/// <summary>Pick 3: straight, box, pair and position bets on a three-digit number.</summary>
internal sealed class Pick3Game : GameSeam
{
    public override char Letter => '4';

    public override void HandOver(Client.BroadcastResult r, Client link)
    {
        // A result without a time is left unmarked. A timed one is marked even if no screen is
        // open, but the receiver restarts only when the result belongs to Globals.PrevDrawtime and
        // the screen is live.
        if (!r.Timed) return;
        r.RefreshNow = true;
        if (r.IsCurrentDraw(Globals.PrevDrawtime) && Live(FB_GameManager.obj_fb_gamemanager) is not null)
            Globals.RestartBroadcastReseiver(true);
    }

    public override bool ListsFirstDetail => true;

    public override void EndResult(Client.BroadcastResult r)
    {
        if (r.RefreshNow && Live(FB_GameManager.obj_fb_gamemanager) is { } screen) screen.Show3DigitReult();
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Client.Pick3Lines;

    public override bool CountsTowardLineLimit => true;

    public override void ClearScreen() => Live(FB_GameManager.obj_fb_gamemanager)?.ResetData();

    public override void RefreshLastSale() => Live(FB_GameManager.obj_fb_gamemanager)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => "PICK 3 --";

    /// <summary>Each bet kind under its heading, three entries to a line.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        // The line-end flag is worked out before Count goes up: counts 2, 5 and 8 close a line of
        // three. PadLeft keeps one-digit position bets level with the pairs.
        var (heading, number) = Entry(t.Slno);
        var lines = t.Lines;
        lines.Heading(heading);
        lines.Entry(number.PadLeft(2) + " *" + t.Qty, lines.Count % 3 == 2, Client.BarSeparator, t.Last);
        lines.Count++;
    }

    /// <summary>
    /// Digits keep their place in the three-digit number: 5107 prints 17 for a split pair and 7040
    /// prints 4 for the second position. A short string gives fewer digits, but an unknown kind
    /// throws.
    /// </summary>
    private static (string Heading, string Number) Entry(string t)
    {
        string c(int i) => i < t.Length ? t[i].ToString() : "";
        return Client.KindDigit(t) switch
        {
            1 => ("STRIGHT :-   ", c(1) + c(2) + c(3)),
            2 => ("BOX :-   ", c(1) + c(2) + c(3)),
            3 => ("FP :-   ", c(1) + c(2)),
            4 => ("BP :-   ", c(2) + c(3)),
            5 => ("SP :-   ", c(1) + c(3)),
            6 => ("FIRST POSITION :-   ", c(1)),
            7 => ("SECOND POSITION :-   ", c(2)),
            8 => ("THIRD POSITION :-   ", c(3)),
            _ => throw new WireFormatException($"\"{t}\" is not a Pick 3 bet"),
        };
    }

    public override int PricedTotal(long total) => Client.WholePart(Globals.Pick3Mrp * total);

    public override bool ReadsAnnouncedLines => false;

    public override void StorePayouts(ref ZoltReply reply, float mrp, int lines) => Globals.Pick3Mrp = mrp;

    public override bool HasSkill => true;

    public override void StoreSkill(float fraction) => Globals.Skill_Pick3_per = fraction;
}
