using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Games.Board;

namespace BetTerminal.Tests.Games.Wheels;

/// <summary>
/// The stake rules every wheel board shares, case by case on each of the five games: what a press
/// places, what the limits and the bet count refuse (where the stake is placed and again at PLAY), what
/// the balance pays over the ticked draws at the game's price of a point, and what reaches the server.
/// Each case reads the stake back through the stake-button base that every board's buttons share.
/// </summary>
public sealed class WheelStakeLimitTests
{
    public enum Step { Press, Remove, Column, CapBetCount }

    /// <summary>A case: the limits, the chip, the presses, the stakes then expected on the number (and on its column's others), and whether PLAY sells.</summary>
    public sealed record StakeCase(string Name, float Min, float Max, int Chip, Step[] Steps, int Stake, int Others = 0, bool Sells = true)
    {
        public override string ToString() => Name;
    }

    private const int Number = 3, Other = 7;

    private static readonly StakeCase[] Cases =
    [
        new("a chip under the minimum is raised to it", 5, 100, 1, [Step.Press], 5),
        new("a press over the minimum adds the chip", 5, 100, 10, [Step.Press, Step.Press], 20),
        new("a fractional minimum is raised to the whole point above it", 2.5f, 100, 1, [Step.Press], 3),
        new("a press past the maximum is refused", 1, 10, 6, [Step.Press, Step.Press], 6),
        new("a maximum of 0 takes no stake", 1, 0, 5, [Step.Press], 0, Sells: false),
        new("a removal never leaves a stake under the minimum", 5, 100, 3, [Step.Press, Step.Press, Step.Remove, Step.Remove], -1),
        new("a column whose first number holds the minimum gives every other number the minimum too", 5, 100, 1, [Step.Press, Step.Column], 6, Others: 5),
        new("a column raised to a fractional minimum", 2.5f, 100, 1, [Step.Column], 3, Others: 3),
        new("at the bet-count limit a new number takes no stake", 1, 100, 5, [Step.CapBetCount, Step.Press], 0, Sells: false),
        new("at the bet-count limit a staked number still takes more", 1, 100, 5, [Step.Press, Step.CapBetCount, Step.Press], 10),
    ];

