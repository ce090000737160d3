/*
 * Turns the race's stakes into sale lines of a four-character code and a quantity. Lines picks the
 * tables by the current scheme; the grid readers pass each filled cell's label and quantity text
 * down the DerbyLine overloads, which parse the quantity, then the horses, then lay out the code.
 * Cart rows already hold numbers and go straight to the last overload. Empty or zero quantities
 * give no line, while unreadable input throws SaleAbandonedException out of Lines.
 */
using System.Globalization;
using BetTerminal.Connectivity;

namespace BetTerminal.Games.Derby.HorseRace;

// Bet lines of the horse race. On the wire a horse is one digit: its number less one, "9" for Z.
internal sealed partial class DerbyGame
{
    private static void Lines(SaleWriter w)
    {
        switch (DerbyMainScript.CurrentScheme)
        {
            case BettingScheme.MainScheme:
                DerbyCartLines(w);
                break;
            case BettingScheme._1st2ndPosition:
            case BettingScheme._2nd3rdPosition:
            case BettingScheme._1st3rdPosition:
            case BettingScheme.Sequence:
            case BettingScheme.Position:
                // The five schemes of the group are held side by side and counted in the one total the
                // screen shows: one sale sells all of them.
                PairGrid(w, DerbyPlayModeScript._1st_2ndPositionInputs, '2');
                PairGrid(w, DerbyPlayModeScript._2nd_3rdPositionInputs, '3');
                PairGrid(w, DerbyPlayModeScript._1st_3rdPositionInputs, '4');
                SequenceLines(w);
                PositionLines(w);
                break;
            case BettingScheme.Box:
                // Cell 0, labelled "128", goes out as kind '1' with its three horses in label
                // order. A cell beyond the labels gets "", which is refused unless its quantity is
                // zero.
                for (int i = 0; i < DerbyPlayModeScript.boxInputs.Length; i++)
                {
                    if (string.IsNullOrEmpty(DerbyPlayModeScript.boxInputs[i])) continue;
                    string label = i < DerbyPlayModeScript.boxLabels.Length ? DerbyPlayModeScript.boxLabels[i] : "";
                    DerbyLine(w, '1', label, 3, DerbyPlayModeScript.boxInputs[i]!);
                }
                break;
            case BettingScheme.BoxCombinations:
                var pairs = DerbyPlayModeScript.boxCombinationInputs;
                // The bound tests the quantity's index, so 60 entries give k from 0 to 29 and an
                // unpaired last entry would be passed over. Missing horses become "", refused
                // unless the quantity is zero.
                for (int k = 0; 2 * k + 1 < pairs.Length; k++)
                {
                    string? quantity = pairs[2 * k + 1];
                    if (string.IsNullOrEmpty(quantity)) continue;
                    DerbyLine(w, '1', pairs[2 * k] ?? "", 3, quantity);
                }
                break;
        }
    }

    private static void DerbyCartLines(SaleWriter w)
    {
        // One buffer serves all the rows, so places past a row's horse count may still hold an
        // earlier row's digits; the last DerbyLine does not read them, as it takes only the places
        // the kind fixes.
        Span<byte> h = stackalloc byte[3];
        foreach (var row in DerbyMainScript.cartList)
        {
            // Tested first, so a zero row is skipped even when its option or horses would be
            // refused.
            if (row.myQuantity == 0) continue;
            if (row.myQuantity < 0) throw new SaleAbandonedException($"The race bet \"{row.myplayOption}\" has a quantity of {row.myQuantity}");
            var (kind, horses) = row.myplayOption switch
            {
                "First Position" => ('5', 1),
                "Second Position" => ('6', 1),
                "Third Position" => ('7', 1),
                "Front Pair" => ('2', 2),
                "Back Pair" => ('3', 2),
                "Split Pair" => ('4', 2),
                "Sequence" => ('0', 3),
                _ => throw new SaleAbandonedException($"The race bet \"{row.myplayOption}\" has no bet code"),
            };
            if (row.myBets.Count < horses)
                throw new SaleAbandonedException($"The race bet \"{row.myplayOption}\" needs {horses} horses");
            for (int i = 0; i < horses; i++)
            {
                int number = row.myBets[i];
                if (number is < 0 or > 9) throw new SaleAbandonedException($"{number} is not a horse");
                h[i] = SaleWriter.Digit(Globals.DerbyZCheck(number) - 1);
            }
            DerbyLine(w, kind, h, row.myQuantity);
        }
    }

