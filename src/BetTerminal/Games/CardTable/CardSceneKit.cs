using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.CardTable;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.CardTable;

/// <summary>
/// The pieces every card-table scene is built from, in the shell's content area: the game's canvas with
/// its screen, the felt, the top bar, the bottom bar with the chips, the controls and the money boxes,
/// bet spots, card places with the deck and the flying card, the winner's banner, the result strip, the
/// rules window and the stake-level screen.
/// </summary>
public static class CardSceneKit
{
    public const float TopBarHeight = 52, BottomBarTop = 532;
    public const float CardW = 70, CardH = 100;

    /// <summary>The game's canvas (hidden until a level is taken) with its screen on it, and the screen root.</summary>
    public static (SceneObject Canvas, SceneObject Root, T Screen) GameCanvas<T>() where T : CardTableScreen, new()
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0).SceneObject;
        canvas.SetActive(false);
        var screen = canvas.AddComponent<T>();
        screen.audioSource = canvas.AddComponent<AudioSource>();
        screen.chipClip = WheelGameSounds.Chip;
        screen.cardClip = WheelGameSounds.Clear;
        screen.winClip = WheelGameSounds.Win;
        screen.clipUnder15 = WheelGameSounds.Under15;
        screen.clipUnder5 = WheelGameSounds.Under5;
        screen.clipNoMoreBets = WheelGameSounds.NoMoreBets;
        var root = ScreenRoot.Create(canvas, "Screen").SceneObject;
        return (canvas, root, screen);
    }

    /// <summary>The table: a dark surround, a felt with a wooden rim between the bars.</summary>
    public static SceneObject Felt(SceneObject root, Color felt, Color dark)
    {
        var table = Fill(root, "Table");
        table.AddComponent<Image>().Color = dark;
        var rim = Frame(table, "Rim", 8, TopBarHeight + 6, ContentArea.Width - 16, BottomBarTop - TopBarHeight - 12, C.FeltRim, 40, raycast: false);
        rim.Frame = C.Line;
        rim.FrameWidth = 2;
        Frame(rim.SceneObject, "Felt", 8, 8, ContentArea.Width - 32, BottomBarTop - TopBarHeight - 28, felt, 34, raycast: false);
        return table;
    }

    /// <summary>The top bar: title, RULES, the countdown, the clock and EXIT.</summary>
    public static void TopBar(SceneObject root, CardTableScreen screen, string title, string subtitle)
    {
        var parts = UiKit.TopBar(root, title, subtitle, screen.LeaveBoard);
        parts.Rules.OnClick.AddPersistentListener(screen.OpenInfo);
        screen.historyButton = parts.History;
        screen.objCountdownTimer = parts.Countdown;
        screen.countDownText = parts.CountdownText;
        screen.exitButton = parts.Exit;
        screen.clockText = Label(parts.Bar, "Clock", "", 700, 6, 250, 20, 15, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold | FontStyle.Mono);
        screen.playerIdText = Label(parts.Bar, "PlayerId", "", 700, 26, 250, 20, 13, W.Muted, TextAnchor.MiddleLeft);
        screen.tranIdText = Label(parts.Bar, "TranId", "", 960, 14, 200, 24, 15, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        UiKit.Button(parts.Bar, "PlaySchemeButton", "CHIPS", 482, 6.5f, 96, 36, W.ButtonGrey, 15, screen.OpenPlayScheme);
    }

    /// <summary>The bottom bar: the chips, UNDO, CLEAR, LAST BET, DOUBLE, DELETE, PLAY (untimed draws) and the money boxes.</summary>
    public static void BottomBar(SceneObject root, CardTableScreen screen)
    {
        // The line of what the last sale sold: on the felt, in the band between the cards and the spots.
        screen.soldNoteArea = Node(root, "SoldNoteArea", 720, 191, 520, 22);
        var bar = UiKit.BottomBar(root, ContentArea.Height - BottomBarTop, line: 2);
        var chips = Globals.m_Chipvalue.Select(v => (v.ToString(System.Globalization.CultureInfo.InvariantCulture), ChipArt.Chip(v))).ToArray();
        screen.chipRow = ChipRow(bar, "Chips", 6, 14, 10 * 43, 64, chips, 40, 43, t => t.SceneObject.AddComponent<CardChip>());
        float x = 440;
        screen.undoButton = UiKit.Button(bar, "UndoButton", "UNDO", x, 14, 74, 30, W.ButtonGrey, 14, screen.Undone);
        screen.clearButton = UiKit.Button(bar, "ClearButton", "CLEAR", x, 50, 74, 30, W.ButtonGrey, 14, screen.Clear);
        screen.lastBetButton = UiKit.Button(bar, "LastBetButton", "LAST BET", x + 80, 14, 92, 30, W.ButtonBlue, 14, screen.LastBetButtonOnClickHandler);
        screen.doubleUpButton = UiKit.Button(bar, "DoubleButton", "DOUBLE", x + 80, 50, 92, 30, W.ButtonBlue, 14, screen.DoubleUpBetOnClickHandler);
        screen.deleteToggle = Pill(bar, "DeleteToggle", "DELETE", x + 178, 14, 78, 66, W.ButtonGrey, C.SpotRemove, 14);
        screen.autoButton = UiKit.Button(bar, "AutoButton", "AUTO\nPLAY", x + 262, 14, 66, 66, W.ButtonGrey, 14);
        var (_, balance) = LabelledValue(bar, "BalanceBox", "BALANCE", "", 776, 10, 136, 72, 20, W.GoldPale);
        var (_, total) = LabelledValue(bar, "TotalBox", "TOTAL BET", "", 918, 10, 110, 72, 20, W.Ivory);
        var (winBox, win) = LabelledValue(bar, "WinBox", "WIN", "", 1034, 10, 112, 72, 20, W.Stake);
        screen.balanceText = balance;
        screen.totalBetText = total;
        screen.winText = win;
        screen.winTarget = winBox;
        var play = UiKit.Button(bar, "PlayButton", "PLAY", 1152, 10, 120, 72, W.ButtonGreen, 24, screen.Play);
        screen.objPlay = play.SceneObject;
        screen.loseTarget = Node(root, "LoseTarget", 640, -160, 10, 10);
        UiKit.AutoPlay(root, screen.autoButton, 700);
        PlayScheme(root, screen);
    }

    /// <summary>
    /// The play scheme: every chip of the table as a switch, on for those the chip row offers; CHIPS in
    /// the top bar opens it over the felt.
    /// </summary>
    private static void PlayScheme(SceneObject root, CardTableScreen screen)
    {
        var panel = TitledPanel(root, "PlaySchemePanel", "PLAY SCHEME  ·  CHIPS ON THE TABLE", 240, 120, 800, 230, fill: W.Bar).SceneObject;
        panel.GetComponent<FramedPanel>()!.Frame = W.Gold;
        panel.GetComponent<FramedPanel>()!.FrameWidth = 2;
        Label(panel, "Hint", "Switch on the chips the table offers; a chip needs a balance above its value.", 0, 36, 800, 22, 14, W.Muted, TextAnchor.MiddleCenter);
        var values = Globals.m_Chipvalue;
        const float pitch = 76, size = 62;
        float x0 = (800 - values.Length * pitch) / 2 + pitch / 2;
        for (int i = 0; i < values.Length; i++)
        {
            var chip = Centered(panel, values[i].ToString(System.Globalization.CultureInfo.InvariantCulture), x0 + i * pitch, 104, size, size);
            var img = chip.AddComponent<Image>();
            img.Sprite = ChipArt.Chip(values[i]);
            var ring = RingOver(chip, "Selected", W.GoldPale);
            var toggle = chip.AddComponent<Toggle>();
            toggle.TargetGraphic = img;
            toggle.Graphic = ring;
            toggle.Colors = Ui.Theme.Tints.Toggle;
            toggle.SetIsOnWithoutNotify(false);
            toggle.OnValueChanged.AddListener(_ => screen.PlaySchemeSwitched(toggle));
        }
        UiKit.Button(panel, "PlaySchemeClose", "CLOSE", 340, 170, 120, 40, W.ButtonGrey, 16, screen.ClosePlayScheme);
        panel.SetActive(false);
        screen.playSchemePanel = panel;
    }

    /// <summary>A bet spot: a framed area with its caption, its limits line, the chip stack, the stake and the marks.</summary>
    public static T Spot<T>(SceneObject parent, string name, string caption, float x, float y, float w, float h, Color fill,
        float captionSize, bool betText, string? limits = null) where T : CardSpot, new()
    {
        var o = Node(parent, name, x, y, w, h);
        var frame = o.AddComponent<FramedPanel>();
        frame.Color = fill;
        frame.Frame = C.SpotEdge;
        frame.FrameWidth = 1.5f;
        frame.Radius = MathF.Min(14, h / 3);
        frame.RaycastTarget = true;
        float capH = limits == null ? h : h * 0.62f;
        Label(o, "Caption", caption, 0, 0, w, capH, captionSize, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        if (limits != null) Label(o, "Limits", limits, 0, capH - 4, w, h - capH, 12, W.Muted);
        var win = Fill(o, "Win");
        var glow = win.AddComponent<Image>();
        glow.Color = C.SpotWon;
        glow.CornerRadius = frame.Radius;
        glow.RaycastTarget = false;
        win.SetActive(false);
        var overlay = Fill(o, "Overlay");
        var red = overlay.AddComponent<Image>();
        red.Color = C.SpotRemove;
        red.CornerRadius = frame.Radius;
        red.RaycastTarget = false;
        overlay.SetActive(false);
        // The stack stands at the spot's right edge, clear of its caption; the stake it holds beside it.
        bool beside = h >= 70 || h < 50;
        float chip = h >= 70 ? 40 : h >= 50 ? 30 : h - 8;
        var stack = Centered(o, "Chip", w - chip / 2 - 4, beside ? h / 2 : chip / 2 + 3, chip, chip);
        stack.AddComponent<Image>().RaycastTarget = false;
        // A spot too low for a line beside its stack writes the stake on a plain chip.
        if (h < 50) FillLabel(stack, "Amount", "", chip * 0.4f, W.Ivory, FontStyle.Bold);
        else if (beside) Label(stack, "Amount", "", -58, 0, 54, chip, 13, W.Stake, TextAnchor.MiddleRight, FontStyle.Bold);
        else Label(stack, "Amount", "", -12, chip, chip + 14, 15, 12, W.Stake, TextAnchor.MiddleRight, FontStyle.Bold);
        stack.SetActive(false);
        if (betText) Label(o, "BetText", "", 4, h - 18, 60, 16, 13, W.Stake, TextAnchor.MiddleLeft, FontStyle.Bold);
        return o.AddComponent<T>();
    }

    /// <summary>A card's place on the felt (empty until a card lands) with its caption above it; returns its image.</summary>
    public static Image CardPlace(SceneObject parent, string name, string caption, float x, float y)
    {
        Label(parent, name + "Caption", caption, x - 30, y - 24, CardW + 60, 20, 15, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        var slot = Box(parent, name + "Slot", x, y, CardW, CardH, C.SlotEmpty, 7);
        var place = Node(parent, name, x, y, CardW, CardH).AddComponent<Image>();
        place.Color = Ui.Theme.Base.Clear;
        place.RaycastTarget = false;
        _ = slot;
        return place;
    }

    /// <summary>The deck and the card that flies from it, drawn above every place.</summary>
    public static void Deck(SceneObject parent, CardTableScreen screen, float x, float y)
    {
        for (int i = 2; i >= 0; i--)
        {
            var back = Node(parent, "DeckCard" + i, x + i * 2, y - i * 2, CardW, CardH).AddComponent<Image>();
            back.Sprite = CardArt.Back;
            back.RaycastTarget = false;
            if (i == 0) screen.deck = back;
        }
        var fly = Node(parent, "FlyingCard", x, y, CardW, CardH).AddComponent<Image>();
        fly.Sprite = CardArt.Back;
        fly.RaycastTarget = false;
        fly.SceneObject.SetActive(false);
        screen.flyingCard = fly;
    }

    /// <summary>The winner's banner across the card row, hidden until a deal ends.</summary>
    public static void WinnerBanner(SceneObject root, CardTableScreen screen, float y)
    {
        var banner = Frame(root, "Winner", 440, y, 400, 50, C.Banner, 16, raycast: false);
        banner.Frame = W.Gold;
        banner.FrameWidth = 2;
        screen.winnerText = FillLabel(banner.SceneObject, "Text", "", 28, W.GoldPale, FontStyle.Bold);
        screen.objWinner = banner.SceneObject;
        banner.SceneObject.SetActive(false);
    }

    /// <summary>The result strip's row at (x, y) with its caption and its entry template; the screen fills it.</summary>
    public static SceneObject Strip(SceneObject root, CardTableScreen screen, float x, float y, float entryW, float entryH)
    {
        Label(root, "StripCaption", "LAST RESULTS", x, y, 120, entryH, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var strip = Node(root, "ResultStrip", x + 124, y, CardTableScreen.StripLength * (entryW + 6), entryH);
        var layout = strip.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 6;
        var e = new SceneObject("ResultElement", root);
        e.Transform.SizeDelta = new System.Numerics.Vector2(entryW, entryH);
        var bg = e.AddComponent<Image>();
        bg.Color = C.Banner;
        bg.CornerRadius = 6;
        bg.RaycastTarget = false;
        e.SetActive(false);
        screen.resultStrip = strip;
        screen.resultElement = e;
        return e;
    }

    /// <summary>The rules and payouts window, hidden until RULES.</summary>
    public static void InfoWindow(SceneObject root, CardTableScreen screen, string title, string text)
    {
        var panel = TitledPanel(root, "InfoWindow", title + "  ·  RULES", 240, 70, 800, 440).SceneObject;
        panel.GetComponent<FramedPanel>()!.RaycastTarget = true;
        var body = Label(panel, "Body", text, 30, 44, 470, 340, 15, W.Ivory, TextAnchor.UpperLeft);
        body.HorizontalOverflow = HorizontalWrapMode.Wrap;
        Label(panel, "PayoutTitle", "PAYOUTS", 530, 44, 240, 22, 15, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        screen.payoutText = Label(panel, "Payouts", "", 530, 72, 250, 300, 15, W.GoldPale, TextAnchor.UpperLeft);
        UiKit.Button(panel, "InfoCloseButton", "CLOSE", 340, 390, 120, 36, W.ButtonGrey, 16, screen.CloseInfo);
        screen.objInfoWindow = panel;
        panel.SetActive(false);
    }

    /// <summary>The stake-level screen in front of the game's canvas: five rows of the side bets' limits, the balance, the draw kind.</summary>
    public static T LevelScreen<T>(SceneObject gameCanvas, string title, Color felt) where T : CardLevelSelector, new() =>
        Board.StakeLevelScreen.Build<T>(gameCanvas, new(title, W.Backdrop, felt, "RLSBalance"));

    /// <summary>The columns of a history row: cell name, heading, x and width; the bet and win cells open a ticket's detail.</summary>
    private static readonly Reports.HistoryPanelWindow.Column[] HistoryColumns =
    [
        new("PlayDraw", "DRAW", 10, 90), new("TransactionID", "TICKET", 104, 100), new("Date", "DATE", 208, 110),
        new("OpeningBalance", "OPENING", 322, 110), new("TotalBet", "BET", 436, 90, Detail: true), new("TotalWin", "WIN", 530, 90, Detail: true),
        new("BalanceChange", "CHANGE", 624, 100), new("ClosingBalance", "CLOSING", 728, 110), new("Result", "RESULT", 842, 300),
    ];

    /// <summary>
    /// The history window over the table, on the shared history panel: its heading, the rows with their
    /// bet and win cells that open a ticket's detail, the pager, the totals and CLOSE; hidden until HISTORY.
    /// </summary>
    public static void HistoryWindow(CardTableScreen screen, string title, Button historyButton)
    {
        var parts = Reports.HistoryPanelWindow.Build(title + "  ·  HISTORY", HistoryColumns, C.SpotWon,
            (cell, win) => cell.SceneObject.AddComponent<CardHistoryDetail>().boolWinTrans = win);
        var root = parts.Root;
        var window = parts.Window;
        screen.historyRowTemplate = parts.RowTemplate;

        // The detail pop-up of a ticket and one of its lines, copied when a bet or win cell is pressed.
        var popup = Frame(root, CardTableScreen.DetailName, 390, 90, 500, 420, W.Panel, 14).SceneObject;
        popup.GetComponent<FramedPanel>()!.Frame = W.Gold;
        popup.GetComponent<FramedPanel>()!.FrameWidth = 2;
        Label(popup, "Title", "", 20, 10, 460, 30, 18, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        StackedList(popup, "Lines", 20, 50, 460, 310, 4);
        UiKit.Button(popup, "DetailClose", "CLOSE", 190, 372, 120, 36, W.ButtonGrey, 16, screen.CloseDetail);
        popup.SetActive(false);
        var line = ListRow(root, "DetailLine", 460, 30, W.PanelLight.MultiplyAlpha(0.35f), 6, raycast: false);
        var won = Fill(line, "Won").AddComponent<Image>();
        won.Color = C.Bahar.MultiplyAlpha(0.6f);
        won.CornerRadius = 6;
        won.RaycastTarget = false;
        won.SceneObject.SetActive(false);
        Label(line, "Name", "", 10, 0, 300, 30, 15, W.Ivory, TextAnchor.MiddleLeft);
        Label(line, "Amount", "", 300, 0, 150, 30, 15, W.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        line.SetActive(false);
        screen.detailTemplate = popup;
        screen.detailLine = line;
        screen.historyWindow = window;
        historyButton.SceneObject.SetActive(true);
        historyButton.OnClick.AddPersistentListener(screen.OpenHistory);
    }
}
