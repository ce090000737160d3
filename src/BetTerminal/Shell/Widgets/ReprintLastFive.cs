using System.Globalization;
using BetTerminal.Connectivity;
using Engine;

namespace BetTerminal.Shell.Widgets;

/// <summary>
/// The reprint panel: the terminal's last tickets from the server, one row per ticket with its time,
/// first and last transaction numbers, amount and status; a cancelled ticket is greyed and cannot be
/// ticked. Print asks the game link to send the ticked sale again, whose reply prints it anew. The
/// panel fills itself each time its object becomes active and empties itself when it closes.
/// </summary>
public class ReprintLastFive : Component
{
    public const string ActiveText = "Active", NotActiveText = "Not Active";
    public const string TimePattern = "hh:mm tt";

    /// <summary>The grey of a cancelled ticket's row.</summary>
    public static readonly Color InactiveGrey = Theme.Shell.ReprintInactive;
    public static readonly Color InactiveText = Theme.Shell.ReprintInactiveText;

    /// <summary>The row template: child 0 the toggle (its child 0 the background), 1 time, 2 last number, 3 first number, 4 amount, 5 status.</summary>
    public SceneObject? rowTemplate;
    public SceneObject? Printbtn, Closebtn;
    /// <summary>The rows' parent; its child 0 is the header and stays.</summary>
    public SceneObject? Container;
    public List<SceneObject> IsToggleOnGameobjects = new();
    public Color Dcolor = InactiveGrey;

    /// <summary>Set by a screen whose own canvas goes off while the panel is open (false) and back when it closes (true).</summary>
    public Action<bool>? ScreenCanvas;

    private bool _started;

    protected override void Start()
    {
        if (_started) return;
        _started = true;
        Printbtn?.GetComponent<Button>()?.OnClick.AddListener(Print);
        Closebtn?.GetComponent<Button>()?.OnClick.AddListener(CloseReprintPanel);
        Printbtn?.SetActive(false);
    }

    protected override void OnEnable()
    {
        Globals.CloseReprintCanavas += CloseReprintPanel;
        ScreenCanvas?.Invoke(false);
        Dcolor = InactiveGrey;
        Fill();
    }

    protected override void OnDisable()
    {
        Globals.CloseReprintCanavas -= CloseReprintPanel;
        Empty();
    }

    /// <summary>Asks for the last sales and builds a row per ticket; a failed query is shown and leaves the panel empty.</summary>
    private void Fill()
    {
        Empty();
        if (ZOLT.objZolt is not { } zolt) return;
        // A failed query is shown by the report screens' one runner, and the panel stays empty.
        if (!Reports.ReportScreen.TryQuery(() => zolt.GetLastReprintData(Globals.machine), out ZOLT.srvtran_details[] sales)) return;
        ZOLT.srvtran_Details_ = sales;
        BuildRows(sales);
    }

    /// <summary>One row per ticket: consecutive records with the same index are the draws of one sale.</summary>
    public List<SceneObject> BuildRows(IReadOnlyList<ZOLT.srvtran_details> sales)
    {
        Empty();
        IsToggleOnGameobjects = new List<SceneObject>();
        if (!SceneObject.Exists(rowTemplate) || !SceneObject.Exists(Container)) return IsToggleOnGameobjects;
        var group = Container.GetComponent<ToggleGroup>();
        SceneObject? row = null;
        double sold = 0;
        bool cancelled = false;
        for (int k = 0; k < sales.Count; k++)
        {
            var s = sales[k];
            if (k == 0 || s.index != sales[k - 1].index)
            {
                row = SceneObject.Instantiate(rowTemplate, Container);
                row.SetActive(true);
                var toggle = RowToggle(row);
                if (toggle != null)
                {
                    toggle.SetIsOnWithoutNotify(false);
                    toggle.Group = group;
                    toggle.OnValueChanged.AddListener(_ => ShowPrint());
                }
                SetCell(row, 1, Client.FromUnixTime(s.req_time).ToString(TimePattern, CultureInfo.InvariantCulture));
                SetCell(row, 3, ((int)s.srv_no).ToString(CultureInfo.InvariantCulture));
                sold = 0;
                cancelled = false;
                IsToggleOnGameobjects.Add(row);
            }
            SetCell(row!, 2, ((int)s.srv_no).ToString(CultureInfo.InvariantCulture));
            // A cancelled ticket comes as its sale and the cancellation's negative record: it shows what was sold.
            if (s.saleamt > 0) sold += s.saleamt;
            else cancelled = true;
            SetCell(row!, 4, Math.Round(sold, 2).ToString(CultureInfo.InvariantCulture));
            SetCell(row!, 5, cancelled ? NotActiveText : ActiveText);
            if (cancelled) Grey(row!);
            Client.DebugLog($"reprint {s.srv_no} {Client.FromUnixTime(s.req_time).TimeOfDay} {s.saleamt} {s.index}");
        }
        ShowPrint();
        return IsToggleOnGameobjects;
    }

