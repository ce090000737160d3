using System.Globalization;
using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;
using M = BetTerminal.Ui.Theme.Matka;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Matka.Matka.Scene;

/// <summary>
/// The Matka scene, built in code in the shell's content area: the stake-level screen over the game, which
/// holds the four scheme tabs over one board at a time (its buttons in the table's rows, a row button at
/// each row's head, a column button over each column and ALL for the whole scheme), the result window with
/// three reels, the akda and the day's results, and the bottom bar with the chips, the controls and the money.
/// </summary>
public static class MatkaScene
{
    public const string SceneName = Shell.Menu.SceneNames.Matka;
    public const float TopBarHeight = 52, BottomBarHeight = 92;
    public static float BottomBarTop => ContentArea.Height - BottomBarHeight;
    public const float BoardX = 10, BoardY = 96, BoardW = 884, CellW = 78, CellGap = 3, RowHeadW = 62;

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static void Build(Engine.Scene scene)
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0).SceneObject;
        canvas.SetActive(false);
        var screen = canvas.AddComponent<MatkaMainScript>();
        screen.audioSource = canvas.AddComponent<AudioSource>();
        // The reels' own voices: the spin's whirr and ticks on one (stopped when the last reel is due), the
        // landings and win jingles on the other, clear of the board's clicks.
        screen.spinAudio = canvas.AddComponent<AudioSource>();
        screen.reelAudio = canvas.AddComponent<AudioSource>();
        screen.spinClip = MatkaSounds.Spin;
        screen.winWindowClip = MatkaSounds.WinWindow;
        screen.clickClip = WheelGameSounds.Chip;
        screen.tickClip = WheelGameSounds.Under15;
        screen.winClip = MatkaSounds.Coins;
        screen.clipNoMoreBets = WheelGameSounds.NoMoreBets;
        var root = ScreenRoot.Create(canvas, "Screen").SceneObject;
        screen.canvasMain = root;
        Fill(root, "Table").AddComponent<Image>().Color = M.Table;

        TopBar(root, screen);
        Tabs(root, screen);
        var boards = Node(root, "Boards", BoardX, BoardY, BoardW, BottomBarTop - BoardY - 6);
        screen.buttonParent = boards;
        foreach (var s in BetButtonCounts.All) screen.playSchemeCanvases[(int)s.Scheme] = Board(boards, screen, s);
        ResultWindow(root, screen);
        BottomBar(root, screen);
        WinWindow(root, screen);
        // Which chips the row offers: the player's switches over Matka's ten chips, above the chip row.
        var scheme = Games.Board.PlaySchemePanel.Build(root, "PlaySchemePanel", 6, BottomBarTop - 92, 600, 86, MatkaMainScript.Chips, screen.chipPanel);
        scheme.SceneObject.SetActive(false);
        screen.playSchemePanel = scheme;
        var advance = Shell.Widgets.Panels.AdvanceDrawPanelBuilder.Build();
        advance.m_AdvanceDrawCountOnMainScreen = screen.advanceDrawBadge;
        screen.advanceDraw = advance;
        ShellPanels(root, screen);
        InfoWindow(root, screen);
        HistoryWindow(screen);
        screen.historyButton!.OnClick.AddPersistentListener(screen.OpenHistory);
        MessageBoxTemplate();
        LevelScreen(canvas);
    }

    /// <summary>The columns of a history row: cell name, heading, x and width; the bet and win cells open a ticket's detail.</summary>
    private static readonly Reports.HistoryPanelWindow.Column[] HistoryColumns =
    [
        new("PlayDraw", "DRAW", 10, 90), new("TransactionID", "TICKET", 104, 100), new("Date", "DATE", 208, 110),
        new("OpeningBalance", "OPENING", 322, 110), new("TotalBet", "BET", 436, 90, Detail: true), new("TotalWin", "WIN", 530, 90, Detail: true),
        new("BalanceChange", "CHANGE", 624, 100), new("ClosingBalance", "CLOSING", 728, 110), new("Result", "RESULT", 842, 110),
    ];

    private const float RollingX = 956;

    /// <summary>The history window on the shared history panel, with the ticket detail's pop-up.</summary>
    private static void HistoryWindow(MatkaMainScript screen)
    {
        var parts = Reports.HistoryPanelWindow.Build("MATKA  ·  HISTORY", HistoryColumns, M.Won,
            (cell, win) => cell.SceneObject.AddComponent<MatkaHistoryDetailScript>().m_totalWinOpen = win);
        (screen.historyWindow, screen.historyElement) = (parts.Window, parts.RowTemplate);
        // The row of a terminal that earns rolling commission: the same row with the commission after the result.
        var rolling = SceneObject.Instantiate(parts.RowTemplate, parts.RowTemplate.Parent);
        rolling.Name = Reports.HistoryPanelWindow.TemplateName + "RC";
        Label(rolling, "Rolling", "", RollingX, 0, 120, 40, 15, W.Ivory, TextAnchor.MiddleLeft);
        rolling.SetActive(false);
        screen.historyElementRC = rolling;
        screen.historyRollingHead = Label(parts.Panel, "HeadROLLING", "ROLLING", 20 + RollingX, 40, 120, 22, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold).SceneObject;
        screen.historyRollingHead.SetActive(false);
        (screen.detailTemplate, screen.detailLine) = Reports.HistoryDetailPopup.Build(parts.Root, MatkaMainScript.DetailName, M.Won, screen.CloseDetail);
    }

    private static string Subtitle() => StakeLevelKind().Contains('F') ? "timed draws" : "spin on demand";

    private static string StakeLevelKind() => Games.Board.StakeLevelSelector.DrawKindText();

    private static void TopBar(SceneObject root, MatkaMainScript screen)
    {
        var parts = Ui.UiKit.TopBar(root, "MATKA", Subtitle(), screen.LeaveBoard);
        parts.Rules.OnClick.AddPersistentListener(screen.OpenInfo);
        screen.infoButton = parts.Rules;
        screen.historyButton = parts.History;
        screen.objCountdownTimer = parts.Countdown;
        screen.countDownText = parts.CountdownText;
        screen.homeButton = parts.Exit;
        screen.clockText = Label(parts.Bar, "Clock", "", 700, 6, 260, 20, 15, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold | FontStyle.Mono);
        screen.txtplayerid = Label(parts.Bar, "PlayerId", "", 700, 26, 128, 20, 13, W.Muted, TextAnchor.MiddleLeft);
        // The screen's reports beside RULES and HISTORY: the result sheet, the report chooser, the reprint panel.
        screen.Resultbtn = Button(parts.Bar, "ResultButton", "RESULT", 962, 6.5f, 68, 36, W.ButtonGrey, 12, screen.OpenResultCanvas);
        screen.Reportbtn = Button(parts.Bar, "ReportButton", "REPORT", 1034, 6.5f, 68, 36, W.ButtonGrey, 12, screen.OpenReportPopup);
        screen.reprintButton = Button(parts.Bar, "ReprintButton", "REPRINT", 1106, 6.5f, 68, 36, W.ButtonGrey, 12, screen.MatkaReprintTicket);
        screen.txttranid = Label(parts.Bar, "TranId", "", 832, 26, 126, 20, 13, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
    }

    /// <summary>The shell's report canvases, report chooser, reprint panel and function keys, bound to the screen.</summary>
    private static void ShellPanels(SceneObject root, MatkaMainScript screen)
    {
        screen.reports = SingleDigit.WheelReports.From(Reports.ReportCanvasBuilder.Build());
        screen.reprintPanel = Shell.Widgets.Panels.ReprintPanelBuilder.Build();
        screen.ReportPop = Shell.Widgets.Panels.ReportPopupBuilder.Build(root, 1022, TopBarHeight + 2, W.Panel, W.ButtonBlue, W.ButtonGrey,
            screen.OpenReportCanvas, screen.OpenGameWiseReportCanvas, screen.ColseReportPopup);
        screen.shortcuts = screen.SceneObject.AddComponent<Shell.Widgets.KeyBoardShortCuts>();
    }

    private static void Tabs(SceneObject root, MatkaMainScript screen)
    {
        var bar = Node(root, "SchemeTabs", BoardX, TopBarHeight + 6, BoardW, 32);
        var group = bar.AddComponent<ToggleGroup>();
        string[] names = ["AkdaToggle", "SPToggle", "DPToggle", "TripleToggle"];
        foreach (var s in BetButtonCounts.All)
        {
            int i = (int)s.Scheme;
            var tab = Pill(bar, names[i], s.Caption + "   x" + PayText(s), i * 150, 0, 144, 32, M.Tab, M.TabOn, 15, group);
            var scheme = s.Scheme;
            tab.OnValueChanged.AddListener(on =>
            {
                if (on) screen.ShowScheme(scheme);
            });
            screen.schemeTabs[i] = tab;
        }
        Button(bar, "ChipsButton", "CHIPS", 618, 0, 96, 32, W.ButtonGrey, 14, screen.TogglePlayScheme);
        screen.advanceDrawButton = Button(bar, "AdvanceDrawButton", "ADVANCE DRAWS", 724, 0, 160, 32, W.ButtonBlue, 14, screen.OpenAdvanceDrawCanvas);
        var badge = Node(screen.advanceDrawButton.SceneObject, "NumberAdanceDrawShowToMainScreen(Called ByGam.find)", 136, -6, 28, 20);
        badge.AddComponent<Image>().Color = Ui.Theme.Base.Clear;
        FillLabel(badge, "Count", "", 13, W.Ivory, FontStyle.Bold);
        screen.advanceDrawBadge = badge;
    }

    private static string PayText(BetButtonCounts s) => s.Pay > 0 ? s.Pay.ToString(CultureInfo.InvariantCulture) : "-";

    /// <summary>One scheme's board: ALL, the column buttons, the row buttons and the scheme's buttons in table order.</summary>
    private static SceneObject Board(SceneObject boards, MatkaMainScript screen, BetButtonCounts s)
    {
        var board = Node(boards, s.Scheme + "Board", 0, 0, BoardW, BottomBarTop - BoardY - 6);
        int firstRow = s.Start / 10, rows = s.Count / 10;
        bool grouped = rows > 1;
        float headH = 30, height = BottomBarTop - BoardY - 10 - headH;
        float rowH = Math.Min(grouped ? 48 : 150, height / rows);
        Color fill = s.Scheme switch { PlayScheme.Akda => M.Akda, PlayScheme.SP => M.SP, PlayScheme.DP => M.DP, _ => M.Triple };
        var all = Button(board, "All" + s.Caption, "ALL", 0, 0, RowHeadW - 4, headH - 3, M.Group, 14, () => screen.BetAll(SchemeText(s)));
        _ = all;
        for (int c = 0; c < 10; c++)
        {
            int column = c;
            string caption = grouped ? "COL " + ((c + 1) % 10).ToString(CultureInfo.InvariantCulture) : "AKDA " + ((c + 1) % 10).ToString(CultureInfo.InvariantCulture);
            if (grouped) Button(board, "Col" + c.ToString(CultureInfo.InvariantCulture), caption, RowHeadW + c * (CellW + CellGap), 0, CellW, headH - 3, M.Group, 13,
                () => screen.BetColumn(column, s.Tag));
            else Label(board, "Head" + c.ToString(CultureInfo.InvariantCulture), caption, RowHeadW + c * (CellW + CellGap), 0, CellW, headH - 3, 13, W.Muted, TextAnchor.MiddleCenter, FontStyle.Bold);
        }
        for (int r = 0; r < rows; r++)
        {
            int row = firstRow + r;
            float y = headH + r * rowH;
            if (grouped) Button(board, "Row" + row.ToString(CultureInfo.InvariantCulture), "ROW", 0, y, RowHeadW - 4, rowH - CellGap, M.Group, 12, () => screen.BetRow(row));
            for (int c = 0; c < 10; c++)
            {
                int index = row * 10 + c;
                Cell(board, index, RowHeadW + c * (CellW + CellGap), y, CellW, rowH - CellGap, fill, grouped ? 17 : 30);
            }
        }
        board.SetActive(s.Scheme == PlayScheme.Akda);
        return board;
    }

    private static string SchemeText(BetButtonCounts s) => s.Scheme switch
    {
        PlayScheme.Akda => "Akda",
        PlayScheme.SP => "SP",
        PlayScheme.DP => "DP",
        _ => "Triple",
    };

    /// <summary>A bet button: its label, its stake badge, its win glow and its coin.</summary>
    private static void Cell(SceneObject board, int index, float x, float y, float w, float h, Color fill, float size)
    {
        var o = Node(board, "B" + index.ToString(CultureInfo.InvariantCulture), x, y, w, h);
        var img = o.AddComponent<Image>();
        img.Color = fill;
        img.CornerRadius = Math.Min(8, h / 3);
        var b = o.AddComponent<Button>();
        b.TargetGraphic = img;
        b.Colors = Ui.Theme.Tints.Button;
        var win = Fill(o, "Win");
        var glow = win.AddComponent<Image>();
        glow.Color = M.Won;
        glow.CornerRadius = img.CornerRadius;
        glow.RaycastTarget = false;
        win.SetActive(false);
        // On the small cells the number stands left, clear of the stake badge at the right.
        bool small = h < 60;
        Label(o, "Label", MatkaButtons.Labels[index], small ? 6 : 0, 0, small ? w - 6 : w, h, size, W.Ivory, small ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter, FontStyle.Bold);
        float bh = Math.Min(18, h * 0.5f);
        var badge = Node(o, "Bet", w - 38, 1, 37, bh);
        var bi = badge.AddComponent<Image>();
        bi.Color = M.Badge;
        bi.CornerRadius = bh / 2;
        bi.RaycastTarget = false;
        FillLabel(badge, "Text", "", bh * 0.72f, M.BadgeText, FontStyle.Bold);
        badge.SetActive(false);
        var coin = Centered(o, "Coin", w - 12, h - 9, 16, 16).AddComponent<Image>();
        coin.Sprite = ChipArt.Chip(1);
        coin.RaycastTarget = false;
        coin.SceneObject.SetActive(false);
        var button = o.AddComponent<MatkaBetButtonScript>();
        button.index = index;
    }

    /// <summary>The result window: three reels over the akda, the payouts and limits, and the day's results.</summary>
    private static void ResultWindow(SceneObject root, MatkaMainScript screen)
    {
        float x = BoardX + BoardW + 8, w = ContentArea.Width - x - 8;
        // Room under the window for the line of what the last sale sold, above PLAY.
        float h = BottomBarTop - TopBarHeight - 30;
        var panel = TitledPanel(root, "ResultWindow", "RESULT", x, TopBarHeight + 6, w, h).SceneObject;
        float reelW = 76, reelH = 84, gap = 10, left = (w - 3 * reelW - 2 * gap - 90) / 2;
        for (int i = 0; i < 3; i++)
        {
            var window = Frame(panel, "Reel" + i.ToString(CultureInfo.InvariantCulture), left + i * (reelW + gap), 44, reelW, reelH, M.Reel, 10, raycast: false).SceneObject;
            window.GetComponent<FramedPanel>()!.Frame = W.Gold;
            window.GetComponent<FramedPanel>()!.FrameWidth = 2;
            window.AddComponent<RectMask>();
            screen.reels[i] = Reel(window, screen, reelW, reelH);
        }
        var akda = Frame(panel, "AkdaBox", left + 3 * reelW + 2 * gap + 14, 44, 76, reelH, M.AkdaBox, 10, raycast: false).SceneObject;
        Label(akda, "Caption", "AKDA", 0, 4, 76, 16, 12, W.Muted);
        screen.resultDigitSumText = Label(akda, "Akda", "", 0, 18, 76, reelH - 20, 44, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        screen.akadaLimitText = Label(panel, "AkdaLimit", "", 14, 138, w - 28, 18, 13, W.Muted, TextAnchor.MiddleLeft);
        screen.SPLimitText = Label(panel, "SPLimit", "", 14, 156, w - 28, 18, 13, W.Muted, TextAnchor.MiddleLeft);
        screen.DPLimitText = Label(panel, "DPLimit", "", 14, 174, w - 28, 18, 13, W.Muted, TextAnchor.MiddleLeft);
        screen.TRLimitText = Label(panel, "TRLimit", "", 14, 192, w - 28, 18, 13, W.Muted, TextAnchor.MiddleLeft);
        Label(panel, "ListTitle", "TODAY'S RESULTS", 14, 214, w - 28, 20, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var list = StackedList(panel, "ResultList", 10, 236, w - 20, 226, 2);
        screen.objResultList = list;
        var row = ListRow(root, "ResultRow", w - 20, 20, W.PanelLight.MultiplyAlpha(0.4f), 4, raycast: false);
        Label(row, "Time", "", 8, 0, 110, 20, 14, W.Ivory, TextAnchor.MiddleLeft);
        Label(row, "Akda", "", 130, 0, 60, 20, 14, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(row, "Number", "", 200, 0, 120, 20, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
        row.SetActive(false);
        screen.resultRowTemplate = row;
        Label(panel, "LastTranCaption", "LAST SALE", 14, h - 34, 80, 22, 12, W.Muted, TextAnchor.MiddleLeft);
        screen.LastTran = Label(panel, "LastTran", "", 94, h - 34, 150, 22, 13, W.Ivory, TextAnchor.MiddleLeft).AsTextTarget();
        screen.LastSaleAmt = Label(panel, "LastSaleAmt", "", 244, h - 34, 110, 22, 13, W.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold).AsTextTarget();
    }

    /// <summary>
    /// A reel: its strip of forty cells in the window, and a shade at the window's top and bottom edges that
    /// rounds the strip like a drum.
    /// </summary>
    private static MatkaReel Reel(SceneObject window, MatkaMainScript screen, float w, float h)
    {
        var reel = window.AddComponent<MatkaReel>();
        reel.cellHeight = h;
        reel.digitColor = M.ReelDigit;
        reel.sounds = screen.reelAudio;
        reel.stopClip = MatkaSounds.Stop;
        var strip = Node(window, "Strip", 0, 0, w, h);
        reel.strip = strip;
        for (int c = 0; c < MatkaReel.CellCount; c++)
        {
            var cell = Node(strip, "Cell" + c.ToString(CultureInfo.InvariantCulture), 0, c * h, w, h);
            reel.cells[c] = FillLabel(cell, "Text", "", 54, M.ReelDigit with { A = 0 }, FontStyle.Bold);
        }
        float shade = h * 0.22f;
        // Inside the frame's gold edge, which stays bright.
        Box(window, "ShadeTop", 2, 2, w - 4, shade, M.ReelShade);
        Box(window, "ShadeBottom", 2, h - 2 - shade, w - 4, shade, M.ReelShade);
        Box(window, "PayLine", 4, h / 2 - 1, 6, 2, W.Gold);
        Box(window, "PayLineRight", w - 10, h / 2 - 1, 6, 2, W.Gold);
        return reel;
    }

    private static void BottomBar(SceneObject root, MatkaMainScript screen)
    {
        var bar = Ui.UiKit.BottomBar(root, BottomBarHeight);
        screen.chipPanel = Games.Board.ChipPanel.Build(bar, "Chips", 6, 14, 10 * 43, 64, MatkaMainScript.Chips, 40, 43);
        float x = 440;
        screen.undoButton = Button(bar, "UndoButton", "UNDO", x, 14, 74, 30, W.ButtonGrey, 14, screen.Undone);
        screen.clearButton = Button(bar, "ClearButton", "CLEAR", x, 50, 74, 30, W.ButtonGrey, 14, screen.Clear);
        screen.lastBetButton = Button(bar, "LastBetButton", "LAST BET", x + 80, 14, 92, 66, W.ButtonBlue, 14, screen.LastBetButtonOnClickHandler);
        screen.doubleUpButton = Button(bar, "DoubleButton", "DOUBLE", x + 80, 14, 92, 66, W.ButtonBlue, 14, screen.DoubleUpBetOnClickHandler);
        screen.deleteToggle = Pill(bar, "DeleteToggle", "DELETE", x + 178, 14, 78, 66, W.ButtonGrey, M.Delete, 14);
        screen.autoButton = Button(bar, "AutoButton", "AUTO\nPLAY", x + 262, 14, 66, 66, W.ButtonGrey, 14);
        var (_, balance) = LabelledValue(bar, "BalanceBox", "BALANCE", "", 776, 10, 136, 72, 20, W.GoldPale);
        var (_, total) = LabelledValue(bar, "TotalBox", "TOTAL BET", "", 918, 10, 110, 72, 20, W.Ivory);
        var (winBox, win) = LabelledValue(bar, "WinBox", "WIN", "", 1034, 10, 112, 72, 20, W.Stake);
        screen.balanceText = balance;
        screen.totalBetText = total;
        screen.totalWinText = win;
        screen.winTarget = winBox;
        var play = Button(bar, "PlayButton", "PLAY", 1152, 10, 120, 72, W.ButtonGreen, 24, screen.SpinButtonOnclickHandler);
        screen.objPlay = play.SceneObject;
        screen.losePosition = Node(root, "LoseTarget", 440, -160, 10, 10);
        AutoPlay(root, screen.autoButton, 700);
    }

    public const float WinW = 460, WinH = 176, LampInset = 12, LampSize = 13;

    /// <summary>
    /// The win window over the board: a rim of 32 lamps round the amount panel ("YOU WIN" and the amount),
    /// the lamps chasing once round when it comes up.
    /// </summary>
    private static void WinWindow(SceneObject root, MatkaMainScript screen)
    {
        var window = Node(root, "WinResultCanvas", BoardX + (BoardW - WinW) / 2, 220, WinW, WinH);
        var lamps = window.AddComponent<WinImageAnimScriptMatka>();
        lamps.m_whiteImage = M.LampLit;
        lamps.m_RedImage = M.LampRest;
        var stars = Fill(window, "Stars");
        var rim = stars.AddComponent<FramedPanel>();
        rim.Color = M.LampRim;
        rim.Radius = 24;
        rim.Frame = W.Gold;
        rim.FrameWidth = 2;
        rim.RaycastTarget = false;
        lamps.m_starimage = stars;
        lamps.frame = rim;
        // The halo of the lit lamp, a soft light over it: it goes where the chase is.
        var glow = Centered(window, "Glow", 0, 0, LampSize * 2.4f, LampSize * 2.4f).AddComponent<Image>();
        glow.Color = M.LampGlow;
        glow.CornerRadius = LampSize * 1.2f;
        glow.RaycastTarget = false;
        glow.SceneObject.SetActive(false);
        lamps.glow = glow;
        for (int i = 0; i < WinImageAnimScriptMatka.LampCount; i++)
        {
            var (x, y) = LampAt(i);
            var lamp = Centered(stars, "Lamp" + i.ToString(CultureInfo.InvariantCulture), x, y, LampSize, LampSize).AddComponent<Image>();
            lamp.Color = M.LampRest;
            lamp.CornerRadius = LampSize / 2;
            lamp.RaycastTarget = false;
            lamps.lamps[i] = lamp;
        }
        float inset = 2 * LampInset + 4;
        var panel = Frame(stars, "AmountPanel", inset, inset, WinW - 2 * inset, WinH - 2 * inset, M.WinWindow, 14, raycast: false);
        panel.Frame = W.Gold;
        panel.FrameWidth = 2;
        float pw = WinW - 2 * inset;
        lamps.amountText = Label(panel.SceneObject, "Amount", "", 0, 46, pw, 60, 46, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        Label(panel.SceneObject, "Caption", "YOU WIN", 0, 6, pw, 40, 30, W.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        window.SetActive(false);
        screen.m_WinResultCanvas = window;
        screen.winLamps = lamps;
    }

    /// <summary>
    /// The centre of lamp <paramref name="i"/> on the rim: the 32 lamps evenly spaced along the rim's
    /// middle line, clockwise from its top-left corner, half a space in from it so no lamp sits on a
    /// rounded corner.
    /// </summary>
    public static (float X, float Y) LampAt(int i)
    {
        float w = WinW - 2 * LampInset, h = WinH - 2 * LampInset;
        float d = (i + 0.5f) * (2 * (w + h)) / WinImageAnimScriptMatka.LampCount;
        if (d < w) return (LampInset + d, LampInset);
        d -= w;
        if (d < h) return (LampInset + w, LampInset + d);
        d -= h;
        if (d < w) return (LampInset + w - d, LampInset + h);
        d -= w;
        return (LampInset, LampInset + h - d);
    }

    private static void InfoWindow(SceneObject root, MatkaMainScript screen)
    {
        var panel = TitledPanel(root, "InfoWindow", "MATKA  ·  RULES", 240, 70, 800, 440).SceneObject;
        var frame = panel.GetComponent<FramedPanel>()!;
        frame.RaycastTarget = true;
        frame.Color = W.Panel with { A = 1 };
        Label(panel, "PayoutTitle", "PAYOUTS (per point staked)", 30, 310, 400, 22, 15, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        screen.payoutText = Label(panel, "Payouts", "", 30, 334, 740, 24, 16, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        var body = Label(panel, "Body",
            "Three digits are drawn and shown in rising order, 0 counting highest (128, 100, 000). The akda is the last digit of their sum.\n\n"
            + "AKDA: bet on the akda digit.  SP: three different digits.  DP: two alike.  TRIPLE: three alike.\n\n"
            + "Left click a number to place the chosen chip, right click to take one chip off; ROW, COL and ALL stake every number of a row, "
            + "a column (one digit sum) or the whole scheme at once; DELETE takes a number's whole stake; UNDO takes back the last action.\n\n"
            + "Timed draws close 5 seconds before the draw and the board is sold by itself; PLAY sells it at once. Wins are the server's.",
            30, 44, 740, 260, 15, W.Ivory, TextAnchor.UpperLeft);
        body.HorizontalOverflow = HorizontalWrapMode.Wrap;
        // The shell's info window, closed the screen's way: the rules panel goes and the board stays.
        var info = panel.AddComponent<Shell.Widgets.InfoWindowScript>();
        info.CloseInstead = screen.CloseInfo;
        Button(panel, "InfoCloseButton", "CLOSE", 340, 390, 120, 36, W.ButtonGrey, 16, info.CloseInfoWindow);
        screen.canvasInfo = panel;
        panel.SetActive(false);
    }

    /// <summary>The stake-level screen in front of the game: five rows of the akda limits, the balance, the draw kind.</summary>
    private static void LevelScreen(SceneObject gameCanvas) =>
        Games.Board.StakeLevelScreen.Build<MatkaLevelSelector>(gameCanvas, new("MATKA", W.Backdrop, M.Table, "LSBalance", "AKDA MINIMUM", "AKDA MAXIMUM"));
}
