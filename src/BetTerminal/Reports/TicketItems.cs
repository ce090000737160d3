using Engine;

namespace BetTerminal.Reports;

/// <summary>
/// One row of the previous-tickets list, filled for the ticket it shows now: number, draw, quantity, points,
/// margin, win, barcode, issue time and status, with its copy and view buttons bound to that ticket.
/// </summary>
public class TicketItems : Component, IRecyclingRow
{
    public Text? No, DrawTime, QTY, Points, Margine, Outpoints, Barcode, IssueTime, status;
    public BarcodeSet? barcodeSet;
    public ViewDataSet? viewDataSet;

    public void OnUpdateItem(int index) => onUpdateItem(index);

    public void onUpdateItem(int index)
    {
        var rows = Exists(InforamtionPanel.obj) ? InforamtionPanel.obj.Rows : [];
        if (index < 0 || index >= rows.Count) return;
        var r = rows[index];
        Text?[] texts = [No, DrawTime, QTY, Points, Margine, Outpoints, Barcode, IssueTime, status];
        string[] cells = r.Cells;
        for (int i = 0; i < texts.Length; i++) ReportScreen.SetText(texts[i], cells[i]);
        if (Exists(barcodeSet)) barcodeSet.BarcodeText = r.Barcode;
        if (Exists(viewDataSet)) viewDataSet.LD = r.Key;
    }
}
