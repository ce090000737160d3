/*
 * Checks the life cycle of the static session state in Globals: its defaults, the full reset
 * between tests, the partial clearing when a game is left, and the balance that follows from the
 * debit limit and the transactions. Since the state is static, each test changes fields directly,
 * calls one operation and reads the same fields back. TerminalStatics.Reset restores everything
 * checked here, while ClearAllGlobalsVar keeps what belongs to the session rather than to the
 * game. The remaining tests cover debug text, uptime and draw times.
 */
namespace BetTerminal.Tests.Data;

public class SessionStateTests : SessionTest
{
    [Fact]
    public void Defaults_before_any_login()
    {
        // The starting balance is a fixed figure, not one computed from the limit and the
        // transactions; it stays until something recomputes it.
        Assert.Equal(98765432923d, Globals.UserMoney);
        Assert.Equal(-1, Globals.CurrentGameNumber);
        Assert.Equal(-1, Globals.currentGameLevel);
        Assert.Equal(-1, Globals.UserType);
        Assert.True(Globals.changePasswd);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(-1, Globals.valStopRTimer);
        Assert.Equal(1000, Globals.betCountLimit);
        Assert.Equal(5, Globals.REPRINT_COUNT);
        Assert.Equal(100, Globals.mrpDivisor);
        Assert.Equal(new[] { 1, 10, 50, 100, 500, 1000, 5000, 10000, 25000, 100000 }, Globals.m_Chipvalue);
        Assert.All(Globals.m_chipON_OFF, Assert.True);
        Assert.Equal(20, Globals.CurrentTimerResultArray.Length);
        Assert.Equal(52, Globals.AB_SpinResultArray.Length);
        Assert.Equal(10, Globals.ZOLT_4Digit_GetResults.Length);
        Assert.Equal("CasinoGreenMain", Globals.m_gameName[2]);
        Assert.Equal(new[] { '\0', ' ' }, Globals.charsToTrim);
    }

    [Fact]
    public void Reset_for_tests_restores_every_default_and_fresh_collections()
    {
        // Kept to show at the end that the reset builds a new list instead of emptying the old
        // one, so holders of the old list are cut off.
        var oldHistory = Globals.listHistory;
        Globals.listHistory.Add(new Globals.history_struct());
        Globals.UserName = "demo";
        Globals.userMoney = 5;
        // This and the next line change contents inside an array and a table entry. Restoring them
        // takes rebuilt objects, since assigning the same array again would keep the 77.
        Globals.m_Chipvalue[0] = 77;
        Globals.socketList[2].ip = "changed";
        // A handler left on this delegate would still run in later tests, so the reset has to drop
        // it.
        Globals.SHOW_RESULT += _ => { };
        Globals.fileread = true;
        AndroidUtil.AndroidId = "x";

        TerminalStatics.Reset();

        Assert.Equal("", Globals.UserName);
        Assert.Equal(98765432923d, Globals.userMoney);
        Assert.Equal(1, Globals.m_Chipvalue[0]);
        Assert.Equal(ServerProfiles.Loopback, Globals.socketList[2].ip);
        Assert.Null(Globals.SHOW_RESULT);
        Assert.False(Globals.fileread);
        Assert.Null(AndroidUtil.AndroidId);
        Assert.Empty(Globals.listHistory);
        Assert.NotSame(oldHistory, Globals.listHistory);
    }

