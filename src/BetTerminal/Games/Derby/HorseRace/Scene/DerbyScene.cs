/*
 * Builds the race betting scene in one call and hands its widgets to the DerbyMainScript that runs
 * it. Build creates an inactive canvas, adds that script and passes it down to the helpers, which
 * point clicks at its methods and store in its fields the widgets it works with. The cart differs:
 * its rows go to the DerbyTableScript on the cart panel. AddTips reads buttons back from the
 * script's fields, so it has to follow the helpers, and the canvas is switched on last. Positions
 * are literal numbers within the parent, so neighbouring sizes must be kept in step by hand.
 */
using System.Globalization;
using System.Numerics;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using D = BetTerminal.Ui.Theme.Derby;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Derby.HorseRace.Scene;

/// <summary>
/// The race betting scene, built in code inside the shell's content area: the main scheme's three rows
/// of horses, the quantity and its buttons, the day's results as jersey strips, the cart at the right, the
/// grid schemes in their own panel, and the controls and money along the bottom.
/// </summary>
public static class DerbyScene
{
    /// <summary>
    /// The middle area is the 480 between these two; FirstUI and the grid panel both take it whole,
    /// and the bottom bar starts where it ends.
    /// </summary>
    public const float BarTop = 540, MiddleTop = 60;
    /// <summary>
    /// The left panels end at 12 + 766 = 778, so the cart starts 12 after them and ends at 1264.
    /// </summary>
    public const float CartX = 790, CartW = 474;

    public static void Build(Engine.Scene scene)
    {
        var canvasObject = WidgetFactory.Canvas("GameCanvas", 0).SceneObject;
        // Kept inactive while the tree is half built, so the screen does not go live with widget
        // fields still unset.
        canvasObject.SetActive(false);
        var screen = canvasObject.AddComponent<DerbyMainScript>();
        canvasObject.AddComponent<DerbyNavigation>();
        var root = ScreenRoot.Create(canvasObject, "Screen").SceneObject;
        Fill(root, "Backdrop").AddComponent<Image>().Color = D.Backdrop;

        var top = TopBar(root, "HORSE RACE", "ten horses, first three", screen.LeaveBoard);
        // The shared top bar's rules button serves as the pay table button here, so it gets its
        // own name, caption and click.
        top.Rules.SceneObject.Name = "SchemeButton";
        // The null-forgiving marks rely on TopBar giving this button a child named Text with a
        // Text component; if that changes, Build stops here with a null reference.
        top.Rules.SceneObject.Find("Text")!.GetComponent<Text>()!.Content = "PAYS";
        top.Rules.OnClick.AddPersistentListener(screen.SchemeButtonClick);
        top.History.OnClick.AddPersistentListener(screen.OpenHistory);
        screen.countdownText = top.CountdownText;
        screen.countdown = top.Countdown;
        screen.serverTimeText = Label(top.Bar, "ServerTime", "", 670, 6, 220, 20, 13, W.Muted, TextAnchor.MiddleLeft);
        screen.playerIdText = Label(top.Bar, "PlayerId", "", 670, 26, 220, 20, 13, W.Muted, TextAnchor.MiddleLeft);
        // The ticket keys beside the clock (F7, F9); EXIT at the right is the way to the lobby (Alt+L).
        screen.cancelButton = UiKit.Button(top.Bar, "CancelButton", "CANCEL", 900, 6.5f, 96, 36, W.ButtonGrey, 14, screen.CancelTicket);
        screen.reprintButton = UiKit.Button(top.Bar, "ReprintButton", "REPRINT", 1004, 6.5f, 96, 36, W.ButtonGrey, 14, screen.ReprintTicket);

        var first = Node(root, "FirstUI", 0, MiddleTop, ContentArea.Width, BarTop - MiddleTop);
        first.AddComponent<DerbyFirstUIScript>();
        screen.firstUI = first;
        BuildRows(first, screen);
        BuildQuantity(first, screen);
        BuildResults(first, screen);
        BuildCart(first);

        // Covers the same rectangle as FirstUI and starts hidden, so the two are views to switch
        // between and should not show together.
        var modes = Node(root, "PlayModeGroup", 0, MiddleTop, ContentArea.Width, BarTop - MiddleTop);
        screen.playModeGroup = modes;
        DerbyGridPanel.Build(modes, screen);
        modes.SetActive(false);

        BuildBottomBar(root, screen);
        BuildSchemeWindow(root, screen);
        // Must come after the bottom bar and the grid panel are built: a button whose field is
        // still null is skipped without an error and would just have no tip.
        AddTips(screen, top);
        var overlay = Fill(root, "Overlay");
        overlay.AddComponent<Image>().Color = Theme.Base.Clear;
        // The image is fully transparent but still takes pointer hits, so while the overlay is
        // active it can hold clicks back without changing the picture.
        overlay.GetComponent<Image>()!.RaycastTarget = true;
        overlay.SetActive(false);
        screen.overlay = overlay;
        // The panel keeps its window and row templates in static fields, so a newly built scene
        // has to run this again or those fields would still point at the earlier scene's objects.
        DerbyHistoryPanel.Build();
        screen.reprintPanel = Shell.Widgets.Panels.ReprintPanelBuilder.Build();
        screen.advanceDraw = Shell.Widgets.Panels.AdvanceDrawPanelBuilder.Build();
        UiKit.MessageBoxTemplate();
        // Last on purpose: by now the fields filled above are set and the parts that start hidden
        // have been switched off.
        canvasObject.SetActive(true);
    }

