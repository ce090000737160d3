/*
 * Builds the screen's object tree in Build and hands its parts to DoubleMainSCript, the wheel
 * component and the button components, which do the playing. Build makes the canvas, the sounds
 * and the screen component first, then runs the private Build methods; they hang their nodes under
 * the shared root, store references in the screen's fields and bind clicks to its methods. The
 * order counts: the screen must exist before the buttons, and the top bar before the info window
 * is wired, because that step uses InfoBtn. Positions come from constants and literals, so parts
 * that must line up have to be changed together.
 */
using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Games.SingleDigit.Scene;
using BetTerminal.Games.Wheels;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.SingleDigit.RareduDureviz;

/// <summary>
/// The Raredu Dureviz scene, built in code on a deep blue table: the two concentric wheels with the
/// jackpot sphere, the number table of the pairs 00-99 with its line buttons and the open and close
/// digits, the result strip, the family, mode and zoom buttons, the chips and controls; the level
/// choice, the history canvas with its pager and the ticket detail, the info window and the message box.
/// </summary>
public static class DoubleJPScene
{
    public const string SceneName = Shell.Menu.SceneNames.DoubleJP;

    private static readonly Color Navy = Theme.Digits.Navy;
    private static readonly Color NavyDark = Theme.Digits.NavyDark;
    private static readonly Color NavyLight = Theme.Digits.NavyLight;
    private static readonly Color Teal = Theme.Digits.Teal;
    private static readonly Color Plum = Theme.Digits.Plum;
    /// <summary>
    /// The bars' inner edges bound the play area, so panels placed from Top and Bottom follow a
    /// change of bar height.
    /// </summary>
    private const float Top = DigitSceneParts.TopBarHeight, Bottom = DigitSceneParts.BottomBarTop;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static void Build(Engine.Scene scene)
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0);
        var canvasObject = canvas.SceneObject;
        // The sound component sits on the canvas object with its own AudioSource; bet and chip
        // share one clip, as do the two win fields.
        var sounds = canvasObject.AddComponent<DoubleChanceSound>();
        sounds.Audio = canvasObject.AddComponent<AudioSource>();
        sounds.BetSound = WheelGameSounds.Chip;
        sounds.TimerSound = WheelGameSounds.Under5;
        sounds.NomorebetSound = WheelGameSounds.NoMoreBets;
        sounds.wininng = WheelGameSounds.Win;
        sounds.YouWin = WheelGameSounds.Win;
        sounds.ChipdSound = WheelGameSounds.Chip;
        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        DigitSceneParts.Table(root, NavyDark, Navy, x: 6, w: 1004, inset: 6, radius: 22, frameAlpha: 0.45f);

        // The screen's component goes on a node built before the buttons, so that it wakes first and names them.
        var screenNode = Node(root, "Main", 0, 0, 1, 1);
        // One screen instance is passed to the Build methods below; each fills its own fields, so
        // a new widget needs its reference set there before play code can reach it.
        var screen = screenNode.AddComponent<DoubleMainSCript>();
        screen.screenCanvas = canvas;
        BuildWheels(root, screen);
        BuildBoard(root, screen);
        BuildSide(root, screen);
        BuildTopBar(root, screen);
        BuildBottomBar(root, screen);
        screen.m_screenBlock = DigitSceneParts.ScreenBlock(root, 1010);
        BuildWinPopup(root, screen);
        BuildLevelPanel(root, screen);
        BuildHistory(screen);
        screen.reports = WheelReports.From(Reports.ReportCanvasBuilder.Build());
        UiKit.MessageBoxTemplate();
        (screen.advanceDraw, screen.reprintPanel, screen.shortcuts) = DigitSceneParts.ShellPanels(screen.SceneObject);
        // The payout figures here are display text only; changing them alters no calculation. The
        // close action passed in is empty because info has no value until this call returns, so
        // the real listener is added afterwards.
        var info = DigitSceneParts.InfoWindow(root, "RAREDU DUREVIZ", new[]
        {
            ("RULES", "The server draws a pair 00 to 99: its first digit stops the outer wheel, its second the inner wheel, and the sphere shows the jackpot multiplier.\n\n"
                + "Stake on a pair, on the first digit (OPEN) or on the second digit (CLOSE). A row or column button stakes its ten pairs; F1 stakes a pair's family, F2 the twenty twin and cut pairs.\n\n"
                + "+ adds a chip, - takes one off. Press PLAY before betting closes: nothing is sold by itself."),
            ("PAYOUT", "Pair: 90 x stake.   Open or close digit: 9 x stake.\nEvery win is multiplied by the sphere's jackpot multiplier (1x to 4x)."),
        }, () => { });
        // The button is looked up by name, inactive objects included; renaming CloseInfo would
        // make this line throw while the scene is being built.
        var close = info.FindDescendant("CloseInfo", includeInactive: true)!.GetComponent<Button>()!;
        close.OnClick.AddPersistentListener(() => info.SetActive(false));
        // InfoBtn was set by BuildTopBar, so this line must stay after that call. UIInteractable
        // is read at each click, not now, so a screen that refuses input keeps the window shut.
        screen.InfoBtn!.OnClick.AddPersistentListener(() => { if (screen.UIInteractable) info.SetActive(true); });
    }

    private static void BuildWheels(SceneObject root, DoubleMainSCript screen)
    {
        // Cx is the middle of the 410 wide set. Outer and Inner are diameters, so radii of 170 and
        // 98 place the pointer and the result panel below.
        const float Cx = 205, Cy = 262, Outer = 340, Inner = 196;
        var set = Node(root, "WheelSet", 0, 0, 410, Bottom);
        var wheels = set.AddComponent<DoubleJPWheelRotationScript>();
        wheels.audio = set.AddComponent<AudioSource>();
        wheels.spinClip = WheelGameSounds.Spin;
        screen.wheelRotationScript = wheels;
        DigitSceneParts.Halo(set, Cx, Cy, Outer, 12);
        var (w1, l1) = DigitSceneParts.Wheel(set, "OuterWheel", Cx, Cy, Outer, Theme.Digits.OuterWheel, Theme.Digits.OuterWheelDark, C.GoldPale, 34);
        var (w2, l2) = NumberWheel(set, "InnerWheel", Cx, Cy, Inner, Teal, Theme.Digits.InnerWheelDark, C.Gold, 26);
        // The pointer's centre lies at y 262 - 98 - 2 = 162, just beyond the inner wheel's edge; a
        // new Inner value moves it along.
        var innerPointer = Centered(set, "InnerPointer", Cx, Cy - Inner / 2 - 2, 28, 28);
        innerPointer.AddComponent<WheelPointer>().Color = C.GoldPale;
        wheels.wheel1 = w1;
        // The rotation script needs ten labels in dial order, 36 degrees apart: it writes digit +
        // i on label i and turns label 0 to the pointer. A drawn 7 gives 7, 8, 9, 0, 1 and so on.
        wheels.wheel1Text = l1;
        wheels.wheel2 = w2;
        wheels.wheel2Text = l2;

        // The jackpot sphere in the hub: its look tells the multiplier; an index without one shows the neutral ball.
        var sphere = Centered(set, "JackPotWheel", Cx, Cy, 90, 90);
        var look = sphere.AddComponent<Wheels.JackpotSphere>();
        look.RaycastTarget = false;
        // SetJackpotNumber calls this delegate with the draw's index; without it SphereIndex would
        // change but the picture would not.
        wheels.sphereLook = i => look.Index = i;
        screen.JackPotWheel = sphere;

        var panel = Frame(set, "WheelWinimg", Cx - 110, Cy + Outer / 2 + 14, 220, 62, C.Backdrop, 12, raycast: false);
        panel.Frame = C.Gold;
        panel.FrameWidth = 2;
        Label(panel.SceneObject, "Caption", "RESULT", 0, 0, 220, 18, 12, C.Muted);
        Label(panel.SceneObject, "First", "", 40, 16, 60, 44, 36, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(panel.SceneObject, "Second", "", 120, 16, 60, 44, 36, Theme.Digits.SecondDigit, TextAnchor.MiddleCenter, FontStyle.Bold);
        // RotateWheels hides this panel as a spin starts, so the previous pair is not on show
        // while the wheels turn.
        screen.WheelWinimg = panel.SceneObject;
        // RotateWheels writes the transaction number here when the total bet is above zero and a
        // client exists, and blanks it otherwise.
        screen.txttranid = Label(set, "TranID", "", 20, Top + 12, 300, 22, 14, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);

    }

    private static void BuildWinPopup(SceneObject root, DoubleMainSCript screen)
    {
        // The big-win banner with its chasing star lights; the screen shows it for a won draw and hides it with the clear.
        var win = Wheels.BigWinBanner.Build(root, "WinPopup", 505, 300, 560, 300);
        win.SetActive(false);
        screen.WinPopup = win;
    }

    /// <summary>
    /// Cells repeat every 45 + 3 = 48 units across and 33 + 3 = 36 down. GridX and GridY are screen
    /// coordinates, so nodes inside the board subtract its origin.
    /// </summary>
    private const float CellW = 45, CellH = 33, Gap = 3, GridX = 462, GridY = Top + 62;

    private static void BuildBoard(SceneObject root, DoubleMainSCript screen)
    {
        // The origin used below follows from this rectangle: 700 - 620 / 2 = 390 and 300 - 470 / 2
        // = 65. Moving or resizing the board means changing Ox and Oy too, or the grid shifts
        // inside it.
        var board = Centered(root, "NumberTable", 700, 300, 620, 470);
        var zoom = board.AddComponent<NumberTableZoom>();
        _ = zoom;
        // The board's own coordinates: its top-left at (390, 65) of the screen.
        const float Ox = 390, Oy = 65;
        var pairs = Node(board, "Pairs", GridX - Ox, GridY - Oy, 10 * CellW + 9 * Gap, 10 * CellH + 9 * Gap);
        screen.DoubleNumberContainer = pairs;
        for (int k = 0; k < 100; k++)
        {
            // The second digit picks the column and the first the row: pair 37 lies at x 7 * 48 =
            // 336, y 3 * 36 = 108.
            float x = (k % 10) * (CellW + Gap), y = (k / 10) * (CellH + Gap);
            // A twin repeats its digit, as 44; a cut pair's second digit is the first plus 5,
            // wrapped at ten, as 27 or 83. Digits 0 or 5 apart cannot overlap, so this marks ten
            // of each.
            bool twin = k / 10 == k % 10, cut = k % 10 == (k / 10 + 5) % 10;
            // Twin and cut colours come before the chequer, which goes by the digit sum: 13 gives
            // 4 and the light shade, 12 gives 3 and the other.
            var cell = Cell(pairs, k.ToString("00", CultureInfo.InvariantCulture), DoubleMainSCript.DoubleTag, x, y, CellW, CellH, k.ToString("00", CultureInfo.InvariantCulture), 17,
                twin ? Plum : cut ? Theme.Digits.CutCell : (k / 10 + k % 10) % 2 == 0 ? NavyLight : Theme.Digits.NavyCell);
            cell.AddComponent<DoubleJPBetbuttonScript>();
        }
        var columns = Node(board, "Columns", GridX - Ox, GridY - Oy - 26, 10 * (CellW + Gap), 22);
        var rows = Node(board, "Rows", GridX - Ox - 46, GridY - Oy, 42, 10 * (CellH + Gap));
        // The column buttons over the pairs stake a second digit's ten pairs; the row buttons at their left a first digit's.
        for (int k = 0; k < 10; k++)
        {
            // The line button parses this name into its index when it wakes. A name that is not a
            // number below 10 gives -1, and its clicks then do nothing, so keep the caption's x
            // out of the name.
            string d = k.ToString(CultureInfo.InvariantCulture);
            // The class names run against the layout: the horizontal button heads a column. Column
            // 3 stakes 3, 13, ..., 93, while row 3 below stakes 30 to 39.
            LineButton(columns, d, k * (CellW + Gap), 0, CellW, 22, "x" + d).AddComponent<DoubleJPHorizontalBetbutton>();
            LineButton(rows, d, 0, k * (CellH + Gap), 42, CellH, d + "x").AddComponent<DoubleJPVerticalBetbutton>();
        }
        Label(board, "HorizontalCaption", "COLUMN", GridX - Ox - 50, GridY - Oy - 26, 46, 22, 10, C.Muted);
        // Open (first digit) at the right of each row; close (second digit) under each column.
        var open = Node(board, "Open", GridX - Ox + 10 * (CellW + Gap) + 6, GridY - Oy, 54, 10 * (CellH + Gap));
        screen.FsingleNumberContainer = open;
        var close = Node(board, "Close", GridX - Ox, GridY - Oy + 10 * (CellH + Gap) + 4, 10 * (CellW + Gap), 34);
        screen.SsingleNumberContainer = close;
        for (int k = 0; k < 10; k++)
        {
            // Tag and component belong together: the open script reports FsingleTag as its
            // StakeTag and the close script SsingleTag, so a swapped pair would disagree about the
            // kind of stake.
            Cell(open, k.ToString(CultureInfo.InvariantCulture), DoubleMainSCript.FsingleTag, 0, k * (CellH + Gap), 54, CellH, k.ToString(CultureInfo.InvariantCulture), 18, Theme.Digits.FirstDigitCell)
                .AddComponent<DoubleJPFsingleBetbuttonScript>();
            Cell(close, k.ToString(CultureInfo.InvariantCulture), DoubleMainSCript.SsingleTag, k * (CellW + Gap), 0, CellW, 32, k.ToString(CultureInfo.InvariantCulture), 18, Teal)
                .AddComponent<DoubleJPSsingleBetbuttonScript>();
        }
        Label(board, "OpenCaption", "OPEN", GridX - Ox + 10 * (CellW + Gap) + 6, GridY - Oy - 26, 54, 22, 12, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(board, "CloseCaption", "CLOSE", GridX - Ox - 50, GridY - Oy + 10 * (CellH + Gap) + 4, 46, 32, 11, Theme.Digits.SecondDigit, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The extra 116 and 70 units make the mask reach past the line buttons at the left and top
        // and the open and close cells at the right and bottom. It is added to the board last and
        // starts hidden.
        var mask = Node(board, "MaskImage", GridX - Ox - 50, GridY - Oy - 28, 10 * (CellW + Gap) + 116, 10 * (CellH + Gap) + 70);
        var maskImage = mask.AddComponent<Image>();
        maskImage.Color = Theme.Digits.DoubleMask;
        maskImage.CornerRadius = 10;
        FillLabel(mask, "Text", "NO MORE BETS", 40, C.GoldPale.MultiplyAlpha(0.8f), FontStyle.Bold);
        mask.SetActive(false);
        screen.MaskImage = mask;
    }

    /// <summary>A stake cell: "Text", "Win" (a ring with a text as its second child), "ButtonImage" with "BetValue".</summary>
    private static SceneObject Cell(SceneObject parent, string name, string tag, float x, float y, float w, float h, string label, float size, Color colour)
    {
        var cell = Node(parent, name, x, y, w, h);
        // Name and tag are set here, before the caller adds the stake component, so that component
        // finds both in place.
        cell.Tag = tag;
        var img = cell.AddComponent<Image>();
        img.Color = colour;
        img.CornerRadius = 6;
        FillLabel(cell, "Text", label, size, C.Ivory, FontStyle.Bold);
        var win = Fill(cell, "Win");
        var glow = win.AddComponent<Image>();
        glow.Color = C.WinGlow;
        glow.CornerRadius = 6;
        // Neither the glow nor the badge takes the pointer, so a lit or staked cell is still
        // clicked through its own image.
        glow.RaycastTarget = false;
        FillLabel(win, "WinText", label, size, C.StakeText, FontStyle.Bold);
        win.SetActive(false);
        var badge = Fill(cell, "ButtonImage");
        var b = badge.AddComponent<Image>();
        b.Color = C.Stake;
        b.CornerRadius = 6;
        b.RaycastTarget = false;
        // The badge covers the whole cell, caption included, so the number is repeated small in
        // its corner. At size 17 the text is 17 * 0.55 = 9.35; the floor of 9 counts only for
        // sizes below about 16.4.
        Label(badge, "BetNumber", label, 2, 0, w - 2, h * 0.45f, MathF.Max(9, size * 0.55f), C.StakeText, TextAnchor.UpperLeft);
        Label(badge, "BetValue", "", 0, h * 0.3f, w, h * 0.7f, size * 0.9f, C.StakeText, TextAnchor.MiddleCenter, FontStyle.Bold);
        badge.SetActive(false);
        return cell;
    }

    private static SceneObject LineButton(SceneObject parent, string name, float x, float y, float w, float h, string label)
    {
        // A line button has no tag or stake badge, because a line holds no stake of its own: its
        // click changes the ten pairs and redraws them.
        var b = Node(parent, name, x, y, w, h);
        var img = b.AddComponent<Image>();
        img.Color = C.LineCell;
        img.CornerRadius = 5;
        FillLabel(b, "Text", label, 12, C.GoldPale, FontStyle.Bold);
        return b;
    }

    private static void BuildSide(SceneObject root, DoubleMainSCript screen)
    {
        var panel = DigitSceneParts.ResultPanel(root, "RESULTS", 262);
        var list = StackedList(panel, "ResultList", 8, 34, 240, 222, 2);
        // The header is the list's first child and shares the rows' 240 unit width; its captions
        // must follow if a column of the row below moves.
        var header = new SceneObject("Header", list);
        header.AddComponent<LayoutElement>().PreferredHeight = 16;
        Label(header, "Pair", "PAIR", 0, 0, 60, 16, 11, C.Muted);
        Label(header, "Jackpot", "JP", 140, 0, 40, 16, 11, C.Muted);
        Label(header, "Time", "DRAW", 180, 0, 60, 16, 11, C.Muted);
        screen.objresultlistParent = list;
        // The row hangs under the panel, not the list, and stays hidden, so it never counts as a
        // result line. The screen receives it as ObjResult with empty texts under fixed names.
        var row = ListRow(panel, "ResultRow", 240, 20, C.Backdrop.MultiplyAlpha(0.75f), 6, raycast: false);
        Label(row, "Pair", "", 0, 0, 60, 20, 16, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(row, "First", "", 64, 0, 30, 20, 13, C.Ivory);
        Label(row, "Second", "", 96, 0, 30, 20, 13, Theme.Digits.SecondDigit);
        Label(row, "Jackpot", "", 136, 0, 44, 20, 14, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(row, "Time", "", 180, 0, 60, 20, 11, C.Muted);
        row.SetActive(false);
        screen.ObjResult = row;

        var tools = Frame(root, "Tools", 1014, Top + 276, 256, Bottom - Top - 282, C.Panel, 12, raycast: false).SceneObject;
        var f1 = UiKit.Button(tools, "F1Button", "F1  FAMILY", 10, 10, 114, 40, Plum, 15);
        var f2 = UiKit.Button(tools, "F2Button", "F2  TWINS", 132, 10, 114, 40, Plum, 15);
        // Each component refers to the other, so both are added before either link is set. The
        // type with the doubled t belongs to F2.
        var s1 = f1.SceneObject.AddComponent<OnPointerClickScript>();
        var s2 = f2.SceneObject.AddComponent<OnPointerClickScriptt>();
        s1.F2Button = s2;
        s2.F1Button = s1;
        screen.F1 = s1;
        screen.F2 = s2;
        // The zoom buttons look up the table's component at click time and do nothing while there
        // is none.
        screen.zoomOnButton = UiKit.Button(tools, "ZoomOn", "ZOOM ON", 10, 58, 114, 34, C.ButtonGrey, 14, () => NumberTableZoom.ObjnumberTableZoom?.ZoomTrue());
        screen.zoomOffButton = UiKit.Button(tools, "ZoomOff", "ZOOM OFF", 132, 58, 114, 34, C.ButtonGrey, 14, () => NumberTableZoom.ObjnumberTableZoom?.ZoomFalse());
        Label(tools, "LastCaption", "LAST TICKET", 10, 94, 236, 16, 11, C.Muted, TextAnchor.MiddleLeft);
        var lastTran = Label(tools, "LastTran", "", 10, 108, 150, 24, 15, C.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        var lastAmt = Label(tools, "LastSaleAmt", "", 160, 108, 86, 24, 15, C.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        screen.LastTran = lastTran.AsTextTarget();
        screen.LastSaleAmt = lastAmt.AsTextTarget();
        UiKit.Button(tools, "CancelButton", "CANCEL", 10, 134, 72, 28, C.ButtonRed, 12, screen.DoubleJpCancelTicket);
        screen.Resultbtn = UiKit.Button(tools, "ResultButton", "RESULTS", 88, 134, 76, 28, C.ButtonBlue, 12, screen.OpenResultCanvas);
        screen.Reportbtn = UiKit.Button(tools, "ReportButton", "REPORTS", 170, 134, 76, 28, C.ButtonBlue, 12, screen.OpenReportPop);
        UiKit.Button(tools, "ReprintButton", "REPRINT", 10, 166, 236, 26, C.ButtonGrey, 12, screen.DoubleJpReprintTicket);
        // The popup lies over the top 160 units of the tools panel and is created after it;
        // REPRINT, at 166, stays uncovered.
        var pop = Frame(root, "ReportPopup", 1014, Top + 276, 256, 160, C.Panel, 12).SceneObject;
        Label(pop, "Title", "REPORTS", 0, 6, 256, 22, 15, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        UiKit.Button(pop, "DayWiseReport", "DAY-WISE", 20, 34, 216, 34, C.ButtonBlue, 14, screen.OpenReportCanvas);
        UiKit.Button(pop, "GameWiseReport", "GAME-WISE", 20, 74, 216, 34, C.ButtonBlue, 14, screen.OpenGamwiseReport);
        UiKit.Button(pop, "CloseReportPop", "CLOSE", 20, 116, 216, 30, C.ButtonGrey, 13, screen.ColseReportPop);
        pop.SetActive(false);
        screen.Reportpopup = pop;
    }

    private static void BuildTopBar(SceneObject root, DoubleMainSCript screen)
    {
        var top = TopBar(root, "RAREDU DUREVIZ", "two wheels  ·  pairs 00 - 99", screen.LeaveBoard, Top);
        // Build adds the info window's listener to this button later, so it has to be set here
        // first.
        screen.InfoBtn = top.Rules;
        screen.hisotryButton = top.History.SceneObject;
        top.History.OnClick.AddPersistentListener(screen.hisotry);
        screen.objCountdownTimer = top.Countdown;
        // The countdown's text is the display's first child, as the screen reads it.
        top.CountdownText.SceneObject.SetSiblingIndex(0);
        screen.Exitbutton = top.Exit.SceneObject;
        screen.ServerdateandTime = Label(top.Bar, "ServerTime", "", 668, 4, 200, 40, 14, C.Ivory);
        screen.playerId = Label(top.Bar, "PlayerID", "", 872, 4, 150, 40, 13, C.Muted, TextAnchor.MiddleLeft);
        screen.balanceText = Wheels.WheelSceneKit.Balance(top.Bar);
    }

    private static void BuildBottomBar(SceneObject root, DoubleMainSCript screen)
    {
        var bar = Wheels.WheelSceneKit.BottomBar(root);
        // Names and values come from the chip script's own table, so the picture and the points of
        // a click agree: Chip1k is drawn as 1000 and stakes 1000.
        var names = DoubleJPChipsToggleScript.Values.Names;
        var chips = names.Select(n => (n, ChipArt.Chip(DoubleJPChipsToggleScript.ValueOf(n)))).ToArray();
        ChipRow(bar, "Chips", 8, 6, 560, 80, chips, 56, 61, toggle =>
        {
            // Chip1 is shown as chosen without raising the toggle's change event, so building the
            // row does not pass for a player's choice.
            toggle.SetIsOnWithoutNotify(toggle.SceneObject.Name == "Chip1");
            toggle.SceneObject.AddComponent<AudioSource>();
            toggle.SceneObject.AddComponent<DoubleJPChipsToggleScript>().clip = WheelGameSounds.Chip;
        });
        screen.plusButton = UiKit.Button(bar, "+", "+", 570, 8, 46, 36, C.ButtonGrey, 24, screen.plus);
        // The object's name is a plain hyphen while the caption is the longer minus sign; a lookup
        // by name needs the hyphen.
        screen.minusButton = UiKit.Button(bar, "-", "−", 570, 50, 46, 36, C.ButtonGrey, 24, screen.minus);
        screen.undobutton = UiKit.Button(bar, "UndoButton", "UNDO", 624, 8, 88, 36, C.ButtonBlue, 15, screen.Undone).SceneObject;
        screen.clearButton = UiKit.Button(bar, "ClearButton", "CLEAR", 624, 50, 88, 36, C.ButtonBlue, 15, screen.ClearPressed).SceneObject;
        screen.lastBetButton = UiKit.Button(bar, "LastBetButton", "LAST BET", 720, 8, 88, 36, C.ButtonBlue, 14, screen.OnClickLastBet).SceneObject;
        // DOUBLE has the same rectangle as LAST BET and starts hidden; whatever shows one must
        // hide the other, or they overlap.
        var up = UiKit.Button(bar, "DoubleUpButton", "DOUBLE", 720, 8, 88, 36, C.ButtonGreen, 14, screen.DoubleBet);
        up.SceneObject.SetActive(false);
        screen.doubleUpButton = up.SceneObject;
        screen.advanceDrawBadge = DigitSceneParts.AdvanceButton(bar, 720, 88, DoubleMainSCript.AdvanceDrawBadgeName, screen.OpenAdvanceDrawCanvas);
        screen.objPlay = UiKit.Button(bar, "PlayButton", "PLAY", 818, 8, 182, 78, C.ButtonGreen, 28, screen.Play).SceneObject;
        (screen.totalPlayText, var winBox, screen.totalWinText) = DigitSceneParts.Totals(bar);
        WheelSceneKit.WinKeeper(bar, winBox, screen.totalWinText, screen);
    }

    private static void BuildLevelPanel(SceneObject root, DoubleMainSCript screen)
    {
        var panel = Node(root, "LevelPanel", 0, 0, ContentArea.Width, ContentArea.Height);
        panel.AddComponent<Image>().Color = Theme.Shell.Veil;
        var box = TitledPanel(panel, "Levels", "CHOOSE YOUR STAKE LEVEL", 240, 60, 800, 460).SceneObject;
        // The order is the level number: row n takes plays[n - 1], so the array must keep five
        // entries from level 1 up.
        Action[] plays = { screen.PlayLevel1, screen.PlayLevel2, screen.PlayLevel3, screen.PlayLevel4, screen.PlayLevel5 };
        for (int n = 1; n <= 5; n++)
        {
            // Rows start 78 apart, at 50, 128, 206, 284 and 362. The fifth ends at 430 in a box
            // 460 high, so a sixth would need a taller box.
            var row = Node(box, "LevelRow" + n, 20, 50 + (n - 1) * 78, 760, 68);
            Box(row, "Bg", 0, 0, 760, 68, C.PanelLight.MultiplyAlpha(0.35f), 12);
            var chip = Centered(row, "Chip", 40, 34, 48, 48).AddComponent<Image>();
            // Here the chip face carries the level number, not a stake; the limits text beside it
            // starts empty.
            chip.Sprite = ChipArt.Chip(n);
            chip.RaycastTarget = false;
            Label(row, "Limits", "", 80, 0, 500, 68, 18, C.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            UiKit.Button(row, "Level" + n, "PLAY", 610, 12, 130, 44, C.ButtonGreen, 18, plays[n - 1]);
        }
        panel.SetActive(false);
        screen.levelPanel = panel;
    }

    private static void BuildHistory(DoubleMainSCript screen)
    {
        // The window has a canvas of its own, so no root is passed. The callback gives a number
        // cell its detail component and links it to the popup, the line and the win cell it works
        // with.
        var parts = DigitSceneParts.HistoryWindow("RAREDU DUREVIZ", NavyDark, "HistroyElement", "DoubleDetail", "Number", DoubleHistoryDetailScript.CanvasName,
            (cell, winCell, popup, line) =>
            {
                var d = cell.AddComponent<DoubleHistoryDetailScript>();
                d.objHistoryPopUp = popup;
                d.objHistoryPopUpElement = line;
                d.winCell = winCell;
            });
        screen.historyCanvas = parts.Canvas;
        screen.Parent = parts.Rows;
        screen.HistoryRowTemplate = parts.RowTemplate;
        screen.TotalBetCount = parts.TotalBetCount;
        screen.TotalWinCount = parts.TotalWinCount;
    }
}
