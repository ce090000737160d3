/*
 * Assembles the Keno screen's widget tree and wires it to KenoMainScript, which receives the
 * presses and holds the widgets that change. Build adds that script to a switched-off canvas, then
 * runs the board, ball, cart and bottom-bar builders, which place their widgets under one shared
 * root and store references in the script. Those references are the only link back: number plates,
 * balls and cart rows are found by array position, so the loops here and the script must agree on
 * the indexes. Positions are layout units with y growing downwards.
 */
using System.Globalization;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using K = BetTerminal.Ui.Theme.Keno;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Keno.Scene;

/// <summary>
/// The Keno scene, built in code inside the shell's content area: the 80-number board at the left, the
/// twenty drawn balls, the picked strip and the cart at the right, and the controls along the bottom.
/// </summary>
public static class KenoScene
{
    /// <summary>
    /// The board's frame runs from x = 12 to 636, so a wider cell or gap soon meets the right
    /// column at 660. BarTop sets both the top of the bottom bar and the height left for the cart.
    /// </summary>
    public const float BoardX = 16, BoardY = 64, CellW = 58, CellH = 46, Gap = 4, BarTop = 540;
    public const float RightX = 660, RightW = 604;

    public static void Build(Engine.Scene scene)
    {
        var canvasObject = WidgetFactory.Canvas("GameCanvas", 0).SceneObject;
        // Off while the tree is built: the script is added on the next line, long before its
        // texts, buttons and arrays are filled in.
        canvasObject.SetActive(false);
        var screen = canvasObject.AddComponent<KenoMainScript>();
        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        Fill(root, "Backdrop").AddComponent<Image>().Color = K.Backdrop;

        var top = TopBar(root, "KENO", "20 of 80 drawn", screen.LeaveBoard);
        // The shared top bar's rules button serves as the pay table button here, so its object
        // name and its text are both replaced. A missing "Text" child would stop the build with a
        // null reference.
        top.Rules.SceneObject.Name = "PayTableButton";
        top.Rules.SceneObject.Find("Text")!.GetComponent<Text>()!.Content = "PAYS";
        top.Rules.OnClick.AddPersistentListener(() => KenoPayTable.Open(root));
        // The panel is built further down; that order works because the lambda runs only when the
        // button is pressed.
        top.History.OnClick.AddPersistentListener(() => KenoHistoryPanel.Open());
        screen.historyButton = top.History;
        screen.payTableButton = top.Rules;
        screen.countdownText = top.CountdownText;
        screen.countdown = top.Countdown;

        BuildBoard(root, screen);
        BuildBalls(root, screen);
        BuildCart(root, screen);
        BuildBottomBar(root, screen);
        var sounds = new SceneObject("KenoSounds", canvasObject);
        // The drum and the shots get a source each, on separate objects, so the script can drive
        // one without touching the other.
        screen.Sounds.drum = sounds.AddComponent<AudioSource>();
        screen.Sounds.shots = new SceneObject("Shots", sounds).AddComponent<AudioSource>();
        KenoHistoryPanel.Build();
        // RESULTS: the day's draws on the result sheet, its day chosen on the shared date picker.
        var results = KenoResultSheet.Build(root, Reports.ReportCanvasBuilder.Picker());
        // Comes after the result sheet because the press is bound to that sheet's Open method. The
        // y value centres the 36-high button: half the bar's height less 3, minus half the button.
        UiKit.Button(top.Bar, "ResultButton", "RESULTS", ContentArea.Width - 196, (TopBarHeight - 3) / 2 - 18, 100, 36, W.ButtonGrey, 15, results.Open);
        UiKit.MessageBoxTemplate();
        // Must stay the last step: whatever the script needs once it is active has to be assigned
        // above.
        canvasObject.SetActive(true);
    }