    /// <summary>
    /// Index 0, 1 and 2 mean first, second and third place here, in RowCaptions and in the choices
    /// BuildRows makes by row, so the order must match in all of them.
    /// </summary>
    private static readonly string[] RowNames = ["FirstToggles", "SecondToggles", "ThirdToggles"];
    private static readonly string[] RowCaptions = ["1ST", "2ND", "3RD"];

    private static void BuildRows(SceneObject parent, DerbyMainScript screen)
    {
        // The left panels stack by fixed numbers: this one spans 4 to 220, the quantity 226 to
        // 296, the results 302 to 478 of the 480 available. Making one taller means moving those
        // below it.
        var panel = Frame(parent, "Places", 12, 4, 766, 216, D.Panel, 10, raycast: false).SceneObject;
        Label(panel, "Caption", "PICK A HORSE FOR ONE, TWO OR THREE PLACES", 14, 4, 600, 20, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int row = 0; row < 3; row++)
        {
            var group = Node(panel, RowNames[row], 10, 30 + row * 60, 746, 54).AddComponent<ToggleGroup>();
            // Lets a chosen horse be switched off again, leaving the place empty, which a bet on
            // one or two places needs.
            group.AllowSwitchOff = true;
            Label(group.SceneObject, "Place", RowCaptions[row], 0, 0, 56, 54, 20, D.RowCaption, TextAnchor.MiddleCenter, FontStyle.Bold);
            // These are the screen's own arrays, filled slot by slot below, so they must already
            // exist with room for ten toggles.
            var toggles = row switch { 0 => screen.firstToggles, 1 => screen.secondToggles, _ => screen.thirdToggles };
            for (int j = 0; j < 10; j++)
            {
                // Copies for the listener below. A for loop's variables are shared by its
                // closures, so without them each handler would see the final values, j = 10 and
                // row = 3, and report the wrong horse and place.
                int position = j, place = row;
                // Ten pills 68 apart: the last starts at 62 + 9 * 68 = 674 and ends at 736, inside
                // the group's 746.
                var t = Pill(group.SceneObject, "Horse" + DerbyPlayModeScript.Label(j), "", 62 + j * 68, 2, 62, 50, D.HorseOff, D.HorseOn, 18, group);
                Jersey(t.SceneObject, DerbyMainScript.HorseNumber(j), 12, 6, 38, 38);
                t.OnValueChanged.AddListener(on =>
                {
                    // The handlers get the button's position, 0 to 9, not the horse's number;
                    // HorseNumber makes that conversion for the jersey above.
                    if (place == 0) screen.FirstTogglesValueChanged(position, on);
                    else if (place == 1) screen.SecondTogglesValueChanged(position, on);
                    else screen.ThirdTogglesValueChanged(position, on);
                });
                toggles[j] = t;
            }
        }
    }

