/*
 * Builds the double-digit screen under one root. Build first creates the Main node with
 * DDGameManager and DDTable and links them both ways, because the later steps bind toggles and
 * buttons to these two objects and store the created widgets in them. Modes fills FamilyToggles,
 * Grid fills Table_IP, HorizontalIP and VerticalIP, and Side wires the buttons to the screen's
 * methods. Cells and line inputs are placed from the same grid constants, which keeps each line
 * input level with its row or column.
 */
using System.Globalization;
using BetTerminal.Shell.Widgets;
using Engine;
using static BetTerminal.Games.NumberTable.Scene.NumberSceneKit;
using static BetTerminal.Games.NumberTable.Scene.NumberSceneParts;
using static BetTerminal.Ui.UiKit;
using N = BetTerminal.Ui.Theme.NumberTable;

namespace BetTerminal.Games.NumberTable.DoubleDigit.Scene;

/// <summary>
/// The double-digit scene, built in code inside the content area: the four mode toggles, the hundred
/// cells A00 to J99 with their column inputs above and row inputs beside them, the strip of the last ten
/// results, and the side panel with the totals, the keypad and the buttons with their function keys.
/// </summary>
public static class DoubleDigitScene
{
    public const string SceneName = Shell.Menu.SceneNames.DoubleDigit;

    /// <summary>
    /// The step from cell to cell is size plus gap, 67 across and 43 down: number 37 lands at x =
    /// 72 + 7 * 67 = 541 and y = 108 + 3 * 43 = 237. Number 99 ends at 739 by 535, inside the 760
    /// by 548 grid panel, so larger values here need a larger panel.
    /// </summary>
    public const float CellW = 64, CellH = 40, Gap = 3, GridX = 72, GridY = 108;

    public static readonly string[] ModeCaptions = ["FAMILY 1  F1", "FAMILY 2  F2", "ODD", "EVEN"];

    public const string NumberLabelName = "Number";

    public static void Register(SceneManager scenes) => GameScenes.Register(scenes, SceneName);

    public static void Build(Engine.Scene scene)
    {
        var root = Root();
        var main = Node(root, "Main", 0, 0, 1, 1);
        var screen = main.AddComponent<DDGameManager>();
        var table = main.AddComponent<DDTable>();
        table.manager = screen;
        screen.table = table;

        Header(root, screen, "DOUBLE DIGIT");
        Modes(root, table);
        Grid(root, table);
        ResultStrip(root, screen, 8, 552, 744);
        Side(root, screen);
        BetBlock(root, screen, 8, 44, 744, 502);
        SharedPanels(screen, main, pick3Reports: true);
        screen.luckyPick = LuckyPickPanel();
    }

    private static void Modes(SceneObject root, DDTable table)
    {
        Text(root, "ModeCaption", "MODE", 14, 46, 56, 26, 11, N.Muted);
        for (int i = 0; i < 4; i++)
        {
            // A copy per pass: the listener captures the variable, and capturing i itself would
            // make all four toggles report 4 once the loop has ended.
            int mode = i;
            // The step of 134 is two grid steps (2 * 67), so each pill starts above an even
            // column; it does not follow CellW or Gap by itself.
            var t = Pill(root, "Mode" + i, ModeCaptions[i], GridX + i * 134, 46, 128, 26, N.Quiet, N.MultiOn, 13);
            t.OnValueChanged.AddListener(on => table.ModeClicked(mode, on));
            table.FamilyToggles[i] = t;
        }
        Text(root, "LineHint", "LINES: * STANDS FOR ANY DIGIT", GridX + 4 * 134, 46, 140, 26, 10, N.Muted);
    }

