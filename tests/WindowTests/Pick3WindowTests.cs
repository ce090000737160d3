/*
 * Plays one Pick 3 round through the window from an empty ticket to the drawn number, then visits
 * the older entry screen. The session starts at a fixed server time and has its next result forced
 * before anything is typed, so the strip can be compared with a known number. Input goes in
 * through XdotoolUser, while the assertions read the static stake tables and the current
 * FB_GameManager. The steps build on each other: the stakes typed first make up the sum charged
 * later, and the session is ended in a finally block even when a check fails.
 */
using BetTerminal.Data;
using BetTerminal.Games.NumberTable.Pick3;
using BetTerminal.Games.NumberTable.Pick3.Scene;
using Engine;

namespace WindowTests;

/// <summary>Pick 3 in the real window: a ticket typed on the keyboard and the keypad, bought with F7, and the result strip after the draw.</summary>
[Collection(WindowCollection.Name)]
public sealed class Pick3WindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the Pick 3 round";

    /// <summary>40 seconds before the 10:15 draw.</summary>
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 14, 20);

    /// <summary>
    /// The inherited check runs only while Pick3Scene is the active scene; a shot named while
    /// another scene is up, such as the entry screen, passes through without it.
    /// </summary>
    protected override void CheckShot(string name)
    {
        if (window.World.Scenes.ActiveSceneName == Pick3Scene.SceneName) base.CheckShot(name);
    }

    [WindowFact]
    public void A_ticket_typed_on_the_keyboard_and_the_keypad_is_bought_with_F7_and_the_strip_shows_the_draw()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new Pick3Session(w, ServerStart));
            try
            {
                session.Server.Control.ForceNextResult(Pick3Session.Code, "472");
                var user = new XdotoolUser(window);
                OpenFromTab(Pick3Session.Menu);
                Until(() => world.Scenes.ActiveSceneName == Pick3Scene.SceneName, 10);
                Frames(4);
                var screen = FB_GameManager.obj_fb_gamemanager!;
                Shot("pick3-open");

                // Straight 005 and 006 typed in a row (a full cell hands the focus on), 472 by the keypad.
                user.Tap(screen.GridCells[5]!.SceneObject);
                user.Do("type --delay 40 1203");
                // The four keys 1203 split into two digits a cell: 12 lands in cell 5 and 03 in
                // cell 6, stored as 3.
                Assert.Equal((12, 3), (FB_GameManager.STRAIGHT_TABLE[0, 5], FB_GameManager.STRAIGHT_TABLE[0, 6]));
                // The toggle picks the hundreds digit, which is the first index of STRAIGHT_TABLE:
                // series 4 with cell 72 is the number 472.
                screen.SeriesToggles[4]!.IsOn = true;
                Frames(2);
                user.Tap(screen.GridCells[72]!.SceneObject);
                user.Tap(Find(world, "Key2")!);
                user.Tap(Find(world, "Key5")!);
                Assert.Equal(25, FB_GameManager.STRAIGHT_TABLE[4, 72]);
                // PageDown opens the box kind; a front pair typed there after one more.
                user.Do("key Next");
                Assert.Equal(Pick3Kind.Box, screen.Kind);
                user.Do("key Next");
                user.Tap(screen.GridCells[47]!.SceneObject);
                user.Do("type --delay 40 7");
                Assert.Equal(7, FB_GameManager.FPTABLE[47]);
                Shot("pick3-ticket");

                double before = Globals.UserMoney;
                user.Do("key F7");
                // Both conditions are needed before the balance is read: the reply has arrived and
                // the ticket has been cleared.
                Until(() => !screen.SaleReplyAwaited && Globals.TotalBet == 0, 15);
                // The stakes add up to 12 + 3 + 25 + 7 = 47 units, each charged at Pick3Mrp. A
                // stake entered twice or lost would show here.
                Assert.Equal(before - 47 * Globals.Pick3Mrp, Globals.UserMoney, 2);
                Frames(4);
                Assert.NotEqual("", screen.LastTran!.text);
                Shot("pick3-sold");

                // Betting has to be seen closed first. It is still open at this point, so the wait
                // for it to reopen could otherwise end before the draw.
                Until(() => !Globals.boolInteractable, 40);
                Frames(4);
                Shot("pick3-betting-closed");
                Until(() => Globals.boolInteractable && screen.ShownResults > 0 && screen.drawoverindicate, 40);
                Frames(6);
                Assert.Equal("472", screen.resultArray[0].GetChild(0).GetComponent<Text>()!.Content);
                Shot("pick3-result-strip");

                // The older entry screen, from its button: its own grid, the same strip.
                user.Tap(Find(world, "EntryButton")!);
                Until(() => world.Scenes.ActiveSceneName == Pick3Scene.EntrySceneName, 10);
                Frames(6);
                // The static is read again because the reference in screen was taken in the
                // previous scene.
                var entry = FB_GameManager.obj_fb_gamemanager!;
                user.Tap(entry.GridCells[18]!.SceneObject);
                user.Do("type --delay 40 4");
                Assert.Equal(4, BetTerminal.Games.NumberTable.Pick3.ThreeDigitEntry.Triple_GameManger.STRAIGHT_TABLE[0, 18]);
                Shot("pick3-entry-screen");
            }
            finally
            {
                End(world);
            }
        });
    }
}
