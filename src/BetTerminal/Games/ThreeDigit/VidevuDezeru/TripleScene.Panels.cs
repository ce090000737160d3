/*
 * Supplies what the info window shows for this game alone: the payout page and the rules text.
 * TripleScene.Build passes both to the shared kit, the page as a method that is given the window,
 * the rules as a finished string. The payout figures start blank, and their labels are handed to
 * PayoutSchemeScript.
 */
using BetTerminal.Games.Wheels;
using Engine;
using static BetTerminal.Ui.UiKit;
using Kit = BetTerminal.Games.Wheels.ThreeDigitSceneKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit.VidevuDezeru;

// The info window's payout page and rules of Videvu dezeru (the window itself is the shared kit's).
public static partial class TripleScene
{
    private static SceneObject BuildPayoutPage(SceneObject window)
    {
        var script = Kit.PayoutPage<PayoutSchemeScript>(window, "PAYOUT  ·  points paid for each point staked");
        var page = script.SceneObject;
        for (int i = 0; i < 3; i++)
        {
            // Rows are 110 high at a pitch of 130, so they start at 60, 190 and 320 with gaps of
            // 20.
            var row = Frame(page, "Row" + i, 0, 60 + i * 130, 1200, 110, C.PanelLight, 14, raycast: false).SceneObject;
            Label(row, "Kind", Kit.PayoutKinds[i], 30, 12, 500, 40, 26, C.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(row, "Example", Kit.PayoutExamples[i], 30, 56, 700, 30, 16, C.Muted, TextAnchor.MiddleLeft);
            Label(row, "Times", "×", 880, 20, 60, 70, 36, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
            var value = Label(row, "Pay", "", 940, 20, 230, 70, 44, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
            // The row index picks both the texts above and the script's label, so Kit.PayoutKinds
            // and Kit.PayoutExamples must run single, double, triple.
            if (i == 0) script.Single = value;
            else if (i == 1) script.Double = value;
            else script.Triple = value;
        }
        return page;
    }

    /// <summary>
    /// Line breaks are set by hand, and the 5 seconds are literal text: a changed closing time must
    /// be edited here too.
    /// </summary>
    private const string Rules =
            "The server draws one number from 000 to 999, shown on three wheels: hundreds, tens and units.\n\n" +
            "Stake on a LAST DIGIT (0-9), on a TWO-DIGIT ENDING (00-99) or on a whole THREE-DIGIT NUMBER (000-999).\n" +
            "Open a stake panel with its tab on the left. Pick a chip, then click a number to place it; right-click\n" +
            "a number to type an amount and press Enter. The ▼ and ▶ buttons stake a whole column or row; LUCKY PICK\n" +
            "stakes random numbers; the pane buttons show each hundred of the three-digit numbers.\n\n" +
            "REMOVE takes stakes off with a click, UNDO takes back the last action, CLEAR empties the table.\n" +
            "LAST BET puts the stakes of your last ticket back on the table; the button then becomes DOUBLE,\n" +
            "which doubles those stakes.\n\n" +
            "Timed draws: betting closes 5 seconds before the draw and the stakes on the table are sold then.\n" +
            "Spin draws: press PLAY and the number is drawn at once.\n\n" +
            "Every stake must lie between the minimum and the maximum of your stake level.";
}
