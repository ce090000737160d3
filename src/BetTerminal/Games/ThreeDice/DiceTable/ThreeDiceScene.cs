/*
 * Builds the table screen as a tree of scene objects and wires it to one ThreeDiceMainScript.
 * Build makes the canvas and the script, then calls one helper per region; the helpers hang their
 * objects under the common root, store what the script needs in its public fields and point the
 * buttons at its methods. The class keeps no state of its own, so the script's fields are how one
 * helper passes something to a later one, and the order of calls counts. Texts that depend on the
 * player, the level or the server are built empty, for the script to write once it runs.
 */
using System.Globalization;
using BetTerminal.Art;
using BetTerminal.Games.Board;
using BetTerminal.Games.Dice;
using Engine;
using static BetTerminal.Ui.UiKit;
using T = BetTerminal.Ui.Theme.ThreeDice;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDice.DiceTable;

/// <summary>
/// The Three Dice scene, built in code inside the shell's content area: the stake-level screen over the
/// table, which holds the dice tray and the last results at the left and the boxes at the right (small,
/// big, odd, even, the doubles and triples, any triple, the totals, the pairs and the six faces), the
/// chips and controls along the bottom, the payout panel, the play-scheme panel and the history.
/// </summary>
public static class ThreeDiceScene
{
    /// <summary>
    /// The table ends at 60 + 474 = 534, which leaves 6 above the bottom bar at 540. Its left edge,
    /// 430, is 8 past the tray's right edge (10 + 412 = 422). A change to one of these moves a gap,
    /// so change them together.
    /// </summary>
    public const float TopBarHeight = 52, BottomBarTop = 540, TableX = 430, TableY = 60, TableW = 840, TableH = 474;
    public const float TrayX = 10, TrayY = 60, TrayW = 412, TrayH = 272;

    /// <summary>The tray's felt in die sizes, as wide for its depth as the frame round it.</summary>
    public static readonly System.Numerics.Vector2 TrayFloor = new(8.4f, 5.4f);

