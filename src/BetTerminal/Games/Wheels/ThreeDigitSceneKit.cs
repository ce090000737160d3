using System.Globalization;
using System.Numerics;
using BetTerminal.Art;
using BetTerminal.Games.ThreeDigit;
using BetTerminal.Reports;
using BetTerminal.Shell.Widgets;
using BetTerminal.Shell.Widgets.Panels;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Wheels;

/// <summary>
/// The pieces of a three-digit game's scene, built in code inside the shell's content area: the three
/// sliding stake panels with their boards, the chip row and controls of the bottom bar, a wheel set, the
/// info window with its history page, the bet-detail canvas, the message box and the stake-level screen.
/// Each game's builder arranges them and adds what is its own.
/// </summary>
public static partial class ThreeDigitSceneKit
{
    public const float TopBarHeight = WheelSceneKit.TopBarHeight, BottomBarHeight = WheelSceneKit.BottomBarHeight, BottomBarTop = WheelSceneKit.BottomBarTop;
    public const float DrawerWidth = 880, TabWidth = 46;
    private const float DrawerHeight = BottomBarTop - TopBarHeight;
    /// <summary>The strip at the left edge where the tabs of closed drawers wait.</summary>
    private const float TabColumn = 50;
    private const float GridX = 128, GridY = 84, Cell = 56, CellH = 38;

    // ------------------------------------------------------------ the game canvas

