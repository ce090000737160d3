using BetTerminal.Connectivity;
using BetTerminal.Data;

namespace BetTerminal.Games.CardTable;

/// <summary>What both card tables read and write alike on the links: which results they list, and the codes of their sale lines.</summary>
internal static class CardWire
{
    /// <summary>The card tables list a spin result always, a timed one only after the last one listed.</summary>
    internal static bool IsLaterResult(Client.BroadcastResult r, byte[]? lastListed)
    {
        if (r.OnDemand) return true;
        if (!r.Timed) return false;
        return lastListed is null
            || string.CompareOrdinal(WireText.Ascii(lastListed), WireText.Ascii(r.Head.dr_time)) < 0;
    }

    /// <summary>A code of three digits (0 to 999) and a space.</summary>
    internal static void Code3(SaleWriter w, int n, int qty) =>
        w.Line(SaleWriter.Digit(n / 100), SaleWriter.Digit(n / 10 % 10), SaleWriter.Digit(n % 10), SaleWriter.Space, qty);

    internal static string Decimal(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
