/*
 * Takes a scratch card from the lobby through purchase, rubbing, reveal and reset, then lets auto
 * play buy one more. The session and lobby steps come from the base class, while buying and
 * rubbing use the real pointer through xdotool. The server's result is forced before the purchase,
 * so the win is known in advance, and each stage waits on the card's state before the next begins.
 * Balances and sale counts are checked against the server, not only against the screen.
 */
using System.Globalization;
using System.Text;
using BetTerminal.Data;
using BetTerminal.Games.Scratch;
using BetTerminal.Games.Scratch.Scene;
using Engine;

namespace WindowTests;

/// <summary>The scratch card in the real window: a card bought by a click and rubbed off by dragging the pointer, as a player does.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScratchWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the scratch card";

    [WindowFact]
    public void A_card_is_bought_by_a_click_and_scratched_off_by_dragging_the_pointer_to_the_servers_win()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new ScratchSession(w));
            var user = new XdotoolUser(window);
            try
            {
                OpenFromLobby(world, "SCRATCH CARD");
                Click(world, "SC1");
                Until(() => world.Scenes.ActiveSceneName == ScratchScene.SceneName && ScratchMainScript.mainScript?.Card != null, 10);
                Frames(4);
                Shot("scratch-card-chosen");
                var screen = ScratchMainScript.mainScript!;
                // The code is read from the game actually open, so the forced result goes to the
                // card about to be bought. It has to be set before the purchase.
                string chosen = BetTerminal.Data.WireText.AsciiZ(Globals.GameList![Globals.CurrentGameNumber].lt_code).Trim();
                session.Server.Control.ForceNextResult(chosen, "2");

                user.Tap(Find(world, "BuyButton")!);
                // Waits for both the server's reply and a ticket number on the card, as rubbing
                // makes sense only on a sold card.
                Until(() => !screen.SaleReplyAwaited && screen.Card!.TicketNumber.Length > 0, 10);
                Frames(3);
                Shot("scratch-card-bought");
                var card = screen.Card!;
                var ticket = session.Server.Control.Ticket(session.Client.trans_id)!;
                Assert.Equal(100, ticket.Win);

                // Strokes are given as shares of this rectangle, so they follow the cover's size
                // and place on the screen.
                var cover = card.objectTobePainted!.SceneObject.Transform.ScreenRect;
                // Draws level strokes from one height to another, 12 percent of the cover apart,
                // and stops as soon as the reveal begins. From 0.06 to 0.4 that is three strokes,
                // at 0.06, 0.18 and 0.30.
                void Rub(float from, float to)
                {
                    for (float v = from; v < to && !card.Revealing; v += 0.12f)
                    {
                        float y = cover.Y + cover.Height * v;
                        // A whole stroke is built as one command, so the button stays down from
                        // the first point to the last. Invariant formatting keeps the numbers
                        // readable to xdotool whatever the system's locale.
                        var drag = new StringBuilder();
                        var start = user.ScreenPoint(new System.Numerics.Vector2(cover.X + 6, y));
                        drag.Append(CultureInfo.InvariantCulture, $"mousemove {start.X} {start.Y} sleep 0.05 mousedown 1 ");
                        // About twenty steps of 5 percent of the width, with a short pause before
                        // each, so the pointer travels across the cover instead of jumping to its
                        // end.
                        for (float u = 0.05f; u <= 1; u += 0.05f)
                        {
                            var p = user.ScreenPoint(new System.Numerics.Vector2(cover.X + cover.Width * u, y));
                            drag.Append(CultureInfo.InvariantCulture, $"sleep 0.035 mousemove {p.X} {p.Y} ");
                        }
                        drag.Append("sleep 0.05 mouseup 1");
                        user.Do(drag.ToString());
                    }
                }
                Rub(0.06f, 0.4f);
                // Three strokes must not be enough to reveal the card.
                Assert.False(card.Revealing);
                // Measures how much of the cover is gone as the share of its texture that has
                // become clear. The wide range allows for differences in how the pointer moves are
                // picked up.
                double off = GraphicsExtensions.ShareOf(card.objectTobePaintedTexture!, Engine.Color.Clear);
                Assert.InRange(off, 0.15, 0.5);
                Shot("scratch-card-half-scratched");

                // Carries on down to the bottom edge, with up to six more strokes; the reveal may
                // cut them short.
                Rub(0.4f, 1.1f);
                Until(() => card.Revealing, 5);
                Frames(12);
                Assert.Equal("100.00", screen.totalWinText!.text);
                Assert.Equal("YOU WIN  100.00", card.winBannerText!.text);
                Shot("scratch-card-revealed");

                // The card is ready for another sale once the reveal is over and its ticket number
                // has been emptied.
                Until(() => !card.Revealing && card.TicketNumber.Length == 0, 10);
                Frames(3);
                Assert.Equal(session.Server.Control.Account(TestSupport.TerminalSession.User).Balance, Globals.UserMoney, 2);
                Assert.True(screen.buyButton!.interactable);
                Shot("scratch-card-ready-again");

                user.Tap(Find(world, "HistoryButton")!);
                Until(() => screen.historyWindow!.ActiveSelf, 5);
                Frames(3);
                // One card has been bought so far, so the history holds one entry.
                Assert.Single(screen.historyElementParent!.Children);
                Shot("scratch-card-history");
                user.Tap(Find(world, "CloseHistory")!);
                Until(() => !screen.historyWindow!.ActiveSelf, 5);

                // Auto play: the shared window over the prize table, one card bought and revealed by itself.
                user.Tap(Find(world, "AutoButton")!);
                var auto = BetTerminal.Shell.Widgets.AutoSpinControler.thisObj!;
                Until(() => auto.flag, 5);
                auto.count!.Text = "1";
                Frames(3);
                Shot("scratch-card-auto-play");
                // Counted before the start so that the sales made by auto play can be told apart
                // from the earlier purchase.
                int sold = session.Server.Control.Requests.Snapshot().Count(r => r.TranType == BetTerminal.Connectivity.Client.SALETRAN);
                user.Tap(Find(world, "Start")!);
                // Waiting for the reveal to begin keeps the next wait from passing too early,
                // while no card is being revealed yet.
                Until(() => card.Revealing, 10);
                Until(() => auto.spin == 0 && !card.Revealing, 20);
                // Exactly one more sale: a count of 1 must neither be ignored nor lead to a second
                // purchase.
                Assert.Equal(sold + 1, session.Server.Control.Requests.Snapshot().Count(r => r.TranType == BetTerminal.Connectivity.Client.SALETRAN));
                Assert.Equal(session.Server.Control.Account(TestSupport.TerminalSession.User).Balance, Globals.UserMoney, 2);
            }
            finally
            {
                End(world);
            }
        });
    }
}
