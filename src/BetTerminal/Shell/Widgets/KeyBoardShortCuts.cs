using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The keyboard of a desktop terminal: F7 buy, F10 cancel, F3 reprint, F4 the report pop-up, F5 results,
/// F6 advance draws, Escape clears the ticket, F12 the barcode field; the arrows and Tab move the focus over
/// the screen's table fields. At most one function key acts in a frame, and each first closes the panels
/// that such keys open, so that one panel replaces another.
/// </summary>
public class KeyBoardShortCuts : Component
{
    public const string ReportTag = "REPORT", TableTag = "TABLE", BarcodeTag = "brcode";
    public const string AdvanceDrawCanvasName = "AdvanceDrawCanvas", ReprintPanelName = "ReprintPanel", ReportPopupName = "Reportpopup";
    public const string LuckPickCanvasName = "LuckPickCanvas";

    /// <summary>The keys of the chain in the order they are tested.</summary>
    public static readonly Key[] ChainKeys = { Key.F7, Key.F10, Key.F3, Key.F4, Key.F5, Key.F6, Key.Escape };

    public ShortcutActions Actions = new();

    public Selectable? selectableFound;
    /// <summary>The last field reached by a row wrap.</summary>
    public Selectable? preSelectable;
    public int Hcount, Vcount;

    protected override void Step()
    {
        if (Actions.QuestionOpen?.Invoke() == true)
        {
            if (World.Input.GetKeyDown(Key.Space)) Actions.Confirm?.Invoke();
            else if (World.Input.GetKeyDown(Key.Escape)) Actions.Dismiss?.Invoke();
            return;
        }
        bool luckyPick = Actions.LuckyPickOpen?.Invoke() == true;
        FunctionKeys();
        if (!luckyPick) TableNavigation();
    }

    private void FunctionKeys()
    {
        var input = World.Input;
        if (input.GetKeyDown(Key.F12)) Actions.Barcode?.Invoke();
        foreach (var key in ChainKeys)
        {
            if (!input.GetKeyDown(key)) continue;
            CloseActiveCanvas();
            if (key is Key.F3 or Key.F4) CanvasDisable();
            ActionOf(key)?.Invoke();
            return;
        }
    }

    private Action? ActionOf(Key key) => key switch
    {
        Key.F7 => Actions.Buy,
        Key.F10 => Actions.Cancel,
        Key.F3 => Actions.Reprint,
        Key.F4 => Actions.ReportPopup,
        Key.F5 => Actions.Results,
        Key.F6 => Actions.AdvanceDraws,
        Key.Escape => Actions.Clear,
        _ => null,
    };

    /// <summary>Closes every open panel that the function keys open.</summary>
    public void CloseActiveCanvas()
    {
        Actions.BarcodeOff?.Invoke();
        foreach (var panel in SceneObject.FindAllWithTag(ReportTag))
        {
            if (!panel.ActiveInHierarchy) continue;
            Connectivity.Client.DebugLog(panel.Name);
            switch (panel.Name)
            {
                case AdvanceDrawCanvasName:
                    if (panel.GetComponent<AdvanceDraw>() is { IsOpen: true } advance) advance.CloseAdvanceCanvas();
                    break;
                case ReprintPanelName:
                    if (panel.GetComponent<ReprintLastFive>() is { } reprint)
                    {
                        reprint.Empty();
                        reprint.CloseReprintPanel();
                    }
                    break;
                case ReportPopupName:
                    if (Actions.CloseReportPopup != null) Actions.CloseReportPopup();
                    else panel.SetActive(false);
                    break;
                case "GamewiseReportCanva 1":
                    Report(panel)?.GetComponent<Reports.GameWiseReport>()?.ReportCanvasClose();
                    break;
                case "ReportCanvas":
                    Report(panel)?.GetComponent<Reports.ReportSheet>()?.ReportCanvasClose();
                    break;
                case "ResultCanvas":
                    Report(panel)?.GetComponent<Reports.ResultSheet>()?.ExitRsultCanvs();
                    break;
            }
        }
    }

    /// <summary>A report canvas's first child, which carries its report.</summary>
    private static SceneObject? Report(SceneObject canvas) => canvas.ChildCount > 0 ? canvas.GetChild(0) : null;

    /// <summary>Closes the lucky-pick canvas when it shows.</summary>
    public void CanvasDisable()
    {
        var o = SceneObject.FindByName(LuckPickCanvasName);
        if (o?.GetComponent<Canvas>() is { Enabled: true } canvas) canvas.Enabled = false;
    }

