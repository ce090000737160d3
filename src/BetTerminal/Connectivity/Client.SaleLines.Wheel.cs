/*
 * Turns the stakes on the open game's screen into bet lines on the `SaleWriter` that the caller
 * passes in. A stake's position in its array is the number bet on, so each loop rebuilds the
 * digits of the bet code from its index. The two triple games share `ThreeDigitLines` and the two
 * single-digit games share `DigitLines`, while roulette and Matka read their stakes from a
 * component of the screen object. Stakes are only read here, never cleared, and the writer is the
 * one thing the methods change.
 */
using BetTerminal.Games.Roulette;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.Matka;

namespace BetTerminal.Connectivity;

// Bet lines of the digit wheels, roulette and Matka: one line per non-zero stake, random filler in the
// places that the bet does not fix.
public partial class Client
{
    internal static void TripleLines(SaleWriter w)
    {
        var screen = TripleMainScript.mainScript;
        // Without a screen the button counts fall to 0, which drops singles and doubles. Triples
        // have no button count to limit them, so their stakes are still written.
        ThreeDigitLines(w, TripleMainScript.singleBet, screen?.singleBetButtons.Count ?? 0,
            TripleMainScript.doubleBet, screen?.doubleBetButtons.Count ?? 0, TripleMainScript.trippleBet);
    }

    internal static void TrippleJPLines(SaleWriter w)
    {
        var screen = TrippleJPMainScript.mainScript;
        ThreeDigitLines(w, TrippleJPMainScript.singleBet, screen?.singleBetButtons.Count ?? 0,
            TrippleJPMainScript.doubleBet, screen?.doubleBetButtons.Count ?? 0, TrippleJPMainScript.trippleBet);
    }

    /// <summary>Singles "2", RR, d; doubles "1", r, nn; triples "0", nnn.</summary>
    internal static void ThreeDigitLines(SaleWriter w, int[] single, int singles, int[] dbl, int doubles, int[] triple)
    {
        for (int d = 0, n = Math.Min(singles, single.Length); d < n; d++)
        {
            if (single[d] == 0) continue;
            // Drawn after the zero check, so only a staked digit uses up filler. A stake on 7 with
            // filler 4 and 2 gives "2427".
            var rr = w.RR();
            w.Line((byte)'2', rr.Tens, rr.Units, SaleWriter.Digit(d), single[d]);
        }
        for (int i = 0, n = Math.Min(doubles, dbl.Length); i < n; i++)
        {
            if (dbl[i] == 0) continue;
            // Index 47 gives "1", one filler digit, then "47"; index 5 keeps its leading zero as
            // "05".
            w.Line((byte)'1', w.R(), SaleWriter.Digit(i / 10 % 10), SaleWriter.Digit(i % 10), dbl[i]);
        }
        // The cap of 1000 keeps `i / 100` to a single digit, since that place is not reduced by a
        // remainder. Index 47 becomes "0047".
        for (int i = 0, n = Math.Min(triple.Length, 1000); i < n; i++)
        {
            if (triple[i] == 0) continue;
            w.Line((byte)'0', SaleWriter.Digit(i / 100), SaleWriter.Digit(i / 10 % 10), SaleWriter.Digit(i % 10), triple[i]);
        }
    }

