/*
 * Builds the panel where bets are typed into grids, as one pass over a given parent object. Build
 * attaches a DerbyPlayModeScript to the parent, and each helper then creates controls, stores them
 * in that script's fields and arrays, and binds their events to its methods. Nothing is kept here
 * between calls: the cell index is the link, since the slot a field is stored in is also the
 * number its listener reports. A change to a grid's rows or columns must therefore be matched in
 * the script's arrays and handlers.
 */
using System.Globalization;
using BetTerminal.Ui;
using Engine;
using static BetTerminal.Ui.UiKit;
using D = BetTerminal.Ui.Theme.Derby;
using W = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.Derby.HorseRace.Scene;

/// <summary>
/// The grid schemes' panel: the scheme toggles of the two groups, the grids of quantity cells with their
/// row and column fills, the sequence grid's first horses, and the lucky pick of the pair, sequence and
/// box grids.
/// </summary>
public static class DerbyGridPanel
{
    /// <summary>
    /// All five grids start at this same point and overlap, so they can be read only one at a time.
    /// With a pitch of CellH + 6 = 40, the pair grid's tenth row starts at 390 and ends at 424,
    /// inside the grid's height of 440.
    /// </summary>
    public const float GridX = 12, GridY = 52, CellW = 76, CellH = 34;
    /// <summary>
    /// Nine counts fill the lucky pick's three by three block of buttons; a tenth would start a
    /// fourth row below the panel's edge.
    /// </summary>
    public static readonly int[] LuckyCounts = [5, 10, 15, 20, 30, 40, 80, 100, 120];

    /// <summary>
    /// The order here sets only the left-to-right place of the toggles; their slot in the script
    /// comes from the enum value.
    /// </summary>
    private static readonly (BettingScheme Scheme, string Caption)[] NextSchemes =
    [
        (BettingScheme._1st2ndPosition, "1ST-2ND"),
        (BettingScheme._2nd3rdPosition, "2ND-3RD"),
        (BettingScheme._1st3rdPosition, "1ST-3RD"),
        (BettingScheme.Sequence, "SEQUENCE"),
        (BettingScheme.Position, "POSITION"),
    ];

    private static readonly (BettingScheme Scheme, string Caption)[] BoxSchemes =
    [
        (BettingScheme.Box, "BOX"),
        (BettingScheme.BoxCombinations, "BOX COMBOS"),
    ];

    /// <summary>
    /// The script is added before anything else because every helper writes into it and binds to
    /// it. HideAll comes last, when all grids, toggles and buttons have been assigned.
    /// </summary>
    public static void Build(SceneObject parent, DerbyMainScript screen)
    {
        var p = parent.AddComponent<DerbyPlayModeScript>();
        Frame(parent, "Back", 4, 0, ContentArea.Width - 8, DerbyScene.BarTop - DerbyScene.MiddleTop - 4, D.Panel, 10, raycast: false);
        p.toggleGroup1 = SchemeToggles(parent, p, "ToggleGroup1", NextSchemes);
        p.toggleGroup2 = SchemeToggles(parent, p, "ToggleGroup2", BoxSchemes);
        // This button and the next share one rectangle, so showing both at once would stack them.
        p.nextButton = UiKit.Button(parent, "NextButton", "NEXT GRIDS", 980, 8, 130, 36, W.ButtonGrey, 14, p.NextButtonOnclick).SceneObject;
        p.boxButton = UiKit.Button(parent, "BoxButton", "BOX GRIDS", 980, 8, 130, 36, W.ButtonGrey, 14, p.BoxButtonOnclick).SceneObject;
        UiKit.Button(parent, "MainButton", "MAIN", 1120, 8, 140, 36, W.ButtonBlue, 15, p.MainButtonOnclick);

        p.controlGrid1To3Position = PairGrid(parent, p);
        p.controlGridSequence = SequenceGrid(parent, p);
        p.controlGridPosition = PositionGrid(parent, p);
        p.controlGridBox = BoxGrid(parent, p);
        p.controlGridBoxCombinations = CombinationGrid(parent, p);
        BuildLuckyPick(parent, p);
        p.HideAll();
    }