    private void TableNavigation()
    {
        var input = World.Input;
        Direction? d = null;
        if (input.GetKeyDown(Key.LeftArrow) || (input.GetKeyDown(Key.Tab) && input.GetKey(Key.LeftShift))) d = Direction.Left;
        else if (input.GetKeyDown(Key.RightArrow) || input.GetKeyDown(Key.Tab)) d = Direction.Right;
        else if (input.GetKeyDown(Key.UpArrow)) d = Direction.Up;
        else if (input.GetKeyDown(Key.DownArrow)) d = Direction.Down;
        if (d is not { } direction) return;
        var selected = EventSystem.For(World).CurrentSelectedGameObject;
        if (selected == null || selected.Tag != TableTag && selected.Tag != BarcodeTag) return;
        Navigate(selected, direction);
        Actions.BarcodeOff?.Invoke();
    }

    /// <summary>Moves the focus from <paramref name="from"/> one field in <paramref name="direction"/>, wrapping at the ends of a row.</summary>
    public void Navigate(SceneObject from, Direction direction)
    {
        var at = from.GetComponent<Selectable>();
        if (at == null) return;
        selectableFound = null;
        switch (direction)
        {
            case Direction.Up:
            case Direction.Down:
                if (direction == Direction.Up) Vcount++; else Vcount--;
                selectableFound = Field(direction == Direction.Up ? at.FindSelectableOnUp() : at.FindSelectableOnDown());
                if (selectableFound == null || selectableFound.SceneObject.Tag != TableTag)
                {
                    if (preSelectable is { IsDestroyed: false }) Select(preSelectable);
                    selectableFound = null;
                }
                break;
            case Direction.Right:
                Hcount--;
                selectableFound = InTable(from, Step(at, Direction.Right));
                if (selectableFound == null) selectableFound = Wrap(Field(at.FindSelectableOnDown()), Direction.Left, from);
                break;
            case Direction.Left:
                Hcount++;
                var left = InTable(from, Step(at, Direction.Left));
                selectableFound = left != null && left.SceneObject.Tag != BarcodeTag ? left : null;
                if (selectableFound == null) selectableFound = Wrap(Field(at.FindSelectableOnUp()), Direction.Right, from);
                break;
        }
        if (selectableFound is { IsDestroyed: false } target && target.IsInteractable()) Select(target);
    }

    /// <summary>The neighbour field in a row direction, passing over fields that cannot be used.</summary>
    private static Selectable? Step(Selectable at, Direction d)
    {
        var next = Field(d == Direction.Right ? at.FindSelectableOnRight() : at.FindSelectableOnLeft());
        for (int guard = 0; next != null && !next.IsInteractable() && guard < 1000; guard++)
            next = Field(d == Direction.Right ? next.FindSelectableOnRight() : next.FindSelectableOnLeft());
        return next;
    }

    /// <summary>
    /// From <paramref name="start"/>, steps along its row to the far end, remembering each field; the
    /// barcode field ends the walk and is the target. Otherwise the row's far end is the target.
    /// </summary>
    private Selectable? Wrap(Selectable? start, Direction along, SceneObject from)
    {
        var at = InTable(from, start);
        for (int guard = 0; at != null && guard < 1000; guard++)
        {
            if (at.SceneObject.Tag == BarcodeTag) return at;
            // A grid's row wrap stays on the grid: the line inputs beside it are no cells of the next row.
            if (from.Tag == TableTag && at.SceneObject.Tag != TableTag) break;
            preSelectable = at;
            at = Field(along == Direction.Left ? at.FindSelectableOnLeft() : at.FindSelectableOnRight());
        }
        return preSelectable is { IsDestroyed: false } p && start != null ? p : null;
    }

    private static Selectable? Field(Selectable? s) => s is InputField ? s : null;

    /// <summary>From a table cell, a neighbour that is no table cell (nor the barcode field) counts as none.</summary>
    private static Selectable? InTable(SceneObject from, Selectable? next) =>
        next != null && from.Tag == TableTag && next.SceneObject.Tag is not (TableTag or BarcodeTag) ? null : next;

    private void Select(Selectable s)
    {
        EventSystem.For(World).SetSelectedGameObject(s.SceneObject);
        if (s is InputField f) f.ActivateInputField();
    }
}
