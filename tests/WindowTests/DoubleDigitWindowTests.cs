/*
 * One ticket is played through the window by XdotoolUser's taps and keys: single cells, a row
 * line, a family, the sale and the draw. Begin opens the session with the result fixed, and End
 * closes it in the finally block. What is typed is checked in the static DDTable.DDBetTable, the
 * sale in Globals, and the result on the strip. The clock starts shortly before a draw, so the
 * typing and the sale have to be done before betting closes.
 */
using BetTerminal.Data;
using BetTerminal.Games.NumberTable.DoubleDigit;
using BetTerminal.Games.NumberTable.DoubleDigit.Scene;
using Engine;

namespace WindowTests;

/// <summary>Double digit in the real window: cells and a line typed, a family fill, the ticket bought with F7 and the strip with its letter after the draw.</summary>
[Collection(WindowCollection.Name)]
public sealed class DoubleDigitWindowTests(WindowFixture window) : WheelRoundWindowTest
{
    protected override WindowFixture Window => window;

    protected override string Subject => "the double-digit round";

    /// <summary>40 seconds before the 10:15 draw.</summary>
    private static readonly DateTime ServerStart = new(2026, 3, 5, 10, 14, 20);

    protected override void CheckShot(string name)
    {
        // Shots taken while another scene is active skip the base check.
        if (window.World.Scenes.ActiveSceneName == DoubleDigitScene.SceneName) base.CheckShot(name);
    }

    [WindowFact]
    public void A_ticket_typed_with_a_line_and_a_family_is_bought_with_F7_and_the_strip_shows_the_lettered_result()
    {
        window.Run(() =>
        {
            var world = window.World;
            using var session = Begin(world, w => new NumberGameSession(w, NumberGameSession.DoubleDigit, ServerStart));
            try
            {
                // Set before the draw is made; the strip later has to show the same number behind
                // its letter, "C23".
                session.Server.Control.ForceNextResult(NumberGameSession.DoubleDigitCode, "23");
                var user = new XdotoolUser(window);
                OpenFromTab(NumberGameSession.DoubleDigit.Menu);
                Until(() => world.Scenes.ActiveSceneName == DoubleDigitScene.SceneName, 10);
                Frames(4);
                var table = DDTable.instance!;
                var screen = DDGameManager.instance!;
                Shot("double-digit-open");

                // 07 and 08 typed in a row (a full cell hands the focus on), row C by its line input.
                user.Tap(table.Table_IP[7]!.SceneObject);
                // One run of keys for two cells: "12" fills cell 7, the focus moves on, and "03"
                // lands in cell 8 as 3.
                user.Do("type --delay 40 1203");
                Assert.Equal((12, 3), (DDTable.DDBetTable[7], DDTable.DDBetTable[8]));
                user.Tap(table.VerticalIP[2]!.SceneObject);
                user.Do("type --delay 40 5");
                // Cell 23 stands for the whole row here; it was not typed into, so its 5 can come
                // from the line input.
                Assert.Equal(5, DDTable.DDBetTable[23]);
                // Family 1 by F1: 4 typed into 46 fills its family of eight.
                user.Do("key F1");
                Frames(2);
                user.Tap(table.Table_IP[46]!.SceneObject);
                user.Do("type --delay 40 4");
                // Two cells of the family that were not typed into: 64 is 46 with its digits
                // swapped, 91 is 46 with 5 added to each digit and the carry dropped.
                Assert.Equal((4, 4), (DDTable.DDBetTable[91], DDTable.DDBetTable[64]));
                Shot("double-digit-ticket");
                user.Do("key F1");

                // Balance and points are taken before F7, because the sale brings the bet down to
                // zero and the price could not be worked out afterwards.
                double before = Globals.UserMoney;
                long points = DDTable.DDBetTable.Sum();
                user.Do("key F7");
                Until(() => !screen.SaleReplyAwaited && Globals.TotalBet == 0, 15);
                Assert.Equal(before - points * Globals.DoubleDigitMrp, Globals.UserMoney, 2);
                Frames(4);
                Shot("double-digit-sold");

                // The closing must be seen first. Betting is still open right after the sale, so
                // waiting for it to be open would prove nothing about the draw.
                Until(() => !Globals.boolInteractable, 40);
                Frames(4);
                Shot("double-digit-betting-closed");
                Until(() => Globals.boolInteractable && screen.ShownResults > 0 && screen.drawoverindicate, 40);
                Frames(6);
                Assert.Equal("C23", screen.resultArray[0].GetChild(0).GetComponent<Text>()!.Content);
                Shot("double-digit-result-strip");
            }
            finally
            {
                End(world);
            }
        });
    }
}
