using BetTerminal.Data;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Games.ThreeDigit.VidevuDezeru;
using Engine;

namespace WindowTests;

/// <summary>Videvu dezeru in the real window: the level screen, stakes placed by clicks, the sale at the close, the wheels on the result.</summary>
[Collection(WindowCollection.Name)]
public sealed class TripleWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 2, 33);

    [WindowFact]
    public void One_round_is_played_in_the_window_from_the_level_screen_to_the_result()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new TripleSession(w, ServerStart));
            try
            {
                session.Server.Control.ForceNextResult("TT1", "742");

                // The older lobby: the game's menu, then its timer button.
                OpenFromLobby(world, "VIDEVU DEZERU");
                Shot("videvu-lobby");
                Click(world, "TT1");
                Until(() => world.Scenes.ActiveSceneName == TripleScene.SceneName, 10);
                Frames(3);
                Shot("videvu-level-screen");

                Click(world, "Level1");
                Frames(3);
                Assert.NotNull(TripleMainScript.mainScript);
                Shot("videvu-table");

                Click(world, "TrippleToggle");
                Frames(25);
                ClickPath(world, "TripplePanel", "Body/Panes/Toggle7");
                for (int i = 0; i < 3; i++) ClickPath(world, "TripplePanel", "Body/42");
                ClickPath(world, "Chips", "Toggle3");
                ClickPath(world, "TripplePanel", "Body/7");
                ClickPath(world, "TripplePanel", "Body/TrippleRows/Button5");
                Assert.Equal(6, TripleMainScript.trippleBet[742]);
                Assert.Equal(20, TripleMainScript.trippleBet[707]);
                Shot("videvu-board-with-stakes");

                Click(world, "DoubleToggle");
                Frames(25);
                ClickPath(world, "DoublePanel", "Body/42");
                ClickPath(world, "DoublePanel", "Body/DoubleColumns/Button2");
                Shot("videvu-two-digit-board");
                Click(world, "SingleToggle");
                Frames(25);
                ClickPath(world, "SinglePanel", "Body/2");
                Shot("videvu-last-digit-board");

                // Betting closes 5 seconds before 10:03:00 and the board is sold.
                Until(() => session.Client.trans_id != 0, 40);
                Shot("videvu-sold");
                var wheels = WheelRotationScript.wheelRotationScript!;
                Until(() => wheels.SpinNumber == 742, 20);
                Frames(45);
                Shot("videvu-wheels-spinning");
                // Past the wheel animation's signal the wheels still turn, slowing, through the wait for the result.
                Until(() => !wheels.WheelAnimator!.IsInState("Spin") || wheels.WheelAnimator.NormalizedTime >= 1, 10);
                Frames(60);
                Assert.True(wheels.Turning, "the wheels stood still before the result");
                Shot("videvu-wheels-slowing");
                Until(() => !wheels.Turning, 25);
                Assert.Equal(("7", "4", "2"), (wheels.DigitAtPointer(0), wheels.DigitAtPointer(1), wheels.DigitAtPointer(2)));
                Shot("videvu-wheels-result");
                Until(() => TripleMainScript.boolAnimover, 30);
                Frames(40);
                Shot("videvu-win");
                Until(() => Globals.boolInteractable && TripleMainScript.TotalBet == 0, 15);
                Assert.Equal(session.Server.Control.Account(TripleSession.User).Balance, Globals.UserMoney, 2);
                // The round's win stays in its box while the next draw is counted down.
                Assert.NotEqual("", TripleMainScript.mainScript!.totalWinText!.Content);
                Shot("videvu-next-draw");

                // The info window's history page with the ticket just played, and its bet detail.
                Click(world, "HistoryButton");
                Frames(3);
                Shot("videvu-history");
                var row = Find(world, "PanelHistoryList")!.Children.First(c => c.Name == "HistoryElement(Clone)");
                ClickAt(world, row.Find("TotalBet")!.Transform.ScreenRect.Center);
                Frames(2);
                Shot("videvu-bet-detail");
            }
            finally
            {
                End(world);
            }
        });
    }

    /// <summary>On the game's screens, nothing lies under the header or tabs and the countdown shows.</summary>
    protected override void CheckShot(string name)
    {
        var world = window.World;
        if (world.Scenes.ActiveSceneName != TripleScene.SceneName) return;
        base.CheckShot(name);
        if (TripleMainScript.mainScript is { } screen && name != "videvu-history" && name != "videvu-bet-detail")
            Assert.True(screen.objCountdownTimer!.ActiveInHierarchy && screen.countDownText!.Content.Length > 0, name + ": the countdown does not show");
    }
}