    private static void BuildBoard(SceneObject root, KenoMainScript screen)
    {
        // Each cell brings one gap and one more closes the far edge: w = 10 * 62 + 4 = 624 and h =
        // 8 * 50 + 4 = 404.
        float w = 10 * (CellW + Gap) + Gap, h = 8 * (CellH + Gap) + Gap;
        var board = Frame(root, "BetButtons", BoardX - Gap, BoardY - Gap, w, h, K.Board, 10, raycast: false).SceneObject;
        for (int i = 0; i < KenoMainScript.Numbers; i++)
        {
            // A copy per turn for the lambda below: the loop's own i is shared by all turns, so
            // every button would otherwise pick the value i ends with.
            int n = i + 1;
            string name = n.ToString(CultureInfo.InvariantCulture);
            // The remainder gives the column and the whole division the row: number 38 has i = 37,
            // so column 7 and row 3, at x = 4 + 7 * 62 = 438 and y = 4 + 3 * 50 = 154 inside the
            // frame.
            var b = UiKit.Button(board, name, name, Gap + (i % 10) * (CellW + Gap), Gap + (i / 10) * (CellH + Gap), CellW, CellH, K.Number, 20, () => screen.PickNumber(n));
            b.SceneObject.Find("Text")!.GetComponent<Text>()!.Color = K.NumberText;
            // Stored from zero, so number n has its plate at n - 1.
            screen.numberPlates[i] = b.SceneObject.GetComponent<Image>();
        }
        screen.hitsText = Label(root, "Hits", "", BoardX, BoardY + h + 2, 300, 26, 18, K.Hit, TextAnchor.MiddleLeft, FontStyle.Bold);
    }

    /// <summary>The draw's stage: the drum at its left, the rack of twenty slots in two rows of ten under the tube.</summary>
    public const float StageH = 200, StripH = 36, RowH = 26;

