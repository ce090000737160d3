/*
 * Builds the object trees of the two scenes of a one-digit jackpot game, one around a spinning
 * wheel and one around ten pictures. Build creates the canvas with its main screen component, then
 * hands that component to the private builders, each of which lays out one region and stores the
 * controls it made in the screen's fields. Button presses go straight to the screen's own methods,
 * and the wheel reaches its sphere through a callback set here. Some fields are filled in one
 * scene only, such as ResultArray with the pictures and objListParent with the wheel, so code that
 * uses them must know which scene is open.
 */
using System.Globalization;
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Games.SingleDigit.Scene;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.SingleDigit.DidiziVavuzov;

/// <summary>
/// The two Didizi Vavuzov scenes, built in code on an emerald table: "SingleTargetJP" with the wheel, the
/// jackpot sphere in its hub and the drawn digit's picture, and "SoratJP" with the board of ten pictures
/// that hop to the centre. Both have the stake-level screen, the Odd and Even quick bets, the result
/// strip (or the picture row), the last-transaction strip, the chips and controls and the message box.
/// </summary>
public static class SingleTargetJPScene
{
    public const string WheelScene = Shell.Menu.SceneNames.SingleTargetJP;
    public const string PictureScene = Shell.Menu.SceneNames.SoratJP;

    private static readonly Color Emerald = Theme.Digits.Emerald;
    private static readonly Color EmeraldDark = Theme.Digits.EmeraldDark;
    private static readonly Color Violet = Theme.Digits.Violet;
    /// <summary>
    /// The playing area lies between these two heights. Both layouts measure from them, so a change
    /// in either bar moves or resizes the mask, the picture board and the result list with it.
    /// </summary>
    private const float Top = DigitSceneParts.TopBarHeight, Bottom = DigitSceneParts.BottomBarTop;

