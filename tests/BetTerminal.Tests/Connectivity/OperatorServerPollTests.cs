/*
 * Checks what the terminal does with frames the server pushes or sends in answer to small
 * requests, and what the record-database queries return. The constructor logs in, adds the
 * ServerData component and hooks up a balance label. Frames arrive on the server's own time, so a
 * test triggers one through _server.Control or the client, and StepUntil then runs engine frames
 * until the effect shows. Queries through _f.Zolt give their result directly and need no stepping,
 * but those about a game need Open first, because it sets the current game.
 */
using BetTerminal.Connectivity;
using BetTerminal.Games;
using BetTerminal.Games.Roulette;
using BetTerminal.Ui;
using Engine;
using OperatorServer;

namespace BetTerminal.Tests.Connectivity;

/// <summary>
/// The receive poll, the small requests and the record-database queries against the loopback
/// operator server, logged in on both links.
/// </summary>
public class OperatorServerPollTests : LoopbackLinkTest
{
    private readonly LinkFixture.Label _balance;

    public OperatorServerPollTests() : base(new FromNoon())
    {
        LogInAndReadCatalogue();
        _f.Client.SceneObject.AddComponent<ServerData>();
        _balance = new SceneObject("Balance").AddComponent<LinkFixture.Label>();
        Globals.balanceText = _balance;
        Globals.isLoggedIn = true;
        // One frame runs with the label and the logged-in flag in place, before a test triggers
        // anything.
        _f.Host.Step();
    }

    /// <summary>Opens a game of a menu as the tab bar does: its catalogue, then the game.</summary>
    private void Open(string menu, string code)
    {
        // The name is padded with zero characters, which must go before comparing. Single throws
        // if no menu, or more than one, has the name.
        var m = Globals.MenuItems.Single(x => x.menu_name.TrimEnd('\0') == menu);
        _f.Zolt.Get_Games(m.menu_name, m.menuitems);
        // The index refers to the list that Get_Games has just filled, so the catalogue must be
        // read first.
        Globals.CurrentGameNumber = Array.FindIndex(Globals.GameList!, g => WireText.AsciiZ(g.lt_code).Trim() == code);
        Assert.True(Globals.CurrentGameNumber >= 0);
    }

