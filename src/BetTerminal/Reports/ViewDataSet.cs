using Engine;

namespace BetTerminal.Reports;

/// <summary>The view button of a previous-tickets row: opens the row's ticket as its slip.</summary>
public class ViewDataSet : Component
{
    public TicketKey? LD;

    protected override void Wake() => GetComponent<Button>()?.OnClick.AddListener(TicketGenerated);

    public void TicketGenerated()
    {
        if (LD is { } key && Exists(SPOTPrivouesTicket._priveticket)) SPOTPrivouesTicket._priveticket.TicketShow(key);
    }
}
