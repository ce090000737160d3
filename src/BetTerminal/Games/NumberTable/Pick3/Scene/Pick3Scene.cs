/*
 * Builds the two Pick 3 entry screens from one routine, the entry flag leaving out what the older
 * screen lacks. Build first creates the screen component and its table, then passes them to the
 * section methods, which place widgets at fixed coordinates, store them in the screen's and
 * table's fields and arrays, and hook their events to screen methods. Array indexes carry the
 * meaning: kind, series, cell number or position. The buttons must exist before the customize
 * panel, which is handed two of them.
 */
using System.Globalization;
using System.Numerics;
using BetTerminal.Shell.Widgets;
using BetTerminal.Games.NumberTable.Scene;
using Engine;
using static BetTerminal.Ui.UiKit;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable.Pick3.Scene;

/// <summary>
/// The Pick 3 scene, built in code inside the content area: the six kind tabs, the series toggles (one,
/// several, all), the 100-cell entry grid with its row and column inputs (or the 30 position cells),
/// the totals per kind, the keypad and the buttons with their function keys, the draw clock, the last
/// sale and the strip of the last ten results.
/// </summary>
public static class Pick3Scene
{
    public const string SceneName = Shell.Menu.SceneNames.PickThree;

    /// <summary>
    /// Indexed by the values of Pick3Kind and read for both the tabs and the totals, so the order
    /// must match the enum. POSITION has to stay last, because the older screen drops it by
    /// counting to five.
    /// </summary>
    public static readonly string[] KindCaptions = ["STRAIGHT", "BOX", "FRONT PAIR", "BACK PAIR", "SPLIT PAIR", "POSITION"];

    /// <summary>
    /// A column steps by CellW + Gap = 55 and a row by CellH + Gap = 39. GridX and GridY are
    /// measured from the root, not from the grid's panel. The series toggles and position cells use
    /// the same 55 step, which keeps them in line with the grid's columns.
    /// </summary>
    public const float CellW = 52, CellH = 36, Gap = 3, GridX = 196, GridY = 152;

