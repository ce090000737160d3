using System.Globalization;
using BetTerminal.Games.Board;
using BetTerminal.Games.SingleDigit;
using BetTerminal.Games.SingleDigit.DidiziVavuzov;
using BetTerminal.Games.SingleDigit.DizedaVavodi;
using BetTerminal.Games.SingleDigit.RareduDureviz;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using BetTerminal.Games.Wheels;
using BetTerminal.Tests.Games.ThreeDigit;
using BetTerminal.Tests.Games.SingleDigit;
using BetTerminal.Tests.Games.ThreeDigit.DodezuDaviruz;
using BetTerminal.Ui;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Games.Wheels;

/// <summary>
/// The win of a drawn round on the five wheel games, against the loopback server on the manual clock: a
/// winning stake sold by PLAY for the next timed draw, whose result the server is told; the WIN box keeps
/// the win through the end of the round until the next round starts.
/// </summary>
public sealed class WheelWinTests
{
    public static TheoryData<string> Games => new() { "Videvu dezeru", "Dodezu Daviruz", "Dizeda Vavodi", "Didizi Vavuzov", "Raredu Dureviz" };

    [Theory]
    [MemberData(nameof(Games))]
    public void A_win_stays_in_the_win_box_after_the_round_until_a_stake_starts_the_next(string game)
    {
        using var round = new Round(game);
        int ticket = round.SellAWinningBoard();
        var keeper = round.AwaitTheWin();
        string won = Globals.ConvertToDisplayMoney(round.Server.Ticket(ticket)!.Win);
        Assert.NotEqual("", won);
        // The link handed the screen the server's draw, which its wheels and its win display showed.
        Assert.Equal(round.Drawn, round.Screen.Drawn);
        Assert.Equal(won, keeper.Amount!.Content);
        Assert.False(keeper.Note!.ActiveSelf);

        // The round ends (highlight, flight, the board cleared and opened) and the win is still there ten seconds later.
        round.StepSeconds(12);
        Assert.True(Globals.boolInteractable, "betting is open for the next draw");
        Assert.Equal(0f, Globals.TotalBet);
        Assert.Equal(won, keeper.Amount.Content);
        if (round.ResultBox is { } box) Assert.True(box.ActiveSelf, "the draw's result stays with its win");

        // The next round's first stake empties the box.
        round.StakeOnce();
        round.StepSeconds(0.1);
        Assert.True(Globals.TotalBet > 0);
        Assert.Equal("", keeper.Amount.Content);
        Assert.False(keeper.Showing);
        if (round.ResultBox is { } gone) Assert.False(gone.ActiveSelf);
    }

    [Theory]
    [InlineData("Videvu dezeru")]
    [InlineData("Didizi Vavuzov")]
    public void A_win_that_waits_for_its_claim_names_the_ticket_and_its_win_until_the_next_round(string game)
    {
        using var round = new Round(game, ClaimingTerminal.Settings);
        int ticket = round.SellAWinningBoard();
        var keeper = round.AwaitTheWin();
        var settled = round.Server.Ticket(ticket)!;
        double win = settled.Win;
        Assert.True(win > 0);
        // Nothing was paid: the win is the ticket's to claim, and the screen says so.
        Assert.Null(settled.Paid);
        string won = Globals.ConvertToDisplayMoney(win);
        Assert.Equal(won, keeper.Amount!.Content);
        Assert.True(keeper.Note!.ActiveSelf);
        Assert.Equal($"Ticket {ticket.ToString(CultureInfo.InvariantCulture)} won {won}: scan it to claim the win", keeper.NoteText!.Content);

        round.StepSeconds(12);
        Assert.True(Globals.boolInteractable);
        Assert.True(keeper.Note.ActiveSelf);
        Assert.Equal(won, keeper.Amount.Content);

        // The ticket claimed (as its scan claims it): paid, the call to claim it goes and the win stays.
        round.Claim(ticket);
        Assert.NotNull(round.Server.Ticket(ticket)!.Paid);
        Assert.False(keeper.Note.ActiveSelf);
        Assert.Equal(won, keeper.Amount.Content);

        round.StakeOnce();
        round.StepSeconds(0.1);
        Assert.False(keeper.Note.ActiveSelf);
        Assert.Equal("", keeper.Amount.Content);
    }