    /// <summary>
    /// The game's canvas "GameCanvas" (inactive until the level screen opens it) with the game's screen on it,
    /// its sounds and result colours, and the screen root "Screen" that the game's pieces go under.
    /// </summary>
    public static SceneObject GameCanvas<T>(out T screen, out SceneObject root) where T : ThreeDigitScreen, new()
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0);
        var canvasObject = canvas.SceneObject;
        canvasObject.SetActive(false);
        screen = canvasObject.AddComponent<T>();
        screen.screenCanvas = canvas;
        WheelSceneKit.BoardSounds(canvasObject, screen);
        screen.resultColors = C.ResultDigits.ToArray();
        root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        return canvasObject;
    }

    /// <summary>The felt "Table" under the wheels: a deep green with a gold rim round the given rectangle and a fainter one inside it.</summary>
    public static SceneObject Felt(SceneObject root, float x, float y, float w, float h, float radius)
    {
        var table = Fill(root, "Table");
        table.AddComponent<Image>().Color = C.Felt;
        // A light veil over the felt and a darker one inside it, each drawn in the one opaque colour it
        // leaves there: the felt under them is then drawn only round them.
        var rimVeil = C.FeltLight.MultiplyAlpha(0.16f);
        var rimColour = FramedPanel.Flattened(C.Felt, rimVeil);
        var rim = Frame(table, "FeltRim", x, y, w, h, rimColour, radius, raycast: false);
        rim.ShadowOpacity = FramedPanel.DefaultShadowOpacity * rimVeil.A;
        rim.Frame = C.Gold.MultiplyAlpha(0.45f);
        rim.FrameWidth = 2;
        var innerVeil = C.FeltDark.MultiplyAlpha(0.22f);
        var inner = Frame(table, "FeltInner", x + 16, y + 14, w - 32, h - 28, FramedPanel.Flattened(rimColour, innerVeil), radius - 14, raycast: false);
        inner.ShadowOpacity = FramedPanel.DefaultShadowOpacity * innerVeil.A;
        inner.Frame = C.Gold.MultiplyAlpha(0.18f);
        inner.FrameWidth = 1;
        return table;
    }

    /// <summary>The wheel set "Wheels" over the felt: the game's wheel class on it and three wheels at the given centres.</summary>
    public static SceneObject WheelSet<T>(SceneObject root, ThreeDigitScreen screen, float width, float[] cx, float cy, float size, out T wheels)
        where T : ThreeDigitWheelSet, new()
    {
        var set = Node(root, "Wheels", 0, 0, width, BottomBarTop);
        wheels = set.AddComponent<T>();
        screen.wheelRotationScript = wheels;
        Wheels(set, wheels, cx, cy, size);
        return set;
    }

    /// <summary>The strip under the wheels: the last sale's transaction at its left, the draw the bets go to at its right.</summary>
    public static void DrawStrip(SceneObject set, ThreeDigitScreen screen, float x, float y, float w, float h, float tranWidth, float timeX)
    {
        var strip = Frame(set, "DrawStrip", x, y, w, h, C.Backdrop.MultiplyAlpha(0.8f), 12, raycast: false).SceneObject;
        screen.txttranid = Label(strip, "TranID", "", 16, 0, tranWidth, h, 16, C.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
        var time = strip.AddComponent<DrawTimeLabel>();
        time.label = Label(strip, "DrawTime", "", timeX, 0, w - timeX - 16, h, 18, C.Ivory, TextAnchor.MiddleRight, FontStyle.Bold);
        time.screen = screen;
    }

    /// <summary>
    /// The shell's advance-draw and reprint panels bound to the screen (<paramref name="reprinted"/> adds a
    /// game's own part to the reprint panel), the on-screen number pad and the function keys.
    /// </summary>
    public static void WidgetPanels(ThreeDigitScreen screen, Action<ReprintLastFive>? reprinted = null)
    {
        var advance = AdvanceDrawPanelBuilder.Build();
        advance.m_AdvanceDrawCountOnMainScreen = screen.advanceDrawBadge;
        screen.advanceDraw = advance;
        var reprint = ReprintPanelBuilder.Build();
        screen.reprintPanel = reprint;
        reprinted?.Invoke(reprint);
        // The number pad stands over the right-hand column, where no stake field lies.
        KeyboardBuilder.Build(140, 300, 1034, 150);
        screen.shortcuts = screen.SceneObject.AddComponent<KeyBoardShortCuts>();
    }

    // ------------------------------------------------------------ stake panels

    /// <summary>The three drawers (last digit over two-digit over three-digit) with their tabs and boards.</summary>
    public static WheelStakePanels Drawers(SceneObject root, ThreeDigitScreen screen, ThreeDigitParts parts)
    {
        var holder = Node(root, "StakePanels", 0, 0, ContentArea.Width, ContentArea.Height);
        var panels = parts.StakePanels(holder);
        screen.stakePanels = panels;
        var tabs = holder.AddComponent<ToggleGroup>();
        tabs.AllowSwitchOff = true;

        var triple = Drawer(holder, "TripplePanel", "TrippleToggle", "000\n-\n999", 316, tabs, parts, out var tripleTab, out var tripleText);
        var dbl = Drawer(holder, "DoublePanel", "DoubleToggle", "00\n-\n99", 176, tabs, parts, out var doubleTab, out var doubleText);
        var single = Drawer(holder, "SinglePanel", "SingleToggle", "0\n-\n9", 36, tabs, parts, out var singleTab, out var singleText);
        TriplePanel(triple, screen, parts);
        DoubleBoard(dbl, screen, parts);
        SingleBoard(single, screen, parts);

        panels.singleTransfom = single;
        panels.doubleTransfom = dbl;
        panels.trippleTransfom = triple;
        panels.singleToggle = singleTab;
        panels.doubleToggle = doubleTab;
        panels.trippleToggle = tripleTab;
        panels.singleText = singleText;
        panels.doubleText = doubleText;
        panels.trippleText = tripleText;
        // Closed, only a drawer's tab shows at the left edge; open, its board lies right of the closed tabs.
        var closed = new Vector3(-(TabColumn + DrawerWidth - 4), -TopBarHeight, 0);
        var open = new Vector3(0, -TopBarHeight, 0);
        panels.interpolationPoints = new[] { closed, open, closed, open, closed, open };
        foreach (var d in new[] { single, dbl, triple }) d.Transform.LocalPosition = closed;
        return panels;
    }

    private static SceneObject Drawer(SceneObject holder, string name, string tabName, string tabLabel, float tabY, ToggleGroup group,
        ThreeDigitParts parts, out Toggle tab, out Text tabText)
    {
        var drawer = Node(holder, name, 0, TopBarHeight, TabColumn + DrawerWidth + TabWidth, DrawerHeight);
        var body = Frame(drawer, "Body", TabColumn, 4, DrawerWidth, DrawerHeight - 8, C.FeltDark.MultiplyAlpha(0.98f), 14);
        body.Frame = C.Gold;
        tab = Pill(drawer, tabName, tabLabel, TabColumn + DrawerWidth - 4, tabY, TabWidth + 4, 132, C.GoldDark, C.Gold, 15, group);
        tabText = tab.SceneObject.Find("Label")!.GetComponent<Text>()!;
        parts.PanelTab(tab.SceneObject);
        return drawer;
    }

    private static void TriplePanel(SceneObject drawer, ThreeDigitScreen screen, ThreeDigitParts parts)
    {
        var body = drawer.Find("Body")!;
        screen.m_trippleLimitText = Heading(body, "THREE-DIGIT NUMBERS", "000 - 999", "the whole number drawn",
            "ClearTripple", "CLEAR 000-999", screen.TripleBetReset);

        var panes = Node(body, "Panes", 12, GridY, 104, 10 * CellH);
        var group = panes.AddComponent<ToggleGroup>();
        for (int p = 0; p < 10; p++)
        {
            string label = WheelNumberButton.Pad3[p * 100] + "-" + WheelNumberButton.Pad3[p * 100 + 99];
            var t = Pill(panes, "Toggle" + p, label, 0, p * CellH + 2, 104, CellH - 4, C.Muted, C.Gold, 14, group);
            t.SetIsOnWithoutNotify(p == 0);
            parts.Pane(t.SceneObject);
            screen.m_toglesDesktop[p] = t;
        }

        LineButtons(body, "TrippleColumns", "TrippleRows", parts.TripleColumn, parts.TripleRow);
        HundredCells(body, ThreeDigitBoard.TrippleTag, "InputFieldTriple", WheelNumberButton.Pad3, 16, C.TripleCell, parts.Triple);
        LuckyPicks(body, "TrippleLuckyPicks", new[] { 5, 10, 20, 50, 100 }, "Button", parts.TripleLuckyPick);
    }

    private static void DoubleBoard(SceneObject drawer, ThreeDigitScreen screen, ThreeDigitParts parts)
    {
        var body = drawer.Find("Body")!;
        screen.m_doubleLimitText = Heading(body, "TWO-DIGIT ENDINGS", "00 - 99", "the last two digits of the draw",
            "ClearDouble", "CLEAR 00-99", screen.DoubleBetReset);
        LineButtons(body, "DoubleColumns", "DoubleRows", parts.DoubleColumn, parts.DoubleRow);
        HundredCells(body, ThreeDigitBoard.DoubleTag, "InputFieldDouble", WheelNumberButton.Pad2, 18, C.DoubleCell, parts.Double);
        LuckyPicks(body, "DoubleLuckyPicks", new[] { 5, 10, 20, 50 }, "", parts.DoubleLuckyPick);
    }

    private static void SingleBoard(SceneObject drawer, ThreeDigitScreen screen, ThreeDigitParts parts)
    {
        var body = drawer.Find("Body")!;
        screen.m_singleLimitText = Heading(body, "LAST DIGIT", "0 - 9", "the last digit of the draw",
            "ClearSingle", "CLEAR 0-9", screen.SingleBetReset);
        for (int d = 0; d < 10; d++)
        {
            float x = 60 + (d % 5) * 156, y = 70 + (d / 5) * 176;
            var b = BetCell(body, d.ToString(CultureInfo.InvariantCulture), ThreeDigitBoard.SingleTag, "InputFieldSingle",
                x, y, 140, 160, d.ToString(CultureInfo.InvariantCulture), 84, C.SingleCell);
            parts.Single(b);
            screen.singleBetButtons.Add(b);
        }
        Label(body, "Hint", "Left click: place the chip   ·   right click: type an amount   ·   REMOVE: take stakes off",
            0, 422, DrawerWidth, 28, 14, C.Muted);
    }

    /// <summary>A board's heading (title, range, what it pays on, its limits) and its clear button; returns the limits' text.</summary>
    private static Text Heading(SceneObject body, string title, string range, string paysOn, string clearName, string clearCaption,
        Action<SceneObject> reset)
    {
        Label(body, "Title", title, 20, 6, 360, 28, 22, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(body, "Range", range, 20, 32, 150, 18, 15, C.Ivory, TextAnchor.MiddleLeft);
        Label(body, "Pays", paysOn, 380, 8, 300, 18, 13, C.Muted, TextAnchor.MiddleLeft);
        var limits = Label(body, "Limits", "", 380, 28, 300, 18, 13, C.GoldPale, TextAnchor.MiddleLeft);
        var clear = UiKit.Button(body, clearName, clearCaption, 700, 8, 160, 32, C.ButtonRed, 14);
        clear.OnClick.AddPersistentListener(() => reset(clear.SceneObject));
        return limits;
    }

    /// <summary>The hundred cells of a board in ten rows of ten, right of the row buttons, named by their place.</summary>
    private static void HundredCells(SceneObject body, string tag, string field, string[] labels, int fontSize, Color colour,
        Action<SceneObject> part)
    {
        for (int i = 0; i < 100; i++)
        {
            float x = GridX + Cell + (i % 10) * Cell, y = GridY + (i / 10) * CellH;
            var b = BetCell(body, i.ToString(CultureInfo.InvariantCulture), tag, field, x, y, Cell - 4, CellH - 4, labels[i], fontSize, colour);
            part(b);
        }
    }

    /// <summary>The lucky-pick column right of the grid: one button per count of random numbers.</summary>
    private static void LuckyPicks(SceneObject body, string name, int[] counts, string buttonPrefix, Action<SceneObject, AudioClip?> part)
    {
        var picks = Node(body, name, 760, GridY, 108, 10 * CellH);
        Label(picks, "Title", "LUCKY\nPICK", 0, 0, 108, 44, 14, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        for (int i = 0; i < counts.Length; i++)
        {
            var pick = UiKit.Button(picks, buttonPrefix + counts[i].ToString(CultureInfo.InvariantCulture), counts[i] + " NOS",
                4, 52 + i * 52, 100, 44, C.PickCell, 15);
            part(pick.SceneObject, WheelGameSounds.LuckyPick);
        }
    }

    /// <summary>Ten column buttons above the grid and ten row buttons to its left, named "Button0" to "Button9".</summary>
    private static void LineButtons(SceneObject body, string columns, string rows, Action<SceneObject> column, Action<SceneObject> row)
    {
        var cols = Node(body, columns, GridX + Cell, GridY - 34, 10 * Cell, 32);
        var rws = Node(body, rows, GridX, GridY, Cell, 10 * CellH);
        for (int i = 0; i < 10; i++)
        {
            var c = UiKit.Button(cols, "Button" + i, "▼" + i, i * Cell, 0, Cell - 4, 30, C.LineCell, 14);
            column(c.SceneObject);
            var r = UiKit.Button(rws, "Button" + i, i + "▶", 0, i * CellH, Cell - 4, CellH - 4, C.LineCell, 14);
            row(r.SceneObject);
        }
    }

    // ------------------------------------------------------------ the bottom bar

    /// <summary>
    /// The game's top bar: title and subtitle, RULES, HISTORY, the countdown and EXIT, the server clock,
    /// the player and the balance, each bound to the screen's field.
    /// </summary>
    public static void TopBar(SceneObject root, ThreeDigitScreen screen, string title, string subtitle, Action exit)
    {
        var top = UiKit.TopBar(root, title, subtitle, exit, TopBarHeight);
        var bar = top.Bar;
        screen.info = top.Rules;
        screen.history = top.History;
        screen.countDownText = top.CountdownText;
        screen.objCountdownTimer = top.Countdown;
        screen.m_exitButton = top.Exit;

        var clock = Node(bar, "ServerTime", 664, 4, 236, 40);
        var clockText = clock.AddComponent<Text>();
        clockText.FontSize = 14;
        clockText.Color = C.Ivory;
        clockText.Alignment = TextAnchor.MiddleCenter;
        clockText.RaycastTarget = false;
        screen.objServerTime = clock;

        screen.txtplayerid = Label(bar, "PlayerID", "PlayerID: ", 904, 4, 130, 40, 14, C.Muted, TextAnchor.MiddleLeft);
        screen.balanceText = WheelSceneKit.Balance(bar);
    }

    /// <summary>
    /// The bottom bar: the chips, remove, undo, clear, last bet and double-up, auto play, play, the total
    /// bet and the win box that the win markers fly to. <paramref name="playX"/> and the width of the
    /// play button leave room for a game's own buttons.
    /// </summary>
    public static SceneObject BottomBar(SceneObject root, ThreeDigitScreen screen, ThreeDigitParts parts)
    {
        var bar = WheelSceneKit.BottomBar(root);
        WheelSceneKit.Chips(bar, parts.Chips.Select(c => (c.Name, ChipArt.Chip(c.Value))).ToArray(), parts.FirstChip,
            chip => parts.Chip(chip, WheelGameSounds.Chip));

        var controls = WheelSceneKit.BetControls(bar, screen.RemoveBet, screen.ClearBets, screen.DoubleBet);
        // The three-digit REMOVE shows red with a light caption, on or off.
        controls.Remove.Graphic!.Color = C.ButtonRed;
        controls.Remove.SceneObject.Find("Label")!.GetComponent<Text>()!.Color = C.Ivory;
        (screen.m_removeToggle, screen.undoButton, screen.clearButton, screen.m_lastBetButton, screen.m_doubleUpButton) = controls;
        var auto = UiKit.Button(bar, "AutoButton", "AUTO\nPLAY", 792, 8, 86, 78, C.ButtonGrey, 15);
        screen.autoButton = auto;
        screen.m_autoButton = auto;

        var play = UiKit.Button(bar, "PlayButton", "PLAY", 886, 8, 114, 78, C.Gold, 24, screen.Play);
        PlayButtonLook(play);
        screen.objPlay = play.SceneObject;

        var totals = Frame(bar, "TotalBetBox", 1010, 6, 128, 80, C.Backdrop, 8, raycast: false).SceneObject;
        Label(totals, "Caption", "TOTAL BET", 0, 6, 128, 16, 12, C.Muted);
        screen.totalPlayText = Label(totals, "TotalBet", "", 0, 24, 128, 46, 26, C.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        var win = Frame(bar, "WinBox", 1146, 6, 126, 80, C.Backdrop, 8, raycast: false);
        win.Frame = C.GoldPale;
        Label(win.SceneObject, "Caption", "WIN", 0, 6, 126, 16, 12, C.Muted);
        screen.totalWinText = Label(win.SceneObject, "TotalWin", "", 0, 24, 126, 46, 26, C.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
        screen.m_downObj = win.SceneObject;
        WheelSceneKit.WinKeeper(bar, win.SceneObject, screen.totalWinText, screen);
        return bar;
    }

    /// <summary>
    /// The play button as the board's primary button: gold with a dark caption while it sells, a flat grey
    /// with a faded caption while it is off, so a player never takes the one for the other.
    /// </summary>
    public static void PlayButtonLook(Button play)
    {
        play.Colors = Theme.Tints.Play;
        play.SceneObject.AddComponent<PlayCaption>();
    }

    /// <summary>The wheels lock the screen's exit and the auto-play window's count while they run.</summary>
    public static void LockWithWheels(ThreeDigitScreen screen, AutoSpinControler auto)
    {
        var wheels = screen.wheelRotationScript;
        if (wheels == null) return;
        // One exit button: the countdown locks it as the screen's, the wheels as theirs.
        wheels.m_exitButton = screen.m_exitButton;
        wheels.autoInputField = auto.count;
    }

    /// <summary>An overlay that covers the board while it is locked (it takes the clicks).</summary>
    public static void ScreenBlock(SceneObject root, ThreeDigitScreen screen, float width)
    {
        var block = Node(root, "ScreenBlock", 0, TopBarHeight, width, ContentArea.Height - TopBarHeight);
        block.AddComponent<Image>().Color = Theme.Base.Clear;
        block.SetActive(false);
        screen.m_screenBlock = block;
    }

    // ------------------------------------------------------------ wheels

    public static IReadOnlyList<(Color A, Color B, Color Accent)> WheelLooks => C.WheelLooks;

    /// <summary>
    /// Three wheels at the given centres with their pointers and captions, and the spin animation whose
    /// events play the wheel sound and lead to the result ("PlayWheelAudio", "showresult"). The wheel set
    /// turns the wheels itself: in a timed draw they turn on past the animation, up to the result.
    /// </summary>
    public static void Wheels(SceneObject set, ThreeDigitWheelSet wheels, float[] cx, float cy, float size)
    {
        wheels.audioSource = set.AddComponent<AudioSource>();
        wheels.clipSpindle = WheelGameSounds.Spin;
        string[] captions = { "HUNDREDS", "TENS", "UNITS" };
        for (int k = 0; k < 3; k++)
        {
            float half = size / 2 + 2;
            Box(set, "Plinth" + (k + 1), cx[k] - half, cy + half + 8, 2 * half, 26, C.Backdrop.MultiplyAlpha(0.7f), 12);
            Label(set, "Caption" + (k + 1), captions[k], cx[k] - half, cy + half + 8, 2 * half, 26, 14, WheelLooks[k].Accent, TextAnchor.MiddleCenter, FontStyle.Bold);
            var (wheel, labels) = NumberWheel(set, "Wheel" + (k + 1), cx[k], cy, size, WheelLooks[k].A, WheelLooks[k].B, WheelLooks[k].Accent, size > 200 ? 30 : 26);
            var pointer = Centered(set, "Pointer" + (k + 1), cx[k], cy - size / 2 - 4, 40, 40);
            pointer.AddComponent<WheelPointer>().Color = C.Gold;
            if (k == 0) { wheels.wheel1 = wheel; wheels.wheel1Text = labels; }
            else if (k == 1) { wheels.wheel2 = wheel; wheels.wheel2Text = labels; }
            else { wheels.wheel3 = wheel; wheels.wheel3Text = labels; }
        }

        var spin = new AnimationClip("Spin", ThreeDigitWheelSet.SignalAt);
        spin.AddEvent(0f, "PlayWheelAudio");
        spin.AddEvent(ThreeDigitWheelSet.SignalAt, "showresult");
        var animator = set.AddComponent<Animator>();
        animator.AddState("Idle", null);
        animator.AddState("Spin", spin);
        animator.AddTransition(null, "Spin", AnimatorCondition.Trigger("Play")).CanTransitionToSelf = true;
        wheels.WheelAnimator = animator;
    }

    // ------------------------------------------------------------ the result list

    /// <summary>A result's row height.</summary>
    public const float ResultRowHeight = 30;

    /// <summary>
    /// The result list "ResultList" (a fixed header, then the rows, newest first) and its row template:
    /// three digit groups (the number, its ending, its last digit) and, as a fourth group, the draw time.
    /// </summary>
    public static void ResultList(SceneObject parent, ThreeDigitScreen screen, float x, float y, float w, float h, bool timeGroup)
    {
        var list = StackedList(parent, "ResultList", x, y, w, h, 3);
        var header = new SceneObject("Header", list);
        header.AddComponent<LayoutElement>().PreferredHeight = 18;
        Label(header, "Number", "NUMBER", 0, 0, 100, 18, 11, C.Muted);
        Label(header, "Ending", "ENDING", 100, 0, 56, 18, 11, C.Muted);
        Label(header, "Digit", "DIGIT", 156, 0, 40, 18, 11, C.Muted);
        Label(header, "Time", "DRAW", 196, 0, 44, 18, 11, C.Muted);
        screen.objListParent = list;

        var row = ListRow(parent, "ResultRow", w, ResultRowHeight, C.Backdrop.MultiplyAlpha(0.75f), 8, raycast: false);
        Digits(row, "Number", 4, 3, 30, 26, ResultRowHeight);
        Digits(row, "Ending", 104, 2, 22, 20, ResultRowHeight);
        Digits(row, "Digit", 160, 1, 22, 20, ResultRowHeight);
        if (timeGroup)
        {
            var group = Node(row, "TimeGroup", 196, 0, 44, ResultRowHeight);
            Label(group, "Time", "", 0, 0, 44, ResultRowHeight, 12, C.Muted);
        }
        else Label(row, "Time", "", 196, 0, 44, ResultRowHeight, 12, C.Muted);
        row.SetActive(false);
        screen.resultRowTemplate = row;
    }
}
