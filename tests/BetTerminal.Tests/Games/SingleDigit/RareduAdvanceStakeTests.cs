/*
 * Checks that a placement is accepted only while the whole board, multiplied by the number of
 * ticked draws, fits the balance. A row of Cases sets the ticks, balance and earlier stake
 * straight into the static state, then one real press on a pair or a row shows whether the total
 * moved or the low-points message came.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.RareduDureviz;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Raredu Dureviz placements with advance draws ticked: the board is sold once per draw, so the balance must cover it that often.</summary>
public sealed class RareduAdvanceStakeTests : RareduSceneTest
{
    /// <summary>
    /// The cost is (stake before + new stake) times the draws, with no tick counting as one. Two
    /// ticks give (20 + 10) * 2 = 60, which a balance of 60 just covers and 50 does not; a row at
    /// chip 5 costs 10 * 5 * 2 = 100.
    /// </summary>
    public static TheoryData<string, int, double, bool, int, bool> Cases => new()
    {
        // case, draws ticked, balance, a line (else pair 23 holding 20), chip, placed
        { "no draw ticked: the board once", 0, 30, false, 10, true },
        { "two ticked, the balance covers the board twice", 2, 60, false, 10, true },
        { "two ticked, the new stake is counted twice as well", 2, 50, false, 10, false },
        { "a line on two ticked draws within the balance", 2, 100, true, 5, true },
        { "a line on two ticked draws beyond it", 2, 90, true, 5, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_placement_is_refused_when_its_cost_over_every_ticked_draw_passes_the_balance(string name, int ticked, double balance,
        bool line, int chip, bool placed)
    {
        Enter(level: 2);
        Globals.SelectedAdvanceDraw.AddRange(new[] { "10:06:00 ", "10:09:00 " }.Take(ticked));
        Globals.userMoney = balance;
        int before = line ? 0 : 20;
        if (!line)
        {
            // Cell, total and bet count are seeded together so that they describe the same board.
            DoubleMainSCript.DoubleNumber[23] = before;
            DoubleMainSCript.TotalBet = before;
            Globals.doublebetCount = 1;
        }
        DoubleMainSCript.chipSelected = chip;
        if (line) Row(2);
        else Pair(23);

        // An accepted row adds ten chips, a pair one; a refusal leaves the earlier stake, so 20
        // stays 20.
        float total = before + (placed ? (line ? 10 : 1) * chip : 0);
        Assert.True(total == Globals.TotalBet, $"{name}: total {Globals.TotalBet}");
        Assert.Equal(placed ? "" : DoubleMainSCript.LowPointsText, Message);
        if (!placed) Assert.Equal(DoubleMainSCript.LowPointsText, Globals.Server_Error);
        Assert.Equal(ticked, Globals.SelectedAdvanceDraw.Count);
    }
}
