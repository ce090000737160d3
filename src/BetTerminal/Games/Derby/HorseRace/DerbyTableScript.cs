using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Derby.HorseRace;

/// <summary>
/// The main scheme's cart of up to ten entries, each shown by a row of the cart's table: the option, the
/// jerseys in their places, the quantity and its amount, and a remove button. An added pick equal to an
/// entry is merged into it. An entry exists only with its row: one that cannot be shown is never added,
/// so nothing is sold that the cart does not show.
/// </summary>
public class DerbyTableScript : Component
{
    public const int Capacity = 10;
    public const string CartFullText = "No More than 10 bets";

    public static DerbyTableScript? tableScript;

    /// <summary>The ten row widgets, in cart order.</summary>
    public DerbyRowScript?[] rowWidgets = new DerbyRowScript?[Capacity];

    protected override void Wake() => tableScript = this;

    protected override void OnDestroy()
    {
        if (tableScript == this) tableScript = null;
    }

    private static List<DerbyMyCart> Cart => DerbyMainScript.cartList;

    /// <summary>Adds the screen's current pick: merged into an equal entry, else appended; false when nothing was added.</summary>
    public static bool AddRow()
    {
        var entry = new DerbyMyCart();
        if (DerbyMainScript.mainScript is not { } screen || !screen.SetCart(entry)) return false;
        for (int i = 0; i < Cart.Count; i++)
        {
            if (!Cart[i].SameBet(entry)) continue;
            Cart[i].myQuantity += entry.myQuantity;
            UpdateRow(i);
            DerbyMainScript.mainBet = new List<int>();
            return true;
        }
        if (Cart.Count >= Capacity)
        {
            MessageBox.Show(CartFullText);
            return false;
        }
        if (!Append(entry)) return false;
        DerbyMainScript.mainBet = new List<int>();
        return true;
    }

    /// <summary>Appends an entry with its row; false, and the cart unchanged, when no row can show it.</summary>
    internal static bool Append(DerbyMyCart entry)
    {
        int i = Cart.Count;
        if (tableScript is not { IsDestroyed: false } table || i >= Capacity || table.rowWidgets[i] is not { } row)
        {
            Connectivity.LinkLog.Write("The cart has no row to show the entry: CartWindow Needs to be instantiate first");
            return false;
        }
        Cart.Add(entry);
        DerbyMainScript.rows.Add(row);
        row.Show(entry, i);
        DerbyMainScript.TotalQuantity += entry.myQuantity;
        return true;
    }

    /// <summary>Brings row i and the total in line with entry i.</summary>
    public static void UpdateRow(int i)
    {
        if ((uint)i >= (uint)Cart.Count || (uint)i >= (uint)DerbyMainScript.rows.Count)
        {
            Connectivity.LinkLog.Write("Exception: no cart entry or row " + i);
            return;
        }
        var row = DerbyMainScript.rows[i];
        DerbyMainScript.TotalQuantity += Cart[i].myQuantity - row.Quantity;
        row.Quantity = Cart[i].myQuantity;
    }

    /// <summary>Empties the cart and its table; an empty cart leaves the total as it is.</summary>
    public static void ClearCart()
    {
        if (Cart.Count == 0) return;
        DerbyMainScript.cartList = new List<DerbyMyCart>();
        DerbyMainScript.rows = new List<DerbyRowScript>();
        DerbyMainScript.mainBet = new List<int>();
        DerbyMainScript.TotalQuantity = 0;
        Refresh();
    }

    /// <summary>Removes the entry shown by row <paramref name="index"/>; the rows below move up.</summary>
    public static void RemoveRow(int index)
    {
        if ((uint)index >= (uint)Cart.Count) return;
        if (DerbyMainScript.mainScript is { } screen && !screen.BoardOpen()) return;
        DerbyMainScript.TotalQuantity -= Cart[index].myQuantity;
        Cart.RemoveAt(index);
        DerbyMainScript.rows.RemoveAt(DerbyMainScript.rows.Count - 1);
        Refresh();
    }

    /// <summary>Every row shows its entry (or is hidden).</summary>
    public static void Refresh()
    {
        if (tableScript is not { IsDestroyed: false } table) return;
        for (int i = 0; i < Capacity; i++)
        {
            if (table.rowWidgets[i] is not { } row) continue;
            if (i < Cart.Count) row.Show(Cart[i], i);
            else row.Hide();
        }
        DerbyMainScript.mainScript?.RefreshControls();
    }
}