    /// <summary>The older three-digit entry screen's scene.</summary>
    public const string EntrySceneName = "PICKTHREE_ENTRY";

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName, EntrySceneName);

    public static void Build(Engine.Scene scene) => Build<FB_GameManager>(entry: false);

    /// <summary>The older entry screen: the same desk with five kinds and no position panel, family fills, customize panel, lucky pick or keypad.</summary>
    public static void BuildEntry(Engine.Scene scene) => Build<ThreeDigitEntry.Triple_GameManger>(entry: true);

    /// <summary>
    /// T picks the screen class, and with it the quantity tables that the bets go into; entry picks
    /// the layout. The two must agree: the older class goes with entry true. The sections see only
    /// FB_GameManager, so they serve both classes.
    /// </summary>
    private static void Build<T>(bool entry) where T : FB_GameManager, new()
    {
        var canvas = WidgetFactory.Canvas("GameCanvas", 0);
        var root = ScreenRoot.Create(canvas.SceneObject, "Screen").SceneObject;
        Box(root, "Desk", 0, 0, ContentArea.Width, ContentArea.Height, N.Desk);
        var screenNode = Node(root, "Main", 0, 0, 1, 1);
        // The screen component comes before the sections, since they write their widgets into it
        // and bind its methods as click handlers.
        var screen = screenNode.AddComponent<T>();
        var table = screenNode.AddComponent<FB_Table>();
        table.manager = screen;

        Header(root, screen, entry ? "PICK 3 ENTRY" : "PICK 3");
        // Five kinds leave out index 5, POSITION, whose panel is likewise skipped below.
        Tabs(root, screen, entry ? 5 : 6);
        Series(root, screen);
        Grid(root, screen, table);
        if (!entry) Positions(root, screen);
        Strip(root, screen);
        Side(root, screen, table, entry);
        // The veil spans x 8 to 752 and y 44 to 546: tabs, series and grid. The result strip (from
        // y 552) and the side panel (from x 760) lie outside it, so their buttons stay uncovered
        // while betting is closed.
        NumberSceneKit.BetBlock(root, screen, 8, 44, 744, 502);
        NumberSceneKit.SharedPanels(screen, screenNode, pick3Reports: true);
        if (!entry) screen.luckyPick = NumberSceneKit.LuckyPickPanel();
    }

    private static Text Text(SceneObject parent, string name, string text, float x, float y, float w, float h, float size,
        Color? color = null, TextAnchor align = TextAnchor.MiddleLeft, FontStyle style = FontStyle.Normal) =>
        Label(parent, name, text, x, y, w, h, size, color ?? N.Text, align, style);

    /// <summary>
    /// The title does more than show: its length sets the font size (over six characters drops from
    /// 22 to 15), and any text other than exactly "PICK 3" makes this the older screen, whose
    /// switch button leads back to Pick 3. Rewording the title in Build therefore changes where
    /// that button goes.
    /// </summary>
    private static void Header(SceneObject root, FB_GameManager screen, string title)
    {
        var bar = Box(root, "Header", 0, 0, ContentArea.Width, 40, N.Header).SceneObject;
        Text(bar, "Title", title, 12, 0, 118, 40, title.Length > 6 ? 15 : 22, N.Accent, style: FontStyle.Bold);
        Text(bar, "DrawCaption", "NEXT DRAW", 130, 2, 90, 16, 11, N.Muted);
        screen.DrawTime = Text(bar, "DrawTime", "", 130, 16, 90, 22, 16, style: FontStyle.Bold);
        Text(bar, "CountdownCaption", "CLOSES IN", 228, 2, 90, 16, 11, N.Muted);
        screen.TimeToDraw = Text(bar, "TimeToDraw", "", 228, 16, 100, 22, 18, style: FontStyle.Bold | FontStyle.Mono);
        Text(bar, "DateCaption", "DRAW DATE", 336, 2, 100, 16, 11, N.Muted);
        screen.DrawDate = Text(bar, "DrawDate", "", 336, 16, 100, 22, 14);
        screen.ServerDateTime = Text(bar, "ServerDateTime", "", 446, 0, 220, 40, 14, N.Muted);
        Text(bar, "LastCaption", "LAST SALE", 680, 2, 200, 16, 11, N.Muted);
        screen.LastTran = Text(bar, "LastTran", "", 680, 16, 200, 22, 14, style: FontStyle.Bold).AsTextTarget();
        Text(bar, "AmountCaption", "AMOUNT", 890, 2, 120, 16, 11, N.Muted);
        screen.LastSaleAmt = Text(bar, "LastSaleAmt", "", 890, 16, 120, 22, 14, style: FontStyle.Bold).AsTextTarget();
        // The game's other entry screen: the older one from Pick 3, Pick 3 from the older one.
        bool entry = title != "PICK 3";
        Button(bar, "InfoButton", "INFO", 1014, 5, 52, 30, N.Quiet, 13, screen.OpenInfo);
        Button(bar, "LogoutButton", "LOGOUT", 1070, 5, 70, 30, N.Clear, 13, screen.OnClickedLogout);
        // The caption and the target scene hang on the same flag and must change together.
        Button(bar, "EntryButton", entry ? "PICK 3 SCREEN" : "OLDER ENTRY", 1144, 5, 130, 30, N.Quiet, 13,
            () => screen.OpenScreen(entry ? SceneName : EntrySceneName));
    }

    /// <summary>
    /// Tabs step by 50, so the sixth runs from y 298 to 342 and just clears the key hint at 350. A
    /// seventh would run into it.
    /// </summary>
    private static void Tabs(SceneObject root, FB_GameManager screen, int kinds)
    {
        for (int k = 0; k < kinds; k++)
        {
            // The listener needs its own copy: a for loop has one k for all its rounds, so
            // listeners capturing k would all see its final value.
            int kind = k;
            var tab = Pill(root, "Kind" + k, KindCaptions[k], 8, 48 + k * 50, 124, 44, N.Tab, N.TabOn, 14);
            tab.OnValueChanged.AddListener(on => screen.ClickToggle(kind, on));
            screen.KindTabs[k] = tab;
            screen.KindMarks[k] = Mark(tab.SceneObject, 124);
        }
        Text(root, "PageKeys", "PgUp / PgDn", 8, 350, 124, 18, 11, N.Muted, TextAnchor.MiddleCenter);
    }

    /// <summary>
    /// The dot is 8 wide and starts 12 from the right edge, which leaves 4 free. It is built
    /// hidden, and the caller stores it for the screen to switch on.
    /// </summary>
    private static SceneObject Mark(SceneObject parent, float w)
    {
        var dot = Box(parent, "BetMark", w - 12, 4, 8, 8, N.BetMark, 4).SceneObject;
        dot.SetActive(false);
        return dot;
    }

    private static void Series(SceneObject root, FB_GameManager screen)
    {
        // The note lies over the same area as the toggles, so it starts empty.
        screen.SeriesNote = Text(root, "SeriesNote", "", 196, 46, 550, 70, 15, N.Muted, TextAnchor.MiddleCenter, FontStyle.Bold);
        var panel = Node(root, "SeriesPanel", 140, 46, 612, 74);
        screen.SeriesPanel = panel;
        Text(panel, "SeriesCaption", "SERIES", 0, 0, 52, 36, 11, N.Muted);
        // One round makes a column: the single toggle on top and the multi toggle with the same
        // digit under it. Series 3 reads "300" above "3", both at x = 56 + 3 * 55 = 221.
        for (int s = 0; s < 10; s++)
        {
            int series = s;
            string d = s.ToString(CultureInfo.InvariantCulture);
            var t = Pill(panel, "Series" + s, d + "00", 56 + s * (CellW + Gap), 0, CellW, 36, N.Series, N.SeriesOn, 15);
            t.OnValueChanged.AddListener(on => screen.SingleToggleClick(series, on));
            screen.SeriesToggles[s] = t;
            screen.SeriesMarks[s] = Mark(t.SceneObject, CellW);
            var m = Pill(panel, "Multi" + s, d, 56 + s * (CellW + Gap), 40, CellW, 26, N.Multi, N.MultiOn, 13);
            // Neither the digit nor the new state is passed on, unlike the single toggle above, so
            // the screen has only MultiToggles to learn from which digits are ticked.
            m.OnValueChanged.AddListener(_ => screen.MultiToggleClick());
            screen.MultiToggles[s] = m;
        }
        var all = Pill(panel, "AllSeries", "ALL", 0, 40, 52, 26, N.Multi, N.MultiOn, 12);
        all.OnValueChanged.AddListener(screen.AllOnOff);
        screen.AllToggle = all;
    }

    private static InputField Field(SceneObject parent, string name, float x, float y, float w, float h, int limit, float size) =>
        NumberSceneParts.Field(parent, name, x, y, w, h, limit, size);

    private static T Validated<T>(InputField f, MoveDirection move) where T : ValidateInput, new() =>
        NumberSceneParts.Validated<T>(f, move);

    /// <summary>
    /// A cell's index is its two-digit number: the row gives the tens and the column the units.
    /// With a series it stands for 100 * series + index, so cell 37 under series 300 is the number
    /// 337.
    /// </summary>
    private static void Grid(SceneObject root, FB_GameManager screen, FB_Table table)
    {
        var grid = Node(root, "GridPanel", 140, 122, 612, 424);
        screen.GridPanel = grid;
        // The grid's root position less the panel's origin gives 56 and 30, the margins that hold
        // the column inputs on the left and the row inputs on top.
        const float Ox = GridX - 140, Oy = GridY - 122;
        Text(grid, "RowCaption", "LINES", 0, 0, 52, 26, 10, N.Muted, TextAnchor.MiddleCenter);
        var cells = Node(grid, "Cells", Ox, Oy, 10 * (CellW + Gap), 10 * (CellH + Gap));
        for (int i = 0; i < 100; i++)
        {
            // Cell 37 sits in column 7, row 3, at x = 7 * 55 = 385 and y = 3 * 39 = 117. The
            // cell's object is named by its index.
            var f = Field(cells, i.ToString(CultureInfo.InvariantCulture), (i % 10) * (CellW + Gap), (i / 10) * (CellH + Gap), CellW, CellH, 2, 17);
            // The position cells carry this tag too, so code that looks cells up by it meets both
            // sorts.
            f.SceneObject.Tag = KeyBoardShortCuts.TableTag;
            var number = Text(f.SceneObject, FB_GameManager.NumberLabelName, "", 3, 1, CellW - 4, 12, 9, N.CellNumber, TextAnchor.UpperLeft);
            number.SceneObject.SetActive(false);
            Validated<FB_TableElementValidation>(f, MoveDirection.Right);
            f.SceneObject.AddComponent<FB_Table_Input>();
            // The same field goes into the screen's and the table's arrays under one index. If the
            // two orders differed, a quantity written through one would show up at another number
            // in the other.
            screen.GridCells[i] = f;
            table.cells[i] = f.AsInputFieldTarget();
        }
        // Row inputs (a units digit each) over the columns; column inputs (a tens digit each) beside the rows.
        var rows = Node(grid, "RowInputs", Ox, 0, 10 * (CellW + Gap), 26);
        // The names follow where the inputs lie, not what they cover: RowInputs is the row on top,
        // where "*7" stands over 07, 17 up to 97, and ColumnInputs is the column at the left,
        // where "3*" stands beside 30 to 39.
        var cols = Node(grid, "ColumnInputs", 0, Oy, 52, 10 * (CellH + Gap));
        for (int d = 0; d < 10; d++)
        {
            var r = Field(rows, d.ToString(CultureInfo.InvariantCulture), d * (CellW + Gap), 0, CellW, 26, 2, 14);
            r.PlaceholderText = "*" + d;
            r.TargetGraphic!.Color = N.LineInput;
            // Line inputs get no move direction, while the cells are set to move right.
            Validated<ValidateInput>(r, MoveDirection.None);
            r.SceneObject.AddComponent<FB_Row_Input>();
            screen.RowInputs[d] = r;
            var c = Field(cols, d.ToString(CultureInfo.InvariantCulture), 0, d * (CellH + Gap), 52, CellH, 2, 14);
            c.PlaceholderText = d + "*";
            c.TargetGraphic!.Color = N.LineInput;
            Validated<ValidateInput>(c, MoveDirection.None);
            c.SceneObject.AddComponent<FB_Column_Input>();
            screen.ColumnInputs[d] = c;
        }
    }

    /// <summary>
    /// Lays out three rows of ten cells, one row per place and one column per digit. The panel has
    /// the same bounds as the grid, so it is switched off once built and the two should not be
    /// shown together.
    /// </summary>
    private static void Positions(SceneObject root, FB_GameManager screen)
    {
        var panel = Node(root, "PositionPanel", 140, 122, 612, 424);
        screen.PositionPanel = panel;
        string[] places = ["1ST DIGIT", "2ND DIGIT", "3RD DIGIT"];
        for (int place = 0; place < 3; place++)
        {
            Text(panel, "Place" + place, places[place], 56, 20 + place * 110, 300, 22, 13, N.Muted, style: FontStyle.Bold);
            for (int d = 0; d < 10; d++)
            {
                // Place and digit make one index from 0 to 29: digit 7 in third place is 2 * 10 +
                // 7 = 27. The screen's list of place quantities has 30 entries to match.
                int p = place * 10 + d;
                var f = Field(panel, p.ToString(CultureInfo.InvariantCulture), 56 + d * (CellW + Gap), 46 + place * 110, CellW, 48, 2, 18);
                f.SceneObject.Tag = KeyBoardShortCuts.TableTag;
                var number = Text(f.SceneObject, FB_GameManager.NumberLabelName, "", 3, 1, CellW - 4, 12, 9, N.CellNumber, TextAnchor.UpperLeft);
                number.SceneObject.SetActive(false);
                Validated<FB_TableElementValidation>(f, MoveDirection.Right);
                f.SceneObject.AddComponent<FB_Pos_TableFeild>();
                screen.PosCells[p] = f;
            }
        }
        panel.SetActive(false);
    }

    /// <summary>
    /// The strip is 66 high, so from y 552 it ends at 618, level with the bottom of the side panel.
    /// </summary>
    private static void Strip(SceneObject root, FB_GameManager screen) => NumberSceneKit.ResultStrip(root, screen, 8, 552, 744);

    /// <summary>
    /// Builds the totals, balance and last win at the top, then the keypad and buttons from KeysTop
    /// down. The older screen has no keypad, so its buttons spread over the full width.
    /// </summary>
    private static void Side(SceneObject root, FB_GameManager screen, FB_Table table, bool entry)
    {
        var side = Frame(root, "SidePanel", 760, 46, 512, 572, N.Panel, 10, raycast: false);
        side.Frame = N.PanelEdge;
        var s = side.SceneObject;
        Text(s, "KindHead", "KIND", 14, 6, 150, 20, 12, N.Muted, style: FontStyle.Bold);
        Text(s, "QtyHead", "QTY", 170, 6, 80, 20, 12, N.Muted, TextAnchor.MiddleRight, FontStyle.Bold);
        Text(s, "AmountHead", "AMOUNT", 260, 6, 110, 20, 12, N.Muted, TextAnchor.MiddleRight, FontStyle.Bold);
        for (int k = 0; k < (entry ? 5 : 6); k++)
        {
            float y = 28 + k * 22;
            Text(s, "KindName" + k, KindCaptions[k], 14, y, 150, 22, 13);
            // Slot 1 holds the quantity and slot 0 the amount, the reverse of their order on
            // screen; swapping them would put money under QTY.
            screen.KindTotalLabels[k][1] = Text(s, "KindQty" + k, "", 170, y, 80, 22, 13, align: TextAnchor.MiddleRight).AsTextTarget();
            screen.KindTotalLabels[k][0] = Text(s, "KindAmount" + k, "", 260, y, 110, 22, 13, align: TextAnchor.MiddleRight).AsTextTarget();
        }
        Box(s, "TotalRule", 14, 164, 356, 1, N.PanelEdge);
        Text(s, "TotalCaption", "TOTAL", 14, 168, 100, 30, 15, N.Accent, style: FontStyle.Bold);
        screen.TotalText = Text(s, "TotalAmount", "", 120, 168, 250, 30, 20, N.Accent, TextAnchor.MiddleRight, FontStyle.Bold);
        Text(s, "BalanceCaption", "BALANCE", 14, 196, 100, 24, 13, N.Muted);
        screen.BalanceText = Text(s, "Balance", "", 120, 196, 250, 24, 15, align: TextAnchor.MiddleRight);
        // Lies exactly over the balance text, which starts empty. Once a balance is written, only
        // one of the two may show.
        screen.BalanceHideText = Text(s, "BalanceHidden", NumberScreen.HiddenBalanceText, 120, 196, 250, 24, 15, N.Muted, TextAnchor.MiddleRight);
        var balanceButton = Button(s, "BalanceButton", "SHOW", 400, 200, 100, 24, N.Quiet, 12, screen.OnClikedBalanceHideUnhide);
        // Fetches the caption inside the button, so that the screen can reword SHOW when the
        // balance is toggled.
        screen.BalanceButtonText = balanceButton.SceneObject.GetComponentInChildren<Text>(includeInactive: true);
        Text(s, "WinCaption", "LAST DRAW WIN", 380, 150, 120, 20, 11, N.Muted, TextAnchor.MiddleRight);
        screen.WinText = Text(s, "Win", "", 380, 168, 120, 30, 18, N.MultiOn, TextAnchor.MiddleRight, FontStyle.Bold);

        // The badge of ticked advance draws sits on the ADVANCE button.
        if (!entry) SlidingKeypad(s);
        // The names are also keys: the entry filter and the loop below pick buttons out by them,
        // so a rename must be made there too. Array order is screen order. CUSTOMIZE uses a lambda
        // because customizeGame is assigned only at the end of this method and has to be read at
        // click time. The Family entries merely hold their places, as the loop builds toggles for
        // them.
        var all = new (string Name, string Caption, Color Colour, Action OnClick)[]
        {
            ("BuyButton", "BUY  F7", N.Buy, screen.Play),
            ("ClearButton", "CLEAR  Esc", N.Clear, screen.ResetData),
            ("LuckyPickButton", "LUCKY PICK", N.Action, screen.OpenLuckyPickPanel),
            ("CustomizeButton", "CUSTOMIZE", N.Action, () => screen.customizeGame?.OpenCanvas()),
            ("Family1Button", "", N.Quiet, () => { }),
            ("Family2Button", "", N.Quiet, () => { }),
            ("AdvanceDrawButton", "ADVANCE  F6", N.Action, screen.OpenAdvanceDrawCanvas),
            ("ReprintButton", "REPRINT  F3", N.Quiet, screen.ReprintTicket),
            ("ResultButton", "RESULTS  F5", N.Quiet, screen.OpenResultCanvas),
            ("ReportButton", "REPORTS  F4", N.Quiet, screen.OpenReportPop),
            ("CancelButton", "CANCEL  F10", N.Quiet, screen.CancelTicket),
            ("ExitButton", "EXIT", N.Clear, screen.LeaveBoard),
        };
        string[] entryOnly = ["LuckyPickButton", "CustomizeButton", "Family1Button", "Family2Button"];
        // Filtering comes before placing, so the eight remaining buttons close up without gaps.
        // EXIT becomes index 7 and lands at x = 14 + 124 = 138, y = 256 + 2 * 50 = 356. Among all
        // twelve, ADVANCE is index 6, at x 250, y 406.
        var buttons = entry ? all.Where(b => !entryOnly.Contains(b.Name)).ToArray() : all;
        Engine.Button? lucky = null, open = null;
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, colour, click) = buttons[i];
            // The entry screen has no keypad: its buttons take the whole side, in three columns.
            float x = entry ? 14 + (i % 3) * 124 : 250 + (i % 2) * 128, y = KeysTop + (i / (entry ? 3 : 2)) * 50;
            if (name.StartsWith("Family", StringComparison.Ordinal))
            {
                // Declared inside the loop body, so each toggle's listener keeps its own 0 or 1. A
                // Family name other than Family1Button counts as the second.
                int f = name == "Family1Button" ? 0 : 1;
                var t = Pill(s, name, f == 0 ? "FAMILY 1  F1" : "FAMILY 2  F2", x, y, 122, 44, N.Quiet, N.MultiOn, 13);
                t.OnValueChanged.AddListener(on => { if (f == 0) table.Family1Clicked(on); else table.Family2Clicked(on); });
                table.FamilyToggles[f] = t;
                continue;
            }
            var b = Button(s, name, caption, x, y, entry ? 118 : 122, 44, colour, 14, click);
            // From here on, buttons that something else needs are picked out: the screen keeps
            // BUY's object, and two others wait for the customize panel.
            if (name == "BuyButton") screen.objPlay = b.SceneObject;
            if (name == "LuckyPickButton") lucky = b;
            if (name == "CustomizeButton") open = b;
            if (name == "AdvanceDrawButton")
            {
                // At x 98 and 26 wide, the badge ends at 124 and so hangs slightly over the right
                // edge of a button 122 or 118 wide.
                NumberSceneKit.AdvanceDrawBadge(b.SceneObject, screen, 98);
            }
        }
        NumberSceneKit.ReportPopup(s, screen, 250, 180);
        // Has to follow the loop, which fills lucky and open; called earlier, it would hand nulls
        // to the holder.
        if (!entry) screen.customizeGame = CustomizePanel(root, screen, lucky, open);
    }

    /// <summary>
    /// Two columns of eight rows fill the panel: the last pair starts at y = 50 + 7 * 45 = 365 and
    /// ends at 405 of 424. Another pair would end at 450, past the frame.
    /// </summary>
    public const int CustomizeRows = 16;

    /// <summary>The customize panel over the grid: sixteen rows of number and quantity in two columns, ALL KINDS, CLOSE.</summary>
    private static CustomizeGameHolder CustomizePanel(SceneObject root, FB_GameManager screen, Engine.Button? lucky, Engine.Button? open)
    {
        var frame = Frame(root, "CustomizePanel", 140, 122, 612, 424, N.Panel, 10);
        frame.Frame = N.Accent;
        var panel = frame.SceneObject;
        // The holder joins the panel to the game: it gets the screen, the two buttons and the
        // rows, and each row gets the holder back.
        var holder = panel.AddComponent<CustomizeGameHolder>();
        holder.manager = screen;
        holder.RandomButton = lucky;
        holder.OpenButton = open;
        Text(panel, "Title", "CUSTOMIZE", 16, 8, 200, 28, 18, N.Accent, style: FontStyle.Bold);
        Text(panel, "Hint", "number, quantity: Right / Tab moves on", 200, 8, 260, 28, 12, N.Muted);
        var all = Pill(panel, "AllKinds", "ALL KINDS", 400, 8, 100, 30, N.Quiet, N.MultiOn, 12);
        all.OnValueChanged.AddListener(holder.ALLToggle_Bet);
        holder.ALlBetToggle = all;
        Button(panel, "CloseCustomize", "CLOSE", 506, 8, 94, 30, N.Clear, 13, holder.CloseCanvas);
        var rows = new CustIP[CustomizeRows];
        for (int r = 0; r < CustomizeRows; r++)
        {
            // Rows fill across, then down: r = 5, shown as 6, takes the right column at x 316 and
            // the third line at y 140.
            float x = 16 + (r % 2) * 300, y = 50 + (r / 2) * 45;
            var row = Node(panel, "Row" + r, x, y, 290, 40);
            Text(row, "No", (r + 1).ToString(CultureInfo.InvariantCulture), 0, 0, 26, 40, 12, N.Muted, TextAnchor.MiddleRight);
            var number = Field(row, "Number", 34, 2, 130, 36, 3, 17);
            number.PlaceholderText = "number";
            var qty = Field(row, "Qty", 172, 2, 100, 36, 2, 17);
            qty.PlaceholderText = "Qty";
            // A number may start with zeros (007); a quantity may not.
            foreach (var (f, type) in new[] { (number, InputTypes.PositiveIntegers), (qty, InputTypes.PositiveIntegersWithoutPreceding0) })
            {
                // This validator stands guarded while the holder's isprocess is true, so a plain
                // ValidateInput here would not pause while the panel fills its own rows.
                var v = f.SceneObject.AddComponent<ValidateInputPic3>();
                v.inputType = type;
                v.moveDirection = MoveDirection.Right;
            }
            var cust = row.AddComponent<CustIP>();
            cust.NumberIP = number;
            cust.AmtIP = qty;
            cust.holder = holder;
            rows[r] = cust;
        }
        holder.Rows = rows;
        panel.SetActive(false);
        return holder;
    }

    /// <summary>The keypad in its clipping holder, at rest below until a cell is selected, with its HIDE KEYPAD key.</summary>
    private static void SlidingKeypad(SceneObject s)
    {
        // Repeats the default key pitch of NumberSceneKit.Keypad, 70 + 6 by 58 + 6, plus 32 for
        // the hide key, giving 228 by 288. If those key sizes change, these numbers must follow,
        // or the mask cuts keys off.
        const float w = 3 * 76, h = 4 * 64 + 32;
        // What the empty place says while the keypad rests below.
        Text(s, "KeypadHint", "KEYPAD: SELECT A CELL", 14, KeysTop + h / 2 - 12, w - 6, 24, 12, N.Muted, TextAnchor.MiddleCenter);
        var holder = Node(s, "KeypadHolder", 14, KeysTop, w, h);
        holder.AddComponent<RectMask>();
        // Starting at y = h puts the pad wholly below the holder, where the mask clips it.
        // DGmoving gets the pad and the size of the holder it travels in.
        var pad = Node(holder, "KeypadSlide", 0, h, w, h);
        var moving = holder.AddComponent<DGmoving>();
        moving.m_obj = pad;
        moving.Width = w;
        moving.Height = h;
        NumberSceneKit.Keypad(pad, 0, 0);
        Button(pad, "KeypadDown", "HIDE KEYPAD", 0, 4 * 64, w - 6, 28, N.Quiet, 12, moving.Down);
        pad.SetActive(false);
    }

    /// <summary>The keypad's and the buttons' top: room above the buy for the line of what was sold.</summary>
    private const float KeysTop = 256;

    public const string AdvanceDrawBadgeName = NumberSceneKit.AdvanceDrawBadgeName;
}
