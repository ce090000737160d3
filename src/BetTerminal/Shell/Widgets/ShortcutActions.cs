namespace BetTerminal.Shell.Widgets;

/// <summary>What the function keys do on one screen; a key the screen leaves empty only closes the open panels.</summary>
public sealed class ShortcutActions
{
    /// <summary>F12: the ticket-barcode field takes the focus and its highlight.</summary>
    public Action? Barcode;
    /// <summary>The barcode field's highlight goes.</summary>
    public Action? BarcodeOff;
    public Action? Buy, Cancel, Reprint, ReportPopup, Results, AdvanceDraws, Clear;
    public Action? CloseReportPopup;
    /// <summary>True while the screen's lucky-pick dialog is open: the arrow keys then leave the focus alone.</summary>
    public Func<bool>? LuckyPickOpen;
}

/// <summary>Which way the table navigation moves.</summary>
public enum Direction
{
    Up = 0,
    Down = 1,
    Right = 2,
    Left = 3,
}
