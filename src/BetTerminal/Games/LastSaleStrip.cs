using System.Globalization;
using BetTerminal.Connectivity;

namespace BetTerminal.Games;

/// <summary>
/// The last-transaction strip of the screens that show their last sale: the transaction range of the
/// terminal's last sale group and its summed amount.
/// </summary>
public static class LastSaleStrip
{
    /// <summary>Group number of the records that belong to the last sale.</summary>
    public const short LastSaleGroup = 4;

    /// <summary>
    /// Asks the record-database link for the terminal's last sales and shows them; with no record the
    /// strip keeps its texts.
    /// </summary>
    public static void Refresh(ITextTarget? lastTran, ITextTarget? lastSaleAmt)
    {
        if (ZOLT.objZolt is not { } zolt) return;
        var sales = zolt.GetLastReprintData(Globals.machine);
        ZOLT.srvtran_Details_ = sales;
        if (sales.Length == 0)
        {
            Client.DebugLog("LAst tran not found");
            return;
        }
        var (tran, amount) = Describe(sales);
        Controls.SetText(lastTran, tran);
        Controls.SetText(lastSaleAmt, amount);
    }

    /// <summary>
    /// The strip's texts: the run of leading records of the last sale group gives its first and last
    /// transaction numbers ("last-first", or the one) and the amount sold. A cancelled ticket's negative
    /// record is not added: counted by its absolute value it would show the sale twice.
    /// </summary>
    public static (string Tran, string Amount) Describe(ReadOnlySpan<ZOLT.srvtran_details> sales)
    {
        int run = 0;
        double sum = 0;
        while (run < sales.Length && sales[run].index == LastSaleGroup)
        {
            if (sales[run].saleamt > 0) sum += sales[run].saleamt;
            run++;
        }
        string tran = run switch
        {
            0 => "",
            1 => sales[0].srv_no.ToString(CultureInfo.InvariantCulture),
            _ => sales[run - 1].srv_no.ToString(CultureInfo.InvariantCulture) + "-" + sales[0].srv_no.ToString(CultureInfo.InvariantCulture),
        };
        return (tran, sum.ToString(CultureInfo.InvariantCulture));
    }
}