    /// <summary>A jersey with its horse's label on it.</summary>
    internal static (Image Jersey, Text Number) Jersey(SceneObject parent, int horseNumber, float x, float y, float w, float h, string name = "Jersey")
    {
        // The corner radius is a quarter of the height, capped at 8: a jersey 38 high gets 8, one
        // 24 high would get 6.
        var jersey = Box(parent, name, x, y, w, h, Jerseys.Colour(horseNumber), MathF.Min(8, h / 4));
        // The clamp keeps the text colour lookup within 0 to Jerseys.Blank, so JerseyText needs an
        // entry for Blank as well as for the horses.
        var number = FillLabel(jersey.SceneObject, "Number", Jerseys.Label(horseNumber), h * 0.5f, D.JerseyText[Math.Clamp(horseNumber, 0, Jerseys.Blank)], FontStyle.Bold);
        return (jersey, number);
    }

    private static void BuildQuantity(SceneObject parent, DerbyMainScript screen)
    {
        var panel = Frame(parent, "Pick", 12, 226, 766, 70, D.Panel, 10, raycast: false).SceneObject;
        Label(panel, "Caption", "QTY", 14, 6, 60, 16, 11, W.Muted, TextAnchor.MiddleLeft);
        // Four characters at most, so the largest quantity that can be typed is 9999.
        var field = QuantityField(panel, "QuantityInputField", 14, 22, 100, 40, 4);
        screen.quantityInputField = field;
        screen.addButton = UiKit.Button(panel, "AddButton", "ADD", 124, 14, 104, 48, W.ButtonGreen, 18, screen.AddToCart);
        screen.luckyButton = UiKit.Button(panel, "LPButton", "LUCKY\nPICK", 238, 14, 104, 48, W.ButtonBlue, 14, screen.LPButtonClick);
        screen.nextButton = UiKit.Button(panel, "NextButton", "GRIDS", 520, 14, 110, 48, W.ButtonGrey, 16, screen.NextButtonClick);
        screen.boxButton = UiKit.Button(panel, "BoxButton", "BOX", 640, 14, 110, 48, W.ButtonGrey, 16, screen.BoxButtonClick);
    }

    /// <summary>A quantity field: digits, no leading zero, centred.</summary>
    internal static InputField QuantityField(SceneObject parent, string name, float x, float y, float w, float h, int limit,
        DerbyInputTypes type = DerbyInputTypes.PositiveIntegersWithoutPreceding0, float size = 20)
    {
        var node = Node(parent, name, x, y, w, h);
        // Starts as an integer field with the given size; the stretch that follows ties it to its
        // node, so the node decides the final size.
        var f = WidgetFactory.InputField(node, "Field", Vector2.Zero, new Vector2(w, h), "", ContentType.IntegerNumber, size);
        f.SceneObject.Transform.Stretch();
        f.CharacterLimit = limit;
        f.OnFocusSelectAll = true;
        if (f.TextComponent is { } text)
        {
            text.Alignment = TextAnchor.MiddleCenter;
            text.FontStyle = FontStyle.Bold;
            text.Color = D.CellText;
            text.Transform.Stretch(2, 2, 2, 2);
        }
        if (f.SceneObject.GetComponent<Image>() is { } back)
        {
            back.Color = D.Cell;
            back.CornerRadius = 5;
        }
        // This type has to accept more than digits, so the field's integer filter is taken off and
        // the check is left to DerbyValidateInput, added next.
        if (type == DerbyInputTypes.PositiveIntegersWithZCharacter) f.ContentType = ContentType.Standard;
        f.SceneObject.AddComponent<DerbyValidateInput>().inputType = type;
        return f;
    }

