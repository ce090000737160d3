/*
 * Checks the limits on placing and removing stakes, the undo steps and the closed board, mostly on
 * digit 4 and without any sale. The table test builds a starting stake, selects a chip, performs
 * one action and compares stake, total, count and message. Chip and stakes are static fields of
 * STMainScript, so the order of these steps decides what the action sees.
 */
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using Engine;

namespace BetTerminal.Tests.Games.SingleDigit;

/// <summary>Dizeda Vavodi stakes at a level of 5 to 1000: each placement is checked where it is placed, and a refusal never locks the board.</summary>
public sealed class DizedaStakeTests : DizedaSceneTest
{
    /// <summary>
    /// Left adds a chip, Right takes one off, Typed enters 1500 whatever the chip, and RemoveMode
    /// is a left press with the removal toggle on.
    /// </summary>
    public enum Act { Left, Right, Typed, RemoveMode }

    /// <summary>
    /// The limits apply to the stake that would result, not to the chip: 980 + 50 = 1030 is
    /// refused, while 980 + 20 = 1000 is taken. Going down, 12 - 10 = 2 is below 5 and refused, but
    /// 5 - 5 = 0 is allowed because it empties the digit. Refused actions leave the stake as it
    /// was.
    /// </summary>
    public static TheoryData<string, int, int, Act, int, string> Cases => new()
    {
        // case, chip, stake before, action (typed: the amount), stake after, message
        { "a chip below the minimum places the minimum", 1, 0, Act.Left, 5, "Lower Limit is 5" },
        { "a chip on a stake", 10, 20, Act.Left, 30, "" },
        { "a chip that would pass the maximum is refused", 50, 980, Act.Left, 980, "You Reached to 1000" },
        { "the maximum itself is taken", 20, 980, Act.Left, 1000, "" },
        { "a right click takes one chip off", 5, 20, Act.Right, 15, "" },
        { "a right click to nothing empties the digit", 5, 5, Act.Right, 0, "" },
        { "a right click below the minimum is refused", 10, 12, Act.Right, 12, "Lower Limit is 5" },
        { "a typed amount above the maximum on an empty digit is refused", 0, 0, Act.Typed, 0, "You Reached to 1000" },
        { "removal mode takes the stake off", 5, 40, Act.RemoveMode, 0, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_placement_keeps_to_the_level_limits(string name, int chip, int before, Act act, int after, string message)
    {
        var screen = Enter(level: 2);
        Assert.Equal((5f, 1000f), (Globals.SingleLowerLimitValue, Globals.SingleUpperLimitValue));
        if (before > 0)
        {
            // The starting stake is typed in one go, so amounts such as 12 or 980 need no series
            // of chips; the case's own chip is selected only afterwards.
            STMainScript.chipSelected = before;
            screen.PlaceTyped(4, before.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        STMainScript.chipSelected = chip;
        switch (act)
        {
            case Act.Left: Digit(4); break;
            case Act.Right: Digit(4, PointerButton.Right); break;
            case Act.Typed: screen.PlaceTyped(4, "1500"); break;
            case Act.RemoveMode:
                screen.m_removeToggle!.IsOn = true;
                Digit(4);
                break;
        }
        Assert.True(after == STMainScript.singleBet[4], name);
        Assert.Equal(after, Globals.TotalBet);
        // betCount counts staked digits, not presses, so digit 4 gives 1 at most.
        Assert.Equal(after > 0 ? 1 : 0, Globals.betCount);
        Assert.Equal(message, Message);
        Assert.True(screen.UIInteractable && Globals.boolInteractable, name + ": the board stays open");
    }

    /// <summary>
    /// Digit 1 gets 10 and digit 2 gets 10 + 10 = 20. The first undo reverses the clear and
    /// restores both digits at once; the second takes back only the last chip on 2, leaving 10 + 10
    /// = 20 in total.
    /// </summary>
    [Fact]
    public void Undo_takes_back_one_action_and_a_clear_comes_back_whole()
    {
        var screen = Enter(level: 2);
        STMainScript.chipSelected = 10;
        Digit(1);
        Digit(2);
        Digit(2);
        screen.ClearPressed();
        Assert.Equal(0, Globals.TotalBet);
        screen.Undone();
        Assert.Equal((10, 20), (STMainScript.singleBet[1], STMainScript.singleBet[2]));
        Assert.Equal(2, Globals.betCount);
        screen.Undone();
        Assert.Equal(10, STMainScript.singleBet[2]);
        Assert.Equal(20f, Globals.TotalBet);
    }

    [Fact]
    public void A_press_while_betting_is_closed_places_nothing()
    {
        Enter(level: 2);
        Globals.boolInteractable = false;
        Digit(3);
        Assert.Equal(0, STMainScript.singleBet[3]);
        Assert.Equal(DigitScreen.NoMoreBetsAllowedText, Message);
        // The flag is static and outlives this test's screen, so it is set back to open.
        Globals.boolInteractable = true;
    }
}