    [Fact]
    public void Without_a_new_stake_the_next_draw_starts_the_next_round_and_empties_the_win_box()
    {
        using var round = new Round("Dizeda Vavodi");
        round.SellAWinningBoard();
        var keeper = round.AwaitTheWin();
        var wheel = STRotateWheelScript.objRatatewheescript!;
        int drawn = wheel.SpinDigit;
        round.StepSeconds(12);
        Assert.NotEqual("", keeper.Amount!.Content);

        // The next timed draw, two minutes on, spins with nothing staked: the last round's win goes as it starts.
        Assert.True(round.PollUntilTheNextDraw(() => wheel.resetAnimFlag), "no next draw");
        Assert.False(keeper.Showing);
        Assert.Equal("", keeper.Amount.Content);
        Assert.False(round.ResultBox!.ActiveSelf);
        Assert.Equal(0f, Globals.TotalBet);
        Assert.Equal(2, drawn);
    }

    [Fact]
    public void The_note_names_every_waiting_ticket_and_says_when_a_win_could_not_be_read()
    {
        Assert.Equal("", RoundWin.NoteFor([], []));
        Assert.Equal("Tickets 11 won 45.00, 12 won 2.50: scan them to claim the wins", RoundWin.NoteFor([(11, 45), (12, 2.5)], []));
        Assert.Equal("Ticket 11 won 45.00: scan it to claim the win. The win of ticket 12 could not be read: scan it to see",
            RoundWin.NoteFor([(11, 45)], [12]));
    }

    /// <summary>One game entered at its first level, on a server told the next draw's result.</summary>
    private sealed class Round : WheelSceneTest<TerminalSession>
    {
        private readonly string _game;

        public Round(string game, ServerSettings? settings = null)
            : base(GameOf(game), world => new TerminalSession(world, settings, StartOf(game)))
        {
            _game = game;
            Server.ForceNextResult(CodeOf(game), ResultOf(game));
            EnterLevel(CodeOf(game), 1);
            CloseMessage();
        }

        public OperatorServer.Control.ServerControl Server => Session.Server.Control;

        private static GameUnderTest GameOf(string game) => game switch
        {
            "Videvu dezeru" => TripleSession.Game,
            "Dodezu Daviruz" => JackpotSession.Game,
            "Dizeda Vavodi" => WheelGameSession.Dizeda,
            "Didizi Vavuzov" => WheelGameSession.Didizi,
            _ => WheelGameSession.Raredu,
        };

        private static string CodeOf(string game) => game switch
        {
            "Videvu dezeru" => "TT1",
            "Dodezu Daviruz" => JackpotSession.Code,
            "Dizeda Vavodi" => "ST1",
            "Didizi Vavuzov" => "SJ1",
            _ => "DJ1",
        };

        /// <summary>A draw whose drawn number (and jackpot) the stake of <see cref="StakeOnce"/> wins.</summary>
        private static string ResultOf(string game) => game switch
        {
            "Videvu dezeru" => "742",
            "Dodezu Daviruz" => "742x1",
            "Dizeda Vavodi" => "2",
            "Didizi Vavuzov" => "2x1",
            _ => "22x1",
        };

        /// <summary>Each game's scene tests start the server so that its next draw is 50 to 110 seconds away.</summary>
        private static DateTime StartOf(string game) => game switch
        {
            "Videvu dezeru" => TripleSceneTest.ServerStart,
            "Dodezu Daviruz" => JackpotSceneTest.ServerStart,
            "Raredu Dureviz" => RareduSceneTest.ServerStart,
            _ => DizedaSceneTest.ServerStart,
        };

