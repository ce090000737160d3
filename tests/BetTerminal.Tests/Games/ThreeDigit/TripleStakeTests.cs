/*
 * Drives the betting scene with pointer and keyboard, then checks the static state the screen
 * keeps: the stake tables, the total, the count of staked numbers and the undo stack. The
 * constructor enters the scene, and xUnit builds a new instance for each case, so entry runs
 * before each one. A test then writes limits, chip, balance or earlier stakes into the statics,
 * opens a panel by its tab and presses a cell. A kind of 0, 1 or 2 selects the panel, tab, table
 * and pair of limits together.
 */
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;

namespace BetTerminal.Tests.Games.ThreeDigit;

/// <summary>The checks of a press on a number: limits, balance and the 1000-number cap, by left press and by typed amount.</summary>
public sealed class TripleStakeTests : TripleSceneTest
{
    /// <summary>
    /// Indexed by kind, in the same order as Tabs, Table and SetLimits. Reordering one alone would
    /// press one panel and check the table of another.
    /// </summary>
    private static readonly string[] Panels = { "SinglePanel", "DoublePanel", "TripplePanel" };
    private static readonly string[] Tabs = { "SingleToggle", "DoubleToggle", "TrippleToggle" };

    public TripleStakeTests() => Enter();

    /// <summary>
    /// Existing writes stakes through the returned array, so this has to hand out the board's own
    /// table and not a copy.
    /// </summary>
    private static int[] Table(int kind) => kind switch { 0 => TripleMainScript.singleBet, 1 => TripleMainScript.doubleBet, _ => TripleMainScript.trippleBet };

    private static void SetLimits(int kind, float lower, float upper)
    {
        switch (kind)
        {
            case 0: (Globals.m_trippleSingleMinLimit, Globals.m_trippleSingleMaxLimit) = (lower, upper); break;
            case 1: (Globals.m_trippleDoubleMinLimit, Globals.m_trippleDoubleMaxLimit) = (lower, upper); break;
            default: (Globals.m_trippleMinLimit, Globals.m_trippleMaxLimit) = (lower, upper); break;
        }
    }

    private SceneObject Cell(int kind, int number) => At(Panels[kind], "Body/" + number);

    private void Open(int kind)
    {
        Ui.Click(Tabs[kind]);
        // The panel slides in after its tab is clicked, so a second passes before a cell on it is
        // pressed.
        Host.StepSeconds(1);
    }

    /// <summary>A stake already on a number, as earlier presses would have left it.</summary>
    private static void Existing(int kind, int number, int stake)
    {
        // With no earlier stake the count must stay untouched, since the cases on an empty number
        // expect it to end at 0 or 1.
        if (stake == 0) return;
        Table(kind)[number] = stake;
        // Counts staked numbers, not presses or points: 450 points on one number add 1 here and
        // 450 to the total.
        Globals.betCount++;
        TripleMainScript.TotalBet += stake;
    }

    public sealed record StakeCase(string Name, int Kind, float Lower, float Upper, int Chip, int Before, double Balance, int After, string Message)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// In the upper-limit cases 450 + 50 = 500 is accepted, while 460 + 50 = 510 is refused and
    /// leaves 460. A chip of 2 raised to the lower limit 10 is then refused by the upper limit 8.
    /// In the last case 4 of the balance of 8 are already on the board, so only 4 are free for a
    /// chip of 5.
    /// </summary>
    public static TheoryData<StakeCase> LeftPresses => new()
    {
        new("a chip below the lower limit is raised to it", 0, 10, 500, 5, 0, 1000, 10, "Lower Limit is 10"),
        new("a chip exactly at the lower limit", 2, 5, 500, 5, 0, 1000, 5, ""),
        new("a stake that reaches the upper limit", 1, 1, 500, 50, 450, 1000, 500, ""),
        new("a stake past the upper limit is refused", 1, 1, 500, 50, 460, 1000, 460, "You Reached to 500"),
        new("a fractional limit is named as it is", 0, 1, 2.5f, 2, 2, 1000, 2, "You Reached to 2.5"),
        new("the raised amount, not the chip, meets the upper limit", 2, 10, 8, 2, 0, 1000, 0, "You Reached to 8"),
        new("a free balance below the chip", 0, 1, 500, 5, 0, 3, 0, "Low Points"),
        new("a free balance exactly the chip", 0, 1, 500, 5, 0, 5, 5, ""),
        new("the stakes on the board count against the balance", 1, 1, 500, 5, 4, 8, 4, "Low Points"),
    };