    [Fact]
    public void Leaving_a_game_clears_its_state_and_keeps_the_catalogue()
    {
        // Opening a game first gives the game number a value other than -1, so the check for -1
        // below means something.
        OpenGame('N');
        var labelBefore = new FakeLabel();
        Globals.totalBettext = labelBefore;
        // Writes the field and not the TotalBet property, so the label still reads untouched until
        // the clearing itself assigns a total.
        Globals.totalBet = 5;
        Globals.ecount = 3;
        Globals.DrawTimeArray = new byte[1, 6];
        Globals.limit = new Globals.olet_lmt[1];
        Globals.DrawResultList.Add(default);
        Globals.listHistory.Add(new());
        Globals.stackUndoVal.Push(5);
        Globals.StackTag.Push("x");
        Globals.objLastBet.total = 4;
        Globals.objLastBet.nbet = new[] { 1 };
        Globals.m_chipON_OFF[3] = false;
        Globals.RouletteStarted = true;
        Globals.currentGameLevel = 2;
        Globals.SelectedAdvanceDraw.Add("10:00:00 ");
        // The balance is the limit minus the transactions: 1000 - 250.25 = 749.75, which the
        // clearing must compute.
        Globals.MaxDebitBalance = 1000;
        Globals.tran_bal = 250.25;
        Globals.boolInteractable = false;
        var balance = new FakeLabel();
        Globals.balanceText = balance;

        Globals.ClearAllGlobalsVar();

        Assert.Equal(0, Globals.ecount);
        Assert.Null(Globals.DrawTimeArray);
        Assert.Null(Globals.limit);
        Assert.Empty(Globals.DrawResultList);
        Assert.Empty(Globals.listHistory);
        Assert.Empty(Globals.stackUndoVal);
        Assert.Empty(Globals.StackTag);
        Assert.Equal(0, Globals.objLastBet.total);
        Assert.Null(Globals.objLastBet.nbet);
        Assert.Equal(0, Globals.TotalBet);
        Assert.Equal("", labelBefore.text); // the total-bet label still attached is cleared first
        Assert.Null(Globals.totalBettext);
        Assert.Null(Globals.balanceText);
        Assert.Equal("untouched", balance.text); // detached before the balance was recomputed
        Assert.Equal(-1, Globals.CurrentGameNumber);
        Assert.Equal(-1, Globals.currentGameLevel);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(749.75, Globals.UserMoney);
        Assert.All(Globals.m_chipON_OFF, Assert.True);
        Assert.False(Globals.RouletteStarted);
        // The game list and the chosen advance draws survive leaving a game; clearing them here as
        // well would break this check.
        Assert.NotNull(Globals.GameList);
        Assert.Single(Globals.SelectedAdvanceDraw);
    }

    [Fact]
    public void Holding_bets_for_a_result_changes_no_balance_and_releasing_recomputes_it()
    {
        Globals.MaxDebitBalance = 1000;
        Globals.tran_bal = 250.25;

        // Passing true only blocks input. The limit and transactions set above would give 749.75,
        // yet the balance keeps its default until false releases the hold and recomputes it.
        Globals.RestartBroadcastReseiver(true);
        Assert.False(Globals.boolInteractable);
        Assert.Equal(98765432923d, Globals.UserMoney);

        Globals.RestartBroadcastReseiver(false);
        Assert.True(Globals.boolInteractable);
        Assert.Equal(749.75, Globals.UserMoney);
    }

    [Fact]
    public void Debug_text_appends_with_its_separator()
    {
        Globals.MOBILE_DEBUG("one");
        Globals.MOBILE_DEBUG("two");
        // The separator follows each entry, including the last, so the text ends with it.
        Assert.Equal("one   ----  two   ----  ", Globals.str.ToString());
    }

    [Fact]
    public void Uptime_and_scene_name_come_from_the_engine()
    {
        Host.World.Scenes.Register("Login", _ => { });
        Host.LoadScene("Login");
        // Uptime is given in whole seconds, so 2.5 reads as 2.
        Host.StepSeconds(2.5);
        Assert.Equal("Login", Globals.GetSceneName());
        Assert.Equal(2, Globals.AndroidUptime);
    }

    [Fact]
    public void Draw_times_of_a_game_are_copied_up_to_its_first_empty_row()
    {
        // The axes are game, draw and six bytes of time. Only game 1 gets rows, so the others stay
        // all zero.
        Globals.DrawTimeArray3D = new byte[2, Globals.MaxDrawTimes, 6];
        var rows = Globals.MakeDrawTimeTable(new[] { new TimeSpan(9, 0, 0), new TimeSpan(9, 15, 0) });
        for (int r = 0; r < 2; r++)
            for (int c = 0; c < 6; c++) Globals.DrawTimeArray3D[1, r, c] = rows[r, c];

        Assert.Equal(2, Globals.DrawTimesOfGame(1).GetLength(0));
        // Times are stored as ASCII digits in the order HHMMSS. 09:15:00 becomes 091500, whose
        // character at index 2 is 1; comparing with the number 1 would fail.
        Assert.Equal((byte)'1', Globals.DrawTimesOfGame(1)[1, 2]);
        Assert.Equal(0, Globals.DrawTimesOfGame(0).GetLength(0));
        // An index beyond the two games gives an empty table instead of an exception, just like a
        // game without draws.
        Assert.Equal(0, Globals.DrawTimesOfGame(7).GetLength(0));
    }
}