    private static SceneObject SchemeToggles(SceneObject parent, DerbyPlayModeScript p, string name, (BettingScheme Scheme, string Caption)[] schemes)
    {
        var node = Node(parent, name, 12, 8, 960, 36);
        var group = node.AddComponent<ToggleGroup>();
        for (int i = 0; i < schemes.Length; i++)
        {
            // Declared inside the loop, so each listener captures its own scheme.
            var (scheme, caption) = schemes[i];
            var t = Pill(node, "Scheme" + ((int)scheme).ToString(CultureInfo.InvariantCulture), caption, i * 150, 0, 142, 36, D.SchemeOff, D.SchemeOn, 14, group);
            t.OnValueChanged.AddListener(on => p.SchemeToggled(scheme, on));
            // Both toggle groups write into this one array, indexed by enum value, so it must be
            // longer than the highest scheme's number and no scheme may appear in both lists.
            p.schemeToggles[(int)scheme] = t;
        }
        return node;
    }

    /// <summary>A cell: its label at the left, its quantity field at the right.</summary>
    private static InputField Cell(SceneObject grid, string name, float x, float y, float w, float h, Action<string> changed, int limit = 4,
        DerbyInputTypes type = DerbyInputTypes.PositiveIntegersWithoutPreceding0, float labelW = 34)
    {
        var cell = Node(grid, name, x, y, w, h);
        Label(cell, "Label", "", 0, 0, labelW, h, 12, D.CellLabel, TextAnchor.MiddleCenter, FontStyle.Bold);
        // The field takes what the label leaves: a pair cell 72 wide with a label of 34 gets an
        // input of 72 - 34 - 2 = 36.
        var f = DerbyScene.QuantityField(cell, "Input", labelW, 1, w - labelW - 2, h - 2, limit, type, 15);
        f.OnValueChanged.AddListener(t => changed(t));
        return f;
    }

    private static InputField FillField(SceneObject grid, string name, float x, float y, float w, float h, Action changed)
    {
        var f = DerbyScene.QuantityField(grid, name, x, y, w, h, 4, size: 14);
        if (f.SceneObject.GetComponent<Image>() is { } back) back.Color = D.FillCell;
        // The typed text is dropped here; the handler learns only which row or column changed.
        f.OnValueChanged.AddListener(_ => changed());
        return f;
    }

    private static SceneObject PairGrid(SceneObject parent, DerbyPlayModeScript p)
    {
        var grid = Node(parent, "ControlGrid1To3Position", GridX, GridY, 880, 440);
        Label(grid, "ColumnsCaption", "ALL OF A COLUMN", 0, 0, 140, 20, 11, W.Muted, TextAnchor.MiddleLeft);
        for (int m = 0; m < 9; m++)
        {
            // A for loop's variable is shared by all lambdas made in it. Without this copy every
            // column listener would report 9, the value after the loop; the other grids copy their
            // indices for the same reason.
            int column = m;
            // The extra 34 is the cell's label width, so the fill stands above the inputs of its
            // column: for column 2 both start at 246.
            p.pairColumnFills[m] = FillField(grid, "Column" + m, 60 + m * CellW + 34, 2, CellW - 38, 24, () => p.PairColumnFill(column));
        }
        for (int j = 0; j < 10; j++)
        {
            int row = j;
            float y = 30 + j * (CellH + 6);
            p.pairRowFills[j] = FillField(grid, "Row" + j, 0, y + 2, 52, CellH - 4, () => p.PairRowFill(row));
            for (int m = 0; m < 9; m++)
            {
                // Cells are numbered row by row, 0 to 89: row 3, column 4 is 31.
                int c = 9 * j + m;
                var f = Cell(grid, "Cell" + c.ToString(CultureInfo.InvariantCulture), 60 + m * CellW, y, CellW - 4, CellH, t => p.PairCellChanged(c, t));
                p.pairCells[c] = f;
                // Climbs two parents from the input to the node on which Cell put the label. If
                // the nesting made by QuantityField changes, this lookup fails while the panel is
                // being built.
                p.pairLabels[c] = f.SceneObject.Parent!.Parent!.Find("Label")!.GetComponent<Text>();
            }
        }
        return grid;
    }

