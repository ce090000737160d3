using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The account statement: today's tickets of the open game kind with stake, win, balance movement, the
/// draw's result and the balance after each ticket. A ticket that is not cancelled opens its bets with the
/// winning ones marked; a cancelled one is greyed and takes no click. Every opening, and every ticket
/// opened, starts from an empty list, so two tickets' bets never share one panel.
/// </summary>
public class OpeingCloseingCanvas : Component
{
    public static OpeingCloseingCanvas? _opeingCloseingCanvas;

    /// <summary>The statement's window; open while shown.</summary>
    public SceneObject? _openClosecanvas;

    /// <summary>The list of rows, and a row: nine cells, cells 0, 3 and 6 with a button, cell 6 with an image named "Picture".</summary>
    public SceneObject? Parent, _listPrefab;

    /// <summary>The date of the listed tickets.</summary>
    public Text? _dataprefab;

    /// <summary>The bet-detail panel, its boxes' list and a box: bet text (child 0), quantity (child 1), an image that turns red for a win.</summary>
    public SceneObject? HistroyElementPanel, _childParent, _childPrefab;
    public Text? _TranNumbers;

    /// <summary>The sliding panel of a 4-digit draw's ten results.</summary>
    public SceneObject? FourDigitPanel;
    public Text?[] ResultArray_4DIGIT = new Text?[10];

    public Color DisableColor = Theme.Reports.Disabled;
    public Color CancelledTextColor = Theme.Reports.TextDisabled;
    public Color WinColor = Theme.Base.Won;
    public Color BoxColor = Theme.Reports.HeadFill;
    public Color FourDigitColor = Theme.Reports.FourDigit;

    public IReadOnlyList<StatementLine> Rows { get; private set; } = [];
    public IReadOnlyList<BetBox> Boxes { get; private set; } = [];

    /// <summary>The ticket whose bets are shown; none while the panel is closed.</summary>
    public uint? ShownTicket { get; private set; }

    public bool IsOpen => SceneObject.Exists(_openClosecanvas) && _openClosecanvas.ActiveSelf;

    protected override void Wake() => _opeingCloseingCanvas = this;

    protected override void OnDestroy()
    {
        if (_opeingCloseingCanvas == this) _opeingCloseingCanvas = null;
    }

    public void CanvasOpen() => OpeingCloiengData();

    /// <summary>Lists today's tickets; with none, "No Record" and the statement stays closed.</summary>
    public void OpeingCloiengData()
    {
        var zolt = Connectivity.ZOLT.objZolt;
        if (!Exists(zolt))
        {
            MessageBox.Show("The statement cannot be asked for: the terminal is not connected");
            return;
        }
        if (!ReportScreen.TryQuery(zolt.GetOpeingCloseing, out var records)) return;
        Globals.GetOpeingCloseindDATA = records;
        if (records.Length == 0)
        {
            MessageBox.Show(StatementSheet.NoRecordText);
            return;
        }
        DestroyElement();
        Rows = StatementSheet.Rows(records);
        _openClosecanvas?.SetActive(true);
        ReportScreen.ShowTabs(false);
        ReportScreen.SetText(_dataprefab, ReportText.TryDate(records[0].dr_date, out DateTime day) ? ReportText.Date(day, "yyyy-MM-dd") : "");
        if (!SceneObject.Exists(_listPrefab) || !SceneObject.Exists(Parent)) return;
        foreach (var line in Rows) AddRow(line);
    }

