using Engine;

namespace BetTerminal.Reports;

/// <summary>The copy button of a previous-tickets row: puts the row's barcode on the clipboard.</summary>
public class BarcodeSet : Component
{
    public string BarcodeText = "";

    // Bound here rather than in the row template, so that every copy of the row calls its own component.
    protected override void Wake() => GetComponent<Button>()?.OnClick.AddListener(CopyBarcodeText);

    public void CopyBarcodeText()
    {
        if (Exists(SPOTPrivouesTicket._priveticket)) SPOTPrivouesTicket._priveticket.CopyClipBoard(BarcodeText);
    }
}
