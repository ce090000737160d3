/*
 * Places its controls at fixed coordinates and stores those the screen script works with in that
 * script's fields, so the script has to exist before these builders run. BuildGameCanvas calls
 * BuildSideColumn after the wheels and the last-five board, and BuildBanner as its last building
 * step, while Build passes PayoutPage and Rules to the info window. In the column a running y
 * carries the position from row to row, and the result list takes the height that is left.
 */
using BetTerminal.Games.Wheels;
using BetTerminal.Shell.Widgets.Panels;
using Engine;
using static BetTerminal.Ui.UiKit;
using Kit = BetTerminal.Games.Wheels.ThreeDigitSceneKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit.DodezuDaviruz;

// The right-hand column (last ticket, ticket and report buttons, the barcode field, the result list),
// the report pop-up, the big-win banner, and the info window's payout and rules.
public static partial class TripleJPScene
{
    private static void BuildSideColumn(SceneObject root, TrippleJPMainScript screen)
    {
        var side = Node(root, "SideColumn", SideX, Kit.TopBarHeight + 6, SideWidth, Kit.BottomBarTop - Kit.TopBarHeight - 10);

        var last = Frame(side, "LastTicket", 0, 0, SideWidth, 62, C.Panel, 10, raycast: false).SceneObject;
        Label(last, "Caption", "LAST TICKET", 10, 4, 140, 18, 12, C.Muted, TextAnchor.MiddleLeft);
        Label(last, "AmountCaption", "AMOUNT", 160, 4, 92, 18, 12, C.Muted, TextAnchor.MiddleRight);
        screen.LastTran = Label(last, "LastTran", "", 10, 22, 170, 34, 17, C.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold | FontStyle.Mono);
        screen.LastSaleAmt = Label(last, "LastSaleAmt", "", 160, 22, 92, 34, 18, C.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);

        // Two buttons and the gap fill the column exactly: 127 + 8 + 127 = 262, which is
        // SideWidth. A change to one of these needs a change to the others.
        const float BW = 127, BH = 34, Gap = 8;
        // The first row starts 8 units below the 62-unit ticket frame; each step adds the height
        // of what was placed plus a gap, so the button rows fall at 70, 110 and 150.
        float y = 70;
        screen.Resultbtn = UiKit.Button(side, "ResultButton", "RESULTS", 0, y, BW, BH, C.ButtonBlue, 14, screen.OpenResultCanvas);
        screen.Reportbtn = UiKit.Button(side, "ReportButton", "REPORTS", BW + Gap, y, BW, BH, C.ButtonBlue, 14, screen.OpenReportPopup);
        y += BH + 6;
        var advance = UiKit.Button(side, "AdvanceDrawButton", "ADVANCE", 0, y, BW, BH, C.ButtonGreen, 14, () => screen.OpenAdvanceDrawCanvas());
        screen.advanceDrawButton = advance;
        // The badge sits at x = 107 and 8 units above the button's top edge, so it overhangs the
        // corner.
        var badge = AdvanceDrawPanelBuilder.Badge(advance.SceneObject, BW - 20, -8);
        // The name comes from the screen script's own constant, which keeps builder and script on
        // one spelling.
        badge.Name = TrippleJPMainScript.AdvanceDrawBadgeName;
        screen.advanceDrawBadge = badge;
        screen.InfoBtn = UiKit.Button(side, "PreviousTicketsButton", "TICKETS", BW + Gap, y, BW, BH, C.ButtonGrey, 14);
        y += BH + 6;
        UiKit.Button(side, "CancelButton", "CANCEL", 0, y, BW, BH, C.ButtonRed, 14, screen.TripleJpCancelTicket);
        screen.reprintButton = UiKit.Button(side, "ReprintButton", "REPRINT", BW + Gap, y, BW, BH, C.ButtonGrey, 14, screen.TripleJpReprintTicket);
        y += BH + 8;

        var field = WidgetFactory.InputField(side, "BarcodeScanner", System.Numerics.Vector2.Zero, new System.Numerics.Vector2(SideWidth, 30),
            "F12  ·  scan a ticket", ContentType.Standard, 14);
        // The field was created at zero and gets its real place here, at y = 192 under the third
        // button row.
        field.SceneObject.Place(0, y, SideWidth, 30);
        field.CharacterLimit = 32;
        screen.m_BarcodeScanner = field;
        y += 36;

        // The panel starts at y = 228 and runs to the column's foot. The list inside it loses 36
        // units of height: 30 above it for the title strip and 6 below.
        var results = TitledPanel(side, "ResultPanel", "RESULTS", 0, y, SideWidth, side.Transform.SizeDelta.Y - y, 28).SceneObject;
        Kit.ResultList(results, screen, 10, 30, SideWidth - 20, side.Transform.SizeDelta.Y - y - 36, timeGroup: true);

        // The report pop-up, by the report button: the day-wise and the game-wise report.
        var pop = Frame(root, "ReportPop", SideX - 6, Kit.TopBarHeight + 118, 200, 132, C.Panel, 12).SceneObject;
        // The pop-up hangs on root and not on the column, so its offset of 118 is 112 in the
        // column's own units, just under the first button row, which ends at 70 + 34 = 104.
        pop.GetComponent<Ui.FramedPanel>()!.Frame = C.GoldPale;
        Label(pop, "Title", "SALE REPORTS", 0, 6, 200, 22, 14, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        UiKit.Button(pop, "DayWiseReport", "DAY-WISE", 14, 32, 172, 28, C.ButtonBlue, 14, screen.OpenReportCanvas);
        UiKit.Button(pop, "GameWiseReport", "GAME-WISE", 14, 64, 172, 28, C.ButtonBlue, 14, screen.OpenGameWiseReportCanvas);
        UiKit.Button(pop, "CloseReportPop", "CLOSE", 14, 98, 172, 26, C.ButtonGrey, 13, screen.ColseReportPopup);
        // Switched off once its buttons are built, so the scene opens without it; the screen keeps
        // the reference in ReportPop to reach it later.
        pop.SetActive(false);
        screen.ReportPop = pop;
    }

    /// <summary>
    /// The x value works out at 510, midway between 10 and the column's left edge at 1010, so it
    /// follows when SideX changes.
    /// </summary>
    private static void BuildBanner(SceneObject root, TrippleJPMainScript screen) =>
        screen.Winwindow = BigWinBanner.Build(root, "Winwindow", (SideX - 10) / 2f + 10, Kit.TopBarHeight + 200, 640, 330);

    // ------------------------------------------------------------ the info window's pages

    private static SceneObject PayoutPage(SceneObject window)
    {
        var script = Kit.PayoutPage<TrippleJPPayoutSchemeScript>(window, "PAYOUT  ·  points paid for each point staked, by jackpot multiplier");
        var page = script.SceneObject;
        // Head c stands at 520 + c * 136, the same x as the rate label for c = 0 and the
        // multiplier labels for 1 to 4 in the rows below.
        string[] heads = { "RATE", "×1", "×2", "×3", "×4" };
        for (int c = 0; c < heads.Length; c++)
            Label(page, "Head" + c, heads[c], 520 + c * 136, 48, 130, 30, 18, c == 0 ? C.Muted : C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        // Rows are 110 high and 126 apart, at 84, 210 and 336, which leaves 16 units between them.
        for (int i = 0; i < 3; i++)
        {
            var row = Frame(page, "Row" + i, 0, 84 + i * 126, 1200, 110, C.PanelLight, 14, raycast: false).SceneObject;
            Label(row, "Kind", Kit.PayoutKinds[i], 30, 14, 480, 40, 26, C.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            Label(row, "Example", Kit.PayoutExamples[i], 30, 58, 480, 30, 16, C.Muted, TextAnchor.MiddleLeft);
            var rate = Label(row, "Pay", "", 520, 20, 130, 70, 34, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
            // Slot m belongs to multiplier m + 1, matching the jackpot index that counts from 0.
            // Each row needs its own array, because the script keeps all three.
            var times = new Text?[4];
            for (int m = 0; m < 4; m++)
                times[m] = Label(row, "Pay" + (m + 1) + "x", "", 656 + m * 136, 20, 130, 70, 30, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
            // The row number alone decides the bet kind, so Kit.PayoutKinds and Kit.PayoutExamples
            // have to stay in the order single, double, triple; otherwise a rate would stand
            // beside the wrong name.
            if (i == 0) { script.Single = rate; script.s = times; }
            else if (i == 1) { script.Double = rate; script.d = times; }
            else { script.Triple = rate; script.t = times; }
        }
        return page;
    }

    /// <summary>
    /// The figures here are plain text: the chip range repeats TrippleJPChipsToggleScript.Values
    /// and the multipliers repeat the payout heads, so a change there has to be made here too.
    /// Lines are broken by hand with \n.
    /// </summary>
    private const string Rules =
        "The server draws one number from 000 to 999, shown on three wheels, and with it a jackpot multiplier from ×1 to ×4,\n" +
        "shown by the colour of the jackpot sphere. Every win of the draw is multiplied by it.\n\n" +
        "Stake on a LAST DIGIT (0-9), on a TWO-DIGIT ENDING (00-99) or on a whole THREE-DIGIT NUMBER (000-999).\n" +
        "Open a stake panel with its tab on the left. Pick a chip (1 to 1000), then click a number to place it; right-click\n" +
        "a number to type an amount and press Enter. The ▼ and ▶ buttons stake a whole column or row; LUCKY PICK\n" +
        "stakes random numbers; the pane buttons show each hundred of the three-digit numbers.\n\n" +
        "Press PLAY to buy the ticket: stakes that are not bought before betting closes are not played.\n" +
        "ADVANCE buys the same ticket for later draws too. CANCEL voids your last ticket, REPRINT prints it again,\n" +
        "TICKETS lists your previous tickets; RESULTS and REPORTS show the day's results and your sales.\n\n" +
        "Every stake must lie between the minimum and the maximum of your stake level.";
}