    /// <summary>
    /// The 72 cells are built once, not once per first horse. A cell's index therefore does not say
    /// which first horse it belongs to; that depends on the chosen toggle.
    /// </summary>
    private static SceneObject SequenceGrid(SceneObject parent, DerbyPlayModeScript p)
    {
        var grid = Node(parent, "ControlGridSequence", GridX, GridY, 880, 440);
        var firsts = Node(grid, "FirstHorse", 0, 0, 880, 30).AddComponent<ToggleGroup>();
        Label(firsts.SceneObject, "Caption", "FIRST", 0, 0, 52, 30, 12, W.Muted, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int f = 0; f < DerbyPlayModeScript.SequenceRows; f++)
        {
            int first = f;
            var t = Pill(firsts.SceneObject, "First" + DerbyPlayModeScript.Label(f), DerbyPlayModeScript.Label(f), 60 + f * 60, 0, 54, 30, D.SchemeOff, D.SchemeOn, 15, firsts);
            t.OnValueChanged.AddListener(on => p.SequenceSubTogglesOnValueChanged(first, on));
            p.sequenceToggles[f] = t;
        }
        for (int m = 0; m < 8; m++)
        {
            int column = m;
            p.sequenceColumnFills[m] = FillField(grid, "Column" + m, 60 + m * 92 + 40, 36, 48, 24, () => p.SequenceColumnFill(column));
        }
        for (int r = 0; r < 9; r++)
        {
            int row = r;
            float y = 66 + r * 40;
            p.sequenceRowFills[r] = FillField(grid, "Row" + r, 0, y + 2, 52, CellH - 4, () => p.SequenceRowFill(row));
            for (int m = 0; m < 8; m++)
            {
                // Eight cells to a row, 0 to 71: row 2, column 5 is 21.
                int c = 8 * r + m;
                var f = Cell(grid, "Cell" + c.ToString(CultureInfo.InvariantCulture), 60 + m * 92, y, 88, CellH, t => p.SequenceCellChanged(c, t), labelW: 38);
                p.sequenceCells[c] = f;
                p.sequenceLabels[c] = f.SceneObject.Parent!.Parent!.Find("Label")!.GetComponent<Text>();
            }
        }
        return grid;
    }

