/*
 * Ties the three-digit game into the terminal's shared selling, result and ticket steps. For a
 * sale, SaleLines hands out Lines, which walks the stake tables and writes one line per non-zero
 * entry; for the printed ticket, TicketEntry turns each returned line back into a heading and
 * number. A result passes through HandOver, whose RefreshNow flag decides whether EndResult
 * redraws the screen. StorePayouts sets the price that PricedTotal and PointPrice read.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.NumberTable.Pick3;

/// <summary>Pick 3: straight, box, pair and position bets on a three-digit number.</summary>
internal sealed class Pick3Game : GameSeam, IResultSteps, IPayoutSteps
{
    public override char Letter => '4';

    public override SalePolicy Sale => SalePolicy.Lines with { CountsTowardLineLimit = true };

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 0);

    public override IReadOnlyList<GameScene> Scenes { get; } = [
        new(Shell.Menu.SceneNames.PickThree, "Pick 3", Scene.Pick3Scene.Build),
        new(Scene.Pick3Scene.EntrySceneName, "Pick 3 entry", Scene.Pick3Scene.BuildEntry),
    ];

    public override IReadOnlyList<GameTab> Tabs { get; } = [new("P3", Shell.Menu.SceneNames.PickThree)];

    public override bool LeaveIfOpen() => Leave(FB_GameManager.obj_fb_gamemanager, s => s.Exit());

    public override GameReports Reports { get; } = new Pick3Reports();

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        // An untimed result leaves RefreshNow as it was, so this method asks for no redraw.
        if (!r.Timed) return;
        r.RefreshNow = true;
        // The redraw flag is already set for any timed result; the receiver restarts only when the
        // result belongs to the draw in PrevDrawtime and the screen is live.
        if (r.IsCurrentDraw(Globals.PrevDrawtime) && Live(FB_GameManager.obj_fb_gamemanager) is not null)
            Globals.RestartBroadcastReseiver(true);
    }

    public bool ListsFirstDetail => true;

    public void EndResult(Client.BroadcastResult r)
    {
        if (r.RefreshNow && Live(FB_GameManager.obj_fb_gamemanager) is { } screen) screen.Show3DigitReult();
    }

    /// <summary>
    /// The screen argument is not used, because Lines looks up the live screen itself when it runs.
    /// </summary>
    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    /// <summary>The screen's round decides its ticket from the reply it is handed (a refusal keeps the ticket).</summary>
    public override void ClearScreen() { }

    public override void RefreshLastSale() => Live(FB_GameManager.obj_fb_gamemanager)?.GetLastTranWithSale();

    public override string TicketTitle(string scene) => "PICK 3 --";

    /// <summary>Each bet kind under its heading, three entries to a line.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        var (heading, number) = Entry(t.Slno);
        var lines = t.Lines;
        lines.Heading(heading);
        // Count is raised only after this call, so the flag is true at counts 2, 5 and 8, the
        // third entry of each row.
        lines.Entry(number.PadLeft(2) + " *" + t.Qty, lines.Count % 3 == 2, TicketText.BarSeparator, t.Last);
        lines.Count++;
    }

    /// <summary>
    /// The cases run one above the kind bytes that Lines writes: straight goes out as '0' and is 1
    /// here, third position as '7' and is 8. Only the staked places are kept, so a back pair shows
    /// characters 2 and 3.
    /// </summary>
    private static (string Heading, string Number) Entry(string t)
    {
        // A place past the end gives an empty string, so a short entry prints fewer digits instead
        // of throwing.
        string c(int i) => i < t.Length ? t[i].ToString() : "";
        return TicketText.KindDigit(t) switch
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

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.Pick3Mrp * total);
    public override float PointPrice => Globals.Pick3Mrp;

    public bool ReadsAnnouncedLines => false;

    public void StorePayouts(ref ZoltReply reply, float mrp, int lines) => Globals.Pick3Mrp = mrp;

    public bool HasSkill => true;

    public void StoreSkill(float fraction) => Globals.Skill_Pick3_per = fraction;

    /// <summary>
    /// Straight, box, front pair, split pair, back pair and the three digit places, read from the open
    /// screen's own tables (the Pick 3 screen's, or the older entry screen's), never from another's.
    /// </summary>
    private static void Lines(SaleWriter w)
    {
        // Looked up once, so the six tables come from the same screen; without a live one, the
        // static tables are read.
        var screen = Live(FB_GameManager.obj_fb_gamemanager);
        TableLines(w, screen?.Straight ?? FB_GameManager.STRAIGHT_TABLE, (byte)'0');
        TableLines(w, screen?.Box ?? FB_GameManager.BOX_TABLE, (byte)'1');
        var fp = screen?.Front ?? FB_GameManager.FPTABLE;
        for (int n = 0; n < Math.Min(fp.Length, 100); n++)
        {
            if (fp[n] == 0) continue;
            // Entry 47 is written as 4, 7 and a w.R() byte in the third place, which is not
            // staked.
            w.Line((byte)'2', SaleWriter.Digit(n / 10), SaleWriter.Digit(n % 10), w.R(), fp[n]);
        }
        var sp = screen?.Split ?? FB_GameManager.SPTABLE;
        for (int n = 0; n < Math.Min(sp.Length, 100); n++)
        {
            if (sp[n] == 0) continue;
            // The filler sits in the middle here: entry 47 becomes 4, filler, 7.
            w.Line((byte)'4', SaleWriter.Digit(n / 10), w.R(), SaleWriter.Digit(n % 10), sp[n]);
        }
        var bp = screen?.Back ?? FB_GameManager.BPTABLE;
        for (int n = 0; n < Math.Min(bp.Length, 100); n++)
        {
            if (bp[n] == 0) continue;
            byte r = w.R();
            // The filler leads here: entry 47 becomes filler, 4, 7.
            w.Line((byte)'3', r, SaleWriter.Digit(n / 10), SaleWriter.Digit(n % 10), bp[n]);
        }
        var pos = screen?.Places ?? FB_GameManager.PosTable;
        for (int p = 0; p < Math.Min(pos.Length, 30); p++)
        {
            if (pos[p] == 0) continue;
            int digit = p % 10;
            // Entry 17 is digit 7 at place 1, the second position. The loop stops below 30, so the
            // default case covers only 20 to 29.
            switch (p / 10)
            {
                case 0: { var rr = w.RR(); w.Line((byte)'5', SaleWriter.Digit(digit), rr.Tens, rr.Units, pos[p]); break; }
                case 1: { byte r1 = w.R(); byte r2 = w.R(); w.Line((byte)'6', r1, SaleWriter.Digit(digit), r2, pos[p]); break; }
                default: { var rr = w.RR(); w.Line((byte)'7', rr.Tens, rr.Units, SaleWriter.Digit(digit), pos[p]); break; }
            }
        }
    }

    /// <summary>A 10 x 100 table row by row: kind, hundreds digit, the two-digit column.</summary>
    private static void TableLines(SaleWriter w, int[,] table, byte kind)
    {
        // The caps keep h, t / 10 and t % 10 within one digit each.
        int rows = Math.Min(table.GetLength(0), 10), cols = Math.Min(table.GetLength(1), 100);
        for (int h = 0; h < rows; h++)
        {
            for (int t = 0; t < cols; t++)
            {
                int q = table[h, t];
                if (q == 0) continue;
                // Row 3, column 7 is written as 3, 0, 7, the number 307.
                w.Line(kind, SaleWriter.Digit(h), SaleWriter.Digit(t / 10), SaleWriter.Digit(t % 10), q);
            }
        }
    }
}
