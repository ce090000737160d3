/*
 * Turns the stakes of the number-table games into sale lines, where a table's index is itself the
 * number that was bet on and its cell the stake. The simpler games only append lines to the
 * SaleWriter. The 4-digit series also writes a group record ahead of its lines, once for each draw
 * and series row with a bet, and goes back to fill in the line count. Table sizes are capped so
 * that an index always fits the digits of its code, and empty cells write nothing.
 */
using System.Globalization;
using BetTerminal.Games;
using BetTerminal.Games.NumberTable;

namespace BetTerminal.Connectivity;

// Bet lines of the number-table games and the draw groups of the 4-digit series.
public partial class Client
{
    /// <summary>Straight, box, front pair, split pair, back pair and the three digit places.</summary>
    internal static void Pick3Lines(SaleWriter w)
    {
        // Straight and box share one table layout and differ only in the kind digit that leads
        // each line.
        TableLines(w, FB_GameManager.STRAIGHT_TABLE, (byte)'0');
        TableLines(w, FB_GameManager.BOX_TABLE, (byte)'1');
        var fp = FB_GameManager.FPTABLE;
        // The index is the pair itself: 47 is sent as the digits 4 and 7. The cap of 100 keeps it
        // to two digits, and a shorter table is read only as far as it goes.
        for (int n = 0; n < Math.Min(fp.Length, 100); n++)
        {
            if (fp[n] == 0) continue;
            w.Line((byte)'2', SaleWriter.Digit(n / 10), SaleWriter.Digit(n % 10), w.R(), fp[n]);
        }
        var sp = FB_GameManager.SPTABLE;
        for (int n = 0; n < Math.Min(sp.Length, 100); n++)
        {
            if (sp[n] == 0) continue;
            // A split pair puts its digits in the first and last places, so 47 has 4 right after
            // the kind and 7 at the end.
            w.Line((byte)'4', SaleWriter.Digit(n / 10), w.R(), SaleWriter.Digit(n % 10), sp[n]);
        }
        var bp = FB_GameManager.BPTABLE;
        for (int n = 0; n < Math.Min(bp.Length, 100); n++)
        {
            if (bp[n] == 0) continue;
            byte r = w.R();
            w.Line((byte)'3', r, SaleWriter.Digit(n / 10), SaleWriter.Digit(n % 10), bp[n]);
        }
        // Three blocks of ten, one for each digit place. Index 17 is block 1, digit 7, so it goes
        // out under kind 6 with the 7 in the middle.
        var pos = FB_GameManager.PosTable;
        for (int p = 0; p < Math.Min(pos.Length, 30); p++)
        {
            if (pos[p] == 0) continue;
            int digit = p % 10;
            switch (p / 10)
            {
                case 0: { var rr = w.RR(); w.Line((byte)'5', SaleWriter.Digit(digit), rr.Tens, rr.Units, pos[p]); break; }
                case 1: { byte r1 = w.R(); byte r2 = w.R(); w.Line((byte)'6', r1, SaleWriter.Digit(digit), r2, pos[p]); break; }
                default: { var rr = w.RR(); w.Line((byte)'7', rr.Tens, rr.Units, SaleWriter.Digit(digit), pos[p]); break; }
            }
        }
    }

    /// <summary>A 10 x 100 table row by row: kind, hundreds digit, the two-digit column.</summary>
    internal static void TableLines(SaleWriter w, int[,] table, byte kind)
    {
        int rows = Math.Min(table.GetLength(0), 10), cols = Math.Min(table.GetLength(1), 100);
        for (int h = 0; h < rows; h++)
        {
            for (int t = 0; t < cols; t++)
            {
                int q = table[h, t];
                if (q == 0) continue;
                // Row 3, column 47 under kind 0 becomes the characters 0, 3, 4, 7.
                w.Line(kind, SaleWriter.Digit(h), SaleWriter.Digit(t / 10), SaleWriter.Digit(t % 10), q);
            }
        }
    }

    /// <summary>The number as two digits and two spaces.</summary>
    internal static void DoubleDigitLines(SaleWriter w)
    {
        var table = DDTable.DDBetTable;
        for (int n = 0; n < Math.Min(table.Length, 100); n++)
        {
            if (table[n] == 0) continue;
            w.Line(SaleWriter.Digit(n / 10), SaleWriter.Digit(n % 10), SaleWriter.Space, SaleWriter.Space, table[n]);
        }
    }

    /// <summary>The card's position in the game's series list, as two digits and two spaces.</summary>
    internal static void JokerLines(SaleWriter w)
    {
        var series = Globals.SetGameSeriesList;
        foreach (var (name, stake) in JOKER.JOKER_LIST)
        {
            // A card whose name is not in the series list is passed over, whereas one past
            // position 99 stops the sale because its position no longer fits two digits.
            int at = series.IndexOf(name);
            if (at < 0) continue;
            if (at > 99) throw new SaleAbandonedException($"The card \"{name}\" stands beyond the two-digit positions");
            w.Line(SaleWriter.Digit(at / 10), SaleWriter.Digit(at % 10), SaleWriter.Space, SaleWriter.Space, stake);
        }
    }

