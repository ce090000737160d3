/*
 * Checks that the older entry screen keeps its bets in tables separate from those of the Pick 3
 * screen. One test jumps to the scene with LoadScene, which leaves the old bets in place, sells
 * from the new screen and waits for the draw; the other goes through OpenScreen, which asks before
 * it discards a ticket. The open screen is reached through a static reference that changes with
 * the scene, so the tests step frames after a switch before reading it.
 */
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Games.NumberTable.Pick3.Scene;
using BetTerminal.Games.NumberTable.Pick3.ThreeDigitEntry;
using Engine;

namespace BetTerminal.Tests.Games.NumberTable.Pick3;

/// <summary>The older three-digit entry screen: its own tables sold while it is open, its strip and countdown following the draws.</summary>
public sealed class Pick3EntryScreenTests : Pick3SceneTest
{
    /// <summary>
    /// Starts thirty seconds before the 10:15 draw, so the first test can sell and then see the
    /// result without a long wait.
    /// </summary>
    public Pick3EntryScreenTests() : base(new DateTime(2026, 3, 5, 10, 14, 30)) { }

    [Fact]
    public void The_entry_screen_sells_its_own_tables_never_what_the_Pick_3_screen_left_and_follows_the_draw()
    {
        Session.Server.Control.ForceNextResult(Pick3Session.Code, "318");
        var pick3 = Open();
        TypeInto(pick3.GridCells[1]!, "9");
        Assert.Equal(9, FB_GameManager.STRAIGHT_TABLE[0, 1]);
        // The scene changes as a tab or the lobby would change it: the Pick 3 tables stay behind.
        Session.LoadScene(Pick3Scene.EntrySceneName);
        Host.Step(2);
        var entry = Triple_GameManger.obj_Triple_gamemanager!;
        // The entry screen also takes over the FB_GameManager reference, so code using either name
        // reaches the same object.
        Assert.Same(entry, FB_GameManager.obj_fb_gamemanager);
        Assert.Null(entry.KindTabs[(int)Pick3Kind.Position]);
        Assert.Null(entry.customizeGame);
        entry.SeriesToggles[3]!.IsOn = true;
        TypeInto(entry.GridCells[18]!, "4");
        // Series 3 and cell 18 make 318, sold below as 0318.
        Assert.Equal(4, Triple_GameManger.STRAIGHT_TABLE[3, 18]);
        Assert.Equal(4f, Globals.TotalBet);

        entry.Play();
        Assert.True(PollUntil(() => !entry.SaleReplyAwaited), Message);
        var lines = Session.Server.Control.Ticket(entry.SoldShown!.FirstTran)!.Lines.Select(l => (l.Pattern, l.Qty));
        Assert.Equal([("0318", 4)], lines);
        Assert.Equal(0, Triple_GameManger.STRAIGHT_TABLE[3, 18]);
        // The 9 left on the Pick 3 screen was neither sold nor cleared by this sale.
        Assert.Equal(9, FB_GameManager.STRAIGHT_TABLE[0, 1]);

        Assert.True(PollUntil(() => entry.ShownResults > 0 && entry.resultArray[0].GetChild(0).GetComponent<Text>()!.Content == "318", 40), "the draw reached the entry screen");
        Assert.Equal(new DateTime(2026, 3, 5, 10, 30, 0), Globals.timeLastDraw);
        Assert.True(Globals.boolInteractable);
    }

    [Fact]
    public void Going_to_the_entry_screen_with_a_ticket_asks_first_and_leaves_no_ticket_behind()
    {
        var pick3 = Open();
        TypeInto(pick3.GridCells[1]!, "9");
        pick3.OpenScreen(Pick3Scene.EntrySceneName);
        Host.Step();
        Assert.NotNull(BetTerminal.Shell.Widgets.QuestionBox.Open);
        Assert.IsNotType<Triple_GameManger>(FB_GameManager.obj_fb_gamemanager);
        BetTerminal.Shell.Widgets.QuestionBox.Open!.Yes();
        Host.Step(3);
        Assert.IsType<Triple_GameManger>(FB_GameManager.obj_fb_gamemanager);
        Assert.Equal(0, FB_GameManager.STRAIGHT_TABLE[0, 1]);
    }
}
