/*
 * Builds the three stake drawers that slide in from the left edge, each with a tab and a board of
 * number buttons. BuildDrawers makes the empty drawers, has one method fill each board, then hands
 * drawers, tabs and slide positions to LeftPanelScript. The boards also store their limit texts,
 * pane toggles and last-digit buttons on the screen object. Object names work as data here: the
 * attached scripts read numbers, lines and counts from them, so a name and the script that parses
 * it must change together.
 */
using System.Globalization;
using System.Numerics;
using BetTerminal.Art;
using Engine;
using static BetTerminal.Ui.UiKit;
using C = BetTerminal.Ui.Theme.Wheels;

namespace BetTerminal.Games.ThreeDigit;

// The three sliding stake panels and their number buttons.
public static partial class TripleScene
{
    private const float DrawerHeight = BottomBarTop - TopBarHeight;

    private static void BuildDrawers(SceneObject root, TripleMainScript screen)
    {
        var holder = Node(root, "StakePanels", 0, 0, ContentArea.Width, ContentArea.Height);
        var panels = holder.AddComponent<LeftPanelScript>();
        var tabs = holder.AddComponent<ToggleGroup>();
        // Lets the open drawer's tab be switched off without another taking over, so that all
        // three can be closed.
        tabs.AllowSwitchOff = true;

        // Drawn bottom to top: the three-digit drawer lies under the two-digit one, which lies under the last-digit one.
        var triple = Drawer(holder, "TripplePanel", "TrippleToggle", "000\n-\n999", 316, tabs, out var tripleTab, out var tripleText);
        // The tabs start at 36, 176 and 316 and are 132 high, which leaves a gap of 8 between
        // them.
        var dbl = Drawer(holder, "DoublePanel", "DoubleToggle", "00\n-\n99", 176, tabs, out var doubleTab, out var doubleText);
        var single = Drawer(holder, "SinglePanel", "SingleToggle", "0\n-\n9", 36, tabs, out var singleTab, out var singleText);
        BuildTripleBoard(triple, screen);
        BuildDoubleBoard(dbl, screen);
        BuildSingleBoard(single, screen);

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
        // At x = 0 a drawer's body starts at TabColumn, leaving that strip free for the other
        // tabs. The closed x is the negative of the tab's own x inside the drawer, which puts the
        // tab's left side exactly on the screen edge.
        var open = new Vector3(0, -TopBarHeight, 0);
        // One closed and open pair for each of the three drawers; the pairs are equal because all
        // drawers travel the same way.
        panels.interpolationPoints = new[] { closed, open, closed, open, closed, open };
        foreach (var d in new[] { single, dbl, triple }) d.Transform.LocalPosition = closed;
    }

    /// <summary>The strip at the left edge where the tabs of closed drawers wait.</summary>
    private const float TabColumn = 50;

    /// <summary>
    /// Makes one drawer with an empty "Body", which the board builders look up by that name, and a
    /// tab on its right side.
    /// </summary>
    private static SceneObject Drawer(SceneObject holder, string name, string tabName, string tabLabel, float tabY, ToggleGroup group,
        out Toggle tab, out Text tabText)
    {
        var drawer = Node(holder, name, 0, TopBarHeight, TabColumn + DrawerWidth + TabWidth, DrawerHeight);
        var body = Frame(drawer, "Body", TabColumn, 4, DrawerWidth, DrawerHeight - 8, C.FeltDark.MultiplyAlpha(0.98f), 14);
        body.Frame = C.Gold;
        // The tab starts 4 units inside the body and is 4 wider to make up for it, so no seam
        // shows and it still ends at the drawer's right edge.
        tab = Pill(drawer, tabName, tabLabel, TabColumn + DrawerWidth - 4, tabY, TabWidth + 4, 132, C.GoldDark, C.Gold, 15, group);
        tabText = tab.SceneObject.Find("Label")!.GetComponent<Text>()!;
        // OnToggleClickScript chooses which buttons to redraw by the tab's object name, so tabName
        // has to match one of its cases.
        tab.SceneObject.AddComponent<OnToggleClickScript>();
        return drawer;
    }

    // ------------------------------------------------------------ three-digit board

    private const float GridX = 128, GridY = 84, Cell = 56, CellH = 38;