    [Theory]
    [MemberData(nameof(LeftPresses))]
    public void A_left_press_places_the_chip_within_the_limits_and_the_balance(StakeCase c)
    {
        SetLimits(c.Kind, c.Lower, c.Upper);
        TripleMainScript.chipSelected = c.Chip;
        Existing(c.Kind, 7, c.Before);
        // The balance is set without taking off the earlier stake, because the board itself must
        // subtract what is already staked.
        Globals.UserMoney = c.Balance;
        int undo = Globals.tripleUndoStack.Count;
        Open(c.Kind);

        ClickAt(Cell(c.Kind, 7));

        Assert.Equal(c.After, Table(c.Kind)[7]);
        Assert.Equal(c.After, TripleMainScript.TotalBet);
        // A refused press leaves the stake as it was and must add no undo step; an accepted one
        // adds exactly one.
        Assert.Equal(c.After == c.Before ? undo : undo + 1, Globals.tripleUndoStack.Count);
        Assert.Equal(c.Message, Message);
        // The press falls on the number Existing filled, so the count is 1 whether the stake was
        // first placed or grew, and 0 only after a refusal on an empty number.
        Assert.Equal(c.After > 0 ? 1 : 0, Globals.betCount);
    }

    [Fact]
    public void With_a_thousand_numbers_staked_a_new_number_is_refused_but_a_staked_one_still_grows()
    {
        // Table, count and total are set by hand and must agree: one point on each of a thousand
        // numbers.
        Array.Fill(TripleMainScript.trippleBet, 1);
        Globals.betCount = 1000;
        TripleMainScript.TotalBet = 1000;
        Open(1);

        ClickAt(Cell(1, 42));
        Assert.Equal(0, TripleMainScript.doubleBet[42]);
        Assert.Equal("Bet Limit reached", Message);
        Assert.Equal("Bet Limit reached", Globals.Server_Error);
        CloseMessage();

        ClickAt(Cell(1, 42), PointerButton.Right);
        Assert.Equal("Bet Limit reached", Message);
        // The cap is checked before the amount field opens, so a right press on a new number shows
        // the message and no field.
        Assert.False(Cell(1, 42).Find("InputFieldDouble")!.ActiveSelf);
        CloseMessage();

        Open(2);
        ClickAt(Cell(2, 5));
        // One point plus the opening chip of 2 makes 3. The number was already counted, so the
        // count stays at 1000.
        Assert.Equal(3, TripleMainScript.trippleBet[5]);
        Assert.Equal(1000, Globals.betCount);
    }

    [Fact]
    public void Without_a_chip_a_left_press_asks_for_one_and_in_remove_mode_a_press_takes_the_stake_off()
    {
        Open(0);
        TripleMainScript.chipSelected = 0;
        ClickAt(Cell(0, 4));
        Assert.Equal("Please select a chip", Message);
        Assert.Equal(0, TripleMainScript.singleBet[4]);

        TripleMainScript.chipSelected = 5;
        ClickAt(Cell(0, 4));
        ClickAt(Cell(0, 6));
        Assert.Equal(10f, TripleMainScript.TotalBet);
        Ui.Click("RemoveToggle");
        Assert.True(Screen.RemoveMode);
        Assert.True(Cell(0, 4).Find("ButtonImage/DelOverlay")!.ActiveSelf);
        // Taken after the two placing presses, so that only the removals are measured.
        int undo = Globals.tripleUndoStack.Count;
        ClickAt(Cell(0, 4));
        // Number 5 holds no stake, so this press must change nothing; that is why two presses add
        // a single undo step.
        ClickAt(Cell(0, 5));
        Assert.Equal((0, 5), (TripleMainScript.singleBet[4], TripleMainScript.singleBet[6]));
        Assert.Equal(undo + 1, Globals.tripleUndoStack.Count);
        Assert.Equal(1, Globals.betCount);
        Assert.Equal(5f, TripleMainScript.TotalBet);
    }

