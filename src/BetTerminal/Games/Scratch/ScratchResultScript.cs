using BetTerminal.Connectivity;
using BetTerminal.Shell.Widgets;
using Engine;

namespace BetTerminal.Games.Scratch;

/// <summary>The detail button of a history row: the prize table of the ticket's lottery, today's winning numbers, its own marked.</summary>
public class ScratchResultScript : Component
{
    public string lt_code = "";
    public string scratchNumber = "";
    /// <summary>The winning number shown last.</summary>
    public string resultNumber = "";

    public void ShowResults()
    {
        if (ZOLT.objZolt is not { } zolt || ScratchMainScript.mainScript is not { } screen) return;
        // The prize query of another lottery rewrites the card price: the screen's card keeps its own.
        float price = Globals.scratchMrp;
        try
        {
            var results = zolt.Get_Results(lt_code);
            var prize = zolt.Get_Payout_Scheme(lt_code);
            foreach (var r in results) resultNumber = Data.WireText.AsciiZ(r.t_no).TrimStart();
            screen.ShowTicketPrizes(scratchNumber, prize, results);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            MessageBox.Show(e.Message);
        }
        finally
        {
            Globals.scratchMrp = price;
        }
    }
}