    /// <summary>
    /// Creates the objects once; showing, hiding and filling them is left to the script afterwards.
    /// </summary>
    public static void Build(Engine.Scene scene)
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0).SceneObject;
        // The canvas is off while it is being built, because the script's Start reads fields such
        // as betButtons, chipPanel and the money texts, which are assigned only further down.
        // Nothing in this method turns it on again.
        canvas.SetActive(false);
        var screen = canvas.AddComponent<ThreeDiceMainScript>();
        screen.audioSource = canvas.AddComponent<AudioSource>();
        screen.chipClip = WheelGameSounds.Chip;
        // The roll sound is made from the throw's own length, so a new ThrowSeconds changes sound
        // and throw together.
        screen.diceClip = DiceSounds.Roll(ThreeDiceMainScript.ThrowSeconds, 3);
        screen.winClip = WheelGameSounds.Win;
        var root = ScreenRoot.Create(canvas, "Screen").SceneObject;
        Fill(root, "Backdrop").AddComponent<Image>().Color = T.Backdrop;

        // BottomBar has to come before PlayScheme, which hands on the chipPanel that BottomBar
        // sets. The payout and play-scheme panels come after the regions they open over.
        TopBar(root, screen);
        Tray(root, screen);
        Strip(root, screen);
        Boxes(root, screen);
        BottomBar(root, screen);
        PayoutPanel(root, screen);
        PlayScheme(root, screen);
        ThreeDiceHistoryPanel.Build();
        UiKit.MessageBoxTemplate();
        // Takes the whole canvas, not the root, because the level screen stands in front of
        // everything built above.
        LevelScreen(canvas);
    }

    /// <summary>
    /// Takes the shared top bar and adapts it: the rules button is renamed and relabelled, and
    /// opens the payouts instead. The bar brings its own countdown, which Start shows only for a
    /// timed game.
    /// </summary>
    private static void TopBar(SceneObject root, ThreeDiceMainScript screen)
    {
        var parts = UiKit.TopBar(root, "THREE DICE", "three dice, the server's throw", screen.LeaveBoard);
        parts.Rules.SceneObject.Name = "InfoButton";
        parts.Rules.SceneObject.Find("Text")!.GetComponent<Text>()!.Content = "PAYS";
        // OpenCansInfo is a toggle, so a second press of this button closes the panel again.
        parts.Rules.OnClick.AddPersistentListener(screen.OpenCansInfo);
        parts.History.OnClick.AddPersistentListener(ThreeDiceHistoryPanel.Open);
        screen.infoButton = parts.Rules;
        screen.historyButton = parts.History;
        screen.objCountdownTimer = parts.Countdown;
        screen.countDownText = parts.CountdownText;
        screen.homeButton = parts.Exit;
        screen.clockText = Label(parts.Bar, "Clock", "", 676, 4, 240, 20, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold | FontStyle.Mono);
        screen.txtplayerid = Label(parts.Bar, "PlayerId", "", 676, 26, 150, 20, 12, W.Muted, TextAnchor.MiddleLeft);
        // ShowLevelLimits writes nothing unless both the Min and the Max text are set, so drop
        // neither alone.
        screen.m_min = Label(parts.Bar, "Min", "", 830, 26, 90, 20, 12, W.Muted, TextAnchor.MiddleLeft);
        screen.m_max = Label(parts.Bar, "Max", "", 920, 26, 100, 20, 12, W.Muted, TextAnchor.MiddleLeft);
        screen.txttranid = Label(parts.Bar, "TranId", "", 1000, 4, 180, 24, 14, W.GoldPale, TextAnchor.MiddleLeft, FontStyle.Bold);
    }

    /// <summary>The tray the dice are thrown into, in 3D inside a wooden frame, the three dice at rest on the felt.</summary>
    private static void Tray(SceneObject root, ThreeDiceMainScript screen)
    {
        var rim = Frame(root, "DiceTray", TrayX, TrayY, TrayW, TrayH, T.TrayRim, 24, raycast: false);
        // The felt is 8 in from the rim on each side, 396 by 256, a ratio of about 1.55. TrayFloor
        // is 8.4 by 5.4, about 1.56, so a tray of another shape needs another floor too.
        var felt = Frame(rim.SceneObject, "Felt", 8, 8, TrayW - 16, TrayH - 16, T.TrayRim, 18, raycast: false).SceneObject;
        screen.diceTray = felt;
        screen.dice = DiceTray.Build(felt, "ThreeDiceTray3D", TrayFloor, [new(-2.4f, -0.5f), new(0, 0.7f), new(2.4f, -0.3f)], fromRight: false, T.Tray, T.TrayRim);
        // Added after the 3D tray and placed near the felt's lower edge: it runs from 220 to 250
        // of 256.
        screen.resultCaption = Label(felt, "ResultCaption", "", 0, TrayH - 52, TrayW - 16, 30, 20, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
    }

    /// <summary>The day's last results: three small dice and their sum, newest first.</summary>
    private static void Strip(SceneObject root, ThreeDiceMainScript screen)
    {
        // The height is worked out from the tray and the bottom bar: it starts at 60 + 272 + 8 =
        // 340 and is 540 - 340 - 6 = 194 high, so it ends at 534, level with the table.
        var panel = Frame(root, "ResultPanel", TrayX, TrayY + TrayH + 8, TrayW, BottomBarTop - (TrayY + TrayH + 8) - 6, W.Panel, 12, raycast: false).SceneObject;
        Label(panel, "Caption", "LAST RESULTS", 12, 4, 200, 20, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var strip = Node(panel, "Results", 8, 28, TrayW - 16, 160);
        screen.resultStrip = strip;
        for (int k = 0; k < ThreeDiceMainScript.StripLength; k++)
        {
            // Fills two columns, left to right and then down. Entry 3 gives 3 % 2 = 1 and 3 / 2 =
            // 1 (whole-number division), so it sits at x 198, y 40. The 160 high node holds four
            // rows, that is eight entries; a larger StripLength needs more height.
            float x = (k % 2) * ((TrayW - 16) / 2), y = (k / 2) * 40;
            var e = Box(strip, "Result" + k.ToString(CultureInfo.InvariantCulture), x + 2, y, (TrayW - 16) / 2 - 4, 36, T.StripRow, 8).SceneObject;
            for (int d = 0; d < 3; d++)
            {
                var die = Centered(e, "Die" + d.ToString(CultureInfo.InvariantCulture), 22 + d * 36, 18, 44, 44).AddComponent<DieView>();
                die.RaycastTarget = false;
            }
            Label(e, "Sum", "", 128, 0, 60, 36, 18, W.GoldPale, TextAnchor.MiddleCenter, FontStyle.Bold);
            // Entries start hidden, so a place without a result shows no blank dice.
            e.SetActive(false);
        }
    }

    /// <summary>
    /// Lays the boxes out on the felt in three columns for the upper part (left edges 8, 166 and
    /// 664) and full-width rows below, all ending at 816.
    /// </summary>
    private static void Boxes(SceneObject root, ThreeDiceMainScript screen)
    {
        var rim = Frame(root, "Table", TableX, TableY, TableW, TableH, T.FeltRim, 20, raycast: false).SceneObject;
        var felt = Frame(rim, "Felt", 6, 6, TableW - 12, TableH - 12, T.Felt, 16, raycast: false).SceneObject;
        // Start looks for boxes only among the direct children of this node, so a box put under a
        // nested node would never reach betButtonsChilds, and would get no pay and no redraw.
        var boxes = Node(felt, "BetButtons", 0, 0, TableW - 12, TableH - 12);
        screen.betButtons = boxes;
        // A faint tint over the whole felt, which RefreshControls shows while delete mode is on.
        var overlay = Box(felt, "TableOverlay", 0, 0, TableW - 12, TableH - 12, T.BoxRemove.MultiplyAlpha(0.25f), 16);
        overlay.SceneObject.SetActive(false);
        screen.tableOverlay = overlay.SceneObject;

        const float Gap = 6;
        // Shares the width evenly among the boxes of a row after taking out the gaps. Six boxes in
        // 808 give (808 - 6 * 5) / 6, about 129.7 each. An empty kind draws nothing, since the
        // loop does not run.
        void Row(IEnumerable<TDBox> row, float x, float y, float w, float h, Color fill, float size)
        {
            var list = row.ToList();
            float cell = (w - Gap * (list.Count - 1)) / list.Count;
            for (int i = 0; i < list.Count; i++) BoxOf(boxes, list[i], x + i * (cell + Gap), y, cell, h, fill, size);
        }
        // A name the box list does not have throws here, so a renamed box stops the build at once
        // and does not leave a hole in the table.
        TDBox Named(string name) => TDBoxes.Named(name)!.Value;
        IEnumerable<TDBox> Kind(int kind) => TDBoxes.All.Where(b => b.Kind == kind);

        BoxOf(boxes, Named("SMALL"), 8, 8, 150, 74, T.Box, 22, "4 – 10");
        BoxOf(boxes, Named("ODD"), 8, 88, 150, 74, T.Box, 22);
        Row(Kind(TDBoxes.ParDouble), 166, 8, 490, 74, T.BoxDouble, 20);
        Row(Kind(TDBoxes.ParTrio), 166, 88, 490, 74, T.BoxTriple, 18);
        BoxOf(boxes, Named("BIG"), 664, 8, 152, 74, T.Box, 22, "11 – 17");
        BoxOf(boxes, Named("EVEN"), 664, 88, 152, 74, T.Box, 22);
        BoxOf(boxes, Named("123456"), 8, 168, 150, 66, T.BoxTriple, 16);
        Row(Kind(TDBoxes.Total), 166, 168, 650, 66, T.BoxTotal, 18);
        Row(Kind(TDBoxes.AnyDouble), 8, 240, 808, 64, T.BoxPair, 15);
        Row(Kind(TDBoxes.AnyOne), 8, 310, 808, 104, T.BoxFace, 16);
        Label(felt, "Hint", "LEFT CLICK PLACES THE CHIP  ·  RIGHT CLICK TAKES ONE OFF  ·  DELETE TAKES A BOX'S STAKE",
            0, 420, TableW - 12, 24, 12, W.Muted);
    }

    /// <summary>A box: its caption (two dice for a pair, a die for a face), its pay, its chip stack, the win mark and the delete overlay.</summary>
    private static ThreeDiceButtonMouseEvent BoxOf(SceneObject parent, TDBox box, float x, float y, float w, float h, Color fill, float size, string? note = null)
    {
        // The object takes the box's name, and the bets and BoxNamed find the box by it, so the
        // name is a key and not just a label.
        var o = Node(parent, box.Name, x, y, w, h);
        var frame = o.AddComponent<FramedPanel>();
        frame.Color = fill;
        frame.Frame = T.BoxEdge;
        frame.FrameWidth = 1.5f;
        frame.Radius = MathF.Min(10, h / 4);
        // The frame is what takes the pointer. The dice, glow, overlay and chip laid over it are
        // set not to, so a click on them still counts for the box.
        frame.RaycastTarget = true;
        if (box.Kind == TDBoxes.AnyOne)
        {
            var face = Centered(o, "Face", w / 2, h / 2 - 10, 58, 58).AddComponent<DieView>();
            face.RaycastTarget = false;
            // Index counts from 0 and die faces from 1: index 0 shows face 1, index 5 shows face
            // 6.
            face.Face = box.Index + 1;
        }
        else if (box.Kind is TDBoxes.AnyDouble or TDBoxes.ParDouble or TDBoxes.ParTrio)
        {
            var faces = box.Name.Split('-');
            // Dice shrink to fit narrow boxes but never exceed 34. In a box 100 wide, two faces
            // give min(34, 46) = 34, and three give min(34, 30.7) = 30.7.
            float die = MathF.Min(34, (w - 8) / faces.Length);
            for (int i = 0; i < faces.Length; i++)
            {
                // Spreads the faces evenly about the middle. With w 100, two dice of 34 stand at
                // 50 ± 0.5 * 34 * 0.92, so 34.4 and 65.6; three of 30.7 stand at about 21.8, 50
                // and 78.2.
                float cx = w / 2 + (i - (faces.Length - 1) / 2f) * die * 0.92f;
                var d = Centered(o, "Face" + i.ToString(CultureInfo.InvariantCulture), cx, h / 2 - 8, die + 6, die + 6).AddComponent<DieView>();
                d.RaycastTarget = false;
                // Reads the first character of each part as a digit, so a name "2-5" shows 2 and
                // 5. Boxes of these kinds need names made of digits joined by hyphens.
                d.Face = faces[i][0] - '0';
            }
        }
        else
        {
            Label(o, "Caption", box.Caption, 0, 2, w, h - 20, size, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        }
        if (note != null) Label(o, "Note", note, 0, h - 38, w, 16, 11, W.Muted);
        // ShowPays finds this text by the name "Pay" and fills it; under another name the box
        // would show no pay.
        Label(o, "Pay", "", 0, h - 20, w, 18, 11, T.Pay);
        var win = Fill(o, "Win");
        var glow = win.AddComponent<Image>();
        glow.Color = T.BoxWon;
        glow.CornerRadius = frame.Radius;
        glow.RaycastTarget = false;
        win.SetActive(false);
        var overlay = Fill(o, "Overlay");
        var red = overlay.AddComponent<Image>();
        red.Color = T.BoxRemove;
        red.CornerRadius = frame.Radius;
        red.RaycastTarget = false;
        overlay.SetActive(false);
        // The chip sits 3 in from the top right corner. The amount below it is 30 wider on either
        // side, so long stakes stay centred under the chip.
        float chip = MathF.Min(34, h - 24);
        var stack = Centered(o, "Chip", w - chip / 2 - 3, chip / 2 + 3, chip, chip);
        stack.AddComponent<Image>().RaycastTarget = false;
        var amount = Label(stack, "Amount", "", -30, chip - 4, chip + 60, 14, 11, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
        amount.RaycastTarget = false;
        stack.SetActive(false);
        var b = o.AddComponent<ThreeDiceButtonMouseEvent>();
        // ShowPays reads Box to look up the pay, so it has to be set before the script's Start
        // runs.
        b.Box = box;
        return b;
    }

    /// <summary>
    /// Builds the chips, the bet controls, the money boxes and the play button, and sets chipPanel,
    /// which the play-scheme panel needs later.
    /// </summary>
    private static void BottomBar(SceneObject root, ThreeDiceMainScript screen)
    {
        var bar = Box(root, "BottomBar", 0, BottomBarTop, ContentArea.Width, ContentArea.Height - BottomBarTop, W.Bar, 0, raycast: true).SceneObject;
        Box(bar, "GoldLine", 0, 0, ContentArea.Width, 2, W.Gold);
        screen.chipPanel = ChipPanel.Build(bar, "ChipPanel", 6, 12, 430, 60, ThreeDiceMainScript.Chips, 40, 43, WheelGameSounds.Chip);
        // Left edge of the button block. The offsets leave 6 between columns, and the last column
        // ends at 442 + 262 + 66 = 770, just before the balance box at 776. Widening one button
        // means moving everything to its right.
        float x = 442;
        screen.undoButton = UiKit.Button(bar, "UndoButton", "UNDO", x, 10, 74, 30, W.ButtonGrey, 14, screen.Undone);
        screen.clearButton = UiKit.Button(bar, "ClearButton", "CLEAR", x, 46, 74, 30, W.ButtonGrey, 14, screen.ClearButtonOnclickHandler);
        screen.lastBetButton = UiKit.Button(bar, "LastBetButton", "LAST BET", x + 80, 10, 92, 30, W.ButtonBlue, 14, screen.LastBetButtonOnClickHandler);
        screen.m_doubleUp = UiKit.Button(bar, "DoubleButton", "DOUBLE", x + 80, 46, 92, 30, W.ButtonBlue, 14, screen.DoubleUpBetOnClickHandler);
        screen.deleteBetToggle = Pill(bar, "DeleteToggle", "DELETE", x + 178, 10, 78, 66, W.ButtonGrey, T.BoxRemove, 14);
        // Gets no click handler here; the button is passed to UiKit.AutoPlay at the end of the
        // method, so it has to be stored before that call.
        screen.autoButton = UiKit.Button(bar, "AutoButton", "AUTO", x + 262, 10, 66, 30, W.ButtonGrey, 13);
        screen.schemeButton = UiKit.Button(bar, "SchemeButton", "CHIPS", x + 262, 46, 66, 30, W.ButtonGrey, 13, screen.OpenPlayScheme);
        var (_, balance) = LabelledValue(bar, "BalanceBox", "BALANCE", "", 776, 8, 136, 70, 20, W.GoldPale);
        var (_, total) = LabelledValue(bar, "TotalBox", "TOTAL BET", "", 918, 8, 110, 70, 20, W.Ivory);
        var (winBox, win) = LabelledValue(bar, "WinBox", "WIN", "", 1034, 8, 112, 70, 20, W.WinGlow);
        screen.balanceText = balance;
        screen.totalBetText = total;
        screen.totalWinText = win;
        screen.winTarget = winBox;
        var play = UiKit.Button(bar, "PlayButton", "SPIN", 1152, 8, 120, 70, W.ButtonGreen, 24, screen.SpinButtonOnclickHandler);
        // The object is kept, not only the button: Start hides it whole in a timed game, and
        // RefreshControls fetches the Button from it to enable it when there is a stake.
        screen.objPlay = play.SceneObject;
        // An empty node 160 above the root's top edge, so whatever is moved to it ends outside the
        // screen.
        screen.loseTarget = Node(root, "LoseTarget", 640, -160, 10, 10);
        UiKit.AutoPlay(root, screen.autoButton, 700);
    }

    /// <summary>The payout panel: each kind of box with the pay the server serves for it.</summary>
    private static void PayoutPanel(SceneObject root, ThreeDiceMainScript screen)
    {
        var panel = TitledPanel(root, "InfoWindow", "PAYOUTS", 300, 64, 680, 440, fill: W.Panel with { A = 1f }).SceneObject;
        // The row count is taken once, at build time. Rows are 25 high from 42, so 13 of them end
        // at 367; a 14th would end at 392 and run into the note at 384.
        int rows = TDPayoutInformation.Rows().Count;
        for (int i = 0; i < rows; i++)
        {
            string n = i.ToString(CultureInfo.InvariantCulture);
            if (i % 2 == 0) Box(panel, "Band" + n, 16, 42 + i * 25, 648, 25, W.PanelLight.MultiplyAlpha(0.35f), 4);
            // Bet and pay texts are numbered alike and left empty; OpenCansInfo has them written
            // each time it opens the panel, so they follow the pays held at that moment.
            Label(panel, "Bet" + n, "", 24, 42 + i * 25, 420, 25, 14, W.Ivory, TextAnchor.MiddleLeft);
            Label(panel, "Pay" + n, "", 440, 42 + i * 25, 220, 25, 14, T.Pay, TextAnchor.MiddleLeft, FontStyle.Bold);
        }
        Label(panel, "Note", "Pays are the server's, per point staked. A box wins on the three dice as its name says.", 24, 384, 632, 20, 12, W.Muted, TextAnchor.MiddleLeft);
        UiKit.Button(panel, "CloseButton", "CLOSE", 680 - 132, 440 - 48, 116, 36, W.ButtonRed, 15, screen.CloseInfo);
        screen.m_cnsInformation = panel;
        panel.SetActive(false);
    }

    /// <summary>The play-scheme panel over the chip row: which chips the row offers.</summary>
    private static void PlayScheme(SceneObject root, ThreeDiceMainScript screen)
    {
        // Starts at 540 - 150 = 390 and is 144 high, so it ends 6 above the bottom bar and leaves
        // the chip row in view. Alpha is set to 1 so the table does not show through.
        var window = Frame(root, "PlaySchemeWindow", 6, BottomBarTop - 150, 640, 144, W.Panel with { A = 1f }, 12).SceneObject;
        Label(window, "Title", "CHIPS ON THE ROW", 12, 4, 300, 22, 14, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Uses the same toggle as the CHIPS button. Opening needs the table to be taking stakes,
        // but an open window closes in any state, so this works even after betting has closed.
        UiKit.Button(window, "Close", "X", 640 - 40, 6, 30, 24, W.ButtonRed, 13, screen.OpenPlayScheme);
        // Works on the same chip set as the row, and gets the row's panel as well, so BottomBar
        // must have run by now.
        var scheme = PlaySchemePanel.Build(window, "PlaySchemePanel", 8, 30, 624, 106, ThreeDiceMainScript.Chips, screen.chipPanel);
        screen.playScheme = scheme;
        screen.playSchemeWindow = window;
        window.SetActive(false);
    }

    /// <summary>The stake-level screen in front of the table: five rows of limits, the balance, the draw kind.</summary>
    private static void LevelScreen(SceneObject gameCanvas) =>
        StakeLevelScreen.Build<TDLevelSelector>(gameCanvas, new("THREE DICE", T.Backdrop, T.Felt, "LSBalance"));
}