    [Fact]
    public void A_chip_is_chosen_by_its_toggle_and_the_badge_shows_the_stake()
    {
        Open(1);
        ClickAt(At("Chips", "Toggle6"));
        Assert.Equal(50, TripleMainScript.chipSelected);
        ClickAt(Cell(1, 9));
        var badge = Cell(1, 9).Find("ButtonImage")!;
        Assert.True(badge.ActiveSelf);
        Assert.Equal("50", badge.Find("BetValue")!.GetComponent<Text>()!.Content);
        // The badge's own button takes the stake off without remove mode, and the badge goes with
        // it.
        ClickAt(badge.Find("ClearButton")!);
        Assert.False(badge.ActiveSelf);
        Assert.Equal(0, TripleMainScript.doubleBet[9]);
    }

    public sealed record TypedCase(string Name, int Kind, string Typed, bool Enter, int Before, int After, string Message)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// Unlike a chip, a typed amount below the lower limit is refused and not raised to it. Stake
    /// and amount are checked together: 60 + 450 = 510 passes 500, so the 60 stays. The minus sign
    /// is dropped while typing, so "-7" places 7.
    /// </summary>
    public static TheoryData<TypedCase> TypedAmounts => new()
    {
        new("an amount with Enter is placed", 1, "25", true, 0, 25, ""),
        new("an amount added to a stake", 1, "25", true, 10, 35, ""),
        new("a zero places nothing", 1, "0", true, 0, 0, ""),
        new("an edit ended elsewhere drops the amount", 1, "25", false, 0, 0, ""),
        new("an amount above the upper limit on an empty number is refused", 2, "600", true, 0, 0, "You Reached to 500"),
        new("stake plus amount above the upper limit is refused", 0, "450", true, 60, 60, "You Reached to 500"),
        new("an amount below the lower limit is refused", 2, "3", true, 0, 0, "Lower Limit is 5"),
        new("a minus sign cannot be typed", 0, "-7", true, 0, 7, ""),
        new("an amount above the free balance", 0, "20000", true, 0, 0, "Low Points"),
    };

    [Theory]
    [MemberData(nameof(TypedAmounts))]
    public void A_typed_amount_is_placed_on_Enter_within_both_limits_and_the_balance(TypedCase c)
    {
        SetLimits(c.Kind, c.Kind == 2 ? 5 : 1, c.Kind == 0 ? 500 : c.Kind == 1 ? 1000 : 500);
        // Chosen by the words in the case's name. Without the wider limit, 20000 would be refused
        // by the upper limit of 500 and never reach the balance check.
        if (c.Name.Contains("free balance")) SetLimits(c.Kind, 1, 100_000);
        Existing(c.Kind, 3, c.Before);
        Open(c.Kind);
        var cell = Cell(c.Kind, 3);

        ClickAt(cell, PointerButton.Right);
        // Found by position, so this depends on the order of the cell's children.
        var field = cell.GetChild(4);
        Assert.True(field.ActiveSelf);
        Assert.True(field.GetComponent<InputField>()!.IsFocused);
        Ui.Type(c.Typed);
        // Only Enter places the amount; a click elsewhere ends the edit and drops it.
        if (c.Enter) Ui.Press(Key.Return);
        else ClickAt(At("TopBar", "Title"));

        Assert.Equal(c.After, Table(c.Kind)[3]);
        Assert.Equal(c.After, TripleMainScript.TotalBet);
        Assert.Equal(c.Message, Message);
        // The field closes after each outcome, whether placed, refused or dropped.
        Assert.False(field.ActiveSelf);
    }
}
