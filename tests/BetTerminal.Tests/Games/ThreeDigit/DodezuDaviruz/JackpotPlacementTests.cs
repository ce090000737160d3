/*
 * Drives one table of cases through the real panels: each case enters a stake level, opens the
 * panel of its bet kind, picks a chip and presses or types its stake. The theory then reads the
 * static bet arrays, the message and the totals. Action is a small text command whose first word
 * selects both the array to check and the way of pressing, so a new kind of action has to be added
 * to both switches.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;

/// <summary>
/// Every stake kind with its own chips against the stake level's limits and the balance when it is placed:
/// the screen's play sells what the board holds, so nothing outside the limits may ever get onto it.
/// Levels of the loopback server: 1 is 1-500, 2 is 5-1000, 3 is 10-2500, 4 is 25-5000, 5 is 50-10000.
/// </summary>
public sealed class JackpotPlacementTests : JackpotSceneTest
{
    /// <summary>
    /// Action is a kind and a target, with an amount after them for typed stakes. Each is the stake
    /// expected on every staked place, Count the number of such places, and Message the text left
    /// by the last press, empty when nothing was adjusted or refused.
    /// </summary>
    public sealed record Case(string Name, int Level, int Chip, string Action, int Times, int Each, int Count, string Message)
    {
        /// <summary>
        /// The test runner labels a theory row by this text; a record's built-in ToString would
        /// list all its properties instead.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Chips and typed amounts differ below the minimum: a 1 chip at level 3 is raised to 10 with a
    /// message, but a typed 5 is refused. Above the maximum nothing is added, so a second 500 at
    /// level 1 would make 1000 and the first 500 stays. A row or column is all or nothing, and its
    /// message names the place that failed, 40 for row 4. The pick of 20 at chip 1000 would cost
    /// 20000, more than the balance.
    /// </summary>
    public static TheoryData<Case> Cases() => new()
    {
        new("a 1000 chip on a last digit over a 500 maximum is refused", 1, 1000, "single 3", 1, 0, 0, "You Reached to 500"),
        new("a 500 chip on a last digit reaches the maximum", 1, 500, "single 3", 1, 500, 1, ""),
        new("a second 500 chip on the same last digit is refused", 1, 500, "single 3", 2, 500, 1, "You Reached to 500"),
        new("a 1 chip on an ending under a 10 minimum places the minimum", 3, 1, "double 42", 1, 10, 1, "Lower Limit is 10"),
        new("a 1000 chip on an ending under a 1000 maximum is placed", 2, 1000, "double 42", 1, 1000, 1, ""),
        new("chip 1 on a number places the 50 minimum", 5, 1, "triple 742", 1, 50, 1, "Lower Limit is 50"),
        new("chip 2 on a number places the 50 minimum", 5, 2, "triple 742", 1, 50, 1, "Lower Limit is 50"),
        new("chip 5 on a number places the 50 minimum", 5, 5, "triple 742", 1, 50, 1, "Lower Limit is 50"),
        new("chip 10 on a number places the 50 minimum", 5, 10, "triple 742", 1, 50, 1, "Lower Limit is 50"),
        new("chip 25 on a number places the 50 minimum", 5, 25, "triple 742", 1, 50, 1, "Lower Limit is 50"),
        new("chip 50 on a number places 50", 5, 50, "triple 742", 1, 50, 1, ""),
        new("chip 100 on a number places 100", 5, 100, "triple 742", 1, 100, 1, ""),
        new("chip 500 on a number places 500", 5, 500, "triple 742", 1, 500, 1, ""),
        new("chip 1000 on a number places 1000", 5, 1000, "triple 742", 1, 1000, 1, ""),
        new("a 1000 chip on a two-digit column over a 500 maximum places nothing", 1, 1000, "dcol 3", 1, 0, 0, "Upper Limit riched At 3"),
        new("a 25 chip on a two-digit row places 25 on each of its ten", 1, 25, "drow 4", 1, 25, 10, ""),
        new("a 5 chip on a three-digit column under a 10 minimum places the minimum on each", 3, 5, "tcol 3", 1, 10, 10, "Lower Limit is 10"),
        new("a 500 chip on a three-digit row at a 1000 maximum places 500 on each", 2, 500, "trow 4", 1, 500, 10, ""),
        new("a 1000 chip on a three-digit row over a 500 maximum places nothing", 1, 1000, "trow 4", 1, 0, 0, "Upper Limit riched At 40"),
        new("a two-digit lucky pick of a 1000 chip over a 500 maximum places nothing", 1, 1000, "dpick 10", 1, 0, 0, "You Reached to 500"),
        new("a three-digit lucky pick of a 5 chip under a 25 minimum places the minimum", 4, 5, "tpick 5", 1, 25, 5, "Lower Limit is 25"),
        new("a lucky pick that the balance cannot pay places nothing", 5, 1000, "tpick 20", 1, 0, 0, "Low Points"),
        new("a typed amount over the maximum on an empty number is refused", 1, 2, "typed 3 600", 1, 0, 0, "You Reached to 500"),
        new("a typed amount under the minimum on an empty number is refused", 3, 2, "typed 3 5", 1, 0, 0, "Lower Limit is 10"),
        new("a typed amount within the limits is placed", 3, 2, "typed 3 40", 1, 40, 1, ""),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_stake_is_held_to_the_levels_limits_and_the_balance_when_it_is_placed(Case c)
    {
        var screen = Enter(c.Level);
        string[] action = c.Action.Split(' ');
        // The array is taken before the presses and read after them, so the game has to write its
        // stakes into this same array.
        int[] table = action[0] switch
        {
            "single" or "typed" => TrippleJPMainScript.singleBet,
            "double" or "dcol" or "drow" or "dpick" => TrippleJPMainScript.doubleBet,
            _ => TrippleJPMainScript.trippleBet,
        };
        string panel = ReferenceEquals(table, TrippleJPMainScript.singleBet) ? "SinglePanel"
            : ReferenceEquals(table, TrippleJPMainScript.doubleBet) ? "DoublePanel" : "TripplePanel";
        OpenPanel(panel == "SinglePanel" ? "SingleToggle" : panel == "DoublePanel" ? "DoubleToggle" : "TrippleToggle");
        Chip(c.Chip);
        // Clears any message from entering or choosing the chip, so that the one compared at the
        // end comes from the stake.
        CloseMessage();

        for (int i = 0; i < c.Times; i++)
        {
            switch (action[0])
            {
                case "single" or "double":
                    Stake(panel, action[1]);
                    break;
                case "triple":
                    int n = int.Parse(action[1]);
                    // 742 / 100 opens pane 7 and 742 % 100 names cell 42; a remainder under ten
                    // has no leading zero, so 705 would give 5.
                    ClickAt(At(panel, "Body/Panes/Toggle" + n / 100));
                    Stake(panel, (n % 100).ToString());
                    break;
                case "dcol" or "tcol":
                    Stake(panel, (action[0] == "dcol" ? "DoubleColumns" : "TrippleColumns") + "/Button" + action[1]);
                    break;
                case "drow" or "trow":
                    Stake(panel, (action[0] == "drow" ? "DoubleRows" : "TrippleRows") + "/Button" + action[1]);
                    break;
                case "dpick":
                    Stake(panel, "DoubleLuckyPicks/" + action[1]);
                    break;
                case "tpick":
                    Stake(panel, "TrippleLuckyPicks/Button" + action[1]);
                    break;
                case "typed":
                    // The right button starts typing on the place and Return commits it. The
                    // amount replaces the chip's value: 40 typed with chip 2 selected stakes 40.
                    Stake(panel, action[1], button: PointerButton.Right);
                    Ui.Type(action[2]);
                    Ui.Press(Key.Return);
                    break;
            }
            Host.Step();
            // The message of the last press is left open because it is compared below.
            if (i < c.Times - 1) CloseMessage();
        }

        var staked = table.Where(s => s != 0).ToArray();
        Assert.Equal(c.Count, staked.Length);
        // Passes on an empty array, so a refused case rests on the count of 0 above.
        Assert.All(staked, s => Assert.Equal(c.Each, s));
        Assert.Equal(c.Message, Message);
        // Whatever a press did, the board holds only stakes a sale may carry, and the total says so.
        var (min, max) = (Globals.m_trippleMinLimit, Globals.m_trippleMaxLimit);
        foreach (var t in new[] { TrippleJPMainScript.singleBet, TrippleJPMainScript.doubleBet, TrippleJPMainScript.trippleBet })
            Assert.All(t.Where(s => s != 0), s => Assert.InRange(s, min, max));
        // The sum covers only the case's own table, so a stake counted from another one would
        // break the equality.
        Assert.Equal(staked.Sum(), TrippleJPMainScript.TotalBet);
        // Places are counted here, not points: a row at 500 each counts 10.
        Assert.Equal(c.Count, Globals.betCount);
        Assert.True(Globals.TotalBet <= Globals.userMoney);
        // A refusal must not leave the board locked.
        Assert.True(screen.UIInteractable);
    }
}