    private static void BuildTripleBoard(SceneObject drawer, TripleMainScript screen)
    {
        var body = drawer.Find("Body")!;
        Heading(body, "THREE-DIGIT NUMBERS", "000 - 999", out var limits, out var pays);
        var clear = UiKit.Button(body, "ClearTripple", "CLEAR 000-999", 700, 8, 160, 32, C.ButtonRed, 14);
        clear.OnClick.AddPersistentListener(() => screen.TripleBetReset(clear.SceneObject));
        pays.Content = "the whole number drawn";
        screen.m_trippleLimitText = limits;

        // Pane toggles: the grid shows one pane of a hundred numbers.
        var panes = Node(body, "Panes", 12, GridY, 104, 10 * CellH);
        var group = panes.AddComponent<ToggleGroup>();
        for (int p = 0; p < 10; p++)
        {
            // Pane 3, for example, is labelled "300-399".
            string label = NumberButtonScript.Pad3[p * 100] + "-" + NumberButtonScript.Pad3[p * 100 + 99];
            var t = Pill(panes, "Toggle" + p, label, 0, p * CellH + 2, 104, CellH - 4, C.Muted, C.Gold, 14, group);
            // The first pane starts selected, matching the labels 000 to 099 the cells are built
            // with; no change event is raised while the board is still being built.
            t.SetIsOnWithoutNotify(p == 0);
            t.SceneObject.AddComponent<TripplePaneSelectedScript>();
            screen.m_toglesDesktop[p] = t;
        }

        LineButtons<TrippleHorizontalBetScript, TrippleVerticalBetScript>(body, "TrippleColumns", "TrippleRows");
        for (int i = 0; i < 100; i++)
        {
            // The tens digit picks the row and the last digit the column, shifted one cell right
            // to leave room for the row buttons. Cell 37 lands at x = 128 + 56 + 7 * 56 = 576 and
            // y = 84 + 3 * 38 = 198.
            float x = GridX + Cell + (i % 10) * Cell, y = GridY + (i / 10) * CellH;
            // Only a hundred cells exist for the thousand numbers; each is named by its place in
            // the pane, 0-99, not by the full number.
            var b = BetCell(body, i.ToString(CultureInfo.InvariantCulture), TripleMainScript.TrippleTag, "InputFieldTriple",
                x, y, Cell - 4, CellH - 4, NumberButtonScript.Pad3[i], 16, C.TripleCell);
            b.AddComponent<TrippleBetButtonScript>();
        }

        var picks = Node(body, "TrippleLuckyPicks", 760, GridY, 108, 10 * CellH);
        Label(picks, "Title", "LUCKY\nPICK", 0, 0, 108, 44, 14, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        int[] counts = { 5, 10, 20, 50, 100 };
        for (int i = 0; i < counts.Length; i++)
        {
            var pick = UiKit.Button(picks, "Button" + counts[i], counts[i] + " NOS", 4, 52 + i * 52, 100, 44, C.PickCell, 15);
            pick.SceneObject.AddComponent<TrippleBetLuckyPickScript>().m_clip = WheelGameSounds.LuckyPick;
        }
    }

    // ------------------------------------------------------------ two-digit board

    private static void BuildDoubleBoard(SceneObject drawer, TripleMainScript screen)
    {
        var body = drawer.Find("Body")!;
        Heading(body, "TWO-DIGIT ENDINGS", "00 - 99", out var limits, out var pays);
        pays.Content = "the last two digits of the draw";
        screen.m_doubleLimitText = limits;
        var clear = UiKit.Button(body, "ClearDouble", "CLEAR 00-99", 700, 8, 160, 32, C.ButtonRed, 14);
        clear.OnClick.AddPersistentListener(() => screen.DoubleBetReset(clear.SceneObject));

        LineButtons<DoubleHorizontalBetScript, DoubleVerticalBetScript>(body, "DoubleColumns", "DoubleRows");
        for (int i = 0; i < 100; i++)
        {
            float x = GridX + Cell + (i % 10) * Cell, y = GridY + (i / 10) * CellH;
            // The field name must equal FieldName in DoubleBetButtonsScript, whose Wake finds the
            // field by it; on a mismatch a right press would open nothing.
            var b = BetCell(body, i.ToString(CultureInfo.InvariantCulture), TripleMainScript.DoubleTag, "InputFieldDouble",
                x, y, Cell - 4, CellH - 4, NumberButtonScript.Pad2[i], 18, C.DoubleCell);
            // Added after BetCell has made the cell, since the script's Wake looks up the cell's
            // children by name.
            b.AddComponent<DoubleBetButtonsScript>();
        }

        var picks = Node(body, "DoubleLuckyPicks", 760, GridY, 108, 10 * CellH);
        Label(picks, "Title", "LUCKY\nPICK", 0, 0, 108, 44, 14, C.Gold, TextAnchor.MiddleCenter, FontStyle.Bold);
        int[] counts = { 5, 10, 20, 50 };
        for (int i = 0; i < counts.Length; i++)
        {
            // Unlike the three-digit picks, the name is the bare count: DoubleBetLuckyPickScript
            // parses the whole name, and "Button5" would give 0 and a pick that does nothing.
            var pick = UiKit.Button(picks, counts[i].ToString(CultureInfo.InvariantCulture), counts[i] + " NOS", 4, 52 + i * 52, 100, 44, C.PickCell, 15);
            pick.SceneObject.AddComponent<DoubleBetLuckyPickScript>().m_clip = WheelGameSounds.LuckyPick;
        }
    }

    // ------------------------------------------------------------ last-digit board

    private static void BuildSingleBoard(SceneObject drawer, TripleMainScript screen)
    {
        var body = drawer.Find("Body")!;
        Heading(body, "LAST DIGIT", "0 - 9", out var limits, out var pays);
        pays.Content = "the last digit of the draw";
        screen.m_singleLimitText = limits;
        var clear = UiKit.Button(body, "ClearSingle", "CLEAR 0-9", 700, 8, 160, 32, C.ButtonRed, 14);
        clear.OnClick.AddPersistentListener(() => screen.SingleBetReset(clear.SceneObject));
        for (int d = 0; d < 10; d++)
        {
            // Two rows of five: digit 7 goes to column 2 of the second row, at x = 60 + 2 * 156 =
            // 372 and y = 70 + 176 = 246.
            float x = 60 + (d % 5) * 156, y = 70 + (d / 5) * 176;
            var b = BetCell(body, d.ToString(CultureInfo.InvariantCulture), TripleMainScript.SingleTag, "InputFieldSingle",
                x, y, 140, 160, d.ToString(CultureInfo.InvariantCulture), 84, C.SingleCell);
            b.AddComponent<SingleBetButtonScript>();
            screen.singleBetButtons.Add(b);
        }
        Label(body, "Hint", "Left click: place the chip   ·   right click: type an amount   ·   REMOVE: take stakes off",
            0, 422, DrawerWidth, 28, 14, C.Muted);
    }

    /// <summary>
    /// Both out texts start empty: the caller writes the pays line itself and passes the limits
    /// text to the screen object.
    /// </summary>
    private static void Heading(SceneObject body, string title, string range, out Text limits, out Text pays)
    {
        Label(body, "Title", title, 20, 6, 360, 28, 22, C.Gold, TextAnchor.MiddleLeft, FontStyle.Bold);
        Label(body, "Range", range, 20, 32, 150, 18, 15, C.Ivory, TextAnchor.MiddleLeft);
        pays = Label(body, "Pays", "", 380, 8, 300, 18, 13, C.Muted, TextAnchor.MiddleLeft);
        limits = Label(body, "Limits", "", 380, 28, 300, 18, 13, C.GoldPale, TextAnchor.MiddleLeft);
    }

    /// <summary>Ten column buttons above the grid and ten row buttons to its left, named "Button0" to "Button9".</summary>
    private static void LineButtons<TColumn, TRow>(SceneObject body, string columns, string rows)
        where TColumn : LineBetScript, new() where TRow : LineBetScript, new()
    {
        // The column strip starts one cell right of GridX, level with the first number column,
        // because the row buttons fill the cell before it.
        var cols = Node(body, columns, GridX + Cell, GridY - 34, 10 * Cell, 32);
        var rws = Node(body, rows, GridX, GridY, Cell, 10 * CellH);
        for (int i = 0; i < 10; i++)
        {
            var c = UiKit.Button(cols, "Button" + i, "▼" + i, i * Cell, 0, Cell - 4, 30, C.LineCell, 14);
            // The type argument decides which numbers a press stakes: for the two-digit board,
            // column 7 covers 7, 17 to 97 and row 7 covers 70 to 79. Swapping the two would make
            // the arrows point at the wrong line.
            c.SceneObject.AddComponent<TColumn>();
            var r = UiKit.Button(rws, "Button" + i, i + "▶", 0, i * CellH, Cell - 4, CellH - 4, C.LineCell, 14);
            r.SceneObject.AddComponent<TRow>();
        }
    }
}