    private static void BuildBalls(SceneObject root, KenoMainScript screen)
    {
        // Raised by 4 to start level with the board's frame at y = 60; it ends at 260, which
        // leaves a gap of 4 before the strip at 264.
        var panel = Frame(root, "ResultBalls", RightX, BoardY - 4, RightW, StageH, W.Panel, 10, raycast: false).SceneObject;
        Label(panel, "Caption", "DRAWN", 214, 4, 120, 18, 12, W.Muted, TextAnchor.MiddleLeft);
        for (int row = 0; row < 2; row++)
            Box(panel, "Rack" + row.ToString(CultureInfo.InvariantCulture), 200, 96 + row * 48, 396, 44, K.Rack, 12);
        for (int i = 0; i < KenoMainScript.DrawnCount; i++)
        {
            // Ball centres, ten to a row. Ball 13 is column 3 of row 1: cx = 220 + 3 * 40.4 =
            // 341.2 and cy = 118 + 48 = 166, the middle of the second rack, which spans 144 to
            // 188. Moving a rack means moving these too.
            float cx = 220 + (i % 10) * 40.4f, cy = 118 + (i / 10) * 48;
            var ball = Centered(panel, "ResultingBall" + i.ToString(CultureInfo.InvariantCulture), cx, cy, 34, 34).AddComponent<KenoBall>();
            ball.RaycastTarget = false;
            var text = FillLabel(ball.SceneObject, "Text", "", 13, K.BallText, FontStyle.Bold);
            screen.ballTexts[i] = text;
            screen.ballViews[i] = ball;
            // The slot's centre is kept in the panel's coordinates, the same panel the drum view
            // fills.
            screen.ballSlots[i] = new System.Numerics.Vector2(cx, cy);
        }
        // Over the slots: the falling ball passes in front of them.
        var drum = Fill(panel, "Drum").AddComponent<KenoDrumView>();
        drum.RaycastTarget = false;
        // The panel's own width, so the drum view works at the width the slots were laid out in.
        drum.DesignWidth = RightW;
        screen.drumView = drum;

        var strip = Frame(root, "SelectedBets", RightX, BoardY + StageH, RightW, StripH, W.Panel, 10, raycast: false).SceneObject;
        screen.selectionText = Label(strip, "Text", "", 12, 0, RightW - 24, StripH, 18, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
    }

    private static void BuildCart(SceneObject root, KenoMainScript screen)
    {
        // The round's SOLD line stands just above the bar: the cart ends above it.
        float y = BoardY + StageH + StripH + 4, h = BarTop - y - 24;
        // With the present constants the frame starts at y = 304, just under the strip's end at
        // 300, and is 540 - 304 - 24 = 212 high.
        var cart = Frame(root, "Cart", RightX, y, RightW, h, W.Panel, 10, raycast: false).SceneObject;
        Label(cart, "Caption", "CART  (UP TO 10 TICKETS)", 10, 2, 300, 20, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int i = 0; i < KenoMainScript.CartCapacity; i++)
        {
            // A copy per turn, as on the board: each remove button must keep its own row's index.
            int index = i;
            var row = Box(cart, "Row" + i.ToString(CultureInfo.InvariantCulture), 8, 24 + i * RowH, RightW - 16, RowH - 2, K.CartRow, 6).SceneObject;
            screen.cartNumbers[i] = Label(row, "Numbers", "", 8, 0, 380, RowH - 2, 15, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            screen.cartStakes[i] = Label(row, "Stake", "", 390, 0, 140, RowH - 2, 15, W.GoldPale, TextAnchor.MiddleRight);
            // The row is RightW - 16 = 588 wide, so the button sits at x = 554 and ends 4 short of
            // the row's right edge.
            UiKit.Button(row, "Remove", "X", RightW - 16 - 34, 1, 30, RowH - 4, W.ButtonRed, 13, () => screen.RemoveTicket(index));
            screen.cartRows[i] = row;
            // Rows start hidden; the script reaches them through cartRows.
            row.SetActive(false);
        }
    }

    private static void BuildBottomBar(SceneObject root, KenoMainScript screen)
    {
        // The height is what remains of the content area below BarTop, so the bar always reaches
        // the bottom edge.
        var bar = UiKit.BottomBar(root, ContentArea.Height - BarTop, line: 2);
        Label(bar, "LuckyCaption", "LUCKY", 8, 6, 116, 14, 11, W.Muted);
        // The less and more buttons pass a step of -1 or 1; the count itself is kept by the
        // script, and its label starts empty.
        UiKit.Button(bar, "LuckyLess", "-", 8, 22, 30, 48, W.ButtonGrey, 18, () => screen.ChangeLuckyCount(-1));
        screen.luckyText = Label(bar, "LuckyCount", "", 40, 22, 30, 48, 20, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        UiKit.Button(bar, "LuckyMore", "+", 72, 22, 30, 48, W.ButtonGrey, 18, () => screen.ChangeLuckyCount(1));
        screen.luckyButton = UiKit.Button(bar, "LuckyPick", "LUCKY\nPICK", 106, 14, 70, 56, W.ButtonBlue, 14, screen.LuckyPick);

        Label(bar, "QuantityCaption", "QTY", 186, 6, 100, 14, 11, W.Muted);
        UiKit.Button(bar, "QuantityLess", "-", 186, 22, 30, 48, W.ButtonGrey, 18, () => screen.ChangeQuantity(-1));
        screen.quantityText = Label(bar, "Quantity", "", 218, 22, 36, 48, 20, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        UiKit.Button(bar, "QuantityMore", "+", 256, 22, 30, 48, W.ButtonGrey, 18, () => screen.ChangeQuantity(1));
        screen.addButton = UiKit.Button(bar, "AddToCart", "ADD TO\nCART", 292, 14, 84, 56, W.ButtonGreen, 14, () => screen.AddToCart());

        screen.clearButton = UiKit.Button(bar, "ClearButton", "CLEAR", 384, 14, 74, 56, W.ButtonGrey, 15, screen.ClearPressed);
        screen.lastBetButton = UiKit.Button(bar, "LastBet", "LAST\nBET", 464, 14, 74, 56, W.ButtonBlue, 14, screen.LastBet);
        screen.doubleButton = UiKit.Button(bar, "DoubleUp", "DOUBLE", 544, 14, 80, 56, W.ButtonBlue, 14, screen.DoubleUp);

        // Only the second item of each pair, the value's text, is kept; the caption does not
        // change.
        var (_, balance) = LabelledValue(bar, "Balance", "BALANCE", "", 640, 12, 130, 58, 18, W.GoldPale);
        var (_, units) = LabelledValue(bar, "PlayCount", "UNITS", "", 776, 12, 70, 58, 18, W.Ivory);
        var (_, amount) = LabelledValue(bar, "TotalBet", "BET", "", 852, 12, 110, 58, 18, W.Ivory);
        var (_, win) = LabelledValue(bar, "Win", "WIN", "", 968, 12, 110, 58, 18, W.WinGlow);
        screen.balanceText = balance;
        screen.playText = units;
        screen.playAmountText = amount;
        screen.winText = win;
        var play = UiKit.Button(bar, "PlayButton", "PLAY", 1160, 10, 110, 64, W.ButtonGreen, 24, screen.Play);
        // The script gets the scene object here, not the button as for its neighbours.
        screen.objPlay = play.SceneObject;
        // On demand only (the screen hides it for timed draws): the same cart played turn after turn.
        screen.autoButton = UiKit.Button(bar, "AutoButton", "AUTO", 1088, 10, 66, 64, W.ButtonGrey, 15);
        // AUTO was created without a press action; the button is handed over here together with
        // the root.
        UiKit.AutoPlay(root, screen.autoButton, 1030);
        UiKit.NumberPadOver(1030, TopBarHeight + 44);
    }
}