        /// <summary>The draw the server was told, as its screen is handed it.</summary>
        public BoardDraw Drawn => _game switch
        {
            "Videvu dezeru" => new(742, -1, Timed: true),
            "Dodezu Daviruz" => new(742, 0, Timed: true),
            "Dizeda Vavodi" => new(2, -1, Timed: true),
            "Didizi Vavuzov" => new(2, 0, Timed: true),
            _ => new(22, 0, Timed: true),
        };

        public BoardRound Screen => _game switch
        {
            "Videvu dezeru" => TripleMainScript.mainScript!,
            "Dodezu Daviruz" => TrippleJPMainScript.mainScript!,
            "Dizeda Vavodi" => STMainScript.mainScript!,
            "Didizi Vavuzov" => SingleJPMainScript.mainScript!,
            _ => DoubleMainSCript.objDoubleMainSCript!,
        };

        /// <summary>The one-digit screens' RESULT box under the wheel; none on the others.</summary>
        public SceneObject? ResultBox => _game is "Dizeda Vavodi" or "Didizi Vavuzov" ? SceneObject.FindByNameIncludingInactive("ResultBox") : null;

        /// <summary>A stake on 2 (the last digit, the digit, or the pair 22), raised past the level's minimum.</summary>
        public void StakeOnce()
        {
            switch (_game)
            {
                case "Videvu dezeru" or "Dodezu Daviruz":
                    var two = At("SinglePanel", "Body/2");
                    Ui.Refresh();
                    if (two.Transform.ScreenRect.Center.X is < 0 or > ContentArea.Width)
                    {
                        // The drawer slid back at the closing: its tab brings it out again.
                        Ui.Click("SingleToggle");
                        Host.StepSeconds(1);
                    }
                    ClickAt(two);
                    break;
                case "Raredu Dureviz":
                    Press("Pairs", 22, "00");
                    break;
                default:
                    Press("DigitBoard", 2);
                    break;
            }
            Host.Step();
        }

        /// <summary>Stakes on 2 and sells the board with PLAY; the ticket's number.</summary>
        public int SellAWinningBoard()
        {
            for (int i = 0; i < 3; i++) StakeOnce();
            Assert.True(Globals.TotalBet > 0, $"no stake: {Message}");
            // PLAY sells at once where the board shows it; elsewhere the countdown's closing sells the board.
            if (SceneObject.FindByName("PlayButton") is { ActiveInHierarchy: true }) Ui.Click("PlayButton");
            Assert.True(PollUntil(() => Session.Client.trans_id != 0, 40), $"no sale: {Message} / {Globals.Server_Error}");
            CloseMessage();
            Host.Step(2);
            return (int)Session.Client.trans_id;
        }

        /// <summary>Runs the draw until the screen shows its win; the win box's keeper.</summary>
        public RoundWin AwaitTheWin()
        {
            var keeper = Screen.roundWin!;
            Assert.True(PollUntil(() => keeper.Showing && keeper.Amount!.Content != "", 60),
                $"no win shown: {keeper.Amount!.Content} / {Message} / {Globals.Server_Error} / {string.Join("; ", Host.World.Errors.Select(e => e.Exception.Message))}");
            return keeper;
        }

        public void StepSeconds(double seconds) => Host.StepSeconds(seconds);

        public bool PollUntilTheNextDraw(Func<bool> started) => PollUntil(started, 60);

        /// <summary>Sends the claim of a ticket, as a scan of its barcode does, and waits for the reply's box.</summary>
        public void Claim(int ticket)
        {
            Session.Client.WinningClaimRequest((uint)ticket);
            Assert.True(PollUntil(() => Message.StartsWith("Winning Amount Is", StringComparison.Ordinal)), $"no claim reply: {Message}");
            CloseMessage();
            Host.Step();
        }
    }
}
