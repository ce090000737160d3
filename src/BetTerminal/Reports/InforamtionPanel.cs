using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// The list of today's tickets in the previous-tickets window: a recycling list that makes only the rows in
/// view, each filled for its index by its <see cref="TicketItems"/>. Each opening reloads the list from the
/// record-database link and scrolls to the top.
/// </summary>
public class InforamtionPanel : Component
{
    public static InforamtionPanel? obj;

    /// <summary>Raised to reload the list, and to empty it.</summary>
    public static Action? ShowInfo, TickeinfoClose;

    /// <summary>Shown while the list has rows.</summary>
    public SceneObject? sheetWindow;
    public RecyclingList? dynamicScrollView;
    public ScrollRect? scrollbar;

    private int totalResCount;

    /// <summary>The rows of the list now.</summary>
    public IReadOnlyList<PreviousTicketRow> Rows { get; private set; } = [];

    public int TotalResultCount
    {
        get => totalResCount;
        set
        {
            totalResCount = value;
            if (Exists(dynamicScrollView)) dynamicScrollView.ItemCount = value;
        }
    }

    protected override void Wake() => obj = this;

    protected override void OnEnable()
    {
        ShowInfo += ResultShowing;
        TickeinfoClose += ClosedSheetWindow;
    }

    protected override void OnDisable()
    {
        ShowInfo -= ResultShowing;
        TickeinfoClose -= ClosedSheetWindow;
        ClosedSheetWindow();
    }

    protected override void OnDestroy()
    {
        if (obj == this) obj = null;
    }

    public void ResultShowing()
    {
        var zolt = Connectivity.ZOLT.objZolt;
        if (!Exists(zolt))
        {
            MessageBox.Show("The tickets cannot be asked for: the terminal is not connected");
            return;
        }
        // A reply that cannot be read leaves the list as it was.
        if (!ReportScreen.TryQuery(zolt.GetOpeingCloseing, out var records)) return;
        ClosedSheetWindow();
        Globals.GetOpeingCloseindDATA = records;
        if (records.Length == 0)
        {
            MessageBox.Show(PreviousTicketRow.NoResultText);
            return;
        }
        Rows = records.Select((r, i) => PreviousTicketRow.Of(i, r)).ToList();
        sheetWindow?.SetActive(true);
        TotalResultCount = Rows.Count;
        if (Exists(dynamicScrollView)) dynamicScrollView.Refresh();
    }

    /// <summary>Empties the list and scrolls back to the top.</summary>
    public void ClosedSheetWindow()
    {
        if (Exists(scrollbar)) scrollbar.VerticalNormalizedPosition = 1;
        sheetWindow?.SetActive(false);
        Rows = [];
        TotalResultCount = 0;
    }
}