    private void AddRow(StatementLine line)
    {
        var row = ReportScreen.AddRow(_listPrefab!, Parent!);
        row.Name = "Ticket" + line.TranNo.ToString(System.Globalization.CultureInfo.InvariantCulture);
        ReportScreen.SetCells(row, line.Cells);
        if (row.ChildCount > 8) row.GetChild(8).SetActive(false);
        var picture = row.ChildCount > 6 ? row.GetChild(6).Find("Picture") : null;
        if (picture is not null)
        {
            picture.SetActive(line.ResultSuit is not null);
            if (line.ResultSuit is { } suit && Games.GameReports.Of(line.Letter).SuitPicture(suit) is { } sprite && picture.GetComponent<Image>() is { } img) img.Sprite = sprite;
        }
        if (line.FourDigit && row.ChildCount > 6 && ReportScreen.CellText(row, 6) is { } result) result.Color = FourDigitColor;
        foreach (var button in row.GetComponentsInChildren<Button>(true))
        {
            if (line.Cancelled)
            {
                button.Interactable = false;
                continue;
            }
            int cell = button.SceneObject.Parent == row ? IndexOf(row, button.SceneObject) : -1;
            if (cell == 6 && line.FourDigit) button.OnClick.AddListener(() => Dgit_4_ResultSplite(line.Result));
            else if (cell is 0 or 3) button.OnClick.AddListener(() => BalanceoPop(line.TranNo, line.Letter, line.Result));
            else button.Interactable = false;
        }
        if (line.Cancelled)
        {
            // Greyed as a whole: the row's own image and its texts, so the locked row reads as one.
            if (row.GetComponent<Image>() is { } back) back.Color = DisableColor;
            foreach (var text in row.GetComponentsInChildren<Text>(true)) text.Color = CancelledTextColor;
        }
    }

    private static int IndexOf(SceneObject parent, SceneObject child)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i) == child) return i;
        return -1;
    }

    /// <summary>Opens a ticket's bets, marked against its result; the boxes of a ticket opened before are removed first.</summary>
    public void BalanceoPop(uint SNum, char lttype, string result_2)
    {
        var zolt = Connectivity.ZOLT.objZolt;
        if (!Exists(zolt) || !ReportScreen.TryQuery(() => zolt.lastbetDetailsData(SNum), out var lines)) return;
        Globals.GetlsbDetails = lines;
        if (lines.Length == 0) return;
        ChildElementDestroy();
        Boxes = StatementSheet.BetBoxes(lttype, lines, result_2);
        ShownTicket = SNum;
        ReportScreen.SetText(_TranNumbers, lines[0].srv_trno.ToString(System.Globalization.CultureInfo.InvariantCulture));
        HistroyElementPanel?.SetActive(true);
        if (!SceneObject.Exists(_childPrefab) || !SceneObject.Exists(_childParent)) return;
        foreach (var box in Boxes)
        {
            var o = ReportScreen.AddRow(_childPrefab, _childParent);
            ReportScreen.SetCells(o, [box.Text, box.Qty]);
            if (o.GetComponent<Image>() is { } img) img.Color = box.Wins ? WinColor : BoxColor;
            if (box.Wins && ReportScreen.CellText(o, 1) is { } qty) qty.Color = Theme.Base.White;
        }
    }

    /// <summary>Closes the bet-detail panel and removes its boxes.</summary>
    public void ChildElementDestroy()
    {
        ReportScreen.ClearFrom(_childParent);
        ReportScreen.SetText(_TranNumbers, "");
        HistroyElementPanel?.SetActive(false);
        Boxes = [];
        ShownTicket = null;
    }

    /// <summary>Shows the ten results of a 4-digit draw; a draw not yet known leaves the panel as it is.</summary>
    public void Dgit_4_ResultSplite(string result)
    {
        if (result.Length == 0 || char.IsWhiteSpace(result[0])) return;
        var groups = StatementSheet.ResultSorting(result);
        for (int i = 0; i < ResultArray_4DIGIT.Length; i++) ReportScreen.SetText(ResultArray_4DIGIT[i], i < groups.Count ? groups[i] : "");
        FourDigitPanel?.SetActive(true);
    }

    public void FourDigitPanelClose() => FourDigitPanel?.SetActive(false);

    /// <summary>Removes every row and clears the date.</summary>
    public void DestroyElement()
    {
        ReportScreen.ClearFrom(Parent);
        ReportScreen.SetText(_dataprefab, "");
        Rows = [];
    }

    public void CanvasClosed()
    {
        if (!IsOpen) return;
        ChildElementDestroy();
        FourDigitPanelClose();
        DestroyElement();
        _openClosecanvas?.SetActive(false);
        ReportScreen.ShowTabs(true);
    }
}