    /// <summary>Runs frames, giving the server time to answer, until the condition holds.</summary>
    private void StepUntil(Func<bool> condition)
    {
        // The limit is real time, since the server does not follow the stepped frames. The
        // condition is tested before each step, so one that already holds runs no frame.
        var end = DateTime.UtcNow.AddSeconds(3);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < end, "the server's frame did not arrive");
            Thread.Sleep(2);
            _f.Host.Step();
        }
    }

    [Fact]
    public void Balance_and_limit_pushes_reach_the_balance_label()
    {
        _server.Control.SetBalance("demo", 9_000);
        Assert.Equal(1, _server.Control.PushBalance("demo"));
        StepUntil(() => _balance.text == "9000.00");
        Assert.True(Globals.isDataAvailabel);

        _server.Control.PushLimit("demo", 20_000);
        // The label rises by 10,000, from 9000.00 to 19000.00, and not by the pushed 20,000, while
        // MaxDebitBalance takes the pushed figure itself.
        StepUntil(() => _balance.text == "19000.00");
        Assert.Equal(20_000, Globals.MaxDebitBalance);
    }

    [Fact]
    public void Closing_the_open_roulette_table_stops_bets_and_calls_no_more_bets()
    {
        Open("ROULETTE", "RTB");
        var hud = new SceneObject(TopLeftCamera.ObjectName).AddComponent<TopLeftCamera>();
        var sound = new Sound();
        // The sound target is a counter, so the announcement can be checked without audio and must
        // come exactly once.
        hud.audioSource = sound;

        Assert.Equal(1, _server.Control.SetBettingOpen("RTB", false));
        StepUntil(() => !Globals.boolCanPlaceBets);
        Assert.Equal([Client.TableClosedText], _f.Messages);
        Assert.Equal(1, sound.Plays);
    }

    [Fact]
    public void The_stake_level_reaches_the_server()
    {
        Open("ROULETTE", "RT1");
        Globals.currentGameLevel = 3;
        Assert.True(_f.Client.Set_Player_Level_Request());
        // The call only shows that the request went out, so the server's state is polled. No
        // frames are run, because the check reads the server and not the terminal. On a timeout
        // the loop just ends and the assertion below reports the level found.
        var end = DateTime.UtcNow.AddSeconds(3);
        while (_server.Control.PlayerLevel("demo", "RT1") != 3 && DateTime.UtcNow < end) Thread.Sleep(2);
        Assert.Equal(3, _server.Control.PlayerLevel("demo", "RT1"));
    }

    [Fact]
    public void Refused_cancel_claim_and_reprint_say_why()
    {
        _f.Client.CancelTranRequest();
        StepUntil(() => _f.Messages.Count > 0);
        Assert.Equal([" Ticket is not issued "], _f.Messages);
        // The old text must be gone before the next request, or the following StepUntil would
        // return at once on it.
        MessageBoxClose();

        _f.Client.WinningClaimRequest(987654);
        StepUntil(() => _f.Messages.Count > 0);
        Assert.Equal([" Invalid transaction No. %ld "], _f.Messages);
        MessageBoxClose();

        _f.Client.ReprintTicketRequest(987654);
        StepUntil(() => _f.Messages.Count > 0);
        Assert.Equal([Client.LastCouponNotFoundText], _f.Messages);
    }

    /// <summary>
    /// Needs an open message box. The step after Destroy runs a frame, after which _f.Messages is
    /// empty again.
    /// </summary>
    private void MessageBoxClose()
    {
        SceneObject.Destroy(BetTerminal.Ui.MessageBox.instance!);
        _f.Host.Step();
    }

    [Fact]
    public void The_report_page_opens_with_the_servers_value()
    {
        Globals.socketList[Globals.m_gameIndex].reportLink = "https://reports.example/?t=";
        _f.Client.setbrowserReq();
        StepUntil(() => _f.Platform.OpenedUrls.Count > 0);
        // The address is the link set above followed by the terminal number 1001 from the login.
        // The value after nsec= can differ from run to run, so any digits are accepted.
        Assert.Matches(@"^https://reports\.example/\?t=1001&&nsec=\d+$", _f.Platform.OpenedUrls.Single());
    }

    [Fact]
    public void Scheme_skill_results_and_sold_amounts_of_the_open_game()
    {
        Open("ROULETTE", "RT1");
        Globals.NumberOfButtons = 157;
        _f.Zolt.Get_Payout_Scheme();
        Assert.True(Globals.RouletteMrp > 0);
        Assert.True(Globals.RSinglePay > 0);

        // The result is forced before the draw is made, and the time of that draw is passed to the
        // query so that it has a result to find.
        _server.Control.ForceNextResult("RT1", "17");
        DateTime drawn = _server.Control.DrawNow("RT1").At;
        _f.Zolt.Get_Results(drawn, false);
        Assert.NotEmpty(Globals.DrawResultList);
        // The two lists are parallel: each result has its draw time.
        Assert.Equal(Globals.DrawResultList.Count, Globals.AllDrawTime.Count);

        _f.Zolt.Get_Sale();
        // Nothing has been sold in this test, so every amount must be zero.
        Assert.All(RouletteManager.RouletteBets, v => Assert.Equal(0, v));

        Open("4 DIGIT SKILL", "0000");
        _f.Zolt.Get_Payout_Scheme2();
        // The field holds a fraction and not a percentage, so 1 is the upper bound.
        Assert.InRange(Globals.Skill_4D_per, 0.01f, 1f);
    }

    [Fact]
    public void The_4_digit_series_results_fill_their_slots()
    {
        Open("4 DIGIT", "0009");
        // The query needs the series codes as numbers beforehand; "0009" goes in as 9.
        for (int i = 0; i < Globals.GameList!.Length; i++)
            Globals.FOURDIGITLIST.Add(int.Parse(WireText.AsciiZ(Globals.GameList[i].lt_code).Trim()));
        DateTime drawn = _server.Control.DrawNow("1019").At;

        _f.Zolt.Get_4digitResults(drawn, false, true);

        Assert.Equal(10, Globals.ZOLT_4Digit_GetResults.Count(s => s is not null));
        // Series 1019, drawn above, is looked for in slot 1.
        Assert.NotEmpty(Globals.ZOLT_4Digit_GetResults[1]!.FourDigitDrawResultList);
    }

    [Fact]
    public void Account_queries_of_a_terminal_without_sales()
    {
        Open("PICK 3", "P3");
        // The server's clock sets the report day, so the range does not depend on the date of the
        // test machine.
        DateTime today = Globals.GetServerTime();
        // Assert.All also passes on an empty list, so either no rows or rows of zero are accepted.
        Assert.All(_f.Zolt.LoadSaleReport(Globals.machine, today, today), r => Assert.Equal(0, r.sale));
        Assert.NotNull(_f.Zolt.LoadGamewiseSaleReport(Globals.machine, today, today));
        Assert.Empty(_f.Zolt.GetLastReprintData(Globals.machine));
        Assert.Equal(0, _f.Zolt.GetGameWinning(123456));
        Globals.MenuCode = "06";
        Assert.DoesNotContain(_f.Zolt.GetOpeingCloseing(), r => r.srv_trno != 0);
        Assert.Empty(_f.Zolt.lastbetDetailsData(123456));
    }

    private sealed class Sound : ISoundTarget
    {
        public int Plays;
        public void PlayOneShot() => Plays++;
    }
}