    /// <summary>
    /// Indexed by multiplier minus one, and the payout card reads entries 0 to 3, so the list needs
    /// at least four colours.
    /// </summary>
    private static IReadOnlyList<Color> MultiplierColours => Theme.Digits.Multipliers;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, WheelScene, PictureScene);

    /// <summary>
    /// Builds one whole scene; the flag picks the picture board and row over the wheel, digit cells
    /// and strip. The order matters in places, because later steps read what earlier ones stored:
    /// the payout card is put into the info window just made, and auto play takes the button made
    /// with the bottom bar.
    /// </summary>
    internal static void Build(bool pictures)
    {
        var (canvasObject, screen) = DigitSceneParts.GameCanvas<SingleJPMainScript>();
        screen.win1 = WheelGameSounds.Win;
        screen.animClip = WheelGameSounds.Chip;
        screen.resClip = WheelGameSounds.Win;
        // The array's index is the digit, as on the picture board, so DigitPictures.All has to
        // stay in digit order from 0 to 9.
        screen.ResultSprite = DigitPictures.All.Cast<Sprite?>().ToArray();

        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        var table = DigitSceneParts.Table(root, EmeraldDark, Emerald);
        // The name goes where the board leaves room: under the wheel, or between the two rows of pictures.
        if (pictures)
            Label(table, "Watermark", "DIDIZI  VAVUZOV  ·  PICTURES", 40, 245, 920, 36, 20,
                Theme.Digits.EmeraldWatermark, TextAnchor.MiddleCenter, FontStyle.Bold);
        else
            Label(table, "Watermark", "DIDIZI  VAVUZOV  JACKPOT", 20, 456, 460, 36, 20,
                Theme.Digits.EmeraldWatermark, TextAnchor.MiddleCenter, FontStyle.Bold);

        // The wheel component is on both scenes: the picture animation ends in its win display.
        var (set, wheel) = DigitSceneParts.WheelSet<SingleJPRotateWheelScript>(root);
        // SetWheelNumbers picks the picture with the drawn digit as index and leaves the image
        // alone when the digit falls outside this array. ToArray gives the wheel an array of its
        // own, separate from the screen's ResultSprite.
        wheel.m_wheelSPrites = DigitPictures.All.Cast<Sprite?>().ToArray();
        // With pictures, BuildWheel is skipped, so the wheel component keeps a null sphereLook and
        // m_targetImage. SetJackpotNumber and SetWheelNumbers check for that, which lets showWin
        // and its digit correction run in both scenes.
        if (pictures) BuildPictureBoard(root, screen);
        else
        {
            BuildWheel(set, screen, wheel);
            BuildDigits(root, screen);
        }
        BuildQuickBets(root, screen, pictures);
        if (pictures) BuildPictureRow(root, screen);
        else
        {
            BuildStrip(root, screen);
            BuildReportButtons(root, screen, 560, 480, 186, 40);
        }
        DigitSceneParts.TopBar(root, screen, "DIDIZI VAVUZOV", pictures ? "pictures  ·  jackpot 1x - 4x" : "one wheel  ·  jackpot 1x - 4x");
        BuildBottomBar(root, screen, pictures);
        // The mask dims the board while a draw shows: the digits' half beside the wheel, or every picture.
        var mask = pictures ? Node(root, "Mask", 10, Top + 8, 990, Bottom - Top - 16) : Node(root, "Mask", 500, Top + 8, 500, Bottom - Top - 16);
        var maskImage = mask.AddComponent<Image>();
        maskImage.Color = Theme.Digits.SingleMask;
        maskImage.CornerRadius = 20;
        // The mask starts hidden, and the wheel's showWin hides it again at the end of each draw
        // through MASK_IMAGE1.
        mask.SetActive(false);
        screen.MASK_IMAGE1 = mask;
        screen.m_screenBlock = DigitSceneParts.ScreenBlock(root, 1004);
        // autoButton is set inside BuildBottomBar, so this call has to stay after it; the
        // null-forgiving mark relies on that order.
        UiKit.AutoPlay(root, screen.autoButton!, DigitSceneParts.AutoPlayX);
        UiKit.NumberPadOver(DigitSceneParts.AutoPlayX, DigitSceneParts.NumberPadTop);
        screen.InfoWindowPrefab = DigitSceneParts.InfoWindow(root, "DIDIZI VAVUZOV", new[]
        {
            ("RULES", "Stake on one or more of the digits 0 to 9, or on every odd or every even digit at once. The server draws one digit and a jackpot multiplier.\n\n"
                + "Press PLAY before betting closes: nothing is sold by itself. Left click places the chip, right click takes one off, REMOVE takes a digit's stake off."),
            ("PAYOUT", "A stake on the drawn digit wins the game's rate times the multiplier shown on the sphere (1x to 4x)."),
        }, screen.InfoWindowClose);
        // Pages count from zero, so Page1 is the second entry, PAYOUT. The search includes
        // inactive objects because a page that is not on show would otherwise not be found.
        var payout = screen.InfoWindowPrefab.FindDescendant("Page1", includeInactive: true)!;
        // The card writes its amounts each time it is enabled and skips a label that is still
        // null, so it may be added before its labels exist. Label m shows SinglePay times 10 times
        // m: at a SinglePay of 9, the 3x label reads 270.
        var card = payout.AddComponent<SingleJPPayoutScript>();
        for (int m = 1; m <= 4; m++)
        {
            Label(payout, "Mult" + m, m + "x", 60 + (m - 1) * 200, 150, 160, 40, 28, MultiplierColours[m - 1], TextAnchor.MiddleCenter, FontStyle.Bold);
            var t = Label(payout, "Pay" + m, "", 60 + (m - 1) * 200, 194, 160, 50, 34, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
            // Each label must land in the field of its own multiplier, because the card works out
            // the amount from the field's place in jp1x to jp4x and not from the label's name.
            if (m == 1) card.jp1x = t; else if (m == 2) card.jp2x = t; else if (m == 3) card.jp3x = t; else card.jp4x = t;
        }
        DigitSceneParts.HistoryWindow(screen, "DIDIZI VAVUZOV");
        (screen.advanceDraw, screen.reprintPanel, screen.shortcuts) = DigitSceneParts.ShellPanels(screen.SceneObject);
        screen.reports = WheelReports.From(Reports.ReportCanvasBuilder.Build());
        UiKit.MessageBoxTemplate();
        // The level screen hangs on the canvas itself, beside the "Screen" root. Its selector
        // writes the chosen draw kind to SingleJPMainScript.drtype, which the wheel consults
        // before a spin to decide where the multiplier comes from.
        DigitSceneParts.LevelScreen<SingleJpLevelSelector>(canvasObject, pictures ? "DIDIZI VAVUZOV  ·  PICTURES" : "DIDIZI VAVUZOV", C.GoldPale);
    }

    private static void BuildWheel(SceneObject set, SingleJPMainScript screen, SingleJPRotateWheelScript wheel)
    {
        // The wheel, the sphere and the result box share this centre, so moving the wheel means
        // changing Cx and Cy alone. The target picture has its own fixed place.
        const float Cx = 250, Cy = 262, Size = 330;
        DigitSceneParts.SpinWheel(set, wheel, Cx, Cy, Size, Theme.Digits.EmeraldWheel, Theme.Digits.EmeraldWheelDark, 38);
        var sphere = Centered(set, "Sphere", Cx, Cy, 96, 96);
        var look = sphere.AddComponent<Wheels.JackpotSphere>();
        look.RaycastTarget = false;
        // SetJackpotNumber calls this with the zero-based jackpot index, so index 0 stands for 1x
        // and index 3 for 4x. The callback keeps the wheel component free of any reference to the
        // sphere's type.
        wheel.sphereLook = i => look.Index = i;
        screen.Sphere = sphere;
        var target = Node(set, "TargetImage", 404, Top + 20, 80, 80);
        var targetImage = target.AddComponent<Image>();
        targetImage.RaycastTarget = false;
        // Without a draw yet (a fresh on-demand board) there is no picture to show: an empty image draws a white square.
        targetImage.Enabled = false;
        // From here on SetWheelNumbers owns the image: it puts in the drawn digit's picture and
        // enables the image only if that picture exists.
        wheel.m_targetImage = targetImage;
        DigitSceneParts.ResultBox(set, wheel, screen, Cx, Cy + Size / 2 + 14, 70);
    }

    private static void BuildDigits(SceneObject root, SingleJPMainScript screen)
    {
        const float W = 84, H = 104, Gap = 12, X = 520, Y = 118;
        // The board starts at the root's own origin, so X and Y below are also positions on the
        // root.
        var board = Node(root, "DigitBoard", 0, 0, 1004, Bottom);
        DigitSceneParts.DigitCells<SingleJPBetButtons>(board, screen, X, Y, W, H, Gap, 50, Theme.Digits.EmeraldCell, Violet);
    }

    /// <summary>The picture board: ten tiles (the digit buttons) around the board's centre, where the drawn one is brought.</summary>
    private static void BuildPictureBoard(SceneObject root, SingleJPMainScript screen)
    {
        var board = Node(root, "DigitBoard", 20, Top + 16, 960, 380);
        // A small object without a picture that only marks a position. Its y of 190 is midway
        // between the rows of tile centres at 70 and 310, and the highlight is centred on the same
        // point.
        var centre = Centered(board, "Centre", 480, 190, 10, 10);
        screen.centreRefPos = centre;
        var highlight = Centered(board, "ResultHighlight", 480, 190, 250, 250);
        var glow = highlight.AddComponent<Disc>();
        glow.Color = C.WinGlow.MultiplyAlpha(0.5f);
        glow.RaycastTarget = false;
        RingOver(highlight, "Ring", C.GoldPale, 6, 1.05f);
        // Hidden until the screen shows a result through ResultHighlight, so a fresh board has no
        // glow at its centre.
        highlight.SetActive(false);
        screen.ResultHighlight = highlight;
        const float W = 130, H = 130, Gap = 24;
        for (int d = 0; d < 10; d++)
        {
            // Digits 1 to 5 on the top row, 6 to 9 and 0 below: the hops go round the board.
            int pos = (d + 9) % 10;
            // Columns are 192 apart and rows 240. Digit 7 has pos 6, so column 1 of the lower row,
            // with its centre at 302, 310; digit 0 has pos 9 and ends the lower row at 878, 310.
            float cx = 110 + (pos % 5) * (W + Gap + 38), cy = 70 + (pos / 5) * (H + Gap + 86);
            // The object's name must be the bare digit, since the button reads its own number from
            // it, and the amount field must carry FieldName for the button to find it.
            var cell = BetCell(board, d.ToString(CultureInfo.InvariantCulture), DigitScreen.DigitTag, DigitButton.FieldName, cx - W / 2, cy - H / 2, W, H,
                "", 40, Theme.Digits.EmeraldDigitCell);
            // Puts the pivot in the middle of the tile while keeping it where it was, so its
            // position is its centre and can be compared with the Centre object's. The y is
            // negative because the anchor is the board's top left corner.
            cell.Transform.Set(new Vector2(0, 1), new Vector2(0, 1), new Vector2(cx, -cy), new Vector2(W, H), new Vector2(0.5f, 0.5f));
            var picture = Node(cell, "Picture", 8, 8, W - 16, H - 16);
            var img = picture.AddComponent<Image>();
            img.Sprite = DigitPictures.All[d];
            img.RaycastTarget = false;
            picture.SetSiblingIndex(1);
            // The stake shows over the picture without hiding it.
            if (cell.Find("ButtonImage")?.GetComponent<Image>() is { } badge) badge.Color = C.Stake.MultiplyAlpha(0.62f);
            Label(cell, "Name", DigitPictures.Names[d], 0, H - 2, W, 18, 12, C.Muted, TextAnchor.MiddleCenter, FontStyle.Bold);
            cell.AddComponent<AudioSource>();
            cell.AddComponent<SingleJPBetButtons>();
            // Added in loop order, so the list index equals the digit; its count is also what the
            // sale lines are written with.
            screen.singleBetButtons.Add(cell);
        }
    }

    private static void BuildQuickBets(SceneObject root, SingleJPMainScript screen, bool pictures)
    {
        // With pictures, the quick bets and the ticket strip share one row just above the bottom
        // bar. Beside the wheel they take two rows under the digit cells.
        float y = pictures ? Bottom - 58 : 360;
        screen.m_oddBut = UiKit.Button(root, "OddButton", "ODD", 560, y, 180, 48, Violet, 20, screen.PlaceOdd);
        screen.m_evenButt = UiKit.Button(root, "EvenButton", "EVEN", 760, y, 180, 48, Theme.Digits.EmeraldCell, 20, screen.PlaceEven);
        // The last ticket's strip, and beside it the button that reprints one of the last tickets.
        float x = pictures ? 40 : 560, stripY = pictures ? Bottom - 58 : 420, width = (pictures ? 440 : 380) - 98;
        var strip = Frame(root, "LastTicket", x, stripY, width, 48, C.Backdrop.MultiplyAlpha(0.8f), 10, raycast: false).SceneObject;
        Label(strip, "Caption", "LAST TICKET", 10, 0, 90, 48, 12, C.Muted, TextAnchor.MiddleLeft);
        screen.LastTran = Label(strip, "LastTran", "", 96, 0, 100, 48, 15, C.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold).AsTextTarget();
        screen.LastSaleAmt = Label(strip, "LastSaleAmt", "", 196, 0, width - 204, 48, 15, C.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold).AsTextTarget();
        UiKit.Button(root, "ReprintButton", "REPRINT", x + width + 8, stripY, 90, 48, C.ButtonGrey, 14, screen.SingleJpReprintTicket);
    }

    /// <summary>RESULTS and REPORTS, and the pop-up that offers the two reports.</summary>
    private static void BuildReportButtons(SceneObject parent, SingleJPMainScript screen, float x, float y, float w, float h)
    {
        screen.Resultbtn = UiKit.Button(parent, "ResultButton", "RESULTS", x, y, w, h, C.ButtonBlue, 14, screen.OpenResultCanvas);
        screen.Reportbtn = UiKit.Button(parent, "ReportButton", "REPORTS", x + w + 8, y, w, h, C.ButtonBlue, 14, screen.OpenReportPopup);
        // The pop-up spans both buttons and ends 6 above them: 150 up and 144 high. Its own
        // buttons are 2 * w - 16 wide, which leaves a margin of 12 on either side.
        var pop = Frame(parent, "ReportPopup", x, y - 150, 2 * w + 8, 144, C.Panel, 12).SceneObject;
        Label(pop, "Title", "REPORTS", 0, 4, 2 * w + 8, 22, 15, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        UiKit.Button(pop, "DayWiseReport", "DAY-WISE", 12, 30, 2 * w - 16, 32, C.ButtonBlue, 14, screen.OpenReportCanvas);
        UiKit.Button(pop, "GameWiseReport", "GAME-WISE", 12, 68, 2 * w - 16, 32, C.ButtonBlue, 14, screen.OpenGamewiseCanvas);
        UiKit.Button(pop, "CloseReportPop", "CLOSE", 12, 106, 2 * w - 16, 28, C.ButtonGrey, 13, screen.CloseReportPopup);
        pop.SetActive(false);
        screen.m_reportPopup = pop;
    }

    private static void BuildStrip(SceneObject root, SingleJPMainScript screen)
    {
        var panel = DigitSceneParts.ResultPanel(root, "RESULTS");
        var list = StackedList(panel, "ResultList", 8, 36, 240, Bottom - Top - 52, 3);
        // The heading is the first child of the same list that objListParent exposes, so code that
        // counts or clears the list's children has to reckon with it.
        var header = new SceneObject("Header", list);
        header.AddComponent<LayoutElement>().PreferredHeight = 16;
        Label(header, "Time", "DRAW", 0, 0, 90, 16, 11, C.Muted);
        Label(header, "Jackpot", "JP", 96, 0, 60, 16, 11, C.Muted);
        Label(header, "Digit", "DIGIT", 160, 0, 80, 16, 11, C.Muted);
        screen.objListParent = list;
        // A hidden pattern for one result line, kept on the panel and not in the list so that it
        // takes no space there. Its columns start at 0, 96 and 160 like the heading's, and both
        // must change together.
        var row = ListRow(panel, "ResultElement", 240, 30, C.Backdrop.MultiplyAlpha(0.75f), 8, raycast: false);
        Label(row, "Time", "", 0, 0, 90, 30, 13, C.Muted);
        Label(row, "Jackpot", "", 96, 0, 60, 30, 16, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(row, "Digit", "", 160, 0, 80, 30, 22, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        row.SetActive(false);
        screen.objPrefabElement = row;
    }

    /// <summary>The picture row: the last ten draws as pictures, newest first, each with its time and multiplier badge.</summary>
    private static void BuildPictureRow(SceneObject root, SingleJPMainScript screen)
    {
        var panel = DigitSceneParts.ResultPanel(root, "LAST DRAWS");
        var entries = new SceneObject?[10];
        for (int i = 0; i < 10; i++)
        {
            // Two columns and five rows, filled left to right: entry 0 is top left, entry 3 is the
            // right one of the second row. Each entry and its badge start hidden, so unused places
            // stay blank.
            var e = Node(panel, "Entry" + i, 10 + (i % 2) * 122, 38 + (i / 2) * 76, 114, 74);
            Label(e, "Time", "", 0, 56, 114, 18, 11, C.Muted);
            var pic = Node(e, "Picture", 30, 2, 54, 54).AddComponent<Image>();
            pic.RaycastTarget = false;
            var badge = Box(e, "Badge", 78, 2, 34, 22, C.Stake, 10).SceneObject;
            FillLabel(badge, "Text", "", 13, C.StakeText, FontStyle.Bold);
            badge.SetActive(false);
            e.SetActive(false);
            entries[i] = e;
        }
        screen.ResultArray = entries;
        // The last row of entries ends at 416, so the buttons at 424 just clear it. The open
        // report pop-up covers the two lowest rows.
        BuildReportButtons(panel, screen, 10, 424, 114, 34);
    }

    private static void BuildBottomBar(SceneObject root, SingleJPMainScript screen, bool pictures)
    {
        var bar = Wheels.WheelSceneKit.BottomBar(root);
        // The picture scene offers only the first seven chips. The same flag goes to ValueOf, so
        // the value drawn on a chip is the one this scene gives to its name.
        var names = pictures ? DigitSceneParts.ChipNames[..7] : DigitSceneParts.ChipNames;
        var chips = names.Select(n => (n, ChipArt.Chip(SingleJPChipsScript.ValueOf(n, pictures)))).ToArray();
        Wheels.WheelSceneKit.Chips(bar, chips, "Toggle1", chip =>
        {
            var c = chip.AddComponent<SingleJPChipsScript>();
            c.clip = WheelGameSounds.Chip;
            c.coinSelect = WheelGameSounds.Chip;
        });
        DigitSceneParts.BetControls(bar, screen);
        UiKit.Button(bar, "CancelButton", "CANCEL", 792, 8, 86, 36, C.ButtonRed, 14, screen.SingleJpCancelTicket);
        screen.advanceDrawBadge = DigitSceneParts.AdvanceButton(bar, 792, 86, SingleJPMainScript.AdvanceDrawBadgeName, screen.OpenAdvanceDrawCanvas);
        // No click handler is passed here, unlike the other buttons of the bar; Build hands the
        // button to UiKit.AutoPlay afterwards. Both screen fields point to this one button.
        var auto = UiKit.Button(bar, "AutoButton", "AUTO PLAY", 886, 8, 114, 30, C.ButtonGrey, 13);
        screen.autoButton = screen.m_autoButton = auto;
        var play = UiKit.Button(bar, "PlayButton", "PLAY", 886, 42, 114, 44, C.ButtonGreen, 24, screen.Play);
        screen.objPlay = play.SceneObject;
        DigitSceneParts.Totals(bar, screen);
    }
}
