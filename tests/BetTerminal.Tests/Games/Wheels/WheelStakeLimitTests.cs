using BetTerminal.Shell.Widgets;
using BetTerminal.Tests.Games.Board;

namespace BetTerminal.Tests.Games.Wheels;

/// <summary>
/// The stake rules every wheel board shares, on each of the five games: the shared table of stake cases
/// (<see cref="StakeCases"/>), typed amounts, the whole board at PLAY, the last bet and double-up through
/// the limits, and what the balance pays over the ticked draws at the game's price of a point.
/// </summary>
public sealed class WheelStakeLimitTests
{
    private const int Number = StakeCases.Spot, Other = 7;

    public static TheoryData<string, StakeCases.StakeCase> Boards()
    {
        var data = new TheoryData<string, StakeCases.StakeCase>();
        foreach (string game in WheelGameCase.Names)
            foreach (var c in StakeCases.For(hasLines: game is not ("Dizeda Vavodi" or "Didizi Vavuzov")))
                data.Add(game, c);
        return data;
    }

    [Theory]
    [MemberData(nameof(Boards))]
    public void A_stake_keeps_to_the_level_limits_where_it_is_placed_and_in_the_sale(string game, StakeCases.StakeCase c)
    {
        using var board = WheelBoardRig.Open(game);
        StakeCases.Run(board, c, game);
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