    private static void BuildResults(SceneObject parent, DerbyMainScript screen)
    {
        var panel = Frame(parent, "ResultPanel", 12, 302, 766, 176, D.Panel, 10, raycast: false).SceneObject;
        Label(panel, "Caption", "LAST RESULT", 14, 4, 200, 20, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        string[] places = ["1ST", "2ND", "3RD"];
        for (int p = 0; p < 3; p++)
        {
            Label(panel, "WinnerPlace" + p, places[p], 14 + p * 70, 28, 62, 18, 12, W.Muted, TextAnchor.MiddleCenter);
            // Each jersey is centred under its caption: the first caption spans 14 to 76 and the
            // jersey 20 to 70, both with their middle at 45. The blank stands until a result is
            // put in.
            var (jersey, number) = Jersey(panel, Jerseys.Blank, 20 + p * 70, 48, 50, 50, "Winner" + p.ToString(CultureInfo.InvariantCulture));
            screen.winnerJerseys[p] = jersey;
            screen.winnerNumbers[p] = number;
        }
        Label(panel, "StripsCaption", "TODAY", 240, 4, 200, 20, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        var strips = Node(panel, "ResultList", 240, 28, 516, 140);
        // The screen's array sets how many strips are made, but the space is fixed.
        for (int i = 0; i < screen.resultStrips.Length; i++)
        {
            // Four to a row, filled left to right: strip 5 goes to column 1, row 1, at (129, 70).
            // Two rows end at 132 of the list's 140, so a ninth strip would start below the list.
            var strip = Box(strips, "Result" + i.ToString(CultureInfo.InvariantCulture), (i % 4) * 129, (i / 4) * 70, 122, 62, D.PanelDark, 8).SceneObject;
            var rs = strip.AddComponent<ResultStrip>();
            for (int p = 0; p < 3; p++)
            {
                var (jersey, number) = Jersey(strip, Jerseys.Blank, 6 + p * 39, 12, 34, 38, "Place" + p.ToString(CultureInfo.InvariantCulture));
                rs.jerseys[p] = jersey;
                rs.numbers[p] = number;
            }
            strip.SetActive(false);
            screen.resultStrips[i] = rs;
        }
    }

    private static void BuildCart(SceneObject parent)
    {
        var cart = Frame(parent, "Cart", CartX, 4, CartW, 474, D.Panel, 10, raycast: false).SceneObject;
        var table = cart.AddComponent<DerbyTableScript>();
        // The 10 is plain text, so a change to DerbyTableScript.Capacity has to be made here too.
        Label(cart, "Caption", "CART  (UP TO 10 BETS)", 12, 4, 300, 20, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        string[] heads = ["BET", "1ST", "2ND", "3RD", "QTY", "AMOUNT"];
        // Measured from the cart, while row cells are measured from Content, which sits 6 further
        // right: the head 1ST at 170 stands over the jersey at 164. Move a head and its cell
        // together.
        float[] hx = [12, 170, 214, 258, 306, 360];
        for (int i = 0; i < heads.Length; i++) Label(cart, "Head" + i, heads[i], hx[i], 26, 60, 16, 11, W.Muted, TextAnchor.MiddleLeft);
        var content = Node(cart, "Content", 6, 44, CartW - 12, 424);
        // Rows are all made up front and hidden, and the table gets them through rowWidgets. At 42
        // a row, ten end at 416 of the content's 424, and an eleventh would run over.
        for (int i = 0; i < DerbyTableScript.Capacity; i++)
        {
            var row = Box(content, "Row" + i.ToString(CultureInfo.InvariantCulture), 0, i * 42, CartW - 12, 38, D.CartRow, 6).SceneObject;
            var rs = row.AddComponent<DerbyRowScript>();
            rs.playOptionText = Label(row, "Option", "", 6, 0, 150, 38, 14, W.Ivory, TextAnchor.MiddleLeft, FontStyle.Bold);
            for (int p = 0; p < 3; p++)
            {
                var (jersey, number) = Jersey(row, Jerseys.Blank, 164 + p * 44, 3, 36, 32, "Place" + p.ToString(CultureInfo.InvariantCulture));
                rs.jerseyContainers[p] = jersey;
                rs.jerseyNumbers[p] = number;
            }
            rs.quantityText = Label(row, "Quantity", "", 298, 0, 50, 38, 15, W.Ivory, TextAnchor.MiddleCenter, FontStyle.Bold);
            rs.amountText = Label(row, "Amount", "", 350, 0, 64, 38, 15, W.GoldPale, TextAnchor.MiddleRight);
            // Starts at 422, 8 past the end of the amount. The click goes to this row's own
            // script, so no row index has to be passed.
            UiKit.Button(row, "Remove", "X", CartW - 12 - 40, 4, 34, 30, W.ButtonRed, 14, rs.RemoveRow);
            row.SetActive(false);
            table.rowWidgets[i] = rs;
        }
    }

    /// <summary>
    /// Each button's key in a tip beside it (under the top bar's buttons, above the others), shown while
    /// the pointer rests on the button.
    /// </summary>
    private static void AddTips(DerbyMainScript screen, TopBarParts top)
    {
        (Button? Button, string Tip)[] above =
        [
            (screen.addButton, "Alt + A"), (screen.luckyButton, "Alt + P"), (screen.nextButton, "Alt + N"), (screen.boxButton, "Alt + B"),
            (screen.clearButton, "F5"), (screen.advanceDrawButton, "F6"),
        ];
        foreach (var (button, tip) in above)
            if (button != null) Tip(button.SceneObject, tip, below: false);
        if (screen.objPlay != null) Tip(screen.objPlay, "Play", below: false);
        (Button? Button, string Tip)[] under =
        [
            (top.Rules, "Scheme"), (top.History, "Alt + H"), (top.Exit, "Alt + L"), (screen.cancelButton, "F7"), (screen.reprintButton, "F9"),
        ];
        foreach (var (button, tip) in under)
            if (button != null) Tip(button.SceneObject, tip, below: true);
        // Found by name below the grid panel, so renaming that button there silently drops this
        // tip.
        if (screen.playModeGroup?.FindDescendant("MainButton") is { } main) Tip(main, "Alt + M", below: true);
    }

    private static void Tip(SceneObject button, string tip, bool below)
    {
        // Taken as the button's full width and height, which fits buttons made with a fixed size.
        var size = button.Transform.SizeDelta;
        float w = 84, h = 24;
        // The tip is a child of the button, so its position counts from the button's corner. Over
        // the ADD button, 104 wide, it sits at x = 10 and y = -32, leaving a gap of 8; under a
        // button 36 high it starts at 42.
        var box = Box(button, "Tip", (size.X - w) / 2, below ? size.Y + 6 : -h - 8, w, h, D.TipBack, 6).SceneObject;
        Label(box, "Text", tip, 0, 0, w, h, 13, D.CellText, TextAnchor.MiddleCenter, FontStyle.Bold);
        box.SetActive(false);
        var t = button.AddComponent<DerbyButtonTip>();
        t.Tip = tip;
        t.Box = box;
    }

    private static void BuildBottomBar(SceneObject root, DerbyMainScript screen)
    {
        var bar = Box(root, "BottomBar", 0, BarTop, ContentArea.Width, ContentArea.Height - BarTop, W.Bar, 0, raycast: true).SceneObject;
        Box(bar, "GoldLine", 0, 0, ContentArea.Width, 2, W.Gold);
        screen.clearButton = UiKit.Button(bar, "ClearButton", "CLEAR", 12, 14, 96, 56, W.ButtonGrey, 16, screen.ClearAll);
        screen.lastBetButton = UiKit.Button(bar, "LastBet", "LAST\nBET", 118, 14, 96, 56, W.ButtonBlue, 14, screen.OnClickLastBet);
        // Shares its exact place with LAST BET, so one of the two must be hidden whenever the
        // other shows; this one starts hidden.
        screen.doubleUpButton = UiKit.Button(bar, "DoubleUp", "DOUBLE\nUP", 118, 14, 96, 56, W.ButtonBlue, 14, screen.OnClickDoubleUp);
        screen.doubleUpButton.SceneObject.SetActive(false);

        var (_, balance) = LabelledValue(bar, "Balance", "BALANCE", "", 300, 12, 160, 58, 18, W.GoldPale);
        var (_, quantity) = LabelledValue(bar, "TotalQuantity", "QUANTITY", "0", 470, 12, 110, 58, 18, W.Ivory);
        var (_, amount) = LabelledValue(bar, "TotalBet", "BET", "", 590, 12, 140, 58, 18, W.Ivory);
        var (_, win) = LabelledValue(bar, "Win", "WIN", "0", 740, 12, 140, 58, 18, W.WinGlow);
        screen.balanceText = balance;
        screen.quantityText = quantity;
        screen.amountText = amount;
        screen.winText = win;
        // Timed draws only: the screen shows it once it knows its draw kind.
        var advance = UiKit.Button(bar, "AdvanceDrawButton", "ADVANCE\nDRAWS", 900, 14, 170, 56, W.ButtonBlue, 14, screen.AdvanceGameButtonClick);
        screen.advanceDrawButton = advance;
        // Puts the badge at 150, -8, over the button's top right corner. The 170 repeats the
        // button's width and must change with it.
        screen.advanceDrawBadge = Shell.Widgets.Panels.AdvanceDrawPanelBuilder.Badge(advance.SceneObject, 170 - 20, -8);
        var play = UiKit.Button(bar, "PlayButton", "PLAY", 1090, 10, 176, 64, W.ButtonGreen, 24, screen.Play);
        screen.objPlay = play.SceneObject;
    }

    private static void BuildSchemeWindow(SceneObject root, DerbyMainScript screen)
    {
        var window = Frame(root, "SchemeWindow", 390, 120, 500, 360, D.PanelDark, 12, raycast: true).SceneObject;
        Label(window, "Title", "PAYS PER UNIT", 20, 10, 300, 28, 18, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        // Matched to Globals.DerbyPay by index alone, so reordering either one would show a pay
        // beside the wrong bet.
        string[] names = ["Sequence", "Box", "Front Pair (1st 2nd)", "Back Pair (2nd 3rd)", "Split Pair (1st 3rd)", "First Position", "Second Position", "Third Position"];
        // Eight rows end at 302, just above CLOSE at 312; a ninth would run into the button unless
        // the window grows.
        for (int i = 0; i < names.Length; i++)
        {
            Label(window, "Name" + i, names[i], 24, 50 + i * 32, 280, 28, 16, W.Ivory, TextAnchor.MiddleLeft);
            // Read while the scene is built, so the pays must be in place before then to appear. A
            // list shorter than the names leaves the remaining values blank instead of failing:
            // with five pays, the three position rows show none.
            string value = i < Globals.DerbyPay.Length ? Globals.DerbyPay[i].ToString(CultureInfo.InvariantCulture) : "";
            Label(window, "Value" + i, value, 300, 50 + i * 32, 160, 28, 16, W.GoldPale, TextAnchor.MiddleRight, FontStyle.Bold);
        }
        UiKit.Button(window, "CloseButton", "CLOSE", 380, 312, 100, 36, W.ButtonRed, 15, screen.SchemeWindowClose);
        window.SetActive(false);
        screen.schemeWindow = window;
    }
}