    /// <summary>The code number value + 36 x kind; kinds 1 and 2 with a leading "0".</summary>
    internal static void UpDownLines(SaleWriter w)
    {
        foreach (var (button, stakeText) in UpDownGameHolder.UpDown_LIST)
        {
            // Stakes are kept as text here; one that does not parse abandons the sale instead of
            // dropping the bet.
            if (!int.TryParse(stakeText, NumberStyles.Integer, CultureInfo.InvariantCulture, out int stake))
                throw new SaleAbandonedException($"The Up/Down stake \"{stakeText}\" is not a whole number");
            string c = button.SaleCode.ToString(CultureInfo.InvariantCulture);
            // A code of 41 goes out as "041 " for kinds 1 and 2, and as "41 " for other kinds.
            w.Line(button.type is 1 or 2 ? "0" + c + " " : c + " ", stake);
        }
    }

    /// <summary>
    /// The 4-digit groups: for each draw, one group per series row that holds a bet, under that series'
    /// game. Returns the number of groups written.
    /// </summary>
    private short WriteFourDigitGroups(SaleWriter w, Globals.lottery game, bool timed, List<string> advance, ReadOnlySpan<byte> currentDraw)
    {
        string scene = Globals.GetSceneName();
        bool skill = scene == FourDigitSkillScene;
        if (!skill && scene != FourDigitScene) return 0;
        var screen = GameManager4D.objgameManager4D;
        if (screen is null) return 0;
        w.CountLines = !skill;

        var cells = screen.TableArray;
        int rows = Math.Min(cells.GetLength(0), 10), cols = Math.Min(cells.GetLength(1), 1000);
        // Converts a ticket count into the quantity sent. With an MRP rate of 1100 and a Rate of
        // 110 the divisor is 11 and each ticket counts 10. An MRP rate below 100 truncates to a
        // divisor of 0, which is caught before the division.
        int divisor = (int)Math.Truncate(Globals.FOUR_DIGIT_MRPRATE / 100);
        int perTicket = divisor == 0 ? 0 : GameManager4D.Rate / divisor;
        var catalogue = Globals.GameList!;
        // Without advance draws the loop still runs once, for a single draw.
        int draws = timed && advance.Count > 0 ? advance.Count : 1;
        short groups = 0;
        Span<byte> drawTime = stackalloc byte[6];
        for (int d = 0; d < draws; d++)
        {
            GroupDrawTime(timed, advance, d, currentDraw, drawTime);
            for (int s = 0; s < rows; s++)
            {
                // Looks for a first bet before anything is written, so that an empty row produces
                // no group record. The second pass starts from the column found here.
                int first = -1;
                for (int c = 0; c < cols; c++)
                {
                    if (cells[s, c] != 0) { first = c; break; }
                }
                if (first < 0) continue;

                // In the skill scene the row number is the catalogue index; otherwise the series
                // map supplies it. The range is tested before the catalogue is read, because the
                // map can yield -1.
                int gameIndex = skill ? s : SeriesGame(s);
                if (gameIndex < 0 || gameIndex >= catalogue.Length || !GameSeams.Of(catalogue[gameIndex].TypeLetter).SellsBySeries)
                    throw new SaleAbandonedException($"Series row {s} has no game of its own");
                var code = catalogue[gameIndex].lt_code;

                // The line count is unknown until the row has been walked, so the record is
                // written now to hold its place and rewritten at this position afterwards.
                // GroupLines restarts at 0 so that the count covers this group alone.
                int at = w.Position;
                var group = new sale_details1();
                ((ReadOnlySpan<byte>)code)[..5].CopyTo(group.lt_code);
                drawTime.CopyTo(group.dr_time);
                w.Record(group);
                w.GroupLines = 0;
                groups++;
                for (int c = first; c < cols; c++)
                {
                    int tickets = cells[s, c];
                    if (tickets == 0) continue;
                    // Column 47 gives "047 "; 3 tickets at 10 each are sent as 30.
                    w.Line(SaleWriter.Digit(c / 100), SaleWriter.Digit(c / 10 % 10), SaleWriter.Digit(c % 10), SaleWriter.Space, perTicket * tickets);
                }
                group.ndetl = (short)w.GroupLines;
                w.RecordAt(at, group);
            }
        }
        return groups;
    }

    /// <summary>
    /// Rows beyond the end of the map give -1, which the caller refuses as a series without a game.
    /// </summary>
    private static int SeriesGame(int row)
    {
        var map = GameSeriesToggle.GameseriesDB;
        return row < map.Length ? map[row] : -1;
    }
}