    private static SceneObject PositionGrid(SceneObject parent, DerbyPlayModeScript p)
    {
        var grid = Node(parent, "ControlGridPosition", GridX, GridY, 880, 440);
        string[] places = ["FIRST", "SECOND", "THIRD"];
        for (int place = 0; place < 3; place++)
        {
            Label(grid, "Place" + place, places[place], 0, 20 + place * 120, 200, 24, 15, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
            for (int h = 0; h < 10; h++)
            {
                // Ten horses to a place, 0 to 29: the third place's fifth cell is 24.
                int c = place * 10 + h;
                p.positionCells[c] = Cell(grid, "Cell" + c.ToString(CultureInfo.InvariantCulture), h * 86, 50 + place * 120, 82, 40, t => p.PositionCellChanged(c, t), labelW: 36);
            }
        }
        return grid;
    }

    private static SceneObject BoxGrid(SceneObject parent, DerbyPlayModeScript p)
    {
        var grid = Node(parent, "ControlGridBox", GridX, GridY, 880, 440);
        for (int m = 0; m < 10; m++)
        {
            int column = m;
            p.boxColumnFills[m] = FillField(grid, "Column" + m, 60 + m * 80 + 34, 0, 40, 22, () => p.BoxColumnFill(column));
        }
        // Twelve rows of ten give 120 cells, as many as there are ways to choose three horses out
        // of ten regardless of order.
        for (int r = 0; r < 12; r++)
        {
            int row = r;
            float y = 26 + r * 34;
            p.boxRowFills[r] = FillField(grid, "Row" + r, 0, y + 2, 52, 26, () => p.BoxRowFill(row));
            for (int m = 0; m < 10; m++)
            {
                int c = 10 * r + m;
                p.boxCells[c] = Cell(grid, "Cell" + c.ToString(CultureInfo.InvariantCulture), 60 + m * 80, y, 76, 30, t => p.BoxCellChanged(c, t));
            }
        }
        return grid;
    }

    private static SceneObject CombinationGrid(SceneObject parent, DerbyPlayModeScript p)
    {
        var grid = Node(parent, "ControlGridBoxCombinations", GridX, GridY, 880, 440);
        Label(grid, "Caption", "TYPE THREE HORSES (1-9, Z OR 0), THEN THE QUANTITY", 0, 0, 600, 22, 13, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        for (int i = 0; i < 30; i++)
        {
            // Integer division fills three columns of ten from the top down: pair 23 stands at x
            // 580, y 150.
            float x = (i / 10) * 290, y = 30 + (i % 10) * 40;
            // Each pair takes two neighbouring slots, horses on the even one and quantity on the
            // odd one: pair 23 has 46 and 47. The numbers also name the two fields.
            int horsesField = 2 * i, quantityField = 2 * i + 1;
            var pair = Node(grid, "Pair" + i.ToString(CultureInfo.InvariantCulture), x, y, 280, 36);
            var horses = DerbyScene.QuantityField(pair, horsesField.ToString(CultureInfo.InvariantCulture), 0, 0, 120, 34, 3, DerbyInputTypes.PositiveIntegersWithZCharacter, 17);
            horses.SceneObject.Tag = DerbyValidateInput.BoxCombinationsTag;
            var quantity = DerbyScene.QuantityField(pair, quantityField.ToString(CultureInfo.InvariantCulture), 130, 0, 90, 34, 4);
            // The quantity starts locked, so the horses have to be typed first.
            quantity.Interactable = false;
            horses.Navigation = NavigationMode.Explicit;
            horses.SelectOnRight = quantity;
            // Reports the odd index; the horses of the same pair are one slot below it.
            quantity.OnValueChanged.AddListener(_ => p.BoxCombinationChanged(quantityField));
            p.boxCombinationFields[horsesField] = horses;
            p.boxCombinationFields[quantityField] = quantity;
        }
        return grid;
    }

    private static void BuildLuckyPick(SceneObject parent, DerbyPlayModeScript p)
    {
        // The grids end at x 892, so this panel stands clear of them on the right.
        var panel = Frame(parent, "LuckyPick", 960, 60, 300, 300, D.PanelDark, 10, raycast: false).SceneObject;
        Label(panel, "Caption", "LUCKY PICK", 14, 6, 200, 22, 15, W.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(panel, "QuantityCaption", "QUANTITY", 14, 34, 120, 18, 11, W.Muted, TextAnchor.MiddleLeft);
        p.quantityInputField = DerbyScene.QuantityField(panel, "QuantityInputField", 14, 54, 120, 40, 4);
        Label(panel, "CountCaption", "CELLS", 14, 104, 120, 18, 11, W.Muted, TextAnchor.MiddleLeft);
        for (int b = 0; b < LuckyCounts.Length; b++)
        {
            int count = LuckyCounts[b];
            // Placed three to a row: button 5, for 30 cells, is in the last column of the second
            // row, at x 198, y 182.
            var button = UiKit.Button(panel, count.ToString(CultureInfo.InvariantCulture), count.ToString(CultureInfo.InvariantCulture),
                14 + (b % 3) * 92, 126 + (b / 3) * 56, 84, 48, W.ButtonBlue, 16);
            var o = button.SceneObject;
            // The handler is given the button's object, not the count, so the object's name, set
            // to the count's digits, must stay in step with LuckyCounts.
            button.OnClick.AddPersistentListener(() => p.LuckyPick(o));
            p.luckyPickButtons[b] = o;
        }
    }
}
