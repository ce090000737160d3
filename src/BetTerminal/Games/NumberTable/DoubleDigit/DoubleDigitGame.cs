/*
 * Plugs the double-digit game into the terminal: its scene and tab, sale lines, ticket text, price
 * and timed results. A sale reads the stakes straight from the static DDTable.DDBetTable, and
 * ticket entries take their row letter from DDTable.Table_IPArray. For a timed result, ReadResult
 * validates the number, HandOver marks the refresh, and EndResult redraws the live screen if that
 * mark is set. StorePayouts sets the price that PricedTotal and PointPrice read.
 */
using BetTerminal.Connectivity;
using BetTerminal.Data;
using Engine;

namespace BetTerminal.Games.NumberTable.DoubleDigit;

/// <summary>Double digit: 00-99 in a table whose rows carry a letter each.</summary>
internal sealed class DoubleDigitGame : GameSeam, IResultSteps, IPayoutSteps
{
    public override char Letter => 'G';

    public override SalePolicy Sale => SalePolicy.Lines;

    public override OpeningPolicy Opening { get; } = new(LevelValuesRow: 13) { AsksLevelsOnLobbyOpen = false };

    public override IReadOnlyList<GameScene> Scenes { get; } = [new(Shell.Menu.SceneNames.DoubleDigit, "Double Digit", Scene.DoubleDigitScene.Build)];

    public override IReadOnlyList<GameTab> Tabs { get; } = [new("D1", Shell.Menu.SceneNames.DoubleDigit)];

    public override bool LeaveIfOpen() => Leave(DDGameManager.instance, s => s.LeaveGame());

    public override GameReports Reports { get; } = new DoubleDigitReports();

    /// <summary>A timed result must be a number from 00 to 99: the strip shows it after its letter.</summary>
    public void ReadResult(Client.BroadcastResult r)
    {
        if (!r.Timed) return;
        var first = r.First();
        r.Value = r.Digits(first, 0, 2, '0', '9', "a double-digit number");
        string text = r.Text(first);
        // Whatever follows the two digits must be a space or NUL: "07 " passes, "075" is rejected.
        if (text.Length > 2 && text[2] is not (' ' or '\0')) throw r.Malformed($"\"{text.TrimEnd('\0')}\" where a double-digit number belongs");
    }

    public void HandOver(Client.BroadcastResult r, Client link)
    {
        if (!r.Timed) return;
        r.RefreshNow = true;
        // The refresh mark is set for a timed result regardless, but the receiver restarts only if
        // the draw matches Globals.PrevDrawtime and a screen is live.
        if (r.IsCurrentDraw(Globals.PrevDrawtime) && Live(DDGameManager.instance) is not null)
            Globals.RestartBroadcastReseiver(true);
    }

    public bool ListsFirstDetail => true;

    public void EndResult(Client.BroadcastResult r)
    {
        if (r.RefreshNow && Live(DDGameManager.instance) is { } screen) screen.Show3DigitReult();
    }

    public override Action<SaleWriter>? SaleLines(SceneObject? screen) => Lines;

    /// <summary>The screen's round decides its ticket from the reply it is handed (a refusal keeps the ticket).</summary>
    public override void ClearScreen() { }

    public override void RefreshLastSale() => Live(DDGameManager.instance)?.GetLastTranWithSale();

    /// <summary>The number after its row's letter, three entries to a line.</summary>
    public override void TicketEntry(Client.TicketLine t, ref SaleReplyReader reader)
    {
        string text = TicketText.Clean(t.Slno);
        int value = TicketText.ParseWire(text, "double-digit number");
        var letters = DDTable.Table_IPArray;
        int tens = value / 10;
        // Guards the array index below: 47 gives tens 4, whereas 100 would give 10, past the end
        // of a ten-letter array.
        if (tens < 0 || tens >= letters.Length) throw new WireFormatException($"The double-digit number {text} has no table letter");
        t.Lines.Entry(letters[tens] + text + " *" + t.Qty, t.Index % 3 == 2, TicketText.BarSeparator, t.Last);
    }

    public override int PricedTotal(long total) => TicketText.WholePart(Globals.DoubleDigitMrp * total);
    public override float PointPrice => Globals.DoubleDigitMrp;

    public bool ReadsAnnouncedLines => false;

    public void StorePayouts(ref ZoltReply reply, float mrp, int lines) => Globals.DoubleDigitMrp = mrp;

    public bool HasSkill => true;

    public void StoreSkill(float fraction) => Globals.Skill_S_per = fraction;

    /// <summary>The number as two digits and two spaces.</summary>
    private static void Lines(SaleWriter w)
    {
        var table = DDTable.DDBetTable;
        // The cap of 100 keeps n / 10 a single digit. A stake of 5 on n = 7 is written as '0',
        // '7', two spaces and 5; numbers without a stake write no line.
        for (int n = 0; n < Math.Min(table.Length, 100); n++)
        {
            if (table[n] == 0) continue;
            w.Line(SaleWriter.Digit(n / 10), SaleWriter.Digit(n % 10), SaleWriter.Space, SaleWriter.Space, table[n]);
        }
    }
}
