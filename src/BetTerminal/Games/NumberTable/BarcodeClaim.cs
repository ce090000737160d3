namespace BetTerminal.Games.NumberTable;

/// <summary>The transaction number in a scanned ticket barcode.</summary>
internal static class BarcodeClaim
{
    /// <summary>
    /// The transaction number of a scanned ticket barcode, through the ticket barcode codec (which
    /// accepts a text only when encoding the number gives it back).
    /// </summary>
    public static bool TryTransaction(string? text, out uint tran) =>
        BetTerminal.BarcodeScanner.BarcodeGenerator.TryDecode(text?.Trim(), out tran);
}