    /// <summary>Pairs "0", nn, space; first digits "1", d, r, space; second digits "2", r, d, space.</summary>
    internal static void DoubleLines(SaleWriter w)
    {
        var pairs = DoubleMainSCript.DoubleNumber;
        // The smallest of three limits wins: the buttons present, the stake array, and the 100
        // numbers that two digits can write.
        for (int i = 0, n = Math.Min(DoubleMainSCript.DoubleBetbutton.Count, Math.Min(pairs.Length, 100)); i < n; i++)
        {
            if (pairs[i] == 0) continue;
            w.Line((byte)'0', SaleWriter.Digit(i / 10), SaleWriter.Digit(i % 10), SaleWriter.Space, pairs[i]);
        }
        var first = DoubleMainSCript.FsingleNumber;
        for (int d = 0, n = Math.Min(DoubleMainSCript.FsingleBetbutton.Count, Math.Min(first.Length, 10)); d < n; d++)
        {
            if (first[d] == 0) continue;
            w.Line((byte)'1', SaleWriter.Digit(d), w.R(), SaleWriter.Space, first[d]);
        }
        var second = DoubleMainSCript.SsingleNumber;
        for (int d = 0, n = Math.Min(DoubleMainSCript.SsingleBetbutton.Count, Math.Min(second.Length, 10)); d < n; d++)
        {
            if (second[d] == 0) continue;
            byte r = w.R();
            w.Line((byte)'2', r, SaleWriter.Digit(d), SaleWriter.Space, second[d]);
        }
    }

    internal static void SingleJPLines(SaleWriter w) =>
        DigitLines(w, SingleJPMainScript.singleBet, SingleJPMainScript.mainScript?.singleBetButtons.Count ?? 0);

    internal static void SingleLines(SaleWriter w) =>
        DigitLines(w, STMainScript.singleBet, STMainScript.mainScript?.singleBetButtons.Count ?? 0);

    /// <summary>The digit itself, then three spaces.</summary>
    internal static void DigitLines(SaleWriter w, int[] stakes, int buttons)
    {
        // The code has one place for the digit, so indexes stop at 9 even if there are more
        // buttons or stakes.
        for (int d = 0, n = Math.Min(buttons, Math.Min(stakes.Length, 10)); d < n; d++)
        {
            if (stakes[d] == 0) continue;
            w.Line(SaleWriter.Digit(d), SaleWriter.Space, SaleWriter.Space, SaleWriter.Space, stakes[d]);
        }
    }

    /// <summary>Each staked table spot as a numbers line of the numbers it covers.</summary>
    internal static void RouletteLines(SaleWriter w, Engine.SceneObject? screen)
    {
        var table = screen?.GetComponent<RouletteMainScript>();
        // A missing screen or component adds no lines and raises no error.
        if (table is null) return;
        var spots = table.BetButtonsChilds;
        for (int i = 0, n = SpotCount(spots); i < n; i++)
        {
            var spot = spots[i];
            if (spot.CurrentBet == 0) continue;
            // Checked before the slice so that a bad count abandons the sale with its own
            // exception instead of a range error from `AsSpan`. A count of 0 passes and gives an
            // empty list of numbers.
            if (spot.tupple < 0 || spot.tupple > spot.gameObjectArray.Length)
                throw new SaleAbandonedException($"A roulette spot covers {spot.tupple} numbers but lists {spot.gameObjectArray.Length}");
            w.NumbersLine(spot.CurrentBet, spot.gameObjectArray.AsSpan(0, spot.tupple));
        }
    }

    /// <summary>Single digits "3", d, "00"; then the three-digit buttons with their kind in front.</summary>
    internal static void MatkaLines(SaleWriter w, Engine.SceneObject? screen)
    {
        var table = screen?.GetComponent<MatkaMainScript>();
        if (table is null) return;
        var labels = MatkaMainScript.buttons;
        var buttons = table.betButtons;
        for (int i = 0, n = Math.Min(buttons.Count, 230); i < n; i++)
        {
            int bet = buttons[i].bet;
            if (bet == 0) continue;
            // The button's index also picks its label, so both lists must keep the same order.
            string label = i < labels.Count ? labels[i] : "";
            // Arms are tried from the top, so each range starts where the one before ends: 0-9,
            // 10-129, 130-219, then 220-229. Button 130 with label "123" gives "1123".
            string code = i switch
            {
                < 10 => "3" + label + "00",
                < 130 => "2" + label,
                < 220 => "1" + label,
                _ => "0" + label,
            };
            w.Line(code, bet);
        }
    }
}