    private static void SequenceLines(SaleWriter w)
    {
        var sequence = DerbyPlayModeScript.sequenceInputs;
        // Refilled before reading because the names table starts out, and is reset to, nulls, and
        // a null name would abandon the sale. Row r is the first horse and each block of 8 columns
        // shares a second: row 0 has "123" at column 0 and "132" at column 8.
        DerbyPlayModeScript.GetSequenceTexts();
        var names = DerbyPlayModeScript.sequenceNames;
        for (int r = 0; r < sequence.GetLength(0); r++)
        {
            for (int c = 0; c < sequence.GetLength(1); c++)
            {
                string? quantity = sequence[r, c];
                if (string.IsNullOrEmpty(quantity)) continue;
                string label = r < names.GetLength(0) && c < names.GetLength(1) ? names[r, c] ?? "" : "";
                DerbyLine(w, '0', label, 3, quantity);
            }
        }
    }

    private static void PositionLines(SaleWriter w)
    {
        var position = DerbyPlayModeScript.positionInputs;
        for (int i = 0; i < position.Length; i++)
        {
            if (string.IsNullOrEmpty(position[i])) continue;
            // Ten cells per place, in the order positionText is built: cell 9 is "Z--" with kind
            // '5', cell 12 is "-3-" with kind '6', cell 20 is "--1" with kind '7'.
            char kind = i < 10 ? '5' : i < 20 ? '6' : '7';
            string label = i < DerbyPlayModeScript.positionText.Length ? DerbyPlayModeScript.positionText[i] : "";
            DerbyLine(w, kind, label, 1, position[i]!);
        }
    }

    private static void PairGrid(SaleWriter w, string?[] cells, char kind)
    {
        // The caller's kind, not the label, decides which two places the pair fills: the dash is
        // dropped later, so "1-3" and "13" give the same two horses.
        var labels = DerbyPlayModeScript._1st2nd3rdPositionText;
        for (int i = 0; i < cells.Length; i++)
        {
            if (string.IsNullOrEmpty(cells[i])) continue;
            // The cell's pair is the same under the three schemes: read from its label where the grid
            // shows one, else from the cell's place.
            string label = i < labels.Count && !string.IsNullOrEmpty(labels[i].text)
                ? labels[i].text
                : DerbyPlayModeScript.PairLabel(BettingScheme._1st2ndPosition, i);
            DerbyLine(w, kind, label, 2, cells[i]!);
        }
    }

    /// <summary>A grid cell's line; a quantity of 0 is no bet and is left out (the field may hold "0" or "00").</summary>
    private static void DerbyLine(SaleWriter w, char kind, string label, int horses, string quantity)
    {
        int qty = Quantity(quantity);
        if (qty == 0) return;
        DerbyLine(w, kind, label, horses, qty);
    }

    /// <summary>A line whose horses are read from a label: its horse characters, "-" left out.</summary>
    private static void DerbyLine(SaleWriter w, char kind, string label, int horses, int qty)
    {
        Span<byte> h = stackalloc byte[3];
        int n = 0;
        foreach (char c in label)
        {
            if (c == '-') continue;
            // Checked before the write, which also keeps n inside the three-byte buffer, since
            // callers ask for at most 3 horses.
            if (n == horses) throw new SaleAbandonedException($"The race label \"{label}\" names more than {horses} horses");
            if (c != 'Z' && c is < '1' or > '9') throw new SaleAbandonedException($"The race label \"{label}\" is not made of horses");
            h[n++] = SaleWriter.Digit(Globals.DerbyZCConvert(c));
        }
        if (n < horses) throw new SaleAbandonedException($"The race label \"{label}\" names fewer than {horses} horses");
        DerbyLine(w, kind, h, qty);
    }

    /// <summary>The race code: the kind, then the three places with filler where the bet fixes none.</summary>
    private static void DerbyLine(SaleWriter w, char kind, ReadOnlySpan<byte> h, int qty)
    {
        // h holds only the chosen horses, packed from index 0, so the kind must spread them over
        // the places. For '4', h[0] goes first and h[1] third with filler between; for '7', the
        // single h[0] goes last. Kinds '0' and '1' reach the default and use all three.
        byte k = (byte)kind;
        switch (kind)
        {
            case '5': { var rr = w.RR(); w.Line(k, h[0], rr.Tens, rr.Units, qty); break; }
            case '6': { byte r1 = w.R(); byte r2 = w.R(); w.Line(k, r1, h[0], r2, qty); break; }
            case '7': { var rr = w.RR(); w.Line(k, rr.Tens, rr.Units, h[0], qty); break; }
            case '2': w.Line(k, h[0], h[1], w.R(), qty); break;
            case '3': { byte r = w.R(); w.Line(k, r, h[0], h[1], qty); break; }
            case '4': { byte r = w.R(); w.Line(k, h[0], r, h[1], qty); break; }
            default: w.Line(k, h[0], h[1], h[2], qty); break;
        }
    }

    /// <summary>
    /// NumberStyles.None takes digits only, so a sign, a space or a separator is refused, as is a
    /// number above int.MaxValue; "00" parses to 0, which the caller drops.
    /// </summary>
    private static int Quantity(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out int q)
            ? q
            : throw new SaleAbandonedException($"The quantity \"{text}\" is not a whole number");
}