    private static void Grid(SceneObject root, DDTable table)
    {
        var grid = Node(root, "GridPanel", 0, 0, 760, 548);
        for (int n = 0; n < 100; n++)
        {
            // The object name is data: DDTableElement parses it back into the cell number, so it
            // must stay plain digits. The same n is the index in Table_IP.
            string name = n.ToString("00", CultureInfo.InvariantCulture);
            var f = Field(grid, name, GridX + (n % 10) * (CellW + Gap), GridY + (n / 10) * (CellH + Gap), CellW, CellH, 2, 17);
            f.SceneObject.Tag = KeyBoardShortCuts.TableTag;
            f.PlaceholderText = DDTable.Label(n);
            var number = Text(f.SceneObject, NumberLabelName, DDTable.Label(n), 3, 1, CellW - 4, 12, 9, N.CellNumber, TextAnchor.UpperLeft);
            number.SceneObject.SetActive(false);
            Validated<DDTableElementValidations>(f, MoveDirection.Right);
            f.SceneObject.AddComponent<DDTableElement>();
            table.Table_IP[n] = f;
        }
        for (int d = 0; d < 10; d++)
        {
            // Column and row inputs share a one-digit name, "3" for both, while the cell is "03";
            // only the attached component tells a column from a row.
            string digit = d.ToString(CultureInfo.InvariantCulture);
            var column = Field(grid, digit, GridX + d * (CellW + Gap), 78, CellW, 26, 2, 14);
            column.PlaceholderText = "*" + digit;
            column.TargetGraphic!.Color = N.LineInput;
            Validated<DDTableElementValidations>(column, MoveDirection.None);
            column.SceneObject.AddComponent<DDHorizontalTableElement>();
            table.HorizontalIP[d] = column;
            var row = Field(grid, digit, 14, GridY + d * (CellH + Gap), 52, CellH, 2, 14);
            row.PlaceholderText = DDTable.Table_IPArray[d] + digit + "*";
            row.TargetGraphic!.Color = N.LineInput;
            Validated<DDTableElementValidations>(row, MoveDirection.None);
            row.SceneObject.AddComponent<DDVerticalTableElement>();
            table.VerticalIP[d] = row;
        }
    }

    private static void Side(SceneObject root, DDGameManager screen)
    {
        var side = Frame(root, "SidePanel", 760, 46, 512, 572, N.Panel, 10, raycast: false);
        side.Frame = N.PanelEdge;
        var s = side.SceneObject;
        Text(s, "Rules", "00 TO 99, EACH AFTER ITS ROW'S LETTER", 14, 6, 480, 20, 12, N.Muted, style: FontStyle.Bold);
        Money(s, screen, 48);
        const float KeysTop = 140;
        Keypad(s, 14, KeysTop);
        // The order here sets the position on the panel, and the names are matched again in the
        // loop below.
        var buttons = new (string Name, string Caption, Color Colour, Action OnClick)[]
        {
            ("BuyButton", "BUY  F7", N.Buy, screen.Play),
            ("ClearButton", "CLEAR  Esc", N.Clear, screen.ResetData),
            ("LuckyPickButton", "LUCKY PICK", N.Action, screen.OpenLuckyPickPanel),
            ("AdvanceDrawButton", "ADVANCE  F6", N.Action, screen.OpenAdvanceDrawCanvas),
            ("ReprintButton", "REPRINT  F3", N.Quiet, screen.ReprintTicket),
            ("ResultButton", "RESULTS  F5", N.Quiet, screen.OpenResultCanvas),
            ("ReportButton", "REPORTS  F4", N.Quiet, screen.OpenReportPop),
            ("CancelButton", "CANCEL  F10", N.Quiet, screen.CancelTicket),
            ("ExitButton", "EXIT", N.Clear, screen.LeaveBoard),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, colour, click) = buttons[i];
            // Two buttons to a row: i = 3 lands at x = 378, y = 190, and the ninth, i = 8, stands
            // alone at x = 250, y = 340.
            float x = 250 + (i % 2) * 128, y = KeysTop + (i / 2) * 50;
            var b = Button(s, name, caption, x, y, 122, 44, colour, 14, click);
            // Matched by name, so renaming an entry above without changing these tests leaves
            // objPlay unset or the advance badge missing, with no error here.
            if (name == "BuyButton") screen.objPlay = b.SceneObject;
            if (name == "AdvanceDrawButton") AdvanceDrawBadge(b.SceneObject, screen, 98);
        }
        ReportPopup(s, screen, 250, 180);
    }
}
