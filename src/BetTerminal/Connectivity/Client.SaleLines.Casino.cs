/*
 * Turns the bets made on the casino-style screens into sale lines, handing each line to the
 * SaleWriter that the caller passes in. Keno and Three Dice read static carts, Baccarat and Andar
 * Bahar find their table on the given screen and walk its spots, and the scratch card only asks
 * the writer for its line. Spots without a stake are skipped, while a bet that has no code throws
 * SaleAbandonedException rather than being silently left out of the sale.
 */
using BetTerminal.Games.CardTable;
using BetTerminal.Games.Keno;
using BetTerminal.Games.ThreeDice;
using Engine;

namespace BetTerminal.Connectivity;

// Bet lines of Keno, the card tables, Three Dice and the scratch card.
public partial class Client
{
    /// <summary>The first <c>Globals::NumberOfButtons</c> entries of a screen's spots, never past the last.</summary>
    private static int SpotCount<T>(List<T> spots) => Math.Clamp(Globals.NumberOfButtons, 0, spots.Count);

    /// <summary>Every ticket of the cart, as a numbers line of its picks 1 to 80.</summary>
    internal static void KenoLines(SaleWriter w)
    {
        // One buffer serves all tickets. It is reserved outside the loop because stack space is
        // only given back when the method returns.
        Span<int> numbers = stackalloc int[byte.MaxValue];
        foreach (var ticket in KenoMainScript.cartList)
        {
            var picks = ticket.myBets;
            if (picks.Count > numbers.Length)
                throw new SaleAbandonedException($"A Keno ticket holds {picks.Count} numbers");
            // Picks are stored from 0, so pick 0 goes out as 1 and pick 79 as 80.
            for (int i = 0; i < picks.Count; i++) numbers[i] = picks[i] + 1;
            w.NumbersLine(ticket.myQuantity, numbers[..picks.Count]);
        }
    }

    /// <summary>
    /// Kinds 1 to 5 each have one fixed code, 52 apart. Kinds 6 and 7 add the spot's value to their
    /// base, so kind 6 with value 5 gives "265 ". Without a screen or its table nothing is written.
    /// </summary>
    internal static void BaccaratLines(SaleWriter w, SceneObject? screen)
    {
        var table = screen?.GetComponent<BaccaratMainScript>();
        if (table is null) return;
        var spots = table.BetButtonsChilds;
        for (int i = 0, n = SpotCount(spots); i < n; i++)
        {
            var spot = spots[i];
            if (spot.CurrentBet == 0) continue;
            switch (spot.type)
            {
                case 1: Code3(w, 0, spot.CurrentBet); break;
                case 2: Code3(w, 52, spot.CurrentBet); break;
                case 3: Code3(w, 104, spot.CurrentBet); break;
                case 4: Code3(w, 156, spot.CurrentBet); break;
                case 5: Code3(w, 208, spot.CurrentBet); break;
                case 6: w.Line(Decimal(260 + spot.value) + " ", spot.CurrentBet); break;
                case 7: w.Line(Decimal(312 + spot.value) + " ", spot.CurrentBet); break;
                default: throw new SaleAbandonedException($"A Baccarat spot of kind {spot.type} has no bet code");
            }
        }
    }

    internal static void AndarBaharLines(SaleWriter w, SceneObject? screen)
    {
        var table = screen?.GetComponent<ABMainScript>();
        if (table is null) return;
        var spots = table.betButtonsChilds;
        for (int i = 0, n = SpotCount(spots); i < n; i++)
        {
            var spot = spots[i];
            if (spot.currentBet == 0) continue;
            switch (spot.type)
            {
                // Kind 1 has just two codes: value 52 gives "052 " and any other value "000 ".
                case 1: Code3(w, spot.value == 52 ? 52 : 0, spot.currentBet); break;
                // Kind 2 is offset by 104, so value 3 becomes "107 "; kinds 3 to 5 send their
                // value unchanged.
                case 2: w.Line(Decimal(104 + spot.value) + " ", spot.currentBet); break;
                case 3 or 4 or 5: w.Line(Decimal(spot.value) + " ", spot.currentBet); break;
                default: throw new SaleAbandonedException($"An Andar Bahar spot of kind {spot.type} has no bet code");
            }
        }
    }

    /// <summary>One line per bet on the table, with the code of its box.</summary>
    internal static void ThreeDiceLines(SaleWriter w)
    {
        foreach (var bet in ThreeDiceMainScript.cartList)
        {
            // A null code means the box is unknown, and the whole sale stops there.
            string code = TDBetCodes.Of(bet.myBet)
                ?? throw new SaleAbandonedException($"The Three Dice box \"{bet.myBet}\" has no bet code");
            w.Line(code, bet.myQuantity);
        }
    }

    /// <summary>One card per group.</summary>
    internal static void ScratchLines(SaleWriter w) => w.ScratchLine();

    /// <summary>A code of three digits (0 to 999) and a space.</summary>
    private static void Code3(SaleWriter w, int n, int qty) =>
        w.Line(SaleWriter.Digit(n / 100), SaleWriter.Digit(n / 10 % 10), SaleWriter.Digit(n % 10), SaleWriter.Space, qty);

    private static string Decimal(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