    public static TheoryData<string, StakeCase> Boards()
    {
        var data = new TheoryData<string, StakeCase>();
        foreach (string game in WheelGameCase.Names)
            foreach (var c in Cases)
                if (!c.Steps.Contains(Step.Column) || game is not ("Dizeda Vavodi" or "Didizi Vavuzov"))
                    data.Add(game, c);
        return data;
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_stake_keeps_to_the_level_limits_where_it_is_placed_and_in_the_sale(string game, StakeCase c)
    {
        using var board = WheelBoardRig.Open(game);
        board.Limits(c.Min, c.Max);
        board.Chip = c.Chip;
        foreach (var step in c.Steps)
        {
            switch (step)
            {
                case Step.Press: board.Press(Number); break;
                case Step.Remove: board.Remove(Number); break;
                case Step.Column: board.Column(Number); break;
                case Step.CapBetCount: board.CapBetCount(); break;
            }
            int now = board.Stakes[Number];
            Assert.Equal(now, board.ButtonOf(Number).Stake);
            Assert.True(now == 0 || now >= c.Min, $"{game}, {c.Name}: {now} after {step}");
            // The box a refusal or a raise shows covers the board until it goes.
            WheelBoardRig.Close();
        }

        if (c.Stake >= 0) Assert.Equal(c.Stake, board.Stakes[Number]);
        if (c.Steps.Contains(Step.Column))
            foreach (int n in WheelBoardRig.ColumnNumbers(Number).Skip(1))
                Assert.True(board.Stakes[n] == c.Others, $"{game}, {c.Name}: {n} holds {board.Stakes[n]}");
        Assert.Equal(board.Stakes.Sum(), (int)Globals.TotalBet);

        board.Play();
        Assert.Equal(c.Sells, board.AwaitSale(c.Sells ? 5 : 0.5));
        Assert.All(board.SoldStakes(), s => Assert.True(s >= c.Min && s <= c.Max, $"{game}, {c.Name}: {s} sold"));
    }

    public static TheoryData<string> TypingBoards() => new(WheelGameCase.Names.Where(g => g != "Raredu Dureviz"));

    /// <summary>The number pad's Enter commits a typed amount as the physical Return does, on every board that takes them.</summary>
    [Theory]
    [MemberData(nameof(TypingBoards))]
    public void The_number_pad_s_Enter_places_the_typed_stake(string game)
    {
        using var board = WheelBoardRig.Open(game);
        board.Limits(1, 100);
        board.OpenAmountField(Number);
        board.TypeOnPad("15");
        Assert.Equal(15, board.Stakes[Number]);
        Assert.Equal(15f, Globals.TotalBet);
        Assert.False(VirtualKeybourdScript.Committing);
    }

    /// <summary>
    /// Stakes the level's limits no longer allow (a level taken again, or a record read anew) are refused
    /// at PLAY with the crossed limit, and nothing is sold.
    /// </summary>
    [Theory]
    [InlineData("Videvu dezeru", 10, 100, "Minimum BetLimit 10")]
    [InlineData("Dodezu Daviruz", 1, 1, "Maximum BetLimit 1")]
    [InlineData("Dizeda Vavodi", 2.5f, 100, "Minimum BetLimit 2.5")]
    [InlineData("Didizi Vavuzov", 1, 0, "Maximum BetLimit 0")]
    [InlineData("Raredu Dureviz", 10, 100, "Minimum BetLimit 10")]
    [InlineData("Raredu Dureviz", 1, 0, "Maximum BetLimit 0")]
    public void Play_checks_the_whole_board_against_the_limits(string game, float min, float max, string refusal)
    {
        using var board = WheelBoardRig.Open(game);
        board.Limits(1, 100);
        board.Chip = 2;
        board.Press(Number);
        board.Press(7);
        Assert.Equal(2, board.Stakes[Number]);
        board.Limits(min, max);
        board.Play();
        Assert.Equal(refusal, board.Shown);
        Assert.False(board.AwaitSale(0.5));
        Assert.Equal(4, (int)Globals.TotalBet);
    }

    public static TheoryData<string, float, float, string> LastBetLimits()
    {
        var data = new TheoryData<string, float, float, string>();
        foreach (string game in WheelGameCase.Names)
        {
            data.Add(game, 10, 100, "Minimum BetLimit 10");
            data.Add(game, 1, 4, "Maximum BetLimit 4");
        }
        return data;
    }

    /// <summary>
    /// The last bet is placed again through the limits a press obeys: at a level that allows less than
    /// the last sale held, it is refused with the crossed limit and the board stays as it was.
    /// </summary>
    [Theory]
    [MemberData(nameof(LastBetLimits))]
    public void The_last_bet_keeps_to_the_limits_of_the_level_chosen_since(string game, float min, float max, string refusal)
    {
        using var board = WheelBoardRig.Open(game);
        board.Limits(1, 100);
        board.Chip = 2;
        board.Press(Number);
        board.LastStakes[Other] = 5;
        board.HoldLastBet(5);
        board.Limits(min, max);
        board.LastBet();
        Assert.Equal(refusal, board.Shown);
        Assert.Equal((2, 0), (board.Stakes[Number], board.Stakes[Other]));
        Assert.Equal(2f, Globals.TotalBet);
    }

    /// <summary>Double-up holds to the maximum only the stakes it doubles: a larger one outside the last bet stays as it is and refuses nothing.</summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void Double_up_judges_only_the_stakes_it_doubles(string game)
    {
        using var board = WheelBoardRig.Open(game);
        board.Limits(1, 50);
        board.Chip = 20;
        board.Press(Number);
        board.Chip = 40;
        board.Press(Other);
        board.LastStakes[Number] = 20;
        board.HoldLastBet(20);
        WheelBoardRig.Close();
        board.DoubleUp();
        Assert.Equal("", board.Shown);
        Assert.Equal((40, 40), (board.Stakes[Number], board.Stakes[Other]));
        Assert.Equal(80f, Globals.TotalBet);
    }

    public static TheoryData<string> Games() => new(WheelGameCase.Names);

    /// <summary>
    /// The balance pays the board in money at the game's price of a point, once per ticked draw: a stake,
    /// double-up and the last bet are refused when the board they would make costs more.
    /// </summary>
    public static TheoryData<string, string, int, float, double, bool> Balances()
    {
        var data = new TheoryData<string, string, int, float, double, bool>();
        foreach (string game in WheelGameCase.Names)
        {
            // 20 points on the board and 10 more: 30 points at 2 over two draws cost 120.
            data.Add(game, "a chip", 2, 2, 119.99, false);
            data.Add(game, "a chip", 2, 2, 120, true);
            // 20 doubled to 40, over two draws at a price of 1: 80 (the Dodezu Daviruz walk: 50 refused).
            data.Add(game, "double-up", 2, 1, 50, false);
            data.Add(game, "double-up", 2, 1, 80, true);
            // The last bet of 20 points at 2, over three draws: 120.
            data.Add(game, "the last bet", 3, 2, 119, false);
            data.Add(game, "the last bet", 3, 2, 120, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Balances))]
    public void Every_balance_test_counts_money_over_the_ticked_draws(string game, string action, int draws, float price, double balance, bool taken)
    {
        using var board = WheelBoardRig.Open(game);
        board.Limits(1, 1000);
        board.Price = price;
        board.Chip = 10;
        Globals.userMoney = 1_000_000;
        board.Press(Number);
        board.Press(Number);
        Assert.Equal(20, board.Stakes[Number]);
        // Double-up doubles what the last bet holds too; the last bet itself lies on another number.
        board.LastStakes[action == "double-up" ? Number : Other] = 20;
        board.HoldLastBet(20);
        board.TickDraws(draws);
        Globals.userMoney = balance;
        WheelBoardRig.Close();

        int expected;
        switch (action)
        {
            case "a chip":
                board.Press(Number);
                expected = taken ? 30 : 20;
                break;
            case "double-up":
                board.DoubleUp();
                expected = taken ? 40 : 20;
                break;
            default:
                board.LastBet();
                expected = taken ? 0 : 20;
                Assert.Equal(taken ? 20 : 0, board.Stakes[Other]);
                break;
        }
        Assert.True(expected == board.Stakes[Number], $"{game}, {action} at {balance}: {board.Stakes[Number]}");
        Assert.Equal(taken, board.Shown.Length == 0);
    }
}