    private static Toggle? RowToggle(SceneObject row) => row.ChildCount > 0 ? row.GetChild(0).GetComponent<Toggle>() : null;

    private static void SetCell(SceneObject row, int child, string text)
    {
        if (row.ChildCount <= child) return;
        var cell = row.GetChild(child);
        var label = cell.ChildCount > 0 ? cell.GetChild(0).GetComponent<Text>() : cell.GetComponent<Text>();
        if (label != null) label.Content = text;
    }

    private void Grey(SceneObject row)
    {
        if (RowToggle(row) is { } toggle)
        {
            toggle.SetIsOnWithoutNotify(false);
            toggle.Interactable = false;
            toggle.Enabled = false;
            if (toggle.SceneObject.ChildCount > 0 && toggle.SceneObject.GetChild(0).GetComponent<Image>() is { } bg) bg.Color = Dcolor;
        }
        for (int c = 1; c <= 5 && c < row.ChildCount; c++)
        {
            var cell = row.GetChild(c);
            if (cell.GetComponent<Image>() is { } img) img.Color = Dcolor;
            // Dark text on the grey, so that a cancelled ticket stays readable.
            if (cell.ChildCount > 0 && cell.GetChild(0).GetComponent<Text>() is { } text) text.Color = InactiveText;
        }
    }

    /// <summary>The print button shows while a ticket is ticked.</summary>
    private void ShowPrint()
    {
        if (SceneObject.Exists(Printbtn)) Printbtn.SetActive(TickedRow() != null);
    }

    private SceneObject? TickedRow() =>
        IsToggleOnGameobjects.FirstOrDefault(r => SceneObject.Exists(r) && RowToggle(r) is { IsOn: true, Enabled: true });

    /// <summary>Asks for the first ticked ticket to be sent again, then closes the panel.</summary>
    public void Print()
    {
        // The server would send the ticket again, and a terminal that does not print would drop it without a word.
        if (!Client.PrintingTerminal)
        {
            MessageBox.Show(Client.NotPrintingText);
            CloseReprintPanel();
            return;
        }
        if (TickedRow() is { } row && row.ChildCount > 2)
        {
            var label = row.GetChild(2).ChildCount > 0 ? row.GetChild(2).GetChild(0).GetComponent<Text>() : null;
            if (label != null && int.TryParse(label.Content, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number))
                Client.clientObj?.ReprintTicketRequest(number);
        }
        CloseReprintPanel();
    }

    public const string SaleAwaitedText = "A sale is waiting for its reply: reprint once it has come.";

    /// <summary>
    /// A screen's REPRINT: the panel opens and asks the server for the last tickets, except while a sale
    /// awaits its reply (the list would not yet hold it, and nothing more is asked of the link meanwhile).
    /// </summary>
    public static void Open(ReprintLastFive? panel)
    {
        if (Games.LastTickets.SaleAwaited)
        {
            MessageBox.Show(SaleAwaitedText);
            return;
        }
        if (panel is { IsDestroyed: false }) panel.SceneObject.SetActive(true);
    }

    public bool IsOpen => !IsDestroyed && SceneObject.ActiveSelf;

    public void CloseReprintPanel()
    {
        ScreenCanvas?.Invoke(true);
        if (!IsDestroyed) SceneObject.SetActive(false);
    }

    /// <summary>Removes the rows of the last opening; the header stays.</summary>
    public void Empty()
    {
        IsToggleOnGameobjects.Clear();
        if (!SceneObject.Exists(Container)) return;
        for (int i = Container.ChildCount - 1; i >= 1; i--)
        {
            var child = Container.GetChild(i);
            if (child != rowTemplate) SceneObject.Destroy(child);
        }
    }
}
